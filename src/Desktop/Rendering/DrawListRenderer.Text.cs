using System.Numerics;
using Engine.Drawing;
using Raylib_cs;

namespace Desktop.Rendering;

public sealed partial class DrawListRenderer
{
    // The eight directions the outline is drawn in, each as far as the outline is wide.
    private static readonly Vector2[] OutlineSteps =
    {
        new(-1, 0), new(1, 0), new(0, -1), new(0, 1), new(-1, -1), new(1, 1), new(-1, 1), new(1, -1),
    };

    /// <summary>The width of a text in pixels, as <see cref="DrawRun"/> advances through it.</summary>
    private float MeasurePixels(string text, float sizePixels, float spacing)
    {
        var w = 0f;
        var n = 0;
        foreach (var rune in text.EnumerateRunes())
        {
            w += fonts.Advance(rune.Value, sizePixels);
            n++;
        }

        return w + (spacing * Math.Max(0, n - 1));
    }

    private static float OutlineWidth(float sizePixels) => MathF.Max(1f, MathF.Round(sizePixels / 18f));

    /// <summary>What a text command draws, or null when it draws nothing.</summary>
    private TextKey? TextKeyOf(DrawCommand command)
    {
        if (string.IsNullOrEmpty(command.Text))
        {
            return null;
        }

        var (size, spacing) = command.Kind switch
        {
            DrawKind.Text => (Math.Max(6f, command.FontSize * scale), 0f),
            DrawKind.TextRun => (command.FontSize * scale, command.Thickness * scale),
            _ => (0f, 0f),
        };
        if (size < 1f)
        {
            return null;
        }

        return new TextKey(
            command.Text,
            size,
            spacing,
            TextKey.Pack(command.Color.ToRaylib()),
            command.GradientBottom is { } bottom ? TextKey.Pack(bottom.ToRaylib()) : null,
            command.Outline is { } outline ? TextKey.Pack(outline.ToRaylib()) : null,
            null);
    }

    /// <summary>A line of text is centred on its rectangle; a laid-out run starts at its top-left corner.</summary>
    private void DrawTextCommand(DrawCommand command, in TextKey key, Rectangle rect) => DrawText(key, TextPen(command, key, rect));

    /// <summary>Where a text command's pen stands, on whole pixels.</summary>
    private Vector2 TextPen(DrawCommand command, in TextKey key, Rectangle rect)
    {
        var topLeft = new Vector2(rect.X, rect.Y);
        if (command.Kind == DrawKind.Text)
        {
            var centre = view.WorldToWindow(command.Center, width, height);
            var advance = texts.TryGet(key, out var slot) ? slot.Box.Advance : MeasurePixels(key.Text, key.Size, 0f);
            topLeft = centre - (new Vector2(advance, key.Size) / 2f);
        }

        return new Vector2(MathF.Round(topLeft.X), MathF.Round(topLeft.Y));
    }

    /// <summary>Draws a text from a pen on whole pixels: copied from the text page when it is there, else layer by layer.</summary>
    private void DrawText(in TextKey key, Vector2 pen)
    {
        if (texts.TryGet(key, out var slot))
        {
            Blend(premultiplied: true);
            var box = slot.Box;
            texts.Page.CopyTo(slot.Page.X, slot.Page.Y, (int)pen.X + box.Left, (int)pen.Y + box.Top, box.Width, box.Height);
            return;
        }

        Blend(premultiplied: false);
        DrawLayers(key, pen);
    }

    /// <summary>Shadow, outline, then the text, with a gradient as its top colour over the upper half and its bottom colour over the lower half.</summary>
    private void DrawLayers(TextKey key, Vector2 pen)
    {
        if (key.Shadow is { } shadow)
        {
            DrawRun(key.Text, pen + Vector2.One, key.Size, key.Spacing, TextKey.Unpack(shadow));
        }

        if (key.Outline is { } outline)
        {
            var o = OutlineWidth(key.Size);
            foreach (var step in OutlineSteps)
            {
                DrawRun(key.Text, pen + (step * o), key.Size, key.Spacing, TextKey.Unpack(outline));
            }
        }

        if (key.Bottom is not { } bottom)
        {
            DrawRun(key.Text, pen, key.Size, key.Spacing, TextKey.Unpack(key.Fill));
            return;
        }

        // The top colour above the middle row, the bottom colour below it; the glyphs are cut there
        // rather than scissored, which would flush the batch four times per label.
        var half = MathF.Round(key.Size / 2f);
        var margin = key.Size;
        DrawRunRows(key.Text, pen, key.Size, key.Spacing, TextKey.Unpack(key.Fill), pen.Y - margin, pen.Y + half);
        DrawRunRows(key.Text, pen, key.Size, key.Spacing, TextKey.Unpack(bottom), pen.Y + half, pen.Y + half + key.Size + margin);
    }

    /// <summary>The whole pixels around the pen that any layer of a text can touch (a pixel to spare), and its advance.</summary>
    private TextBox MeasureBox(TextKey key)
    {
        float x0 = float.MaxValue, y0 = float.MaxValue, x1 = float.MinValue, y1 = float.MinValue;
        var penX = 0f;
        foreach (var rune in key.Text.EnumerateRunes())
        {
            var advance = fonts.Quad(rune.Value, key.Size, out var quad);
            if (quad.Width > 0f && quad.Height > 0f)
            {
                (x0, y0) = (MathF.Min(x0, penX + quad.X), MathF.Min(y0, quad.Y));
                (x1, y1) = (MathF.Max(x1, penX + quad.X + quad.Width), MathF.Max(y1, quad.Y + quad.Height));
            }

            penX += advance + key.Spacing;
        }

        var width = MeasurePixels(key.Text, key.Size, key.Spacing);
        if (x1 <= x0 || y1 <= y0)
        {
            return new TextBox(0, 0, 0, 0, width);
        }

        var o = key.Outline is null ? 0f : OutlineWidth(key.Size);
        var (low, high) = (-o, key.Shadow is null ? o : MathF.Max(o, 1f));
        var left = (int)MathF.Floor(x0 + low) - 1;
        var top = (int)MathF.Floor(y0 + low) - 1;
        var right = (int)MathF.Ceiling(x1 + high) + 1;
        var bottom = (int)MathF.Ceiling(y1 + high) + 1;
        return new TextBox(left, top, right - left, bottom - top, width);
    }

    private void DrawRunRows(string text, Vector2 pen, float sizePixels, float spacing, Raylib_cs.Color colour, float top, float bottom)
    {
        foreach (var rune in text.EnumerateRunes())
        {
            pen.X += glyphs.DrawRows(rune.Value, pen, sizePixels, colour, top, bottom) + spacing;
        }
    }

    private void DrawRun(string text, Vector2 pen, float sizePixels, float spacing, Raylib_cs.Color colour)
    {
        foreach (var rune in text.EnumerateRunes())
        {
            pen.X += glyphs.Draw(rune.Value, pen, sizePixels, colour) + spacing;
        }
    }
}
