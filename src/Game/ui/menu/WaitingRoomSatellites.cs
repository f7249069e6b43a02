/*
 * Builds what stands around the waiting room's monsters, such as the small buttons, the event
 * banner and the chest, and wires it to the menu. Build puts these under one holder, whose
 * StandSatellites component shows or hides the holder's children each frame by the current menu.
 * It also sets up the window root and two static hooks, and last adds parts to finished menu
 * screens. For that step mm.menuPanel has to be filled first, so the screens are built before this
 * runs.
 */
using System.Numerics;
using Engine.Animation;
using Engine.Ui.Input;
using Engine.Ui;
using Game.Text;

namespace Game.Ui;

/// <summary>
/// The waiting room's satellites on the right: the row of small buttons under the top bar (VIP,
/// event attendance, options, quit), the collection-event banner and the chest.
/// </summary>
internal static class WaitingRoomSatellites
{
    /// <summary>
    /// The attendance button carries two lines of text, so it is 18 units taller than the 36 of the
    /// other buttons in the row.
    /// </summary>
    public const int AttendanceHeight = 54;

    /// <summary>Above the stand, under the menu screens that cover the waiting room.</summary>
    public const int SortingOrder = WaitingRoomScreens.SortingOrder - 4;
    /// <summary>
    /// Above the bottom bars at 21 and under the flash at 40.
    /// </summary>
    public const int WindowSortingOrder = 30;

    public static void Build(SceneObject root, SC_MenuMain mm, LanguageManager_Main texts)
    {
        var holder = WidgetKit.Child(root.Transform, "Satellites");
        // The component sits on the holder and switches the holder's children, so a part that
        // should vanish with the waiting room has to hang under this holder.
        holder.AddComponent<StandSatellites>().MM = mm;
        var panel = Pref_WaitingRoom.PanelObject(holder, "Panel - Satellites", SortingOrder);
        ButtonRow(panel, mm, texts);
        Banner(panel);
        mm.menuChest = Chest(panel);
        WaitingRoomStatus.LevelPanel(panel, mm);
        WaitingRoomSideMenu.Build(holder, mm, texts);
        // A battle covers the satellites with the rest of the stand.
        mm.Battle_ActiveFalse_Obj_ = mm.Battle_ActiveFalse_Obj_.Append(holder).ToArray();
        // Hung on the root and not on the holder, so open windows do not disappear when the
        // satellites are hidden.
        mm.windowRoot = Pref_WaitingRoom.PanelObject(root, "Panel - Windows", WindowSortingOrder).Transform;
        // These two hooks belong to types and not to this menu object; a second Build overwrites
        // them instead of adding to them.
        SC_MenuMain.JourneyButtonPanel = CS_Button_Journey_Main.OpenPanel;
        PlayerStateLinks.VipGradeLabel = CS_Button_VIP.SetOnMainScreen;
        ScreenParts(mm);
    }

    // The egg of the summon screen and the coupon button of the event screen, on whichever screens
    // stand for those menus.
    private static void ScreenParts(SC_MenuMain mm)
    {
        // An index past the end of menuPanel gives null, so a screen that is absent is skipped
        // here and in the two blocks below.
        if (mm.menuPanel.ElementAtOrDefault((int)SC_MenuMain.MENU_TYPE.SUMMON) is { } summon && summon != null)
        {
            // The egg starts with zero alpha and is therefore unseen until its colour is changed;
            // SC_MenuEgg gets the sprite for that.
            var img = WidgetKit.Box(summon.Transform, "Sprite_MenuEgg", "icon_menu_egg", 3f, 0f, 56, 70, new Color(1f, 1f, 1f, 0f), 6);
            img.GameObject.AddComponent<SC_MenuEgg>().img = img;
        }

        if (mm.menuPanel.ElementAtOrDefault((int)SC_MenuMain.MENU_TYPE.EVENT) is { } events && events != null)
        {
            // Made without text: its caption goes to the event binder below as Input_Coupon_Code,
            // together with the screen's title.
            var coupon = WidgetKit.Button(events.Transform, "Button_Coupon", string.Empty, 0f, -200f, 160, 44, WidgetKit.Primary, out var couponCaption, depth: 6);
            var entry = coupon.GameObject.AddComponent<SC_MenuEvent>();
            coupon.Clicked += _ => entry.SendCuponToServer();
            var texts = events.GameObject.AddComponent<LanguageManager_Main_Event>();
            (texts.Title_Event, texts.Input_Coupon_Code) = (Title(events), couponCaption);
        }

        if (mm.menuPanel.ElementAtOrDefault((int)SC_MenuMain.MENU_TYPE.ACHIVEMENT) is { } achievements && achievements != null)
        {
            // Title gives null when the screen has no label of that name, and the binder's field
            // then stays unset. The search includes inactive objects because the screens are
            // hidden as soon as they are built.
            achievements.GameObject.AddComponent<LanguageManager_Main_Achievement>().Titile_Achievement = Title(achievements);
        }
    }

