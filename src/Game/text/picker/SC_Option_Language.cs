using Engine.Ui;

namespace Game.Text;

/// <summary>
/// The language row of the options panel: the current language's name and a choice panel with one
/// button per language. A choice is confirmed, reported to the server and, once the server took
/// it, stored, applied to the text table and to the panel's switch captions.
/// </summary>
public sealed class SC_Option_Language : Component
{
    public const string SPRITE_NORMAL = "btn_sm_bg";
    public const string SPRITE_SELECTED = "btn_un_bg";

    public Label? Label_Language_Type;
    public SceneObject? Object_Language_Select_Panel;

    /// <summary>The choice panel's title, written in the current language each time it opens.</summary>
    public Label? Label_Language_Title;
    public Sprite? Sprite_Background_English;
    public Sprite? Sprite_Background_Korean;
    public Sprite? Sprite_Background_Japenese;
    public Sprite? Sprite_Background_Chinese;
    public Sprite? Sprite_Background_Taiwan;

    public int ENG = 0;
    public int KOR = 1;
    public int JPN = 2;
    public int CHN = 3;
    public int TWN = 4;
    public int IDN = 5;
    public int THA = 6;
    public int VNM = 7;

    public int ChnageType;

    /// <summary>Starts the server request; replaceable for tests. Absent server: the player is told.</summary>
    public static Action<CS_OS_Support.LANGUAGE_TYPE, CS_ServerAction.DelegateLanguageChangeOption, string> RequestChange { get; set; } = DefaultRequestChange;

    /// <summary>The name a language is shown by, in its own script; anything unknown is English.</summary>
    public static string LanguageName(int choice) => QB_Login_Language_Select.OwnName(choice);

    public static string LanguageName(string code) => LanguageName((int)TD.LanguageOf(code));

    protected override void Start() =>
        language_button_text_change(KeyValueStore.Device.GetString(TD.LANGUAGE_KEY, "KOR"));

    public void language_button_text_change(string language_type)
    {
        BinderLinks.Set(Label_Language_Type, LanguageName(language_type));
    }

    public void showLanguageChoicePanel()
    {
        if (!CS_OS_Support.LANGUAGE_CHANABLE)
        {
            return;
        }

        WidgetKit.Activate(Object_Language_Select_Panel, true);
        BinderLinks.Set(Label_Language_Title, TD.Ins.LANGUAGE);
        foreach (var sprite in new[] { Sprite_Background_English, Sprite_Background_Korean, Sprite_Background_Japenese, Sprite_Background_Chinese, Sprite_Background_Taiwan })
        {
            SetSprite(sprite, SPRITE_NORMAL);
        }

        var current = CS_OS_Support.LANGUAGE switch
        {
            CS_OS_Support.LANGUAGE_TYPE.KOR => Sprite_Background_Korean,
            CS_OS_Support.LANGUAGE_TYPE.JPN => Sprite_Background_Japenese,
            CS_OS_Support.LANGUAGE_TYPE.CHN => Sprite_Background_Chinese,
            CS_OS_Support.LANGUAGE_TYPE.TWN => Sprite_Background_Taiwan,
            _ => Sprite_Background_English,
        };
        SetSprite(current, SPRITE_SELECTED);
    }

    public void popupLanguageChange(int type)
    {
        ChnageType = type;
        var td = TD.Ins;
        PopupMessage.Open(td.LANGUAGE, td.LANGUAGE_CHANGE + LanguageName(type) + td.LANGUAGE_CHANGE1, setLanguageType, PopupButtonOption.OKAY_CANCEL);
    }

    /// <summary>
    /// Sends the confirmed choice. The current language changes only with the server's success
    /// answer (in <see cref="languageChangeComplete"/>), so a refused or failed change leaves the
    /// language, the texts and the stored setting in agreement.
    /// </summary>
    public void setLanguageType(bool doing)
    {
        if (!doing)
        {
            return;
        }

        var language = ChnageType is >= 1 and <= 7 ? (CS_OS_Support.LANGUAGE_TYPE)ChnageType : CS_OS_Support.LANGUAGE_TYPE.ENG;
        RequestChange(language, languageChangeComplete, TD.CodeOf(language));
    }

    public void languageChangeComplete(string languageType)
    {
        var store = KeyValueStore.Device;
        store.SetString(TD.LANGUAGE_KEY, languageType);
        OptionStore.Save(store);

        language_button_text_change(languageType);
        TD.Ins.resetLanguage(languageType);
        closeLanguageChoicePanel();
        CS_OS_Support.LC();
        SC_Global.Ins.option?.DataLoad();
    }

    public void closeLanguageChoicePanel() => WidgetKit.Activate(Object_Language_Select_Panel, false);

    private static void SetSprite(Sprite? sprite, string name)
    {
        if (sprite != null)
        {
            sprite.SpriteName = name;
        }
    }

    public static void DefaultRequestChange(CS_OS_Support.LANGUAGE_TYPE language, CS_ServerAction.DelegateLanguageChangeOption done, string code) =>
        SC_Option.StartServerAction(s => s.user_change_language(language, done, code));
}
