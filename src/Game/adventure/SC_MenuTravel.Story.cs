/*
 * Lists the stories reached so far, shows the chosen one's result items and starts it.
 * ScenarioMenuReset hands each entry this menu; SetScenarioSelect stores the choice in
 * selectScenario, which ScenarioStart later reads, and refreshes the items through
 * ScenarioBonusReset. Stories are numbered from zero, with -1 for none chosen. The subjugation
 * guide is created on first use and then kept.
 */
using System.Globalization;
using System.Numerics;
using Engine.Ui;
using Engine.Ui.Input;

namespace Game.Adventure;

// The story list, its selection with the result items, the story start and the subjugation guide.
public sealed partial class SC_MenuTravel
{
    /// <summary>Stories up to this number have no level gate.</summary>
    public const int STORY_FREE_UNTIL = 2;

    /// <summary>
    /// The key under which a story is looked up: story 3 is S3.
    /// </summary>
    public static string ScenarioName(int n) => "S" + n.ToString(CultureInfo.InvariantCulture);

    public void ScenarioMenuReset()
    {
        ClearGrid(scenarioGrid);
        var c = G.scenarioClear;
        // Runs up to and including the clear count, so the next uncleared story is listed too; the
        // first missing story ends the list.
        for (var k = 0; k <= c; k++)
        {
            var index = Scenario.GetIndex(ScenarioName(k));
            if (index < 0)
            {
                break;
            }

            // Higher indexes get smaller names, 0 giving 10000 and 3 giving 09997, so ascending
            // name order puts the latest story first.
            var entry = AddUnder(scenarioGrid, scenarioEntryTemplate, k, (10000 - index).ToString("00000", CultureInfo.InvariantCulture));
            if (entry?.GetComponent<SC_ScenarioTag>() is { } tag)
            {
                tag.scrollView = scenarioScrollView;
                tag.scenarioManager = scenarioManager;
                tag.menu = this;
                // True only for the entry at the clear count, the one not cleared yet.
                tag.Reset(k == c);
            }
        }

        Reposition(scenarioGrid);
    }

    public void Scenario_New_Stage_Check()
    {
        var c = G.scenarioClear;
        // The clear count is also the number of the next story, compared directly with the user
        // level: after 10 clears the mark needs level 10. Above 25 it stays hidden.
        Show(Obj_Scenario_New_Stage, c <= 25 && G.getUserLevel() >= c);
    }

    public void SetScenarioSelect(int index)
    {
        selectScenario = index;
        ScenarioBonusReset(index);
    }

    public void ScenarioBonusReset(int index)
    {
        if (scenarioGrid != null)
        {
            var entries = scenarioGrid.GetComponentsInChildren<SC_ScenarioTag>(true);
            foreach (var tag in entries)
            {
                // An index of -1 matches no ordinary entry, so the marks are taken away.
                Show(tag.selected, Indexer.GetIndex(tag.GameObject) == index);
            }
        }

        ClearGrid(scenarioBonusGrid);
        var shown = index == -1 || scenarioBonusGrid == null ? 0 : AddResultItems(scenarioBonusGrid, index);

        // The reward caption and the note of a reward received speak of the items beside them: a story
        // that brings none (the bundled server gives no goods for a story) shows neither.
        Show(Obj_Scenario_Reward_Title, shown > 0);
        // Numbers below the clear count are the stories already cleared.
        Show(Obj_Already_Got_Reward, shown > 0 && index < G.scenarioClear);
        if (index == -1 || scenarioBonusGrid == null)
        {
            return;
        }

        var m = Scenario.Get(ScenarioName(index))?.resultItemPath.Count ?? 0;
        var p = scenarioBonusGrid.Transform.LocalPosition;
        // Items take 120 units each, and the grid moves left by 60 for every item after the first.
        // Three items give x -120, a box 340 wide and a box centre of 120, which keeps the row
        // centred on 0.
        scenarioBonusGrid.Transform.LocalPosition = p with { X = 60f - (60f * m) };
        if (scenarioBonusPanel != null)
        {
            scenarioBonusPanel.Transform.LocalPosition = Vector3.Zero;
            scenarioBonusPanel.ClipOffset = new Vector2(0f, -9f);
        }

        if (scenarioBonusGrid.GetComponent<BoxCollider>() is { } box)
        {
            box.Size = new Vector2((120f * m) - 20f, 153.5f);
            box.Center = new Vector2((60f * m) - 60f, -9f);
        }

        scenarioBonusGrid.Reposition();
    }

    // The chosen story's result items under the bonus grid; returns how many could be shown.
    private static int AddResultItems(Grid grid, int index)
    {
        var shown = 0;
        foreach (var path in Scenario.Get(ScenarioName(index))?.resultItemPath ?? new List<string>())
        {
            // A path without a template is logged and not counted, so the captions depend on items
            // that really appeared.
            if (MV_ResourceLoader.Instantiate(path, grid.Transform) is null)
            {
                Log.Warning($"[SC_MenuTravel] -> ScenarioBonusReset : no result item template '{path}'");
                continue;
            }

            shown++;
        }

        return shown;
    }

    public void ScenarioStart()
    {
        startTutorial = true;
        var g = G;
        g.pvp_State = SC_Global.PVP_STATE.NON_PVP;
        var s = selectScenario;
        var td = TD.Ins;
        // Story 5 needs level 5, while stories 0 to 2 are free. The value -1 passes this test and
        // is caught by the next one.
        if (s > STORY_FREE_UNTIL && g.getUserLevel() < s)
        {
            PopupMessage.Open(td.T_STORY, td.M_STORY_NEED_LEVEL_A + " (" + td.M_STORY_REQUIRED_LEVEL + " : "
                + s.ToString(CultureInfo.InvariantCulture) + ")\n" + td.M_STORY_NEED_LEVEL_B, PopupButtonOption.ONE_BUTTON);
            return;
        }

        if (s == -1)
        {
            PopupMessage.Open(td.T_STORY, td.M_STORY_NONE_SELECTED_STORY, PopupButtonOption.ONE_BUTTON);
            return;
        }

        var scenario = Scenario.Get(ScenarioName(s));
        // A story that brings ally monsters needs no team of the player's; otherwise every slot
        // must hold a positive monster number, or the player is sent to the menu to set it.
        if (scenario == null || scenario.allyMonster.Count == 0)
        {
            for (var i = 0; i < Config.BATTLE_TEAM_MONSTER_COUNT; i++)
            {
                if (g.battleMonster[g.battleTeam, i] <= 0)
                {
                    PopupMessage.Open(td.T_STORY, td.M_STORY_NEED_TEAM_SET, PopupButtonOption.ONE_BUTTON);
                    Menu?.MenuPress_Start(0);
                    return;
                }
            }
        }

        // selectScenario counts from zero, the started stage from one: story 0 starts as 1.
        g.startScenarioStage(s + 1, false);
    }

    /// <summary>Opens the game guide on its subjugation page.</summary>
    public void BtDictionarySubjugation()
    {
        // Built, placed and turned to the subjugation page only once; later presses just activate
        // the same object again.
        if (guide == null)
        {
            guide = GuideTemplate.Load(World).Instantiate(GuideParent());
            MenuRequests.Place(guide);
            guide.GetComponent<Manual_Encyclopedia_All>()?.show_subjugation();
        }

        guide.SetActive(true);
    }

    // The guide sits with the other full-screen panels of the first scene.
    private Transform? GuideParent()
    {
        var holder = World.Find(FirstScene.PanelFadeName);
        // Without the holder object the guide is instantiated with no parent.
        return holder != null ? holder.Transform : null;
    }
}
