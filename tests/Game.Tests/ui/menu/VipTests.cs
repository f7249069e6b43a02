/*
 * Checks what the VIP window, the VIP button and the warning colours of a countdown label show.
 * The book cases go through OpenBook, which sets the player's grade and points, shows the window
 * and runs a frame before handing back the component. The button is tested both built by hand and
 * left out of the top row. xUnit makes a new instance for every case, so each one gets its own
 * MenuWindowsWorld and disposes it afterwards.
 */
using Engine.Drawing;
using Engine.Scene;
using Engine.Ui;
using Game.Data;
using Game.Platform;
using Game.Shell;
using Game.Ui;

namespace Game.Tests.Ui.Menu;

public sealed class VipTests : IDisposable
{
    private readonly MenuWindowsWorld w = new();

    public void Dispose() => w.Dispose();

    /// <summary>
    /// Grade and points are set before showVipBook(), so the window opens on them, and a frame runs
    /// before a test reads its labels.
    /// </summary>
    private CS_Vip_Book OpenBook(int grade, int points)
    {
        w.Global.userVipGrade = grade;
        w.Global.setUserVipPoint(points);
        w.Main.showVipBook();
        w.Frames(1);
        return w.Main.vip_book!.GetComponent<CS_Vip_Book>()!;
    }

    /// <summary>
    /// The gauge is 540 wide when full and otherwise takes the share of points in the requirement:
    /// 2 of 3 gives 360, 1 of 3 gives 180, 55 of 55 gives 540. Grade 15 has no next grade, so both
    /// labels are off and the gauge is full. Grade 0 opens on page 1.
    /// </summary>
    public static TheoryData<int, int, string?, string?, int, int> Books => new()
    {
        // grade, points: left label, right label (null: switched off), gauge width, page.
        { 0, 2, "2", "3", 360, 1 },
        { 3, 55, "55", "55", 540, 3 },
        { 14, 0, "0", "55000", 0, 14 },
        { 15, 999, null, null, 540, 15 },
        // A grade outside the table is held to it rather than read past it.
        { 22, 5, null, null, 540, 15 },
        { -4, 1, "1", "3", 180, 1 },
    };

    [Theory]
    [MemberData(nameof(Books))]
    public void The_book_shows_the_grade_the_points_towards_the_next_and_its_page(int grade, int points, string? left, string? right, int width, int page)
    {
        var book = OpenBook(grade, points);

        // The label holds the grade to 0 to 15, while the pages start at 1: grade -4 reads as 0
        // and opens page 1.
        Assert.Equal(w.Td.VIP + " " + Math.Clamp(grade, 0, 15), book.labelVipGrade!.Text);
        Assert.Equal(left, book.labelVipEXP_Left!.GameObject.ActiveSelf ? book.labelVipEXP_Left.Text : null);
        Assert.Equal(right, book.labelVipEXP_Right!.GameObject.ActiveSelf ? book.labelVipEXP_Right.Text : null);
        Assert.Equal(left != null, book.vipEXP_Mid!.ActiveSelf);
        Assert.Equal(width, book.spriteExpGauge!.Width);
        Assert.Equal(page, book.grade);
        Assert.Equal(w.Td.VIP + " " + page + " " + w.Td.BENEFIT, book.labelVipTitle!.Text);
        Assert.Equal(CS_Vip_Book.PageText(w.Td, page), book.labelContents!.Text);
    }

    /// <summary>
    /// With a requirement of 0 there is no share to take, so the width must come out as 0 whatever
    /// the points.
    /// </summary>
    [Fact]
    public void No_requirement_gives_an_empty_gauge() => Assert.Equal(0, CS_Vip_Book.GaugeWidth(7, 0));

    [Theory]
    [InlineData(1, -1, 1)]
    [InlineData(15, 1, 15)]
    [InlineData(15, -1, 14)]
    [InlineData(7, 1, 8)]
    public void Page_buttons_stay_within_the_grades(int start, int step, int expected)
    {
        var book = OpenBook(start, 0);
        // The marker tells whether the page text was written again: at either end a press leaves
        // both grade and text alone, while going from 7 to 8 replaces it with the text of page 8.
        book.labelContents!.Text = "untouched";

        if (step > 0)
        {
            book.setNextVipGrade();
        }
        else
        {
            book.setPrevVipGrade();
        }

        Assert.Equal(expected, book.grade);
        Assert.Equal(expected == start ? "untouched" : CS_Vip_Book.PageText(w.Td, expected), book.labelContents.Text);
    }

