/*
 * Runs a slot through its states: empty, holding a waiting monster, and travelling. SetOrRelease
 * fills or empties a slot, Leave stamps its start, and Cancel or Reward sets the start back to 0
 * while the monster stays, ready to leave again. The state lies in the player's Journeys, in flat
 * arrays indexed by JourneyState.At. Slot reads the position from the request and mends those
 * arrays, and WithSlotMonster adds the monster check that Leave, Cancel and Reward share. Changes
 * are saved before the answer is returned, and Fill writes the same state into the login record.
 */
using System.Globalization;
using System.Text.Json.Nodes;

namespace LocalServer;

/// <summary>
/// The journeys: 13 destinations of 3 slots, their rules from the settings' "…_J1" to "…_J13"
/// keys. A monster set into a slot must be owned, in no team and no other slot, at level 30 and
/// at the destination's grade and transcendence; a journey pays one of the destination's four
/// rewards once its time has run; slots are bought one after the other for their gem price.
/// </summary>
public static class JourneyActions
{
    public const int NeedLevel = 30;
    public const string WrongSlot = "journey_wrong_slot";
    public const string SlotLocked = "journey_slot_locked";
    public const string SlotChanged = "journey_slot_changed";
    public const string MonsterUnfit = "journey_monster_not_available";
    public const string Running = "journey_already_leave";
    public const string NotRunning = "journey_not_leave";
    public const string NeedTime = "journey_get_reward_need_time";
    public const string NoMonster = "journey_monster_not_exist";
    public const string NotInOrder = "journey_expand_slot_wrong_order";
    public const string NotEnoughGem = "journey_expand_slot_not_enough_gem";

    public static void Register(LocalGameServer server)
    {
        server.Actions.Register("journey_set_monster", ReplayedAnswers.Of(server, SetOrRelease));
        server.Actions.Register("journey_leave_monster", ReplayedAnswers.Of(server, Leave));
        server.Actions.Register("journey_cancel_leave", ReplayedAnswers.Of(server, Cancel));
        server.Actions.Register("journey_get_reward", ReplayedAnswers.Of(server, Reward));
        server.Actions.Register("journey_expand_slot", ReplayedAnswers.Of(server, Expand));
    }

