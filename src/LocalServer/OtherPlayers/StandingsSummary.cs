namespace LocalServer.OtherPlayers;

/// <summary>
/// Every player's standing card, written under the request gate as each save commits, and read
/// from any thread: the league and raid rankings are sorted from a copy of the cards outside
/// the summary's lock, so no request walks every account and none waits for another's sort.
/// </summary>
public sealed class StandingsSummary
{
    // Raid boards are kept under their boss number; the league's under a number no boss has.
    private const int LeagueKey = -1;

    private readonly object sync = new();
    private readonly Dictionary<int, StandingCard> cards = new();
    private long version;
    private readonly Dictionary<int, (long Version, PlayerRanking Board)> sorted = new();

    /// <summary>Seam for tests: called on the reading thread before a ranking is read.</summary>
    internal Action? BeforeReadForTests { get; set; }

    /// <summary>Replaces the card of each account from its committed state.</summary>
    public void Put(IEnumerable<PlayerAccount> committed)
    {
        var fresh = committed.Select(StandingCard.Of).ToList();
        lock (sync)
        {
            foreach (var card in fresh)
            {
                cards[card.UserNo] = card;
            }

            version++;
        }
    }

    public void Remove(int userNo)
    {
        lock (sync)
        {
            cards.Remove(userNo);
            version++;
        }
    }

    public void Clear()
    {
        lock (sync)
        {
            cards.Clear();
            version++;
        }
    }

    /// <summary>The league's ranking: ranked players by ladder points.</summary>
    public PlayerRanking League() => Sorted(LeagueKey, all => new PlayerRanking(all.Where(c => c.LeagueRanked), c => c.LadderPoints));

    /// <summary>The world raid's ranking for <paramref name="bossNo"/>: players who dealt it damage, most first.</summary>
    public PlayerRanking Raid(int bossNo) =>
        Sorted(bossNo, all => new PlayerRanking(all.Where(c => c.RaidBossNo == bossNo && c.RaidDamage > 0), c => c.RaidDamage));

    /// <summary>Every card, for choosing among players (a league opponent).</summary>
    public IReadOnlyList<StandingCard> Cards()
    {
        lock (sync)
        {
            return cards.Values.ToArray();
        }
    }

    // The last sort of each ranking is kept while no card changed. A sort runs on a copy of the
    // cards, outside the lock: a save meanwhile only makes the next read sort again.
    private PlayerRanking Sorted(int key, Func<IEnumerable<StandingCard>, PlayerRanking> sort)
    {
        BeforeReadForTests?.Invoke();
        StandingCard[] all;
        long at;
        lock (sync)
        {
            if (sorted.TryGetValue(key, out var held) && held.Version == version)
            {
                return held.Board;
            }

            (at, all) = (version, cards.Values.ToArray());
        }

        var board = sort(all);
        lock (sync)
        {
            sorted[key] = (at, board);
        }

        return board;
    }
}
