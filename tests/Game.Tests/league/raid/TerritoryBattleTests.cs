/*
 * Plays the territory raid from the chosen cell to the battle on a real screen built by
 * TerritoryScreen. Pressing a cell stores the chosen territory in SC_Global, and Territory() turns
 * that choice into the encrypted stage text, the battle boss and the next scene. The world raid
 * keeps its own fields in the same SC_Global, so the tests also check that entering a territory
 * battle leaves them as they were. The last test follows the damage from the battle's static hook
 * to the log.
 */
using Engine.Diagnostics;
using Game.Battle;
using Game.League.Guild;
using Game.League.Raid;
using Game.Net;
using Game.Platform;
using Game.Shell;
using Game.Tests.Net;

namespace Game.Tests.League.Raid;

/// <summary>The territory raid view's entry and the guardian battle it starts, apart from the world raid.</summary>
[Collection(NetCollection.Name)]
public sealed class TerritoryBattleTests
{
    // A world raid boss as the server described it, which no territory battle may touch.
    private static void WorldBoss(SC_Global g)
    {
        // The last argument is the world raid's action point cost, 20 here, so it cannot be
        // mistaken for the guardian's 13.
        g.setRaidGlobalBossInfo(1, 4, 3_000_000_000, 2_500_000_000, 5, 3, 70, 2, 120, 80, 95, 20);
        // Differs from the 2,500,000,000 current hit points, so a mix-up of the two fields would
        // show.
        g.raid_hp_my_original = 2_600_000_000;
        // Entry to a territory battle must still succeed with this false, so it may not depend on
        // the world raid being open.
        g.raid_open = false;
    }

    /// <summary>
    /// Tuples compare by value, so one taken before entry and one after show a change in any of
    /// these fields.
    /// </summary>
    private static (bool, bool, double, double, double, int, int, int, int, int, int) WorldRaid(SC_Global g) =>
        (g.raid_infoLoaded, g.raid_open, g.global_raid_hpMax, g.global_raid_hp, g.raid_hp_my_original, g.raid_grade, g.raid_index,
            g.raid_statAtt, g.raid_statDef, g.raid_statInt, g.raid_activePoint);

    private static string Plain(SC_Global g) => new CS_Crypto().decrypt(g.stageState) ?? string.Empty;

    [Fact]
    public void The_view_shows_the_chosen_guardian_and_its_entry_asks_for_its_13_action_points()
    {
        using var s = new TerritoryScreen(WorldBoss).Open();
        // Order 2 is the third cell, whose base guardian has code 11.
        s.Press(2);
        s.W.Shell.Step();

        Assert.Equal(("1000000 / 10000000", 50, "10000\n10000\n10000"), (s.View.hp!.Text, s.View.hpBar!.Width, s.View.stat!.Text));
        Assert.Equal(Territories.Name(2, s.W.Td), s.View.territoryName!.Text);
        Assert.Equal("Guardian 11", s.View.nameTag!.Text);

        s.View.RadeEntry();
        var ask = Assert.Single(s.W.Dialogs);
        Assert.EndsWith(" (" + s.W.Td.ACTION_POINT + " : 13)", ask.text, StringComparison.Ordinal);

        // The question from RadeEntry has to go first, or Dialogs[0] below would still be that
        // one.
        s.G.popupQueue.Clear();
        // One point short of 13: the refusal must come with no scene change.
        s.G.activePoint = 12;
        s.View.StageStart(true);
        Assert.Equal((s.W.Td.GUILD_TERRITORY_WAR, s.W.Td.RAID_GLOBAL_NEED_ACTION_POINT), (s.W.Dialogs[0].tag, s.W.Dialogs[0].text));
        Assert.Equal(string.Empty, s.G.nextScene);

        s.G.activePoint = 13;
        s.View.StageStart(true);
        Assert.Equal(SceneNames.FieldRade, s.G.nextScene);
        // StageStart only compares the points with the cost; all 13 are still there after the
        // scene is chosen.
        Assert.Equal(13, s.G.activePoint);
    }

    [Fact]
    public void Before_the_list_was_ever_set_up_the_guardian_battle_is_closed()
    {
        // Open() is left out, so the list was never set up; a raid type set by hand is not enough
        // to enter.
        using var s = new TerritoryScreen();
        s.G.raidType = SC_Global.RAID_TYPE.WIND_GUILD_GUARDIAN;

        s.View.RadeEntry();

        var closed = Assert.Single(s.W.Dialogs);
        Assert.Equal((s.W.Td.GUILD_TERRITORY_WAR, s.W.Td.MESSAGE_RADE_GLOBAL_CLOSE), (closed.tag, closed.text));
    }

