/*
 * Checks which map, nodes, paths, sealed stone markers and pictures the travel map shows for a
 * given progress, and how it scrolls to a newly opened node. The arranged state is the elements'
 * clear counts and sealed stones on w.Global, plus the stored node count and chosen map in
 * KeyValueStore.Device. It has to be in place before the menu is opened, by w.Open or by
 * activating the slide, because the map works out its view and its scroll from it then. The last
 * two tests press a node and follow the press into w.Menu.
 */
using System.Numerics;
using Engine.Storage;
using Engine.Drawing;
using Engine.Drawing.Pictures;
using Engine.Scene;
using Engine.Ui;
using Game.Adventure;
using Game.Tests.Ui;
using Game.Ui;
using static Game.Adventure.QB_Travel_Stage_Ctrl;

namespace Game.Tests.Adventure;

public sealed class TravelMapTests : IDisposable
{
    private readonly TravelWorld w = new();

    public void Dispose() => w.Dispose();

    /// <summary>
    /// Reads the object's own flag and not ActiveInHierarchy, so a node counts as shown even under
    /// a hidden parent. A missing object counts as hidden.
    /// </summary>
    private static bool Shown(SceneObject? o) => o != null && o.ActiveSelf;

    /// <summary>
    /// The indexes come out in ascending order, so the expected arrays must be written that way
    /// too.
    /// </summary>
    private static int[] ShownIndexes(SceneObject?[] objects) => Enumerable.Range(0, objects.Length).Where(i => Shown(objects[i])).ToArray();

    /// <summary>
    /// A missing path gives 0, the same as a path whose steps are all hidden.
    /// </summary>
    private static int ShownChildren(SceneObject? path) => path == null ? 0 : path.Transform.Children.Count(c => c.GameObject.ActiveSelf);

    // Progress of land, water, fire, wind, light and dark.
    private void Progress(int land, int water, int fire, int wind, int light, int dark)
    {
        // The arguments follow the order of the map's nodes, where land is 0 and water 1. The
        // chapter sets are numbered differently: a press on the land node opens set 2.
        w.Global.setStageClearLand(land);
        w.Global.setStageClearWater(water);
        w.Global.setStageClearFire(fire);
        w.Global.setStageClearWind(wind);
        w.Global.setStageClearLight(light);
        w.Global.setStageClearDark(dark);
    }

    [Fact]
    public void A_new_player_sees_the_easy_map_with_the_land_node_and_its_stone()
    {
        w.Open(30);
        var map = w.Map;

        Assert.Equal(Travel_Difficult.EASY, map.travelDifficult);
        Assert.Equal(new[] { 0 }, ShownIndexes(map.Obj_Map_Difficulty));
        Assert.Equal(new[] { 0 }, ShownIndexes(map.Obj_Easy_Stage_Adventrue));
        // The count leaves out the land node, which is there from the start, so one shown node
        // goes with a count of 0.
        Assert.Equal(0, map.firstCheckCount);
        Assert.All(map.Obj_Easy_Way, p => Assert.Equal(0, ShownChildren(p)));
        Assert.Equal(new[] { 0 }, ShownIndexes(map.Obj_Easy_SealedStone));
        Assert.False(map.moveCheck);
        Assert.Equal(new[] { 0 }, ShownIndexes(map.Obj_Btn_Difficulty));
    }

    /// <summary>
    /// The two rows stand on both sides of the threshold: 9 land stages open nothing, while the
    /// tenth opens water, shows five steps of its path and stores a count of 1.
    /// </summary>
    [Theory]
    [InlineData(9, 0)]
    [InlineData(10, 1)]
    public void The_water_node_and_its_path_open_at_ten_land_stages(int land, int opened)
    {
        Progress(land, 0, 0, 0, 0, 0);
        w.Open(40);
        var map = w.Map;

        Assert.Equal(opened, map.firstCheckCount);
        Assert.Equal(opened == 1, Shown(map.Obj_Easy_Stage_Adventrue[1]));
        Assert.Equal(opened == 1 ? 5 : 0, ShownChildren(map.Obj_Easy_Way[1]));
        Assert.Equal(opened, KeyValueStore.Device.GetInt(CountKey(w.Global.nickname)));
    }

    /// <summary>
    /// Four elements at ten stages give a count of 4. The stored count is 3, so exactly one node is
    /// new, and the opening prepares a scroll from the third node's position to the fourth's.
    /// </summary>
    [Fact]
    public void A_newly_opened_node_is_scrolled_to_from_the_one_before()
    {
        KeyValueStore.Device.SetInt(CountKey(w.Global.nickname), 3);
        Progress(10, 10, 10, 10, 0, 0);
        w.Open(1);
        var map = w.Map;

        Assert.Equal(4, KeyValueStore.Device.GetInt(CountKey(w.Global.nickname)));
        Assert.Equal((new Vector3(500f, 0f, 0f), new Vector3(500f, -300f, 0f)), (map.panelmoveStartPos, map.panelmoveEndPos));
        Assert.True(map.moveCheck);

        // The scroll is still running here, so a press on a difficulty button must leave the map
        // as it is.
        map.Travel_Difficulty(1);
        Assert.Equal(Travel_Difficult.EASY, map.travelDifficult);
    }

