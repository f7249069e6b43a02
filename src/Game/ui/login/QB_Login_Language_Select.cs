/*
 * Fills the language panel each time it is enabled and carries a choice through to storage.
 * popupLanguageChange parks the choice in ChnageType and asks; the answer goes to setLanguageType,
 * which reads that field back, saves the code, resets the texts and hides the panel. The type
 * numbers 0 to 7 serve both as slots of Sprite_Select and as language types.
 */
using Engine.Ui;

namespace Game.Ui;

/// <summary>
/// The login screen's language panel: four languages by their own names, the current one
/// highlighted; a choice asks for confirmation, then stores and applies the language on this
/// device alone.
/// </summary>
public sealed class QB_Login_Language_Select : Component
{
    public const string SPRITE_SELECTED = "button_new_4";
    public const string SPRITE_NORMAL = "button_new_2";

    public Label? Label_Language;
    public Label? Label_Language_Korean;
    public Label? Label_Language_English;
    public Label? Label_Language_Taiwanese;
    public Label? Label_Language_Japanese;
    public Sprite?[] Sprite_Select = new Sprite?[8];
    public int ChnageType;

    protected override void OnEnable()
    {
        var code = KeyValueStore.Device.GetString(TD.LANGUAGE_KEY, "KOR");
        Write(Label_Language, TD.Ins.LANGUAGE);
        Write(Label_Language_Korean, OwnName(1));
        Write(Label_Language_English, OwnName(0));
        Write(Label_Language_Taiwanese, OwnName(4));
        Write(Label_Language_Japanese, OwnName(2));
        language_button_text_change(code);
    }

    public void language_button_text_change(string language_type)
    {
        ChnageType = (int)TD.LanguageOf(language_type);
        // Type 2, for example, puts SPRITE_SELECTED in slot 2 and SPRITE_NORMAL in the others;
        // slots left null are skipped, so a panel may offer fewer than eight languages.
        for (var i = 0; i < Sprite_Select.Length; i++)
        {
            var sprite = Sprite_Select[i];
            if (sprite != null)
            {
                sprite.SpriteName = i == ChnageType ? SPRITE_SELECTED : SPRITE_NORMAL;
            }
        }
    }

    /// <summary>
    /// The names are literals rather than TD texts, so they read the same whatever language is
    /// active; 0 and numbers outside 1 to 7 give ENGLISH, matching the fallback in Language.
    /// </summary>
    public static string OwnName(int type) => type switch
    {
        1 => "한국어",
        2 => "日本語",
        3 => "中国",
        4 => "繁體中文",
        5 => "Indonesia",
        6 => "ไทย",
        7 => "tiếng Việt",
        _ => "ENGLISH",
    };

    public void popupLanguageChange(int TYPE)
    {
        ChnageType = TYPE;
        var name = OwnName(TYPE);
        LoginScreenUi.ShowQuestion(TD.Ins.LANGUAGE, TD.Ins.LANGUAGE_CHANGE + name + TD.Ins.LANGUAGE_CHANGE1, setLanguageType);
    }

    public void setLanguageType(bool DOING)
    {
        if (!DOING)
        {
            return;
        }

        var language = Language(ChnageType);
        var code = TD.CodeOf(language);
        CS_OS_Support.LANGUAGE = language;
        // OnEnable reads this same key, so the next opening of the panel highlights the language
        // stored here.
        KeyValueStore.Device.SetString(TD.LANGUAGE_KEY, code);
        KeyValueStore.Device.Save();
        TD.Ins.resetLanguage(code);
        language_button_text_change(code);
        CS_OS_Support.LC();
        Exit();
    }

    public void Exit() => GameObject.SetActive(false);

    private static CS_OS_Support.LANGUAGE_TYPE Language(int type) =>
        type is >= 1 and <= 7 ? (CS_OS_Support.LANGUAGE_TYPE)type : CS_OS_Support.LANGUAGE_TYPE.ENG;

    private static void Write(Label? label, string text)
    {
        if (label != null)
        {
            label.Text = text;
        }
    }
}