    /// <summary>
    /// Map and widget cannot be worked out from the order: orders 2 and 3 use maps 3 and 2, while
    /// the widget is 1 for order 0 and equals the order in the other rows.
    /// </summary>
    [Theory]
    [InlineData(0, 2, 0, 1)]
    [InlineData(2, 11, 3, 2)]
    [InlineData(3, 9, 2, 3)]
    [InlineData(5, 16, 5, 5)]
    public void A_territory_battle_fights_its_guardian_on_its_own_field_and_leaves_the_world_raid_alone(int order, int index, int map, int widget)
    {
        using var s = new TerritoryScreen(WorldBoss).Open();
        var before = WorldRaid(s.G);
        s.Press(order);

        QB_Guild_Global.Instance.Territory();

        Assert.Equal(SC_Global.RaidBattleStageString(7, index, 1, 1, 10_000, 10_000, 10_000), Plain(s.G));
        // The chapter carries the territory order, and step is -1 in a territory battle.
        Assert.Equal((order, map, -1, widget), (s.G.chapter, s.G.generateMapIndex, s.G.step, CS_OS_Support.WidgetBackground));
        var boss = s.G.getRaidBattleBoss();
        Assert.Equal((7, index, 1_000_000d, 10_000_000d, 1_000_000d), (boss.grade, boss.index, boss.hp, boss.hpMax, boss.hpMyOriginal));
        Assert.Equal(before, WorldRaid(s.G));
        Assert.Equal(SceneNames.FieldRade, s.G.nextScene);
    }

    [Fact]
    public void Territory_2s_set_up_text_holds_grade_7_index_11_transcendence_1_and_stats_of_10000()
    {
        // The literal text below pins the format itself, which a comparison against
        // RaidBattleStageString cannot do.
        using var s = new TerritoryScreen().Open();
        s.Press(2);
        QB_Guild_Global.Instance.Territory();

        // Grade, code, level, transcendence, power, defence, intelligence, hit-point percent.
        Assert.Equal("BS:1:0:7:11:1:1:10000:10000:10000:100:/EN:", Plain(s.G));
    }

    [Fact]
    public void Two_entries_in_a_row_both_start_from_a_million_of_ten_million()
    {
        using var s = new TerritoryScreen().Open();
        s.Press(4);
        QB_Guild_Global.Instance.Territory();
        Assert.Equal(SceneNames.FieldRade, s.G.nextScene);
        // Leaves the boss damaged, as after a fight; a second entry that kept this state would
        // start from 123456.
        s.G.getRaidBattleBoss().hp = 123_456;
        // Cleared so that the last assertion can only be met by the second entry.
        s.G.nextScene = string.Empty;

        QB_Guild_Global.Instance.Territory();

        var boss = s.G.getRaidBattleBoss();
        Assert.Equal((1_000_000d, 10_000_000d, 1_000_000d, 14), (boss.hp, boss.hpMax, boss.hpMyOriginal, boss.index));
        Assert.Equal(SceneNames.FieldRade, s.G.nextScene);
    }

    [Fact]
    public void The_battles_end_hands_the_damage_to_the_log_and_nothing_else()
    {
        using var s = new TerritoryScreen().Open();
        s.Press(1);
        QB_Guild_Global.Instance.Territory();
        var lines = new List<string>();
        // Both switches are static and outlive the test, so their values are put back in the
        // finally block.
        var (wasEnabled, wasLogging) = (Log.Enabled, CS_OS_Support.LOG);
        (Log.Enabled, CS_OS_Support.LOG) = (true, true);
        try
        {
            using (Log.AddSink((_, line) => lines.Add(line)))
            {
                // Territory() must have run first, since it leaves the hook set; with a null hook
                // this call throws.
                SC_BattleMain.TerritoryDamageHook!(250_000);
            }
        }
        finally
        {
            (Log.Enabled, CS_OS_Support.LOG) = (wasEnabled, wasLogging);
        }

        Assert.Contains("[QB_Guild_Global] -> Territory_AddMmg : damage 250000, territory 1", lines);
        // The accumulated damage belongs to the world raid and stays 0 although 250000 was dealt
        // here.
        Assert.Equal(0, s.G.getRaidGlobalDamageAcc());
    }
}
