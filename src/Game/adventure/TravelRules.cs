using System.Globalization;

namespace Game.Adventure;

/// <summary>
/// The travel menu's rules that depend on numbers only: the chapter press coding, the open rows
/// of a stage list, the kind of a run, the cleared check of a stage code and the lookups of the
/// chapter table that never throw on an index outside it.
/// </summary>
public static class TravelRules
{
    public const int SUBJUGATION_PRESS = 100;
    public const int FIRST_INVALID_PRESS = 200;
    public const int ELEMENT_SETS = 6;
    public const int RAID_SET = 6;
    public const int DAILY_SET = 7;
    public const int SEALROCK_SET = 8;

    /// <summary>Element words of stage codes, in the order of the element chapter sets.</summary>
    public static readonly string[] ElementWords = { "FIRE", "WATER", "LAND", "WIND", "LIGHT", "DARK" };

    /// <summary>A decoded chapter press: its kind, chapter set and level.</summary>
    public readonly record struct ChapterPress(SC_MenuTravel.ChapterType Type, int Set, int Level);

    /// <summary>
    /// 0-99 an element chapter (set = index / 4, level = index % 4), 100 the subjugation chapter,
    /// 101-199 the raid and relic chapters of set 6; anything else has no meaning (none).
    /// </summary>
    public static ChapterPress? Decode(int index) => index switch
    {
        < 0 => null,
        < SUBJUGATION_PRESS => new ChapterPress(SC_MenuTravel.ChapterType.TRAVEL, index / 4, index % 4),
        SUBJUGATION_PRESS => new ChapterPress(SC_MenuTravel.ChapterType.SUBJUGATION, RAID_SET, 0),
        < FIRST_INVALID_PRESS => new ChapterPress(SC_MenuTravel.ChapterType.RAID, RAID_SET, index - SUBJUGATION_PRESS),
        _ => null,
    };

    /// <summary>The press index of an element chapter at a level.</summary>
    public static int ElementPress(int set, int level) => (set * 4) + level;

    /// <summary>Stages of an element that lie in the chapter levels below <paramref name="level"/>.</summary>
    public static int LevelBase(int level)
    {
        var sum = 0;
        for (var i = 0; i < Math.Min(level, SC_MenuTravel.CHAPTER_DIFF_LENGTH.Length); i++)
        {
            sum += SC_MenuTravel.CHAPTER_DIFF_LENGTH[i];
        }

        return sum;
    }

    /// <summary>
    /// Open rows of a difficulty with <paramref name="count"/> stages: every cleared stage of the
    /// tier plus the next one for element chapters, all of them for the other sets.
    /// </summary>
    public static int OpenRows(int set, int level, int diff, int clear, int count)
    {
        if (set is < 0 or >= ELEMENT_SETS)
        {
            return count;
        }

        var open = Math.Max(clear - LevelBase(level) + 1, 0) - (SC_MenuTravel.CHAPTER_LENGTH * diff);
        return Math.Max(Math.Min(open, count), 0);
    }

    /// <summary>The kind of the run the selection starts; <paramref name="current"/> when the selection names none.</summary>
    public static SC_Global.DUNGEON_TYPE DungeonType(int set, int level, int diff, SC_Global.DUNGEON_TYPE current) => set switch
    {
        SEALROCK_SET => SC_Global.DUNGEON_TYPE.SEALROCK,
        DAILY_SET => SC_Global.DUNGEON_TYPE.DAILY_DUNGEON,
        RAID_SET when level >= 1 && diff >= 1 => SC_Global.DUNGEON_TYPE.RELIC,
        RAID_SET when level >= 1 && diff == 0 => SC_Global.DUNGEON_TYPE.RAID,
        RAID_SET when level == 0 && diff >= 0 => SC_Global.DUNGEON_TYPE.SUBJUGATION,
        >= 0 and < ELEMENT_SETS => SC_Global.DUNGEON_TYPE.NORMAL,
        _ => current,
    };

    /// <summary>The element chapter set a stage-code word names; -1 for any other word.</summary>
    public static int ElementOfWord(string? word) => Array.IndexOf(ElementWords, word);

    /// <summary>The stage number after the first "_" of a stage code; -1 when it has no numeric part.</summary>
    public static int StageNumber(string? stageCode)
    {
        var parts = (stageCode ?? string.Empty).Split('_');
        return parts.Length > 1 && int.TryParse(parts[1], NumberStyles.Integer, CultureInfo.InvariantCulture, out var n) ? n : -1;
    }

    public static Chapter? ChapterAt(ChapterSet[] sets, int set, int level) =>
        set >= 0 && set < sets.Length && level >= 0 && level < sets[set].chapter.Length ? sets[set].chapter[level] : null;

    public static ChapterDiff? DiffAt(ChapterSet[] sets, int set, int level, int diff) =>
        ChapterAt(sets, set, level) is { } c && diff >= 0 && diff < c.difficulty.Length ? c.difficulty[diff] : null;

    public static StageLeveling? StageAt(ChapterSet[] sets, int set, int level, int diff, int stage) =>
        DiffAt(sets, set, level, diff) is { } d && stage >= 0 && stage < d.stage.Length ? d.stage[stage] : null;

    /// <summary>The entry of a per-language text for the language in use; empty when missing.</summary>
    public static string Localised(string?[]? texts)
    {
        var lc = CS_OS_Support.LC();
        return texts != null && lc >= 0 && lc < texts.Length ? texts[lc] ?? string.Empty : string.Empty;
    }

    /// <summary>Server second at which relic row <paramref name="row"/> may be challenged again: its last clear plus its cool-down.</summary>
    public static long RelicCoolDownEnd(long[] lastClears, int row)
    {
        var last = row >= 0 && row < lastClears.Length ? lastClears[row] : 0;
        var cool = row >= 0 && row < Config.relic_cooltime.Length ? Config.relic_cooltime[row] : 0;
        return last + cool;
    }

    /// <summary>Burning gauge as a whole percent of its maximum; a half goes to the even neighbour.</summary>
    public static int BurningPercent(float value, float max)
    {
        var slider = max > 0f ? Math.Clamp(value / max, 0f, 1f) : 0f;
        return (int)MathF.Round(slider * 100f, MidpointRounding.ToEven);
    }

    /// <summary>
    /// The chapter button's counter: none while nothing of the level is cleared, otherwise the
    /// cleared count of the level as two digits (capped at the level's size) over the chapter's total.
    /// </summary>
    public static string? ChapterCounter(int clear, int level, int total)
    {
        var levelBase = LevelBase(level);
        if (clear == levelBase || level < 0 || level >= SC_MenuTravel.CHAPTER_DIFF_LENGTH.Length)
        {
            return null;
        }

        var size = SC_MenuTravel.CHAPTER_DIFF_LENGTH[level];
        var shown = clear < levelBase + size
            ? (clear - levelBase).ToString("00", CultureInfo.InvariantCulture)
            : size.ToString(CultureInfo.InvariantCulture);
        return shown + "/" + total.ToString(CultureInfo.InvariantCulture);
    }
}
