using System.Globalization;
using System.Text.Json.Nodes;

namespace LocalServer.OtherPlayers;

/// <summary>
/// A ranking of players' standing cards by a score, highest first, the earlier account first on
/// equal scores, and the pieces of a ranker entry the league and the raid lists share.
/// </summary>
public sealed class PlayerRanking
{
    public const int MaxPage = 100;

    private readonly StandingCard[] ranked;

    public PlayerRanking(IEnumerable<StandingCard> players, Func<StandingCard, long> score)
        : this(players.OrderByDescending(score).ThenBy(p => p.UserNo).ToArray())
    {
    }

    /// <summary>A ranking of cards already in rank order (the summary keeps them so).</summary>
    internal PlayerRanking(StandingCard[] inRankOrder)
    {
        ranked = inRankOrder;
    }

    /// <summary>The ranked players, rank 1 first.</summary>
    public IReadOnlyList<StandingCard> Ranked => ranked;

    public long Count => ranked.Length;

    /// <summary>The player's rank, 0 when he is not ranked; one pass over the ranking, cheaper than indexing it for a read or two.</summary>
    public long RankOf(int userNo) => Array.FindIndex(ranked, c => c.UserNo == userNo) + 1;

    /// <summary>The page of ranks "n" to "x" a request asks for; false for a range that is empty, reversed or longer than a page.</summary>
    public static bool TryPage(ActionRequest request, out int skip, out int take)
    {
        (skip, take) = (0, 0);
        if (!MonsterRules.TryInt(request, "n", out var first) || !MonsterRules.TryInt(request, "x", out var last)
            || first < 1 || last < first || last - first >= MaxPage || first > int.MaxValue)
        {
            return false;
        }

        (skip, take) = ((int)(first - 1), (int)(last - first + 1));
        return true;
    }

    /// <summary>Adds "a1" … "a5", the tamer's worn items.</summary>
    public static void AddLook(JsonObject entry, StandingCard card)
    {
        var look = card.Look;
        for (var part = 1; part <= look.Count; part++)
        {
            entry["a" + part.ToString(CultureInfo.InvariantCulture)] = look[part - 1];
        }
    }

    /// <summary>Adds grade, index, level and upgrade of the first <paramref name="slots"/> monsters of team 1 ("m1g" …).</summary>
    public static void AddTeamKinds(JsonObject entry, StandingCard card, int slots)
    {
        for (var slot = 1; slot <= slots; slot++)
        {
            var monster = card.Team[slot - 1];
            var p = "m" + slot.ToString(CultureInfo.InvariantCulture);
            entry[p + "g"] = monster.Grade;
            entry[p + "i"] = monster.Index;
            entry[p + "lv"] = monster.Level;
            entry[p + "tr"] = monster.Transcendence;
        }
    }
}
