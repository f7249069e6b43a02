/*
 * Checks that a component which becomes active only after idle frames still gets Start before its
 * first Update. Each test builds an inactive setup, steps the world until idle frames have passed,
 * then makes the component active and compares the journal its callbacks write. The first does
 * this between frames in four ways, the second from inside another component's Update.
 */
namespace Engine.Tests.Scene;

/// <summary>
/// Frames in which nothing was enabled or added skip the search for components to start; a
/// component that becomes active after such frames must still start before its first update.
/// </summary>
public class LateStartTests
{
    /// <summary>
    /// These strings select the branches below, so a new way needs its own case in the switch;
    /// without one the recorder stays inactive and the last assertion fails.
    /// </summary>
    public static TheoryData<string> Ways => new() { "parent activated", "object activated", "moved under an active parent", "enabled" };

    [Theory]
    [MemberData(nameof(Ways))]
    public void A_component_made_active_after_idle_frames_starts_before_its_first_update(string way)
    {
        var world = TestWorld.Create();
        var journal = new List<string>();
        var hidden = new SceneObject("hidden");
        hidden.SetActive(false);
        var shown = new SceneObject("shown");
        var o = new SceneObject("o");
        o.Transform.SetParent(hidden.Transform);
        if (way == "object activated")
        {
            o.Transform.SetParent(shown.Transform);
            o.SetActive(false);
        }

        var r = o.AddComponent<Recorder>();
        r.Journal = journal;
        if (way == "enabled")
        {
            // Moving under the active parent runs Awake and OnEnable, and disabling adds
            // OnDisable; clearing the journal drops them so the idle check below starts from
            // empty.
            o.Transform.SetParent(shown.Transform);
            r.Enabled = false;
            journal.Clear();
        }

        world.Frames(3);
        Assert.Empty(journal);

        switch (way)
        {
            case "parent activated": hidden.SetActive(true); break;
            case "object activated": o.SetActive(true); break;
            case "moved under an active parent": o.Transform.SetParent(shown.Transform); break;
            case "enabled": r.Enabled = true; break;
        }

        // The ways differ here: "enabled" brings only OnEnable, since Awake ran earlier, so both
        // are removed to compare one common frame.
        journal.RemoveAll(e => e.EndsWith(".Awake", StringComparison.Ordinal) || e.EndsWith(".OnEnable", StringComparison.Ordinal));
        world.Step(TestWorld.Frame);
        Assert.Equal(new[] { "r.Start", "r.Update", "r.Animate", "r.LateUpdate" }, journal);
    }

    [Fact]
    public void A_component_activated_during_an_update_starts_in_the_next_frame()
    {
        var world = TestWorld.Create();
        var journal = new List<string>();
        var hidden = new SceneObject("hidden");
        hidden.SetActive(false);
        var r = new SceneObject("o").AddComponent<Recorder>();
        r.Transform.SetParent(hidden.Transform);
        // Assigned last, so the calls made while the object was still active and then hidden go to
        // the shared list.
        r.Journal = journal;
        var toggle = new SceneObject("switch").AddComponent<Switch>();
        toggle.Target = hidden;
        world.Frames(2);
        Assert.Empty(journal);

        toggle.Armed = true;
        // Switch.Update activates the object mid-frame: OnEnable comes at once, while Start and
        // the frame calls wait for the next step.
        world.Step(TestWorld.Frame);
        Assert.Equal(new[] { "r.OnEnable" }, journal);
        journal.Clear();
        world.Step(TestWorld.Frame);
        Assert.Equal(new[] { "r.Start", "r.Update", "r.Animate", "r.LateUpdate" }, journal);
    }

    private sealed class Switch : Component
    {
        public bool Armed;

        public SceneObject? Target;

        protected internal override void Update()
        {
            if (Armed && Target is { } t)
            {
                Armed = false;
                t.SetActive(true);
            }
        }
    }
}
