/*
 * Reads and changes the three number lists of a player's friend state: friends, invitations
 * received and invitations sent. FriendActions.Of finds the requesting account before a handler
 * runs and refuses the request if there is none. The handlers check the request against those
 * lists, leave changes that concern both players to FriendRules, and save afterwards. Rows for the
 * client are built by the FriendRecords helpers, mostly Summary, which takes a Standings made for
 * that answer.
 */
using System.Text.Json.Nodes;
using static LocalServer.Friends.FriendRecords;

namespace LocalServer.Friends;

/// <summary>
/// The friend list and invitations: the full list, recommendations, inviting by number or
/// nickname, accepting, refusing, removing a friend and withdrawing an invitation. Each change is
/// made on both players.
/// </summary>
public static class FriendListActions
{
    public const int RecommendCount = 10;

    /// <summary>Accounts looked at for recommendations: the newest ones, people and computer-run players.</summary>
    public const int RecommendPool = 60;

    public const string RemoveOverOneDay = "friend_remove_over_remove_friend_one_day";

    public static void Register(LocalGameServer server)
    {
        server.Actions.Register("friend_get_list", FriendActions.Of(server, List));
        server.Actions.Register("friend_get_recommend_list", FriendActions.Of(server, Recommend));
        server.Actions.Register("friend_invite", FriendActions.Of(server, Invite));
        server.Actions.Register("friend_accept", FriendActions.Of(server, Accept));
        server.Actions.Register("friend_refuse", FriendActions.Of(server, Refuse));
        server.Actions.Register("friend_remove", FriendActions.Of(server, Remove));
        server.Actions.Register("friend_invite_delete", FriendActions.Of(server, Withdraw));
    }

    private static ActionAnswer List(LocalGameServer server, ActionRequest request, PlayerAccount me)
    {
        var answer = ActionAnswer.Ok();
        var f = me.Game.Friends;
        // Made once and shared by the rows of this answer.
        var standings = new Standings(server);
        // Distinct gives a player who stands in two of the lists a single row.
        foreach (var no in f.InvitesReceived.Concat(f.InvitesSent).Concat(f.Friends).Distinct().ToList())
        {
            // A number whose account is not found gets no row but stays in its list.
            if (server.Players.Find(no) is { } other)
            {
                answer.Sections.Add(Summary(me, other, standings));
            }
        }

        return answer;
    }

    private static ActionAnswer Recommend(LocalGameServer server, ActionRequest request, PlayerAccount me)
    {
        var f = me.Game.Friends;
        // "fl" is a comma-separated list of further numbers to leave out: "12, ,15" gives 12 and
        // 15. They are compared as text, so "012" does not exclude player 12.
        var sent = request.Text("fl").Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        bool Known(int no) => no == me.UserNo || f.Friends.Contains(no) || f.InvitesReceived.Contains(no) || f.InvitesSent.Contains(no)
            || sent.Contains(N(no));
        var answer = ActionAnswer.Ok();
        // The pool is cut to the newest accounts before known players are filtered out, so fewer
        // than ten rows can result even when older accounts would fit. The nearest level comes
        // first: for a player at level 30, level 28 comes before 35. At equal distance the higher
        // number wins.
        var picked = server.Players.Newest(RecommendPool).Where(a => !Known(a.UserNo))
            .OrderBy(a => Math.Abs(a.Game.Level - me.Game.Level)).ThenByDescending(a => a.UserNo).Take(RecommendCount);
        foreach (var other in picked)
        {
            var row = new JsonObject { ["n"] = other.UserNo, ["accessDate"] = other.Game.Friends.LastSeen, ["nn"] = other.Nickname };
            AddProfile(row, other, "l");
            for (var slot = 1; slot <= 3; slot++)
            {
                AddMonster(row, slot, TeamMonster(other.Game, slot));
            }

            row["vg"] = other.Game.VipGrade;
            answer.Sections.Add(row);
        }

        return answer;
    }

    // By number ("fn" above 0) or, with "fn" "0", by nickname ("nn").
    private static ActionAnswer Invite(LocalGameServer server, ActionRequest request, PlayerAccount me)
    {
        if (!MonsterRules.TryInt(request, "fn", out var no) || no < 0 || no > int.MaxValue)
        {
            return ActionAnswer.Refuse(MonsterRules.Refused);
        }

        var nickname = request.Text("nn");
        // A number takes precedence and "nn" is then ignored. Number 0 with an empty nickname
        // finds nobody and is answered as an unknown user.
        var other = no > 0 ? server.Players.Find((int)no) : nickname.Length > 0 ? server.Players.FindByNickname(nickname) : null;
        if (other is null)
        {
            return ActionAnswer.Refuse(FriendRules.UnknownUser);
        }

        // Has to come before Invite, whose call below reports no refusal of its own.
        if (FriendRules.InviteRefusal(server, me, other) is { } refusal)
        {
            return ActionAnswer.Refuse(refusal);
        }

        FriendRules.Invite(me, other);
        server.Players.Save();
        var answer = ActionAnswer.Ok();
        answer.Sections.Add(Summary(me, other, new Standings(server)));
        return answer;
    }

