using Engine.Input;
using Engine.Ui;

namespace Game.Monsters;

/// <summary>
/// The monster card of the detail popup: element background, the monster's bone figure or
/// sprite, its grade stars and name. Several cards side by side order their figures by the
/// offset given to <see cref="Reset(int)"/>. The back key and the close button close it.
/// </summary>
public sealed partial class SC_MonsterShowInfo : Component, ISC_MonsterShowInfo
{
    public SC_Global? _G;
    public MonsterSimple? ins { get; set; }
    public MonsterInformation? info;
    public MonsterRevolution? rev;
    public Sprite? backGround;
    public Sprite? monsterSpr;
    public Label? monsterName;
    public Sprite? monsterGrade;
    public SC_MonsterShowInfo? MSIS1;
    public SC_MonsterSkillInfo? MSIS2;
    public SceneObject? bonePref;
    public int originRenderQueue;
    public string[] backGroundImgName = { "card_back_fire", "card_back_water", "card_back_land", "card_back_wind", "card_back_light", "card_back_darkness" };
    public SceneObject? Obj_NewMonster_Title;
    public Label? Label_NewMonster_Title_Timer;
    public bool bTimer;

    /// <summary>Hides (false) or shows (true) the world-raid boss model on the main stage; linked by the loader's setup.</summary>
    public static Action<bool>? RaidBossShown { get; set; }

    public SC_Global G => SC_Global.IsLinked(_G) ? _G! : _G = SC_Global.Ins;

    /// <summary>Opens the card for <see cref="ins"/>; <paramref name="type"/> raises its figure's render queue.</summary>
    public void Reset(int type)
    {
        if (bonePref != null)
        {
            World.Destroy(bonePref);
            bonePref = null;
        }

        if (ins == null)
        {
            return;
        }

        // An empty description (no catalogue row) still opens the card, empty.
        if (ins.index == -1)
        {
            SetActive(monsterSpr?.GameObject, false);
            SetActive(monsterGrade?.GameObject, false);
            SetText(monsterName, string.Empty);
        }
        else if (!ShowMonster(type))
        {
            return;
        }

        G.eventPopup = true;
        GameObject.SetActive(true);
        SetActive(Obj_NewMonster_Title, false);
    }

    /// <summary>Opens the card with the new-monster banner and its countdown.</summary>
    public void Reset()
    {
        Reset(0);
        if (Obj_NewMonster_Title != null && GameObject.ActiveSelf)
        {
            Obj_NewMonster_Title.SetActive(true);
            StartRoutine(Daily_Duration_Sec());
        }
    }

    /// <summary>
    /// Opens the card with its own skill list filled, as a monster just received is shown: the same
    /// card and skills an owned monster's details show, never an empty or earlier monster's list.
    /// </summary>
    public void ResetWithSkills()
    {
        Reset(0);
        if (MSIS2 != null && ins is { index: >= 0 } && GameObject.ActiveSelf)
        {
            MSIS2.Reset(ins);
        }
    }

    /// <summary>Button handler: this card's monster in <see cref="MSIS1"/> and its skills in <see cref="MSIS2"/>.</summary>
    public void ShowInfo()
    {
        if (MSIS1 != null)
        {
            MSIS1.ins = ins;
            MSIS1.Reset(0);
        }

        if (MSIS2 != null && ins != null)
        {
            MSIS2.Reset(ins);
        }
    }

    public void Exit()
    {
        G.eventPopup = false;
        GameObject.SetActive(false);
    }

    protected override void Update()
    {
        if (World.Input.WasPressed(Key.Escape))
        {
            Exit();
        }
    }

    // A shown card's figure draws above the interface at the queue of its opening, so cards side by
    // side keep their order; the hidden card hands the figure that queue back.
    protected override void OnEnable()
    {
        if (bonePref != null && bonePref.GetComponent<SC_SetShaderRenderQueue>() is { } order)
        {
            var queue = Math.Max(originRenderQueue, (int)SC_SetShaderRenderQueue.RenderQueue.MONSTER_INFO);
            order.setRenderQueue((SC_SetShaderRenderQueue.RenderQueue)queue, FigureSortingOrder);
        }

        if (G.stageType == SC_Global.STAGE_TYPE.MAIN)
        {
            RaidBossShown?.Invoke(false);
        }
    }

    protected override void OnDisable()
    {
        if (bonePref != null && bonePref.GetComponent<SC_SetShaderRenderQueue>() is { } order)
        {
            order.setRenderQueue((SC_SetShaderRenderQueue.RenderQueue)originRenderQueue, order.temp_sortingOrder);
        }

        if (G.stageType == SC_Global.STAGE_TYPE.MAIN)
        {
            RaidBossShown?.Invoke(true);
        }
    }

    private static void SetActive(SceneObject? o, bool active)
    {
        if (o != null)
        {
            o.SetActive(active);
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
