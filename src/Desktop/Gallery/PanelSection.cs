/*
 * Fills one gallery cell with samples of how panels decide drawing order, fade their content and
 * clip it. Each sample is a panel from the local helper with sprites and labels beneath it, placed
 * so that neighbours overlap and the order can be seen. The last group puts a component that draws
 * itself between two panels with fixed render queues.
 */
using System.Numerics;
using Engine.Drawing;
using Engine.Scene;
using Engine.Ui;
using static Desktop.Gallery.GalleryKit;

namespace Desktop.Gallery;

/// <summary>Panel order over widget depth, panel alpha, clipping with a clip offset, and a figure placed between panels by its render queue.</summary>
public static class PanelSection
{
    public static void Build(Transform parent)
    {
        // The two panels overlap, and their widget depths run against the panel depths: 100 and
        // 101 in the first, 0 and 1 in the second. The second still covers the first, because
        // panel depth is compared before widget depth.
        var low = Panel(parent, "Panel depth 1", -80f, 30f, depth: 1);
        var deep = Sprite(low.Transform, "bg_low", 0f, 0f, 80, 50, depth: 100, type: SpriteType.Sliced);
        Label(deep.Transform, "depth 100", 0f, 8f, 13, depth: 101);
        var high = Panel(parent, "Panel depth 2", -50f, 10f, depth: 2);
        var shallow = Sprite(high.Transform, "bg_high", 0f, 0f, 80, 50, depth: 0, type: SpriteType.Sliced);
        Label(shallow.Transform, "depth 0", 0f, -8f, 13, depth: 1);

        var faded = Panel(parent, "Faded", -70f, -50f, depth: 3);
        // Set on the panel alone; the sprite and label below keep their own colours and fade with
        // it.
        faded.Alpha = 0.4f;
        Sprite(faded.Transform, "btn_faded", 0f, 0f, 90, 36, type: SpriteType.Sliced);
        Label(faded.Transform, "alpha 0.4", 0f, 0f, 14, depth: 2);

        var clipped = Panel(parent, "Clipped", 58f, 38f, depth: 4);
        clipped.Clipping = true;
        // The window is 110 by 40 while the sprite inside is 140 by 60, so it is cut on all sides.
        // The offset then shifts the window 4 units to the left.
        clipped.SetClipRegion(Vector2.Zero, new Vector2(110f, 40f));
        clipped.ClipOffset = new Vector2(-4f, 0f);
        Sprite(clipped.Transform, "bg_clipped", 0f, 0f, 140, 60, type: SpriteType.Sliced).Color = Color.FromBytes(200, 140, 220);
        Label(clipped.Transform, "clipped text runs out", 0f, 0f, 15, depth: 2);

        // Queues: panel at 4100 < figure at 4112 < panel at 4200.
        var under = Panel(parent, "Queue 4100", 40f, -40f, depth: 5);
        under.RenderQueue = RenderQueueMode.StartAt;
        under.StartingRenderQueue = 4100;
        Sprite(under.Transform, "bg_4100", 0f, 0f, 70, 50, type: SpriteType.Sliced);
        Label(under.Transform, "4100", 0f, 14f, 12, depth: 1);
        // The disc is 46 wide and centred at x 65, so it spans 42 to 88 and overlaps both the
        // lower panel, which ends at 75, and the upper one, which starts at 67.
        var figure = Child(parent, "Figure 4112", 65f, -45f).AddComponent<QueueFigure>();
        figure.RenderQueue = 4112;
        var over = Panel(parent, "Queue 4200", 92f, -52f, depth: 0);
        over.RenderQueue = RenderQueueMode.StartAt;
        over.StartingRenderQueue = 4200;
        Sprite(over.Transform, "bg_4200", 0f, 0f, 50, 34, type: SpriteType.Sliced);
        Label(over.Transform, "4200", 0f, 0f, 12, depth: 1);
        Label(parent, "queues 4100 < 4112 < 4200", 0f, -80f, 11).Color = Color.Gray;
    }

    /// <summary>
    /// Depth has no default here, so each sample has to state its place in the order.
    /// </summary>
    private static Panel Panel(Transform parent, string name, float x, float y, int depth)
    {
        var panel = Child(parent, name, x, y).AddComponent<Panel>();
        panel.Depth = depth;
        return panel;
    }

    /// <summary>A stand-in for an animated figure: a disc drawn at its own render queue.</summary>
    private sealed class QueueFigure : Component, IDrawSource, IRenderOrder
    {
        public int RenderQueue { get; set; }

        /// <summary>
        /// Not set by Build, so it stays at 0 and the figure's place comes from RenderQueue.
        /// </summary>
        public int SortingOrder { get; set; }

        /// <summary>
        /// Draw commands take world coordinates, so the position and every size are worked out from
        /// the transform: at a scale of 0.5 the disc is 23 units wide. The disc is added before its
        /// text, so that the number lies over it.
        /// </summary>
        public void CollectDraw(DrawList list)
        {
            var p = Transform.Position;
            var s = Transform.LossyScale;
            list.Add(new DrawCommand { Kind = DrawKind.Ellipse, Center = new Vector2(p.X, p.Y), Size = new Vector2(46f * s.X, 46f * s.Y), Color = Color.FromBytes(240, 200, 60) });
            list.Add(new DrawCommand { Kind = DrawKind.Text, Center = new Vector2(p.X, p.Y - (4f * s.Y)), Text = "4112", FontSize = 12f * s.Y, Color = Color.Black });
        }
    }
}
