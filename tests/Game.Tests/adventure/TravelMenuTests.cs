/*
 * Follows the travel menu from a chapter press to its stage list and back, including the presses
 * it refuses. PressChapter takes a map node and PressChapter_GO a press number; either fills
 * chapterOpen and chapterLevel, from which the rows are built. DiffChange and PressStage then work
 * on that open chapter, and StageBack closes it after a short wait. A chapterOpen of -1 means that
 * no chapter is open, which is how the refusals are recognised. Tickets, levels and progress are
 * read from w.Global at the press.
 */
using Game.Adventure;
using Game.Data;
using Game.Shell;
using Game.Tests.Shell;
using Engine.Storage;
using Game.Text;
using Game.Ui;

namespace Game.Tests.Adventure;


public sealed class TravelMenuTests : IDisposable
{
    private readonly TravelWorld w = new();

    public void Dispose()
    {
        Game.Platform.CS_OS_Support.TRAVEL_DUNGEON_OPEN = false;
        w.Dispose();
    }

    private static int Press(int set, int level) => TravelRules.ElementPress(set, level);

    [Fact]
    public void A_new_player_sees_one_open_row_in_the_first_chapter()
    {
        w.Open();
        Assert.Equal(SC_MenuTravel.Travel_State.TRAVEL, w.Menu.travelState);

        w.Menu.PressChapter_GO(Press(2, 0));

        var rows = w.Rows();
        // All ten rows of the difficulty are listed whatever the progress; with nothing cleared
        // only the first is open, and it has no reward label because it is not cleared.
        Assert.Equal(10, rows.Count);
        Assert.Single(rows, w.IsOpenRow);
        Assert.True(w.IsOpenRow(rows[0]));
        Assert.False(rows[0].Obj_ClearRewardLabel!.ActiveSelf);
        Assert.Equal("stageManu00", rows[0].GameObject.Name);
        Assert.Equal((2, 0, SC_MenuTravel.ChapterType.TRAVEL), (w.Menu.chapterOpen, w.Menu.chapterLevel, w.Menu.chapterType));
        Assert.True(w.Menu.touchBlock!.ActiveSelf);
        // The opened set is remembered in the device store. The default of -1 tells a missing
        // entry from set 0.
        Assert.Equal(2, KeyValueStore.Device.GetInt(SC_MenuTravel.CHAPTER_KEY, -1));
        Assert.Equal(w.Chapters[2].chapter[0].chapterName[0], w.Menu.chapterName!.Text);
    }

    [Fact]
    public void Second_difficulty_opens_the_cleared_rows_of_its_tier_and_the_next()
    {
        // Level 2 of an element starts at stage 21; its second tier at 31.
        w.Global.setStageClearFire(32);
        w.Open();
        w.Menu.PressChapter_GO(Press(0, 2));
        w.Menu.DiffChange(1);

        var rows = w.Rows();
        // The second tier begins after 30 stages, so 32 cleared ones leave 32 - 30 = 2 cleared
        // rows, and the next row is open as well. The reward labels stop one row earlier, at the
        // cleared ones.
        Assert.Equal(new[] { true, true, true, false }, rows.Take(4).Select(r => w.IsOpenRow(r)).ToArray());
        Assert.Equal(new[] { true, true, false }, rows.Take(3).Select(r => r.Obj_ClearRewardLabel!.ActiveSelf).ToArray());

        w.Menu.DiffChange(0);
        // In the first tier 32 - 20 = 12 exceeds the ten rows, so every row is both open and
        // cleared.
        Assert.All(w.Rows(), r => Assert.True(w.IsOpenRow(r) && r.Obj_ClearRewardLabel!.ActiveSelf));
    }

