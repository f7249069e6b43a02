/*
 * Covers small pieces of quest state on the global object: the attendance day, the event
 * attendance book, the achievement toast and the newbie book. The global object reaches the
 * screens through static hooks in QuestLinks, which the tests replace with counters to see when a
 * panel or a rebuild is requested. Dispose puts the hooks back so that a counter from one test is
 * not called by another.
 */
using Engine.Scene;
using Game.Quests;
using Game.Shell;
using Game.Tests.Shell;

namespace Game.Tests.Quests;

public sealed class QuestStateTests : IDisposable
{
    /// <summary>
    /// Taken when the test instance is created, before a test body can replace the hook.
    /// </summary>
    private readonly Action? attendance = QuestLinks.ShowAttendancePanel;

    public void Dispose()
    {
        QuestLinks.ShowAttendancePanel = attendance;
        QuestLinks.RebuildAchievementScreen = null;
    }

    [Theory]
    [InlineData(SC_Global.STAGE_TYPE.MAIN, 1)]
    [InlineData(SC_Global.STAGE_TYPE.NORMAL, 0)]
    [InlineData(SC_Global.STAGE_TYPE.LOGIN, 0)]
    public void The_attendance_day_shows_its_panel_on_the_main_screen_only(SC_Global.STAGE_TYPE stage, int panels)
    {
        using var shell = new ShellWorld();
        var shown = 0;
        QuestLinks.ShowAttendancePanel = () => shown++;
        // The stage is set before the day, because setAttendanceDay decides during the call
        // whether to show the panel. The day is stored on the other stages too.
        shell.Global.stageType = stage;
        shell.Global.setAttendanceDay(5);
        Assert.Equal(5, shell.Global.getAttendanceDay());
        Assert.Equal(panels, shown);
    }

    /// <summary>
    /// The flags arrive as numbers and only exactly 1 counts as on, so 2 is off just like 0.
    /// </summary>
    [Theory]
    [InlineData(1, true)]
    [InlineData(0, false)]
    [InlineData(2, false)]
    public void Event_attendance_flags_are_on_only_for_1(int value, bool on)
    {
        using var shell = new ShellWorld();
        var g = shell.Global;
        g.setEventAttendance_Open(value);
        g.setEventAttendance_Purchased(value);
        Assert.Equal(on, g.getEventAttendance_Open());
        Assert.Equal(on, g.getEventAttendance_Purchased());
    }

    [Fact]
    public void The_event_attendance_book_keeps_what_the_server_sent()
    {
        using var shell = new ShellWorld();
        var g = shell.Global;
        // Before anything has been set the title reads as an empty string, not null, so a caller
        // can show it directly.
        Assert.Equal(string.Empty, g.getEventAttendance_Title());
        g.setEventAttendance_No(4);
        g.setEventAttendance_GetReward_DayNo(3);
        g.setEventAttendance_DurationDate(1_750_000_000L);
        g.setEventAttendance_Title("Spring");
        g.setEventAttendance_Message("Come back daily");
        g.setEventAttendance_Rewards(new[] { "GEM:5", "GOL:100" });

        Assert.Equal((4, 3, 1_750_000_000L), (g.getEventAttendance_No(), g.getEventAttendance_GetReward_DayNo(), g.getEventAttendance_DurationDate()));
        Assert.Equal(("Spring", "Come back daily"), (g.getEventAttendance_Title(), g.getEventAttendance_Message()));
        Assert.Equal(new[] { "GEM:5", "GOL:100" }, g.getEventAttendance_Rewards());
    }

    [Fact]
    public void The_achievement_dialog_is_a_toast_and_a_rebuild()
    {
        using var shell = new ShellWorld();
        var rebuilds = 0;
        QuestLinks.RebuildAchievementScreen = () => rebuilds++;
        shell.Global.showDialogAchievement("Title", "Grade 2 reached");
        var toast = shell.Global.toastPopUp!;
        Assert.True(toast.open);
        // The toast's label carries the message, the second argument, and not the title.
        Assert.Equal("Grade 2 reached", toast.label!.Text);
        Assert.Equal(1, rebuilds);
    }

    [Fact]
    public void The_newbie_book_exit_hides_its_object()
    {
        using var shell = new ShellWorld();
        var book = new SceneObject("Newbie", shell.World).AddComponent<QB_Newbie>();
        book.NewBie_Book_Exit();
        // Leaving the book switches its object off, and the object can still be queried
        // afterwards.
        Assert.False(book.GameObject.ActiveSelf);
    }
}
