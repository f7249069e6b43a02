using Engine.Diagnostics;
using Game.Net;
using LocalServer;

namespace Desktop.Host;

/// <summary>
/// Points the game at its server: the bundled local server, started on a free loopback port in
/// this process, unless the command line names another one. The player database opens at once (a
/// database that cannot be used stops the start); the rest of the bundled server's start runs
/// beside the window's, and the client is pointed at it once its listener is bound.
/// </summary>
internal sealed class GameServerConnection : IDisposable
{
    private readonly PlayerStore? players;
    private readonly LocalServerLaunch? launch;
    private readonly string? address;

    private GameServerConnection(PlayerStore? players, LocalServerLaunch? launch, string? address)
    {
        this.players = players;
        this.launch = launch;
        this.address = address;
    }

    /// <summary>The bundled server this process runs, once it has started; null when the game talks to another one.</summary>
    public LocalGameServer? Local => launch?.WaitForServer();

    /// <param name="listening">The bundled server's listener when it was started earlier; it is taken over (and ended when the database cannot be used).</param>
    public static GameServerConnection Open(string? serverAddress, bool veteranAccounts = false, LocalServerLaunch? listening = null)
    {
        if (serverAddress is not null)
        {
            listening?.Dispose();
            return new GameServerConnection(null, null, serverAddress);
        }

        var launch = listening ?? LocalServerLaunch.Listen();
        PlayerStore players;
        try
        {
            players = PlayerStore.InDataFolder();
        }
        catch
        {
            launch.Dispose();
            throw;
        }

        // Damaged local data kept aside is told to the player once; the new-player road follows.
        players.Noticed += notice =>
        {
            if (notice.Kind is StoreNoticeKind.DatabaseKeptAside or StoreNoticeKind.PlayerFileKeptAside)
            {
                Game.Platform.LocalDataNotices.Post(Game.Platform.LocalDataNotice.DataKeptAside, notice.KeptAs);
            }
        };
        launch.Serve(() => new LocalGameServer(players) { VeteranAccounts = veteranAccounts });
        return new GameServerConnection(players, launch, null);
    }

    /// <summary>
    /// What the bundled server is doing now, for a line that explains a failed request: starting,
    /// serving on its address, stopped, or why its start failed; empty when the game talks to another server.
    /// </summary>
    public string State()
    {
        if (launch is null)
        {
            return string.Empty;
        }

        var started = launch.Started;
        return started.Status switch
        {
            TaskStatus.RanToCompletion => Local is { IsRunning: true } serving ? "the bundled server serves on " + serving.BaseAddress : "the bundled server has stopped",
            TaskStatus.Faulted => "the bundled server did not start: " + started.Exception?.InnerException?.Message,
            _ => "the bundled server is still starting",
        };
    }

    /// <summary>The bundled server's start (faulted when it failed); null when the game talks to another server.</summary>
    public Task? Started => launch?.Started;

    /// <summary>
    /// The start-up dialog's line for a bundled server whose start failed (a disk that filled up
    /// while the first start seeded its players): the store's fault as the window words it, or the cause.
    /// </summary>
    public string StartFailure()
    {
        var cause = launch?.Started.Exception?.InnerException;
        return cause is null ? string.Empty
            : PlayerStore.IsStoreFault(cause) ? StartupCheck.FailureText(players!.AsStartFailure(cause))
            : $"The local game server did not start: {cause.Message}";
    }

    /// <summary>Points the client's settings at the server; waits for the bundled server's listener, never for the rest of its start.</summary>
    public void PointClient()
    {
        var target = address ?? launch!.WaitForAddress();
        if (launch is not null)
        {
            Log.Info($"[GameServerConnection] -> PointClient : local game server on {target}");
        }

        NetSettings.Current = NetSettings.Current.WithAllServerAddresses(target);
    }

    public void Dispose()
    {
        launch?.Dispose();
        players?.Dispose();
    }
}
