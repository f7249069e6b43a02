/*
 * Changes the password of the logged-in account. The old password is checked against the stored
 * hash, the new one is hashed, and the account is then looked up a second time before the new hash
 * is stored and saved. Each failed check answers with its own code and leaves the stored password
 * as it was.
 */
namespace LocalServer;

/// <summary>"account_change_password": replaces the stored hash once the old password matches.</summary>
internal static class AccountPasswordAction
{
    public const string Name = "account_change_password";
    public const string WrongOld = "account_change_password_not_same_password_with_server_password";
    public const string NotChanged = "account_change_password_did_not_changed";

    public static void Register(LocalGameServer server) =>
        server.Actions.Register(Name, request => Handle(server, request));

    private static ActionAnswer Handle(LocalGameServer server, ActionRequest request)
    {
        if (server.Players.Find(request.UserNo) is not { } found)
        {
            return ActionAnswer.Refuse(AccountUnregisterAction.UnknownUser);
        }

        var oldPassword = server.OpenCredential(request.Text("op"));
        var newPassword = server.OpenCredential(request.Text("np"));
        // Kept for the comparison after hashing, where a different stored hash shows that another
        // request got there first.
        var hash = found.Password;
        if (oldPassword is null || !server.PasswordMatches(hash, oldPassword))
        {
            return ActionAnswer.Refuse(WrongOld);
        }

        // An empty new password gets the same refusal as one equal to the old.
        if (string.IsNullOrEmpty(newPassword) || newPassword == oldPassword)
        {
            return ActionAnswer.Refuse(NotChanged);
        }

        // Hashing ran with the gate open: read the account again, and refuse if its password changed meanwhile.
        var replacement = server.HashPassword(newPassword);
        if (server.Players.Find(request.UserNo) is not { } account || account.Password != hash)
        {
            return ActionAnswer.Refuse(WrongOld);
        }

        account.Password = replacement;
        server.Players.Save();
        return ActionAnswer.Ok();
    }
}
