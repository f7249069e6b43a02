/*
 * Checks the order in which a UI world emits its draw commands and the numbers behind that order.
 * The key tests call UiDrawOrder.SortKey directly; the others build a UiScene of panels, sprites
 * and figures, call BuildDrawList on its world and compare the commands in sequence. Sprites are
 * recognised by their caption, and commands without a Look by their Kind. No frame is stepped, so
 * the list reflects the scene exactly as set up at the moment of the call.
 */
using Engine.Drawing;
using Engine.Ui;

namespace Engine.Tests.Ui;

public class DrawOrderTests
{
    /// <summary>
    /// Each row pairs a lower key with a higher one. The queue decides only between equal sorting
    /// orders: queue 9999 at order 0 still sorts below queue 0 at order 1, and 11000 at order -1
    /// below 0 at order 0.
    /// </summary>
    [Theory]
    [InlineData(0, 3000, 0, 3001)]
    [InlineData(0, 9999, 1, 0)]
    [InlineData(-1, 11000, 0, 0)]
    [InlineData(-1000, 4111, -1000, 4112)]
    [InlineData(3000, 0, 9999, 0)]
    public void Sort_key_orders_by_sorting_order_then_render_queue(int lowOrder, int lowQueue, int highOrder, int highQueue)
    {
        Assert.True(UiDrawOrder.SortKey(lowOrder, lowQueue) < UiDrawOrder.SortKey(highOrder, highQueue));
    }

    [Fact]
    public void Sort_key_is_sorting_order_times_two_to_the_32_plus_queue()
    {
        // 3 * 4294967296 + 4112 = 12884906000. The L suffix matters: an int shifted by 32 is not
        // moved at all in C#.
        Assert.Equal((3L << 32) + 4112, UiDrawOrder.SortKey(3, 4112));
        // The queue is added below zero too: -4294967296 + 2500 = -4294964796, so a larger queue
        // still gives a larger key.
        Assert.Equal((-1L << 32) + 2500, UiDrawOrder.SortKey(-1, 2500));
    }

    [Fact]
    public void Widgets_draw_by_panel_then_depth_whatever_the_tree_order()
    {
        var scene = new UiScene();
        var top = scene.Add("Top").AddComponent<Panel>();
        top.Depth = 2;
        var bottom = scene.Add("Bottom").AddComponent<Panel>();
        bottom.Depth = 1;
        // The top panel and its sprite are added first and the bottom sprites in mixed depths, so
        // insertion order cannot yield the expected list.
        scene.Sprite("top_low", top.Transform, depth: 0);
        scene.Sprite("bottom_high", bottom.Transform, depth: 50);
        scene.Sprite("bottom_low", bottom.Transform, depth: -5);
        scene.Sprite("bottom_mid_a", bottom.Transform, depth: 10);
        scene.Sprite("bottom_mid_b", bottom.Transform, depth: 10);

        var order = scene.World.BuildDrawList().Commands.Select(c => c.Look!.Value.Caption).ToArray();

        // Captions are the sprite names with spaces for underscores, cut at ten characters, so
        // bottom_mid_a and bottom_mid_b read alike and bottom_high loses its last letter.
        Assert.Equal(new[] { "bottom low", "bottom mid", "bottom mid", "bottom hig", "top low" }, order);
        var plan = UiDrawOrder.Plan(scene.World).Widgets.ToDictionary(e => e.Widget.GameObject.Name, e => e.RenderQueue);
        // Queues start at 3000 and rise by one per distinct depth: -5, 10 and 50 give 3000, 3001
        // and 3002, and the two sprites at depth 10 share one. The next panel carries on at 3003
        // instead of starting over.
        Assert.Equal((3000, 3001, 3001, 3002, 3003), (plan["bottom_low"], plan["bottom_mid_a"], plan["bottom_mid_b"], plan["bottom_high"], plan["top_low"]));
    }

