using System.Numerics;

namespace Engine.Drawing;

public enum DrawKind
{
    /// <summary>A filled rectangle.</summary>
    Rect,

    /// <summary>The outline of a rectangle.</summary>
    RectOutline,

    /// <summary>A filled ellipse inside the rectangle.</summary>
    Ellipse,

    /// <summary>A line of text whose centre is the rectangle's centre.</summary>
    Text,

    /// <summary>A generated sprite look (<see cref="DrawCommand.Look"/>) filling the rectangle, possibly partly (<see cref="DrawCommand.Fill"/>).</summary>
    Sprite,

    /// <summary>A run of text laid out by the engine: it starts at the rectangle's left edge and fills its
    /// height; <see cref="DrawCommand.Size"/> is its measured size, so the host draws it where the layout put it.</summary>
    TextRun,

    /// <summary>A run-time picture (<see cref="DrawCommand.Texture"/>) stretched over the rectangle, tinted by the colour.</summary>
    Texture,
}

/// <summary>The outline drawn by a generated sprite look.</summary>
public enum SpriteShape
{
    Box,
    RoundedBox,
    Ellipse,
    Diamond,
    Frame,
    Picture,
}

/// <summary>
/// How a generated sprite looks: its shape, its own colour (tinted by the command's colour), a short
/// caption (drawn only for a developer) and, when a picture family knows the sprite, its painted picture.
/// </summary>
public readonly record struct SpriteLook(SpriteShape Shape, Color Color, string Caption)
{
    public Pictures.PictureRecipe? Picture { get; init; }
}

/// <summary>How much of a sprite is drawn.</summary>
public enum FillMethod
{
    None,
    Horizontal,
    Vertical,

    /// <summary>A pie from twelve o'clock, clockwise (the inverted form runs counter-clockwise).</summary>
    Radial360,
}

/// <summary>The filled part of a sprite: a method, an amount in 0..1 and the direction.</summary>
public readonly record struct SpriteFill(FillMethod Method, float Amount, bool Invert);

/// <summary>
/// One thing to draw, in world (user-interface) units. The host executes the commands in list
/// order; the engine has already sorted them.
/// </summary>
public sealed class DrawCommand
{
    public DrawKind Kind { get; init; }

    public Vector2 Center { get; init; }

    public Vector2 Size { get; init; }

    /// <summary>Turn about the centre, in degrees (counter-clockwise, y up).</summary>
    public float Rotation { get; init; }

    /// <summary>The colour (for text with a gradient: its top colour).</summary>
    public Color Color { get; init; } = Color.White;

    public string? Text { get; init; }

    public float FontSize { get; init; } = 20f;

    /// <summary>Line thickness for outlines, in world units; for <see cref="DrawKind.TextRun"/> the extra space between characters.</summary>
    public float Thickness { get; init; } = 2f;

    /// <summary>Only the part inside this world rectangle is drawn.</summary>
    public Rect? Clip { get; init; }

    /// <summary>The first sort key; commands with equal keys keep the order they were emitted in.
    /// The drawing-order collector may set it after a source emitted the command.</summary>
    public long SortKey { get; set; }

    /// <summary>For <see cref="DrawKind.Sprite"/>: the generated look.</summary>
    public SpriteLook? Look { get; init; }

    /// <summary>For <see cref="DrawKind.Sprite"/>: the picture is shown mirrored left to right (a figure facing the other way).</summary>
    public bool MirrorX { get; init; }

    /// <summary>For <see cref="DrawKind.Sprite"/>: the border width of a sliced sprite (0: not sliced).</summary>
    public float Border { get; init; }

    /// <summary>For <see cref="DrawKind.Sprite"/>: the filled part (null: all of it).</summary>
    public SpriteFill? Fill { get; init; }

    /// <summary>For text: the outline colour (null: none).</summary>
    public Color? Outline { get; init; }

    /// <summary>For text: the bottom colour of a top-to-bottom gradient (null: plain <see cref="Color"/>).</summary>
    public Color? GradientBottom { get; init; }

    /// <summary>For <see cref="DrawKind.Texture"/>: the picture.</summary>
    public RuntimeTexture? Texture { get; init; }

    /// <summary>For diagnostics only: the component that emitted the command (see <see cref="DrawList.Source"/>).</summary>
    public Scene.Component? Source { get; set; }

    internal long Sequence { get; set; }

    public override string ToString() => $"{Kind} {Text ?? Look?.Caption} at {Center} size {Size}";
}

/// <summary>
/// A draw source that places itself among the interface's panels: an animated figure draws with its
/// own render queue and sorting order (see the user-interface toolkit's draw order).
/// </summary>
public interface IRenderOrder
{
    int RenderQueue { get; }

    int SortingOrder { get; }
}
