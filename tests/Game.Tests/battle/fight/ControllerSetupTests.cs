/*
 * Checks what the battle controller sets up before and at the start of a fight: enemy positions,
 * the first delay, auto battle, allies, the guest seat and the health totals. Constructing a
 * BattleWorld runs the controller's and the teams' set-up, so whatever these read must be placed
 * in the "before" callback. Enemies are handed over afterwards and are picked up by Fight, which
 * resets the battle and plays its staged start. Tests that need no enemies stop after
 * construction.
 */
using System.Numerics;
using Game.Battle;
using Game.Data;
using Game.Shell;
using Game.Story;

namespace Game.Tests.Battle.Fight;

public sealed class ControllerSetupTests
{
    private static readonly Vector3 Off = SpawnGrids.Off;

    /// <summary>
    /// The column depends on how many enemies live, not only on the seat. In an adventure the first
    /// seat stands at x 290 when three live but at x 320 when two live. A dead seat keeps the Off
    /// position and takes no column, so a lone enemy in the second seat gets 290, -120.
    /// </summary>
    public static TheoryData<SC_Global.STAGE_TYPE, bool[], Vector3[]> SpawnCases => new()
    {
        // Three living enemies in an adventure and in a raid.
        { SC_Global.STAGE_TYPE.NORMAL, new[] { true, true, true }, new[] { new Vector3(290, -120, 0), new Vector3(350, -170, -1), new Vector3(230, -70, -2) } },
        { SC_Global.STAGE_TYPE.RAID, new[] { true, true, true }, new[] { new Vector3(320, -162, -1), new Vector3(250, -161, 0), new Vector3(180, -160, -2) } },
        { SC_Global.STAGE_TYPE.PVP, new[] { true, true }, new[] { new Vector3(294, -170, 0), new Vector3(234, -120, -1) } },

        // The only living enemy in the second seat stands in view, in the first column of its row.
        { SC_Global.STAGE_TYPE.NORMAL, new[] { false, true }, new[] { Off, new Vector3(290, -120, 0) } },
        { SC_Global.STAGE_TYPE.NORMAL, new[] { true, false, true }, new[] { new Vector3(320, -160, -1), Off, new Vector3(240, -80, 0) } },

        // No living enemy: every seat stays off the field and nothing fails.
        { SC_Global.STAGE_TYPE.NORMAL, new[] { false, false }, new[] { Off, Off } },
    };

    [Theory]
    [MemberData(nameof(SpawnCases))]
    public void Living_enemies_take_the_columns_of_their_rank_in_the_row_of_their_number(SC_Global.STAGE_TYPE stage, bool[] living, Vector3[] expected)
    {
        using var w = new BattleWorld(stage, before: b =>
        {
            b.G.pvp_State = SC_Global.PVP_STATE.BASIC_PVP;
            b.Team((BattleWorld.RowOf(3), 10, 0));
        });
        // A blank MonsterSimple makes an empty seat, which counts as not living.
        w.Enemies(living.Select(alive => alive ? BattleWorld.Enemy(BattleWorld.RowOf(2)) : new MonsterSimple()).ToArray());

        w.Fight();

        Assert.Equal(expected, w.Battle.monsterRight.Take(expected.Length).Select(m => m.startLocalPosition).ToArray());
        Assert.All(w.Battle.monsterRight.Skip(expected.Length), m => Assert.Equal(Off, m.startLocalPosition));
    }

    [Theory]
    [InlineData(SC_Global.STAGE_TYPE.NORMAL, false, 1.5f)]
    [InlineData(SC_Global.STAGE_TYPE.NORMAL, true, 2.5f)]
    [InlineData(SC_Global.STAGE_TYPE.PVP, false, 2.5f)]
    [InlineData(SC_Global.STAGE_TYPE.RAID, true, 1.5f)]
    [InlineData(SC_Global.STAGE_TYPE.SCENARIO, false, 1.5f)]
    public void League_battles_and_adventure_boss_fights_wait_longer_before_the_first_turn(SC_Global.STAGE_TYPE stage, bool bossFight, float delay)
    {
        // The boss flag has to be set before the field is built, as the delay is chosen during
        // set-up. The league and story worlds have no stage owner, so the flag is skipped there.
        using var w = new BattleWorld(stage, before: b =>
        {
            if (b.Stage != null)
            {
                b.Stage.bossFight = bossFight;
            }
        });

        // A story fight step is running already, so its countdown may have taken its first frame.
        Assert.InRange(w.Battle.battleStartTime, delay - (1f / 30f), delay);
    }

