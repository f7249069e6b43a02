/*
 * Builds the tabs, the message board and the member list of the guild home and links them to the
 * CS_Guild_Menu_Home passed in. Build makes the two tab buttons and a shared background, then
 * Board and Members each add a panel with a scrolling list. The opening state is the board: its
 * tab gets the active look, while the member panel and its scroll bar are switched off. Both
 * scroll bars hang beside the panels rather than inside them, so hiding a panel does not hide its
 * bar.
 */
using Engine.Ui;
using Engine.Ui.Input;
using Game.Adventure;
using Game.Monsters;
using Game.Ui;

namespace Game.League.Guild;

/// <summary>The guild home's right side: the board and member tabs, the board with its write button, and the member list.</summary>
internal static class Pref_Guild_Home_Lists
{
    public const string BoardTab = "Tab_Guild_Board";
    public const string MembersTab = "Tab_Guild_Members";
    public const string WriteBoardButton = "Button_Write_Guild_Board_Message";
    private const float X = 165f;
    /// <summary>
    /// Six units wider than a member row on either side; the board, the member list and their
    /// backgrounds take their widths from it.
    /// </summary>
    private const int ListWidth = Pref_Guild_Member.Width + 12;
    private const int Depth = Pref_Guild_Home.Depth;

    public static void Build(Transform t, CS_Guild_Menu_Home home)
    {
        // Tabs are 210 wide and centred 220 apart, leaving 10 units between them. This one starts
        // raised and lit, which has to agree with the panel left visible at the end of Members.
        var board = WidgetKit.Button(t, BoardTab, string.Empty, X - 110f, GuildScreenKit.TabActiveY, 210, 44, GuildScreenKit.TabOn, out var boardCaption,
            depth: Depth, size: 17);
        board.Clicked += _ => home.Press_Tab_Guild_Board();
        var members = WidgetKit.Button(t, MembersTab, string.Empty, X + 110f, GuildScreenKit.TabInactiveY, 210, 44, GuildScreenKit.TabOff, out var membersCaption,
            depth: Depth, size: 17);
        members.Clicked += _ => home.Press_Tab_Guild_Members();
        (home.Tab_Guild_Board, home.Tab_Guild_Board_Sprite, home.Label_Tab_Guild_Board) = (board.GameObject, board.GetComponent<Sprite>(), boardCaption);
        (home.Tab_Guild_Members, home.Tab_Guild_Members_Sprite, home.Label_Tab_Guild_Member) = (members.GameObject, members.GetComponent<Sprite>(), membersCaption);

        var back = WidgetKit.Box(t, "Sprite_Board_Background", WidgetKit.PanelSprite, X, -25f, ListWidth + 30, 400, TravelKit.Frame, 1);
        BoxCollider.AddTo(back);
        home.Sprite_Board_Background = back.GameObject;
        Board(t, home);
        Members(t, home);
    }

    private static void Board(Transform t, CS_Guild_Menu_Home home)
    {
        var panel = WidgetKit.Child(t, "Panel_Guild_Board");
        home.Panel_Guild_Board = panel;
        // The window holds as many rows as the board shows before it scrolls to its newest.
        var height = (int)(Pref_Guild_Board_Message.Height * CS_Guild_Menu_Home.BoardRowsShown);
        // The row pitch equals the height used to size the window, so a whole number of rows fits
        // without a cut one at the edge.
        var grid = TravelKit.List(panel.Transform, "Board", X - 8f, 0f, ListWidth, height, Depth + 1, vertical: true, Pref_Guild_Board_Message.Height);
        // The grid imposes no order of its own, so the code that adds messages decides how they
        // follow one another.
        grid.Sorting = GridSorting.None;
        home.Grid_Guild_Board = grid;
        // The list helper returns the inner grid; the scroll view that the bar must drive sits on
        // its parent.
        var scroll = grid.Transform.Parent!.GameObject.GetComponent<Engine.Ui.Scroll.ScrollView>()!;
        // The window is shifted 8 left of X and the bar 4 right of the list's half width, so the
        // bar stands 12 units clear of the rows yet inside the background.
        home.ScrollBar_Guild_Board = MonsterMenuKit.VerticalScrollBar(t, X + (ListWidth / 2f) + 4f, 0f, height, 60, scroll);
        WidgetKit.Button(panel.Transform, WriteBoardButton, string.Empty, X, -195f, 260, 42, WidgetKit.Accept, out var write, depth: Depth, size: 16)
            .Clicked += _ => home.Press_Write_Guild_Board_Message();
        home.Label_Tab_Wright_Board_Notice = write;
    }

    private static void Members(Transform t, CS_Guild_Menu_Home home)
    {
        var panel = WidgetKit.Child(t, "Panel_Guild_Members");
        home.Panel_Guild_Members = panel;
        BoxCollider.AddTo(WidgetKit.Box(panel.Transform, "Sprite_Members_Background", WidgetKit.PanelSprite, X, -25f, ListWidth + 30, 400, TravelKit.Frame, 1));
        home.Label_Guild_Member_Title = WidgetKit.Label(panel.Transform, "Label_Guild_Member_Title", string.Empty, X, 150f, 18, depth: Depth + 1);
        // The window covers 135 down to -205, below the title at 150; the pitch adds 2 units
        // between rows.
        home.Grid_Guild_Members = TravelKit.List(panel.Transform, "Members", X - 8f, -35f, ListWidth, 340, Depth + 1, vertical: true, Pref_Guild_Member.Height + 2f);
        var scroll = home.Grid_Guild_Members.Transform.Parent!.GameObject.GetComponent<Engine.Ui.Scroll.ScrollView>()!;
        home.ScrollBar_Guild_Members = MonsterMenuKit.VerticalScrollBar(t, X + (ListWidth / 2f) + 4f, -35f, 340, 60, scroll).GameObject;
        panel.SetActive(false);
        // Needs its own switch because the bar's parent is the shared panel, not the member panel
        // hidden above.
        home.ScrollBar_Guild_Members.SetActive(false);
    }
}
