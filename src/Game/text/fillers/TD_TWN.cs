namespace Game.Text;

/// <summary>
/// The Traditional Chinese filler: writes the Traditional Chinese texts into the table, topic by topic, in the same
/// fields and order as the English filler. An object is made for one fill and keeps nothing.
/// </summary>
public partial class TD_TWN : ITextFiller
{
    /// <summary>Fills the table with Traditional Chinese, composing the setting-based texts from the current settings.</summary>
    public void init() => init(TD.CurrentComposedSettings);

    internal void init(ComposedTextSettings settings) => TextFillerPass.Run(this, "TWN", settings);

    private static string N(int value) => FormattingTexts.N(value);
}
