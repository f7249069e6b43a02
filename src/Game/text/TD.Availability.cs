namespace Game.Text;

public partial class TD
{
    /// <summary>Whether choosing the language shows its own texts (false while its filler is not in the client yet).</summary>
    public static bool HasTexts(CS_OS_Support.LANGUAGE_TYPE language) => !HasOwnTexts(language);
}
