/*
 * Rewrites the dress-up screen's captions from TD whenever Update finds that the language has
 * changed.
 */
using Engine.Ui;

namespace Game.Text;

/// <summary>The dress-up screen's text binder: the way to the tamer change and the slot tabs.</summary>
public sealed class LanguageManager_Main_Tamer : Component
{
    /// <summary>
    /// The NotFilled start makes the first Update count as a change and fill the labels.
    /// </summary>
    public int lc = LanguageMark.NotFilled;

    public Label? Button_Charactor_Change;
    public Label? Tab_Cloth;
    public Label? Tab_Head;
    public Label? Tab_Face;
    public Label? Tab_Waist;
    public Label? Tab_Back;

    protected override void Update()
    {
        if (LanguageMark.Changed(ref lc))
        {
            init();
        }
    }

    /// <summary>
    /// Does not look at lc, so a direct call rewrites the labels in any case.
    /// </summary>
    public void init()
    {
        var td = TD.Ins;
        BinderLabel.Set(Button_Charactor_Change, td.CHARACTOR_CHANGE);
        BinderLabel.Set(Tab_Cloth, td.CLOTH);
        BinderLabel.Set(Tab_Head, td.HEAD);
        BinderLabel.Set(Tab_Face, td.FACE);
        BinderLabel.Set(Tab_Waist, td.WAIST);
        BinderLabel.Set(Tab_Back, td.BACK_BODY);
    }
}
