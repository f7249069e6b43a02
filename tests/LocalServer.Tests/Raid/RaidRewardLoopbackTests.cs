using Game.Net;
using Game.Social;
using LocalServer.League;
using LocalServer.Raid;

namespace LocalServer.Tests.Raid;

/// <summary>
/// The world raid's rank rewards over the loopback socket: the report that kills the boss has
/// every person who dealt it damage mailed the reward of his tier, the computer-run players
/// counted in the ranks, once.
/// </summary>
[Collection(ClientLoginCollection.Name)]
public sealed class RaidRewardLoopbackTests : IDisposable
{
    private const long KillerDamage = 1_000_000;

    private readonly FixturePlayer w = new((p, _) => (p.ActionPoint, p.MaxActionPoint, p.Gem) = (40, 40, 0));
    private readonly List<int> people = new();
    private long now = 1_800_000_000;

    public RaidRewardLoopbackTests()
    {
        w.Kit.Server.Clock = () => now;
    }

    // The buff ends are the game's statics: the buffs these grants start end with the test.
    private readonly long[] buffEnds =
        [Game.Data.Config.buff_exp_end_sec, Game.Data.Config.buff_gold_end_sec, Game.Data.Config.buff_monster_get_end_sec, Game.Data.Config.buff_game_speed_end_sec];

    public void Dispose()
    {
        (Game.Data.Config.buff_exp_end_sec, Game.Data.Config.buff_gold_end_sec, Game.Data.Config.buff_monster_get_end_sec, Game.Data.Config.buff_game_speed_end_sec) =
            (buffEnds[0], buffEnds[1], buffEnds[2], buffEnds[3]);
        w.Dispose();
    }

    private CS_ServerAction Client => w.Kit.Client;

    private PlayerStore Players => w.Kit.Server.Players;

    private WorldRaidBoss Boss => WorldRaidBoss.Current(Players, now);

    private static bool IsRankReward(MailRecord m) => m.Message.StartsWith(RaidRewards.Family + ":", StringComparison.Ordinal);

    private List<MailRecord> RewardMail(int userNo)
    {
        var mails = Players.Find(userNo)!.Game.Shop.Mails.Where(IsRankReward).ToList();
        Players.EndRequest();
        return mails;
    }

    // Other people beside the player: one above the third computer-run player, one at the foot of
    // the ranking, one who attacked without damage and one whose damage was for an earlier boss.
    private void ArrangeRivals(int bossNo)
    {
        var computers = Players.ComputerPlayers.Select(c => c.Game.WorldRaid.DamageAcc).OrderDescending().ToList();
        long[] damages = [computers[2] + 1, 1, 0, 50_000];
        for (var n = 0; n < damages.Length; n++)
        {
            var damage = damages[n];
            var boss = n == 3 ? bossNo - 1 : bossNo;
            var login = "U" + (10_000_000_000_000_000_000m + n).ToString(System.Globalization.CultureInfo.InvariantCulture);
            var account = Players.Create(login, AccountRequests.GuestPassword, "Rival" + n.ToString(System.Globalization.CultureInfo.InvariantCulture),
                a => a.Game.WorldRaid = new RaidStanding { BossNo = boss, TryCount = 1, DamageAcc = damage });
            people.Add(account.UserNo);
        }

        Players.EndRequest();
    }

    // The player's damage so far, and a boss with 100 hit points left for his next report to take.
    private void ArrangeNearlyDeadBoss()
    {
        var boss = Boss;
        ArrangeRivals(boss.BossNo);
        boss.Hp = 100;
        boss.Save(Players);
        Players.Find(w.UserNo)!.Game.WorldRaid.For(boss.BossNo).DamageAcc = KillerDamage;
        Players.Save();
        Players.EndRequest();
        w.Run(Client.raid_global_get_my_info());
    }

    private void Kill()
    {
        w.Run(Client.raid_global_attack_boss());
        w.Run(Client.raid_global_add_damage(5000));
    }

    // Every standing for the boss with damage above 0, people and computer-run players, most damage first.
    private Dictionary<int, string> ExpectedTiers(int bossNo)
    {
        var ranked = Players.ComputerPlayers.Concat(people.Append(w.UserNo).Select(n => Players.Find(n)!))
            .Where(a => a.Game.WorldRaid.BossNo == bossNo && a.Game.WorldRaid.DamageAcc > 0)
            .OrderByDescending(a => a.Game.WorldRaid.DamageAcc).ThenBy(a => a.UserNo)
            .Select(a => a.UserNo).ToList();
        Players.EndRequest();
        return ranked.Select((userNo, at) => (userNo, RankRewards.Tier(at + 1, ranked.Count)))
            .ToDictionary(r => r.userNo, r => RankRewards.Keys[r.Item2]);
    }

    private static string[] Gifts(string tier) =>
        RankRewards.Shared.Raid[Array.IndexOf(RankRewards.Keys, tier)].Split('/').Select(item => item.Split(':')[0]).ToArray();

