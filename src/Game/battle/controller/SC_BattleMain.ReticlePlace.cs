using System.Numerics;
using Engine.Ui;
using DrawRect = Engine.Drawing.Rect;

namespace Game.Battle;

// A reticle frames its own fighter and no other: as large as its figure allows, it moves within that
// figure, and shrinks, until almost none of it lies where a neighbour's figure shows.
public partial class SC_BattleMain
{
    /// <summary>The smallest reticle, in units.</summary>
    public const int ReticleMin = 40;

    /// <summary>The share of a reticle's box that may lie over a neighbour's figure (its corners are empty).</summary>
    public const float ReticleSlack = 0.04f;

    private void PlaceReticle(SceneObject marker, Sprite? ring, Monster fighter)
    {
        if (ring == null || GUIPanel == null)
        {
            return;
        }

        var figures = FigureClearance.Figures(this);
        var own = figures.FirstOrDefault(f => ReferenceEquals(f.Fighter, fighter));
        if (own.Fighter is null)
        {
            return;
        }

        var centre = own.Box.Center;
        var largest = (int)MathF.Min(ring.Width, MathF.Min(own.Box.Width, own.Box.Height));
        var (size, offset) = (ReticleMin, Vector2.Zero);
        for (var s = Math.Max(largest, ReticleMin); s >= ReticleMin; s -= (int)FigureClearance.Step)
        {
            var mark = DrawRect.FromCenter(centre, new Vector2(s, s));
            var limit = new Vector2(MathF.Max(0f, (own.Box.Width - s) / 2f), MathF.Max(0f, (own.Box.Height - s) / 2f));
            var enough = ReticleSlack * s * s;
            float Cost(Vector2 o) => FigureClearance.Conflict(FigureClearance.Moved(mark, o), fighter, figures);
            var o = FigureClearance.Clear(Cost, limit.X, limit.Y, limit.Y, enough);
            (size, offset) = (s, o);
            if (Cost(o) <= enough)
            {
                break;
            }
        }

        var z = marker.Transform.LocalPosition.Z;
        marker.Transform.LocalPosition = new Vector3(centre + offset, z);
        (ring.Width, ring.Height) = (size, size);
    }
}
