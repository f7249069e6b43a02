/*
 * Checks what the player sees around a level change: the cover title, the tip page, the black fade
 * panel and the edge masks, along with quitting and objects kept across scenes. Titles are read
 * straight after LoadLevel, while tip pages need one more frame before they exist. Expected texts
 * come from the text table at run time, often by field name. Several inputs are static, namely the
 * scenario hooks and the preset tip index, so they are set before the call that reads them.
 */
using Engine.Drawing;
using Engine.Scene;
using Engine.Ui;
using Game.Data;
using Game.Platform;
using Game.Shell;
using Game.Text;

namespace Game.Tests.Shell;

public class LoaderScreenTests
{
    /// <summary>
    /// Gives the two tutorial names fixed positions, 30 and 31, that lie outside the range 0 to 9
    /// for which ShowName has a name. A running index of 30 or 31 can therefore get its title only
    /// by being recognised as a tutorial.
    /// </summary>
    private sealed class Catalogue : IScenarioCatalogue
    {
        public int GetIndex(string name) => name switch
        {
            "Tutorial_EssenceCombo" => 30,
            "Tutorial_MockBattle" => 31,
            _ => -1,
        };

        public string? ShowName(int position, int language) => position is >= 0 and < 10 ? $"Story {position} L{language}" : null;
    }

    private static void GiveStage(SC_Global g, string name)
    {
        // The name is stored at chapter 1, level 0, difficulty 1, stage 1, with blank entries
        // before it where the index is 1. A lookup that is off by one thus finds no name instead
        // of the right one by chance.
        var stage = new StageLeveling();
        stage.nameTag[0] = name;
        var diff = new ChapterDiff { stage = new[] { new StageLeveling(), stage } };
        var chapter = new Chapter { difficulty = new[] { new ChapterDiff(), diff } };
        g.dataBase!.chapter = new[] { new ChapterSet(), new ChapterSet { chapter = new[] { chapter } } };
    }

    /// <summary>
    /// The first row is the stored position. Each other row changes one index so that it falls
    /// outside its array, for example stage 2 of an array with two entries, or chapter -1, and must
    /// give an empty title without throwing.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 1, 1, "Green Hills 2")]
    [InlineData(1, 0, 1, 2, "")]
    [InlineData(1, 1, 1, 1, "")]
    [InlineData(1, 0, 5, 1, "")]
    [InlineData(7, 0, 1, 1, "")]
    [InlineData(-1, 0, 1, 1, "")]
    public void The_field_cover_shows_the_stage_name_or_nothing_for_a_position_outside_the_table(int chapter, int level, int diff, int stage, string title)
    {
        using var shell = new ShellWorld();
        var g = shell.Global;
        GiveStage(g, "Green Hills 2");
        (g.chapter, g.chapterLevel, g.chapterDiff, g.stageIndex) = (chapter, level, diff, stage);

        g.LoadLevel("Field Normal");

        Assert.Equal(title, g.SceneChangeCover!.Label_Title!.Text);
    }

    /// <summary>
    /// With a menu, running 5 and selected 3 give "4. Story 5 L0": the number is the selection plus
    /// one and the name belongs to the running scenario. Selection 9 gives an empty title although
    /// the catalogue does have a name for 5. Without a menu the name is that of position 2, one
    /// below the selection.
    /// </summary>
    [Theory]
    [InlineData(false, 5, 3, "1.Story 2 L0")]
    [InlineData(true, 30, 3, "MANUAL")]
    [InlineData(true, 31, 3, "MOCK")]
    [InlineData(true, 5, 3, "4. Story 5 L0")]
    [InlineData(true, 5, 9, "")]
    public void The_story_cover_is_titled_by_the_scenario(bool withMenu, int running, int selected, string expected)
    {
        SC_Global.Scenarios = new Catalogue();
        SC_Global.RunningScenarioIndexHook = () => running;
        SC_Global.SelectedScenarioHook = () => selected;
        if (withMenu)
        {
            // The lookup goes through _G when it is called, so it can be installed before the
            // shell exists and before the menu component is added below.
            SC_Global.MenuMainFind = () => SC_Global._G!.GetComponent<FakeMenu>();
        }

        using var shell = new ShellWorld();
        var g = shell.Global;
        if (withMenu)
        {
            g.GameObject.AddComponent<FakeMenu>();
        }

        var title = g.ScenarioCoverTitle();

        var td = TD.Ins;
        // Attribute arguments must be constants, so MANUAL and MOCK stand for texts that are known
        // only once the text table is loaded.
        Assert.Equal(expected switch
        {
            "MANUAL" => td.MANUAL_M15_ELEMENTAL_SEAL_SYSTEM,
            "MOCK" => td.ENCYCLOPEDIA_MOCK_BATTLE,
            _ => expected,
        }, title);
    }

