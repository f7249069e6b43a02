/*
 * Checks the waiting room's event banner and the side menu with its buttons, badge and slide. A
 * test builds a MenuWindowsWorld, usually with a callback that sets player data or edition
 * switches on the way, then runs frames, presses or resets, and reads the scene objects. The side
 * menu has an open state and a closed one: Reset shows the enabled buttons, and after a wait the
 * closed menu drops to its last few. Tests of the resting state therefore run 60 frames first.
 */
using Game.Net;
using Engine.Scene;
using Game.Platform;
using Game.Quests;
using Game.Shell;
using Game.Social;
using Game.Ui;

namespace Game.Tests.Ui.Menu;

public sealed class BannerAndSideMenuTests : IDisposable
{
    private MenuWindowsWorld? world;

    public void Dispose() => world?.Dispose();

    /// <summary>
    /// Keeps the new world in the field for Dispose, so call it once per test: a second call would
    /// replace the reference and leave the first world undisposed.
    /// </summary>
    private MenuWindowsWorld World(Action<SC_Global>? before = null) => world = new MenuWindowsWorld(before);

    /// <summary>
    /// The search includes inactive objects, because the banner is hidden while no event runs and
    /// must still be found.
    /// </summary>
    private static QB_MainEvent_Ctrl Banner(MenuWindowsWorld w) => w.Room.GetComponentInChildren<QB_MainEvent_Ctrl>(true)!;

    [Theory]
    [InlineData(0, 0, false, false)]
    [InlineData(0, 7, false, true)]
    [InlineData(1, 0, true, false)]
    [InlineData(1, 12, true, true)]
    public void The_banner_shows_while_an_event_runs_and_is_kept_current_either_way(long end, int count, bool shown, bool counted)
    {
        var w = World(g =>
        {
            // In the test data 0 means no event, and any other value means one that ends an hour
            // from now.
            g.QuestEventEndSec = end == 0 ? 0 : g.getTimeNowSec() + 3600;
            g.QuestEventCount = count;
        });
        var banner = Banner(w);

        Assert.Equal(shown, banner.GameObject.ActiveSelf);
        // Even a hidden banner registers itself and has its text and sprite filled in, so it is
        // ready when an event starts.
        Assert.Same(banner, w.Global.QuestEvent_Ctrl);
        Assert.Equal(w.Td.EVENTQUEST, banner.Label_EventName!.Text);
        Assert.Equal(QB_MainEvent_Ctrl.SPRITE_WAITINGROOM, banner.EventSprite!.SpriteName);
        // The label's parent is what gets switched, so a count of zero hides the whole counter and
        // not just its text.
        Assert.Equal(counted, banner.Label_Count!.Transform.Parent!.GameObject.ActiveSelf);
        if (counted)
        {
            Assert.Equal("x " + count, banner.Label_Count.Text);
        }
    }

    [Fact]
    public void A_banner_hidden_and_shown_again_follows_a_language_change_within_a_second()
    {
        var w = World(g => g.QuestEventEndSec = g.getTimeNowSec() + 3600);
        var banner = Banner(w);
        var panel = banner.Transform.Parent!.GameObject;
        // Hiding the parent interrupts the banner's running work. The language check must start
        // again when the panel returns, or the text would stay as it was.
        panel.SetActive(false);
        w.Frames(2);
        panel.SetActive(true);
        w.Frames(1);
        // The planted text makes the redraw visible: only a real rewrite after the language change
        // can remove it.
        banner.Label_EventName!.Text = "stale";

        Game.Platform.CS_OS_Support.LANGUAGE_CODE = (int)Game.Platform.CS_OS_Support.LANGUAGE_TYPE.JPN;
        try
        {
            w.Seconds(1.1);
            Assert.Equal(w.Td.EVENTQUEST, banner.Label_EventName.Text);
        }
        finally
        {
            // The language is static, so it goes back to English even if the assertion fails;
            // otherwise later tests would read Japanese texts.
            Game.Platform.CS_OS_Support.LANGUAGE_CODE = (int)Game.Platform.CS_OS_Support.LANGUAGE_TYPE.ENG;
        }
    }

    [Fact]
    public void Items_added_and_spent_redraw_the_count()
    {
        var w = World(g => g.QuestEventEndSec = g.getTimeNowSec() + 60);
        var banner = Banner(w);

        banner.Plus(40);
        Assert.Equal("x 40", banner.Label_Count!.Text);
        banner.Sub();
        Assert.Equal(40 - Game.Data.Config.event_duration_collection_box_open_cost, w.Global.QuestEventCount);
        // The fixed text ties the test to an opening cost of 30: 40 - 30 = 10. A changed cost in
        // Config breaks this line but not the one above.
        Assert.Equal("x 10", banner.Label_Count.Text);
    }

