/*
 * Builds the screen where a player without a guild founds one or looks for one to join. Build
 * makes the sliding menu entry, registers the component with the main menu and adds the back
 * button. Screen does the inner part and can be used alone on another object: it adds
 * CS_Guild_Menu_Foundation_Join, then Declaration fills the left column and Lists the right. Both
 * write their widgets into the component's fields and route presses to its methods; nearly all
 * captions start empty.
 */
using Engine.Ui;
using Engine.Ui.Input;
using Game.Adventure;
using Game.Ui;

namespace Game.League.Guild;

/// <summary>
/// The foundation and join screen: the guild declaration and the founding box on the left; the
/// recommended and own-application tabs with their lists and the search button on the right.
/// </summary>
public static class Pref_Guild_Foundation_Join
{
    public const string ObjectName = "nMenu_Guild foundation";
    public const string NameButton = "Button_Guild_Foundation_Name";
    public const string FoundButton = "Button_Guild_Foundation";
    public const string SearchButton = "Button_Find_Guild_Name";
    private const int Depth = 4;
    /// <summary>
    /// The column centres. The widgets of Declaration and Lists are placed from these, so changing
    /// one moves its whole column.
    /// </summary>
    private const float LeftX = -200f;
    private const float RightX = 255f;

    public static SC_MenuInOut Build(SceneObject holder, SC_MenuMain mm)
    {
        var (o, slide) = WaitingRoomScreens.Screen(holder, mm, ObjectName, SC_MenuMain.MENU_TYPE.GUILD_FOUNDATION_JOIN);
        var menu = Screen(o);
        mm.Guild_Foundation_Join = menu;
        // Has to follow Screen, which creates the child found here; renaming that child there
        // would leave null in the slide's array.
        slide.panelCenter = new[] { o.Transform.Find("Panel_Center")! };

        // The back button gets a panel of its own, so the slide can move it apart from the centre.
        var left = WidgetKit.Child(o.Transform, "Panel_Left");
        slide.panelLeft = new[] { left.Transform };
        WidgetKit.Button(left.Transform, "Button_Exit", TD.Ins.BACK, -455f, 205f, 80, 44, WidgetKit.Neutral, menu.btExit, depth: 6);
        return slide;
    }

    /// <summary>The screen's component and widgets on <paramref name="o"/>, under its centre panel; <paramref name="o"/> keeps its active state.</summary>
    public static CS_Guild_Menu_Foundation_Join Screen(SceneObject o)
    {
        // Built while inactive, so the screen's creation call sees its linked widgets.
        var active = o.ActiveSelf;
        o.SetActive(false);
        var menu = o.AddComponent<CS_Guild_Menu_Foundation_Join>();
        menu.Prefab_Name_Guild_Join_List = Pref_Guild_Join_List.Template;
        var centre = WidgetKit.Child(o.Transform, "Panel_Center");
        Game.Ui.WaitingRoomScreens.Backdrop(centre.Transform);
        Declaration(centre.Transform, menu);
        Lists(centre.Transform, menu);
        // If the object was active on entry, the component starts up here, after its fields are
        // set. An inactive one stays off until it is shown.
        o.SetActive(active);
        return menu;
    }

