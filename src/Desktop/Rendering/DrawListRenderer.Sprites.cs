using System.Numerics;
using Engine.Drawing;
using Raylib_cs;

namespace Desktop.Rendering;

public sealed partial class DrawListRenderer
{
    /// <summary>Draws a generated look: its shape in its colour (tinted), a darker edge, and its caption when it fits.</summary>
    private void DrawSprite(DrawCommand command, SpriteLook look, in Planned plan)
    {
        var r = plan.Rect;
        if (TryDrawPainted(command, plan))
        {
            if (plan.Text is { } named)
            {
                DrawText(named, plan.Pen);
            }

            return;
        }

        var tint = look.Color * command.Color;
        if (command.Fill is { Method: not FillMethod.None } fill)
        {
            if (fill.Method == FillMethod.Radial360)
            {
                DrawDirect(tint.ToRaylib());
                DrawRadial(r, fill, tint);
                return;
            }

            var part = FilledPart(r, fill);
            if (!TryDrawCached(plan.Look, ScissorBox(part)))
            {
                DrawShapeDirect(look.Shape, command, r, tint, part);
            }

            return;
        }

        if (command.GradientBottom is { } bottom)
        {
            if (!TryDrawCached(plan.Look, null))
            {
                DrawDirect(StraightIfLayered(tint.ToRaylib(), look.Shape, command, r));
                DrawGradient(command.Border * scale, command.Rotation, look.Shape, r, tint, look.Color * bottom, null);
            }
        }
        else if (!TryDrawCached(plan.Look, null))
        {
            DrawShapeDirect(look.Shape, command, r, tint, null);
        }

        if (plan.Text is { } caption)
        {
            DrawText(caption, plan.Pen);
        }
    }

    /// <summary>Draws a shape that is not cached, cut to a part of it if given.</summary>
    private void DrawShapeDirect(SpriteShape shape, DrawCommand command, Rectangle r, Engine.Drawing.Color tint, Rectangle? part)
    {
        DrawDirect(StraightIfLayered(tint.ToRaylib(), shape, command, r));
        if (part is { } p)
        {
            PushClip(p);
        }

        DrawShape(shape, command.Border * scale, command.Rotation, r, tint);
        if (part is not null)
        {
            PopClip();
        }
    }

    /// <summary>The colour that sets the blending for a shape: taken as translucent when the shape has translucent layers.</summary>
    private Raylib_cs.Color StraightIfLayered(Raylib_cs.Color colour, SpriteShape shape, DrawCommand command, Rectangle r) =>
        HasTranslucentLayers(shape, command.Border * scale, command.Rotation, r) ? colour with { A = 0 } : colour;

    /// <summary>
    /// The caption a sprite carries and its pen, or null when it has none or none fits. Names are
    /// data, never text in the game: captions show only for a developer (<see cref="Engine.Ui.SpriteLooks.ShowNames"/>). Backgrounds
    /// (bordered or sliced sprites, frames, pictures) carry the widget's own text on top, shadows lie
    /// under a figure and "null" sprites mark an empty slot, so none shows its name: a caption there
    /// only adds clutter. Other looks
    /// show it centred, as large as fits, over a shadow.
    /// </summary>
    private TextKey? CaptionOf(DrawCommand command, SpriteLook look, Rectangle r, out Vector2 pen)
    {
        pen = default;
        var caption = look.Caption;
        if (!Engine.Ui.SpriteLooks.ShowNames || command.Fill is { Method: not FillMethod.None } || string.IsNullOrEmpty(caption) || r.Height < 14f || r.Width < 20f
            || command.Border > 0f || look.Shape is SpriteShape.Frame or SpriteShape.Picture
            || caption.Contains("shado", StringComparison.OrdinalIgnoreCase)
            || caption.StartsWith("null", StringComparison.OrdinalIgnoreCase))
        {
            return null;
        }

        var alpha = command.Color.A;
        var size = Math.Min(r.Height * 0.3f, 20f);
        var w = MeasurePixels(caption, size, 0f);
        if (w > r.Width * 0.9f)
        {
            size *= r.Width * 0.9f / w;
            w = MeasurePixels(caption, size, 0f);
        }

        if (size < 8f)
        {
            return null;
        }

        pen = new Vector2(MathF.Round(r.X + ((r.Width - w) / 2f)), MathF.Round(r.Y + ((r.Height - size) / 2f)));
        var shadow = TextKey.Pack(new Raylib_cs.Color(0, 0, 0, (int)(160 * alpha)));
        return new TextKey(caption, size, 0f, TextKey.Pack(new Raylib_cs.Color(255, 255, 255, (int)(230 * alpha))), null, null, shadow);
    }

