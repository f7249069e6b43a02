/*
 * Checks the picture families for dress items and profile faces, first by calling them directly
 * and then through the sprite lookup that the screens use. Direct tests parse or paint a name and
 * expect null for one the family does not know. Where pictures must differ, Pixels rasters them at
 * one common size and the encoded bytes are counted as distinct strings.
 */
using Engine.Drawing;
using Engine.Drawing.Pictures;
using Engine.Ui;
using Game.Ui;

namespace Game.Tests.Ui.Art;

/// <summary>The character shop's dress items, the stand-in profile faces and the people screens' small pictures.</summary>
public sealed class DressAndProfilePictureTests
{
    /// <summary>
    /// The recipe must not be null. One fixed size and a white tint mean that a difference in bytes
    /// comes from the recipes alone.
    /// </summary>
    private static byte[] Pixels(PictureRecipe? recipe) => PictureRaster.Rgba(recipe!, 36, 30, Color.White);

    /// <summary>
    /// A name is read as tamer, part number and item: EUGENE_2_4 gives tamer 2, part 2 as head,
    /// item 4. An unknown tamer, part 6, item 0, a missing or negative number and a missing folder
    /// are refused.
    /// </summary>
    [Theory]
    [InlineData("Avatar/ELLY_1_1", 1, "costume", 1)]
    [InlineData("Avatar/EUGENE_2_4", 2, "head", 4)]
    [InlineData("Avatar/RAIN_3_2", 3, "tail", 2)]
    [InlineData("Avatar/ELLY_4_3", 1, "back", 3)]
    [InlineData("Avatar/RAIN_5_1", 3, "face", 1)]
    [InlineData("Avatar/BOB_1_1", 0, null, 0)]
    [InlineData("Avatar/ELLY_6_1", 0, null, 0)]
    [InlineData("Avatar/ELLY_1_0", 0, null, 0)]
    [InlineData("Avatar/ELLY_1", 0, null, 0)]
    [InlineData("Avatar/ELLY_-1_1", 0, null, 0)]
    [InlineData("ELLY_1_1", 0, null, 0)]
    public void A_dress_item_names_its_tamer_part_and_item(string name, int tamer, string? slot, int item)
    {
        var parsed = DressItemPictureFamily.Parse(name);
        Assert.Equal(slot is null ? null : (tamer, slot, item), parsed);
        // Painting must agree with parsing: a refused name yields no picture, an accepted one
        // does.
        Assert.Equal(slot is not null, ArtSetup.DressItems.Paint("Atlas/Login", name, 60f, 50f) is not null);
    }

    [Fact]
    public void Every_dress_item_of_the_shop_shows_its_own_piece()
    {
        // Covers all five parts, second items for three of them, and the same costume number on
        // another tamer.
        var names = new[] { "Avatar/ELLY_1_1", "Avatar/ELLY_1_2", "Avatar/ELLY_2_1", "Avatar/ELLY_2_2", "Avatar/ELLY_3_1", "Avatar/ELLY_4_1", "Avatar/ELLY_5_1", "Avatar/ELLY_5_2", "Avatar/EUGENE_1_1" };
        var pictures = names.Select(n => Convert.ToBase64String(Pixels(ArtSetup.DressItems.Paint("Atlas/Login", n, 60f, 50f)))).ToArray();
        Assert.Equal(names.Length, pictures.Distinct().Count());
    }

    [Fact]
    public void Each_tamer_has_his_own_profile_face_and_an_unknown_type_is_left_to_the_flat_look()
    {
        var faces = Enumerable.Range(0, 3)
            .Select(i => ArtSetup.Profiles.Paint(UiTexture.TextureAtlas, ProfilePictureFamily.Prefix + i.ToString(System.Globalization.CultureInfo.InvariantCulture), 64f, 64f))
            .ToArray();
        // Checked before the pixels are taken, so a missing face fails here and not inside the
        // raster.
        Assert.All(faces, Assert.NotNull);
        Assert.Equal(3, faces.Select(f => Convert.ToBase64String(Pixels(f))).Distinct().Count());
        // The faces are numbered 0 to 2, so 3 is the first number past the end, and x is no number
        // at all.
        Assert.Null(ArtSetup.Profiles.Paint(UiTexture.TextureAtlas, ProfilePictureFamily.Prefix + "3", 64f, 64f));
        Assert.Null(ArtSetup.Profiles.Paint(UiTexture.TextureAtlas, ProfilePictureFamily.Prefix + "x", 64f, 64f));
    }

    [Theory]
    [InlineData("Atlas/Login", "Avatar/ELLY_2_3")]
    [InlineData(UiTexture.TextureAtlas, "Texture/CharacterProfile/icon_avatar_0")]
    [InlineData("Atlas/Shell", "fx_glow")]
    [InlineData("Atlas/Shell", "illust_rachel")]
    [InlineData("Atlas/Shell", "illust_bunny_rabbit")]
    [InlineData("Atlas/Login", "gft_1")]
    [InlineData("Atlas/Login", "gft_3")]
    [InlineData("Atlas/Login", "icon_newbie_book")]
    [InlineData("Atlas/Login", "icon_recommended_game")]
    [InlineData("Atlas/Login", "icon_badge_red")]
    [InlineData("Atlas/Login", "icon_baner")]
    public void The_people_screens_pictures_are_painted_through_the_registered_families(string atlas, string name)
    {
        // The lookup finds pictures through registered families, so registration has to come
        // before it.
        ArtSetup.RegisterFamilies();
        Assert.NotNull(SpriteLooks.For(atlas, name, 60f, 60f).Picture);
    }
}
