using Engine.Input;

namespace Desktop.Scripting;

/// <summary>What the script asks of one frame: synthetic input plus host commands.</summary>
public sealed class ScriptFrame
{
    public List<Touch> Touches { get; } = new();

    public HashSet<Key> Keys { get; } = new();

    public string TypedText { get; set; } = string.Empty;

    public List<string> Screenshots { get; } = new();

    public bool? Pause { get; set; }

    public bool Quit { get; set; }

    /// <summary>Set when the run must fail (a wait timed out, a press could not reach its target or landed elsewhere).</summary>
    public string? Failure { get; set; }
}
