/*
 * Checks how SC_Global applies reward codes: grants through addGift, charges through spendCost,
 * buff end times, and the text lists that RewardItem parses. The tests build a PlayerStateShell,
 * act on its Global and compare the result. Grant and charge tests join thirteen counters into one
 * string with Wallet, so a change to the wrong counter fails as well as a missing one. Buff ends
 * live in static Config fields, so the tests that read them first set all four through
 * SetAllBuffEnds.
 */
using System.Collections;
using Game.Data;
using Game.Shell;
using Game.Tests.Data;
using Game.Text;

namespace Game.Tests.Shell;

public class RewardTests
{
    // Code, then what a grant of 10 leaves: gold, gems, honour, action points, upgrade stones,
    // sage stones, the four tickets, subjugation tickets, relic coins, fire essence.
    [Theory]
    [InlineData("GOL", "10 0 0 0 0 0 0 0 0 0 0 0 0")]
    [InlineData("GEM", "0 10 0 0 0 0 0 0 0 0 0 0 0")]
    [InlineData("HOR", "0 0 10 0 0 0 0 0 0 0 0 0 0")]
    [InlineData("ACP", "0 0 0 10 0 0 0 0 0 0 0 0 0")]
    [InlineData("UPS", "0 0 0 0 10 0 0 0 0 0 0 0 0")]
    [InlineData("SGS", "0 0 0 0 0 10 0 0 0 0 0 0 0")]
    [InlineData("TMH", "0 0 0 0 0 0 10 0 0 0 0 0 0")]
    [InlineData("TMP", "0 0 0 0 0 0 0 10 0 0 0 0 0")]
    [InlineData("TIG", "0 0 0 0 0 0 0 0 10 0 0 0 0")]
    [InlineData("TIP", "0 0 0 0 0 0 0 0 0 10 0 0 0")]
    [InlineData("SJT", "0 0 0 0 0 0 0 0 0 0 10 0 0")]
    [InlineData("RCO", "0 0 0 0 0 0 0 0 0 0 0 10 0")]
    [InlineData("EFI", "0 0 0 0 0 0 0 0 0 0 0 0 0")]
    [InlineData("LGP", "0 0 0 0 0 0 0 0 0 0 0 0 0")]
    [InlineData("EP6", "0 0 0 0 0 0 0 0 0 0 0 0 0")]
    [InlineData("MST", "0 0 0 0 0 0 0 0 0 0 0 0 0")]
    [InlineData("DAY", "0 0 0 0 0 0 0 0 0 0 0 0 0")]
    [InlineData("XYZ", "0 0 0 0 0 0 0 0 0 0 0 0 0")]
    public void A_grant_changes_only_the_counter_its_code_names(string code, string expected)
    {
        using var p = new PlayerStateShell(withMenu: false);
        // The maximum of 100 leaves room for the grant, and a restore date equal to now leaves no
        // elapsed time to pay out, so the ACP row reads exactly 10.
        p.Global.setUserMaxActionPoint(100);
        p.Global.setUserActionPointDate(p.Now);
        p.Global.addGift(code, 10, SC_Global.addGift_State.AD);

        Assert.Equal(expected, Wallet(p.Global));
        // Wallet does not read the monster inventory, so the rows that expect only zeros need this
        // separate check.
        Assert.Equal(0, p.Global.invenMonsterSize);
    }

    /// <summary>
    /// Balances start at 0 in a fresh shell and the charge is not stopped there, hence -10. The
    /// codes do not mirror the grants above: EFI lowers the last column although granting it leaves
    /// that column at 0, while SGS, ACP, RCO and SJT can be granted here but charge nothing.
    /// </summary>
    [Theory]
    [InlineData("GOL", "-10 0 0 0 0 0 0 0 0 0 0 0 0")]
    [InlineData("GEM", "0 -10 0 0 0 0 0 0 0 0 0 0 0")]
    [InlineData("HOR", "0 0 -10 0 0 0 0 0 0 0 0 0 0")]
    [InlineData("UPS", "0 0 0 0 -10 0 0 0 0 0 0 0 0")]
    [InlineData("TMH", "0 0 0 0 0 0 -10 0 0 0 0 0 0")]
    [InlineData("TMP", "0 0 0 0 0 0 0 -10 0 0 0 0 0")]
    [InlineData("TIG", "0 0 0 0 0 0 0 0 -10 0 0 0 0")]
    [InlineData("TIP", "0 0 0 0 0 0 0 0 0 -10 0 0 0")]
    [InlineData("EFI", "0 0 0 0 0 0 0 0 0 0 0 0 -10")]
    [InlineData("SGS", "0 0 0 0 0 0 0 0 0 0 0 0 0")]
    [InlineData("ACP", "0 0 0 0 0 0 0 0 0 0 0 0 0")]
    [InlineData("RCO", "0 0 0 0 0 0 0 0 0 0 0 0 0")]
    [InlineData("SJT", "0 0 0 0 0 0 0 0 0 0 0 0 0")]
    [InlineData("DAY", "0 0 0 0 0 0 0 0 0 0 0 0 0")]
    public void A_charge_lowers_only_the_counter_its_code_names(string code, string expected)
    {
        using var p = new PlayerStateShell(withMenu: false);
        p.Global.spendCost(code, 10);

        Assert.Equal(expected, Wallet(p.Global));
    }

