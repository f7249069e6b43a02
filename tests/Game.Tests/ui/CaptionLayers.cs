using Engine.Drawing;
using Engine.Scene;
using Engine.Ui;

namespace Game.Tests.Ui;

/// <summary>Reads a caption drawn in two layers, an upper label and its under label, from the frame's draw list.</summary>
internal static class CaptionLayers
{
    /// <summary>The drawn rectangle of a widget (its first command).</summary>
    public static Rect Drawn(World world, Component widget)
    {
        var c = RenderQueueTests.BottomToTop(world).First(c => ReferenceEquals(c.Source, widget));
        return Rect.FromCenter(c.Center, c.Size);
    }

    /// <summary>
    /// The pair reads as one caption with its shadow inside <paramref name="area"/>: the under label draws the
    /// upper's lines, dark, before them and a unit or two right of and below each, and every line of both lies in the area.
    /// </summary>
    public static void AssertOneCaption(World world, Label upper, Label under, Rect area)
    {
        var list = RenderQueueTests.BottomToTop(world);
        List<(DrawCommand Line, int At)> Lines(Label l) =>
            list.Select((c, i) => (c, i)).Where(x => ReferenceEquals(x.c.Source, l) && x.c.Kind is DrawKind.Text or DrawKind.TextRun && !string.IsNullOrWhiteSpace(x.c.Text)).ToList();
        var top = Lines(upper);
        var low = Lines(under);

        Assert.NotEmpty(top);
        Assert.Equal(top.Select(x => x.Line.Text), low.Select(x => x.Line.Text));
        foreach (var (t, u) in top.Zip(low))
        {
            var (dx, dy) = (u.Line.Center.X - t.Line.Center.X, u.Line.Center.Y - t.Line.Center.Y);
            Assert.True(u.At < t.At, $"the shadow of \"{t.Line.Text}\" is drawn under it");
            Assert.True(dx is > 0f and <= 3f && dy is < 0f and >= -3f, $"the shadow of \"{t.Line.Text}\" lies beside it, not apart ({dx}, {dy})");
            Assert.True(Brightness(u.Line.Color) < 0.2f && Brightness(t.Line.Color) > 0.6f, "a dark shadow under a light caption");
        }

        Assert.All(top.Concat(low), x =>
        {
            var r = Rect.FromCenter(x.Line.Center, x.Line.Size);
            Assert.True(r.X >= area.X && r.XMax <= area.XMax && r.Y >= area.Y && r.YMax <= area.YMax, $"\"{x.Line.Text}\" {r} lies inside {area}");
        });
    }

    private static float Brightness(Color c) => (c.R + c.G + c.B) / 3f;
}
