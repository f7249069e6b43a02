/*
 * Covers the parts of the travel menu that depend on frames, time or layout: the story list and
 * its rewards, the scroll position of the stage list, the dungeon countdown and the easing of the
 * side panels. State is set on w.Global, on the shell or on static settings, mostly before w.Open
 * builds the menu. The tests then press entries or change the state, and run frames where a panel
 * has to move or a label has to refresh. Static flags and shared story records outlive a test, so
 * they are put back afterwards.
 */
using Game.Adventure;
using Game.Data;
using Game.Shell;
using Game.Story;
using Game.Tests.Shell;
using Engine.Storage;
using Game.Text;
using Game.Ui;

namespace Game.Tests.Adventure;


public sealed class TravelMenuFrameTests : IDisposable
{
    private readonly TravelWorld w = new();

    public void Dispose()
    {
        // The flag is static and the countdown test turns it on, so it would otherwise stay on for
        // tests that run later.
        Game.Platform.CS_OS_Support.TRAVEL_DUNGEON_OPEN = false;
        w.Dispose();
    }

    /// <summary>
    /// Packs a set and a level into one press number, the counterpart of TravelRules.Decode, which
    /// reads four levels to a set: set 2 at level 0 is 8.
    /// </summary>
    private static int Press(int set, int level) => TravelRules.ElementPress(set, level);

    [Fact]
    public void The_story_list_runs_to_the_newest_story_and_a_choice_marks_its_entry()
    {
        // Two cleared stories give three entries, indexes 0 to 2, and the new mark belongs to the
        // last, which is not cleared yet.
        w.Global.scenarioClear = 2;
        w.Open();
        var entries = w.Menu.scenarioGrid!.GetComponentsInChildren<SC_ScenarioTag>(true);
        Assert.Equal(3, entries.Length);
        Assert.Single(entries, e => e.newMark!.ActiveSelf);
        Assert.Equal(2, Indexer.GetIndex(entries.Single(e => e.newMark!.ActiveSelf).GameObject));

        entries.Single(e => Indexer.GetIndex(e.GameObject) == 1).Press();

        Assert.Equal(1, w.Menu.selectScenario);
        // Comparing the whole list of selected entries also catches a mark left behind on another
        // entry.
        Assert.Equal(new[] { 1 }, entries.Where(e => e.selected!.ActiveSelf).Select(e => Indexer.GetIndex(e.GameObject)));
    }

    /// <summary>
    /// Two stories are cleared in these cases, so story 1 has already given its reward and story 2
    /// has not. That is why the note goes with 1 alone, and with neither when the stories list no
    /// reward.
    /// </summary>
    public static TheoryData<bool, int, bool, bool> StoryRewardCases => new()
    {
        // the stories list a reward, story chosen, reward caption shown, note of a reward received shown
        { true, 1, true, true },
        { true, 2, true, false },
        { false, 1, false, false },
        { false, 2, false, false },
    };

    [Theory]
    [MemberData(nameof(StoryRewardCases))]
    public void The_story_reward_caption_and_its_note_stand_only_beside_the_chosen_story_s_reward_items(bool rewards, int chosen, bool caption, bool note)
    {
        var stories = new[] { 1, 2 }.Select(n => Scenario.Get(SC_MenuTravel.ScenarioName(n))!).ToList();
        // The paths are copied with ToList because the story lists themselves are cleared below;
        // keeping references would lose the entries.
        var kept = stories.Select(s => s.resultItemPath.ToList()).ToList();
        try
        {
            foreach (var story in stories)
            {
                story.resultItemPath.Clear();
                if (rewards)
                {
                    story.resultItemPath.Add(Game.Story.ResultItemTemplates.Folder + "Reward_Gold");
                }
            }

            w.Global.scenarioClear = 2;
            w.Open();
            w.Menu.scenarioGrid!.GetComponentsInChildren<SC_ScenarioTag>(true).Single(e => Indexer.GetIndex(e.GameObject) == chosen).Press();

            var items = w.Menu.scenarioBonusGrid!.Transform.Children.Count;
            Assert.Equal(rewards ? 1 : 0, items);
            // The caption is looked up by object name among inactive labels too, since half of the
            // cases expect it to be hidden.
            var title = w.Menu.GetComponentsInChildren<Engine.Ui.Label>(includeInactive: true).Single(l => l.GameObject.Name == "Title_Scenario_Reward");
            Assert.Equal(TD.Ins.STORY_REWARD, title.Text);
            Assert.Equal((caption, note), (title.GameObject.ActiveSelf, w.Menu.Obj_Already_Got_Reward!.ActiveSelf));
        }
        finally
        {
            // The menu reads the same story objects that are changed here, so their rewards are
            // restored even when an assertion fails.
            for (var i = 0; i < stories.Count; i++)
            {
                stories[i].resultItemPath.Clear();
                stories[i].resultItemPath.AddRange(kept[i]);
            }
        }
    }

