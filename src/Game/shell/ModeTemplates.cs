using Engine.Ui;

namespace Game.Shell;

/// <summary>
/// The five screen modes the loader builds; the adventure stage is its own scene. Until the
/// other screens exist each is a titled panel saying so; the waiting room's carries the placeholder main menu on its object "Main", the
/// scenario's the scenario player with its clear and back buttons.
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

    public static Template WaitingRoom() => new(WaitingRoomName, BuildWaitingRoom);

    public static Template BattleNormal() => Game.Adventure.StageSceneTemplate.Create();

    public static Template BattlePvp() => Game.League.PvPSceneTemplate.Create();

    public static Template Scenario() => Game.Story.ScenarioSceneTemplate.Create();

    public static Template Raid() => Game.League.Raid.RaidSceneTemplate.Create();

    private static Template Placeholder(string name, string title, Color tint) =>
        new(name, root => BuildTitledPanel(root, title + " — not built yet", tint));

    private static void BuildTitledPanel(SceneObject root, string title, Color tint)
    {
        ShellUiKit.PanelOn(root, 0);
        ShellUiKit.Back(root.Transform, "Sprite_Back", "bg_mode", 1000, 600, tint);
        ShellUiKit.Text(root.Transform, "Label_Title", title, 36, y: 40f);
    }

    private static void BuildWaitingRoom(SceneObject root)
    {
        BuildTitledPanel(root, WaitingRoomPlaceholderMenu.NotBuiltText, Color.FromBytes(50, 70, 120));
        var main = ShellUiKit.Child(root.Transform, MainMenuObjectName);
        var menu = main.AddComponent<WaitingRoomPlaceholderMenu>();
        menu.StatusLabel = ShellUiKit.Text(root.Transform, "Label_Status", string.Empty, 22, y: -40f);

        // The waiting room fades in from black.
        var fade = ShellUiKit.Child(root.Transform, "Panel - Black");
        ShellUiKit.PanelOn(fade, 50);
        var black = ShellUiKit.Back(fade.Transform, "Sprite_Black", "bg_black", 2400, 640, Color.Black);
        black.GameObject.AddComponent<QB_BlackPanel>().sprite_black = black;
    }
}
