using System.Globalization;

namespace Game.Data;

/// <summary>One day of the attendance book, built from its reward text (a code, a colon and a value).</summary>
public sealed class Attendance
{
    // Reward kinds whose value is the granted count.
    private static readonly Dictionary<string, int> CountedCodes = new(StringComparer.Ordinal)
    {
        ["GEM"] = 1, ["GOL"] = 2, ["HOR"] = 3, ["ACP"] = 4, ["LGP"] = 5, ["TMH"] = 6,
        ["TMP"] = 7, ["TIG"] = 8, ["TIP"] = 9, ["UPS"] = 10, ["SGS"] = 11, ["RCO"] = 17,
    };

    public int rewardType;
    public int count;

    /// <summary>1-based day number, set by the client-setting reader.</summary>
    public int day;

    /// <summary>
    /// Reads the reward text. An unknown code (also the empty text) leaves the day empty
    /// (reward type 0). A known code whose part after the colon is missing or not a whole number
    /// throws <see cref="FormatException"/>.
    /// </summary>
    public Attendance(string rewards)
    {
        ArgumentNullException.ThrowIfNull(rewards);
        var parts = rewards.Split(':');
        string code = parts[0];

        if (CountedCodes.TryGetValue(code, out int type))
        {
            count = ValueOf(parts, rewards);
            rewardType = type;
            return;
        }

        // A monster of grade 4 to 6, or a stone of grade 4 or 5: the value is the grade.
        if (code == "MNG")
        {
            rewardType = ValueOf(parts, rewards) switch { 4 => 12, 5 => 13, 6 => 14, _ => 0 };
        }
        else if (code == "MIG")
        {
            rewardType = ValueOf(parts, rewards) switch { 4 => 15, 5 => 16, _ => 0 };
        }
    }

    private static int ValueOf(string[] parts, string rewards)
    {
        if (parts.Length < 2)
            throw new FormatException($"the attendance reward \"{rewards}\" has no value after its code");
        if (!int.TryParse(parts[1], NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int value))
            throw new FormatException($"the value of the attendance reward \"{rewards}\" is not a whole number");
        return value;
    }
}
