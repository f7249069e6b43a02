namespace Tests.Shared;

/// <summary>
/// Counts the requests on their way: sent and not yet answered (their bodies read), so that a
/// wait can tell a slow answer from one that is not coming.
/// </summary>
internal sealed class RequestsOnTheirWay(HttpMessageHandler server) : DelegatingHandler(server)
{
    private int count;

    public bool Any => Volatile.Read(ref count) > 0;

    protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
    {
        Interlocked.Increment(ref count);
        try
        {
            var response = await base.SendAsync(request, cancellationToken).ConfigureAwait(false);
            await response.Content.LoadIntoBufferAsync(cancellationToken).ConfigureAwait(false);
            return response;
        }
        finally
        {
            Interlocked.Decrement(ref count);
        }
    }
}
