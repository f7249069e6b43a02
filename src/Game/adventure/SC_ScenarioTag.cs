using System.Globalization;
using Engine.Ui;
using Engine.Ui.Scroll;

namespace Game.Adventure;

/// <summary>The story list's manager: it hands a pressed story entry to the travel menu.</summary>
public sealed class CS_ScenarioManager : Component
{
    public SC_MenuTravel? menu;

    public void Select(SC_ScenarioTag tag)
    {
        if (menu != null)
        {
            menu.SetScenarioSelect(Indexer.GetIndex(tag.GameObject));
        }
    }
}

/// <summary>One story entry: its number, title and, for the newest, a "new" mark; pressing it selects the story.</summary>
public sealed class SC_ScenarioTag : Component
{
    public Label? numberLabel;
    public Label? titleLabel;
    public SceneObject? newMark;
    public SceneObject? selected;
    public ScrollView? scrollView;
    public CS_ScenarioManager? scenarioManager;
    public SC_MenuTravel? menu;

    public void Reset(bool clear)
    {
        var n = Indexer.GetIndex(GameObject);
        SC_MenuTravel.Write(numberLabel, (n + 1).ToString(CultureInfo.InvariantCulture));
        var title = Scenario.Get(SC_MenuTravel.ScenarioName(n))?.ShowNameNow() ?? string.Empty;
        if (titleLabel != null)
        {
            titleLabel.SetPlainText(title);
        }

        SC_MenuTravel.Show(newMark, clear);
        SC_MenuTravel.Show(selected, false);
    }

    public void Press()
    {
        if (scenarioManager != null)
        {
            scenarioManager.Select(this);
        }
        else if (menu != null)
        {
            menu.SetScenarioSelect(Indexer.GetIndex(GameObject));
        }
    }
}
