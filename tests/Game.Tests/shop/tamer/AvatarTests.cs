/*
 * Checks which textures a tamer's figure shows after its Avatar is reset, and where the figure
 * stands after its slide-in. Reset takes either a CharacterSet with a clothes list or a plain list
 * of item numbers, in which the place gives the dress type counted from 1 and 0 means nothing
 * worn. The tests compare each part's current texture and atlas with the base values kept in its
 * Data. Most of them start from TamerKit, whose constructor has already run one frame; the test
 * that must dress the figure earlier builds its own world.
 */
using System.Numerics;
using Engine.Animation;
using Engine.Scene;
using Game.Data;
using Game.Shell;
using Game.Shop;
using Game.Tests.Shell;

namespace Game.Tests.Shop.Tamer;

/// <summary>The avatar renderer on tamer 1 (Elly) with the built-in dress catalogue.</summary>
public sealed class AvatarTests
{
    private static BoneAnimation Bones(TamerKit k) => k.T.anim!;

    private static Avatar Renderer(TamerKit k) => k.Object.GetComponentInChildren<Avatar>()!;

    /// <summary>
    /// Finds the part by the base name in Data, which still matches after dressing, and returns the
    /// texture it shows now. Single throws when no part or more than one fits, so the name must be
    /// unique on this atlas.
    /// </summary>
    private static string Shown(TamerKit k, string baseTexture) =>
        Bones(k).Parts.Single(p => p.Data.Texture == baseTexture && p.Data.Atlas == "Atlas_Avatar_1").Texture;

    /// <summary>
    /// Compares the atlas as well as the texture, because a dress part names both and could change
    /// either.
    /// </summary>
    private static bool Bare(TamerKit k) => Bones(k).Parts.All(p => p.Texture == p.Data.Texture && p.Atlas == p.Data.Atlas);

    [Fact]
    public void An_empty_worn_list_and_an_array_of_zeros_show_the_base_textures()
    {
        using var k = new TamerKit(withBattle: false, stage: SC_Global.STAGE_TYPE.NORMAL);
        var avatar = Renderer(k);
        avatar.Reset(new List<int> { 0, 2, 0, 0, 0 }, false);
        // Proves the item really shows, so the bare result below comes from the reset and not from
        // a figure that never changed.
        Assert.False(Bare(k));

        avatar.Reset(new CharacterSet { id = 1 }, false);
        Assert.True(Bare(k));
        avatar.Reset(new List<int> { 2, 2, 0, 0, 0 }, false);
        avatar.Reset(new List<int> { 0, 0, 0, 0, 0 }, false);
        Assert.True(Bare(k));
    }

    [Fact]
    public void Worn_entries_and_array_items_the_catalogue_lacks_are_skipped_and_logged()
    {
        using var log = new Game.Tests.Data.LogCapture();
        using var k = new TamerKit(withBattle: false, stage: SC_Global.STAGE_TYPE.NORMAL);
        var avatar = Renderer(k);
        // The missing item 99 stands before the valid tail item, so the changed tail shows that
        // skipping one entry does not end the loop.
        avatar.Reset(new CharacterSet { id = 1, clothes = new List<Clothe> { new(2, 99), new(3, 1) } }, false);
        Assert.True(log.Has("wears 2/99"));
        Assert.Equal("head", Shown(k, "head"));
        Assert.NotEqual("tail", Shown(k, "tail"));

        avatar.Reset(new List<int> { 0, 0, 0, 0, 77 }, false);
        // The logged number is built from tamer 01, type 05 and item 077, since 77 stands in the
        // fifth place of the list.
        Assert.True(log.Has("no item(0105077)"));
        Assert.True(Bare(k));
    }

    [Fact]
    public void A_tamer_hidden_before_its_slide_in_ended_slides_in_once_shown_again()
    {
        using var k = new TamerKit(withBattle: false, stage: SC_Global.STAGE_TYPE.NORMAL);
        // Only the constructor's single frame has run, so the slide-in is still under way when the
        // tamer is hidden. The 0.4 s after showing it again is 24 frames.
        k.Object.SetActive(false);
        k.Run(1f);
        k.Object.SetActive(true);
        k.Run(0.4f);
        Assert.Equal(Vector3.Zero, Renderer(k).Transform.LocalPosition);
    }

