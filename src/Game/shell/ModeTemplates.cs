using Engine.Ui;

namespace Game.Shell;

/// <summary>
/// The screen modes the loader builds besides the waiting room (<c>Pref_WaitingRoom</c>): the
/// adventure stage, the league fight and the raid are their own scene templates; the scenario's
/// is a titled panel with the scenario player and its clear and back buttons, as story playback
/// is not built.
/// </summary>
public static partial class ModeTemplates
{
    public const string WaitingRoomName = "Pref_WaitingRoom";
    public const string BattleNormalName = "Pref_Battle_Normal";
    public const string BattlePvpName = "Pref_Battle_Pvp";
    public const string ScenarioName = "Pref_Scenario";
    public const string RaidName = "Pref_Raid";

    /// <summary>The object of the waiting room that carries the main menu.</summary>
    public const string MainMenuObjectName = "Main";

    public static Template BattleNormal() => Game.Adventure.StageSceneTemplate.Create();

    public static Template BattlePvp() => Game.League.PvPSceneTemplate.Create();

    public static Template Scenario() => Game.Story.ScenarioSceneTemplate.Create();

    public static Template Raid() => Game.League.Raid.RaidSceneTemplate.Create();

    private static void BuildTitledPanel(SceneObject root, string title, Color tint)
    {
        ShellUiKit.PanelOn(root, 0);
        ShellUiKit.Back(root.Transform, "Sprite_Back", "bg_mode", 1000, 600, tint);
        ShellUiKit.Text(root.Transform, "Label_Title", title, 36, y: 40f);
    }
}
