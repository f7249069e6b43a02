/*
 * Checks the server object's journey calls against scripted answers: what the requests send and
 * what the answers change in the global object. xUnit builds a new instance per test, so the
 * constructor clears the slots and installs a known setting, and Dispose puts the static state
 * back. A test queues its answers first, then runs a _doing starter through RunStarter or the
 * routine itself through Run. Starters take the destination zero-based, while routines take
 * destination and slot one-based, as they are sent.
 */
using System.Text.Json.Nodes;
using Game.Data;
using Game.Net;
using Game.Quests;
using Game.Text;
using static Game.Tests.Net.Api.MonsterEndpointKit;

namespace Game.Tests.Net.Api;

/// <summary>
/// The tests change static state such as Config.arJourneySetting and QuestLinks; xUnit does not run
/// tests of one collection in parallel, so they cannot disturb each other's values.
/// </summary>
[Collection(NetCollection.Name)]
public sealed class JourneyEndpointTests : IDisposable
{
    private readonly MonsterEndpointKit k = new();
    /// <summary>
    /// Field initializers run before the constructor body replaces the entry, so this holds the
    /// value Dispose must restore.
    /// </summary>
    private readonly CS_Journey_Setting? previous = Config.arJourneySetting[0];

    public JourneyEndpointTests()
    {
        JourneySlots.Clear(k.G);
        Config.arJourneySetting[0] = new CS_Journey_Setting { cooltime = 3600, expansionGem = [0, 50, 100] };
    }

    public void Dispose()
    {
        Config.arJourneySetting[0] = previous;
        // Static callbacks would otherwise outlive the test and keep calling lambdas that hold its
        // local variables.
        QuestLinks.ShowJourneyCount = null;
        QuestLinks.RedrawJourneySlots = null;
        k.Dispose();
    }

    private string Field(string key) => k.Sent(0).GetProperty(key).GetString()!;

    private string[] Keys() => k.Sent(0).EnumerateObject().Select(p => p.Name).ToArray();

    private void Ok() => k.Answer(Granted(new JsonObject()));

    [Fact]
    public void Destination_0_slot_2_travel_as_1_and_3_and_the_leave_starts_that_slot()
    {
        k.G.journryMonsterSelectID[0, 2] = 77;
        k.G.journeyCount[0] = 2;
        k.G.journeyMax[0] = 4;
        var shown = new List<(int, int)>();
        QuestLinks.ShowJourneyCount = (count, max) => shown.Add((count, max));
        Ok();
        k.RunStarter(() => k.Server.journey_leave_monster_doing(77, 0, 2));

        Assert.Equal(["version", "userNo", "loginKey", "action", "sum", "mn", "t", "s", "chk"], Keys());
        Assert.Equal(("77", "1", "3"), (Field("mn"), Field("t"), Field("s")));
        Assert.Equal(k.G.getTimeNowSec(), k.G.journeyTimer[0, 2]);
        Assert.Equal([(2, 4)], shown);
        Assert.Equal(2, k.G.journeyCount[0]);
    }

    [Fact]
    public void A_set_into_an_empty_slot_sends_mn2_0_and_a_release_sends_the_slot_s_monster_twice()
    {
        k.G.Slot_Order_Select = 1;
        Ok();
        k.RunStarter(() => k.Server.journey_set_monster_doing(55, 0, 0, 1));
        Assert.Equal(["version", "userNo", "loginKey", "action", "sum", "mn1", "mn2", "t", "s", "p", "chk"], Keys());
        Assert.Equal(("55", "0", "1", "2", "1"), (Field("mn1"), Field("mn2"), Field("t"), Field("s"), Field("p")));
        Assert.Equal(55, k.G.journryMonsterSelectID[0, 1]);

        Ok();
        k.RunStarter(() => k.Server.journey_release_monster_doing(55, 55, 0, 1));
        var release = k.Sent(1);
        // A release travels under the same action as a set, told apart by p, which is 0 here and 1
        // above.
        Assert.Equal(("journey_set_monster", "55", "55", "0"), (release.GetProperty("action").GetString(),
            release.GetProperty("mn1").GetString(), release.GetProperty("mn2").GetString(), release.GetProperty("p").GetString()));
        Assert.Equal(0, k.G.journryMonsterSelectID[0, 1]);
        Assert.Equal(1, k.Kit.Ui.Count("toast|" + TD.Ins.JOURNEY_RELEASE));
    }

