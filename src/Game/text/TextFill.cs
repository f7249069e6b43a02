namespace Game.Text;

/// <summary>The outcome of asking the text table for a language.</summary>
public enum TextFill
{
    /// <summary>The table already held that language; nothing was written.</summary>
    AlreadyHeld,

    /// <summary>The table was filled with the language's texts (English for the languages that use it).</summary>
    Filled,
}
