namespace Game.Shell;

public partial class SC_Global
{
    private const int HangulFirstSyllable = 0xAC00;
    private const int HangulFinalCount = 28;

    /// <summary>Whether the word's last character ends in a Korean final consonant; an empty word does not.</summary>
    public bool IsHaveSupport(string str) => str.Length > 0 && IsHaveSupport(str[^1]);

    /// <summary>Whether the syllable ends in a final consonant (other characters are judged by the same formula).</summary>
    public bool IsHaveSupport(char chr) => (chr - HangulFirstSyllable) % HangulFinalCount != 0;

    public string Add_ul_lel(string str) => Add_ul_lel(str, string.Empty);

    /// <summary>The word with the Korean object particle after the colour code; other languages get the colour code and the word.</summary>
    public string Add_ul_lel(string str, string FONT_COLOR)
    {
        if (CS_OS_Support.LANGUAGE != CS_OS_Support.LANGUAGE_TYPE.KOR)
        {
            return FONT_COLOR + str;
        }

        return str + FONT_COLOR + (IsHaveSupport(str) ? "을" : "를");
    }
}
