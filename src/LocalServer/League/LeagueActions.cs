using System.Globalization;
using System.Text.Json.Nodes;
using LocalServer.OtherPlayers;

namespace LocalServer.League;

/// <summary>The league's ladder and ranking pages, and the registration of its actions.</summary>
public static class LeagueActions
{
    public const string WrongRange = "league_get_ranking_wrong_range";
    public const int LadderRankers = 10;

    public static void Register(LocalGameServer server)
    {
        server.Actions.Register("league_get_my_ladder", request => Ladder(server, request));
        server.Actions.Register("league_get_ranking", request => Ranking(server, request));
        LeagueChallengeAction.Register(server);
        LeagueConfirmAction.Register(server);
    }

    /// <summary>What the opponent-team record says of a player's standings.</summary>
    public static OpponentTeamRecordBuilder.Standing StandingOf(LocalGameServer server, PlayerAccount player, PlayerRanking board)
    {
        var boss = Raid.WorldRaidBoss.Current(server.Players, server.Clock());
        var raid = player.Game.WorldRaid.BossNo == boss.BossNo ? player.Game.WorldRaid : new Raid.RaidStanding();
        var raidRank = raid.DamageAcc > 0 ? Raid.RaidBoard.Of(server.Players.Everyone, boss.BossNo).RankOf(player.UserNo) : 0;
        return new(board.RankOf(player.UserNo), player.Game.Ladder.LadderPoints, raidRank, raid.DamageAcc);
    }

    /// <summary>One ranker entry of the ladder and ranking answers.</summary>
    public static JsonObject Entry(PlayerAccount player, PlayerRanking board)
    {
        var state = player.Game;
        var entry = new JsonObject
        {
            ["un"] = player.UserNo,
            ["r"] = board.RankOf(player.UserNo),
            ["lp"] = state.Ladder.LadderPoints,
            ["purl"] = string.Empty,
            ["ni"] = player.Nickname,
            ["lv"] = state.Level,
            ["at"] = state.AvatarType,
        };
        PlayerRanking.AddLook(entry, state);
        PlayerRanking.AddTeamKinds(entry, state, PlayerState.TeamSlots);
        entry["vg"] = state.VipGrade;
        return entry;
    }

    private static ActionAnswer Ladder(LocalGameServer server, ActionRequest request)
    {
        var account = server.Players.Find(request.UserNo);
        var callType = request.Text("t");
        if (account is null || callType is not ("1" or "2"))
        {
            return ActionAnswer.Refuse(MonsterRules.Refused);
        }

        var now = server.Clock();
        var players = server.Players.Everyone;
        if (LeagueSeason.Settle(account, LeagueBoard.Of(players), now))
        {
            server.Players.Save();
        }

        var board = LeagueBoard.Of(players);
        var standing = account.Game.Ladder;
        var answer = ActionAnswer.Ok();
        answer.Sections.Add(new JsonArray(board.Ranked.Take(LadderRankers).Select(p => (JsonNode)Entry(p, board)).ToArray()));
        var r = answer.Result;
        r["o"] = 1;
        r["low"] = LeagueSeason.WeekEnd(now);
        r["los"] = LeagueSeason.SeasonEnd(now);
        r["t"] = LeagueBoard.TierText(board, account.UserNo);
        r["lp"] = standing.LadderPoints;
        r["tc"] = standing.TryCount;
        r["ws"] = standing.WinStreak;
        r["w"] = standing.Wins;
        r["l"] = standing.Losses;
        r["d"] = standing.Disconnects;
        r["r"] = board.RankOf(account.UserNo);
        r["cgc"] = standing.GemChallengesOn(ServerDays.Day(now));
        r["f"] = board.Count;
        if (callType == "1")
        {
            for (var t = 0; t < RankRewards.TierCount; t++)
            {
                r["r" + RankRewards.Keys[t]] = RankRewards.Shared.LeagueWeek[t];
            }

            for (var t = 0; t < RankRewards.TierCount; t++)
            {
                r["fr" + RankRewards.Keys[t]] = RankRewards.Shared.LeagueFinal[t];
            }
        }

        return answer;
    }

    private static ActionAnswer Ranking(LocalGameServer server, ActionRequest request)
    {
        if (!PlayerRanking.TryPage(request, out var skip, out var take))
        {
            return ActionAnswer.Refuse(WrongRange);
        }

        var board = LeagueBoard.Of(server.Players.Everyone);
        var answer = ActionAnswer.Ok();
        foreach (var ranker in board.Ranked.Skip(skip).Take(take))
        {
            answer.Sections.Add(Entry(ranker, board));
        }

        return answer;
    }
}
