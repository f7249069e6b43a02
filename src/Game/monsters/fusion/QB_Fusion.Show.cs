using System.Numerics;

namespace Game.Monsters;

// The fusion show, on scaled game time: the spark grows, the three monsters fly into it, the
// panel shakes under the main menu's flash while the request goes out, and after a short pause
// the panel closes onto the summon menu's new-monster tab, whatever the answer was.
public sealed partial class QB_Fusion
{
    public const float END_SECONDS = 0.5f;

    /// <summary>The summon menu's new-monster tab, shown once the show ends.</summary>
    public const int NEW_MONSTER_TAB = 4;

    protected override void LateUpdate()
    {
        if (!bfusion)
        {
            return;
        }

        fusion_Time += GControl.deltaTime;
        switch (F_Animation)
        {
            case FusionAnimation.START:
                WidgetKit.Activate(Effect_Spark_Obj, true);
                SparkSize(Math.Min(fusion_Time, 1f) * 3f * 100f);
                HandOver(1f, FusionAnimation.GATHER);
                break;
            case FusionAnimation.GATHER:
                Gather(Math.Min(fusion_Time, 1f));
                HandOver(1f, FusionAnimation.VIBRATION);
                break;
            case FusionAnimation.VIBRATION:
                Shake();
                if (HandOver(2f, FusionAnimation.END))
                {
                    SendFusion();
                }

                break;
            case FusionAnimation.END:
                if (fusion_Time >= END_SECONDS)
                {
                    Finish();
                }

                break;
        }
    }

    private bool HandOver(float seconds, FusionAnimation next)
    {
        if (fusion_Time < seconds)
        {
            return false;
        }

        fusion_Time = 0f;
        F_Animation = next;
        return true;
    }

    private void Gather(float t)
    {
        var target = Effect_Spark_Obj != null ? Effect_Spark_Obj.Transform.Position : Vector3.Zero;
        for (var i = 0; i < Select_Monster_Transform.Length; i++)
        {
            if (Select_Monster_Transform[i] is { } slot)
            {
                slot.Position = Vector3.Lerp(StartPos[i], target, t);
                var s = 1f - t;
                slot.LocalScale = new Vector3(s, s, 1f);
            }
        }
    }

    private void Shake()
    {
        bVib = fusion_Time % 0.05f <= 0.025f;
        if (Fusion_UI_Transform != null)
        {
            var p = Fusion_UI_Transform.LocalPosition;
            Fusion_UI_Transform.LocalPosition = p with { X = p.X + (bVib ? SHAKE_STEP : -SHAKE_STEP) };
        }

        if (fusion_Time >= 1f && MM is { } mm)
        {
            mm.flashAlpha = (Math.Min(fusion_Time, 2f) - 1f) * 2f;
        }
    }

    /// <summary>Asks the server for the fusion of the three slots; tests put a recorder here.</summary>
    public static Action<long, long, long> Request { get; set; } = ThroughFacade;

    public static void ThroughFacade(long first, long second, long third) =>
        SC_Global.Ins.ServerFacade()?.StartEndpoint(s => s.monster_fusion_event_doing(first, second, third));

    private void SendFusion()
    {
        var picks = G.FusionSynthesisSelect_Monster;
        Request(picks[0], picks[1], picks[2]);
    }

    private void Finish()
    {
        F_Animation = FusionAnimation.IDLE;
        ResetBody();
        WidgetKit.Activate(Btn_FusionSynthesis, true);
        GameObject.SetActive(false);
        bfusion = false;
        fusion_Time = 0f;
        if (MM is { } mm)
        {
            mm.flashAlpha = 0f;
            mm.MR?.PressTapIndex(NEW_MONSTER_TAB);
        }
    }
}
