/*
 * Builds the league screen's object tree in code and wires it to two components on its root:
 * SC_MenuPvp, which runs the screen, and LanguageManager_Main_PvP, which writes the captions.
 * Build creates both first and passes them to the helpers, which make the standing, the tabs and
 * the two pages and store each widget in the field that will use it. Clicks go straight to methods
 * of SC_MenuPvp or, for the exit button, of SC_MenuMain. Ranking rows are not made here: RankRow
 * only supplies the template that SC_MenuPvp copies for each row.
 */
using System.Globalization;
using Engine.Ui;
using Engine.Ui.Input;
using Game.Adventure;
using Game.Social;
using Game.Text;
using Game.Ui;

namespace Game.League;

/// <summary>
/// The league screen: the standing with its trophy and pips, the challenge buttons in both
/// layouts, and two tabs, the ranking list with its paging and the weekly and season rewards.
/// </summary>
public static class Pref_MenuPvp
{
    public const string ObjectName = "nMenu_League";
    public const string TabPrefix = "TapNo";
    /// <summary>
    /// Height of a row's plate alone; the list adds 4 as a gap, so rows stand 60 apart.
    /// </summary>
    public const int RankRowHeight = 56;

    /// <summary>
    /// Returns the slide for the caller to use; the menu itself is reached through mm.MenuPvp,
    /// which is set here.
    /// </summary>
    public static SC_MenuInOut Build(SceneObject holder, SC_MenuMain mm)
    {
        var (o, slide) = WaitingRoomScreens.Screen(holder, mm, ObjectName, SC_MenuMain.MENU_TYPE.LEAGUE);
        var menu = o.AddComponent<SC_MenuPvp>();
        mm.MenuPvp = menu;
        // Every caption below starts empty: the binder writes them on the screen's first frame
        // and again after each language change.
        var texts = o.AddComponent<LanguageManager_Main_PvP>();

        var centre = WidgetKit.Child(o.Transform, "Panel_Center");
        // The slide receives the panel's transform, so whatever belongs to the centre has to be
        // made as its child.
        slide.panelCenter = new[] { centre.Transform };
        WaitingRoomScreens.Backdrop(centre.Transform);
        BoxCollider.AddTo(WidgetKit.Box(centre.Transform, "Sprite_Frame", WidgetKit.PanelSprite, 10f, -10f, 900, 470, TravelKit.Frame, 1));
        Standing(centre.Transform, menu, texts);
        Tabs(centre.Transform, menu, texts);
        // A page's index must equal that of its tab in Tabs: 0 is the ranking, 1 the rewards.
        var pages = new Transform?[2];
        pages[0] = RankingPage(centre.Transform, menu, texts);
        pages[1] = RewardPage(centre.Transform, menu, texts);
        menu.tapLayout = pages;

        var left = WidgetKit.Child(o.Transform, "Panel_Left");
        slide.panelLeft = new[] { left.Transform };
        WidgetKit.Button(left.Transform, "Button_Exit", TD.Ins.BACK, -455f, 205f, 80, 44, WidgetKit.Neutral, mm.btExit, depth: 6);
        return slide;
    }

