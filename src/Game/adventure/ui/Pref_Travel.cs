using Engine.Ui;

namespace Game.Adventure;

/// <summary>
/// The adventure screen of the waiting room: the travel menu on a sliding screen panel, composed of
/// the map, the side entries, the bars, the stage list, the assist panel, the story list and the
/// daily-dungeon slot, with the screen's text binder.
/// </summary>
public static class Pref_Travel
{
    public const string ObjectName = "nMenu_Adventure";

    public static SC_MenuInOut Build(SceneObject holder, SC_MenuMain mm)
    {
        var o = Pref_WaitingRoom.PanelObject(holder, ObjectName, WaitingRoomScreens.SortingOrder);

        // Built while inactive, so every part's creation and enable calls see the values set here.
        o.SetActive(false);
        var slide = o.AddComponent<SC_MenuInOut>();
        slide.menuIndex = SC_MenuMain.MENU_TYPE.TRAVEL;
        slide.MM = mm;
        var menu = o.AddComponent<SC_MenuTravel>();
        menu.MM = mm;
        menu.menuInOut = slide;
        mm.MT = menu;

        var centre = TravelKit.Child(o.Transform, "Panel_Center");
        slide.panelCenter = new[] { centre.Transform };
        var travel = TravelKit.Panel(centre.Transform, "Travel", 0);
        travel.Alpha = 0f;
        menu.Travel = travel;
        menu.centerBG = TravelKit.Box(travel.Transform, "CenterBG", 0f, 0f, 2400, 700, Color.Black with { A = 0f }, 0);

        var subMenu = new SceneObject?[5];
        subMenu[0] = TravelKit.Child(travel.Transform, "SubMenu_Map");
        var map = TravelMapBuilder.Build(subMenu[0]!.Transform, menu);
        subMenu[1] = TravelKit.Panel(travel.Transform, "SubMenu_Side", 2).GameObject;
        TravelSideBuilder.BuildEntries(subMenu[1]!.Transform, menu);
        TravelSideBuilder.BuildDifficulties(subMenu[1]!.Transform, map);
        subMenu[2] = TravelKit.Panel(travel.Transform, "SubMenu_Story", 5, 0f, 1000f).GameObject;
        TravelStoryBuilder.BuildStory(subMenu[2]!.Transform, menu);
        subMenu[3] = TravelKit.Panel(travel.Transform, "SubMenu_Dungeon", 5, 1000f, 0f).GameObject;
        TravelDungeonListBuilder.Build(subMenu[3]!.Transform, menu);
        subMenu[4] = TravelKit.Panel(travel.Transform, "SubMenu_Bars", 3).GameObject;
        TravelSideBuilder.BuildBars(subMenu[4]!.Transform, menu);
        subMenu[2]!.SetActive(false);
        subMenu[3]!.SetActive(false);
        menu.subMenu = subMenu;

        TravelStageListBuilder.Build(travel.Transform, menu);
        TravelAssistBuilder.Build(travel.Transform, menu);
        menu.Obj_Stage = menu.panel1;

        var binder = o.AddComponent<LanguageManager_Main_Travel>();
        BinderLinks.LinkByName(binder, o);
        return slide;
    }
}
