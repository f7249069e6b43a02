namespace LocalServer.OtherPlayers;

/// <summary>
/// Every player's standing card, written under the request gate as each save commits, and read
/// from any thread. The league's and each raid boss's rankings are kept in rank order as cards
/// change (a binary search and an insertion each), so no request walks or sorts every account;
/// a read copies the order once per change.
/// </summary>
public sealed class StandingsSummary
{
    private readonly object sync = new();
    private readonly Dictionary<int, StandingCard> cards = new();
    private readonly Board league = new(c => c.LeagueRanked, c => c.LadderPoints);
    private readonly Dictionary<int, Board> raids = new();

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
                cards.TryGetValue(card.UserNo, out var old);
                cards[card.UserNo] = card;
                foreach (var board in Boards())
                {
                    board.Replace(old, card);
                }
            }
        }
    }

    public void Remove(int userNo)
    {
        lock (sync)
        {
            if (cards.Remove(userNo, out var old))
            {
                foreach (var board in Boards())
                {
                    board.Replace(old, null);
                }
            }
        }
    }

    public void Clear()
    {
        lock (sync)
        {
            cards.Clear();
            league.Fill(cards.Values);
            raids.Clear();
        }
    }

    /// <summary>The league's ranking: ranked players by ladder points.</summary>
    public PlayerRanking League()
    {
        BeforeReadForTests?.Invoke();
        lock (sync)
        {
            return new PlayerRanking(league.InOrder());
        }
    }

    /// <summary>The world raid's ranking for <paramref name="bossNo"/>: players who dealt it damage, most first.</summary>
    public PlayerRanking Raid(int bossNo)
    {
        BeforeReadForTests?.Invoke();
        lock (sync)
        {
            if (!raids.TryGetValue(bossNo, out var board))
            {
                // A boss's board is sorted once, when it is first asked for, and kept in order from then on.
                raids[bossNo] = board = new Board(c => c.RaidBossNo == bossNo && c.RaidDamage > 0, c => c.RaidDamage);
                board.Fill(cards.Values);
            }

            return new PlayerRanking(board.InOrder());
        }
    }

    /// <summary>Every card, for choosing among players (a league opponent).</summary>
    public IReadOnlyList<StandingCard> Cards()
    {
        lock (sync)
        {
            return cards.Values.ToArray();
        }
    }

    private IEnumerable<Board> Boards() => raids.Values.Prepend(league);

    /// <summary>The cards a ranking holds, highest score first, the earlier account first on equal scores.</summary>
    private sealed class Board(Func<StandingCard, bool> holds, Func<StandingCard, long> score) : IComparer<StandingCard>
    {
        private readonly List<StandingCard> order = new();
        private StandingCard[]? copy;

        public void Fill(IEnumerable<StandingCard> all)
        {
            order.Clear();
            order.AddRange(all.Where(holds));
            order.Sort(this);
            copy = null;
        }

        public void Replace(StandingCard? old, StandingCard? fresh)
        {
            if (old is not null && holds(old) && order.BinarySearch(old, this) is var at and >= 0)
            {
                order.RemoveAt(at);
                copy = null;
            }

            if (fresh is not null && holds(fresh))
            {
                var place = order.BinarySearch(fresh, this);
                order.Insert(place < 0 ? ~place : place, fresh);
                copy = null;
            }
        }

        public StandingCard[] InOrder() => copy ??= order.ToArray();

        public int Compare(StandingCard? x, StandingCard? y)
        {
            var byScore = score(y!).CompareTo(score(x!));
            return byScore != 0 ? byScore : x!.UserNo.CompareTo(y!.UserNo);
        }
    }
}
