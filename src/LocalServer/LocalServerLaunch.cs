using Engine.Diagnostics;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;

namespace LocalServer;

/// <summary>
/// The bundled server started beside the caller instead of in its way: the loopback listener starts
/// at once and the server's own start (its computer players, standings and action table) beside it,
/// both off the caller's thread. The caller waits only for what it needs when it needs it: the address
/// before it points a client at it, the server before it reads its players. A request that comes in
/// before the server has started waits for it; when the start failed, the request is answered 503,
/// the failure is logged once, and every wait for the server throws it.
/// </summary>
public sealed class LocalServerLaunch : IDisposable
{
    public const int NotStartedStatus = StatusCodes.Status503ServiceUnavailable;

    private readonly TaskCompletionSource<LocalGameServer> made = new(TaskCreationOptions.RunContinuationsAsynchronously);
    private readonly Task<(WebApplication Host, int Port)> listener;
    private Task? ready;
    private bool disposed;

    private LocalServerLaunch(int port)
    {
        listener = Task.Run(() => LocalGameServer.StartHost(port, ServeWhenStarted));
    }

    private Task<LocalGameServer> server => made.Task;

    /// <summary>Starts listening on 127.0.0.1 (port 0: any free port); requests wait until <see cref="Serve"/> has made the server.</summary>
    public static LocalServerLaunch Listen(int port = 0) => new(port);

    /// <summary>Starts making the server with <paramref name="make"/> off the caller's thread; once per launch.</summary>
    public void Serve(Func<LocalGameServer> make)
    {
        if (ready is not null || disposed)
        {
            throw new InvalidOperationException("the local game server is already being started, or the launch has ended");
        }

        ready = Task.WhenAll(server, listener).ContinueWith(_ => server.Result.Adopt(listener.Result), TaskContinuationOptions.OnlyOnRanToCompletion);
        _ = Task.Run(() =>
        {
            try
            {
                made.TrySetResult(Make(make));
            }
#pragma warning disable CA1031 // Handed to every waiter and request through the task.
            catch (Exception e)
#pragma warning restore CA1031
            {
                made.TrySetException(e);
            }
        });
    }

    // The failure is logged before anyone can learn of it, so no waiter or request sees it unlogged.
    private static LocalGameServer Make(Func<LocalGameServer> make)
    {
        try
        {
            return make();
        }
        catch (Exception e)
        {
            Log.Error($"[LocalServerLaunch] -> Serve : the local game server did not start ({e.GetType().Name}: {e.Message})");
            throw;
        }
    }

    /// <summary>The server's start: faulted with what kept it from starting, for a host that tells the player.</summary>
    public Task Started => server;

    /// <summary>"http://127.0.0.1:port" once the listener is bound; throws what kept it from binding.</summary>
    public string WaitForAddress() => LocalGameServer.AddressOf(listener.GetAwaiter().GetResult().Port);

    /// <summary>The started server, serving on the listener; throws what kept it from starting.</summary>
    public LocalGameServer WaitForServer()
    {
        if (ready is null)
        {
            throw new InvalidOperationException("the local game server was never given to the launch");
        }

        var started = server.GetAwaiter().GetResult();
        listener.GetAwaiter().GetResult();
        ready.GetAwaiter().GetResult();
        return started;
    }

    /// <summary>Stops serving once the start has ended, however it ended; a launch that was never served refuses what came in.</summary>
    public void Dispose()
    {
        if (disposed)
        {
            return;
        }

        disposed = true;
        if (ready is null)
        {
            made.TrySetException(new InvalidOperationException("the local game server was not started"));
        }

        try
        {
            Task.WaitAll(server, listener);
        }
        catch (AggregateException)
        {
            // Already logged, or thrown to whoever waited; what did start is stopped below.
        }

        if (ready is { IsCompletedSuccessfully: true })
        {
            server.Result.Stop();
        }
        else if (listener.IsCompletedSuccessfully)
        {
            var host = listener.Result.Host;
            host.StopAsync().GetAwaiter().GetResult();
            ((IDisposable)host).Dispose();
        }
    }

    private async Task ServeWhenStarted(HttpContext context)
    {
        LocalGameServer started;
        try
        {
            started = await server.ConfigureAwait(false);
        }
#pragma warning disable CA1031 // The start's failure is logged where it happens; a request only learns it failed.
        catch (Exception)
#pragma warning restore CA1031
        {
            context.Response.StatusCode = NotStartedStatus;
            return;
        }

        await started.Serve(context).ConfigureAwait(false);
    }
}
