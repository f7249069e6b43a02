/*
 * Checks the player progress held in SC_Global: clears by element, the difficulty check built on
 * them, event dungeon openings, gem-card gold, tickets, automatic adventure and the start or end
 * of battles. Each test builds its own PlayerStateWorld, calls the state through w.G, and reads
 * the outcome from getters, public fields or the toasts recorded in w.Ui. The scenario index and
 * the text table are reached through static members instead, so those tests set or rule out the
 * values that could mislead them.
 */
using Game.Shell;
using Game.Text;

namespace Game.Tests.Shell;

public class StageProgressTests
{
    /// <summary>
    /// Pairs each element with its slot in stageClear. This order starts fire 0, water 1, land 2,
    /// while the argument of StageAllClearCheck counts land as 0 and fire as 2, so the two
    /// numberings must not be swapped.
    /// </summary>
    public static TheoryData<string, int, Action<SC_Global, int>, Func<SC_Global, int>> Elements => new()
    {
        { "fire", 0, (g, n) => g.setStageClearFire(n), g => g.getStageClearFire() },
        { "water", 1, (g, n) => g.setStageClearWater(n), g => g.getStageClearWater() },
        { "land", 2, (g, n) => g.setStageClearLand(n), g => g.getStageClearLand() },
        { "wind", 3, (g, n) => g.setStageClearWind(n), g => g.getStageClearWind() },
        { "light", 4, (g, n) => g.setStageClearLight(n), g => g.getStageClearLight() },
        { "dark", 5, (g, n) => g.setStageClearDark(n), g => g.getStageClearDark() },
    };

    [Theory]
    [MemberData(nameof(Elements))]
    public void Clear_counts_never_go_down(string element, int entry, Action<SC_Global, int> set, Func<SC_Global, int> get)
    {
        using var w = new PlayerStateWorld();

        set(w.G, 20);
        set(w.G, 15);

        // The element name is passed as the failure message, because the delegates in the row
        // would not tell which element broke.
        Assert.True(get(w.G) == 20, element);
        Assert.Equal(20, w.G.stageClear[entry]);
        // The other five slots must still be 0, which catches a setter that writes to a second
        // element's slot.
        Assert.Equal(5, w.G.stageClear.Count(v => v == 0));
    }

    // The argument is 6 × difficulty + element with land 0, water 1, fire 2, wind 3, light 4,
    // dark 5; a difficulty d needs 10 × (d + 1) clears, not the sealed-stone limits.
    [Theory]
    [InlineData(8, 19, false)]
    [InlineData(8, 20, true)]
    [InlineData(2, 10, true)]
    [InlineData(20, 39, false)]
    [InlineData(20, 40, true)]
    [InlineData(14, 30, true)]
    [InlineData(14, 29, false)]
    [InlineData(24, 1000, false)]
    [InlineData(-1, 1000, false)]
    public void A_difficulty_counts_as_cleared_at_10_20_30_and_40_clears(int argument, int fireClears, bool cleared)
    {
        using var w = new PlayerStateWorld();
        w.G.setStageClearFire(fireClears);

        // Argument 8 is 6 × 1 + 2, fire at difficulty 1, so 19 clears fail and 20 pass. Argument
        // 20 is 6 × 3 + 2 and needs 40. Both 24, which would be a fifth difficulty, and -1 give
        // false.
        Assert.Equal(cleared, w.G.StageAllClearCheck(argument));
    }

    [Fact]
    public void The_difficulty_check_reads_each_elements_own_count()
    {
        using var w = new PlayerStateWorld();
        w.G.setStageClearLand(10);
        w.G.setStageClearDark(40);

        // Arguments 0 to 5 are the lowest difficulty in the order land, water, fire, wind, light,
        // dark. Only land with 10 clears and dark with 40 reach the limit of 10.
        Assert.Equal(new[] { true, false, false, false, false, true }, Enumerable.Range(0, 6).Select(w.G.StageAllClearCheck));
        // 23 is 6 × 3 + 5, dark at the highest difficulty, which its 40 clears just meet.
        Assert.True(w.G.StageAllClearCheck(23));
    }

