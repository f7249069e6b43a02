using System.Runtime.CompilerServices;

namespace Game.Shell;

// The one way a screen reaches the server facade.
public partial class SC_Global
{
    /// <summary>
    /// The server facade for a screen's request; without one the player is told the menu cannot be
    /// used and null comes back, so the caller sends nothing.
    /// </summary>
    public DKServerConnect? ServerFacade([CallerMemberName] string caller = "")
    {
        if (serverConnector is DKServerConnect facade && facade != null)
        {
            return facade;
        }

        Log.Warning($"[SC_Global] -> ServerFacade : no server facade for {caller}, nothing is sent");
        ToastMessage.Open(TD.Ins.NOT_AVAILABLE_MENU_YET);
        return null;
    }
}
