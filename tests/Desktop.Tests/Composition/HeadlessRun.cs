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
/// one line each.
/// </summary>
internal sealed class HeadlessRun
{
    public const string ComponentLine = "C ";
    public const string LinkLine = "L ";
    public const string InstanceLine = "F ";
    public const string MissingLine = "M ";

    // Frames a test's own script may wait after its last line: 30 s of game time.
    private const int UntilFrames = 1800;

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
    /// </summary>
    public static bool PlayUntil(string scriptPath, string dataDir, HttpMessageHandler server, Func<World, bool> until) =>
        new HeadlessRun().PlayScript(scriptPath, dataDir, Array.Empty<string>(), server, until);

    private bool PlayScript(string scriptPath, string dataDir, string[] extra, HttpMessageHandler server, Func<World, bool>? until)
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
                world.Step(game.Clock.NextFrameSeconds(), Input(scripted));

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
            for (var frame = 0; until is not null && frame < UntilFrames; frame++)
            {
                if (until(world))
                {
                    return true;
                }

                WaitOneFrame(http);
                world.Step(game.Clock.NextFrameSeconds(), Input(new ScriptFrame()));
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