    /// <summary>
    /// Positions below are relative to the Standing object at (-300, 20), so moving that one object
    /// moves the whole column.
    /// </summary>
    private static void Standing(Transform parent, SC_MenuPvp menu, LanguageManager_Main_PvP texts)
    {
        var t = WidgetKit.Child(parent, "Standing", -300f, 20f).Transform;
        WidgetKit.Box(t, "Plate", WidgetKit.PanelSprite, 0f, 0f, 260, 400, TravelKit.Row, 2);
        texts.League_Ranking_Title = WidgetKit.Label(t, "Label_Ranking_Title", string.Empty, 0f, 196f, 20, depth: 4);
        texts.League_Tier_Icon_Info = WidgetKit.Label(t, "Label_Tier", string.Empty, -80f, 140f, 15, depth: 4);
        var trophy = WidgetKit.Child(t, "Trophy", 0f, 140f).AddComponent<SC_Trophy>();
        trophy.trophy = WidgetKit.Box(trophy.Transform, "Sprite_Trophy", "rank_6", 0f, 0f, 70, 70, Color.FromBytes(230, 190, 90), 3);
        menu.trophy = trophy;
        menu.label_rank = WidgetKit.Label(t, "Label_Rank", string.Empty, 0f, 90f, 22, depth: 4);
        menu.label_percentage = WidgetKit.Label(t, "Label_Percentage", string.Empty, 0f, 62f, 16, depth: 4);
        (texts.League_Ladder_Point, menu.label_score) = Figure(t, "Score", 30f);
        (texts.League_Winning_Streak, menu.label_winStreak) = Figure(t, "WinStreak", 5f);
        (texts.League_Winning_Rate, menu.label_winRate) = Figure(t, "WinRate", -20f);

        var grid = WidgetKit.Child(t, "LeaguePointGrid", -60f, -55f).AddComponent<Grid>();
        grid.CellWidth = 30f;
        menu.leaguePointGrid = grid;
        // Only a template is stored here; the grid stays empty until the menu puts pips into it.
        menu.prefab_leaguePoint = LeaguePointPips.Template();
        menu.leaguePointTimer = WidgetKit.Label(t, "Label_PointTimer", string.Empty, 0f, -80f, 15, depth: 4);

        // The big and the small layout share the same height and overlap, so only one of them
        // should be active at a time. The big one is 220 wide around 0 and reaches 110, across the
        // place of the auto button.
        var big = WidgetKit.Child(t, "LeagueChallengeBtn_Big", 0f, -140f);
        menu.LeagueChallengeBtn_Big = big;
        (menu.startButton_Normal_Big, menu.startButton_Gem_Big, menu.startButton_GemCost_Big) = StartButtons(big.Transform, menu, 220, out var bigNormal, out var bigGem);
        (texts.LG_Chellenge_Btn_Big_Normal, texts.LG_Chellenge_Btn_Big_Gem) = (bigNormal, bigGem);
        // With 160 around -30 this layout ends at 50, which leaves 15 before the auto button,
        // whose left edge is at 95 - 30 = 65.
        var small = WidgetKit.Child(t, "LeagueChallengeBtn_Small", -30f, -140f);
        menu.LeagueChallengeBtn_Small = small;
        (menu.startButton_Normal_Small, menu.startButton_Gem_Small, menu.startButton_GemCost_Small) = StartButtons(small.Transform, menu, 160, out var smallNormal, out var smallGem);
        (texts.LG_Chellenge_Btn_Small_Normal, texts.LG_Chellenge_Btn_Small_Gem) = (smallNormal, smallGem);
        var auto = WidgetKit.Button(t, "Button_Auto", string.Empty, 95f, -140f, 60, 48, WidgetKit.Neutral, out var autoCaption, depth: 4, size: 14);
        auto.Clicked += _ => menu.PvPCheckAutoOrManual();
        texts.LG_Chellenge_Check_Auto = autoCaption;
        menu.LeagueAutoCheck = auto.GameObject;
        // The mark is a child of the button, so it disappears with it, yet it is kept as an object
        // of its own so that it can be switched without touching the button.
        menu.LeagueAutoCheckMark = WidgetKit.Box(auto.Transform, "Sprite_Check", "mark_check", 18f, 14f, 20, 20, Color.FromBytes(120, 230, 120), 6).GameObject;
    }

    /// <summary>
    /// The caption is anchored at its left end and the value at its right end, so longer texts grow
    /// towards each other and stay inside the plate, which is 260 wide.
    /// </summary>
    private static (Label Caption, Label Value) Figure(Transform t, string name, float y) =>
        (WidgetKit.Label(t, "Caption_" + name, string.Empty, -100f, y, 16, Pivot.Left, depth: 4),
         WidgetKit.Label(t, "Label_" + name, string.Empty, 100f, y, 16, Pivot.Right, depth: 4));

