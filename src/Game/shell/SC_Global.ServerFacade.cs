using System.Runtime.CompilerServices;

namespace Game.Shell;

// The one way a screen reaches the server: through the facade, or the server object beside it for
// the screens that run a request routine on themselves.
public partial class SC_Global
{
    /// <summary>
    /// The server facade for a screen's request; without one the player is told the menu cannot be
    /// used and null comes back, so the caller sends nothing.
    /// </summary>
    public DKServerConnect? ServerFacade([CallerMemberName] string caller = "") => Reach(caller, quiet: false);

    /// <summary>
    /// The server object beside the facade, with the same outcome as <see cref="ServerFacade"/> when
    /// there is none; a <paramref name="quiet"/> caller (a poll) only gets null.
    /// </summary>
    public CS_ServerAction? ServerAction(bool quiet = false, [CallerMemberName] string caller = "") =>
        Reach(caller, quiet) is { } facade && facade.SA is { } server ? server : null;

    private DKServerConnect? Reach(string caller, bool quiet)
    {
        if (serverConnector is DKServerConnect facade && facade != null)
        {
            return facade;
        }

        if (!quiet)
        {
            Log.Warning($"[SC_Global] -> ServerFacade : no server facade for {caller}, nothing is sent");
            ToastMessage.Open(TD.Ins.NOT_AVAILABLE_MENU_YET);
        }

        return null;
    }
}
