/*
 * Checks the small displays of the travel menu: reward marks, countdowns, counters, bars and the
 * team's element query. A test writes progress, tickets or times into the global state, then opens
 * the menu or refreshes one widget, and reads the label, sprite or active flag that results. A
 * value changed while the menu is open needs a frame, or a run of the shell clock, before it
 * shows. xUnit builds a new instance of the class per test, so no two tests share a TravelWorld.
 */
using Engine.Scene;
using Engine.Ui;
using Game.Adventure;
using Game.Data;
using Game.Text;
using Game.Battle;

namespace Game.Tests.Adventure;

public sealed class TravelWidgetTests : IDisposable
{
    private readonly TravelWorld w = new();

    public void Dispose() => w.Dispose();

    [Fact]
    public void Only_the_last_row_of_a_difficulty_shows_the_reward_mark_and_other_sets_hide_the_cleared_mark()
    {
        w.Global.setStageClearLand(50);
        w.Open();
        w.Menu.PressChapter_GO(TravelRules.ElementPress(2, 0));
        var rows = w.Rows();
        // Collects the indexes of the rows whose reward count is on; the result must be exactly {
        // 9 }, so a mark on an earlier row fails as surely as a missing one on the last.
        Assert.Equal(new[] { 9 }, Enumerable.Range(0, rows.Count).Where(i => rows[i].Label_Reward_Count!.ActiveSelf));
        Assert.All(rows, r => Assert.True(r.Obj_ClearRewardLabel!.ActiveSelf));

        w.Menu.StageBack();
        // No frame runs between the two back steps, so the delay is zeroed by hand before the
        // second one.
        w.Menu.stageBackDelay = 0f;
        w.Menu.StageBack();
        w.Global.setUserLevel(50);
        w.Menu.PressChapter_GO(TravelRules.SUBJUGATION_PRESS + 2);
        // Here the label's parent is off, so this looks at the parent's own flag and not at the
        // label's.
        Assert.All(w.Rows(), r => Assert.False(r.Obj_ClearRewardLabel!.Transform.Parent!.GameObject.ActiveSelf));
    }

    [Fact]
    public void A_relic_row_counts_down_its_hour_and_then_says_it_can_be_challenged()
    {
        w.Global.setSealedStone = 18;
        Config.relic_cooltime[0] = 3600;
        // The relic counts as cleared right now, so the full 3600 seconds remain and the timer
        // reads 01:00:00.
        w.Global.relicClearDatetime[0] = w.Global.getTimeNowSec();
        w.Open();
        w.Menu.PressChapter_GO(TravelRules.SUBJUGATION_PRESS + 1);
        w.Menu.DiffChange(1);
        w.Frames(4);
        var row = w.Rows()[0];

        Assert.True(row.GameObject.ActiveInHierarchy);
        Assert.Equal("essence_fire", row.Sprite_cunsumeImg!.SpriteName);
        Assert.Equal(TD.Ins.TIMEREMAINING + "\n" + "01:00:00", row.Label_Timer!.Text);
        // One second past the hour. Moving the clock alone changes no label, so the shell then
        // runs a little over a second to let the row refresh its text.
        w.Shell.UtcNow = w.Shell.UtcNow.AddSeconds(3601);
        w.Shell.Run(1.25);
        Assert.Equal(TD.Ins.RELIC_CHALLENGE_ABLE, row.Label_Timer.Text);
        Config.relic_cooltime[0] = 600;
    }

    /// <summary>
    /// The gauge may exceed 100: 180 still reads "100%". The other mark and the effect come with a
    /// full gauge, so 45 has neither.
    /// </summary>
    [Theory]
    [InlineData(45, "45%", "bnr_off", false)]
    [InlineData(100, "100%", "bnr_up", true)]
    [InlineData(180, "100%", "bnr_up", true)]
    public void Burning_bar_shows_percent_and_mark(int gauge, string percent, string mark, bool effect)
    {
        w.Global.setUserBurningGauge(gauge);
        w.Open();
        var bar = w.Menu.burning!;
        bar.Reset();

        Assert.Equal((percent, mark, effect), (bar.per!.Text, bar.mark!.SpriteName, bar.effect!.ActiveSelf));
    }

    [Fact]
    public void Chapter_counters_follow_the_clear_progress()
    {
        w.Global.setStageClearLand(17);
        KeyValueStore.Device.SetInt(QB_Travel_Stage_Ctrl.DifficultyKey(w.Global.nickname), 1);
        w.Global.setStageClearDark(10);
        w.Open();
        var counter = w.Map.Obj_Normal_Stage_Adventrue[0]!.GetComponent<SC_Chapter>()!;
        // The total is summed from the chapter table over the chapter's difficulties, so the test
        // keeps working when the table grows.
        var total = w.Chapters[2].chapter[1].difficulty.Sum(d => d.stage.Length);

        Assert.Equal("07/" + total, counter.clearCountLabel!.Text);
        // 17 clears read as 07, which is 17 - 10. With 25 the same sum would be 15, but the
        // counter stops at 10. One frame is enough for the open map to show the change.
        w.Global.setStageClearLand(25);
        w.Frames(1);
        Assert.Equal("10/" + total, counter.clearCountLabel.Text);
    }

