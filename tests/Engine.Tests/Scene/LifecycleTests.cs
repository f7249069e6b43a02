/*
 * Pins down when a scene calls its components: creation, enabling, the phases of a frame,
 * disabling and destruction. Recorder writes each callback as "label.method" into a list, and the
 * tests compare that list with the exact expected order. Small components nested at the end act
 * from inside Update, where spawning, destroying or throwing could disturb the running frame.
 * Which list receives the creation calls depends on whether it is set before or after
 * AddComponent.
 */
namespace Engine.Tests.Scene;

public class LifecycleTests
{
    [Fact]
    public void Frame_runs_phases_in_the_documented_order()
    {
        var world = TestWorld.Create();
        var journal = new List<string>();
        var o = new SceneObject("a");
        var r = o.AddComponent<Recorder>();
        // Awake and OnEnable already ran inside AddComponent and went to the shared list, so this
        // journal starts with Start.
        r.Journal = journal;
        // TestWorld.Create turns fixed steps off with 0; without this line r.FixedUpdate would not
        // appear.
        world.Clock.FixedDeltaTime = 0.02f;

        // One 0.02 s fixed step falls inside a 1/40 s frame.
        world.Step(1.0 / 40.0);

        Assert.Equal(new[] { "r.Start", "r.FixedUpdate", "r.Update", "r.Animate", "r.LateUpdate" }, journal);
    }

    [Fact]
    public void Creation_and_enable_run_inside_add_start_before_first_update()
    {
        var world = TestWorld.Create();
        // Shared must be replaced before the recorder is created, because its Journal is taken
        // from Shared at construction and Awake runs before AddComponent returns.
        var journal = Recorder.Shared = new List<string>();
        new SceneObject("a").AddComponent<Recorder>();
        Assert.Equal(new[] { "r.Awake", "r.OnEnable" }, journal);

        world.Step(TestWorld.Frame);
        Assert.Equal(new[] { "r.Awake", "r.OnEnable", "r.Start", "r.Update", "r.Animate", "r.LateUpdate" }, journal);
    }

    [Fact]
    public void Components_added_during_a_frame_start_in_the_next_frame_in_creation_order()
    {
        var world = TestWorld.Create();
        var journal = new List<string>();
        var host = new SceneObject("host").AddComponent<Spawner>();
        host.Journal = journal;
        host.Label = "A";

        world.Step(TestWorld.Frame);
        // B is created in the middle of A.Update, so its creation calls fall between A.Update and
        // A.Animate, and it gets no frame call until the next step.
        Assert.Equal(new[] { "A.Start", "A.Update", "B.Awake", "B.OnEnable", "A.Animate", "A.LateUpdate" }, journal);

        journal.Clear();
        world.Step(TestWorld.Frame);
        // B.Start comes before A.Update, and each phase visits both components before the next
        // phase begins.
        Assert.Equal(new[] { "B.Start", "A.Update", "B.Update", "A.Animate", "B.Animate", "A.LateUpdate", "B.LateUpdate" }, journal);
    }

    [Fact]
    public void Inactive_objects_get_creation_calls_at_first_activation()
    {
        var world = TestWorld.Create();
        var journal = new List<string>();
        var parent = new SceneObject("parent");
        parent.SetActive(false);
        var child = new SceneObject("child");
        child.Transform.SetParent(parent.Transform);
        var r = child.AddComponent<Recorder>();
        // There is still time to set the journal after AddComponent here: the inactive parent
        // holds Awake back until the activation below.
        r.Journal = journal;
        world.Step(TestWorld.Frame);
        Assert.Empty(journal);

        parent.SetActive(true);
        Assert.Equal(new[] { "r.Awake", "r.OnEnable" }, journal);

        parent.SetActive(false);
        Assert.Equal("r.OnDisable", journal[^1]);
    }

    [Fact]
    public void Disabled_component_skips_frame_calls_and_is_told_when_toggled()
    {
        var world = TestWorld.Create();
        var journal = new List<string>();
        var r = new SceneObject("a").AddComponent<Recorder>();
        r.Journal = journal;
        // Disabled before any frame ran, so Start has not happened yet; it is held back until the
        // component is enabled again and then precedes Update.
        r.Enabled = false;
        world.Frames(2);
        Assert.Equal(new[] { "r.OnDisable" }, journal);

        r.Enabled = true;
        world.Step(TestWorld.Frame);
        Assert.Equal(new[] { "r.OnDisable", "r.OnEnable", "r.Start", "r.Update", "r.Animate", "r.LateUpdate" }, journal);
    }

