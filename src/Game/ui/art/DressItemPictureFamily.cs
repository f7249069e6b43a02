using System.Numerics;
using Engine.Drawing.Pictures;
using Fill = Engine.Drawing.Pictures.Paint;

namespace Game.Ui;

/// <summary>
/// Paints the character shop's dress items ("Avatar/ELLY_2_3": the tamer's word, the part type 1 to 5 and
/// the item) as the very piece the dress puts on the tamer, taken from the tamer family: the costume, the
/// head with its hair, the tail, the back piece, or the face on a bare head. A pale round cloth lies under
/// the piece so a small item reads as one thing in its cell.
/// </summary>
public sealed class DressItemPictureFamily : IPictureFamily
{
    public const string Prefix = "Avatar/";

    // The part each type puts on, in the order of the dress types.
    private static readonly string[] Slots = { "costume", "head", "tail", "back", "face" };

    public PictureRecipe? Paint(string atlasPath, string spriteName, float width, float height)
    {
        if (Parse(spriteName) is not var (tamer, slot, item))
        {
            return null;
        }

        var (w, h) = (width, height);
        var s = MathF.Min(w, h);
        var b = new PictureBuilder(w, h) { Ink = null, Tag = "dress" };
        b.Ellipse(w / 2f, h / 2f, w * 0.48f, h * 0.48f, Fill.Radial(Color.FromBytes(255, 250, 236, 235), Color.FromBytes(214, 206, 196, 200), new Vector2(w / 2f, h * 0.4f), s * 0.55f));
        var (pw, ph) = slot switch
        {
            "costume" => (s * 0.62f, s * 0.78f),
            "tail" => (s * 0.8f, s * 0.4f),
            "back" => (s * 0.46f, s * 0.84f),
            _ => (s * 0.8f * TamerHead.Aspect, s * 0.8f),
        };
        pw = MathF.Min(pw, w * 0.92f);
        var (px, py) = ((w - pw) / 2f, (h - ph) / 2f);
        if (slot is "head" or "face")
        {
            // A face item is worn on the tamer's own head; a head item shows with the tamer's own face.
            TamerHead.Place(b, tamer, slot == "head" ? item : 0, slot == "face" ? item : 0, px, py, pw, ph);
        }
        else if (TamerHead.Part(tamer, slot, item, pw, ph) is { } piece)
        {
            b.Place(piece, px, py, pw, ph);
        }

        return b.Build(PictureFamilies.IdOf(atlasPath, spriteName, width, height));
    }

    /// <summary>The tamer number, the part and the item number a dress item's name stands for; null for other names.</summary>
    public static (int Tamer, string Slot, int Item)? Parse(string spriteName)
    {
        if (!spriteName.StartsWith(Prefix, StringComparison.Ordinal))
        {
            return null;
        }

        var parts = spriteName[Prefix.Length..].Split('_');
        var words = Data.ClientSettingTable.CharacterWords;
        var tamer = parts.Length == 3 ? Array.IndexOf(words, parts[0]) + 1 : 0;
        if (tamer < 1 || !int.TryParse(parts[1], System.Globalization.NumberStyles.None, System.Globalization.CultureInfo.InvariantCulture, out var type)
            || type < 1 || type > Slots.Length
            || !int.TryParse(parts[2], System.Globalization.NumberStyles.None, System.Globalization.CultureInfo.InvariantCulture, out var item) || item < 1)
        {
            return null;
        }

        return (tamer, Slots[type - 1], item);
    }
}
