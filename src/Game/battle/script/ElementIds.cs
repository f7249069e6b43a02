namespace Game.Battle;

/// <summary>
/// The two numberings of the six elements: mark numbers 0-5 (fire, water, land, wind, light,
/// dark), used by seals, marks and the script words, and the catalogue ids 3, 4, 5, 6, 13, 14.
/// </summary>
public static class ElementIds
{
    private static readonly int[] catalogueIds = { 3, 4, 5, 6, 13, 14 };
    private static readonly string[] words = { "불", "물", "땅", "바람", "빛", "어둠" };

    /// <summary>The mark number of a catalogue element id; -1 for any other id.</summary>
    public static int MarkOfElementId(int elementId) => Array.IndexOf(catalogueIds, elementId);

    /// <summary>The catalogue id of a mark number; -1 outside 0-5.</summary>
    public static int ElementIdOfMark(int mark) => mark >= 0 && mark < catalogueIds.Length ? catalogueIds[mark] : -1;

    /// <summary>The script word of a mark number ("불" ... "어둠"); "" for any other value.</summary>
    public static string WordOfMark(int mark) => mark >= 0 && mark < words.Length ? words[mark] : "";

    /// <summary>The mark number of a script word; -1 for any other text.</summary>
    public static int MarkOfWord(string word) => Array.IndexOf(words, word);
}
