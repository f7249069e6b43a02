/*
 * Posts the main-screen sync as the client would and checks the answer against a server clock that
 * the tests move by hand. The constructor registers a guest account but does not log it in; a test
 * that needs a session calls LoginAs, takes the user number and quest day from the result and
 * passes them to Sync. Advancing the clock between calls is what produces day changes, weekly
 * resets and the time allowance for reported play. Server-side effects are read directly from
 * kit.Server.Players.
 */
using System.Globalization;
using Game.Net;

namespace LocalServer.Tests;

/// <summary>The main-screen sync: plain form fields on its own path, answered in seven sections.</summary>
public sealed class MainCheckTests : IDisposable
{
    private const string GuestId = "U33333444445555566666";
    private readonly LoopbackKit kit = new();
    private readonly AccountRequests requests;
    /// <summary>
    /// The server's time in Unix seconds. The clock lambda reads this field on each call, so adding
    /// to it moves the server's time at once, without waiting.
    /// </summary>
    private long now = 1_800_000_000;

    public MainCheckTests()
    {
        requests = new AccountRequests(kit);
        // Set before the account is submitted, so that the account's creation falls on the test
        // clock. The first login's play-time allowance is measured from there.
        kit.Server.Clock = () => now;
        Assert.Equal(1, requests.Submit(GuestId, AccountRequests.GuestPassword, "Rookie").Code);
    }

    public void Dispose() => kit.Dispose();

    /// <summary>The request fields in the client's order; play time only when there is some.</summary>
    private (int Code, System.Text.Json.JsonElement Answer) Sync(string userNo, string questDay, int playSeconds = 0)
    {
        var fields = new List<KeyValuePair<string, string>>
        {
            new("version", kit.Client.getGameVersion()), new("userNo", userNo), new("lc", "ENG"), new("publish", "HARROWBY"),
        };
        // With zero seconds the three play-time fields are left out altogether, not sent as 0.
        if (playSeconds >= 1)
        {
            fields.Add(new("lv", "1"));
            // A fixed value, 1000 seconds before the starting clock, however far a test has moved
            // the time. The seconds credited are expected to follow the server's clock instead.
            fields.Add(new("ptdate", "1799999000"));
            fields.Add(new("pt", playSeconds.ToString(CultureInfo.InvariantCulture)));
        }

        // These counters are sent as 0, so the client claims to hold no notices or mail yet and a
        // first sync brings both welcome mails.
        foreach (var key in new[] { "ntID1", "ntID2", "niID1", "niID2", "mcnt", "mfn" })
        {
            fields.Add(new(key, "0"));
        }

        fields.AddRange(new KeyValuePair<string, string>[]
        {
            new("fid", string.Empty), new("fig", string.Empty), new("fgc", string.Empty), new("csv", "1.0.0-local"),
            new("gn", "-1"), new("qc", questDay), new("cup", "0"), new("ep1", "0"), new("ep2", "0"), new("ep3", "0"), new("ep4", "0"),
        });
        // Goes out as plain form fields, without the signing and encryption of the ordinary
        // requests.
        var result = kit.PostForm(kit.Client.getURL_GameMainCheckAll(), fields);
        var code = kit.Client.refineData(result, true, false);
        // Cloned so that the caller can keep this answer after a later request replaces the
        // client's data. A refusal has an answer too, which the refusal tests read.
        return (code, kit.Client.getJsonData()!.Value.Clone());
    }

    [Fact]
    public void The_login_reports_a_collection_event_that_ends_at_the_next_weekly_reset()
    {
        var login = requests.LoginAs(GuestId, AccountRequests.GuestPassword);
        // The expected time is computed from the same clock the server uses, so the check holds
        // whatever weekday the starting time falls on.
        Assert.Equal(ServerDays.NextWeeklyReset(now), JsonText.Long(login[LoginAnswerLayout.UserRecord], "eventDC"));

        // A sync a week on reports the following week's end.
        now += 7 * ServerDays.DaySeconds;
        var (_, answer) = Sync(kit.Client.UserNo.get(), JsonText.Text(login[LoginAnswerLayout.UserRecord], "questCnt"));
        // The clock has moved by seven days, so the expected end has moved too; repeating the
        // value given at login would fail.
        Assert.Equal(ServerDays.NextWeeklyReset(now), JsonText.Long(answer[MainCheckLayout.Last], "eventDC"));
    }

