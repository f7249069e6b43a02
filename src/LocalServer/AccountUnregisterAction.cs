/*
 * Removes the account behind the request's user number and then revokes its session; when there is
 * no such account the request is refused and the sessions are left alone.
 */
namespace LocalServer;

/// <summary>"account_unregister": deletes the logged-in account and ends its session.</summary>
internal static class AccountUnregisterAction
{
    public const string Name = "account_unregister";
    public const string UnknownUser = "user_game_info_no_target_user";

    public static void Register(LocalGameServer server) =>
        server.Actions.Register(Name, request => Handle(server, request));

    private static ActionAnswer Handle(LocalGameServer server, ActionRequest request)
    {
        if (!server.Players.Remove(request.UserNo))
        {
            return ActionAnswer.Refuse(UnknownUser);
        }

        server.Sessions.Revoke(request.UserNo);
        return ActionAnswer.Ok();
    }
}
