/*
 * Covers the journey slots kept in the global state and the service that the global object creates
 * for them. A slot stores only its start time; JourneySlots adds the cooltime from
 * Config.arJourneySetting to find the end, and compares with a special empty time to tell whether
 * the slot runs. Because that settings array is static, each test instance copies it first and
 * Dispose writes the copy back.
 */
using Game.Data;
using Game.Quests;
using Game.Shell;
using Game.Tests.Shell;

namespace Game.Tests.Quests;

public sealed class JourneyTests : IDisposable
{
    /// <summary>
    /// Cloning copies the element references, which is enough here because the tests replace whole
    /// entries and do not edit an existing setting.
    /// </summary>
    private readonly CS_Journey_Setting?[] previous = (CS_Journey_Setting?[])Config.arJourneySetting.Clone();

    public void Dispose()
    {
        Array.Copy(previous, Config.arJourneySetting, previous.Length);
    }

    [Fact]
    public void An_empty_slot_holds_the_journey_empty_time_not_never()
    {
        using var shell = new ShellWorld();
        var g = shell.Global;
        Assert.Equal(32503683661L, g.journeytimeEmpty);
        Assert.NotEqual(g.INFINITY_TIME_SEC, g.journeytimeEmpty);

        // The slot is filled first, so the checks below prove that Clear resets both the timer and
        // the selected monster.
        g.journeyTimer[4, 2] = 1000;
        g.journryMonsterSelectID[4, 2] = 77;
        JourneySlots.Clear(g);

        Assert.Equal(g.journeytimeEmpty, g.journeyTimer[4, 2]);
        Assert.Equal(0L, g.journryMonsterSelectID[4, 2]);
        Assert.False(JourneySlots.IsRunning(g, 4, 2));
        Assert.Null(JourneySlots.EndTime(g, 4, 2));
    }

    [Theory]
    [InlineData(1_000L, 600L, 1_300L, 300L)]
    [InlineData(1_000L, 600L, 1_600L, 0L)]
    [InlineData(1_000L, 600L, 9_999L, 0L)]
    public void A_running_slot_ends_at_its_start_plus_the_destinations_duration(long start, long cooltime, long now, long left)
    {
        using var shell = new ShellWorld();
        var g = shell.Global;
        Config.arJourneySetting[3] = new CS_Journey_Setting { cooltime = cooltime };
        JourneySlots.Clear(g);
        g.journeyTimer[3, 1] = start;

        // Start 1000 plus cooltime 600 ends at 1600: 300 is left at 1300, and at 9999 the result
        // stops at 0 instead of going negative.
        Assert.Equal(start + cooltime, JourneySlots.EndTime(g, 3, 1));
        Assert.Equal(left, JourneySlots.Remaining(g, 3, 1, now));
    }

    [Theory]
    [InlineData(-1, 0)]
    [InlineData(13, 0)]
    [InlineData(0, 3)]
    public void A_slot_outside_the_grid_runs_nothing(int kind, int slot)
    {
        using var shell = new ShellWorld();
        Assert.False(JourneySlots.IsRunning(shell.Global, kind, slot));
        Assert.Null(JourneySlots.Remaining(shell.Global, kind, slot, 0));
    }

    [Fact]
    public void A_destination_without_settings_has_no_end()
    {
        using var shell = new ShellWorld();
        Config.arJourneySetting[5] = null;
        shell.Global.journeyTimer[5, 0] = 500;
        // The timer alone decides whether a slot runs; without settings there is no duration to
        // add, so the end is null.
        Assert.True(JourneySlots.IsRunning(shell.Global, 5, 0));
        Assert.Null(JourneySlots.EndTime(shell.Global, 5, 0));
    }

    [Fact]
    public void The_global_object_creates_the_journey_service_once_and_it_starts_the_guild()
    {
        // The factory is set before the shell world is built, because the test never asks for the
        // service itself before reading QB_G.
        SC_Global.JourneyInstance = () => QB_Global_Journey.Instance;
        using var shell = new ShellWorld();

        var created = Assert.IsType<QB_Global_Journey>(shell.Global.QB_G);
        Assert.Same(created, QB_Global_Journey.Instance);
        Assert.Equal(QB_Global_Journey.ObjectName, created.GameObject.Name);

        // The guild's start puts the ranking on its first page (a fresh global state has none).
        Assert.Equal(1, shell.Global.rankingNum);
    }
}