    [Fact]
    public void Destroy_takes_effect_at_end_of_frame_immediate_destroy_at_once()
    {
        var world = TestWorld.Create();
        var parent = new SceneObject("parent");
        var deferred = new SceneObject("deferred");
        var immediate = new SceneObject("immediate");
        deferred.Transform.SetParent(parent.Transform);
        immediate.Transform.SetParent(parent.Transform);
        var killer = parent.AddComponent<Killer>();
        killer.Target = deferred;

        world.Step(TestWorld.Frame);
        Assert.True(killer.SeenAliveAfterDestroy);
        Assert.True(deferred == null);
        // Only the child named "immediate" is left; the deferred one was detached when the frame
        // ended.
        Assert.Equal(1, parent.Transform.ChildCount);

        world.DestroyImmediate(immediate);
        Assert.Equal(0, parent.Transform.ChildCount);
        Assert.True(immediate == null);
        Assert.False(immediate);
    }

    [Fact]
    public void Destroyed_objects_compare_equal_to_null_and_convert_to_false()
    {
        TestWorld.Create();
        var o = new SceneObject("a");
        var c = o.AddComponent<Recorder>();
        Assert.True(o != null);
        Assert.True(c);

        // Destroying the object also destroys its components, which is why c is checked below
        // without being destroyed itself.
        World.Current!.DestroyImmediate(o);

        Assert.NotNull((object)o); // the reference itself still exists
        Assert.True(o.Equals(null));
        Assert.True(o == null);
        Assert.True(c == null);
        Assert.False(c);
    }

    [Fact]
    public void Destroy_calls_disable_then_destroy_children_first()
    {
        var world = TestWorld.Create();
        var journal = new List<string>();
        var parent = new SceneObject("p");
        var child = new SceneObject("c");
        child.Transform.SetParent(parent.Transform);
        var rp = parent.AddComponent<Recorder>();
        rp.Label = "p";
        var rc = child.AddComponent<Recorder>();
        rc.Label = "c";
        rp.Journal = journal;
        rc.Journal = journal;

        world.DestroyImmediate(parent);

        // The child finishes both of its calls before the parent gets its first; disabling is not
        // done for the whole tree ahead of destruction.
        Assert.Equal(new[] { "c.OnDisable", "c.OnDestroy", "p.OnDisable", "p.OnDestroy" }, journal);
    }

    [Fact]
    public void Failing_behaviour_is_recorded_and_the_others_still_run()
    {
        // Created directly instead of through TestWorld, which sets RethrowExceptions and would
        // let the exception out of Step instead of leaving it in world.Exceptions.
        var world = World.CreateCurrent();
        var journal = new List<string>();
        // Created before the good object, so its failure comes first in the Update phase and the
        // recorder shows that the phase goes on.
        new SceneObject("bad").AddComponent<Thrower>();
        var r = new SceneObject("good").AddComponent<Recorder>();
        r.Journal = journal;
        world.Step(TestWorld.Frame);
        Assert.Contains("r.Update", journal);
        Assert.Single(world.Exceptions);
    }

    private sealed class Spawner : Recorder
    {
        private bool spawned;

        protected internal override void Update()
        {
            // Runs first so that A.Update is written before B's creation calls.
            base.Update();
            if (!spawned)
            {
                spawned = true;
                // Hands its own journal to the new recorder before construction; set afterwards,
                // B.Awake and B.OnEnable would be lost to another list.
                Recorder.Shared = Journal;
                new SceneObject("b").AddComponent<LabelB>();
            }
        }
    }

    private sealed class LabelB : Recorder
    {
        /// <summary>
        /// The label is set in the constructor because Awake runs inside AddComponent; set later,
        /// the first entries would read "r.Awake" and "r.OnEnable".
        /// </summary>
        public LabelB()
        {
            Label = "B";
        }
    }

    private sealed class Killer : Component
    {
        public SceneObject? Target { get; set; }

        public bool SeenAliveAfterDestroy { get; private set; }

        protected internal override void Update()
        {
            World.Destroy(Target);
            // Read in the same Update right after the call, this is true only if destruction is
            // postponed and the target still has its parent.
            SeenAliveAfterDestroy = Target != null && Target.Transform.Parent != null;
        }
    }

    private sealed class Thrower : Component
    {
        protected internal override void Update() => throw new InvalidOperationException("boom");
    }
}
