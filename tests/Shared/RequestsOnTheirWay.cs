namespace Tests.Shared;

/// <summary>
/// Counts the requests on their way: sent and not yet answered (their bodies read), so that a
/// wait can tell a slow answer from one that is not coming. Notes when the last failed answer
/// (a failing status, or no answer) came, so that a wait can also give the game's retry its time.
/// </summary>
internal sealed class RequestsOnTheirWay(HttpMessageHandler server) : DelegatingHandler(server)
{
    private int count;
    private long failedAt = long.MinValue;

    public bool Any => Volatile.Read(ref count) > 0;

    /// <summary>Wall time since the last failed answer; the longest span when none has failed.</summary>
    public TimeSpan SinceFailure
    {
        get
        {
            var at = Interlocked.Read(ref failedAt);
            return at == long.MinValue ? TimeSpan.MaxValue : TimeSpan.FromMilliseconds(Environment.TickCount64 - at);
        }
    }

    protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
    {
        Interlocked.Increment(ref count);
        var failed = true;
        try
        {
            var response = await base.SendAsync(request, cancellationToken).ConfigureAwait(false);
            await response.Content.LoadIntoBufferAsync(cancellationToken).ConfigureAwait(false);
            failed = !response.IsSuccessStatusCode;
            return response;
        }
        finally
        {
            if (failed)
            {
                Interlocked.Exchange(ref failedAt, Environment.TickCount64);
            }

            Interlocked.Decrement(ref count);
        }
    }
}
