/*
 * Drives the monster journeys from the client's calls to the server's state and back. The
 * constructor seeds one player with three monsters and a journey already under way, and replaces
 * the server's clock with the field now, so a test passes time by adding seconds to it. Tests run
 * client routines through w.Run, then compare what the client holds in w.G with the server's
 * w.State; refusals are read from the dialogs the UI recorded. The calls count destinations and
 * slots from 1, the arrays from 0: destination 5, slot 2 is [4, 1].
 */
using Game.Net;
using Game.Quests;
using LocalServer;

namespace LocalServer.Tests;

/// <summary>
/// xUnit does not run the tests of one collection in parallel with each other, which matters here
/// because a test replaces an entry of the static journey settings.
/// </summary>
[Collection(ClientLoginCollection.Name)]
public sealed class JourneyLoopbackTests : IDisposable
{
    /// <summary>
    /// The callback passed to its constructor fills fit, young and away, so the ids are usable only
    /// once w has been built.
    /// </summary>
    private readonly FixturePlayer w;
    private long now = DateTimeOffset.UtcNow.ToUnixTimeSeconds();
    private long fit;
    private long young;
    private long away;
    /// <summary>
    /// Read before a test can replace the static entry, so that Dispose can put it back for tests
    /// that run later.
    /// </summary>
    private readonly Game.Data.CS_Journey_Setting? previousSetting = Game.Data.Config.arJourneySetting[0];

    public JourneyLoopbackTests()
    {
        w = new FixturePlayer((p, next) =>
        {
            p.Gem = 500;
            var grown = StarterKit.NewMonster(fit = next(), 2, 1);
            grown.Level = JourneyActions.NeedLevel;
            var small = StarterKit.NewMonster(young = next(), 2, 1);
            var traveller = StarterKit.NewMonster(away = next(), 2, 1);
            traveller.Level = JourneyActions.NeedLevel;
            p.Monsters.AddRange([grown, small, traveller]);

            // Destination 5 already has its second slot open, holding a monster on its way since an hour ago.
            p.Journeys.Open[4] = 2;
            p.Journeys.Monsters[JourneyState.At(4, 1)] = away;
            p.Journeys.Started[JourneyState.At(4, 1)] = DateTimeOffset.UtcNow.ToUnixTimeSeconds() - 3600;
        });
        // The lambda reads the field at each call, so a later change to now is seen by the server
        // at once.
        w.Kit.Server.Clock = () => now;
    }

    public void Dispose()
    {
        Game.Data.Config.arJourneySetting[0] = previousSetting;
        w.Dispose();
    }

    /// <summary>
    /// Keeps the text after the last suffix marker of each dialog, which is the error code, in the
    /// order the dialogs appeared.
    /// </summary>
    private string[] Refusals => w.Kit.Ui.Calls.Where(c => c.StartsWith("dialog|", StringComparison.Ordinal))
        .Select(c => c[(c.LastIndexOf(ErrorCodeTable.ErrorCodeSuffix, StringComparison.Ordinal) + ErrorCodeTable.ErrorCodeSuffix.Length)..]).ToArray();

    private long ServerSlot(int d, int s) => w.State.Journeys.Monsters[JourneyState.At(d, s)];

    [Fact]
    public void The_login_brings_each_slot_s_monster_its_start_and_the_open_slots()
    {
        Assert.Equal(away, w.G.journryMonsterSelectID[4, 1]);
        Assert.True(JourneySlots.IsRunning(w.G, 4, 1));
        // The seeded start took its own reading of the system clock, so it may differ slightly
        // from now - 3600.
        Assert.Equal(now - 3600, w.G.journeyTimer[4, 1], tolerance: 5);
        Assert.Equal((2, 1), (w.G.journeyMonster_Slot_Lock[4], w.G.journeyMonster_Slot_Lock[0]));
        Assert.False(JourneySlots.IsRunning(w.G, 0, 0));
        Assert.Equal(0, w.G.journryMonsterSelectID[0, 0]);
    }

