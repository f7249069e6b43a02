/*
 * Stores a player's interface language on the account: the account lookup comes first, then the
 * language check, and only a post that passes both is written and saved, so a refused one changes
 * nothing.
 */
namespace LocalServer;

/// <summary>"user_change_language": keeps the player's chosen interface language.</summary>
internal static class UserLanguageAction
{
    public const string Name = "user_change_language";
    public const string Refused = "Something_Wrong";

    /// <summary>The languages the language screen offers.</summary>
    public static readonly string[] Languages = { "ENG", "KOR", "JPN", "CHN", "TWN", "IDN", "THA", "VNM" };

    /// <summary>
    /// The match is exact and case-sensitive: "KOR" gives index 1 and passes, while "kor" or an
    /// empty text gives -1 and is refused.
    /// </summary>
    public static bool IsLanguage(string name) => Array.IndexOf(Languages, name) >= 0;

    public static void Register(LocalGameServer server) =>
        server.Actions.Register(Name, request => Handle(server, request));

    private static ActionAnswer Handle(LocalGameServer server, ActionRequest request)
    {
        var account = server.Players.Find(request.UserNo);
        if (account is null)
        {
            return ActionAnswer.Refuse(AccountUnregisterAction.UnknownUser);
        }

        var language = request.Text("language");
        if (!IsLanguage(language))
        {
            return ActionAnswer.Refuse(Refused);
        }

        account.Language = language;
        server.Players.Save();
        return ActionAnswer.Ok();
    }
}
