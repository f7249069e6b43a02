/*
 * Answers a client's requests about the player's own guild: its record, board and member list, new
 * board lines, the notice and the daily attendance. Register ties each request name to a handler,
 * which takes a GuildContext and returns an ActionAnswer whose sections the client reads by
 * position. Info and Attend both go through RollAttendance, because the guild's attendance counts
 * only mean something together with the day stored beside them. GuildTechKeys links the passives'
 * request keys to their record fields and their positions in the guild's level array.
 */
using System.Text.Json.Nodes;

namespace LocalServer.Guild;

/// <summary>The own guild's information, the board, the master's notice and the daily attendance.</summary>
public static class GuildInfoActions
{
    /// <summary>
    /// The handlers make no membership or rank check of their own, so the Member or Master wrapper
    /// chosen here decides who may call them.
    /// </summary>
    public static void Register(LocalGameServer server)
    {
        server.Actions.Register("guild_info_get_my", GuildActions.Member(server, Info));
        server.Actions.Register("guild_board_notice_get", GuildActions.Member(server, Board));
        server.Actions.Register("guild_board_notice_write", GuildActions.Member(server, WriteBoard));
        server.Actions.Register("guild_master_notice_write", GuildActions.Master(server, WriteNotice));
        server.Actions.Register("guild_attendance_check", GuildActions.Member(server, Attend));
    }

    /// <summary>"t" 0: record, board and members; 1: the board; 2: the members. The sections are always there.</summary>
    private static ActionAnswer Info(GuildContext c)
    {
        // Comes before Record, which reads the war points, match and results of the current day.
        GuildWarDay.Roll(c.Server);
        var answer = ActionAnswer.Ok();
        answer.Sections.Add(Record(c));
        // JsonArray takes JsonNode values, so each string is converted by the cast; here the lines
        // are bare strings, while Board wraps each in an object.
        answer.Sections.Add(new JsonArray(c.Guild.Board.Select(line => (JsonNode?)line).ToArray()));
        // Record has already worked out today's counts without this roll, so its numbers are the
        // same on either side of it.
        RollAttendance(c.Guild, c.Today);
        answer.Sections.Add(new JsonArray(c.Guild.Members.Select(m => (JsonNode?)c.Hall.MemberRecord(c.Guild, m, c.Today)).ToArray()));
        return answer;
    }

    /// <summary>
    /// An empty board gives an accepted answer without sections.
    /// </summary>
    private static ActionAnswer Board(GuildContext c)
    {
        var answer = ActionAnswer.Ok();
        foreach (var line in c.Guild.Board)
        {
            answer.Sections.Add(new JsonObject { ["m"] = line });
        }

        return answer;
    }

    // The line carries the sender's nickname as the server knows it, whatever "nn" says.
    private static ActionAnswer WriteBoard(GuildContext c)
    {
        if (TextRefusal(c.Request.Text("msg")) is { } refusal)
        {
            return ActionAnswer.Refuse(refusal);
        }

        // The length limit was checked on "msg" alone, so the stored line is longer by the
        // nickname and the separator.
        GuildHall.AddBoardLine(c.Guild, c.Account.Nickname + " : " + c.Request.Text("msg"));
        return ActionAnswer.Ok();
    }

    private static ActionAnswer WriteNotice(GuildContext c)
    {
        if (TextRefusal(c.Request.Text("msg")) is { } refusal)
        {
            return ActionAnswer.Refuse(refusal);
        }

        c.Guild.Notice = c.Request.Text("msg");
        // The notice belongs to the guild record, so the whole-guild counter, sent as "GAC", moves
        // with it.
        c.Guild.Gac++;
        return ActionAnswer.Ok();
    }

    /// <summary>Once a day per member: the settings' reward of his attendance count, contribution and guild experience.</summary>
    private static ActionAnswer Attend(GuildContext c)
    {
        // Must run before AttendanceToday is raised below, or the first attendance of a day would
        // be added to the previous day's count. The roll stays in place even when the member is
        // refused.
        RollAttendance(c.Guild, c.Today);
        if (c.Member.AttendedDay == c.Today)
        {
            return ActionAnswer.Refuse(GuildRules.AlreadyAttended);
        }

        // The count is read before it is raised, so a member's first attendance asks for the
        // reward of count 0.
        var reward = GuildRules.AttendanceReward(c.Server, c.Member.AttendanceCount);
        var amounts = new JsonObject();
        // Points are credited onto what has been restored by now, not onto the count stored at the last restore.
        PointClock.Regenerate(c.Account.Game, c.Server.ClientSettings, c.Server.Clock());
        // A null parse result fails the pattern, and Pay may turn the reward down; both end in the
        // warning. The attendance still counts then, and the client gets an empty amounts object.
        if (GuildRules.ParseReward(reward) is var (code, amount) && GuildRules.Pay(c.Account.Game, code, amount))
        {
            amounts[code] = amount;
            if (code == "ACP")
            {
                // The client takes the count and its restore date as they stand here, as a mail's
                // points do: adding the amount to its own count would miss what was restored since.
                (amounts["apCurrent"], amounts["apDate"]) = (c.Account.Game.ActionPoint, c.Account.Game.ActionPointDate);
            }
        }
        else
        {
            Engine.Diagnostics.Log.Warning($"[GuildInfoActions] -> Attend : attendance reward \"{reward}\" not paid");
        }

        // From here on a second request the same day is refused. The member's own count picks his
        // next reward, while the guild's count only covers the day.
        c.Member.AttendedDay = c.Today;
        c.Member.AttendanceCount++;
        c.Member.Contribution += GuildRules.AttendanceContribution(c.Server);
        c.Guild.AttendanceToday++;
        c.Guild.Exp += Game.Data.Config.guild_exp_add_attendance;
        c.Guild.GacMembers++;
        c.Guild.Gac++;
        var answer = ActionAnswer.Ok();
        answer.Sections.Add(amounts);
        return answer;
    }