    [Fact]
    public void The_report_that_kills_the_boss_mails_every_person_the_reward_of_his_tier_once()
    {
        ArrangeNearlyDeadBoss();
        var bossNo = Boss.BossNo;
        Kill();
        Assert.Equal((WorldRaidBoss.Dead, true), (Boss.Status, Boss.RewardsPaid));

        var tiers = ExpectedTiers(bossNo);
        Assert.Equal("1", tiers[w.UserNo]);
        Assert.True(tiers.Where(t => people.Contains(t.Key) || t.Key == w.UserNo).Select(t => t.Value).Distinct().Count() >= 3, "the people stand in three tiers or more");
        foreach (var userNo in people.Append(w.UserNo))
        {
            var mails = RewardMail(userNo);
            if (!tiers.TryGetValue(userNo, out var tier))
            {
                Assert.Empty(mails);
                continue;
            }

            Assert.All(mails, m => Assert.Equal(RaidRewards.Family + ":" + tier, m.Message));
            Assert.Equal(Gifts(tier), mails.Select(m => m.Gift));
        }

        Assert.All(Players.ComputerPlayers, c => Assert.DoesNotContain(c.Game.Shop.Mails, IsRankReward));
        Players.EndRequest();
        var paid = people.Append(w.UserNo).ToDictionary(n => n, n => RewardMail(n).Count);

        // Another attack, more status reads, a restart and the next boss's arrival pay no one again.
        w.Run(Client.raid_global_attack_boss());
        Assert.Contains(w.Kit.Ui.Calls, c => c.Contains("ERROR_GLOBAL_RAID_DEAD", StringComparison.Ordinal));
        w.Run(Client.raid_global_get_my_info());
        w.Kit.Restart();
        w.LogIn();
        w.Run(Client.raid_global_get_my_info());
        now += WorldRaidBoss.RespawnSeconds;
        w.Run(Client.raid_global_get_my_info());
        Assert.Equal((bossNo + 1, WorldRaidBoss.Open), (Boss.BossNo, Boss.Status));
        Assert.Equal(paid, people.Append(w.UserNo).ToDictionary(n => n, n => RewardMail(n).Count));
    }

    // The top tier's reward ("GEM:500/MGR:56/BEU:1440") as the player takes it from his mailbox:
    // its text in his language with the tier, the gems, a monster of grade 5 or 6 and the buff.
    [Fact]
    public void The_player_reads_his_tier_in_the_mailbox_and_taking_it_gives_what_it_names()
    {
        ArrangeNearlyDeadBoss();
        Kill();
        w.LogIn();

        var rows = w.G.message.Where(m => m.text.StartsWith(RaidRewards.Family, StringComparison.Ordinal)).ToList();
        Assert.Equal(3, rows.Count);
        Assert.All(rows, m => Assert.Equal(Game.Text.TD.Ins.lp_raid_global_reward_1, SC_SocialMessage.Message_Check_Converter(m.text)));

        var monsters = w.State.Monsters.Count;
        w.Run(Client.message_get_gift_all());
        var state = w.State;
        Assert.Equal((500, 500), (state.Gem, w.G.getUserGem()));
        var monster = Assert.Single(state.Monsters.Skip(monsters));
        Assert.InRange(monster.Grade, 5, 6);
        Assert.Equal(now + (1440 * 60), state.Shop.BuffEnds[0]);
        // The client lengthens the buff from its own second, which may stand one off the server's.
        Assert.InRange(Game.Data.Config.buff_exp_end_sec, state.Shop.BuffEnds[0] - 1, state.Shop.BuffEnds[0] + 1);
        Assert.Empty(state.Shop.Mails);
    }

    // A computer-run player's daily attack on a person's sync kills the boss: the person's reward
    // is in that very sync's mail.
    [Fact]
    public void A_kill_by_a_computer_run_player_pays_the_people_in_the_sync_that_saw_it()
    {
        ArrangeNearlyDeadBoss();
        var fields = new List<KeyValuePair<string, string>> { new("userNo", w.UserNo.ToString(System.Globalization.CultureInfo.InvariantCulture)), new("qc", "0") };
        Assert.Equal(1, Client.refineData(w.Kit.PostForm(Client.getURL_GameMainCheckAll(), fields), true, false));

        Assert.Equal((WorldRaidBoss.Dead, true), (Boss.Status, Boss.RewardsPaid));
        Assert.Equal(Gifts("1"), RewardMail(w.UserNo).Select(m => m.Gift));
        MainCheckApply.Apply(w.G, Client, Client.getJsonData()!.Value);
        Assert.Equal(3, w.G.message.Count(m => m.text == RaidRewards.Family + ":1"));
    }

    // The server stops between the commit of the killing report and the payment: the boss stays
    // dead and unpaid, the next boss does not come, and the first raid request after the restart
    // pays, once.
    [Fact]
    public void A_restart_at_the_moment_of_the_kill_pays_at_the_next_raid_request_once()
    {
        ArrangeNearlyDeadBoss();
        var bossNo = Boss.BossNo;
        w.Kit.Server.BeforeRaidRewardsForTests = () => throw new InvalidOperationException("the server stops here");
        Kill();

        w.Kit.Restart();
        Assert.Equal((bossNo, WorldRaidBoss.Dead, false), (Boss.BossNo, Boss.Status, Boss.RewardsPaid));
        Assert.Empty(RewardMail(w.UserNo));
        Assert.Equal(KillerDamage + 5000, w.State.WorldRaid.DamageAcc);

        now += WorldRaidBoss.RespawnSeconds;
        Assert.Equal(bossNo, Boss.BossNo);
        w.LogIn();
        w.Run(Client.raid_global_get_my_info());
        var tiers = ExpectedTiers(bossNo);
        Assert.Equal(Gifts("1"), RewardMail(w.UserNo).Select(m => m.Gift));
        Assert.Equal(Gifts(tiers[people[0]]), RewardMail(people[0]).Select(m => m.Gift));
        Assert.Equal(bossNo + 1, Boss.BossNo);

        w.Kit.Restart();
        w.LogIn();
        w.Run(Client.raid_global_get_my_info());
        Assert.Equal(Gifts("1"), RewardMail(w.UserNo).Select(m => m.Gift));
    }
}
