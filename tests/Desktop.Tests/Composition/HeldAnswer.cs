namespace Desktop.Tests.Composition;

/// <summary>
/// The bundled server behind a slow link: the first request of one action reaches the server,
/// which handles it and answers, but its answer is held back until the client gives up waiting
/// (its request's time limit). Every other request passes at once.
/// </summary>
internal sealed class HeldAnswer(string action) : DelegatingHandler(new SocketsHttpHandler())
{
    private int held;
    private int later;

    /// <summary>The server answered the held request: whatever it does, it has done.</summary>
    public volatile bool ServerAnswered;

    /// <summary>The client stopped waiting for the held answer.</summary>
    public volatile bool ClientGaveUp;

    /// <summary>Requests of the action that came after the held one (a retry).</summary>
    public int LaterRequests => Volatile.Read(ref later);

    protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
    {
        var body = request.Content is null ? string.Empty : await request.Content.ReadAsStringAsync(cancellationToken).ConfigureAwait(false);
        var response = await base.SendAsync(request, cancellationToken).ConfigureAwait(false);
        if (SentEnvelope.Action(body) != action)
        {
            return response;
        }

        if (Interlocked.Exchange(ref held, 1) == 1)
        {
            Interlocked.Increment(ref later);
            return response;
        }

        using (response)
        {
            await response.Content.LoadIntoBufferAsync(cancellationToken).ConfigureAwait(false);
            ServerAnswered = true;
            try
            {
                await Task.Delay(Timeout.Infinite, cancellationToken).ConfigureAwait(false);
            }
            finally
            {
                ClientGaveUp = true;
            }
        }

        throw new InvalidOperationException("unreachable: the held answer ends only when the client gives up");
    }
}
