using Engine.Ui;

namespace Game.Shell;

/// <summary>
/// The screen modes the loader builds besides the waiting room (<c>Pref_WaitingRoom</c>): the
/// adventure stage, the league fight, the scenario and the raid, each its own scene template.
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
}