    [Theory]
    [InlineData("Main", "WAITING_ROOM")]
    [InlineData("FirstMain", "WAITING_ROOM")]
    [InlineData("Field Rade", "RAID_GLOBAL")]
    [InlineData("Field PvP", "RANKING_BATTLE")]
    public void The_cover_is_titled_with_the_screen_being_entered(string target, string field)
    {
        using var shell = new ShellWorld();
        shell.Global.LoadLevel(target);

        var expected = (string)typeof(TD).GetField(field)!.GetValue(TD.Ins)!;
        Assert.Equal(expected, shell.Global.SceneChangeCover!.Label_Title!.Text);
        // Without this check, an empty table text and an empty title would agree and the test
        // would prove nothing.
        Assert.NotEqual(string.Empty, expected);
    }

    /// <summary>
    /// The index is a place in a table, not the number in the page name: 0 leads to LD_1 but 14 to
    /// LD_16. The message key can differ as well; index 9 shows page LD_10 with the LD_18 text.
    /// </summary>
    [Theory]
    [InlineData(14, "LD_16_Monster_Encyclopedia_Reward", "LD_16_MONSTER_ENCYCLOPEDIA_REWARD")]
    [InlineData(9, "LD_10_Max_Level_Monster_Reward", "LD_18_MAX_LEVEL_MONSTER_REWARD")]
    [InlineData(0, "LD_1_Evolution", "LD_1_EVOLUTION")]
    public void A_preset_tip_page_is_shown_with_its_message_and_the_choice_is_forgotten_afterwards(int index, string page, string textField)
    {
        using var shell = new ShellWorld();
        var g = shell.Global;
        // Has to precede the load, which takes the preset when it creates the page and leaves -1,
        // no preset, behind at its end.
        SC_LoadingManager.setLoadinManual(index);

        g.LoadLevel("Field PvP");
        shell.Step();

        var manager = g.Obj_Loading!.GetComponent<SC_LoadingManager>()!;
        Assert.Equal(page + Engine.Templates.Template.CloneSuffix, manager.ins!.Name);
        var message = manager.ins.Transform.Find(SC_LoadingManager.MessageLabel)!.GetComponent<Label>()!;
        Assert.Equal((string)typeof(TD).GetField(textField)!.GetValue(TD.Ins)!, message.Text);

        shell.RunUntilIdle();
        Assert.Equal(-1, SC_LoadingManager.loadingManualIndex);
    }

    [Fact]
    public void The_adventure_page_names_both_difficulties_and_the_illustrated_pages_free_their_picture()
    {
        // The illustrated page takes its picture from the bundle manager, so one is placed in the
        // scene before the shell starts.
        using var shell = new ShellWorld(scene => scene.AddRoot(CS_AssetBundleManager.ObjectName).AddComponent<CS_AssetBundleManager>());
        var g = shell.Global;
        var bundles = CS_AssetBundleManager.ins!;

        SC_LoadingManager.setLoadinManual(6);
        g.LoadLevel("Field PvP");
        shell.Step();
        var page = g.Obj_Loading!.GetComponent<SC_LoadingManager>()!.ins!;
        Assert.Equal(TD.Ins.HARD, page.Transform.Find(SC_LoadingManager.Text1Label)!.GetComponent<Label>()!.Text);
        Assert.Equal(TD.Ins.EASY, page.Transform.Find(SC_LoadingManager.Text2Label)!.GetComponent<Label>()!.Text);
        shell.RunUntilIdle();

        SC_LoadingManager.setLoadinManual(4);
        g.LoadLevel("Main");
        shell.Step();
        // Checked while the page is showing; the same query after the routine has ended must
        // answer false, which proves that the picture is released with the page.
        Assert.True(bundles.IsTextureLoaded(bundles.ASSET_ILLUST_RACHEL));
        shell.RunUntilIdle();
        Assert.False(bundles.IsTextureLoaded(bundles.ASSET_ILLUST_RACHEL));
    }

