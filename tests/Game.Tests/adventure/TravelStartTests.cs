/*
 * Walks through the checks between choosing a stage and starting it: a selected row, a full team,
 * action points or essence, relic cool-down, the instant-clear ticket and box space. Select opens
 * the menu, a chapter and a row; StageSelected then either reports what is missing or opens the
 * assist panel, from which Together writes the selection to w.Global. A w.Global.chapter of -1
 * therefore shows that nothing has started. Refusals appear as dialog messages or as a toast, and
 * the tests tell the two apart. Instant clear and stories have starts of their own.
 */
using Game.Adventure;
using Game.Data;
using Game.Shell;
using Game.Social;
using Game.Text;
using Game.Ui;

namespace Game.Tests.Adventure;

public sealed class TravelStartTests : IDisposable
{
    private readonly TravelWorld w = new();

    public void Dispose() => w.Dispose();

    // Opens a chapter by its press index and selects a row of its first (or the given) difficulty.
    private void Select(int press, int row, int diff = 0)
    {
        // The order is fixed: rows exist only once a chapter is open, and they are fetched after
        // the change of difficulty so that the pressed row belongs to the new list.
        w.Open();
        w.Menu.PressChapter_GO(press);
        if (diff != 0)
        {
            w.Menu.DiffChange(diff);
        }

        w.Menu.PressStage(w.Rows()[row].GameObject);
    }

    private bool AssistOpen => w.Menu.friendPanel!.ActiveSelf;

    // The assist panel of a stage with a full team, listing Ann and Cy (and Bo, who cannot assist, when asked).
    private TravelFriendMonster[] OpenAssist(bool withBo)
    {
        // Team, points and friends must be in place before StageSelected, which checks the first
        // two and fills the panel from the third.
        w.FullTeam();
        w.Global.activePoint = 50;
        w.Global.friend.Add(new UserInformation { userNo = 7, name = "Ann", possibleAssist = true });
        if (withBo)
        {
            w.Global.friend.Add(new UserInformation { userNo = 8, name = "Bo", possibleAssist = false });
        }

        w.Global.friend.Add(new UserInformation { userNo = 9, name = "Cy", possibleAssist = true });
        Select(TravelRules.ElementPress(2, 0), 0);
        w.Menu.StageSelected();
        return w.Menu.friendGrid!.GetComponentsInChildren<TravelFriendMonster>(true);
    }

    [Fact]
    public void Ready_without_a_stage_asks_for_one()
    {
        w.Open();
        w.Menu.PressChapter_GO(TravelRules.ElementPress(2, 0));

        w.Menu.StageSelected();

        // The message carries the open chapter's name as its title, since there is no stage to
        // name.
        Assert.Equal((w.Menu.OpenChapterName, TD.Ins.MESSAGE_STAGE_NEED_SELECT_STAGE), Assert.Single(w.Messages()));
        Assert.False(AssistOpen);
    }

    [Fact]
    public void Ready_with_an_incomplete_team_sends_the_player_to_set_it()
    {
        // No team is set up here, so the selection itself is fine and the team check is the one
        // that stops.
        Select(TravelRules.ElementPress(2, 0), 0);

        w.Menu.StageSelected();

        Assert.Equal(TD.Ins.MESSAGE_NEED_SET_BATTLE_TEAM, Assert.Single(w.Messages()).Text);
        Assert.False(AssistOpen);
    }

    [Fact]
    public void Ready_short_of_action_points_offers_them_and_still_opens_the_assist_panel()
    {
        w.FullTeam();
        w.Global.activePoint = 0;
        Select(TravelRules.ElementPress(2, 0), 0);

        w.Menu.StageSelected();

        // Contains is used because only this message matters here. Missing points are reported
        // but, unlike an incomplete team, do not keep the panel closed.
        Assert.Contains((w.Menu.OpenChapterName, TD.Ins.MESSAGE_ACTION_NEED_MORE), w.Messages());
        Assert.True(AssistOpen);
        Assert.True(w.Menu.startTutorial);
        Assert.Equal(SC_Global.DUNGEON_TYPE.NORMAL, w.Global.challengeDungeonType);
    }

    [Fact]
    public void The_assist_panel_lists_friends_who_can_assist_and_the_choice_toggles()
    {
        var slots = OpenAssist(true);
        Assert.Equal(new[] { "Ann", "Cy" }, slots.Select(s => s.friendName!.Text));
        Assert.Equal(-1L, w.Menu.FriendNumber());

        slots[1].Press();
        // The index counts in the full friend list, not in the slots: Bo at 1 is left out of the
        // panel, so Cy in slot 1 has index 2.
        Assert.Equal((2, 9L), (w.Menu.selectFriendIndex, w.Menu.FriendNumber()));
        Assert.Equal(TravelMonsterIcon.teamColor, slots[1].monsterIcon!.background!.Color);

        // Choosing another friend takes the highlight off the previous one; pressing the same slot
        // again clears the choice to -1.
        slots[0].Press();
        Assert.Equal(TravelMonsterIcon.plainColor, slots[1].monsterIcon!.background!.Color);
        slots[0].Press();
        Assert.Equal(-1, w.Menu.selectFriendIndex);
    }