    [Fact]
    public void Dressing_twice_leaves_only_the_second_list()
    {
        using var k = new TamerKit(withBattle: false, stage: SC_Global.STAGE_TYPE.NORMAL);
        var avatar = Renderer(k);
        avatar.Reset(new List<int> { 0, 2, 0, 0, 0 }, false);
        var head = Shown(k, "head");
        Assert.NotEqual("head", head);

        // Leaves the head at 0 and sets the tail, so a head left over from the first list would
        // show up here.
        avatar.Reset(new List<int> { 0, 0, 1, 0, 0 }, false);
        Assert.Equal("head", Shown(k, "head"));
        Assert.NotEqual("tail", Shown(k, "tail"));
    }

    [Fact]
    public void A_part_aimed_at_an_atlas_the_figure_lacks_is_skipped_and_the_others_apply()
    {
        using var k = new TamerKit(withBattle: false, stage: SC_Global.STAGE_TYPE.NORMAL);
        var item = Dress.GetDress(1, 2, 1)!;
        var good = item.part[0];
        // Changes the catalogue's own item, which Reset then looks up by number. The part with the
        // unknown atlas comes first, so the good part is reached only if the bad one is passed
        // over.
        item.part = new List<DressPart>
        {
            new() { targetAtlas = "Atlas_Nobody", atlas = "Atlas_Nobody", targetTexturePath = "costume", texturePath = "x" },
            good,
        };

        Renderer(k).Reset(new List<int> { 0, 1, 0, 0, 0 }, false);
        Assert.Equal("costume", Shown(k, "costume"));
        Assert.Equal(good.texturePath, Shown(k, "head"));
    }

    [Fact]
    public void A_figure_dressed_before_its_first_frame_is_not_dressed_again_from_its_set()
    {
        // TamerKit is not used because its constructor steps a frame, and here Reset has to come
        // before any frame.
        using var shell = new ShellWorld();
        var o = TamerTemplates.Create(1).Instantiate(new SceneObject("Holder", shell.World).Transform);
        o.GetComponentInChildren<Avatar>()!.Reset(new List<int> { 0, 2, 0, 0, 0 }, false);
        // Thirty frames give the figure's start-up time to run, which is when dressing from the
        // character set would replace the list.
        for (var i = 0; i < 30; i++)
        {
            shell.Step();
        }

        var bones = o.GetComponentInChildren<BoneAnimation>()!;
        Assert.Equal("costume", bones.Parts.Single(p => p.Data.Texture == "costume").Texture);
        Assert.NotEqual("head", bones.Parts.Single(p => p.Data.Texture == "head").Texture);
    }

    /// <summary>
    /// The first row alone meets all three conditions: the chosen tamer is number 1, the menu value
    /// is 1 and the child is named Model. Each other row breaks one of them and ends at the x of
    /// 120 given in the place callback.
    /// </summary>
    [Theory]
    [InlineData(1, 1, "Model", -630f)]
    [InlineData(1, 0, "Model", 120f)]
    [InlineData(2, 1, "Model", 120f)]
    [InlineData(1, 1, "C1", 120f)]
    public void In_the_waiting_room_the_chosen_tamer_of_the_avatar_menu_slides_its_figure_to_minus_630(int chosen, int menu, string name, float x)
    {
        // The before callback sets the menu before the tamer exists, and place moves the model
        // after it is instantiated but before its first frame, so the slide-in starts from these
        // values.
        using var k = new TamerKit(withBattle: false, stage: SC_Global.STAGE_TYPE.MAIN, before: kit =>
        {
            kit.G.avatarType = chosen;
            kit.G.MainMenu = new SceneObject("Main", kit.World).AddComponent<FakeMenu>();
            ((FakeMenu)kit.G.MainMenu).Menu_Type_Before = menu;
        }, place: o =>
        {
            var model = o.Transform.Find(TamerTemplates.ModelName)!.GameObject;
            model.Name = name;
            model.Transform.LocalPosition = new Vector3(120f, -40f, 0f);
        });
        var figure = Renderer(k).Transform;
        // After the constructor's one frame the figure still waits at y 2000; the 24 frames below
        // bring it to its resting place.
        Assert.Equal(new Vector3(0f, 2000f, 0f), figure.LocalPosition);
        k.Run(0.4f);
        Assert.Equal(new Vector3(x, -40f, 0f), figure.LocalPosition);
        // The slide moves the figure inside the tamer, never the tamer's own object.
        Assert.Equal(Vector3.Zero, k.Object.Transform.LocalPosition);
    }
}