    /// <summary>The login record's journey members: counts, open slots, and each slot's monster and start.</summary>
    public static void Fill(IDictionary<string, JsonNode?> v, PlayerState p)
    {
        var j = p.Journeys;
        // Must come before the loops: they index up to At(12, 2) = 38, which a stored array left
        // short would not reach.
        j.Normalise();
        for (var d = 0; d < JourneyState.Destinations; d++)
        {
            var n = N(d + 1);
            v["rewardCount_J" + n] = j.Rewarded[d];
            v["expansion_J" + n] = j.Open[d];
            for (var s = 0; s < JourneyState.Slots; s++)
            {
                // Keys count from 1 while the arrays count from 0: d = 0 and s = 2 give
                // "J1_3_monNo" and "J1_3_time".
                var slot = "J" + n + "_" + N(s + 1);
                var at = JourneyState.At(d, s);
                v[slot + "_monNo"] = j.Monsters[at];
                // The start is written as UTC, since FromUnixTimeSeconds gives an offset of zero.
                // A slot with no journey running gets the fixed NoJourneyTime text.
                v[slot + "_time"] = j.Started[at] > 0
                    ? DateTimeOffset.FromUnixTimeSeconds(j.Started[at]).ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture)
                    : UserRecordBuilder.NoJourneyTime;
            }
        }
    }

    /// <summary>A destination's setting as a whole number (destination from 0).</summary>
    public static long Setting(LocalGameServer server, string key, int d) =>
        server.ClientSettings.Whole(key + "_J" + N(d + 1));

    /// <summary>
    /// "p" chooses the direction: "1" sets monster "mn1" into the slot, "0" releases it. Both "mn1"
    /// and "mn2" must be readable numbers in either case, though a release does not compare "mn2"
    /// with anything.
    /// </summary>
    private static ActionAnswer SetOrRelease(LocalGameServer server, ActionRequest request, PlayerAccount account)
    {
        var p = account.Game;
        if (Slot(request, p) is not { } at || !MonsterRules.TryNumber(request, "mn1", out var mn1) || !MonsterRules.TryNumber(request, "mn2", out var mn2)
            || request.Text("p") is not ("0" or "1"))
        {
            return ActionAnswer.Refuse(WrongSlot);
        }

        var (d, s) = at;
        var j = p.Journeys;
        var i = JourneyState.At(d, s);
        // Open holds a count and s starts at 0, so with one slot open s = 0 passes and s = 1 is
        // locked.
        if (s >= j.Open[d])
        {
            return ActionAnswer.Refuse(SlotLocked);
        }

        // Stands before both directions: a travelling monster can be neither released nor replaced
        // until its journey is cancelled or rewarded.
        if (j.Started[i] > 0)
        {
            return ActionAnswer.Refuse(Running);
        }

        if (request.Text("p") == "0")
        {
            // The test for 0 matters: without it, releasing monster 0 from an empty slot would
            // match and be answered as a success.
            if (j.Monsters[i] == 0 || j.Monsters[i] != mn1)
            {
                return ActionAnswer.Refuse(SlotChanged);
            }

            j.Monsters[i] = 0;
            server.Players.Save();
            return ActionAnswer.Ok();
        }

        // "mn2" names the monster the player saw in the slot: a slot changed since is refused.
        if (j.Monsters[i] != mn2)
        {
            return ActionAnswer.Refuse(SlotChanged);
        }

        var monster = MonsterRules.Monster(p, mn1);
        // Holds looks through the slots of all destinations, this one included, so setting the
        // monster that already sits here is refused too. Level, grade and transcendence may equal
        // their minimum.
        if (monster is null || MonsterRules.InTeam(p, mn1) || j.Holds(mn1) || monster.Level < NeedLevel
            || monster.Grade < Setting(server, "needGrade", d) || monster.Transcendence < Setting(server, "needTranscendence", d))
        {
            return ActionAnswer.Refuse(MonsterUnfit);
        }

        // Overwrites whatever waited in the slot, so a swap needs no release first: with monster 5
        // waiting, "mn2" 5 and "mn1" 8 put 8 in its place.
        j.Monsters[i] = mn1;
        server.Players.Save();
        return ActionAnswer.Ok();
    }

    private static ActionAnswer Leave(LocalGameServer server, ActionRequest request, PlayerAccount account) =>
        WithSlotMonster(request, account, (j, i) =>
        {
            if (j.Started[i] > 0)
            {
                return ActionAnswer.Refuse(Running);
            }

            // The start alone is stored. The duration is read from the settings when the reward is
            // claimed, so a changed "cooltime" also applies to journeys already under way.
            j.Started[i] = server.Clock();
            server.Players.Save();
            return ActionAnswer.Ok();
        });

    private static ActionAnswer Cancel(LocalGameServer server, ActionRequest request, PlayerAccount account) =>
        WithSlotMonster(request, account, (j, i) =>
        {
            if (j.Started[i] == 0)
            {
                return ActionAnswer.Refuse(NotRunning);
            }

            // Ends the journey without a reward and without raising the destination's count; the
            // monster keeps its slot.
            j.Started[i] = 0;
            server.Players.Save();
            return ActionAnswer.Ok();
        });

    private static ActionAnswer Reward(LocalGameServer server, ActionRequest request, PlayerAccount account) =>
        WithSlotMonster(request, account, (j, i) =>
        {
            // Whole division undoes JourneyState.At: index 7 is destination 2, slot 1, as 2 * 3 +
            // 1 = 7.
            var d = i / JourneyState.Slots;
            if (j.Started[i] == 0)
            {
                return ActionAnswer.Refuse(NotRunning);
            }

            // A journey started at second 1000 with a "cooltime" of 600 is refused up to 1599 and
            // paid from 1600.
            if (server.Clock() < j.Started[i] + Setting(server, "cooltime", d))
            {
                return ActionAnswer.Refuse(NeedTime);
            }

            // Looks at all four reward texts and drops those that cannot be parsed, so an empty
            // one in the middle does not hide the ones after it.
            var rewards = Enumerable.Range(1, 4).Select(r => server.ClientSettings.Text("reward" + N(r) + "_J" + N(d + 1)))
                .Where(r => EventGift.Parse(r) is not null).ToList();
            if (rewards.Count == 0)
            {
                return ActionAnswer.Refuse(MonsterRules.Refused);
            }

            var reward = rewards[MonsterRules.Draws.Next(rewards.Count)];
            // A refusal here leaves the start untouched, so the finished journey can still be
            // claimed later.
            if (EventGift.Refusal(account.Game, reward) is { } refusal)
            {
                return ActionAnswer.Refuse(refusal);
            }

            // Clearing the start closes the claim: another reward request for this slot meets
            // NotRunning until the monster leaves again.
            j.Started[i] = 0;
            j.Rewarded[d]++;
            var answer = EventGift.Give(server, account, reward);
            server.Players.Save();
            return answer;
        });

    private static ActionAnswer Expand(LocalGameServer server, ActionRequest request, PlayerAccount account)
    {
        var p = account.Game;
        if (Slot(request, p) is not { } at)
        {
            return ActionAnswer.Refuse(WrongSlot);
        }

        var (d, s) = at;
        var j = p.Journeys;
        // Keeps the limit within 1 to 3 whatever the setting holds: 0 becomes 1, which leaves
        // nothing to buy, and 9 becomes 3, the size of a destination in the arrays.
        var max = (int)Math.Clamp(Setting(server, "expansionMax", d), 1, JourneyState.Slots);
        // The count of open slots is also the index of the next one. With one open, s must be 1,
        // sent as "s" 2; a slot already open or one further on is refused.
        if (s != j.Open[d] || s >= max)
        {
            return ActionAnswer.Refuse(NotInOrder);
        }

        // The price key uses the numbers from 1: the second slot of the first destination reads
        // "expansionGem2_J1".
        var price = server.ClientSettings.Price("expansionGem" + N(s + 1) + "_J" + N(d + 1));
        if (!WalletCodes.TryTake(p, "GEM", price))
        {
            return ActionAnswer.Refuse(NotEnoughGem);
        }

        j.Open[d]++;
        server.Players.Save();
        return ActionAnswer.Ok();
    }

    // Leave, cancel and reward name the slot's monster in "mn"; a slot holding another is refused.
    private static ActionAnswer WithSlotMonster(ActionRequest request, PlayerAccount account, Func<JourneyState, int, ActionAnswer> act)
    {
        var p = account.Game;
        if (Slot(request, p) is not { } at || !MonsterRules.TryNumber(request, "mn", out var mn))
        {
            return ActionAnswer.Refuse(WrongSlot);
        }

        var i = JourneyState.At(at.D, at.S);
        // Refusing 0 keeps an empty slot from matching a request that names monster 0. The monster
        // must also still be found among the player's own.
        if (mn == 0 || p.Journeys.Monsters[i] != mn || MonsterRules.Monster(p, mn) is null)
        {
            return ActionAnswer.Refuse(NoMonster);
        }

        return act(p.Journeys, i);
    }

    // "t" and "s" count from 1 on the wire.
    private static (int D, int S)? Slot(ActionRequest request, PlayerState p)
    {
        // Done before anything indexes the arrays, so handlers that go through Slot can use them
        // at full length.
        p.Journeys.Normalise();
        // Clamping comes before the cast, so a far-off number cannot turn into a valid index. "t"
        // 0 becomes −1 and "t" 500 becomes 99, both refused by IsSlot, while "t" 13 becomes 12,
        // the last destination.
        if (!MonsterRules.TryInt(request, "t", out var t) || !MonsterRules.TryInt(request, "s", out var s)
            || !JourneyState.IsSlot((int)Math.Clamp(t - 1, -1, 99), (int)Math.Clamp(s - 1, -1, 99)))
        {
            return null;
        }

        return ((int)t - 1, (int)s - 1);
    }

    private static string N(int n) => n.ToString(CultureInfo.InvariantCulture);
}
