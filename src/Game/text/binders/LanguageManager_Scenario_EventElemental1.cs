/*
 * Writes the four captions of the light and dark panel in Start from the current text table; with
 * no language mark and no Update, a later language change leaves them as they are.
 */
using Engine.Ui;

namespace Game.Text;

/// <summary>The light and dark tutorial panel: labelled once when it starts.</summary>
public sealed class LanguageManager_Scenario_EventElemental1 : Component
{
    public Label? Elemental_Left;
    public Label? Elemental_Left_And;
    public Label? Elemental_Right;
    public Label? Elemental_Left_Each_Other;

    protected override void Start()
    {
        var td = TD.Ins;
        BinderLabel.Set(Elemental_Left, td.ELEMENTAL_DARK);
        BinderLabel.Set(Elemental_Left_And, td.TUTORIAL_ELEMENTAL_1_AND);
        BinderLabel.Set(Elemental_Right, td.ELEMENTAL_LIGHT);
        BinderLabel.Set(Elemental_Left_Each_Other, td.TUTORIAL_ELEMENTAL_1_EACH_OTHER);
    }
}
