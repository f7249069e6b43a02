/*
 * Derives a five-colour palette from an element id and a shade. Of looks up four base colours,
 * shifts them for shade 1 (darker) or 2 (lighter), leaves them as they are for other shades, and
 * mixes the ink last from the resulting dark colour.
 */
namespace Game.Ui;

/// <summary>The colours a figure is painted in: its element's, in one of three shades.</summary>
public readonly record struct ElementPalette(Color Main, Color Dark, Color Light, Color Accent, Color Ink)
{
    public const int Fire = 3;
    public const int Water = 4;
    public const int Land = 5;
    public const int Wind = 6;
    public const int Holy = 13;
    public const int Shadow = 14;

    /// <summary>The element colours by element id (the catalogue's); others are a neutral grey.</summary>
    public static ElementPalette Of(int element, int shade = 0)
    {
        var (main, dark, light, accent) = element switch
        {
            Fire => (Hex(0xE0562C), Hex(0x8E2A14), Hex(0xFFB35C), Hex(0xFFE08A)),
            Water => (Hex(0x3C8FE0), Hex(0x1D4F8F), Hex(0x8FD3FF), Hex(0xE8F8FF)),
            Land => (Hex(0xA8773E), Hex(0x5E3F1C), Hex(0xD9B77A), Hex(0x7FB04A)),
            Wind => (Hex(0x4EC98A), Hex(0x23704A), Hex(0xA8F0C8), Hex(0xF2FFF6)),
            Holy => (Hex(0xF2D25A), Hex(0xA6862A), Hex(0xFFF4BA), Hex(0xFFFFFF)),
            Shadow => (Hex(0x7A4DB0), Hex(0x3A2060), Hex(0xB892E6), Hex(0xFF5A8A)),
            _ => (Hex(0x9A9AA6), Hex(0x55555E), Hex(0xD0D0DA), Hex(0xFFFFFF)),
        };
        (main, light) = shade switch
        {
            1 => (Color.Lerp(main, dark, 0.35f), Color.Lerp(light, main, 0.3f)),
            2 => (Color.Lerp(main, light, 0.35f), Color.Lerp(light, Color.White, 0.4f)),
            _ => (main, light),
        };
        // This runs after the main and light colours have shifted, so the accent moves halfway to
        // the already dimmed light.
        if (shade == 1)
        {
            (accent, dark) = (Color.Lerp(accent, light, 0.5f), Color.Lerp(dark, Color.Black, 0.2f));
        }

        // Shade 1 gets a deeper ink because its dark was lowered above; shade 2 keeps the ink of
        // shade 0.
        return new ElementPalette(main, dark, light, accent, Color.Lerp(dark, Color.Black, 0.55f));
    }

    /// <summary>
    /// Each cast keeps the lowest eight bits: 0xE0562C gives 224, 86, 44. Bits above the red byte
    /// are dropped, so alpha cannot be passed here.
    /// </summary>
    public static Color Hex(uint rgb) => Color.FromBytes((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb);
}
