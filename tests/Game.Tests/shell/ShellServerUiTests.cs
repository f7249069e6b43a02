using Engine.Diagnostics;
using Game.Net;
using Game.Shell;
using Game.Text;
using static Game.Tests.Shell.DialogTestKit;

namespace Game.Tests.Shell;

public class ShellServerUiTests
{
    [Fact]
    public void The_server_road_reaches_the_dialogs_toast_overlay_and_touch_block()
    {
        using var shell = new ShellWorld();
        IServerUi ui = new ShellServerUi();
        bool? answer = null;

        ui.openWarningPopup("W", "warn", c => answer = c);
        var warning = Open(shell);
        Assert.StartsWith("Prefab_Warning(", warning.Name);
        Assert.Equal(PopupButtonOption.ONE_BUTTON, warning.buttonOption);
        ui.openPopup("P", "plain");
        ui.showDialogError("E", "error");
        Assert.Equal(new[] { "P", "E" }, shell.Global.popupQueue.Select(q => q.tag));
        PressOk(warning);
        Assert.True(answer);

        ui.showToast("note", 1f);
        Assert.Equal(("note", 1f), (shell.Global.toastPopUp!.label!.Text, shell.Global.toastPopUp.delay));
        ui.showToast_Comm(2, 10);
        Assert.StartsWith(TD.Ins.SERVER_CONNECTION_FAILD_AND_TRY_AGAIN_1 + "2", shell.Global.toastPopUp.label.Text);

        ui.showProgressBar();
        Assert.Equal(1, shell.Global.progressBarServer!.iLockCnt);
        ui.dismissProgressBar(3);
        Assert.Equal(0, shell.Global.progressBarServer.iLockCnt);

        ui.setTouchBlock(0.5f);
        Assert.True(shell.Global.uiButton_TouchBlock!.ActiveSelf);

        ui.showDialogQuilletNewVersion();
        Assert.True(shell.Global.NEW_VERSION);
    }

    [Fact]
    public void Members_whose_screen_is_not_up_are_skipped_with_a_log_line()
    {
        using var shell = new ShellWorld();
        IServerUi ui = new ShellServerUi();
        var lines = new List<string>();
        var wasEnabled = Log.Enabled;
        Log.Enabled = true;
        using (Log.AddSink((_, m) => lines.Add(m)))
        {
            ui.openRegistrationForm();
            ui.openGuildHome();
            ui.showDialogServerMaintenance("T", "M");
        }

        Log.Enabled = wasEnabled;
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
        shell.Global.setShopBuyGemDouble_90(1);

        ui.setShopBuyGemDouble(90, false);

        Assert.False(shell.Global.gemDouble[2]);
    }
}
