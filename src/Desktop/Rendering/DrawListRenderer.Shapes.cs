using System.Numerics;
using Engine.Drawing;
using Raylib_cs;

namespace Desktop.Rendering;

// The flat shapes of looks that no picture family paints: interface pieces keep these, lit from above.
public sealed partial class DrawListRenderer
{
    /// <summary>How round a sliced look's outer corners are, as a share of its shorter side (the window library's measure).</summary>
    private const float SlicedRoundness = 0.15f;

    private void DrawShape(SpriteShape shape, float borderPixels, float rotation, Rectangle r, Engine.Drawing.Color tint)
    {
        var fill = tint.ToRaylib();
        var edge = (tint * new Engine.Drawing.Color(0.55f, 0.55f, 0.55f)).ToRaylib();
        var line = Math.Max(1f, MathF.Round(Math.Min(r.Width, r.Height) / 24f));
        if (borderPixels > 0f)
        {
            // Sliced: the border keeps its width whatever the size.
            var b = Math.Min(borderPixels, Math.Min(r.Width, r.Height) / 2f);
            Raylib.DrawRectangleRounded(r, SlicedRoundness, 6, edge);
            var inside = new Rectangle(r.X + b, r.Y + b, r.Width - (2 * b), r.Height - (2 * b));
            Raylib.DrawRectangleRounded(inside, 0.1f, 6, fill);
            LightAndShade(inside, 0.1f, tint);
            return;
        }

        switch (shape)
        {
            case SpriteShape.Box:
                if (rotation != 0f)
                {
                    var c = new Vector2(r.X + (r.Width / 2f), r.Y + (r.Height / 2f));
                    Raylib.DrawRectanglePro(new Rectangle(c.X, c.Y, r.Width, r.Height), new Vector2(r.Width / 2f, r.Height / 2f), -rotation, fill);
                    break;
                }

                Raylib.DrawRectangleRec(r, fill);
                LightAndShade(r, 0f, tint);
                Raylib.DrawRectangleLinesEx(r, line, edge);
                break;
            case SpriteShape.RoundedBox:
                Raylib.DrawRectangleRounded(r, 0.35f, 8, fill);
                LightAndShade(r, 0.35f, tint);
                Raylib.DrawRectangleRoundedLinesEx(r, 0.35f, 8, line, edge);
                break;
            case SpriteShape.Ellipse:
                var centre = new Vector2(r.X + (r.Width / 2f), r.Y + (r.Height / 2f));
                Raylib.DrawEllipse((int)centre.X, (int)centre.Y, r.Width / 2f, r.Height / 2f, fill);
                Raylib.DrawEllipseLines((int)centre.X, (int)centre.Y, r.Width / 2f, r.Height / 2f, edge);
                break;
            case SpriteShape.Diamond:
                var top = new Vector2(r.X + (r.Width / 2f), r.Y);
                var left = new Vector2(r.X, r.Y + (r.Height / 2f));
                var bottom = new Vector2(r.X + (r.Width / 2f), r.Y + r.Height);
                var right = new Vector2(r.X + r.Width, r.Y + (r.Height / 2f));
                Raylib.DrawTriangle(top, left, bottom, fill);
                Raylib.DrawTriangle(top, bottom, right, fill);
                break;
            case SpriteShape.Frame:
                Raylib.DrawRectangleRec(r, (tint with { A = tint.A * 0.3f }).ToRaylib());
                Raylib.DrawRectangleLinesEx(r, Math.Max(2f, line * 2f), fill);
                break;
            default:
                var light = (Engine.Drawing.Color.Lerp(tint, Engine.Drawing.Color.White, 0.35f) with { A = tint.A }).ToRaylib();
                Raylib.DrawRectangleGradientV((int)r.X, (int)r.Y, (int)r.Width, (int)r.Height, light, edge);
                Raylib.DrawRectangleLinesEx(r, line, edge);
                break;
        }
    }

    private static bool Lit(Rectangle r) => r.Width * r.Height < LookCache.MinFlatArea && r.Width >= 4f && r.Height >= 4f;

    /// <summary>
    /// Whether a shape drawn directly lays translucent light and shade over its fill: then it needs
    /// straight blending even when its own colour is opaque, or the light would be added whole and
    /// come out white. Sliced shapes are taken to, whatever the size of their inside; a frame's inside is translucent.
    /// </summary>
    internal static bool HasTranslucentLayers(SpriteShape shape, float borderPixels, float rotation, Rectangle r) =>
        borderPixels > 0f || shape == SpriteShape.Frame || ((shape == SpriteShape.RoundedBox || (shape == SpriteShape.Box && rotation == 0f)) && Lit(r));

    /// <summary>
    /// Light from above on a button, panel or bar: a lighter upper band and a darker lower edge,
    /// so it reads as raised. Backdrop-sized looks stay flat, which keeps their one-colour middle
    /// (see <see cref="LookCache.MinFlatArea"/>).
    /// </summary>
    private static void LightAndShade(Rectangle r, float roundness, Engine.Drawing.Color tint)
    {
        if (!Lit(r))
        {
            return;
        }

        var light = new Raylib_cs.Color(255, 255, 255, (int)(46 * tint.A));
        var shade = new Raylib_cs.Color(0, 0, 0, (int)(40 * tint.A));
        var inset = MathF.Max(1f, MathF.Round(Math.Min(r.Width, r.Height) * 0.08f));
        Raylib.DrawRectangleRounded(new Rectangle(r.X + inset, r.Y + inset, r.Width - (2 * inset), (r.Height * 0.42f) - inset), roundness, 6, light);
        Raylib.DrawRectangleRounded(new Rectangle(r.X + inset, r.Y + (r.Height * 0.8f), r.Width - (2 * inset), (r.Height * 0.2f) - inset), roundness, 6, shade);
    }
}
