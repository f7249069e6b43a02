/*
 * Opens the main menu's windows through SC_MenuMain and checks what they show and what they write
 * back to the game state: event attendance, beginner book, instant clear and quit question. Each
 * test first sets fields on w.Global, Config or w.Main, then calls the menu's show or open method,
 * and steps frames where a window, toast or dialog needs them. Windows are looked up under
 * windowRoot or through the menu's own fields, and dialogs are read from the world's queue. The
 * order matters, since the windows take their content from state set beforehand.
 */
using System.Numerics;
using Engine.Scene;
using Engine.Templates;
using Engine.Ui;
using Game.Quests;
using Game.Shell;
using Game.Ui;

namespace Game.Tests.Ui.Menu;

public sealed class MenuWindowTests : IDisposable
{
    private readonly MenuWindowsWorld w = new();

    public void Dispose()
    {
        // Both rewards are static settings, so a value left here would carry over into later
        // tests.
        Game.Data.Config.newbie_reward_level_2 = null;
        Game.Data.Config.newbie_reward_level_3 = null;
        w.Dispose();
    }

    private SC_EventAttandence[] AttendanceWindows() => w.Main.windowRoot!.GetComponentsInChildren<SC_EventAttandence>(true);

    [Fact]
    public void The_event_attendance_marks_earlier_days_received_today_and_later_days_coming()
    {
        // Day 3 counts as today, so days 1 and 2 come out as state 1, day 3 as state 2, and days 4
        // and 5 as state 0.
        w.Global.setEventAttendance_GetReward_DayNo(3);
        w.Main.showEventAttendance("Spring", "Five days", new[] { "GOL:1", "GEM:2", "GOL:3", "GEM:4", "GOL:5/GEM:1" });
        w.Frames(2);

        var book = Assert.Single(AttendanceWindows());
        Assert.Equal(("Spring", "Five days"), (book.labelTitle!.Text, book.labelMessage!.Text));
        var days = book.gridDays!.Transform.Children;
        Assert.Equal(new[] { 1, 2, 3, 4, 5 }, days.Select(d => d.GameObject.GetComponent<Indexer>()!.index));
        var states = days.Select(d => d.Find("Label_State")!.GameObject.GetComponent<Label>()!.Text).ToArray();
        Assert.Equal(new[] { 1, 1, 2, 0, 0 }.Select(SC_EventAttandence.StateText), states);
        // The fifth day holds two rewards in one string: '/' parts the rewards and ':' parts a
        // code from its amount, so its cell carries two tags.
        Assert.Equal(new[] { ("GOL", "5"), ("GEM", "1") }, days[4].GameObject.GetComponentsInChildren<RewardTag>().Select(t => (t.look!.Code, t.text!.Text)));
        // The grid laid the days out side by side.
        Assert.True(days[1].LocalPosition.X > days[0].LocalPosition.X);
    }

    [Fact]
    public void Every_call_makes_a_new_event_attendance_window()
    {
        w.Main.showEventAttendance();
        w.Main.showEventAttendance();
        Assert.Equal(2, AttendanceWindows().Length);
    }

    [Theory]
    [InlineData(false, false, "", "dialog")]
    [InlineData(true, false, "", "request")]
    [InlineData(false, true, "", "request")]
    [InlineData(true, false, "Held", "window")]
    public void The_event_attendance_button_fetches_shows_or_says_it_is_closed(bool open, bool bought, string title, string outcome)
    {
        // An open or bought book with an empty title has no info yet and has to fetch it; one with
        // a title opens at once. Neither open nor bought leads to the closed dialog.
        w.Global.setEventAttendance_Open(open ? 1 : 0);
        w.Global.setEventAttendance_Purchased(bought ? 1 : 0);
        w.Global.setEventAttendance_Title(title);

        w.Main.openEventAttendance();
        w.Frames(1);

        Assert.Equal(outcome == "window", AttendanceWindows().Length == 1);
        Assert.Equal(outcome == "dialog", w.Dialogs.Any(d => d.text == w.Td.SPECIAL_ATTENDANCE_BOOK_CLOSED));
        // The info request exists now: starting it never says the menu is missing.
        Assert.NotEqual(w.Td.NOT_AVAILABLE_MENU_YET, w.Toast());
    }

