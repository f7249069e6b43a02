/*
 * Builds the guild ranking screen and links it to a CS_Guild_Menu_League component. Build first
 * makes sure the ranking row is registered, lets GuildWarKit create the common frame with its
 * tabs, then calls Ranking for the list and paging buttons and Information for the strip on the
 * right. That strip holds two panels in the same clipped area: MyGuild's rests in view, while
 * OtherGuild's starts at the position the menu component gives. Row is the recipe for a ranking
 * line and runs apart from the rest, through the resource registry.
 */
using System.Numerics;
using Engine.Ui;
using Engine.Ui.Input;
using Game.Adventure;

namespace Game.League.Guild;

/// <summary>
/// The guild ranking screen: the tab row, the ranking list with its paging buttons on the left,
/// and on the right the own guild's panel (with the guild war team and cool-time) or another
/// guild's member list, sliding in and out of a clipped strip.
/// </summary>
public static class Pref_Guild_League
{
    public const string ObjectName = "nMenu_Guild_League";
    public const string RankingRowPath = "Prefab/Main_Menu/Pref_Guild_List_League";
    public const int RowHeight = 52;
    /// <summary>
    /// Applied to the grid of member rows, not to its window, so the rows shrink while the window
    /// keeps its size.
    /// </summary>
    public const float OtherMemberScale = 0.5f;
    private const int Depth = GuildWarKit.Depth;

    public static SC_MenuInOut Build(SceneObject holder, SC_MenuMain mm)
    {
        var resources = holder.World.Resources;
        // Registers the row only when the path is still free, so building the screen again in the
        // same world does not register it twice.
        if (!resources.Exists(RankingRowPath))
        {
            resources.Register(RankingRowPath, Row);
        }

        var t = GuildWarKit.Screen<CS_Guild_Menu_League>(holder, mm, ObjectName, SC_MenuMain.MENU_TYPE.GUILD_LEAGUE, out var slide, out var menu,
            out var captions, out var tabs);
        menu.tap = tabs;
        // The main menu reaches the screen through this field. The captions that follow are taken
        // by position, so their order must match the tab order in GuildWarKit: ranking, war,
        // reward.
        mm.Guild_League = menu;
        (menu.Label_BtnTab_GuildRank, menu.Label_BtnTab_GuildWar, menu.Label_BtnTab_GuildReward) = (captions[0], captions[1], captions[2]);
        Ranking(t, menu);
        Information(t, menu, mm);
        return slide;
    }

    private static void Ranking(Transform t, CS_Guild_Menu_League menu)
    {
        // The pitch is 52 + 4 = 56, which leaves 4 units between rows.
        var grid = TravelKit.List(t, "Panel_Ranking", -65f, 20f, 560, 330, 20, vertical: true, RowHeight + 4f);
        // Overrides the position just passed to the list helper: the window goes to the home
        // position held by CS_ServerAction. To move the list, change that value, not the -65 and
        // 20 above.
        grid.Transform.Parent!.LocalPosition = CS_ServerAction.GuildRankingListHome;
        menu.Grid_Guild_List_League = grid;
        // The four buttons are 110 wide and 130 apart, from -400 to -10, so 20 units separate
        // neighbours.
        WidgetKit.Button(t, "Button_TopRanking", string.Empty, -400f, -175f, 110, 40, WidgetKit.Neutral, out var top, Depth, 16).Clicked +=
            _ => menu.press_Gulid_Champs_TopRaking();
        // Up means towards better places, so it asks for the previous page of the ranking and Down
        // for the next.
        WidgetKit.Button(t, "Button_Up", string.Empty, -270f, -175f, 110, 40, WidgetKit.Primary, out var up, Depth, 16).Clicked +=
            _ => menu.press_Gulid_Champs_Prev_Ranking();
        WidgetKit.Button(t, "Button_Down", string.Empty, -140f, -175f, 110, 40, WidgetKit.Primary, out var down, Depth, 16).Clicked +=
            _ => menu.press_Gulid_Champs_Next_Ranking();
        WidgetKit.Button(t, "Button_MyRanking", string.Empty, -10f, -175f, 110, 40, WidgetKit.Neutral, out var mine, Depth, 16).Clicked +=
            _ => menu.press_Gulid_Champs_MyRaking();
        (menu.Label_Btn_TopRanking, menu.Label_Btn_Up, menu.Label_Btn_Down, menu.Label_Btn_MyRanking) = (top, up, down, mine);
    }

