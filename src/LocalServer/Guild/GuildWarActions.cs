/*
 * Answers the guild war's list requests from the guild records the server holds, and computes what
 * a won battle is worth in points. Register binds each action name to its handler and passes on to
 * GuildWarBattleActions, so one call sets up the whole war. Ranking and Opponent roll the war to
 * the current day before they read, since points and pairings change when a day or season turns.
 * Opponent can also pair the guild through GuildWarDay.EnsureOpponent, so it is not a pure read.
 */
using System.Text.Json.Nodes;

namespace LocalServer.Guild;

/// <summary>The guild war lists: the guild ranking, another guild's members and the opponent guild.</summary>
public static class GuildWarActions
{
    public const string NoGuildRanked = "guild_champs_get_ranking_there_is_no_guild";
    public const int RankingPage = 10;

    public static void Register(LocalGameServer server)
    {
        server.Actions.Register("guild_champs_get_ranking", GuildActions.Player(server, Ranking));
        server.Actions.Register("guild_champs_get_members", GuildActions.Player(server, Members));
        // A Player handler receives the account alone, while a Member handler receives a
        // GuildContext, which Opponent needs for the caller's own guild.
        server.Actions.Register("guild_champs_get_opponent_guild", GuildActions.Member(server, Opponent));
        GuildWarBattleActions.Register(server);
    }

    private static ActionAnswer Ranking(LocalGameServer server, ActionRequest request, PlayerAccount account)
    {
        if (!MonsterRules.TryInt(request, "min", out var min) || !MonsterRules.TryInt(request, "max", out var max) || min < 1 || max < min)
        {
            return ActionAnswer.Refuse(GuildRules.Refused);
        }

        GuildWarDay.Roll(server);
        var ranked = GuildWarDay.Ranked(server.Guilds);
        if (ranked.Count == 0)
        {
            return ActionAnswer.Refuse(NoGuildRanked);
        }

        var rows = new JsonArray();
        // Ranks count from 1 and both ends are included: min 11 and max 30 span 20 places, cut to
        // 10, so 10 guilds are skipped and ranks 11 to 20 follow. A start past the last guild
        // gives an empty list, not a refusal.
        var count = (int)Math.Min(max - min + 1, RankingPage);
        foreach (var g in ranked.Skip((int)Math.Min(min - 1, int.MaxValue)).Take(count))
        {
            rows.Add(new JsonObject
            {
                ["gNo"] = g.No, ["gExp"] = g.Exp, ["cp"] = g.War.Points, ["gName"] = g.Name, ["masterNo"] = g.MasterNo,
                ["msName"] = server.Guilds.NicknameOf(g.MasterNo), ["gGrade"] = g.Grade, ["mc"] = g.Members.Count,
                ["gg"] = 0, ["gi"] = 0, ["gl"] = 0, ["gt"] = 0,
            });
        }

        var answer = ActionAnswer.Ok();
        answer.Sections.Add(rows);
        return answer;
    }

    private static ActionAnswer Members(LocalGameServer server, ActionRequest request, PlayerAccount account)
    {
        // Clamping before the cast keeps a number beyond the int range from wrapping onto another
        // guild: 4294967297 would otherwise become 1.
        if (!MonsterRules.TryInt(request, "gn", out var number) || server.Guilds.Find((int)Math.Clamp(number, 0, int.MaxValue)) is not { } guild)
        {
            return ActionAnswer.Refuse(GuildRules.NoSuchGuild);
        }

        var today = ServerDays.Day(server.Clock());
        var answer = ActionAnswer.Ok();
        answer.Sections.Add(new JsonArray(guild.Members.Select(m => (JsonNode?)server.Guilds.MemberRecord(guild, m, today)).ToArray()));
        return answer;
    }