    /// <summary>
    /// Moves the guild's counts to the given day; a second call on the same day changes nothing.
    /// </summary>
    private static void RollAttendance(GuildRecord guild, long today)
    {
        if (guild.AttendanceDay == today)
        {
            return;
        }

        // Today's count has to be carried over before it is cleared. With 5 attendances stored for
        // day 9, a roll on day 10 gives yesterday 5, but a first roll on day 11 gives 0, since
        // nobody attended on day 10.
        guild.AttendanceYesterday = guild.AttendanceDay == today - 1 ? guild.AttendanceToday : 0;
        guild.AttendanceToday = 0;
        guild.AttendanceDay = today;
    }

    /// <summary>
    /// Null means the text is accepted. Blank and overlong texts share one refusal, and a text of
    /// exactly the maximum length passes.
    /// </summary>
    private static string? TextRefusal(string text) =>
        string.IsNullOrWhiteSpace(text) || text.Length > GuildRules.BoardMessageMax ? GuildRules.Refused : null;

    /// <summary>
    /// Builds the record without changing the guild: when the stored attendance day is behind, the
    /// two attendance fields are derived as RollAttendance would set them. Yes-or-no values go out
    /// as 1 or 0.
    /// </summary>
    private static JsonObject Record(GuildContext c)
    {
        var g = c.Guild;
        var war = g.War;
        var hall = c.Hall;
        var record = new JsonObject
        {
            ["GAC"] = g.Gac, ["GAC_B"] = g.GacBoard, ["GAC_M"] = g.GacMembers,
            ["r"] = GuildWarDay.Rank(hall, g),
            ["champsPoint"] = war.Points,
            ["champsMatchNo"] = war.MatchNo,
            ["champsMatchPoint"] = war.MatchPoint,
            ["champsChallengeCntDay"] = war.ChallengesToday,
            ["champsChallengeCntSeason"] = war.ChallengesSeason,
            ["champsResultDaily"] = war.ResultDaily,
            ["champsResultSeason"] = war.ResultSeasonRank,
            ["crd"] = GuildWarDay.DailyRewardTaken(c) ? 1 : 0,
            ["ccy"] = war.ChallengesYesterday,
            ["crs"] = GuildWarDay.SeasonRewardTaken(c) ? 1 : 0,
            ["ccs"] = war.ChallengesPreviousSeason,
            ["cc"] = c.Member.ChallengesToday,
            ["gco"] = GuildWarDay.Open(c.Server, g) ? 1 : 0,
            ["gcrd"] = ServerDays.NextDailyReset(c.Now),
            ["gcrs"] = ServerDays.NextWeeklyReset(c.Now),
            ["guildName"] = g.Name,
            ["guildGrade"] = g.Grade,
            ["guildExp"] = g.Exp,
            ["guildDiamond"] = g.Diamond,
            ["masterNo"] = g.MasterNo,
            ["masterName"] = hall.NicknameOf(g.MasterNo),
            ["memberCnt"] = g.Members.Count,
            ["memberLimit"] = g.MemberLimit,
            ["guildNotice"] = g.Notice,
            ["attendanceYesterday"] = g.AttendanceDay == c.Today ? g.AttendanceYesterday : g.AttendanceDay == c.Today - 1 ? g.AttendanceToday : 0,
            ["attendanceToday"] = g.AttendanceDay == c.Today ? g.AttendanceToday : 0,
            ["techPoint"] = g.TechPoint,
        };
        GuildTechKeys.Fill(record, g.Tech);
        // The guild keeps no guardian values, so these keys are sent as 0.
        foreach (var key in new[] { "guardianGrade", "guardianIndex", "guardianLevel", "guardianTranscendence", "guardianHp", "guardianHpMax", "guardianPower", "guardianDefense", "guardianIntelligence" })
        {
            record[key] = 0;
        }

        return record;
    }
}

/// <summary>The twelve passives' request keys and record names, in the order the guild keeps their levels.</summary>
public static class GuildTechKeys
{
    /// <summary>
    /// A position in this list is also the index into GuildRecord.Tech, so a changed order would
    /// attach saved levels to other passives.
    /// </summary>
    public static readonly IReadOnlyList<(string Key, string Field)> All = Game.Net.Api.GuildTech.Keys;

    /// <summary>
    /// Compares exactly, including case, and returns -1 for an unknown key, which the caller must
    /// check before indexing.
    /// </summary>
    public static int IndexOf(string key)
    {
        for (var i = 0; i < All.Count; i++)
        {
            if (All[i].Key == key)
            {
                return i;
            }
        }

        return -1;
    }

    public static void Fill(JsonObject record, int[] levels)
    {
        for (var i = 0; i < All.Count; i++)
        {
            // A level array shorter than the list reads as level 0 for the missing passives
            // instead of failing.
            record[All[i].Field] = i < levels.Length ? levels[i] : 0;
        }
    }
}
