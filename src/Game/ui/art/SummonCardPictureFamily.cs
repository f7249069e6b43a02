using System.Numerics;
using Engine.Drawing.Pictures;
using Fill = Engine.Drawing.Pictures.Paint;

namespace Game.Ui;

/// <summary>
/// Paints the summon screen's draw cards by their look: a card in its draw's colours with a gilt edge, an
/// inner field and an emblem in the middle — the egg for a monster draw, the chest for a stone draw, stars
/// over a stone piece for an alchemy draw, three merging orbs for the fusion, and a lattice back with the
/// rainbow egg for the card back. The emblems are the item family's own egg, chest and piece, so the card
/// shows the same thing the draw brings; the tier (basic, premium, ten) sets the colours.
/// </summary>
public sealed class SummonCardPictureFamily : IPictureFamily
{
    public const string Atlas = "Atlas/Menu/Summon";

    private static readonly Color Ink = Color.FromBytes(34, 26, 40);

    // Look → body colours (top, bottom) and the emblem it carries.
    private static readonly Dictionary<string, (uint Top, uint Bottom, Emblem Emblem, int Grade)> Looks = new(StringComparer.Ordinal)
    {
        ["gahca_mon_1"] = (0x6A9A8A, 0x2E5A50, Emblem.Egg, 1),
        ["gahca_mon_2"] = (0x8A5AC8, 0x40266A, Emblem.Egg, 4),
        ["gahca_mon_3"] = (0xD0503C, 0x6A1A22, Emblem.Egg, 5),
        ["gacha_met_1"] = (0x7A8AA0, 0x3A4458, Emblem.Chest, 1),
        ["gacha_met_2"] = (0x3A8AC8, 0x1A3C6A, Emblem.Chest, 4),
        ["gacha_met_3"] = (0x2AA0A0, 0x0E4A52, Emblem.Chest, 5),
        ["box_gen"] = (0xD04A8A, 0x5A1A44, Emblem.Egg, 5),
        ["box_piece_3"] = (0x8A7A5A, 0x453A26, Emblem.Piece, 3),
        ["box_piece_4"] = (0x9A6ABA, 0x48285E, Emblem.Piece, 4),
        ["box_piece_5"] = (0xC89A3A, 0x654A12, Emblem.Piece, 5),
        ["board"] = (0x4AB07A, 0x1E5A3C, Emblem.Fusion, 5),
        ["gahca_back"] = (0x3A4A9A, 0x1A2050, Emblem.Back, 6),
    };

    private enum Emblem
    {
        Egg,
        Chest,
        Piece,
        Fusion,
        Back,
    }

    public PictureRecipe? Paint(string atlasPath, string spriteName, float width, float height)
    {
        if (atlasPath != Atlas || !Looks.TryGetValue(spriteName, out var look))
        {
            return null;
        }

        var (w, h) = (width, height);
        var s = MathF.Min(w, h);
        var (top, bottom) = (ElementPalette.Hex(look.Top), ElementPalette.Hex(look.Bottom));
        var b = new PictureBuilder(w, h) { Ink = Ink, InkWidth = MathF.Max(1f, s * 0.012f), Tag = "card" };
        var edge = s * 0.035f;
        b.RoundedBox(1f, 1f, w - 2f, h - 2f, s * 0.08f, Fill.Linear(ElementPalette.Hex(0xF4D98A), ElementPalette.Hex(0x9A6A22), Vector2.Zero, new Vector2(0f, h)));
        b.RoundedBox(edge, edge, w - (2f * edge), h - (2f * edge), s * 0.06f, Fill.Linear(Color.Lerp(top, Color.White, 0.12f), bottom, Vector2.Zero, new Vector2(0f, h)));
        b.Ink = null;

        if (look.Emblem == Emblem.Back)
        {
            Lattice(b, w, h, edge * 2f, Color.Lerp(top, Color.White, 0.2f) with { A = 0.35f });
        }

        // The emblem stands at the right of the card's middle, clear of the centred title, notice, price and
        // button the card carries, on a soft light kept dark enough that white texts still read over it.
        var e = s * 0.3f;
        var (cx, cy) = (w - edge - (e * 0.75f), h * 0.47f);
        b.Ellipse(cx, cy, e * 0.7f, e * 0.7f, Fill.Radial(Color.Lerp(top, Color.White, 0.35f) with { A = 0.6f }, top with { A = 0f }, new Vector2(cx, cy), e * 0.7f));
        switch (look.Emblem)
        {
            case Emblem.Egg:
            case Emblem.Back:
                Place(b, "egg_summon_" + look.Grade, cx, cy, e);
                break;
            case Emblem.Chest:
                Place(b, "chest_summon_" + look.Grade, cx, cy, e);
                break;
            case Emblem.Piece:
                Place(b, "piece_" + look.Grade, cx, cy, e);
                break;
            default:
                Fusion(b, cx, cy, e);
                break;
        }

        return b.Build(PictureFamilies.IdOf(atlasPath, spriteName, width, height));
    }

    // The item family's picture of a thing, placed square about a centre.
    private static void Place(PictureBuilder b, string item, float cx, float cy, float size)
    {
        if (ItemPictureFamily.KindOf(item) is not { } kind)
        {
            return;
        }

        var (element, grade) = ItemPictureFamily.Marks(item, kind);
        var part = new PictureBuilder(size, size);
        ItemPainter.Paint(part, kind, item, element, grade);
        b.Place(part.Build(item), cx - (size / 2f), cy - (size / 2f), size, size);
    }

    // Three orbs in three elements drawn in towards a bright centre.
    private static void Fusion(PictureBuilder b, float cx, float cy, float size)
    {
        var r = size * 0.2f;
        int[] elements = { ElementPalette.Fire, ElementPalette.Water, ElementPalette.Wind };
        for (var i = 0; i < 3; i++)
        {
            var a = (MathF.PI * 2f * i / 3f) - (MathF.PI / 2f);
            var (x, y) = (cx + (MathF.Cos(a) * size * 0.32f), cy + (MathF.Sin(a) * size * 0.32f));
            var pal = ElementPalette.Of(elements[i]);
            b.Line(pal.Light with { A = 0.7f }, r * 0.3f, new Vector2(x, y), new Vector2(cx, cy));
            b.Ink = Ink;
            b.Circle(x, y, r, Fill.Radial(pal.Light, pal.Dark, new Vector2(x - (r * 0.3f), y - (r * 0.3f)), r * 1.2f));
            b.Ink = null;
        }

        b.Star(cx, cy, r * 1.1f, r * 0.4f, 8, Fill.Radial(Color.White, ElementPalette.Hex(0xFFE27A), new Vector2(cx, cy), r));
    }

    // The card back's pattern: rows of small diamonds inside its edge, every other row offset by half a step.
    private static void Lattice(PictureBuilder b, float w, float h, float inset, Color colour)
    {
        var step = MathF.Min(w, h) * 0.16f;
        var r = step * 0.3f;
        var fill = Fill.Solid(colour);
        var row = 0;
        for (var y = inset + r; y <= h - inset - r; y += step * 0.5f, row++)
        {
            for (var x = inset + r + (row % 2 == 0 ? 0f : step * 0.5f); x <= w - inset - r; x += step)
            {
                b.Polygon(fill, new Vector2(x, y - r), new Vector2(x + r, y), new Vector2(x, y + r), new Vector2(x - r, y));
            }
        }
    }
}
