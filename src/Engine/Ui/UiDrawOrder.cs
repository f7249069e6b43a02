using Engine.Drawing;
using Engine.Scene;

namespace Engine.Ui;

/// <summary>
/// The interface's drawing order, installed as the world's draw collector by the first widget or panel.
/// <para>Every command gets the sort key <c>SortingOrder × 2^32 + RenderQueue</c> (see <see cref="SortKey"/>):
/// sorting order first, render queue second; commands with equal keys keep the order they were emitted in.</para>
/// <list type="bullet">
/// <item>Panels are taken by sorting order, then panel depth, then tree order. Widgets outside every
/// panel form an implicit automatic panel taken first.</item>
/// <item>A panel's widgets draw from its starting render queue upwards by depth: the widgets of the
/// n-th distinct depth (0-based, ascending) get queue <c>start + n</c>; equal depths keep tree order.
/// An explicit panel starts at <see cref="Panel.StartingRenderQueue"/>; automatic panels start at 3000
/// and each following automatic panel starts one past the previous one's last queue.</item>
/// <item>A draw source that is not a widget uses its own <see cref="IRenderOrder"/> (an animated figure
/// at queue 4112 with sorting order 0 draws above every widget of queue 4111 or less and below 4113);
/// inside a panel it draws within that panel (see <see cref="FigureKey"/>);
/// one without it draws at sorting order 0, queue 2000 plus its own sort key (0..999), under the panels.</item>
/// </list>
/// </summary>
public static class UiDrawOrder
{
    public const int GeometryQueue = 2000;

    /// <summary>Sorting order first, then render queue (a queue is kept in 0..2^32-1).</summary>
    public static long SortKey(int sortingOrder, int renderQueue) => ((long)sortingOrder << 32) + (long)(uint)Math.Max(0, renderQueue);

    /// <summary>Makes the toolkit's order the world's way of collecting the draw list.</summary>
    public static void Install(World world) => world.DrawCollector ??= Collect;

    /// <summary>Collects the draw list in the toolkit's order.</summary>
    public static void Collect(World world, DrawList list)
    {
        var plan = Plan(world);
        foreach (var entry in plan.Widgets)
        {
            var first = list.Commands.Count;
            list.Source = entry.Widget;
            entry.Widget.Emit(list, new WidgetDrawContext(entry.Alpha, entry.Clip));
            SetKeys(list, first, _ => entry.Key);
        }

        foreach (var source in plan.Others)
        {
            var first = list.Commands.Count;
            list.Source = source as Component;
            source.CollectDraw(list);
            if (source is IRenderOrder order)
            {
                var key = FigureKey(source, order, plan.PanelTops);
                SetKeys(list, first, _ => key);
            }
            else
            {
                SetKeys(list, first, c => SortKey(0, GeometryQueue + (int)Math.Clamp(c.SortKey, 0, 999)));
            }
        }
    }

    /// <summary>
    /// Where a figure draws. Standing inside a panel it is part of that panel's picture: it draws at
    /// least at the panel's sorting order, and at that order its queue places it among the panel's
    /// widgets but no higher than the panel's last queue, so the panels drawn after its panel still
    /// cover it (a figure emitted at the panel's last queue draws over the widgets there). A sorting
    /// order of its own above the panel's lifts it above the panel and its queue counts as it is.
    /// </summary>
    public static long FigureKey(IDrawSource source, IRenderOrder order, IReadOnlyDictionary<Panel, int> panelTops)
    {
        if (source is not Component c || Panel.Of(c.Transform) is not { } panel || order.SortingOrder > panel.SortingOrder)
        {
            return SortKey(order.SortingOrder, order.RenderQueue);
        }

        var top = panelTops.TryGetValue(panel, out var last) ? last : order.RenderQueue;
        // Each panel numbers its queues on from the panels before it, so a figure given a queue among
        // the widgets' can find it below a late panel's first: it then stands over that panel's widgets,
        // not under the panel it is part of. A queue below the widgets' range still draws under them.
        var amongWidgets = order.RenderQueue >= Panel.DefaultRenderQueue;
        var queue = amongWidgets && order.RenderQueue < panel.StartingRenderQueue ? top : Math.Min(order.RenderQueue, top);
        return SortKey(panel.SortingOrder, queue);
    }

