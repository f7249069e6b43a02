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

    // Their numbers, read with one scan at the first use and kept up to date: every login and
    // main check visits them, and the login type has no index.
    private SortedSet<int>? computerRun;

    /// <summary>The computer-run players, by user number.</summary>
    public IReadOnlyList<PlayerAccount> ComputerPlayers
    {
        get
        {
            computerRun ??= ReadComputerRunNumbers();
            var players = new List<PlayerAccount>(computerRun.Count);
            foreach (var userNo in computerRun)
            {
                if (Find(userNo) is { } player && IsComputerPlayer(player))
                {
                    players.Add(player);
                }
            }

            return players;
        }
    }

    /// <summary>People and computer-run players alike, by user number, for rankings and opponent choice.</summary>
    public IReadOnlyList<PlayerAccount> Everyone
    {
        get
        {
            var everyone = ReadAccounts("ORDER BY user_no", null);
            everyRowRead = true;
            return everyone;
        }
    }

    public static bool IsComputerPlayer(PlayerAccount account) =>
        account is { LoginType: ComputerLoginType, Password: null };

    /// <summary>A new computer-run player with the next user number, given its state by <paramref name="setUp"/> before the one save.</summary>
    public PlayerAccount CreateComputerPlayer(string loginId, string nickname, Action<PlayerAccount> setUp)
    {
        var created = Insert(loginId, null, nickname, account =>
        {
            account.LoginType = ComputerLoginType;
            setUp(account);
            account.LoginType = ComputerLoginType;
            account.Password = null;
        });
        computerRun?.Add(created.UserNo);
        return created;
    }

    private SortedSet<int> ReadComputerRunNumbers()
    {
        using var command = Command($"SELECT user_no FROM accounts WHERE {ComputerRunRows} AND user_no BETWEEN 1 AND {int.MaxValue}", null);
        command.Parameters.AddWithValue("$v", ComputerLoginType);
        using var reader = command.ExecuteReader();
        var numbers = new SortedSet<int>();
        while (reader.Read())
        {
            numbers.Add(reader.GetInt32(0));
        }

        return numbers;
    }
}
