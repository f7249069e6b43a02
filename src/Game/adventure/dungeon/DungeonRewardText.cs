using System.Globalization;

namespace Game.Adventure;

/// <summary>One icon of a daily dungeon's reward line: its kind, the count shown and the grade.</summary>
public readonly record struct DungeonRewardIcon(QB_Travel_Dungeon.DUNGEON_TYPE Type, int Count, int Grade);

/// <summary>
/// Reads a daily dungeon's reward text, a code, ":" and a number: action points, essences and sage
/// stones show one icon with the count, stone pieces one icon of the grade the code names, eggs one
/// icon per digit with the digit as the grade. Anything else shows nothing.
/// </summary>
public static class DungeonRewardText
{
    public static IReadOnlyList<DungeonRewardIcon> Read(string? text)
    {
        var parts = (text ?? string.Empty).Split(':');
        if (parts.Length < 2 || !int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out var value))
        {
            return Array.Empty<DungeonRewardIcon>();
        }

        switch (parts[0])
        {
            case "ACP":
                return new[] { new DungeonRewardIcon(QB_Travel_Dungeon.DUNGEON_TYPE.ACP, value, 0) };
            case "RSR":
                return new[] { new DungeonRewardIcon(QB_Travel_Dungeon.DUNGEON_TYPE.RSR, value, 0) };
            case "SGS":
                return new[] { new DungeonRewardIcon(QB_Travel_Dungeon.DUNGEON_TYPE.SGS, value, 0) };
            case "EP3" or "EP4" or "EP5":
                return new[] { new DungeonRewardIcon(QB_Travel_Dungeon.DUNGEON_TYPE.EP, value, parts[0][2] - '0') };

            // The built-in rewards spell the egg code "MNG"; it means the same as "MGN".
            case "MGN" or "MGR" or "MNG":
                return parts[1].Select(c => new DungeonRewardIcon(QB_Travel_Dungeon.DUNGEON_TYPE.MNG, 0, c - '0')).ToArray();
            default:
                return Array.Empty<DungeonRewardIcon>();
        }
    }
}