    [Fact]
    public void A_second_chapter_press_waits_for_the_way_back_which_waits_half_a_second()
    {
        w.Open();
        var land = w.Map.Obj_Easy_Stage_Adventrue[0]!;
        w.Menu.PressChapter(land);
        Assert.Equal(2, w.Menu.chapterOpen);

        // With a chapter already open, this press must change neither the set nor the level.
        w.Menu.PressChapter(w.Map.Obj_Normal_Stage_Adventrue[1]!);
        Assert.Equal((2, 0), (w.Menu.chapterOpen, w.Menu.chapterLevel));

        // Too early: the half second since the opening has not passed, so the chapter stays open.
        // Running 0.6 seconds gets past the wait.
        w.Menu.StageBack();
        Assert.Equal(2, w.Menu.chapterOpen);
        w.Shell.Run(0.6);
        w.Menu.StageBack();
        Assert.Equal(-1, w.Menu.chapterOpen);
        Assert.False(w.Menu.touchBlock!.ActiveSelf);

        // The way back has freed the menu, so the press ignored above now works: water is set 1
        // and the normal map level 1.
        w.Menu.PressChapter(w.Map.Obj_Normal_Stage_Adventrue[1]!);
        Assert.Equal((1, 1), (w.Menu.chapterOpen, w.Menu.chapterLevel));
    }

    [Fact]
    public void A_press_outside_the_coding_is_ignored_and_logged()
    {
        w.Open();
        // The capture has to begin before the press in order to catch its log line.
        using var log = new Game.Tests.Data.LogCapture();
        // Press numbers run from 0 to 199, so 250 decodes to nothing and both indexes keep their
        // -1.
        w.Menu.PressChapter_GO(250);

        Assert.Equal((-1, -1), (w.Menu.stageIndex, w.Menu.chapterOpen));
        Assert.True(log.Has("[SC_MenuTravel] -> PressChapter_GO"));
    }

    [Fact]
    public void Without_a_ticket_a_past_reset_moves_on_a_day_in_silence_then_the_countdown_shows()
    {
        w.Open();
        var now = w.Global.getTimeNowSec();
        // The reset time lies ten seconds back and there is no ticket. The first press only moves
        // the reset on by 86400 seconds, one day; the second finds it in the future and shows the
        // message.
        w.Global.DailyResetSec = now - 10;
        w.Global.setSubjugationTicket(0);

        w.Menu.PressChapter_GO(TravelRules.SUBJUGATION_PRESS);
        Assert.Empty(w.Messages());
        Assert.Equal(now - 10 + 86400, w.Global.DailyResetSec);
        Assert.Equal(-1, w.Menu.chapterOpen);
        // The press number and the chapter type are kept even though the chapter itself did not
        // open.
        Assert.Equal((100, SC_MenuTravel.ChapterType.SUBJUGATION), (w.Menu.stageIndex, w.Menu.chapterType));

        w.Menu.PressChapter_GO(TravelRules.SUBJUGATION_PRESS);
        var (title, text) = Assert.Single(w.Messages());
        Assert.Equal(TD.Ins.SUBJUGATION, title);
        // Only the beginning is compared because the remaining time follows it.
        Assert.StartsWith(TD.Ins.SUBJUGATION_NEED_TICKET, text);
        Assert.Equal(-1, w.Menu.chapterOpen);
    }

    [Theory]
    [InlineData(Config.MENU_AVAILABLE_LEVEL_SUBJUGATION - 1, 100, false)]
    [InlineData(Config.MENU_AVAILABLE_LEVEL_SUBJUGATION, 100, true)]
    [InlineData(Config.MENU_AVAILABLE_LEVEL_RAID - 1, 103, false)]
    [InlineData(Config.MENU_AVAILABLE_LEVEL_RAID, 103, true)]
    public void Subjugation_and_raid_wait_for_their_level(int level, int press, bool opens)
    {
        w.Open();
        w.Global.setUserLevel(level);
        // One ticket rules out a refusal for want of tickets, leaving the level as the only
        // condition under test.
        w.Global.setSubjugationTicket(1);

        w.Menu.PressChapter_GO(press);

        // Both kinds share set 6. A refused press leaves the chapter closed and gives exactly one
        // message.
        Assert.Equal(opens ? 6 : -1, w.Menu.chapterOpen);
        Assert.Equal(opens ? 0 : 1, w.Messages().Count);
    }

