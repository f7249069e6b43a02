/*
 * Builds the widget trees of two profile panels in code and stores the widgets in the fields of
 * the component that later fills them, SC_UserShowInfoSemi or SC_UserShowInfo. Semi and Friend
 * each wrap a builder in a Template; the builder adds that component before the close button,
 * which binds to its Exit, and deactivates the root last. The detailed panel keeps its texts,
 * achievements and team in a nested, clipped scroll panel, while the friend panel lays everything
 * out directly on its root. Tile and TeamRows serve both.
 */
using System.Numerics;
using Engine.Ui;
using Engine.Ui.Input;
using Engine.Ui.Scroll;

namespace Game.Ui;

/// <summary>
/// The friends screen's profile panels: the detailed profile ("Pref_UserShowInfoSemi") with its
/// scrolling sheet, and the smaller friend panel ("Pref_UserShowInfo"). Both start hidden.
/// </summary>
public static class ProfileTemplates
{
    public const string SemiName = "Pref_UserShowInfoSemi";
    public const string FriendName = "Pref_UserShowInfo";
    /// <summary>
    /// Above the buff popup's 40. The detailed profile's scrolling sheet uses this plus one, so a
    /// panel meant to cover either profile needs at least 47.
    /// </summary>
    public const int SortingOrder = 45;
    /// <summary>
    /// Sizes the team arrays of both components. SC_UserShowInfo.Reset loops over the array, so a
    /// fifth monster in a record is not shown there.
    /// </summary>
    public const int TeamRows = 4;

    private static readonly Color Sheet = Color.FromBytes(26, 30, 46, 245);

    public static Template Semi() => new(SemiName, BuildSemi);

    public static Template Friend() => new(FriendName, BuildFriend);

    private static void BuildSemi(SceneObject root)
    {
        root.AddComponent<Panel>().SortingOrder = SortingOrder;
        var p = root.AddComponent<SC_UserShowInfoSemi>();
        // The sheet takes the touches, so the screen under the profile cannot be pressed through it.
        BoxCollider.AddTo(WidgetKit.Box(root.Transform, "Sprite_Sheet", WidgetKit.PanelSprite, 0f, 0f, 940, 540, Sheet, 0));
        p.Obj_Character = WidgetKit.Child(root.Transform, "Obj_Character", -340f, -120f);
        WidgetKit.Button(root.Transform, "Button_UserInfo_Close", "X", 440f, 240f, 44, 44, WidgetKit.Warn, p.Exit, depth: 6);
        var vip = WidgetKit.Child(root.Transform, "Obj_Vip", -340f, 200f);
        p.obj_vip = vip;
        p.label_vip_grade = WidgetKit.Label(vip.Transform, "Label_Vip_Grade", string.Empty, 0f, 0f, 20, depth: 4);

        var sheet = WidgetKit.Child(root.Transform, "Panel_Info", 110f, 0f);
        var panel = sheet.AddComponent<Panel>();
        // One above the root panel, so the scrolled contents draw over the background sheet that
        // belongs to the root.
        panel.SortingOrder = SortingOrder + 1;
        panel.Clipping = true;
        // The contents are taller than this 500-high window: the first text sits at y 230 and the
        // last team row at -510, hence the vertical scrolling.
        panel.SetClipRegion(Vector2.Zero, new Vector2(680f, 500f));
        var scroll = sheet.AddComponent<ScrollView>();
        scroll.Movement = ScrollMovement.Vertical;
        p.infoPanel = scroll;
        var t = sheet.Transform;
        p.userName = Text(t, "Label_UserName", 230f, 24);
        p.userGuildName = Text(t, "Label_GuildName", 200f, 18);
        p.leagueRank = Text(t, "Label_LeagueRank", 165f, 18);
        p.leagueScore = Text(t, "Label_LeagueScore", 142f, 16);
        p.leagueMedal = Rank(t, "Obj_LeagueMedal", 155f);
        p.raidRank = Text(t, "Label_RaidRank", 110f, 18);
        p.raidScore = Text(t, "Label_RaidScore", 87f, 16);
        p.raidMedal = Rank(t, "Obj_RaidMedal", 100f);
        Achievements(t, p);
        p.dictionaryInfo = Text(t, "Label_Dictionary", -30f, 18);
        Team(t, p);
        // Held by its top-left corner, so a summary of any length grows downward from SUMMARY_TOP.
        p.masterEffect = WidgetKit.Label(t, "Label_MasterEffect", string.Empty, -300f, SC_UserShowInfoSemi.SUMMARY_TOP, 16, Pivot.TopLeft, 4);
        p.masterEffect.Alignment = TextAlignment.Left;
        p.masterEffectTransform = p.masterEffect.Transform;
        root.SetActive(false);
    }

