using System.Globalization;
using System.Numerics;

namespace Engine.Animation;

/// <summary>The kind of the one argument a frame event hands to the operation it calls.</summary>
public enum EventArgumentKind
{
    None,
    Float,
    Int,
    Vector2,

    /// <summary>A scene template, named by its resource path.</summary>
    Template,

    /// <summary>A value of the receiving operation's enumeration, by name or number.</summary>
    Enumeration,

    /// <summary>A sound clip, named by its sound id.</summary>
    Sound,

    /// <summary>A plain text.</summary>
    Text,
}

/// <summary>
/// A frame event of a clip: when playback reaches <see cref="Frame"/>, the operation
/// <see cref="FunctionName"/> is called on the components of the player's object with the argument.
/// </summary>
public sealed record ClipEvent(float Frame, string FunctionName)
{
    public EventArgumentKind Kind { get; init; }

    public float FloatValue { get; init; }

    public int IntValue { get; init; }

    public Vector2 VectorValue { get; init; }

    /// <summary>The template path, enumeration value name, sound id or text.</summary>
    public string? TextValue { get; init; }

    public static ClipEvent WithFloat(float frame, string function, float value) => new(frame, function) { Kind = EventArgumentKind.Float, FloatValue = value };

    public static ClipEvent WithInt(float frame, string function, int value) => new(frame, function) { Kind = EventArgumentKind.Int, IntValue = value };

    public static ClipEvent WithVector(float frame, string function, Vector2 value) => new(frame, function) { Kind = EventArgumentKind.Vector2, VectorValue = value };

    public static ClipEvent WithText(float frame, string function, EventArgumentKind kind, string value) => new(frame, function) { Kind = kind, TextValue = value };

    public override string ToString() => Kind switch
    {
        EventArgumentKind.None => $"{FunctionName}() @ {Frame.ToString(CultureInfo.InvariantCulture)}",
        EventArgumentKind.Float => $"{FunctionName}({FloatValue.ToString("G7", CultureInfo.InvariantCulture)}) @ {Frame.ToString(CultureInfo.InvariantCulture)}",
        EventArgumentKind.Int => $"{FunctionName}({IntValue.ToString(CultureInfo.InvariantCulture)}) @ {Frame.ToString(CultureInfo.InvariantCulture)}",
        _ => $"{FunctionName}({TextValue ?? VectorValue.ToString()}) @ {Frame.ToString(CultureInfo.InvariantCulture)}",
    };
}
