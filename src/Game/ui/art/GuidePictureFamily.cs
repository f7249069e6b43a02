/*
 * Draws one banner picture for each guide topic, the topic being the sprite name after its prefix.
 * Paint turns the topic into an element hue, lays down the background and the ground shadow, then
 * lets a Scene add the figures through the same PictureBuilder before building the recipe. Since
 * the builder paints in call order and keeps its ink setting between calls, the order of the steps
 * is part of the picture. Y grows downwards here, so a smaller y is higher up.
 */
using System.Numerics;
using Engine.Drawing.Pictures;
using Fill = Engine.Drawing.Pictures.Paint;

namespace Game.Ui;

/// <summary>
/// Paints the guide pages' illustrations ("guide_" and the page's topic): a banner in the topic's
/// colours with a small scene that tells the topic at a glance — a monster rising a level, two
/// monsters becoming one, the elements in a row, a boss before a team, and so on.
/// </summary>
public sealed class GuidePictureFamily : IPictureFamily
{
    public const string Prefix = "guide_";

    private static readonly Color Ink = Color.FromBytes(28, 26, 40);
    private static readonly Color Gold = Color.FromBytes(255, 214, 90);

    public PictureRecipe? Paint(string atlasPath, string spriteName, float width, float height)
    {
        // Names of other families get null, and so does the bare prefix, which has no topic.
        // "guide_gem" goes on as "gem"; an unknown topic is still painted, through the fallbacks
        // in Hue and Draw.
        if (!spriteName.StartsWith(Prefix, StringComparison.Ordinal) || spriteName.Length == Prefix.Length)
        {
            return null;
        }

        var topic = spriteName[Prefix.Length..];
        // Colours the banner, and also the creatures of the default scene; the named scenes pick
        // their own elements and ignore it.
        var hue = Hue(topic);
        var (w, h) = (width, height);
        var b = new PictureBuilder(w, h) { Tag = "guide" };
        b.RoundedBox(1f, 1f, w - 2f, h - 2f, MathF.Min(w, h) * 0.12f, Fill.Linear(ElementPalette.Of(hue, 2).Light, ElementPalette.Of(hue, 1).Dark, Vector2.Zero, new Vector2(0f, h)));
        b.Ellipse(w / 2f, h * 0.86f, w * 0.42f, h * 0.1f, Fill.Solid(Color.Black with { A = 0.18f }));
        // Ink is set after the banner and shadow, so this outline applies to the scene's shapes
        // alone.
        b.Ink = Ink;
        // A height of 130 gives an outline of 2.6; below a height of 50 the floor of 1 takes over
        // so the line does not vanish.
        b.InkWidth = MathF.Max(1f, h * 0.02f);
        new Scene(b, w, h).Draw(topic, hue);
        return b.Build(PictureFamilies.IdOf(atlasPath, spriteName, width, height));
    }

    // The topic's colour, as an element: growth green, fusion and essence violet, battles red, gems blue.
    private static int Hue(string topic) => topic switch
    {
        _ when topic.StartsWith("monster_fusion", StringComparison.Ordinal) || topic == "essence" => ElementPalette.Shadow,
        "raid" or "subjugation" or "mockbattle" or "autobattle" => ElementPalette.Fire,
        "gem" or "elementalseal_system" or "relic" => ElementPalette.Water,
        "monster_upgrade" or "gamespeed" => ElementPalette.Holy,
        "adventure" or "avatar" => ElementPalette.Land,
        _ => ElementPalette.Wind,
    };

