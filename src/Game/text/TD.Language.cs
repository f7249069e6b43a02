namespace Game.Text;

public partial class TD
{
    /// <summary>Stored setting holding the language code chosen on this device.</summary>
    public const string LANGUAGE_KEY = "LANGUAGE";

    /// <summary>What the store returns for <see cref="LANGUAGE_KEY"/> when nothing is stored.</summary>
    public const string NOTHING_STORED = "null";

    /// <summary>The eight language codes the client knows, at their language index.</summary>
    private static readonly string[] knownCodes = { "ENG", "KOR", "JPN", "CHN", "TWN", "IDN", "THA", "VNM" };

    /// <summary>Replaces where the composed texts take their settings from (tests); absent means <see cref="Config"/>.</summary>
    internal static Func<ComposedTextSettings>? ComposedSettingsSource;

    /// <summary>
    /// The device language as the global state object's platform connector reports it. Absent
    /// until the global state object exists; while absent the platform-support class is asked
    /// directly.
    /// </summary>
    public static Func<string>? GlobalDeviceLanguage;

    internal static ComposedTextSettings CurrentComposedSettings =>
        ComposedSettingsSource?.Invoke() ?? ComposedTextSettings.FromConfig();

    /// <summary>The language index of a code: exact, case-sensitive; anything unknown is English.</summary>
    public static CS_OS_Support.LANGUAGE_TYPE LanguageOf(string? code)
    {
        var index = Array.IndexOf(knownCodes, code);
        return index < 0 ? CS_OS_Support.LANGUAGE_TYPE.ENG : (CS_OS_Support.LANGUAGE_TYPE)index;
    }

    /// <summary>The code of a language index; indexes outside the eight known ones give "ENG".</summary>
    public static string CodeOf(CS_OS_Support.LANGUAGE_TYPE language)
    {
        var index = (int)language;
        return index >= 1 && index < knownCodes.Length ? knownCodes[index] : "ENG";
    }

    /// <summary>Chooses the language when the table is created: the stored one, else the device's.</summary>
    public void init()
    {
        var store = KeyValueStore.Device;
        var code = store.GetString(LANGUAGE_KEY, NOTHING_STORED);
        if (code == NOTHING_STORED)
        {
            code = CS_OS_Support.FORCE_LANGUAGE
                ? CodeOf(CS_OS_Support.LANGUAGE)
                : GlobalDeviceLanguage?.Invoke() ?? CS_OS_Support.getLanguage();
            store.SetString(LANGUAGE_KEY, code);
            store.Save();
        }

        resetLanguage(code);
    }

    /// <summary>
    /// Makes the code the current language and refills the table when it holds another one.
    /// Unknown codes (a device code such as "FRA") mean English.
    /// </summary>
    public TextFill resetLanguage(string language_type)
    {
        var language = LanguageOf(language_type);
        CS_OS_Support.LANGUAGE = language;
        CS_OS_Support.LANGUAGE_CODE = (int)language;
        if (languageType == language)
        {
            LastFill = TextFill.AlreadyHeld;
            return LastFill;
        }

        languageType = language;
        return StartInit();
    }

    /// <summary>Runs the filler of the current language (again), to the end.</summary>
    public TextFill StartInit()
    {
        var language = CS_OS_Support.LANGUAGE;
        switch (language)
        {
            case CS_OS_Support.LANGUAGE_TYPE.KOR:
                new TD_KOR().init();
                break;
            case CS_OS_Support.LANGUAGE_TYPE.JPN:
                new TD_JPN().init();
                break;
            case CS_OS_Support.LANGUAGE_TYPE.TWN:
                new TD_TWN().init();
                break;
            default:
                new TD_ENG().init();
                break;
        }

        LastFill = TextFill.Filled;
        return LastFill;
    }

    /// <summary>The device's system language as a three-letter code (sent at account registration).</summary>
    public static string GetLanguageType() => CS_OS_Support.getLanguage();
}