    /// <summary>A refused acceptance is still an answer: "wt" (no such invitation), "over" (a list is full) or "already".</summary>
    private static ActionAnswer Accept(LocalGameServer server, ActionRequest request, PlayerAccount me)
    {
        var answer = ActionAnswer.Ok();
        var other = FriendActions.Other(server, request, "friendNo");
        var f = me.Game.Friends;
        if (other is null || !f.InvitesReceived.Contains(other.UserNo))
        {
            // Clears an invitation whose sender's account is no longer found, so it does not
            // linger in the list. For an existing player who sent no invitation, Remove finds
            // nothing and nothing is saved. Both cases answer "wt".
            if (FriendActions.Number(request, "friendNo") is { } stale && f.InvitesReceived.Remove(stale))
            {
                server.Players.Save();
            }

            answer.Result["wt"] = 1;
            return answer;
        }

        // An invitation can be left over between two players who are friends already; it is
        // dropped and the friendship stays as it is.
        if (f.Friends.Contains(other.UserNo))
        {
            FriendRules.DropInvitations(me, other);
            server.Players.Save();
            answer.Result["already"] = 1;
            return answer;
        }

        var max = FriendRules.MaxFriends(server);
        // Either list being full is enough. With a maximum of 50, a player with 49 friends can
        // still accept and one with 50 cannot. The invitation is dropped as well, so a new one is
        // needed once there is room.
        if (f.Friends.Count >= max || other.Game.Friends.Friends.Count >= max)
        {
            FriendRules.DropInvitations(me, other);
            server.Players.Save();
            answer.Result["over"] = 1;
            return answer;
        }

        FriendRules.MakeFriends(me, other);
        server.Players.Save();
        foreach (var (key, value) in Summary(me, other, new Standings(server)))
        {
            // The clone is required: a JsonNode can have one parent, and these values still belong
            // to the summary object, so assigning them directly would throw.
            answer.Result[key] = value?.DeepClone();
        }

        return answer;
    }

    /// <summary>
    /// Differs from Withdraw in the list handed over, which decides the invitations the request may
    /// name.
    /// </summary>
    private static ActionAnswer Refuse(LocalGameServer server, ActionRequest request, PlayerAccount me) =>
        DropInvitation(server, request, me, me.Game.Friends.InvitesReceived);

    // Past the day's removals the friend stays; the client shows the limit from the success answer's code.
    private static ActionAnswer Remove(LocalGameServer server, ActionRequest request, PlayerAccount me)
    {
        var other = FriendActions.Other(server, request, "friendNo");
        // Read through Today with the clock, since RemovedToday counts one day's removals.
        var f = FriendRules.Today(me, server.Clock());
        if (other is null || !f.Friends.Contains(other.UserNo))
        {
            return ActionAnswer.Refuse(FriendRules.NotFriend);
        }

        var answer = ActionAnswer.Ok();
        // Checked after the friendship, so naming someone who is not a friend is refused even when
        // the day's removals are used up.
        if (f.RemovedToday >= FriendRules.MaxRemovals(server))
        {
            answer.Result["MESSAGE"] = RemoveOverOneDay;
            return answer;
        }

        FriendRules.Unfriend(me, other);
        // Counts against the player who asked; the removed friend's own count is not raised here.
        f.RemovedToday++;
        server.Players.Save();
        return answer;
    }

    private static ActionAnswer Withdraw(LocalGameServer server, ActionRequest request, PlayerAccount me) =>
        DropInvitation(server, request, me, me.Game.Friends.InvitesSent);

    // Refusing a received invitation or withdrawing a sent one: it must be in that list.
    private static ActionAnswer DropInvitation(LocalGameServer server, ActionRequest request, PlayerAccount me, List<int> list)
    {
        var other = FriendActions.Other(server, request, "friendNo");
        // The list serves as a membership test, and DropInvitations makes the change for both
        // players. Withdrawing towards someone whose invitation was merely received is therefore
        // refused.
        if (other is null || !list.Contains(other.UserNo))
        {
            return ActionAnswer.Refuse(FriendRules.NotFriend);
        }

        FriendRules.DropInvitations(me, other);
        server.Players.Save();
        return ActionAnswer.Ok();
    }
}
