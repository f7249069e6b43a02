/*
 * Checks the Global's random draws and its delayed routines, which count down as the test runs the
 * world forward.
 */
using Engine.Scene;
using Game.Shell;

namespace Game.Tests.Shell;

public class RandomAndDelayTests
{
    /// <summary>
    /// The upper bound is excluded, so 0 and 3 give 0 to 2. When the upper bound is not above the
    /// lower, as with 7 and 3, the first argument comes back.
    /// </summary>
    [Theory]
    [InlineData(5, 5, 5, 5)]
    [InlineData(7, 3, 7, 7)]
    [InlineData(0, 3, 0, 2)]
    public void Integer_draws_stay_in_range_and_an_empty_range_gives_the_lower_bound(int min, int max, int low, int high)
    {
        using var shell = new ShellWorld();

        for (var i = 0; i < 200; i++)
        {
            Assert.InRange(shell.Global.Random(min, max), low, high);
        }
    }

    [Fact]
    public void Float_draws_take_the_bounds_in_either_order_and_never_reach_the_upper_one()
    {
        using var shell = new ShellWorld();
        var g = shell.Global;

        for (var i = 0; i < 500; i++)
        {
            var reversed = g.Random(3f, 1f);
            Assert.True(reversed >= 1f && reversed < 3f, $"{reversed}");
            // The excluded end is the bound farther from zero: 3 in the draw above, -4 here.
            var negative = g.Random(-4f, -2f);
            Assert.True(negative > -4f && negative <= -2f, $"{negative}");
        }

        Assert.Equal(2.5f, g.Random(2.5f, 2.5f));
    }

    [Fact]
    public void A_seeded_generator_repeats_its_sequence()
    {
        using var shell = new ShellWorld();
        var g = shell.Global;
        g.randomSeed = 42;

        // RandomInit restarts the generator from randomSeed, so the seed is set first.
        g.RandomInit();
        var first = Enumerable.Range(0, 10).Select(_ => g.Random(0, 1000)).ToList();
        g.RandomInit();
        var second = Enumerable.Range(0, 10).Select(_ => g.Random(0, 1000)).ToList();

        Assert.Equal(first, second);
    }

    [Fact]
    public void A_delayed_call_counts_game_time_so_double_speed_halves_the_wait()
    {
        using var shell = new ShellWorld();
        var calls = 0;
        GControl.ins.setGameSpeed(2);
        shell.Global.StartRoutine(shell.Global.DelayMethod(() => calls++, 1f));

        // At double speed 0.45 seconds count as 0.9, short of the 1-second delay; another 0.1
        // makes 1.1 and the call runs once.
        shell.Run(0.45);
        Assert.Equal(0, calls);
        shell.Run(0.1);
        Assert.Equal(1, calls);
    }

    [Fact]
    public void A_delayed_activation_shows_or_hides_its_object_and_skips_a_destroyed_one()
    {
        using var shell = new ShellWorld();
        var shown = new SceneObject("Shown", shell.World);
        shown.SetActive(false);
        var gone = new SceneObject("Gone", shell.World);
        shell.Global.StartRoutine(shell.Global.ObjDelayActiveControl(shown, true, 0.5f));
        shell.Global.StartRoutine(shell.Global.ObjDelayActiveControl(gone, false, 0.5f));
        // Destroyed while its routine is still waiting, so the routine must skip it without
        // throwing when the 0.5 seconds are up.
        shell.World.DestroyImmediate(gone);

        shell.Run(0.25);
        Assert.False(shown.ActiveSelf);
        shell.Run(0.5);

        Assert.True(shown.ActiveSelf);
    }
}
