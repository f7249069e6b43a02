using System.Numerics;
using Engine.Ui;

namespace Game.Battle;

/// <summary>
/// The battle controller of a battle scene: the fighter slots and their status widgets, both
/// teams, the HP sums that decide a fight, the turn state, the chosen skill and targets, and the
/// context fields through which fighters, motion and scripts learn who acts and who is hit.
/// Links to the scene's panels and templates are set by the scene's builder.
/// </summary>
public partial class SC_BattleMain : Component, ISC_BattleMain, ISC_BattleMainUi
{
    /// <summary>The enemy-AI levels of a fighter's enemy skill choice.</summary>
    public enum AI_LEVEL
    {
        FOOL = 0,
        EASY = 1,
        NORMAL = 2,
        HARD = 3,
    }

    /// <summary>At most this many fighters per battle (the speech cool-downs have one entry each).</summary>
    public const int MAX_FIGHTERS = 10;

    /// <summary>At most this many fighters per team (the spawn grids have this many columns).</summary>
    public const int MAX_TEAM = 5;

    public SC_Global? _G;
    public IBattleStageOwner? _stageMain;
    public IBattlePvPOwner? _pvpMain;
    public IBattleScenarioOwner? _scenarioMain;
    public Camera? _cam;

    // Panels of the scene.
    public SceneObject? GUIPanel { get; set; }
    public Transform? effectPannel;
    public Transform? effectTextPannel;
    public Transform? objectPannel;

    // Templates of the scene.
    public Template? prefabTurnOwner;
    public Template? prefabMonsterState;
    public Template? prefabSkillIcon;
    public Template? prefabSkillName;
    public Template? prefabBuffName;
    public Template? prefabHit;
    public Template? prefabDmgLabel;
    public Template? prefabHealLabel;
    public Template? prefabBuffIcon;
    public Template? prefab_monsterTalk;

    public float[] talkRate = new float[MAX_FIGHTERS];
    public int turn;
    public int SC_GiveDmg_Cnt;
    public float fDmgCntEnd;
    public Label? turnCount;
    public int time;
    public Label? timeLabel;
    public Label? targetLabel;
    public Sprite? backFade;
    public Sprite? frontFade;
    public float fadeTime;
    public float fadePower;

    /// <summary>[0] the player's tamer, [1] the opponent's (league, scenario master).</summary>
    public IBattleCharacter?[] character = new IBattleCharacter?[2];

    /// <summary>Every fighter slot of the scene, left team and right team; the index is the fighter index used everywhere.</summary>
    public Monster[] monster = Array.Empty<Monster>();

    public MonsterState?[] monsterState = Array.Empty<MonsterState?>();
    public int usingActiveSkillIndex;
    public int attackMonsterSelectSkillIndex { get; set; }
    public List<int> targetMonsterIndex = new();
    public float battleStartTimeDefault = 1.5f;
    public float battleStartTime = 1.5f;
    public float eventEndTime = 1.3f;
    public bool battleEndAnimation = true;
    public bool battleStart;
    public double[] allMonsterHP = new double[2];
    public double[] allMonsterMAXHP = new double[2];
    public MonsterAnimation.battleDelegate? targetMethod;
    public bool targetSelect { get; set; }
    public bool targetSelectComplete;
    public int selectCount;
    public int selectCountMax;
    public List<int> selectedMonsterIndex = new();
    public List<int> subIndex = new();
    public Template? pref_targetSelect;
    public Template? pref_effectTarget;
    public List<Transform> selectButton = new();
    public bool autoFight;
    public SceneObject? autoFightButtonObject;
    public Grid? skillIconGrid;
    public Transform? skillIconBG;
    public Transform? skillInfo;

    /// <summary>The skill description panel's script (a component of the skill widgets).</summary>
    public Component? skillInfoScript;

    public bool frameChange;
    public bool defeat { get; set; }
    public bool isConnectServer;
    public bool winStart = true;
    public bool defeatStart = true;
    public float defeatDelay = 3f;
    public int[] achievement_stats = new int[9];

    public Vector3 startAnimationPosition = new(0, 1000, 0);
}