    [Fact]
    public void The_beginner_book_is_made_once_and_anew_after_a_destroy()
    {
        w.Main.showBeginnerBook();
        var book = w.Main.beginner_Book!;
        // Exit only puts the book away: the next show must bring back the same object, active and
        // at full scale.
        book.GetComponent<QB_Newbie>()!.NewBie_Book_Exit();
        w.Main.showBeginnerBook();
        Assert.Same(book, w.Main.beginner_Book);
        Assert.True(book.ActiveSelf);
        Assert.Equal(Vector3.One, book.Transform.LocalScale);

        // A destroyed book must not be handed out again, so the show after it has to build a new
        // one.
        w.Shell.World.Destroy(book);
        w.Frames(1);
        w.Main.showBeginnerBook();
        Assert.NotSame(book, w.Main.beginner_Book);
        Assert.NotNull(w.Main.beginner_Book);
    }

    [Fact]
    public void Beginner_rows_are_taken_due_or_locked_and_an_unset_reward_shows_nothing()
    {
        Game.Data.Config.newbie_reward_level_2 = null;
        Game.Data.Config.newbie_reward_level_3 = "GOL:3000/GEM:5";
        // The reward for level 2 is already taken, so at user level 5 the second row, level 3, is
        // due and the two rows after it stay locked.
        w.Global.newbieRewardLv = 2;
        w.Global.setUserLevel(5);
        w.Main.showBeginnerBook();
        w.Frames(1);

        var rows = w.Main.beginner_Book!.GetComponent<QB_Newbie>()!.rows;
        Assert.Equal(15, rows.Count);
        Assert.Equal(
            new[] { QB_NewbieQuest.State.CLAIMED, QB_NewbieQuest.State.DUE, QB_NewbieQuest.State.LOCKED, QB_NewbieQuest.State.LOCKED },
            rows.Take(4).Select(r => r.state));
        // The first row's setting is null, which gives an empty reward list instead of a failure.
        Assert.Empty(rows[0].rewards);
        Assert.Equal(RewardLook.List("GOL:3000/GEM:5"), rows[1].rewards.Select(t => t.look));
        Assert.NotNull(rows[1].buttonGet);

        // The due row's button starts the reward request for its level; nothing says it is missing.
        rows[1].GetComponentInParent<QB_Newbie>()!.GetQuestReward(rows[1].level);
        w.Frames(1);
        Assert.NotEqual(w.Td.NOT_AVAILABLE_MENU_YET, w.Toast());
    }

    /// <summary>
    /// Keeps the three values that the instant clear writes through IClearScoreView, so that the
    /// test can read them back.
    /// </summary>
    private sealed class Score : Component, IClearScoreView
    {
        public int userLevel { get; set; }

        public long userNowExp { get; set; }

        public long userMaxExp { get; set; }
    }

    [Theory]
    [InlineData(5, 4, 9, 9)]
    [InlineData(5, 12, 9, 12)]
    [InlineData(6, 4, 9, 4)]
    public void An_instant_clear_records_the_stage_of_early_chapters_only(int chapter, int before, int stage, int after)
    {
        // Seven slots make index 6 valid, so chapter 6 keeps its 4 by rule and not for want of
        // room. In chapter 5 the higher stage wins: 4 against 9 gives 9, 12 against 9 stays 12.
        w.Global.stageClear = new int[7];
        w.Global.stageClear[Math.Min(chapter, 6)] = before;
        w.Global.chapter = chapter;
        w.Global.stageIndex = stage;
        w.Global.setUserLevel(3);
        // userExp is a running total over all levels. Setting it 7 above the sum through level 2
        // means that a level 3 user must see 7 as the progress within the level.
        w.Global.userExp = (int)Game.Data.SC_DataBase.GetUserMaxExpAcc(2) + 7;
        w.Main.pref_Immediately = new Template("Pref_Clear_Immediately", root =>
        {
            WidgetKit.Child(root.Transform, "Title");
            WidgetKit.Child(root.Transform, "Score").AddComponent<Score>();
        });

        w.Main.show_Clear_Immediately_Obj();

        Assert.Equal(after, w.Global.stageClear[chapter]);
        var score = w.Main.Clear_Immediately_Obj!.GetComponentInChildren<Score>()!;
        Assert.Equal((3, 7L, Game.Data.SC_DataBase.GetUserMaxExp(3)), (score.userLevel, score.userNowExp, score.userMaxExp));

        // A window already open is only shown again.
        w.Global.stageIndex = 99;
        // Stage 99 would beat either chapter 5 record, so an unchanged value shows that the second
        // call records nothing.
        w.Main.show_Clear_Immediately_Obj();
        Assert.Equal(after, w.Global.stageClear[chapter]);
    }

