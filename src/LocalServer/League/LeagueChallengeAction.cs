using System.Text.Json.Nodes;
using LocalServer.ComputerPlayers;
using LocalServer.OtherPlayers;

namespace LocalServer.League;

/// <summary>
/// "league_challenge": pays the entry (a league point, or gems at the day's price) and answers the
/// opponent, the player with the nearest ladder points, else a generated sparring team. A player
/// whose last match was never reported is warned instead, and the third such match counts as
/// lost; neither starts a match nor costs anything.
/// </summary>
public static class LeagueChallengeAction
{
    public const string Name = "league_challenge";
    public const string Unfinished = "league_challenge_match_did_not_finished_warning";
    public const string UnfinishedLost = "league_challenge_match_did_not_finished_so_you_lose";
    public const string WrongMode = "leage_challenge_mode_different_error_1";
    public const string NotEnoughLeaguePoint = "league_challenge_not_enough_league_point";

    /// <summary>The third unreported match is the one that counts as lost.</summary>
    public const int AbandonedForLoss = 3;

    public const int SpendLeaguePoint = 1;
    public const int SpendGem = 2;

    public static void Register(LocalGameServer server) => server.Actions.Register(Name, request => Handle(server, request));

    private static ActionAnswer Handle(LocalGameServer server, ActionRequest request)
    {
        // The ranking and the players to choose from are read with the gate open, before the
        // account: the summary holds what was committed.
        var (board, players) = server.OutsideGate(() => (LeagueBoard.Of(server), server.Standings.Cards()));
        var account = server.Players.Find(request.UserNo);
        if (account is null || !MonsterRules.TryInt(request, "st", out var spend) || spend is not (SpendLeaguePoint or SpendGem)
            || !MonsterRules.TryInt(request, "tn", out var team) || team is < 1 or > PlayerState.TeamCount
            || !MonsterRules.TryInt(request, "mode", out var mode))
        {
            return ActionAnswer.Refuse(MonsterRules.Refused);
        }

        if (mode is not (0 or 2))
        {
            return ActionAnswer.Refuse(WrongMode);
        }

        var now = server.Clock();
        var state = account.Game;
        var standing = state.Ladder;
        if (standing.Pending is not null)
        {
            return Unreported(server, account, now);
        }

        PointClock.Regenerate(state, server.ClientSettings, now);
        var day = ServerDays.Day(now);
        if (spend == SpendGem)
        {
            var price = server.ClientSettings.LeaguePointRestorePrice(standing.GemChallengesOn(day));
            if (state.Gem < price)
            {
                return ActionAnswer.Refuse(MonsterRules.NotEnoughGem);
            }

            state.Gem -= price;
            standing.GemChallenges++;
        }
        else
        {
            if (state.LeaguePoint < 1)
            {
                return ActionAnswer.Refuse(NotEnoughLeaguePoint);
            }

            if (state.LeaguePoint >= state.MaxLeaguePoint)
            {
                // Regeneration starts counting when the points drop below the maximum.
                state.LeaguePointDate = now;
            }

            state.LeaguePoint--;
        }

        var chosen = LeagueBoard.Opponent(players, account.UserNo, standing.LadderPoints);
        var opponent = (chosen is null ? null : server.Players.Find(chosen.UserNo)) ?? Sparring(state.Level, now);
        var record = OpponentTeamRecordBuilder.Signed(opponent, LeagueActions.StandingOf(server, opponent, board), server.Signer, server.Guilds.GuildOf(opponent.UserNo));
        standing.TryCount++;
        AchievementActions.Count(state, Game.Quests.Achievement.Kind.LeagueTry, 1);
        standing.Pending = new LeagueMatch
        {
            TryCount = standing.TryCount,
            OpponentUserNo = opponent.UserNo,
            Mode = (int)mode,
            OwnStats = TeamStats(state, (int)team),
            OpponentStats = Enumerable.Range(1, PlayerState.TeamSlots).Select(slot => SlotStats(opponent.Game, 1, slot)).Where(t => t > 0).ToList(),
        };
        server.Players.Save();

        var answer = ActionAnswer.Ok();
        answer.Sections.Add(record);
        answer.Sections.Add(new JsonObject { ["lgr"] = board.RankOf(opponent.UserNo), ["lgp"] = opponent.Game.Ladder.LadderPoints });
        answer.Result["mode"] = mode;
        answer.Result["tc"] = standing.TryCount;
        answer.Result["lp"] = state.LeaguePoint;
        answer.Result["lpd"] = state.LeaguePointDate;
        return answer;
    }

    /// <summary>The power, defence and intelligence of a team's monsters, added up.</summary>
    public static long TeamStats(PlayerState state, int team) =>
        Enumerable.Range(1, PlayerState.TeamSlots).Sum(slot => SlotStats(state, team, slot));

    /// <summary>The power, defence and intelligence of one team slot's monster; 0 for an empty slot.</summary>
    public static long SlotStats(PlayerState state, int team, int slot)
    {
        var no = state.TeamMonster(team, slot);
        return no != 0 && state.Monsters.FirstOrDefault(m => m.MonsterNo == no) is { } m ? m.Power + m.Defense + m.Intelligence : 0;
    }

    // The last match was left without a report: warned twice, lost the third time.
    private static ActionAnswer Unreported(LocalGameServer server, PlayerAccount account, long now)
    {
        var standing = account.Game.Ladder;
        standing.Pending = null;
        standing.Abandoned++;
        standing.Disconnects++;
        var answer = ActionAnswer.Ok();
        if (standing.Abandoned < AbandonedForLoss)
        {
            server.Players.Save();
            answer.Result["MESSAGE"] = Unfinished;
            return answer;
        }

        var lost = -Math.Min(LeagueConfirmAction.LossPoints, standing.LadderPoints);
        standing.Abandoned = 0;
        standing.Losses++;
        standing.WinStreak = 0;
        standing.LadderPoints += lost;
        server.Players.Save();
        answer.Result["MESSAGE"] = UnfinishedLost;
        answer.Result["wp"] = lost;
        var userNo = account.UserNo;
        answer.Result["lr"] = server.OutsideGate(() => LeagueBoard.Of(server).RankOf(userNo));
        return answer;
    }

    /// <summary>A team of the challenger's level for when no other player has one; it is nobody (user number 0).</summary>
    private static PlayerAccount Sparring(int level, long now)
    {
        var sparring = new PlayerAccount { UserNo = 0, Nickname = "Sparring" };
        long next = 0;
        var profile = new ComputerPlayerProfile("sparring", sparring.Nickname, Math.Clamp(level, 1, 40), 1, [1, 1, 1, 1, 1]);
        ComputerPlayerSeeding.Outfit(sparring, profile, () => ++next, now);
        return sparring;
    }
}
