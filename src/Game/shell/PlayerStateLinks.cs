using System.Collections;

namespace Game.Shell;

/// <summary>
/// Calls of the player state into other subsystems, each filled by the owning subsystem's setup.
/// While a member is absent the call is skipped, and the counter or value change of the caller
/// happens all the same. The player state's own calls (its wallet, counters and screen changes)
/// are direct calls, not members here.
/// </summary>
public static class PlayerStateLinks
{
    /// <summary>The facade's e-mail login (<c>DKServerConnect::Login</c>): e-mail, password.</summary>
    public static Action<string, string>? Login { get; set; }

    /// <summary>The facade's sign-up (<c>DKServerConnect::Register</c>): e-mail, password, nickname, extra value.</summary>
    public static Action<string, string, string, string>? Register { get; set; }

    /// <summary>The side menu's rate-the-game prompt; absent while no side menu is on screen.</summary>
    public static Action? EventRatingPrompt { get; set; }

    /// <summary>Writes the VIP grade into the VIP button of the waiting room.</summary>
    public static Action<int>? VipGradeLabel { get; set; }

    /// <summary>
    /// The guild-war reward chest display (<c>QB_ChampsReward::Champs_Reward</c>): chest kind, code,
    /// amount, code; the global object runs the routine it returns.
    /// </summary>
    public static Func<int, string, int, string, IEnumerator>? ChampsReward { get; set; }

    /// <summary>Clears every member, as before any subsystem linked it (tests).</summary>
    public static void Reset()
    {
        Login = null;
        Register = null;
        EventRatingPrompt = null;
        VipGradeLabel = null;
        ChampsReward = null;
    }
}