    [Fact]
    public void Only_a_grown_monster_in_no_team_or_slot_is_set_and_its_journey_pays_once_its_time_has_run()
    {
        var team = w.State.Teams[0];
        w.G.Slot_Order_Select = 0;
        // Three unfit cases in turn: too low a level, already in a team, already in a journey
        // slot. The fourth call has a fit monster but names slot 2, while destination 1 has only
        // one slot open.
        w.Run(w.Kit.Client.journey_set_monster(young, 0, 1, 1));
        w.Run(w.Kit.Client.journey_set_monster(team, 0, 1, 1));
        w.Run(w.Kit.Client.journey_set_monster(away, 0, 1, 1));
        w.Run(w.Kit.Client.journey_set_monster(fit, 0, 1, 2));
        Assert.Equal([JourneyActions.MonsterUnfit, JourneyActions.MonsterUnfit, JourneyActions.MonsterUnfit, JourneyActions.SlotLocked], Refusals);

        w.Run(w.Kit.Client.journey_set_monster(fit, 0, 1, 1));
        Assert.Equal((fit, fit), (w.G.journryMonsterSelectID[0, 0], ServerSlot(0, 0)));
        w.Run(w.Kit.Client.journey_leave_monster(fit, 1, 1));
        Assert.True(JourneySlots.IsRunning(w.G, 0, 0));
        Assert.Equal(now, w.State.Journeys.Started[0]);

        // One second short of the hour is refused; the next second makes 3600 and the reward is
        // paid.
        now += 3599;
        w.Run(w.Kit.Client.journey_get_reward(fit, 1, 1));
        Assert.Equal(JourneyActions.NeedTime, Refusals[^1]);
        now += 1;
        w.Run(w.Kit.Client.journey_get_reward(fit, 1, 1));

        // Four refusals from setting and one for time: the paid request added none.
        Assert.Equal(5, Refusals.Length);
        Assert.False(JourneySlots.IsRunning(w.G, 0, 0));
        // The reward zeroes the start and counts one payment, but the monster stays in its slot.
        Assert.Equal((fit, 0L, 1), (ServerSlot(0, 0), w.State.Journeys.Started[0], w.State.Journeys.Rewarded[0]));
        w.AssertAgree();
    }

    [Fact]
    public void A_cancelled_journey_keeps_its_monster_and_a_release_frees_the_slot_once()
    {
        w.G.Slot_Order_Select = 1;
        w.Run(w.Kit.Client.journey_cancel_leave(away, 5, 2));
        Assert.False(JourneySlots.IsRunning(w.G, 4, 1));
        Assert.Equal((away, 0L), (ServerSlot(4, 1), w.State.Journeys.Started[JourneyState.At(4, 1)]));

        // The first cancel zeroed the start, so this one is refused as not running. The first
        // release then empties the slot, and the second finds it changed.
        w.Run(w.Kit.Client.journey_cancel_leave(away, 5, 2));
        w.Run(w.Kit.Client.journey_release_monster(away, away, 5, 2));
        w.Run(w.Kit.Client.journey_release_monster(away, away, 5, 2));
        Assert.Equal([JourneyActions.NotRunning, JourneyActions.SlotChanged], Refusals);
        Assert.Equal((0L, 0L), (w.G.journryMonsterSelectID[4, 1], ServerSlot(4, 1)));
    }

    [Fact]
    public void Slots_are_bought_in_order_for_their_gem_price()
    {
        // The client takes the prices from the settings the login hands it.
        var prices = new[] { 0, (int)JourneyActions.Setting(w.Kit.Server, "expansionGem2", 0), (int)JourneyActions.Setting(w.Kit.Server, "expansionGem3", 0) };
        Game.Data.Config.arJourneySetting[0] = new Game.Data.CS_Journey_Setting { expansionGem = prices };
        var gems = w.G.getUserGem();
        // Slot 3 is refused while slot 2 is closed, then both are bought in order. Slot 4 and
        // destination 14 are refused as wrong slots.
        w.Run(w.Kit.Client.journey_expand_slot(1, 3));
        w.Run(w.Kit.Client.journey_expand_slot(1, 2));
        w.Run(w.Kit.Client.journey_expand_slot(1, 3));
        w.Run(w.Kit.Client.journey_expand_slot(1, 4));
        w.Run(w.Kit.Client.journey_expand_slot(14, 2));

        Assert.Equal([JourneyActions.NotInOrder, JourneyActions.WrongSlot, JourneyActions.WrongSlot], Refusals);
        Assert.Equal((3, 3), (w.State.Journeys.Open[0], w.G.journeyMonster_Slot_Lock[0]));
        // Only the two purchases are paid for; the three refusals cost nothing.
        Assert.Equal((gems - prices.Sum(), gems - prices.Sum()), (w.State.Gem, w.G.getUserGem()));
        w.AssertAgree();
    }
}