    /// <summary>
    /// The day's opponent with both member lists ("re" 1); "re" 0 when the client's counter is
    /// current or no opponent could be found, so it keeps or lacks its lists accordingly.
    /// </summary>
    private static ActionAnswer Opponent(GuildContext c)
    {
        GuildWarDay.Roll(c.Server);
        var guild = c.Guild;
        var open = GuildWarDay.Open(c.Server, guild);
        var opponent = GuildWarDay.EnsureOpponent(c.Server, guild);
        var answer = ActionAnswer.Ok();
        // EnsureOpponent has to run before this counter is compared, because a new pairing raises
        // GacWar and makes the client's copy outdated. A request without a counter is treated as
        // -1.
        var sentCounter = MonsterRules.TryNumber(c.Request, "gacc", out var gacc) ? gacc : -1;
        // A guild too small for the war skips this branch, so it gets a head with "gco" 0 and
        // blank opponent fields whatever counter it sent.
        if (open && (opponent is null || sentCounter == guild.GacWar))
        {
            answer.Sections.Add(new JsonObject { ["re"] = 0 });
            return answer;
        }

        var head = new JsonObject { ["re"] = 1, ["GAC_C"] = guild.GacWar };
        Describe(c.Hall, head, opponent);
        head["gco"] = open ? 1 : 0;
        answer.Sections.Add(head);
        answer.Result["cmpm"] = guild.War.MatchPoint;
        if (!open || opponent is null)
        {
            return answer;
        }

        answer.Sections.Add(OwnList(c));
        answer.Sections.Add(OpponentList(c, opponent));
        return answer;
    }

    /// <summary>
    /// Without an opponent each field still gets a zero, an empty string or zeroed tech levels, so
    /// the head has the same keys in both cases.
    /// </summary>
    private static void Describe(GuildHall hall, JsonObject head, GuildRecord? opponent)
    {
        head["champsMatchPoint"] = opponent?.War.MatchPoint ?? 0;
        head["guildName"] = opponent?.Name ?? string.Empty;
        head["guildGrade"] = opponent?.Grade ?? 0;
        head["rank"] = opponent is null ? 0 : GuildWarDay.Rank(hall, opponent);
        head["masterNo"] = opponent?.MasterNo ?? 0;
        head["masterName"] = opponent is null ? string.Empty : hall.NicknameOf(opponent.MasterNo);
        head["memberCnt"] = opponent?.Members.Count ?? 0;
        GuildTechKeys.Fill(head, opponent?.Tech ?? new int[GuildRecord.TechCount]);
    }

    // The client puts "cmun2" in its first opponent slot and "cmun1" in its second.
    private static JsonArray OwnList(GuildContext c)
    {
        var list = new JsonArray();
        foreach (var m in c.Guild.Members)
        {
            // The day is rolled for each member before the counters are read, because a member who
            // has not acted today may still hold an earlier day's numbers.
            m.RollWarDay(c.Today);
            var entry = new JsonObject { ["mn"] = m.UserNo, ["cc"] = m.ChallengesToday, ["cw"] = m.Wins };
            if (m.UserNo == c.Account.UserNo)
            {
                entry["cd"] = m.LastChallenge;
                entry["cmun1"] = m.Opponents[1];
                entry["cmun2"] = m.Opponents[0];
            }

            list.Add(entry);
        }

        return list;
    }

    private static JsonArray OpponentList(GuildContext c, GuildRecord opponent)
    {
        var list = new JsonArray();
        foreach (var m in opponent.Members)
        {
            m.RollWarDay(c.Today);
            var entry = c.Hall.MemberRecord(opponent, m, c.Today);
            entry["ccd"] = m.Challenged;
            list.Add(entry);
        }

        return list;
    }

    /// <summary>Match points of a win: per surviving monster, times the master multiplier against the opponent's master.</summary>
    public static int WinPoints(LocalGameServer s, GuildRecord opponent, int beatenUserNo, int alive)
    {
        var perMonster = MonsterRules.Setting(s, "champsAddMatchPoint_Alive");
        var multiplier = opponent.MasterNo == beatenUserNo ? s.ClientSettings.Decimal("champsAddMatchPoint_MGrade10") : 1f;
        // With 1 point per monster, 3 survivors and a master multiplier of 1.5, the product 4.5
        // becomes 4, as halves go to the even number.
        return (int)MathF.Round(multiplier * alive * perMonster, MidpointRounding.ToEven);
    }
}