    [Fact]
    public void Figures_with_their_own_queue_draw_between_panels_and_sorting_order_comes_first()
    {
        var scene = new UiScene();
        var low = scene.Add("Low").AddComponent<Panel>();
        low.RenderQueue = RenderQueueMode.StartAt;
        low.StartingRenderQueue = 4100;
        scene.Sprite("low", low.Transform);
        var high = scene.Add("High").AddComponent<Panel>();
        high.RenderQueue = RenderQueueMode.StartAt;
        high.StartingRenderQueue = 4200;
        scene.Sprite("high", high.Transform);
        var front = scene.Add("Front").AddComponent<Panel>();
        // Sorting order outranks the queue: 2000 is the smallest queue set in this test, yet this
        // panel draws last.
        front.SortingOrder = 1;
        front.RenderQueue = RenderQueueMode.StartAt;
        front.StartingRenderQueue = 2000;
        scene.Sprite("front", front.Transform);
        // 4112 lies between the starts 4100 and 4200, which puts the figure after low and before
        // high.
        scene.Add("Figure").AddComponent<Figure>().RenderQueue = 4112;
        scene.Add("Plain").AddComponent<RectShape>();

        var order = scene.World.BuildDrawList().Commands.Select(c => c.Look?.Caption ?? c.Kind.ToString()).ToArray();

        Assert.Equal(new[] { "Rect", "low", "Ellipse", "high", "front" }, order);
    }

    // A figure standing inside a panel draws within that panel: at least at its sorting order, placed
    // among its widgets by its queue but not past its last queue, so a later panel of the same
    // sorting order covers it; a sorting order of its own above the panel's lifts it higher.
    [Theory]
    [InlineData(0, 4112, new[] { "back", "Ellipse", "front", "later", "top" })]
    [InlineData(0, 2000, new[] { "Ellipse", "back", "front", "later", "top" })]
    [InlineData(-5, 4112, new[] { "back", "Ellipse", "front", "later", "top" })]
    [InlineData(0, 9999, new[] { "back", "front", "Ellipse", "later", "top" })]
    [InlineData(11, 0, new[] { "back", "front", "later", "Ellipse", "top" })]
    [InlineData(9999, 4112, new[] { "back", "front", "later", "top", "Ellipse" })]
    public void A_figure_inside_a_panel_draws_in_that_panel_by_its_queue(int sortingOrder, int queue, string[] expected)
    {
        var scene = new UiScene();
        var screen = scene.Add("Screen").AddComponent<Panel>();
        screen.SortingOrder = 10;
        screen.RenderQueue = RenderQueueMode.StartAt;
        screen.StartingRenderQueue = 4100;
        scene.Sprite("back", screen.Transform, depth: 0);
        scene.Sprite("front", screen.Transform, depth: 50);
        // Depths 1 to 49 each take a queue even at alpha 0, so back is at 4100, front at 4150, and
        // 4112 falls between them. Without these sprites front would be at 4101 and 4112 would lie
        // past the panel's last queue.
        for (var d = 1; d < 50; d++)
        {
            scene.Sprite("gap", screen.Transform, depth: d).Alpha = 0f;
        }

        var later = scene.Add("Later").AddComponent<Panel>();
        later.SortingOrder = 10;
        later.RenderQueue = RenderQueueMode.StartAt;
        later.StartingRenderQueue = 5000;
        scene.Sprite("later", later.Transform);
        var top = scene.Add("Top").AddComponent<Panel>();
        top.SortingOrder = 20;
        scene.Sprite("top", top.Transform);
        // The figure hangs below an object that is no panel, so its panel has to be found further
        // up the tree.
        var holder = scene.Add("Holder", screen.Transform);
        var figure = scene.Add("Figure", holder.Transform).AddComponent<Figure>();
        (figure.SortingOrder, figure.RenderQueue) = (sortingOrder, queue);

        var order = scene.World.BuildDrawList().Commands
            .Select(c => c.Look?.Caption ?? c.Kind.ToString()).Where(n => n != "gap").ToArray();

        // Orders 0 and -5 are raised to the panel's 10. Queue 9999 is held to the panel's last,
        // 4150, and so stays before later at 5000. Order 11 passes both panels of order 10 but not
        // top at 20.
        Assert.Equal(expected, order);
    }

