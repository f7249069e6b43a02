/*
 * Moves daily gifts between friends' states and pays the points for them. Send picks the friends
 * to gift, lets FriendRules.SendGift deliver to them and pays the sender honor per delivered gift.
 * Receive takes numbers out of the player's GiftsWaiting, as far as the day's limit allows, and
 * pays action points and honor for them. Both read the friend state through FriendRules.Today with
 * the server's clock, because the gift lists and counts they check belong to a day, and both save
 * before answering.
 */
using System.Text.Json.Nodes;

namespace LocalServer.Friends;

/// <summary>
/// The daily friend gift: one a day to each friend ("friendNo" -1: to every friend not gifted
/// yet), and receiving what waits, up to <see cref="FriendRules.MaxReceivedGiftsPerDay"/> a day.
/// Gifts past the limit stay waiting for a later day.
/// </summary>
public static class FriendGiftActions
{
    /// <summary>
    /// Cannot clash with a player, as FriendActions.Number accepts numbers above 0 only.
    /// </summary>
    public const int AllFriends = -1;

    public static void Register(LocalGameServer server)
    {
        server.Actions.Register("friend_gift_send", ReplayedAnswers.Of(server, Send));
        server.Actions.Register("friend_gift_receive", ReplayedAnswers.Of(server, Receive));
    }

    private static ActionAnswer Send(LocalGameServer server, ActionRequest request, PlayerAccount me)
    {
        if (!MonsterRules.TryInt(request, "friendNo", out var no))
        {
            return ActionAnswer.Refuse(MonsterRules.Refused);
        }

        var now = server.Clock();
        var f = FriendRules.Today(me, now);
        List<PlayerAccount> to;
        if (no == AllFriends)
        {
            // Friends already gifted are skipped, not refused, and OfType drops numbers whose
            // account is not found. With nobody left, the request still succeeds with a count of
            // 0.
            to = f.Friends.Where(n => !f.GiftedToday.Contains(n)).Select(n => server.Players.Find(n)).OfType<PlayerAccount>().ToList();
        }
        else if (FriendActions.Other(server, request, "friendNo") is { } friend && f.Friends.Contains(friend.UserNo))
        {
            if (f.GiftedToday.Contains(friend.UserNo))
            {
                return ActionAnswer.Refuse(FriendRules.GiftAlreadySent);
            }

            to = [friend];
        }
        else
        {
            return ActionAnswer.Refuse(FriendRules.NotFriend);
        }

        // The sending happens inside this count: SendGift runs once per friend and its result says
        // whether to count it. Three friends with one false give 2, and honor is paid for 2.
        var sent = to.Count(friend => FriendRules.SendGift(me, friend, now));
        var honor = sent * FriendRules.SendHonor;
        me.Game.HonorPoint += honor;
        AchievementActions.Count(me.Game, Game.Quests.Achievement.Kind.FriendGift, sent);
        server.Players.Save();
        var answer = ActionAnswer.Ok();
        answer.Result["sc"] = sent;
        answer.Result["h"] = honor;
        answer.Result["gl"] = 0;
        answer.Result["gm"] = 0;
        return answer;
    }

    // Kinds other than 0 (game friends) hold no gifts here: they receive nothing.
    private static ActionAnswer Receive(LocalGameServer server, ActionRequest request, PlayerAccount me)
    {
        if (!MonsterRules.TryInt(request, "friendNo", out var no) || !MonsterRules.TryInt(request, "friendType", out var type))
        {
            return ActionAnswer.Refuse(MonsterRules.Refused);
        }

        var now = server.Clock();
        var f = FriendRules.Today(me, now);
        List<int> from;
        if (no == AllFriends)
        {
            // ToList makes a copy, which the removals from GiftsWaiting below depend on. An empty
            // list goes on to an answer of zeros.
            from = type == 0 ? f.GiftsWaiting.ToList() : [];
        }
        else if (no > 0 && no <= int.MaxValue && f.GiftsWaiting.Contains((int)no))
        {
            from = [(int)no];
        }
        else
        {
            return ActionAnswer.Refuse(FriendRules.NoGift);
        }

        // Max keeps the room at 0 if the count is already past the limit. Were the limit 20 with
        // 18 received, five waiting gifts would give two taken and three left.
        var room = Math.Max(0, FriendRules.MaxReceivedGiftsPerDay - f.GiftsReceivedToday);
        var taken = from.Take(room).ToList();
        foreach (var friend in taken)
        {
            f.GiftsWaiting.Remove(friend);
        }

        // What stays waiting is shown again on the next sync, since the client clears its flags.
        foreach (var left in from.Skip(taken.Count))
        {
            f.MarkChanged(left);
        }

        f.GiftsReceivedToday += taken.Count;
        var p = me.Game;
        // Points are paid for the gifts taken, not for those asked for.
        var (actionPoint, honor) = (taken.Count * FriendRules.ReceiveActionPoint, taken.Count * FriendRules.ReceiveHonor);
        PointClock.AddActionPoints(p, server.ClientSettings, now, actionPoint);
        p.HonorPoint += honor;
        server.Players.Save();

        var answer = ActionAnswer.Ok();
        // "overReceiveGift" carries the daily limit when something had to stay waiting, and 0 when
        // everything asked for was taken.
        answer.Sections.Add(new JsonObject
        {
            ["a"] = actionPoint,
            ["h"] = honor,
            ["g"] = 0,
            ["m"] = 0,
            ["overReceiveGift"] = taken.Count < from.Count ? FriendRules.MaxReceivedGiftsPerDay : 0,
        });
        return answer;
    }
}
