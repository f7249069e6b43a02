namespace Game.Platform;

public partial class CS_OS_Support
{
    /// <summary>This game's store page (a setting of the edition).</summary>
    public static string URL_GOOGLE_PLAY() => BuildSettings.Current.GetString(BuildSettingKeys.URL_GOOGLE_PLAY, string.Empty);

    /// <summary>The store page of the maker's other, recommended game.</summary>
    public static string URL_GOOGLE_KETTLEBY() => BuildSettings.Current.GetString(BuildSettingKeys.URL_GOOGLE_KETTLEBY, string.Empty);

    /// <summary>The game's community page.</summary>
    public static string URL_QUILLET_CAFE() => BuildSettings.Current.GetString(BuildSettingKeys.URL_QUILLET_CAFE, string.Empty);

    /// <summary>Opens a web address in the system browser; no result. Refused addresses are logged.</summary>
    public static void OpenURL(string url) => UrlOpener.Open(url);
}
