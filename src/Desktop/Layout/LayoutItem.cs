using Engine.Drawing;

namespace Desktop.Layout;

/// <summary>A rectangle in window pixels, origin top-left, y down.</summary>
public readonly record struct Box(float X, float Y, float W, float H)
{
    public float Right => X + W;

    public float Bottom => Y + H;

    public bool IsEmpty => W <= 0f || H <= 0f;

    public Box Intersect(Box o)
    {
        var x = MathF.Max(X, o.X);
        var y = MathF.Max(Y, o.Y);
        return new Box(x, y, MathF.Max(0f, MathF.Min(Right, o.Right) - x), MathF.Max(0f, MathF.Min(Bottom, o.Bottom) - y));
    }

    public bool Contains(float px, float py) => px >= X && px < Right && py >= Y && py < Bottom;

    /// <summary>How far this box sticks out of another on its worst side (0 when inside).</summary>
    public float Overhang(Box o) => MathF.Max(MathF.Max(o.X - X, Right - o.Right), MathF.Max(o.Y - Y, Bottom - o.Bottom));
}

public enum LayoutKind
{
    /// <summary>A text command of the draw list.</summary>
    Text,

    /// <summary>A sprite-name or figure-name caption.</summary>
    Caption,

    /// <summary>A filled rectangle, sprite or picture that can hide what lies under it.</summary>
    Shape,

    /// <summary>A filled ellipse: it covers only inside its curve.</summary>
    Round,
}

/// <summary>What a drawing is to the figures rule.</summary>
public enum FigureRole
{
    None,

    /// <summary>A part of a monster's or tamer's figure.</summary>
    Part,

    /// <summary>A fighter's status widget (its bars, buff icons, name).</summary>
    Status,

    /// <summary>A target reticle the player may press, over the fighter it picks.</summary>
    Reticle,
}

/// <summary>One drawn thing as the layout rules see it, in draw order.</summary>
/// <param name="Rect">Where it is drawn (for a text: its measured line box).</param>
/// <param name="Clip">The clip it is drawn under, null when none.</param>
/// <param name="Colour">Its colour with its alpha (a text's fill, a shape's tinted colour).</param>
/// <param name="Outline">A text's outline or shadow colour, null when it has none.</param>
/// <param name="By">What it is, for the report (a caption's name or the emitting object's path).</param>
/// <param name="Owner">The rectangle of the widget that owns a text (its label's button), null when none.</param>
/// <param name="Overlay">The deliberate overlay it belongs to, null when none.</param>
/// <param name="OverlayRoot">The object of that overlay's instance, so its own parts are still checked against each other.</param>
/// <param name="ScrolledClip">Its clip belongs to a scroll list that is moved or can move.</param>
/// <param name="Source">What emitted it: the runs and lines of one label are laid out together and are not judged against each other.</param>
/// <param name="Flat">A sprite that stands for a picture (its name does not say its shape) drawn with its flat look,
/// because no picture family paints it, and that has no child of its own.</param>
/// <param name="Figure">For a figure's part, and for a status widget, the fighter it belongs to; null for anything else.</param>
/// <param name="Role">Whether it is a figure's part or a status widget.</param>
/// <param name="Row">For a figure's part, the object holding the figure; the texts under it are the figure's own row.</param>
/// <param name="Lineage">For a text, the objects it lies under, nearest first.</param>
/// <param name="Screen">The screen it belongs to: the outermost panel object over it, null when unknown.</param>
/// <param name="Formation">For a figure's part or status widget, whether its fighter stands in the player's team, whose
/// formation keeps every team mate's figure and status widget off the others' figures.</param>
/// <param name="Undrawn">For a text, its characters that no font could draw (each drawn as a stand-in box).</param>
public sealed record LayoutItem(
    LayoutKind Kind,
    Box Rect,
    Box? Clip,
    Color Colour,
    string Text,
    string By,
    Color? Outline = null,
    Box? Owner = null,
    DeliberateOverlay? Overlay = null,
    object? OverlayRoot = null,
    bool ScrolledClip = false,
    object? Source = null,
    bool Flat = false,
    object? Figure = null,
    FigureRole Role = FigureRole.None,
    object? Row = null,
    IReadOnlyList<object>? Lineage = null,
    object? Screen = null,
    bool Formation = false,
    string Undrawn = "")
{
    /// <summary>The part that can be seen: inside its clip.</summary>
    public Box Visible => Clip is { } c ? Rect.Intersect(c) : Rect;

    public bool IsText => Kind is LayoutKind.Text or LayoutKind.Caption;
}
