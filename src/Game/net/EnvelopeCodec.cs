using System.Security.Cryptography;
using System.Text;

namespace Game.Net;

/// <summary>
/// The pure parts of the protocol that client and server share: the checksum text, the request
/// signature, and the six-character wrapping of a cipher text in request and answer bodies.
/// </summary>
public static class EnvelopeCodec
{
    public const string SignatureKey = "chk";
    public const string AnswerMarker = "D:::";
    public const int WrapHalf = 3;

    /// <summary>MD5 of the UTF-8 bytes as 32 lower-case hexadecimal digits.</summary>
    public static string Md5Sum(string text)
    {
        Span<byte> hash = stackalloc byte[16];
        MD5.HashData(Encoding.UTF8.GetBytes(text), hash);
        return Convert.ToHexStringLower(hash);
    }

    /// <summary>Exact, case-sensitive comparison of two checksum texts.</summary>
    public static bool MD5Check(string a, string b) => string.Equals(a, b, StringComparison.Ordinal);

    /// <summary>The signature over every member now in the envelope, followed by the secret.</summary>
    public static string Signature(RequestEnvelope envelope, string secret) =>
        Md5Sum(envelope.ConcatenatedValues() + secret);

    /// <summary>
    /// Checks a received envelope: "chk" must be its last member and equal the signature over the
    /// members before it. Compared in constant time so the check leaks nothing about the secret.
    /// </summary>
    public static bool VerifySignature(RequestEnvelope envelope, string secret)
    {
        if (envelope.Count == 0 || envelope.Members[^1].Key != SignatureKey)
        {
            return false;
        }

        var text = new StringBuilder();
        for (var i = 0; i < envelope.Count - 1; i++)
        {
            text.Append(envelope.Members[i].Value);
        }

        var expected = Encoding.ASCII.GetBytes(Md5Sum(text.Append(secret).ToString()));
        var given = Encoding.UTF8.GetBytes(envelope.Members[^1].Value);
        return CryptographicOperations.FixedTimeEquals(expected, given);
    }

    /// <summary>
    /// Three characters of the cipher text, the cipher text, three more: each drawn at a random
    /// position from 0 to length − 2 (the last character is never drawn).
    /// </summary>
    public static string Wrap(string cipherText, Func<int, int> randomBelow)
    {
        if (cipherText.Length < 2)
        {
            throw new ArgumentException("a cipher text to wrap has at least two characters", nameof(cipherText));
        }

        var drawn = new char[WrapHalf * 2];
        for (var i = 0; i < drawn.Length; i++)
        {
            drawn[i] = cipherText[randomBelow(cipherText.Length - 1)];
        }

        return string.Concat(drawn.AsSpan(0, WrapHalf), cipherText, drawn.AsSpan(WrapHalf));
    }

    /// <summary>Drops the three characters at each end; null when the text is too short to hold any.</summary>
    public static string? Unwrap(string wrapped) =>
        wrapped.Length < WrapHalf * 2 ? null : wrapped.Substring(WrapHalf, wrapped.Length - (WrapHalf * 2));

    /// <summary>
    /// The wrapped cipher text of an answer: what follows the first "D:::" (without a marker, the
    /// text from its fourth character on), then unwrapped. Null when too short for the framing.
    /// </summary>
    public static string? UnwrapAnswer(string answer)
    {
        var at = answer.IndexOf(AnswerMarker, StringComparison.Ordinal);
        var start = at >= 0 ? at + AnswerMarker.Length : 3;
        var length = answer.Length - start - (WrapHalf * 2);
        return length < 0 ? null : answer.Substring(start + WrapHalf, length);
    }

    /// <summary>An answer body as the server writes it: the marker and the wrapped cipher text.</summary>
    public static string FrameAnswer(string cipherText, Func<int, int> randomBelow) =>
        AnswerMarker + Wrap(cipherText, randomBelow);
}
