using System.Globalization;

namespace Game.Net;

/// <summary>
/// How the engine's HTTP failures are described in a failure text. The answer classifier
/// recognises conditions by these phrases, so each kind maps to the phrase of its row; an HTTP
/// status failure is its code followed by its reason text.
/// </summary>
public static class TransportPhrases
{
    public const string NameNotResolved = "Could not resolve host";
    public const string ConnectionRefused = "couldn't connect to host";
    public const string TimedOut = "Request timeout";

    public static string Describe(HttpFailureKind kind, int status, string error) => kind switch
    {
        HttpFailureKind.NameNotResolved => NameNotResolved,
        HttpFailureKind.ConnectionRefused => ConnectionRefused,
        HttpFailureKind.TimedOut => TimedOut,
        HttpFailureKind.HttpStatus => StatusText(status, error),
        _ => string.IsNullOrEmpty(error) ? "Unknown error" : error,
    };

    /// <summary>The description of a failed request, with its server's address taken out (addresses stay out of logs).</summary>
    public static string Describe(HttpRequest request) =>
        WithoutAddress(Describe(request.Failure, request.StatusCode, request.Error), request.Url);

    public static string WithoutAddress(string text, string url)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var uri))
        {
            return text;
        }

        return text
            .Replace(uri.GetLeftPart(UriPartial.Authority), "(server)", StringComparison.OrdinalIgnoreCase)
            .Replace(uri.Authority, "(server)", StringComparison.OrdinalIgnoreCase)
            .Replace(uri.Host, "(server)", StringComparison.OrdinalIgnoreCase);
    }

    /// <summary>"500 Internal Server Error"; a gateway timeout keeps the spelling the classifier looks for.</summary>
    public static string StatusText(int status, string error)
    {
        var code = status.ToString(CultureInfo.InvariantCulture);
        if (status == 504)
        {
            return "504 Gateway Time-out";
        }

        var reason = error.StartsWith(code, StringComparison.Ordinal) ? error[code.Length..].Trim() : error.Trim();
        return reason.Length == 0 ? code : code + " " + reason;
    }
}
