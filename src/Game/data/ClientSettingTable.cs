namespace Game.Data;

/// <summary>
/// The key table of the client-setting object, in reading order: general values, switches,
/// balance, league and shop; then growth, stones, costumes, quests, relics, journeys and events;
/// then the guild and the stone cost tables.
/// </summary>
internal static partial class ClientSettingTable
{
    private static readonly Lazy<ClientSettingTableBuilder> Table = new(Build);

    public static IReadOnlyList<ClientSettingRow> Rows => Table.Value.Rows;

    public static IReadOnlyList<NumberedFamily> Families => Table.Value.Families;

    public static IReadOnlySet<string> Keys => KnownKeys.Value;

    private static readonly Lazy<HashSet<string>> KnownKeys =
        new(() => Rows.SelectMany(row => row.Keys).ToHashSet(StringComparer.Ordinal));

    private static ClientSettingTableBuilder Build()
    {
        var b = new ClientSettingTableBuilder();
        AddGeneral(b);
        AddStats(b);
        AddLeagueAndCash(b);
        AddShop(b);
        AddSummons(b);
        AddGrowth(b);
        AddStones(b);
        AddCostumes(b);
        AddQuests(b);
        AddRelics(b);
        AddJourneys(b);
        AddEvents(b);
        AddGuild(b);
        AddGuildWar(b);
        return b;
    }

    private static string Num(int n) => n.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