    /// <summary>
    /// Holds the builder and the picture's size so that the drawing helpers need just a place and a
    /// scale. The builder is shared with Paint, so what is drawn here ends up in the recipe Paint
    /// builds.
    /// </summary>
    private readonly record struct Scene(PictureBuilder B, float W, float H)
    {
        /// <summary>
        /// The scene's unit of length: 1 at a height of 130, 2 at 260. Shapes are sized in U and
        /// spread across in shares of W, so a wider banner moves the figures apart without
        /// stretching them.
        /// </summary>
        private float U => H / 130f;

        public void Draw(string topic, int hue)
        {
            var y = H * 0.55f;
            switch (topic)
            {
                case "monster_level":
                    Creature(W * 0.35f, y, 1f, ElementPalette.Wind);
                    Arrow(W * 0.5f, y, up: true);
                    Creature(W * 0.65f, y, 1.1f, ElementPalette.Wind);
                    B.Star(W * 0.75f, H * 0.25f, 14f * U, 6f * U, 5, Fill.Solid(Gold));
                    break;
                case "monster_upgrade":
                    Creature(W * 0.25f, y, 0.8f, ElementPalette.Water);
                    Plus(W * 0.38f, y);
                    Creature(W * 0.5f, y, 0.8f, ElementPalette.Water);
                    Arrow(W * 0.63f, y, up: false);
                    Creature(W * 0.78f, y, 1.1f, ElementPalette.Water);
                    Stars(W * 0.78f, H * 0.18f, 2);
                    break;
                case "monster_fusion_normal":
                case "monster_fusion_high":
                    // Both fusions share one scene. The high one takes a Holy partner instead of
                    // Land, a result of scale 1.2 instead of 1.05, and three stars instead of two.
                    var high = topic.EndsWith("high", StringComparison.Ordinal);
                    Creature(W * 0.24f, y, 0.8f, ElementPalette.Fire);
                    Plus(W * 0.37f, y);
                    Creature(W * 0.5f, y, 0.8f, high ? ElementPalette.Holy : ElementPalette.Land);
                    Arrow(W * 0.63f, y, up: false);
                    Creature(W * 0.79f, y, high ? 1.2f : 1.05f, ElementPalette.Shadow);
                    Stars(W * 0.79f, H * 0.16f, high ? 3 : 2);
                    break;
                case "monster_element":
                case "elementalseal_system":
                    int[] elements = { ElementPalette.Fire, ElementPalette.Water, ElementPalette.Land, ElementPalette.Wind, ElementPalette.Holy, ElementPalette.Shadow };
                    // Six discs at 0.20, 0.32 and so on up to 0.80 of the width, centred on the
                    // banner. Another element would need a smaller step to keep the row centred
                    // and inside.
                    for (var i = 0; i < elements.Length; i++)
                    {
                        var p = ElementPalette.Of(elements[i]);
                        // The gradient's centre lies 6 units above the disc's, which puts the
                        // highlight near the top.
                        B.Circle(W * (0.2f + (0.12f * i)), y, 20f * U, Fill.Radial(p.Light, p.Main, new Vector2(W * (0.2f + (0.12f * i)), y - (6f * U)), 20f * U));
                    }

                    break;
                case "gem":
                case "relic":
                    for (var i = 0; i < 3; i++)
                    {
                        // The middle stone is larger and raised by 8 units, as subtracting from y
                        // moves it up.
                        Gem(W * (0.38f + (0.12f * i)), y + (i == 1 ? -8f * U : 0f), i == 1 ? 1.2f : 0.9f);
                    }

                    break;
                case "essence":
                    Creature(W * 0.35f, y, 0.9f, ElementPalette.Shadow);
                    Arrow(W * 0.5f, y, up: false);
                    Drop(W * 0.65f, y);
                    break;
                case "raid":
                case "subjugation":
                    // The boss has a radius of 35.2 units against 13.2 for each of the three
                    // facing it, and they stand 16 units lower.
                    Creature(W * 0.7f, y - (6f * U), 1.6f, ElementPalette.Shadow);
                    for (var i = 0; i < 3; i++)
                    {
                        Creature(W * (0.2f + (0.1f * i)), y + (10f * U), 0.6f, ElementPalette.Wind);
                    }

                    break;
                default:
                    // Every other topic: a team of three of the topic's colour under a star.
                    for (var i = 0; i < 3; i++)
                    {
                        Creature(W * (0.38f + (0.12f * i)), y + (i == 1 ? -6f * U : 4f * U), i == 1 ? 1f : 0.8f, hue);
                    }

                    B.Star(W * 0.5f, H * 0.16f, 14f * U, 6f * U, 5, Fill.Solid(Gold));
                    break;
            }
        }

        // A round monster with a belly, two eyes and little ears, about 40 units high at scale 1.
        private void Creature(float x, float y, float scale, int element)
        {
            // At scale 1 the radius is 22 units and the body 39.6 high. The ears come first
            // because their base corners lie inside the body's ellipse, which then covers them and
            // leaves the tips, 1.25 radii above the centre.
            var p = ElementPalette.Of(element);
            var r = 22f * U * scale;
            B.Polygon(Fill.Solid(p.Dark), new Vector2(x - (r * 0.8f), y - (r * 0.5f)), new Vector2(x - (r * 0.55f), y - (r * 1.25f)), new Vector2(x - (r * 0.2f), y - (r * 0.85f)));
            B.Polygon(Fill.Solid(p.Dark), new Vector2(x + (r * 0.8f), y - (r * 0.5f)), new Vector2(x + (r * 0.55f), y - (r * 1.25f)), new Vector2(x + (r * 0.2f), y - (r * 0.85f)));
            B.Ellipse(x, y, r, r * 0.9f, Fill.Radial(p.Light, p.Main, new Vector2(x - (r * 0.3f), y - (r * 0.4f)), r * 1.2f));
            B.Ellipse(x, y + (r * 0.35f), r * 0.55f, r * 0.4f, Fill.Solid(p.Accent));
            B.Circle(x - (r * 0.35f), y - (r * 0.2f), r * 0.16f, Fill.Solid(Color.White));
            B.Circle(x + (r * 0.35f), y - (r * 0.2f), r * 0.16f, Fill.Solid(Color.White));
            // Both pupils sit 0.03 of the radius right of their eye's centre, so the creature
            // looks to the right; mirroring the offsets would make it squint.
            B.Circle(x - (r * 0.32f), y - (r * 0.18f), r * 0.07f, Fill.Solid(Ink));
            B.Circle(x + (r * 0.38f), y - (r * 0.18f), r * 0.07f, Fill.Solid(Ink));
        }

        private void Arrow(float x, float y, bool up)
        {
            // With up false the arrow points right, not down. Its tip then reaches 1.2 s from the
            // given point and its tail 1 s; the upward one reaches 1.3 s and 1 s.
            var s = 16f * U;
            var fill = Fill.Solid(Color.White);
            if (up)
            {
                B.Polygon(fill, new Vector2(x, y - (s * 1.3f)), new Vector2(x + s, y - (s * 0.2f)), new Vector2(x + (s * 0.4f), y - (s * 0.2f)),
                    new Vector2(x + (s * 0.4f), y + s), new Vector2(x - (s * 0.4f), y + s), new Vector2(x - (s * 0.4f), y - (s * 0.2f)), new Vector2(x - s, y - (s * 0.2f)));
                return;
            }

            B.Polygon(fill, new Vector2(x + (s * 1.2f), y), new Vector2(x + (s * 0.2f), y - s), new Vector2(x + (s * 0.2f), y - (s * 0.4f)),
                new Vector2(x - s, y - (s * 0.4f)), new Vector2(x - s, y + (s * 0.4f)), new Vector2(x + (s * 0.2f), y + (s * 0.4f)), new Vector2(x + (s * 0.2f), y + s));
        }

        private void Plus(float x, float y)
        {
            // s is half the length of a bar and t half its thickness. The cross is one
            // twelve-cornered outline rather than two bars, so no ink line runs through its
            // middle.
            var (s, t) = (12f * U, 4f * U);
            B.Polygon(Fill.Solid(Gold), new Vector2(x - t, y - s), new Vector2(x + t, y - s), new Vector2(x + t, y - t), new Vector2(x + s, y - t), new Vector2(x + s, y + t),
                new Vector2(x + t, y + t), new Vector2(x + t, y + s), new Vector2(x - t, y + s), new Vector2(x - t, y + t), new Vector2(x - s, y + t), new Vector2(x - s, y - t), new Vector2(x - t, y - t));
        }

        private void Stars(float x, float y, int count)
        {
            var step = 22f * U;
            for (var i = 0; i < count; i++)
            {
                // Centres the row on x: two stars stand at -11 and +11 units, three at -22, 0 and
                // +22. The 2f keeps the half, which whole-number division would drop for an even
                // count.
                B.Star(x + ((i - ((count - 1) / 2f)) * step), y, 10f * U, 4.5f * U, 5, Fill.Solid(Gold));
            }
        }

        private void Gem(float x, float y, float scale)
        {
            // Takes the Water colours whatever the topic. The outline has a flat top as wide as s,
            // is widest at 0.3 s above the centre and ends in a point at s below.
            var (s, p) = (20f * U * scale, ElementPalette.Of(ElementPalette.Water));
            B.Polygon(Fill.Linear(p.Accent, p.Main, new Vector2(x, y - s), new Vector2(x, y + s)),
                new Vector2(x - s, y - (s * 0.3f)), new Vector2(x - (s * 0.5f), y - s), new Vector2(x + (s * 0.5f), y - s), new Vector2(x + s, y - (s * 0.3f)), new Vector2(x, y + s));
        }

        private void Drop(float x, float y)
        {
            // The top point is 1.3 s above the centre and the bottom 0.9 s below, with the sides
            // just under the middle, which gives the drop its weight at the foot.
            var (s, p) = (22f * U, ElementPalette.Of(ElementPalette.Shadow));
            B.Curve(Fill.Radial(p.Light, p.Main, new Vector2(x - (s * 0.3f), y), s * 1.2f),
                new Vector2(x, y - (s * 1.3f)), new Vector2(x + (s * 0.8f), y + (s * 0.1f)), new Vector2(x, y + (s * 0.9f)), new Vector2(x - (s * 0.8f), y + (s * 0.1f)));
        }
    }
}
