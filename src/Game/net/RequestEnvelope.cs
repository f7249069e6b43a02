using System.Text;

namespace Game.Net;

/// <summary>
/// The JSON object of a request: text values under keys, kept in the order they were added (the
/// signature runs over the values in that order). Adding a key again replaces its value in place.
/// </summary>
public sealed class RequestEnvelope
{
    private readonly List<KeyValuePair<string, string>> members = new();

    public int Count => members.Count;

    public IReadOnlyList<KeyValuePair<string, string>> Members => members;

    public IEnumerable<string> Keys => members.Select(m => m.Key);

    public string this[string key]
    {
        get => TryGet(key, out var value) ? value : throw new KeyNotFoundException($"the envelope has no member '{key}'");
        set => Add(key, value);
    }

    public RequestEnvelope Add(string key, string value)
    {
        ArgumentNullException.ThrowIfNull(key);
        value ??= string.Empty;
        var index = members.FindIndex(m => m.Key == key);
        if (index >= 0)
        {
            members[index] = new(key, value);
        }
        else
        {
            members.Add(new(key, value));
        }

        return this;
    }

    public bool TryGet(string key, out string value)
    {
        foreach (var m in members)
        {
            if (m.Key == key)
            {
                value = m.Value;
                return true;
            }
        }

        value = string.Empty;
        return false;
    }

    /// <summary>The values of all members in order, without separators: what the signature hashes.</summary>
    public string ConcatenatedValues()
    {
        var text = new StringBuilder();
        foreach (var m in members)
        {
            text.Append(m.Value);
        }

        return text.ToString();
    }

    /// <summary>The compact text form: {"k":"v", "k2":"v2"} on one line with the usual JSON escapes.</summary>
    public override string ToString()
    {
        var text = new StringBuilder(16 + members.Sum(m => m.Key.Length + m.Value.Length + 6));
        text.Append('{');
        for (var i = 0; i < members.Count; i++)
        {
            if (i > 0)
            {
                text.Append(", ");
            }

            JsonText.AppendQuoted(text, members[i].Key);
            text.Append(':');
            JsonText.AppendQuoted(text, members[i].Value);
        }

        return text.Append('}').ToString();
    }
}
