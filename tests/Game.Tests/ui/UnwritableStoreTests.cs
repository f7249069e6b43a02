/*
 * Starts the game with a settings store whose file cannot be written, and checks that the player
 * is told once and still reaches the terms. The test loads the logo, runs twelve seconds one at a
 * time while confirming open dialogs, and then looks at the login screen.
 */
using Game.Platform;
using Game.Shell;
using Game.Tests.Shell;
using Game.Ui;

namespace Game.Tests.Ui;

/// <summary>A settings store that cannot be written does not stop the start of the game.</summary>
[Collection(LoginStateCollection.Name)]
public sealed class UnwritableStoreTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("unwritable-store").FullName;
    private ShellWorld? shell;

    /// <summary>
    /// The start of the game hangs links and hooks on static fields; they are cleared so that later
    /// tests do not call into this world. The folder goes last, and recursively because it contains
    /// a directory.
    /// </summary>
    public void Dispose()
    {
        shell?.Dispose();
        SC_LoginMain.Actions = null;
        CS_OS_Support.LoginScreenLink = null;
        CS_OS_Support.ServerLoginLink = null;
        KeyValueStore.WriteFailedHook = null;
        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void A_directory_in_the_stores_place_shows_one_dialog_and_the_logo_goes_on_to_the_terms()
    {
        var path = Path.Combine(folder, KeyValueStore.DefaultFileName);
        // A directory with the file's own name makes writing fail without relying on access
        // rights, which differ between systems and users.
        Directory.CreateDirectory(path);
        shell = new ShellWorld(store: new KeyValueStore(path));
        LoginScreenTemplates.Register(shell.World);
        var logo = shell.World.Resources.Load(LoginScreenTemplates.LogoPath)!.AddChildTo(shell.Scene.CameraAnchor).GetComponentInChildren<LogoControl>()!;
        logo.dayShowCountMax = 3f;

        var dialogs = 0;
        for (var second = 0; second < 12; second++)
        {
            shell.Run(1);
            // Counts an open dialog that names the store's file. It is confirmed just below, so
            // one dialog is not counted again in the next second, and a repeated warning would
            // bring the total to 2.
            dialogs += PopupMessage.open && PopupMessage.pm != null && PopupMessage.pm.popupText!.Text.Contains(KeyValueStore.DefaultFileName, StringComparison.Ordinal) ? 1 : 0;
            if (PopupMessage.open && PopupMessage.pm != null)
            {
                // Other dialogs are confirmed too, though not counted, so that none is left
                // waiting for an answer.
                PopupMessage.pm.BtOkay();
            }
        }

        Assert.Equal(1, dialogs);
        Assert.NotNull(shell.Store.WriteFailure);
        var login = SC_LoginMain.Ins();
        Assert.NotNull(login);
        Assert.True(login!.GetComponent<UIDelegate_Login>()!.Panel_Agreement!.ActiveSelf);
    }
}
