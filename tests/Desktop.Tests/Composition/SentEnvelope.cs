using System.Text.Json;
using Game.Net;

namespace Desktop.Tests.Composition;

/// <summary>Reads what the client posted, as a server in front of the bundled one sees it.</summary>
internal static class SentEnvelope
{
    /// <summary>The action of a posted form's "d" field, unwrapped and deciphered; null when it is no envelope.</summary>
    public static string? Action(string body)
    {
        try
        {
            // The client enciphers every envelope with the default pair.
            var field = Uri.UnescapeDataString(body[(body.IndexOf("d=", StringComparison.Ordinal) + 2)..].Split('&')[0].Replace('+', ' '));
            using var sent = JsonDocument.Parse(new CS_Crypto().decrypt(EnvelopeCodec.Unwrap(field)!));
            return sent.RootElement.TryGetProperty("action", out var action) ? action.GetString() : null;
        }
        catch (Exception e) when (e is JsonException or FormatException or ArgumentException or NullReferenceException or InvalidOperationException)
        {
            return null;
        }
    }
}
