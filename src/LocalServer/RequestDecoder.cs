using System.Security.Cryptography;
using System.Text.Json;
using Game.Net;

namespace LocalServer;

/// <summary>
/// Turns the "d" field of a request into its envelope: unwrap the six characters, decipher with
/// the default pair, parse a flat JSON object of texts with no key twice. Null when any step fails.
/// </summary>
public static class RequestDecoder
{
    public static RequestEnvelope? Decode(string? body, CS_Crypto crypto)
    {
        if (string.IsNullOrEmpty(body) || EnvelopeCodec.Unwrap(body) is not { Length: > 0 } cipherText)
        {
            return null;
        }

        string plain;
        try
        {
            plain = crypto.decrypt(cipherText);
        }
        catch (Exception e) when (e is FormatException or CryptographicException or ArgumentException)
        {
            return null;
        }

        try
        {
            using var doc = JsonDocument.Parse(plain);
            if (doc.RootElement.ValueKind != JsonValueKind.Object)
            {
                return null;
            }

            var envelope = new RequestEnvelope();
            foreach (var member in doc.RootElement.EnumerateObject())
            {
                // Only texts, each key once: a repeated key could change a value the signature saw elsewhere.
                if (member.Value.ValueKind != JsonValueKind.String || envelope.TryGet(member.Name, out _))
                {
                    return null;
                }

                envelope.Add(member.Name, member.Value.GetString()!);
            }

            return envelope;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>Every field of a URL-encoded form body; a repeated name keeps its first value.</summary>
    public static IReadOnlyDictionary<string, string> FormFields(string formBody)
    {
        var fields = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (var pair in formBody.Split('&', StringSplitOptions.RemoveEmptyEntries))
        {
            var eq = pair.IndexOf('=');
            var key = Decode(eq < 0 ? pair : pair[..eq]);
            fields.TryAdd(key, eq < 0 ? string.Empty : Decode(pair[(eq + 1)..]));
        }

        return fields;
    }

    /// <summary>The "d" field of a URL-encoded form body, or null.</summary>
    public static string? FormField(string formBody, string name)
    {
        foreach (var pair in formBody.Split('&'))
        {
            var eq = pair.IndexOf('=');
            var key = Uri.UnescapeDataString((eq < 0 ? pair : pair[..eq]).Replace('+', ' '));
            if (key == name)
            {
                return eq < 0 ? string.Empty : Uri.UnescapeDataString(pair[(eq + 1)..].Replace('+', ' '));
            }
        }

        return null;
    }

    private static string Decode(string part) => Uri.UnescapeDataString(part.Replace('+', ' '));
}
