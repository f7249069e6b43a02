/*
 * Checks the pictures of the field and travel screens in three ways. Names go through the
 * registered families to show that they are painted at all, the chest and map node parsers are
 * given good and bad names, and rastered pictures are compared to show that variants look
 * different. Tests that use SpriteLooks call ArtSetup.RegisterFamilies first, while the others
 * call a family directly and need no registration. The stocking test goes further and reads single
 * pixels.
 */
using Engine.Drawing;
using Engine.Drawing.Pictures;
using Engine.Ui;
using Game.Adventure;
using Game.Battle;
using Game.Ui;

namespace Game.Tests.Ui.Art;

/// <summary>The field's treasure chest, the collection event's item, the travel menu's nodes, sealed stones, goddess and dungeons, and a player row's empty slot.</summary>
public sealed class FieldAndTravelPictureTests
{
    /// <summary>
    /// Encodes the raster as one string, so that whole pictures can be compared and counted with
    /// Distinct. The recipe must not be null.
    /// </summary>
    private static string Pixels(PictureRecipe? recipe, int w, int h) => Convert.ToBase64String(PictureRaster.Rgba(recipe!, w, h, Color.White));

    [Theory]
    [InlineData(SC_StageMain.ChestAtlas, "box_1_bot")]
    [InlineData(SC_StageMain.ChestAtlas, "box_2_cap_0")]
    [InlineData(SC_StageMain.ChestAtlas, "box_3_cap_1")]
    [InlineData(ResultTemplates.MenuAtlas, SC_ScoreReward.ChristmasSockSprite)]
    [InlineData(UiTexture.TextureAtlas, QB_MainEvent_Ctrl.SPRITE_OTHER)]
    [InlineData(TravelKit.NodeAtlas1, "land_1_2")]
    [InlineData(TravelKit.NodeAtlas2, "dark_3_1")]
    [InlineData(UiTexture.TextureAtlas, EmptySlotPictureFamily.Name)]
    [InlineData(UiTexture.TextureAtlas, SealedStonePictureFamily.Stone)]
    [InlineData(UiTexture.TextureAtlas, SealedStonePictureFamily.Rune)]
    [InlineData(UiTexture.TextureAtlas, SealedStonePictureFamily.Ring)]
    [InlineData(UiTexture.TextureAtlas, SealedStonePictureFamily.Lock)]
    [InlineData(UiTexture.TextureAtlas, SealedStonePictureFamily.Flash)]
    [InlineData(UiTexture.TextureAtlas, GoddessBuilder.GoddessIllustration)]
    public void The_named_sprites_are_painted_through_the_registered_families(string atlas, string name)
    {
        ArtSetup.RegisterFamilies();
        Assert.NotNull(SpriteLooks.For(atlas, name, 48f, 60f).Picture);
    }

    /// <summary>
    /// The text after the skin number is the part and may itself contain an underscore: box_3_cap_0
    /// gives skin 3 and part cap_0. Skins 0 and 4, an unknown part, an empty number, a signed
    /// number and a right name in another atlas are refused.
    /// </summary>
    [Theory]
    [InlineData(SC_StageMain.ChestAtlas, "box_1_bot", 1, "bot")]
    [InlineData(SC_StageMain.ChestAtlas, "box_3_cap_0", 3, "cap_0")]
    [InlineData(SC_StageMain.ChestAtlas, "box_2_cap_1", 2, "cap_1")]
    [InlineData(SC_StageMain.ChestAtlas, "box_0_bot", 0, null)]
    [InlineData(SC_StageMain.ChestAtlas, "box_4_bot", 0, null)]
    [InlineData(SC_StageMain.ChestAtlas, "box_1_lid", 0, null)]
    [InlineData(SC_StageMain.ChestAtlas, "box__bot", 0, null)]
    [InlineData(SC_StageMain.ChestAtlas, "box_+1_bot", 0, null)]
    [InlineData("Atlas/Menu/nMenu0", "box_1_bot", 0, null)]
    public void A_chest_sprite_names_its_skin_and_part_in_the_chest_atlas_only(string atlas, string name, int skin, string? part)
    {
        Assert.Equal(part is null ? null : (skin, part), ChestPictureFamily.Parse(atlas, name));
        // Painting must accept exactly the names that parsing accepts.
        Assert.Equal(part is not null, ArtSetup.Chests.Paint(atlas, name, 90f, 50f) is not null);
    }

