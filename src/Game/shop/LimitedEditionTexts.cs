/*
 * Turns the reward codes of a limited package into display text, one line per item. RewardInfo is
 * the way in: it splits an item such as GOL:500 at the colons, checks the amount, then tries the
 * plain names, the timed buffs and last the monster items, and the first match gives the line.
 * Words come from TD.Ins at the time of the call, and no state is kept here. Malformed items give
 * an empty string instead of an exception, so a caller can join the lines unchecked.
 */
using System.Globalization;

namespace Game.Shop;

/// <summary>The display texts of a limited package's contents: one line per reward item.</summary>
public static class LimitedEditionTexts
{
    private static string N(int n) => n.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Null means the code is not a plain item, and RewardInfo then goes on to the buffs.
    /// </summary>
    public static string? ItemName(string code)
    {
        var td = TD.Ins;
        return code switch
        {
            "GOL" => td.GOLD,
            "GEM" => td.GEM,
            "HOR" => td.HONOR_POINT,
            "ACP" => td.ACTION_POINT,
            "UPS" => td.UPGRADE_STONE,
            "SGS" => td.SAGE_STONE,
            "SJT" => td.SUBJUGATION_TICKET,
            "RCO" => td.RELIC_COIN,
            "LGP" => td.LEAGUE_POINT,
            "LGL" => td.LEAGUE_LADDER_POINT,
            "TMP" => td.TICKET_MONSTER_PREMIUM,
            "TMH" => td.TICKET_MONSTER_HONOR,
            "TIP" => td.TICKET_MONSTER_ITEM_PREMIUM,
            "TIG" => td.TICKET_MONSTER_ITEM_GOLD,
            "MST" => td.MONSTER_STORAGE,
            "MIS" => td.MONSTER_ITEM_STORAGE,
            "EP3" => td.EQUIPMENT_PIECE_3,
            "EP4" => td.EQUIPMENT_PIECE_4,
            "EP5" => td.EQUIPMENT_PIECE_5,
            "EFI" => td.ESSENCE_FIRE,
            "EWA" => td.ESSENCE_WATER,
            "EWI" => td.ESSENCE_WIND,
            "ELA" => td.ESSENCE_LAND,
            "ELI" => td.ESSENCE_LIGHT,
            "EDA" => td.ESSENCE_DARK,
            "ESR" => td.ESSENCE_RANDOM,
            _ => null,
        };
    }

    /// <summary>
    /// Buffs are kept apart from ItemName because their amount is a number of minutes and has to go
    /// through BuffText.
    /// </summary>
    public static string? BuffName(string code)
    {
        var td = TD.Ins;
        return code switch
        {
            "BEU" => td.BUFF_EXP,
            "BGU" => td.BUFF_GOLD,
            "BMU" => td.BUFF_MONSTER,
            "BSU" => td.BUFF_GAMESPEED,
            _ => null,
        };
    }

    /// <summary>
    /// One item's text. An item without ":" or whose number fields are not whole numbers gives an
    /// empty line, logged, so the list keeps its place.
    /// </summary>
    public static string RewardInfo(string item)
    {
        // GOL:500 gives two parts, code and amount; a given monster such as MNE:3:12:40:1 gives
        // five.
        var parts = item.Split(':');
        if (parts.Length < 2)
        {
            Log.Warning($"[QB_LimitedEdition] -> RewardInfo : the reward item \"{item}\" has no amount, shown empty");
            return string.Empty;
        }

        var code = parts[0];
        // The given monster checks its own four fields; every other item needs a whole amount.
        if ((code == "MNE" ? 0 : Whole(parts[1], item)) is not { } amount)
        {
            return string.Empty;
        }

        // GOL:500 becomes the gold name followed by " +500"; the parsed amount only proves here
        // that the field is a number.
        if (ItemName(code) is { } name)
        {
            // The amount as written in the item.
            return name + " +" + parts[1];
        }

        if (BuffName(code) is { } buff)
        {
            return BuffText(buff, amount);
        }

        var td = TD.Ins;
        switch (code)
        {
            case "MNG":
                return td.MESSAGE_RANDOM_MONSTER_1 + parts[1] + td.MESSAGE_RANDOM_MONSTER_2;
            // The length guard keeps GivenMonster from reading past the array; a shorter MNE item
            // drops to the next case.
            case "MNE" when parts.Length >= 5:
                return GivenMonster(parts, item);
            case "MNE":
                Log.Warning($"[QB_LimitedEdition] -> RewardInfo : the monster item \"{item}\" lacks its fields, shown empty");
                return string.Empty;
            default:
                // An unknown code with a whole amount ends here, empty and without a log entry.
                return string.Empty;
        }
    }

