using System.Numerics;
using Engine.Drawing;
using Engine.Ui.Text;

namespace Engine.Ui;

/// <summary>What a label does when its text does not fit its size.</summary>
public enum Overflow
{
    /// <summary>One line per line feed; the width and height follow the text.</summary>
    ResizeFreely,

    /// <summary>Wraps at the width; the height follows the text.</summary>
    ResizeHeight,

    /// <summary>Wraps at the width and lowers the font size until the text fits the height.</summary>
    ShrinkContent,

    /// <summary>Wraps at the width and leaves out the lines below the height.</summary>
    ClampContent,
}

public enum TextAlignment
{
    /// <summary>Follows the pivot: left for left pivots, centred for centre ones, right for right ones.</summary>
    Automatic,
    Left,
    Center,
    Right,
}

/// <summary>
/// Text with inline colour markup (see <see cref="Markup"/>), measured with <see cref="FontMetrics.Current"/>.
/// The laid-out text is recomputed when something it depends on changes.
/// </summary>
public sealed partial class Label : Widget
{
    private string text = string.Empty;
    private TextBlock? block;
    private LayoutKey lastKey;
    private UiFont? font;

    public string Text
    {
        get => text;
        set => text = value ?? string.Empty;
    }

    public int FontSize { get; set; } = 24;

    /// <summary>A named font style; its colour tints the text and its outline applies when the label has none.</summary>
    public UiFont? Font
    {
        get => font;
        set
        {
            font = value;
            if (value is not null)
            {
                FontSize = value.Size;
            }
        }
    }

    public Overflow Overflow { get; set; } = Overflow.ResizeFreely;

    public TextAlignment Alignment { get; set; } = TextAlignment.Automatic;

    /// <summary>Whether "[rrggbb]" markup is read; off, the text shows as written.</summary>
    public bool SupportMarkup { get; set; } = true;

    /// <summary>Most lines shown (0: no limit).</summary>
    public int MaxLineCount { get; set; }

    public float SpacingX { get; set; }

    public float SpacingY { get; set; }

    public Color? OutlineColor { get; set; }

    public bool ApplyGradient { get; set; }

    public Color GradientTop { get; set; } = Color.White;

    public Color GradientBottom { get; set; } = Color.FromBytes(180, 180, 180);

    /// <summary>The size of the laid-out text.</summary>
    public Vector2 PrintedSize
    {
        get
        {
            var b = Layout();
            return new Vector2(b.Width, b.Height);
        }
    }

    /// <summary>The font size in use after shrinking.</summary>
    public float FinalFontSize => Layout().FontSize;

    public IReadOnlyList<TextLine> Lines => Layout().Lines;

    /// <summary>Sets the text of player-supplied content, so brackets in it cannot act as markup.</summary>
    public void SetPlainText(string? value) => Text = Markup.Escape(value);

    /// <summary>Lays the text out now (sizes of the resizing modes follow).</summary>
    public void ProcessText() => Layout();

    public override void MakePixelPerfect()
    {
        var b = Layout();
        Width = (int)MathF.Ceiling(b.Width);
        Height = (int)MathF.Ceiling(b.Height);
    }
}
