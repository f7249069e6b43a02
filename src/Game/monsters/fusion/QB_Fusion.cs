using System.Globalization;
using System.Numerics;
using Engine.Ui;

namespace Game.Monsters;

/// <summary>
/// The event fusion panel of the summon menu: three chosen monsters, the fee, and a four-phase
/// fusion show in the middle of which the fusion is asked of the server. The server decides the
/// result and charges the gold; the panel only checks that the slots are filled and the gold suffices.
/// </summary>
public sealed partial class QB_Fusion : Component, IQB_Fusion
{
    public enum FusionAnimation
    {
        IDLE = 0,
        START = 1,
        GATHER = 2,
        VIBRATION = 3,
        END = 4,
    }

    public const int SLOT_COUNT = 3;

    /// <summary>The spark grows this much per second of the start phase.</summary>
    public const float SPARK_GROWTH = 300f;

    public const float SHAKE_STEP = 10f;

    private SC_Global? _g;

    public Transform? Fusion_UI_Transform;
    public Vector3 pos_startFusionUI;
    public SC_MonsterIcon?[] FusionSelectedMonster_Icon = new SC_MonsterIcon?[SLOT_COUNT];
    public Transform?[] Select_Monster_Transform = new Transform?[SLOT_COUNT];
    public Vector3[] StartPos = new Vector3[SLOT_COUNT];
    public SceneObject? Effect_Spark_Obj;
    public Sprite? Effect_Spark_Sprite;
    public FusionAnimation F_Animation = FusionAnimation.IDLE;
    public float fusion_Time;
    public bool bfusion;
    public bool bVib;
    public SceneObject? Btn_FusionSynthesis;
    public Label? Label_Infomation;
    public Label? Label_Fusion_Price;
    public Label? Label_Fusion_Spwan;
    public Label? Label_Fusion_Cancel;

    public SC_Global G => SC_Global.IsLinked(_g) ? _g! : _g = SC_Global.Ins;

    private static SC_MenuMain? MM => SC_MenuMain.Find();

    protected override void Awake()
    {
        if (Fusion_UI_Transform != null)
        {
            pos_startFusionUI = Fusion_UI_Transform.LocalPosition;
        }
    }

    protected override void OnEnable()
    {
        F_Animation = FusionAnimation.IDLE;
        ResetBody();
        for (var i = 0; i < Select_Monster_Transform.Length; i++)
        {
            if (Select_Monster_Transform[i] is { } t)
            {
                t.LocalPosition = Vector3.Zero;
                t.LocalScale = Vector3.One;
                StartPos[i] = t.Position;
            }
        }

        WidgetKit.Activate(Effect_Spark_Obj, false);
        SparkSize(0f);
        fusion_Time = 0f;
        bfusion = false;
        FillSlots();
        var td = TD.Ins;
        SetText(Label_Infomation, td.SYNTHESIS_INFOMATION);
        SetText(Label_Fusion_Price, Config.spawn_event_new_monster_fusion_gold.ToString(CultureInfo.InvariantCulture));
        SetText(Label_Fusion_Spwan, td.FUSION_SYNTHESIS);
        SetText(Label_Fusion_Cancel, td.CANCEL);
    }

    // A slot's icon shows the storage monster of its number; 0 shows an empty monster, and a
    // number no longer in storage leaves the icon as it was.
    private void FillSlots()
    {
        var picks = G.FusionSynthesisSelect_Monster;
        for (var i = 0; i < FusionSelectedMonster_Icon.Length && i < picks.Length; i++)
        {
            if (FusionSelectedMonster_Icon[i] is not { } icon || icon == null)
            {
                continue;
            }

            if (picks[i] == 0)
            {
                icon.Reset(SC_MonsterIcon.Empty());
            }
            else if (G.invenMonster.Find(m => m != null && m.pid == picks[i]) is { } m)
            {
                icon.Reset(m);
            }
        }
    }

    /// <summary>A slot button (its <see cref="Indexer"/> 1 to 3) sends the player to the monster menu to choose that slot's monster.</summary>
    public void PressMonsterSelect(SceneObject target_obj)
    {
        if (F_Animation != FusionAnimation.IDLE)
        {
            return;
        }

        var k = target_obj == null || target_obj.GetComponent<Indexer>() is not { } ix ? -1 : ix.index;
        if (k < 1 || k > SLOT_COUNT)
        {
            Log.Warning($"[QB_Fusion] -> PressMonsterSelect : slot {k} is not one of 1 to {SLOT_COUNT}; ignored");
            return;
        }

        G.FusionSynthesisOrder = k;
        if (MM is { } mm)
        {
            mm.ChangeMenu_UI(SC_MenuMain.UI_TYPE.FUSIN_SYNTHESIS);
            mm.ChangeMenu_Enum(SC_MenuMain.MENU_TYPE.MONSTER);
            if (mm.MMon is ISC_MenuMonsterState menu && SC_Global.IsLinked(mm.MMon))
            {
                var at = G.Get_MonsterInstance_ID(G.FusionSynthesisSelect_Monster[k - 1]);
                menu.invenMonsterSelectIndex = at >= 0 ? at : 0;
            }
        }

        GameObject.SetActive(false);
    }

    public void PressCancle()
    {
        G.FusionSynthesisSelect_Monster = new long[SLOT_COUNT];
        GameObject.SetActive(false);
    }

    private void ResetBody()
    {
        if (Fusion_UI_Transform != null)
        {
            Fusion_UI_Transform.LocalPosition = pos_startFusionUI;
        }
    }

    private void SparkSize(float size)
    {
        if (Effect_Spark_Sprite != null)
        {
            Effect_Spark_Sprite.Width = (int)size;
            Effect_Spark_Sprite.Height = (int)size;
        }
    }

    private static void SetText(Label? label, string text)
    {
        if (label != null)
        {
            label.Text = text;
        }
    }
}
