/*
 * Drives the world raid's status, attack, damage report and ranking page through the client's own
 * calls to a server on the loopback socket, then compares the client's globals with what the
 * server stored. Each test has its own fixture player and a clock it can move. The shared boss is
 * read afresh through Boss, since requests change the stored one, and hit points needed for
 * comparison are copied out before the request. A report counts only while an attack is pending,
 * so attack and report come in pairs, and each report is signed over the standing the client
 * holds.
 */
using Game.Net;
using LocalServer.Raid;

namespace LocalServer.Tests.Raid;

/// <summary>The world raid's actions over the loopback socket: one boss shared by everyone.</summary>
public sealed class RaidLoopbackTests : IDisposable
{
    /// <summary>
    /// An attack takes 10 of these 40 points, so a test can attack twice without waiting for more.
    /// </summary>
    private readonly FixturePlayer w = new((p, _) => (p.ActionPoint, p.MaxActionPoint) = (40, 40));
    private long now = 1_800_000_000;

    public RaidLoopbackTests()
    {
        // The lambda reads the field at each call, so a test that adds to now moves the server's
        // clock too.
        w.Kit.Server.Clock = () => now;
    }

    public void Dispose() => w.Dispose();

    private CS_ServerAction Client => w.Kit.Client;

    /// <summary>
    /// Looked up at each use for the present now: once the clock has passed the respawn time, the
    /// same property gives the next boss.
    /// </summary>
    private WorldRaidBoss Boss => WorldRaidBoss.Current(w.Kit.Server.Players, now);

    [Fact]
    public void The_status_brings_the_boss_and_the_computer_players_as_rankers()
    {
        w.Run(Client.raid_global_get_my_info());

        Assert.Equal((double)WorldRaidBoss.MaxHp, w.G.global_raid_hpMax);
        Assert.Equal(WorldRaidBoss.Grade, w.G.raid_grade);
        Assert.Equal(RaidActions.StatusRankers, w.G.rade_ranker.Count);
        Assert.Equal("Oldmaple", w.G.rade_ranker[0].name);
        // Before any attack the player has rank 0; a first report of 5000 puts him at 13 in the
        // next test.
        Assert.Equal((0, 0, 12), (w.G.getRaidGlobalUserRank(), w.G.getRaidGlobalTryCount(), w.G.getRaidGlobalFinalRanking()));
        Assert.Equal(16, w.G.getRaidGlobalRewardInfo().Length);
    }

    [Fact]
    public void An_attack_and_its_report_spend_the_points_credit_the_damage_and_wound_the_shared_boss()
    {
        w.Run(Client.raid_global_get_my_info());
        w.Run(Client.raid_global_attack_boss());
        // The client keeps its own counts beside the server's, so both sides are checked: one try,
        // and 40 - 10 = 30 points.
        Assert.Equal((1, 30), (w.G.getRaidGlobalTryCount(), w.G.getUserActionPoint()));
        Assert.Equal((1, 30), (w.State.WorldRaid.TryCount, w.State.ActionPoint));
        Assert.Equal(1, w.State.Events.AchievementCounters[(int)Game.Quests.Achievement.Kind.RaidGlobalTry]);

        // Read after the attack, so the gold gained below can only come from the report.
        var (gold, hp) = (w.State.Gold, Boss.Hp);
        w.Run(Client.raid_global_add_damage(5000));
        Assert.Equal((5000L, gold + RaidActions.TryGoldReward), (w.State.WorldRaid.DamageAcc, w.State.Gold));
        Assert.Equal((5000, w.State.Gold), (w.G.getRaidGlobalDamageAcc(), w.G.getUserGold()));
        Assert.Equal(hp - 5000, Boss.Hp);
        Assert.Equal(13, w.G.getRaidGlobalUserRank());

        // One report per attack.
        w.Run(Client.raid_global_add_damage(5000));
        // The first report used up the pending attack, so the total stays at 5000 instead of
        // reaching 10000.
        Assert.Equal(5000L, w.State.WorldRaid.DamageAcc);
    }