    [Theory]
    [InlineData(50, 50, true)]
    [InlineData(49, 50, false)]
    public void Action_point_timer_says_full_at_the_maximum(int points, int max, bool full)
    {
        w.Global.activePoint = points;
        w.Global.activePointMax = max;
        // The timer starts now, so at 49 of 50 a countdown is under way and its text must be
        // something other than the full text, yet not empty.
        w.Global.actionPointTimer = w.Global.getTimeNowSec();

        var text = SC_ActionPointUI.TimerText(w.Global);

        Assert.Equal(full, text == TD.Ins.FULL);
        Assert.False(string.IsNullOrEmpty(text));
    }

    [Fact]
    public void The_action_point_bar_draws_on_its_first_tick()
    {
        w.Global.activePoint = 12;
        w.Global.activePointMax = 40;
        w.Open();
        var bar = w.Menu.subMenu[4]!.GetComponentInChildren<SC_ActionPointUI>()!;

        // Nothing runs after Open, so its few frames must already have drawn both the text and the
        // bar: 12 / 40 = 0.3.
        Assert.Equal("12 / 40", bar.Label_actionPointLabel!.Text);
        Assert.Equal(0.3f, bar.actionPointBar!.Value, 3);
    }

    [Fact]
    public void An_event_entry_hides_itself_once_its_dungeon_closes()
    {
        var watch = new RecordingWatch();
        w.Global.setEventStageOpen(2, w.Global.getTimeNowSec() + 10);
        // The menu is not open yet, so the search includes inactive objects. The watch is put in
        // before Open, so it records from the entry's first update.
        var entry = w.Menu.subMenu[1]!.GetComponentsInChildren<SC_EventStage>(true).Single(e => e.eventStageIndex == 2);
        entry.watch = watch;
        w.Open();
        Assert.True(entry.entry!.ActiveSelf);
        // Entry 1 was given no closing time and serves as the contrast: it stays hidden while
        // entry 2 shows.
        Assert.False(w.Menu.subMenu[1]!.GetComponentsInChildren<SC_EventStage>(true).Single(e => e.eventStageIndex == 1).entry!.ActiveSelf);

        w.Shell.Run(9);
        Assert.True(entry.entry.ActiveSelf);
        Assert.Contains(watch.Calls, c => c.Time <= 10);
        // 9 + 3 = 12 seconds have now run, past the closing time of 10, and the entry must have
        // gone without the menu being reopened.
        w.Shell.Run(3);
        Assert.False(entry.entry.ActiveSelf);
    }

    [Fact]
    public void Ticket_counters_count_by_their_object_name()
    {
        w.Global.ImmediatleyClear_Ticket_Set = 4;
        w.Global.setSubjugationTicket(2);
        // Both panels carry the same component, so the two ticket counts differ (4 and 2) to
        // expose a counter that reads the wrong one.
        var instant = w.Menu.ImmediatelyInfoPanel!.GetComponent<SC_SubjugationInfo>()!;
        var subjugation = w.Menu.subjugationInfoPanel!.GetComponent<SC_SubjugationInfo>()!;

        instant.refresh();
        subjugation.refresh();

        Assert.Equal(("4", "2"), (instant.ticketCount!.Text, subjugation.ticketCount!.Text));
    }

    [Fact]
    public void The_flag_bobs_between_zero_and_ten()
    {
        var flag = new SceneObject("Flag", w.Shell.World).AddComponent<TravelFlag>();
        var heights = new List<float>();
        for (var i = 0; i < 60; i++)
        {
            w.Shell.Step();
            heights.Add(flag.Transform.LocalPosition.Y);
        }

        // Sampling once a frame can miss the exact turning points, so the extremes may fall half a
        // unit short of 0 and 10 but may not overshoot them.
        Assert.InRange(heights.Min(), -0.001f, 0.5f);
        Assert.InRange(heights.Max(), 9.5f, 10.001f);
    }

    [Fact]
    public void The_team_query_needs_three_monsters_and_reads_their_catalogue_elements()
    {
        var query = new SceneObject("Query", w.Shell.World).AddComponent<SC_TravelElementalPositionReset>();
        Assert.Equal(-1, query.GetDecomp());

        w.FullTeam();
        // Emptying the fourth slot leaves exactly three monsters, the smallest team for which the
        // query gives an element; with none it returned -1.
        w.Global.battleMonster[0, 3] = 0;
        // FullTeam gives slot i the catalogue row i, so rows 0 to 2 supply the elements, with an
        // equal weight of 30. Dominant makes the choice on both sides, so what is compared here is
        // the input the query gathers.
        var expected = SC_TravelElementalPositionReset.Dominant(Enumerable.Range(0, 3).Select(i =>
        {
            var row = w.Global.dataBase!.monsterInformation[i].elemental[0];
            return (Elemental.GetElemental(row)!.id, 30);
        }));

        Assert.Equal(expected, query.GetDecomp());
    }

    private sealed class RecordingWatch : ICS_Watch
    {
        public List<(long Time, string Text)> Calls { get; } = new();

        public void LabelUpdate(long time, string timer) => Calls.Add((time, timer));
    }
}
