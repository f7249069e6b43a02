namespace Engine.Tests;

/// <summary>A current world stepped with fixed 1/60 s frames; failures inside behaviours fail the test.</summary>
internal static class TestWorld
{
    public const double Frame = 1.0 / 60.0;

    public static World Create()
    {
        var world = World.CreateCurrent(random: new Timing.Randomness(1234));
        world.RethrowExceptions = true;

        // Fixed steps are off unless a test turns them on, so frame journals stay short.
        world.Clock.FixedDeltaTime = 0f;
        return world;
    }

    public static void Frames(this World world, int count, double seconds = Frame)
    {
        for (var i = 0; i < count; i++)
        {
            world.Step(seconds);
        }
    }
}

/// <summary>Records its callbacks into a shared journal.</summary>
internal class Recorder : Component
{
    /// <summary>Where new recorders write; each test sets its own list before creating them.</summary>
    public static List<string> Shared { get; set; } = new();

    public List<string> Journal { get; set; } = Shared;

    public string Label { get; set; } = "r";

    protected internal override void Awake() => Journal.Add($"{Label}.Awake");

    protected internal override void OnEnable() => Journal.Add($"{Label}.OnEnable");

    protected internal override void Start() => Journal.Add($"{Label}.Start");

    protected internal override void FixedUpdate() => Journal.Add($"{Label}.FixedUpdate");

    protected internal override void Update() => Journal.Add($"{Label}.Update");

    protected internal override void Animate() => Journal.Add($"{Label}.Animate");

    protected internal override void LateUpdate() => Journal.Add($"{Label}.LateUpdate");

    protected internal override void OnDisable() => Journal.Add($"{Label}.OnDisable");

    protected internal override void OnDestroy() => Journal.Add($"{Label}.OnDestroy");
}
