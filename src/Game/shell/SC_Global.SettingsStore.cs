using Game.Net;

namespace Game.Shell;

public partial class SC_Global
{
    /// <summary>The keys that identify the player: a crash right after they change must not lose them.</summary>
    public static readonly string[] IdentityKeys = { DeviceSettings.GUEST_ID, DeviceSettings.LOGIN_TYPE, DeviceSettings.Email };

    // The store writes the identifying keys at once, and a store that cannot be written is told
    // to the player once (in the next frame, so that the dialog opens inside a frame).
    private static void LinkSettingsStore()
    {
        KeyValueStore.FlushAtOnce(IdentityKeys);
        KeyValueStore.WriteFailedHook = message =>
        {
            var world = World.Current;
            if (world is null)
            {
                return;
            }

            world.Post(() =>
            {
                if (_G != null)
                {
                    _G.showDialogError(TD.Ins.TITLE_ERROR, message);
                }
            });
        };

        // Data kept aside and settings reset are told once each, in a frame, in the current language.
        var shownIn = World.Current;
        Game.Platform.LocalDataNotices.Link((notice, keptAs) => shownIn?.Post(() =>
        {
            if (_G != null)
            {
                _G.showDialogError(TD.Ins.LOCAL_DATA_TITLE, Game.Platform.LocalDataNotices.Text(notice, keptAs));
            }
        }));
        if (KeyValueStore.Device.TakeReset() is { } kept)
        {
            Game.Platform.LocalDataNotices.Post(Game.Platform.LocalDataNotice.SettingsReset, kept);
        }
    }
}
