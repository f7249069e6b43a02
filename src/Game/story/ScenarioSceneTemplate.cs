using System.Numerics;
using Engine.Ui;

namespace Game.Story;

/// <summary>
/// The scenario screen ("Pref_Scenario"): the story stage's field, the battle with the tamers'
/// spawners, the scenario player on "Battle_Main", the scenario's title, and the clear screen with
/// the stage's result items and its back button, hidden until the scenario has played to its end.
/// </summary>
public static class ScenarioSceneTemplate
{
    public const string Name = ModeTemplates.ScenarioName;
    public const string ClearPanelName = "Obj_Clear";
    public const string BackButtonName = "Obj_Clear_Btn_Back";
    public const string TitleName = "Label_Title";

    // Above the battle's own panels (their highest, the fades, is 4).
    public const int TitleSortingOrder = 5;
    public const int ClearSortingOrder = 8;

    private static readonly Color Plate = Color.FromBytes(24, 28, 44, 220);

    public static Template Create() => new(Name, Build);

    /// <summary>The title the screen shows: the running scenario's, or a general one when none is chosen.</summary>
    public static string Title()
    {
        var scenario = Scenario.Get(SC_ScenarioMain.scenarioIndex);
        var title = scenario?.ShowNameNow();
        return string.IsNullOrEmpty(title) ? scenario?.name is { Length: > 0 } name ? name : "Story scenario" : title;
    }

    public static void Build(SceneObject root)
    {
        // The player is made first: its start (the tamer on stage) runs before the battle's.
        var holder = WidgetKit.Child(root.Transform, SC_ScenarioMain.ObjectName);
        var player = holder.AddComponent<SC_ScenarioMain>();
        WidgetKit.Child(root.Transform, "Field Generator").AddComponent<Game.Adventure.SC_FieldGenerator>();
        WidgetKit.Child(root.Transform, "SceneManager_Scenario").AddComponent<SceneManager_Scenario>();
        var battle = BattleFieldTemplate.Build(root.Transform, raid: false);
        battle.Transform.Find("Field Panel")?.GameObject.SetActive(false);
        player.BM = battle;
        player.pContains[0] = Spawner(battle, "Player Contains", -430f);
        player.pContains[1] = Spawner(battle, "Enemy Contains", 430f);

        var top = WidgetKit.Child(holder.Transform, "Panel - Title");
        top.AddComponent<Panel>().SortingOrder = TitleSortingOrder;
        WidgetKit.Box(top.Transform, "Plate", "bg_row", 0f, 268f, 420, 40, Plate, 1);
        WidgetKit.Label(top.Transform, TitleName, Title(), 0f, 268f, 22, depth: 3);

        ScenarioCaptions.Build(holder, battle, ClearScreen(holder.Transform, player));
        SC_TestLog.Build(root.Transform);
    }

    private static SC_PlayerContains Spawner(SC_BattleMain battle, string name, float x)
    {
        var o = WidgetKit.Child(battle.objectPannel!, name, x, -40f);
        o.Transform.LocalScale = new Vector3(0.45f, 0.45f, 1f);
        return o.AddComponent<SC_PlayerContains>();
    }

    // The clear screen: the scenario's title over a dimmed field, and the back button the clear
    // answer shows (or the end of a scenario that asks for no clear).
    private static Label ClearScreen(Transform parent, SC_ScenarioMain player)
    {
        var clear = WidgetKit.Child(parent, ClearPanelName);
        clear.AddComponent<Panel>().SortingOrder = ClearSortingOrder;
        WidgetKit.Box(clear.Transform, "Dim", WidgetKit.PanelSprite, 0f, 0f, 2000, 600, Color.FromBytes(0, 0, 0, 150), 0);
        WidgetKit.Box(clear.Transform, "Plate", "bg_row", 0f, 10f, 460, 240, Plate, 1);
        WidgetKit.Label(clear.Transform, "Label_ClearTitle", Title(), 0f, 95f, 30, depth: 3);

        // The stage's result items, one icon each, between the title and the back button.
        var items = WidgetKit.Child(clear.Transform, "Grid_ClearItems", 0f, 15f);
        var grid = items.AddComponent<Grid>();
        grid.CellWidth = 120f;
        var list = clear.AddComponent<Game.Adventure.ClearEvent_Scenario>();
        list.itemGrid = grid;
        player.clearEvent = list;
        var back = WidgetKit.Button(clear.Transform, BackButtonName, string.Empty, 0f, -75f, 180, 52, WidgetKit.Accept, out var caption, depth: 3);
        back.Clicked += _ => player.Btn_Back();
        player.Obj_Clear_Btn_Back = back.GameObject;
        back.GameObject.SetActive(false);
        player.Obj_Clear = clear;
        clear.SetActive(false);
        return caption;
    }
}