    [Fact]
    public void The_scroll_holds_thirty_steps_moves_twenty_and_ends_on_the_fifty_first()
    {
        KeyValueStore.Device.SetInt(CountKey(w.Global.nickname), 0);
        Progress(10, 0, 0, 0, 0, 0);
        // Activating the slide directly leaves the stepping to the loop below, which records the
        // panel's position after each step.
        w.Slide.GameObject.SetActive(true);
        var map = w.Map;
        var start = map.panelmoveStartPos;
        var positions = new List<Vector3> { map.Panel_Travel!.Transform.LocalPosition };
        while (map.moveCheck)
        {
            w.Shell.Step();
            positions.Add(map.Panel_Travel.Transform.LocalPosition);
        }

        Assert.Equal(51, map.moveSteps);
        // Index k holds the position after k calls of Step. Indexes 0 to 29 must therefore equal
        // the start, and index 30 is the first that may differ.
        Assert.All(positions.Take(30), p => Assert.Equal(start, p));
        Assert.NotEqual(start, positions[30]);
        Assert.Equal(map.panelmoveEndPos, positions[^1]);
        // The clip offset is the negated panel position, so the two have to change together or the
        // visible window drifts away with the panel.
        Assert.Equal(new Vector2(-map.panelmoveEndPos.X, -map.panelmoveEndPos.Y), map.Panel_Travel.ClipOffset);
    }

    /// <summary>
    /// The same progress starts a scroll outside the tutorial. With isTutorial set before the
    /// opening, moveCheck stays false and the panel is at the water node's position at once.
    /// </summary>
    [Fact]
    public void During_the_main_menu_tutorial_the_map_jumps_to_the_new_node()
    {
        w.Main.isTutorial = true;
        Progress(10, 0, 0, 0, 0, 0);
        w.Open(1);

        Assert.False(w.Map.moveCheck);
        Assert.Equal(stageDiffult_Pos[1], w.Map.Panel_Travel!.Transform.LocalPosition);
    }

    /// <summary>
    /// No count is stored beforehand, so all six nodes are new in one go. The scroll still covers
    /// only the last leg, from position 5 to 6, and the normal map replaces the stored hard one.
    /// </summary>
    [Fact]
    public void Six_nodes_seen_first_on_the_hard_map_switch_to_the_normal_map_and_scroll_to_the_last()
    {
        KeyValueStore.Device.SetInt(DifficultyKey(w.Global.nickname), (int)Travel_Difficult.HARD);
        Progress(40, 40, 40, 40, 40, 40);
        w.Open(1);
        var map = w.Map;

        Assert.Equal(Travel_Difficult.NORMAL, map.travelDifficult);
        Assert.Equal((stageDiffult_Pos[5], stageDiffult_Pos[6]), (map.panelmoveStartPos, map.panelmoveEndPos));
        Assert.Equal(6, KeyValueStore.Device.GetInt(CountKey(w.Global.nickname)));
    }

    // Sealed stones cleared, stored map, markers shown.
    [Theory]
    [InlineData(0, Travel_Difficult.NORMAL, new[] { 0, 1, 2, 3, 4, 5 })]
    [InlineData(8, Travel_Difficult.NORMAL, new[] { 2, 3, 4, 5 })]
    [InlineData(14, Travel_Difficult.HARD, new[] { 2, 3, 4, 5 })]
    [InlineData(3, Travel_Difficult.EASY, new[] { 3, 4, 5 })]
    [InlineData(0, Travel_Difficult.VERY_HARD, new int[0])]
    public void Markers_stand_on_open_nodes_whose_stone_is_not_cleared(int stones, Travel_Difficult map, int[] markers)
    {
        // A stored count of 6 matches the progress, so no node is new and the opening keeps the
        // stored map instead of switching to the normal one.
        KeyValueStore.Device.SetInt(CountKey(w.Global.nickname), 6);
        KeyValueStore.Device.SetInt(DifficultyKey(w.Global.nickname), (int)map);
        // Stones are counted through the maps in order, six to a map. On the normal map 8 stones
        // mean 8 - 6 = 2 cleared, leaving markers from index 2; on the hard map 14 - 12 = 2 gives
        // the same. A count below a map's share, such as 0 on the normal map, clears nothing
        // there.
        w.Global.setSealedStone = stones;
        Progress(50, 50, 50, 50, 50, 50);
        w.Open(1);
        var ctrl = w.Map;
        var arrays = new[] { ctrl.Obj_Easy_SealedStone, ctrl.Obj_Normal_SealedStone, ctrl.Obj_Hard_SealedStone, ctrl.Obj_VeryHard_SealedStone };

        Assert.Equal(markers, ShownIndexes(arrays[(int)map]));
        Assert.All(arrays.Where((_, i) => i != (int)map), a => Assert.Empty(ShownIndexes(a)));
    }

