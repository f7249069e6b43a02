using Game.Net;
using Game.Net.Api;

namespace LocalServer.League;

/// <summary>
/// "league_match_confirm": the report of the started match. Its result token must be one of the
/// match's (a win or a loss against that opponent under that try number) and "leagueCheck" must
/// sign the player, the try number and a stats total the match can have come to; then the ladder points move, the
/// rewards are granted and the match is over.
/// </summary>
public static class LeagueConfirmAction
{
    public const string Name = "league_match_confirm";
    public const string NoMatch = "league_match_confirm_no_match";
    public const string WrongReport = "league_match_confirm_wrong_report";

    // Ladder points are kept in hundredths: the league screens show them divided by 100, so a
    // win reads "+25" and a loss "-15". Stored standings keep their points as they are.
    public const int WinPoints = 2500;
    public const int LossPoints = 1500;
    public const int WinHonor = 20;
    public const int LossHonor = 5;
    public const int WinActionPoints = 2;

    /// <summary>Every fifth win in a row also earns gems.</summary>
    public const int StreakGemEvery = 5;

    public const int StreakGems = 10;

    /// <summary>The largest damage total one match may report; more is taken as this.</summary>
    public const long MaxDamage = 100_000_000;

    public static void Register(LocalGameServer server) => server.Actions.Register(Name, request => Handle(server, request));

    private static ActionAnswer Handle(LocalGameServer server, ActionRequest request)
    {
        var account = server.Players.Find(request.UserNo);
        if (account is null || !MonsterRules.TryNumber(request, "da", out var damage))
        {
            return ActionAnswer.Refuse(MonsterRules.Refused);
        }

        var state = account.Game;
        var standing = state.Ladder;
        if (standing.Pending is not { } match)
        {
            return ActionAnswer.Refuse(NoMatch);
        }

        var won = LeagueResultToken.Read(request.Text("type"), match.TryCount, match.OpponentUserNo);
        var leagueCheck = request.Text("leagueCheck");
        if (won is null || !match.PossibleTotals().Any(total =>
                RecordChecksum.Matches(server.Signer, RecordChecksum.CheckText(account.UserNo, match.TryCount, total), leagueCheck)))
        {
            return ActionAnswer.Refuse(WrongReport);
        }

        standing.LastDamage = Math.Clamp(damage, 0, MaxDamage);
        standing.Pending = null;
        int points, honor, actionPoints = 0, gems = 0;
        if (won == true)
        {
            points = WinPoints;
            honor = WinHonor;
            actionPoints = WinActionPoints;
            standing.Wins++;
            standing.WinStreak++;
            gems = standing.WinStreak % StreakGemEvery == 0 ? StreakGems : 0;
        }
        else
        {
            points = -Math.Min(LossPoints, standing.LadderPoints);
            honor = LossHonor;
            standing.Losses++;
            standing.WinStreak = 0;
        }

        standing.LadderPoints += points;
        state.HonorPoint += honor;
        state.Gem += gems;
        PointClock.AddActionPoints(state, server.ClientSettings, server.Clock(), actionPoints);
        server.Players.Save();
        var userNo = account.UserNo;
        var rank = server.OutsideGate(() => LeagueBoard.Of(server).RankOf(userNo));

        var answer = ActionAnswer.Ok();
        answer.Sections.Add(new System.Text.Json.Nodes.JsonObject
        {
            ["lr"] = rank,
            ["type"] = won == true ? 1 : 0,
            ["wp"] = points,
            ["tc"] = match.TryCount,
            ["aa"] = actionPoints,
            ["rg"] = gems,
            ["rh"] = honor,
        });
        return answer;
    }
}
