/*
 * Turns a sprite name that starts with the prefix into a vector recipe of a standing person. A
 * hash of the name picks coat colour, hair colour and apron or sash, so nothing about a keeper is
 * stored or listed by name. Measures are fractions of the asked width and height, and shapes are
 * added from back to front, each over the ones before it. The builder's outline setting holds for
 * the shapes added after it, so the order of statements matters.
 */
using System.Numerics;
using Engine.Drawing.Pictures;
using Fill = Engine.Drawing.Pictures.Paint;

namespace Game.Ui;

/// <summary>
/// Paints the screens' keepers and guides ("npc_shop_keeper", "npc_summon_guide", "npc_post_keeper" …) as a
/// standing person in the tamers' style: a head with hair, a coat with an apron or a sash, and boots. Each
/// keeper wears its own colours, picked from its name, so the same keeper looks the same on every screen.
/// </summary>
public sealed class KeeperPictureFamily : IPictureFamily
{
    public const string Prefix = "npc_";

    private static readonly Color[] Coats =
    {
        ElementPalette.Hex(0x5A7AD0), ElementPalette.Hex(0xC0604A), ElementPalette.Hex(0x5AA070), ElementPalette.Hex(0x9A62C0),
        ElementPalette.Hex(0xD09A3A), ElementPalette.Hex(0x3A9AA8),
    };

    private static readonly Color[] Hair = { ElementPalette.Hex(0x6A3A22), ElementPalette.Hex(0x2A2A4A), ElementPalette.Hex(0xC89A4A), ElementPalette.Hex(0x8A2A3A) };