    [Fact]
    public void Essence_and_piece_charges_reach_each_element_and_grade()
    {
        using var p = new PlayerStateShell(withMenu: false);
        var g = p.Global;
        string[] codes = { "EFI", "EWA", "ELA", "EWI", "ELI", "EDA" };
        // Each code is charged a different amount, from 1 for EFI to 6 for EDA, so two swapped
        // elements would show up in the comparison.
        for (var i = 0; i < codes.Length; i++)
        {
            g.spendCost(codes[i], i + 1);
        }

        g.spendCost("EP3", 3);
        g.spendCost("EP4", 4);
        g.spendCost("EP5", 5);
        g.spendCost("EP6", 6);

        Assert.Equal(new[] { -1, -2, -3, -4, -5, -6 }, Enumerable.Range(0, 6).Select(g.getEssenceArrayCountInt));
        // The grades are charged 3, 4, 5 and 6 for the same reason. EP6 differs from the rest: its
        // counter is expected to stay at 0.
        Assert.Equal((-3, -4, -5, 0), (g.elemental_stone_piece_3, g.elemental_stone_piece_4, g.elemental_stone_piece_5, g.elemental_stone_piece_6));
    }

    [Fact]
    public void A_gold_reward_counts_no_achievement_nor_quest()
    {
        // Keeps the default menu, because the last assertion reads the gold gain recorded on p.M.
        using var p = new PlayerStateShell();
        p.Global.setDailyQuestUserNo(42);
        p.Global.addGift("GOL", 500, SC_Global.addGift_State.AD);

        // Adding both counters lets one 0 cover the achievement and the quest, as long as neither
        // goes negative.
        var counted = p.Global.iachievement_gold_collect + p.Global.getQuestConvertToNumber("dailyQuest_GL");
        Assert.Equal((0, 500, 500), (counted, p.Global.getUserGold(), p.M.goldPlus));
    }

    [Theory]
    [InlineData(SC_Global.addGift_State.AD, 0)]
    [InlineData(SC_Global.addGift_State.CHAMPS_DAY, 1)]
    [InlineData(SC_Global.addGift_State.CHAMPS_SEASON, 2)]
    public void Guild_war_rewards_open_their_chest_for_every_code(SC_Global.addGift_State source, int chest)
    {
        using var p = new PlayerStateShell(withMenu: false);
        var shown = new List<string>();
        PlayerStateLinks.ChampsReward = (kind, code, amount, code2) => Show(shown, $"{kind} {code} {amount} {code2}");

        p.Global.addGift("MNE", 3, source);
        // Show is an iterator, so handing it out records nothing. The step lets the world advance
        // it, and without that the list would still be empty.
        p.World.Step();

        // Chest 0 in the rows means that no chest may open. For CHAMPS_DAY the expected text is "1
        // MNE 3 MNE", with the code passed twice.
        Assert.Equal(chest == 0 ? Array.Empty<string>() : new[] { $"{chest} MNE 3 MNE" }, shown);
    }

    [Fact]
    public void Only_a_code_outside_the_vocabulary_is_logged()
    {
        using var p = new PlayerStateShell(withMenu: false);
        using var log = new LogCapture();
        // Sends each known code down both the grant and the charge path, since either one can
        // report an unknown code.
        foreach (var code in RewardItem.Vocabulary)
        {
            p.Global.addGift(code, 0, SC_Global.addGift_State.AD);
            p.Global.spendCost(code, 0);
        }

        Assert.DoesNotContain(log.Lines, l => l.message.Contains("is not a reward code", StringComparison.Ordinal));
        p.Global.addGift("QQQ", 1, SC_Global.addGift_State.AD);
        p.Global.spendCost("ZZZ", 1);
        // One line comes from granting QQQ and one from charging ZZZ.
        Assert.Equal(2, log.Lines.Count(l => l.message.Contains("is not a reward code", StringComparison.Ordinal)));
        // Pins the size of the vocabulary, so adding or removing a code means changing this number
        // too.
        Assert.Equal(42, RewardItem.Vocabulary.Count);
    }

    /// <summary>
    /// The grant of 90 is in minutes, which makes 5400 seconds. BEU ended an hour ago, so it
    /// restarts from now and ends at now + 5400. BMU has 600 seconds left, so it is extended to 600
    /// + 5400 = 6000. BSU ends exactly now, where extending and restarting give the same result.
    /// </summary>
    [Theory]
    [InlineData("BEU", -3600, 5400)]
    [InlineData("BGU", -3600, 5400)]
    [InlineData("BMU", 600, 6000)]
    [InlineData("BSU", 0, 5400)]
    public void Buff_codes_extend_a_running_buff_and_restart_an_expired_one(string code, long endFromNow, long expectedFromNow)
    {
        using var p = new PlayerStateShell(withMenu: false);
        var now = p.Now;
        SetAllBuffEnds(now + endFromNow);

        p.Global.addGift(code, 90, SC_Global.addGift_State.CHAMPS_SEASON);

        var ends = BuffEnds();
        // The codes stand in the same order as the array from BuffEnds, so this index picks the
        // one end that may move; the other three must keep their starting value.
        var type = Array.IndexOf(new[] { "BEU", "BGU", "BMU", "BSU" }, code);
        for (var i = 0; i < 4; i++)
        {
            Assert.Equal(i == type ? now + expectedFromNow : now + endFromNow, ends[i]);
        }
    }

