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
        for (var i = stateList.Count - 1; i >= 0; i--)
        {
            if (!EngineObject.IsAlive(stateList[i]) || !ReferenceEquals(stateList[i].World, world))
            {
                stateList.RemoveAt(i);
            }
        }

        // Every panel calls this each frame; once a pass has found no overlap, nothing moves again
        // until a panel, its fighter or the list changes.
        if (IsSettled())
        {
            return;
        }

        // Panels just placed first move off the other fighters' figures; one the climb then pushes onto a
        // figure moves off it once more, to a place the climb leaves alone.
        var placed = ClearFiguresAll();
        Climb();
        if (RecheckFigures(placed))
        {
            Climb();
        }
    }

    private static void Climb()
    {
        for (var pass = 0; pass < MaxOverlapPasses; pass++)
        {
            var seen = false;
            for (var i = 0; i < stateList.Count; i++)
            {
                seen |= stateList[i].PositionReset();
            }

            if (!seen)
            {
                Settle();
                break;
            }
        }
    }

    // What an overlap pass reads of a panel, as it was after the last pass that found no overlap.
    private readonly record struct PanelPlace(MonsterState State, bool Placed, Vector3 Panel, Vector3 Collider, Vector2 Center, Vector2 Size, float TargetY, bool TargetLive);

    private static readonly List<PanelPlace> settled = new();

    private static PanelPlace PlaceOf(MonsterState s)
    {
        if (s.stateCollider == null || s.target == null)
        {
            return new PanelPlace(s, false, s.Transform.LocalPosition, default, default, default, 0, false);
        }

        var c = s.stateCollider;
        return new PanelPlace(s, true, s.Transform.LocalPosition, c.Transform.LocalPosition, c.Center, c.Size, s.target.Transform.LocalPosition.Y, s.target.hp > 0);
    }

    private static bool IsSettled()
    {
        if (settled.Count != stateList.Count)
        {
            return false;
        }

        for (var i = 0; i < stateList.Count; i++)
        {
            if (!StillAt(settled[i], stateList[i]))
            {
                return false;
            }
        }

        return true;
    }

    // The same test as comparing with a new place, field by field and stopping at the first change.
    // Every panel asks this of every panel each frame, so the liveness tests call the engine's
    // test once each instead of through the null comparison's two.
    private static bool StillAt(in PanelPlace place, MonsterState s)
    {
        if (!ReferenceEquals(place.State, s) || s.Transform.LocalPosition != place.Panel)
        {
            return false;
        }

        var collider = s.stateCollider;
        var target = s.target;
        var placed = EngineObject.IsAlive(collider) && EngineObject.IsAlive(target);
        if (placed != place.Placed)
        {
            return false;
        }

        return !placed
            || (collider!.Transform.LocalPosition == place.Collider && collider.Center == place.Center && collider.Size == place.Size
                && target!.Transform.LocalPosition.Y == place.TargetY && target.hp > 0 == place.TargetLive);
    }

    private static void Settle()
    {
        settled.Clear();
        foreach (var s in stateList)
        {
            settled.Add(PlaceOf(s));
        }
    }
}
