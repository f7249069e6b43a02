namespace Game.Net;

// Starting an endpoint routine of the server object, or telling the player it is not there yet.
public partial class DKServerConnect
{
    /// <summary>
    /// Starts the named endpoint routine (or fixed-argument starter) with these arguments; true when
    /// it was started. A routine that does not exist yet shows the not-available toast and starts nothing.
    /// </summary>
    public bool StartEndpoint(string routine, params object?[] args)
    {
        var server = SA;
        if (server == null)
        {
            Log.Error($"[DKServerConnect] -> StartEndpoint : no server object beside the facade, {routine} is not sent");
            return false;
        }

        if (!EndpointRoutine.TryStart(server, routine, args, out var enumerator))
        {
            Log.Warning($"[DKServerConnect] -> StartEndpoint : {routine} is not built yet, nothing was sent");
            ToastMessage.Open(TD.Ins.NOT_AVAILABLE_MENU_YET);
            return false;
        }

        // A fixed-argument starter has started its routine itself.
        if (enumerator != null)
        {
            server.StartRoutine(enumerator);
        }

        return true;
    }
}
