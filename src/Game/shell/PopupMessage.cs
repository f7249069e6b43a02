using Engine.Ui;

namespace Game.Shell;

/// <summary>
/// The one modal dialog: a title, a text with an optional error-code line, up to three buttons
/// and a dark backdrop. At most one is open; a request made while one is open (or from inside a
/// dialog's callback) waits in <see cref="SC_Global.popupQueue"/> and the frame loop opens it
/// later. Opening, fading and closing are in the PopupMessage.*.cs files.
/// </summary>
public partial class PopupMessage : Component
{
    /// <summary>The countdown value meaning "no countdown".</summary>
    public const long NO_COUNTDOWN = -1;

    public const string ERROR_CODE_MARKER = "ERROR CODE : ";

    /// <summary>A dialog is open (until its first closing frame).</summary>
    public static bool open;

    /// <summary>Scratch position of the OK button.</summary>
    public static float[] tempBTOkay_Pos = new float[3];

    /// <summary>The open dialog.</summary>
    public static PopupMessage? pm;

    public SC_Global? _G;
    public Transform? message;
    public Label? popupTag;
    public Label? popupText;
    public SceneObject? popupTextErrorObj;
    public Label? popupTextError;
    public Label? Label_Server;
    public Label? Label_OK;
    public Label? Label_Cancel;
    public Label? Label_GoToCafe;
    public Label? Label_Explantion;
    public PopupButtonOption buttonOption;
    public Button? btOkay;
    public Button? btCancel;
    public Button? btQuestion;
    public Sprite? Fade;
    public float fadeAlpha;
    public bool exit;
    public bool openCheck = true;
    public bool wait = true;
    public Sprite? face;
    public popupMessageExcuteMethod? excuteMethd;
    public SceneObject? manual_encyclopedia_all;

    /// <summary>The game guide opened by the question button; the registered guide when unset.</summary>
    public Template? Pref_Manual_Encyclopedia_All;

    public bool bTimer;

    /// <summary>Forgets the open dialog of an earlier run (a new first scene starts with none).</summary>
    internal static void ResetStatics()
    {
        open = false;
        pm = null;
        tempBTOkay_Pos = new float[3];
    }

    /// <summary>Returns its argument; kept for callers that pass it through.</summary>
    public bool Open(bool check) => check;

    /// <summary>Does nothing: the expansion button has no action.</summary>
    public void BtExpanasion()
    {
    }

    /// <summary>Captions from the text table and the closing flags, each time the dialog becomes active.</summary>
    protected override void OnEnable()
    {
        _G ??= SC_Global.Ins;
        var td = TD.Ins;
        SetCaption(Label_Server, td.SERVER);
        SetCaption(Label_OK, td.OK);
        SetCaption(Label_Cancel, td.CANCEL);
        SetCaption(Label_GoToCafe, td.GO_TO_MAIN_CAFE);
        SetCaption(Label_Explantion, td.POPUP_EXPLANTION);
        if (face != null)
        {
            face.SpriteName = "mainpannel_" + _G.Random(1, 7).ToString(System.Globalization.CultureInfo.InvariantCulture);
            face.MakePixelPerfect();
        }

        exit = false;
        openCheck = true;
        wait = true;
    }

    private static void SetCaption(Label? label, string text)
    {
        if (label != null)
        {
            label.Text = text;
        }
    }
}
