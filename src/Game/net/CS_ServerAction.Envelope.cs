using System.Text.RegularExpressions;

namespace Game.Net;

/// <summary>Building, signing and enciphering request envelopes.</summary>
public partial class CS_ServerAction
{
    /// <summary>A new envelope with the shared start: version, userNo, loginKey, action, sum, lc.</summary>
    public RequestEnvelope makeSendingJsonClass(string action)
    {
        var sum = getRandomKey();
        return Head(action, sum).Add("lc", NetHooks.LanguageName);
    }

    /// <summary>A new envelope with the short head (no "lc").</summary>
    public RequestEnvelope generateJSONClassForServer(string action) => Head(action, getRandomKey());

    /// <summary>How many of the latest sums a new one differs from: the server keeps as many answers of a login to tell a re-post by its sum.</summary>
    public const int RecentSumsKept = 256;

    private readonly Queue<int> recentSums = new();
    private readonly HashSet<int> recentSumSet = new();

    /// <summary>
    /// A random integer from 1000 to 9998 as decimal text, never one of the last
    /// <see cref="RecentSumsKept"/> drawn, so that two genuine requests alike in all else are never
    /// taken for one request posted twice.
    /// </summary>
    public string getRandomKey()
    {
        int sum;
        do
        {
            sum = World.Random.Range(1000, 9999);
        }
        while (recentSumSet.Contains(sum));

        recentSums.Enqueue(sum);
        recentSumSet.Add(sum);
        if (recentSums.Count > RecentSumsKept)
        {
            recentSumSet.Remove(recentSums.Dequeue());
        }

        return sum.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    public string generateChkString(RequestEnvelope envelope) => EnvelopeCodec.Signature(envelope, md5password);

    /// <summary>The value of "chk" a record or check value gets: MD5 of the text followed by the secret.</summary>
    public string SignText(string text) => EnvelopeCodec.Md5Sum(text + md5password);

    public static string Md5Sum(string text) => EnvelopeCodec.Md5Sum(text);

    public static bool MD5Check(string a, string b) => EnvelopeCodec.MD5Check(a, b);

    /// <summary>The "d" field: the wrapped Base64 cipher text of the envelope's text form.</summary>
    public string generateEncryptData(RequestEnvelope envelope)
    {
        var cipherText = crypto.encrypt(envelope.ToString())
            ?? throw new InvalidOperationException("the envelope could not be enciphered");
        return EnvelopeCodec.Wrap(cipherText, n => World.Random.Range(0, n));
    }

    /// <summary>Signs the envelope, makes its body and returns the post to the action address, not started.</summary>
    public DKHttpPost makeHttpPost(RequestEnvelope envelope) => makeHttpPost(envelope, []);

    /// <summary>As <see cref="makeHttpPost(RequestEnvelope)"/>, with plain form fields posted before "d".</summary>
    public DKHttpPost makeHttpPost(RequestEnvelope envelope, IReadOnlyList<KeyValuePair<string, string>> plainFields)
    {
        envelope.Add(EnvelopeCodec.SignatureKey, generateChkString(envelope));
        var body = generateEncryptData(envelope);
        var post = new DKHttpPost(World.Http);
        post.setURL(getURL_SERVER() + getURL_SERVER_ACTION());
        foreach (var field in plainFields)
        {
            post.addField(field.Key, field.Value);
        }

        post.addField("d", body);
        return post;
    }

    /// <summary>How many matches of the regular-expression pattern the text holds.</summary>
    public static int getStringSameStringCount(string text, string pattern) =>
        Regex.Matches(text, pattern, RegexOptions.None, TimeSpan.FromSeconds(1)).Count;

    // Without a sum the head stops after "action"; the caller adds "sum" where its endpoint wants it.
    private RequestEnvelope Head(string action, string? sum)
    {
        var envelope = new RequestEnvelope()
            .Add("version", getGameVersion())
            .Add("userNo", UserNo.get())
            .Add("loginKey", LoginKey.get())
            .Add("action", action);
        return sum == null ? envelope : envelope.Add("sum", sum);
    }
}
