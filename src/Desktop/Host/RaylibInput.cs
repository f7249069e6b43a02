/*
 * Builds one InputState per call by polling Raylib for the mouse, the mapped keys, typed
 * characters and the wheel, then laying a script frame's input over it. The left button becomes a
 * single touch whose phase depends on this frame's button state and on the pointer kept from the
 * previous call. Read is therefore meant to run once per frame: a second call would find the
 * character queue drained and the pointer unmoved.
 */
using System.Numerics;
using Desktop.Scripting;
using Engine.Input;
using Raylib_cs;

namespace Desktop.Host;

/// <summary>Turns the window's mouse and keyboard into the engine's input state; the main mouse button is touch 0.</summary>
internal sealed class RaylibInput
{
    /// <summary>
    /// Only these keys can reach KeysPressed and KeysHeld from the keyboard; letters and digits
    /// arrive solely as typed text.
    /// </summary>
    private static readonly (Key Key, KeyboardKey Raylib)[] KeyMap =
    {
        (Key.Escape, KeyboardKey.Escape), (Key.Enter, KeyboardKey.Enter), (Key.Backspace, KeyboardKey.Backspace),
        (Key.Delete, KeyboardKey.Delete), (Key.Tab, KeyboardKey.Tab), (Key.Space, KeyboardKey.Space),
        (Key.Left, KeyboardKey.Left), (Key.Right, KeyboardKey.Right), (Key.Up, KeyboardKey.Up), (Key.Down, KeyboardKey.Down),
        (Key.Home, KeyboardKey.Home), (Key.End, KeyboardKey.End),
        (Key.F1, KeyboardKey.F1), (Key.F2, KeyboardKey.F2), (Key.F3, KeyboardKey.F3), (Key.F4, KeyboardKey.F4),
        (Key.F5, KeyboardKey.F5), (Key.F6, KeyboardKey.F6), (Key.F7, KeyboardKey.F7), (Key.F8, KeyboardKey.F8),
        (Key.F9, KeyboardKey.F9), (Key.F10, KeyboardKey.F10), (Key.F11, KeyboardKey.F11), (Key.F12, KeyboardKey.F12),
    };

    // Most frames press nothing: they share these instead of allocating their own.
    private static readonly IReadOnlySet<Key> NoKeys = new HashSet<Key>();

    /// <summary>
    /// Holds the real mouse position, stored before a script can replace the pointer, so scripted
    /// touches never affect the Moved or Stationary choice.
    /// </summary>
    private Vector2 lastPointer;

    public InputState Read(int height, ScriptFrame? script)
    {
        var raw = Raylib.GetMousePosition();
        // Raylib measures y down from the top, the engine up from the bottom: with a height of
        // 720, a raw y of 100 becomes 620.
        var pointer = new Vector2(raw.X, height - raw.Y);
        IReadOnlyList<Touch> touches = Array.Empty<Touch>();
        // The press is tested before the held state because the button also counts as down on the
        // frame it is pressed; the other order would lose Began.
        if (Raylib.IsMouseButtonPressed(MouseButton.Left))
        {
            touches = new[] { new Touch(0, TouchPhase.Began, pointer) };
        }
        else if (Raylib.IsMouseButtonReleased(MouseButton.Left))
        {
            touches = new[] { new Touch(0, TouchPhase.Ended, pointer) };
        }
        else if (Raylib.IsMouseButtonDown(MouseButton.Left))
        {
            touches = new[] { new Touch(0, pointer == lastPointer ? TouchPhase.Stationary : TouchPhase.Moved, pointer) };
        }

        lastPointer = pointer;
        HashSet<Key>? pressed = null;
        HashSet<Key>? held = null;
        foreach (var (key, raylibKey) in KeyMap)
        {
            // Auto-repeat counts as a new press, so holding Backspace keeps deleting.
            if (Raylib.IsKeyPressed(raylibKey) || Raylib.IsKeyPressedRepeat(raylibKey))
            {
                (pressed ??= new HashSet<Key>()).Add(key);
            }

            if (Raylib.IsKeyDown(raylibKey))
            {
                (held ??= new HashSet<Key>()).Add(key);
            }
        }

        System.Text.StringBuilder? typed = null;
        // Several characters can queue up in one frame, and 0 marks the empty queue. A code point
        // above U+FFFF is appended as a surrogate pair.
        for (var c = Raylib.GetCharPressed(); c > 0; c = Raylib.GetCharPressed())
        {
            (typed ??= new System.Text.StringBuilder()).Append(char.ConvertFromUtf32(c));
        }

        if (script is not null)
        {
            // The script's touches replace the mouse's while it plays one, so a click lands where it says.
            if (script.Touches.Count > 0)
            {
                touches = script.Touches;
                pointer = script.Touches[0].Position;
            }

            // Scripted keys join the real ones as presses only; they never appear in KeysHeld.
            if (script.Keys.Count > 0)
            {
                (pressed ??= new HashSet<Key>()).UnionWith(script.Keys);
            }

            if (!string.IsNullOrEmpty(script.TypedText))
            {
                (typed ??= new System.Text.StringBuilder()).Append(script.TypedText);
            }
        }

        return new InputState
        {
            Touches = touches,
            Pointer = pointer,
            Scroll = Raylib.GetMouseWheelMove(),
            KeysPressed = pressed ?? NoKeys,
            KeysHeld = held ?? NoKeys,
            TypedText = typed?.ToString() ?? string.Empty,
        };
    }
}
