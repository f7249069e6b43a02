/*
 * Checks that messages from the server side reach the shell's dialogs, toast, progress overlay,
 * touch block and menus. Calls go in through the static helpers or through ShellServerUi, and the
 * tests then inspect the scene that ShellWorld or PlayerStateWorld has built. The remaining tests
 * cover the missing cases: with no world or no matching screen, a call must be skipped and not
 * throw.
 */
using Engine.Diagnostics;
using Game.Net;
using Game.Shell;
using Game.Text;
using static Game.Tests.Shell.DialogTestKit;

namespace Game.Tests.Shell;

public class ShellServerUiTests
{
    [Fact]
    public void The_server_road_reaches_the_shells_dialogs_toast_overlay_and_touch_block()
    {
        using var shell = new ShellWorld();
        IServerUi ui = new ShellServerUi();
        // Nullable so that a callback that has not run (null) differs from one that answered
        // false.
        bool? answer = null;

        PopupMessage.Open("W", "warn", PopupMessage.NO_COUNTDOWN, c => answer = c, PopupButtonOption.ONE_BUTTON, 1);
        var warning = Open(shell);
        Assert.StartsWith("Prefab_Warning(", warning.Name);
        Assert.Equal(PopupButtonOption.ONE_BUTTON, warning.buttonOption);
        PopupMessage.Open("P", "plain", PopupButtonOption.ONE_BUTTON);
        SC_Global.ErrorDialog("E", "error");
        // The warning is still open, so the two later dialogs wait in the queue in the order they
        // were requested.
        Assert.Equal(new[] { "P", "E" }, shell.Global.popupQueue.Select(q => q.tag));
        PressOk(warning);
        Assert.True(answer);

        ToastMessage.Open("note", 1f);
        Assert.Equal(("note", 1f), (shell.Global.toastPopUp!.label!.Text, shell.Global.toastPopUp.delay));
        ToastMessage.Open(SC_Global.RetryToastText(2, 10), SC_Global.RetryToastSeconds);
        Assert.StartsWith(TD.Ins.SERVER_CONNECTION_FAILD_AND_TRY_AGAIN_1 + "2", shell.Global.toastPopUp.label.Text);

        ui.showProgressBar();
        Assert.Equal(1, shell.Global.progressBarServer!.iLockCnt);
        ui.dismissProgressBar(3);
        Assert.Equal(0, shell.Global.progressBarServer.iLockCnt);

        ui.setTouchBlock(0.5f);
        Assert.True(shell.Global.uiButton_TouchBlock!.ActiveSelf);

        SC_Global.Current!.showDialogQuilletNewVersion();
        Assert.True(shell.Global.NEW_VERSION);
    }

    [Fact]
    public void Without_the_first_scene_a_dialog_or_toast_is_skipped_rather_than_thrown()
    {
        // An earlier test may have left a current world behind; clearing it is what sets up the
        // missing scene.
        Engine.Scene.World.Current = null;
        PopupMessage.Open("T", "text", PopupButtonOption.ONE_BUTTON);
        SC_Global.ErrorDialog("E", "error");
        ToastMessage.Open("note", 1f);
        Assert.Null(SC_Global.Current);
    }

    [Fact]
    public void Members_whose_screen_is_not_up_are_skipped_with_a_log_line()
    {
        using var shell = new ShellWorld();
        IServerUi ui = new ShellServerUi();
        var lines = new List<string>();
        // The switch is process-wide, so its old value is put back once the sink has been removed.
        var wasEnabled = Log.Enabled;
        Log.Enabled = true;
        using (Log.AddSink((_, m) => lines.Add(m)))
        {
            ui.openRegistrationForm();
            ui.openGuildHome();
            ui.showDialogServerMaintenance("T", "M");
        }

        Log.Enabled = wasEnabled;
        // Three members are called, but two lines of this form are expected. The empty dialog list
        // shows that the maintenance message opened nothing either.
        Assert.Equal(2, lines.Count(l => l.StartsWith("[ShellServerUi] -> ", StringComparison.Ordinal) && l.Contains("skipped", StringComparison.Ordinal)));
        Assert.Empty(Dialogs(shell));
    }

    [Fact]
    public void The_guild_error_takes_the_main_menu_to_its_guild_home()
    {
        using var w = new PlayerStateWorld();
        new ShellServerUi().openGuildHome();
        Assert.Equal(new[] { ShellServerUi.GuildHomeMenu }, w.Menu.MenuPresses);
    }

    [Fact]
    public void The_gem_double_refusal_reaches_the_shop_counter_of_its_pack()
    {
        using var shell = new ShellWorld();
        IServerUi ui = new ShellServerUi();
        // Turns the flag on first; otherwise the false at the end would prove nothing.
        shell.Global.setShopBuyGemDouble_90(1);

        ui.setShopBuyGemDouble(90, false);

        // Packs are stored in order of size, 27, 45, 90 and up, which puts 90 at index 2.
        Assert.False(shell.Global.gemDouble[2]);
    }
}
