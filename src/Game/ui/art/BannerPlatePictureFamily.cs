using System.Numerics;
using Engine.Drawing.Pictures;
using Fill = Engine.Drawing.Pictures.Paint;

namespace Game.Ui;

/// <summary>
/// Paints the waiting room's event banner plate ("icon_baner") as a hung cloth banner: a rod with knobs, the
/// cloth with a sheen and a hem of pennants, its middle kept plain for the event's name and count. It is
/// painted light so the room's tint gives it its colour.
/// </summary>
public sealed class BannerPlatePictureFamily : IPictureFamily
{
    public const string Name = "icon_baner";

    public PictureRecipe? Paint(string atlasPath, string spriteName, float width, float height)
    {
        if (spriteName != Name)
        {
            return null;
        }

        var (w, h) = (width, height);
        var s = MathF.Min(w, h);
        var ink = Color.FromBytes(34, 28, 40);
        var b = new PictureBuilder(w, h) { Ink = ink, InkWidth = MathF.Max(1f, s * 0.035f), Tag = "banner" };
        var wood = Fill.Linear(ElementPalette.Hex(0xC89A5A), ElementPalette.Hex(0x7A5430), Vector2.Zero, new Vector2(0f, h * 0.12f));
        var (top, bottom) = (h * 0.1f, h * 0.82f);
        var cloth = Fill.Linear(Color.FromBytes(255, 252, 248), Color.FromBytes(196, 190, 196), new Vector2(0f, top), new Vector2(0f, h));
        var hem = new List<Vector2> { new(w * 0.05f, top), new(w * 0.95f, top), new(w * 0.95f, bottom) };
        const int Pennants = 5;
        for (var i = Pennants; i > 0; i--)
        {
            var x = w * (0.05f + (0.9f * i / Pennants));
            hem.Add(new Vector2(x - (w * 0.09f), h * 0.97f));
            hem.Add(new Vector2(x - (w * 0.18f), bottom));
        }

        b.Polygon(cloth, hem.ToArray());
        b.Ink = null;
        b.RoundedBox(w * 0.08f, top + (h * 0.04f), w * 0.84f, h * 0.12f, h * 0.05f, Fill.Solid(new Color(1f, 1f, 1f, 0.45f)));
        b.RoundedBox(w * 0.05f, bottom - (h * 0.08f), w * 0.9f, h * 0.05f, 0f, Fill.Solid(new Color(0f, 0f, 0f, 0.18f)));
        b.Ink = ink;
        b.RoundedBox(0f, 0f, w, h * 0.12f, h * 0.06f, wood);
        b.Circle(h * 0.06f, h * 0.06f, h * 0.06f, Fill.Solid(ElementPalette.Hex(0xFFE27A)));
        b.Circle(w - (h * 0.06f), h * 0.06f, h * 0.06f, Fill.Solid(ElementPalette.Hex(0xFFE27A)));
        return b.Build(PictureFamilies.IdOf(atlasPath, spriteName, width, height));
    }
}
