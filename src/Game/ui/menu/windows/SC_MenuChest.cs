using System.Collections;
using System.Numerics;
using System.Text;
using Engine.Animation;
using Engine.Ui;

namespace Game.Ui;

/// <summary>
/// The waiting room's chest: locked until a sealed stone is cleared, then charging for the charge
/// time since it was last opened; a press on a ready chest asks the server for its reward.
/// </summary>
public sealed class SC_MenuChest : Component
{
    public const string CLIP_COMPLETE = "MenuChest - Complete";
    public const string CLIP_OPEN = "MenuChest - Open";
    public const string CLIP_STAY = "MenuChest - Stay";
    public const float TOAST_SECONDS = 3f;
    public static readonly Color Grey = new(0.5f, 0.5f, 0.5f, 1f);

    public SC_Global? G;
    public Label? timeLabel;
    public Transform? timeScale;
    public Animation? chestAnim;
    public Label?[] bonus = new Label?[2];
    public float fDelaySecond;
    public bool open;
    public bool bTimer;
    public StringBuilder chest_StringBuilder = new();
    public string? timer;

    /// <summary>The language the locked chest's caption was last written in.</summary>
    public int lc = Game.Text.LanguageMark.NotFilled;

    private SC_Global Global => G ??= SC_Global.Ins;

    // A charging chest rewrites its text every second; a locked one keeps the caption written when
    // it was shown, so it is written again after a language change.
    protected override void Update()
    {
        if (Game.Text.LanguageMark.Changed(ref lc) && Global.getSealedStone < 1 && timeLabel != null)
        {
            timeLabel.Text = TD.Ins.INFINITY_BOX;
        }
    }

    protected override void OnEnable()
    {
        if (Global.getSealedStone < 1)
        {
            foreach (var sprite in GameObject.GetComponentsInChildren<Sprite>())
            {
                sprite.Color = Grey;
            }

            if (timeLabel != null)
            {
                timeLabel.Text = TD.Ins.INFINITY_BOX;
            }

            return;
        }

        StartRoutine(ChestTimer());
    }

    protected override void OnDisable() => bTimer = false;

    /// <summary>The server second at which the chest is charged.</summary>
    private long ReadyAt => Global.infinityChest + Config.infinityChargeDelay;

    public IEnumerator ChestTimer()
    {
        open = false;
        bTimer = true;
        var scale = timeScale != null ? timeScale.LocalScale : Vector3.One;
        while (bTimer)
        {
            Tick(scale);
            yield return new WaitForSecondsRealtime(1f);
        }

        yield return null;
    }

    /// <summary>One second of the chest: charging gauge and countdown, or the call to open it.</summary>
    internal void Tick(Vector3 scale)
    {
        var td = TD.Ins;
        timer = Global.Timer(ReadyAt);
        chest_StringBuilder = new StringBuilder();
        if (timer != null)
        {
            open = false;
            SetGauge(scale, ChargedFraction(Global.infinityChest, Config.infinityChargeDelay, Global.getTimeNowSec()));
            chest_StringBuilder.Append(td.RESET_TIME).Append(" : ").Append(timer);
        }
        else
        {
            if (chestAnim != null && !chestAnim.AnyPlaying && fDelaySecond < 0f)
            {
                SetGauge(scale, 1f);
                chestAnim.Play(CLIP_COMPLETE);
            }
            else
            {
                if (!open)
                {
                    open = fDelaySecond <= 0f;
                }

                fDelaySecond -= 1f;
            }

            chest_StringBuilder.Append(td.PLEASE_OPEN_INFINITY_BOX);
        }

        if (timeLabel != null)
        {
            timeLabel.Text = chest_StringBuilder.ToString();
        }
    }

    /// <summary>
    /// The elapsed part of the charge, held within 0.00001 … 1. Without a charge time there is
    /// nothing to wait for, so the gauge is full rather than undefined.
    /// </summary>
    public static float ChargedFraction(long openedAt, int chargeDelay, long now)
    {
        if (chargeDelay <= 0)
        {
            return 1f;
        }

        var f = 1.0 - ((double)(openedAt + chargeDelay - now) / chargeDelay);
        return (float)Math.Clamp(f, 0.00001, 1.0);
    }

    private void SetGauge(Vector3 scale, float x)
    {
        if (timeScale != null)
        {
            timeScale.LocalScale = new Vector3(x, scale.Y, scale.Z);
        }
    }

    public void ChestActive()
    {
        if (open)
        {
            open = false;
            fDelaySecond = 1f;
            Global.ServerFacade()?.StartEndpoint(s => s.daily_quest_get_infinity_box_reward());
        }
        else if (Global.getSealedStone < 1)
        {
            ToastMessage.Open(TD.Ins.CHEST_INFINITY_BOX, TOAST_SECONDS);
        }
        else
        {
            ToastMessage.Open(TD.Ins.RESET_TIME + " : ", TOAST_SECONDS, ReadyAt, false);
        }
    }

    /// <summary>Adds the chest's three clips to its animation player.</summary>
    public static void AddClips(Animation anim)
    {
        foreach (var name in new[] { CLIP_COMPLETE, CLIP_OPEN, CLIP_STAY })
        {
            if (ClipLibrary.Load(name) is { } clip)
            {
                anim.AddClip(clip, name);
            }
        }
    }
}
