using System.Globalization;
using System.Text.Json.Nodes;
using Game.Net;

namespace LocalServer;

/// <summary>
/// The main-screen sync, a plain form post on its own path: server state, new mail, friend
/// changes, gift senders, client settings, the daily state with notices, and the last section.
/// It reports the play time of the previous segment and tells the client when its quest day is over.
/// </summary>
internal static class MainCheckAction
{
    public const string UserRefused = "UserNo_Not_correct";
    public const int EventDungeons = 10;

    internal static ActionAnswer Handle(LocalGameServer server, int userNo, IReadOnlyDictionary<string, string> fields)
    {
        var account = server.Players.Find(userNo);
        if (account is null)
        {
            return ActionAnswer.Refuse(UserRefused);
        }

        var now = server.Clock();
        server.ComputerPlayers.TakeTurns(account, now);
        var state = account.Game;
        var played = AccountLoginAction.CreditPlayTime(state, server.Sessions.TakePlayTime(userNo, AccountLoginAction.ReportedPlaySeconds(Field(fields, "pt"))), now);
        var rolled = state.RollDay(ServerDays.Day(now));
        state.PlaySeconds += played;
        if (rolled || played > 0)
        {
            server.Players.Save();
        }

        var answer = ActionAnswer.Ok();
        state.Stage.RollDay(ServerDays.Day(now));
        answer.Sections.Add(ServerState(server, now));
        answer.Sections.Add(MailboxActions.Section(state, now, long.TryParse(Field(fields, "mfn"), NumberStyles.None, CultureInfo.InvariantCulture, out var seen) ? seen : 0));
        var (friendChanges, giftSenders) = Friends.FriendSections.Sync(server, account, Field(fields, "fid"), Field(fields, "fig"), Field(fields, "fgc"), now);
        server.Players.Save();
        answer.Sections.Add(friendChanges);
        answer.Sections.Add(giftSenders);
        answer.Sections.Add(NewMonsterSaleWindow.Apply(server.ClientSettings.Section(), now));
        var quests = new Dictionary<string, JsonNode?>(StringComparer.Ordinal);
        DailyQuestBook.Fill(quests, server.ClientSettings, state, now, "fq", "dq", "wq");
        var daily = Daily(server, state, Field(fields, "qc"), now, quests, k => Field(fields, NoticeBoard.SeenTextFields[k]));
        server.Guilds.FillSync(daily, account.UserNo);
        answer.Sections.Add(daily);
        Last(answer.Result, state, now);
        foreach (var (key, value) in quests.Where(q => q.Key.StartsWith("wq", StringComparison.Ordinal)))
        {
            answer.Result[key] = value;
        }

        StageRules.AddSyncValues(daily, answer.Result, state.Stage);
        return answer;
    }

    private static JsonObject ServerState(LocalGameServer server, long now)
    {
        // "ro" is the world raid's status: the bundled server always runs the raid, so the sync
        // reports its boss as alive or dead rather than closing the raid menu. It runs the league
        // too, so "lo" reports it open.
        var raid = Raid.WorldRaidBoss.Current(server.Players, now).Status;
        var section = new JsonObject { ["scm"] = 0, ["gv"] = server.Settings.GameVersion, ["ro"] = raid, ["lo"] = 1 };
        StageRules.FillEventStages(section, now);

        // No chance-up event runs: "cup" 0 leaves the client's chance-up data as it is.
        section["cup"] = 0;
        EventPackages.Fill(section, now);

        return section;
    }

    private static JsonObject Daily(LocalGameServer server, PlayerState state, string clientQuestDay, long now, Dictionary<string, JsonNode?> quests,
        Func<int, string> seenText)
    {
        var dayChanged = clientQuestDay != state.QuestDay.ToString(CultureInfo.InvariantCulture);
        var section = new JsonObject { ["atGift"] = 0, ["atCnt"] = 1, ["dc"] = dayChanged ? 1 : 0 };
        foreach (var (key, value) in server.Notices.Members(seenText))
        {
            section[key] = value;
        }

        foreach (var key in new[] { "GAC", "GAC_B", "GAC_M", "GAC_C", "GAC_T", "guildNo", "guildDC", "monthlyGemCnt", "monthlyGemRestDays" })
        {
            section[key] = 0;
        }

        section["qc"] = state.QuestDay;
        section["wc"] = ServerDays.Week(now);
        section["drs"] = ServerDays.NextDailyReset(now);
        foreach (var (key, value) in quests.Where(q => !q.Key.StartsWith("wq", StringComparison.Ordinal)))
        {
            section[key] = value;
        }

        for (var n = 1; n <= 6; n++)
        {
            section["bp" + N(n)] = 0;
        }

        section["wrs"] = ServerDays.NextWeeklyReset(now);
        foreach (var key in new[] { "dcd", "sjt", "sct", "eventAtOpen", "eventAtNo", "eventAtPurchased", "eventAtCnt", "eventAtDateFinish" })
        {
            section[key] = 0;
        }

        // The same attendance book as the login reports.
        var book = new Dictionary<string, JsonNode?>(StringComparer.Ordinal);
        AttendanceBook.Fill(book, now);
        foreach (var (key, value) in book)
        {
            section[key] = value;
        }

        return section;
    }

    private static void Last(JsonObject last, PlayerState state, long now)
    {
        last["dsa"] = state.DailyBuyActionPointCount;
        // The same week-long collection event as the login reports.
        last["eventDC"] = ServerDays.NextWeeklyReset(now);
        for (var n = 1; n <= 6; n++)
        {
            last["dc" + N(n)] = 0;
        }
    }

    private static string Field(IReadOnlyDictionary<string, string> fields, string key) =>
        fields.TryGetValue(key, out var value) ? value : string.Empty;

    private static string N(int n) => n.ToString(CultureInfo.InvariantCulture);
}
