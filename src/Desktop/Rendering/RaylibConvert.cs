/*
 * Converts colours between the engine's type and Raylib's, passing both ways through bytes in red,
 * green, blue, alpha order.
 */
using Raylib_cs;

namespace Desktop.Rendering;

internal static class RaylibConvert
{
    public static Color ToRaylib(this Engine.Drawing.Color color)
    {
        var (r, g, b, a) = color.ToBytes();
        return new Color(r, g, b, a);
    }

    public static Engine.Drawing.Color ToEngine(this Color color) => Engine.Drawing.Color.FromBytes(color.R, color.G, color.B, color.A);
}
