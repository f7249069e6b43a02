using System.Globalization;

namespace Game.Platform;

/// <summary>The language settings of the platform-support object.</summary>
public partial class CS_OS_Support
{
    public enum LANGUAGE_TYPE
    {
        ENG = 0,
        KOR = 1,
        JPN = 2,
        CHN = 3,
        TWN = 4,
        IDN = 5,
        THA = 6,
        VNM = 7,
        NOT_INIT = 8,
    }

    /// <summary>The current language.</summary>
    public static LANGUAGE_TYPE LANGUAGE = LANGUAGE_TYPE.KOR;

    /// <summary>The language index last published to the screens (0 to 7); binders watch it.</summary>
    public static int LANGUAGE_CODE;

    /// <summary>When set, a first start takes its language from <see cref="LANGUAGE"/> instead of the device.</summary>
    public static bool FORCE_LANGUAGE;

    /// <summary>The options screen offers its language panel only while this is set.</summary>
    public static bool LANGUAGE_CHANABLE = true;

    /// <summary>The number of per-language columns in the data records.</summary>
    public static int LANGUAGE_KIND = 15;

    /// <summary>
    /// Publishes the current language to <see cref="LANGUAGE_CODE"/> and returns it: the column
    /// of per-language texts in the data records. Values of 8 and above read as English.
    /// </summary>
    public static int LC()
    {
        if (LANGUAGE_CODE != (int)LANGUAGE)
        {
            LANGUAGE_CODE = (int)LANGUAGE;
            if (LANGUAGE_CODE >= 8 || LANGUAGE_CODE < 0)
            {
                LANGUAGE_CODE = 0;
            }
        }

        return LANGUAGE_CODE;
    }

    /// <summary>The three-letter code of the user's interface language.</summary>
    public static string getLanguage() => LanguageCodeOf(CultureInfo.CurrentUICulture);

    /// <summary>
    /// The three-letter code of a culture's language. The invariant culture counts as English; a
    /// language outside the known list gives the first three letters of its English name.
    /// </summary>
    public static string LanguageCodeOf(CultureInfo culture)
    {
        if (string.IsNullOrEmpty(culture.Name))
        {
            return "ENG";
        }

        switch (culture.TwoLetterISOLanguageName)
        {
            case "en": return "ENG";
            case "fr": return "FRA";
            case "de": return "GER";
            case "id": return "IDN";
            case "it": return "ITA";
            case "ja": return "JPN";
            case "ko": return "KOR";
            case "pt": return "POR";
            case "ru": return "RUS";
            case "es": return "SPA";
            case "th": return "THA";
            case "vi": return "VNM";
            case "zh": return IsTraditionalChinese(culture) ? "TWN" : "CHN";
        }

        var neutral = culture;
        while (!neutral.IsNeutralCulture && !string.IsNullOrEmpty(neutral.Parent.Name))
        {
            neutral = neutral.Parent;
        }

        var letters = new string(neutral.EnglishName.Where(char.IsLetter).Take(3).ToArray());
        return letters.Length == 0 ? "ENG" : letters.ToUpperInvariant();
    }

    /// <summary>Puts the language settings back to their start values (tests).</summary>
    internal static void ResetLanguageForTests()
    {
        LANGUAGE = LANGUAGE_TYPE.KOR;
        LANGUAGE_CODE = 0;
        FORCE_LANGUAGE = false;
        LANGUAGE_CHANABLE = true;
        LANGUAGE_KIND = 15;
    }

    private static bool IsTraditionalChinese(CultureInfo culture)
    {
        for (var c = culture; !string.IsNullOrEmpty(c.Name); c = c.Parent)
        {
            switch (c.Name)
            {
                case "zh-Hant":
                case "zh-TW":
                case "zh-HK":
                case "zh-MO":
                    return true;
                case "zh-Hans":
                    return false;
            }
        }

        return false;
    }
}