    // The title of a screen that stands in for a menu not built yet.
    private static Label? Title(SC_MenuInOut screen) =>
        screen.GetComponentsInChildren<Label>(includeInactive: true).FirstOrDefault(l => l.GameObject.Name == WaitingRoomScreens.TitleName);

    private static void ButtonRow(SceneObject panel, SC_MenuMain mm, LanguageManager_Main texts)
    {
        // The buttons are created at 0, 0 and take their places from the grid. Its cells of 112 by
        // 40 leave 8 units between buttons 104 wide and 4 between rows 36 high.
        var row = WidgetKit.Child(panel.Transform, "Grid_TopButtons", 60f, 222f);
        var grid = row.AddComponent<Grid>();
        grid.CellWidth = 112f;
        grid.CellHeight = 40f;

        var vip = WidgetKit.Button(row.Transform, CS_Button_VIP.OBJECT_NAME, "NORMAL", 0f, 0f, 104, 36, WidgetKit.Warn, out var vipLabel, depth: 3, size: 17);
        var vipButton = vip.GameObject.AddComponent<CS_Button_VIP>();
        vipButton.labelVip = vipLabel;
        vip.Clicked += _ => mm.showVipBook();
        // One depth under the button and 4 units larger on each side, so it shows as a rim around
        // it. It starts hidden, and the VIP button holds it as shining.
        var shine = WidgetKit.Box(vip.Transform, "Obj_Shining", "fx_shine_vip", 0f, 0f, 112, 44, new Color(1f, 0.9f, 0.4f, 0.35f), 2);
        vipButton.shining = shine.GameObject;
        shine.GameObject.SetActive(false);

        WidgetKit.Button(row.Transform, "Button_Event_Attendance", string.Empty, 0f, 0f, 104, AttendanceHeight, WidgetKit.Accept, out var attendance, depth: 3, size: 15)
            .Clicked += _ => mm.openEventAttendance();
        texts.Button_Event_Attendance = attendance;
        // Taller than its neighbours: the book's name in its upper part, the time left (the stand's label) under it.
        attendance.Overflow = Overflow.ShrinkContent;
        // The button reaches from -27 to 27. A text 30 high centred at 9 takes -6 to 24, which
        // leaves the 21 units below it for the time.
        attendance.Width = 100;
        attendance.Height = 30;
        attendance.Transform.LocalPosition = new Vector3(0f, 9f, 0f);
        var captions = TableCaptions.On(panel);
        WidgetKit.Button(row.Transform, "Button_Option", string.Empty, 0f, 0f, 104, 36, WidgetKit.Neutral, out var option, depth: 3, size: 17).Clicked += _ => mm.OptionOpen();
        captions.Follow(option, td => td.OPTION);
        var quit = WidgetKit.Button(row.Transform, "Button_Exit_Game", string.Empty, 0f, 0f, 104, 36, WidgetKit.Neutral, out var quitCaption, depth: 3, size: 17);
        captions.Follow(quitCaption, td => td.GAME_QUIT);
        var exit = quit.GameObject.AddComponent<CS_Button_Exit_Game>();
        quit.Clicked += _ => exit.pressExitGame();
    }

