using System.Text.Json.Nodes;
using Game.Net;

namespace LocalServer;

/// <summary>A decoded request as a handler sees it.</summary>
public sealed class ActionRequest
{
    internal ActionRequest(RequestEnvelope envelope, int userNo)
    {
        Envelope = envelope;
        UserNo = userNo;
    }

    public RequestEnvelope Envelope { get; }

    /// <summary>The checked user number of a logged-in request; 0 for actions that need no login.</summary>
    public int UserNo { get; }

    public string Action => Text("action");

    /// <summary>A member's value; the empty text when the client did not send it.</summary>
    public string Text(string key) => Envelope.TryGet(key, out var value) ? value : string.Empty;
}

/// <summary>
/// An answer in the game's layout: the sections in order, then the result object that carries
/// "RESULT" (and "MESSAGE" with a refusal code).
/// </summary>
public sealed class ActionAnswer
{
    public List<JsonNode?> Sections { get; } = new();

    public JsonObject Result { get; } = new();

    public static ActionAnswer Ok()
    {
        var answer = new ActionAnswer();
        answer.Result["RESULT"] = true;
        return answer;
    }

    /// <summary>A refusal; the client looks the code up in its error table.</summary>
    public static ActionAnswer Refuse(string code)
    {
        var answer = new ActionAnswer();
        answer.Result["RESULT"] = false;
        answer.Result["MESSAGE"] = code;
        return answer;
    }

    public string ToJson()
    {
        var array = new JsonArray();
        foreach (var section in Sections)
        {
            array.Add(section?.DeepClone());
        }

        array.Add(Result.DeepClone());
        return array.ToJsonString();
    }
}

public delegate ActionAnswer ActionHandler(ActionRequest request);

/// <summary>One handler per action string; each handler lives beside the state it changes.</summary>
public sealed class ActionTable
{
    private readonly Dictionary<string, Entry> handlers = new(StringComparer.Ordinal);

    public IEnumerable<string> Actions => handlers.Keys;

    /// <summary>Adds the handler of <paramref name="action"/>; all but the login-type actions check the login key first.</summary>
    public void Register(string action, ActionHandler handler, bool requiresLogin = true)
    {
        ArgumentException.ThrowIfNullOrEmpty(action);
        ArgumentNullException.ThrowIfNull(handler);
        if (!handlers.TryAdd(action, new Entry(handler, requiresLogin)))
        {
            throw new InvalidOperationException($"the action '{action}' already has a handler");
        }
    }

    internal bool TryGet(string action, out Entry entry) => handlers.TryGetValue(action, out entry);

    internal readonly record struct Entry(ActionHandler Handler, bool RequiresLogin);
}
