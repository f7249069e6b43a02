/*
 * Lays out the label's text and draws it. Layout returns the stored block while the LayoutKey of
 * its inputs is unchanged, and otherwise builds a new one for the Overflow mode. The resizing
 * modes write Width and Height as they do so, which is why a size query arriving through
 * EnsureSize can itself cause a layout. OnDraw then places the block by pivot and alignment and
 * adds one draw command per run.
 */
using System.Numerics;
using Engine.Drawing;
using Engine.Ui.Text;

namespace Engine.Ui;

public sealed partial class Label
{
    /// <summary>How far a shrinking caption may shrink on one line before it wraps instead.</summary>
    public const float OneLineShrink = 0.7f;

    private bool inLayout;

    protected override void EnsureSize()
    {
        // The flag stops a size query made during a layout from starting another one. Only the
        // resizing modes need a layout here, since the others leave Width and Height alone.
        if (!inLayout && Overflow is Overflow.ResizeFreely or Overflow.ResizeHeight)
        {
            Layout();
        }
    }

    private TextBlock Layout()
    {
        inLayout = true;
        try
        {
            return LayoutNow();
        }
        finally
        {
            inLayout = false;
        }
    }

    private TextBlock LayoutNow()
    {
        var metrics = FontMetrics.Current;
        var key = Key(metrics);
        if (block is not null && key == lastKey)
        {
            return block;
        }

        var spans = SupportMarkup ? Markup.Parse(text) : new[] { new TextSpan(text, Color.White) };
        var size = Math.Max(1, FontSize);
        TextBlock result;
        switch (Overflow)
        {
            case Overflow.ResizeFreely:
                result = TextLayout.Build(spans, size, metrics, null, SpacingX, SpacingY);
                result = Limit(result, MaxLineCount);
                Width = (int)MathF.Ceiling(result.Width);
                Height = (int)MathF.Ceiling(result.Height);
                break;
            case Overflow.ResizeHeight:
                result = Limit(TextLayout.Build(spans, size, metrics, Width, SpacingX, SpacingY), MaxLineCount);
                Height = (int)MathF.Ceiling(result.Height);
                break;
            case Overflow.ShrinkContent:
                result = ShrinkOnOneLine(spans, size, metrics) ?? ShrinkWrapped(spans, size, metrics);

                result = Limit(result, MaxLineCount);
                break;
            default:
                result = TextLayout.Build(spans, size, metrics, Width, SpacingX, SpacingY);
                // A block of n lines takes n line heights and n - 1 gaps, hence the extra
                // SpacingY: height 100, line height 30 and spacing 5 give 105 / 35 = 3 lines. The
                // small addend keeps an exact fit from rounding down to 2.
                var fitting = (int)MathF.Floor((Height + SpacingY + 0.001f) / (result.LineHeight + SpacingY));
                // Zero here means that no line fits, unlike in MaxLineCount, where it means no
                // limit, so allowZero is passed.
                result = Limit(result, MaxLineCount > 0 ? Math.Min(MaxLineCount, fitting) : Math.Max(0, fitting), allowZero: true);
                break;
        }

        block = result;
        // The key is taken again because the resizing modes may just have changed Width and
        // Height; the earlier key would then not match on the next call and the text would be laid
        // out once more.
        lastKey = Key(metrics);
        return result;
    }

    /// <summary>A caption first shrinks on one line, down to <see cref="OneLineShrink"/> of its size; only a text that is still too wide wraps.</summary>
    private TextBlock? ShrinkOnOneLine(IReadOnlyList<TextSpan> spans, int size, IFontMetrics metrics)
    {
        if (MaxLineCount > 1 || text.Contains('\n', StringComparison.Ordinal))
        {
            return null;
        }

        // Rounding up keeps the size at or above the allowed share: 24 gives 16.8, so the sizes 24
        // down to 17 are tried.
        var smallest = (int)MathF.Ceiling(size * OneLineShrink);
        for (var s = size; s >= smallest; s--)
        {
            var line = TextLayout.Build(spans, s, metrics, null, SpacingX, SpacingY);
            if (Fits(line))
            {
                return line;
            }
        }

        return null;
    }

