using Game.Net;

namespace LocalServer;

/// <summary>
/// The stone table of the server: what a new stone of a grade holds and the ranges its values are
/// drawn from, again when an enchant re-rolls one of them.
/// </summary>
public static class StoneForge
{
    public const int Kinds = 6;
    public const int ElementalAddDamage = 51;

    /// <summary>Option ability types: four attack, four defence, four intelligence and three other lines.</summary>
    public static readonly int[] OptionTypes = { 11, 12, 13, 14, 21, 22, 23, 24, 31, 32, 33, 34, 41, 42, 43 };

    public static (int Min, int Max) StatRange(int grade) => (3 * grade, 6 * grade);

    public static (int Min, int Max) AbilityRange(int grade) => (grade, 4 * grade);

    public static bool IsElemental(int type) => type is >= 51 and <= 56 or >= 61 and <= 66;

    public static bool IsOption(int type) => Array.IndexOf(OptionTypes, type) >= 0;

    /// <summary>A new stone of <paramref name="grade"/>: a kind and element, one main stat, its element's ability and grade / 2 option lines.</summary>
    public static StoneRecord New(long stoneNo, int grade, Random random)
    {
        var kind = random.Next(1, Kinds + 1);
        var stone = new StoneRecord { StoneNo = stoneNo, Grade = grade, ItemCode = kind, Elemental = kind };
        SetMainStat(stone, random.Next(3), Draw(StatRange(grade), random));
        stone.Abilities[0] = ElementalAddDamage + kind - 1;
        stone.Values[0] = Draw(AbilityRange(grade), random);
        for (var line = 1; line <= grade / 2 && line < 5; line++)
        {
            stone.Abilities[line] = OptionTypes[random.Next(OptionTypes.Length)];
            stone.Values[line] = Draw(AbilityRange(grade), random);
        }

        return stone;
    }

    /// <summary>The main stat's kind: 0 power, 1 defence, 2 intelligence.</summary>
    public static int MainStatKind(StoneRecord s) => s.StatPower > 0 ? 0 : s.StatDefense > 0 ? 1 : s.StatIntelligence > 0 ? 2 : -1;

    public static void SetMainStat(StoneRecord s, int kind, int value)
    {
        (s.StatPower, s.StatDefense, s.StatIntelligence) = kind switch
        {
            0 => (value, 0, 0),
            1 => (0, value, 0),
            _ => (0, 0, value),
        };
    }

    public static int Draw((int Min, int Max) range, Random random) => random.Next(range.Min, range.Max + 1);
}
