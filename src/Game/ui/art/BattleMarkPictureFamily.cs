using System.Numerics;
using Engine.Drawing.Pictures;
using Game.Battle;
using Fill = Engine.Drawing.Pictures.Paint;

namespace Game.Ui;

/// <summary>
/// Paints the battle's marks: the target reticle a player presses at a manual choice (open, and picked), the
/// mark on a chosen target, and the hit spark. The reticles are rings that frame their fighter and leave
/// it seen through their middle; they are painted pale, so the tint each marker carries tells targets apart.
/// </summary>
public sealed class BattleMarkPictureFamily : IPictureFamily
{
    private static readonly Color Edge = Color.FromBytes(24, 20, 30);

    public PictureRecipe? Paint(string atlasPath, string spriteName, float width, float height)
    {
        if (atlasPath != BattleMarkers.AtlasPath)
        {
            return null;
        }

        var b = new PictureBuilder(width, height) { Tag = "mark" };
        switch (spriteName)
        {
            case SC_BattleMain.MarkerSpriteOff:
                Reticle(b, picked: false);
                break;
            case SC_BattleMain.MarkerSpriteOn:
                Reticle(b, picked: true);
                break;
            case "mt_target":
                Crosshair(b);
                break;
            case "hit_spark":
                Spark(b);
                break;
            default:
                return null;
        }

        return b.Build(PictureFamilies.IdOf(atlasPath, spriteName, width, height));
    }

    // A ring with four ticks pointing in; picked, a second, brighter ring and chevrons that close in.
    private static void Reticle(PictureBuilder b, bool picked)
    {
        b.Hollow = true;
        var (cx, cy) = (b.Width / 2f, b.Height / 2f);
        var r = MathF.Min(cx, cy) * 0.86f;
        var s = MathF.Min(b.Width, b.Height);
        var pale = picked ? Color.White : Color.FromBytes(236, 240, 226);
        Ring(b, cx, cy, r, s * (picked ? 0.07f : 0.05f), pale);
        foreach (var a in new[] { 0f, 90f, 180f, 270f })
        {
            var d = Direction(a);
            var from = new Vector2(cx, cy) + (d * (r + (s * 0.06f)));
            var to = new Vector2(cx, cy) + (d * (r - (s * (picked ? 0.2f : 0.14f))));
            b.Line(Edge, s * 0.07f, from, to);
            b.Line(pale, s * 0.035f, from, to);
        }

        if (!picked)
        {
            return;
        }

        Ring(b, cx, cy, r * 0.7f, s * 0.03f, pale);
        foreach (var a in new[] { 45f, 135f, 225f, 315f })
        {
            var d = Direction(a);
            var n = new Vector2(-d.Y, d.X);
            var tip = new Vector2(cx, cy) + (d * r * 0.78f);
            var back = tip + (d * s * 0.1f);
            b.Ink = Edge;
            b.InkWidth = s * 0.015f;
            b.Polygon(Fill.Solid(pale), tip, back + (n * s * 0.07f), back - (n * s * 0.07f));
            b.Ink = null;
        }
    }

    private static void Crosshair(PictureBuilder b)
    {
        b.Hollow = true;
        var (cx, cy) = (b.Width / 2f, b.Height / 2f);
        var r = MathF.Min(cx, cy) * 0.7f;
        var s = MathF.Min(b.Width, b.Height);
        var red = Color.FromBytes(255, 90, 70);
        Ring(b, cx, cy, r, s * 0.07f, red);
        foreach (var a in new[] { 0f, 90f, 180f, 270f })
        {
            var d = Direction(a);
            b.Line(Edge, s * 0.08f, new Vector2(cx, cy) + (d * r * 0.75f), new Vector2(cx, cy) + (d * r * 1.35f));
            b.Line(red, s * 0.045f, new Vector2(cx, cy) + (d * r * 0.75f), new Vector2(cx, cy) + (d * r * 1.35f));
        }
    }

    private static void Spark(PictureBuilder b)
    {
        var (cx, cy) = (b.Width / 2f, b.Height / 2f);
        var r = MathF.Min(cx, cy);
        b.Star(cx, cy, r * 0.95f, r * 0.35f, 8, Fill.Radial(Color.White, Color.FromBytes(255, 200, 80), new Vector2(cx, cy), r));
        b.Circle(cx, cy, r * 0.3f, Fill.Solid(Color.White));
    }

    /// <summary>A ring as a dark band under a pale one, with nothing inside.</summary>
    private static void Ring(PictureBuilder b, float cx, float cy, float r, float width, Color colour)
    {
        var ink = (b.Ink, b.InkWidth);
        (b.Ink, b.InkWidth) = (Edge, width * 1.8f);
        b.Ellipse(cx, cy, r, r, null);
        (b.Ink, b.InkWidth) = (colour, width);
        b.Ellipse(cx, cy, r, r, null);
        (b.Ink, b.InkWidth) = ink;
    }

    private static Vector2 Direction(float degrees)
    {
        var a = degrees * MathF.PI / 180f;
        return new Vector2(MathF.Cos(a), MathF.Sin(a));
    }
}
