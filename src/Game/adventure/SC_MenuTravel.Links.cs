using Engine.Ui;
using Engine.Ui.Scroll;

namespace Game.Adventure;

// The objects of the screen template the menu works on; the builder sets them. Every use skips
// a link that is absent.
public sealed partial class SC_MenuTravel
{
    public Panel? Travel;
    public SceneObject? panel0;
    public SceneObject? panel1;
    public SC_Burning? burning;
    public SceneObject? subjugationInfoPanel;
    public SceneObject? ImmediatelyInfoPanel;
    public SceneObject? Switch_Immediately;
    public QB_Immediately_Check? immediatelyCheck;
    public Label? labelSubjugationTicket_Map;
    public Label? labelReadyBtn;
    public Label? labelStartBtn;
    public Label? chapterName;
    public Label? chapterInfo;
    public Label? Label_Dungeon_Timer;
    public Label? Tab_Stage_Normal;
    public Label? Tab_Stage_Hard;
    public Label? Tab_Stage_Nightmare;
    public SceneObject?[] btDiff = Array.Empty<SceneObject?>();
    public Grid? stageGrid;
    public Grid? elementalGrid;
    public Grid? monsterGrid;
    public Grid? scenarioGrid;
    public Grid? scenarioBonusGrid;
    public Grid? friendGrid;
    public ScrollView? scenarioScrollView;
    public Panel? scenarioBonusPanel;
    public Sprite? centerBG;
    public SceneObject?[] subMenu = Array.Empty<SceneObject?>();
    public SceneObject? touchBlock;
    public SceneObject? Obj_Stage;
    public SceneObject? Obj_Dungeon;
    public SceneObject? Obj_Scenario_New_Stage;
    public SceneObject? friendPanel;
    public SceneObject? friendListObj;
    public SceneObject? autoAdventure;

    // Row, icon, slot and entry templates.
    public Template? stageRowOpen;
    public Template? stageRowLocked;
    public Template? elementalIconTemplate;
    public Template? monsterIconTemplate;
    public Template? itemIconTemplate;
    public Template? friendSlotTemplate;
    public Template? scenarioEntryTemplate;

    public CS_ScenarioManager? scenarioManager;

    /// <summary>The story list's note that a story's reward was received; shown for a cleared story with a reward.</summary>
    public SceneObject? Obj_Already_Got_Reward;

    /// <summary>The story list's reward caption; shown only over the reward items of the chosen story.</summary>
    public SceneObject? Obj_Scenario_Reward_Title;

    /// <summary>The game guide opened by the subjugation help button; none until pressed.</summary>
    public SceneObject? guide;
}