    /// <summary>
    /// The easy map takes six stones in both rows. With 9, three are left for the normal map, so
    /// nodes 0 to 2 are cleared and fire, node 2, turns to fire_2_1 on atlas 1. With 8, only nodes
    /// 0 and 1 are cleared and fire keeps fire_2_2 on atlas 2.
    /// </summary>
    [Theory]
    [InlineData(9, new[] { "water_1_1", "fire_2_1", "wind_2_2" }, true)]
    [InlineData(8, new[] { "water_1_1", "fire_2_2", "wind_2_2" }, false)]
    public void Cleared_stones_give_their_nodes_the_cleared_picture(int stones, string[] normal, bool secondOnAtlasOne)
    {
        w.Global.setSealedStone = stones;
        w.Open(1);
        var ctrl = w.Map;

        Assert.Equal(ctrl.Stage_Sprite_Name_VeryEasy_Clear, ctrl.Sprite_Easy_Stage_Adventure.Select(s => s!.SpriteName));
        Assert.Equal(normal, ctrl.Sprite_Normal_Stage_Adventure.Skip(1).Take(3).Select(s => s!.SpriteName));
        Assert.Equal(secondOnAtlasOne ? ctrl.atlas_nMenu_Adventure_1 : ctrl.atlas_nMenu_Adventure_2, ctrl.Sprite_Normal_Stage_Adventure[2]!.Atlas);
        Assert.All(ctrl.Sprite_Normal_Stage_Adventure.Skip(3), s => Assert.Same(ctrl.atlas_nMenu_Adventure_2, s!.Atlas));
    }

    /// <summary>
    /// The press yields two numbers: the set comes from the node's element, 3 for wind, and the
    /// level from the map the node stands on, 1 for normal.
    /// </summary>
    [Fact]
    public void A_node_opens_its_elements_chapter_at_the_maps_level()
    {
        Progress(20, 20, 20, 20, 20, 20);
        KeyValueStore.Device.SetInt(CountKey(w.Global.nickname), 6);
        KeyValueStore.Device.SetInt(DifficultyKey(w.Global.nickname), (int)Travel_Difficult.NORMAL);
        w.Open(2);

        w.Menu.PressChapter(w.Map.Obj_Normal_Stage_Adventrue[(int)Stage_Elemental.WIND]!);

        Assert.Equal((3, 1), (w.Menu.chapterOpen, w.Menu.chapterLevel));
    }

    // Each map's chapter recommends one element; its badge is that element's painted mark, untinted and
    // with nothing written on it (the catalogue's element names are Korean keys, not captions).
    [Theory]
    [InlineData(Stage_Elemental.LAND, ElementPalette.Fire)]
    [InlineData(Stage_Elemental.WATER, ElementPalette.Wind)]
    [InlineData(Stage_Elemental.DARK, ElementPalette.Holy)]
    public void A_chapters_recommended_element_is_its_painted_mark_without_text(Stage_Elemental node, int element)
    {
        // The picture families must be registered before PictureFamilies.For can find the badge's
        // picture further down.
        ArtSetup.RegisterFamilies();
        Progress(20, 20, 20, 20, 20, 20);
        KeyValueStore.Device.SetInt(CountKey(w.Global.nickname), 6);
        KeyValueStore.Device.SetInt(DifficultyKey(w.Global.nickname), (int)Travel_Difficult.NORMAL);
        w.Open(2);

        // The press goes through the shell to the node, not straight to PressChapter, and the
        // frames after it give the chapter view time to appear.
        HitPress.Press(w.Shell, w.Map.Obj_Normal_Stage_Adventrue[(int)node]!);
        w.Frames(40);

        var grid = w.Menu.elementalGrid!;
        Assert.True(grid.GameObject.ActiveInHierarchy);
        var badge = Assert.Single(grid.GetComponentsInChildren<TravelElementIcon>()).icon!;
        Assert.True(badge.GameObject.ActiveInHierarchy);
        var picture = PictureFamilies.For(badge.Atlas?.Path ?? string.Empty, badge.SpriteName, badge.Width, badge.Height)!;
        Assert.All(picture.Shapes, shape => Assert.Equal(nameof(ItemKind.ElementMark), shape.Tag));
        Assert.Equal(element, ItemPictureFamily.Marks(badge.SpriteName, ItemKind.ElementMark).Element);
        Assert.Equal(Color.White, badge.Color);
        // Comparing the texts themselves, not their number, makes a failure print the caption that
        // should not be there.
        Assert.Empty(grid.GetComponentsInChildren<Label>().Where(l => l.Text.Length > 0).Select(l => l.Text));
    }
}