    /// <summary>
    /// Makes the free and the gem button on the same spot, so only one of the two should be visible
    /// at a time. The captions leave through out parameters for the language binder, while the
    /// objects and the cost label go back to the menu.
    /// </summary>
    private static (SceneObject Normal, SceneObject Gem, Label Cost) StartButtons(Transform parent, SC_MenuPvp menu, int width, out Label normalCaption, out Label gemCaption)
    {
        var normal = WidgetKit.Button(parent, "Button_Start", string.Empty, 0f, 0f, width, 48, WidgetKit.Accept, out normalCaption, depth: 4, size: 18);
        normal.Clicked += _ => menu.PvPStart();
        var (gem, caption, cost) = LeagueGemButton.Build(parent, "Button_Start_Gem", 0f, 0f, width, 48, WidgetKit.Primary, depth: 4, size: 18);
        // The same call as for the normal button: the click does not say which one was pressed, so
        // PvPStart has to tell from its own state whether gems are due.
        gem.Clicked += _ => menu.PvPStart();
        gemCaption = caption;
        return (normal.GameObject, gem.GameObject, cost);
    }

    private static void Tabs(Transform parent, SC_MenuPvp menu, LanguageManager_Main_PvP texts)
    {
        // The length of this array sets how many tabs are made. A third tab would also need a page
        // in tapLayout and a caption field in the binder.
        menu.tap = new Sprite?[2];
        var captions = new Label[menu.tap.Length];
        for (var i = 0; i < menu.tap.Length; i++)
        {
            // Tabs are 160 wide and 170 apart, at -60 and 110, which leaves a gap of 10. Both
            // start in the "off" look, and marking the open one is left to the menu.
            var tab = WidgetKit.Button(parent, TabPrefix + i.ToString(CultureInfo.InvariantCulture), string.Empty, -60f + (i * 170f), 231f, 160, 40, SC_MenuPvp.TabOff, out captions[i], depth: 4, size: 17);
            tab.Clicked += menu.PressTap;
            menu.tap[i] = tab.GetComponent<Sprite>();
        }

        (texts.Tab_Ranking_Battle, texts.Tab_Season_Info) = (captions[0], captions[1]);
    }

    /// <summary>
    /// Gives the menu its grid and row template, without which ListReset draws nothing, and returns
    /// the transform that is switched as tab 0.
    /// </summary>
    private static Transform RankingPage(Transform parent, SC_MenuPvp menu, LanguageManager_Main_PvP texts)
    {
        var page = WidgetKit.Child(parent, "Page_Ranking", 140f, 0f);
        // Ten rows 60 apart need 600 while the window is 360 high, so a full page of ranks has to
        // scroll.
        var grid = TravelKit.List(page.Transform, "Panel_Ranking", 0f, -10f, 560, 360, 22, vertical: true, RankRowHeight + 4f);
        menu.rankGrid = grid;
        menu.prefabRankTag = RankRow();
        var t = page.Transform;
        texts.Button_Ranking_Top = PageButton(t, "Button_TopRank", -210f, 100, WidgetKit.Neutral, menu.TopRank);
        texts.Button_Ranking_Previous = PageButton(t, "Button_Prev", -80f, 80, WidgetKit.Primary, menu.RankPrev);
        texts.Button_Ranking_Next = PageButton(t, "Button_Next", 20f, 80, WidgetKit.Primary, menu.RankNext);
        texts.Button_Ranking_My = PageButton(t, "Button_MyRank", 150f, 120, WidgetKit.Neutral, menu.MyRank);
        return t;
    }

    /// <summary>
    /// Makes one button of the row below the list, with the click bound to the given action, and
    /// returns its caption for the language binder to fill.
    /// </summary>
    private static Label PageButton(Transform t, string name, float x, int width, string look, Action onClick)
    {
        WidgetKit.Button(t, name, string.Empty, x, -205f, width, 40, look, out var caption, depth: 4, size: 16).Clicked += _ => onClick();
        return caption;
    }

