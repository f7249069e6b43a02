/*
 * Stores speech lines in a fixed set of language columns and reads or writes them by line number.
 * A column has to be given its length, through setTalkLength, setTalkResize or a talk_ property,
 * before setTalk can write to it, because writing never lengthens a column. Reads are lenient and
 * answer an empty text for a missing line, while a refused write is logged and changes nothing.
 */
namespace Game.Data;

/// <summary>
/// Speech lines of one situation, one column per language (the column is the language code;
/// the game uses 0..7). Entry n of every column is the same line.
/// </summary>
public class TalkSet
{
    public const int COLUMNS = 20;

    /// <summary>
    /// A column is null until something assigns it. The talk_ properties pass the arrays
    /// themselves, not copies, so changing an entry of a fetched array changes the line stored
    /// here.
    /// </summary>
    private readonly string?[]?[] columns = new string?[]?[COLUMNS];

    public string?[]? talk_0 { get => columns[0]; set => columns[0] = value; }
    public string?[]? talk_1 { get => columns[1]; set => columns[1] = value; }
    public string?[]? talk_2 { get => columns[2]; set => columns[2] = value; }
    public string?[]? talk_3 { get => columns[3]; set => columns[3] = value; }
    public string?[]? talk_4 { get => columns[4]; set => columns[4] = value; }
    public string?[]? talk_5 { get => columns[5]; set => columns[5] = value; }
    public string?[]? talk_6 { get => columns[6]; set => columns[6] = value; }
    public string?[]? talk_7 { get => columns[7]; set => columns[7] = value; }
    public string?[]? talk_8 { get => columns[8]; set => columns[8] = value; }
    public string?[]? talk_9 { get => columns[9]; set => columns[9] = value; }
    public string?[]? talk_10 { get => columns[10]; set => columns[10] = value; }
    public string?[]? talk_11 { get => columns[11]; set => columns[11] = value; }
    public string?[]? talk_12 { get => columns[12]; set => columns[12] = value; }
    public string?[]? talk_13 { get => columns[13]; set => columns[13] = value; }
    public string?[]? talk_14 { get => columns[14]; set => columns[14] = value; }
    public string?[]? talk_15 { get => columns[15]; set => columns[15] = value; }
    public string?[]? talk_16 { get => columns[16]; set => columns[16] = value; }
    public string?[]? talk_17 { get => columns[17]; set => columns[17] = value; }
    public string?[]? talk_18 { get => columns[18]; set => columns[18] = value; }
    public string?[]? talk_19 { get => columns[19]; set => columns[19] = value; }

    /// <summary>The column of the current language.</summary>
    public string?[] getTalkArray()
    {
        var lc = CS_OS_Support.LC();
        if (lc < 0 || lc >= COLUMNS)
        {
            Log.Warning("Wrong GET Skill Name Array");
            lc = 0;
        }

        // A missing column is stored as an empty array, so callers get no null; its length of 0
        // still makes setTalk refuse every line.
        return columns[lc] ??= Array.Empty<string?>();
    }

    public string getTalk(int order) => getTalk(order, -1);

    /// <summary>Entry <paramref name="order"/> of a column; a hole becomes the empty text.</summary>
    public string getTalk(int order, int LC)
    {
        // -1 stands for the current language; other values outside 0 to 19 are logged and answered
        // with an empty text.
        if (LC == -1)
        {
            LC = CS_OS_Support.LC();
        }

        if (LC < 0 || LC >= COLUMNS)
        {
            Log.Warning("Wrong GET Skill Name Array");
            return string.Empty;
        }

        // A missing column or line is an ordinary case here and is not logged, unlike a bad
        // language code.
        var column = columns[LC];
        if (column is null || order < 0 || order >= column.Length)
        {
            return string.Empty;
        }

        // The empty text is also written back, so the hole is gone from the array afterwards.
        return column[order] ??= string.Empty;
    }

    public void setTalk(int order, string NEW_SKILL_INFO) => setTalk(order, -1, NEW_SKILL_INFO);

    public void setTalk(int order, int LC, string TALK)
    {
        if (LC == -1)
        {
            LC = CS_OS_Support.LC();
        }

        // The pattern also rejects a column that is still null, so the write below needs no
        // further test.
        if (LC < 0 || LC >= COLUMNS || columns[LC] is not { } column || order < 0 || order >= column.Length)
        {
            Log.Warning("Wrong SET Skill Name Array");
            return;
        }

        column[order] = TALK;
    }

    /// <summary>Replaces column LC (1..19; any other value means column 0) with empty entries.</summary>
    public void setTalkLength(int LC, int length)
    {
        // A negative length counts as 0. The old lines of the column are discarded, not copied as
        // in setTalkResize.
        var column = new string?[Math.Max(0, length)];
        Array.Fill(column, string.Empty);
        columns[LC >= 1 && LC < COLUMNS ? LC : 0] = column;
    }

    /// <summary>
    /// Brings all columns to one length, creating those that were null. Going from 3 lines to 5
    /// keeps entries 0 to 2 and leaves 3 and 4 null, which getTalk reads as empty; going to 2 loses
    /// the third line.
    /// </summary>
    public void setTalkResize(int reSize)
    {
        if (reSize < 0)
        {
            Log.Warning("Exception - setTalkResize : negative size " + DataXml.Num(reSize));
            return;
        }

        for (var i = 0; i < COLUMNS; i++)
        {
            // Even at an unchanged size the column gets a new array, so one fetched earlier no
            // longer reaches the stored lines.
            var resized = new string?[reSize];
            if (columns[i] is { } old)
            {
                Array.Copy(old, resized, Math.Min(old.Length, reSize));
            }

            columns[i] = resized;
        }
    }

    /// <summary>The number of lines, as the length of column 0.</summary>
    internal int LineCount => columns[0]?.Length ?? 0;
}
