/*
 * Exercises the stage actions beside the plain walk: instant clear, gem card, daily dungeon,
 * relic, raid window and the login that restores their state. Each test gets its own
 * StageLoopback, which logs in a new player and holds the server clock at a fixed time, so stamped
 * times compare exactly. A test edits the server's state directly, then either runs the client's
 * routine or posts envelopes itself. In the posted answers code 1 is an accepted request and 0 a
 * refused one.
 */
using System.Text.Json;
using Game.Net;
using Game.Shell;
using LocalServer;

namespace LocalServer.Tests;

public sealed class StageExtraActionTests : IDisposable
{
    private readonly StageLoopback w = new();

    /// <summary>
    /// The fixture replaces static hooks such as StageActions.Random, and its Dispose puts the
    /// shared random back and clears the client global, so later tests do not inherit them.
    /// </summary>
    public void Dispose() => w.Dispose();

    private RequestEnvelope Plain(string action) => w.Kit.Client.generateJSONClassForServer(action);

    [Fact]
    public void An_instant_clear_takes_a_ticket_and_pays_on_both_sides()
    {
        w.State.Stage.Clear[0] = 5;
        // The client's ticket count is set from the server's by hand, because the test expects
        // both to end one lower.
        w.G.ImmediatleyClear_Ticket_Set = w.State.Stage.ClearTicket;
        var (gold, tickets) = (w.State.Gold, w.State.Stage.ClearTicket);

        w.Run(w.Kit.Client.stage_generate_and_clear_immediately("FIRE_3", 1));
        w.Kit.World.Step(0.25);

        Assert.Equal((tickets - 1, tickets - 1), (w.State.Stage.ClearTicket, w.G.ImmediatleyClear_Ticket_Get));
        // The first card's gold is held apart from the client's purse, so the two are added before
        // they are compared with the server's gain. The comparison uses the client's total, not a
        // difference, so it relies on that purse starting at zero.
        Assert.Equal(w.State.Gold - gold, w.G.getUserGold() + w.G.tsDataInt_Gemcard_1_Gold);
        // An instant clear leaves no run behind that could be claimed as well.
        Assert.Null(w.State.Stage.Run);
        Assert.Equal(string.Empty, w.G.nextScene);
        Assert.Equal(3, w.G.GetStageRewardCardCount());
        // The progress was 5 before FIRE_3 was swept, and sweeping an earlier stage must not
        // change it.
        Assert.Equal(5, w.State.Stage.Clear[0]);
    }

    [Fact]
    public void The_gem_card_buys_card_two_once()
    {
        Assert.Equal(1, w.Requests.Post(w.Generate("FIRE_1")).Code);
        // Cards counts from 0, so index 1 is card two. It is read before the purchase to have the
        // drawn card to compare with.
        var card = w.State.Stage.Run!.Cards[1];
        var (gems, monsters) = (w.State.Gem, w.State.Monsters.Count);

        var (code, answer) = w.Requests.Post(Plain(StageActions.GemCardName).Add("cc", "1"));

        Assert.Equal(1, code);
        Assert.Equal(card.Code, JsonText.Text(StageLoopback.Last(answer), "rt"));
        Assert.Equal(gems - StageRules.GemCardPrice, w.State.Gem);
        // Only a card with code MO adds a monster; with any other code the number of monsters must
        // stay the same.
        Assert.Equal(card.Code == "MO" ? monsters + 1 : monsters, w.State.Monsters.Count);
        // The run is still open here, so the refusal comes from card two being bought already.
        Assert.Equal("Something_Wrong", AccountRequests.Message(w.Requests.Post(Plain(StageActions.GemCardName).Add("cc", "1")).Answer));
    }

