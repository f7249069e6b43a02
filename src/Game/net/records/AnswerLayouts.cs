namespace Game.Net;

/// <summary>Positions of the sections of a login answer; the user record is also the last element.</summary>
public static class LoginAnswerLayout
{
    public const int Monsters = 0;
    public const int Stones = 1;
    public const int Mail = 2;
    public const int Friends = 3;
    public const int Avatars = 4;
    public const int ClientSettings = 5;

    /// <summary>Not read by the client.</summary>
    public const int Unused = 6;

    public const int UserRecord = 7;
    public const int Count = 8;

    /// <summary>The client-setting members the login reads itself.</summary>
    public const string ClientSettingVersionKey = "clientSettingVersion";
    public const string EmergencyBundleVersionKey = "assetbundleVersionEmergency";
}

/// <summary>Positions of the sections of a main-screen sync answer; the last one carries the result.</summary>
public static class MainCheckLayout
{
    public const int ServerState = 0;
    public const int Mail = 1;
    public const int Friends = 2;
    public const int GiftSenders = 3;
    public const int ClientSettings = 4;
    public const int Daily = 5;
    public const int Last = 6;
    public const int Count = 7;
}

/// <summary>Positions in the registration answer.</summary>
public static class SubmitAnswerLayout
{
    /// <summary>The section holding "userNo", the new user number.</summary>
    public const int Account = 0;
}
