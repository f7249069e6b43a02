/*
 * Checks the daily quest calls: the quest list, reward claims, the infinity chest, the rainbow egg
 * and the burning gauge. Each test sets a starting state in k.G, queues one answer per request,
 * runs the call and compares the state, popups and toasts. Monsters in an answer count only when
 * their checksum matches, and timers and counters are given odd starting values so that a missing
 * update shows.
 */
using System.Text.Json.Nodes;
using Game.Net;
using Game.Quests;
using Game.Text;
using static Game.Tests.Net.Api.MonsterEndpointKit;

namespace Game.Tests.Net.Api;

[Collection(NetCollection.Name)]
public sealed class DailyQuestEndpointTests : IDisposable
{
    private readonly MonsterEndpointKit k = new();

    public void Dispose() => k.Dispose();

    /// <summary>
    /// Puts six empty objects at 0 to 5, then the purchase count at 6 if there is one, and the
    /// quest data last. It adds RESULT to the caller's own object.
    /// </summary>
    private static JsonArray QuestList(JsonObject last, JsonObject? buyCount)
    {
        var answer = new JsonArray();
        for (var i = 0; i < 6; i++)
        {
            answer.Add(new JsonObject());
        }

        if (buyCount != null)
        {
            answer.Add(buyCount);
        }

        last["RESULT"] = true;
        answer.Add(last);
        return answer;
    }

    [Fact]
    public void The_quest_list_signs_nq_before_sum_fills_dungeon_slots_by_key_and_reads_the_purchase_count_from_element_6()
    {
        // The digit after the type tells whether a quest is cleared: "MK1:30" reads as type MK,
        // cleared.
        var last = new JsonObject { ["questCnt"] = 42, ["fixedQuest1"] = "SC0:3", ["dailyQuest2"] = "MK1:30", ["dungeonClear6"] = 2, ["ibDate"] = 900, ["rbDate"] = 800 };
        for (var n = 1; n <= 20; n++)
        {
            // Twenty weekly quests run from "GL0:100" to "GL0:2000".
            last["weeklyQuest" + n] = "GL0:" + (n * 100);
        }

        k.Answer(QuestList(last, new JsonObject { ["dailyBuyAPCnt"] = 3 }));
        k.Run(k.Server.daily_quest_get_quest(1));

        var sent = k.Sent(0);
        Assert.Equal(["version", "userNo", "loginKey", "action", "nq", "sum", "chk"], sent.EnumerateObject().Select(p => p.Name));
        Assert.Equal("1", sent.GetProperty("nq").GetString());
        // The checksum covers the values in the order sent, without chk itself, so moving "nq"
        // behind "sum" would change it.
        var values = string.Concat(sent.EnumerateObject().Where(p => p.Name != "chk").Select(p => p.Value.GetString()));
        Assert.Equal(k.Sign(values), sent.GetProperty("chk").GetString());

        // The number in the key is not the index: dungeonClear6 fills the second slot.
        Assert.Equal([0, 2, 0, 0, 0, 0], k.G.daily_quest_dungeon_clear);
        // The fixed quest comes before the daily one, and the gaps in the numbering leave no empty
        // entries.
        Assert.Equal(["SC", "MK"], k.G.dailyQuest.Select(q => q.type));
        Assert.True(k.G.dailyQuest[1].clear);
        Assert.Equal(20, k.G.weeklyQuest.Count);
        Assert.Equal((42, 3, 900L, 800L), (k.G.getDailyQuestCount(), k.G.DQ_Daily_Shop_Buy_ActionPoint_Cnt, k.G.getInfinityBoxTime(), k.G.getRainbowEggTime()));
    }

    [Fact]
    public void A_quest_list_without_its_purchase_element_reads_0()
    {
        // Starting at 5 proves that the 0 comes from reading the answer. The quest data now sits
        // at index 6 itself and has no count, which must not raise a data error.
        k.G.DQ_Daily_Shop_Buy_ActionPoint_Cnt = 5;
        k.Answer(QuestList(new JsonObject { ["questCnt"] = 1 }, buyCount: null));
        k.Run(k.Server.daily_quest_get_quest(0));
        Assert.Equal(0, k.G.DQ_Daily_Shop_Buy_ActionPoint_Cnt);
        Assert.Equal(0, k.DataErrors);
    }

    [Theory]
    [InlineData(SC_MenuQuest.QuestType.DAILY, "1", "dailyQuest_MK")]
    [InlineData(SC_MenuQuest.QuestType.WEEKLY, "2", "weeklyQuest_MK")]
    public void A_reward_claim_sends_its_list_and_that_list_s_counter(SC_MenuQuest.QuestType type, string wq, string counter)
    {
        // 31 and 77 differ, so sending the counter of the wrong list would be noticed.
        k.G.dailyQuestCounters.Add(Engine.Storage.KeyValueStore.Device, "5", "MK", 31);
        k.G.weeklyQuestCounters.Add(Engine.Storage.KeyValueStore.Device, "5", "MK", 77);
        // Read before the claim, so the comparison does not depend on anything the claim changes.
        var expected = k.G.getQuestConvertToNumber(counter);
        var cleared = 0;
        var gold = k.G.getUserGold();
        k.Answer(Granted(new JsonObject { ["r"] = "GOL:500", ["pc"] = 0 }, new JsonArray(), new JsonArray(), new JsonObject()));

        k.Run(k.Server.daily_quest_get_reward("MK0:30", () => cleared++, type));

        Assert.Equal(["qs", "qc", "wq", "rc"], k.OwnKeys(0));
        var sent = k.Sent(0);
        Assert.Equal((wq, expected.ToString(System.Globalization.CultureInfo.InvariantCulture)), (sent.GetProperty("wq").GetString(), sent.GetProperty("rc").GetString()));
        Assert.Equal("MK0:30", sent.GetProperty("qs").GetString());
        // The callback that marks the row runs exactly once for a granted claim.
        Assert.Equal(1, cleared);
        Assert.Equal(gold + 500, k.G.getUserGold());
        Assert.Contains(k.Popups, p => p.text.Contains(TD.Ins.DAILY_QUEST_COMPLETE_AND, StringComparison.Ordinal));
    }

