namespace Game.Net;

/// <summary>One form post and the text of its outcome for the answer classifier.</summary>
public sealed class DKHttpPost
{
    public const string ServerError = "SERVER_ERROR";
    public const string ConnectFail = "SERVER_CONNECT_FAIL";

    public DKHttpPost(HttpService? http = null)
    {
        Http = http;
    }

    public string url { get; private set; } = string.Empty;

    public List<KeyValuePair<string, string>> form { get; } = new();

    /// <summary>The post in flight; null before the start and after its result was read.</summary>
    public HttpRequest? server { get; private set; }

    /// <summary>The HTTP service posts go through; the current world's when not given.</summary>
    public HttpService? Http { get; set; }

    public void setURL(string address) => url = address ?? string.Empty;

    public void addField(string key, string value) => form.Add(new(key, value ?? string.Empty));

    /// <summary>Starts the URL-encoded UTF-8 form post; a routine yields the request to wait for it.</summary>
    public HttpRequest connectToServer_IE()
    {
        var http = Http ?? World.Current?.Http ?? throw new InvalidOperationException("no world to post through");
        server = http.PostForm(url, form);
        return server;
    }

    /// <summary>Forgets the request in flight (a retrying routine drops a failed try this way).</summary>
    public void release() => server = null;

    /// <summary>
    /// "SERVER_ERROR" followed directly by the description when the request failed, else the body
    /// when there is one, else "SERVER_CONNECT_FAIL" (also for a post that was never started or was
    /// released). After an error or a body the request is released.
    /// </summary>
    public string getResult()
    {
        var request = server;
        if (request is null || !request.IsDone)
        {
            return ConnectFail;
        }

        if (request.Failure != HttpFailureKind.None)
        {
            var description = TransportPhrases.Describe(request);
            NetLog.Warning(NetLog.Debug, $"[DKHttpPost] -> getResult : {ServerError}{description}");
            server = null;
            return ServerError + description;
        }

        if (request.Bytes.Length > 0)
        {
            server = null;
            return request.Text;
        }

        return ConnectFail;
    }
}
