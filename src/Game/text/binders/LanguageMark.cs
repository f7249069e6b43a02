namespace Game.Text;

/// <summary>
/// The refresh rule every screen text binder shares: a binder remembers in its mark the language
/// index it last wrote (-1 before its first fill) and rewrites its labels only when the published
/// index differs, so a screen's texts are rebuilt at most once per language change.
/// </summary>
public static class LanguageMark
{
    /// <summary>The mark of a binder that has not filled its labels yet.</summary>
    public const int NotFilled = -1;

    /// <summary>True when the published language differs from the mark; the mark takes the published index first.</summary>
    public static bool Changed(ref int lc)
    {
        var current = CS_OS_Support.LANGUAGE_CODE;
        if (current == lc)
        {
            return false;
        }

        lc = current;
        return true;
    }
}
