/*
 * Answers the league's two read pages and hooks the league into the server. Register must run once
 * per server before requests arrive; it also registers the challenge and confirm actions and sets
 * the chat grade. The ladder page settles ended weeks for the asking player, saves, then ranks
 * again and answers his own standing with the top rankers. The ranking page only cuts a slice out
 * of the board. Both build their rows through Entry, while StandingOf serves the opponent record
 * of a challenge.
 */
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
        // The grade is worked out from the current ranking at each call, so it follows rank
        // changes without being stored.
        server.ChatTier = account => LeagueBoard.ChatGrade(LeagueBoard.Of(server), account.UserNo);
    }

    /// <summary>What the opponent-team record says of a player's standings.</summary>
    public static OpponentTeamRecordBuilder.Standing StandingOf(LocalGameServer server, PlayerAccount player, PlayerRanking board)
    {
        var boss = Raid.WorldRaidBoss.Current(server.Players, server.Clock());
        // A standing kept from an earlier boss is replaced by a blank one, so old damage is not
        // shown against the current boss.
        var raid = player.Game.WorldRaid.BossNo == boss.BossNo ? player.Game.WorldRaid : new Raid.RaidStanding();
        // Without damage the rank is 0 and the raid board is not fetched.
        var raidRank = raid.DamageAcc > 0 ? Raid.RaidBoard.Of(server, boss.BossNo).RankOf(player.UserNo) : 0;
        return new(board.RankOf(player.UserNo), player.Game.Ladder.LadderPoints, raidRank, raid.DamageAcc);
    }

    /// <summary>One ranker entry of the ladder and ranking answers.</summary>
    public static JsonObject Entry(StandingCard player, PlayerRanking board)
    {
        var entry = new JsonObject
        {
            ["un"] = player.UserNo,
            ["r"] = board.RankOf(player.UserNo),
            ["lp"] = player.LadderPoints,
            ["purl"] = string.Empty,
            ["ni"] = player.Nickname,
            ["lv"] = player.Level,
            ["at"] = player.AvatarType,
        };
        PlayerRanking.AddLook(entry, player);
        PlayerRanking.AddTeamKinds(entry, player, PlayerState.TeamSlots);
        entry["vg"] = player.VipGrade;
        return entry;
    }

    private static ActionAnswer Ladder(LocalGameServer server, ActionRequest request)
    {
        // The ranking the week's settling reads is sorted with the gate open, before the account
        // is read: what another request changes meanwhile is then part of it.
        var settling = server.OutsideGate(() => LeagueBoard.Of(server));
        var account = server.Players.Find(request.UserNo);
        var callType = request.Text("t");
        if (account is null || callType is not ("1" or "2"))
        {
            return ActionAnswer.Refuse(MonsterRules.Refused);
        }

        var now = server.Clock();
        // True also when a first visit merely records the week, which has to be saved as well.
        if (LeagueSeason.Settle(account, settling, now))
        {
            server.Players.Save();
        }

        // Taken only after Settle, which puts a new LeagueStanding in the account when a season
        // ends; an earlier reference would show the old record.
        var standing = account.Game.Ladder;
        // Ranked anew because settling may have reset this player. ToArray builds the rows inside
        // the call, from the same board that gives their ranks.
        var (board, rankers) = server.OutsideGate(() =>
        {
            var sorted = LeagueBoard.Of(server);
            return (sorted, new JsonArray(sorted.Ranked.Take(LadderRankers).Select(p => (JsonNode)Entry(p, sorted)).ToArray()));
        });
        var answer = ActionAnswer.Ok();
        answer.Sections.Add(rankers);
        var r = answer.Result;
        r["o"] = 1;
        r["low"] = LeagueSeason.WeekEnd(now);
        // Season 0 covers weeks 0 to 3 and ends at day 1 * 4 * 7 - 3 = 25, times DaySeconds.
        r["los"] = LeagueSeason.SeasonEnd(now);
        // Rank 150 of 1000 misses the 10 percent bound (15000 > 10000) but meets 20 percent, index
        // 8, so the text is "9".
        r["t"] = LeagueBoard.TierText(board, account.UserNo);
        r["lp"] = standing.LadderPoints;
        r["tc"] = standing.TryCount;
        r["ws"] = standing.WinStreak;
        r["w"] = standing.Wins;
        r["l"] = standing.Losses;
        r["d"] = standing.Disconnects;
        r["r"] = board.RankOf(account.UserNo);
        // Not a plain read: on a new day it first sets the stored count back to 0.
        r["cgc"] = standing.GemChallengesOn(ServerDays.Day(now));
        r["f"] = board.Count;
        if (callType == "1")
        {
            for (var t = 0; t < RankRewards.TierCount; t++)
            {
                // Gives keys from "r1" to "r100p"; no ending is empty, so the rank under "r" is
                // not overwritten.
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

        // Nothing of the asking player is read: the whole page is made with the gate open.
        return server.OutsideGate(() =>
        {
            var board = LeagueBoard.Of(server);
            var answer = ActionAnswer.Ok();
            // A page past the last ranker gives an Ok answer without sections.
            foreach (var ranker in board.Ranked.Skip(skip).Take(take))
            {
                answer.Sections.Add(Entry(ranker, board));
            }

            return answer;
        });
    }
}