    [Fact]
    public void The_story_clear_rises_while_the_last_clear_is_kept_as_received()
    {
        using var w = new PlayerStateWorld();
        w.G.setStageClearScenario(5);
        w.G.setStageClearScenario(3);

        // The getter keeps the higher value, 5, while scenarioClear takes the later and lower 3.
        Assert.Equal((5, 3), (w.G.getStageClearScenario(), w.G.scenarioClear));
    }

    [Fact]
    public void An_event_dungeon_announces_its_opening_once_a_run()
    {
        using var w = new PlayerStateWorld();
        // The text is set here so that the expected toast does not depend on a loaded language.
        TD.Ins.RAID_OPEN_LAND = "land open";

        w.G.setEventStageOpen(3, w.Now + 90);
        w.G.setEventStageOpen(3, w.Now + 90);
        w.G.setEventStageOpen(8, w.Now + 90);

        // The repeated call for dungeon 3 adds no second toast, and dungeon 8 opens without one
        // here.
        Assert.Equal(new[] { ("land open", 2f) }, w.Ui.Toasts);
        // Dungeon numbers start at 1 and the flags at 0, so dungeon 3 is entry 2 and dungeon 8 is
        // entry 7.
        Assert.True(w.G.eventStageOpen[2] && w.G.eventStageOpen[7]);
        Assert.Equal(w.Now + 90, w.G.getEventStageOpenDisplay(3));

        // A time equal to now is no longer ahead, so the flag closes again.
        w.G.setEventStageOpen(3, w.Now);
        Assert.False(w.G.eventStageOpen[2]);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(11)]
    public void A_number_outside_the_ten_dungeons_is_ignored(int number)
    {
        using var w = new PlayerStateWorld();

        // 0 and 11 lie just outside 1 to 10 and would map to entries -1 and 10, so the setter has
        // to stop before it uses them.
        w.G.setEventStageOpen(number, w.Now + 90);

        Assert.Equal(0, w.G.getEventStageOpen(number));
        Assert.Empty(w.Ui.Toasts);
        Assert.DoesNotContain(true, w.G.eventStageOpen);
    }

    [Theory]
    [InlineData(3725, 1, 2, 5)]
    [InlineData(59, 0, 0, 59)]
    [InlineData(0, 0, 0, 0)]
    [InlineData(-5, 0, 0, 0)]
    public void Rest_time_splits_into_hours_minutes_seconds(long rest, int h, int m, int s)
    {
        using var w = new PlayerStateWorld();
        // 3725 is 1 × 3600 + 2 × 60 + 5. A negative rest gives zeros, not negative parts.
        Assert.Equal(new[] { h, m, s }, w.G.getRestHMS(rest));
    }

    [Fact]
    public void The_first_card_pays_its_gold_once_then_the_extra_card_pays()
    {
        using var w = new PlayerStateWorld();
        // The gold is noted after each call, so the list shows which call paid and not just the
        // final sum.
        var wallet = new List<int>();
        w.G.setGemcard1_Gold(300);
        w.G.setGemcard_2_Gold(200);

        // The return value tells whether gold was paid: true for the first 300, then false because
        // nothing is left to pay.
        Assert.True(w.G.addGemcard1_Gold());
        wallet.Add(w.G.getUserGold());
        Assert.False(w.G.addGemcard1_Gold());
        wallet.Add(w.G.getUserGold());
        w.G.addGemcard_2_Gold();
        wallet.Add(w.G.getUserGold());
        w.G.addGemcard_2_Gold();
        wallet.Add(w.G.getUserGold());

        // The cards' gold counts for the gold-collect achievement as well.
        Assert.Equal(new[] { 300, 300, 500, 500 }, wallet);
        Assert.Equal(500, w.G.iachievement_gold_collect);
        // Both stored amounts end at 0, in step with the repeated calls that added nothing.
        Assert.Equal((0, 0), (w.G.tsDataInt_Gemcard_1_Gold, w.G.tsDataInt_Gemcard_2_Gold));
    }