    public PictureRecipe? Paint(string atlasPath, string spriteName, float width, float height)
    {
        // The match is case-sensitive, and null leaves the name unpainted here. Any name with the
        // prefix is painted, even one no screen uses.
        if (!spriteName.StartsWith(Prefix, StringComparison.Ordinal))
        {
            return null;
        }

        // The mask clears the sign bit, so the value is never negative and the remainders below
        // are valid indexes. A hash of 45 gives coat 45 % 6 = 3, hair (45 / 7) % 4 = 2 and, being
        // odd, the sash. Adding or removing a colour changes these remainders and so recolours
        // existing keepers.
        var hash = (int)(Engine.Ui.Text.NameHash.Of(spriteName) & 0x7FFFFFFF);
        var coat = Coats[hash % Coats.Length];
        var hair = Hair[(hash / 7) % Hair.Length];
        var (w, h) = (width, height);
        var s = MathF.Min(w, h);
        var b = new PictureBuilder(w, h) { Ink = Color.FromBytes(34, 28, 40), InkWidth = s * 0.025f, Tag = "keeper" };
        var skin = Fill.Linear(ElementPalette.Hex(0xFFE2C8), ElementPalette.Hex(0xE0B090), Vector2.Zero, new Vector2(0f, h * 0.4f));
        var cx = w / 2f;

        // Boots and legs, then the coat, the arms, the head with its hair and face.
        b.RoundedBox(cx - (w * 0.2f), h * 0.8f, w * 0.16f, h * 0.18f, s * 0.04f, Fill.Solid(ElementPalette.Hex(0x5A3A2A)));
        b.RoundedBox(cx + (w * 0.04f), h * 0.8f, w * 0.16f, h * 0.18f, s * 0.04f, Fill.Solid(ElementPalette.Hex(0x5A3A2A)));
        b.Polygon(Fill.Linear(Color.Lerp(coat, Color.White, 0.25f), Color.Lerp(coat, Color.Black, 0.35f), new Vector2(0f, h * 0.36f), new Vector2(0f, h * 0.86f)),
            new Vector2(cx - (w * 0.2f), h * 0.37f), new Vector2(cx + (w * 0.2f), h * 0.37f), new Vector2(cx + (w * 0.3f), h * 0.86f), new Vector2(cx - (w * 0.3f), h * 0.86f));
        // With six coats, an even hash also means an even coat index, so coats 0, 2 and 4 come
        // with the apron and 1, 3 and 5 with the sash.
        if (hash % 2 == 0)
        {
            b.Polygon(Fill.Solid(ElementPalette.Hex(0xF4EEE0)), new Vector2(cx - (w * 0.12f), h * 0.5f), new Vector2(cx + (w * 0.12f), h * 0.5f),
                new Vector2(cx + (w * 0.17f), h * 0.82f), new Vector2(cx - (w * 0.17f), h * 0.82f));
        }
        else
        {
            b.Polygon(Fill.Solid(ElementPalette.Hex(0xFFD36A)), new Vector2(cx - (w * 0.2f), h * 0.4f), new Vector2(cx - (w * 0.12f), h * 0.38f),
                new Vector2(cx + (w * 0.26f), h * 0.78f), new Vector2(cx + (w * 0.18f), h * 0.8f));
        }

        var sleeve = Fill.Solid(Color.Lerp(coat, Color.Black, 0.15f));
        // The sleeves come after the sash, so the left one covers part of its shoulder end. Each
        // hand is centred 0.26 of the width from the middle, halfway between its cuff's corners at
        // 0.22 and 0.3.
        b.Polygon(sleeve, new Vector2(cx - (w * 0.2f), h * 0.38f), new Vector2(cx - (w * 0.3f), h * 0.62f), new Vector2(cx - (w * 0.22f), h * 0.64f), new Vector2(cx - (w * 0.14f), h * 0.45f));
        b.Polygon(sleeve, new Vector2(cx + (w * 0.2f), h * 0.38f), new Vector2(cx + (w * 0.3f), h * 0.62f), new Vector2(cx + (w * 0.22f), h * 0.64f), new Vector2(cx + (w * 0.14f), h * 0.45f));
        b.Circle(cx - (w * 0.26f), h * 0.65f, s * 0.05f, skin);
        b.Circle(cx + (w * 0.26f), h * 0.65f, s * 0.05f, skin);

        // The smaller limit wins, so the head fits narrow and wide pictures: 100 by 200 gives
        // min(24, 30) = 24, 100 by 100 gives 15.
        var (hx, hy, hr) = (cx, h * 0.22f, MathF.Min(w * 0.24f, h * 0.15f));
        b.Ellipse(hx, hy, hr, hr * 1.05f, skin);
        b.Curve(Fill.Linear(Color.Lerp(hair, Color.White, 0.25f), hair, new Vector2(0f, hy - hr), new Vector2(0f, hy)),
            new Vector2(hx - (hr * 1.05f), hy + (hr * 0.2f)), new Vector2(hx - hr, hy - (hr * 1.2f)), new Vector2(hx, hy - (hr * 1.25f)),
            new Vector2(hx + hr, hy - (hr * 1.2f)), new Vector2(hx + (hr * 1.05f), hy + (hr * 0.2f)), new Vector2(hx, hy - (hr * 0.45f)));
        // The face is small, so its shapes go without the outline; this must stay after the hair,
        // which needs it.
        b.Ink = null;
        b.Ellipse(hx - (hr * 0.38f), hy + (hr * 0.1f), hr * 0.1f, hr * 0.18f, Fill.Solid(Color.FromBytes(40, 30, 50)));
        b.Ellipse(hx + (hr * 0.38f), hy + (hr * 0.1f), hr * 0.1f, hr * 0.18f, Fill.Solid(Color.FromBytes(40, 30, 50)));
        b.Line(Color.FromBytes(160, 60, 70), hr * 0.1f, new Vector2(hx - (hr * 0.2f), hy + (hr * 0.5f)), new Vector2(hx, hy + (hr * 0.62f)), new Vector2(hx + (hr * 0.2f), hy + (hr * 0.5f)));
        return b.Build(PictureFamilies.IdOf(atlasPath, spriteName, width, height));
    }
}