    [Fact]
    public void A_touch_at_a_friend_slot_picks_the_friend_over_the_panel_shade()
    {
        var slots = OpenAssist(false);
        // The panel needs these frames to come into place before a touch at the slot's position
        // can hit it.
        w.Frames(40);
        Game.Tests.Shell.TouchKit.PressAt(w.Shell, slots[1].pressTarget!);

        Assert.Equal(9L, w.Menu.FriendNumber());
    }

    [Fact]
    public void The_start_stores_the_selection_on_the_global_object()
    {
        w.FullTeam();
        // Level 2 starts after 20 stages, so 25 cleared ones open 25 - 20 + 1 = 6 rows and row 4
        // can be selected.
        w.Global.setStageClearWater(25);
        Select(TravelRules.ElementPress(1, 2), 4, diff: 0);
        w.Menu.StageSelected();

        w.Menu.Together();

        Assert.Equal((1, 2, 0, 4), (w.Global.chapter, w.Global.chapterLevel, w.Global.chapterDiff, w.Global.stageIndex));
    }

    [Fact]
    public void Nothing_starts_while_the_instant_clear_result_is_shown()
    {
        w.FullTeam();
        Select(TravelRules.ElementPress(2, 0), 0);
        w.Menu.StageSelected();
        // Any object in this field counts as an open result. While it is there, going back must
        // not close the panel, and Together must not store a chapter.
        w.Main.Clear_Immediately_Obj = new Engine.Scene.SceneObject("Result", w.Shell.World);

        w.Menu.FriendBack();
        w.Menu.Together();

        Assert.True(AssistOpen);
        Assert.Equal(-1, w.Global.chapter);
    }

    // Seconds since the row's last clear, the row's cool-down: still cooling at the end second, free after it.
    [Theory]
    [InlineData(10, 60, true)]
    [InlineData(60, 60, true)]
    [InlineData(61, 60, false)]
    public void A_relic_row_cools_down_through_its_end_second(int since, int cool, bool cooling)
    {
        w.FullTeam();
        // Eighteen stones unlock the relic difficulty, and the essence below covers the cost, so
        // the cool-down alone decides.
        w.Global.setSealedStone = 18;
        w.Global.setUserEssenceFire(1000);
        Config.relic_cooltime[0] = cool;
        // The last clear is put the given seconds into the past. With a cool-down of 60, the row
        // is still blocked at 60 and free at 61.
        w.Global.relicClearDatetime[0] = w.Global.getTimeNowSec() - since;
        Select(TravelRules.SUBJUGATION_PRESS + 1, 0, diff: 1);

        w.Menu.StageSelected();

        Assert.Equal(SC_Global.DUNGEON_TYPE.RELIC, w.Global.challengeDungeonType);
        Assert.Equal(!cooling, AssistOpen);
        if (cooling)
        {
            Assert.StartsWith(TD.Ins.TIME_REMAINING + " : ", w.Toast());
        }

        Config.relic_cooltime[0] = 600;
    }

    [Fact]
    public void A_relic_run_short_of_essence_stops_and_a_free_one_starts_without_the_friend_list()
    {
        w.FullTeam();
        w.Global.setSealedStone = 18;
        // A clear time of 0 is so long ago that no cool-down applies, which leaves the essence as
        // the reason to stop.
        w.Global.relicClearDatetime[0] = 0;
        Select(TravelRules.SUBJUGATION_PRESS + 1, 0, diff: 1);

        w.Menu.StageSelected();
        Assert.Equal(TD.Ins.ELEMENTAL_ESSENCE_ENOUGH, Assert.Single(w.Messages()).Text);
        Assert.False(AssistOpen);

        // Relic runs are paid in essence by the stage's actionPoint, and having exactly that
        // amount is enough.
        w.Global.setUserEssenceFire(w.Menu.sl!.actionPoint);
        w.Menu.StageSelected();
        Assert.True(AssistOpen);
        // The panel opens for a relic run too, but without the friend list and the auto-adventure
        // control.
        Assert.False(w.Menu.friendListObj!.ActiveSelf);
        Assert.False(w.Menu.autoAdventure!.ActiveSelf);
    }

