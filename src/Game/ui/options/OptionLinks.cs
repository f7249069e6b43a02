namespace Game.Ui;

/// <summary>
/// The options panel's edition settings (support addresses, the operating-policy pages, the
/// developer speed code) and opening a page with a word to the player when it cannot be opened.
/// </summary>
public static class OptionLinks
{
    public const string SUPPORT_MAIL = "SUPPORT_MAIL";
    public const string SUPPORT_MAIL_BRINDLE = "SUPPORT_MAIL_BRINDLE";
    public const string URL_OPERATION_POLICY = "URL_OPERATION_POLICY";
    public const string URL_OPERATION_POLICY_BRINDLE = "URL_OPERATION_POLICY_BRINDLE";
    public const string DEV_SPEED_CODE = "DEV_SPEED_CODE";

    /// <summary>The support address of an edition: the publisher edition has its own, the others share the maker's.</summary>
    public static string SupportMail(CS_OS_Support.PUBLISHER_TYPE edition) =>
        BuildSettings.Current.GetString(edition == CS_OS_Support.PUBLISHER_TYPE.BRINDLE ? SUPPORT_MAIL_BRINDLE : SUPPORT_MAIL, string.Empty);

    /// <summary>The operating-policy page of an edition's publisher; none for an unknown edition.</summary>
    public static string? OperationalPolicy(CS_OS_Support.PUBLISHER_TYPE edition) => edition switch
    {
        CS_OS_Support.PUBLISHER_TYPE.DEV or CS_OS_Support.PUBLISHER_TYPE.HARROWBY => BuildSettings.Current.GetString(URL_OPERATION_POLICY, string.Empty),
        CS_OS_Support.PUBLISHER_TYPE.BRINDLE => BuildSettings.Current.GetString(URL_OPERATION_POLICY_BRINDLE, string.Empty),
        _ => null,
    };

    /// <summary>The code that switches the hundredfold speed; empty (no such code) when the build sets none.</summary>
    public static string DeveloperSpeedCode() => BuildSettings.Current.GetString(DEV_SPEED_CODE, string.Empty);

    /// <summary>Opens the page; a page that is not set or not openable says so with a toast.</summary>
    public static bool Open(string? url)
    {
        if (UrlOpener.Open(url))
        {
            return true;
        }

        ToastMessage.Open(TD.Ins.NOT_AVAILABLE_MENU_YET);
        return false;
    }
}
