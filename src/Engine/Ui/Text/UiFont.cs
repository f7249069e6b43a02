using Engine.Drawing;

namespace Engine.Ui.Text;

/// <summary>
/// A named font style. The game names bitmap fonts by path ("Font/…"); there are no bitmap fonts here,
/// so each name maps to a style of the machine's fonts: a size, a colour and an outline.
/// </summary>
public sealed record UiFont(string Name, int Size, Color Color, Color? Outline)
{
    private static readonly Dictionary<string, UiFont> Registered = new(StringComparer.Ordinal);

    private static readonly Color[] Palette =
    {
        Color.FromBytes(255, 236, 140), Color.FromBytes(255, 255, 255), Color.FromBytes(255, 150, 120),
        Color.FromBytes(150, 210, 255), Color.FromBytes(170, 255, 170), Color.FromBytes(230, 180, 255),
    };

    /// <summary>Gives a path a stated style (where a screen relies on one).</summary>
    public static void Register(UiFont font) => Registered[font.Name] = font;

    /// <summary>The registered style of a path, else one derived from the name: the same name always gives the same style.</summary>
    public static UiFont Load(string path)
    {
        ArgumentNullException.ThrowIfNull(path);
        if (Registered.TryGetValue(path, out var font))
        {
            return font;
        }

        var hash = NameHash.Of(path);
        return new UiFont(path, 22 + (int)(hash % 5 * 4), Palette[(hash >> 8) % (uint)Palette.Length], Color.FromBytes(30, 20, 10));
    }
}

/// <summary>A stable hash of a name (the same on every run and machine), for generated looks.</summary>
public static class NameHash
{
    public static uint Of(string name)
    {
        var hash = 2166136261u;
        foreach (var c in name)
        {
            hash = (hash ^ c) * 16777619u;
        }

        return hash;
    }
}
