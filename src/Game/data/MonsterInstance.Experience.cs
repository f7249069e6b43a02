namespace Game.Data;

// Level and experience: cap 30, one level per grant, and the level-30 mark in the monster book.
public partial class MonsterInstance
{
    public const int MAX_LEVEL = 30;

    public int GetMaxLevel() => MAX_LEVEL;

    /// <summary>
    /// Adds experience and raises at most one level: a grant crossing several thresholds raises
    /// one, and the next call (even with 0) raises the next.
    /// </summary>
    public void AddExp(int _exp)
    {
        exp += _exp;
        if (exp >= SC_DataBase.GetExpCorrection(LV, GetGrade()) && LV <= MAX_LEVEL - 1)
        {
            LV++;
        }

        if (LV >= MAX_LEVEL)
        {
            MarkRaisedInBook();
        }
    }

    public void SetExp(int exp)
    {
        this.exp = exp;
        if (LV >= MAX_LEVEL)
        {
            MarkRaisedInBook();
        }
    }

    public int GetMaxExp() => SC_DataBase.GetMaxExp(LV, GetGrade());

    public static int GetMaxExp(int level, int grade) => SC_DataBase.GetMaxExp(level, grade);

    public int GetFullExp() => exp;

    /// <summary>The total experience that reaches level 30.</summary>
    public int GetMaxLevelFullExp()
    {
        var grade = GetGrade();
        var sum = 0;
        for (var level = 1; level < MAX_LEVEL; level++)
        {
            sum += SC_DataBase.GetMaxExp(level, grade);
        }

        return sum;
    }

    public static int GetNowEXP(int grade, int level, int exp) => exp - SC_DataBase.GetFullExp(level, grade);

    /// <summary>
    /// Turns the kind's book digit from '1' (owned) into '2' (raised to level 30). Skipped, with
    /// a log line, when the record has no catalogue row, the book is not installed or its string
    /// for the grade has no digit for the kind.
    /// </summary>
    private void MarkRaisedInBook()
    {
        var row = Row();
        if (row is null)
        {
            Log.Warning($"[MonsterInstance] -> MarkRaisedInBook : monster {DataXml.Num(pid)} has no catalogue row {INVEN_INDEX}; the book is left as it is");
            return;
        }

        if (MonsterBookHook.Dictionary?.Invoke() is not { } book)
        {
            return;
        }

        int g = row.grade, c = row.gradeCode;
        if (g < 1 || g > book.Length || book[g - 1] is not { } digits || c < 1 || c > digits.Length)
        {
            Log.Warning($"[MonsterInstance] -> MarkRaisedInBook : the book has no digit for grade {g} code {c}");
            return;
        }

        if (digits[c - 1] == '1')
        {
            book[g - 1] = string.Concat(digits.AsSpan(0, c - 1), "2", digits.AsSpan(c));
        }
    }
}
