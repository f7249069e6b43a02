using System.Numerics;
using Engine.Drawing.Pictures;
using Fill = Engine.Drawing.Pictures.Paint;

namespace Game.Ui;

/// <summary>
/// Paints the props a field builder places ("field_trunk", "field_crown", "field_bush", "field_mark",
/// "field_hill", "field_cloud"): trees, bushes, tufts on the ground, far hills and clouds. They are painted
/// in light shades with a soft dark edge, so the field's palette that tints each sprite gives them its colour.
/// </summary>
public sealed class FieldPropPictureFamily : IPictureFamily
{
    public const string Prefix = "field_";

    private static readonly Color Edge = new(0.18f, 0.16f, 0.14f, 0.8f);
    private static readonly Color Light = new(1f, 1f, 1f);
    private static readonly Color Shade = new(0.68f, 0.68f, 0.66f);

    public PictureRecipe? Paint(string atlasPath, string spriteName, float width, float height)
    {
        if (!spriteName.StartsWith(Prefix, StringComparison.Ordinal))
        {
            return null;
        }

        var b = new PictureBuilder(width, height) { Tag = "prop" };
        var (w, h) = (width, height);
        b.Ink = Edge;
        b.InkWidth = MathF.Max(1f, MathF.Min(w, h) * 0.05f);
        switch (spriteName[Prefix.Length..])
        {
            case "trunk":
                b.Polygon(Down(0f, h), new Vector2(w * 0.22f, 0f), new Vector2(w * 0.78f, 0f), new Vector2(w * 0.9f, h), new Vector2(w * 0.1f, h));
                b.Ink = null;
                b.Line(new Color(0.5f, 0.5f, 0.48f, 0.7f), MathF.Max(1f, w * 0.1f), new Vector2(w * 0.45f, h * 0.2f), new Vector2(w * 0.5f, h * 0.75f));
                break;
            case "crown":
                Cluster(b, w, h, new[] { (0.3f, 0.62f, 0.3f), (0.7f, 0.62f, 0.3f), (0.5f, 0.4f, 0.36f), (0.5f, 0.68f, 0.3f) });
                break;
            case "bush":
                Cluster(b, w, h, new[] { (0.28f, 0.62f, 0.3f), (0.72f, 0.62f, 0.3f), (0.5f, 0.45f, 0.4f) });
                break;
            case "mark":
                // A tuft of grass blades over a low mound.
                b.Ellipse(w * 0.5f, h * 0.75f, w * 0.45f, h * 0.3f, Down(h * 0.4f, h));
                b.Ink = null;
                for (var i = 0; i < 5; i++)
                {
                    var x = w * (0.15f + (0.175f * i));
                    b.Polygon(Fill.Solid(Light), new Vector2(x - (w * 0.03f), h * 0.75f), new Vector2(x + (w * 0.02f * ((i % 2 * 2) - 1)), 0f), new Vector2(x + (w * 0.03f), h * 0.75f));
                }

                break;
            case "hill":
                b.Ink = null;
                b.Curve(Down(h * 0.1f, h), new Vector2(0f, h), new Vector2(w * 0.15f, h * 0.3f), new Vector2(w * 0.45f, 0f), new Vector2(w * 0.8f, h * 0.25f), new Vector2(w, h));
                break;
            case "cloud":
                b.Ink = null;
                Cluster(b, w, h, new[] { (0.25f, 0.62f, 0.34f), (0.5f, 0.45f, 0.44f), (0.75f, 0.6f, 0.34f) });
                break;
            default:
                return null;
        }

        return b.Build(PictureFamilies.IdOf(atlasPath, spriteName, width, height));
    }

    private static Fill Down(float top, float bottom) => Fill.Linear(Light, Shade, new Vector2(0f, top), new Vector2(0f, bottom));

    // Overlapping round puffs (x, y and radius as shares of the box), lit from the top left.
    private static void Cluster(PictureBuilder b, float w, float h, (float X, float Y, float R)[] puffs)
    {
        foreach (var (x, y, r) in puffs)
        {
            var (cx, cy) = (w * x, h * y);
            var (rx, ry) = (MathF.Min(w * r, w * 0.5f), MathF.Min(h * r * (w / h) * 0.9f, h * 0.5f));
            rx = MathF.Min(rx, MathF.Min(cx, w - cx));
            ry = MathF.Min(ry, MathF.Min(cy, h - cy));
            b.Ellipse(cx, cy, rx, ry, Fill.Radial(Light, Shade, new Vector2(cx - (rx * 0.4f), cy - (ry * 0.4f)), MathF.Max(rx, ry) * 1.4f));
        }
    }
}
