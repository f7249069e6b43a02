/*
 * Checks when the connection overlay catches touches, turns visible and goes away again. Each test
 * builds its own ShellWorld, shows and dismisses the overlay through shell.Global, and moves time
 * by stepping the shell. Shows are counted, so the overlay closes only after as many dismissals, a
 * short delay later, or when its time limit runs out.
 */
using Game.Net;
using Game.Tests.Shell;

namespace Game.Tests.Net;

public class ProgressBarServerTests
{
    /// <summary>
    /// The caller owns the shell and has to dispose it, hence the "using var _" in each test.
    /// </summary>
    private static (ShellWorld Shell, CS_ProgressBarServer Overlay) Overlay()
    {
        var shell = new ShellWorld();
        return (shell, shell.Global.progressBarServer!);
    }

    private static bool Visible(CS_ProgressBarServer o) => o.Obj_BG!.ActiveSelf && o.Obj_PAW!.ActiveSelf;

    [Fact]
    public void A_quick_answer_catches_touches_but_never_shows_the_backdrop()
    {
        var (shell, overlay) = Overlay();
        using var _ = shell;
        shell.Global.showProgressBar();
        Assert.True(overlay.GameObject.ActiveSelf);
        Assert.True(CS_ProgressBarServer.showServerConnect);
        Assert.Equal(CS_ProgressBarServer.WAITING_ALPHA, overlay.spriteBackShadow!.Alpha, 4);

        // One second is still within the default delay before the backdrop appears.
        shell.Run(1.0);
        Assert.False(Visible(overlay));
        shell.Global.dismissProgressBar(7);
        shell.Run(0.25);

        Assert.False(overlay.GameObject.ActiveSelf);
        Assert.False(CS_ProgressBarServer.showServerConnect);
    }

    [Fact]
    public void Two_shows_need_two_dismisses_and_the_overlay_stays_for_the_after_delay()
    {
        var (shell, overlay) = Overlay();
        using var _ = shell;
        // A delay of zero makes the backdrop visible on the very next step.
        shell.Global.showProgressBar(0f, string.Empty);
        shell.Global.showProgressBar(0f, string.Empty);
        shell.Step();
        Assert.True(Visible(overlay));
        Assert.Equal(CS_ProgressBarServer.VISIBLE_ALPHA, overlay.spriteBackShadow!.Alpha, 4);

        shell.Global.dismissProgressBar(1);
        // One dismissal of two leaves the count at one, so even a full second does not close the
        // overlay.
        shell.Run(1);
        Assert.True(overlay.GameObject.ActiveSelf);

        shell.Global.dismissProgressBar(1);
        shell.Step(0.1);
        Assert.True(overlay.GameObject.ActiveSelf);
        // Still up after 0.1 seconds and gone after 0.25, so the closing delay lies between the
        // two.
        shell.Step(0.15);
        Assert.False(overlay.GameObject.ActiveSelf);

        shell.Global.dismissProgressBar(1);
        // A dismissal too many leaves the count at zero; a negative count would swallow the next
        // show.
        Assert.Equal(0, overlay.iLockCnt);
    }

    [Fact]
    public void A_show_never_dismissed_gives_up_ten_seconds_after_it_turned_visible()
    {
        var (shell, overlay) = Overlay();
        using var _ = shell;
        // At quarter speed 11 seconds are only 2.75 scaled ones, so closing by 11.5 shows that the
        // limit ignores the time scale.
        shell.World.Clock.TimeScale = 0.25f;
        shell.Global.showProgressBar();
        shell.Run(11);
        Assert.True(overlay.GameObject.ActiveSelf);
        shell.Run(0.5);
        Assert.False(overlay.GameObject.ActiveSelf);
    }

    [Fact]
    public void The_message_line_shows_only_with_a_message()
    {
        var (shell, overlay) = Overlay();
        using var _ = shell;
        shell.Global.showProgressBar(1f, "Connecting [ff0000]");
        Assert.True(overlay.Obj_progressBarLabel!.ActiveSelf);
        // The bracketed part looks like a colour tag, yet it has to survive Strip as plain text.
        Assert.Equal("Connecting [ff0000]", Engine.Ui.Text.Markup.Strip(overlay.Label_progressBarMessage!.Text));

        // A second show updates the message line even though the first was never dismissed.
        shell.Global.showProgressBar(1f, string.Empty);
        Assert.False(overlay.Obj_progressBarLabel.ActiveSelf);
    }
}
