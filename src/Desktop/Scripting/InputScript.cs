using System.Globalization;
using System.Numerics;

namespace Desktop.Scripting;

public enum ScriptActionKind
{
    /// <summary>Click at a point in user-interface units.</summary>
    Click,

    /// <summary>Click the centre of the active object with the given name.</summary>
    ClickObject,

    /// <summary>As <see cref="ClickObject"/> when an object of the given name is active as the line comes due; otherwise no press.</summary>
    ClickObjectIfActive,

    Key,
    Type,
    Screenshot,
    Pause,
    Resume,

    /// <summary>Wait (up to a number of frames) until an object with the given name is active.</summary>
    WaitActive,

    /// <summary>Wait (up to a number of frames) until no object with the given name is active.</summary>
    WaitInactive,
    Quit,

    /// <summary>Wait (up to a number of frames) for the game to quit by itself; the run ends there.</summary>
    WaitQuit,

    /// <summary>Compare the client's mirror of the player with the bundled server's stored player; a difference fails the run.</summary>
    CheckServerState,
}

/// <param name="Source">The script line as written, for progress lines.</param>
public sealed record ScriptAction(int Frame, ScriptActionKind Kind, string Argument = "", Vector2 Point = default, int Timeout = 0, int Line = 0, string Source = "");

/// <summary>
/// A script of player actions timed in frames, one per line: <c>FRAME ACTION [ARGS]</c>.
/// Actions: <c>click X Y</c> (a press at a bare position), <c>click-object NAME</c> (held, up to
/// <see cref="PressCheck.Timeout"/> frames, until a touch at the object's position would reach it;
/// the run fails naming what stands in the way, or where the press landed when it went elsewhere),
/// <c>click-object-if-active NAME</c> (as <c>click-object</c> when an object of the name is active in the
/// frame the line comes due; when none is, the line passes without a press, and its progress line says so:
/// a player's next move that depends on how a fight went, such as a second pick after a dodged hit), <c>key NAME</c>, <c>type TEXT</c>,
/// <c>screenshot PATH</c>, <c>pause</c>, <c>resume</c>, <c>wait-active NAME TIMEOUT_FRAMES</c>,
/// <c>wait-inactive NAME TIMEOUT_FRAMES</c> (until none of the names is active, e.g. a loading cover), <c>quit</c>,
/// <c>wait-quit TIMEOUT_FRAMES</c> (the game is expected to close by itself; a quit by the game anywhere
/// else fails the run), <c>check-server-state</c> (once no request is on its way, the client's player must
/// equal what the bundled server stored; the first differing field fails the run).
/// A NAME may hold spaces and may list alternatives, <c>A|B</c>: the first of them that is active counts.
/// A frame written as <c>+N</c> is N frames after the previous action (after a wait: after it succeeded).
/// Blank lines and lines starting with '#' are ignored.
/// </summary>
public static class InputScript
{
    /// <summary>Frames the state check waits for a request on its way to end.</summary>
    public const int CheckServerStateTimeout = 1200;

    public static IReadOnlyList<ScriptAction> Parse(string text)
    {
        var actions = new List<ScriptAction>();
        var previousFrame = 0;
        var lineNumber = 0;
        foreach (var raw in text.Split('\n'))
        {
            lineNumber++;
            var line = raw.Trim();
            if (line.Length == 0 || line.StartsWith('#'))
            {
                continue;
            }

            var parts = line.Split(' ', 3, StringSplitOptions.RemoveEmptyEntries);
            if (parts.Length < 2)
            {
                throw Error(lineNumber, "needs a frame and an action");
            }

            var relative = parts[0].StartsWith('+');
            if (!int.TryParse(relative ? parts[0][1..] : parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out var frame))
            {
                throw Error(lineNumber, $"'{parts[0]}' is not a frame number");
            }

            frame = relative ? -frame : frame;
            var rest = parts.Length > 2 ? parts[2] : string.Empty;
            var action = parts[1].ToLowerInvariant() switch
            {
                "click" => new ScriptAction(frame, ScriptActionKind.Click, Point: ParsePoint(rest, lineNumber)),
                "click-object" => new ScriptAction(frame, ScriptActionKind.ClickObject, Required(rest, lineNumber)),
                "click-object-if-active" => new ScriptAction(frame, ScriptActionKind.ClickObjectIfActive, Required(rest, lineNumber)),
                "key" => new ScriptAction(frame, ScriptActionKind.Key, Required(rest, lineNumber)),
                "type" => new ScriptAction(frame, ScriptActionKind.Type, rest),
                "screenshot" => new ScriptAction(frame, ScriptActionKind.Screenshot, Path.GetFullPath(Required(rest, lineNumber))),
                "pause" => new ScriptAction(frame, ScriptActionKind.Pause),
                "resume" => new ScriptAction(frame, ScriptActionKind.Resume),
                "wait-active" => ParseWait(frame, rest, lineNumber, ScriptActionKind.WaitActive),
                "wait-inactive" => ParseWait(frame, rest, lineNumber, ScriptActionKind.WaitInactive),
                "quit" => new ScriptAction(frame, ScriptActionKind.Quit),
                "wait-quit" => new ScriptAction(frame, ScriptActionKind.WaitQuit, Timeout: ParseFrames(rest, lineNumber, "wait-quit needs TIMEOUT_FRAMES")),
                "check-server-state" when rest.Length == 0 => new ScriptAction(frame, ScriptActionKind.CheckServerState, Timeout: CheckServerStateTimeout),
                "check-server-state" => throw Error(lineNumber, "check-server-state takes no arguments"),
                _ => throw Error(lineNumber, $"unknown action '{parts[1]}'"),
            };
            actions.Add(action with { Line = lineNumber, Source = line });
            if (!relative && frame < previousFrame)
            {
                throw Error(lineNumber, "frames must not go backwards");
            }

            previousFrame = relative ? previousFrame : frame;
        }

        return actions;
    }

    private static ScriptAction ParseWait(int frame, string rest, int line, ScriptActionKind kind)
    {
        // The timeout is the last word; the name is all before it, spaces included ("Clear Panel").
        var split = rest.LastIndexOf(' ');
        var name = split < 0 ? string.Empty : rest[..split].Trim();
        if (name.Length == 0 || !int.TryParse(rest[(split + 1)..], NumberStyles.None, CultureInfo.InvariantCulture, out var timeout))
        {
            var verb = kind == ScriptActionKind.WaitActive ? "wait-active" : "wait-inactive";
            throw Error(line, verb + " needs NAME TIMEOUT_FRAMES");
        }

        return new ScriptAction(frame, kind, name, Timeout: timeout);
    }

    private static int ParseFrames(string rest, int line, string message) =>
        int.TryParse(rest.Trim(), NumberStyles.None, CultureInfo.InvariantCulture, out var frames) ? frames : throw Error(line, message);

    private static Vector2 ParsePoint(string rest, int line)
    {
        var parts = rest.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        if (parts.Length == 2 &&
            float.TryParse(parts[0], NumberStyles.Float, CultureInfo.InvariantCulture, out var x) &&
            float.TryParse(parts[1], NumberStyles.Float, CultureInfo.InvariantCulture, out var y))
        {
            return new Vector2(x, y);
        }

        throw Error(line, "click needs X Y in user-interface units");
    }

    private static string Required(string rest, int line) =>
        rest.Length > 0 ? rest : throw Error(line, "needs an argument");

    private static FormatException Error(int line, string message) => new($"input script line {line}: {message}");
}