    private static void Banner(SceneObject panel)
    {
        var banner = WidgetKit.Box(panel.Transform, "QB_MainEvent_Ctrl", QB_MainEvent_Ctrl.SPRITE_WAITINGROOM, 420f, 160f, 160, 74, Color.FromBytes(200, 90, 150), 3);
        var ctrl = banner.GameObject.AddComponent<QB_MainEvent_Ctrl>();
        ctrl.roomType = QB_MainEvent_Ctrl.RoomType.WAITINGROOM;
        ctrl.EventSprite = banner;
        ctrl.Label_EventName = WidgetKit.Label(banner.Transform, "Label_EventName", string.Empty, 0f, 14f, 18, depth: 5);
        var count = WidgetKit.Box(banner.Transform, "Obj_Count", "bg_count", 0f, -18f, 80, 24, Color.FromBytes(40, 30, 50, 200), 4);
        ctrl.Label_Count = WidgetKit.Label(count.Transform, "Label_Count", string.Empty, 0f, 0f, 16, depth: 6);
        // The banner is a plain sprite and no WidgetKit button, so it needs its own collider and
        // Button to take a press.
        BoxCollider.AddTo(banner);
        banner.GameObject.AddComponent<Button>().Clicked += _ => ctrl.PressEvent();
    }

    private static SC_MenuChest Chest(SceneObject panel)
    {
        // High enough that the stand's fourth monster, standing under it, leaves its gauge and time readable.
        var holder = WidgetKit.Child(panel.Transform, "Obj_MenuChest", 420f, 66f);
        // The body's centre is at 66 + 10 = 76, so its top edge is at 121, 2 units under the
        // banner's lower edge at 160 - 37 = 123. Moving either one means checking the other.
        var body = WidgetKit.Box(holder.Transform, "Sprite_Chest", "obj_infinity_chest", 0f, 10f, 120, 90, Color.FromBytes(190, 140, 70), 3);
        var chest = holder.AddComponent<SC_MenuChest>();
        var anim = body.GameObject.AddComponent<Animation>();
        // Keeps the chest still when it appears; a clip runs when the chest starts it.
        anim.PlayAutomatically = false;
        SC_MenuChest.AddClips(anim);
        chest.chestAnim = anim;
        WidgetKit.Box(holder.Transform, "Sprite_GaugeBack", WidgetKit.InputSprite, 0f, -48f, 120, 12, Color.FromBytes(30, 32, 44), 3);
        // Placed at the back's left edge and pivoted there, so a smaller X scale shortens it from
        // the right: at 0.5 it covers -60 to 0. The chest gets its transform as timeScale.
        var gauge = WidgetKit.Box(holder.Transform, "Sprite_Gauge", "bg_gauge_chest", -60f, -48f, 120, 12, Color.FromBytes(120, 220, 120), 4);
        gauge.Pivot = Pivot.Left;
        chest.timeScale = gauge.Transform;
        chest.timeLabel = WidgetKit.Label(holder.Transform, "Label_Time", string.Empty, 0f, -70f, 15, depth: 5);
        // The order matters to whoever reads bonus by index: gold is 0 and gem is 1.
        chest.bonus = new Label?[]
        {
            // Beside the chest, as the event banner stands right above it.
            WidgetKit.Label(holder.Transform, "Label_Bonus_Gold", string.Empty, -70f, 30f, 16, Pivot.Right, 5),
            WidgetKit.Label(holder.Transform, "Label_Bonus_Gem", string.Empty, -70f, 10f, 16, Pivot.Right, 5),
        };
        // The collider is on the body, so a press on the gauge or the time does not count as one
        // on the chest.
        BoxCollider.AddTo(body);
        body.GameObject.AddComponent<Button>().Clicked += _ => chest.ChestActive();
        return chest;
    }
}

/// <summary>Shows the waiting room's satellites only while the waiting room itself is the menu.</summary>
public sealed class StandSatellites : Component
{
    /// <summary>
    /// Set by Build right after the component is added; while it is null the parts keep the state
    /// they have.
    /// </summary>
    public SC_MenuMain? MM;

    protected override void LateUpdate()
    {
        if (MM == null)
        {
            return;
        }

        var show = MM.Menu_Type_Before == SC_MenuMain.MENU_TYPE.WAITINGROOM;
        // Switches the children and leaves the holder's own state to the battle list, so the two
        // do not undo each other. It runs each frame, so a direct child switched elsewhere is set
        // back, while deeper objects such as the VIP shine keep their own state.
        foreach (var part in Transform.Children)
        {
            // Calls SetActive on a change alone, not on each frame.
            if (part.GameObject.ActiveSelf != show)
            {
                part.GameObject.SetActive(show);
            }
        }
    }
}
