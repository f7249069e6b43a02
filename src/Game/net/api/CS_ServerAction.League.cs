/*
 * Fetches the player's own league ladder, with the reward tables and top rankers, and single pages
 * of the ranking. Each request hands an EndpointCall to runEndpoint; its Read step parses the
 * answer and returns an action that writes to SC_Global and passes rankers to the hooks in
 * LeagueLinks. The last element of an answer is a summary rather than a ranker, so both requests
 * treat it apart. A ranking page is tied to the list version seen when it was asked for.
 */
using System.Collections;
using System.Globalization;
using System.Text.Json;
using Game.Net.Api;
using Game.Story;

namespace Game.Net;

// The league: the own ladder with the reward tables and top rankers, and ranking pages.
public partial class CS_ServerAction
{
    /// <summary>
    /// Sent as "t". LeagueCallFirst is also the value that makes the answer's reward tables be read
    /// and stored; with any other value they are left alone.
    /// </summary>
    public const int LeagueCallFirst = 1;
    public const int LeagueCallRefresh = 2;

    // Copies of the last ladder answer, for the developer starters and diagnostics.
    public string League_My_Tier { get; set; } = string.Empty;

    public int League_My_Ladder_Point { get; set; }

    /// <summary>
    /// Besides the ladder answer, StartMatch writes this when a challenge brings a new try count.
    /// </summary>
    public int League_My_Try_Count { get; set; }

    public int League_My_Winning_Streak { get; set; }

    public int League_My_Win { get; set; }

    public int League_My_Lose { get; set; }

    public int League_My_Disconnect { get; set; }

    public int League_My_Rank { get; set; }

    public int League_Final_Ranking { get; set; }

    /// <summary>
    /// MIN and MAX only feed league_get_ranking_test here; real callers pass their own bounds.
    /// </summary>
    public long LEAGUE_RANKING_MIN { get; set; } = 1;

    public long LEAGUE_RANKING_MAX { get; set; } = 10;

    /// <summary>The ladder, tried up to ten times. Call type 1 also brings both reward tables.</summary>
    public IEnumerator league_get_my_ladder(int CALL_TYPE) => runEndpoint(new EndpointCall("league_get_my_ladder")
    {
        WithLanguage = false,
        Retry = true,
        Members = e => e.Add("t", CALL_TYPE.ToString(CultureInfo.InvariantCulture)),
        Read = answer =>
        {
            // The answer needs at least one element, since an empty array would make this index -1
            // and throw.
            var last = answer[answer.GetArrayLength() - 1];
            // Element 0 holds the rankers as a nested array. If it is anything else, for example
            // the summary itself in a one-element answer, the list is empty and the ladder is
            // still applied.
            var rankers = ReadRankers(answer[0].ValueKind == JsonValueKind.Array ? answer[0].EnumerateArray() : Enumerable.Empty<JsonElement>());
            string[]? week = null, final = null;
            // On a refresh both tables stay null, which later keeps the stored rewards and their
            // flag untouched.
            if (CALL_TYPE == LeagueCallFirst)
            {
                week = TierTexts(last, "r");
                final = TierTexts(last, "fr");
            }

            // Rankers and reward texts are already parsed here, so a failure in reading them comes
            // before any state has changed.
            return () =>
            {
                var g = SC_Global.Ins;
                NetLog.Info(NetLog.Server, "[CS_ServerAction] -> league_get_my_ladder : o " + JsonText.Text(last, "o"));
                League_My_Tier = JsonText.Text(last, "t");
                League_My_Ladder_Point = Int(last, "lp");
                League_My_Try_Count = Int(last, "tc");
                League_My_Winning_Streak = Int(last, "ws");
                League_My_Win = Int(last, "w");
                League_My_Lose = Int(last, "l");
                League_My_Disconnect = Int(last, "d");
                League_My_Rank = Int(last, "r");
                League_Final_Ranking = Int(last, "f");
                g.setUserLeagueChallengeByGemCnt(Int(last, "cgc"));
                g.setLeagueMyLadder(League_My_Tier, League_My_Ladder_Point, League_My_Try_Count, League_My_Winning_Streak, League_My_Win,
                    League_My_Lose, League_My_Disconnect, League_My_Rank, League_Final_Ranking, JsonText.Long(last, "low"), JsonText.Long(last, "los"));
                // The tables are filled together or not at all. The flag is raised after both are
                // stored, so whoever sees it set finds the rewards in place.
                if (week is not null && final is not null)
                {
                    g.setLeagueWeekReward(week);
                    g.setLeagueFinalReward(final);
                    g.setLeagueGetMyLadder(true);
                }

                AddRankers(rankers);
            };
        },
    });

