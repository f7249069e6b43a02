using System.Globalization;
using System.Numerics;
using Engine.Drawing.Pictures;
using Game.Adventure;
using Fill = Engine.Drawing.Pictures.Paint;

namespace Game.Ui;

/// <summary>
/// Paints the field's treasure chest, whose figure is three parts of its own atlas ("box_N_bot" the body,
/// "box_N_cap_0" the lid's rim, "box_N_cap_1" its domed top) in the skins 1 to 3 a chest type picks: a wooden
/// chest with gold bands, a blue one with silver bands and a red one with gold bands and a jewel. It is drawn
/// like the field's props, with their soft dark edge and light from the top left, so it stands in the walk.
/// </summary>
public sealed class ChestPictureFamily : IPictureFamily
{
    public const string Prefix = "box_";

    private static readonly Color Edge = new(0.18f, 0.16f, 0.14f, 0.85f);

    private static readonly Skin[] Skins =
    {
        new(ElementPalette.Hex(0xC08448), ElementPalette.Hex(0x6E4220), ElementPalette.Hex(0xFFE07A), ElementPalette.Hex(0xA8741A), null),
        new(ElementPalette.Hex(0x6F86B8), ElementPalette.Hex(0x2E3A66), ElementPalette.Hex(0xF4F8FC), ElementPalette.Hex(0x8592A6), null),
        new(ElementPalette.Hex(0xC8404E), ElementPalette.Hex(0x6A1426), ElementPalette.Hex(0xFFE07A), ElementPalette.Hex(0xA8741A), ElementPalette.Hex(0x5CE0FF)),
    };

    /// <summary>The skin (1 to the atlas's count) and the part of a chest sprite, null for any other name.</summary>
    public static (int Skin, string Part)? Parse(string atlasPath, string spriteName)
    {
        if (atlasPath != SC_StageMain.ChestAtlas || !spriteName.StartsWith(Prefix, StringComparison.Ordinal))
        {
            return null;
        }

        var rest = spriteName[Prefix.Length..];
        var cut = rest.IndexOf('_', StringComparison.Ordinal);
        if (cut <= 0 || !int.TryParse(rest[..cut], NumberStyles.None, CultureInfo.InvariantCulture, out var skin) || skin < 1 || skin > SC_StageMain.ChestSkins)
        {
            return null;
        }

        var part = rest[(cut + 1)..];
        return part is "bot" or "cap_0" or "cap_1" ? (skin, part) : null;
    }

    public PictureRecipe? Paint(string atlasPath, string spriteName, float width, float height)
    {
        if (Parse(atlasPath, spriteName) is not { } parsed)
        {
            return null;
        }

        var (skin, part) = parsed;
        var look = Skins[skin - 1];
        var b = new PictureBuilder(width, height) { Ink = Edge, InkWidth = MathF.Max(1f, MathF.Min(width, height) * 0.06f), Tag = "chest" };
        switch (part)
        {
            case "bot": Body(b, look, width, height); break;
            case "cap_0": Rim(b, look, width, height); break;
            default: Dome(b, look, width, height); break;
        }

        return b.Build(PictureFamilies.IdOf(atlasPath, spriteName, width, height));
    }

    // The box: planks between two metal corner bands, the lock plate hanging from the lid at the top middle.
    private static void Body(PictureBuilder b, Skin look, float w, float h)
    {
        b.RoundedBox(0f, 0f, w, h, MathF.Min(w, h) * 0.08f, look.Wood(0f, h));
        b.Ink = null;
        var grain = new Color(look.WoodDark.R, look.WoodDark.G, look.WoodDark.B, 0.45f);
        for (var i = 1; i < 3; i++)
        {
            b.Line(grain, MathF.Max(1f, h * 0.03f), new Vector2(w * 0.12f, h * i / 3f), new Vector2(w * 0.88f, h * i / 3f));
        }

        b.Ink = Edge;
        var band = w * 0.11f;
        b.RoundedBox(0f, 0f, band, h, band * 0.25f, look.Metal(0f, h));
        b.RoundedBox(w - band, 0f, band, h, band * 0.25f, look.Metal(0f, h));
        b.RoundedBox(0f, h * 0.86f, w, h * 0.14f, 0f, look.Metal(h * 0.86f, h));

        var (plateW, plateH) = (w * 0.2f, h * 0.5f);
        var px = (w - plateW) / 2f;
        b.RoundedBox(px, 0f, plateW, plateH, plateW * 0.25f, look.Metal(0f, plateH));
        if (look.Jewel is { } jewel)
        {
            b.Star(w / 2f, plateH * 0.42f, plateW * 0.32f, plateW * 0.32f, 4, Fill.Radial(Color.White, jewel, new Vector2(w / 2f - (plateW * 0.1f), plateH * 0.32f), plateW * 0.4f));
        }

        b.Ink = null;
        b.Circle(w / 2f, plateH * 0.72f, plateW * 0.12f, Fill.Solid(Edge));
        b.Polygon(Fill.Solid(Edge), new Vector2((w / 2f) - (plateW * 0.06f), plateH * 0.72f), new Vector2((w / 2f) + (plateW * 0.06f), plateH * 0.72f), new Vector2(w / 2f, plateH * 0.92f));
    }

    // The lid's rim: a wooden band with metal trims along both edges and at both ends.
    private static void Rim(PictureBuilder b, Skin look, float w, float h)
    {
        b.RoundedBox(0f, 0f, w, h, h * 0.15f, look.Wood(0f, h));
        var trim = h * 0.22f;
        b.RoundedBox(0f, 0f, w, trim, trim * 0.4f, look.Metal(0f, trim));
        b.RoundedBox(0f, h - trim, w, trim, trim * 0.4f, look.Metal(h - trim, h));
        var end = w * 0.1f;
        b.RoundedBox(0f, 0f, end, h, end * 0.3f, look.Metal(0f, h));
        b.RoundedBox(w - end, 0f, end, h, end * 0.3f, look.Metal(0f, h));
    }

    // The domed top: an arch of wood with a metal strap over its middle and a shine on its crown.
    private static void Dome(PictureBuilder b, Skin look, float w, float h)
    {
        b.Curve(look.Wood(0f, h), new Vector2(0f, h), new Vector2(0f, 0f), new Vector2(w / 2f, 0f), new Vector2(w, 0f), new Vector2(w, h), new Vector2(w / 2f, h));
        var strap = w * 0.16f;
        b.RoundedBox((w - strap) / 2f, 0f, strap, h, strap * 0.2f, look.Metal(0f, h));
        b.Ink = null;
        b.Ellipse(w * 0.28f, h * 0.35f, w * 0.12f, h * 0.14f, Fill.Solid(new Color(1f, 1f, 1f, 0.35f)));
    }

    private sealed record Skin(Color WoodLight, Color WoodDark, Color MetalLight, Color MetalDark, Color? Jewel)
    {
        public Fill Wood(float top, float bottom) => Fill.Linear(WoodLight, WoodDark, new Vector2(0f, top), new Vector2(0f, bottom));

        public Fill Metal(float top, float bottom) => Fill.Linear(MetalLight, MetalDark, new Vector2(0f, top), new Vector2(0f, bottom));
    }
}
