/*
 * Registers two actions that share one routine, told apart by a flag that picks the points, price,
 * daily count and answer keys. A request first brings the account up to now, then passes the full
 * and price checks; only after both are gems taken, points filled and the players saved.
 */
namespace LocalServer;

/// <summary>
/// "user_restore_action_point" and "user_restore_league_point": fill the points up to their
/// maximum for gems. The action-point price is the shop's quick-refill price, the league-point
/// price the league's gem tier, both rising with the restores bought that day.
/// </summary>
internal static class PointRestoreActions
{
    public const string ActionPointName = "user_restore_action_point";
    public const string LeaguePointName = "user_restore_league_point";
    public const string NotEnoughGem = "Not_Enough_Gem";
    public const string ActionPointFull = "user_restore_action_point_full";
    public const string LeaguePointFull = "user_restore_league_point_full";

    public static void Register(LocalGameServer server)
    {
        server.Actions.Register(ActionPointName, request => Restore(server, request, actionPoints: true));
        server.Actions.Register(LeaguePointName, request => Restore(server, request, actionPoints: false));
    }

    private static ActionAnswer Restore(LocalGameServer server, ActionRequest request, bool actionPoints)
    {
        var account = server.Players.Find(request.UserNo);
        if (account is null)
        {
            return ActionAnswer.Refuse(AccountUnregisterAction.UnknownUser);
        }

        var now = server.Clock();
        var s = account.Game;
        // Rolled before the price is read, because the price depends on the day's count.
        s.RollDay(ServerDays.Day(now));
        // Points earned by waiting are credited first: at 8 of 10 with two periods elapsed, the
        // player is refused as full and pays nothing.
        PointClock.Regenerate(s, server.ClientSettings, now);
        var (points, max) = actionPoints ? (s.ActionPoint, s.MaxActionPoint) : (s.LeaguePoint, s.MaxLeaguePoint);
        // Points can stand above the maximum, since PointClock.AddActionPoints doesn't cap them;
        // refusing here keeps the fill below from lowering them.
        if (points >= max)
        {
            return ActionAnswer.Refuse(actionPoints ? ActionPointFull : LeaguePointFull);
        }

        var price = actionPoints
            ? server.ClientSettings.ActionPointRestorePrice(s.DailyBuyActionPointCount)
            : server.ClientSettings.LeaguePointRestorePrice(s.DailyLeagueRestoreCount);
        if (s.Gem < price)
        {
            return ActionAnswer.Refuse(NotEnoughGem);
        }

        s.Gem -= price;
        // The date restarts at now, so a part period already waited is dropped. The count goes up
        // after pricing, so it affects only the next restore.
        if (actionPoints)
        {
            (s.ActionPoint, s.ActionPointDate) = (s.MaxActionPoint, now);
            s.DailyBuyActionPointCount++;
        }
        else
        {
            (s.LeaguePoint, s.LeaguePointDate) = (s.MaxLeaguePoint, now);
            s.DailyLeagueRestoreCount++;
        }

        server.Players.Save();
        var answer = ActionAnswer.Ok();
        answer.Result["gem"] = s.Gem;
        answer.Result[actionPoints ? "actionPoint" : "leaguePoint"] = actionPoints ? s.ActionPoint : s.LeaguePoint;
        answer.Result[actionPoints ? "apDate" : "lpDate"] = now;
        return answer;
    }
}
