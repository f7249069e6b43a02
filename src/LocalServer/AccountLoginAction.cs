using System.Globalization;
using System.Text.Json.Nodes;
using Game.Net;

namespace LocalServer;

/// <summary>
/// "account_login": checks the credentials, issues a fresh login key and answers with the
/// player's whole state in the login layout: monsters, stones, mail, friends, avatars, the client
/// settings, an unused section, and the user record as the last element.
/// </summary>
internal static class AccountLoginAction
{
    public const string Name = "account_login";
    public const string NoAccount = "Email_not_exist_you_need_to_submit_new_account";
    public const string WrongCredentials = "Account_Information_is_wrong";

    /// <summary>The account exists but its stored state does not read: the error table's "Incorrect Login error".</summary>
    public const string Unusable = "Something_Wrong";

    /// <summary>Play time beyond a day in one report is not believed.</summary>
    public const long MaxReportedPlaySeconds = ServerDays.DaySeconds;

    public static void Register(LocalGameServer server) =>
        server.Actions.Register(Name, request => Handle(server, request), requiresLogin: false);

    private static ActionAnswer Handle(LocalGameServer server, ActionRequest request)
    {
        var loginId = server.OpenCredential(request.Text("email"));
        var password = server.OpenCredential(request.Text("password"));
        if (!LoginIdRules.IsValid(loginId) || password is null)
        {
            return ActionAnswer.Refuse(WrongCredentials);
        }

        var found = server.Players.FindByLogin(loginId!);
        if (found is null)
        {
            return ActionAnswer.Refuse(server.Players.IsUnusableLogin(loginId!) ? Unusable : NoAccount);
        }

        // The hash is checked with the gate open; the account is read again after it, and a
        // password changed meanwhile refuses this login.
        var (userNo, hash) = (found.UserNo, found.Password);
        if (!server.PasswordMatches(hash, password) || server.Players.Find(userNo) is not { } account || account.Password != hash)
        {
            return ActionAnswer.Refuse(WrongCredentials);
        }

        var now = server.Clock();
        server.ComputerPlayers.TakeTurns(account, now);
        var state = account.Game;
        state.RollDay(ServerDays.Day(now));
        PointClock.Regenerate(state, server.ClientSettings, now);
        state.PlaySeconds += CreditPlayTime(state, ReportedPlaySeconds(request.Text("pt")), now);
        server.Players.Save();

        var key = server.Sessions.Issue(account.UserNo);
        var channel = Chat.ChatActions.LoginChannel(request.Text("chat_c"));
        return Answer(server, account, key, now, (channel, server.Chat.Counter(Chat.ChatActions.Region, channel)));
    }

    internal static ActionAnswer Answer(LocalGameServer server, PlayerAccount account, string loginKey, long now, (int Channel, int Count)? chat = null)
    {
        var sign = server.Signer;
        var userNo = account.UserNo;
        var state = account.Game;
        var answer = ActionAnswer.Ok();
        answer.Sections.Add(List(state.Monsters.Select(m => m.ToJson(userNo, sign))));
        answer.Sections.Add(List(state.Stones.Select(s => s.ToJson(userNo, sign))));
        answer.Sections.Add(MailboxActions.Section(state, now));
        answer.Sections.Add(Friends.FriendSections.Login(server, account, now));
        answer.Sections.Add(List(state.Avatars.Select(a => a.ToJson(userNo, sign))));
        answer.Sections.Add(NewMonsterSaleWindow.Apply(server.ClientSettings.Section(), now));
        answer.Sections.Add(new JsonObject());
        var league = League.LeagueBoard.Of(server);
        UserRecordBuilder.Fill(answer.Result, account, loginKey, server.Notices, now, sign, server.ClientSettings, chat,
            server.Guilds.GuildNoOf(account.UserNo), Raid.WorldRaidBoss.Current(server.Players, now).Status, (league.RankOf(userNo), league.Count));
        return answer;
    }

    /// <summary>The play time a request reports, in seconds; anything unreadable, negative or beyond a day counts 0.</summary>
    internal static long ReportedPlaySeconds(string text) =>
        long.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var seconds) && seconds > 0 && seconds <= MaxReportedPlaySeconds
            ? seconds
            : 0;

    /// <summary>
    /// The part of <paramref name="seconds"/> that fits in the wall time since the player's
    /// previous report (logins a second apart cannot add a day each); the report time moves to now.
    /// </summary>
    internal static long CreditPlayTime(PlayerState state, long seconds, long now)
    {
        var since = state.PlayReportedAt;
        state.PlayReportedAt = Math.Max(since, now);
        return Math.Clamp(seconds, 0, Math.Max(0, now - since));
    }

    private static JsonArray List(IEnumerable<JsonObject> records) => new(records.Cast<JsonNode?>().ToArray());
}
