/*
 * Checks the achievement calls and the ad reward against scripted answers. Each test queues an
 * answer built by Granted or Refused, runs the server routine to its end, and then reads the
 * request through k.Sent and the player's state through k.G. A granted achievement raises its
 * grade and may credit a reward, while a refused one must leave both the grade and the toasts
 * untouched.
 */
using System.Text.Json.Nodes;
using Game.Net;
using Game.Quests;
using Game.Text;
using static Game.Tests.Net.Api.MonsterEndpointKit;

namespace Game.Tests.Net.Api;

[Collection(NetCollection.Name)]
public sealed class AchievementEndpointTests : IDisposable
{
    private readonly MonsterEndpointKit k = new();
    public void Dispose() => k.Dispose();

    /// <summary>
    /// Holds the toasts of the achievement rewards only as StateUi records them; the ad reward's
    /// toast is counted in Kit.Ui instead.
    /// </summary>
    private List<string> toasts => k.StateUi.Toasts.Select(t => t.Text).ToList();

    /// <summary>
    /// EnumerateObject keeps the order of the JSON text, so comparing these names also checks the
    /// order in which the fields were sent.
    /// </summary>
    private string[] Keys(int request) => k.Sent(request).EnumerateObject().Select(p => p.Name).ToArray();

    [Fact]
    public void The_state_hands_every_counter_and_grade_to_its_setter_and_a_missing_book_grade_reads_empty()
    {
        var state = new JsonObject();
        // The order matters: the name at position i gets the counter 100 + i, and
        // achievementCounter is expected to list 100 to 109 in the same order.
        var keys = new[] { "stageTry", "findBox", "radeGlobalTry", "monsterKill", "monsterSpawn", "monsterItem", "leagueTry", "friendGift", "goldCollect", "friendLike" };
        for (var i = 0; i < keys.Length; i++)
        {
            state[keys[i]] = 100 + i;
            // Grades repeat 0, 1, 2, so neighbouring achievements differ and a swap between them
            // shows.
            state[keys[i] + "Reward"] = i % 3;
        }

        state["monCollection1"] = "1100";
        // The answer has no third book, so this earlier grade has to be overwritten; index 2 of
        // monsterDictionary must not keep a 1.
        k.G.setMonsterCollectionGrade3("11");
        k.Answer(Granted(new JsonObject(), state));
        k.RunStarter(k.Server.achievement_get_achievement_test);

        Assert.Equal("achievement_info", k.Sent(0).GetProperty("action").GetString());
        Assert.Equal(["version", "userNo", "loginKey", "action", "sum", "chk"], Keys(0));
        Assert.Equal(Enumerable.Range(100, 10), k.G.achievementCounter);
        Assert.Equal(Enumerable.Range(0, 10).Select(i => i % 3), k.G.achievementReward);
        // Only the start is compared because the stored text may be longer than the four
        // characters sent.
        Assert.StartsWith("1100", k.G.monsterDictionary[0]);
        Assert.DoesNotContain('1', k.G.monsterDictionary[2]!);
    }

    [Fact]
    public void Grade_2_of_monster_kill_paid_3000_gold_credits_it_and_toasts_grade_3()
    {
        // The claim sends the current grade, 2, as "r"; the granted answer then raises it to 3.
        k.G.setAchievementMonsterKillReward(2);
        var gold = k.G.getUserGold();
        k.Answer(Granted(new JsonObject { ["r"] = "GOL:3000" }));
        k.RunStarter(k.Server.achievement_get_reward_monster_kill_test);

        Assert.Equal(["version", "userNo", "loginKey", "action", "sum", "at", "r", "chk"], Keys(0));
        Assert.Equal(("MK", "2"), (k.Sent(0).GetProperty("at").GetString(), k.Sent(0).GetProperty("r").GetString()));
        var td = TD.Ins;
        // The toast joins two sentences: the first names the new grade, 3, not the claimed one,
        // and the second the amount credited.
        var expected = td.ACHIEVEMENT_TYPE_MONSTER_KILL + " " + td.MESSAGE_ACHIEVEMENT_REWARD_1_GOLD + " (" + td.GRADE + " : 3)"
            + td.MESSAGE_ACHIEVEMENT_REWARD_2_GOLD + " (" + td.GOLD + " : 3000)";
        Assert.Equal([expected], toasts);
        Assert.Equal((gold + 3000, 3), (k.G.getUserGold(), k.G.getAchievementMonsterKillReward()));
    }

