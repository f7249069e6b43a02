using Engine.Ui;

namespace Game.Text;

/// <summary>
/// The avatar dress-up buttons' text binder, rewritten after each language change. The button
/// named for wearing offers to wear (`WEAR`); the one named "Wear" marks the outfit worn
/// (`WEARING`), as the dress-up screen's template pairs them.
/// </summary>
public sealed class Language_Avatar_Buttons : Component
{
    public int lc = LanguageMark.NotFilled;

    public Label? Button_Buy;
    public Label? Button_Wearing;
    public Label? Button_Wear;

    protected override void Update()
    {
        if (LanguageMark.Changed(ref lc))
        {
            init();
        }
    }

    public void init()
    {
        var td = TD.Ins;
        BinderLabel.Set(Button_Buy, td.BUY);
        BinderLabel.Set(Button_Wearing, td.WEAR);
        BinderLabel.Set(Button_Wear, td.WEARING);
    }
}
