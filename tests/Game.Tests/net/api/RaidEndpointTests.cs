/*
 * Scripts signed boss records and checks which parts of the state each raid request changes when
 * the check holds, when it fails and when the boss is dead. Boss supplies the values, BossText
 * joins them into the text to sign, and the tests add unsigned values after that. The
 * constructor's 30 action points, 4 tries and 90,000 damage are the standing that later figures
 * build on. One test sets the static battle hook, so Dispose clears it before releasing the kit.
 */
using System.Text.Json.Nodes;
using Game.Net;
using Game.Text;
using static Game.Tests.Net.Api.MonsterEndpointKit;

namespace Game.Tests.Net.Api;

/// <summary>The world raid's status, attack, damage report and ranking against scripted answers; hit points pass 2^31.</summary>
[Collection(NetCollection.Name)]
public sealed class RaidEndpointTests : IDisposable
{
    /// <summary>
    /// An int ends at 2,147,483,647, so both this and the 5 less used for the current hit points
    /// need a wider type on their whole way into the state.
    /// </summary>
    private const long BigHp = 3_000_000_000;
    private readonly MonsterEndpointKit k = new();

    public RaidEndpointTests()
    {
        k.G.setUserActionPoint(30);
        k.G.setRaidGlobalTryCount(4);
        k.G.setRaidGlobalDamageAcc(90_000);
    }

    public void Dispose()
    {
        // The hook is static and would hand later tests a battle that belongs to this test's
        // world.
        Game.Shell.SC_Global.RadeMainIns = null;
        k.Dispose();
    }

    /// <summary>
    /// The key order matters: BossText joins the values as inserted, so moving a key here changes
    /// the signed text.
    /// </summary>
    private static JsonObject Boss(int open = 1, long hp = BigHp - 5) => new()
    {
        ["open"] = open, ["mt"] = 3, ["hpMax"] = BigHp, ["hp"] = hp, ["grade"] = 6, ["index"] = 1, ["level"] = 50,
        ["transcendence"] = 0, ["power"] = 1800, ["defense"] = 1500, ["intelligence"] = 1600, ["needActionPoint"] = 10,
    };

    /// <summary>
    /// The numbers are joined without separators, so the default boss starts 13, 3000000000,
    /// 2999999995 run together. It suits numbers only, as ToJsonString would put quotes round a
    /// string.
    /// </summary>
    private static string BossText(JsonObject boss) => string.Concat(boss.Select(p => p.Value!.ToJsonString()));

    private static JsonArray Rankers(int count)
    {
        var list = new JsonArray();
        for (var i = 1; i <= count; i++)
        {
            // R1 has 5,000,000,000 damage and R2 2,500,000,000, both beyond an int; R3 drops to
            // 1,666,666,666.
            list.Add(new JsonObject { ["un"] = 10 + i, ["ni"] = "R" + i, ["r"] = i, ["da"] = 5_000_000_000L / i });
        }

        return list;
    }

    /// <summary>
    /// The last entry of the list is a trailer and not a ranker, so 3 entries list 2 and a single
    /// entry lists none.
    /// </summary>
    [Theory]
    [InlineData(1, 0)]
    [InlineData(3, 2)]
    public void The_status_checks_the_boss_above_two_to_the_31_and_reads_every_ranker_but_the_trailer(int entries, int listed)
    {
        var last = Boss();
        // The checksum is made from a fresh boss, so the rank, tries and other values added next
        // are outside the signed text.
        last["DATA"] = k.Sign(User + BossText(Boss()));
        (last["tryGoldReward"], last["rRank"], last["tryCount"], last["damageAcc"], last["fr"]) = (1000, 2, 5, 120_000, 40);
        k.Answer(Granted(last, Rankers(entries)));
        k.Run(k.Server.raid_global_get_my_info());

        Assert.Equal("1", JsonText.Text(k.Sent(0), "first"));
        Assert.Equal((double)BigHp, k.G.global_raid_hpMax);
        Assert.Equal((double)(BigHp - 5), k.G.global_raid_hp);
        Assert.Equal((2, 5, 120_000, 40), (k.G.getRaidGlobalUserRank(), k.G.getRaidGlobalTryCount(), k.G.getRaidGlobalDamageAcc(), k.G.getRaidGlobalFinalRanking()));
        Assert.Equal(listed, k.G.rade_ranker.Count);
        // R2's 2,500,000,000 would turn negative if cut to 32 bits. With nobody listed this passes
        // without checking anything.
        Assert.All(k.G.rade_ranker, r => Assert.True(r.raid_score > 0));
        Assert.False(k.Server.bRaid_global_get_my_info_first);
    }

    [Fact]
    public void A_status_whose_boss_fails_its_check_keeps_the_old_boss_but_applies_the_standing()
    {
        var last = Boss();
        // The checksum covers a boss with 7 hit points while the record names BigHp - 5, so the
        // two cannot match.
        last["DATA"] = k.Sign(User + BossText(Boss(hp: 7)));
        (last["rRank"], last["tryCount"]) = (3, 9);
        k.Answer(Granted(last, Rankers(2)));
        k.Run(k.Server.raid_global_get_my_info());

        // The boss was never filled in this test, so 0 is the old value being kept; the rank,
        // tries and ranker list still come from the answer.
        Assert.Equal(0d, k.G.global_raid_hpMax);
        Assert.Equal((3, 9), (k.G.getRaidGlobalUserRank(), k.G.getRaidGlobalTryCount()));
        Assert.Single(k.G.rade_ranker);
        Assert.Contains(k.Popups, p => p.text == TD.Ins.MESSAGE_RADE_GLOBAL_GET_INFO_ERROR);
    }

