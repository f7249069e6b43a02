using Game.Battle;
using Game.Data;
using Game.Net;

namespace LocalServer;

/// <summary>
/// A monster record's experience is its total since level 1, as the client reads it: a level
/// starts at the curve's threshold of the level below and the experience inside the level is
/// the total minus that. Every place that builds or grows a monster goes through here.
/// </summary>
public static class MonsterExp
{
    public const int MaxLevel = StageRewardGrant.MonsterMaxLevel;

    /// <summary>The total a monster of the grade holds on reaching <paramref name="level"/>.</summary>
    public static int LevelStart(int level, int grade) =>
        level <= 1 ? 0 : SC_DataBase.GetExpCorrection(Math.Min(level, MaxLevel) - 1, Math.Max(1, grade));

    /// <summary>Adds experience, raising levels (with their stats) up to the cap; a full monster keeps the level-30 total.</summary>
    public static void Grant(MonsterRecord monster, int exp)
    {
        var grade = Math.Max(1, monster.Grade);
        monster.Exp = (int)Math.Min((long)Math.Max(monster.Exp, LevelStart(monster.Level, grade)) + Math.Max(0, exp), LevelStart(MaxLevel, grade));
        while (monster.Level < MaxLevel && monster.Exp >= LevelStart(monster.Level + 1, grade))
        {
            LevelUp(monster);
        }
    }

    /// <summary>
    /// Adds experience as the client's result screen counts it into its own record after an instant
    /// clear, so both keep one set of books: in the screen's steps (a tenth of what is left, at least
    /// 1), each step raising at most one level, up to the cap; the total is not held at the cap's
    /// threshold, as the client's count does not hold it there either.
    /// </summary>
    public static void GrantCounted(MonsterRecord monster, int exp)
    {
        var grade = Math.Max(1, monster.Grade);
        for (var left = Math.Max(0, exp); left > 0;)
        {
            var step = ExpCount.Step(left);
            left -= step;
            monster.Exp = (int)Math.Min((long)monster.Exp + step, int.MaxValue);
            if (monster.Level < MaxLevel && monster.Exp >= LevelStart(monster.Level + 1, grade))
            {
                LevelUp(monster);
            }
        }
    }

    /// <summary>
    /// Adds experience as the client's result screen adds a lump into its own record: the whole
    /// amount, then every level it reaches up to the cap, the total not held at the cap's threshold.
    /// </summary>
    public static void GrantAtOnce(MonsterRecord monster, int exp)
    {
        var grade = Math.Max(1, monster.Grade);
        monster.Exp = (int)Math.Min((long)monster.Exp + Math.Max(0, exp), int.MaxValue);
        while (monster.Level < MaxLevel && monster.Exp >= LevelStart(monster.Level + 1, grade))
        {
            LevelUp(monster);
        }
    }

    private static void LevelUp(MonsterRecord monster)
    {
        monster.Level++;
        monster.Power += 2;
        monster.Defense += 2;
        monster.Intelligence += 1;
    }

    /// <summary>Raises a new monster to <paramref name="level"/> with the stats and the total of that level's start.</summary>
    public static void RaiseTo(MonsterRecord monster, int level) => Grant(monster, LevelStart(Math.Min(level, MaxLevel), monster.Grade) - monster.Exp);

    /// <summary>The total for a record that was stored with only the experience inside its level.</summary>
    public static int FromInLevel(int level, int grade, int inLevel) =>
        (int)Math.Min((long)LevelStart(level, grade) + Math.Max(0, inLevel), LevelStart(MaxLevel, grade));
}
