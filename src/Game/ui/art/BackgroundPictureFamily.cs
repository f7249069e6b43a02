/*
 * Paints large scenery pictures from code: skies, grounds and travel maps, chosen by the start of
 * the sprite name. Paint takes the theme from the end of the name, picks one of three painters and
 * builds the result, or returns null for a name that belongs elsewhere. Positions and sizes are
 * fractions of the width and height, with y growing downwards, so a scene fits whatever size is
 * asked for. Scattered details come from a seeded Random, so the same theme gives the same layout
 * each time.
 */
using System.Numerics;
using Engine.Drawing.Pictures;
using Fill = Engine.Drawing.Pictures.Paint;

namespace Game.Ui;

/// <summary>
/// Paints the drawn scenes behind the game: a field's sky and ground ("bg_field_sky_fire",
/// "bg_field_ground_fire"), the waiting room's sky and the travel map ("bg_travel_map_easy"). They
/// are painted in light, nearly neutral colours: the screens tint them with their area's colours.
/// </summary>
public sealed class BackgroundPictureFamily : IPictureFamily
{
    public const string SkyPrefix = "bg_field_sky";
    public const string GroundPrefix = "bg_field_ground";
    /// <summary>
    /// Matched as a whole name, since it does not begin with SkyPrefix.
    /// </summary>
    public const string WaitingRoomSky = "bg_sky_201";
    public const string MapPrefix = "bg_travel_map";

    /// <summary>
    /// Null means the name is not one of this family's. Matching is ordinal and therefore
    /// case-sensitive.
    /// </summary>
    public PictureRecipe? Paint(string atlasPath, string spriteName, float width, float height)
    {
        var id = PictureFamilies.IdOf(atlasPath, spriteName, width, height);
        // The theme is what follows the last underscore: "bg_field_sky_fire" gives "fire".
        // FieldSprite turns spaces into hyphens, which keeps a theme of two words in one piece.
        // The waiting room's "201" matches no theme below and gets the default look; a name
        // without an underscore is taken whole.
        var theme = spriteName[(spriteName.LastIndexOf('_') + 1)..];
        var b = new PictureBuilder(width, height) { Tag = "scene" };
        if (spriteName.StartsWith(SkyPrefix, StringComparison.Ordinal) || spriteName == WaitingRoomSky)
        {
            Sky(b, theme, width, height);
        }
        else if (spriteName.StartsWith(GroundPrefix, StringComparison.Ordinal))
        {
            Ground(b, theme, width, height);
        }
        else if (spriteName.StartsWith(MapPrefix, StringComparison.Ordinal))
        {
            Map(b, width, height);
        }
        else
        {
            return null;
        }

        return b.Build(id);
    }

    /// <summary>The sprite name of a field's sky or ground in a theme (an element's name, "stone", "league").</summary>
    public static string FieldSprite(string prefix, string theme) => prefix + "_" + theme.ToLowerInvariant().Replace(' ', '-');

    private static void Sky(PictureBuilder b, string theme, float w, float h)
    {
        b.RoundedBox(0f, 0f, w, h, 0f, Fill.Linear(Color.White, new Color(0.62f, 0.68f, 0.78f), Vector2.Zero, new Vector2(0f, h)));
        // These themes get a cooler disc, and stars in place of clouds.
        var dark = theme is "dark" or "league";
        var sun = new Vector2(w * 0.62f, h * 0.28f);
        // The circle and its gradient share the radius h * 0.3, so the glow reaches zero opacity
        // exactly at the rim and shows no edge.
        b.Circle(sun.X, sun.Y, h * 0.3f, Fill.Radial(new Color(1f, 1f, 0.9f, 0.5f), new Color(1f, 1f, 1f, 0f), sun, h * 0.3f));
        b.Circle(sun.X, sun.Y, h * 0.09f, Fill.Solid(dark ? new Color(0.92f, 0.92f, 1f) : new Color(1f, 0.98f, 0.85f)));
        // The clouds or stars and then the mountains draw from this one sequence. Both kinds take
        // three numbers per turn, so adding or removing a draw in the loop would also reshape the
        // ridge.
        var random = new Random(Seed(theme));
        for (var i = 0; i < 9; i++)
        {
            // Centres stay within 28 to 72 percent of the width and 15 to 60 percent of the
            // height; s is 5 to 10 percent of the height.
            var (cx, cy, s) = (w * (0.28f + (0.44f * random.NextSingle())), h * (0.15f + (0.45f * random.NextSingle())), h * (0.05f + (0.05f * random.NextSingle())));
            if (dark)
            {
                b.Star(cx, cy, s * 0.25f, s * 0.1f, 4, Fill.Solid(new Color(1f, 1f, 1f, 0.85f)));
                continue;
            }

            var puff = Fill.Solid(new Color(1f, 1f, 1f, 0.75f));
            b.Ellipse(cx, cy, s * 2.2f, s * 0.8f, puff);
            b.Ellipse(cx - (s * 0.8f), cy - (s * 0.4f), s * 1.1f, s * 0.8f, puff);
            b.Ellipse(cx + (s * 0.6f), cy - (s * 0.6f), s * 1.2f, s, puff);
        }

        // Far mountains along the horizon, in the area's own outline.
        var ridge = new List<Vector2> { new(0f, h) };
        // More peaks across the same width make a more jagged outline; themes not named here get
        // six.
        var peaks = theme is "water" ? 3 : theme is "fire" or "land" ? 9 : 6;
        for (var i = 0; i <= peaks * 2; i++)
        {
            // Odd points are summits at 55 to 70 percent of the height, even ones valleys at 85
            // percent. For "water", i runs from 0 to 6, giving summits at 1/6, 1/2 and 5/6 of the
            // width and a valley at both edges.
            var up = i % 2 == 1 ? h * (0.55f + (0.15f * random.NextSingle())) : h * 0.85f;
            ridge.Add(new Vector2(w * i / (peaks * 2f), up));
        }

        ridge.Add(new Vector2(w, h));
        b.Polygon(Fill.Linear(new Color(0.7f, 0.74f, 0.82f), new Color(0.55f, 0.6f, 0.7f), new Vector2(0f, h * 0.5f), new Vector2(0f, h)), ridge.ToArray());
    }

