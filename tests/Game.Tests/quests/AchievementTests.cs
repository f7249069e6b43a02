/*
 * Tests the achievement counters, the claimed reward grades and the table of thresholds that turns
 * a count into a grade. SC_Global's setters and adders write the values, and Achievement reads
 * them back by index, so tests of these need a ShellWorld to supply the global object. Grades
 * depend on the static AchievementTable.Current, which a test fills from a small XML text. Dispose
 * clears that table and the static hook for the stand's mark.
 */
using Game.Quests;
using Game.Shell;
using Game.Tests.Shell;

namespace Game.Tests.Quests;

public sealed class AchievementTests : IDisposable
{
    public void Dispose()
    {
        QuestLinks.FlagStandAchievementMark = null;
        AchievementTable.Current = null!;
    }

    /// <summary>
    /// Each row ties an index to the count setter, reward setter and reward getter that must all
    /// reach the same slot. The index has to agree with the order of the achievement kinds.
    /// </summary>
    public static TheoryData<int, Action<SC_Global, int>, Action<SC_Global, int>, Func<SC_Global, int>> Setters => new()
    {
        { 0, (g, v) => g.setAchievementStageTry(v), (g, v) => g.setAchievementStageTryReward(v), g => g.getAchievementStageTryReward() },
        { 1, (g, v) => g.setAchievementFindBox(v), (g, v) => g.setAchievementFindBoxReward(v), g => g.getAchievementFindBoxReward() },
        { 2, (g, v) => g.setAchievementRaidGlobalTry(v), (g, v) => g.setAchievementRaidGlobalTryReward(v), g => g.getAchievementRaidGlobalTryReward() },
        { 3, (g, v) => g.setAchievementMonsterKill(v), (g, v) => g.setAchievementMonsterKillReward(v), g => g.getAchievementMonsterKillReward() },
        { 4, (g, v) => g.setAchievementMonsterSpawn(v), (g, v) => g.setAchievementMonsterSpawnReward(v), g => g.getAchievementMonsterSpawnReward() },
        { 5, (g, v) => g.setAchievementMonsterItemSpawn(v), (g, v) => g.setAchievementMonsterItemSpawnReward(v), g => g.getAchievementMonsterItemSpawnReward() },
        { 6, (g, v) => g.setAchievementLeagueTry(v), (g, v) => g.setAchievementLeagueTryReward(v), g => g.getAchievementLeagueTryReward() },
        { 7, (g, v) => g.setAchievementFriendGift(v), (g, v) => g.setAchievementFriendGiftReward(v), g => g.getAchievementFriendGiftReward() },
        { 8, (g, v) => g.setAchievementGoldCollect(v), (g, v) => g.setAchievementGoldCollectReward(v), g => g.getAchievementGoldCollectReward() },
        { 9, (g, v) => g.setAchievementFriendLike(v), (g, v) => g.setAchievementFriendLikeReward(v), g => g.getAchievementFriendLikeReward() },
    };

    [Theory]
    [MemberData(nameof(Setters))]
    public void Each_setter_writes_its_own_achievement(int index, Action<SC_Global, int> setCount, Action<SC_Global, int> setReward, Func<SC_Global, int> getReward)
    {
        using var shell = new ShellWorld();
        setCount(shell.Global, 31);
        setReward(shell.Global, 2);

        Assert.Equal(31, Achievement.GetCount(index));
        Assert.Equal(2, Achievement.GetReward(index));
        Assert.Equal(2, getReward(shell.Global));
        // The other counters are zero in a new world, so a sum of exactly 31 proves that the
        // setter touched no second slot.
        Assert.Equal(31, shell.Global.achievementCounter.Sum());
    }

    /// <summary>
    /// The valid indexes are 0 to 9, so these are the nearest ones outside on either side. Reads
    /// there give neutral values and do not throw.
    /// </summary>
    [Theory]
    [InlineData(-1)]
    [InlineData(10)]
    public void An_index_outside_the_ten_has_no_reward_grade(int index)
    {
        using var shell = new ShellWorld();
        Assert.Equal(Achievement.NO_ACHIEVEMENT, Achievement.GetReward(index));
        Assert.Equal(0, Achievement.GetCount(index));
        Assert.Equal(0, Achievement.GetLevel(1_000_000, index));
    }

