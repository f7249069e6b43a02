namespace Tests.Shared;

/// <summary>
/// Counts the requests on their way: sent and not yet answered (their bodies read), so that a
/// wait can tell a slow answer from one that is not coming. Notes when the last failed answer
/// (a failing status, or no answer) came, so that a wait can also give the game's retry its time.
/// </summary>
internal sealed class RequestsOnTheirWay(HttpMessageHandler server) : DelegatingHandler(server)
{
    private const int KeptFailures = 12;

    private readonly Queue<string> failures = new();
    private readonly long startedAt = Environment.TickCount64;
    private int count;
    private int answered;
    private long longest;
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
        var sent = Environment.TickCount64;
        string? failure = "no answer";
        try
        {
            var response = await base.SendAsync(request, cancellationToken).ConfigureAwait(false);
            await response.Content.LoadIntoBufferAsync(cancellationToken).ConfigureAwait(false);
            failure = response.IsSuccessStatusCode ? null : $"{(int)response.StatusCode} {response.ReasonPhrase}";
            return response;
        }
        catch (Exception e)
        {
            failure = $"{e.GetType().Name}: {e.Message}";
            throw;
        }
        finally
        {
            var now = Environment.TickCount64;
            if (failure is not null)
            {
                Interlocked.Exchange(ref failedAt, now);
                Note($"{(sent - startedAt) / 1000.0:0.0} s: {request.RequestUri?.AbsolutePath} {failure} after {(now - sent) / 1000.0:0.0} s");
            }

            Interlocked.Increment(ref answered);
            InterlockedMax(ref longest, now - sent);
            Interlocked.Decrement(ref count);
        }
    }

    /// <summary>
    /// What a failed wait needs to be read: how many requests went and the longest, and the last
    /// failed ones with when they were sent (seconds since the first frame) and how long they took.
    /// </summary>
    public string Trail()
    {
        lock (failures)
        {
            var failed = failures.Count == 0 ? "none failed" : "failed: " + string.Join("; ", failures);
            return $"{Volatile.Read(ref answered)} requests answered in {(Environment.TickCount64 - startedAt) / 1000.0:0.0} s, the longest in {Interlocked.Read(ref longest) / 1000.0:0.0} s; {failed}";
        }
    }

    private void Note(string line)
    {
        lock (failures)
        {
            failures.Enqueue(line);
            if (failures.Count > KeptFailures)
            {
                failures.Dequeue();
            }
        }
    }

    private static void InterlockedMax(ref long target, long value)
    {
        for (var seen = Interlocked.Read(ref target); value > seen; seen = Interlocked.Read(ref target))
        {
            if (Interlocked.CompareExchange(ref target, value, seen) == seen)
            {
                return;
            }
        }
    }
}
