namespace Game.Text;

/// <summary>
/// The Japanese filler: writes the Japanese texts into the table, topic by topic, in the same
/// fields and order as the English filler. An object is made for one fill and keeps nothing.
/// </summary>
public partial class TD_JPN : ITextFiller
{
    /// <summary>Fills the table with Japanese, composing the setting-based texts from the current settings.</summary>
    public void init() => init(TD.CurrentComposedSettings);

    internal void init(ComposedTextSettings settings) => TextFillerPass.Run(this, "JPN", settings);

    private static string N(int value) => FormattingTexts.N(value);
}