    /// <summary>A timed buff: the largest of days, else hours with minutes, else minutes; "ERROR" below a minute.</summary>
    public static string BuffText(string name, int minutes)
    {
        var td = TD.Ins;
        if (minutes < 1)
        {
            return "ERROR";
        }

        // Below one day rest equals minutes, so the code after the day case can work with rest
        // alone.
        var rest = minutes % 1440;
        if (minutes >= 1440)
        {
            // Only whole days are shown: 1500 minutes reads as 1 day and the other 60 are dropped.
            return name + "(" + N(minutes / 1440) + td.DAY + ")";
        }

        // 90 minutes gives 1 hour and 30 minutes, 120 gives 2 hours with no minute part, and 45
        // gives the minutes alone.
        var mins = rest % 60 != 0 ? N(rest % 60) + td.MINUTE : string.Empty;
        if (rest >= 60)
        {
            return name + "(" + N(rest / 60) + td.HOUR + mins + ")";
        }

        return name + "(" + mins + ")";
    }

    /// <summary>
    /// Needs at least five parts. A single field that is not a whole number within the range of a
    /// short empties the line.
    /// </summary>
    private static string GivenMonster(string[] parts, string item)
    {
        if (!short.TryParse(parts[1], NumberStyles.Integer, CultureInfo.InvariantCulture, out var grade)
            || !short.TryParse(parts[2], NumberStyles.Integer, CultureInfo.InvariantCulture, out var gradeCode)
            || !short.TryParse(parts[3], NumberStyles.Integer, CultureInfo.InvariantCulture, out var level)
            || !short.TryParse(parts[4], NumberStyles.Integer, CultureInfo.InvariantCulture, out var transcendence))
        {
            Log.Warning($"[QB_LimitedEdition] -> RewardInfo : the monster item \"{item}\" has a field that is not a whole number, shown empty");
            return string.Empty;
        }

        // A negative index means there is no monster to name, so the line holds the star label
        // alone.
        var kind = MonsterInformation.GetMonsterIndex(grade, gradeCode);
        var name = kind < 0 ? string.Empty : new MonsterInstance(0, kind, level, transcendence, 0, 0, 0, 0, 0).GetName();
        var star = StarLabel(grade);
        return star + name;
    }

    /// <summary>
    /// Grades outside 1 to 7 give an empty label.
    /// </summary>
    public static string StarLabel(int grade)
    {
        var td = TD.Ins;
        return grade switch
        {
            1 => td.STAR_1,
            2 => td.STAR_2,
            3 => td.STAR_3,
            4 => td.STAR_4,
            5 => td.STAR_5,
            6 => td.STAR_6,
            7 => td.STAR_7,
            _ => string.Empty,
        };
    }

    /// <summary>
    /// Null tells RewardInfo to show an empty line. A leading sign is accepted; spaces, decimals
    /// and values beyond the int range are not.
    /// </summary>
    private static int? Whole(string text, string item)
    {
        if (int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var value))
        {
            return value;
        }

        Log.Warning($"[QB_LimitedEdition] -> RewardInfo : the amount of \"{item}\" is not a whole number, shown empty");
        return null;
    }
}
