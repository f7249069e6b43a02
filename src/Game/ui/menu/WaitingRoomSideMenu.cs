using System.Numerics;
using Engine.Ui.Input;
using Engine.Ui;

namespace Game.Ui;

/// <summary>
/// The side menu at the screen's left edge: a fixed handle with its badge, and a row of buttons
/// that slides out. Closed, the first buttons slide past the edge and the last two stay in reach.
/// </summary>
internal static class WaitingRoomSideMenu
{
    public const int SortingOrder = WaitingRoomSatellites.SortingOrder;
    public const float CellWidth = 70f;
    public const float LeftEdge = -500f;

    private const float HandleX = 24f;
    private const int HandleWidth = 44;
    private const float HandleRight = HandleX + (HandleWidth / 2f);
    private const float ClipWidth = 1200f;

    // The row sits left of the body so that a closed body leaves its last two buttons by the handle.
    private const float RowOffset = -180f;

    public static QB_Menu_Sub1 Build(SceneObject root, SC_MenuMain mm, LanguageManager_Main texts)
    {
        var panel = Pref_WaitingRoom.PanelObject(root, "Panel - SideMenu", SortingOrder);
        var anchor = WidgetKit.Child(panel.Transform, "Anchor_Left", LeftEdge, 0f);
        var side = anchor.AddComponent<QB_Menu_Sub1>();
        // The buttons that slide past the handle are cut at its right edge, so none lies under it.
        var window = WidgetKit.Child(anchor.Transform, "Clip_Sub1");
        var clip = window.AddComponent<Panel>();
        clip.SortingOrder = SortingOrder;
        clip.Clipping = true;
        clip.SetClipRegion(new Vector2(HandleRight + (ClipWidth / 2f), QB_Menu_Sub1.BODY_Y), new Vector2(ClipWidth, 90f));
        var body = WidgetKit.Child(window.Transform, "Trs_Btn_Sub1", 0f, QB_Menu_Sub1.BODY_Y);
        side.Trs_Btn_Sub1 = body.Transform;
        var gridObject = WidgetKit.Child(body.Transform, "Grid", RowOffset, 0f);
        side.Trs_Grid = gridObject.Transform;
        var grid = gridObject.AddComponent<Grid>();
        grid.CellWidth = CellWidth;
        grid.CellHeight = 70f;
        side.Grid = grid;

        side.Obj_AD = Item(gridObject, "Obj_AD", "icon_ad_video", string.Empty, Color.FromBytes(230, 170, 70), NotBuilt, out var adLabel);
        var captions = Game.Text.TableCaptions.On(gridObject);
        captions.Follow(adLabel, td => td.SIDE_AD);
        side.Obj_Bt_EventRating = Item(gridObject, "Obj_Bt_EventRating", "icon_rating", string.Empty, Color.FromBytes(240, 210, 80), side.Press_EvnetRating, out var rateLabel);
        captions.Follow(rateLabel, td => td.SIDE_RATE);
        side.Obj_Weekly_Quest = Item(gridObject, "Obj_Weekly_Quest", "icon_weekly_quest", string.Empty, Color.FromBytes(110, 160, 230), () => mm.MenuPress_Start((int)SC_MenuMain.MENU_TYPE.WEEKLY_QUEST), out var weekly);
        captions.Follow(weekly, td => td.WEEKLY);
        side.Obj_Community = Item(gridObject, "Obj_Community", "icon_social_facebook_01", string.Empty, Color.FromBytes(90, 120, 200), side.Press_Community, out var communityLabel);
        captions.Follow(communityLabel, td => td.SIDE_COMMUNITY);
        side.Sprite_Commuinity = side.Obj_Community.GetComponent<Sprite>();
        side.Obj_CBT_Community = Item(gridObject, "Obj_CBT_Community", "icon_social_facebook_01", string.Empty, Color.FromBytes(90, 120, 200), side.Press_Community, out var testCommunityLabel);
        captions.Follow(testCommunityLabel, td => td.SIDE_COMMUNITY);
        side.Sprite_CBT_Commuinity = side.Obj_CBT_Community.GetComponent<Sprite>();
        var recommended = Item(gridObject, "Obj_Recommended_Kettleby", "icon_recommended_game", string.Empty, Color.FromBytes(200, 120, 200), side.Press_Recommended_Kettleby, out var recommendedLabel);
        captions.Follow(recommendedLabel, td => td.RECOMMENDED_GAME);
        side.Obj_Recommended_Kettleby = recommended;
        side.Obj_Recommended_Kettleby_Check = Badge(recommended.Transform, "Obj_Recommended_Kettleby_Check");
        // The closed menu keeps the last buttons in reach: the test edition's community, the other game, the beginner book.
        var beginner = Item(gridObject, "Bt_beginner_Event", "icon_newbie_book", string.Empty, Color.FromBytes(120, 200, 110), mm.showBeginnerBook, out var beginnerLabel);
        texts.Main_Newbie = beginnerLabel;
        side.Bt_beginner_Event = beginner;
        side.Obj_Beginner_Cnt = Badge(beginner.Transform, "Obj_Beginner_Cnt");

        var strip = WidgetKit.Box(body.Transform, "Sprite_Backfade", WidgetKit.BackdropSprite, RowOffset - (CellWidth / 2f), 0f, 0, 74, new Color(0f, 0f, 0f, 0f), 0);
        strip.Pivot = Pivot.Left;
        side.Sprite_Backfade = strip;
        strip.GameObject.SetActive(false);

        var handle = WidgetKit.Button(anchor.Transform, "Button_Handle", string.Empty, HandleX, QB_Menu_Sub1.BODY_Y, HandleWidth, 76, WidgetKit.Neutral, side.pressMenuActive, depth: 6);
        var arrow = WidgetKit.Label(handle.Transform, "Sprint_Menu_Foregound", ">", -3f, -1.2f, 28, depth: 8);
        side.Trs_Sprint_Menu_Foregound = arrow.Transform;
        side.Count_Obj = Badge(handle.Transform, "Count_Obj");
        return side;
    }

    private static void NotBuilt() => ToastMessage.Open(TD.Ins.NOT_AVAILABLE_MENU_YET);

    private static SceneObject Item(SceneObject grid, string name, string sprite, string caption, Color tint, Action press, out Label label)
    {
        var box = WidgetKit.Box(grid.Transform, name, sprite, 0f, 0f, 62, 62, tint, 3);
        // The caption stands on the tile's lower edge; one that cannot shrink onto one line (the
        // Japanese beginner book's) takes a second line upwards, over the tile's picture, not below it.
        label = WidgetKit.Label(box.Transform, "Label", caption, 0f, -30f, 14, Pivot.Bottom, 5);
        label.Overflow = Overflow.ShrinkContent;
        label.Width = 58;
        label.Height = 28;
        BoxCollider.AddTo(box);
        box.AddComponent<Button>().Clicked += _ => press();
        return box.GameObject;
    }

    /// <summary>A small red dot on a button's top-right corner.</summary>
    internal static SceneObject Badge(Transform parent, string name)
    {
        var dot = WidgetKit.Box(parent, name, "icon_badge_red", 22f, 26f, 18, 18, Color.FromBytes(230, 50, 50), 9);
        dot.GameObject.SetActive(false);
        return dot.GameObject;
    }
}
