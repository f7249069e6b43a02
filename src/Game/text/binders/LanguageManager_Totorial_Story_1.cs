using Engine.Ui;

namespace Game.Text;

/// <summary>The first attack lesson: three lines, labelled once when it starts.</summary>
public sealed class LanguageManager_Totorial_Story_1 : Component
{
    public Label? Label_1;
    public Label? Label_2;
    public Label? Label_3;

    protected override void Start()
    {
        var td = TD.Ins;
        BinderLabel.Set(Label_1, td.TUTORIAL_0_HOW_TO_ATTAK_1);
        BinderLabel.Set(Label_2, td.TUTORIAL_0_HOW_TO_ATTAK_2);
        BinderLabel.Set(Label_3, td.TUTORIAL_0_HOW_TO_ATTAK_3);
    }
}