    /// <summary>Wraps at shrinking sizes until the text fits, at a size that breaks no word if there is one.</summary>
    private TextBlock ShrinkWrapped(IReadOnlyList<TextSpan> spans, int size, IFontMetrics metrics)
    {
        TextBlock? firstFit = null;
        var result = TextLayout.Build(spans, size, metrics, Width, SpacingX, SpacingY);
        for (var s = size; s >= 1; s--)
        {
            result = s == size ? result : TextLayout.Build(spans, s, metrics, Width, SpacingX, SpacingY);
            if (Fits(result))
            {
                if (!result.BrokeWord)
                {
                    return result;
                }

                // Keeps the largest fitting size that breaks a word, while smaller sizes are tried
                // for one that breaks none. If nothing fits at all, the result at size 1 is
                // returned.
                firstFit ??= result;
            }
        }

        return firstFit ?? result;
    }

    private bool Fits(TextBlock b) => b.Height <= Height + 0.001f && b.Width <= Width + 0.001f && (MaxLineCount <= 0 || b.Lines.Count <= MaxLineCount);

    private static TextBlock Limit(TextBlock b, int maxLines, bool allowZero = false)
    {
        if ((maxLines <= 0 && !allowZero) || b.Lines.Count <= maxLines)
        {
            return b;
        }

        var lines = b.Lines.Take(Math.Max(0, maxLines)).ToList();
        var width = lines.Count == 0 ? 0f : lines.Max(l => l.Width);
        // Recovers the gap between lines from the total height: 4 lines of 30 in a height of 135
        // leave 15, a gap of 5, so keeping 2 lines gives 65.
        var spacing = b.Height - (b.Lines.Count * b.LineHeight);
        var gap = b.Lines.Count > 1 ? spacing / (b.Lines.Count - 1) : 0f;
        var height = (lines.Count * b.LineHeight) + (Math.Max(0, lines.Count - 1) * gap);
        return b with { Lines = lines, Width = width, Height = height };
    }

    private LayoutKey Key(IFontMetrics metrics) =>
        new(text, FontSize, Overflow, Width, Height, SupportMarkup, MaxLineCount, SpacingX, SpacingY, metrics);

    protected override void OnDraw(DrawList list, in WidgetDrawContext context)
    {
        var b = Layout();
        if (b.Lines.Count == 0 || context.Alpha <= 0f)
        {
            return;
        }

        var rect = LocalRect;
        var pivot = Pivot.Offset();
        // The pivot shares out the free height: with height 100, text 40 and pivot.Y 0.5 the text
        // starts 30 below the top edge, and with pivot.Y 1 it starts at the edge.
        var top = rect.YMax - ((rect.Height - b.Height) * (1f - pivot.Y));
        var align = Alignment == TextAlignment.Automatic
            ? pivot.X switch { 0f => TextAlignment.Left, 1f => TextAlignment.Right, _ => TextAlignment.Center }
            : Alignment;
        var baseColour = Color * (font?.Color ?? Color.White);
        var outline = OutlineColor ?? font?.Outline;
        var scale = MathF.Abs(Transform.LossyScale.Y);
        for (var i = 0; i < b.Lines.Count; i++)
        {
            var line = b.Lines[i];
            var left = align switch
            {
                TextAlignment.Left => rect.X,
                TextAlignment.Right => rect.XMax - line.Width,
                _ => rect.X + ((rect.Width - line.Width) / 2f),
            };
            var lineTop = top - (i * (b.LineHeight + SpacingY));
            foreach (var run in line.Runs)
            {
                var (centre, size, rotation) = Place(new Rect(left + run.X, lineTop - b.LineHeight, run.Width, b.LineHeight));
                var tint = baseColour * run.Tint;
                var alpha = context.Alpha * run.Tint.A * (font?.Color.A ?? 1f);
                list.Add(new DrawCommand
                {
                    Kind = DrawKind.TextRun,
                    Center = centre,
                    Size = size,
                    Rotation = rotation,
                    Text = run.Text,
                    FontSize = b.FontSize * scale,
                    Thickness = SpacingX * scale,
                    Color = (ApplyGradient ? tint * GradientTop : tint) with { A = alpha },
                    GradientBottom = ApplyGradient ? (tint * GradientBottom) with { A = alpha } : null,
                    Outline = outline is { } o ? o with { A = o.A * alpha } : null,
                    Clip = context.Clip,
                });
            }
        }
    }

    /// <summary>
    /// Holds what the layout depends on; a new property that alters line breaks or sizes must be
    /// added here, or Layout returns a stale block. The label's colours and alignment stay out
    /// because OnDraw applies them.
    /// </summary>
    private readonly record struct LayoutKey(string Text, int FontSize, Overflow Overflow, int Width, int Height, bool Markup, int MaxLines, float SpacingX, float SpacingY, IFontMetrics Metrics);
}