    // Panels number their queues on from the panels before them, so a stage opened over a screen can
    // start past the queue a figure on it was given: the figure still stands over the stage's own
    // frame, not under the screen's panels the stage lies over.
    [Fact]
    public void A_figure_in_a_panel_that_starts_past_its_queue_stands_over_that_panels_widgets()
    {
        var scene = new UiScene();
        var screen = scene.Add("Screen").AddComponent<Panel>();
        screen.SortingOrder = 10;
        scene.Sprite("screen", screen.Transform);
        var stage = scene.Add("Stage").AddComponent<Panel>();
        (stage.SortingOrder, stage.Depth) = (10, 20);
        stage.RenderQueue = RenderQueueMode.StartAt;
        stage.StartingRenderQueue = 5000;
        scene.Sprite("shade", stage.Transform, depth: 0);
        scene.Sprite("frame", stage.Transform, depth: 1);
        var later = scene.Add("Later").AddComponent<Panel>();
        (later.SortingOrder, later.Depth) = (10, 30);
        later.RenderQueue = RenderQueueMode.StartAt;
        later.StartingRenderQueue = 6000;
        scene.Sprite("later", later.Transform);
        // Queue 4112 is below the stage's first, 5000, yet the figure comes after frame and before
        // later at 6000. In the theory above, queue 2000 in a panel starting at 4100 draws ahead
        // of the widgets, so a change to the placing rule has to satisfy both.
        var figure = scene.Add("Figure", stage.Transform).AddComponent<Figure>();
        (figure.SortingOrder, figure.RenderQueue) = (0, 4112);

        var order = scene.World.BuildDrawList().Commands.Select(c => c.Look?.Caption ?? c.Kind.ToString()).ToArray();

        Assert.Equal(new[] { "screen", "shade", "frame", "Ellipse", "later" }, order);
    }

    [Fact]
    public void Panel_alpha_and_clipping_reach_the_widgets_of_nested_panels()
    {
        var scene = new UiScene();
        var outer = scene.Add("Outer", x: 100f).AddComponent<Panel>();
        outer.Alpha = 0.5f;
        outer.Clipping = true;
        // Centred on x = 100 and 200 wide, the outer window runs from x 0 to 200 and y -50 to 50.
        outer.SetClipRegion(Vector2.Zero, new Vector2(200f, 100f));
        var inner = scene.Add("Inner", outer.Transform).AddComponent<Panel>();
        inner.Alpha = 0.5f;
        inner.Clipping = true;
        inner.SetClipRegion(new Vector2(50f, 0f), new Vector2(200f, 50f));
        // Object at 100, region centre 50 and offset 10 put the inner window's centre at 160, so
        // it runs from x 60 to 260 and y -25 to 25.
        inner.ClipOffset = new Vector2(10f, 0f);
        var sprite = scene.Sprite("icon", inner.Transform);
        sprite.Alpha = 0.8f;

        var command = Assert.Single(scene.World.BuildDrawList().Commands);

        // The alphas of both panels and the sprite multiply: 0.5 * 0.5 * 0.8 = 0.2.
        Assert.Equal(0.2f, command.Color.A, 5);
        // The overlap of the two windows, x 60 to 200 and y -25 to 25, written as x, y, width,
        // height.
        Assert.Equal(new Rect(60f, -25f, 140f, 50f), command.Clip);
    }

    /// <summary>
    /// Smallest component that draws and carries its own sorting order and queue, both 0 until a
    /// test sets them.
    /// </summary>
    private sealed class Figure : Component, IDrawSource, IRenderOrder
    {
        public int RenderQueue { get; set; }

        public int SortingOrder { get; set; }

        public void CollectDraw(DrawList list) => list.Add(new DrawCommand { Kind = DrawKind.Ellipse });
    }
}
