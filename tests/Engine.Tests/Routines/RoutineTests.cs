/*
 * Checks how a component's routines start, wait, nest and end. Each test starts iterators on a
 * Host, advances the world frame by frame and compares a log or counter with what should have run
 * by then. A routine runs to its first yield inside StartRoutine, so counts include one run before
 * any frame. Frames last 1/60 s, which is what the frame numbers are worked out from.
 */
using System.Collections;
using Engine.Routines;

namespace Engine.Tests.Routines;

public class RoutineTests
{
    [Fact]
    public void Scaled_waits_pause_under_time_scale_zero_while_real_time_waits_go_on()
    {
        var world = TestWorld.Create();
        var host = new SceneObject("host").AddComponent<Host>();
        var log = new List<string>();
        host.StartRoutine(Wait(new WaitForSeconds(0.5f), "scaled", log));
        host.StartRoutine(Wait(new WaitForSecondsRealtime(0.5f), "real", log));

        world.Clock.TimeScale = 0f;
        // 60 frames are one second of real time, well past the 0.5 s wait, while scaled time
        // stands still.
        world.Frames(60);
        Assert.Equal(new[] { "real" }, log);

        world.Clock.TimeScale = 1f;
        // 30 frames make up the 0.5 s, and one more leaves room for rounding.
        world.Frames(31);
        Assert.Equal(new[] { "real", "scaled" }, log);
    }

    [Fact]
    public void Routine_runs_to_its_first_wait_when_started_and_resumes_once_per_frame()
    {
        var world = TestWorld.Create();
        var host = new SceneObject("host").AddComponent<Host>();
        var count = 0;
        host.StartRoutine(Count(() => count++));
        Assert.Equal(1, count);
        world.Frames(3);
        Assert.Equal(4, count);
    }

    [Fact]
    public void Routines_end_with_their_component_or_inactive_object_but_not_when_disabled()
    {
        var world = TestWorld.Create();
        var counters = new int[3];
        var hosts = new[] { NewHost(), NewHost(), NewHost() };
        for (var i = 0; i < hosts.Length; i++)
        {
            // The lambda needs its own copy: a for loop has one shared i, which would be 3,
            // outside the array, by the time later ticks run.
            var index = i;
            hosts[i].StartRoutine(Count(() => counters[index]++));
        }

        hosts[0].Enabled = false;
        world.Destroy(hosts[1]);
        hosts[2].GameObject.SetActive(false);
        world.Frames(5);

        // One run at the start plus five frames makes 6, so disabling the component stops nothing.
        Assert.Equal(6, counters[0]);
        Assert.Equal(2, counters[1]); // its destroy took effect at the end of the first frame
        // Only the run at the start counts, as an inactive object ends its routine before the next
        // frame.
        Assert.Equal(1, counters[2]);
    }

    [Fact]
    public void Nested_routine_and_wait_until_and_stop()
    {
        var world = TestWorld.Create();
        var host = NewHost();
        var log = new List<string>();
        var go = false;
        // The lambda reads go afresh on each check, so setting it later releases the wait.
        var routine = host.StartRoutine(Outer(log, () => go));
        world.Frames(3);
        Assert.Equal(new[] { "outer", "inner" }, log);
        go = true;
        // A single frame must carry the routine through the end of Inner and on to the end of
        // Outer.
        world.Frames(1);
        Assert.Equal(new[] { "outer", "inner", "released", "back" }, log);
        Assert.True(routine.IsFinished);

        var stopped = host.StartRoutine(Count(() => log.Add("tick")));
        host.StopRoutine(stopped);
        world.Frames(2);
        // The one tick is from StartRoutine itself; the two frames after the stop add none.
        Assert.Single(log, "tick");
    }

    [Fact]
    public void A_routine_can_wait_for_another_routine_and_for_a_fixed_step()
    {
        var world = TestWorld.Create();
        // A fixed step of 0.05 s is three frames, so two frames (0.033 s) must not trigger it.
        world.Clock.FixedDeltaTime = 0.05f;
        var host = NewHost();
        var log = new List<string>();
        var first = host.StartRoutine(Wait(new WaitForSeconds(0.1f), "first", log));
        host.StartRoutine(WaitRoutine(first, log));
        host.StartRoutine(Wait(new WaitForFixedStep(), "fixed", log));
        world.Frames(2);
        Assert.Empty(log);
        world.Frames(1); // 3/60 s: the first 0.05 s fixed step
        Assert.Equal(new[] { "fixed" }, log);
        // 13 frames in all are about 0.22 s, past the 0.1 s wait. The waiting routine may log only
        // after the one it waits for.
        world.Frames(10);
        Assert.Equal(new[] { "fixed", "first", "after first" }, log);
    }

    /// <summary>
    /// The object is given no world, yet world.Frames drives it, so create the test world before
    /// calling this.
    /// </summary>
    private static Host NewHost() => new SceneObject("host").AddComponent<Host>();

    private static IEnumerator Wait(IWait wait, string name, List<string> log)
    {
        yield return wait;
        log.Add(name);
    }

    private static IEnumerator WaitRoutine(Routine other, List<string> log)
    {
        yield return other;
        log.Add("after first");
    }

    /// <summary>
    /// Never ends by itself, so only a stop, a destroyed host or an inactive object can halt the
    /// ticks.
    /// </summary>
    private static IEnumerator Count(Action tick)
    {
        while (true)
        {
            tick();
            yield return null;
        }
    }

    private static IEnumerator Outer(List<string> log, Func<bool> release)
    {
        log.Add("outer");
        // Yielding an iterator runs it as a nested routine, and "back" is logged only once Inner
        // has finished.
        yield return Inner(log, release);
        log.Add("back");
    }

    private static IEnumerator Inner(List<string> log, Func<bool> release)
    {
        log.Add("inner");
        yield return new WaitUntil(release);
        log.Add("released");
    }

    private sealed class Host : Component
    {
    }
}