    /// <summary>
    /// The signed text is the user, the boss, rank 2, the tries and the damage of 90000. The tries
    /// must include this attack, 4 + 1 = 5, so signing a 4 makes the record fail. The values bg, ap
    /// and apd are added afterwards and are not covered.
    /// </summary>
    private JsonObject Attack(int open, bool genuine)
    {
        var last = Boss(open);
        last["rRank"] = 2;
        var checkedTries = genuine ? "5" : "4";
        last["DATA"] = k.Sign(User + BossText(Boss(open)) + "2" + checkedTries + "90000");
        (last["bg"], last["ap"], last["apd"]) = (1, 20, 1_800_000_000L);
        return last;
    }

    [Fact]
    public void An_accepted_attack_sends_its_standing_first_and_opens_the_raid_battle()
    {
        k.Answer(Granted(Attack(1, genuine: true)));
        k.Run(k.Server.raid_global_attack_boss());

        var keys = k.Sent(0).EnumerateObject().Select(p => p.Name).ToArray();
        // Unlike the damage report's own keys, the standing goes before sum, so the whole order is
        // compared.
        Assert.Equal(["version", "userNo", "loginKey", "action", "tryCount", "damageAcc", "sum", "chk"], keys);
        Assert.Equal(5, k.G.getRaidGlobalTryCount());
        Assert.Equal(2, k.G.getRaidGlobalUserRank());
        Assert.Equal((double)(BigHp - 5), k.G.raid_hp_my_original);
        Assert.Equal("Field Rade", k.G.nextScene);
        Assert.Equal(20, k.G.getUserActionPoint());
    }

    /// <summary>
    /// With open 2 the try is not counted and the action points stay at 30. With open 1 and a bad
    /// checksum the try still counts, 4 to 5, and the points still drop to 20; only the battle is
    /// held back.
    /// </summary>
    [Theory]
    [InlineData(2, true, 4, 0)]
    [InlineData(1, false, 5, 1)]
    public void A_dead_boss_changes_only_the_status_and_a_failed_check_starts_no_battle(int open, bool genuine, int tries, int dataErrors)
    {
        k.Answer(Granted(Attack(open, genuine)));
        k.Run(k.Server.raid_global_attack_boss());

        Assert.Equal(tries, k.G.getRaidGlobalTryCount());
        Assert.Equal(string.Empty, k.G.nextScene);
        Assert.Equal(dataErrors, k.DataErrors);
        Assert.Equal(open == 1 ? 20 : 30, k.G.getUserActionPoint());
    }

    [Fact]
    public void The_damage_report_signs_the_standing_before_it_and_adds_the_damage_even_without_gold()
    {
        var gold = k.G.getUserGold();
        k.Answer(Granted(new JsonObject { ["r"] = 1, ["rg"] = 0 }));
        k.Run(k.Server.raid_global_add_damage(70_000));

        Assert.Equal(["addDamage", "tryData"], k.OwnKeys(0));
        // The signed standing is 4 tries and 90000 damage joined together, as it was before the
        // 70,000 is added.
        Assert.Equal(k.Sign(User + "490000"), JsonText.Text(k.Sent(0), "tryData"));
        // The damage grows to 90,000 + 70,000 = 160,000 even though an rg of 0 leaves the gold
        // alone.
        Assert.Equal((1, 160_000, gold), (k.G.getRaidGlobalUserRank(), k.G.getRaidGlobalDamageAcc(), k.G.getUserGold()));
    }

    [Theory]
    [InlineData(10, 1, 0)]
    [InlineData(0, 0, 1)]
    public void A_report_whose_ten_tries_all_fail_ends_the_raid_battle_and_one_answered_ends_it_by_the_damage(int failures, int endsByFailure, int endsByDamage)
    {
        var battle = new Engine.Scene.SceneObject("Rade", k.Kit.World).AddComponent<Game.Tests.Shell.FakeRaidBattle>();
        Game.Shell.SC_Global.RadeMainIns = () => battle;
        for (var i = 0; i < failures; i++)
        {
            // Each queued answer throws once, so ten of them use up all ten tries of the request.
            k.Http.Answers.Enqueue(_ => throw new HttpRequestException(HttpRequestError.ConnectionError, "refused"));
        }

        if (failures == 0)
        {
            k.Answer(Granted(new JsonObject { ["r"] = 1, ["rg"] = 10 }));
        }

        k.Kit.RunToEnd(k.Server.StartRoutine(k.Server.raid_global_add_damage(500)), 0.25, timeoutSeconds: 80);

        // The sum is 1 in both cases: the battle must end exactly once, whichever way it went. The
        // damage below tells the two apart, as 500 is added only when the report was answered.
        Assert.Equal(endsByFailure + endsByDamage, battle.Ends);
        Assert.Equal(endsByDamage == 1 ? 90_500 : 90_000, k.G.getRaidGlobalDamageAcc());
    }

    [Fact]
    public void A_ranking_answer_of_only_the_status_empties_the_list()
    {
        // One ranker is put in beforehand, so an empty list afterwards can only be the request's
        // doing.
        k.G.addRadeGlobalTopRankerToList("", 1, "A", 1, 5, 1, 1, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0);
        k.Answer(Granted(new JsonObject()));
        k.Run(k.Server.raid_global_get_ranking(1, 10));

        Assert.Equal(["n", "x"], k.OwnKeys(0));
        Assert.Empty(k.G.rade_ranker);
    }
}