    /// <summary>
    /// Six stones on each of three maps make 18, so 17 is refused with a toast and the difficulty
    /// stays at 0. The tab captions are the same either way.
    /// </summary>
    [Theory]
    [InlineData(17, 0)]
    [InlineData(18, 1)]
    public void Relic_difficulty_needs_every_sealed_stone_of_three_maps(int stones, int diff)
    {
        w.Open();
        w.Global.setSealedStone = stones;
        w.Menu.PressChapter_GO(102);

        w.Menu.DiffChange(1);

        Assert.Equal(diff, w.Menu.chapterDiff);
        Assert.Equal(stones < 18 ? TD.Ins.RELIC_START_IS_SEALROCK_PERFECT_CLEAR : null, w.Toast());
        Assert.Equal((TD.Ins.RAID, TD.Ins.RELIC), (w.Menu.Tab_Stage_Normal!.Text, w.Menu.Tab_Stage_Hard!.Text));
    }

    [Fact]
    public void Pressing_the_selected_row_again_shows_the_chapter_again()
    {
        w.Global.setStageClearLand(3);
        w.Open();
        w.Menu.PressChapter_GO(Press(2, 0));
        // Three cleared stages open the first four rows, so row 1 can be selected.
        var row = w.Rows()[1];

        w.Menu.PressStage(row.GameObject);
        Assert.Equal(1, w.Menu.selectStage);
        Assert.Equal(row.sl!.nameTag[0], w.Menu.chapterName!.Text);
        Assert.True(row.select!.ActiveSelf);

        // A second press on the same row works as a toggle: the selection returns to -1 and the
        // chapter's name replaces the stage's.
        w.Menu.PressStage(row.GameObject);
        Assert.Equal(-1, w.Menu.selectStage);
        Assert.Equal(w.Chapters[2].chapter[0].chapterName[0], w.Menu.chapterName.Text);
        Assert.False(row.select.ActiveSelf);
    }

    [Fact]
    public void A_chapter_outside_the_table_leaves_the_lists_empty()
    {
        w.Open();
        // A real chapter is opened first, so rows or texts left over from it would show up in the
        // checks below.
        w.Menu.PressChapter_GO(Press(2, 0));
        w.Menu.StageBack();
        // Clearing the delay by hand stands for running out the wait, so the next StageBack closes
        // the chapter.
        w.Menu.stageBackDelay = 0f;
        w.Menu.StageBack();
        // Set 20 at level 1 is a valid press number below 100, but the chapter table has no such
        // set, so the menu has to cope with an open chapter without data.
        w.Menu.PressChapter_GO(Press(20, 1));

        Assert.Empty(w.Rows());
        Assert.Equal((string.Empty, string.Empty), (w.Menu.chapterName!.Text, w.Menu.chapterInfo!.Text));
        Assert.Empty(w.Menu.monsterGrid!.Transform.Children);
        Assert.Equal(string.Empty, w.Menu.OpenChapterName);
    }

    [Fact]
    public void The_menu_leaves_the_stage_list_and_goes_idle_when_it_closes()
    {
        w.Open();
        w.Menu.PressChapter_GO(Press(2, 0));
        w.Slide.open = false;
        w.Main.Menu_Type_Before = SC_MenuMain.MENU_TYPE.WAITINGROOM;
        // Nothing is called on the menu here; it notices the closed slide by itself while the
        // frames run.
        w.Frames(2);

        Assert.Equal((-1, SC_MenuTravel.Travel_State.IDEL), (w.Menu.chapterOpen, w.Menu.travelState));
    }

    [Fact]
    public void Story_and_dungeon_states_show_their_sub_menus()
    {
        w.Open();
        w.Menu.SubMenuChange_Go(SC_MenuTravel.Travel_State.STORY);
        Assert.Equal((true, false), (w.Menu.subMenu[2]!.ActiveSelf, w.Menu.subMenu[3]!.ActiveSelf));

        w.Menu.SubMenuChange_Go(SC_MenuTravel.Travel_State.DUNDEON);
        Assert.Equal((false, true), (w.Menu.subMenu[2]!.ActiveSelf, w.Menu.subMenu[3]!.ActiveSelf));
        // Leaving the dungeon view by its own exit must bring the whole menu back to the travel
        // state, not merely hide the panel.
        w.Menu.subMenu[3]!.GetComponent<QB_Travel_Dungeon>()!.PressExit();
        Assert.Equal(SC_MenuTravel.Travel_State.TRAVEL, w.Menu.travelState);
        Assert.False(w.Menu.subMenu[3]!.ActiveSelf);
    }
}
