using Engine.Drawing.Pictures;

namespace Game.Ui;

/// <summary>
/// A tamer's head as his figure wears it: the head part with its hair and the face part laid on it
/// where the figure's rig puts it, both painted by the tamer family, so a portrait and a dress item
/// show the same head as the tamer standing in the waiting room.
/// </summary>
public static class TamerHead
{
    // The rig's head box and the face on it (size and offset from the head's centre, y up).
    private const float HeadW = 54f, HeadH = 48f, FaceW = 28f, FaceH = 12f, FaceX = -6f, FaceY = -2f;

    /// <summary>The width-to-height ratio of the head box.</summary>
    public const float Aspect = HeadW / HeadH;

    /// <summary>The tamer's key word in dress names ("elly_head_2"), by tamer number from 1.</summary>
    public static string? Word(int tamer) =>
        tamer >= 1 && tamer <= Data.ClientSettingTable.CharacterWords.Length ? Data.ClientSettingTable.CharacterWords[tamer - 1].ToLowerInvariant() : null;

    /// <summary>The tamer's part in a slot, wearing a dress number (0 for the tamer's own).</summary>
    public static PictureRecipe? Part(int tamer, string slot, int dress, float width, float height)
    {
        var name = dress > 0 && Word(tamer) is { } word ? $"{word}_{slot}_{dress.ToString(System.Globalization.CultureInfo.InvariantCulture)}" : slot;
        return ArtSetup.Tamers.Paint(TamerPictureFamily.AtlasPrefix + tamer.ToString(System.Globalization.CultureInfo.InvariantCulture), name, width, height);
    }

    /// <summary>Paints the head with its face into a box of the builder.</summary>
    public static void Place(PictureBuilder b, int tamer, int headDress, int faceDress, float x, float y, float w, float h)
    {
        if (Part(tamer, "head", headDress, HeadW, HeadH) is { } head)
        {
            b.Place(head, x, y, w, h);
        }

        var (fw, fh) = (w * FaceW / HeadW, h * FaceH / HeadH);
        var (fx, fy) = (x + (w / 2f) + (w * FaceX / HeadW) - (fw / 2f), y + (h / 2f) - (h * FaceY / HeadH) - (fh / 2f));
        if (Part(tamer, "face", faceDress, FaceW, FaceH) is { } face)
        {
            b.Place(face, fx, fy, fw, fh);
        }
    }
}
