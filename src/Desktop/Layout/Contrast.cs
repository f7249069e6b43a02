/*
 * Converts each sRGB channel to linear light, weights the three into a luminance and compares two
 * of them; alpha plays no part.
 */
using Engine.Drawing;

namespace Desktop.Layout;

/// <summary>The contrast ratio of two colours by their relative luminance (1:1 to 21:1).</summary>
public static class Contrast
{
    public static double Ratio(Color a, Color b)
    {
        var (la, lb) = (Luminance(a), Luminance(b));
        // The lighter goes on top, so argument order does not matter: black and white give 1.05 /
        // 0.05 = 21.
        return (Math.Max(la, lb) + 0.05) / (Math.Min(la, lb) + 0.05);
    }

    public static double Luminance(Color c) => (0.2126 * Linear(c.R)) + (0.7152 * Linear(c.G)) + (0.0722 * Linear(c.B));

    private static double Linear(float channel)
    {
        var v = Math.Clamp(channel, 0f, 1f);
        return v <= 0.03928 ? v / 12.92 : Math.Pow((v + 0.055) / 1.055, 2.4);
    }
}
