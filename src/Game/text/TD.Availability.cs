namespace Game.Text;

public partial class TD
{
    /// <summary>
    /// Whether choosing the language shows its texts: every language the client knows does, Korean,
    /// Japanese and Traditional Chinese with texts of their own, the others in English.
    /// </summary>
    public static bool HasTexts(CS_OS_Support.LANGUAGE_TYPE language) => Enum.IsDefined(language);
}