    private static Transform RewardPage(Transform parent, SC_MenuPvp menu, LanguageManager_Main_PvP texts)
    {
        var page = WidgetKit.Child(parent, "Page_Rewards", 140f, 0f);
        // Both pages stand at the same position, so this one starts hidden and leaves the ranking
        // as the first page seen.
        page.SetActive(false);
        var t = page.Transform;
        (texts.Weekend_Rewards, texts.Rest_Time_Week, menu.Label_timerWeek) = RewardHead(t, "Week", "Label_timerWeek", -150f);
        (texts.Final_Rewards, texts.Rest_Time_Final, menu.Label_timerFanal) = RewardHead(t, "Final", "Label_timerFanal", 150f);
        menu.infoWeekGrid = TravelKit.List(t, "Panel_Week", -145f, -30f, 280, 380, 22, vertical: true, LeagueRewardTemplates.RowHeight + 4f);
        menu.infoFinalGrid = TravelKit.List(t, "Panel_Final", 145f, -30f, 280, 380, 22, vertical: true, LeagueRewardTemplates.RowHeight + 4f);
        // Each list has a template of its own, so the menu can handle weekly and final rows
        // separately.
        menu.rewardWeekTag = LeagueRewardTemplates.TierRow();
        menu.rewardFinalTag = LeagueRewardTemplates.TierRow();
        // Has the position and size of the weekly list and a greater depth, 30 against 22, so it
        // darkens that list and leaves the final rewards readable.
        var lockCover = WidgetKit.Box(t, "Obj_League_Weekly_Lock", WidgetKit.PanelSprite, -145f, -30f, 280, 380, new Color(0f, 0f, 0f, 0.6f), 30);
        WidgetKit.Label(lockCover.Transform, "Label_Lock", "Season's last week", 0f, 0f, 18, depth: 31);
        menu.Obj_League_Weekly_Lock = lockCover.GameObject;
        return t;
    }

    // A reward column's caption over its "time left" caption and countdown, side by side.
    private static (Label Caption, Label RestCaption, Label Timer) RewardHead(Transform t, string name, string timerName, float x) =>
        (WidgetKit.Label(t, "Caption_" + name, string.Empty, x, 195f, 18, depth: 4),
         WidgetKit.Label(t, "Caption_Rest_" + name, string.Empty, x - 4f, 172f, 15, Pivot.Right, depth: 4),
         WidgetKit.Label(t, timerName, string.Empty, x + 4f, 172f, 15, Pivot.Left, depth: 4));

    /// <summary>
    /// Describes a row without placing it on the screen. ListReset instantiates it, sets the friend
    /// entry and calls Reset on the component added here, so a label that is not assigned to a
    /// field below gets no text from it.
    /// </summary>
    public static Template RankRow() => new("Pref_LeagueRank", root =>
    {
        var row = root.AddComponent<SC_SocialFriend>();
        var t = root.Transform;
        WidgetKit.Box(t, "Sprite_Back", WidgetKit.PanelSprite, 0f, 0f, 540, RankRowHeight, TravelKit.Row, 1);
        row.rank = WidgetKit.Label(t, "Label_Rank", string.Empty, -240f, 0f, 20, depth: 3);
        row.profilePicture = PhotoWidget.Add(t, "Texture_Profile", -180f, 0f, 44, 3);
        // The name runs rightwards from -145, just past the picture's edge at -158, and the score
        // runs leftwards from 250, inside the plate's edge at 270.
        row.userName = WidgetKit.Label(t, "Label_Name", string.Empty, -145f, 0f, 18, Pivot.Left, depth: 3);
        row.rankScore = WidgetKit.Label(t, "Label_Score", string.Empty, 250f, 0f, 17, Pivot.Right, depth: 3);
        row.profileRemove = true;
    });
}