    private static void Declaration(Transform t, CS_Guild_Menu_Foundation_Join menu)
    {
        var frame = WidgetKit.Box(t, "Sprite_Declaration", WidgetKit.PanelSprite, LeftX, 45f, 440, 400, TravelKit.Frame, 1);
        BoxCollider.AddTo(frame);
        menu.Label_Guild_Notice_Top = WidgetKit.Block(t, "Label_Guild_Notice_Top", string.Empty, LeftX, 218f, 400, 34, 24, Depth);
        menu.Label_Guild_Notice_Mid = WidgetKit.Block(t, "Label_Guild_Notice_Mid", string.Empty, LeftX, 155f, 400, 86, 17, Depth);
        menu.Label_Guild_Notice_Bottom = WidgetKit.Block(t, "Label_Guild_Notice_Bottom", string.Empty, LeftX, 80f, 400, 60, 15, Depth);
        menu.Label_Guild_Foundation_Name_Title = WidgetKit.Label(t, "Label_Guild_Foundation_Name_Title", string.Empty, LeftX, 32f, 18, depth: Depth);
        // The name box is a pressable sprite and not a text field: the collider catches the press,
        // the component's input method takes over, and the label inside shows the name.
        var nameSprite = WidgetKit.Box(t, NameButton, WidgetKit.InputSprite, LeftX, -8f, 380, 44, Color.FromBytes(150, 150, 160), Depth);
        BoxCollider.AddTo(nameSprite);
        var nameBox = nameSprite.GameObject;
        nameBox.AddComponent<Button>().Clicked += _ => menu.inputGuildFoundationName();
        menu.Label_Guild_Foundation_Name = WidgetKit.Block(nameBox.Transform, "Label_Guild_Foundation_Name", string.Empty, 0f, 0f, 360, 36, 19, Depth + 1);

        // Shifted left to make room for the price: the button spans -360 to -140, the gem -129 to
        // -101, and the cost text starts at -95.
        WidgetKit.Button(t, FoundButton, string.Empty, LeftX - 50f, -85f, 220, 52, WidgetKit.Accept, out var found, depth: Depth)
            .Clicked += _ => menu.pressGuildFoundation();
        menu.Label_Button_Guild_Foundation = found;
        WidgetKit.Box(t, "Sprite_Gem", "topm_gem", LeftX + 85f, -85f, 28, 28, Color.White, Depth);
        menu.Label_Button_Guild_Foundation_Need_Gem = WidgetKit.Label(t, "Label_Button_Guild_Foundation_Need_Gem", string.Empty, LeftX + 105f, -85f, 20,
            Pivot.Left, Depth);
    }

    private static void Lists(Transform t, CS_Guild_Menu_Foundation_Join menu)
    {
        var frame = WidgetKit.Box(t, "Sprite_Lists", WidgetKit.PanelSprite, RightX, 10f, 480, 310, TravelKit.Frame, 1);
        BoxCollider.AddTo(frame);
        // Starts raised and lit, while the join tab starts lowered and unlit. This has to agree
        // with the panel that is active below, or the wrong tab looks chosen.
        var recommend = WidgetKit.Button(t, "tab_recommend_list", string.Empty, RightX - 110f, GuildScreenKit.TabActiveY, 210, 44, GuildScreenKit.TabOn,
            out var recommendCaption, depth: Depth, size: 17);
        recommend.Clicked += _ => menu.pressTab_Guild_Recommend_List();
        // Tabs 210 wide with centres 220 apart leave a gap of 10 between them.
        var join = WidgetKit.Button(t, "tab_join_list", string.Empty, RightX + 110f, GuildScreenKit.TabInactiveY, 210, 44, GuildScreenKit.TabOff,
            out var joinCaption, depth: Depth, size: 17);
        join.Clicked += _ => menu.pressTab_Guild_Join_List();
        (menu.tab_recommend_list, menu.tab_recommend_list_sprite, menu.Label_Tab_Recommend_Guild_List) = (recommend.GameObject, recommend.GetComponent<Sprite>(), recommendCaption);
        (menu.tab_join_list, menu.tab_join_list_sprite, menu.Label_Tab_Join_List) = (join.GameObject, join.GetComponent<Sprite>(), joinCaption);

        var recommendPanel = WidgetKit.Child(t, "Panel_Guild_Recommend_List");
        menu.Panel_Guild_Recommend_List = recommendPanel;
        // The spacing is the row height plus 4, so a change to the row template's height carries
        // over to both lists.
        menu.Grid_Guild_Recommend_List = TravelKit.List(recommendPanel.Transform, "Recommend", RightX, 30f, 460, 250, Depth + 1, vertical: true,
            Pref_Guild_Join_List.Height + 4f);
        var joinPanel = WidgetKit.Child(t, "Panel_Guild_Join_List");
        // Both lists occupy the same place, so one has to be off; the recommended list is the one
        // shown first.
        joinPanel.SetActive(false);
        menu.Panel_Guild_Join_List = joinPanel;
        menu.Grid_Guild_Join_List = TravelKit.List(joinPanel.Transform, "Join", RightX, 30f, 460, 250, Depth + 1, vertical: true,
            Pref_Guild_Join_List.Height + 4f);

        WidgetKit.Button(t, SearchButton, string.Empty, RightX, -118f, 260, 44, WidgetKit.Primary, out var search, depth: Depth, size: 18)
            .Clicked += _ => menu.pressGuild_Search_And_Join();
        menu.Label_Button_Find_Guild_Name = search;
    }
}
