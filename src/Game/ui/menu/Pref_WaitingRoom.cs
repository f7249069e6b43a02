using Engine.Ui;
using Game.Text;

namespace Game.Ui;

/// <summary>
/// The waiting-room template ("Pref_WaitingRoom"): the stand with its tamers and monsters, the
/// backdrop, the menu screens, the top bar, the bottom bars and the flash and input lock, with
/// the main-menu controller on the object "Main" linked to all of them.
/// </summary>
public static class Pref_WaitingRoom
{
    public const string Name = ModeTemplates.WaitingRoomName;

    public static Template Create() => new(Name, Build);

    private static void Build(SceneObject root)
    {
        var main = WidgetKit.Child(root.Transform, ModeTemplates.MainMenuObjectName);
        var mm = main.AddComponent<SC_MenuMain>();
        mm.pref_Immediately = Game.Battle.InstantClearResultTemplate.Create();
        main.AddComponent<Game.Battle.MockBattleDevKey>();
        var texts = main.AddComponent<LanguageManager_Main>();
        var captions = main.AddComponent<TableCaptions>();
        WaitingRoomStand.Build(root, mm);
        WaitingRoomScreens.Build(root, mm);
        WaitingRoomTopBar.Build(root, mm, captions);
        WaitingRoomBottomBars.Build(root, mm, texts, captions);
        WaitingRoomSatellites.Build(root, mm, texts);
        Game.Monsters.SC_MenuStandTemplate.Build(root, mm);
        WaitingRoomOverlays.Build(root, mm);
        Game.Social.ChatWindowTemplate.Build(root);
        TutorialOverlay.Build(root);
        var hook = WidgetKit.Child(root.Transform, Scene_Manager_Main.ObjectName).AddComponent<Scene_Manager_Main>();
        WaitingRoomBottomBars.RaidLabels(root, hook, captions);
        BackCaptions.FollowUnder(root, captions);
    }

    /// <summary>A panel object under the waiting room's root.</summary>
    internal static SceneObject PanelObject(SceneObject root, string name, int sortingOrder)
    {
        var o = WidgetKit.Child(root.Transform, name);
        var panel = o.AddComponent<Panel>();
        panel.SortingOrder = sortingOrder;
        return o;
    }
}
