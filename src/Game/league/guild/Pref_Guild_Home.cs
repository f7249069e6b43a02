/*
 * Builds the guild home screen in code and links its widgets to a CS_Guild_Menu_Home component,
 * through which later code reaches them. Build asks WaitingRoomScreens for a menu screen and
 * passes it to Screen, which adds the component and a centre panel, then runs Info, Notice,
 * Attendance and Pref_Guild_Home_Lists.Build on that panel. Those methods create labels, mostly
 * with empty text, store them in the component's fields and send button clicks to its Press
 * methods. The object stays inactive during the linking, so a new widget has to be made before
 * Screen restores the active state.
 */
using Engine.Ui;
using Engine.Ui.Input;
using Game.Adventure;
using Game.Ui;

namespace Game.League.Guild;

/// <summary>
/// The guild home: the guild's name, master, grade, experience and members, the master's notice
/// and the attendance on the left; the board and member tabs on the right (<see cref="Pref_Guild_Home_Lists"/>).
/// </summary>
public static class Pref_Guild_Home
{
    public const string ObjectName = "nMenu_Guild home";
    public const string NoticeButton = "Button_Guild_Master_Notice";
    public const string AttendanceButton = "Button_Guild_Attendance";
    public const string AttendanceInfoButton = "Button_Guild_Attendance_Info";
    public const string RenameButton = "Button_Change_Guild_Name";
    /// <summary>
    /// Full length of the experience bar. The trough behind it, the labels at its two ends and the
    /// controller's limit derive from this value, so changing it here keeps them aligned.
    /// </summary>
    public const float ExpBarWidth = 290f;
    /// <summary>
    /// Internal because Pref_Guild_Home_Lists takes its own depth from here, which keeps both
    /// halves of the screen on the same layers.
    /// </summary>
    internal const int Depth = 4;

    /// <summary>The information column: narrow, so the member rows fit the list beside it.</summary>
    private const float X = -350f;
    /// <summary>
    /// Centred on X, the column runs from -350 - 165 = -515 to -350 + 165 = -185. The notice box
    /// and its text subtract their margins from this width.
    /// </summary>
    private const float Width = 330f;

    public static SC_MenuInOut Build(SceneObject holder, SC_MenuMain mm)
    {
        var (o, slide) = WaitingRoomScreens.Screen(holder, mm, ObjectName, SC_MenuMain.MENU_TYPE.GUILD_HOME);
        var home = Screen(o);
        mm.Guild_Home = home;
        // Screen creates Panel_Center, so this lookup must come after it and use the same name.
        slide.panelCenter = new[] { o.Transform.Find("Panel_Center")! };
        return slide;
    }

    /// <summary>The screen's component and widgets on <paramref name="o"/>, under its centre panel; <paramref name="o"/> keeps its active state.</summary>
    public static CS_Guild_Menu_Home Screen(SceneObject o)
    {
        // Built while inactive, so the screen's creation call sees its linked widgets.
        var active = o.ActiveSelf;
        o.SetActive(false);
        var home = o.AddComponent<CS_Guild_Menu_Home>();
        var centre = WidgetKit.Child(o.Transform, "Panel_Center");
        Game.Ui.WaitingRoomScreens.Backdrop(centre.Transform);
        Info(centre.Transform, home);
        Notice(centre.Transform, home);
        Attendance(centre.Transform, home);
        Pref_Guild_Home_Lists.Build(centre.Transform, home);
        // Restores the caller's state only after the four builders have linked their widgets; an
        // object that came in active goes live again here.
        o.SetActive(active);
        return home;
    }

