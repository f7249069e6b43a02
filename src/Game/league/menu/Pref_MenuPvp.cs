using System.Globalization;
using Engine.Ui;
using Engine.Ui.Input;
using Game.Adventure;
using Game.Social;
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
    public const int RankRowHeight = 56;

    public static SC_MenuInOut Build(SceneObject holder, SC_MenuMain mm)
    {
        var (o, slide) = WaitingRoomScreens.Screen(holder, mm, ObjectName, SC_MenuMain.MENU_TYPE.LEAGUE);
        var menu = o.AddComponent<SC_MenuPvp>();
        mm.MenuPvp = menu;

        var centre = WidgetKit.Child(o.Transform, "Panel_Center");
        slide.panelCenter = new[] { centre.Transform };
        WaitingRoomScreens.Backdrop(centre.Transform);
        BoxCollider.AddTo(WidgetKit.Box(centre.Transform, "Sprite_Frame", WidgetKit.PanelSprite, 10f, -10f, 900, 470, TravelKit.Frame, 1));
        Standing(centre.Transform, menu);
        Tabs(centre.Transform, menu);
        var pages = new Transform?[2];
        pages[0] = RankingPage(centre.Transform, menu);
        pages[1] = RewardPage(centre.Transform, menu);
        menu.tapLayout = pages;

        var left = WidgetKit.Child(o.Transform, "Panel_Left");
        slide.panelLeft = new[] { left.Transform };
        WidgetKit.Button(left.Transform, "Button_Exit", TD.Ins.BACK, -455f, 205f, 80, 44, WidgetKit.Neutral, mm.btExit, depth: 6);
        return slide;
    }

    private static void Standing(Transform parent, SC_MenuPvp menu)
    {
        var t = WidgetKit.Child(parent, "Standing", -300f, 20f).Transform;
        WidgetKit.Box(t, "Plate", WidgetKit.PanelSprite, 0f, 0f, 260, 400, TravelKit.Row, 2);
        var trophy = WidgetKit.Child(t, "Trophy", 0f, 140f).AddComponent<SC_Trophy>();
        trophy.trophy = WidgetKit.Box(trophy.Transform, "Sprite_Trophy", "rank_6", 0f, 0f, 70, 70, Color.FromBytes(230, 190, 90), 3);
        menu.trophy = trophy;
        menu.label_rank = WidgetKit.Label(t, "Label_Rank", string.Empty, 0f, 90f, 22, depth: 4);
        menu.label_percentage = WidgetKit.Label(t, "Label_Percentage", string.Empty, 0f, 62f, 16, depth: 4);
        menu.label_score = Figure(t, "Score", "Score", 30f, menu);
        menu.label_winStreak = Figure(t, "WinStreak", "Streak", 5f, menu);
        menu.label_winRate = Figure(t, "WinRate", "Win rate", -20f, menu);

        var grid = WidgetKit.Child(t, "LeaguePointGrid", -60f, -55f).AddComponent<Grid>();
        grid.CellWidth = 30f;
        menu.leaguePointGrid = grid;
        menu.prefab_leaguePoint = LeaguePointPips.Template();
        menu.leaguePointTimer = WidgetKit.Label(t, "Label_PointTimer", string.Empty, 0f, -80f, 15, depth: 4);

        var big = WidgetKit.Child(t, "LeagueChallengeBtn_Big", 0f, -140f);
        menu.LeagueChallengeBtn_Big = big;
        (menu.startButton_Normal_Big, menu.startButton_Gem_Big, menu.startButton_GemCost_Big) = StartButtons(big.Transform, menu, 220);
        var small = WidgetKit.Child(t, "LeagueChallengeBtn_Small", -30f, -140f);
        menu.LeagueChallengeBtn_Small = small;
        (menu.startButton_Normal_Small, menu.startButton_Gem_Small, menu.startButton_GemCost_Small) = StartButtons(small.Transform, menu, 160);
        var auto = WidgetKit.Button(t, "Button_Auto", "Auto", 95f, -140f, 60, 48, WidgetKit.Neutral, menu.PvPCheckAutoOrManual, depth: 4, size: 14);
        menu.LeagueAutoCheck = auto.GameObject;
        menu.LeagueAutoCheckMark = WidgetKit.Box(auto.Transform, "Sprite_Check", "mark_check", 18f, 14f, 20, 20, Color.FromBytes(120, 230, 120), 6).GameObject;
    }

    private static Label Figure(Transform t, string name, string caption, float y, SC_MenuPvp menu)
    {
        WidgetKit.Label(t, "Caption_" + name, caption, -100f, y, 16, Pivot.Left, depth: 4);
        return WidgetKit.Label(t, "Label_" + name, string.Empty, 100f, y, 16, Pivot.Right, depth: 4);
    }

    private static (SceneObject Normal, SceneObject Gem, Label Cost) StartButtons(Transform parent, SC_MenuPvp menu, int width)
    {
        var normal = WidgetKit.Button(parent, "Button_Start", "Challenge", 0f, 0f, width, 48, WidgetKit.Accept, menu.PvPStart, depth: 4, size: 18);
        var gem = WidgetKit.Button(parent, "Button_Start_Gem", "Challenge", 0f, 0f, width, 48, WidgetKit.Primary, menu.PvPStart, depth: 4, size: 18);
        WidgetKit.Box(gem.Transform, "Icon_Gem", "topm_zem", width / 2f - 46f, 0f, 20, 20, Color.White, 6);
        var cost = WidgetKit.Label(gem.Transform, "Label_GemCost", string.Empty, width / 2f - 32f, 0f, 15, Pivot.Left, depth: 7);
        return (normal.GameObject, gem.GameObject, cost);
    }

    private static void Tabs(Transform parent, SC_MenuPvp menu)
    {
        string[] captions = { "Ranking", "Rewards" };
        menu.tap = new Sprite?[captions.Length];
        for (var i = 0; i < captions.Length; i++)
        {
            var tab = WidgetKit.Button(parent, TabPrefix + i.ToString(CultureInfo.InvariantCulture), captions[i], -60f + (i * 170f), 231f, 160, 40, SC_MenuPvp.TabOff, out _, depth: 4, size: 17);
            tab.Clicked += menu.PressTap;
            menu.tap[i] = tab.GetComponent<Sprite>();
        }
    }

    private static Transform RankingPage(Transform parent, SC_MenuPvp menu)
    {
        var page = WidgetKit.Child(parent, "Page_Ranking", 140f, 0f);
        var grid = TravelKit.List(page.Transform, "Panel_Ranking", 0f, -10f, 560, 360, 22, vertical: true, RankRowHeight + 4f);
        menu.rankGrid = grid;
        menu.prefabRankTag = RankRow();
        var t = page.Transform;
        WidgetKit.Button(t, "Button_TopRank", "Top", -210f, -205f, 100, 40, WidgetKit.Neutral, menu.TopRank, depth: 4, size: 16);
        WidgetKit.Button(t, "Button_Prev", "<", -80f, -205f, 80, 40, WidgetKit.Primary, menu.RankPrev, depth: 4, size: 18);
        WidgetKit.Button(t, "Button_Next", ">", 20f, -205f, 80, 40, WidgetKit.Primary, menu.RankNext, depth: 4, size: 18);
        WidgetKit.Button(t, "Button_MyRank", "My rank", 150f, -205f, 120, 40, WidgetKit.Neutral, menu.MyRank, depth: 4, size: 16);
        return t;
    }

    private static Transform RewardPage(Transform parent, SC_MenuPvp menu)
    {
        var page = WidgetKit.Child(parent, "Page_Rewards", 140f, 0f);
        page.SetActive(false);
        var t = page.Transform;
        WidgetKit.Label(t, "Caption_Week", "Weekly", -150f, 195f, 18, depth: 4);
        menu.Label_timerWeek = WidgetKit.Label(t, "Label_timerWeek", string.Empty, -150f, 172f, 15, depth: 4);
        WidgetKit.Label(t, "Caption_Final", "Season", 150f, 195f, 18, depth: 4);
        menu.Label_timerFanal = WidgetKit.Label(t, "Label_timerFanal", string.Empty, 150f, 172f, 15, depth: 4);
        menu.infoWeekGrid = TravelKit.List(t, "Panel_Week", -145f, -30f, 280, 380, 22, vertical: true, LeagueRewardTemplates.RowHeight + 4f);
        menu.infoFinalGrid = TravelKit.List(t, "Panel_Final", 145f, -30f, 280, 380, 22, vertical: true, LeagueRewardTemplates.RowHeight + 4f);
        menu.rewardWeekTag = LeagueRewardTemplates.TierRow();
        menu.rewardFinalTag = LeagueRewardTemplates.TierRow();
        var lockCover = WidgetKit.Box(t, "Obj_League_Weekly_Lock", WidgetKit.PanelSprite, -145f, -30f, 280, 380, new Color(0f, 0f, 0f, 0.6f), 30);
        WidgetKit.Label(lockCover.Transform, "Label_Lock", "Season's last week", 0f, 0f, 18, depth: 31);
        menu.Obj_League_Weekly_Lock = lockCover.GameObject;
        return t;
    }

    public static Template RankRow() => new("Pref_LeagueRank", root =>
    {
        var row = root.AddComponent<SC_SocialFriend>();
        var t = root.Transform;
        WidgetKit.Box(t, "Sprite_Back", WidgetKit.PanelSprite, 0f, 0f, 540, RankRowHeight, TravelKit.Row, 1);
        row.rank = WidgetKit.Label(t, "Label_Rank", string.Empty, -240f, 0f, 20, depth: 3);
        row.profilePicture = PhotoWidget.Add(t, "Texture_Profile", -180f, 0f, 44, 3);
        row.userName = WidgetKit.Label(t, "Label_Name", string.Empty, -145f, 0f, 18, Pivot.Left, depth: 3);
        row.rankScore = WidgetKit.Label(t, "Label_Score", string.Empty, 250f, 0f, 17, Pivot.Right, depth: 3);
        row.profileRemove = true;
    });
}
