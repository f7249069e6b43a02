namespace Game.Platform;

/// <summary>What the platform layer hands to the login screen; the login screen implements it (linked in <see cref="CS_OS_Support.LoginScreenLink"/>).</summary>
public interface ILoginScreenLink
{
    /// <summary>A login has already completed (the screen's success flag).</summary>
    bool LoginSucceeded { get; }

    /// <summary>Puts a new guest id and the guest password into the form and opens the registration form.</summary>
    void OpenGuestRegistration(string guestId, string password);

    /// <summary>A platform sign-in ended without a login: the screen clears its busy flag.</summary>
    void SignInFailed();
}

/// <summary>The server logins that the platform layer starts; the login road implements it (linked in <see cref="CS_OS_Support.ServerLoginLink"/>).</summary>
public interface IServerLoginLink
{
    /// <summary>Starts the server login with these account values and the current login type.</summary>
    void StartLogin(string userId, string password, string v1, string v2, string v3);

    /// <summary>Starts binding the guest account to a platform account.</summary>
    void StartAccountBinding(
        CS_OS_Support.LOGIN_TYPE before,
        CS_OS_Support.LOGIN_TYPE target,
        string guestId,
        string newId,
        string password,
        string v1,
        string v2,
        string v3);
}

/// <summary>The device store. No store exists on the desktop, so nothing implements it and <see cref="CS_OS_Support.StorePurchaseLink"/> stays absent.</summary>
public interface IStorePurchase
{
    /// <summary>Prepares the store once the player is logged in.</summary>
    void Init();

    /// <summary>Starts the purchase of a product; <paramref name="friendNo"/> is 0 unless it is a gift.</summary>
    void Purchase(string product, long friendNo);
}

/// <summary>
/// Seconds until the player's points are full again, from the player's state and server time.
/// Filled by the shell, which owns those values.
/// </summary>
public interface INotificationPoints
{
    long ActionPointFullInSeconds();

    long LeaguePointFullInSeconds();

    long InfinityBoxReadyInSeconds();
}

/// <summary>The rewarded-video watch counters, which the global state object keeps. Filled by the shell.</summary>
public interface IAdVideoCounters
{
    int getAD_VideoWatchingCnt(int order);

    int getAD_VideoWatchingTotalCnt();
}
