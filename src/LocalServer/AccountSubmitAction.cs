using System.Text.Json.Nodes;
using Game.Net;

namespace LocalServer;

/// <summary>
/// "account_submit": registers a new account (an e-mail account, a guest with its generated id and
/// the shared guest password, or a platform id) with a playable start, and answers its user number.
/// </summary>
internal static class AccountSubmitAction
{
    public const string Name = "account_submit";
    public const string SameEmail = "account_submit_same_error_same_email";
    public const string SameNickname = "account_submit_same_error_same_nickname";
    public const string SameBoth = "account_submit_same_error_same_email_same_nickname";
    public const string EmptyEmail = "account_submit_email_has_empty_string";

    public static void Register(LocalGameServer server) =>
        server.Actions.Register(Name, request => Handle(server, request), requiresLogin: false);

    private static ActionAnswer Handle(LocalGameServer server, ActionRequest request)
    {
        // The identifier travels in clear, the password enciphered.
        var loginId = request.Text("email").Trim();
        if (loginId.Length == 0)
        {
            return ActionAnswer.Refuse(EmptyEmail);
        }

        if (!LoginIdRules.IsValid(loginId))
        {
            return ActionAnswer.Refuse(AccountLoginAction.WrongCredentials);
        }

        var password = server.OpenCredential(request.Text("password"));
        if (string.IsNullOrEmpty(password))
        {
            return ActionAnswer.Refuse(AccountLoginAction.WrongCredentials);
        }

        var nickname = request.Text("nickname").Trim();
        if (NicknameRules.Check(nickname) is { } refusal)
        {
            return ActionAnswer.Refuse(refusal);
        }

        // Hashed before any account is read: the gate is open while it runs.
        var hash = server.HashPassword(password);
        var emailTaken = server.Players.LoginTaken(loginId);
        var nicknameTaken = server.Players.NicknameTaken(nickname);
        if (emailTaken || nicknameTaken)
        {
            return ActionAnswer.Refuse(emailTaken && nicknameTaken ? SameBoth : emailTaken ? SameEmail : SameNickname);
        }

        var now = server.Clock();
        var account = server.Players.Create(loginId, hash, nickname, created =>
        {
            created.LoginType = request.Text("loginType");
            created.Language = UserLanguageAction.IsLanguage(request.Text("lc")) ? request.Text("lc") : string.Empty;
            StarterKit.Apply(created, server.Players.NextObjectNo, now);

            // The first login's play time counts from the account's creation.
            created.Game.PlayReportedAt = now;
            if (server.VeteranAccounts)
            {
                VeteranStart.Apply(created.Game, server.Players.NextObjectNo);
            }
        });
        Friends.ComputerFriendBehaviour.Welcome(server, account);

        var answer = ActionAnswer.Ok();
        answer.Sections.Add(new JsonObject { ["userNo"] = account.UserNo });
        return answer;
    }
}