    /// <summary>
    /// Each arrangement passes the checks that come before the one it is named after, so the
    /// message shows which check stopped it and thereby the order. A box counts as full when count
    /// and size are equal, as with 4 and 4.
    /// </summary>
    private static readonly Dictionary<string, Action<TravelWorld>> Arrangements = new()
    {
        ["uncleared stage"] = _ => { },
        ["no ticket"] = t => t.Global.setStageClearLand(1),
        ["team incomplete"] = t => { t.Global.setStageClearLand(1); t.Global.ImmediatleyClear_Ticket_Set = 1; },
        ["monster box full"] = t => { Ready(t); t.Global.monsterCount = 4; t.Global.invenMonsterSize = 4; },
        ["stone box full"] = t => { Ready(t); t.Global.itemCount = 9; t.Global.invenItemSize = 9; },
        ["all passed"] = Ready,
    };

    /// <summary>
    /// The prefix "toast:" marks the one case answered by a toast; the others expect a dialog text.
    /// Passing all checks ends in the confirmation question, not in a start.
    /// </summary>
    public static TheoryData<string, string> InstantGates => new()
    {
        { "uncleared stage", "toast:" + TD.Ins.IMMEDIATLEYCLEAR_TICKET_NOT_CLEAR },
        { "no ticket", TD.Ins.IMMEDIATLEYCLEAR_TICKET_NOT_ENOUGH },
        { "team incomplete", TD.Ins.MESSAGE_NEED_SET_BATTLE_TEAM },
        { "monster box full", TD.Ins.MESSAGE_STAGE_NEED_MONSTER_STORAGE },
        { "stone box full", TD.Ins.MESSAGE_STAGE_NEED_MONSTER_ITEM_STORAGE },
        { "all passed", TD.Ins.IMMEDIATLEYCLEAR_TICKET_MESSAGE },
    };

    /// <summary>
    /// Meets every condition at once; the two full-box cases call it first and then overwrite the
    /// one pair they need.
    /// </summary>
    private static void Ready(TravelWorld t)
    {
        t.Global.setStageClearLand(1);
        t.Global.ImmediatleyClear_Ticket_Set = 1;
        t.FullTeam();
        t.Global.activePoint = 50;
        t.Global.invenMonsterSize = 100;
        t.Global.invenItemSize = 100;
    }

    [Theory]
    [MemberData(nameof(InstantGates))]
    public void Instant_clear_gates_in_order(string situation, string expected)
    {
        // The arrangement runs before the menu opens, because the rows are built from the progress
        // it sets.
        Arrangements[situation](w);
        Select(TravelRules.ElementPress(2, 0), 0);

        w.Menu.Press_Immediatley_Start();

        if (expected.StartsWith("toast:", StringComparison.Ordinal))
        {
            Assert.Equal(expected["toast:".Length..], w.Toast());
            // The toast has to come alone, without a dialog beside it.
            Assert.Empty(w.Messages());
        }
        else
        {
            // Assert.True is used for its message argument, so a failure names the situation.
            Assert.True(w.Messages().Single().Text == expected, situation);
        }
    }

    [Fact]
    public void The_story_start_checks_level_selection_and_team()
    {
        w.Open();
        // Level 2 is too low for story 3, and the refusal has to mention the 3.
        w.Global.setUserLevel(2);
        w.Menu.selectScenario = 3;
        w.Menu.ScenarioStart();
        Assert.Contains("3", w.Messages().Single().Text);

        // The first refusal is cleared away, both the queue and the dialogs on screen, before the
        // second start is tried.
        w.Global.popupQueue.Clear();
        foreach (var d in Game.Tests.Shell.DialogTestKit.Dialogs(w.Shell))
        {
            d.exit = true;
        }

        w.Menu.selectScenario = -1;
        w.Menu.ScenarioStart();
        Assert.Contains((TD.Ins.T_STORY, TD.Ins.M_STORY_NONE_SELECTED_STORY), w.Messages());
        Assert.True(w.Menu.startTutorial);
    }

    [Fact]
    public void The_instant_clear_result_opens_once_and_holds_the_start_while_open()
    {
        w.Open();
        w.Global.ImmediatleyClear_Ticket_Set = 3;
        w.Main.RefreshImmediatelyInfo();
        Assert.Equal("3", w.Menu.ImmediatelyInfoPanel!.GetComponent<SC_SubjugationInfo>()!.ticketCount!.Text);
        // The template builds an object with a single Title child, which is enough for the result
        // to be created and compared.
        w.Main.pref_Immediately = new Engine.Templates.Template("Pref_Clear_Immediately", root => WidgetKit.Child(root.Transform, "Title"));

        w.Main.show_Clear_Immediately_Obj();
        var result = w.Main.Clear_Immediately_Obj;
        // The second call finds a result already open and must keep that object instead of
        // building another.
        w.Main.show_Clear_Immediately_Obj();

        Assert.NotNull(result);
        Assert.Same(result, w.Main.Clear_Immediately_Obj);
        // Even a direct start is held back while the result is open, so the chapter is still -1.
        w.Menu.Immediatley_Start(true);
        Assert.Equal(-1, w.Global.chapter);
    }
}
