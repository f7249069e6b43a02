using System.Globalization;

namespace Game.Ui;

/// <summary>
/// The picture of a reward code: the item tile's sprite for the code when the item pictures paint
/// it, else a sprite of the kind the code grants; a code with neither gets the generic chest, so a
/// reward never shows as a flat placeholder.
/// </summary>
public static class RewardPictures
{
    // Codes the item tile has no painted picture for (a flat interface sprite, or none at all).
    private static readonly Dictionary<string, string> Own = new(StringComparer.Ordinal)
    {
        ["MNG"] = "egg_random_2", ["MGR"] = "egg_random_2", ["MNE"] = "egg_random_2",
        ["EXP"] = "exp_06", ["STS"] = "sagestone", ["EP6"] = "equipment_piece_6", ["LGL"] = "topm_hor",
        ["SCT"] = "ticket_time", ["BSU"] = "buff_speed",
    };

    /// <summary>The sprite for <paramref name="code"/>; a stone code shows a colourless stone of <paramref name="grade"/>.</summary>
    public static string Of(string code, int grade = 1)
    {
        if (code is "MIG" or "MIR" or "MIE")
        {
            // A stone's name is "stone_GRADE_ELEMENT"; element 0 is none, as a random stone has.
            return "stone_" + grade.ToString(CultureInfo.InvariantCulture) + "_0";
        }

        if (Own.TryGetValue(code, out var own))
        {
            return own;
        }

        return SC_ItemIcon.RewardSprites.TryGetValue(code, out var tile) && ItemPictureFamily.KindOf(tile.Sprite) is not null
            ? tile.Sprite
            : RewardLook.GenericSprite;
    }
}
