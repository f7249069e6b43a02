using Desktop.Audio;
using Desktop.Layout;
using Desktop.Rendering;
using Engine.Audio;
using Desktop.Rendering.Fonts;
using Desktop.Scripting;
using Engine.Scene;
using Game.Shell;
using Raylib_cs;

namespace Desktop.Host;

/// <summary>
/// The window: each frame reads the clock and input, steps the engine, executes its draw list and
/// takes screenshots. Escape is the back key, not a way out; closing the window quits cleanly.
/// </summary>
public sealed class DesktopHost
{
    public const int StartWidth = 1280;
    public const int StartHeight = 720;

    private readonly HostOptions options;
    private readonly FontChain fonts = new(FontDiscovery.Discover());
    private readonly FontTextures glyphs;
    private readonly DrawListRenderer renderer;
    private readonly RaylibInput input = new();
    private readonly FramePacer pacer = FramePacer.OnMachineClock();
    private bool layoutFailed;

    public DesktopHost(HostOptions options)
    {
        this.options = options;
        glyphs = new FontTextures(fonts);
        renderer = new DrawListRenderer(fonts, glyphs);
    }

    /// <summary>Runs until the window closes, the game quits or the frame count is reached; returns the exit code.</summary>
    public int Run()
    {
        var stats = options.FrameStats is null ? null : FrameStatsRecorder.StartNow();
        var layout = options.LayoutReport is null ? null : new LayoutReport(options.LayoutReport);
        // The game's start (settings, checks, the server's database, the world) needs no window,
        // so it runs while the window opens; the window waits for it before the first scene.
        var opening = Task.Run(() => GameStart.Open(options, pacer, ScriptProgress));
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow);
        Raylib.InitWindow(StartWidth, StartHeight, "Monster client");
        Raylib.SetExitKey(KeyboardKey.Null);
        AudioSystem.Output = RaylibAudioOutput.Open();
        using var game = Opened(opening);
        var world = game.World;
        var script = game.Script;
        world.Screen = new ScreenInfo(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());

        // Layout measures with the fonts the window draws with.
        Engine.Ui.Text.FontMetrics.Current = fonts;
        game.LoadFirstScene();

        string? failure = null;
        var frame = 0;
        try
        {
            while (!Raylib.WindowShouldClose() && !world.QuitRequested)
            {
                frame++;
                stats?.BeginFrame();
                world.Screen = new ScreenInfo(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
                var scripted = script?.Next(frame, world);
                UpdatePause(world, scripted);
                stats?.Begin(FrameSection.Step);
                world.Step(game.Clock.NextFrameSeconds(), input.Read(world.Screen.Height, scripted));
                stats?.End(FrameSection.Step);
                AudioSystem.Output.Update();
                stats?.Begin(FrameSection.Build);
                var list = world.BuildDrawList();
                stats?.End(FrameSection.Build);

                stats?.Begin(FrameSection.Draw);
                Raylib.BeginDrawing();
                var lastFrame = options.Frames == frame;
                var screenshots = scripted?.Screenshots ?? (IReadOnlyList<string>)Array.Empty<string>();
                renderer.Draw(list, world.Screen.Width, world.Screen.Height, complete: screenshots.Count > 0 || (lastFrame && options.Screenshot is not null));
                stats?.End(FrameSection.Draw);
                foreach (var path in screenshots)
                {
                    Screenshot.Save(path);
                    stats?.Stage(Path.GetFileNameWithoutExtension(path), frame);
                    CheckLayout(layout, list, Path.GetFileNameWithoutExtension(path), world);
                }

                if (lastFrame && options.Screenshot is not null)
                {
                    Screenshot.Save(options.Screenshot);
                }

                // A script that fails here leaves a picture of what the screen showed instead of the stage it waited for.
                if (scripted?.Failure is not null && options.FailureScreenshot is not null)
                {
                    Screenshot.Save(options.FailureScreenshot);
                }

                stats?.Begin(FrameSection.Draw);
                Raylib.EndDrawing();
                stats?.End(FrameSection.Draw);
                if (stats is { HasWaitingRoom: false } && LoaderSetup.WaitingRoomShown())
                {
                    stats.WaitingRoomShown(frame);
                }

                stats?.EndFrame();
                pacer.WaitForNextFrame();

                failure ??= scripted?.Failure ?? (world.QuitRequested ? script?.QuitByGameFailure() : null);
                if (failure is not null || scripted?.Quit == true || lastFrame)
                {
                    break;
                }
            }
        }
        finally
        {
            game.Close();
            FinishLayout(layout);
            (AudioSystem.Output as IDisposable)?.Dispose();
            AudioSystem.Output = new SilentAudioOutput();
            glyphs.Dispose();
            fonts.Dispose();
            Raylib.CloseWindow();
        }

        var statsFailure = WriteStats(stats);
        if (statsFailure is not null)
        {
            Console.Error.WriteLine(statsFailure);
        }

        if (failure is not null)
        {
            Console.Error.WriteLine($"input script failed: {failure}");
            return 1;
        }

        return game.StartupFailure is not null ? StartupCheck.ExitCode : statsFailure is null ? 0 : 1;
    }

    // Written straight through to the run's log, so the last line survives the process being killed.
    private static void ScriptProgress(string line)
    {
        Console.Error.WriteLine(line);
        Console.Error.Flush();
    }

    // A start that failed (an unusable data folder) closes the window it opened and goes on as before.
    private static GameStart Opened(Task<GameStart> opening)
    {
        try
        {
            return opening.GetAwaiter().GetResult();
        }
        catch
        {
            (AudioSystem.Output as IDisposable)?.Dispose();
            AudioSystem.Output = new SilentAudioOutput();
            Raylib.CloseWindow();
            throw;
        }
    }

    private static void UpdatePause(World world, ScriptFrame? scripted)
    {
        if (scripted?.Pause is { } scriptedPause)
        {
            world.SetPaused(scriptedPause);
            return;
        }

        var away = Raylib.IsWindowMinimized() || !Raylib.IsWindowFocused();
        if (away != world.IsPaused && scripted is null)
        {
            world.SetPaused(away);
        }
    }

    private void FinishLayout(LayoutReport? layout)
    {
        try
        {
            layout?.Finish();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"could not write the layout report to {options.LayoutReport}: {e.Message}");
        }
    }

    /// <summary>Adds the stage's layout to the report when asked for; a report that cannot be written is said once and dropped.</summary>
    private void CheckLayout(LayoutReport? layout, Engine.Drawing.DrawList list, string stage, World world)
    {
        var screen = world.Screen;
        if (layout is null || layoutFailed)
        {
            return;
        }

        try
        {
            var items = renderer.LayoutItems(list);
            var result = LayoutRules.Check(stage, items, new Box(0f, 0f, screen.Width, screen.Height), list.View.Background, SceneRoles.FiguresAtRest(world));
            PressRules.Check(result, world);
            layout.Add(result);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            layoutFailed = true;
            Console.Error.WriteLine($"could not write the layout report to {options.LayoutReport}: {e.Message}");
        }
    }

    /// <summary>Writes the frame statistics when asked for; returns why it could not.</summary>
    private string? WriteStats(FrameStatsRecorder? stats)
    {
        if (stats is null || options.FrameStats is null)
        {
            return null;
        }

        try
        {
            stats.Write(options.FrameStats);
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return $"could not write frame statistics to {options.FrameStats}: {e.Message}";
        }
    }
}