    [Fact]
    public void An_adventure_during_the_automatic_adventure_stores_auto_battle_for_later_battles()
    {
        // The automatic adventure must both switch auto battle on and write 1 to the store; the
        // second world then starts from a stored 1 alone.
        using (var w = new BattleWorld(before: b => b.G.AutoAdventure_Set(true)))
        {
            Assert.True(w.Battle.autoFight);
            Assert.Equal(1, w.Shell.Store.GetInt("AutoFight"));
        }

        using var later = new BattleWorld(before: b => b.Shell.Store.SetInt("AutoFight", 1));
        Assert.True(later.Battle.autoFight);
    }

    [Theory]
    [InlineData(2, true, false)]
    [InlineData(1, false, true)]
    [InlineData(0, false, true)]
    public void The_league_challenge_mode_decides_auto_battle_and_the_auto_button(int mode, bool auto, bool buttonShown)
    {
        // Mode 2 forces auto battle and hides its button; modes 0 and 1 start by hand and show it.
        using var w = new BattleWorld(SC_Global.STAGE_TYPE.PVP, before: b => b.G.pvp_challenge_mode = mode);

        Assert.Equal((auto, buttonShown), (w.Battle.autoFight, w.Battle.autoFightButtonObject!.ActiveSelf));
    }

    [Theory]
    [InlineData(2, false)]
    [InlineData(3, true)]
    public void Early_scenarios_always_start_without_auto_battle(int scenarioIndex, bool auto)
    {
        // The scenario index is static and outlives this world, so the old value is put back even
        // when an assertion fails.
        var kept = SC_ScenarioMain.scenarioIndex;
        SC_ScenarioMain.scenarioIndex = scenarioIndex;
        try
        {
            // The stored setting asks for auto battle in both cases. Index 2 ignores it and index
            // 3 follows it.
            using var w = new BattleWorld(SC_Global.STAGE_TYPE.SCENARIO, before: b => b.Shell.Store.SetInt("AutoFight", 1));
            Assert.Equal(auto, w.Battle.autoFight);
        }
        finally
        {
            SC_ScenarioMain.scenarioIndex = kept;
        }
    }

    [Fact]
    public void Scenario_allies_fill_the_first_seats_with_full_mana_and_the_guest_seat_takes_the_assist()
    {
        var row = BattleWorld.RowOf(3);
        using var w = new BattleWorld(SC_Global.STAGE_TYPE.SCENARIO, before: b =>
        {
            // A full player team is present on purpose: seats 2 and 3 must still come out empty,
            // which shows that story allies replace the team instead of topping it up.
            b.Team((row, 10, 0), (row, 10, 0), (row, 10, 0), (row, 10, 0));
            b.Scenario!.scenario = new Scenario
            {
                allyMonster = { BattleWorld.Enemy(BattleWorld.RowOf(1)), BattleWorld.Enemy(BattleWorld.RowOf(2)) },
                assists = BattleWorld.Enemy(BattleWorld.RowOf(7)),
            };
        });

        var seats = w.Battle.monsterLeft.Select(m => (m.ins!.INVEN_INDEX, m.dead, m.mp == m.mpMax)).ToArray();
        Assert.Equal((BattleWorld.RowOf(1), false, true), seats[0]);
        Assert.Equal((BattleWorld.RowOf(2), false, true), seats[1]);
        Assert.Equal((-1, true), (seats[2].INVEN_INDEX, seats[2].dead));
        Assert.Equal((-1, true), (seats[3].INVEN_INDEX, seats[3].dead));
        Assert.Equal((BattleWorld.RowOf(7), false), (seats[4].INVEN_INDEX, seats[4].dead));
        // The fighters are filled but stay hidden, since no fight has been started yet.
        Assert.All(w.Battle.monsterLeft, m => Assert.False(m.GameObject.ActiveSelf));
        // Health below zero counts as 0 in the side's total.
        Assert.Equal(w.Battle.monsterLeft.Sum(m => Math.Max(0, m.hp)), w.Battle.allMonsterHP[0]);
    }

