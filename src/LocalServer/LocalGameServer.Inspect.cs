namespace LocalServer;

/// <summary>Reading the stored state from the hosting process, in turn with the handlers.</summary>
public sealed partial class LocalGameServer
{
    /// <summary>
    /// Runs <paramref name="read"/> on the caller's thread while no handler runs, so what it reads
    /// is never half changed. For the host's own checks; a handler must not call it.
    /// </summary>
    public T Inspect<T>(Func<PlayerStore, T> read)
    {
        ArgumentNullException.ThrowIfNull(read);
        gate.Wait();
        Enter();
        try
        {
            return read(Players);
        }
        finally
        {
            Players.EndRequest();
            Leave();
        }
    }
}
