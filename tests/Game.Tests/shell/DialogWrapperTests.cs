/*
 * Checks the dialog wrappers of the global object: which layout and template each one shows, and
 * what pressing a button leads to. The static URL opener and build settings are replaced in the
 * constructor and restored in Dispose, so a page that would open lands in a list instead. Each
 * test builds a world, calls one wrapper, finds the dialog with the helpers of DialogTestKit and
 * presses OK or Cancel. Where a quit is expected, a second of frames is run before looking for it.
 */
using Game.Platform;
using Game.Shell;
using Game.Text;
using static Game.Tests.Shell.DialogTestKit;

namespace Game.Tests.Shell;

public sealed class DialogWrapperTests : IDisposable
{
    private readonly Action<string> previousOpener = UrlOpener.Opener;
    private readonly BuildSettings previousSettings = BuildSettings.Current;
    private readonly List<string> opened = new();

    public DialogWrapperTests()
    {
        UrlOpener.Opener = opened.Add;
        BuildSettings.Current = BuildSettings.Parse("""{ "URL_GOOGLE_PLAY": "https://example.com/store" }""");
    }

    public void Dispose()
    {
        UrlOpener.Opener = previousOpener;
        BuildSettings.Current = previousSettings;
    }

    /// <summary>
    /// Both answers end in a quit; the expected page list is what tells them apart, with one
    /// address after OK and none after Cancel.
    /// </summary>
    [Theory]
    [InlineData(true, new[] { "https://example.com/store" })]
    [InlineData(false, new string[0])]
    public void The_new_version_dialog_quits_either_way_and_opens_the_store_only_on_OK(bool ok, string[] pages)
    {
        using var shell = new ShellWorld();
        shell.Global.showDialogQuilletNewVersion();
        var dialog = Open(shell);
        Assert.True(shell.Global.getNewVersionStop());
        Assert.Equal((TD.Ins.ACCOUNT_UPDATE_NEEDED, PopupButtonOption.OKAY_CANCEL), (Title(dialog), dialog.buttonOption));
        // Only the start of the name is compared, because the object in the world has more text
        // after its template's name.
        Assert.StartsWith("Prefab_Warning", dialog.Name);

        if (ok)
        {
            PressOk(dialog);
        }
        else
        {
            PressCancel(dialog);
        }

        shell.Run(1);
        Assert.Equal(pages, opened);
        Assert.True(shell.World.QuitRequested);
    }

    [Theory]
    [InlineData(true, PopupButtonOption.OKAY_CANCEL)]
    [InlineData(false, PopupButtonOption.ONE_BUTTON)]
    public void showDialog_picks_the_layout_from_its_cancel_flag(bool cancel, PopupButtonOption expected)
    {
        using var shell = new ShellWorld();
        shell.Global.showDialog("T", "M", 3, cancel);
        var dialog = Open(shell);
        Assert.Equal(expected, dialog.buttonOption);
        Assert.StartsWith("Prefab_Popup", dialog.Name);
        // OK on a plain dialog must not request a quit, in contrast to the quit dialog below.
        PressOk(dialog);
        Assert.False(shell.World.QuitRequested);
    }

    [Fact]
    public void The_quit_dialog_quits_on_OK()
    {
        using var shell = new ShellWorld();
        shell.Global.showDialogForQuit("T", "M");
        PressOk(Open(shell));
        shell.Run(1);
        Assert.True(shell.World.QuitRequested);
    }

    [Fact]
    public void The_error_dialog_is_a_one_button_warning_that_first_resets_the_summon_buttons()
    {
        using var shell = new ShellWorld();
        var menu = shell.Scene.PanelFade.AddComponent<SummonMenu>();
        // The wrapper finds the summon menu through this static hook, so the hook has to answer
        // before the dialog is requested.
        SC_Global.MenuMainFind = () => menu;
        shell.Global.showDialogError("T", "M");
        var dialog = Open(shell);
        Assert.Equal(PopupButtonOption.ONE_BUTTON, dialog.buttonOption);
        // The bracket closes the template name: a template whose name merely begins with the same
        // word would not match.
        Assert.StartsWith("Prefab_Warning(", dialog.Name);
        // One call with index 0 is expected, so a missing or repeated reset fails.
        Assert.Equal(new[] { 0 }, menu.Panels);
    }

    [Fact]
    public void The_maintenance_wrapper_shows_no_dialog_and_hands_the_text_to_the_login_screen()
    {
        using var shell = new ShellWorld();
        // With no login screen to be found, the call has to pass without a dialog and without
        // throwing.
        shell.Global.showDialogServerMaintenance("T", "M");
        Assert.Empty(Dialogs(shell));

        var login = shell.Scene.PanelFade.AddComponent<LoginScreen>();
        SC_Global.LoginMainIns = () => login;
        // The second call finds the login screen through the hook. Shown holds a single pair, as
        // the first text was not kept for later delivery.
        shell.Global.showDialogServerMaintenance("T", "M");
        Assert.Empty(Dialogs(shell));
        Assert.Equal(new[] { ("T", "M") }, login.Shown);
    }

    /// <summary>
    /// Adds the summon interface to the common menu fake, so the error wrapper can reset its
    /// buttons, and notes the index of each call.
    /// </summary>
    private sealed class SummonMenu : MenuMainFake, ISC_MenuMainSummon
    {
        public List<int> Panels { get; } = new();

        public override int Menu_Type_Before => 0;

        public void SetBuyEffectButtonPanel(int index) => Panels.Add(index);
    }

    private sealed class LoginScreen : Engine.Scene.Component, ISC_LoginMain
    {
        public List<(string, string)> Shown { get; } = new();

        public void ServerMaintenanceReset(string title, string message) => Shown.Add((title, message));
    }
}
