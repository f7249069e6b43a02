using Engine.Scene;

namespace Desktop.Host;

/// <summary>
/// Watches the bundled server's start, which runs beside the window's: when it fails, the game
/// cannot go on, so the start-up dialog replaces the running game, naming the cause. A
/// start that succeeded ends the watch.
/// </summary>
internal sealed class ServerStartWatch : Component
{
    private Task started = Task.CompletedTask;
    private Func<string> line = () => string.Empty;
    private Action<string> failed = _ => { };

    public static void Watch(World world, Task started, Func<string> line, Action<string> failed)
    {
        var watcher = new SceneObject("Server Start Watch", world);
        world.DontDestroyOnLoad(watcher);
        var watch = watcher.AddComponent<ServerStartWatch>();
        (watch.started, watch.line, watch.failed) = (started, line, failed);
    }

    protected override void Update()
    {
        if (!started.IsCompleted)
        {
            return;
        }

        World.Destroy(GameObject);
        if (started.IsCompletedSuccessfully)
        {
            return;
        }

        var shown = line();
        StartupFailureScene.Replace(World, shown);
        failed(shown);
    }
}
