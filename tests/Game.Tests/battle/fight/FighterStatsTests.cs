/*
 * Checks how a fighter's numbers are formed: bonuses, health, mana, size, boss and raid factors,
 * and stones. Global values that set-up reads are written in the "before" callback. The test then
 * calls Reset, SetHpMax or SimpleReset on a fighter, or starts a fight when seat or stage factors
 * matter. Many modifiers add up on the fighter, so tests comparing exact values begin from a fresh
 * reset.
 */
using System.Numerics;
using Game.Battle;
using Game.Data;
using Game.Shell;

namespace Game.Tests.Battle.Fight;

public sealed class FighterStatsTests
{
    private static readonly int Row3 = BattleWorld.RowOf(3);

    /// <summary>
    /// The right side gets a bonus only in the league, from the opponent's values. The left side
    /// uses the player's, except when the story brings its own allies.
    /// </summary>
    public static TheoryData<SC_Global.STAGE_TYPE, Team, bool, bool> BonusCases => new()
    {
        // Stage type, side, story allies, expect the achievement bonus of the side's source.
        { SC_Global.STAGE_TYPE.NORMAL, Team.LEFT, false, true },
        { SC_Global.STAGE_TYPE.NORMAL, Team.RIGHT, false, false },
        { SC_Global.STAGE_TYPE.PVP, Team.RIGHT, false, true },
        { SC_Global.STAGE_TYPE.RAID, Team.RIGHT, false, false },
        { SC_Global.STAGE_TYPE.SCENARIO, Team.LEFT, true, false },
        { SC_Global.STAGE_TYPE.SCENARIO, Team.LEFT, false, true },
    };

    [Theory]
    [MemberData(nameof(BonusCases))]
    public void Bonuses_come_from_the_player_the_league_opponent_or_nobody(SC_Global.STAGE_TYPE stage, Team side, bool storyAllies, bool bonus)
    {
        using var w = new BattleWorld(stage, before: b =>
        {
            b.Team((Row3, 10, 0));
            // Player and opponent get different values, so a mix-up shows: 40 x 2 = 80 health for
            // the player and 40 x 3 = 120 for the opponent.
            b.G.achievementReward[0] = 2;
            b.G.pvp_achievement[0] = 3;
            b.G.setUserLevel(5);
            b.G.pvp_level = 7;
            if (storyAllies)
            {
                b.Scenario!.scenario = new Game.Story.Scenario { allyMonster = { BattleWorld.Enemy(Row3) } };
            }
        });
        var fighter = side == Team.LEFT ? w.Left(0) : w.Right(0);
        fighter.Reset(BattleWorld.Enemy(Row3), 1);

        var (achievement, level) = side == Team.RIGHT ? (3, 7) : (2, 5);
        Assert.Equal(bonus ? 40f * achievement : 0f, fighter.maxHpAdd);
        Assert.Equal(bonus ? level * Config.userLevelPerAllStat : 0f, fighter.ins!.statAttAdd);
    }

    [Fact]
    public void The_player_bonus_adds_every_achievement_the_book_the_event_and_relics()
    {
        using var w = new BattleWorld();
        var fighter = w.Left(0);
        var record = new MonsterInstance(1, Row3, 10, 0, 0, 100, 200, 300, 0);
        var source = new StatBonusSource
        {
            achievements = new[] { 1, 2, 3, 4, 5, 6, 7, 8, 9 },
            level = 2,
            bookCount = 25,
            newMonsterEventTimeLeft = 1,
            relics = new[] { new RelicBonus(RelicBonus.POWER, 5, 2, 3), new RelicBonus(RelicBonus.HEALTH, 9, 9, 0) },
        };
        // Clears the modifiers left by set-up, since ApplyBonuses adds to what is there.
        fighter.StateReset();

        fighter.ApplyBonuses(source, record);

        Assert.Equal(
            (40f, 0.005f * 2, 2f * 3, 8f * 4, 0.0006f * 5, 0.002f * 6, 0.4f * 7, 1f + (0.0005f * 8), 0.005f * 9),
            (fighter.maxHpAdd, fighter.accuracyAdd, fighter.defAdd, fighter.dmgAdd, fighter.criRateAdd, fighter.criDmgMultAdd, fighter.attackSpdAdd, fighter.resMult, fighter.avoidAdd));
        var p = Config.spawn_event_new_monster_buff_percent;
        var all = 2 * Config.userLevelPerAllStat + (25 / Config.dictionaryCollect) * Config.dictionaryCollectPerAllStat;
        // The final 11 is what the power relic (5, 2, 3) adds to attack; defence gets no such
        // part.
        Assert.Equal(all + (100 * p * 0.01f) + 11, record.statAttAdd, 4);
        Assert.Equal(all + (200 * p * 0.01f), record.statDefAdd, 4);
    }

    [Fact]
    public void The_maximum_moves_the_live_hp_by_its_change_and_never_kills()
    {
        using var w = new BattleWorld();
        var fighter = w.Right(0);
        fighter.Reset(BattleWorld.Enemy(Row3), 1);
        var start = fighter.hpMax;
        Assert.Equal(fighter.hpMax, fighter.hp);

        // The fighter is 50 short of its maximum. Raising the maximum by 100 raises its health by
        // 100 too, so it stays 50 short.
        fighter.hp -= 50;
        fighter.maxHpAdd = 100;
        fighter.SetHpMax();
        Assert.Equal((start + 100, start + 50), (fighter.hpMax, fighter.hp));

        // This pushes the maximum far below zero, yet a living fighter keeps 1 HP.
        fighter.maxHpAdd = (float)-start * 2;
        fighter.SetHpMax();
        Assert.Equal(1, fighter.hp);
    }

