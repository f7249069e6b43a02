namespace Game.League.Guild;

/// <summary>The server object the guild screens start their requests on.</summary>
internal static class GuildRequests
{
    /// <summary>The facade's server object, else the scene's; without one the player is told the menu is not available.</summary>
    public static CS_ServerAction? Server()
    {
        var connector = SC_Global.Ins?.serverConnector;
        if (SC_Global.IsLinked(connector) && connector is DKServerConnect dk && dk.SA is { } server && server)
        {
            return server;
        }

        var found = World.Current?.FindObjectOfType<CS_ServerAction>(includeInactive: true);
        if (found)
        {
            return found;
        }

        Log.Warning("[GuildRequests] -> no server object, nothing is sent");
        ToastMessage.Open(TD.Ins.NOT_AVAILABLE_MENU_YET);
        return null;
    }
}
