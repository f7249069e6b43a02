/*
 * Builds the mailbox screen in code and returns the slide that moves its panels. Build puts an
 * SC_MenuMessage on the screen object, registers it as mm.MMes and fills its fields with the
 * widgets made here. Message rows are not made at this point: Row returns a template, and
 * SC_MenuMessage.MessageReset instantiates it once for each message shown.
 */
using Engine.Ui;
using Engine.Ui.Input;
using Engine.Ui.Scroll;
using Game.Adventure;

namespace Game.Social;

/// <summary>The mailbox screen: the scrolling rows, the total, the take-all button and the way back.</summary>
public static class Pref_MenuMessage
{
    public const string ObjectName = "nMenu_Mailbox";
    public const string RowName = "Pref_SocialMessage";
    /// <summary>
    /// A row's back is 88 high, so a step of 96 leaves a gap of 8, and the 390 high list shows
    /// about four rows.
    /// </summary>
    public const float RowStep = 96f;

    public static SC_MenuInOut Build(SceneObject holder, SC_MenuMain mm)
    {
        var (o, slide) = WaitingRoomScreens.Screen(holder, mm, ObjectName, SC_MenuMain.MENU_TYPE.MESSAGE);
        var menu = o.AddComponent<SC_MenuMessage>();
        mm.MMes = menu;

        var centre = WidgetKit.Child(o.Transform, "Panel_Center");
        slide.panelCenter = new[] { centre.Transform };
        var frame = WidgetKit.Box(centre.Transform, "Sprite_Frame", WidgetKit.PanelSprite, 10f, -10f, 880, 470, TravelKit.Frame, 1);
        BoxCollider.AddTo(frame);
        WidgetKit.Label(centre.Transform, "Label_Title", "Mailbox", -250f, 200f, 26, depth: 4);
        menu.messageCount = WidgetKit.Label(centre.Transform, "Label_Total", string.Empty, 40f, 200f, 20, depth: 4);
        var all = WidgetKit.Button(centre.Transform, "Button_Receive_All", string.Empty, 330f, 200f, 160, 40, WidgetKit.Accept, out var allCaption, depth: 4, size: 16);
        all.Clicked += _ => menu.Message_GetAll();
        // The caption is built empty; SC_MenuMessage.OnEnable writes it each time the screen is
        // shown.
        menu.Label_Button_Receive_All = allCaption;

        var grid = TravelKit.List(centre.Transform, "Panel_Messages", 40f, -30f, 780, 390, 22, vertical: true, RowStep);
        menu.messagePanel = grid.Transform;
        // The spring sits on the grid's parent, the scrolling panel, so the list must have been
        // created under one.
        var spring = grid.Transform.Parent!.GameObject.AddComponent<SpringPanel>();
        // Kept off at first so it does not pull the list; ScrollToTop still uses its transform and
        // target.
        spring.Enabled = false;
        menu.messageMover = spring;
        // Set here as well as in Awake, which skips it if it runs before messageMover is assigned.
        menu._messagePanel = spring.GetComponent<Panel>();
        menu.messageTemplate = Row();

        var left = WidgetKit.Child(o.Transform, "Panel_Left");
        slide.panelLeft = new[] { left.Transform };
        WidgetKit.Button(left.Transform, "Button_Exit", TD.Ins.BACK, -455f, 205f, 80, 44, WidgetKit.Neutral, mm.btExit, depth: 6);
        menu.talk = Game.Shop.NpcKeeper.Build(left.Transform, "Post_Keeper", "npc_post_keeper", Game.Shop.SC_NPCTalk.TalkPool.POST, Color.FromBytes(210, 180, 120));
        return slide;
    }

    /// <summary>
    /// The callback builds the widgets on each new root and hands them to its SC_SocialMessage;
    /// texts left empty are filled when the row is drawn.
    /// </summary>
    private static Template Row() => new(RowName, root =>
    {
        var row = root.AddComponent<SC_SocialMessage>();
        var t = root.Transform;
        WidgetKit.Box(t, "Sprite_Back", WidgetKit.PanelSprite, 0f, 0f, 750, 88, TravelKit.Row, 1);
        var icon = WidgetKit.Child(t, "Icon", -320f, 0f);
        row.itemImg = WidgetKit.Box(icon.Transform, "Sprite_Item", string.Empty, 0f, 0f, 70, 70, Color.White, 3);
        row.Label_Icon_Info = WidgetKit.Label(icon.Transform, "Label_Icon_Info", "Random", 0f, 28f, 12, depth: 5);
        // Hidden until RandomGrant shows it for a reward of one grade.
        row.Label_Icon_Info.GameObject.SetActive(false);
        row.Sprite_item_grade_top = Star(icon.Transform, "Sprite_Grade_Top", 22f);
        row.Sprite_item_grade_bot = Star(icon.Transform, "Sprite_Grade_Bot", -28f);
        row.nameTag = WidgetKit.Block(t, "Label_Name", string.Empty, -30f, 16f, 440, 44, 16, 4);
        row.itemInfo = WidgetKit.Label(t, "Label_Item_Info", string.Empty, -250f, -24f, 16, Pivot.Left, 4);
        row.Label_ExpireDateTimeSec = WidgetKit.Label(t, "Label_Expire", string.Empty, 300f, 28f, 14, depth: 4);
        var take = WidgetKit.Button(t, "Button_Receive", string.Empty, 300f, -10f, 120, 40, WidgetKit.Primary, out var caption, depth: 4, size: 16);
        take.Clicked += _ => row.Get();
        row.Label_ButtoN_Receive = caption;
    });

    private static Sprite Star(Transform parent, string name, float y)
    {
        var star = WidgetKit.Box(parent, name, string.Empty, 0f, y, 60, 16, Color.FromBytes(255, 220, 90), 5);
        // Most rewards have no stars, so both start hidden and the reward drawing turns on the
        // ones it needs.
        star.GameObject.SetActive(false);
        return star;
    }
}
