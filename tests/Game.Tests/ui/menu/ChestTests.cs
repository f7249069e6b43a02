/*
 * Runs the waiting room's chest inside a small game world and checks its gauge, label, toast and
 * open state as time passes. Each test calls World, which sets the static charge delay and builds
 * a MenuWindowsWorld whose callback writes the stone count and last opening before the menu
 * exists. That constructor runs two frames, so the chest has ticked by the time World returns.
 * Chest and Gauge read the shared world field and work only after that call.
 */
using Engine.Drawing;
using Engine.Ui;
using Game.Data;
using Game.Shell;
using Game.Ui;

namespace Game.Tests.Ui.Menu;

public sealed class ChestTests : IDisposable
{
    private const int Delay = 1000;
    private MenuWindowsWorld? world;

    public void Dispose() => world?.Dispose();

    // A world whose chest starts with this many sealed stones cleared and the last opening at now + openedAgo.
    private MenuWindowsWorld World(int sealedStones, long openedAgo = Delay * 2)
    {
        // Set before the world is built, because its first frames already use the delay. The value
        // is static and stays until the world's Dispose resets it.
        Config.infinityChargeDelay = Delay;
        world = new MenuWindowsWorld(g =>
        {
            g.iStageClearSealedStone = sealedStones;
            g.infinityChest = g.getTimeNowSec() - openedAgo;
        });
        return world;
    }

    private SC_MenuChest Chest => world!.Main.menuChest!;

    private float Gauge => Chest.timeScale!.LocalScale.X;

    [Fact]
    public void Without_a_sealed_stone_the_chest_is_grey_and_explains_itself()
    {
        var w = World(0);

        Assert.All(Chest.GetComponentsInChildren<Sprite>(), s => Assert.Equal(SC_MenuChest.Grey, s.Color));
        Assert.Equal(w.Td.INFINITY_BOX, Chest.timeLabel!.Text);
        w.Seconds(2);
        Assert.False(Chest.bTimer);

        Chest.ChestActive();
        w.Frames(1);
        Assert.Equal(w.Td.CHEST_INFINITY_BOX, w.Toast());
    }

    public static TheoryData<long, float, bool> Charging => new()
    {
        // Seconds since the last opening (at the first tick): gauge, whether the label has a countdown after the colon.
        { Delay / 4, 0.25f, true },
        { 0, 0.00001f, true },
        // Exactly nothing left: still charging, full gauge, nothing after the colon.
        { Delay, 1f, false },
        // A clock step backwards is held to the smallest gauge.
        { -500, 0.00001f, true },
    };

    [Theory]
    [MemberData(nameof(Charging))]
    public void A_charging_chest_grows_its_gauge_and_counts_down(long ago, float gauge, bool countdown)
    {
        var w = World(1, ago);

        // Three decimals are compared, so the smallest gauge, 0.00001, counts as zero here, while
        // 250 of 1000 seconds gives 0.25.
        Assert.Equal(gauge, Gauge, 3);
        var prefix = w.Td.RESET_TIME + " : ";
        Assert.StartsWith(prefix, Chest.timeLabel!.Text);
        Assert.Equal(countdown, Chest.timeLabel.Text.Length > prefix.Length);
        Assert.False(Chest.open);

        Chest.ChestActive();
        w.Frames(1);
        Assert.StartsWith(prefix, w.Toast());
        Assert.Equal(0f, Chest.fDelaySecond);
    }

    [Fact]
    public void A_ready_chest_opens_on_its_first_tick_and_plays_its_clip_on_the_next()
    {
        var w = World(1);
        Assert.True(Chest.open);
        Assert.Equal(-1f, Chest.fDelaySecond);
        Assert.Equal(w.Td.PLEASE_OPEN_INFINITY_BOX, Chest.timeLabel!.Text);

        w.Seconds(1);
        Assert.True(Chest.chestAnim!.IsPlaying(SC_MenuChest.CLIP_COMPLETE));
        Assert.Equal(1f, Gauge);
    }

    [Fact]
    public void Two_presses_send_one_request_and_an_unanswered_one_rearms_after_two_ticks()
    {
        var w = World(1);

        Chest.ChestActive();
        w.Frames(1);
        // The first press starts the chest's request (nothing is toasted); the second only shows the countdown.
        Assert.Null(w.Toast());
        Chest.ChestActive();
        w.Frames(1);
        Assert.StartsWith(w.Td.RESET_TIME + " : ", w.Toast());
        Assert.Equal((false, 1f), (Chest.open, Chest.fDelaySecond));

        var ticks = new List<bool>();
        // Each pass runs one second, hence one tick. The press left fDelaySecond at 1; the chest
        // is still shut after the first tick and open again from the second.
        for (var i = 0; i < 3; i++)
        {
            w.Seconds(1);
            ticks.Add(Chest.open);
        }

        Assert.Equal(new[] { false, true, true }, ticks);
    }

    [Fact]
    public void Without_a_charge_time_the_gauge_is_full()
    {
        // The middle argument is the charge time, zero or negative here. The result is full
        // whether the last argument lies before, at or after the first.
        Assert.Equal(1f, SC_MenuChest.ChargedFraction(100, 0, 50));
        Assert.Equal(1f, SC_MenuChest.ChargedFraction(100, 0, 100));
        Assert.Equal(1f, SC_MenuChest.ChargedFraction(100, -5, 500));

        var w = World(1, 0);
        Config.infinityChargeDelay = 0;
        w.Global.infinityChest = w.Now + 10;
        w.Seconds(1);
        Assert.Equal(1f, Gauge);
        Assert.False(float.IsNaN(Gauge));
    }

    [Fact]
    public void Disabling_ends_the_routine_and_enabling_starts_it_again()
    {
        var w = World(1, Delay / 2);
        Chest.Enabled = false;
        w.Seconds(2);
        Assert.False(Chest.bTimer);

        // The opening moves while the chest is disabled, from 500 seconds ago to 250. A gauge of
        // 0.25 rather than 0.5 shows that the restarted routine worked it out afresh.
        w.Global.infinityChest = w.Now - (Delay / 4);
        Chest.Enabled = true;
        w.Frames(1);
        Assert.True(Chest.bTimer);
        Assert.Equal(0.25f, Gauge, 2);
    }
}
