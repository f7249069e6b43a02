using Desktop.Rendering;
using Engine.Drawing;
using Raylib_cs;

namespace Desktop.Tests.Rendering;

public class ShapeBlendingTests
{
    public static TheoryData<SpriteShape, float, float, float, float, bool> Shapes => new()
    {
        // Buttons, boxes and sliced panels lay light and shade over their fill.
        { SpriteShape.RoundedBox, 0f, 0f, 120f, 40f, true },
        { SpriteShape.Box, 0f, 0f, 77f, 77f, true },
        { SpriteShape.Ellipse, 6f, 0f, 74f, 74f, true },
        { SpriteShape.Box, 8f, 0f, 1200f, 650f, true },

        // A frame's inside is see-through.
        { SpriteShape.Frame, 0f, 0f, 50f, 50f, true },

        // Backdrop-sized, tiny and turned boxes stay flat, as do ellipses and diamonds.
        { SpriteShape.Box, 0f, 0f, 1200f, 650f, false },
        { SpriteShape.RoundedBox, 0f, 0f, 3f, 40f, false },
        { SpriteShape.Box, 0f, 30f, 77f, 77f, false },
        { SpriteShape.Ellipse, 0f, 0f, 74f, 74f, false },
        { SpriteShape.Diamond, 0f, 0f, 40f, 40f, false },
    };

    [Theory]
    [MemberData(nameof(Shapes))]
    public void Shapes_with_translucent_layers_ask_for_straight_blending(SpriteShape shape, float border, float rotation, float width, float height, bool layered)
    {
        Assert.Equal(layered, DrawListRenderer.HasTranslucentLayers(shape, border, rotation, new Rectangle(10f, 10f, width, height)));
    }
}
