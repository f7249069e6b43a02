namespace Game.Shell;

public partial class SC_Global
{
    // Music tracks the frame loop chooses between.
    public static readonly int BGM_TOWN = 0;
    public static readonly int BGM_STAGE = 8;
    public static readonly int BGM_BOSS = 9;

    /// <summary>Kind of the current screen; IDEL from creation until the scene loader sets it.</summary>
    public STAGE_TYPE stageType;

    /// <summary>A login has succeeded; never cleared. Gates point regeneration.</summary>
    public bool isLoggedin;

    // Countdowns of the timed server polls, in unscaled seconds.
    public float rade_refresh = 10;
    public bool friendPush_infoLoaded;
    public float friendPush_refresh = 100000000;
    public float mainCheck_refresh;

    // Dialog flags; popupOpen is derived every frame.
    public bool popupOpen;
    public bool popup;
    public bool eventPopup;

    /// <summary>Current adventure step; the back key on the main screen sets it to -1.</summary>
    public int step = -1;

    /// <summary>Set by the tutorial to keep the back key out of the stage-type dispatch.</summary>
    public bool escapeBlock;

    /// <summary>A screen change is running: the whole frame step is skipped while it is set.</summary>
    public bool sceneLoadingCheck;

    /// <summary>The screen the scene loader goes to next.</summary>
    public string nextScene = string.Empty;

    public float mossvaleBaseScreenRatio = 1.666666f;
    public float screenRatioWidth = 2.056f;
    public int screenheight = 600;
    public bool isFullScreen = true;
    public bool screenRatioUnderBase = true;
    public int re_new_width = 1;

    /// <summary>0, 1 or 2 for a target frame rate of 60, 45 or 30; read from the stored settings.</summary>
    public int PerformanceLevel;

    public Transform?[] touchEffectPool = new Transform?[10];

    public string BGM_ROOT_FOLDER = "BGM/";

    public string[] bgmPath =
    {
        "BGM Town", "BGM Stage", "BGM Boss", "BGM Town1", "BGM Haru",
        "BGM Home", "BGM Wind", "battle_02_loop", "battle_04_loop", "boss_battle_01_loop",
    };

    /// <summary>The track that should play now; -1 is silence.</summary>
    public int bgmPlayIndex = -1;

    public int buffInfoIndex = -1;

    /// <summary>Per-slot flags of the rewarded-video panel, read from the stored settings at creation.</summary>
    public int[] ad_check_arr = new int[4];

    public long subjugationTicker_Timer { get; set; }
}
