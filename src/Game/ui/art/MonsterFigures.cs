using System.Numerics;
using Engine.Animation;
using Engine.Drawing.Pictures;

namespace Game.Ui;

/// <summary>
/// A form's figure from its kind's recipe: the pieces of its plan's rig, each with its picture, as
/// bones for the animated figure and composed at rest for the still pictures, so a fighter, its
/// sprite and its icon are the same monster.
/// </summary>
public static class MonsterFigures
{
    private static readonly Dictionary<string, IReadOnlyList<(FigurePart Piece, PictureRecipe Picture)>> Made = new(StringComparer.Ordinal);

    /// <summary>Growth with the grade, and once more for an evolved form.</summary>
    public static float Scale(MonsterForm form) => (0.84f + (0.025f * Math.Clamp(form.Grade, 1, 7))) * (form.Evolved ? 1.07f : 1f);

    /// <summary>The form's pieces at rest with their pictures, back to front.</summary>
    public static IReadOnlyList<(FigurePart Piece, PictureRecipe Picture)> Parts(MonsterForm form)
    {
        lock (Made)
        {
            if (Made.TryGetValue(form.SpriteName, out var known))
            {
                return known;
            }

            var palette = form.Palette;
            var parts = Pieces(form)
                .Select(p => (p, FigurePainter.PaintPiece(p, form.Kind.Plan, palette, $"figure|{form.SpriteName}|{p.Name}")))
                .ToArray();
            Made[form.SpriteName] = parts;
            return parts;
        }
    }

    private const float Fullness = 1.2f;

    private static IEnumerable<FigurePart> Pieces(MonsterForm form)
    {
        var k = form.Kind;
        var s = Scale(form);
        // Pieces are drawn a little fuller than their bones' spacing, so the figure reads as one solid body.
        return FigureRig.Pieces(k.Plan, form.Features, k.BodyWidth, k.BodyHeight, k.HeadSize).Select(p => p with { Centre = p.Centre * s, Size = p.Size * s * Fullness });
    }

    /// <summary>The rig the form's bone figure is dressed in (see <see cref="BoneAnimation.Dress"/>).</summary>
    public static IReadOnlyList<BonePartData> Rig(MonsterForm form)
    {
        var parts = Parts(form);
        var centres = parts.ToDictionary(p => p.Piece.Name, p => p.Piece.Centre);
        return parts.Select(p =>
        {
            var parent = p.Piece.Parent is { } path ? centres.GetValueOrDefault(path[(path.LastIndexOf('/') + 1)..]) : Vector2.Zero;
            var drawn = Drawn(p.Piece);
            return new BonePartData(p.Piece.Name, p.Piece.Parent, p.Piece.Centre - parent)
            {
                Size = p.Piece.Size,
                Shape = drawn ? PartShape.Body : PartShape.None,
                Picture = drawn ? p.Picture : null,
            };
        }).ToArray();
    }

    /// <summary>The figure alone, at rest, filling a box of <paramref name="w"/> by <paramref name="h"/> units.</summary>
    public static PictureRecipe Figure(MonsterForm form, float w, float h, string id)
    {
        var b = new PictureBuilder(w, h);
        Compose(b, form, 0f, 0f, w, h);
        return b.Build(id);
    }

    /// <summary>
    /// Paints the figure into a box of a builder. The kind's largest form is fitted to the box with a
    /// small margin and every form of the kind is placed the same way, so an evolved form shows larger.
    /// </summary>
    public static void Compose(PictureBuilder b, MonsterForm form, float x, float y, float w, float h)
    {
        var (minX, minY, maxX, maxY, unit) = Fit(form, w, h);
        var left = x + ((w - ((maxX - minX) * unit)) / 2f);
        var top = y + ((h - ((maxY - minY) * unit)) / 2f);
        foreach (var (piece, picture) in Parts(form))
        {
            if (Drawn(piece))
            {
                var px = left + ((piece.Centre.X - (piece.Size.X / 2f) - minX) * unit);
                var py = top + ((maxY - piece.Centre.Y - (piece.Size.Y / 2f)) * unit);
                b.Place(picture, px, py, piece.Size.X * unit, piece.Size.Y * unit);
            }
        }
    }

    /// <summary>
    /// How high the figure's ground line (where its feet stand) lies above the bottom edge of a box of
    /// <paramref name="w"/> by <paramref name="h"/> units that <see cref="Compose"/> paints it into.
    /// </summary>
    public static float GroundLine(MonsterForm form, float w, float h)
    {
        var (_, minY, _, maxY, unit) = Fit(form, w, h);
        return (h / 2f) - ((maxY + minY) / 2f * unit);
    }

    /// <summary>How many box units one figure unit takes when <see cref="Compose"/> paints the form into a box of that size.</summary>
    public static float BoxUnit(MonsterForm form, float w, float h) => Fit(form, w, h).Unit;

    // The kind's largest form fills the box with a small margin: its bounds and the box units per figure unit.
    private static (float MinX, float MinY, float MaxX, float MaxY, float Unit) Fit(MonsterForm form, float w, float h)
    {
        var (minX, minY, maxX, maxY) = Bounds(form.Kind.Evolved != FigureFeatures.None ? form with { FormIndex = 1 } : form);
        return (minX, minY, maxX, maxY, Math.Min(w / (maxX - minX), h / (maxY - minY)) * 0.97f);
    }

    private static bool Drawn(FigurePart piece) => piece.Paint != PartPaint.None && piece.Size.X > 0f;

    /// <summary>The box the drawn pieces of a form cover at rest, in figure units (y up).</summary>
    private static (float MinX, float MinY, float MaxX, float MaxY) Bounds(MonsterForm form)
    {
        float minX = float.MaxValue, minY = float.MaxValue, maxX = float.MinValue, maxY = float.MinValue;
        foreach (var piece in Pieces(form).Where(Drawn))
        {
            minX = Math.Min(minX, piece.Centre.X - (piece.Size.X / 2f));
            maxX = Math.Max(maxX, piece.Centre.X + (piece.Size.X / 2f));
            minY = Math.Min(minY, piece.Centre.Y - (piece.Size.Y / 2f));
            maxY = Math.Max(maxY, piece.Centre.Y + (piece.Size.Y / 2f));
        }

        return minX < maxX ? (minX, minY, maxX, maxY) : (-1f, -1f, 1f, 1f);
    }
}
