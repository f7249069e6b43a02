using Engine.Scene;
using Engine.Storage;
using Game.Battle;
using Game.Data;
using Game.League;
using Game.Net;
using Game.Shell;
using Game.Tests.Battle;
using LocalServer.Raid;

namespace LocalServer.Tests.Raid;

/// <summary>
/// A seeded raid fight on auto against the boss the bundled server fields, fought by the veteran's
/// team in the headless battle: every hit moves the boss's hit points, the report is the sum of
/// the hits to the unit, and the server books that sum.
/// </summary>
public sealed class RaidFightLoopbackTests : IDisposable
{
    // A raid battle ends when the boss or the team falls; the veteran's team falls within minutes.
    private const int FightFrames = 10 * 60 * 60;

    private readonly FixturePlayer w = new((p, nextNo) =>
    {
        VeteranStart.Apply(p, nextNo);
        (p.ActionPoint, p.MaxActionPoint) = (40, 40);
    });

    public void Dispose() => w.Dispose();

    [Theory]
    [InlineData(31)]
    [InlineData(77)]
    public void A_seeded_fight_on_auto_reports_the_sum_of_its_hits_and_the_server_books_it(int seed)
    {
        var client = w.Kit.Client;
        w.Run(client.raid_global_get_my_info());
        w.Run(client.raid_global_attack_boss());
        var boss = WorldRaidBoss.Current(w.Kit.Server.Players, w.Kit.Server.Clock());
        w.Kit.Server.Players.EndRequest();
        Assert.True(w.State.WorldRaid.AttackPending);
        Assert.Equal((double)boss.Hp, w.G.raid_hp_my_original);

        var fight = FightOnAuto(seed, w.G.getRaidBattleBoss());

        // Every hit that lands moves the boss's hit points by a whole number (the boss dodges some
        // strikes, not most), and the report adds them up.
        Assert.All(fight.Hits, h => Assert.Equal(Math.Round(h), h));
        Assert.True(fight.Hits.Count * 2 >= fight.Strikes, $"{fight.Hits.Count} hits moved the boss's hit points of {fight.Strikes} strikes");
        Assert.Equal(fight.Hits.Sum() - fight.Heals.Sum(), fight.Reported);
        Assert.True(fight.Reported > 0);

        w.Run(client.raid_global_add_damage(fight.Reported));
        var after = WorldRaidBoss.Current(w.Kit.Server.Players, w.Kit.Server.Clock());
        w.Kit.Server.Players.EndRequest();
        Assert.Equal((long)fight.Reported, w.State.WorldRaid.DamageAcc);
        Assert.Equal(boss.Hp - fight.Reported, after.Hp);
        Assert.Equal((long)fight.Reported, w.G.getRaidGlobalDamageAcc());
    }

    // The battle runs in a world of its own; the client's world is current again afterwards.
    private FightRecord FightOnAuto(int seed, RaidBoss boss)
    {
        var state = w.State;
        var team = state.Teams.Take(PlayerState.TeamSlots).Where(n => n != 0).Select(n => state.Monsters.Single(m => m.MonsterNo == n)).ToList();
        var catalogue = new SC_DataBase();
        catalogue.LoadCatalogues();
        int Row(int grade, int code) => Array.FindIndex(catalogue.monsterInformation, m => m.grade == grade && m.gradeCode == code);
        var left = team.Select(m => new MonsterSimple { index = Row(m.Grade, m.Index), level = m.Level, stat = new[] { m.Power, m.Defense, m.Intelligence } }).ToArray();
        var right = new[] { new MonsterSimple { index = Row(boss.grade, boss.index), level = boss.level, stat = new[] { boss.statAtt, boss.statDef, boss.statInt } } };

        // What the battle's first scene resets of the process: the client's world, store and login.
        var (world, store, logged, connected) = (World.Current, KeyValueStore.Device, CS_ServerAction.isLogined, CS_ServerAction.isServerConnect);
        try
        {
            using var kit = BattleKit.Start(KitMode.Raid, seed, left, right, k =>
            {
                // What the accepted attack stored, as the raid battle reads it.
                k.G.setRaidGlobalBossInfo(1, 1, (long)boss.hpMax, (long)boss.hp, boss.grade, boss.index, boss.level, boss.transcendence,
                    boss.statAtt, boss.statDef, boss.statInt, boss.activePoint);
                k.G.raid_hp_my_original = boss.hpMyOriginal;
            }).UntilFightStarts();
            return Watch(kit);
        }
        finally
        {
            (World.Current, KeyValueStore.Device, CS_ServerAction.isLogined, CS_ServerAction.isServerConnect) = (world, store, logged, connected);
        }
    }

    private sealed record FightRecord(List<double> Hits, List<double> Heals, int Strikes, int Reported);

    private static FightRecord Watch(BattleKit kit)
    {
        var fighter = kit.Battle.monsterRight[0];
        var team = kit.Side(Team.LEFT);
        var counted = team.Select(_ => 0).ToArray();
        var (hits, heals, strikes, hp) = (new List<double>(), new List<double>(), 0, fighter.hp);
        for (var frame = 0; frame < FightFrames && kit.Server.Calls.Count == 0; frame++)
        {
            kit.Step();
            if (fighter.hp < hp)
            {
                hits.Add(hp - fighter.hp);
            }
            else if (fighter.hp > hp)
            {
                heals.Add(fighter.hp - hp);
            }

            hp = fighter.hp;
            for (var i = 0; i < team.Length; i++)
            {
                var now = team[i].monsterAnimation != null ? team[i].monsterAnimation!.attackCnt : 0;
                strikes += Math.Max(0, now - counted[i]);
                counted[i] = now;
            }
        }

        var call = Assert.Single(kit.Server.Calls);
        Assert.StartsWith("RadeAddDmg ", call, StringComparison.Ordinal);
        return new FightRecord(hits, heals, strikes, int.Parse(call["RadeAddDmg ".Length..], System.Globalization.CultureInfo.InvariantCulture));
    }
}
