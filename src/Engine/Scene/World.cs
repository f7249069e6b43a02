using System.Collections.Concurrent;
using Engine.Input;
using Engine.Net;
using Engine.Routines;
using Engine.Templates;
using Engine.Timing;

namespace Engine.Scene;

/// <summary>
/// The loaded scene and everything that runs it: the tree of objects, the clock, the routines,
/// the templates, input and HTTP. One frame, in this order (see <see cref="Step"/>):
/// <list type="number">
/// <item>this frame's input state, and results that arrived from other threads (HTTP);</item>
/// <item>start calls of components that have not started (so a component's start precedes its first
/// fixed step as well), then fixed steps, as many as the elapsed scaled time calls for;</item>
/// <item>start calls of components enabled during the fixed steps, then per-frame calls, in creation order;</item>
/// <item>routines resume, in the order they were started;</item>
/// <item>animation players advance (their frame events fire here);</item>
/// <item>after-frame calls;</item>
/// <item>end of frame: destroys take effect, components added during the frame join the
/// per-frame lists, a pending scene change is applied, changed device settings are written;</item>
/// <item>the draw list is built in draw order.</item>
/// </list>
/// </summary>
public sealed partial class World
{
    private readonly List<SceneObject> roots = new();
    private int hierarchyVersion;
    private readonly ConcurrentQueue<Action> mainThreadQueue = new();
    private readonly List<Exception> exceptions = new();

    public World(Clock? clock = null, Randomness? random = null)
    {
        Clock = clock ?? new Clock();
        Random = random ?? new Randomness();
        Lifecycle = new Lifecycle(this);
        Routines = new RoutineRunner(this);
        Resources = new ResourceRegistry(this);
        Http = new HttpService(this);
    }

    /// <summary>The world the game runs in; game code reaches the engine through it.</summary>
    public static World? Current { get; set; }

    public Clock Clock { get; }

    public Randomness Random { get; }

    public RoutineRunner Routines { get; }

    public ResourceRegistry Resources { get; }

    public HttpService Http { get; }

    public InputState Input { get; private set; } = InputState.Empty;

    /// <summary>The window's size in pixels, set by the host.</summary>
    public ScreenInfo Screen { get; set; } = new(1280, 720);

    public bool InFrame { get; private set; }

    public long FixedStepCount { get; private set; }

    public bool IsPaused { get; private set; }

    public bool QuitRequested { get; private set; }

    /// <summary>The scene's root objects, in order.</summary>
    public IReadOnlyList<SceneObject> Roots => roots;

    /// <summary>Exceptions thrown by behaviours and routines (they are logged and the frame goes on).</summary>
    public IReadOnlyList<Exception> Exceptions => exceptions;

    /// <summary>For tests: rethrow a behaviour's exception at the end of the frame instead of only recording it.</summary>
    public bool RethrowExceptions { get; set; }

    internal Lifecycle Lifecycle { get; }

    /// <summary>Changes whenever an object is switched on or off, moves to another parent, is destroyed or finishes building.</summary>
    internal int HierarchyVersion => hierarchyVersion;

    internal WaitContext WaitContext => new(Clock.Time, Clock.UnscaledTime, FixedStepCount);

    /// <summary>Creates a world and makes it the current one.</summary>
    internal void HierarchyChanged() => hierarchyVersion++;

    public static World CreateCurrent(Clock? clock = null, Randomness? random = null)
    {
        var world = new World(clock, random);
        Current = world;
        return world;
    }

    /// <summary>Runs one frame after <paramref name="realSeconds"/> of real time.</summary>
    public void Step(double realSeconds, InputState? input = null)
    {
        if (InFrame)
        {
            throw new InvalidOperationException("A frame is already running");
        }

        var previous = Current;
        Current = this;
        InFrame = true;
        try
        {
            Clock.BeginFrame(realSeconds);
            Input = input ?? InputState.Empty;
            DrainMainThreadQueue();

            Lifecycle.RunStarts();
            var fixedSteps = Clock.TakeFixedSteps();
            for (var i = 0; i < fixedSteps; i++)
            {
                FixedStepCount++;
                Lifecycle.RunPhase(Callbacks.FixedUpdate, c => c.FixedUpdate(), "FixedUpdate");
            }

            Lifecycle.RunStarts();
            Lifecycle.RunPhase(Callbacks.Update, c => c.Update(), "Update");
            Routines.ResumeAll();
            Lifecycle.RunPhase(Callbacks.Animate, c => c.Animate(), "Animate");
            Lifecycle.RunPhase(Callbacks.LateUpdate, c => c.LateUpdate(), "LateUpdate");
        }
        finally
        {
            InFrame = false;
            Lifecycle.EndOfFrame();
            ApplyPendingSceneLoad();

            // At most one write a frame, and only when keys changed, so a crash loses at most this frame's settings.
            Engine.Storage.KeyValueStore.SaveDeviceIfChanged();
            if (previous is not null)
            {
                Current = previous;
            }
        }

        if (RethrowExceptions && exceptions.Count > 0)
        {
            var first = exceptions[0];
            exceptions.Clear();
            throw new InvalidOperationException("A behaviour failed during the frame", first);
        }
    }

    /// <summary>Queues work from another thread; it runs at the start of the next frame.</summary>
    public void Post(Action action) => mainThreadQueue.Enqueue(action);

    public void ReportException(Exception e) => exceptions.Add(e);

    /// <summary>Destroys at the end of the frame (or at once when no frame is running and nothing waits).</summary>
    public void Destroy(EngineObject? target)
    {
        if (EngineObject.IsAlive(target))
        {
            Lifecycle.QueueDestroy(target!);
        }
    }

    /// <summary>Destroys now: the object leaves its parent's children at once.</summary>
    public void DestroyImmediate(EngineObject? target)
    {
        if (EngineObject.IsAlive(target))
        {
            Lifecycle.DestroyNow(target!);
        }
    }

    /// <summary>Commits queued destroys and adds outside a frame, as the end of a frame would.</summary>
    public void Flush() => Lifecycle.EndOfFrame();

    public void SetPaused(bool paused)
    {
        if (IsPaused == paused)
        {
            return;
        }

        IsPaused = paused;
        Lifecycle.Broadcast(c => c.OnApplicationPause(paused), "OnApplicationPause");
    }

    /// <summary>Tells every behaviour the application is quitting; the host then closes.</summary>
    public void NotifyQuit()
    {
        Lifecycle.Broadcast(c => c.OnApplicationQuit(), "OnApplicationQuit");
    }

    /// <summary>Asks the host to close the window after this frame.</summary>
    public void RequestQuit() => QuitRequested = true;

    internal void AddRoot(SceneObject o) => roots.Add(o);

    internal void RemoveRoot(SceneObject o) => roots.Remove(o);

    internal int RootIndex(SceneObject o) => roots.IndexOf(o);

    private void DrainMainThreadQueue()
    {
        while (mainThreadQueue.TryDequeue(out var action))
        {
            try
            {
                action();
            }
            catch (Exception e)
            {
                Diagnostics.Log.Error($"[World] -> Post : {e.GetType().Name}: {e.Message}");
                ReportException(e);
            }
        }
    }
}

/// <summary>The window's size in pixels.</summary>
public readonly record struct ScreenInfo(int Width, int Height);
