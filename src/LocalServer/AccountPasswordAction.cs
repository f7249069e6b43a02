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
        var account = server.Players.Find(request.UserNo);
        if (account is null)
        {
            return ActionAnswer.Refuse(AccountUnregisterAction.UnknownUser);
        }

        var oldPassword = server.OpenCredential(request.Text("op"));
        var newPassword = server.OpenCredential(request.Text("np"));
        if (oldPassword is null || account.Password is not { } hash || !hash.Matches(oldPassword))
        {
            return ActionAnswer.Refuse(WrongOld);
        }

        if (string.IsNullOrEmpty(newPassword) || newPassword == oldPassword)
        {
            return ActionAnswer.Refuse(NotChanged);
        }

        account.Password = PasswordHash.Create(newPassword);
        server.Players.Save();
        return ActionAnswer.Ok();
    }
}
