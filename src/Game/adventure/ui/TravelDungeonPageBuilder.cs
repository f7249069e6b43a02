/*
 * Builds the hidden page that shows one daily-dungeon type and connects it with the dungeon
 * controller in both directions. Build creates the widgets and stores them in the contents
 * component, which also receives the presses for difficulty, cool-down reset and challenge. Grade
 * is used twice, for the monster and the stone line, and Reward supplies the template for the
 * cells of the reward grid. Texts and pictures start empty here.
 */
using Engine.Ui;
using Engine.Ui.Input;

namespace Game.Adventure;

/// <summary>
/// The page of one daily-dungeon type: the type's picture and stage name on the left, the enemy
/// and stone grades and the rewards in the middle, the five difficulty buttons on the right, the
/// cool-down reset and challenge buttons below.
/// </summary>
internal static class TravelDungeonPageBuilder
{
    /// <summary>
    /// The position in this array is the difficulty number, and it sets both the button's place and
    /// its name. Reordering the entries would put captions on the wrong difficulties.
    /// </summary>
    private static readonly string[] DifficultyCaptions =
    {
        "Label_Dungeon_VeryEasy", "Label_Dungeon_Easy", "Label_Dungeon_Normal", "Label_Dungeon_Hard", "Label_Dungeon_VeryHard",
    };

    public static SceneObject Build(Transform slot, QB_Travel_Dungeon dungeon)
    {
        var page = TravelKit.Child(slot, "Obj_DungeonContents");
        page.SetActive(false);
        var contents = page.AddComponent<QB_Dungeon_Contents>();
        // Each side holds the other: the page can reach the sub-menu, and the sub-menu can reach
        // the page.
        contents.travelDungeon = dungeon;
        dungeon.dungeon_Contents = contents;
        var p = page.Transform;

        contents.Label_dungoenName = TravelKit.Block(p, "Label_dungoenName", string.Empty, -330f, 150f, 300, 40, 20, 6);
        var picture = TravelKit.Child(p, "Picture", -330f, 10f);
        picture.Transform.LocalScale = new System.Numerics.Vector3(0.8f, 0.8f, 1f);
        contents.Sprite_Icon = WidgetKit.Box(picture.Transform, "Sprite_Icon", string.Empty, 0f, 0f, 200, 200, Color.White, 4);

        // The caption line is at 140 and its stars 45 lower at 95; the stone line below uses 40
        // and -5.
        contents.Sprite_monsterGrade = Grade(p, "Monster", "Label_Select_Dungeo_Recommended_Monster", 140f, out contents.monsterGrade_Grid);
        contents.Sprite_soulStoneGrade = Grade(p, "SoulStone", "Label_Select_Dungeo_Recommended_SoulStone", 40f, out contents.soulStoneGrade_Grid);
        contents.Pref_gradePlusIcon = new Template("Grade Plus", root =>
            TravelKit.Label(root.Transform, "Label_Plus", "+", 0f, 0f, 26, 7).Color = Color.FromBytes(255, 210, 90));

        TravelKit.Label(p, "Label_Select_Dungeo_Clear_Rewards", string.Empty, -80f, -50f, 16, 6, Pivot.Left);
        var rewards = TravelKit.Child(p, "Grid_DungeonReward", -50f, -100f).AddComponent<Grid>();
        rewards.CellWidth = 70f;
        rewards.Sorting = GridSorting.Alphabetic;
        contents.dungeonReward_Grid = rewards;
        contents.Pref_dungeonReward = Reward();

        // The array is sized by the controller's constant but filled by the number of captions, so
        // the constant must be at least five or the loop runs past the end.
        contents.Sprite_Difficult_Btn = new Sprite?[QB_Dungeon_Contents.MAX_DUNGEON_DIFFICULT];
        for (var d = 0; d < DifficultyCaptions.Length; d++)
        {
            // Steps of 56 place the buttons at 140, 84, 28, -28 and -84, which leaves 10 between
            // buttons 46 high.
            var caption = TravelKit.Button(p, "Btn_Difficult", string.Empty, 360f, 140f - (d * 56f), 170, 46, WidgetKit.PanelSprite, o => contents.Press_Difficult_Control(o), size: 16);
            caption.GameObject.Name = DifficultyCaptions[d];
            var button = caption.Transform.Parent!.GameObject;
            // The handler is the same for all five and receives the pressed button object, so the
            // name "0" to "4" is what tells them apart. The caption, a separate child, carries the
            // descriptive name.
            button.Name = d.ToString(System.Globalization.CultureInfo.InvariantCulture);
            contents.Sprite_Difficult_Btn[d] = button.GetComponent<Sprite>();
        }

        var reset = TravelKit.Button(p, "Btn_Cooltime_Reset", string.Empty, -120f, -190f, 240, 60, WidgetKit.Warn, _ => contents.Press_Cooltime_Reset(), size: 15);
        contents.Label_Dungeon_Cooltime_Reset = reset;
        // The whole button is kept beside its caption, so that it can be shown or hidden as one.
        contents.Obj_Dungeon_Cooltime_Reset_Btn = reset.Transform.Parent!.GameObject;
        var challenge = TravelKit.Button(p, "Btn_Challenge", string.Empty, 160f, -190f, 260, 60, WidgetKit.Accept, _ => contents.Press_Challenge(), size: 17);
        challenge.GameObject.Name = "Label_dungeonChallenge";
        contents.Label_dungeonChallenge = challenge;
        return page;
    }

    // A grade line: its caption, the star picture and the grid of extra "+" marks beside it.
    private static Sprite Grade(Transform p, string name, string caption, float y, out Grid? plus)
    {
        TravelKit.Label(p, caption, string.Empty, -80f, y, 16, 6, Pivot.Left);
        var stars = WidgetKit.Box(p, "Sprite_" + name + "Grade", string.Empty, -80f, y - 45f, 64, 64, Color.FromBytes(255, 220, 120), 5);
        // The left pivot makes x -80 the left edge, in line with the caption. The stars are 64
        // wide and so end at -16, just before the grid of plus marks that starts at 0.
        stars.Pivot = Pivot.Left;
        var grid = TravelKit.Child(p, "Grid_" + name + "GradePlus", 0f, y - 45f).AddComponent<Grid>();
        grid.CellWidth = 22f;
        // The grid is returned empty; its marks come from the Pref_gradePlusIcon template.
        plus = grid;
        return stars;
    }

    /// <summary>
    /// The small foreground picture overlaps the lower part of the background, and the count sits
    /// below both. Rising depths of 6, 7 and 8 keep that order.
    /// </summary>
    private static Template Reward() => new("Dungeon Reward", root =>
    {
        var reward = root.AddComponent<QB_Dungeon_Reward>();
        reward.Sprite_RewardImage_Background = WidgetKit.Box(root.Transform, "Sprite_RewardImage_Background", string.Empty, 0f, 6f, 40, 40, Color.White, 6);
        reward.Sprite_RewardImage_Foreground = WidgetKit.Box(root.Transform, "Sprite_RewardImage_Foreground", string.Empty, 0f, -10f, 20, 20, Color.FromBytes(255, 220, 120), 7);
        reward.Label_RewardCount = TravelKit.Label(root.Transform, "Label_RewardCount", string.Empty, 0f, -26f, 14, 8);
    });
}
