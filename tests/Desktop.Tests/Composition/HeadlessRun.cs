using System.Numerics;
using Desktop.Host;
using Desktop.Rendering.Fonts;
using Desktop.Scripting;
using Engine.Input;
using Engine.Scene;
using Tests.Shared;

namespace Desktop.Tests.Composition;

/// <summary>
/// Plays one scripted run headless, as the window plays it: the same start (<see cref="GameStart"/>),
/// the same fixed step and the same fonts for layout. Every frame it notes the types of the live
/// components and their instance links; at the end it reports them and the state of every link,
/// one line each. A road whose answers come by a request's own time limit plays on the machine's
/// clock instead (see <see cref="OnTheClock"/>).
/// </summary>
internal sealed class HeadlessRun
{
    public const string ComponentLine = "C ";
    public const string LinkLine = "L ";
    public const string InstanceLine = "F ";
    public const string MissingLine = "M ";

    // Game time a test's own script may wait after its last line.
    private static readonly TimeSpan UntilTime = TimeSpan.FromSeconds(30);

    // On the clock, what a road waits for may come by a request's own time limit, which counts the
    // machine's clock from a request sent at the script's last line: the wait outlasts that limit
    // by as much as a road waits otherwise.
    private static readonly TimeSpan UntilTimeOnTheClock = Engine.Net.HttpService.DefaultTimeout + UntilTime;

    private readonly HashSet<Type> seen = new();
    private readonly InstanceLinks census = new();
    private readonly LookedUpNames names = new();
    private Vector2 pointer;

    /// <summary>
    /// The entry the isolated road calls: plays the script on the data folder and returns the report.
    /// Tampers name links to change before the report ("unset:NAME;stub:NAME"), so a test can
    /// show that the check sees them.
    /// </summary>
    public static string[] Play(string script, string dataDir, string[] extra, string? tamper)
    {
        var run = new HeadlessRun();
        run.PlayScript(Path.Combine(IsolatedRoad.RepositoryRoot(), ".ci", script + ".script"), dataDir, extra, new SocketsHttpHandler(), null);
        if (tamper is not null)
        {
            Tamper(tamper);
        }

        return run.seen.Select(t => ComponentLine + t.FullName)
            .Concat(LinkRules.All().Select(l => LinkLine + LinkRules.Name(l) + "=" + (LinkRules.Absence(l) ?? string.Empty)))
            .Concat(run.census.Links.Select(l => InstanceLine + l.Key + "=" + (l.Value ? "set" : string.Empty)))
            .Concat(Game.Shell.MissingLink.Reported.Select(m => MissingLine + script + ": " + m))
            .Concat(run.names.Lines(script))
            .ToArray();
    }

