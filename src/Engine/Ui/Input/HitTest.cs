using System.Numerics;
using Engine.Scene;

namespace Engine.Ui.Input;

/// <summary>
/// Finds the touched object: among the colliders under a point, visible through their panels' clipping,
/// the one that ranks highest in the draw order.
/// <para>The rule, one for every collider:</para>
/// <list type="bullet">
/// <item>A collider on an object that draws a widget of its own (a backdrop, a button's body) ranks at the
/// top draw position of its own widgets. Its children do not lift it: a backdrop with a button drawn on it
/// stays under the backdrop's sibling buttons however high that child draws.</item>
/// <item>A collider with no widget of its own (a bare press area) ranks at its own place in the draw order.
/// Holding drawn children, it lies just under the lowest of them: its content is drawn on it, and a button
/// among that content takes its own touch. Holding none, it lies in its panel just above every widget of
/// that panel that comes before it in the tree (the pictures it was laid over, its own shade or backdrop
/// included), and below everything its panel or a later panel draws higher; with nothing before it in
/// its panel it lies at the bottom of its panel.</item>
/// </list>
/// Equal ranks go to the later object in the tree.
/// </summary>
public static class HitTest
{
    public static SceneObject? Find(World world, Vector2 point)
    {
        BoxCollider? best = null;
        var bestRank = (Draw: double.MinValue, Tree: -1);
        var ranks = new Dictionary<Widget, int>();
        var panelLowest = new Dictionary<object, int>();
        var order = 0;
        foreach (var entry in UiDrawOrder.Plan(world).BottomToTop)
        {
            ranks[entry.Widget] = order;
            panelLowest.TryAdd(PanelKey(entry.Panel), order);
            order++;
        }

        // The highest draw position of each panel's widgets met so far in tree order.
        var reached = new Dictionary<object, int>();
        var tree = 0;
        foreach (var o in world.AllObjects(includeInactive: false))
        {
            tree++;
            var own = OwnRank(o, ranks);
            var collider = o.GetComponent<BoxCollider>();
            var panel = Panel.Of(o.Transform);
            var key = PanelKey(panel);
            var before = reached.TryGetValue(key, out var r) ? r : (int?)null;
            if (own is { } seen)
            {
                reached[key] = Math.Max(seen, before ?? seen);
            }

            if (collider is null || !collider.IsActiveAndEnabled || !collider.Contains(point))
            {
                continue;
            }

            if (panel is not null && !panel.IsVisible(point))
            {
                continue;
            }

            double draw = own ?? (LowestChild(o, ranks) is { } under ? under - 0.5
                : before is { } b ? b + 0.5 : panelLowest.TryGetValue(key, out var low) ? low - 0.5 : -1);
            var rank = (Draw: draw, Tree: tree);
            if (best is null || rank.Draw > bestRank.Draw || (rank.Draw == bestRank.Draw && rank.Tree > bestRank.Tree))
            {
                best = collider;
                bestRank = rank;
            }
        }

        return best?.GameObject;
    }

    private static readonly object Loose = new();

    private static object PanelKey(Panel? panel) => panel is null ? Loose : panel;

    /// <summary>The lowest draw position among the widgets of the object's descendants, null when they draw none.</summary>
    private static int? LowestChild(SceneObject o, Dictionary<Widget, int> ranks)
    {
        int? rank = null;
        foreach (var d in o.SelfAndDescendants(includeInactive: false))
        {
            if (d == o)
            {
                continue;
            }

            foreach (var c in d.Components)
            {
                if (c is Widget w && ranks.TryGetValue(w, out var r) && (rank is null || r < rank))
                {
                    rank = r;
                }
            }
        }

        return rank;
    }

    /// <summary>The top draw position among the object's own widgets, null when it draws none.</summary>
    private static int? OwnRank(SceneObject o, Dictionary<Widget, int> ranks)
    {
        int? rank = null;
        foreach (var c in o.Components)
        {
            if (c is Widget w && ranks.TryGetValue(w, out var r) && (rank is null || r > rank))
            {
                rank = r;
            }
        }

        return rank;
    }
}
