/*
 * Tests how quest texts become Quest objects and how the daily and weekly lists are built from
 * them. Quest.Parse splits one text into code, reward flag and count, or returns null when it
 * cannot. The list setters on the global object store the results in order, and weekly quests also
 * take a reward from the configuration by their index.
 */
using Game.Data;
using Game.Quests;
using Game.Tests.Shell;

namespace Game.Tests.Quests;

public sealed class QuestListTests
{
    /// <summary>
    /// The digit after the code is the reward flag, so FG1 is clear. GL counts are multiplied by
    /// ten (100 becomes 1000), and letters after the digits are dropped.
    /// </summary>
    [Theory]
    [InlineData("MK0:30", "MK", 30, false)]
    [InlineData("FG1:5", "FG", 5, true)]
    [InlineData("GL0:100", "GL", 1000, false)]
    [InlineData("ST0:12xyz", "ST", 12, false)]
    public void A_quest_text_gives_code_count_and_reward_flag(string text, string code, int count, bool clear)
    {
        var quest = Quest.Parse(SC_MenuQuest.QuestType.DAILY, text);
        Assert.NotNull(quest);
        Assert.Equal(code, quest!.type);
        Assert.Equal(count, quest.count);
        Assert.Equal(clear, quest.clear);
        Assert.True(quest.active);
    }

    /// <summary>
    /// The count must begin with a digit and fit the number type: a sign, a leading letter or
    /// 99999999999 gives null instead of an exception.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("MK0:")]
    [InlineData("MK0:x5")]
    [InlineData("MK0:-5")]
    [InlineData("MK0:99999999999")]
    public void An_unreadable_quest_text_gives_none(string? text) =>
        Assert.Null(Quest.Parse(SC_MenuQuest.QuestType.DAILY, text));

    [Fact]
    public void The_daily_list_keeps_the_non_empty_readable_texts_in_parameter_order()
    {
        using var shell = new ShellWorld();
        var g = shell.Global;
        g.setDailyQuestUserNo(9);
        // The empty texts and "bad" leave no gap in the list, so MK1:20 lands at index 1.
        g.setDailyQuest(3, "GL0:50", "", "MK1:20", "", "", "", "", "", "", "", "", "bad", "", "FG0:3", "", "LT0:1", 99, 4, 2);

        Assert.Equal(new[] { "GL", "MK", "FG", "LT" }, g.dailyQuest.Select(q => q.type));
        Assert.Equal(500, g.dailyQuest[0].count);
        Assert.True(g.dailyQuest[1].clear);
        Assert.All(g.dailyQuest, q => Assert.Equal(SC_MenuQuest.QuestType.DAILY, q.questType));
        Assert.Equal(4, g.DQ_Daily_Shop_Buy_ActionPoint_Cnt);
        Assert.Equal(3, g.getDailyQuestCount());
    }

    [Fact]
    public void Weekly_quests_take_the_reward_of_their_position()
    {
        using var shell = new ShellWorld();
        var g = shell.Global;
        g.setDailyQuestUserNo(9);
        // Counts run from 1 to 20, so index 19 must hold count 20 together with the last of these
        // rewards.
        var texts = Enumerable.Range(0, 20).Select(i => "MK0:" + (i + 1)).ToArray();
        g.setWeeklyQuest(2, texts, 0, 1);

        Assert.Equal(20, g.weeklyQuest.Count);
        var (code, amount) = Quest.SplitReward(Config.weeklyQuestReward[19]);
        Assert.Equal(code, g.weeklyQuest[19].reward_type);
        Assert.Equal(amount, g.weeklyQuest[19].reward_count);
        Assert.Equal(20, g.weeklyQuest[19].count);
        Assert.Equal(SC_MenuQuest.QuestType.WEEKLY, g.weeklyQuest[0].questType);
    }
}
