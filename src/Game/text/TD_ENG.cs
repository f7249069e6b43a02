namespace Game.Text;

/// <summary>
/// The English filler: writes the English texts into the table. It also serves the languages
/// that have no texts of their own. An object is made for one fill and keeps nothing.
/// </summary>
public partial class TD_ENG : ITextFiller
{
    /// <summary>Fills the table with English, composing the setting-based texts from the current settings.</summary>
    public void init() => init(TD.CurrentComposedSettings);

    internal void init(ComposedTextSettings settings) => TextFillerPass.Run(this, settings);

    private static string N(int value) => FormattingTexts.N(value);
}
