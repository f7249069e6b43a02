using System.Numerics;
using Engine.Ui;
using Engine.Ui.Input;

namespace Game.Battle;

// Panels that overlap push apart: the panel of the higher fighter climbs until it clears the other.
public partial class MonsterState
{
    /// <summary>At most this many passes over all panels per frame.</summary>
    public const int MaxOverlapPasses = 6;

    /// <summary>How far a panel climbs per step.</summary>
    public const int OverlapStep = 5;

    /// <summary>The rectangle of a collider at a position: its centre and size, as (x − cx, y − cy, width, height).</summary>
    public static Rect GetColliderRect(Vector3 position, BoxCollider boxCollider) =>
        new(position.X - boxCollider.Center.X, position.Y - boxCollider.Center.Y, boxCollider.Size.X, boxCollider.Size.Y);

    /// <summary>Pushes this panel up while it overlaps another live panel; true when an overlap was seen.</summary>
    public bool PositionReset()
    {
        if (stateCollider == null || target == null)
        {
            return false;
        }

        var seen = false;
        foreach (var other in stateList)
        {
            if (other == null || ReferenceEquals(other, this) || other.stateCollider == null || other.target == null || other.target.hp <= 0)
            {
                continue;
            }

            var m = GetColliderRect(Transform.LocalPosition, stateCollider);
            var n = GetColliderRect(other.stateCollider.Transform.LocalPosition, other.stateCollider);
            if (m.X == n.X && m.Y == n.Y)
            {
                continue;
            }

            while (Overlaps(m.X, m.Width, n.X, n.Width) && Overlaps(m.Y, m.Height, n.Y, n.Height))
            {
                seen = true;
                var dy = target.Transform.LocalPosition.Y - other.target.Transform.LocalPosition.Y;
                var step = (dy < 0 ? -1 : 1) * OverlapStep;
                if (step < 1)
                {
                    break;
                }

                m = m with { Y = m.Y + step };
                Transform.LocalPosition += new Vector3(0, step, 0);
            }
        }

        return seen;
    }

    private static bool Overlaps(float a, float aSize, float b, float bSize) =>
        (b >= a && b <= a + aSize) || (a >= b && a <= b + bSize);

    /// <summary>Resolves the overlaps of all live panels, in a few passes at most.</summary>
    public static void PositionResetAll()
    {
        // Panels of an earlier world (a scene reload without the resource reset) count as gone too.
        var world = World.Current;
        stateList.RemoveAll(s => s == null || !ReferenceEquals(s.World, world));
        for (var pass = 0; pass < MaxOverlapPasses; pass++)
        {
            var seen = false;
            foreach (var state in stateList.ToList())
            {
                seen |= state.PositionReset();
            }

            if (!seen)
            {
                break;
            }
        }
    }
}
