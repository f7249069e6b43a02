/*
 * Holds the state of one running stage and prepares it when the scene starts. Start puts the walk
 * back with Init, hides the banners, places the tamer and copies the chapter, level, difficulty
 * and stage from the shared SC_Global, so later restarts count from that copy. The step loop then
 * works on the timers and event flags kept here, and the restart code on sl and the pivots.
 * StageRow and StageCount look up the chapter table for both, and the scene links may be null, so
 * they are tested before use.
 */
using System.Numerics;
using Engine.Animation;
using Engine.Ui;
using EngineAnimation = Engine.Animation.Animation;

namespace Game.Adventure;

/// <summary>
/// Runs one adventure stage: walks the tamer across the field from step to step and runs each
/// step's event (nothing, a fight handed to the battle, a chest, a social-raid marker, a boss
/// fight, the end), and keeps the stage's counters, panels and ways out.
/// </summary>
public sealed partial class SC_StageMain : Component
{
    public const string ObjectName = "Battle_Main";

    public SC_Global? _G;
    public SC_BattleMain? _BM;
    public SC_FieldLoad? _FL;
    public IEndScore? endScore_adventure;
    public IScoreCard? scoreCard;
    public Transform? objectPanel;
    public BoneAnimation? chestAnimation;
    /// <summary>
    /// Seconds between the first touch and the first walk.
    /// </summary>
    public float startDelay = 0.5f;
    public bool gameStart;
    /// <summary>
    /// Seconds of walking left before the next step; at 0 or below the step counts as reached.
    /// </summary>
    public float time = 1f;
    /// <summary>
    /// Counts this stage's steps from 0 after Init. EventStart advances it together with G.step,
    /// and the step states are read by G.step.
    /// </summary>
    public int step;
    /// <summary>
    /// The event of the step now reached. It keeps its value through the walk that follows, until
    /// the next look-ahead.
    /// </summary>
    public StepEvent eventIndex;
    /// <summary>
    /// The event of the step ahead, found one step early so that a chest or the friend rows can be
    /// prepared.
    /// </summary>
    public StepEvent eventSub;
    /// <summary>
    /// True from EventStart to EventEnd of a step with an event; meanwhile Update neither walks nor
    /// reaches a step.
    /// </summary>
    public bool playEvent { get; set; }
    /// <summary>
    /// Set once the battle has been started for this step, so that it is not started twice.
    /// </summary>
    public bool battleEvent { get; set; }
    /// <summary>
    /// Set once the look-ahead has run for this step; EventEnd clears it.
    /// </summary>
    public bool eventWait;
    /// <summary>
    /// A chest lies ahead and has not been placed yet.
    /// </summary>
    public bool present;
    public bool presentAnimation;
    public bool presentEnd;
    public bool chestOpen;
    public float presentDelay;
    public bool openAnimation;
    public bool bossFight { get; set; }
    public bool bossWorldFight { get; set; }
    /// <summary>
    /// The look-ahead has seen a boss step, so the next fight reached is opened as a boss fight.
    /// </summary>
    public bool bossStandby;
    public SC_StageStart? bossTag_Normal;
    public SceneObject? bossTag_Raid;
    public SC_FightStart? fightStart;
    public SC_FightStart? fightWin;
    /// <summary>
    /// May be null; the step loop then reaches events without waiting for a stop.
    /// </summary>
    public IMainCharacter? character;

    /// <summary>Places the tamer on the field; without it the stage runs without one.</summary>
    public Func<IMainCharacter?>? pContains;

