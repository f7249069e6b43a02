using System.Globalization;

namespace Game.Data;

// The compact text of a stone: 17 integers joined by ":".
public partial class ItemInstance
{
    public const int COMPACT_FIELDS = 17;

    /// <summary>
    /// A stone from its compact text. "", "0" or none is an empty slot; an invalid text (too
    /// few fields, a field that is not a whole number) is logged and also gives an empty slot.
    /// </summary>
    public ItemInstance(long id, string? infoString)
    {
        if (string.IsNullOrEmpty(infoString) || infoString == "0")
        {
            return;
        }

        if (!TryReadCompact(infoString, out var f))
        {
            Log.Warning($"[ItemInstance] -> ItemInstance : stone text '{infoString}' is not {COMPACT_FIELDS} whole numbers joined by ':'; the slot is left empty");
            return;
        }

        // The text carries no value for a fifth sub-ability.
        Item_Stats_Init(f[4], f[5], f[6], f[7], f[8], f[9], f[10], f[11], f[12],
            f[13], f[14], f[15], f[16], 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0);
        itemNo = id;
        GRADE = f[0];
        INDEX = f[1];
        UPGRADE = f[2];
        PERCENT = f[3];
    }

    /// <summary>Reads the first 17 fields of a compact text; false when it has fewer or a bad one.</summary>
    public static bool TryReadCompact(string? infoString, out int[] fields)
    {
        fields = new int[COMPACT_FIELDS];
        if (infoString is null)
        {
            return false;
        }

        var parts = infoString.Split(':');
        if (parts.Length < COMPACT_FIELDS)
        {
            return false;
        }

        for (var i = 0; i < COMPACT_FIELDS; i++)
        {
            if (!int.TryParse(parts[i], NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out fields[i]))
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>
    /// The 17 numbers of a compact text in an array of 30 (entries 17 to 29 stay 0); an invalid
    /// text is logged and gives all zeros.
    /// </summary>
    public int[] getElementalStoneInfoExtraction(string infoString)
    {
        var result = new int[30];
        if (TryReadCompact(infoString, out var fields))
        {
            Array.Copy(fields, result, COMPACT_FIELDS);
        }
        else
        {
            Log.Warning($"[ItemInstance] -> getElementalStoneInfoExtraction : stone text '{infoString}' is invalid");
        }

        return result;
    }
}
