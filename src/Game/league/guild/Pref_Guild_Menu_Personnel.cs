/*
 * Assembles the guild personnel screen and wires it to its CS_Guild_Menu_Personnel component.
 * Build creates the screen, registers the component with the main menu, and then has Counts, House
 * and Lists fill the centre panel, storing the widgets in the component's fields. Texts are mostly
 * created empty, and the role-dependent buttons and the member list start hidden, so the component
 * decides what appears. Clicks on the tabs and buttons go to its methods, while the exit button
 * goes to the main menu.
 */
using Engine.Ui;
using Engine.Ui.Input;
using Game.Adventure;

namespace Game.League.Guild;

/// <summary>
/// The guild personnel screen's panels: on the left the counts (applications, attendance,
/// members), the guild house with its upgrade, and leave or disband; on the right two tabs over
/// the application list and the member list.
/// </summary>
public static class Pref_Guild_Menu_Personnel
{
    public const string ObjectName = "nMenu_Guild members";
    public const string TabApplicationsName = "Tab_Join_Applications";
    public const string TabMembersName = "Tab_Guild_Members";
    public const string UpgradeButtonName = "OBJ_Button_Guild_House_Upgrade";
    public const string DisbandButtonName = "OBJ_Button_Guild_Disbanded";
    public const string WithdrawButtonName = "OBJ_Button_Guild_Withdraw";
    /// <summary>
    /// Centre of the left column, which is 270 wide and so spans x -425 to -155. The list area is
    /// 620 wide around ListX and starts at -148, so widening either one soon makes them collide.
    /// </summary>
    private const float ColumnX = -290f;
    private const float ListX = 162f;
    private const int Depth = 4;

    public static SC_MenuInOut Build(SceneObject holder, SC_MenuMain mm)
    {
        var (o, slide) = WaitingRoomScreens.Screen(holder, mm, ObjectName, SC_MenuMain.MENU_TYPE.GUILD_PERSONNEL_MANAGEMENT);
        var menu = o.AddComponent<CS_Guild_Menu_Personnel>();
        mm.Guild_Personnel_Management = menu;

        var centre = WidgetKit.Child(o.Transform, "Panel_Center");
        slide.panelCenter = new[] { centre.Transform };
        BoxCollider.AddTo(WidgetKit.Box(centre.Transform, "Sprite_Frame", WidgetKit.PanelSprite, 20f, -10f, 920, 470, TravelKit.Frame, 1));
        Counts(centre.Transform, menu);
        House(centre.Transform, menu);
        Lists(centre.Transform, menu);

        var left = WidgetKit.Child(o.Transform, "Panel_Left");
        slide.panelLeft = new[] { left.Transform };
        WidgetKit.Button(left.Transform, "Button_Exit", TD.Ins.BACK, -455f, 205f, 80, 44, WidgetKit.Neutral, mm.btExit, depth: 6);
        return slide;
    }

    /// <summary>
    /// Creates the captions and counters from top to bottom, with no text in them yet. Attendance
    /// is split into two halves 60 to either side of the column's centre, yesterday at x -350 and
    /// today at -230.
    /// </summary>
    private static void Counts(Transform parent, CS_Guild_Menu_Personnel menu)
    {
        var t = parent;
        WidgetKit.Box(t, "Sprite_Column", WidgetKit.PanelSprite, ColumnX, -10f, 270, 450, TravelKit.Row, 2);
        menu.Label_Personnel_Division_Title = WidgetKit.Label(t, "Label_Personnel_Division_Title", string.Empty, ColumnX, 198f, 22, depth: Depth);
        menu.Label_Personnel_Division_Notice_Info = WidgetKit.Block(t, "Label_Personnel_Division_Notice_Info", string.Empty, ColumnX, 160f, 240, 44, 13, Depth);
        menu.Label_Personnel_Application = WidgetKit.Label(t, "Label_Personnel_Application", string.Empty, ColumnX, 120f, 16, depth: Depth);
        menu.Label_Application_Count = WidgetKit.Label(t, "Label_Application_Count", string.Empty, ColumnX, 98f, 19, depth: Depth);
        menu.Label_Personnel_Attendance_Status = WidgetKit.Label(t, "Label_Personnel_Attendance_Status", string.Empty, ColumnX, 64f, 16, depth: Depth);
        menu.Label_Yesterday = WidgetKit.Label(t, "Label_Yesterday", string.Empty, ColumnX - 60f, 42f, 14, depth: Depth);
        menu.Label_Attendance_Yesterday_Count = WidgetKit.Label(t, "Label_Attendance_Yesterday_Count", string.Empty, ColumnX - 60f, 20f, 19, depth: Depth);
        menu.Label_Today = WidgetKit.Label(t, "Label_Today", string.Empty, ColumnX + 60f, 42f, 14, depth: Depth);
        menu.Label_Attendance_Today_Count = WidgetKit.Label(t, "Label_Attendance_Today_Count", string.Empty, ColumnX + 60f, 20f, 19, depth: Depth);
        menu.Label_Members = WidgetKit.Label(t, "Label_Members", string.Empty, ColumnX, -14f, 16, depth: Depth);
        menu.Label_Guild_Members = WidgetKit.Label(t, "Label_Guild_Members", string.Empty, ColumnX, -36f, 19, depth: Depth);
    }