    /// <summary>
    /// Anchored by its left edge at x -300, so texts of different lengths start on one margin and
    /// grow to the right.
    /// </summary>
    private static Label Text(Transform parent, string name, float y, int size)
    {
        var label = WidgetKit.Label(parent, name, string.Empty, -300f, y, size, Pivot.Left, 4);
        label.Alignment = TextAlignment.Left;
        return label;
    }

    /// <summary>
    /// Shows "-" until ProfileRankLabel.Reset gets a rank; 5 then reads "#5", and a negative rank
    /// goes back to "-".
    /// </summary>
    private static ProfileRankLabel Rank(Transform parent, string name, float y)
    {
        var box = WidgetKit.Box(parent, name, "icon_trophy", 230f, y, 90, 40, Color.FromBytes(200, 170, 80), 3);
        var rank = box.GameObject.AddComponent<ProfileRankLabel>();
        rank.label = WidgetKit.Label(box.Transform, "Label_Rank", "-", 0f, 0f, 16, depth: 5);
        return rank;
    }

    /// <summary>
    /// Both arrays must keep ACHIEVEMENTS_SHOWN entries, index for index with the record's grades.
    /// The nine columns run from x -280 to 232 in steps of 64, and the initial "tr_1" and "0" are
    /// what grade 0 gives.
    /// </summary>
    private static void Achievements(Transform parent, SC_UserShowInfoSemi p)
    {
        p.achievementIcon = new Sprite?[ProfileText.ACHIEVEMENTS_SHOWN];
        p.achievementLevel = new Label?[ProfileText.ACHIEVEMENTS_SHOWN];
        for (var l = 0; l < ProfileText.ACHIEVEMENTS_SHOWN; l++)
        {
            var x = -280f + (l * 64f);
            p.achievementIcon[l] = WidgetKit.Box(parent, "Sprite_Achievement_" + l, "tr_1", x, 45f, 48, 48, Color.White, 3);
            p.achievementLevel[l] = WidgetKit.Label(parent, "Label_Achievement_" + l, "0", x, 10f, 15, depth: 4);
        }
    }

