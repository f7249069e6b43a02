/*
 * Copies thirteen numbered texts from the shared table into thirteen labels when the component
 * starts. It has neither an Update nor a language mark, so the lesson keeps the language the table
 * held at that moment.
 */
using Engine.Ui;

namespace Game.Text;

/// <summary>The stamp combo lesson: thirteen lines, label n taking text n, labelled once when it starts.</summary>
public sealed class LanguageManager_Totorial_Story_19 : Component
{
    public SC_Global? _G;

    /// <summary>
    /// Nothing in this class assigns the labels, so whoever builds the panel must set them before
    /// Start runs; one set later stays unwritten.
    /// </summary>
    public Label? Label_1;
    public Label? Label_2;
    public Label? Label_3;
    public Label? Label_4;
    public Label? Label_5;
    public Label? Label_6;
    public Label? Label_7;
    public Label? Label_8;
    public Label? Label_9;
    public Label? Label_10;
    public Label? Label_11;
    public Label? Label_12;
    public Label? Label_13;

    /// <summary>The global state object, cached; looked up again once the cached one is gone.</summary>
    public SC_Global G => _G != null ? _G : _G = SC_Global.Ins;

    protected override void Start()
    {
        var td = TD.Ins;
        // Label and text are paired by hand, number by number, so inserting a line means
        // renumbering both sides of the pairs after it.
        BinderLabel.Set(Label_1, td.TUTORIAL_19_HOW_TO_AATACK_1);
        BinderLabel.Set(Label_2, td.TUTORIAL_19_HOW_TO_AATACK_2);
        BinderLabel.Set(Label_3, td.TUTORIAL_19_HOW_TO_AATACK_3);
        BinderLabel.Set(Label_4, td.TUTORIAL_19_HOW_TO_AATACK_4);
        BinderLabel.Set(Label_5, td.TUTORIAL_19_HOW_TO_AATACK_5);
        BinderLabel.Set(Label_6, td.TUTORIAL_19_HOW_TO_AATACK_6);
        BinderLabel.Set(Label_7, td.TUTORIAL_19_HOW_TO_AATACK_7);
        BinderLabel.Set(Label_8, td.TUTORIAL_19_HOW_TO_AATACK_8);
        BinderLabel.Set(Label_9, td.TUTORIAL_19_HOW_TO_AATACK_9);
        BinderLabel.Set(Label_10, td.TUTORIAL_19_HOW_TO_AATACK_10);
        BinderLabel.Set(Label_11, td.TUTORIAL_19_HOW_TO_AATACK_11);
        BinderLabel.Set(Label_12, td.TUTORIAL_19_HOW_TO_AATACK_12);
        BinderLabel.Set(Label_13, td.TUTORIAL_19_HOW_TO_AATACK_13);
    }
}