    [Fact]
    public void The_friend_like_reward_waits_in_the_mailbox_one_popup_and_no_credit()
    {
        var gems = k.G.getUserGem();
        k.Answer(Granted(new JsonObject { ["r"] = "GEM:50" }));
        k.Run(k.Server.achievement_get_reward("FL", 0));

        // The grade rises at once although no gems are added, so the same reward does not stay
        // open while it waits in the mailbox.
        Assert.Equal(1, k.G.getAchievementFriendLikeReward());
        Assert.Equal(gems, k.G.getUserGem());
        Assert.Empty(toasts);
        Assert.Single(k.Popups, p => p.tag == TD.Ins.ACHIEVEMENT_TYPE_FRIEND_LIKE && p.text == TD.Ins.ACHIEVEMENT_TYPE_FRIEND_LIKE_MESSAGE);
    }

    [Theory]
    [InlineData("ST", "HOR:10", 1, 0)] // a code that is neither gems nor gold: counted, nothing credited
    [InlineData("ST", "GEM:lots", 1, 0)] // an amount that is not a whole number: skipped
    [InlineData("XX", "GEM:10", 0, 10)] // an achievement outside the table: credited, counted nowhere
    public void A_reward_outside_the_tables_credits_and_counts_only_what_they_know(string code, string reward, int counted, int credited)
    {
        var gems = k.G.getUserGem();
        k.Answer(Granted(new JsonObject { ["r"] = reward }));
        k.Run(k.Server.achievement_get_reward(code, 0));

        // The sum over all grades shows whether any achievement was counted: 1 for "ST", 0 for
        // "XX". Crediting is separate, so "XX" still adds its 10 gems.
        Assert.Equal((counted, gems + credited), (k.G.achievementReward.Sum(), k.G.getUserGem()));
        // One toast appears in each row, even where nothing was credited.
        Assert.Single(toasts);
    }

    [Fact]
    public void A_refused_reward_changes_no_grade()
    {
        // The refusal comes for grade 0, and the grade must still be 0 afterwards.
        k.Answer(Refused("achievement_get_reward_not_enough_count"));
        k.Run(k.Server.achievement_get_reward("MK", 0));
        Assert.Equal(0, k.G.getAchievementMonsterKillReward());
        Assert.Empty(toasts);
    }

    [Fact]
    public void The_ad_reward_signs_lv_and_ado_after_lc_grants_30_gems_and_toasts()
    {
        // Level 17 differs from the ad option 2, so swapped "lv" and "ado" values would be
        // noticed.
        k.G.setUserLevel(17);
        var gems = k.G.getUserGem();
        // The ad answer carries its reward under "rw", whereas the achievement answers use "r".
        k.Answer(Granted(new JsonObject { ["rw"] = "GEM:30" }));
        k.RunStarter(() => k.Server.ad_watch_and_reward_doing(2));

        Assert.Equal(["version", "userNo", "loginKey", "action", "sum", "lc", "lv", "ado", "chk"], Keys(0));
        Assert.Equal(("ad/ad_watch_and_reward", "17", "2"),
            (k.Sent(0).GetProperty("action").GetString(), k.Sent(0).GetProperty("lv").GetString(), k.Sent(0).GetProperty("ado").GetString()));
        Assert.Equal(gems + 30, k.G.getUserGem());
        Assert.Equal(1, k.Kit.Ui.Count("toast|" + TD.Ins.ADVERTISEMENT_WATCH_AND_GET_REWARD + "|3"));
    }

    [Fact]
    public void An_ad_reward_with_an_unknown_code_credits_nothing_but_still_toasts()
    {
        var (gold, gems) = (k.G.getUserGold(), k.G.getUserGem());
        k.Answer(Granted(new JsonObject { ["rw"] = "ZZZ:30" }));
        k.Run(k.Server.ad_watch_and_reward(1));
        // Neither balance moves, because "ZZZ" matches no currency; the toast below does not
        // depend on a credit.
        Assert.Equal((gold, gems), (k.G.getUserGold(), k.G.getUserGem()));
        Assert.Equal(1, k.Kit.Ui.Count("toast|" + TD.Ins.ADVERTISEMENT_WATCH_AND_GET_REWARD));
    }
}
