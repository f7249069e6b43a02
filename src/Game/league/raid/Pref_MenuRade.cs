/*
 * Builds the raid screen's widget tree in code and hands its parts to the components that work on
 * them. Build creates the sliding screen first, then the SC_MenuRade and the text component,
 * because BossSide and RankingSide store the labels, bars and grid they create in those two. Most
 * labels start empty and only gain text through these references, so a widget left unassigned
 * stays blank. Presses go back to the same SC_MenuRade, except the reward button, which goes
 * through the main screen's hook, and the ranking rows, which call their own component.
 */
using Engine.Ui;
using Engine.Ui.Input;
using Game.Ui;

namespace Game.League.Raid;

/// <summary>
/// The raid screen's panels: the boss on the left with its name, stats and hit-point bar over the
/// attack button and its gold reward; the player's standing and the ranking rows on the right.
/// </summary>
public static class Pref_MenuRade
{
    public const string ObjectName = "nMenu_World raid";
    public const string RowName = "Pref_RadeUserRanking";
    public const string EntryButton = SC_MenuRade.EntryButtonName;
    public const string DetailButton = "Button_Detail_Raid_Global_Boss";
    public const string RewardInfoButton = "Button_Raid_Global_Reward_Info";
    /// <summary>
    /// Base drawing depth of the texts and buttons: backgrounds at 1 and the bar's sprites at 2 and
    /// 3 lie beneath it, and ranking rows start one above it.
    /// </summary>
    private const int Depth = 4;

    /// <summary>
    /// Returns the slide component, whose panel arrays must be filled here with the centre and left
    /// panels.
    /// </summary>
    public static SC_MenuInOut Build(SceneObject holder, SC_MenuMain mm)
    {
        var (o, slide) = WaitingRoomScreens.Screen(holder, mm, ObjectName, SC_MenuMain.MENU_TYPE.RAID);
        var menu = o.AddComponent<SC_MenuRade>();
        // The territory war's raid view is a second SC_MenuRade kept in TerritoryRadeScreen, so
        // the two fields must not be mixed up.
        mm.MRadeScreen = menu;
        var text = o.AddComponent<Game.Text.LanguageManager_Main_Raid_Global>();
        // The popup hangs on the screen object itself, outside both sliding panels, and both info
        // fields are served by this one popup.
        var popup = Game.Monsters.MonsterInfoPopupTemplate.Create(o.Transform);
        menu.MSI1 = popup;
        menu.MSI2 = popup.MSIS2;

        var centre = WidgetKit.Child(o.Transform, "Panel_Center");
        slide.panelCenter = new[] { centre.Transform };
        var back = WidgetKit.Box(centre.Transform, "Sprite_BossBack", WidgetKit.PanelSprite, -250f, 10f, 560, 450, Color.FromBytes(58, 44, 70), 1);
        BoxCollider.AddTo(back);
        BossSide(centre.Transform, menu, text);
        RankingSide(centre.Transform, menu, text);

        var left = WidgetKit.Child(o.Transform, "Panel_Left");
        slide.panelLeft = new[] { left.Transform };
        WidgetKit.Button(left.Transform, "Button_Exit", TD.Ins.BACK, -455f, 205f, 80, 44, WidgetKit.Neutral, mm.btExit, depth: 6);
        return slide;
    }

