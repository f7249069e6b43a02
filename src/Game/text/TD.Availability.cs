namespace Game.Text;

public partial class TD
{
    /// <summary>
    /// The languages with texts of their own whose fillers are complete. A language is listed only
    /// once every field of its filler is written, so a half-written language is never offered.
    /// </summary>
    internal static readonly CS_OS_Support.LANGUAGE_TYPE[] CompleteFillers =
        { CS_OS_Support.LANGUAGE_TYPE.KOR, CS_OS_Support.LANGUAGE_TYPE.JPN, CS_OS_Support.LANGUAGE_TYPE.TWN };

    /// <summary>Whether choosing the language shows its own texts (false while its filler is not complete).</summary>
    public static bool HasTexts(CS_OS_Support.LANGUAGE_TYPE language) =>
        !HasOwnTexts(language) || Array.IndexOf(CompleteFillers, language) >= 0;
}
