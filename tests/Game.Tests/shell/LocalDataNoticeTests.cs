using Game.Platform;
using Game.Shell;
using Game.Text;

namespace Game.Tests.Shell;

/// <summary>Local data kept aside and settings reset are told to the player once each, in the game's dialog.</summary>
public sealed class LocalDataNoticeTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("local-data-notice").FullName;
    private ShellWorld? shell;

    public void Dispose()
    {
        shell?.Dispose();
        LocalDataNotices.Link(null);
        KeyValueStore.WriteFailedHook = null;
        Directory.Delete(folder, recursive: true);
    }

    /// <summary>The texts of the dialogs that opened over a few seconds, each answered.</summary>
    private List<string> DialogsOver(int seconds)
    {
        var shown = new List<string>();
        for (var second = 0; second < seconds; second++)
        {
            shell!.Run(1);
            if (PopupMessage.open && PopupMessage.pm != null)
            {
                shown.Add(PopupMessage.pm.popupText!.Text);
                PopupMessage.pm.BtOkay();
            }
        }

        return shown;
    }

    [Fact]
    public void Settings_whose_copies_both_fail_to_read_are_told_reset_once()
    {
        var path = Path.Combine(folder, KeyValueStore.DefaultFileName);
        File.WriteAllText(path, "{ not json");
        File.WriteAllText(path + KeyValueStore.PreviousSuffix, "[]");
        shell = new ShellWorld(store: new KeyValueStore(path));

        var kept = Path.GetFileName(path + KeyValueStore.PreviousSuffix + KeyValueStore.DamagedSuffix);
        Assert.Equal([TD.Ins.LOCAL_SETTINGS_RESET + " " + kept], DialogsOver(6));
    }

    [Fact]
    public void Local_game_data_kept_aside_at_start_is_told_once_when_the_shell_is_up()
    {
        // Posted before the shell exists, as the bundled server's start does.
        LocalDataNotices.Link(null);
        LocalDataNotices.Post(LocalDataNotice.DataKeptAside, Path.Combine(folder, "local-server-players.db.damaged"));
        shell = new ShellWorld();

        Assert.Equal([TD.Ins.LOCAL_DATA_KEPT_ASIDE + " local-server-players.db.damaged"], DialogsOver(6));
    }
}
