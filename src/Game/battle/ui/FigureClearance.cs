using System.Numerics;
using Engine.Ui;
using DrawRect = Engine.Drawing.Rect;

namespace Game.Battle;

/// <summary>
/// Where a fighter's marks (its status widget, a target reticle) can go so that they lie over its own figure
/// and over no other fighter's. The spawn grids seat enemies closer than their figures are wide, so a mark
/// centred over one fighter would lie across the figure beside or behind it: it moves within its own
/// figure's width, and lower over its own body, until it clears the others.
/// Everything here is in the units of the battle's fighter panel, which the interface panel shares.
/// </summary>
public static class FigureClearance
{
    /// <summary>How far apart the candidate places are tried.</summary>
    public const float Step = 4f;

    /// <summary>A fighter's figure as it stands at home, and its place in the drawing order (later draws over earlier).</summary>
    public readonly record struct Figure(Monster Fighter, DrawRect Box, int Order);

    /// <summary>The figures of the living fighters at home.</summary>
    public static List<Figure> Figures(SC_BattleMain? battle)
    {
        var list = new List<Figure>();
        if (battle == null)
        {
            return list;
        }

        for (var i = 0; i < battle.monster.Length; i++)
        {
            var f = battle.monster[i];
            if (f != null && f.hp > 0 && f.GameObject.ActiveInHierarchy && HomeBox(f) is { } box)
            {
                list.Add(new Figure(f, box, i));
            }
        }

        return list;
    }

    /// <summary>The box the fighter's figure (its picture or its bone figure) covers with the fighter at home; none without one.</summary>
    public static DrawRect? HomeBox(Monster fighter)
    {
        var anim = fighter.monsterAnimation != null ? fighter.monsterAnimation.Transform : null;
        if (anim == null)
        {
            return null;
        }

        DrawRect? local = null;
        if (fighter.imageBoneAnimation is { } bone && bone != null && bone.GameObject.ActiveInHierarchy)
        {
            local = Carry(bone.Transform, anim, bone.LocalBounds);
        }
        else if (fighter.sprite is { } picture && picture != null && picture.GameObject.ActiveInHierarchy && picture.Width > 0 && picture.Height > 0)
        {
            local = Carry(picture.Transform, anim, picture.LocalRect);
        }

        if (local is not { } r || r.Width <= 0f || r.Height <= 0f)
        {
            return null;
        }

        // The animation object rests at the fighter's origin; the fighter stands at its home.
        var s = fighter.Transform.LocalScale * anim.LocalScale;
        var home = fighter.startLocalPosition;
        var (x0, x1) = (home.X + (r.X * s.X), home.X + (r.XMax * s.X));
        var (y0, y1) = (home.Y + (r.Y * s.Y), home.Y + (r.YMax * s.Y));
        return new DrawRect(MathF.Min(x0, x1), MathF.Min(y0, y1), MathF.Abs(x1 - x0), MathF.Abs(y1 - y0));
    }

    // A rectangle of a child carried into its ancestor's own units.
    private static DrawRect Carry(Transform child, Transform ancestor, DrawRect r)
    {
        var m = child.LocalToWorld * ancestor.WorldToLocal;
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        foreach (var c in new[] { new Vector2(r.X, r.Y), new Vector2(r.XMax, r.Y), new Vector2(r.X, r.YMax), new Vector2(r.XMax, r.YMax) })
        {
            var p = Vector3.Transform(new Vector3(c, 0f), m);
            (min, max) = (Vector2.Min(min, new Vector2(p.X, p.Y)), Vector2.Max(max, new Vector2(p.X, p.Y)));
        }

        return new DrawRect(min.X, min.Y, max.X - min.X, max.Y - min.Y);
    }

    /// <summary>
    /// How much of a mark lies where another fighter's figure shows: over its box, less what the own figure,
    /// drawn after it, covers there.
    /// </summary>
    public static float Conflict(DrawRect mark, Monster own, IReadOnlyList<Figure> figures)
    {
        var mine = figures.FirstOrDefault(f => ReferenceEquals(f.Fighter, own));
        var conflict = 0f;
        foreach (var other in figures)
        {
            if (ReferenceEquals(other.Fighter, own))
            {
                continue;
            }

            var over = Area(mark.Intersect(other.Box));
            if (over > 0f && mine.Fighter is not null && mine.Order > other.Order)
            {
                over -= Area(mark.Intersect(other.Box).Intersect(mine.Box));
            }

            conflict += over;
        }

        return conflict;
    }

    public static float Area(DrawRect r) => r.Width > 0f && r.Height > 0f ? r.Width * r.Height : 0f;

    /// <summary>
    /// The offset with the least move whose cost is at most <paramref name="enough"/>: sideways up to
    /// <paramref name="sideways"/> each way, up to <paramref name="up"/> higher and <paramref name="lower"/> lower,
    /// a sideways move counting half a move up or down; the cheapest place when none is.
    /// </summary>
    public static Vector2 Clear(Func<Vector2, float> cost, float sideways, float up, float lower, float enough = 0f)
    {
        var best = (Cost: cost(Vector2.Zero), Offset: Vector2.Zero);
        if (best.Cost <= enough)
        {
            return Vector2.Zero;
        }

        var offsets = new List<Vector2>();
        for (var dy = -lower; dy <= up; dy += Step)
        {
            for (var dx = -sideways; dx <= sideways; dx += Step)
            {
                offsets.Add(new Vector2(dx, dy));
            }
        }

        foreach (var o in offsets.OrderBy(o => MathF.Abs(o.X) + (2f * MathF.Abs(o.Y))))
        {
            var c = cost(o);
            if (c <= enough)
            {
                return o;
            }

            if (c < best.Cost)
            {
                best = (c, o);
            }
        }

        return best.Offset;
    }

    /// <summary>A rectangle moved by an offset.</summary>
    public static DrawRect Moved(DrawRect r, Vector2 by) => r with { X = r.X + by.X, Y = r.Y + by.Y };
}