    [Fact]
    public void Without_a_preset_the_tip_page_is_one_of_the_fifteen_listed()
    {
        using var shell = new ShellWorld();
        var seen = new HashSet<string>();
        // A single load could not show that the choice varies, so twelve are made and at least two
        // different pages are required. Each load must finish before the next starts.
        for (var i = 0; i < 12; i++)
        {
            shell.Global.LoadLevel("Field PvP");
            shell.Step();
            seen.Add(shell.Global.Obj_Loading!.GetComponent<SC_LoadingManager>()!.ins!.Name.Replace(Engine.Templates.Template.CloneSuffix, string.Empty, StringComparison.Ordinal));
            shell.RunUntilIdle();
        }

        Assert.True(seen.Count > 1);
        // The first argument is the allowed superset and the second the pages seen; swapped, the
        // check would demand all the listed pages.
        Assert.Subset(SC_LoadingManager.DefaultPrefNames.ToHashSet(), seen);
    }

    [Fact]
    public void The_black_panel_stays_black_for_a_second_fades_over_the_next_and_then_hides_its_parent()
    {
        using var shell = new ShellWorld();
        var parent = shell.Scene.PanelFade;
        var black = FirstSceneObjects.AddChild(parent.Transform, "Black").AddComponent<Sprite>();
        // White at first, so that a red value of 0 later shows that the panel itself has painted
        // the sprite black.
        black.Color = Color.White;
        black.GameObject.AddComponent<QB_BlackPanel>().sprite_black = black;

        shell.Run(0.9);
        Assert.Equal(1f, black.Color.A, 2);
        Assert.Equal(0f, black.Color.R);
        // Total time is now 1.5 seconds, halfway through the fade from 1 to 2, hence alpha 0.5.
        // One decimal leaves room for a frame, which changes alpha by about 0.017. The next 0.6
        // seconds lead to 2.1, past the end.
        shell.Run(0.6);
        Assert.Equal(0.5f, black.Color.A, 1);
        Assert.True(parent.ActiveSelf);
        shell.Run(0.6);
        Assert.False(parent.ActiveSelf);
    }

    [Fact]
    public void The_quit_component_quits_on_its_first_frame_and_the_edge_masks_wait_for_the_downloads()
    {
        using var shell = new ShellWorld();
        var g = shell.Global;
        Assert.False(g.spriteOutsideTop!.ActiveSelf);

        // The test does not install this hook; it relies on the shell's start having done so.
        CS_AssetBundleManager.ShowOutsidePanelHook!();
        Assert.All(new[] { g.spriteOutsideTop, g.spriteOutsideLeft, g.spriteOutsideRight, g.spriteOutsideBottom }, m => Assert.True(m!.ActiveSelf));

        FirstSceneObjects.AddChild(shell.Scene.PanelFade.Transform, "Quit").AddComponent<SC_Quit>();
        shell.Run(1);
        Assert.True(shell.World.QuitRequested);
    }

    [Fact]
    public void A_kept_object_survives_a_scene_load()
    {
        using var shell = new ShellWorld();
        var kept = new SceneObject("Kept", shell.World);
        kept.AddComponent<SC_DontDestroy>();
        var gone = new SceneObject("Gone", shell.World);
        // The scene is registered empty, so whatever is alive after loading it was carried over.
        shell.World.Resources.RegisterScene("Empty", _ => { });

        shell.World.LoadScene("Empty");

        Assert.True(kept != null);
        Assert.True(gone == null);
    }
}