    [Theory]
    [InlineData(0, 1, false)]
    [InlineData(0, 2, true)]
    [InlineData(10, 12, false)]
    [InlineData(10, 13, true)]
    [InlineData(26, 40, true)]
    [InlineData(3, 3, false)]
    public void A_newbie_reward_is_due_once_the_level_reaches_the_next_milestone(int rewarded, int level, bool due)
    {
        // The cases sit on both sides of a milestone: after 0 the next is level 2, after 10 it is
        // level 13. A player at level 3 who was rewarded for level 3 is owed nothing.
        var w = World(g =>
        {
            g.newbieRewardLv = rewarded;
            g.setUserLevel(level);
        });

        Assert.Equal(due, QB_Menu_Sub1.NewbieRewardDue(rewarded, level));
        Assert.Equal(due, w.Side.BegginingEventCheck());
        Assert.Equal(due, w.Side.Obj_Beginner_Cnt!.ActiveSelf);
        // A closed menu may have hidden the button, so its visibility is required only while the
        // menu is open.
        Assert.True(w.Side.Bt_beginner_Event!.ActiveSelf || !w.Side.bMenuActive);
    }

    [Fact]
    public void All_rewards_taken_hide_the_beginner_button_and_leave_its_badge_alone()
    {
        var w = World(g =>
        {
            g.newbieRewardLv = 30;
            g.setUserLevel(50);
        });
        // Switched on by hand to show that the check returns early once the rewards are used up:
        // it answers false and does not clear the badge. Only the button is hidden, by Reset.
        w.Side.Obj_Beginner_Cnt!.SetActive(true);

        Assert.False(w.Side.BegginingEventCheck());
        Assert.True(w.Side.Obj_Beginner_Cnt.ActiveSelf);
        w.Side.Reset();
        Assert.False(w.Side.Bt_beginner_Event!.ActiveSelf);
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(-1, false)]
    public void Mail_counts_for_the_badge_until_it_has_expired(long expiresIn, bool badge)
    {
        // With the beginner rewards used up, they cannot light the badge, so the result depends on
        // the mail alone.
        var w = World(g => g.newbieRewardLv = 30);
        // The expiry second itself still counts as valid: now + 0 shows the badge and now - 1 does
        // not.
        w.Global.message.Add(new Message { id = 1, expireDatetimeSec = w.Now + expiresIn });

        w.Side.Reset();
        w.Frames(60);

        Assert.Equal(badge, w.Side.Count_Obj!.ActiveSelf);
    }

    [Theory]
    [InlineData(false, new[] { "Obj_Recommended_Kettleby", "Bt_beginner_Event" })]
    [InlineData(true, new[] { "Obj_CBT_Community", "Obj_Recommended_Kettleby", "Bt_beginner_Event" })]
    public void The_closed_menu_keeps_its_last_two_buttons_or_three_in_the_test_edition(bool cbt, string[] kept)
    {
        var w = World(_ =>
        {
            CS_OS_Support.CBT = cbt;
            CS_OS_Support.SUB_BUTTON_AD = true;
            CS_OS_Support.SUB_BUTTON_WEEKLY_QUEST = true;
            CS_OS_Support.SUB_BUTTON_GAME_RATING = true;
        });
        w.Frames(60);

        var shown = w.Side.Trs_Grid!.Children.Where(c => c.GameObject.ActiveSelf).Select(c => c.GameObject.Name);
        // Compares names in grid order, so both the choice of buttons and their sequence must
        // match.
        Assert.Equal(kept, shown);

        // Five buttons besides the community ones; the test edition's community button is not counted.
        w.Side.Reset();
        Assert.Equal(cbt ? 6 : 5, w.Side.Trs_Grid.Children.Count(c => c.GameObject.ActiveSelf));
        // The start position is the same in both editions: five cell widths left of the base, even
        // when six buttons are showing.
        Assert.Equal(QB_Menu_Sub1.CLOSED_BASE_X - (WaitingRoomSideMenu.CellWidth * 5), w.Side.startMenu_X);
    }

