using System.Numerics;
using Engine.Drawing.Pictures;
using Fill = Engine.Drawing.Pictures.Paint;

namespace Game.Ui;

/// <summary>
/// Paints the profile pictures that stand in where a player has no photo ("Texture/CharacterProfile/icon_avatar_0"
/// … by avatar type from 0): the tamer's own head and shoulders, painted from the tamer family, on a sky
/// of the tamer's colour, so the friends rows, the rankings and the league frame show who plays.
/// </summary>
public sealed class ProfilePictureFamily : IPictureFamily
{
    public const string Prefix = "Texture/CharacterProfile/icon_avatar_";

    private static readonly Color[] Skies = { ElementPalette.Hex(0xF6C9A8), ElementPalette.Hex(0xA8C8F0), ElementPalette.Hex(0xB8E0A8) };

    public PictureRecipe? Paint(string atlasPath, string spriteName, float width, float height)
    {
        if (!spriteName.StartsWith(Prefix, StringComparison.Ordinal)
            || !int.TryParse(spriteName[Prefix.Length..], System.Globalization.NumberStyles.None, System.Globalization.CultureInfo.InvariantCulture, out var type)
            || TamerHead.Word(type + 1) is null)
        {
            return null;
        }

        var tamer = type + 1;
        var (w, h) = (width, height);
        var s = MathF.Min(w, h);
        var sky = Skies[type % Skies.Length];
        var b = new PictureBuilder(w, h) { Ink = Color.FromBytes(34, 28, 40), InkWidth = MathF.Max(1f, s * 0.03f), Tag = "profile" };
        b.RoundedBox(0f, 0f, w, h, s * 0.12f, Fill.Linear(Color.Lerp(sky, Color.White, 0.45f), Color.Lerp(sky, Color.Black, 0.15f), Vector2.Zero, new Vector2(0f, h)));
        b.Ink = null;
        // The first costume is the one every tamer starts in, so the portrait matches the tamer as first seen.
        if (TamerHead.Part(tamer, "costume", 1, 56f, 70f) is { } costume)
        {
            b.Place(costume, w * 0.2f, h * 0.66f, w * 0.6f, h * 0.34f);
        }

        var hw = w * 0.66f;
        var hh = MathF.Min(h * 0.62f, hw / TamerHead.Aspect);
        TamerHead.Place(b, tamer, 0, 0, (w - hw) / 2f, h * 0.08f, hw, hh);
        return b.Build(PictureFamilies.IdOf(atlasPath, spriteName, width, height));
    }
}