    /// <summary>The widgets in emission order with their keys, and the other draw sources.</summary>
    public static DrawPlan Plan(World world)
    {
        var groups = new List<Group>();
        var byPanel = new Dictionary<Panel, Group>();
        var loose = new Group(null, 0);
        var others = new List<IDrawSource>();
        var index = 0;
        foreach (var o in world.AllObjects(includeInactive: false))
        {
            foreach (var c in o.Components)
            {
                if (!c.IsActiveAndEnabled)
                {
                    continue;
                }

                if (c is Panel panel)
                {
                    var group = new Group(panel, ++index);
                    byPanel[panel] = group;
                    groups.Add(group);
                }
                else if (c is Widget widget)
                {
                    var owner = widget.Panel;
                    (owner is not null && byPanel.TryGetValue(owner, out var g) ? g : loose).Widgets.Add(widget);
                }
                else if (c is IDrawSource source)
                {
                    others.Add(source);
                }
            }
        }

        groups.Sort(static (a, b) =>
        {
            var c = a.Panel!.SortingOrder.CompareTo(b.Panel!.SortingOrder);
            c = c != 0 ? c : a.Panel.Depth.CompareTo(b.Panel.Depth);
            return c != 0 ? c : a.TreeIndex.CompareTo(b.TreeIndex);
        });
        groups.Insert(0, loose);

        var entries = new List<DrawEntry>();
        var tops = new Dictionary<Panel, int>();
        var automatic = Panel.DefaultRenderQueue;
        foreach (var group in groups)
        {
            var panel = group.Panel;
            var explicitStart = panel is not null && panel.RenderQueue == RenderQueueMode.StartAt;
            var start = explicitStart ? panel!.StartingRenderQueue : automatic;
            var sortingOrder = panel?.SortingOrder ?? 0;
            var alpha = panel?.FinalAlpha ?? 1f;
            var clip = panel?.FinalClip;
            var ordered = group.Widgets.Select((w, i) => (w, i)).OrderBy(p => p.w.Depth).ThenBy(p => p.i).Select(p => p.w);
            var queue = start - 1;
            int? lastDepth = null;
            foreach (var w in ordered)
            {
                if (lastDepth != w.Depth)
                {
                    queue++;
                    lastDepth = w.Depth;
                }

                entries.Add(new DrawEntry(w, panel, SortKey(sortingOrder, queue), queue, alpha * w.Color.A, clip));
            }

            if (panel is not null)
            {
                tops[panel] = Math.Max(start, queue);
            }

            if (!explicitStart)
            {
                if (panel is not null)
                {
                    panel.StartingRenderQueue = start;
                }

                automatic = Math.Max(start, queue + 1);
            }
        }

        return new DrawPlan(entries, others, tops);
    }

    private static void SetKeys(DrawList list, int first, Func<DrawCommand, long> key)
    {
        for (var i = first; i < list.Commands.Count; i++)
        {
            list.Commands[i].SortKey = key(list.Commands[i]);
        }
    }

    private sealed class Group(Panel? panel, int treeIndex)
    {
        public Panel? Panel { get; } = panel;

        public int TreeIndex { get; } = treeIndex;

        public List<Widget> Widgets { get; } = new();
    }
}

/// <summary>One widget's place in the drawing order; <see cref="Alpha"/> is the widget's final alpha.</summary>
public readonly record struct DrawEntry(Widget Widget, Panel? Panel, long Key, int RenderQueue, float Alpha, Rect? Clip);

/// <summary>
/// The widgets in the order they are emitted (the list sort keeps it for equal keys), the other draw
/// sources, and each panel's last render queue.
/// </summary>
public sealed record DrawPlan(IReadOnlyList<DrawEntry> Widgets, IReadOnlyList<IDrawSource> Others, IReadOnlyDictionary<Panel, int> PanelTops)
{
    /// <summary>The widgets from bottom to top as drawn: by key, then emission order.</summary>
    public IEnumerable<DrawEntry> BottomToTop => Widgets.Select((e, i) => (e, i)).OrderBy(p => p.e.Key).ThenBy(p => p.i).Select(p => p.e);
}