    [Fact]
    public void Adders_raise_counters_and_claimed_grades_flag_the_stand()
    {
        using var shell = new ShellWorld();
        var g = shell.Global;
        var marks = 0;
        QuestLinks.FlagStandAchievementMark = () => marks++;

        g.addAchievementGoldCollect(int.MaxValue - 1);
        // Adding 5 to a counter one below int.MaxValue would wrap to a negative number; the adder
        // stops at the maximum instead.
        g.addAchievementGoldCollect(5);
        g.addAchievementRadeGlobalTry(2);
        g.addAchievementMonsterKillReward(1);

        Assert.Equal(int.MaxValue, g.iachievement_gold_collect);
        Assert.Equal(2, Achievement.GetCount((int)Achievement.Kind.RaidGlobalTry));
        Assert.Equal(1, g.getAchievementMonsterKillReward());
        // Three counter adders and one reward adder have run, so a single mark shows that only the
        // claimed grade calls the hook.
        Assert.Equal(1, marks);
    }

    /// <summary>
    /// With thresholds 10, 50 and 200, a count of 9 reaches none, 10 and 49 reach one, 50 reaches
    /// two and 1000 all three. A count equal to a threshold has reached it.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(9, 0)]
    [InlineData(10, 1)]
    [InlineData(49, 1)]
    [InlineData(50, 2)]
    [InlineData(1000, 3)]
    public void The_grade_is_the_number_of_thresholds_reached(int count, int level)
    {
        AchievementTable.Current = AchievementTable.Parse(
            "<DataBase_Achievement><Achievement code='FB' statInfo='Vitality' statInfoPer='True' statMult='0.5' " +
            "levelLength='3' level_0='10' level_1='50' level_2='200'/></DataBase_Achievement>", "test");

        Assert.Equal(level, Achievement.GetLevel(count, (int)Achievement.Kind.FindBox));
        // The parsed text has no entry for this kind, so it has no thresholds and its grade stays
        // 0 whatever the count.
        Assert.Equal(0, Achievement.GetLevel(count, (int)Achievement.Kind.StageTry));
        // The code FB fills index 1, the slot of FindBox, in each of the parallel arrays.
        Assert.Equal("Vitality", Achievement.statInfo[1]);
        Assert.True(Achievement.statInfoPer[1]);
        Assert.Equal(0.5f, Achievement.statMult[1]);
    }

    [Fact]
    public void Falling_thresholds_and_unknown_codes_are_dropped()
    {
        var table = AchievementTable.Parse(
            "<DataBase_Achievement><Achievement code='ZZ' levelLength='1' level_0='1'/>" +
            "<Achievement code='MK' levelLength='3' level_0='10' level_1='5' level_2='20'/></DataBase_Achievement>", "test");

        // The list ends at the first threshold that does not rise: 5 after 10 is dropped, and so
        // is the 20 behind it although it exceeds 10.
        Assert.Equal(new[] { 10 }, table.Thresholds[(int)Achievement.Kind.MonsterKill]);
        // The unknown code ZZ must not land in any other slot, so every list except this one stays
        // empty.
        Assert.All(table.Thresholds.Where((_, i) => i != (int)Achievement.Kind.MonsterKill), t => Assert.Empty(t));
    }

    [Fact]
    public void The_built_in_catalogue_gives_every_achievement_rising_grades()
    {
        // Loads the catalogue the game ships with, so an entry missing there, or one without
        // thresholds, a stat name or a positive multiplier, fails here.
        var table = AchievementTable.Load();
        for (var i = 0; i < Achievement.COUNT; i++)
        {
            Assert.NotEmpty(table.Thresholds[i]);
            Assert.NotEqual(string.Empty, table.StatInfo[i]);
            Assert.True(table.StatMult[i] > 0);
        }
    }
}
