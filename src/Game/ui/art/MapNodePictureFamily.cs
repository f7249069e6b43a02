using System.Globalization;
using System.Numerics;
using Engine.Drawing.Pictures;
using Fill = Engine.Drawing.Pictures.Paint;

namespace Game.Ui;

/// <summary>
/// Paints the travel map's area nodes ("land_1_2": element, look 1 to 3, then 1 once the area's sealed stone is
/// cleared or 2 before) as a signboard: a framed board whose darker middle carries the area's name and
/// difficulty, under a crest that differs per look; a cleared area's board bears a star. It is painted in greys so
/// the map's element tint gives it its colour.
/// </summary>
public sealed class MapNodePictureFamily : IPictureFamily
{
    public const string AtlasPrefix = "Atlas/nMenu_Adventure_";

    private static readonly string[] Elements = { "land", "water", "fire", "wind", "holy", "dark" };
    private static readonly Color Ink = new(0.1f, 0.1f, 0.12f, 0.9f);

    /// <summary>The element word, look and cleared state of a node sprite, null for any other name.</summary>
    public static (string Element, int Look, bool Cleared)? Parse(string atlasPath, string spriteName)
    {
        var parts = spriteName.Split('_');
        if (!atlasPath.StartsWith(AtlasPrefix, StringComparison.Ordinal) || parts.Length != 3 || !Elements.Contains(parts[0])
            || !int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out var look) || look is < 1 or > 3
            || parts[2] is not ("1" or "2"))
        {
            return null;
        }

        return (parts[0], look, parts[2] == "1");
    }

    public PictureRecipe? Paint(string atlasPath, string spriteName, float width, float height)
    {
        if (Parse(atlasPath, spriteName) is not { } node)
        {
            return null;
        }

        var (w, h) = (width, height);
        var b = new PictureBuilder(w, h) { Ink = Ink, InkWidth = MathF.Max(1f, h * 0.03f), Tag = "map node" };
        var crest = h * 0.2f;
        Crest(b, node.Look, w, crest);

        // The frame, lit from the top, and the board inside it, dark enough for the white texts on it.
        var frame = Fill.Linear(Grey(0.98f), Grey(0.62f), new Vector2(0f, crest), new Vector2(0f, h));
        b.RoundedBox(0f, crest * 0.7f, w, h - (crest * 0.7f), h * 0.14f, frame);
        var inset = h * 0.09f;
        var board = Fill.Linear(Grey(0.5f), Grey(0.34f), new Vector2(0f, crest), new Vector2(0f, h));
        b.RoundedBox(inset, (crest * 0.7f) + inset, w - (2f * inset), h - (crest * 0.7f) - (2f * inset), h * 0.09f, board);
        b.Ink = null;
        b.RoundedBox(inset * 1.6f, (crest * 0.7f) + (inset * 1.4f), w - (3.2f * inset), h * 0.08f, h * 0.04f, Fill.Solid(new Color(1f, 1f, 1f, 0.18f)));
        foreach (var x in new[] { inset * 0.5f, w - (inset * 0.5f) })
        {
            b.Circle(x, h * 0.62f, inset * 0.28f, Fill.Solid(Grey(0.4f)));
        }

        if (node.Cleared)
        {
            b.Ink = Ink;
            b.Star(h * 0.2f, crest * 0.9f, h * 0.17f, h * 0.075f, 5, Fill.Radial(Color.White, Grey(0.8f), new Vector2(h * 0.17f, crest * 0.75f), h * 0.17f));
        }

        return b.Build(PictureFamilies.IdOf(atlasPath, spriteName, w, h));
    }

    // Above the board: a gable (look 1), a round arch (look 2) or three battlements (look 3).
    private static void Crest(PictureBuilder b, int look, float w, float crest)
    {
        var fill = Fill.Linear(Grey(1f), Grey(0.7f), Vector2.Zero, new Vector2(0f, crest));
        var (left, right, foot) = (w * 0.3f, w * 0.7f, crest * 1.2f);
        switch (look)
        {
            case 1:
                b.Polygon(fill, new Vector2(left, foot), new Vector2(w / 2f, 0f), new Vector2(right, foot));
                break;
            case 2:
                b.Curve(fill, new Vector2(left, foot), new Vector2(left, 0f), new Vector2(w / 2f, 0f), new Vector2(right, 0f), new Vector2(right, foot), new Vector2(w / 2f, foot));
                break;
            default:
                for (var i = 0; i < 3; i++)
                {
                    var x = left + ((right - left) * i / 3f) + (w * 0.02f);
                    b.RoundedBox(x, 0f, ((right - left) / 3f) - (w * 0.04f), foot, crest * 0.15f, fill);
                }

                break;
        }
    }

    private static Color Grey(float v) => new(v, v, v);
}