    /// <summary>
    /// The old end lies 100 seconds back and must not shorten the result: 1 day and 30 minutes give
    /// 86400 + 1800 = 88200 from now. A zero duration and the out-of-range type 5 both leave the
    /// old end in place.
    /// </summary>
    [Theory]
    [InlineData(4, 1, 30, 88200)]
    [InlineData(4, 0, 0, -100)]
    [InlineData(1, 2, 0, 172800)]
    [InlineData(5, 1, 0, -100)]
    public void SetBuffTime_adds_days_and_minutes_from_now(int type, int days, int minutes, long expectedFromNow)
    {
        using var p = new PlayerStateShell(withMenu: false);
        SetAllBuffEnds(p.Now - 100);
        p.Global.SetBuffTime(type, days, minutes);

        // Types count from 1 and the array from 0. Type 5 is clamped to the last slot, which shows
        // that it did not spill into the buff of type 4.
        var index = Math.Clamp(type, 1, 4) - 1;
        Assert.Equal(p.Now + expectedFromNow, BuffEnds()[index]);
    }

    [Fact]
    public void Buff_durations_read_as_days_hours_and_minutes()
    {
        using var p = new PlayerStateShell(withMenu: false);
        var td = TD.Ins;

        // Units that are zero are left out: 1500 minutes is 1440 + 60, so a day and an hour with
        // no minutes, and 0 gives an empty text. Unit names come from TD, so the test does not
        // depend on their wording.
        Assert.Equal(string.Empty, p.Global.BuffMinute(0));
        Assert.Equal("1" + td.DAY + "1" + td.HOUR, p.Global.BuffMinute(1500));
        Assert.Equal("1" + td.HOUR + "1" + td.MINUTE, p.Global.BuffMinute(61));
        Assert.Equal("1" + td.DAY, p.Global.BuffMinute(1440));
        Assert.Equal("45" + td.MINUTE, p.Global.BuffMinute(45));
    }

    [Fact]
    public void Reward_lists_split_into_codes_and_values()
    {
        using var log = new LogCapture();
        // A slash ends an item and the first colon ends its code, so MNE keeps "5:12:30:2" as one
        // value. "GO" and the empty piece after the last slash give no item.
        var items = RewardItem.ParseList("TMP:1/GOL:10000/ACP:30/MNE:5:12:30:2/GO/");

        Assert.Equal(new[] { new RewardItem("TMP", "1"), new("GOL", "10000"), new("ACP", "30"), new("MNE", "5:12:30:2") }, items);
        Assert.True(items[2].TryGetAmount(out var amount));
        Assert.Equal(30, amount);
        // A value with colons inside is a valid item but not an amount.
        Assert.False(items[3].TryGetAmount(out _));
        Assert.Equal(2, log.Lines.Count(l => l.message.Contains("[RewardItem] -> ParseList", StringComparison.Ordinal)));
        // Null gives an empty list, not an exception. It is parsed after the log lines are
        // counted, so it cannot affect that number.
        Assert.Empty(RewardItem.ParseList(null));
    }

    private static IEnumerator Show(List<string> shown, string what)
    {
        shown.Add(what);
        yield break;
    }

    /// <summary>
    /// The order of these getters is the column order of the expected strings in the grant and
    /// charge rows. A counter inserted here shifts every one of them.
    /// </summary>
    private static string Wallet(SC_Global g) => string.Join(' ', new[]
    {
        g.getUserGold(), g.getUserGem(), g.getUserHonorPoint(), g.getUserActionPoint(), g.getUserUpgradeStone(), g.getUserSageStone(),
        g.getUserTicketMonsterHonor(), g.getUserTicketMonsterPremium(), g.getUserTicketMonsterItemGold(), g.getUserTicketMonsterItemPremium(),
        g.weeklyQuest_SubjugationTicket, g.getRelicCoin, g.getUserEssenceFire,
    });

    private static void SetAllBuffEnds(long end)
    {
        Config.buff_exp_end_sec = end;
        Config.buff_gold_end_sec = end;
        Config.buff_monster_get_end_sec = end;
        Config.buff_game_speed_end_sec = end;
    }

    /// <summary>
    /// Element i belongs to buff type i + 1, an order that the index arithmetic in the buff tests
    /// relies on.
    /// </summary>
    private static long[] BuffEnds() => new[] { Config.buff_exp_end_sec, Config.buff_gold_end_sec, Config.buff_monster_get_end_sec, Config.buff_game_speed_end_sec };
}