    public Transform? characterTalk;
    public SceneObject? clearPanel;
    /// <summary>
    /// Set when a normal stage is cleared; FriendBack uses it to choose between the clear and
    /// defeat panels.
    /// </summary>
    public bool clear { get; set; }
    public bool bBattleTimeChecking { get; set; }
    public SceneObject? pickFriendPanel;
    public SceneObject? losePanel { get; set; }
    public Grid? loseGrid { get; set; }
    public List<SceneObject?> sealRock_LoseBtnCtrl = new();
    public EngineAnimation? itemIcon;
    public EngineAnimation? goldIcon;
    public EngineAnimation? gemIcon;
    public int getMoney;
    public int getCash;
    public int getMoneyTemp = -1;
    public int getCashTemp = -1;
    public int gold = -1;
    public int gem = -1;
    public int dia = -1;
    public Label? labelGet;
    public Label? labelGold;
    public Label? labelCash;
    public Label? labelDia;
    public Transform? itemGrid;
    public List<Transform> item = new();
    public List<string> itemPrefabPath = new();
    public List<string> EventItemPath = new();
    /// <summary>
    /// The contents of the current chest step, replaced each time such a step is reached.
    /// </summary>
    public ChestItem ci = new();
    public List<MonsterSimple> getEgg = new();
    public Label? stageName;
    public CS_StageProgressBar? stageProgressBar;
    /// <summary>
    /// The full length of the current walk, with moveTime as the part already walked. The 1000
    /// holds until the first EventEnd writes a real length.
    /// </summary>
    public float nextMaxMoveTime = 1000f;
    public float moveTime;
    public Label? ressurectNeedGemLabel;
    public SceneObject? UI_BUTTON_AUTO_BATTLE;
    public SceneObject? UI_BUTTON_AUTO_ADVENTURE;
    public SceneObject? Obj_Diamond_UI;
    public SceneObject? Obj_Diamond_Buy_Button;
    public SceneObject? Obj_Gold_UI;
    public List<SceneObject?> Obj_BuyBtn = new();
    /// <summary>
    /// The table row of the running stage after Start and SetRestart, but of the target stage once
    /// the pivots have been applied. It is null when the table has no such row.
    /// </summary>
    public StageLeveling? sl;
    /// <summary>
    /// With the three fields below, the place of the running stage in the chapter table, copied
    /// from SC_Global in Start.
    /// </summary>
    public int stageChapter;
    public int stageChapterLevel;
    public int stageChapterDiff;
    public int stageIndex;
    /// <summary>
    /// The three pivots are offsets from the running stage to the one to start; all 0 means the
    /// same stage again.
    /// </summary>
    public int stageLevelPivot;
    public int stageDiffPivot;
    public int stageIndexPivot;
    public Vector3 Pos_AutoButton = new(-445, -165, 0);
    public Vector3 Pos_AutoAdventureButton = new(-265, -180, 0);
    public Vector3 Pos_BRINDLE_AutoButton = new(-445, -240, 0);
    public Vector3 Pos_BRINDLE_AutoAdventureButton = new(-265, -255, 0);
    private static readonly SceneCache<SC_StageMain> _SM = new();
    public SceneObject? Obj_Effect;
    public Transform? _dropPanel;
    public Template?[] resCoin = new Template?[3];
    public Grid? friendGrid;
    /// <summary>
    /// An index into G.friend, or -1 for no choice.
    /// </summary>
    public int selectFriendIndex = -1;
    public string prefab_friendMonster = string.Empty;

    public static readonly string[] ItemIconPaths =
    {
        "Prefab/Object/Pref_ItemEgg", "Prefab/Object/Pref_ItemStoneU", "Prefab/Object/Pref_ItemStoneS", "Prefab/Object/Pref_ItemTKMN",
        "Prefab/Object/Pref_ItemTKMP", "Prefab/Object/Pref_ItemTKIN", "Prefab/Object/Pref_ItemTKIP",
    };

    public const string QuestItemPath = "Prefab/Object/Pref_QuestItem";

    /// <summary>
    /// The stage of the loaded scene: once a battle exists and the screen is neither the waiting
    /// room nor the login, the component on "Battle_Main"; absent once that object is gone.
    /// </summary>
    public static SC_StageMain? Ins => _SM.Get(world =>
    {
        var g = SC_Global._G;
        if (SC_BattleMain.Find() == null || g == null || g.stageType is SC_Global.STAGE_TYPE.MAIN or SC_Global.STAGE_TYPE.LOGIN)
        {
            return null;
        }

        // Found by object name, so the scene object must keep the name in ObjectName or Ins gives
        // null.
        var o = world.Find(ObjectName);
        return o != null ? o.GetComponent<SC_StageMain>() : null;
    });

    /// <summary>
    /// Reuses the stored link while IsLinked accepts it and otherwise looks it up again and stores
    /// the result; BM and FL work the same way, but may still give null.
    /// </summary>
    public SC_Global G => SC_Global.IsLinked(_G) ? _G! : _G = SC_Global.Ins;

