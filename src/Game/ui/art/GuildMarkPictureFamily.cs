using System.Numerics;
using Engine.Drawing.Pictures;
using Fill = Engine.Drawing.Pictures.Paint;

namespace Game.Ui;

/// <summary>
/// Paints the guild screens' marks: on the guild war member rows a challenge still open
/// ("bg_usernum_on") as a red token with a white sword, a challenge used ("bg_usernum") as the same
/// token in grey, so a row's open and used challenges are told apart at a glance, and a won battle
/// ("bg_win") as a gold star; on the guild home the day's check-in ("guild_check_in") as a green
/// badge with a white tick.
/// </summary>
public sealed class GuildMarkPictureFamily : IPictureFamily
{
    public const string ChallengeOpen = "bg_usernum_on";
    public const string ChallengeUsed = "bg_usernum";
    public const string Win = "bg_win";
    public const string CheckIn = "guild_check_in";

    private static readonly Color Ink = Color.FromBytes(30, 24, 34);

    public PictureRecipe? Paint(string atlasPath, string spriteName, float width, float height)
    {
        if (spriteName is not (ChallengeOpen or ChallengeUsed or Win or CheckIn))
        {
            return null;
        }

        var (w, h) = (width, height);
        var s = MathF.Min(w, h);
        var (cx, cy, r) = (w / 2f, h / 2f, s * 0.44f);
        var b = new PictureBuilder(w, h) { Ink = Ink, InkWidth = MathF.Max(1f, s * 0.06f), Tag = "guild-mark" };
        var top = new Vector2(0f, cy - r);
        var bottom = new Vector2(0f, cy + r);
        if (spriteName == Win)
        {
            b.Star(cx, cy, r, r * 0.45f, 5, Fill.Linear(Color.FromBytes(255, 236, 140), Color.FromBytes(220, 150, 30), top, bottom));
            return b.Build(PictureFamilies.IdOf(atlasPath, spriteName, width, height));
        }

        if (spriteName == CheckIn)
        {
            b.Circle(cx, cy, r, Fill.Linear(Color.FromBytes(140, 230, 120), Color.FromBytes(40, 140, 60), top, bottom));
            b.Ink = null;
            b.Line(Color.FromBytes(250, 250, 246), s * 0.14f, P(cx, cy, r, -0.5f, 0f), P(cx, cy, r, -0.12f, 0.4f), P(cx, cy, r, 0.52f, -0.38f));
            return b.Build(PictureFamilies.IdOf(atlasPath, spriteName, width, height));
        }

        var open = spriteName == ChallengeOpen;
        var (light, dark) = open ? (Color.FromBytes(255, 120, 90), Color.FromBytes(170, 36, 36)) : (Color.FromBytes(150, 150, 160), Color.FromBytes(84, 84, 96));
        b.Circle(cx, cy, r, Fill.Linear(light, dark, top, bottom));
        b.Ink = null;

        // The sword: a blade from the upper right to the lower left, its guard across it near the hilt.
        var blade = open ? Color.FromBytes(250, 250, 246) : Color.FromBytes(196, 196, 204);
        b.Line(blade, s * 0.12f, P(cx, cy, r, 0.5f, -0.5f), P(cx, cy, r, -0.3f, 0.3f));
        b.Line(blade, s * 0.1f, P(cx, cy, r, -0.42f, 0.02f), P(cx, cy, r, -0.02f, 0.42f));
        b.Line(blade, s * 0.1f, P(cx, cy, r, -0.3f, 0.3f), P(cx, cy, r, -0.52f, 0.52f));
        return b.Build(PictureFamilies.IdOf(atlasPath, spriteName, width, height));
    }

    // A point at shares of the radius about the centre (y down).
    private static Vector2 P(float cx, float cy, float r, float x, float y) => new(cx + (x * r), cy + (y * r));
}
