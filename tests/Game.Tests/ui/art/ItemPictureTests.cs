/*
 * Checks how a sprite name is turned into an item picture. ItemPictureFamily.KindOf sorts the name
 * into a kind, or null for interface pieces, Marks then reads element and grade from the name and
 * kind, and Paint in ArtSetup.Items builds the recipe. The tests cover these steps with tables of
 * names, then inspect recipe shapes and rasterised pixels where the look itself matters. KindOf
 * and Paint must agree, so a name with no kind must also have no picture.
 */
using Engine.Drawing;
using Engine.Drawing.Pictures;
using Game.Ui;

namespace Game.Tests.Ui.Art;

public sealed class ItemPictureTests
{
    /// <summary>
    /// A null kind marks a name that must stay unpainted. Several of those contain an item's word,
    /// such as btn_gold beside topm_gold, so matching on the word alone would break these rows.
    /// </summary>
    [Theory]
    [InlineData("topm_gold", ItemKind.Gold)]
    [InlineData("icon_gem", ItemKind.Gem)]
    [InlineData("topm_zem", ItemKind.Gem)]
    [InlineData("topm_hor", ItemKind.Honour)]
    [InlineData("topm_acp", ItemKind.ActionPoint)]
    [InlineData("icon_guild_diamond", ItemKind.GuildDiamond)]
    [InlineData("icon_relic_coin", ItemKind.RelicCoin)]
    [InlineData("relic16", ItemKind.Relic)]
    [InlineData("essence_darkness", ItemKind.Essence)]
    [InlineData("stone_gen", ItemKind.UpgradeStone)]
    [InlineData("stone_4_2", ItemKind.ElementalStone)]
    [InlineData("rank_2", ItemKind.LeagueBadge)]
    [InlineData("Icon_Element_Fire", ItemKind.ElementMark)]
    [InlineData("icon_sage_stone", ItemKind.SageStone)]
    [InlineData("icon_ticket_stone_basic", ItemKind.Ticket)]
    [InlineData("egg_random_2", ItemKind.Egg)]
    [InlineData("buffGoldUp", ItemKind.Buff)]
    [InlineData("instar_4", ItemKind.GradeStar)]
    [InlineData("icon_elemental_13", ItemKind.ElementMark)]
    [InlineData("btn_gold", null)]
    [InlineData("bg_gem_panel", null)]
    [InlineData("gauge_ap", null)]
    [InlineData("mt_00", null)]
    [InlineData("monster_upgrade", null)]
    [InlineData("chat_message", null)]
    public void A_name_says_which_item_it_shows_and_interface_pieces_are_left_flat(string name, ItemKind? kind)
    {
        Assert.Equal(kind, ItemPictureFamily.KindOf(name));
        // Paint must return a recipe exactly when the row has a kind, which keeps the sorting and
        // the drawing in step.
        Assert.Equal(kind is not null, ArtSetup.Items.Paint("Atlas/Menu/nMenu0", name, 48f, 48f) is not null);
    }

    /// <summary>
    /// In stone_2_5 the first number is the grade, 2, and the second selects the element, here
    /// Holy. A name without a number, such as essence_fire, has grade 1, and a grade star has
    /// element 0.
    /// </summary>
    [Theory]
    [InlineData("essence_fire", ItemKind.Essence, ElementPalette.Fire, 1)]
    [InlineData("stone_2_5", ItemKind.ElementalStone, ElementPalette.Holy, 2)]
    [InlineData("icon_elemental_14", ItemKind.ElementMark, ElementPalette.Shadow, 7)]
    [InlineData("instar_3", ItemKind.GradeStar, 0, 3)]
    [InlineData("icn_elemental_lightning", ItemKind.ElementMark, ElementPalette.Holy, 1)]
    public void The_element_and_grade_come_from_the_name(string name, ItemKind kind, int element, int grade)
    {
        Assert.Equal((element, grade), ItemPictureFamily.Marks(name, kind));
    }

