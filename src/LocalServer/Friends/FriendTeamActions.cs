using System.Text.Json;
using System.Text.Json.Nodes;
using Game.Net.Api;
using static LocalServer.Friends.FriendRecords;

namespace LocalServer.Friends;

/// <summary>
/// What a friend's team lends: his first team's leading monster as an assist once a day, his
/// team for a friendly match, and naming him as the player's recommender (once, up to level 20).
/// </summary>
public static class FriendTeamActions
{
    public const string NominationNotComplete = "friend_nomination_requirements_not_complete";
    public const int MatchMonsters = 3;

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

        var f = FriendRules.Today(me, server.Clock());
        if (f.AssistedToday.Contains(friend.UserNo))
        {
            return ActionAnswer.Refuse(FriendRules.AssistAlreadyUsed);
        }

        var p = friend.Game;
        if (Enumerable.Range(1, PlayerState.TeamSlots).Select(slot => TeamMonster(p, slot)).FirstOrDefault(m => m is not null) is not { } m)
        {
            return ActionAnswer.Refuse(MonsterRules.Refused);
        }

        f.AssistedToday.Add(friend.UserNo);
        server.Players.Save();
        var (s1, s2, s3) = (StoneText(p, m.Item1), StoneText(p, m.Item2), StoneText(p, m.Item3));
        var numbers = new long[] { friend.UserNo, m.MonsterNo, m.Grade, m.Index, m.Level, m.Transcendence, m.Power, m.Defense, m.Intelligence };
        var answer = ActionAnswer.Ok();
        var r = answer.Result;
        foreach (var (key, value) in new[] { "fn", "mn", "g", "i", "l", "t", "p", "d", "it" }.Zip(numbers))
        {
            r[key] = value;
        }

        (r["mi1"], r["mi2"], r["mi3"]) = (s1, s2, s3);
        r["c"] = server.Signer(string.Concat(numbers.Select(N)) + s1 + s2 + s3);
        return answer;
    }

    private static ActionAnswer Match(LocalGameServer server, ActionRequest request, PlayerAccount me)
    {
        var (friend, refusal) = Friend(server, request, me);
        if (friend is null)
        {
            return refusal!;
        }

        var record = MatchRecord(friend);
        record["DATA"] = server.Signer(FriendMatchRecord.CheckText(JsonSerializer.SerializeToElement(record)));
        var answer = ActionAnswer.Ok();
        answer.Sections.Add(record);
        return answer;
    }

    /// <summary>The friend's profile and first three team monsters with stats and stones; ranks and grades he has not earned are 0.</summary>
    public static JsonObject MatchRecord(PlayerAccount friend)
    {
        var p = friend.Game;
        var record = new JsonObject { ["no"] = friend.UserNo, ["nc"] = friend.Nickname, ["purl"] = string.Empty };
        AddProfile(record, friend, "lv");
        for (var slot = 1; slot <= MatchMonsters; slot++)
        {
            var m = TeamMonster(p, slot);
            var k = "m" + N(slot);
            AddMonster(record, slot, m);
            record[k + "p"] = m?.Power ?? 0;
            record[k + "d"] = m?.Defense ?? 0;
            record[k + "t"] = m?.Intelligence ?? 0;
            record[k + "i1"] = m is null ? string.Empty : StoneText(p, m.Item1);
            record[k + "i2"] = m is null ? string.Empty : StoneText(p, m.Item2);
            record[k + "i3"] = m is null ? string.Empty : StoneText(p, m.Item3);
        }

        foreach (var key in new[] { "lr", "lp", "rr", "da", "st", "fb", "rt", "mk", "ms", "mi", "lt", "fg", "gc" })
        {
            record[key] = 0;
        }

        record["mcc"] = p.Monsters.Select(m => (m.Grade, m.Index)).Distinct().Count();
        return record;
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
