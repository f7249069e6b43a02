/*
 * Fills the achievement screen from the text table TD.Ins. Update watches the language mark in lc
 * and calls init when it is out of date, and init hands each label with its text to
 * BinderLabel.Set.
 */
using Engine.Ui;

namespace Game.Text;

/// <summary>The achievement screen's text binder: its title and the nine achievement kinds.</summary>
public sealed class LanguageManager_Main_Achievement : Component
{
    /// <summary>
    /// Starting as NotFilled makes the first check count as a change, which gives the labels their
    /// first text.
    /// </summary>
    public int lc = LanguageMark.NotFilled;

    public Label? Titile_Achievement;
    public Label? Achievement_Adventurer;
    public Label? Achievement_Searcher;
    public Label? Achievement_Guardian;
    public Label? Achievement_Hunter;
    public Label? Achievement_Summoner;
    public Label? Achievement_Collector;
    public Label? Achievement_Fighter;
    public Label? Achievement_Friendly;
    public Label? Achievement_Affluent;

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
        BinderLabel.Set(Titile_Achievement, td.ACHIEVEMENT);
        BinderLabel.Set(Achievement_Adventurer, td.ACHIEVEMENT_ADVENTURER);
        BinderLabel.Set(Achievement_Searcher, td.ACHIEVEMENT_SEARCHER);
        // The entry is spelled GUARDINAN in the table; the short player panel reads the same one,
        // so a rename there must cover both binders.
        BinderLabel.Set(Achievement_Guardian, td.ACHIEVEMENT_GUARDINAN);
        BinderLabel.Set(Achievement_Hunter, td.ACHIEVEMENT_HUNTER);
        BinderLabel.Set(Achievement_Summoner, td.ACHIEVEMENT_SUMMONER);
        BinderLabel.Set(Achievement_Collector, td.ACHIEVEMENT_COLLECTOR);
        BinderLabel.Set(Achievement_Fighter, td.ACHIEVEMENT_FIGHTER);
        BinderLabel.Set(Achievement_Friendly, td.ACHIEVEMENT_FRIENDLY);
        BinderLabel.Set(Achievement_Affluent, td.ACHIEVEMENT_AFFLUENT);
    }
}
