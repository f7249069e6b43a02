using System.Numerics;
using Engine.Ui;

namespace Game.Ui;

/// <summary>
/// The options panel of the main screen: eleven on/off switches, the performance level, the
/// account and version lines, logout, account deletion, coupon entry, account binding, the chat
/// block list and the daily-reset countdown. The switch values are statics so that battle,
/// vibration and speech code read them without the panel; the shell calls <see cref="DataLoad"/>
/// at start-up, before the panel has ever been shown.
/// </summary>
public sealed partial class SC_Option : Component, ISC_Option
{
    public const string PREFAB_PATH = "Pref_Option";

    public const float default_bgm = 0.3f;
    public const float default_sound = 0.7f;

    public SC_Global? G;
    public DKAudioHandler? AH;

    public SceneObject? Obj_Option_Monster_Talk;
    public Label? uiLable_Option_ID_Type;
    public Label? uiLable_Option_ID;
    public Label? uiLable_Option_Client_Version;
    public Label? uiLable_Option_QnA_Info;

    /// <summary>The switches by index; entries the template leaves out are skipped.</summary>
    public SC_OptionButton_Toggle?[] toggle = new SC_OptionButton_Toggle?[SWITCH_COUNT];

    public SceneObject? LOGIN_HARROWBY_TEXT;
    public Label? Daily_Reset_Sec;
    public Grid? Grid_DownButton;
    public SceneObject? Obj_Binding;
    public SceneObject? Obj_Google;
    public SceneObject? Obj_GameCenter;
    public SceneObject? Obj_CouponReward;
    public Sprite? Sprite_LogOut_Background;

    public string nameGameCenter = "login_icon_01_01";
    public string nameGoogle = "login_icon_01_02";
    public string nameFaceBook = "login_icon_01_03";
    public string nameGuest = "login_icon_01_04";

    public int performanceLevel;
    public CS_OS_Support.LOGIN_TYPE loginType = CS_OS_Support.LOGIN_TYPE.BEGINNING;
    public float mCnt;
    public float[] btnWidth = { 50f, 50f, 50f };

    /// <summary>Target local positions of the three performance buttons, by selected level (rows) and button (columns).</summary>
    public Vector3[,] PerformancePos =
    {
        { new(-46.6f, 0f, 0f), new(10f, 0f, 0f), new(56.6f, 0f, 0f) },
        { new(-56.6f, 0f, 0f), new(0f, 0f, 0f), new(56.6f, 0f, 0f) },
        { new(-56.6f, 0f, 0f), new(-10f, 0f, 0f), new(46.6f, 0f, 0f) },
    };

    public SceneObject?[] Obj_Performance = new SceneObject?[3];
    public int count;

    public SceneObject? Obj_Option_Block_List { get; set; }

    public SceneObject? Obj_BlockGrid;
    public Template? Template_BlockID;
    public bool bTimer;

    private SC_Global Global => G != null ? G : G = SC_Global.Ins;

    protected override void Awake()
    {
        G = SC_Global.Ins;
        AH = DKAudioHandler.Find();
        WidgetKit.Activate(LOGIN_HARROWBY_TEXT, true);
        var guest = CS_OS_Support.loginType == CS_OS_Support.LOGIN_TYPE.GUEST;
        WidgetKit.Activate(Obj_Binding, guest);
        if (guest && Sprite_LogOut_Background != null)
        {
            Sprite_LogOut_Background.SpriteName = nameGuest;
        }

        WidgetKit.Activate(Obj_Google, true);
        WidgetKit.Activate(Obj_GameCenter, false);
        WidgetKit.Activate(Obj_CouponReward, false);
    }

    protected override void Start()
    {
        WidgetKit.WritePlain(uiLable_Option_ID_Type, string.Empty);
        WidgetKit.WritePlain(uiLable_Option_ID, string.Empty);
        WidgetKit.WritePlain(uiLable_Option_Client_Version, string.Empty);
        performanceLevel = Global.PerformanceLevel;
    }

    protected override void OnEnable()
    {
        DataLoad();
        StartRoutine(DailyResetCountdown());
    }

    protected override void OnDisable() => bTimer = false;

    protected override void Update()
    {
        UpdateLogoutIcon();
        UpdateLines();
        AnimatePerformance(GControl.deltaTime_UI);
    }

    /// <summary>Hides the panel.</summary>
    public void Quit() => GameObject.SetActive(false);
}
