/*
 * Checks the painted backgrounds and the tamers' body parts and dresses. Tables of atlas and
 * sprite names fix which ones Paint must accept and which must give null. Further tests rasterise
 * the accepted pictures to compare themes and dresses, and to measure the ground's brightness and
 * opacity.
 */
using Engine.Drawing;
using Engine.Drawing.Pictures;
using Game.Ui;

namespace Game.Tests.Ui.Art;

/// <summary>The drawn scenes behind the screens and the tamers' parts.</summary>
public sealed class ScenePictureTests
{
    [Theory]
    [InlineData("bg_field_sky_fire", true)]
    [InlineData("bg_field_ground_league", true)]
    [InlineData("bg_sky_201", true)]
    [InlineData("bg_travel_map_easy", true)]
    [InlineData("bg_panel_69", false)]
    [InlineData("bg_field", false)]
    public void Scenes_are_painted_for_their_names_only(string name, bool painted)
    {
        // The bare prefix bg_field and a panel that also starts with bg_ must stay unpainted, so
        // the family cannot match on a loose prefix.
        Assert.Equal(painted, ArtSetup.Backgrounds.Paint("Atlas/Login", name, 2400f, 380f) is not null);
    }

    [Fact]
    public void Every_theme_has_its_own_sky_and_the_ground_is_light_enough_to_take_the_areas_tint()
    {
        // FieldSprite joins the sky prefix and the theme into the sprite name, so the themes here
        // must be spelt as the family knows them.
        var skies = new[] { "fire", "water", "land", "wind", "light", "dark", "stone", "league" }
            .Select(t => PictureRaster.Rgba(ArtSetup.Backgrounds.Paint("Atlas/Login", BackgroundPictureFamily.FieldSprite(BackgroundPictureFamily.SkyPrefix, t), 600f, 95f)!, 120, 19, Color.White))
            .ToArray();
        Assert.Equal(skies.Length, skies.Select(Convert.ToBase64String).Distinct().Count());

        var ground = PictureRaster.Rgba(ArtSetup.Backgrounds.Paint("Atlas/Login", "bg_field_ground_land", 600f, 65f)!, 120, 13, Color.White);
        // Skipping each fourth byte leaves out alpha, which is 255 here and would raise the
        // average.
        Assert.True(ground.Where((_, i) => i % 4 != 3).Average(b => b) > 140, "a dark ground would swallow the tint");
        // The ground must be opaque in all its pixels, so nothing behind it shows through.
        Assert.All(ground.Where((_, i) => i % 4 == 3), a => Assert.Equal(255, a));
    }

    /// <summary>
    /// Both atlas and name must fit: head is refused in an atlas without a number, and sword is
    /// refused in a valid one.
    /// </summary>
    [Theory]
    [InlineData("Atlas_Avatar_1", "costume", true)]
    [InlineData("Atlas_Avatar_2", "head", true)]
    [InlineData("Atlas_Avatar_3", "rain_tail_2", true)]
    [InlineData("Atlas_Avatar_1", "elly_face_3", true)]
    [InlineData("Atlas_Avatar_1", "sword", false)]
    [InlineData("Atlas_Avatar_x", "head", false)]
    [InlineData("Atlas/Menu", "head", false)]
    public void Tamers_parts_and_dresses_are_painted(string atlas, string name, bool painted)
    {
        Assert.Equal(painted, ArtSetup.Tamers.Paint(atlas, name, 56f, 70f) is not null);
    }

    [Fact]
    public void A_dress_looks_different_from_the_part_it_replaces()
    {
        byte[] Pixels(string name) => PictureRaster.Rgba(ArtSetup.Tamers.Paint("Atlas_Avatar_1", name, 56f, 70f)!, 28, 35, Color.White);

        // The first pair sets the plain costume against a dress, the second sets two dresses
        // against each other, so one shared dress picture would fail.
        Assert.NotEqual(Pixels("costume"), Pixels("elly_costume_1"));
        Assert.NotEqual(Pixels("elly_costume_1"), Pixels("elly_costume_2"));
    }
}
