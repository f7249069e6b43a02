using System.Numerics;
using Engine.Ui;

namespace Game.Ui;

/// <summary>
/// The controller of the login screen, on the template's object named "Main". It validates what
/// the player enters and hands every login, registration and platform sign-in over to the shell,
/// the server facade and the platform layer, which report back through its flags and through
/// <see cref="PressRegister"/> and <see cref="ServerMaintenanceReset"/>. Its behaviours live in the
/// partial files beside this one.
/// </summary>
public partial class SC_LoginMain : Component, ISC_LoginMain, ISC_LoginMainState
{
    public const string ObjectName = "Main";
    public const string LOGIN_TYPE_KEY = "LOGIN_TYPE";
    public const string EMAIL_KEY = "Email";
    public const string PASSWORD_KEY = "Password";

    /// <summary>Seconds of the automatic start of a stored login type; the mark once it has started.</summary>
    public const float AUTO_START_SEC = 3f;
    public const float AUTO_START_DONE = 100f;

    /// <summary>The login, registration and account operations; the global object links them at creation.</summary>
    public static ILoginActions? Actions { get; set; }

    private SC_Global? g;

    public SC_Global G => g != null ? g : g = SC_Global.Ins;

    public bool loginButtonGirdShowedUp;
    public bool firstTouched;
    public SceneObject? Button_Language_Change;
    public Transform? Grid_Button_DEV;
    public Transform? Grid_Button_HARROWBY;
    public Transform? Grid_Button_BRINDLE;
    public SceneObject? Obj_GameStart;
    public Button? Button_Login_DEV;
    public Button? Button_Register_DEV;
    public Transform? idTransform;
    public Transform? Transform_Register_DEV;
    public Transform? Transform_Register_HARROWBY;
    public Transform? Transform_Register_BRINDLE;
    public bool registerMenu;
    public InputField? text_input_nickname_dev;
    public InputField? email;
    public InputField? password;
    public InputField? confirm;
    public string NEW_ACCESS_TOKEN_V2 = string.Empty;
    public InputField? text_input_nickname_harrowby;
    public InputField? text_input_nickname_brindle;
    public string EMAIL_INPUTTED = string.Empty;
    public SceneObject? serverMaintenance;
    public Label? serverMaintenanceTitle;
    public Label? serverMaintenanceInfo;
    public List<SceneObject> gameobj_LodingInterface = new();
    public List<SceneObject> gameobj_LogoTitle = new();
    public UIDelegate_Login? delegateLogin;
    public List<SceneObject> Obj_Google = new();
    public List<SceneObject> Obj_IOS = new();
    public List<SceneObject> Obj_Login_Background = new();
    public BadWordFilter.Checks Mask = BadWordFilter.Checks.WordList;
    public List<string> BadWord_Sources = new() { BadWordFilter.DefaultSource };
    public CS_OS_Support.LOGIN_TYPE tempLoginType;
    public Vector3 pos;
    public float startTimer;
    public bool login;
    public bool loginSuccess;

    // The shell's login flags are the screen's own fields.
    bool ISC_LoginMainState.login { get => login; set => login = value; }

    bool ISC_LoginMainState.loginSuccess { get => loginSuccess; set => loginSuccess = value; }
    public float mossvaleBaseScreenRatio = 1.666666f;
    public float screenRatio_height = 2.056f;
    public int screenheight = 600;

    /// <summary>The login screen on the object named "Main", or none; not cached (the global state object caches it).</summary>
    public static SC_LoginMain? Ins()
    {
        var main = World.Current?.Find(ObjectName);
        var screen = main?.GetComponent<SC_LoginMain>();
        return screen == null ? null : screen;
    }

    /// <summary>The login operations are missing, a fault of the composition: logged, and the screen is usable again at once.</summary>
    internal void LoginMissing(string method)
    {
        MissingLink.Report("SC_LoginMain." + method, "the login operations (SC_LoginMain.Actions)");
        login = false;
    }
}
