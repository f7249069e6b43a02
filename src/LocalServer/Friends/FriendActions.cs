namespace LocalServer.Friends;

/// <summary>Registers the friend actions and the computer-run players' friend behaviour; what the handlers share.</summary>
public static class FriendActions
{
    public delegate ActionAnswer AccountHandler(LocalGameServer server, ActionRequest request, PlayerAccount account);

    public static void Register(LocalGameServer server)
    {
        FriendListActions.Register(server);
        FriendGiftActions.Register(server);
        FriendTeamActions.Register(server);
        server.ComputerPlayers.Behaviours.Add(new ComputerFriendBehaviour());
    }

    /// <summary>A handler given the requesting account; an account that is gone is refused.</summary>
    public static ActionHandler Of(LocalGameServer server, AccountHandler handler) => request =>
        server.Players.Find(request.UserNo) is { } account
            ? handler(server, request, account)
            : ActionAnswer.Refuse(AccountUnregisterAction.UnknownUser);

    /// <summary>The player number under <paramref name="key"/>; null when it is not a positive 32-bit number.</summary>
    public static int? Number(ActionRequest request, string key) =>
        MonsterRules.TryInt(request, key, out var no) && no > 0 ? no : null;

    /// <summary>The other player named under <paramref name="key"/>; null when there is none.</summary>
    public static PlayerAccount? Other(LocalGameServer server, ActionRequest request, string key) =>
        Number(request, key) is { } no ? server.Players.Find(no) : null;
}