    [Fact]
    public void A_long_list_centres_on_its_last_open_row_and_a_short_one_rests_at_zero()
    {
        w.Global.setStageClearLand(7);
        w.Open();
        w.Menu.PressChapter_GO(Press(2, 0));
        var list = w.Menu.stageGrid!.Transform.Parent!.GameObject;
        var panel = list.GetComponent<Engine.Ui.Panel>()!;

        // Seven cleared stages leave the eighth row, index 7, as the last open one. Rows are 53
        // apart, so the list stands at 371 - 115 = 256, while the spring below aims at 242.
        Assert.Equal((53f * 7) - 115f, list.Transform.LocalPosition.Y);
        Assert.Equal(-list.Transform.LocalPosition.Y, panel.ClipOffset.Y);
        Assert.Equal(242f, list.GetComponent<Engine.Ui.Scroll.SpringPanel>()!.Target.Y);

        // The sealed rock's lists have four stages.
        w.Menu.chapterOpen = TravelRules.SEALROCK_SET;
        w.Menu.chapterLevel = 0;
        w.Menu.chapterDiff = 0;
        // The reset rebuilds the rows from the three chapter fields, so they have to be set before
        // it.
        w.Menu.StageMenuReset();
        Assert.Equal(4, w.Rows().Count);
        // Four open rows would give 53 * 3 - 115 = 44 by the rule for long lists, but a short list
        // must stay at zero.
        Assert.Equal(System.Numerics.Vector3.Zero, list.Transform.LocalPosition);
        Assert.Equal(System.Numerics.Vector2.Zero, panel.ClipOffset);
    }

    [Fact]
    public void A_burning_press_below_the_maximum_does_nothing_even_while_the_flash_fades()
    {
        w.Open();
        w.Global.setUserBurningGauge(60);
        // A half-faded flash shows whether the refused press touches it: a restart or a reset
        // would change the 0.5.
        w.Main.flashAlpha = 0.5f;

        w.Menu.GetBurningBonus();

        Assert.Equal(0.5f, w.Main.flashAlpha);
        Assert.Null(w.Toast());
    }

    [Fact]
    public void The_daily_dungeon_countdown_runs_to_the_end_of_the_wait_then_says_start()
    {
        Game.Platform.CS_OS_Support.TRAVEL_DUNGEON_OPEN = true;
        // The wait ends at the clear time plus the delay. Taking the delay off now and adding 90
        // puts that end 90 seconds ahead, hence 01:30.
        w.Global.dailyDungeonClearTime = w.Global.getTimeNowSec() - Config.daily_quest_dungeon_clear_delay + 90;
        w.Open();
        Assert.Equal("01:30", w.Menu.Label_Dungeon_Timer!.Text);

        // Moving the clock 91 seconds passes the end by one; the run after it lets the label
        // refresh.
        w.Shell.UtcNow = w.Shell.UtcNow.AddSeconds(91);
        w.Shell.Run(1.25);
        Assert.Equal(TD.Ins.START, w.Menu.Label_Dungeon_Timer.Text);
    }

    [Fact]
    public void Sub_menu_panels_ease_toward_their_state_targets()
    {
        w.Open();
        w.Menu.SubMenuChange_Go(SC_MenuTravel.Travel_State.STORY);
        w.Frames(40);

        for (var i = 0; i < w.Menu.subMenu.Length; i++)
        {
            var p = w.Menu.subMenu[i]!.Transform.LocalPosition;
            var t = SC_MenuTravel.SubMenuTargets[i, 1];
            // The target's X is scaled for the screen before comparing. Positions are rounded
            // because easing may stop a fraction short of the target.
            Assert.Equal(new System.Numerics.Vector2(MathF.Round(t.X * w.Menu.OffScreenScale()), t.Y), new System.Numerics.Vector2(MathF.Round(p.X), MathF.Round(p.Y)));
        }
    }

    [Theory]
    [InlineData(1000, 600, SC_MenuTravel.Travel_State.DUNDEON)]
    [InlineData(1280, 720, SC_MenuTravel.Travel_State.DUNDEON)]
    [InlineData(1280, 720, SC_MenuTravel.Travel_State.STORY)]
    [InlineData(2520, 1080, SC_MenuTravel.Travel_State.DUNDEON)]
    public void The_side_entries_leave_the_screen_whole_for_the_story_and_dungeon_lists(int width, int height, SC_MenuTravel.Travel_State state)
    {
        // The screen size is set before the opening so that the menu is laid out for it.
        w.Shell.World.Screen = new Engine.Scene.ScreenInfo(width, height);
        w.Open();
        w.Menu.SubMenuChange_Go(state);
        w.Frames(60);

        // The visible area is 600 units high at any resolution, so half its width is 300 times the
        // aspect ratio: 500 for 1000 by 600 and 700 for 2520 by 1080.
        var halfWidth = 300f * width / height;
        var side = w.Menu.subMenu[1]!.Transform;
        // Takes the right edge of the widest-reaching sprite, hidden ones included, as its centre
        // plus half its width.
        var farRight = side.GetComponentsInChildren<Engine.Ui.Sprite>(true).Max(s => s.Transform.Position.X + (s.Width / 2f));
        Assert.True(farRight < -halfWidth, $"the side entries reach x {farRight}, the screen's left edge is {-halfWidth}");
    }
}
