/*
 * Answers three reward requests that Register binds to private handlers through ReplayedAnswers.
 * Each handler runs its checks first and returns a refusal before it touches the player's event
 * state. Past the checks it takes the price or marks the reward as taken, hands out the gift
 * through EventGift and saves the players. The box and the newbie reward put a gift in the answer,
 * while the timed gift goes to the mailbox. The rewards' texts come from the server's client
 * settings, apart from the fixed timed gift.
 */
using System.Globalization;

namespace LocalServer;

/// <summary>
/// The event rewards: the collection box (its price in collected event items, one of the
/// settings' "eventDurationReward…" gifts), the newbie milestones (each once, in order, once the
/// level reaches it) and the timed gift (one mail a day).
/// </summary>
public static class EventRewardActions
{
    public const string BoxNotEnough = "event_duration_collection_box_open_not_enough_item";
    public const string NewbieWrongLevel = "event_newbie_get_reward_wrong_level";
    public const string NewbieNeedLevel = "event_newbie_get_reward_need_level";
    public const string NewbieAllTaken = "event_newbie_get_reward_already_reward";
    public const string TimedGiftTaken = "time_event_get_gift_already_received";
    public const string TimedGiftText = "Event gift";
    public const string TimedGift = "GOL:3000";
    public const string NewbieMailText = "Newbie Quest reward";

    public static void Register(LocalGameServer server)
    {
        server.Actions.Register("event_duration_collection_box_open", ReplayedAnswers.Of(server, CollectionBox));
        server.Actions.Register("event_newbie_get_reward", ReplayedAnswers.Of(server, Newbie));
        server.Actions.Register("time_event_get_gift", ReplayedAnswers.Of(server, TimedGiftMail));
    }

    /// <summary>The collection box's price: the settings' count, else the client's default.</summary>
    public static int BoxCost(ServerClientSettings settings) =>
        settings.Price("durationBoxOpenNeedCnt");

    /// <summary>The box's possible gifts: every "eventDurationReward…" text the settings hold, in order.</summary>
    public static List<string> BoxRewards(ServerClientSettings settings)
    {
        // Counting starts at 1 and stops at the first number without text, so a gap ends the list:
        // with texts 1, 2 and 4 set, the result holds 1 and 2.
        var rewards = new List<string>();
        for (var n = 1; settings.Text("eventDurationReward" + n.ToString(CultureInfo.InvariantCulture)) is { Length: > 0 } text; n++)
        {
            rewards.Add(text);
        }

        return rewards;
    }

    private static ActionAnswer CollectionBox(LocalGameServer server, ActionRequest request, PlayerAccount account)
    {
        var p = account.Game;
        var cost = BoxCost(server.ClientSettings);
        // Holding exactly the price is enough: 10 items at a price of 10 open the box and leave 0.
        if (p.Events.CollectionItems < cost)
        {
            return ActionAnswer.Refuse(BoxNotEnough);
        }

        // Texts that EventGift cannot parse are dropped before the draw, so a drawn index points
        // at a usable gift. A text listed twice stays twice and is drawn twice as often.
        var rewards = BoxRewards(server.ClientSettings).Where(r => EventGift.Parse(r) is not null).ToList();
        if (rewards.Count == 0)
        {
            return ActionAnswer.Refuse(MonsterRules.Refused);
        }

        var reward = rewards[MonsterRules.Draws.Next(rewards.Count)];
        // Asked before the items are taken, so a gift the player cannot receive costs nothing.
        if (EventGift.Refusal(p, reward) is { } refusal)
        {
            return ActionAnswer.Refuse(refusal);
        }

        // Price and gift are both applied before the one save below, so they are stored together.
        p.Events.CollectionItems -= cost;
        var answer = EventGift.Give(server, account, reward);
        server.Players.Save();
        return answer;
    }

    // The first item of a milestone's reward comes in the answer; any further item is left in the
    // mailbox, since the answer carries one gift.
    private static ActionAnswer Newbie(LocalGameServer server, ActionRequest request, PlayerAccount account)
    {
        var p = account.Game;
        if (!MonsterRules.TryInt(request, "rlv", out var asked))
        {
            return ActionAnswer.Refuse(MonsterRules.Refused);
        }

        var taken = p.Events.NewbieRewardLevel;
        // Takes the first milestone in array order above the one taken, which is the next one as
        // long as the array ascends. Were the levels 10, 20 and 30, a player who took 10 gets 20,
        // and one who took 30 gets 0, the value Array.Find returns when nothing matches.
        var next = Array.Find(Game.Ui.QB_Menu_Sub1.NewbieLevels, l => l > taken);
        if (next == 0)
        {
            return ActionAnswer.Refuse(NewbieAllTaken);
        }

        // The request must name the very next milestone, so a repeated or skipped one is refused.
        if (asked != next)
        {
            return ActionAnswer.Refuse(NewbieWrongLevel);
        }

        if (p.Level < next)
        {
            return ActionAnswer.Refuse(NewbieNeedLevel);
        }

        var items = server.ClientSettings.Text("newbieRewardLv" + next.ToString(CultureInfo.InvariantCulture))
            .Split('/', StringSplitOptions.RemoveEmptyEntries).ToList();
        // One unreadable item refuses the whole milestone; otherwise it would be marked as taken
        // with part of its reward missing.
        if (items.Count == 0 || items.Any(i => EventGift.Parse(i) is null))
        {
            return ActionAnswer.Refuse(MonsterRules.Refused);
        }

        // Covers the first item alone, because the others go to the mailbox and are not given
        // directly.
        if (EventGift.Refusal(p, items[0]) is { } refusal)
        {
            return ActionAnswer.Refuse(refusal);
        }

        var now = server.Clock();
        p.Events.NewbieRewardLevel = next;
        var answer = EventGift.Give(server, account, items[0]);
        foreach (var more in items.Skip(1))
        {
            EventGift.Mail(p, NewbieMailText, more, now);
        }

        server.Players.Save();
        return answer;
    }

    private static ActionAnswer TimedGiftMail(LocalGameServer server, ActionRequest request, PlayerAccount account)
    {
        var p = account.Game;
        var now = server.Clock();
        var day = ServerDays.Day(now);
        // The comparison is by server day, not by hours passed, so a gift taken late in one day
        // can be followed by another early in the next. The starting value −1 marks an account
        // that has had none.
        if (p.Events.TimedGiftDay == day)
        {
            return ActionAnswer.Refuse(TimedGiftTaken);
        }

        p.Events.TimedGiftDay = day;
        EventGift.Mail(p, TimedGiftText, TimedGift, now);
        server.Players.Save();
        return ActionAnswer.Ok();
    }
}
