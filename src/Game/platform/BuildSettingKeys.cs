namespace Game.Platform;

/// <summary>The keys of the build settings file, one place for each.</summary>
public static class BuildSettingKeys
{
    public const string PUBLISHER_TYPE = "PUBLISHER_TYPE";
    public const string SERVER_TYPE = "SERVER_TYPE";

    /// <summary>Secret: the password shared by every guest account.</summary>
    public const string GUEST_PASSWORD = "GUEST_PASSWORD";

    /// <summary>The two-character markers of a league result token, shared with the server.</summary>
    public const string LEAGUE_RESULT_WIN = "LEAGUE_RESULT_WIN";
    public const string LEAGUE_RESULT_LOSE = "LEAGUE_RESULT_LOSE";

    public const string URL_GOOGLE_PLAY = "URL_GOOGLE_PLAY";
    public const string URL_GOOGLE_KETTLEBY = "URL_GOOGLE_KETTLEBY";
    public const string URL_QUILLET_CAFE = "URL_QUILLET_CAFE";
    public const string SUB_COMMUNITY_URL_KOR = "SUB_COMMUNITY_URL_KOR";
    public const string SUB_COMMUNITY_URL_JPN = "SUB_COMMUNITY_URL_JPN";
    public const string SUB_COMMUNITY_URL_ENG = "SUB_COMMUNITY_URL_ENG";
}
