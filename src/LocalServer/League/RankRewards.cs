using System.Text.Json;
using Engine.Diagnostics;
using Engine.Storage;

namespace LocalServer.League;

/// <summary>
/// The sixteen reward tiers of the league's weekly and final tables and of the world raid, from
/// the content file: ranks 1, 3, 10, 30 and 100, then the top 2 to 100 percent of the ranked
/// players. A table the file lacks, or holds with another length, gives no rewards (empty texts).
/// </summary>
public sealed class RankRewards
{
    public const string RelativePath = "settings/rank-rewards.json";
    public const int TierCount = 16;
    public const int RankTiers = 5;

    /// <summary>The bound of each tier: a rank for the first five, a percent for the others.</summary>
    public static readonly int[] Bounds = [1, 3, 10, 30, 100, 2, 5, 10, 20, 30, 40, 50, 60, 70, 80, 100];

    /// <summary>The tiers' key endings in the answers ("1" … "100", "2p" … "100p").</summary>
    public static readonly string[] Keys = Bounds
        .Select((bound, t) => bound.ToString(System.Globalization.CultureInfo.InvariantCulture) + (t >= RankTiers ? "p" : string.Empty))
        .ToArray();

    private static readonly Lazy<RankRewards> shared = new(() => Load(ContentFolder.File(RelativePath)));

    private RankRewards(string[] leagueWeek, string[] leagueFinal, string[] raid)
    {
        (LeagueWeek, LeagueFinal, Raid) = (leagueWeek, leagueFinal, raid);
    }

    public static RankRewards Shared => shared.Value;

    public IReadOnlyList<string> LeagueWeek { get; }

    public IReadOnlyList<string> LeagueFinal { get; }

    public IReadOnlyList<string> Raid { get; }

    /// <summary>The tier (0 to 15) of rank <paramref name="rank"/> among <paramref name="ranked"/> players; -1 when unranked.</summary>
    public static int Tier(long rank, long ranked)
    {
        if (rank < 1 || ranked < 1 || rank > ranked)
        {
            return -1;
        }

        for (var t = 0; t < RankTiers; t++)
        {
            if (rank <= Bounds[t])
            {
                return t;
            }
        }

        for (var t = RankTiers; t < TierCount; t++)
        {
            // rank / ranked <= bound %, in whole numbers.
            if (rank * 100 <= Bounds[t] * ranked)
            {
                return t;
            }
        }

        return TierCount - 1;
    }

    /// <summary>The mail text of a tier's reward: the system code of its family, ":" and the tier's key ("WRKR:2p").</summary>
    public static string Text(string family, int tier) => family + ":" + Keys[tier];

    public static RankRewards Load(string path)
    {
        try
        {
            using var doc = JsonDocument.Parse(File.ReadAllText(path));
            return new RankRewards(Table(doc.RootElement, "leagueWeek"), Table(doc.RootElement, "leagueFinal"), Table(doc.RootElement, "raid"));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or JsonException)
        {
            Log.Error($"[RankRewards] -> Load : {RelativePath} not read ({e.GetType().Name}); rank tiers give no rewards");
            return new RankRewards(Empty(), Empty(), Empty());
        }
    }

    private static string[] Table(JsonElement root, string name)
    {
        if (root.ValueKind == JsonValueKind.Object && root.TryGetProperty(name, out var list) && list.ValueKind == JsonValueKind.Array
            && list.GetArrayLength() == TierCount && list.EnumerateArray().All(e => e.ValueKind == JsonValueKind.String))
        {
            return list.EnumerateArray().Select(e => e.GetString()!).ToArray();
        }

        Log.Error($"[RankRewards] -> Load : the table '{name}' is not {TierCount} texts; its tiers give no rewards");
        return Empty();
    }

    private static string[] Empty() => Enumerable.Repeat(string.Empty, TierCount).ToArray();
}