    // The strip on the right clips the panel that is slid out.
    private static void Information(Transform t, CS_Guild_Menu_League menu, SC_MenuMain mm)
    {
        var strip = TravelKit.Panel(t, "Panel_Information", 12, 320f, 10f);
        strip.Clipping = true;
        // The clip area is 340 by 420 and the plates inside are 330 by 410, so a panel at rest
        // shows whole with 5 units to spare on each side.
        strip.SetClipRegion(Vector2.Zero, new Vector2(340, 420));
        menu.Panel_My_Guild_Indfomation = MyGuild(strip.Transform, menu, mm);
        menu.Panel_Other_Guild_Infomation = OtherGuild(strip.Transform, menu);
        // Read from the component, so the panel starts exactly where the menu's own code takes it
        // to be.
        menu.Panel_Other_Guild_Infomation.LocalPosition = menu.pos_guildInfomationStart;
    }

    private static Transform MyGuild(Transform strip, CS_Guild_Menu_League menu, SC_MenuMain mm)
    {
        var t = WidgetKit.Child(strip, "Panel_My_Guild_Indfomation").Transform;
        WidgetKit.Box(t, "Plate", WidgetKit.PanelSprite, 0f, 0f, 330, 410, GuildWarKit.Plate, 2);
        menu.Label_Gilud_Name = WidgetKit.Label(t, "Label_Gilud_Name", string.Empty, 0f, 175f, 24, depth: Depth);
        menu.Label_Gilud_Raking = WidgetKit.Label(t, "Label_Gilud_Raking", string.Empty, -150f, 140f, 18, Pivot.Left, Depth);
        menu.Label_Gilud_Point = WidgetKit.Label(t, "Label_Gilud_Point", string.Empty, -150f, 112f, 18, Pivot.Left, Depth);
        menu.Label_Gilud_Win = WidgetKit.Label(t, "Label_Gilud_Win", string.Empty, -150f, 84f, 18, Pivot.Left, Depth);
        var icons = Resources(strip);
        // The component's array sets the number of slots. They stand 80 apart from -120, so slots
        // 0 to 3 fall at -120, -40, 40 and 120.
        for (var i = 0; i < menu.scMonsterIcon.Length; i++)
        {
            // The click handler needs its own copy: a for loop shares one variable among its
            // closures, so with i every slot would report the final count.
            var slot = i;
            var icon = icons.Instantiate(t);
            icon.Name = "Slot_" + CS_Guild_List_League.Num(i);
            icon.Transform.LocalPosition = new Vector3(-120f + (i * 80f), 10f, 0f);
            icon.Transform.LocalScale = new Vector3(0.8f, 0.8f, 1f);
            var sc = icon.GetComponent<SC_MonsterIcon>();
            menu.scMonsterIcon[i] = sc;
            // A cover over the icon takes the press: the slot opens the team picker.
            var cover = WidgetKit.Box(t, "Slot_Button_" + CS_Guild_List_League.Num(i), "bg_row", -120f + (i * 80f), 10f, 72, 72,
                Color.White with { A = 0.01f }, Depth + 8);
            // The cover's alpha of 0.01 makes it practically invisible while it still lies over
            // the icon. At 72 wide and 80 apart, neighbouring covers leave 8 units between them
            // and do not overlap.
            BoxCollider.AddTo(cover);
            cover.GameObject.AddComponent<Button>().Clicked += _ => menu.ChangeButton(slot);
        }

        menu.Champs_Ticket = CoolTimeBar(t);
        menu.Champs_coolTime = WidgetKit.Label(t, "Label_Champs_coolTime", string.Empty, 0f, -120f, 16, depth: Depth + 2);
        return t;
    }

    /// <summary>
    /// Takes a transform only to reach its world, where the shared monster icon template is found.
    /// </summary>
    private static Template Resources(Transform t) => MonsterIconTemplates.MonsterIcon(t.GameObject.World);

    private static Slider CoolTimeBar(Transform t)
    {
        var o = WidgetKit.Child(t, "Champs_Ticket", 0f, -90f);
        var back = WidgetKit.Box(o.Transform, "Background", WidgetKit.InputSprite, 0f, 0f, 260, 16, Color.FromBytes(30, 32, 44), Depth);
        var fill = WidgetKit.Box(o.Transform, "Foreground", "bg_gauge_chest", -130f, 0f, 260, 12, Color.FromBytes(240, 170, 80), Depth + 1);
        // With the left pivot, the fill's position of -130 is its left edge, matching the left
        // edge of the 260-wide background; a shorter fill then shrinks towards the left.
        fill.Pivot = Pivot.Left;
        var slider = o.AddComponent<Slider>();
        slider.Background = back;
        slider.Foreground = fill;
        return slider;
    }

