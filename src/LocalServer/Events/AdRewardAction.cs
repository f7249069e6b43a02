using System.Globalization;

namespace LocalServer;

/// <summary>
/// The reward of a watched video advertisement: the settings' "adVideo_Reward_N" of slot N (1-4),
/// five a day per slot and 300 seconds apart in each slot.
/// </summary>
public static class AdRewardAction
{
    public const string Action = "ad/ad_watch_and_reward";
    public const int DayLimit = 5;
    public const long CoolSeconds = 300;
    public const string LimitReached = "ad_video_watching_count_limit_error";
    public const string CoolingDown = "ad_video_watching_cooltime_error";
    public const string WrongReward = "ad_video_watching_wrong_rewards";

    public static void Register(LocalGameServer server) => server.Actions.Register(Action, ReplayedAnswers.Of(server, Reward));

    private static ActionAnswer Reward(LocalGameServer server, ActionRequest request, PlayerAccount account)
    {
        var p = account.Game;
        p.Events.Normalise();
        if (!MonsterRules.TryInt(request, "ado", out var slot) || !MonsterRules.TryInt(request, "lv", out _))
        {
            return ActionAnswer.Refuse(MonsterRules.Refused);
        }

        var reward = slot is >= 1 and <= EventState.AdSlots
            ? server.ClientSettings.Text("adVideo_Reward_" + slot.ToString(CultureInfo.InvariantCulture))
            : string.Empty;
        if (EventGift.Parse(reward) is not { } r || r.Code == EventGift.MonsterCode || EventGift.Refusal(p, reward) is not null)
        {
            return ActionAnswer.Refuse(WrongReward);
        }

        var now = server.Clock();
        var i = (int)slot - 1;
        p.Events.RollAdDay(ServerDays.Day(now));
        if (p.Events.AdCounts[i] >= DayLimit)
        {
            return ActionAnswer.Refuse(LimitReached);
        }

        if (p.Events.AdLast[i] > 0 && now - p.Events.AdLast[i] < CoolSeconds)
        {
            return ActionAnswer.Refuse(CoolingDown);
        }

        p.Events.AdCounts[i]++;
        p.Events.AdLast[i] = now;

        // The answer's layout names only the reward text; the gift's amounts are not read from it.
        EventGift.Give(server, account, reward);
        server.Players.Save();
        var answer = ActionAnswer.Ok();
        answer.Result["rw"] = reward;
        return answer;
    }
}