    [Fact]
    public void A_daily_dungeon_counts_its_clear_pays_its_reward_and_starts_the_cool_down()
    {
        w.State.Stage.SealedStone = 3;
        Assert.Equal(1, w.Requests.Post(w.Generate("ACP_2")).Code);
        // Read after the generate, so whatever starting the run does to the points stays out of
        // the difference.
        var points = w.State.ActionPoint;

        var (code, answer) = w.Requests.Post(w.Claim());

        Assert.Equal(1, code);
        var last = StageLoopback.Last(answer);
        Assert.Equal(("4", "30"), (JsonText.Text(last, "cst"), JsonText.Text(last, "acp")));
        Assert.Equal((1, StageLoopback.Now), (w.State.Stage.DungeonClears[0], w.State.Stage.DungeonClearTime));
        // A lower bound, so points the claim may add beyond the reward's 30 do not fail the test.
        Assert.True(w.State.ActionPoint >= points + 30);

        // Cooling: another run is refused until the cool-down is bought off.
        Assert.Equal(0, w.Requests.Post(w.Generate("ACP_2")).Code);
        var gems = w.State.Gem;
        Assert.Equal(1, w.Requests.Post(Plain(StageActions.CooltimeResetName)).Code);
        // Buying off the cool-down costs 3 gems and sets the clear time to 0. With no cool-down
        // left, the next reset is refused and the dungeon opens again.
        Assert.Equal((gems - 3, 0L), (w.State.Gem, w.State.Stage.DungeonClearTime));
        Assert.Equal(0, w.Requests.Post(Plain(StageActions.CooltimeResetName)).Code);
        Assert.Equal(1, w.Requests.Post(w.Generate("ACP_2")).Code);
    }

    [Fact]
    public void A_relic_clear_stamps_its_row_and_the_raid_window_is_the_days_element()
    {
        (w.State.Stage.SealedStone, w.State.Stage.Essences[1]) = (18, 40);
        Assert.Equal(1, w.Requests.Post(w.Generate("RELIC_WATER_2")).Code);
        Assert.Equal(1, w.Requests.Post(w.Claim()).Code);
        Assert.Equal(StageLoopback.Now, w.State.Stage.RelicClearTimes[1]);
        // The clock has not moved since the claim, so the fresh stamp blocks a second run.
        Assert.Equal(0, w.Requests.Post(w.Generate("RELIC_WATER_2")).Code);

        var (_, events) = w.Requests.Post(Plain(StageActions.EventOpenName));
        var times = Enumerable.Range(1, 10).Select(n => JsonText.Text(events[0], "es" + n)).ToList();
        // The list starts at es1, so times[3] is es4. It carries the next daily reset, and the
        // other nine must be 0, which leaves one window open on the fixture's Thursday.
        Assert.Equal(ServerDays.NextDailyReset(StageLoopback.Now).ToString(System.Globalization.CultureInfo.InvariantCulture), times[3]);
        Assert.Equal(9, times.Count(t => t == "0"));

        // One day on, the window moves: the WIND raid is refused and the LIGHT raid is accepted.
        w.Clock += ServerDays.DaySeconds;
        Assert.Equal(0, w.Requests.Post(w.Generate("RAID_WIND_1")).Code);
        Assert.Equal(1, w.Requests.Post(w.Generate("RAID_LIGHT_1")).Code);
    }

    [Fact]
    public void The_login_carries_the_adventure_state_back_to_the_client()
    {
        var s = w.State.Stage;
        (s.Clear[2], s.SealedStone, s.SubjugationTicket, s.ClearTicket, s.BurningGauge, s.SageStone) = (12, 4, 2, 7, 33, 6);
        (s.Essences[5], s.DungeonClears[1], s.RelicClearTimes[6]) = (9, 2, 123);
        // The edits above exist only in the running server's state, so they are saved before the
        // restart for the login to find them.
        w.Kit.Server.Players.Save();
        w.Kit.Restart();
        // The clock is set again on the restarted server, because the es4 value expected below is
        // worked out from the fixture's time.
        w.Kit.Server.Clock = () => w.Clock;

        var answer = w.Requests.LoginAs(StageLoopback.GuestId, AccountRequests.GuestPassword);
        var record = answer[LoginAnswerLayout.UserRecord];
        string V(string key) => JsonText.Text(record, key);
        Assert.Equal(("12", "4", "2", "7", "33", "6"), (V("clearLand"), V("clearSealRock"), V("subjugationTicket"), V("stageClearTicket"), V("burningGauge"), V("sageStone")));
        // The arrays count from 0 while the keys have their own numbering: RelicClearTimes[6] is
        // sent as relicClearDatetime7, but DungeonClears[1] as dungeonClear6.
        Assert.Equal(("9", "2", "123"), (V("esDark"), V("dungeonClear6"), V("relicClearDatetime7")));
        Assert.Equal(ServerDays.NextDailyReset(StageLoopback.Now).ToString(System.Globalization.CultureInfo.InvariantCulture), V("es4"));
    }
}
