using Desktop.Scripting;
using Engine.Diagnostics;
using Engine.Scene;
using Engine.Storage;
using Game.Shell;
using LocalServer;

namespace Desktop.Host;

/// <summary>
/// The game as the window starts it, without the window: the data folder and its settings, the
/// build-settings check, the game server, the world with its scenes, and the links the host fills.
/// The window adds drawing, sound and input on top; a headless run steps the same world.
/// </summary>
internal sealed class GameStart : IDisposable
{
    private readonly HostOptions options;
    private readonly GameServerConnection? server;
    private readonly IDisposable? folderLock;

    private GameStart(HostOptions options, IDisposable? folderLock, string? startupFailure, GameServerConnection? server, ScriptPlayer? script, World world)
    {
        this.options = options;
        this.folderLock = folderLock;
        StartupFailure = startupFailure;
        this.server = server;
        Script = script;
        World = world;
        Clock = new HostClock(options.FixedStep);
    }

    /// <summary>Why the data folder, the build settings or the player database cannot start the game; null when they can.</summary>
    public string? StartupFailure { get; private set; }

    public ScriptPlayer? Script { get; }

    public World World { get; }

    public HostClock Clock { get; }

    /// <summary>The bundled server this game started; null when it talks to another server.</summary>
    public GameServerConnection? BundledServer => server?.Started is null ? null : server;

    /// <param name="progress">Takes the script's progress lines (none when null).</param>
    public static GameStart Open(HostOptions options, FramePacer pacer, Action<string>? progress = null)
    {
        if (options.DataDir is not null)
        {
            DataFolder.Path = options.DataDir;
        }

        // The bundled server's listener needs nothing of what follows; it starts first, beside it.
        var listening = options.Server is null ? LocalServerLaunch.Listen() : null;

        // One process owns the player database and one window its settings: a second one stops
        // here, before it reads or writes any of the settings the first one keeps there.
        var (folderLock, startupFailure) = StartupCheck.ClaimDataFolder(bundledServer: options.Server is null);
        KeyValueStore.Device = folderLock is null ? KeyValueStore.InMemory() : new KeyValueStore(DataFolder.File(KeyValueStore.DefaultFileName));
        Engine.Ui.SpriteLooks.ShowNames = options.ShowSpriteNames;
        if (options.Edition is { } edition)
        {
            Game.Platform.BuildSettings.Current = Game.Platform.BuildSettings.Current.With(Game.Platform.BuildSettingKeys.PUBLISHER_TYPE, edition.ToString());
        }

        // Unusable build settings or player database: one dialog that says why, no server, and a failing exit code.
        startupFailure ??= StartupCheck.Failure();
        GameServerConnection? server = null;
        if (startupFailure is null)
        {
            (server, startupFailure) = StartupCheck.OpenServer(options.Server, options.Veteran, listening);
        }
        else
        {
            listening?.Dispose();
        }

        var script = options.InputScript is null
            ? null
            : new ScriptPlayer(InputScript.Parse(File.ReadAllText(options.InputScript)), w => ServerStateCheck.Run(w, server?.Local), progress);
        var world = World.CreateCurrent();
        Scenes.Register(world);
        StartupCheck.Register(world, startupFailure);
        SC_Global.TargetFrameRateHook = fps => pacer.TargetFps = fps;
        return new GameStart(options, folderLock, startupFailure, server, script, world);
    }

    /// <summary>Points the client at its server and builds the first scene.</summary>
    public void LoadFirstScene()
    {
        server?.PointClient();
        if (server?.Started is { } started)
        {
            ServerStartWatch.Watch(World, started, server.StartFailure, line =>
            {
                Console.Error.WriteLine(line);
                StartupFailure = line;
            });
        }

        World.LoadScene(StartupFailure is null ? options.Scene ?? Scenes.Default : StartupFailureScene.Name);
        if (StartupFailure is null)
        {
            _ = Game.Net.LoginWarmUp.Begin();
        }
    }

    /// <summary>The game's quit calls, then the device settings are written.</summary>
    public void Close()
    {
        World.NotifyQuit();
        try
        {
            KeyValueStore.Device.Save();
        }
        catch (IOException e)
        {
            Log.Error($"[GameStart] -> Close : {e.Message}");
        }
    }

    /// <summary>Stops the bundled server, then gives up the data folder.</summary>
    public void Dispose()
    {
        server?.Dispose();
        folderLock?.Dispose();
    }
}
