/*
 * Starts HTTP requests and returns an HttpRequest at once, while Run does the sending and reading
 * in the background. Run never changes the request itself: it posts one Complete or Fail to the
 * World, which applies it on the game's side. Timeouts, oversize bodies, error statuses and
 * network exceptions all end as a Fail with a kind, so callers check the request rather than catch
 * exceptions from the transfer.
 */
using System.Net.Sockets;
using Engine.Scene;

namespace Engine.Net;

/// <summary>
/// Form posts and byte downloads. The network work runs off the main thread; results are
/// handed to the game at the start of a frame, so game code only sees a request finish between frames.
/// </summary>
public sealed class HttpService
{
    public static readonly TimeSpan DefaultTimeout = TimeSpan.FromSeconds(30);

    private readonly World world;
    /// <summary>
    /// Run reads this before its first await, so a request keeps the client it started with even if
    /// the handler is replaced later.
    /// </summary>
    private HttpClient client;

    internal HttpService(World world)
    {
        this.world = world;
        client = CreateClient(null);
    }

    /// <summary>Replaces the message handler (tests); the default is the platform's sockets.</summary>
    public void UseHandler(HttpMessageHandler handler) => client = CreateClient(handler);

    /// <summary>Posts URL-encoded UTF-8 form fields and gives the answer's body.</summary>
    public HttpRequest PostForm(string url, IEnumerable<KeyValuePair<string, string>> fields, TimeSpan? timeout = null)
    {
        var request = new HttpRequest(url);
        var content = new FormUrlEncodedContent(fields);
        _ = Run(request, () => new HttpRequestMessage(HttpMethod.Post, url) { Content = content }, timeout ?? DefaultTimeout);
        return request;
    }

    /// <summary>Downloads a body; one longer than <paramref name="maxBytes"/> (when given) fails without being kept.</summary>
    public HttpRequest GetBytes(string url, TimeSpan? timeout = null, int? maxBytes = null)
    {
        var request = new HttpRequest(url);
        _ = Run(request, () => new HttpRequestMessage(HttpMethod.Get, url), timeout ?? DefaultTimeout, maxBytes);
        return request;
    }

    private static HttpClient CreateClient(HttpMessageHandler? handler)
    {
        var client = handler is null ? new HttpClient() : new HttpClient(handler, disposeHandler: true);
        // The client's own limit is switched off because Run times each request with its own
        // token; otherwise the client's default would cut off longer timeouts.
        client.Timeout = Timeout.InfiniteTimeSpan;
        return client;
    }

    /// <summary>
    /// Callers discard the task, so an exception escaping it would go unseen and leave the request
    /// waiting; the catches turn failures into a posted Fail. The message is made inside the try so
    /// that a malformed URL ends there too.
    /// </summary>
    private async Task Run(HttpRequest request, Func<HttpRequestMessage> make, TimeSpan timeout, int? maxBytes = null)
    {
        using var cancel = new CancellationTokenSource(timeout);
        try
        {
            using var message = make();
            // Returns once the headers are in, leaving the body unread so that ReadBody can stop
            // at the limit. The same token covers both steps, so the timeout spans the whole
            // exchange.
            using var response = await client.SendAsync(message, HttpCompletionOption.ResponseHeadersRead, cancel.Token).ConfigureAwait(false);
            var status = (int)response.StatusCode;
            var body = await ReadBody(response.Content, maxBytes, cancel.Token).ConfigureAwait(false);
            // Size is judged before status: an error page over the limit is reported as TooLarge,
            // with its status code kept.
            if (body is null)
            {
                world.Post(() => request.Fail(HttpFailureKind.TooLarge, $"Body over {maxBytes} bytes", status));
            }
            else if (response.IsSuccessStatusCode)
            {
                world.Post(() => request.Complete(status, body));
            }
            else
            {
                var reason = $"{status} {response.ReasonPhrase}";
                world.Post(() => request.Fail(HttpFailureKind.HttpStatus, reason, status));
            }
        }
        catch (Exception e) when (e is OperationCanceledException && cancel.IsCancellationRequested)
        {
            world.Post(() => request.Fail(HttpFailureKind.TimedOut, "Request timeout"));
        }
        catch (Exception e)
        {
            var (kind, text) = Classify(e);
            world.Post(() => request.Fail(kind, text));
        }
    }

    // Null when the body is longer than the limit; the read stops there, so a huge body is never held.
    private static async Task<byte[]?> ReadBody(HttpContent content, int? maxBytes, CancellationToken cancel)
    {
        if (maxBytes is not { } limit)
        {
            return await content.ReadAsByteArrayAsync(cancel).ConfigureAwait(false);
        }

        // A declared length over the limit fails before any reading. A missing length compares as
        // false and goes on to the counted read below.
        if (content.Headers.ContentLength > limit)
        {
            return null;
        }

        await using var stream = await content.ReadAsStreamAsync(cancel).ConfigureAwait(false);
        using var kept = new MemoryStream();
        var buffer = new byte[16384];
        int read;
        while ((read = await stream.ReadAsync(buffer, cancel).ConfigureAwait(false)) > 0)
        {
            // Checked before writing, and a body of exactly the limit passes: with limit 10 and 8
            // kept, 2 more are accepted and 3 are refused.
            if (kept.Length + read > limit)
            {
                return null;
            }

            kept.Write(buffer, 0, read);
        }

        return kept.ToArray();
    }

    /// <summary>
    /// Walks from the outer exception inwards and stops at the first one it recognises, since the
    /// socket error that tells the cause is usually wrapped in others.
    /// </summary>
    internal static (HttpFailureKind Kind, string Text) Classify(Exception e)
    {
        for (var inner = e; inner is not null; inner = inner.InnerException)
        {
            if (inner is SocketException socket)
            {
                return socket.SocketErrorCode switch
                {
                    SocketError.HostNotFound or SocketError.NoData or SocketError.TryAgain => (HttpFailureKind.NameNotResolved, "Cannot resolve destination host"),
                    SocketError.ConnectionRefused => (HttpFailureKind.ConnectionRefused, "Cannot connect to destination host"),
                    SocketError.TimedOut => (HttpFailureKind.TimedOut, "Request timeout"),
                    _ => (HttpFailureKind.Other, socket.Message),
                };
            }

            if (inner is HttpRequestException { HttpRequestError: HttpRequestError.NameResolutionError })
            {
                return (HttpFailureKind.NameNotResolved, "Cannot resolve destination host");
            }

            // Taken only when nothing is nested inside; otherwise the loop goes on, so an inner
            // SocketException can give the more exact kind.
            if (inner is HttpRequestException { HttpRequestError: HttpRequestError.ConnectionError, StatusCode: null } h && h.InnerException is null)
            {
                return (HttpFailureKind.ConnectionRefused, "Cannot connect to destination host");
            }
        }

        // Nothing in the chain was recognised, so the outermost message is used.
        return (HttpFailureKind.Other, e.Message);
    }
}
