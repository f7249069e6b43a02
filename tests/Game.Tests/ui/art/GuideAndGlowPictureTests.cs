/*
 * Checks the guide illustrations, the waiting room's white flash and the touch glow, from their
 * recipes and their rasterised pixels. The guide and glow tests ask their families in ArtSetup
 * directly, while the flash test builds the room's overlays and resolves the sprite's look as a
 * screen would. Paint gives null for names outside a family, and the tests pin that down beside
 * the names that must work.
 */
using Engine.Drawing;
using Engine.Drawing.Pictures;
using Game.Monsters;
using Game.Ui;

namespace Game.Tests.Ui.Art;

/// <summary>The guide pages' illustrations and the touch effect's glow.</summary>
public sealed class GuideAndGlowPictureTests
{
    [Fact]
    public void Every_guide_page_with_a_picture_has_one_and_the_fusion_pages_are_told_apart()
    {
        // A page's picture name is its enum name in lower case after a prefix, so MONSTER_LEVEL
        // becomes guide_monster_level; renaming an enum member therefore changes the picture asked
        // for. The raster is a fifth of the box each way.
        byte[] Pixels(Manual_Encyclopedia_All.ManualType page) =>
            PictureRaster.Rgba(ArtSetup.Guides.Paint("Atlas/Menu", "guide_" + page.ToString().ToLowerInvariant(), 560f, 130f)!, 112, 26, Color.White);

        // These two members are left out of the check, so a newly added page must have a picture
        // or the next assertion fails.
        var pages = Enum.GetValues<Manual_Encyclopedia_All.ManualType>().Where(p => p is not (Manual_Encyclopedia_All.ManualType.NON or Manual_Encyclopedia_All.ManualType.MOCKBATTLE));
        Assert.All(pages, p => Assert.NotNull(ArtSetup.Guides.Paint("Atlas/Menu", "guide_" + p.ToString().ToLowerInvariant(), 560f, 130f)));
        Assert.NotEqual(Pixels(Manual_Encyclopedia_All.ManualType.MONSTER_FUSION_NORMAL), Pixels(Manual_Encyclopedia_All.ManualType.MONSTER_FUSION_HIGH));
        Assert.NotEqual(Pixels(Manual_Encyclopedia_All.ManualType.MONSTER_LEVEL), Pixels(Manual_Encyclopedia_All.ManualType.MONSTER_UPGRADE));
        Assert.Null(ArtSetup.Guides.Paint("Atlas/Menu", "guide_", 560f, 130f));
        Assert.Null(ArtSetup.Guides.Paint("Atlas/Menu", "fx_glow", 64f, 64f));
    }

    [Fact]
    public void The_waiting_rooms_flash_paints_white_all_over()
    {
        using var shell = new Game.Tests.Shell.ShellWorld();
        var root = new Engine.Scene.SceneObject("Room", shell.World);
        var mm = root.AddComponent<SC_MenuMain>();
        WaitingRoomOverlays.Build(root, mm);

        // The flash is read after Build has been given the component, so this order matters.
        var flash = mm.flash!;
        var picture = Engine.Ui.SpriteLooks.For(flash.Atlas!.Path, flash.SpriteName, 240f, 70f).Picture;
        Assert.NotNull(picture);
        var pixels = PictureRaster.Rgba(picture!, 24, 7, Color.White);
        // The check covers all four channels of the 24 by 7 pixels, so it demands full opacity as
        // well as white.
        Assert.All(pixels, p => Assert.Equal(255, p));
    }

    [Fact]
    public void The_glow_is_seen_through_bright_at_its_heart_and_fades_to_nothing_at_its_edge()
    {
        var glow = ArtSetup.Glows.Paint("Atlas/Menu", GlowPictureFamily.Glow, 64f, 64f)!;
        Assert.True(glow.Hollow, "a glow never hides what it lights");
        var alpha = PictureRaster.Alpha(glow, 32, 32);

        // The raster is stored row by row, 32 to a row, so index 528 is column 16 of row 16, at
        // the centre. The next line reads column 1 of that row, then the top left corner.
        Assert.True(alpha[(16 * 32) + 16] > 0.8f, "the heart shows");
        Assert.True(alpha[(16 * 32) + 1] < 0.15f && alpha[0] < 0.01f, "the edge fades out");
        Assert.Null(ArtSetup.Glows.Paint("Atlas/Menu", "fx_glow_2", 64f, 64f));
    }
}