    private static void Info(Transform t, CS_Guild_Menu_Home home)
    {
        var frame = WidgetKit.Box(t, "Sprite_Info", WidgetKit.PanelSprite, X, 0f, (int)Width, 460, TravelKit.Frame, 1);
        BoxCollider.AddTo(frame);
        home.Label_Guild_Name = WidgetKit.Label(t, "Label_Guild_Name", string.Empty, X, 205f, 26, depth: Depth);
        home.Label_Guild_Master = WidgetKit.Label(t, "Label_Guild_Master", string.Empty, X - 20f, 170f, 18, depth: Depth);
        WidgetKit.Button(t, RenameButton, "Rename", X + 120f, 170f, 80, 30, WidgetKit.Neutral, home.Press_Change_Guild_Name, depth: Depth, size: 14);
        // Grade and experience sit at the bar's two ends, -350 - 145 = -495 and -350 + 145 = -205.
        // Their pivots make the texts grow towards each other, inside the column.
        home.Label_Guild_Grade = WidgetKit.Label(t, "Label_Guild_Grade", string.Empty, X - (ExpBarWidth / 2f), 138f, 17, Pivot.Left, Depth);
        home.Label_Guild_Grade_Exp = WidgetKit.Label(t, "Label_Guild_Grade_Exp", string.Empty, X + (ExpBarWidth / 2f), 138f, 15, Pivot.Right, Depth);
        // Six units wider and higher than the bar, which leaves a 3-unit rim around it when it is
        // full.
        WidgetKit.Box(t, "Sprite_Exp_Back", WidgetKit.PanelSprite, X, 115f, (int)ExpBarWidth + 6, 18, Color.FromBytes(30, 34, 50), 2);
        var bar = WidgetKit.Box(t, "Sprite_Exp_Bar", WidgetKit.PanelSprite, X - (ExpBarWidth / 2f), 115f, 0, 12, Color.FromBytes(90, 190, 110), 3);
        // The bar starts with width 0 at the trough's left end; the left pivot makes added width
        // run to the right instead of spreading both ways.
        bar.Pivot = Pivot.Left;
        home.G_Exp_Ctrl = bar.GameObject.AddComponent<QB_Guild_Exp_Ctrl>();
        home.G_Exp_Ctrl.Sprite_Exp = bar;
        home.G_Exp_Ctrl.MAX_EXP_SIZE = (int)ExpBarWidth;
        home.Label_Guild_Member_Count_Limit = WidgetKit.Label(t, "Label_Guild_Member_Count_Limit", string.Empty, X, 88f, 17, depth: Depth);
    }

    private static void Notice(Transform t, CS_Guild_Menu_Home home)
    {
        home.Label_Guild_Notice_Title = WidgetKit.Label(t, "Label_Guild_Notice_Title", string.Empty, X, 55f, 18, depth: Depth);
        WidgetKit.Box(t, "Sprite_Notice", WidgetKit.PanelSprite, X, -5f, (int)Width - 24, 92, Color.FromBytes(34, 38, 56), 2);
        // The text is 330 - 40 = 290 wide in a box of 330 - 24 = 306, which leaves 8 units free on
        // either side.
        home.Label_Guild_Master_Notice = WidgetKit.Block(t, "Label_Guild_Master_Notice", string.Empty, X, -5f, (int)Width - 40, 82, 16, Depth);
        var notice = WidgetKit.Button(t, NoticeButton, string.Empty, X, -78f, 200, 38, WidgetKit.Primary, out var caption, depth: Depth, size: 15);
        notice.Clicked += _ => home.Press_Write_Guild_Master_Notice();
        home.Button_Guild_Master_Notice = notice.GameObject;
        // Hidden from the start; the component keeps the button's object so that it can be shown
        // later.
        notice.GameObject.SetActive(false);
        home.Label_Button_Write_Master_Notice = caption;
    }

    private static void Attendance(Transform t, CS_Guild_Menu_Home home)
    {
        // Title and count share a line without measuring text: the title ends at X - 40 and the
        // count starts at X - 30, so the gap stays 10 units however long either grows. Today's
        // pair does the same around X + 100.
        home.Label_Yesterday = WidgetKit.Label(t, "Label_Yesterday", string.Empty, X - 40f, -125f, 16, Pivot.Right, Depth);
        home.Label_Guild_Attendance_Yesterday = WidgetKit.Label(t, "Label_Guild_Attendance_Yesterday", string.Empty, X - 30f, -125f, 18, Pivot.Left, Depth);
        home.Label_Today = WidgetKit.Label(t, "Label_Today", string.Empty, X + 100f, -125f, 16, Pivot.Right, Depth);
        home.Label_Guild_Attendance_Today = WidgetKit.Label(t, "Label_Guild_Attendance_Today", string.Empty, X + 110f, -125f, 18, Pivot.Left, Depth);
        // The two buttons are 150 wide and centred 78 either side of X, so 6 units separate them
        // and together they span 306, the width of the notice box.
        WidgetKit.Button(t, AttendanceInfoButton, string.Empty, X - 78f, -180f, 150, 54, WidgetKit.Neutral, out var info, depth: Depth, size: 14)
            .Clicked += _ => home.Press_Guild_Attendance_Info();
        home.Label_Button_Guild_Attendance_Reward_Info = info;
        WidgetKit.Button(t, AttendanceButton, string.Empty, X + 78f, -180f, 150, 54, WidgetKit.Accept, out var check, depth: Depth, size: 14)
            .Clicked += _ => home.Press_Guild_Attendance();
        home.Label_Button_Guild_Attendance_Get_Reward = check;
        // Sits on the upper right corner of the attendance button, two depths higher so that the
        // button does not cover it.
        var done = WidgetKit.Box(t, "Sprite_Guild_Attendance_Done", GuildMarkPictureFamily.CheckIn, X + 150f, -155f, 24, 24, Color.White, Depth + 2);
        home.Sprite_Guild_Attendance_Done = done.GameObject;
        done.GameObject.SetActive(false);
    }
}
