namespace LocalServer;

/// <summary>
/// "account_binding": moves the logged-in guest account onto a platform sign-in. The account then
/// logs in with the new id and the password sent here; a fresh login key replaces the old one.
/// </summary>
internal static class AccountBindingAction
{
    public const string Name = "account_binding";
    public const string SameEmail = "account_binding_same_error_same_email";
    public const string Guest = "GUEST";

    public static void Register(LocalGameServer server) =>
        server.Actions.Register(Name, request => Handle(server, request));

    private static ActionAnswer Handle(LocalGameServer server, ActionRequest request)
    {
        var guestId = server.OpenCredential(request.Text("beforeEmail"));
        var newId = server.OpenCredential(request.Text("newEmail"))?.Trim();
        var password = server.OpenCredential(request.Text("password"));
        if (server.Players.Find(request.UserNo) is null)
        {
            return ActionAnswer.Refuse(AccountUnregisterAction.UnknownUser);
        }

        if (request.Text("beforeLoginType") != Guest || !LoginIdRules.IsValid(newId) ||
            string.IsNullOrEmpty(password) || request.Text("targetLoginType") == Guest)
        {
            return ActionAnswer.Refuse(AccountLoginAction.WrongCredentials);
        }

        // Hashed with the gate open; the checks on the account run on what it holds afterwards.
        var hash = server.HashPassword(password);
        var account = server.Players.Find(request.UserNo);
        if (account is null)
        {
            return ActionAnswer.Refuse(AccountUnregisterAction.UnknownUser);
        }

        // Only the guest account this session belongs to can be moved, and only onto a real id.
        if (account.LoginId != guestId)
        {
            return ActionAnswer.Refuse(AccountLoginAction.WrongCredentials);
        }

        if (server.Players.FindByLogin(newId!) is { } other ? other.UserNo != account.UserNo : server.Players.LoginTaken(newId!))
        {
            return ActionAnswer.Refuse(SameEmail);
        }

        account.LoginId = newId!;
        account.Password = hash;
        account.LoginType = request.Text("targetLoginType");
        server.Players.Save();

        var answer = ActionAnswer.Ok();
        answer.Result["loginKey"] = server.Sessions.Issue(account.UserNo);
        answer.Result["email"] = newId;
        return answer;
    }
}
