/*
 * Holds the immediate-clear ticket count and the two automatic-adventure flags, and starts the
 * tutorial battles. Both tutorial entries hand their scenario name to one shared routine, which
 * leaves PvP state, selects the scenario, requests its assets and then changes level. The ticket
 * setters store or add what they are given, with no bounds check.
 */
namespace Game.Shell;

// Tickets, the automatic-adventure switch and the two tutorial battle stages.
public partial class SC_Global
{
    public const string TUTORIAL_ESSENCE_COMBO = "Tutorial_EssenceCombo";
    public const string TUTORIAL_MOCK_BATTLE = "Tutorial_MockBattle";

    /// <summary>Makes the named scenario the scenario player's (<c>SC_ScenarioMain.scenarioIndex</c>) and answers its catalogue position.</summary>
    public static int SelectScenario(string name)
    {
        SC_ScenarioMain.scenarioIndex = Scenario.GetIndex(name);
        return SC_ScenarioMain.scenarioIndex;
    }

    public int ImmediatleyClearTicket;
    public bool checkAutoAdventure;
    public bool isAutoAdventure;

    public int ImmediatleyClear_Ticket_Set
    {
        set => ImmediatleyClearTicket = value;
    }

    public int ImmediatleyClear_Ticket_Get => ImmediatleyClearTicket;

    /// <summary>
    /// Assigning adds to the count: with 5 tickets held, setting this to 3 leaves 8.
    /// </summary>
    public int ImmediatlecyClear_Ticket_Plus
    {
        set => ImmediatleyClearTicket += value;
    }

    /// <summary>
    /// Writes both flags, so a new choice also overrides a pause made through
    /// ReselectAutoAdventureStop.
    /// </summary>
    public void AutoAdventure_Set(bool B)
    {
        checkAutoAdventure = B;
        isAutoAdventure = B;
    }

    /// <summary>Pauses or resumes the running state only; the player's choice stays.</summary>
    public void ReselectAutoAdventureStop(bool B) => isAutoAdventure = B;

    public bool getAutoAdventure => isAutoAdventure;

    public void startEssenceComboActionTutorial() => StartTutorialBattle(TUTORIAL_ESSENCE_COMBO);

    public void startMockBattle() => StartTutorialBattle(TUTORIAL_MOCK_BATTLE);

    private void StartTutorialBattle(string scenarioName)
    {
        pvp_State = PVP_STATE.NON_PVP;
        var index = SelectScenario(scenarioName);
        var bundles = CS_AssetBundleManager.ins;
        // Without a live bundle manager the asset requests are skipped and the level still loads.
        if (bundles)
        {
            bundles!.load_Scenario_Scene_Assets(index);
            bundles.load_Scenario_Scene_Assets_First_Scenario();
        }

        LoadLevel(SceneNames.FieldScenario);
    }
}
