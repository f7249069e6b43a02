namespace Engine.Net;

/// <summary>Why a request did not give a body.</summary>
public enum HttpFailureKind
{
    None,
    NameNotResolved,
    ConnectionRefused,
    TimedOut,
    HttpStatus,

    /// <summary>The body was longer than the request allowed.</summary>
    TooLarge,
    Other,
}

/// <summary>
/// A request that finishes on the main thread at the start of a frame. Routines yield it to
/// wait for it; then exactly one of <see cref="Text"/>/<see cref="Bytes"/> or a failure is set.
/// </summary>
public sealed class HttpRequest : Routines.IWait
{
    internal HttpRequest(string url)
    {
        Url = url;
    }

    public string Url { get; }

    public bool IsDone { get; private set; }

    public bool Succeeded => IsDone && Failure == HttpFailureKind.None;

    public HttpFailureKind Failure { get; private set; }

    /// <summary>HTTP status code when one was received (also for failures of kind HttpStatus).</summary>
    public int StatusCode { get; private set; }

    /// <summary>The status reason or the error's message.</summary>
    public string Error { get; private set; } = string.Empty;

    public byte[] Bytes { get; private set; } = Array.Empty<byte>();

    public string Text => System.Text.Encoding.UTF8.GetString(Bytes);

    bool Routines.IWait.KeepWaiting(Routines.WaitContext context) => !IsDone;

    internal void Complete(int status, byte[] body)
    {
        StatusCode = status;
        Bytes = body;
        IsDone = true;
    }

    internal void Fail(HttpFailureKind kind, string error, int status = 0)
    {
        Failure = kind;
        Error = error;
        StatusCode = status;
        IsDone = true;
    }
}