    /// <summary>Draws a look into the look cache's page, moved there by whole pixels.</summary>
    private void DrawLook(LookKey key, int dx, int dy)
    {
        if (key.Bottom is { } bottom)
        {
            DrawGradient(key.Border, 0f, key.Shape, key.Rect, key.Tint, bottom, (dx, dy));
        }
        else
        {
            DrawShape(key.Shape, key.Border, 0f, key.Rect, key.Tint);
        }
    }

    // A vertical gradient as horizontal bands of the shape, each clipped to its band and tinted
    // between the top and the bottom colour. Every band's clip flushes the drawing batch, which is why
    // a gradient seen twice is drawn once into the look cache and copied from there. Inside the page
    // the drawing is moved by pageMove, and its clips with it; they replace no clip of the window's.
    private void DrawGradient(float border, float rotation, SpriteShape shape, Rectangle r, Engine.Drawing.Color top, Engine.Drawing.Color bottom, (int X, int Y)? pageMove)
    {
        const int bands = 8;
        for (var i = 0; i < bands; i++)
        {
            // Whole-pixel bands that meet exactly, so no row is drawn twice.
            var y0 = MathF.Round(r.Y + (r.Height * i / bands));
            var y1 = MathF.Round(r.Y + (r.Height * (i + 1) / bands));
            var band = new Rectangle(r.X, y0, r.Width, y1 - y0);
            if (pageMove is { } move)
            {
                var (x0, by0, x1, by1) = ScissorBox(band);
                Raylib.BeginScissorMode(x0 + move.X, by0 + move.Y, x1 - x0, by1 - by0);
            }
            else
            {
                PushClip(band);
            }

            DrawShape(shape, border, rotation, r, Engine.Drawing.Color.Lerp(top, bottom, (i + 0.5f) / bands));
            if (pageMove is not null)
            {
                Raylib.EndScissorMode();
            }
            else
            {
                PopClip();
            }
        }
    }

    private static Rectangle FilledPart(Rectangle r, SpriteFill fill)
    {
        var a = Math.Clamp(fill.Amount, 0f, 1f);
        return fill.Method == FillMethod.Horizontal
            ? new Rectangle(fill.Invert ? r.X + (r.Width * (1f - a)) : r.X, r.Y, r.Width * a, r.Height)
            : new Rectangle(r.X, fill.Invert ? r.Y : r.Y + (r.Height * (1f - a)), r.Width, r.Height * a);
    }

    private void DrawRadial(Rectangle r, SpriteFill fill, Engine.Drawing.Color tint)
    {
        // A pie from twelve o'clock, clockwise on screen, cut to the sprite's rectangle.
        var sweep = 360f * Math.Clamp(fill.Amount, 0f, 1f);
        var (start, end) = fill.Invert ? (-90f - sweep, -90f) : (-90f, -90f + sweep);
        var centre = new Vector2(r.X + (r.Width / 2f), r.Y + (r.Height / 2f));
        var radius = MathF.Sqrt((r.Width * r.Width) + (r.Height * r.Height)) / 2f;
        RadialFill.Draw(centre, radius, start, end, ClipBox(r), tint.ToRaylib());
    }

    /// <summary>The cache key of a sprite's shape, or null when it is drawn directly.</summary>
    private LookKey? CacheKey(DrawCommand command, SpriteLook look, Rectangle r)
    {
        var tint = look.Color * command.Color;
        // A partly filled sprite is drawn without its gradient, so its look is cached without it too.
        var bottom = command.GradientBottom is { } b && command.Fill is not { Method: not FillMethod.None } ? look.Color * b : (Engine.Drawing.Color?)null;
        if (command.Fill?.Method == FillMethod.Radial360 || !LookCache.Cacheable(r, tint, command.Rotation) || bottom is { A: < 1f })
        {
            return null;
        }

        return new LookKey(look.Shape, tint, command.Border * scale, r.X, r.Y, r.Width, r.Height, bottom);
    }
}
