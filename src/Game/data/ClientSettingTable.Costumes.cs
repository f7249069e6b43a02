namespace Game.Data;

internal static partial class ClientSettingTable
{
    // Key words of the three player characters, by character number − 1.
    internal static readonly string[] CharacterWords = { "ELLY", "EUGENE", "RAIN" };

    // Costume part types 1 to 5, in pricing order.
    internal static readonly string[] PartWords = { "COSTUME", "HEAD", "TAIL", "BACK", "FACE" };

    // Each character is priced completely (the character, its five arrays, its costume entries)
    // before the next.
    private static void AddCostumes(ClientSettingTableBuilder b)
    {
        for (int character = 1; character <= 3; character++)
        {
            var parts = CostumeKeys(character);
            var keys = parts.SelectMany(p => p).OfType<string>().Prepend(CharacterKey(character)).Distinct().ToArray();
            int c = character;
            b.Step("prices of character " + Num(c), keys, (v, targets) => ClientSettingReader.PriceCharacter(v, c, parts, targets));
        }
    }

    internal static string CharacterKey(int character) => CharacterWords[character - 1] + ":COSTUME:1";

    /// <summary>
    /// The keys of the five costume arrays of a character, by part type − 1. A null key stands
    /// for the fixed free first costume ("GOL:0") of characters 1 and 2, whose costume key 1
    /// prices only the character.
    /// </summary>
    internal static string?[][] CostumeKeys(int character)
    {
        string word = CharacterWords[character - 1];
        string?[] Part(string part, int last) => ClientSettingTableBuilder.Numbered(word + ":" + part + ":", 1, last);
        bool third = character == 3;
        return
        [
            third ? Part("COSTUME", 4) : [null, .. Part("COSTUME", 4)[1..]],
            Part("HEAD", third ? 3 : 4),
            Part("TAIL", 3),
            Part("BACK", 3),
            Part("FACE", 3),
        ];
    }
}