    private static Transform OtherGuild(Transform strip, CS_Guild_Menu_League menu)
    {
        var t = WidgetKit.Child(strip, "Panel_Other_Guild_Infomation").Transform;
        WidgetKit.Box(t, "Plate", WidgetKit.PanelSprite, 0f, 0f, 330, 410, GuildWarKit.Plate, 2);
        menu.Lebel_GuildMember = WidgetKit.Label(t, "Lebel_GuildMember", string.Empty, -40f, 180f, 20, depth: Depth);
        // Closes this panel by asking the menu to bring the own guild's view back.
        WidgetKit.Button(t, "Button_My_Guild", "X", 135f, 180f, 44, 36, WidgetKit.Neutral, menu.My_Guild_Info_View, depth: Depth);
        // Member rows are laid out at about half size to fit the panel.
        var grid = TravelKit.List(t, "Panel_Other_Guild_Member", 0f, -15f, 320, 350, 14, vertical: true, Pref_Guild_Member.Height + 4f);
        // Rows are ordered by object name, so the code that adds members controls the order
        // through the names it gives.
        grid.Sorting = GridSorting.Alphabetic;
        grid.Transform.LocalScale = new Vector3(OtherMemberScale, OtherMemberScale, 1f);
        // Puts the first row's top at the window's top. Half the 350 window is 175, and half a
        // scaled row is taken off because rows are placed by their centre: a row 80 high would
        // give 175 - 20 = 155.
        grid.Transform.LocalPosition = new Vector3(0f, 175f - (Pref_Guild_Member.Height * OtherMemberScale / 2f), 0f);
        menu.Grid_Other_Guild_Member = grid;
        // Recorded after the grid has been placed, so the menu holds the final resting position
        // and not the helper's default.
        menu.pos_grid_Other = grid.Transform.LocalPosition;
        menu.pos_grid_otherOffset = Vector2.Zero;
        menu.Pref_Other_Guild_Member = GuildWarMemberRows.Template(t.GameObject.World);
        return t;
    }

    /// <summary>One ranking row; the whole row opens its guild.</summary>
    public static void Row(SceneObject root)
    {
        var row = root.AddComponent<CS_Guild_List_League>();
        var t = root.Transform;
        // Ten units short of the 560-wide list window on either side; its edges at -270 and 270
        // bound the labels below.
        var back = WidgetKit.Box(t, "Sprite_Row", "bg_row", 0f, 0f, 540, RowHeight, TravelKit.Row, Depth + 1);
        BoxCollider.AddTo(back);
        back.GameObject.AddComponent<Button>().Clicked += _ => row.Other_Guild_Infomation();
        row.Label_Guild_Ranking = WidgetKit.Label(t, "Label_Guild_Ranking", string.Empty, -240f, 0f, 22, depth: Depth + 2);
        // A guild without a guardian keeps the empty guardian shield the join list shows too.
        row.Sprite_Guild_Guardian_Monster_Icon = WidgetKit.Box(t, "Sprite_Guild_Guardian_Monster_Icon", "guardian_none", -190f, 0f, 44, 44,
            Color.White, Depth + 2);
        row.Label_Guild_Name = WidgetKit.Label(t, "Label_Guild_Name", string.Empty, -155f, 10f, 18, Pivot.Left, Depth + 2);
        row.Label_Guild_MasterNickname = WidgetKit.Label(t, "Label_Guild_MasterNickname", string.Empty, -155f, -13f, 14, Pivot.Left, Depth + 2);
        row.Label_Guild_Grade = WidgetKit.Label(t, "Label_Guild_Grade", string.Empty, 60f, 10f, 14, Pivot.Left, Depth + 2);
        row.Label_Guild_MemberCount = WidgetKit.Label(t, "Label_Guild_MemberCount", string.Empty, 60f, -13f, 14, Pivot.Left, Depth + 2);
        // Pinned by its right end at 255, so more digits extend to the left and the figures of
        // different rows line up.
        row.Label_Guild_Champs_Point = WidgetKit.Label(t, "Label_Guild_Champs_Point", string.Empty, 255f, 0f, 20, Pivot.Right, Depth + 2);
    }
}