    [Fact]
    public void Opening_shows_every_enabled_button_hides_the_badge_and_slides_to_the_open_place()
    {
        var w = World(g => g.message.Add(new Message { id = 1, expireDatetimeSec = Message.NEVER_EXPIRES }));
        w.Frames(60);
        Assert.True(w.Side.Count_Obj!.ActiveSelf);

        // Opening hides the badge although the unread mail is still there, so the badge belongs to
        // the closed menu only.
        w.Side.pressMenuActive();
        w.Frames(30);

        Assert.True(w.Side.bMenuActive);
        Assert.False(w.Side.Count_Obj.ActiveSelf);
        Assert.Equal(QB_Menu_Sub1.OPEN_X, w.Side.Trs_Btn_Sub1!.LocalPosition.X, 1);
        Assert.True(w.Side.Bt_beginner_Event!.ActiveSelf);

        // The main menu's side-menu button closes an open menu only while the stand exists.
        w.Main.MenuSub_PressActive();
        Assert.True(w.Side.bMenuActive);
        // Creating the stand sets its refresh counter to zero, so the count below covers only what
        // closing causes.
        w.Main.MStan = new FakeStand();
        w.Main.MenuSub_PressActive();
        Assert.False(w.Side.bMenuActive);
        w.Frames(60);
        Assert.Equal(w.Side.startMenu_X, w.Side.Trs_Btn_Sub1.LocalPosition.X, 1);
        // Closing starts a second count beside the one its reset started: each refreshes the stand.
        Assert.Equal(10, FakeStand.Refreshes);
    }

    [Fact]
    public void Closing_slides_the_two_buttons_left_once_to_where_they_rest()
    {
        var w = World(_ =>
        {
            CS_OS_Support.SUB_BUTTON_AD = true;
            CS_OS_Support.SUB_BUTTON_WEEKLY_QUEST = true;
            CS_OS_Support.SUB_BUTTON_GAME_RATING = true;
        });
        w.Frames(60);
        var kept = new[] { "Obj_Recommended_Kettleby", "Bt_beginner_Event" }.Select(n => w.Side.Trs_Grid!.Children.Single(c => c.GameObject.Name == n)).ToArray();
        // The resting places are measured after the menu has settled, not computed, so the test
        // holds if the layout changes.
        var rest = kept.Select(t => t.Position.X).ToArray();
        w.Side.pressMenuActive();
        w.Frames(30);

        w.Side.pressMenuActive();
        var seen = new List<float[]>();
        for (var frame = 0; frame < 120; frame++)
        {
            w.Frames(1);
            // Position is the world position, so a shift of the grid cell and the slide of the
            // whole menu both show up in the recorded path.
            seen.Add(kept.Select(t => t.Position.X).ToArray());
        }

        // Every frame nearer the resting place than the one before, and never past it.
        for (var i = 0; i < kept.Length; i++)
        {
            var xs = seen.Select(s => s[i]).ToArray();
            // Moving left means x must not rise between frames; 0.01 allows for rounding. A button
            // that jumped when its neighbours were hidden would fail here.
            Assert.All(xs.Zip(xs.Skip(1)), p => Assert.True(p.Second <= p.First + 0.01f, $"{kept[i].GameObject.Name} moved back from {p.First} to {p.Second}"));
            // Catches a slide that goes too far and comes back, which the comparison of the final
            // position alone would miss.
            Assert.All(xs, x => Assert.True(x >= rest[i] - 0.5f, $"{kept[i].GameObject.Name} went to {x}, past its rest at {rest[i]}"));
            Assert.Equal(rest[i], xs[^1], 1);
        }
    }

    [Fact]
    public void The_rating_prompt_is_asked_once_per_player_number()
    {
        var w = World(_ => CS_OS_Support.SUB_BUTTON_GAME_RATING = true);
        var server = w.Shell.World.FindObjectOfType<CS_ServerAction>(includeInactive: true)!;
        server.UserNo.set("41");
        w.Side.Reset();
        Assert.True(w.Side.Obj_Bt_EventRating!.ActiveSelf);

        // The stored mark is keyed by player number and suffix, so it hides the button for player
        // 41 only; number 42 sees it again on the same device. Reset is needed after each change
        // because that is when the mark is read.
        KeyValueStore.Device.SetInt("41" + SC_Global.EVENT_RATING_KEY_SUFFIX, 1);
        w.Side.Reset();
        Assert.False(w.Side.Obj_Bt_EventRating.ActiveSelf);

        server.UserNo.set("42");
        w.Side.Reset();
        Assert.True(w.Side.Obj_Bt_EventRating.ActiveSelf);

        w.Side.Press_EvnetRating();
        Assert.Equal(w.Td.MESSAGE_EVENT_RATING_1, w.Dialogs.Last().text);
    }

    private sealed class FakeStand : IMainStandScreen
    {
        /// <summary>
        /// One full refresh calls the five reset methods below and adds 5, so the expected 10
        /// stands for two refreshes. The counter is static, so the constructor clears what an
        /// earlier stand left behind.
        /// </summary>
        public static int Refreshes;

        public FakeStand() => Refreshes = 0;

        public void PlayChestStay()
        {
        }

        public void BattleTeamTexChange()
        {
        }

        public void AchievementReset() => Refreshes++;

        public void MessageCountReset() => Refreshes++;

        public void GiftCountReset() => Refreshes++;

        public void DailyQuestReset() => Refreshes++;

        public void WeeklyQuestReset() => Refreshes++;
    }
}