    [Fact]
    public void The_book_is_made_once_and_made_anew_after_it_was_closed()
    {
        var book = OpenBook(0, 0).GameObject;
        // Hiding is not closing: a hidden book comes back as the same object under the window
        // root.
        book.SetActive(false);
        w.Main.showVipBook();
        Assert.Same(book, w.Main.vip_book);
        Assert.True(book.ActiveSelf);
        Assert.Same(w.Main.windowRoot, book.Transform.Parent);

        book.GetComponent<CS_Vip_Book>()!.exit();
        // A frame passes between exit() and the next showing, so reopening is checked from the
        // following frame on, not within the same one.
        w.Frames(1);
        w.Main.showVipBook();
        Assert.NotNull(w.Main.vip_book);
        Assert.NotSame(book, w.Main.vip_book);
    }

    [Fact]
    public void The_button_names_the_grade_and_shines_from_grade_one()
    {
        CS_OS_Support.VIP_SYSTEM = true;
        w.Global.userVipGrade = 3;
        var o = new SceneObject(CS_Button_VIP.OBJECT_NAME, w.Shell.World);
        var button = o.AddComponent<CS_Button_VIP>();
        // The object starts bare, so label and shine are assigned by hand before the first frame,
        // after which they must show grade 3.
        button.labelVip = WidgetKit.Label(o.Transform, "Label", string.Empty, 0f, 0f);
        button.shining = WidgetKit.Child(o.Transform, "Shine");
        w.Frames(1);
        Assert.Equal(("VIP 3", true), (button.labelVip.Text, button.shining.ActiveSelf));

        // Grade 0 reads NORMAL without the shine, not "VIP 0".
        button.setVipGradeLabel(0);
        Assert.Equal(("NORMAL", false), (button.labelVip!.Text, button.shining!.ActiveSelf));
        button.setVipGradeLabel(4);
        Assert.Equal(("VIP 4", true), (button.labelVip.Text, button.shining.ActiveSelf));

        // The server's grade reaches the button on the main screen.
        w.Global.stageType = SC_Global.STAGE_TYPE.MAIN;
        w.Global.setUserVipGrade(2);
        Assert.Equal("VIP 2", button.labelVip.Text);
    }

    [Fact]
    public void With_the_VIP_feature_off_the_button_hides_and_its_row_closes_up()
    {
        // The world's satellites were built with the feature off (the tests' default).
        var row = w.Shell.World.Find("Grid_TopButtons")!;
        Assert.Null(w.Shell.World.Find(CS_Button_VIP.OBJECT_NAME));
        w.Frames(2);
        // The first child still active has to sit at x 0, which proves that the absent button
        // leaves no gap at the head of the row.
        var first = row.Transform.Children.First(c => c.GameObject.ActiveSelf);
        Assert.Equal("Button_Event_Attendance", first.GameObject.Name);
        Assert.Equal(0f, first.LocalPosition.X);
    }

    public static TheoryData<long, Color> Watches => new()
    {
        { 30, Color.Red },
        { 60, Color.Red },
        { 300, Color.Yellow },
        { 3600, Color.Blue },
    };

    [Theory]
    [MemberData(nameof(Watches))]
    public void The_watch_takes_the_last_threshold_that_the_time_left_is_within(long left, Color expected)
    {
        var label = WidgetKit.Label(w.Room.Transform, "Label_Watch", string.Empty, 0f, 0f);
        // Blue stands for "not touched": 3600 seconds is outside both thresholds, so the label
        // must keep it.
        label.Color = Color.Blue;
        var watch = label.GameObject.AddComponent<CS_Watch>();
        watch.timeLabel = label;
        // The order matters because the last match wins: 30 is within both 600 and 60 and ends
        // red, 300 is within 600 alone and ends yellow. The limit itself counts as within, as the
        // row for 60 shows.
        watch.warning = new[] { new WarningColor { time = 600, color = Color.Yellow }, new WarningColor { time = 60, color = Color.Red } };

        watch.LabelUpdate(left, "00:10");

        Assert.Equal(("00:10", expected), (label.Text, label.Color));
    }
}
