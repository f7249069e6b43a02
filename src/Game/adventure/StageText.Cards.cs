namespace Game.Adventure;

// The reward cards "C1" to "C3", found by searching the text.
public static partial class StageText
{
    private static readonly Dictionary<string, CardItem> CardCodes = new(StringComparer.Ordinal)
    {
        ["GL"] = CardItem.GOLD,
        ["MO"] = CardItem.MONSTER,
        ["MI"] = CardItem.ITEM,
        ["MH"] = CardItem.TICKET_MONSTER_HONOR,
        ["MP"] = CardItem.TICKET_MONSTER_PREMIUM,
        ["IG"] = CardItem.TICKET_ITEM_GOLD,
        ["IP"] = CardItem.TICKET_ITEM_PREMIUM,
        ["US"] = CardItem.UPGRADE_STONE,
        ["SS"] = CardItem.SAGE_STONE,
        ["EP3"] = CardItem.EQUIPMENT_PIECE_3,
        ["EP4"] = CardItem.EQUIPMENT_PIECE_4,
        ["EP5"] = CardItem.EQUIPMENT_PIECE_5,
        ["EFI"] = CardItem.FIRE_ESSENCE,
        ["EWA"] = CardItem.WATER_ESSENCE,
        ["ELA"] = CardItem.LAND_ESSENCE,
        ["EWI"] = CardItem.WIND_ESSENCE,
        ["ELI"] = CardItem.LIGHT_ESSENCE,
        ["EDA"] = CardItem.DARK_ESSENCE,
        ["ACP"] = CardItem.ACTION_POINT,
        ["RCO"] = CardItem.RELIC_COIN,
    };

    /// <summary>How many of "C1", "C2" and "C3" occur in the text.</summary>
    public static int CardCount(string text)
    {
        var count = 0;
        for (var k = 1; k <= 3; k++)
        {
            if (text.Contains(CardMarker(k), StringComparison.Ordinal))
            {
                count++;
            }
        }

        return count;
    }

    /// <summary>
    /// Card <paramref name="index"/> + 1. A card that is not in the text is NOTHING 0; an unknown
    /// code is NOTHING with the number after it; "MO" and "MI" name a catalogue row by grade and
    /// code (−1 when the catalogue has no such row).
    /// </summary>
    public static EndReward Card(string text, int index, Func<int, int, int> monsterRow, Func<int, int, int> stoneRow)
    {
        var at = index is >= 0 and <= 2 ? text.IndexOf(CardMarker(index + 1), StringComparison.Ordinal) : -1;
        var colon = at < 0 ? -1 : text.IndexOf(':', at);
        if (colon < 0)
        {
            return new EndReward(CardItem.NOTHING, 0);
        }

        var fields = Fields(text, colon + 1, 3);
        var code = fields[0];
        var type = CardCodes.TryGetValue(code, out var known) ? known : CardItem.NOTHING;
        var count = type switch
        {
            CardItem.MONSTER => monsterRow(Number(fields[1]), Number(fields[2])),
            CardItem.ITEM => stoneRow(Number(fields[1]), Number(fields[2])),
            _ => Number(fields[1]),
        };
        return new EndReward(type, count);
    }

    private static string CardMarker(int k) => k switch { 1 => "C1", 2 => "C2", _ => "C3" };

    // The next `count` fields from `start`, each cut at the next ":" (or "/"); missing fields are empty.
    private static string[] Fields(string text, int start, int count)
    {
        var fields = new string[count];
        for (var i = 0; i < count; i++)
        {
            if (start > text.Length)
            {
                fields[i] = string.Empty;
                continue;
            }

            var end = text.IndexOfAny(FieldEnds, start);
            end = end < 0 ? text.Length : end;
            fields[i] = text.Substring(start, end - start);
            start = end + 1;
        }

        return fields;
    }

    private static readonly char[] FieldEnds = { ':', '/' };
}
