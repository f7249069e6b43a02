using Game.League;

namespace Game.Net.Api;

/// <summary>
/// The twelve guild passives by their request key ("p1" … "i4"): the level field of the guild
/// record each one names. One table for the tech upgrade, the reset and the record readers.
/// </summary>
public static class GuildTech
{
    public static readonly IReadOnlyList<(string Key, string Field)> Keys = Build();

    /// <summary>The record field (and answer key) of a tech key, e.g. "guildTechDefense3" for "d3".</summary>
    public static string FieldName(string key) => Keys.First(k => k.Key == key).Field;

    public static bool IsKey(string key) => Keys.Any(k => k.Key == key);

    public static int Get(Guild_Info r, string key) => Slot(r, key);

    public static void Set(Guild_Info r, string key, int level) => Slot(r, key) = level;

    public static void ResetAll(Guild_Info r)
    {
        foreach (var (key, _) in Keys)
        {
            Set(r, key, 0);
        }
    }

    private static ref int Slot(Guild_Info r, string key)
    {
        switch (key)
        {
            case "p1": return ref r.guildTechPower1;
            case "p2": return ref r.guildTechPower2;
            case "p3": return ref r.guildTechPower3;
            case "p4": return ref r.guildTechPower4;
            case "d1": return ref r.guildTechDefense1;
            case "d2": return ref r.guildTechDefense2;
            case "d3": return ref r.guildTechDefense3;
            case "d4": return ref r.guildTechDefense4;
            case "i1": return ref r.guildTechIntelligence1;
            case "i2": return ref r.guildTechIntelligence2;
            case "i3": return ref r.guildTechIntelligence3;
            case "i4": return ref r.guildTechIntelligence4;
            default: throw new ArgumentException("not a guild tech key: " + key, nameof(key));
        }
    }

    private static List<(string, string)> Build()
    {
        var keys = new List<(string, string)>();
        foreach (var (letter, stem) in new[] { ("p", "guildTechPower"), ("d", "guildTechDefense"), ("i", "guildTechIntelligence") })
        {
            for (var n = 1; n <= 4; n++)
            {
                keys.Add((letter + GuildAnswer.Dec(n), stem + GuildAnswer.Dec(n)));
            }
        }

        return keys;
    }
}