    [Fact]
    public void A_logged_in_player_gets_seven_sections_and_the_day_change_when_the_quest_day_moved_on()
    {
        var login = requests.LoginAs(GuestId, AccountRequests.GuestPassword);
        var userNo = kit.Client.UserNo.get();
        var questDay = JsonText.Text(login[LoginAnswerLayout.UserRecord], "questCnt");

        // Play time counts up to the wall time since the login.
        now += 120;
        // 90 seconds are reported and 120 have passed since the login, so the full 90 count.
        var (code, answer) = Sync(userNo, questDay, playSeconds: 90);
        Assert.Equal(1, code);
        Assert.Equal(MainCheckLayout.Count, answer.GetArrayLength());
        Assert.Equal(kit.Client.getGameVersion(), JsonText.Text(answer[MainCheckLayout.ServerState], "gv"));
        Assert.Equal("0", JsonText.Text(answer[MainCheckLayout.ServerState], "scm"));
        Assert.All(answer[MainCheckLayout.Mail].EnumerateArray(), m => Assert.Equal(LocalServer.MailboxActions.WelcomeText, JsonText.Text(m, "m")));
        // Needed beside the check above, because Assert.All passes on an empty list.
        Assert.Equal(2, answer[MainCheckLayout.Mail].GetArrayLength());
        Assert.StartsWith("1.0.0-local-sale", JsonText.Text(answer[MainCheckLayout.ClientSettings], LoginAnswerLayout.ClientSettingVersionKey), StringComparison.Ordinal);
        var daily = answer[MainCheckLayout.Daily];
        // The quest day sent is still the current one, so no day change is reported.
        Assert.Equal("0", JsonText.Text(daily, "dc"));
        Assert.Equal("1", JsonText.Text(daily, "ntID1"));
        Assert.Equal("0", JsonText.Text(answer[MainCheckLayout.Last], "dsa"));
        // The list counts from 0 and the answer's keys from 1, so entry 19 is found under "wq20".
        Assert.Equal(LocalServer.DailyQuestBook.QuestText(LocalServer.DailyQuestBook.WeeklyList(kit.Server.ClientSettings)[19], false), JsonText.Text(answer[MainCheckLayout.Last], "wq20"));
        Assert.Equal(90, kit.Server.Players.Find(int.Parse(userNo, CultureInfo.InvariantCulture))!.Game.PlaySeconds);

        // The next day: a new quest-day number and the daily reset.
        now += ServerDays.DaySeconds;
        (code, answer) = Sync(userNo, questDay);
        Assert.Equal(1, code);
        Assert.Equal("1", JsonText.Text(answer[MainCheckLayout.Daily], "dc"));
        // The old quest day is sent again after exactly one day, so the server must answer with
        // that number plus one.
        Assert.Equal(long.Parse(questDay, CultureInfo.InvariantCulture) + 1, JsonText.Long(answer[MainCheckLayout.Daily], "qc"));
        Assert.Equal(ServerDays.NextDailyReset(now), JsonText.Long(answer[MainCheckLayout.Daily], "drs"));
    }

    [Fact]
    public void Reported_play_time_counts_no_more_than_the_wall_time_since_the_previous_report()
    {
        requests.LoginAs(GuestId, AccountRequests.GuestPassword);
        var userNo = kit.Client.UserNo.get();
        var player = int.Parse(userNo, CultureInfo.InvariantCulture);
        // Read after the login, so that the sums below hold only what the syncs add.
        var before = kit.Server.Players.Find(player)!.Game.PlaySeconds;

        // Five posts of a day each, a minute apart: five minutes count.
        for (var post = 0; post < 5; post++)
        {
            now += 60;
            Assert.Equal(1, Sync(userNo, "0", playSeconds: (int)ServerDays.DaySeconds).Code);
        }

        // Each post is credited with the smaller of the reported day and the 60 seconds since the
        // previous one: 5 x 60 = 300.
        Assert.Equal(before + 300, kit.Server.Players.Find(player)!.Game.PlaySeconds);

        // Less than the time that passed counts as sent.
        now += 600;
        Sync(userNo, "0", playSeconds: 42);
        // Here the report is the smaller value: 42 of the 600 seconds passed, and 300 + 42 = 342.
        Assert.Equal(before + 342, kit.Server.Players.Find(player)!.Game.PlaySeconds);
    }

