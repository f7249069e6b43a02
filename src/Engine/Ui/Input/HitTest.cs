using System.Numerics;
using Engine.Scene;

namespace Engine.Ui.Input;

/// <summary>Finds the touched object: among the colliders under a point, visible through their panels' clipping,
/// the one whose widgets draw on top.</summary>
public static class HitTest
{
    public static SceneObject? Find(World world, Vector2 point)
    {
        BoxCollider? best = null;
        var bestRank = (Draw: -2, Tree: -1);
        var ranks = new Dictionary<SceneObject, int>();
        var order = 0;
        foreach (var entry in UiDrawOrder.Plan(world).BottomToTop)
        {
            ranks[entry.Widget.GameObject] = order++;
        }

        var tree = 0;
        foreach (var o in world.AllObjects(includeInactive: false))
        {
            tree++;
            var collider = o.GetComponent<BoxCollider>();
            if (collider is null || !collider.IsActiveAndEnabled || !collider.Contains(point))
            {
                continue;
            }

            var panel = Panel.Of(o.Transform);
            if (panel is not null && !panel.IsVisible(point))
            {
                continue;
            }

            var rank = (Draw: DrawRank(o, ranks), Tree: tree);
            if (best is null || rank.Draw > bestRank.Draw || (rank.Draw == bestRank.Draw && rank.Tree > bestRank.Tree))
            {
                best = collider;
                bestRank = rank;
            }
        }

        return best?.GameObject;
    }

    /// <summary>The top draw position among the object's widgets and its descendants' (-1 without any).</summary>
    private static int DrawRank(SceneObject o, Dictionary<SceneObject, int> ranks)
    {
        var rank = -1;
        foreach (var d in o.SelfAndDescendants(includeInactive: false))
        {
            if (ranks.TryGetValue(d, out var r) && r > rank)
            {
                rank = r;
            }
        }

        return rank;
    }
}