    public SC_BattleMain? BM => SC_Global.IsLinked(_BM) ? _BM : _BM = SC_BattleMain.Find();

    public SC_FieldLoad? FL => SC_Global.IsLinked(_FL) ? _FL : _FL = SC_FieldLoad.Find();

    protected override void Awake() => LayoutByEdition();

    protected override void Start()
    {
        // Comes first, so that nothing set below is wiped by the reset.
        Init();
        Show(bossTag_Normal, false);
        Show(bossTag_Raid, false);
        Show(fightStart, false);
        Show(fightWin, false);
        // Added just when missing, so an effect object that already carries the component does not
        // get a second one.
        if (Obj_Effect != null && Obj_Effect.GetComponent<QB_EffectMoveCtrl>() == null)
        {
            Obj_Effect.AddComponent<QB_EffectMoveCtrl>();
        }

        character = pContains?.Invoke();
        var g = G;
        (stageChapter, stageChapterLevel, stageChapterDiff, stageIndex) = (g.chapter, g.chapterLevel, g.chapterDiff, g.stageIndex);
        // A raid skips this block, so Start leaves sl, the stage name, the revive price and the
        // progress bar untouched.
        if (g.stageType != SC_Global.STAGE_TYPE.RAID)
        {
            sl = StageRow(stageChapterDiff, stageIndex);
            // A stage without a table row gets an empty name.
            Write(stageName, sl is null ? string.Empty : TravelRules.Localised(sl.nameTag));
            Write(ressurectNeedGemLabel, Config.adventure_reviveCost.ToString(System.Globalization.CultureInfo.InvariantCulture));
            if (stageProgressBar != null)
            {
                stageProgressBar.Reset();
            }
        }

        Show(Obj_Diamond_Buy_Button, true);
    }

    /// <summary>Puts the walk back to its start.</summary>
    public void Init()
    {
        // Resets the walk, the event flags, the counters and the drops. The stage's place, sl, the
        // pivots, the tamer and G.step are left as they are, so a caller that needs those fresh
        // must set them itself.
        gameStart = false;
        startDelay = 0.5f;
        time = 1f;
        step = 0;
        eventIndex = eventSub = StepEvent.NOTHING;
        playEvent = battleEvent = eventWait = present = presentAnimation = presentEnd = chestOpen = openAnimation = false;
        bossFight = bossWorldFight = bossStandby = clear = false;
        presentDelay = 0f;
        getMoney = getCash = 0;
        questEventItemDrops = 0;
        getMoneyTemp = getCashTemp = gold = gem = dia = -1;
        nextMaxMoveTime = 1000f;
        moveTime = 0f;
        selectFriendIndex = -1;
        item.Clear();
        // A copy, so that changes to this stage's list do not reach the shared array.
        itemPrefabPath = ItemIconPaths.ToList();
        EventItemPath = new List<string> { QuestItemPath };
        ci = new ChestItem();
        getEgg.Clear();
    }

    /// <summary>The chapter-table row of the running chapter set and level at a difficulty and stage.</summary>
    public StageLeveling? StageRow(int diff, int stage) =>
        TravelRules.StageAt(G.dataBase?.chapter ?? Array.Empty<ChapterSet>(), stageChapter, stageChapterLevel, diff, stage);

    /// <summary>The number of stages of a difficulty of the running level; 0 when it does not exist.</summary>
    public int StageCount(int diff) =>
        TravelRules.DiffAt(G.dataBase?.chapter ?? Array.Empty<ChapterSet>(), stageChapter, stageChapterLevel, diff)?.stage.Length ?? 0;

    private static void Show(Component? c, bool shown)
    {
        // Takes a missing scene link as nothing to do, which lets callers pass optional objects
        // without testing them.
        if (c != null)
        {
            c.GameObject.SetActive(shown);
        }
    }

    private static void Show(SceneObject? o, bool shown)
    {
        if (o != null)
        {
            o.SetActive(shown);
        }
    }

    private static void Write(Label? label, string text)
    {
        if (label != null)
        {
            label.Text = text;
        }
    }
}