    private static void BossSide(Transform t, SC_MenuRade menu, Game.Text.LanguageManager_Main_Raid_Global text)
    {
        menu.nameTag = WidgetKit.Label(t, "Label_BossName", string.Empty, -250f, 205f, 28, depth: Depth);
        menu.stat = WidgetKit.Block(t, "Label_BossStat", string.Empty, -420f, 90f, 80, 80, 16, Depth);
        text.Raid_Global_Boss_Stat_Power = WidgetKit.Label(t, "Label_Stat_Power", string.Empty, -510f, 110f, 16, Pivot.Left, Depth);
        text.Raid_Global_Boss_Stat_Vitality = WidgetKit.Label(t, "Label_Stat_Vitality", string.Empty, -510f, 90f, 16, Pivot.Left, Depth);
        text.Raid_Global_Boss_Stat_Intelligence = WidgetKit.Label(t, "Label_Stat_Intelligence", string.Empty, -510f, 70f, 16, Pivot.Left, Depth);
        WidgetKit.Button(t, DetailButton, string.Empty, -465f, 25f, 110, 36, WidgetKit.Neutral, out var detail, depth: Depth, size: 16)
            .Clicked += _ => menu.ShowBossSkill();
        text.Button_Detail_Raid_Global_Boss = detail;

        // The reward board belongs to the world boss; the text binder hides this button for guardians.
        WidgetKit.Button(t, RewardInfoButton, string.Empty, -45f, 205f, 130, 36, WidgetKit.Neutral, out var rewardInfo, depth: Depth, size: 16)
            .Clicked += _ => OpenRewardBoard(menu);
        text.Raid_Global_Reward_Info = rewardInfo;
        menu.RadePosition = WidgetKit.Child(t, "RadePosition", -250f, 40f).Transform;
        // Eight units wider than a full bar, which leaves a rim of four at each end.
        WidgetKit.Box(t, "Sprite_HpBack", WidgetKit.PanelSprite, -250f, -150f, (int)SC_MenuRade.BarFullWidth + 8, 30, Color.FromBytes(30, 24, 36), 2);
        // With its pivot on the left, the bar is placed half a full width left of the centre at
        // -250, so it grows rightward from a fixed edge. It starts at width 0, thus empty.
        menu.hpBar = WidgetKit.Box(t, "Sprite_HpBar", WidgetKit.PanelSprite, -250f - (SC_MenuRade.BarFullWidth / 2f), -150f, 0, 22, Color.FromBytes(200, 60, 60), 3);
        menu.hpBar.Pivot = Pivot.Left;
        menu.hp = WidgetKit.Label(t, "Label_BossHP", string.Empty, -250f, -150f, 18, depth: Depth + 1);
        WidgetKit.Button(t, SC_MenuRade.EntryButtonName, string.Empty, -320f, -205f, 200, 48, WidgetKit.Accept, out var start, depth: Depth)
            .Clicked += _ => menu.RadeEntry();
        text.Raid_Global_Start = start;
        WidgetKit.Box(t, "Sprite_Gold", "topm_gold", -160f, -205f, 26, 26, Color.White, Depth);
        menu.Label_WorldBoss_Attack_Reward = WidgetKit.Label(t, "Label_WorldBoss_Attack_Reward", string.Empty, -140f, -205f, 20, Pivot.Left, Depth);
    }

    private static void RankingSide(Transform t, SC_MenuRade menu, Game.Text.LanguageManager_Main_Raid_Global text)
    {
        var back = WidgetKit.Box(t, "Sprite_RankBack", WidgetKit.PanelSprite, 260f, 10f, 440, 450, Color.FromBytes(44, 50, 76), 1);
        BoxCollider.AddTo(back);
        text.Raid_Global_Ranking_Title = WidgetKit.Label(t, "Label_RankingTitle", string.Empty, 260f, 212f, 22, depth: Depth);
        menu.userNameTag = WidgetKit.Label(t, "Label_UserName", string.Empty, 260f, 182f, 18, depth: Depth);
        menu.userHighRanking = WidgetKit.Label(t, "Label_UserRank", string.Empty, 200f, 156f, 16, depth: Depth);
        menu.giveDmg = WidgetKit.Label(t, "Label_UserDamage", string.Empty, 330f, 156f, 16, depth: Depth);
        var rows = WidgetKit.Child(t, "Grid_Ranking", 260f, 120f);
        var grid = rows.AddComponent<Grid>();
        grid.Arrangement = GridArrangement.Vertical;
        // Rows are 32 high, so a cell of 34 leaves a gap of 2 between neighbours.
        grid.CellHeight = 34f;
        menu.rankingGrid = grid;
        // Only the row's recipe is stored here; no ranking row is created while the screen is
        // built.
        menu.prefabRankingTag = new Template(RowName, Row);
    }

    /// <summary>
    /// Looks the hook up at each press rather than at build time, so the screen can be built before
    /// the hook exists; without one the press only logs a warning.
    /// </summary>
    private static void OpenRewardBoard(SC_MenuRade menu)
    {
        var hook = menu.World.FindObjectOfType<Scene_Manager_Main>();
        if (hook != null)
        {
            hook.initRaidGlobalRewardInfo();
        }
        else
        {
            Log.Warning("[Pref_MenuRade] -> reward info : the main screen's hook is missing; the reward board is not opened");
        }
    }

    // The whole row is the button that opens the ranker's profile.
    private static void Row(SceneObject row)
    {
        var ranking = row.AddComponent<SC_RadeUserRanking>();
        var t = row.Transform;
        var back = WidgetKit.Box(t, "Sprite_Row", "bg_row", 0f, 0f, 410, 32, Color.FromBytes(70, 78, 110), Depth + 1);
        BoxCollider.AddTo(back);
        // The handler captures this row's own component, so a press shows the ranker of the row
        // that was pressed.
        back.GameObject.AddComponent<Button>().Clicked += _ => ranking.ShowInfo();
        ranking.pic = Game.Social.PhotoWidget.Add(t, "Texture_Profile", -186f, 0f, 28, Depth + 2);
        ranking.nameLabel = WidgetKit.Label(t, "Label_Name", string.Empty, -166f, 0f, 16, Pivot.Left, Depth + 2);
        // Right-aligned at 195, ten units inside the row's edge at 205, so longer damage figures
        // extend leftward, towards the name.
        ranking.hitLabel = WidgetKit.Label(t, "Label_Damage", string.Empty, 195f, 0f, 16, Pivot.Right, Depth + 2);
    }
}
