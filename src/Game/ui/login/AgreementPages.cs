namespace Game.Ui;

/// <summary>
/// The terms-of-use and privacy-policy pages of each edition: build settings, one page in Korean
/// and one for every other language (the publisher edition has one page whatever the language).
/// </summary>
public static class AgreementPages
{
    public const string URL_TERMS_OF_USE_KOR = "URL_TERMS_OF_USE_KOR";
    public const string URL_TERMS_OF_USE_ENG = "URL_TERMS_OF_USE_ENG";
    public const string URL_TERMS_OF_USE_BRINDLE = "URL_TERMS_OF_USE_BRINDLE";
    public const string URL_PRIVACY_POLICY_KOR = "URL_PRIVACY_POLICY_KOR";
    public const string URL_PRIVACY_POLICY_ENG = "URL_PRIVACY_POLICY_ENG";
    public const string URL_PRIVACY_POLICY_BRINDLE = "URL_PRIVACY_POLICY_BRINDLE";

    /// <summary>Said when this build names no page to open.</summary>
    public const string NOT_SET = "This build has no address for that page.";

    public static string TermsOfUse() => Pick(URL_TERMS_OF_USE_KOR, URL_TERMS_OF_USE_ENG, URL_TERMS_OF_USE_BRINDLE);

    public static string PrivacyPolicy() => Pick(URL_PRIVACY_POLICY_KOR, URL_PRIVACY_POLICY_ENG, URL_PRIVACY_POLICY_BRINDLE);

    private static string Pick(string korean, string other, string publisher)
    {
        var key = CS_OS_Support.publisherType == CS_OS_Support.PUBLISHER_TYPE.BRINDLE
            ? publisher
            : CS_OS_Support.LANGUAGE_CODE == (int)CS_OS_Support.LANGUAGE_TYPE.KOR ? korean : other;
        return BuildSettings.Current.GetString(key, string.Empty);
    }
}