    [Fact]
    public void After_a_cancel_or_a_reward_the_slot_runs_no_journey_and_keeps_its_monster()
    {
        k.G.journryMonsterSelectID[0, 0] = 77;
        k.G.journeyTimer[0, 0] = 1000;
        Ok();
        k.RunStarter(() => k.Server.journey_cancel_leave_doing(77, 0, 0));
        Assert.Equal((k.G.journeytimeEmpty, 77L), (k.G.journeyTimer[0, 0], k.G.journryMonsterSelectID[0, 0]));

        k.G.journeyTimer[0, 0] = 1000;
        var gold = k.G.getUserGold();
        // The two empty arrays take the first two places, so the gold grant is the answer's third
        // element and the result still comes last.
        k.Answer(Granted(new JsonObject(), new JsonArray(), new JsonArray(), new JsonObject { ["t"] = "GOL", ["v"] = 5000 }));
        k.RunStarter(() => k.Server.journey_get_reward_doing(77, 0, 0));
        Assert.Equal((k.G.journeytimeEmpty, 77L), (k.G.journeyTimer[0, 0], k.G.journryMonsterSelectID[0, 0]));
        Assert.Equal(gold + 5000, k.G.getUserGold());
    }

    [Fact]
    public void Buying_the_second_slot_sends_s_2_opens_it_and_takes_its_price_once_the_server_agrees()
    {
        k.G.journeyMonster_Slot_Lock[0] = 1;
        k.G.addUserGem(80);
        var gems = k.G.getUserGem();
        var redrawn = 0;
        QuestLinks.RedrawJourneySlots = () => redrawn++;
        Ok();
        // The slot is passed already one-based here: lock value 1 plus 1 gives 2 and goes out as s
        // 2, while destination 0 still becomes t 1. The price is expansionGem[1], 50 gems.
        k.RunStarter(() => k.Server.journey_expand_slot_doing(0, k.G.journeyMonster_Slot_Lock[0] + 1));

        Assert.Equal(["version", "userNo", "loginKey", "action", "sum", "t", "s", "chk"], Keys());
        Assert.Equal(("1", "2"), (Field("t"), Field("s")));
        Assert.Equal((2, gems - 50, 1), (k.G.journeyMonster_Slot_Lock[0], k.G.getUserGem(), redrawn));
        Assert.Contains(k.Popups, p => p.tag == TD.Ins.BUY && p.text == TD.Ins.BUY_COMPLETE);

        k.Answer(Refused("journey_expand_slot_not_enough_gem"));
        k.Run(k.Server.journey_expand_slot(1, 3));
        Assert.Equal((2, gems - 50), (k.G.journeyMonster_Slot_Lock[0], k.G.getUserGem()));
    }

    [Fact]
    public void Three_failed_tries_then_a_success_show_three_toasts_and_apply_once()
    {
        k.G.journryMonsterSelectID[0, 0] = 77;
        for (var i = 0; i < 3; i++)
        {
            k.Http.Answers.Enqueue(_ => throw new HttpRequestException(HttpRequestError.ConnectionError, "refused"));
        }

        Ok();
        k.Run(k.Server.journey_leave_monster(77, 1, 1));
        Assert.Equal(3, k.Kit.Ui.Retries.Count);
        Assert.Equal(4, k.Http.Requests.Count);
        // Destination 1 and slot 1 land in [0, 0]. The tolerance leaves room for time that passes
        // while the call retries.
        Assert.Equal(k.G.getTimeNowSec(), k.G.journeyTimer[0, 0], tolerance: 30);
    }

    /// <summary>
    /// The numbers are one-based, so destination 0 would become index -1, while 14 and slot 4 lie
    /// past the end. Such an answer is dropped without a data-processing error.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(14, 1)]
    [InlineData(1, 4)]
    public void An_answer_for_a_destination_or_slot_outside_the_journeys_changes_nothing(int type, int slot)
    {
        Ok();
        k.Run(k.Server.journey_cancel_leave(77, type, slot));
        Assert.Equal(0, k.DataErrors);
        Assert.All(k.G.journeyTimer.Cast<long>(), t => Assert.Equal(k.G.journeytimeEmpty, t));
    }
}
