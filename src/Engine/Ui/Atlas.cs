using Engine.Drawing;
using Engine.Drawing.Pictures;
using Engine.Ui.Text;

namespace Engine.Ui;

/// <summary>
/// An atlas entry: natural size, the slicing border and the trimmed margins (paddings) around the
/// drawn part, and the generated look that stands in for its picture.
/// </summary>
public sealed record SpriteInfo(string Name, int Width, int Height, int Border, int PaddingLeft, int PaddingRight, int PaddingTop, int PaddingBottom, SpriteLook Look)
{
    public int TotalWidth => Width + PaddingLeft + PaddingRight;

    public int TotalHeight => Height + PaddingTop + PaddingBottom;
}

/// <summary>
/// A sprite atlas loaded by path ("Atlas/Menu/nMenu0"). There are no images: every sprite name gets a
/// generated look (shape, colour and a short caption derived from the name, and the picture a
/// picture family paints for it), and the natural sizes that screens rely on are registered with
/// <see cref="Register"/>; other sprites are 64 by 64.
/// </summary>
public sealed class Atlas
{
    public const int DefaultSpriteSize = 64;

    private static readonly Dictionary<string, Atlas> Loaded = new(StringComparer.Ordinal);
    private readonly Dictionary<string, SpriteInfo> sprites = new(StringComparer.Ordinal);
    private readonly Dictionary<string, (SpriteInfo Info, int Generation)> looks = new(StringComparer.Ordinal);
    private int version;

    private Atlas(string path)
    {
        Path = path;
    }

    public string Path { get; }

    /// <summary>Counts the registrations so far: an entry read before a change of it is stale once this moves.</summary>
    public int Version => Volatile.Read(ref version);

    public string Name => Path[(Path.LastIndexOf('/') + 1)..];

    /// <summary>The atlas at a path; the same path always gives the same atlas.</summary>
    public static Atlas Load(string path)
    {
        ArgumentException.ThrowIfNullOrEmpty(path);
        lock (Loaded)
        {
            if (!Loaded.TryGetValue(path, out var atlas))
            {
                atlas = new Atlas(path);
                Loaded[path] = atlas;
            }

            return atlas;
        }
    }

    /// <summary>States a sprite's natural size, slicing border and trimmed margins.</summary>
    public void Register(string spriteName, int width, int height, int border = 0, int paddingLeft = 0, int paddingRight = 0, int paddingTop = 0, int paddingBottom = 0)
    {
        lock (looks)
        {
            sprites[spriteName] = new SpriteInfo(spriteName, width, height, border, paddingLeft, paddingRight, paddingTop, paddingBottom, default);
            looks.Remove(spriteName);
            Interlocked.Increment(ref version);
        }
    }

    public bool IsRegistered(string spriteName) => sprites.ContainsKey(spriteName);

    /// <summary>The registered sprite names that start with <paramref name="prefix"/>, in ordinal name order.</summary>
    public IReadOnlyList<string> NamesStartingWith(string prefix) =>
        sprites.Keys.Where(n => n.StartsWith(prefix, StringComparison.Ordinal)).Order(StringComparer.Ordinal).ToArray();

    /// <summary>The entry of a sprite name; a name never registered gets the default size and its generated look.</summary>
    public SpriteInfo GetSprite(string spriteName)
    {
        // Looks are made on first use and again once the picture families changed, so a family
        // registered after a sprite still paints it.
        lock (looks)
        {
            var generation = PictureFamilies.Generation;
            if (looks.TryGetValue(spriteName, out var known) && known.Generation == generation)
            {
                return known.Info;
            }

            var info = sprites.TryGetValue(spriteName, out var registered)
                ? registered
                : new SpriteInfo(spriteName, DefaultSpriteSize, DefaultSpriteSize, 0, 0, 0, 0, 0, default);
            info = info with { Look = SpriteLooks.For(Path, spriteName, info.Width, info.Height) };
            looks[spriteName] = (info, generation);
            return info;
        }
    }

    public override string ToString() => Path;
}

/// <summary>Turns a name into a look: the same name always looks the same, different names usually differ.</summary>
public static class SpriteLooks
{
    /// <summary>
    /// Whether sprite names and figure names are drawn as captions: a developer's switch, off in
    /// the game, where every name stays data and never becomes text on screen.
    /// </summary>
    public static bool ShowNames { get; set; }

    private static readonly (string Word, SpriteShape Shape)[] Words =
    {
        ("btn", SpriteShape.RoundedBox), ("button", SpriteShape.RoundedBox), ("icon", SpriteShape.Ellipse),
        ("star", SpriteShape.Diamond), ("frame", SpriteShape.Frame), ("line", SpriteShape.Frame),
        ("bg", SpriteShape.Box), ("back", SpriteShape.Box), ("bar", SpriteShape.Box), ("gauge", SpriteShape.Box),
    };

    /// <summary>The look of a sprite of an atlas at its natural size: the flat shape, and the picture a family paints for it.</summary>
    public static SpriteLook For(string atlasPath, string name, float width = Atlas.DefaultSpriteSize, float height = Atlas.DefaultSpriteSize) =>
        Flat(name) with { Picture = PictureFamilies.For(atlasPath, name, width, height) };

    /// <summary>
    /// Whether a name says the shape it is drawn as (a button, a bar, a frame, a background …, or "null", an
    /// empty slot's mark): such a piece is meant to be its flat shape. Any other name stands for a picture, and
    /// its flat look is only a stand-in until a family paints it.
    /// </summary>
    public static bool NamesItsShape(string name)
    {
        var lower = name.ToLowerInvariant();
        return lower.StartsWith("null", StringComparison.Ordinal) || Words.Any(w => lower.Contains(w.Word, StringComparison.Ordinal));
    }

    /// <summary>The flat look of a name alone: its shape, colour and caption.</summary>
    public static SpriteLook Flat(string name)
    {
        var hash = NameHash.Of(name);
        var lower = name.ToLowerInvariant();
        var shape = SpriteShape.RoundedBox;
        var matched = false;
        foreach (var (word, s) in Words)
        {
            if (lower.Contains(word, StringComparison.Ordinal))
            {
                shape = s;
                matched = true;
                break;
            }
        }

        if (!matched)
        {
            shape = (SpriteShape)(hash % 4);
        }

        return new SpriteLook(shape, FromHue(((hash >> 4) % 360) / 360f), Caption(name));
    }

    /// <summary>A short caption: the name without a leading atlas-style prefix, at most ten characters.</summary>
    public static string Caption(string name)
    {
        var caption = name.Replace('_', ' ').Trim();
        return caption.Length <= 10 ? caption : caption[..10];
    }

    private static Color FromHue(float hue)
    {
        // A mid-saturation, mid-light colour, so white captions stay readable on it.
        var h = hue * 6f;
        var x = 1f - MathF.Abs((h % 2f) - 1f);
        var (r, g, b) = (int)h switch
        {
            0 => (1f, x, 0f),
            1 => (x, 1f, 0f),
            2 => (0f, 1f, x),
            3 => (0f, x, 1f),
            4 => (x, 0f, 1f),
            _ => (1f, 0f, x),
        };
        const float low = 0.25f, span = 0.45f;
        return new Color(low + (r * span), low + (g * span), low + (b * span));
    }
}
