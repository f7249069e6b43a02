namespace LocalServer;

/// <summary>
/// The computer-run players: ordinary accounts that carry the login type "COMPUTER" and no
/// password, so that nobody can log in as one, while every action that reads another player
/// (friends, league, raid, guilds) finds them like anyone else.
/// </summary>
public sealed partial class PlayerStore
{
    public const string ComputerLoginType = "COMPUTER";

    // Both conditions: a person who sends the login type "COMPUTER" when registering still has a password.
    private const string ComputerRunRows = "login_type = $v AND password IS NULL";

    /// <summary>The computer-run players, by user number.</summary>
    public IReadOnlyList<PlayerAccount> ComputerPlayers => ReadAccounts($"WHERE {ComputerRunRows} ORDER BY user_no", ComputerLoginType);

    public static bool IsComputerPlayer(PlayerAccount account) =>
        account is { LoginType: ComputerLoginType, Password: null };

    /// <summary>A new computer-run player with the next user number, given its state by <paramref name="setUp"/> before the one save.</summary>
    public PlayerAccount CreateComputerPlayer(string loginId, string nickname, Action<PlayerAccount> setUp) =>
        Insert(loginId, null, nickname, account =>
        {
            account.LoginType = ComputerLoginType;
            setUp(account);
            account.LoginType = ComputerLoginType;
            account.Password = null;
        });
}
