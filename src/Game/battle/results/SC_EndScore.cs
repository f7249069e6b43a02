using System.Globalization;
using Engine.Animation;
using Engine.Ui;
using EngineAnimation = Engine.Animation.Animation;

namespace Game.Battle;

/// <summary>
/// The result screen of a cleared stage: the player's and each team monster's level and
/// experience, counted up with level-ups, the reward tiles, and a countdown to the reward cards.
/// One component serves the adventure's result (NORMAL) and the instant clear's (IMMEDIATELY).
/// </summary>
public sealed partial class SC_EndScore : Component, IEndScore, IClearScoreView, IEndScoreEventItems
{
    public const string ScoreRewardPath = "Prefab/Object/Prefab_ScoreReward";
    public const string LevelUpPath = "Effect/PrefabEffectLevelUp";
    public const string LevelUpSound = "UI/All/Rpg_A5_06176";
    public const string FillSound = "UI/Battle/Rpg_A5_06195";
    public const string ClipFly = "animBattleMonsterFly";
    public const string ClipStand = "animBattleMonsterStand";
    public const int AutoCloseSeconds = 5;
    public const int CloseSeconds = 10;

    private const int Slots = Config.BATTLE_TEAM_MONSTER_COUNT;

    public SC_Global? _G;
    public string prefScoreReward = ScoreRewardPath;
    public Transform? panelCharacter;
    public Transform? panelItem;
    public Transform? panelButton;
    public Label? userName;
    public Label? userLevelLabel;
    public int userLevel { get; set; }
    public Label? userExp;
    public Label? userAddExp;
    public Sprite? userExpBar;
    public Label? userLevelUp;
    public SceneObject? Obj_UserBone_Parent;
    public Label?[] monsterName = new Label?[Slots];
    public Label?[] monsterLevel = new Label?[Slots];
    public Label?[] monsterExp = new Label?[Slots];
    public Label?[] monsterAddExp = new Label?[Slots];
    public Sprite?[] monsterExpBar = new Sprite?[Slots];
    public Label?[] monsterLevelUp = new Label?[Slots];
    public Sprite?[] monsterSprite = new Sprite?[Slots];
    public EngineAnimation?[] monsterAnimation = new EngineAnimation?[Slots];
    public Grid? itemGrid;
    public Panel? objectPanel;
    public float objectPanelAlpha = 1f;
    public bool open { get; set; } = true;
    public int iBase_DelayNextSec = CloseSeconds;
    public Label? additional_reward_button_click_delay_sec;
    public float fDelayNext;
    public int iDelayDegit;
    public Label? Label_Additional_Reward;
    public Label? Label_Choice_One_More_Card;
    public Label? Label_Stage_This_Stage;
    public Label? Label_Back_To_Main;
    public Label? Label_gotReward;
    public bool successVibration = true;
    public string prefab_levelUp_path = LevelUpPath;

    /// <summary>The player's level widget; the result template places none (its own level and experience labels count up), so it is skipped.</summary>
    public ISC_UserState? userState;

    public EndScoreStageType _stageType;
    public float addExpDelay = 1f;
    public bool userLevelUpChk;
    public bool[] levelUp = new bool[Slots];
    public MonsterInstance?[] ins = Array.Empty<MonsterInstance?>();
    public long userNowExp { get; set; }
    public long userMaxExp { get; set; }
    public long[] monsterNowExp = Array.Empty<long>();
    public long[] maxExp = Array.Empty<long>();
    public int addUserExp { get; set; }
    public int addMonsterExp { get; set; }
    public bool buyExpBuffCheck;
    public bool eventExpBuffCheck;
    public int tempBuffExpRate;
    public bool isSoundPlayUser;
    public bool[] isSoundPlayMonster = new bool[Slots];

    /// <summary>The quest-event items of this stage, handed over by the clear sequence; -1 until then.</summary>
    public int questEventItems { get; set; } = -1;

    public SC_Global G => SC_Global.IsLinked(_G) ? _G! : _G = SC_Global.Ins;

    public EndScoreStageType stageType => _stageType;

    SceneObject IEndScore.GameObject => GameObject;

    /// <summary>The stage whose gold and eggs the adventure screen lists: the scene's stage.</summary>
    public IStageDrops? Drops => G.SM is IStageDrops d && SC_Global.IsLinked(d) ? d : null;

    /// <summary>Closes the screen; the clear sequence then slides the cards in.</summary>
    public void Next() => open = false;

    protected override void Awake()
    {
        iBase_DelayNextSec = G.getAutoAdventure ? AutoCloseSeconds : CloseSeconds;
        Write(additional_reward_button_click_delay_sec, Num(iBase_DelayNextSec));
        userLevelUpChk = false;
        levelUp = new bool[Slots];
    }

    protected override void Start() => StartRoutine(Reset());

    // Leaving the instant clear's screen early still gives the team everything the server granted:
    // there the count is what raises the stored monsters.
    protected override void OnDestroy()
    {
        if (_stageType != EndScoreStageType.IMMEDIATELY || addMonsterExp < 1)
        {
            return;
        }

        foreach (var record in ins)
        {
            if (record != null)
            {
                AddExpAtOnce(record, addMonsterExp);
            }
        }

        addMonsterExp = 0;
    }

    /// <summary>Adds experience and every level it reaches (a single grant raises one level at most).</summary>
    public static void AddExpAtOnce(MonsterInstance record, int exp)
    {
        record.AddExp(exp);
        for (var level = -1; level != record.LV && record.LV < ExpCount.MonsterMaxLevel;)
        {
            level = record.LV;
            record.AddExp(0);
        }
    }

    private static string Num(long n) => n.ToString(CultureInfo.InvariantCulture);

    private static void Write(Label? label, string text)
    {
        if (label != null)
        {
            label.Text = text;
        }
    }

    private static void Show(Component? c, bool shown) => Alive.Show(c, shown);
}

/// <summary>The stage's collected gold and eggs, listed on the result screen.</summary>
public interface IStageDrops
{
    int getMoney { get; }

    IReadOnlyList<MonsterSimple> getEgg { get; }
}