    // A star is drawn as a five-pointed outline of ten corners.
    [Theory]
    [InlineData("instar_1", 40f, 40f, 1)]
    [InlineData("instar_2", 80f, 40f, 2)]
    [InlineData("instar_5", 200f, 40f, 5)]
    [InlineData("instar_7", 64f, 24f, 7)]
    [InlineData("instar_3 f", 48f, 16f, 3)]
    [InlineData("star_on", 48f, 48f, 1)]
    public void A_grade_star_row_shows_as_many_stars_as_its_grade_inside_its_box(string name, float w, float h, int stars)
    {
        var recipe = ArtSetup.Items.Paint("Atlas/Menu", name, w, h)!;
        // Stars are recognised by their corner count alone, so another ten-cornered shape added to
        // the recipe would be counted as a star and break this test.
        var drawn = recipe.Shapes.Where(s => s.Points.Length == 10).ToArray();
        Assert.Equal(stars, drawn.Length);
        // Half a unit of overhang is allowed on each side: in a 48 by 16 box, x may run from -0.5
        // to 48.5 and y from -0.5 to 16.5.
        Assert.All(drawn.SelectMany(s => s.Points), pt => Assert.True(pt.X >= -0.5f && pt.X <= w + 0.5f && pt.Y >= -0.5f && pt.Y <= h + 0.5f, $"{pt} outside {w}x{h}"));
    }

    // The names the fusion stage and the raid's reward board show: each paints its item (the panel
    // piece the held counts once stood on stays flat), the essences each in its own element.
    [Theory]
    [InlineData("essence_fire", ItemKind.Essence, ElementPalette.Fire)]
    [InlineData("essence_water", ItemKind.Essence, ElementPalette.Water)]
    [InlineData("essence_land", ItemKind.Essence, ElementPalette.Land)]
    [InlineData("essence_wind", ItemKind.Essence, ElementPalette.Wind)]
    [InlineData("essence_light", ItemKind.Essence, ElementPalette.Holy)]
    [InlineData("essence_darkness", ItemKind.Essence, ElementPalette.Shadow)]
    [InlineData("topm_gold", ItemKind.Gold, 0)]
    [InlineData("ingame_btn_auto", ItemKind.Buff, 0)]
    [InlineData("btn_auto", null, 0)]
    [InlineData("bg_panel_69", null, 0)]
    public void The_fusion_stage_and_raid_reward_names_paint_their_item(string name, ItemKind? kind, int element)
    {
        Assert.Equal(kind, ItemPictureFamily.KindOf(name));
        Assert.Equal(kind is not null, ArtSetup.Items.Paint("Atlas/Login", name, 30f, 30f) is not null);
        // The element is compared only for names that have a kind, since Marks needs one; the 0 in
        // the null rows is never looked at.
        if (kind is { } k)
        {
            Assert.Equal(element, ItemPictureFamily.Marks(name, k).Element);
        }
    }

    [Fact]
    public void The_six_essences_are_six_pictures()
    {
        string[] names = ["essence_fire", "essence_water", "essence_land", "essence_wind", "essence_light", "essence_darkness"];
        // At 24 by 24 pixels the six must still differ, so the difference has to survive at a
        // small size.
        var rasters = names.Select(n => Convert.ToBase64String(PictureRaster.Rgba(ArtSetup.Items.Paint("Atlas/Login", n, 24f, 24f)!, 24, 24, Color.White))).ToArray();
        Assert.Equal(names.Length, rasters.Distinct().Count());
    }

    // The game-speed buff is won, mailed and bought under several names; all show one picture.
    [Fact]
    public void The_game_speed_buff_shows_one_picture_under_each_of_its_names()
    {
        // Returning text lets the assertions compare content and show a readable difference when
        // two names stop sharing a picture.
        string Raster(string name) => Convert.ToBase64String(PictureRaster.Rgba(ArtSetup.Items.Paint("Atlas/Login", name, 35f, 35f)!, 35, 35, Color.White));

        var speed = Raster("buffGameSpeedUp");
        Assert.Equal(speed, Raster("ingame_btn_auto"));
        Assert.Equal(speed, Raster("icon_buff_speed"));
    }

    [Fact]
    public void Monster_atlases_are_not_items_and_the_grade_shows_as_facets()
    {
        // A monster atlas must give null even for an item-like name, so the atlas matters as well
        // as the name.
        Assert.Null(ArtSetup.Items.Paint("Atlas/MonsterIcon atlas", "icon_gold", 64f, 64f));
        var three = ArtSetup.Items.Paint("Atlas/Menu", "stone_1_2", 64f, 64f)!;
        var seven = ArtSetup.Items.Paint("Atlas/Menu", "stone_5_2", 64f, 64f)!;
        // The first shape must stay the stone's outline, because the corners are counted there.
        // Grade 1 has three corners and grade 5 has seven, both two more than the grade; putting a
        // shadow or backing shape in front would break this.
        Assert.Equal(3, three.Shapes[0].Points.Length);
        Assert.Equal(7, seven.Shapes[0].Points.Length);
        // Both stones end in the same element number, so the difference in pixels comes from the
        // grade.
        Assert.NotEqual(PictureRaster.Rgba(three, 32, 32, Color.White), PictureRaster.Rgba(seven, 32, 32, Color.White));
    }
}