    private static void House(Transform t, CS_Guild_Menu_Personnel menu)
    {
        menu.Label_Guild_House_Upgrade_Title = WidgetKit.Label(t, "Label_Guild_House_Upgrade_Title", string.Empty, ColumnX, -72f, 19, depth: Depth);
        menu.Label_Guild_Upgrade_Txt = WidgetKit.Block(t, "Label_Guild_Upgrade_Txt", string.Empty, ColumnX, -100f, 240, 30, 13, Depth);
        var upgrade = WidgetKit.Button(t, UpgradeButtonName, string.Empty, ColumnX, -138f, 200, 40, WidgetKit.Primary, menu.pressGuildHouseUpgrade,
            depth: Depth, size: 18);
        // The gem icon and its price are children of the button, so they appear and disappear with
        // it. The icon ends at x -19 and the left-aligned price starts at -14, which lets a longer
        // number grow to the right.
        WidgetKit.Box(upgrade.Transform, "Icon_Gem", "topm_zem", -30f, 0f, 22, 22, Color.White, Depth + 2);
        menu.Label_Button_Guild_House_Need_Gem = WidgetKit.Label(upgrade.Transform, "Label_Button_Guild_House_Need_Gem", string.Empty, -14f, 0f, 18, Pivot.Left,
            Depth + 2);
        menu.OBJ_Button_Guild_House_Upgrade = upgrade.GameObject;

        var disband = WidgetKit.Button(t, DisbandButtonName, string.Empty, ColumnX, -200f, 200, 40, WidgetKit.Warn, out var disbandCaption, depth: Depth, size: 18);
        disband.Clicked += _ => menu.pressGuildDisbanded();
        menu.Label_Button_Guild_Disband = disbandCaption;
        menu.OBJ_Button_Guild_Disbanded = disband.GameObject;
        // Withdraw takes exactly the same place and size as disband, so only one of the two can
        // usefully be visible at a time.
        var withdraw = WidgetKit.Button(t, WithdrawButtonName, string.Empty, ColumnX, -200f, 200, 40, WidgetKit.Warn, out var withdrawCaption, depth: Depth, size: 18);
        withdraw.Clicked += _ => menu.pressGuildWithdraw();
        menu.Label_Button_Guild_Withdraw = withdrawCaption;
        menu.OBJ_Button_Guild_Withdraw = withdraw.GameObject;
        // The three buttons are hidden only after their children and handlers are in place, and
        // stay so until something else activates them.
        foreach (var o in new[] { upgrade.GameObject, disband.GameObject, withdraw.GameObject })
        {
            o.SetActive(false);
        }
    }

    private static void Lists(Transform t, CS_Guild_Menu_Personnel menu)
    {
        // The applications tab is built in its active look, height and sprite alike, and the
        // members tab in its inactive one. This has to agree with the panel that is left visible
        // at the end of this method. The tabs are centred at x 72 and 252, with 10 between them.
        var applications = WidgetKit.Button(t, TabApplicationsName, string.Empty, ListX - 90f, CS_Guild_Menu_Personnel.TAB_Y_ACTIVE, 170, 40,
            CS_Guild_Menu_Personnel.TAB_ON, out var applicationsCaption, depth: Depth, size: 17);
        applications.Clicked += _ => menu.pressTab_Join_Applications();
        (menu.Tab_Join_Applications, menu.Sprite_Tab_Join_Applications, menu.Label_Tab_Join_Application) =
            (applications.GameObject, applications.GetComponent<Sprite>(), applicationsCaption);
        var members = WidgetKit.Button(t, TabMembersName, string.Empty, ListX + 90f, CS_Guild_Menu_Personnel.TAB_Y_INACTIVE, 170, 40,
            CS_Guild_Menu_Personnel.TAB_OFF, out var membersCaption, depth: Depth, size: 17);
        members.Clicked += _ => menu.pressTab_Guild_Members();
        (menu.Tab_Guild_Members, menu.Sprite_Tab_Guild_Members, menu.Label_Tab_Members) = (members.GameObject, members.GetComponent<Sprite>(), membersCaption);

        (menu.Grid_Join_Applications, menu.Panel_Join_Applications, menu.ScrollBar_Join_Applications) =
            List(t, "Panel_Join_Applications", Pref_Guild_Join_Applier.Height + 4f);
        (menu.Grid_Guild_Members, menu.Panel_Members, menu.ScrollBar_Guild_Members) = List(t, "Panel_Members", Pref_Guild_Member.Height + 4f);
        // The scroll bar is built beside the panel and not inside it, so hiding the panel would
        // leave the bar on screen; both have to be switched together.
        menu.Panel_Members.SetActive(false);
        menu.ScrollBar_Guild_Members.SetActive(false);
    }

    /// <summary>
    /// Builds one scrolling list with its bar and returns the three objects needed to fill it and
    /// to show or hide it. Both tabs use it, so their lists share place and size and differ only in
    /// name and cell height.
    /// </summary>
    private static (Grid Grid, SceneObject Panel, SceneObject Bar) List(Transform t, string name, float cell)
    {
        // Shared by the list and its bar so that they stay equally long. With member cells of 84,
        // four whole rows and part of a fifth fit.
        const int height = 396;
        var grid = TravelKit.List(t, name, ListX, -27f, Pref_Guild_Member.Width + 4, height, 22, vertical: true, cell);
        // This is the grid's parent, which must carry the ScrollView that the bar is tied to. The
        // panel handed back is one level further up, so hiding it takes the scroll view and the
        // grid along.
        var panel = grid.Transform.Parent!;
        // The bar stands 8 past the right edge of a row: 162 + 308 + 8 gives x 478, close to the
        // frame's edge at 480.
        var bar = Game.Monsters.MonsterMenuKit.VerticalScrollBar(t, ListX + (Pref_Guild_Member.Width / 2f) + 8f, -27f, height, 60,
            panel.GameObject.GetComponent<Engine.Ui.Scroll.ScrollView>()!);
        return (grid, panel.Parent!.GameObject, bar.GameObject);
    }
}
