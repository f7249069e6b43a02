/*
 * Runs one guardian raid battle from setup to defeat, to show that a territory boss uses its own
 * stats and reports its damage through TerritoryDamageHook, leaving the server and the global raid
 * values alone.
 */
using Game.Battle;
using Game.Data;
using Game.League;
using Game.Shell;
using Xunit;

namespace Game.Tests.Battle;

public sealed class TerritoryRaidBattleTests
{
    private static readonly MonsterSimple[] Team4 = { BattleKit.Simple(0), BattleKit.Simple(1), BattleKit.Simple(2), BattleKit.Simple(3) };

    [Fact]
    public void A_guardian_battle_fights_the_territory_boss_and_passes_its_damage_to_the_territory_hook()
    {
        var damages = new List<int>();
        using var kit = BattleKit.Start(KitMode.Raid, 24, Team4, new[] { BattleKit.Simple(5) }, k =>
        {
            (k.G.global_raid_hp, k.G.global_raid_hpMax, k.G.raid_hp_my_original) = (5e9, 6e9, 5e9);
            (k.G.raid_statAtt, k.G.raid_statDef, k.G.raid_statInt) = (1, 2, 3);
            // The global raid numbers above differ from the boss's on purpose, so a mix-up of the
            // two sources would show in the asserts. Everything here must be in place before the
            // battle starts, as the boss is built from it.
            k.G.raidType = SC_Global.RAID_TYPE.WATER_GUILD_GUARDIAN;
            k.G.setTerritoryRaidBoss(new RaidBoss
            {
                grade = 7, index = 4, hp = 1_000_000, hpMax = 10_000_000, hpMyOriginal = 1_000_000, statAtt = 10_000, statDef = 10_000, statInt = 10_000,
            });
            SC_BattleMain.TerritoryDamageHook = damages.Add;
        }).UntilFightStarts();
        var boss = kit.Battle.monsterRight[0];
        Assert.Equal((1_000_000d, 10_000_000d), (boss.hp, boss.hpMax));
        Assert.Equal((10_000, 10_000, 10_000), (boss.ins!.POWER, boss.ins.VITAL, boss.ins.INT));

        // The boss falls from 1,000,000 to 400,000, so the damage to report is 600,000. Felling
        // the whole left side then ends the battle.
        boss.hp = 400_000;
        foreach (var f in kit.Side(Team.LEFT))
        {
            f.hp = 0;
        }

        // The report comes only after the defeat has played out, so the battle is given 300 steps.
        for (var i = 0; i < 5 * 60; i++)
        {
            kit.Step();
        }

        // The one-element list also proves that the hook fired exactly once.
        Assert.Equal(new[] { 600_000 }, damages);
        Assert.Empty(kit.Server.Calls);
        Assert.Equal((5e9, 6e9, 5e9), (kit.G.global_raid_hp, kit.G.global_raid_hpMax, kit.G.raid_hp_my_original));
    }
}
