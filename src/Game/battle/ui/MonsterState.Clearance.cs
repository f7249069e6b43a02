using System.Numerics;
using DrawRect = Engine.Drawing.Rect;

namespace Game.Battle;

// A panel placed over its fighter that would lie across another fighter's figure moves off it: within its
// own figure's width, then lower over its own body. It also keeps off the other panels, as the overlap test
// reads them, so the climb that follows finds nothing to push.
public partial class MonsterState
{
    /// <summary>How far below its place a panel may go to clear the other figures, as a share of its own figure's height.</summary>
    public const float LowerShare = 1f;

    /// <summary>How far in from its own figure's sides a moved panel's middle stays, as a share of the figure's width.</summary>
    public const float InsetShare = 0.15f;

    private bool clearancePending;

    // Where the panel was placed over its fighter, before any climb.
    private Vector3 clearanceBase;

    /// <summary>
    /// Clears the figures for every panel placed since the last time, in list order: each keeps off the panels
    /// already in their places and those cleared before it, so the places found are clear of one another.
    /// </summary>
    private static List<MonsterState> ClearFiguresAll()
    {
        var pending = stateList.Where(s => s.clearancePending).ToList();
        if (pending.Count == 0)
        {
            return pending;
        }

        var figures = FigureClearance.Figures(pending[0].BM);
        foreach (var s in pending)
        {
            s.ClearFigures(figures, fromBase: true);
            s.clearancePending = false;
        }

        // A panel that found no clear place while the later ones were not placed yet looks again among them all.
        foreach (var s in pending)
        {
            s.ClearFigures(figures, fromBase: false);
        }

        return pending;
    }

    /// <summary>Moves the panels placed this frame that the climb has pushed onto another figure; true when one moved.</summary>
    private static bool RecheckFigures(List<MonsterState> placed)
    {
        if (placed.Count == 0)
        {
            return false;
        }

        var figures = FigureClearance.Figures(placed[0].BM);
        var moved = false;
        foreach (var s in placed)
        {
            var before = s.Transform.LocalPosition;
            s.ClearFigures(figures, fromBase: false);
            moved |= s.Transform.LocalPosition != before;
        }

        return moved;
    }

    private void ClearFigures(List<FigureClearance.Figure> figures, bool fromBase)
    {
        if (stateCollider == null || target == null || rade || target.hp <= 0)
        {
            return;
        }

        var own = figures.FirstOrDefault(f => ReferenceEquals(f.Fighter, target));
        if (own.Fighter is null)
        {
            return;
        }

        var others = new List<DrawRect>();
        foreach (var other in stateList)
        {
            if (!ReferenceEquals(other, this) && other != null && !other.clearancePending && other.stateCollider != null && other.target != null && other.target.hp > 0)
            {
                others.Add(ToRect(GetColliderRect(other.stateCollider.Transform.LocalPosition, other.stateCollider)));
            }
        }

        var at = fromBase ? clearanceBase : Transform.LocalPosition;
        if (fromBase)
        {
            // A new fight starts at the panel's own size.
            fullScale ??= Transform.LocalScale;
            Transform.LocalScale = fullScale.Value;
        }

        // A panel over no other figure stays where it is put, and the climb keeps it off the other panels.
        if (FigureClearance.Conflict(DrawnBox(at), target, figures) <= 0f)
        {
            if (fromBase)
            {
                Transform.LocalPosition = at;
            }

            return;
        }

        // Where the seats stand closer than the panel is wide, it is drawn smaller to fit.
        var best = (Cost: float.MaxValue, Offset: Vector2.Zero, Scale: Transform.LocalScale);
        var full = fullScale ?? Transform.LocalScale;
        foreach (var share in fromBase ? ScaleSteps : new[] { Transform.LocalScale.X / full.X })
        {
            Transform.LocalScale = new Vector3(full.X * share, full.Y * share, full.Z);
            var (cost, offset) = Search(figures, own, others, at, fromBase);
            if (cost < best.Cost)
            {
                best = (cost, offset, Transform.LocalScale);
            }

            if (cost <= 0f)
            {
                break;
            }
        }

        Transform.LocalScale = best.Scale;
        Transform.LocalPosition = at + new Vector3(best.Offset, 0f);
    }

    /// <summary>The shares of its own size a crowded panel tries, largest first.</summary>
    public static readonly float[] ScaleSteps = { 1f, 0.85f, 0.7f, 0.55f };

    private Vector3? fullScale;

    // The least move at the panel's present scale that clears the other figures and panels, and what it still meets.
    private (float Cost, Vector2 Offset) Search(List<FigureClearance.Figure> figures, FigureClearance.Figure own, List<DrawRect> others, Vector3 at, bool fromBase)
    {
        var drawn = DrawnBox(at);

        // The overlap test's rectangle, one unit larger: its ranges count a touch as an overlap.
        var tested = ToRect(GetColliderRect(at, stateCollider!));
        tested = new DrawRect(tested.X - 1f, tested.Y - 1f, tested.Width + 2f, tested.Height + 2f);
        float Cost(Vector2 o)
        {
            var cost = FigureClearance.Conflict(FigureClearance.Moved(drawn, o), target!, figures);
            var moved = FigureClearance.Moved(tested, o);
            foreach (var r in others)
            {
                cost += FigureClearance.Area(moved.Intersect(r));
            }

            return cost;
        }

        // Sideways only as far as keeps the panel's middle over its own figure.
        var inset = own.Box.Width * InsetShare;
        var middle = drawn.Center.X;
        var (left, right) = (MathF.Min(0f, own.Box.X + inset - middle), MathF.Max(0f, own.Box.XMax - inset - middle));
        float Within(Vector2 o) => o.X < left || o.X > right ? float.MaxValue : Cost(o);

        // Lower only as far as the panel stays over its figure: at most its figure's height under its first place.
        var lower = fromBase ? own.Box.Height * LowerShare : MathF.Max(0f, at.Y - (clearanceBase.Y - (own.Box.Height * LowerShare)));
        var up = fromBase ? 0f : MathF.Max(0f, clearanceBase.Y - at.Y);
        var offset = FigureClearance.Clear(Within, MathF.Max(-left, right), up, lower);
        return (Within(offset), offset);
    }

    /// <summary>What the panel draws at a place: its collider's extent at the panel's scale.</summary>
    private DrawRect DrawnBox(Vector3 at)
    {
        var s = Transform.LocalScale;
        var c = stateCollider!;
        var centre = new Vector2(at.X + (c.Center.X * s.X), at.Y + (c.Center.Y * s.Y));
        return DrawRect.FromCenter(centre, new Vector2(c.Size.X * MathF.Abs(s.X), c.Size.Y * MathF.Abs(s.Y)));
    }

    private static DrawRect ToRect(Rect r) => new(r.X, r.Y, r.Width, r.Height);
}
