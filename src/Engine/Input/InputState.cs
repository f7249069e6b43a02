using System.Numerics;

namespace Engine.Input;

public enum TouchPhase
{
    Began,
    Moved,
    Stationary,
    Ended,
}

/// <summary>One finger (or the mouse's main button) in this frame; the position is in window pixels, origin bottom-left.</summary>
public readonly record struct Touch(int Id, TouchPhase Phase, Vector2 Position);

/// <summary>Keys the game reacts to; Escape is the phone's back key.</summary>
public enum Key
{
    Escape,
    Enter,
    Backspace,
    Delete,
    Tab,
    Space,
    Left,
    Right,
    Up,
    Down,
    Home,
    End,
    F1,
    F2,
    F3,
    F4,
    F5,
    F6,
    F7,
    F8,
    F9,
    F10,
    F11,
    F12,
}

/// <summary>The input of one frame, made by the host (or a test) and read by the game.</summary>
public sealed class InputState
{
    public static readonly InputState Empty = new();

    public IReadOnlyList<Touch> Touches { get; init; } = Array.Empty<Touch>();

    /// <summary>The pointer's position in window pixels (origin bottom-left), also when no button is held.</summary>
    public Vector2? Pointer { get; init; }

    /// <summary>Mouse wheel movement this frame (positive: away from the user).</summary>
    public float Scroll { get; init; }

    public IReadOnlySet<Key> KeysPressed { get; init; } = new HashSet<Key>();

    public IReadOnlySet<Key> KeysHeld { get; init; } = new HashSet<Key>();

    /// <summary>Characters typed this frame.</summary>
    public string TypedText { get; init; } = string.Empty;

    /// <summary>The device's acceleration in g on its three axes; zero where there is no sensor (the desktop).</summary>
    public Vector3 Acceleration { get; init; }

    public bool WasPressed(Key key) => KeysPressed.Contains(key);

    public bool IsHeld(Key key) => KeysHeld.Contains(key);

    public Touch? PrimaryTouch => Touches.Count > 0 ? Touches[0] : null;

    /// <summary>A single tap at a point: a touch that begins and ends in one frame is not possible, so a
    /// tap is two frames; this builds the first (began) of them.</summary>
    public static InputState TouchAt(Vector2 position, TouchPhase phase) =>
        new() { Touches = new[] { new Touch(0, phase, position) }, Pointer = position };

    public static InputState KeyPress(Key key) => new() { KeysPressed = new HashSet<Key> { key } };
}
