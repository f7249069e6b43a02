namespace Game.Quests;

/// <summary>
/// The ten achievements: their progress counters and claimed reward grades (kept by the global
/// state object), the counts each grade needs and the stat bonus each grants (read from
/// <see cref="AchievementTable.FileName"/> on first use).
/// </summary>
public static class Achievement
{
    public const int COUNT = 10;

    /// <summary>The claimed grade of an index outside 0 to 9.</summary>
    public const int NO_ACHIEVEMENT = -2;

    /// <summary>The achievements by index: ST, FB, RT, MK, MS, MI, LT, FG, GC, FL.</summary>
    public enum Kind
    {
        StageTry = 0,
        FindBox = 1,
        RaidGlobalTry = 2,
        MonsterKill = 3,
        MonsterSpawn = 4,
        MonsterItemSpawn = 5,
        LeagueTry = 6,
        FriendGift = 7,
        GoldCollect = 8,
        FriendLike = 9,
    }

    public static readonly string[] Codes = { "ST", "FB", "RT", "MK", "MS", "MI", "LT", "FG", "GC", "FL" };

    /// <summary>Per index: the name of the stat the achievement raises.</summary>
    public static string[] statInfo => AchievementTable.Current.StatInfo;

    /// <summary>Per index: whether the bonus is a percentage.</summary>
    public static bool[] statInfoPer => AchievementTable.Current.StatInfoPer;

    /// <summary>Per index: the bonus per grade.</summary>
    public static float[] statMult => AchievementTable.Current.StatMult;

    /// <summary>The progress counter of achievement 0 to 9; 0 for another index or without the global object.</summary>
    public static int GetCount(int index) =>
        IsIndex(index) && Global() is { } g ? g.achievementCounter[index] : 0;

    /// <summary>The claimed reward grade of achievement 0 to 9; −2 for another index.</summary>
    public static int GetReward(int index)
    {
        if (!IsIndex(index))
        {
            return NO_ACHIEVEMENT;
        }

        return Global() is { } g ? g.achievementReward[index] : 0;
    }

    /// <summary>The grade that <paramref name="COUNT"/> reaches in achievement <paramref name="index"/>: the thresholds met; 0 when none.</summary>
    public static int GetLevel(int COUNT, int index)
    {
        if (!IsIndex(index))
        {
            return 0;
        }

        var level = 0;
        foreach (var threshold in AchievementTable.Current.Thresholds[index])
        {
            if (COUNT < threshold)
            {
                break;
            }

            level++;
        }

        return level;
    }

    public static bool IsIndex(int index) => index is >= 0 and < COUNT;

    private static SC_Global? Global()
    {
        if (World.Current is null)
        {
            return null;
        }

        try
        {
            return SC_Global.Ins;
        }
        catch (InvalidOperationException)
        {
            return null;
        }
    }
}