    [Fact]
    public void A_report_signed_over_another_standing_is_refused()
    {
        w.Run(Client.raid_global_attack_boss());
        // The server holds one try and the client now claims 7, so the signature covers a standing
        // the server does not have.
        w.G.setRaidGlobalTryCount(7);
        w.Run(Client.raid_global_add_damage(100));
        Assert.Equal(0L, w.State.WorldRaid.DamageAcc);
        // A refused report does not use up the attack.
        Assert.True(w.State.WorldRaid.AttackPending);
    }

    // The player's total is the damage reported, as the client counts it and signs it on the next
    // report; the boss loses at most what the team can deal, and nothing for a heal.
    [Theory]
    [InlineData(5000)]
    [InlineData(int.MaxValue)]
    [InlineData(-500)]
    public void Every_report_books_the_damage_reported_and_the_next_report_is_still_accepted(int damage)
    {
        w.Run(Client.raid_global_get_my_info());
        var hp = Boss.Hp;
        w.Run(Client.raid_global_attack_boss());
        w.Run(Client.raid_global_add_damage(damage));
        // For 5000 this is 5000 unless the boss or the team bound is lower; for int.MaxValue it is
        // the lower of those two; for -500 it is 0, while the player's total still goes to -500.
        var taken = Math.Clamp(damage, 0, Math.Min(hp, RaidActions.TeamDamageBound(w.State)));
        Assert.Equal((hp - taken, (long)damage, (long)damage), (Boss.Hp, w.State.WorldRaid.DamageAcc, w.G.getRaidGlobalDamageAcc()));

        w.Run(Client.raid_global_attack_boss());
        // Signed over the total the first report left, so it is accepted only if client and server
        // agree on that total, negative or huge as it may be.
        w.Run(Client.raid_global_add_damage(100));
        Assert.Equal((damage + 100L, false), (w.State.WorldRaid.DamageAcc, w.State.WorldRaid.AttackPending));
        // Holds only if the boss had at least 100 hit points left after the first report, so even
        // int.MaxValue must be cut by the team bound and not by the boss's hit points.
        Assert.Equal(hp - taken - 100, Boss.Hp);
        Assert.DoesNotContain(w.Kit.Ui.Calls, c => c.Contains("ERROR_", StringComparison.Ordinal));

        // The status carries the total as it is, the one the next report signs.
        w.Run(Client.raid_global_get_my_info());
        Assert.Equal(damage + 100L, w.G.getRaidGlobalDamageAcc());
    }

    [Fact]
    public void A_players_total_past_two_to_the_31_is_kept_on_both_sides_and_the_next_report_still_signs()
    {
        // 100 below the int limit, so the first 5000 already crosses it (+4900) and the second
        // report starts from a total beyond it (+9900).
        w.State.WorldRaid.For(Boss.BossNo).DamageAcc = int.MaxValue - 100L;
        w.Kit.Server.Players.Save();
        // Brings the stored total to the client, which needs it to sign the report.
        w.Run(Client.raid_global_get_my_info());
        w.Run(Client.raid_global_attack_boss());
        w.Run(Client.raid_global_add_damage(5000));
        Assert.Equal(int.MaxValue + 4900L, w.State.WorldRaid.DamageAcc);
        Assert.Equal(int.MaxValue + 4900L, w.G.getRaidGlobalDamageAcc());

        w.Run(Client.raid_global_attack_boss());
        w.Run(Client.raid_global_add_damage(5000));
        Assert.Equal((2, false, int.MaxValue + 9900L), (w.State.WorldRaid.TryCount, w.State.WorldRaid.AttackPending, w.State.WorldRaid.DamageAcc));
    }

