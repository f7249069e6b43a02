using System.Text.Json;

namespace Game.Net;

/// <summary>
/// What one endpoint states: its action, how its envelope begins, its members, and how it reads
/// its answer. <see cref="Read"/> checks and converts everything first and returns the step that
/// applies it, so an answer that does not convert changes nothing.
/// </summary>
public sealed class EndpointCall
{
    public EndpointCall(string action)
    {
        Action = action;
    }

    public string Action { get; }

    /// <summary>True: the shared start with "lc"; false: the short head without it.</summary>
    public bool WithLanguage { get; init; } = true;

    /// <summary>Tries the post up to ten times, 5 s apart, with the counting toast.</summary>
    public bool Retry { get; init; }

    /// <summary>
    /// Runs outside the one-request lock: takes no lock, shows no waiting overlay and never ends a
    /// request, since the request it would end belongs to whoever holds the lock.
    /// </summary>
    public bool Lockless { get; init; }

    /// <summary>"sum" follows the endpoint's members instead of standing in the head.</summary>
    public bool SumAfterMembers { get; init; }

    /// <summary>Seconds to wait after the lock is taken and before the request is built and sent.</summary>
    public float PauseBeforeSend { get; init; }

    /// <summary>
    /// Seconds to wait when another request holds the lock, after which this one is sent anyway
    /// (and still ends the request when it is over); 0: a refused lock ends the call unsent.
    /// </summary>
    public float SendAfterRefusal { get; init; }

    /// <summary>Plain form fields posted before the enciphered "d" field, in order.</summary>
    public IReadOnlyList<KeyValuePair<string, string>> PlainFields { get; init; } = [];

    /// <summary>Runs once the post is over, whatever came of it, before the answer is read.</summary>
    public Action? Answered { get; init; }

    /// <summary>The login request takes the lock before the player is logged in.</summary>
    public bool Login { get; init; }

    /// <summary>Adds the endpoint's members in their order.</summary>
    public Action<RequestEnvelope>? Members { get; init; }

    /// <summary>Reads a successful answer; returns what applies it (null: nothing to apply).</summary>
    public Func<JsonElement, Action?>? Read { get; init; }

    /// <summary>Called with a refusal before it is shown (a code that changes state first).</summary>
    public Action<JsonElement>? Refusing { get; init; }

    /// <summary>Called after a refusal was shown.</summary>
    public Action<JsonElement>? Refused { get; init; }
}
