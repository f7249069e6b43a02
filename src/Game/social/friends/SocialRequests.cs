namespace Game.Social;

/// <summary>The server object the social screens run their own requests on; without one the player is told it is not available.</summary>
internal static class SocialRequests
{
    public static CS_ServerAction? Server(World world)
    {
        var server = world.FindObjectOfType<CS_ServerAction>(includeInactive: true);
        if (server)
        {
            return server;
        }

        ToastMessage.Open(TD.Ins.NOT_AVAILABLE_MENU_YET);
        return null;
    }
}
