/*
 * Checks the toast that ShellWorld provides as Global.toastPopUp. It is opened through showToast
 * or the static ToastMessage.Open, holds its text, fades and hides, and a newer message reuses the
 * same object. Some toasts also carry a countdown, which rewrites the label while the static
 * bTimer is set.
 */
using Game.Shell;
using Game.Text;
using static Game.Tests.Shell.DialogTestKit;

namespace Game.Tests.Shell;

public class ToastTests
{
    private static ToastMessage Toast(ShellWorld shell) => shell.Global.toastPopUp!;

    [Fact]
    public void A_toast_holds_thirty_frames_a_second_then_fades_in_thirty_and_hides()
    {
        using var shell = new ShellWorld();
        var toast = Toast(shell);
        Assert.False(toast.GameObject.ActiveSelf);

        shell.Global.showToast("Sent");
        Assert.True(toast.open);
        Assert.Equal("Sent", toast.label!.Text);
        // Frame 60 is the end of the two-second hold, frame 76 is about halfway through the fade,
        // and frame 96 is past its end at 90.
        Frames(shell, 60);
        Assert.Equal(1f, toast.label.Alpha);

        Frames(shell, 16);
        Assert.InRange(toast.label.Alpha, 0.1f, 0.9f);
        Frames(shell, 20);

        Assert.False(toast.open);
        Assert.False(toast.GameObject.ActiveSelf);
    }

    [Fact]
    public void A_newer_toast_replaces_the_text_and_restarts_the_hold()
    {
        using var shell = new ShellWorld();
        var toast = Toast(shell);
        shell.Global.showToast("first", 2f);
        shell.Step();
        ToastMessage.Open("second");

        Assert.Equal("second", toast.label!.Text);
        Assert.Equal(ToastMessage.DEFAULT_DURATION, toast.delay);
        // 85 frames is more than the 60 of the first toast's two seconds, so full alpha here shows
        // that the hold was restarted.
        Frames(shell, 85);
        Assert.Equal(1f, toast.label.Alpha);
    }

    [Fact]
    public void A_countdown_in_brackets_shows_the_caption_and_the_time_left()
    {
        using var shell = new ShellWorld();
        ToastMessage.Open("Next gift", 3f, shell.Global.getTimeNowSec() + 3600, true);

        Assert.Equal("Next gift\n(" + TD.Ins.TIMEREMAINING + " : 01:00:00)", Toast(shell).label!.Text);
        Assert.True(ToastMessage.bTimer);
        shell.Run(1);
        // The hours are left out once less than an hour remains.
        Assert.Equal("Next gift\n(" + TD.Ins.TIMEREMAINING + " : 59:59)", Toast(shell).label!.Text);
    }

    [Fact]
    public void A_countdown_to_a_past_time_shows_the_plain_message_and_stops()
    {
        using var shell = new ShellWorld();
        // The end time has already passed, so no time is added to the text.
        ToastMessage.Open("Over", shell.Global.getTimeNowSec() - 5);
        Assert.Equal("Over", Toast(shell).label!.Text);
        Assert.False(ToastMessage.bTimer);
    }

    [Fact]
    public void An_earlier_countdown_stops_when_a_newer_toast_opens()
    {
        using var shell = new ShellWorld();
        ToastMessage.Open("Counting", shell.Global.getTimeNowSec() + 600, false);
        shell.Run(1);
        ToastMessage.Open("Plain note", 3f);
        // Stops short of the three seconds, while the toast is still up. A countdown left running
        // would have rewritten the label by now.
        shell.Run(2.5);

        Assert.Equal("Plain note", Toast(shell).label!.Text);
        Assert.False(ToastMessage.bTimer);
    }

    [Fact]
    public void The_background_starts_at_the_label_width_plus_5_and_grows_to_at_least_100()
    {
        using var shell = new ShellWorld();
        ToastMessage.Open("a");
        var toast = Toast(shell);
        // Read before any frame runs, as the expected end width is derived from it.
        var labelWidth = toast.label!.Width;
        Assert.Equal(labelWidth + 5, toast.background!.Width);
        Assert.Equal(toast.label.Height + 25, toast.background.Height);

        Frames(shell, 6);
        // A label 20 wide aims for the larger of 70 and 100. The tolerance of 1 around 99 then
        // accepts 98 to 100.
        Assert.Equal(Math.Max(labelWidth + 50, 100) - 1, toast.background.Width, 1.0);
    }

    [Fact]
    public void The_retry_toast_counts_attempts_against_the_maximum()
    {
        using var shell = new ShellWorld();
        shell.Global.showToast_Comm(3, 10);
        var td = TD.Ins;
        // The numbers stand between three pieces of translated text, attempt first and maximum
        // second.
        Assert.Equal(
            td.SERVER_CONNECTION_FAILD_AND_TRY_AGAIN_1 + "3" + td.SERVER_CONNECTION_FAILD_AND_TRY_AGAIN_2 + "10" + td.SERVER_CONNECTION_FAILD_AND_TRY_AGAIN_3,
            Toast(shell).label!.Text);
        Assert.Equal(2f, Toast(shell).delay);
    }
}