    [Fact]
    public void Tickets_and_the_stat_total_count_as_told()
    {
        using var w = new PlayerStateWorld();
        w.G.setSubjugationTicket(1);
        w.G.subSubjugationTicket(3);
        w.G.ImmediatleyClear_Ticket_Set = 2;
        w.G.ImmediatlecyClear_Ticket_Plus = 5;
        w.G.setStageMonsterTotalStats(0);
        w.G.addStageMonsterTotalStats(120);
        w.G.addStageMonsterTotalStats(1300);

        // Subtracting 3 tickets from 1 gives -2, as there is no floor at zero. The Set property
        // stores 2 and the Plus property adds 5 to it. The stat total comes back as plain digits
        // in a string, 0 + 120 + 1300.
        Assert.Equal((-2, 7, "1420"), (w.G.getSubjugationTicket(), w.G.ImmediatleyClear_Ticket_Get, w.G.getStageMonsterTotalStats()));
    }

    [Fact]
    public void Pausing_automatic_adventure_keeps_the_players_choice()
    {
        using var w = new PlayerStateWorld();
        w.G.AutoAdventure_Set(true);

        // The stop turns off getAutoAdventure but leaves the choice in checkAutoAdventure, which
        // the next call feeds back to resume.
        w.G.ReselectAutoAdventureStop(false);
        Assert.False(w.G.getAutoAdventure);
        w.G.AutoAdventure_Set(w.G.checkAutoAdventure);

        Assert.True(w.G.getAutoAdventure);
    }

    [Theory]
    [InlineData(SC_Global.DUNGEON_TYPE.NORMAL, 4, 7, 7)]
    [InlineData(SC_Global.DUNGEON_TYPE.NORMAL, 9, 7, 9)]
    [InlineData(SC_Global.DUNGEON_TYPE.SEALROCK, 4, 7, 4)]
    [InlineData(SC_Global.DUNGEON_TYPE.DAILY_DUNGEON, 4, 7, 4)]
    public void The_end_of_a_normal_stage_raises_the_chapters_record_to_the_stage_row(SC_Global.DUNGEON_TYPE dungeon, int before, int row, int after)
    {
        using var w = new PlayerStateWorld();
        w.G.chapter = 2;
        w.G.stageClear[2] = before;
        w.G.stageIndex = row;
        w.G.nowDungeonType = dungeon;

        // StageClear uses chapter as the index into stageClear and stageIndex as the new record. A
        // normal stage keeps the higher of the two, so 4 becomes 7 but 9 stays; the other dungeon
        // types leave the 4 alone.
        w.G.StageClear();

        Assert.Equal(after, w.G.stageClear[2]);
    }

    [Fact]
    public void A_tutorial_battle_chooses_its_scenario_and_loads_the_scenario_scene()
    {
        using var w = new PlayerStateWorld();
        // Starts from a PvP state so that the change to NON_PVP can be seen.
        w.G.pvp_State = SC_Global.PVP_STATE.BASIC_PVP;

        w.G.startMockBattle();
        Assert.Equal(SC_Global.PVP_STATE.NON_PVP, w.G.pvp_State);
        Assert.Equal(1, Game.Story.SC_ScenarioMain.scenarioIndex); // "Tutorial_MockBattle" is the second scenario
        Assert.Equal("Field Scenario", w.G.nextScene);
        // Cleared so that the second tutorial has to set the scene name itself.
        w.G.nextScene = string.Empty;

        var essenceCombo = Game.Story.Scenario.GetIndex("Tutorial_EssenceCombo");
        // Index 1 is still set from the mock battle, so the second scenario must have another
        // index or the next check could pass on the old value.
        Assert.True(essenceCombo >= 0 && essenceCombo != 1, "the essence-combo tutorial is a scenario of its own");
        w.G.startEssenceComboActionTutorial();
        Assert.Equal(essenceCombo, Game.Story.SC_ScenarioMain.scenarioIndex);
        Assert.Equal("Field Scenario", w.G.nextScene);
    }
}
