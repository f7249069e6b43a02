namespace LocalServer;

public sealed partial class PlayerStore
{
    /// <summary>The <paramref name="count"/> most recently made accounts, newest first (people and computer-run players).</summary>
    public IReadOnlyList<PlayerAccount> Newest(int count) => ReadAccounts("ORDER BY user_no DESC LIMIT $v", Math.Max(0, count));
}
