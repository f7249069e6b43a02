using System.Numerics;
using Engine.Input;
using Engine.Scene;
using Engine.Ui.Input;

namespace Desktop.Scripting;

/// <summary>
/// Plays an <see cref="InputScript"/> frame by frame. Actions run in order: an absolute frame is the
/// earliest frame an action may run, "+N" is N frames after the action before it ran; a wait holds
/// the actions after it until the named object is active. A click presses in one frame and releases
/// in the next, at the same point.
/// </summary>
public sealed partial class ScriptPlayer
{
    private readonly IReadOnlyList<ScriptAction> actions;
    private int next;
    private int lastRunFrame;
    private int? waitStarted;
    private int announced = -1;
    private Vector2? release;
    private (ScriptAction Action, SceneObject Target, UiInput Input)? pressed;

    private readonly Func<World, string?>? checkServerState;
    private readonly Action<string>? progress;

    /// <param name="checkServerState">The state check of <c>check-server-state</c>: null when client and server agree, else why not.</param>
    /// <param name="progress">Takes one line each time a script line starts to run or to wait, so a run stopped from outside shows where it stood.</param>
    public ScriptPlayer(IReadOnlyList<ScriptAction> actions, Func<World, string?>? checkServerState = null, Action<string>? progress = null)
    {
        this.actions = actions;
        this.checkServerState = checkServerState;
        this.progress = progress;
    }

    /// <summary>The start of every progress line.</summary>
    public const string ProgressPrefix = "script progress: ";

    public bool Finished => next >= actions.Count && release is null;

    /// <summary>
    /// Why a quit by the game itself fails the run: null when the script waits for that quit (or
    /// has nothing left to do), otherwise the line the script had reached.
    /// </summary>
    public string? QuitByGameFailure()
    {
        if (next >= actions.Count || actions[next].Kind == ScriptActionKind.WaitQuit)
        {
            return null;
        }

        return $"line {actions[next].Line}: the game quit before the script reached its end";
    }

    public ScriptFrame Next(int frame, World world)
    {
        var result = new ScriptFrame();
        if (release is { } point)
        {
            result.Touches.Add(new Touch(0, TouchPhase.Ended, point));
            release = null;
            result.Failure = Landing();
            return result;
        }

        while (next < actions.Count)
        {
            var action = actions[next];
            var due = action.Frame < 0 ? lastRunFrame - action.Frame : action.Frame;
            if (frame < due)
            {
                break;
            }

            Announce(frame, action);

            if (action.Kind == ScriptActionKind.WaitQuit)
            {
                waitStarted ??= frame;
                if (frame - waitStarted.Value >= action.Timeout)
                {
                    result.Failure = $"line {action.Line}: waited {action.Timeout} frames and the game did not quit";
                }

                break;
            }

            if (action.Kind is ScriptActionKind.WaitActive or ScriptActionKind.WaitInactive)
            {
                waitStarted ??= frame;
                var wantActive = action.Kind == ScriptActionKind.WaitActive;
                if ((FindFirst(world, action.Argument) is not null) != wantActive)
                {
                    if (frame - waitStarted.Value >= action.Timeout)
                    {
                        // Whether the game still waited for the server tells a slow answer from one never asked for.
                        var state = wantActive ? "never became active" : "stayed active";
                        var request = Game.Net.CS_ServerAction.isServerConnect ? "a server request was on its way" : "no server request was on its way";
                        result.Failure = $"line {action.Line}: waited {action.Timeout} frames and '{action.Argument}' {state} ({request})";
                    }

                    break;
                }

                waitStarted = null;
                Advance(frame);
                continue;
            }

            if (action.Kind == ScriptActionKind.CheckServerState)
            {
                // A request on its way would be compared half done: the check waits for its end.
                waitStarted ??= frame;
                if (Game.Net.CS_ServerAction.isServerConnect)
                {
                    if (frame - waitStarted.Value >= action.Timeout)
                    {
                        result.Failure = $"line {action.Line}: waited {action.Timeout} frames and a server request was still on its way";
                    }

                    break;
                }

                waitStarted = null;
                var difference = checkServerState is null ? "check-server-state is not available in this run" : checkServerState(world);
                if (difference is not null)
                {
                    result.Failure = $"line {action.Line}: {difference}";
                    break;
                }

                Engine.Diagnostics.Log.Info($"[ScriptPlayer] -> Next : line {action.Line}: check-server-state found client and server agreeing");
                Advance(frame);
                continue;
            }

            if (action.Kind == ScriptActionKind.ClickObjectIfActive && waitStarted is null && FindFirst(world, action.Argument) is null)
            {
                // Nothing to press as the line comes due: the game took the other way, and the script goes on at once.
                progress?.Invoke($"{ProgressPrefix}line {action.Line}, frame {frame}: no '{action.Argument}' is active; no press");
                Advance(frame);
                continue;
            }

            if (action.Kind is ScriptActionKind.ClickObject or ScriptActionKind.ClickObjectIfActive)
            {
                // Once a target was there, the press is held and fails as a click-object's would.
                waitStarted ??= frame;
                if (PressObject(action, world, result) is { } obstacle)
                {
                    if (frame - waitStarted.Value >= PressCheck.Timeout)
                    {
                        result.Failure = $"line {action.Line}: waited {PressCheck.Timeout} frames to press '{action.Argument}': {obstacle}";
                    }

                    break;
                }

                // Pressed: like a click at a point, the press holds this frame and the next.
                waitStarted = null;
                Advance(frame);
                break;
            }

            Run(action, world, result);
            Advance(frame);

            // A click occupies this frame and the next; actions after it wait their turn.
            if (action.Kind == ScriptActionKind.Click || result.Failure is not null)
            {
                break;
            }
        }

        return result;
    }

    private void Advance(int frame)
    {
        next++;
        lastRunFrame = frame;
    }

    // One line per script line, when it first comes due (a wait's line once, as it starts waiting).
    private void Announce(int frame, ScriptAction action)
    {
        if (announced == next)
        {
            return;
        }

        announced = next;
        progress?.Invoke($"{ProgressPrefix}line {action.Line}, frame {frame}: {action.Source}");
    }

    private void Run(ScriptAction action, World world, ScriptFrame result)
    {
        switch (action.Kind)
        {
            case ScriptActionKind.Click:
                Press(ToScreen(world, new Vector3(action.Point, 0f)), result);
                break;
            case ScriptActionKind.Key:
                if (!TryParseKey(action.Argument, out var key))
                {
                    result.Failure = $"line {action.Line}: unknown key '{action.Argument}'";
                    return;
                }

                result.Keys.Add(key);
                break;
            case ScriptActionKind.Type:
                result.TypedText += action.Argument;
                break;
            case ScriptActionKind.Screenshot:
                result.Screenshots.Add(action.Argument);
                break;
            case ScriptActionKind.Pause:
                result.Pause = true;
                break;
            case ScriptActionKind.Resume:
                result.Pause = false;
                break;
            case ScriptActionKind.Quit:
                result.Quit = true;
                break;
        }
    }

    public static bool TryParseKey(string name, out Key key)
    {
        if (string.Equals(name, "back", StringComparison.OrdinalIgnoreCase))
        {
            key = Key.Escape;
            return true;
        }

        return Enum.TryParse(name, ignoreCase: true, out key) && Enum.IsDefined(key);
    }
}