    /// <summary>Called once a run has played, so that its record of executed methods ends with this one.</summary>
    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.NoInlining)]
    public static void Ended()
    {
    }

    private static void Tamper(string tampers)
    {
        foreach (var tamper in tampers.Split(';'))
        {
            var (how, name) = (tamper[..tamper.IndexOf(':')], tamper[(tamper.IndexOf(':') + 1)..]);
            var link = LinkRules.All().Single(l => LinkRules.Name(l) == name);
            var type = link is System.Reflection.FieldInfo f ? f.FieldType : ((System.Reflection.PropertyInfo)link).PropertyType;

            // The stub is the product's own: the desktop's portrait check, which only answers false.
            var portrait = Game.Ui.LogoControl.IsPortraitScreen;
            LinkRules.Set(link, how == "stub" ? Delegate.CreateDelegate(type, portrait.Target, portrait.Method) : null);
        }
    }

    /// <summary>
    /// Plays a script of the test's own in this load context, its requests through
    /// <paramref name="server"/>, then steps on until <paramref name="until"/> holds; false when it never does.
    /// With <paramref name="onTheClock"/> its game time keeps to the machine's clock (<see cref="OnTheClock"/>).
    /// </summary>
    public static bool PlayUntil(string scriptPath, string dataDir, HttpMessageHandler server, Func<World, bool> until, bool onTheClock = false) =>
        new HeadlessRun().PlayScript(scriptPath, dataDir, Array.Empty<string>(), server, until, onTheClock);

    private bool PlayScript(string scriptPath, string dataDir, string[] extra, HttpMessageHandler server, Func<World, bool>? until, bool onTheClock = false)
    {
        var name = Path.GetFileNameWithoutExtension(scriptPath);
        var options = HostOptions.Parse(new[] { "--fixed-step", "--data-dir", dataDir, "--input", scriptPath }.Concat(extra).ToArray());
        using var fonts = new FontChain(FontDiscovery.Discover());
        using var game = GameStart.Open(options, FramePacer.OnMachineClock());
        Assert.Null(game.StartupFailure);
        var world = game.World;
        world.Screen = new ScreenInfo(DesktopHost.StartWidth, DesktopHost.StartHeight);
        Engine.Ui.Text.FontMetrics.Current = fonts;
        // A headless frame takes far less than the window's sixtieth of a second: without a wait of
        // up to that long a server answer would take many more frames than in the window, and the
        // script's frame counts would no longer fit.
        var http = new RequestsOnTheirWay(server);
        world.Http.UseHandler(http);
        game.LoadFirstScene();
        try
        {
            WaitUntilServing(name, game);
            var clock = onTheClock ? new OnTheClock() : null;
            var script = game.Script!;
            string? failure = null;
            for (var frame = 1; failure is null; frame++)
            {
                var scripted = script.Next(frame, world);
                if (scripted.Pause is { } pause)
                {
                    world.SetPaused(pause);
                }

                WaitOneFrame(http);
                Step(game, clock, Input(scripted));

                // The draw list settles what the window's drawing settles (layout, clipping), as the window's frame does.
                world.BuildDrawList();
                Note(world);
                failure = scripted.Failure ?? (world.QuitRequested ? script.QuitByGameFailure() : null);
                if (scripted.Quit || world.QuitRequested || script.Finished)
                {
                    break;
                }
            }

            if (failure is not null)
            {
                Assert.Fail($"{name}: {failure}; scene {world.SceneName}; {game.BundledServer?.State()}; {http.Trail()}");
            }
            var untilTime = (onTheClock ? UntilTimeOnTheClock : UntilTime).TotalSeconds;
            for (var from = world.Clock.UnscaledTime; until is not null && world.Clock.UnscaledTime - from < untilTime;)
            {
                if (until(world))
                {
                    return true;
                }

                WaitOneFrame(http);
                Step(game, clock, Input(new ScriptFrame()));
                world.BuildDrawList();
            }

            return until is null;
        }
        finally
        {
            game.Close();
        }
    }

    // Longer than any start of the bundled server seen on a machine loaded far beyond its cores.
    private static readonly TimeSpan StartPatience = TimeSpan.FromSeconds(180);

    // A road's frames begin once its own server serves. The bundled server starts beside the
    // game, and on a busy machine that start could outlast the first request's time limit: the
    // frames a script counts would then be spent on the server's start instead of on the game.
    private static void WaitUntilServing(string name, GameStart game)
    {
        if (game.BundledServer is not { Started: { } started } server)
        {
            return;
        }

        if (!((IAsyncResult)started).AsyncWaitHandle.WaitOne(StartPatience) || !started.IsCompletedSuccessfully)
        {
            Assert.Fail($"{name}: {server.State()} after {StartPatience.TotalSeconds:0} s");
        }
    }

    // The script's touches, keys and text stand in for the window's mouse and keyboard.
    private InputState Input(ScriptFrame scripted)
    {
        if (scripted.Touches.Count > 0)
        {
            pointer = scripted.Touches[0].Position;
        }

        return new InputState
        {
            Touches = scripted.Touches,
            Pointer = pointer,
            KeysPressed = scripted.Keys,
            KeysHeld = new HashSet<Key>(),
            TypedText = scripted.TypedText,
        };
    }

    // The game waits this long in game time before it asks again after a failed answer; the window
    // spends it in real time, in which whatever refused (a server still starting, a busy machine) recovers.
    private static readonly TimeSpan RetryWait = TimeSpan.FromSeconds(Game.Net.CS_ServerAction.fMaxConnectionAgainWait);

    // Waits at most one window frame's real time for the requests on their way, and, after a failed
    // answer, for the game's retry: without it the retries would all be spent in a moment of real time.
    private static void WaitOneFrame(RequestsOnTheirWay http)
    {
        var waited = System.Diagnostics.Stopwatch.StartNew();
        var pace = http.SinceFailure < RetryWait;
        while ((pace || http.Any) && waited.Elapsed.TotalSeconds < HostClock.FixedFrame)
        {
            Thread.Sleep(1);
        }
    }

    // One frame of the road: the fixed step, or on the clock the real time since the last frame,
    // played as as many engine frames as the engine's longest frame needs, the first with the frame's input.
    private void Step(GameStart game, OnTheClock? clock, InputState input)
    {
        if (clock is null)
        {
            game.World.Step(game.Clock.NextFrameSeconds(), input);
            return;
        }

        var seconds = clock.NextFrameSeconds();
        for (var first = true; first || seconds > OnTheClock.Leftover; first = false)
        {
            var step = Math.Min(seconds, Engine.Timing.Clock.MaxFrameTime);
            game.World.Step(step, first ? input : Input(new ScriptFrame()));
            seconds -= step;
        }
    }

    /// <summary>
    /// Frame times that keep the game's time to the machine's clock. The fixed step holds only
    /// while frames keep up with the clock: on a starved machine a frame takes longer than the
    /// sixtieth of a second it counts, so a request's own time limit, which counts the machine's
    /// clock, ends early in game time, and the game's timers after it (the wait before a retry)
    /// overtake those that come first in the window (the request watchdog). Here a frame counts
    /// the real time since the one before, never less than the fixed step, so that a script's
    /// frame counts still hold on a quick machine. A frame longer than the engine takes in one is
    /// played as several (see <see cref="Step"/>) rather than cut or carried on: cut, the game
    /// would fall behind the clock; carried into later frames, time lost while the game loaded
    /// would be made up while a request waits, and its timers would run ahead of the request's limit.
    /// </summary>
    private sealed class OnTheClock
    {
        /// <summary>What is left of a frame's time after its engine frames: rounding, not worth a frame.</summary>
        public const double Leftover = 1e-6;

        private readonly System.Diagnostics.Stopwatch watch = System.Diagnostics.Stopwatch.StartNew();
        private double last;

        public double NextFrameSeconds()
        {
            var now = watch.Elapsed.TotalSeconds;
            var seconds = Math.Max(now - last, HostClock.FixedFrame);
            last = now;
            return seconds;
        }
    }

    private void Note(World world)
    {
        foreach (var o in world.AllObjects(includeInactive: true))
        {
            foreach (var c in o.Components)
            {
                seen.Add(c.GetType());
                census.Note(c);
            }
        }

        names.Note(world);
    }
}
