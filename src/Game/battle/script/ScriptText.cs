using System.Globalization;

namespace Game.Battle;

/// <summary>
/// Every value inside an action script is a text. Numbers are read and written in the invariant
/// culture (a decimal-comma locale must not change what a script computes), floats in the
/// single-precision general form with at most 7 significant digits.
/// </summary>
public static class ScriptText
{
    public const string True = "참";
    public const string False = "거짓";

    public static bool TryFloat(string? text, out float value) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out value);

    /// <summary>A text that does not read as a number counts as 0.</summary>
    public static float Float(string? text) => TryFloat(text, out var value) ? value : 0f;

    public static bool TryInt(string? text, out int value) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out value);

    public static int Int(string? text) => TryInt(text, out var value) ? value : 0;

    public static string Of(float value) => value.ToString("G7", CultureInfo.InvariantCulture);

    public static string Of(int value) => value.ToString(CultureInfo.InvariantCulture);

    public static string Of(double value) => value.ToString("G15", CultureInfo.InvariantCulture);

    public static string Of(bool value) => value ? True : False;

    /// <summary>A float cut toward zero; NaN and out-of-range values saturate rather than wrap.</summary>
    public static int Truncate(float value) => (int)value;
}
