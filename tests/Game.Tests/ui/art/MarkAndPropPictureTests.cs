/*
 * Checks battle target marks, field props, small badges, login marks, buff icons and keepers. Most
 * tests paint a recipe from a family in ArtSetup, rasterise it and measure opacity, brightness or
 * difference between pictures. Others feed in near-miss names or a foreign atlas and expect null,
 * which keeps a family from taking sprites that are not its own.
 */
using Engine.Drawing;
using Engine.Drawing.Pictures;
using Game.Battle;
using Game.Ui;

namespace Game.Tests.Ui.Art;

/// <summary>The battle's marks, the fields' props and the screens' keepers.</summary>
public sealed class MarkAndPropPictureTests
{
    /// <summary>
    /// The result is one value per pixel, row by row, so pixel i lies at column i % size and row i
    /// / size.
    /// </summary>
    private static float[] Alpha(PictureRecipe recipe, int size) => PictureRaster.Alpha(recipe, size, size);

    [Theory]
    [InlineData(SC_BattleMain.MarkerSpriteOff)]
    [InlineData(SC_BattleMain.MarkerSpriteOn)]
    [InlineData("mt_target")]
    public void A_target_mark_is_a_hollow_ring_that_leaves_its_fighter_seen(string name)
    {
        var recipe = ArtSetup.Marks.Paint(BattleMarkers.AtlasPath, name, 64f, 64f)!;
        var alpha = Alpha(recipe, 32);

        // Within half the mark's radius, where its fighter's body is, nearly everything is seen through.
        var middle = Enumerable.Range(0, alpha.Length).Where(i => MathF.Pow((i % 32) - 15.5f, 2) + MathF.Pow((i / 32) - 15.5f, 2) < 64f).ToArray();
        // The recipe must declare itself hollow as well as look open; the pixel checks below do
        // not depend on this flag.
        Assert.True(recipe.Hollow);
        // The middle is the disc within 8 pixels of the centre, since 8 squared is 64; the centre
        // is 15.5 because columns and rows run from 0 to 31. More than 80% of it must be almost
        // transparent, which leaves room for a small dot or line.
        Assert.True(middle.Count(i => alpha[i] < 0.1f) > middle.Length * 0.8, "the middle is open");
        // Integer division makes the bound 1024 / 20 = 51, so at least 52 pixels must be more than
        // half opaque. Without this an empty picture would pass as an open middle.
        Assert.True(alpha.Count(a => a > 0.5f) > alpha.Length / 20, "the ring shows");
    }

    [Fact]
    public void A_picked_mark_differs_from_an_open_one_and_marks_belong_to_the_battle_atlas_only()
    {
        byte[] Pixels(string name) => PictureRaster.Rgba(ArtSetup.Marks.Paint(BattleMarkers.AtlasPath, name, 64f, 64f)!, 32, 32, Color.White);

        Assert.NotEqual(Pixels(SC_BattleMain.MarkerSpriteOff), Pixels(SC_BattleMain.MarkerSpriteOn));
        Assert.Null(ArtSetup.Marks.Paint("Atlas/Menu", SC_BattleMain.MarkerSpriteOff, 64f, 64f));
        // The battle atlas alone does not make a name a mark: this one shares the mt_ prefix and
        // is still refused.
        Assert.Null(ArtSetup.Marks.Paint(BattleMarkers.AtlasPath, "mt_frame", 90f, 90f));
    }

    [Theory]
    [InlineData("field_trunk", 24f, 90f)]
    [InlineData("field_crown", 110f, 90f)]
    [InlineData("field_bush", 60f, 30f)]
    [InlineData("field_mark", 120f, 14f)]
    [InlineData("field_hill", 500f, 160f)]
    [InlineData("field_cloud", 180f, 50f)]
    public void Each_field_prop_is_painted_light_enough_to_take_its_fields_tint(string name, float w, float h)
    {
        var recipe = ArtSetup.FieldProps.Paint("Atlas/Menu", name, w, h)!;
        // One pixel covers two units, so a 24 by 90 trunk becomes 12 by 45; rounding up keeps a
        // very thin prop from ending with zero pixels.
        var (pw, ph) = ((int)MathF.Ceiling(w / 2f), (int)MathF.Ceiling(h / 2f));
        var rgba = PictureRaster.Rgba(recipe, pw, ph, Color.White);
        // Only nearly opaque pixels are kept, so soft edges and empty surroundings do not sway the
        // brightness average.
        var lit = Enumerable.Range(0, pw * ph).Where(i => rgba[(i * 4) + 3] > 200).ToArray();

        // This has to come before the average, which throws on an empty sequence.
        Assert.NotEmpty(lit);
        // The three colour channels are averaged per pixel and then over the lit pixels; the
        // result must exceed 120 out of 255.
        Assert.True(lit.Average(i => (rgba[i * 4] + rgba[(i * 4) + 1] + rgba[(i * 4) + 2]) / 3.0) > 120, "a dark prop would swallow the tint");
    }