    // A boss stored with more hit points than a battle counts to the unit keeps its number, and
    // with it every standing, at the share of its hit points it had left.
    [Theory]
    [InlineData(3_000_000_000L, 1_000_000_000L, 3_000_000L)]
    [InlineData(3_000_000_000L, 1L, 1L)]
    [InlineData(3_000_000_000L, 3_000_000_000L, WorldRaidBoss.MaxHp)]
    public void A_boss_stored_above_what_a_battle_counts_is_brought_within_it_and_keeps_the_standings(long hpMax, long hp, long expected)
    {
        var boss = Boss;
        (boss.HpMax, boss.Hp) = (hpMax, hp);
        // The oversized boss has to be stored before the request, because the server reads its own
        // copy.
        boss.Save(w.Kit.Server.Players);
        w.State.WorldRaid.For(boss.BossNo).DamageAcc = 5000;
        w.Kit.Server.Players.Save();

        w.Run(Client.raid_global_get_my_info());
        // 1,000,000,000 of 3,000,000,000 is a third, so a third of MaxHp, 3,000,000, remains. A
        // single point left would scale to less than one and is held at 1, so the boss does not
        // drop to 0.
        Assert.Equal((boss.BossNo, WorldRaidBoss.MaxHp, expected), (Boss.BossNo, Boss.HpMax, Boss.Hp));
        Assert.Equal(((double)WorldRaidBoss.MaxHp, (double)expected, 5000L), (w.G.global_raid_hpMax, w.G.global_raid_hp, w.G.getRaidGlobalDamageAcc()));
    }

    [Fact]
    public void A_dead_boss_refuses_attacks_until_the_next_one_comes_a_day_later()
    {
        var boss = Boss;
        boss.Hp = 50;
        boss.Save(w.Kit.Server.Players);
        w.Kit.Server.Players.Save();
        w.Run(Client.raid_global_attack_boss());
        w.Run(Client.raid_global_add_damage(1000));
        // The boss stops at 0 after losing its last 50, yet the player is credited with the full
        // 1000 he reported.
        Assert.Equal((WorldRaidBoss.Dead, 0L, 1000L), (Boss.Status, Boss.Hp, w.State.WorldRaid.DamageAcc));

        w.Run(Client.raid_global_attack_boss());
        Assert.Contains(w.Kit.Ui.Calls, c => c.Contains("ERROR_GLOBAL_RAID_DEAD", StringComparison.Ordinal));

        now += WorldRaidBoss.RespawnSeconds;
        Assert.Equal((2, WorldRaidBoss.Open, WorldRaidBoss.MaxHp), (Boss.BossNo, Boss.Status, Boss.Hp));
        w.Run(Client.raid_global_get_my_info());
        // The standing belongs to a boss number, so the player starts from zero against boss 2.
        Assert.Equal((0, 0), (w.G.getRaidGlobalTryCount(), w.G.getRaidGlobalDamageAcc()));
    }

    [Fact]
    public void Computer_players_attack_once_a_day_on_a_persons_sync()
    {
        var before = w.Kit.Server.Players.ComputerPlayers.Sum(p => p.Game.WorldRaid.DamageAcc);
        var hp = Boss.Hp;
        Sync();
        // The second sync falls on the same day and must add nothing; the sums below allow for one
        // attack per computer player.
        Sync();
        var after = w.Kit.Server.Players.ComputerPlayers.Sum(p => p.Game.WorldRaid.DamageAcc);
        var expected = w.Kit.Server.Players.ComputerPlayers.Sum(p => p.Game.Level * ComputerRaidAttacks.DamagePerLevel);
        Assert.Equal(expected, after - before);
        Assert.Equal(hp - expected, Boss.Hp);
    }

    [Theory]
    [InlineData(1, 10, 10)]
    [InlineData(0, 10, 0)]
    [InlineData(5, 1, 0)]
    public void A_ranking_page_replaces_the_list_and_a_bad_range_is_refused(long first, long last, int listed)
    {
        // Both ends count, so 1 to 10 lists ten. Ranks start at 1, which rules out 0, and a range
        // may not run backwards.
        w.Run(Client.raid_global_get_ranking(first, last));
        Assert.Equal(listed, w.G.rade_ranker.Count);
    }

    /// <summary>
    /// Posts the main check as this player, the request on which the computer players make their
    /// attacks; refineData returns 1 when the client accepts the answer.
    /// </summary>
    private void Sync()
    {
        var fields = new List<KeyValuePair<string, string>> { new("userNo", w.UserNo.ToString(System.Globalization.CultureInfo.InvariantCulture)), new("qc", "0") };
        Assert.Equal(1, w.Kit.Client.refineData(w.Kit.PostForm(w.Kit.Client.getURL_GameMainCheckAll(), fields), true, false));
    }
}
