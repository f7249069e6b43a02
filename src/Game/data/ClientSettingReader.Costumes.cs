using Engine.Diagnostics;

namespace Game.Data;

public static partial class ClientSettingReader
{
    // The fixed price of the free first costume of characters 1 and 2.
    internal const string FreeCostume = "GOL:0";

    // Costume price kinds by number, as the costume records hold them.
    internal const int CostGem = 0, CostGold = 1, CostHonor = 2;

    internal static void PriceCharacter(ClientSettingValues v, int character, string?[][] partKeys, IClientSettingTargets? targets)
    {
        string characterKey = ClientSettingTable.CharacterKey(character);
        var (code, amount) = v.Price(characterKey);
        if (targets is null)
            Log.Warning($"[ClientSettingReader] -> PriceCharacter : no character database linked, the price of character {character} is not applied");
        else if (!targets.SetCharacterPrice(character, code, amount))
            throw new ClientSettingFailure(characterKey, $"the character database has no character {character}");

        var arrays = new string[partKeys.Length][];
        for (int type = 0; type < partKeys.Length; type++)
            arrays[type] = partKeys[type].Select(key => key is null ? FreeCostume : v.Text(key)).ToArray();
        SetCostumeArrays(character, arrays);

        for (int type = 0; type < partKeys.Length; type++)
            AvataReset(character, type + 1, arrays[type], partKeys[type], targets);
    }

    /// <summary>
    /// Prices the costume entries of one part type of one character from its price texts; item
    /// numbers are 1-based and follow the array positions. Keys name the source of each text in
    /// a failure; a bad text stops the reading there.
    /// </summary>
    internal static void AvataReset(int characterIndex, int typeIndex, string[] str, IReadOnlyList<string?>? keys, IClientSettingTargets? targets)
    {
        for (int item = 1; item <= str.Length; item++)
        {
            string key = keys?[item - 1] ?? $"costume {characterIndex}/{typeIndex}/{item}";
            var (code, cost) = ClientSettingValues.ParsePrice(str[item - 1], key);
            int costType = code switch { "GOL" => CostGold, "GEM" => CostGem, _ => CostHonor };
            if (targets is null) continue;
            if (!targets.SetDressPrice(characterIndex, typeIndex, item, costType, cost))
                throw new ClientSettingFailure(key, $"the costume database has no entry {characterIndex}/{typeIndex}/{item}");
        }

        if (targets is null)
            Log.Warning($"[ClientSettingReader] -> AvataReset : no costume database linked, costumes {characterIndex}/{typeIndex} are not priced");
    }

    private static void SetCostumeArrays(int character, string[][] a)
    {
        switch (character)
        {
            case 1:
                (Config.avata_ELLY_COSTUME, Config.avata_ELLY_HEAD, Config.avata_ELLY_TAIL, Config.avata_ELLY_BACK, Config.avata_ELLY_FACE) =
                    (a[0], a[1], a[2], a[3], a[4]);
                break;
            case 2:
                (Config.avata_EUGENE_COSTUME, Config.avata_EUGENE_HEAD, Config.avata_EUGENE_TAIL, Config.avata_EUGENE_BACK, Config.avata_EUGENE_FACE) =
                    (a[0], a[1], a[2], a[3], a[4]);
                break;
            default:
                (Config.avata_RAIN_COSTUME, Config.avata_RAIN_HEAD, Config.avata_RAIN_TAIL, Config.avata_RAIN_BACK, Config.avata_RAIN_FACE) =
                    (a[0], a[1], a[2], a[3], a[4]);
                break;
        }
    }
}