    [Fact]
    public void Each_small_mark_has_its_own_picture_and_a_skills_target_kinds_are_told_apart()
    {
        var names = new[] { "si_enemy", "si_party", "stage_point", "stage_point_on", "league_point", "mark_lock", "bnr_off", "effect_levelup", "guardian_none", "snon", BadgePictureFamily.SelectArrow };
        // Each badge becomes Base64 text so that Distinct compares the pixels; two badges that
        // look alike lower the count.
        var pictures = names.Select(n => Convert.ToBase64String(PictureRaster.Rgba(ArtSetup.Badges.Paint("Atlas/Menu", n, 30f, 30f)!, 30, 30, Color.White))).ToArray();

        Assert.Equal(names.Length, pictures.Distinct().Count());
        Assert.Null(ArtSetup.Badges.Paint("Atlas/Menu", "si_other", 30f, 30f));
    }

    [Fact]
    public void The_login_kinds_marks_are_painted_each_in_its_own_colour_and_no_other_name_is_taken()
    {
        var names = new[] { "login_icon_01_01", "login_icon_01_02", "login_icon_01_03", "login_icon_01_04" };
        var pictures = names.Select(n => Convert.ToBase64String(PictureRaster.Rgba(ArtSetup.LoginKinds.Paint("Atlas/Login", n, 24f, 24f)!, 24, 24, Color.White))).ToArray();

        Assert.Equal(names.Length, pictures.Distinct().Count());
        // The refused names are a number past the last, one digit too few, one digit too many and
        // another group, so a loose prefix match would fail.
        Assert.All(new[] { "login_icon_01_05", "login_icon_01_0", "login_icon_01_041", "login_icon_02_01" }, n => Assert.Null(ArtSetup.LoginKinds.Paint("Atlas/Login", n, 24f, 24f)));
    }

    /// <summary>
    /// The coin frames that count have three digits after the c; c01 has two and cx013 has an extra
    /// letter, so both give null.
    /// </summary>
    [Theory]
    [InlineData("c000", ItemKind.Gold)]
    [InlineData("c013", ItemKind.Gold)]
    [InlineData("money", ItemKind.Buff)]
    [InlineData("exp_06", ItemKind.Buff)]
    [InlineData("equipment_random", ItemKind.Chest)]
    [InlineData("c01", null)]
    [InlineData("cx013", null)]
    public void Coin_frames_buffs_and_reward_names_name_their_items(string name, ItemKind? kind)
    {
        Assert.Equal(kind, ItemPictureFamily.KindOf(name));
    }

    [Fact]
    public void A_fall_buff_looks_different_from_a_raise()
    {
        byte[] Pixels(string name) => PictureRaster.Rgba(ArtSetup.Items.Paint("Atlas/Battle", name, 40f, 40f)!, 40, 40, Color.White);

        Assert.NotEqual(Pixels("Icon_Buff_AttackUp"), Pixels("Icon_Buff_DefenceDown"));
        Assert.NotEqual(Pixels("Icon_Buff_Regen"), Pixels("Icon_Buff_Stun"));
    }

    [Fact]
    public void Keepers_are_painted_each_in_its_own_colours_and_other_names_are_left_alone()
    {
        // The box is rasterised at a fifth of its size each way, so keepers must differ in broad
        // colour and shape, not in fine detail.
        byte[] Pixels(string name) => PictureRaster.Rgba(ArtSetup.Keepers.Paint("Atlas/Shop", name, 150f, 220f)!, 30, 44, Color.White);

        Assert.NotEqual(Pixels("npc_shop_keeper"), Pixels("npc_summon_guide"));
        Assert.Equal(Pixels("npc_post_keeper"), Pixels("npc_post_keeper"));
        Assert.Null(ArtSetup.Keepers.Paint("Atlas/Shop", "bg_npc", 150f, 220f));
        Assert.Null(ArtSetup.FieldProps.Paint("Atlas/Menu", "field_unknown", 60f, 60f));
    }
}