    [Fact]
    public void The_guest_seat_takes_the_friend_in_an_adventure_and_stays_empty_in_a_league()
    {
        var row = BattleWorld.RowOf(4);
        void Friend(BattleWorld b)
        {
            b.G.assistExists = true;
            b.G.assistMonster = new MonsterInstance(55, row, 12, 0, 0, 100, 100, 100, 0);
        }

        using (var adventure = new BattleWorld(before: Friend))
        {
            // The guest sits right after the regular team, so the team size is also the guest's
            // index.
            Assert.Equal(row, adventure.Left(Config.BATTLE_TEAM_MONSTER_COUNT).ins!.INVEN_INDEX);
        }

        using var league = new BattleWorld(SC_Global.STAGE_TYPE.PVP, before: Friend);
        Assert.True(league.Left(Config.BATTLE_TEAM_MONSTER_COUNT).dead);
    }

    [Fact]
    public void The_fight_start_readies_the_living_shows_the_widgets_and_sums_both_sides()
    {
        var row = BattleWorld.RowOf(3);
        using var w = new BattleWorld(before: b => b.Team((row, 10, 0), (row, 12, 0)));
        // Two fighters on each side leave seat 2 empty, and an empty seat must stay hidden when
        // the fight starts.
        w.Enemies(BattleWorld.Enemy(row), BattleWorld.Enemy(row));

        w.Fight();

        Assert.True(w.Left(0).GameObject.ActiveSelf);
        Assert.False(w.Left(2).GameObject.ActiveSelf);
        Assert.Equal(w.Right(0).hp + w.Right(1).hp, w.Battle.allMonsterHP[1]);
        Assert.Equal(w.Battle.allMonsterHP[1], w.Battle.allMonsterMAXHP[1]);
        Assert.True(w.Battle.StateOf(w.Right(0))!.visable);
        Assert.True(w.Battle.isHpCheck);
        // Both numbers must equal the place in the monster array, because other code uses them to
        // find a fighter's widget and the turn owner.
        Assert.All(w.Battle.monster.Select((m, i) => (m, i)), p => Assert.Equal((p.i, p.i), (p.m.index, p.m.indexPosition)));
    }

    [Fact]
    public void The_element_census_counts_every_fighter_fallen_or_not()
    {
        using var w = new BattleWorld(before: b => b.Team((BattleWorld.RowOf(3), 10, 0)));
        w.Enemies(BattleWorld.Enemy(BattleWorld.RowOf(3)), new MonsterSimple());
        w.Fight();
        // Marking the enemy as fallen after the start must not lower the census: one fighter on
        // the left and one on the right still give 2 fire.
        w.Right(0).dead = true;

        w.Battle.MonsterElementalCheck();

        // Rows of grade 3 are fire; the empty seats' element 1 counts nowhere.
        Assert.Equal((2, 0), (w.Battle.elementalCount_Fire, w.Battle.elementalCount_Water));
    }

    [Fact]
    public void The_first_scene_links_the_battle_for_the_shell_and_the_scripts()
    {
        using var w = new BattleWorld();

        // The shell and the scripts reach the battle through separate links, so each is checked to
        // lead to the same instance.
        Assert.Same(w.Battle, w.G.BM);
        Assert.Same(w.Battle, ScriptHooks.FindBattle!());
        Assert.Same(w.G, ScriptHooks.Game);
        Assert.Same(AADT_Data.Ins, w.Shell.Scene.DataBase.GetComponent<AADT_Data>());
        Assert.NotNull(w.Shell.World.Resources.Load(BoneFigureLook.PlaceholderFigurePath));
    }
}
