using System.Numerics;
using Engine.Drawing;
using Raylib_cs;

namespace Desktop.Rendering;

public sealed partial class DrawListRenderer
{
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

    /// <summary>Draws text from a top-left corner snapped to whole pixels: outline first, then the text,
    /// with a gradient as its top colour over the upper half and its bottom colour over the lower half.</summary>
    private void DrawTextAt(DrawCommand command, Vector2 topLeft, float sizePixels, float widthPixels, float spacing)
    {
        if (sizePixels < 1f)
        {
            return;
        }

        var pen = new Vector2(MathF.Round(topLeft.X), MathF.Round(topLeft.Y));
        if (command.Outline is { } outline)
        {
            var o = MathF.Max(1f, MathF.Round(sizePixels / 18f));
            var c = outline.ToRaylib();
            foreach (var d in new[] { new Vector2(-o, 0), new Vector2(o, 0), new Vector2(0, -o), new Vector2(0, o), new Vector2(-o, -o), new Vector2(o, o), new Vector2(-o, o), new Vector2(o, -o) })
            {
                DrawRun(command.Text!, pen + d, sizePixels, spacing, c);
            }
        }

        if (command.GradientBottom is not { } bottom)
        {
            DrawRun(command.Text!, pen, sizePixels, spacing, command.Color.ToRaylib());
            return;
        }

        // The top colour above the middle row, the bottom colour below it; the glyphs are cut there
        // rather than scissored, which would flush the batch four times per label.
        var half = MathF.Round(sizePixels / 2f);
        var margin = sizePixels;
        DrawRunRows(command.Text!, pen, sizePixels, spacing, command.Color.ToRaylib(), pen.Y - margin, pen.Y + half);
        DrawRunRows(command.Text!, pen, sizePixels, spacing, bottom.ToRaylib(), pen.Y + half, pen.Y + half + sizePixels + margin);
    }

    private void DrawRunRows(string text, Vector2 pen, float sizePixels, float spacing, Raylib_cs.Color colour, float top, float bottom)
    {
        foreach (var rune in text.EnumerateRunes())
        {
            pen.X += fonts.DrawRows(rune.Value, pen, sizePixels, colour, top, bottom) + spacing;
        }
    }

    private void DrawRun(string text, Vector2 pen, float sizePixels, float spacing, Raylib_cs.Color colour)
    {
        foreach (var rune in text.EnumerateRunes())
        {
            pen.X += fonts.Draw(rune.Value, pen, sizePixels, colour) + spacing;
        }
    }
}