    [Fact]
    public void An_instant_clear_without_a_chapter_leaves_the_records_alone()
    {
        w.Global.chapter = -1;
        w.Global.stageIndex = 4;
        w.Main.pref_Immediately = new Template("Pref_Clear_Immediately", root => WidgetKit.Child(root.Transform, "Title"));
        // ToArray makes a copy; keeping the array itself would compare it with itself and pass
        // whatever was written.
        var before = w.Global.stageClear.ToArray();

        w.Main.show_Clear_Immediately_Obj();

        Assert.Equal(before, w.Global.stageClear);
        Assert.NotNull(w.Main.Clear_Immediately_Obj);
    }

    [Fact]
    public void An_instant_clear_without_its_result_template_is_a_logged_fault_and_still_recorded()
    {
        w.Global.stageClear = new int[7];
        w.Global.chapter = 1;
        w.Global.stageIndex = 3;
        w.Main.pref_Immediately = null;
        using var log = new Game.Tests.Data.LogCapture();

        w.Main.show_Clear_Immediately_Obj();

        // The record does not depend on the window: stage 3 is stored although there is no
        // template to build the result from.
        Assert.Equal(3, w.Global.stageClear[1]);
        Assert.Null(w.Main.Clear_Immediately_Obj);
        Assert.Contains(log.Lines, l => l.level == LogLevel.Error && l.message.StartsWith(MissingLink.Marker + " SC_MenuMain.show_Clear_Immediately_Obj", StringComparison.Ordinal));
    }

    [Fact]
    public void The_satellites_stand_aside_while_another_menu_is_open()
    {
        var chest = w.Main.menuChest!;
        w.Main.Menu_Type_Before = SC_MenuMain.MENU_TYPE.SUMMON;
        w.Frames(1);
        Assert.False(chest.GameObject.ActiveInHierarchy);
        Assert.False(w.Side.GameObject.ActiveInHierarchy);
        // The window layer stays active, because an inactive parent would hide any window opened
        // under it from another menu.
        Assert.True(w.Main.windowRoot!.GameObject.ActiveInHierarchy);

        w.Main.Menu_Type_Before = SC_MenuMain.MENU_TYPE.WAITINGROOM;
        w.Frames(1);
        Assert.True(chest.GameObject.ActiveInHierarchy);
        Assert.True(w.Side.GameObject.ActiveInHierarchy);
    }

    [Fact]
    public void The_quit_question_quits_on_OK_only()
    {
        var exit = w.Room.GetComponentInChildren<CS_Button_Exit_Game>(true)!;
        exit.pressExitGame();
        var dialog = w.Dialogs.Last();
        Assert.Equal((w.Td.GAME_QUIT_TITLE, w.Td.GAME_QUIT_MESSAGE, PopupButtonOption.OKAY_CANCEL), (dialog.tag, dialog.text, dialog.buttonOption));

        // The refusal goes first: once OK has set QuitRequested on this world, a cancel that
        // wrongly quits could no longer be told apart.
        dialog.excuteMethod!(false);
        w.Seconds(1);
        Assert.False(w.Shell.World.QuitRequested);
        dialog.excuteMethod!(true);
        w.Seconds(1);
        Assert.True(w.Shell.World.QuitRequested);
    }
}