    /// <summary>
    /// Each team member takes one row: tile, stat line, three item icons and an effect text.
    /// Monster, stat and effect arrays are indexed by row, but itemIcon is one flat array with
    /// three entries per row.
    /// </summary>
    private static void Team(Transform parent, SC_UserShowInfoSemi p)
    {
        p.monsterInfo = new ISC_MonsterShowInfo?[TeamRows];
        p.monsterStat = new Label?[TeamRows];
        p.itemIcon = new SC_ItemIcon?[TeamRows * 3];
        p.itemEffect = new Label?[TeamRows];
        var icon = MonsterIconTemplates.ItemIcon(parent.GameObject.World);
        for (var j = 0; j < TeamRows; j++)
        {
            // Rows sit at -90, -230, -370 and -510; the step of 140 leaves 30 between the 110-high
            // tiles.
            var y = -90f - (j * 140f);
            p.monsterInfo[j] = Tile(parent, "Obj_MonsterInfo_" + j, -250f, y);
            p.monsterStat[j] = WidgetKit.Label(parent, "Label_MonsterStat_" + j, string.Empty, -170f, y + 40f, 16, Pivot.Left, 4);
            for (var k = 0; k < 3; k++)
            {
                var o = icon.Instantiate(parent, parent.GameObject.World);
                o.Transform.LocalPosition = new Vector3(-140f + (k * 70f), y - 5f, 0f);
                o.Transform.LocalScale = new Vector3(0.6f, 0.6f, 1f);
                // Row first, then slot: row 2, slot 1 lands at index 7. Code that reads itemIcon
                // has to use the same formula.
                p.itemIcon[(3 * j) + k] = o.GetComponent<SC_ItemIcon>();
            }

            // The top-left pivot lets an effect text of several lines grow down beside the icons
            // instead of spreading around its middle.
            p.itemEffect[j] = WidgetKit.Label(parent, "Label_ItemEffect_" + j, string.Empty, 80f, y + 30f, 14, Pivot.TopLeft, 4);
            p.itemEffect[j]!.Alignment = TextAlignment.Left;
        }
    }

    private static ProfileMonsterTile Tile(Transform parent, string name, float x, float y)
    {
        var box = WidgetKit.Box(parent, name, "card_back_fire", x, y, 110, 110, Color.FromBytes(90, 70, 60), 3);
        var tile = box.GameObject.AddComponent<ProfileMonsterTile>();
        // The icon above, the name and level below it; a long name wraps or shrinks inside its part of the card.
        tile.picture = WidgetKit.Box(box.Transform, "Sprite_Monster", SC_MonsterIcon.NullSprite, 0f, 18f, 64, 64, Color.White, 4);
        // Stays hidden until ProfileMonsterTile.Reset finds an icon for the monster, so an empty
        // slot never displays the placeholder sprite.
        tile.picture.GameObject.SetActive(false);
        tile.label = WidgetKit.Block(box.Transform, "Label_Monster", string.Empty, 0f, -32f, 104, 40, 15, 5);
        return tile;
    }

    private static void BuildFriend(SceneObject root)
    {
        root.AddComponent<Panel>().SortingOrder = SortingOrder;
        var p = root.AddComponent<SC_UserShowInfo>();
        WidgetKit.Box(root.Transform, "Sprite_Sheet", WidgetKit.PanelSprite, 0f, 0f, 700, 400, Sheet, 0);
        // Order matters here: the model at index i is shown for tamer kind i + 1, so the templates
        // must arrive in kind order without gaps.
        var tamers = Game.Shop.TamerTemplates.ForEverySet();
        p.characterBoneAnim = new SceneObject?[tamers.Length];
        for (var i = 0; i < tamers.Length; i++)
        {
            var model = tamers[i]!.Instantiate(root.Transform, root.World);
            // All models share one spot because SC_UserShowInfo.Reset leaves at most one of them
            // active.
            model.Transform.LocalPosition = new Vector3(-230f, -60f, 0f);
            p.characterBoneAnim[i] = model;
        }

        p.userName = WidgetKit.Label(root.Transform, "Label_UserName", string.Empty, 0f, 160f, 24, depth: 4);
        p.monsterInfo = new ISC_MonsterShowInfo?[TeamRows];
        for (var i = 0; i < TeamRows; i++)
        {
            // Two columns by two rows, with integer division picking the row: tile 3 lands at x
            // 90, y -90.
            p.monsterInfo[i] = Tile(root.Transform, "Obj_MonsterInfo_" + i, -40f + ((i % 2) * 130f), 40f - ((i / 2) * 130f));
        }

        WidgetKit.Button(root.Transform, "Button_Friend_Close", "X", 320f, 170f, 44, 44, WidgetKit.Warn, p.Exit, depth: 6);
        root.SetActive(false);
    }
}
