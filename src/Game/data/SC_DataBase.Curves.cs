namespace Game.Data;

// Experience curves of monsters and of the player. They use no state; the single-precision
// order of operations is part of the values.
public partial class SC_DataBase
{
    /// <summary>Cumulative monster experience at which a monster of the grade leaves the level.</summary>
    public static int GetExpCorrection(int level, int grade)
    {
        float a = MathF.Pow(grade, 2.02f);
        float b = MathF.Pow(level, 2.2f);
        float s = b + (a * level) * (grade + 3);
        return (int)MathF.Round(s, MidpointRounding.ToEven);
    }

    /// <summary>Experience of one monster level.</summary>
    public static int GetMaxExp(int level, int grade) =>
        level == 1 ? GetExpCorrection(1, grade) : GetExpCorrection(level, grade) - GetExpCorrection(level - 1, grade);

    public static int GetFullExp(int level, int grade) => level < 30 ? GetExpCorrection(level, grade) : 1000000;

    /// <summary>
    /// Cumulative player experience at which the player leaves the level. The total passes the
    /// range of a 32-bit integer in the upper levels, so it is kept in 64 bits.
    /// </summary>
    public static long GetUserMaxExpAcc(int level)
    {
        float p;
        if (level <= 29)
        {
            p = MathF.Pow(level, 3.88f);
        }
        else if (level <= 49)
        {
            p = MathF.Pow(level, 4.05f) - (float)(13000L * level);
        }
        else
        {
            p = MathF.Pow(level, 4.52f) - (float)(755000L * level);
        }

        return (long)MathF.Floor(p) + 109L * level;
    }

    /// <summary>Experience of one player level; 0 below level 1.</summary>
    public static long GetUserMaxExp(int level) => level < 1 ? 0 : GetUserMaxExpAcc(level) - GetUserMaxExpAcc(level - 1);

    /// <summary>Experience gathered within the current player level.</summary>
    public static long GetUserExp(long exp, int level) => exp - GetUserMaxExpAcc(level - 1);
}
