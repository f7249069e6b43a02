using System.Numerics;
using Engine.Drawing.Pictures;
using Fill = Engine.Drawing.Pictures.Paint;

namespace Game.Ui;

/// <summary>
/// Paints a player row's empty team slot ("team_slot_empty"): a sunken socket with a faint rim and a dim
/// egg in its hollow, so a slot with no monster reads as free rather than as a box in place of a picture.
/// </summary>
public sealed class EmptySlotPictureFamily : IPictureFamily
{
    public const string Name = "team_slot_empty";

    public PictureRecipe? Paint(string atlasPath, string spriteName, float width, float height)
    {
        if (spriteName != Name)
        {
            return null;
        }

        var (w, h) = (width, height);
        var s = MathF.Min(w, h);
        var b = new PictureBuilder(w, h) { Ink = new Color(0.55f, 0.62f, 0.8f, 0.55f), InkWidth = MathF.Max(1f, s * 0.05f), Tag = "empty slot" };
        var hollow = Fill.Linear(new Color(0.03f, 0.05f, 0.12f, 0.85f), new Color(0.12f, 0.16f, 0.3f, 0.85f), Vector2.Zero, new Vector2(0f, h));
        b.RoundedBox(s * 0.04f, s * 0.04f, w - (s * 0.08f), h - (s * 0.08f), s * 0.18f, hollow);
        b.Ink = null;
        b.Ellipse(w / 2f, h * 0.54f, s * 0.2f, s * 0.26f, Fill.Solid(new Color(0.45f, 0.52f, 0.72f, 0.35f)));
        b.Ellipse((w / 2f) - (s * 0.06f), h * 0.45f, s * 0.05f, s * 0.07f, Fill.Solid(new Color(1f, 1f, 1f, 0.18f)));
        return b.Build(PictureFamilies.IdOf(atlasPath, spriteName, width, height));
    }
}
