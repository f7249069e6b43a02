using Engine.Ui;

namespace Game.Text;

/// <summary>
/// The tutorial overlay's text binder: every step text and skip button. Showing the overlay closes
/// the chat and shows all its parts, so each step starts complete and hides what it does not need.
/// </summary>
public sealed partial class LanguageManager_Main_Tutorial : Component
{
    public int lc = LanguageMark.NotFilled;

    protected override void Awake() => init();

    protected override void OnEnable()
    {
        if (SC_Global._G is { } g && g != null && g.chattingInterface is { } chat && (chat is not EngineObject e || e != null))
        {
            chat.ChatClose();
        }

        foreach (var child in Transform.Children)
        {
            child.GameObject.SetActive(true);
        }
    }

    protected override void Update()
    {
        if (lc != CS_OS_Support.LANGUAGE_CODE)
        {
            init();
        }
    }

    public void init()
    {
        lc = CS_OS_Support.LANGUAGE_CODE;
        WriteLabels(TD.Ins);
    }

    private static void Set(Label? label, string text) => BinderLinks.Set(label, text);
}
