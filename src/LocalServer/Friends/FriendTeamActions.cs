using LocalServer.OtherPlayers;
using static LocalServer.Friends.FriendRecords;

namespace LocalServer.Friends;

/// <summary>
/// What a friend's team lends: his first team's leading monster as an assist once a day, his
/// team for a friendly match, and naming him as the player's recommender (once, up to level 20).
/// </summary>
public static class FriendTeamActions
{
    public const string NominationNotComplete = "friend_nomination_requirements_not_complete";

    public static void Register(LocalGameServer server)
    {
        server.Actions.Register("friend_get_assist", FriendActions.Of(server, Assist));
        server.Actions.Register("friend_match", FriendActions.Of(server, Match));
        server.Actions.Register("friend_nomination", FriendActions.Of(server, Nominate));
    }

    /// <summary>The friend named by "friendNo", or the refusal to answer with.</summary>
    private static (PlayerAccount? Friend, ActionAnswer? Refusal) Friend(LocalGameServer server, ActionRequest request, PlayerAccount me)
    {
        var other = FriendActions.Other(server, request, "friendNo");
        return other is not null && me.Game.Friends.Friends.Contains(other.UserNo)
            ? (other, null)
            : (null, ActionAnswer.Refuse(FriendRules.NotFriend));
    }

    private static ActionAnswer Assist(LocalGameServer server, ActionRequest request, PlayerAccount me)
    {
        var (friend, refusal) = Friend(server, request, me);
        if (friend is null)
        {
            return refusal!;
        }

        var (record, lent) = Lend(server, me, friend);
        if (record is null)
        {
            return ActionAnswer.Refuse(lent!);
        }

        server.Players.Save();
        var answer = ActionAnswer.Ok();
        foreach (var (key, value) in record)
        {
            answer.Result[key] = value?.DeepClone();
        }

        return answer;
    }

    /// <summary>
    /// A friend's leading monster lent to <paramref name="me"/> for today, as the assist record the
    /// client checks ("fn" … "mi3", "c"); or the refusal when the friend has lent one today or has no team.
    /// </summary>
    public static (System.Text.Json.Nodes.JsonObject? Record, string? Refusal) Lend(LocalGameServer server, PlayerAccount me, PlayerAccount friend)
    {
        var f = FriendRules.Today(me, server.Clock());
        if (f.AssistedToday.Contains(friend.UserNo))
        {
            return (null, FriendRules.AssistAlreadyUsed);
        }

        var p = friend.Game;
        if (Enumerable.Range(1, PlayerState.TeamSlots).Select(slot => TeamMonster(p, slot)).FirstOrDefault(m => m is not null) is not { } m)
        {
            return (null, MonsterRules.Refused);
        }

        f.AssistedToday.Add(friend.UserNo);
        var (s1, s2, s3) = (StoneText(p, m.Item1), StoneText(p, m.Item2), StoneText(p, m.Item3));
        var numbers = new long[] { friend.UserNo, m.MonsterNo, m.Grade, m.Index, m.Level, m.Transcendence, m.Power, m.Defense, m.Intelligence };
        var r = new System.Text.Json.Nodes.JsonObject();
        foreach (var (key, value) in new[] { "fn", "mn", "g", "i", "l", "t", "p", "d", "it" }.Zip(numbers))
        {
            r[key] = value;
        }

        (r["mi1"], r["mi2"], r["mi3"]) = (s1, s2, s3);
        r["c"] = server.Signer(string.Concat(numbers.Select(N)) + s1 + s2 + s3);
        return (r, null);
    }

    private static ActionAnswer Match(LocalGameServer server, ActionRequest request, PlayerAccount me)
    {
        var (friend, refusal) = Friend(server, request, me);
        if (friend is null)
        {
            return refusal!;
        }

        var record = OpponentTeamRecordBuilder.Values(friend, new Standings(server).Of(friend), server.Guilds.GuildOf(friend.UserNo));
        record["DATA"] = server.Signer(OpponentTeamRecordBuilder.FriendOrderText(record));
        var answer = ActionAnswer.Ok();
        answer.Sections.Add(record);
        return answer;
    }

    // Refusals the player may meet in play (too high a level, already named) are answers with a code, not errors.
    private static ActionAnswer Nominate(LocalGameServer server, ActionRequest request, PlayerAccount me)
    {
        var (friend, refusal) = Friend(server, request, me);
        if (friend is null)
        {
            return refusal!;
        }

        var f = me.Game.Friends;
        var answer = ActionAnswer.Ok();
        if (me.Game.Level > FriendRules.MaxNominationLevel || f.Nominated != 0)
        {
            answer.Result["MESSAGE"] = NominationNotComplete;
            return answer;
        }

        f.Nominated = friend.UserNo;
        server.Players.Save();
        return answer;
    }
}