    [Fact]
    public void A_claim_answered_with_a_new_day_toasts_and_resyncs_without_granting_or_marking_the_row()
    {
        var cleared = 0;
        var gold = k.G.getUserGold();
        // "qr" set to 1 reports a new day and takes precedence over the 500 gold in the same
        // answer, which must not be credited.
        k.Answer(Granted(new JsonObject { ["qr"] = 1, ["r"] = "GOL:500" }));
        k.Run(k.Server.daily_quest_get_reward("MK0:30", () => cleared++, SC_MenuQuest.QuestType.DAILY));

        Assert.Equal(0, cleared);
        Assert.Equal(gold, k.G.getUserGold());
        Assert.Equal(1, k.Kit.Ui.Count("toast|" + TD.Ins.NEED_REFRESH_DAILY_INFO));
        Assert.Empty(k.Popups);
    }

    [Theory]
    [InlineData(300, 4, " (GOLD : 300)  (GEM : 4)")]
    [InlineData(500, 0, " (GOLD : 500) ")]
    [InlineData(0, 4, " (GEM : 4)")]
    [InlineData(0, 0, null)]
    public void The_infinity_chest_credits_and_toasts_what_it_gave_and_always_restarts_its_cycle(int gold, int gems, string? toastTail)
    {
        var (g0, m0) = (k.G.getUserGold(), k.G.getUserGem());
        // The old time 5 lets the restart show; it is expected even in the row that gives neither
        // gold nor gems.
        k.G.setInfinityBoxTime(5);
        k.Answer(Granted(new JsonObject { ["g"] = gold, ["m"] = gems }));
        k.Run(k.Server.daily_quest_get_infinity_box_reward());

        Assert.Equal((g0 + gold, m0 + gems), (k.G.getUserGold(), k.G.getUserGem()));
        Assert.Equal(k.G.getTimeNowSec(), k.G.getInfinityBoxTime());
        // The rows use GOLD and GEM as placeholders for the game's own words. Null means that
        // there is no toast, and InfinityBoxToast is also checked directly for the exact spacing.
        var expected = toastTail == null ? null : TD.Ins.INFINITY_BOX_REWARD_AT + toastTail.Replace("GOLD", TD.Ins.GOLD).Replace("GEM", TD.Ins.GEM);
        Assert.Equal(expected, CS_ServerAction.InfinityBoxToast(gold, gems));
        Assert.Equal(toastTail == null ? 0 : 1, k.Kit.Ui.Count("toast|" + TD.Ins.INFINITY_BOX_REWARD_AT));
    }

    [Fact]
    public void The_rainbow_egg_skips_a_record_with_a_bad_checksum_and_keeps_the_timer_for_it()
    {
        k.G.setRainbowEggTime(100);
        // The answer offers the new time 999, but without a matching monster the timer stays at
        // 100.
        k.Answer(Granted(new JsonObject { ["rbDate"] = 999 }, k.MonsterJson(71, 2, 1, tampered: true)));
        k.Run(k.Server.daily_quest_get_rainbow_egg_reward());
        Assert.Equal(100, k.G.getRainbowEggTime());
        Assert.DoesNotContain(71L, k.MonsterNumbers());
        // Four frames of 0.25 s let a second pass between the claims, more than the 0.3 s a
        // request lock takes to free itself.
        k.Kit.Frames(4, 0.25);

        k.Answer(Granted(new JsonObject { ["rbDate"] = 999 }, k.MonsterJson(72, 2, 1)));
        k.Run(k.Server.daily_quest_get_rainbow_egg_reward());
        Assert.Equal(999, k.G.getRainbowEggTime());
        Assert.Contains(72L, k.MonsterNumbers());
        // The quest count stands at 1 after both claims, so the rejected monster was not counted.
        Assert.Equal(1, k.Quest("MS"));
        Assert.Equal(["cc"], k.OwnKeys(1));
    }

    [Fact]
    public void The_burning_gauge_empties_and_grants_each_verified_monster_with_its_toast()
    {
        k.G.setUserBurningGauge(100);
        // The monsters come as an array in the second element, one matching and one tampered.
        k.Answer(Granted(new JsonObject(), new JsonArray(k.MonsterJson(81, 2, 1), k.MonsterJson(82, 2, 1, tampered: true))));
        k.Run(k.Server.daily_quest_get_burning_gauge_reward());

        // The gauge empties although one of the two monsters is rejected.
        Assert.Equal(0, k.G.dkDataInt_BurningGauge);
        Assert.Contains(81L, k.MonsterNumbers());
        Assert.DoesNotContain(82L, k.MonsterNumbers());
        // One toast for two records: only monster 81 gets one.
        Assert.Equal(1, k.Kit.Ui.Count("toast|" + TD.Ins.MESSAGE_BURNING_GAUGE_GET_REWARD));
    }
}