    [Fact]
    public void Each_chest_skin_and_each_part_looks_its_own()
    {
        // Builds three parts for each skin from 1 to ChestSkins, so a newly added skin is covered
        // without changing the test.
        var pictures = Enumerable.Range(1, SC_StageMain.ChestSkins)
            .SelectMany(skin => new[] { "bot", "cap_0", "cap_1" }.Select(part => $"box_{skin}_{part}"))
            .Select(name => Pixels(ArtSetup.Chests.Paint(SC_StageMain.ChestAtlas, name, 90f, 50f), 90, 50))
            .ToArray();
        Assert.Equal(pictures.Length, pictures.Distinct().Count());
    }

    /// <summary>
    /// The first number is the look, 1 to 3, and the second the state, where 1 is cleared and 2 is
    /// not: holy_3_1 is look 3, cleared. Look 4, state 3, an unknown element, a missing state and
    /// an atlas outside the travel menu are refused.
    /// </summary>
    [Theory]
    [InlineData("Atlas/nMenu_Adventure_1", "land_1_2", "land", 1, false)]
    [InlineData("Atlas/nMenu_Adventure_2", "holy_3_1", "holy", 3, true)]
    [InlineData("Atlas/nMenu_Adventure_1", "dark_4_1", null, 0, false)]
    [InlineData("Atlas/nMenu_Adventure_1", "fire_2_3", null, 0, false)]
    [InlineData("Atlas/nMenu_Adventure_1", "ice_1_1", null, 0, false)]
    [InlineData("Atlas/nMenu_Adventure_1", "land_3", null, 0, false)]
    [InlineData("Atlas/Menu/nMenu0", "land_1_2", null, 0, false)]
    public void A_map_node_names_its_element_look_and_cleared_state_in_the_travel_atlases_only(string atlas, string name, string? element, int look, bool cleared)
    {
        Assert.Equal(element is null ? null : (element, look, cleared), MapNodePictureFamily.Parse(atlas, name));
    }

    [Fact]
    public void A_cleared_node_and_each_look_of_a_node_tell_apart()
    {
        // The first two names differ only in the cleared state, while the first, third and fourth
        // differ only in look, so both kinds of change must show in the pixels.
        var names = new[] { "land_1_2", "land_1_1", "land_2_2", "land_3_2" };
        var pictures = names.Select(n => Pixels(ArtSetup.MapNodes.Paint(TravelKit.NodeAtlas1, n, 108f, 70f), 108, 70)).ToArray();
        Assert.Equal(names.Length, pictures.Distinct().Count());
    }

    [Fact]
    public void Every_daily_dungeon_shown_has_a_picture_of_its_own()
    {
        ArtSetup.RegisterFamilies();
        // Only as many names are taken as there are list picture sizes, so names beyond those
        // shown are not required to have a picture.
        var shown = QB_Travel_Dungeon.dungeonIconSpriteName.Take(QB_Travel_Dungeon.ListPictureSize.Length).ToArray();
        var pictures = shown.Select(n => SpriteLooks.For(UiTexture.TextureAtlas, n, 200f, 200f).Picture).ToArray();
        // Must come before the pixels are compared, since a missing picture cannot be rastered.
        Assert.All(pictures, Assert.NotNull);
        Assert.Equal(shown.Length, pictures.Select(p => Pixels(p, 60, 60)).Distinct().Count());
    }

    [Fact]
    public void The_stocking_fills_its_tall_tile_and_leaves_its_corners_clear()
    {
        // Painted and rastered at the same 48 by 90, so pixel positions match places on the tile
        // directly.
        var recipe = ArtSetup.EventItems.Paint(ResultTemplates.MenuAtlas, EventItemPictureFamily.Socks, 48f, 90f)!;
        var pixels = PictureRaster.Rgba(recipe, 48, 90, Color.White);
        // Pixels lie row by row with four bytes each, alpha last. The middle (24, 45) is byte (45
        // * 48 + 24) * 4 + 3 = 8739, and the corner (47, 89) is the last byte, 17279.
        byte Alpha(int x, int y) => pixels[(((y * 48) + x) * 4) + 3];
        Assert.True(Alpha(24, 45) > 200, "the leg covers the middle of the tile");
        // Samples two opposite corners. Alpha runs from 0 to 255, so below 20 is nearly clear and
        // still leaves room for soft edges.
        Assert.True(Alpha(0, 0) < 20 && Alpha(47, 89) < 20, "the corners stay clear around the stocking");
    }
}