    public void league_get_my_ladder_first_test() => StartRoutine(league_get_my_ladder(LeagueCallFirst));

    public void league_get_my_ladder_test() => StartRoutine(league_get_my_ladder(LeagueCallRefresh));

    /// <summary>
    /// The rankers from <paramref name="MIN"/> to <paramref name="MAX"/>, every element but the last.
    /// They join the ranking list only if it is still the list they were asked for: after the
    /// screen started a fresh one (top or own ranks) they would land on a page nobody asked for.
    /// </summary>
    public IEnumerator league_get_ranking(long MIN, long MAX)
    {
        // This method has no yield of its own, so the version is taken at the call, before the
        // request is sent. Moving it into Read would compare the version with a much later one and
        // miss a list replaced in between.
        var askedFor = LeagueLinks.RankingListVersion?.Invoke();
        return runEndpoint(new EndpointCall("league_get_ranking")
        {
            WithLanguage = false,
            Members = e => e.Add("n", MonsterAnswer.D(MIN)).Add("x", MonsterAnswer.D(MAX)),
            Read = answer =>
            {
                // The summary at the end is cut off: 11 elements give 10 rankers, and a single
                // element gives none.
                var rankers = ReadRankers(answer.EnumerateArray().Take(answer.GetArrayLength() - 1));
                return () =>
                {
                    // Version 3 at the call and 4 on arrival means the list was replaced, so the
                    // page is dropped. With no hook set both sides are null and equal, and the
                    // rankers go on to AddRankers.
                    if (LeagueLinks.RankingListVersion?.Invoke() != askedFor)
                    {
                        NetLog.Info(NetLog.Server, $"[CS_ServerAction] -> league_get_ranking : ranks {MIN.ToString(CultureInfo.InvariantCulture)}-{MAX.ToString(CultureInfo.InvariantCulture)} arrived for a list since replaced, dropped");
                        return;
                    }

                    AddRankers(rankers);
                };
            },
        });
    }

    public void league_get_ranking_test() => StartRoutine(league_get_ranking(LEAGUE_RANKING_MIN, LEAGUE_RANKING_MAX));

    /// <summary>The sixteen tier texts under <paramref name="prefix"/> ("r1" … "r100p"), in tier order.</summary>
    private static string[] TierTexts(JsonElement last, string prefix) =>
        SC_Global.REWARD_TIER_BOUNDS
            .Select((bound, t) => JsonText.Text(last, prefix + bound.ToString(CultureInfo.InvariantCulture) + (t >= SC_Global.REWARD_RANK_TIER_COUNT ? "p" : string.Empty)))
            .ToArray();

    /// <summary>
    /// The four monsters are flattened into 16 numbers, four per monster in the order g, i, lv, tr.
    /// Monster m starts at (m - 1) * 4, so "m2lv" lands at index 6. ToList reads everything at
    /// once, not later inside the applying action.
    /// </summary>
    private static List<LeagueRanker> ReadRankers(IEnumerable<JsonElement> entries) =>
        entries.Select(e => new LeagueRanker(
            JsonText.Text(e, "purl"), Int(e, "un"), RecordChecksum.Long(e, "r"), Int(e, "lp"), JsonText.Text(e, "ni"), Int(e, "lv"), Int(e, "at"),
            RecordChecksum.Five(e, "a"),
            Enumerable.Range(1, 4).SelectMany(m => new[] { "g", "i", "lv", "tr" }.Select(k => Int(e, "m" + m.ToString(CultureInfo.InvariantCulture) + k))).ToArray(),
            Int(e, "vg"))).ToList();

    /// <summary>
    /// Hands the rankers over one by one in answer order; without a hook they go nowhere.
    /// </summary>
    private static void AddRankers(List<LeagueRanker> rankers)
    {
        foreach (var ranker in rankers)
        {
            LeagueLinks.AddLeagueRankerToRankingList?.Invoke(ranker);
        }
    }

    private static int Int(JsonElement e, string key) => RecordChecksum.Int(e, key);
}