    /// <summary>
    /// Starting mana is half the maximum rounded up: 3 gives 2 and 7 gives 4.
    /// </summary>
    [Theory]
    [InlineData(3, 3, 2)]
    [InlineData(7, 7, 4)]
    public void Mana_comes_from_the_grade(int grade, int mpMax, int mp)
    {
        using var w = new BattleWorld();
        var fighter = w.Right(0);

        fighter.Reset(BattleWorld.Enemy(BattleWorld.RowOf(grade)), 1);

        Assert.Equal((mpMax, mp), (fighter.mpMax, fighter.mp));
        // The maximum stops at 10, even for a grade of 12.
        Assert.Equal(10, Monster.ManaMax(12));
    }

    [Fact]
    public void An_empty_or_unknown_description_gives_a_dead_empty_seat()
    {
        using var w = new BattleWorld();
        // A blank description and a row missing from the catalogue must end the same way: dead, 0
        // HP, a maximum of 1 and element 1.
        foreach (var description in new[] { new MonsterSimple(), new MonsterSimple { index = 999, level = 3 } })
        {
            var fighter = w.Right(0);
            fighter.Reset(description, 1);
            fighter.SetHpMax();
            Assert.Equal((true, 0d, 1d), (fighter.dead, fighter.hp, fighter.hpMax));
            Assert.Equal(new[] { 1 }, fighter.elemental);
        }
    }

    [Fact]
    public void Boss_seats_grow_and_take_their_hp_factor_while_later_seats_take_the_stage_scale()
    {
        using var w = new BattleWorld(before: b =>
        {
            b.Stage!.bossFight = true;
            // Only the first seat is a boss. It takes the boss factor 3 in place of the stage
            // scale 2, not both, so its maximum is three times the base and not six.
            b.G.bossCount = 1;
            b.G.adventure_boss_hp_increase_multi = new[] { 3f };
            b.G.stageEnemyHpScale = 2f;
        });
        w.Enemies(BattleWorld.Enemy(Row3), BattleWorld.Enemy(Row3));
        w.Fight();

        Assert.Equal((true, false), (w.Right(0).isBoss, w.Right(1).isBoss));
        Assert.Equal(w.Right(0).baseScaleVector.Y * 1.3f, w.Right(0).Transform.LocalScale.Y, 4);
        Assert.Equal(BattleWorld.BaseHp(w.Right(0)) * 3, w.Right(0).hpMax, 3);
        Assert.Equal(BattleWorld.BaseHp(w.Right(1)) * 2, w.Right(1).hpMax, 3);
    }

    [Theory]
    [InlineData(3, 1.06f)]
    [InlineData(1, 1f)]
    public void Upgraded_top_grade_monsters_grow_on_the_players_side(int transcendence, float factor)
    {
        // Three upgrades enlarge the figure by 6 percent, while one upgrade leaves it at its base
        // size.
        using var w = new BattleWorld(before: b => b.Team((BattleWorld.RowOf(7), 10, transcendence)));
        var fighter = w.Left(0);

        Assert.Equal(fighter.baseScaleVector.X * factor, fighter.Transform.LocalScale.X, 4);
    }

    [Theory]
    [InlineData(false, 0.7)]
    [InlineData(true, 0.5)]
    public void A_survivor_heals_a_fifth_between_fights_except_in_a_gold_dungeon(bool goldDungeon, double share)
    {
        using var w = new BattleWorld(before: b => b.Team((Row3, 10, 0)));
        var fighter = w.Left(0);
        // From half health, a fifth of the maximum brings 0.5 to 0.7; in a gold dungeon it stays
        // at 0.5.
        fighter.hp = fighter.hpMax * 0.5;
        w.G.goldDungeonTry = goldDungeon;

        fighter.SimpleReset();

        Assert.Equal(fighter.hpMax * share, fighter.hp, 6);
    }

    [Fact]
    public void The_raid_boss_takes_the_raids_stats_and_hp()
    {
        using var w = new BattleWorld(SC_Global.STAGE_TYPE.RAID, raid: true, before: b =>
        {
            b.G.raid_statAtt = 11;
            // Health comes from the shared raid values, so the boss enters at 5000 of 9000 and not
            // at the full maximum its record would give.
            b.G.global_raid_hp = 5000;
            b.G.global_raid_hpMax = 9000;
        });
        w.Enemies(BattleWorld.Enemy(Row3));
        w.Fight();

        var boss = w.Battle.monster[Monster.RAID_BOSS_INDEX];
        Assert.Equal((true, 11, 5000d, 9000d, 0.2f), (boss.isRaid, boss.ins!.POWER, boss.hp, boss.hpMax, boss.attackSpdMult));
    }

    [Fact]
    public void Enemies_outside_the_league_carry_no_stone_and_player_slots_below_grade_one_are_emptied()
    {
        using var w = new BattleWorld(before: b => b.Team((Row3, 10, 0)));
        var stone = new ItemInstance(3, 1, 1);
        var enemy = BattleWorld.Enemy(Row3);
        enemy.item = new[] { stone, new ItemInstance(), new ItemInstance() };
        w.Right(0).Reset(enemy, 1);
        // The stone lies in the enemy's item slots, but outside the league it must not reach the
        // fighter's active list.
        Assert.Empty(w.Right(0).itemAADT);

        var player = w.Left(0);
        // The second value, 0, is the grade; AADTReset must empty such a slot, which then shows
        // item number -1.
        player.ins!.item[0] = new ItemInstance(4, 0, 1);
        player.AADTReset();
        Assert.Equal(-1L, player.ins.item[0].itemNo);
    }
}