    [Fact]
    public void Play_time_reported_at_login_counts_no_more_than_the_wall_time_since_the_previous_report()
    {
        var player = kit.Server.Players.FindByLogin(GuestId)!.UserNo;
        kit.Server.Players.EndRequest();

        // The first login counts from the account's creation, not from the start of time.
        now += 90;
        requests.Login(GuestId, AccountRequests.GuestPassword, playSeconds: ServerDays.DaySeconds.ToString(CultureInfo.InvariantCulture));
        var before = kit.Server.Players.Find(player)!.Game.PlaySeconds;
        // The clock moved 90 seconds after the constructor created the account, so a reported day
        // is cut to 90.
        Assert.Equal(90, before);

        // Five logins a second apart, a day each: five seconds count.
        for (var login = 0; login < 5; login++)
        {
            now += 1;
            Assert.Equal(1, requests.Login(GuestId, AccountRequests.GuestPassword, playSeconds: ServerDays.DaySeconds.ToString(CultureInfo.InvariantCulture)).Code);
        }

        Assert.Equal(before + 5, kit.Server.Players.Find(player)!.Game.PlaySeconds);

        // A main check is a report too: the login after it counts from the check.
        now += 100;
        // This login adds nothing to the total, although 100 seconds have passed, but it does move
        // the starting point for the next report.
        requests.LoginAs(GuestId, AccountRequests.GuestPassword);
        now += 50;
        Sync(kit.Client.UserNo.get(), "0", playSeconds: 50);
        now += 20;
        requests.Login(GuestId, AccountRequests.GuestPassword, playSeconds: "500");
        // The sync is credited with 50 and the last login with 20 of its reported 500. If the sync
        // did not count as a report, that login would be allowed 70 seconds (50 + 20) and the
        // total would be too high.
        Assert.Equal(before + 5 + 50 + 20, kit.Server.Players.Find(player)!.Game.PlaySeconds);
    }

    [Theory]
    [InlineData("999")]
    [InlineData("not a number")]
    public void A_number_without_a_session_gets_nothing(string userNo)
    {
        // One value is a well-formed number without a session, the other cannot be parsed. Both
        // must end in the same refusal, not a server failure.
        var (code, answer) = Sync(userNo, "0");
        Assert.Equal(0, code);
        Assert.Equal(MainCheckAction.UserRefused, AccountRequests.Message(answer));
        // A single element means that none of the seven sections goes out with the refusal.
        Assert.Equal(1, answer.GetArrayLength());
    }

    [Fact]
    public void The_account_exists_but_without_a_login_in_this_run_it_is_refused()
    {
        // The constructor's account is taken from the server's own list, since the client was
        // given no number by a login.
        var userNo = kit.Server.Players.Accounts[0].UserNo.ToString(CultureInfo.InvariantCulture);
        Assert.Equal(0, Sync(userNo, "0").Code);
    }

    [Fact]
    public void A_day_change_hands_the_stage_tickets_dungeon_clears_and_reset_times_to_the_client()
    {
        var login = requests.LoginAs(GuestId, AccountRequests.GuestPassword);
        var userNo = kit.Client.UserNo.get();
        var questDay = JsonText.Text(login[LoginAnswerLayout.UserRecord], "questCnt");
        // The stage values are set directly on the server's player, after the login, so the client
        // can receive them only through the sync.
        var stage = kit.Server.Players.Find(int.Parse(userNo, CultureInfo.InvariantCulture))!.Game.Stage;
        (stage.ClearTicket, stage.SubjugationTicket, stage.DungeonClearTime) = (6, 1, now - 100);

        now += ServerDays.DaySeconds;
        var (code, answer) = Sync(userNo, questDay);
        Assert.Equal(1, code);

        var g = new Engine.Scene.SceneObject("G", kit.World).AddComponent<Game.Shell.SC_Global>();
        try
        {
            MainCheckDaily.Reset(g, answer[MainCheckLayout.Daily], answer[MainCheckLayout.Last]);
            // The clear tickets stay at 6, while the subjugation tickets go from 1 back up to 3
            // with the new day.
            Assert.Equal((6, 3), (g.ImmediatleyClear_Ticket_Get, g.getSubjugationTicket()));
            // The clock has moved on by a day, so that day is subtracted to get back to the clear
            // time set above: it must arrive unchanged.
            Assert.Equal((now - 100 - ServerDays.DaySeconds, ServerDays.NextDailyReset(now)), (g.dailyDungeonClearTime, g.DailyResetSec));
            Assert.All(g.daily_quest_dungeon_clear, c => Assert.Equal(0, c));
        }
        finally
        {
            // Clears the static reference even when an assertion fails, so that no later test
            // picks up this test's global object.
            Game.Shell.SC_Global._G = null;
        }
    }
}