    private static void Ground(PictureBuilder b, string theme, float w, float h)
    {
        b.RoundedBox(0f, 0f, w, h, 0f, Fill.Linear(new Color(0.95f, 0.95f, 0.92f), new Color(0.6f, 0.6f, 0.58f), Vector2.Zero, new Vector2(0f, h)));
        b.Curve(Fill.Solid(new Color(1f, 1f, 1f, 0.25f)), new Vector2(0f, h * 0.55f), new Vector2(w * 0.25f, h * 0.35f), new Vector2(w * 0.5f, h * 0.5f), new Vector2(w * 0.75f, h * 0.65f), new Vector2(w, h * 0.45f), new Vector2(w, h), new Vector2(w / 2f, h * 1.1f), new Vector2(0f, h));
        // The offset gives the ground a different sequence from the sky of the same theme.
        var random = new Random(Seed(theme) + 7);
        var speck = theme switch
        {
            "fire" => new Color(1f, 0.8f, 0.6f),
            "water" => new Color(0.8f, 0.95f, 1f),
            "dark" => new Color(0.85f, 0.8f, 1f),
            _ => new Color(0.8f, 1f, 0.8f),
        };
        b.Ink = new Color(0.35f, 0.35f, 0.33f, 0.6f);
        b.InkWidth = h * 0.008f;
        for (var i = 0; i < 40; i++)
        {
            var (x, y, s) = (w * random.NextSingle(), h * (0.15f + (0.8f * random.NextSingle())), h * (0.02f + (0.03f * random.NextSingle())));
            // Every third mark is a pebble and the rest are tufts: of 40 turns, 14 and 26.
            if (i % 3 == 0)
            {
                b.Ellipse(x, y, s * 1.6f, s, Fill.Linear(new Color(0.9f, 0.9f, 0.88f), new Color(0.55f, 0.55f, 0.52f), new Vector2(x, y - s), new Vector2(x, y + s)));
            }
            else
            {
                // Two tips rise 2.2 and 2 times s above the base line, with a notch between them
                // at 0.6 times s.
                b.Polygon(Fill.Solid(speck), new Vector2(x - s, y), new Vector2(x - (s * 0.3f), y - (s * 2.2f)), new Vector2(x, y - (s * 0.6f)), new Vector2(x + (s * 0.5f), y - (s * 2f)), new Vector2(x + s, y));
            }
        }
    }

    /// <summary>
    /// Takes no theme, so maps whose names differ only in the ending look alike at the same size.
    /// </summary>
    private static void Map(PictureBuilder b, float w, float h)
    {
        b.RoundedBox(0f, 0f, w, h, 0f, Fill.Radial(new Color(0.98f, 0.96f, 0.9f), new Color(0.7f, 0.68f, 0.6f), new Vector2(w / 2f, h / 2f), w * 0.6f));
        b.Curve(Fill.Solid(new Color(0.75f, 0.85f, 0.95f, 0.8f)), new Vector2(0f, h * 0.7f), new Vector2(w * 0.3f, h * 0.55f), new Vector2(w * 0.5f, h * 0.8f), new Vector2(w * 0.8f, h * 1.0f), new Vector2(w, h * 0.85f), new Vector2(w, h), new Vector2(w / 2f, h), new Vector2(0f, h));
        // A constant seed keeps the marks in the same relative places on each map.
        var random = new Random(11);
        b.Ink = new Color(0.3f, 0.28f, 0.24f, 0.7f);
        b.InkWidth = h * 0.003f;
        for (var i = 0; i < 160; i++)
        {
            // The factor 0.7 keeps the base of each mark in the upper 70 percent. At a height of
            // 1000, s runs from 6 to 16, so the hills rise about 14 to 38 units.
            var (x, y, s) = (w * random.NextSingle(), h * random.NextSingle() * 0.7f, h * (0.006f + (0.01f * random.NextSingle())));
            if (i % 2 == 0)
            {
                b.Polygon(Fill.Linear(new Color(0.95f, 0.93f, 0.88f), new Color(0.6f, 0.58f, 0.52f), new Vector2(x, y - (s * 2f)), new Vector2(x, y)), new Vector2(x - (s * 1.6f), y), new Vector2(x, y - (s * 2.4f)), new Vector2(x + (s * 1.6f), y));
            }
            else
            {
                b.Circle(x, y, s, Fill.Solid(new Color(0.75f, 0.88f, 0.7f)));
            }
        }
    }

    /// <summary>
    /// The mask clears the top bit, so the cast cannot give a negative number: 0x80000005 becomes
    /// 5. In .NET string.GetHashCode changes between runs, so using it here would move the scenery
    /// at each start.
    /// </summary>
    private static int Seed(string theme) => (int)(Engine.Ui.Text.NameHash.Of(theme) & 0x7FFFFFFF);
}
