/*
 * Checks what a sprite draws: the flat look derived from its name, its pixel-perfect size, the
 * atlas entry it resolves to, and its fill. The tests set an atlas and a name on a sprite, then
 * read Info or the commands of the world's draw list. Atlas.Load gives the same atlas for the same
 * path, so tests that register sizes use paths of their own.
 */
using Engine.Drawing;
using Engine.Ui;

namespace Engine.Tests.Ui;

public class SpriteTests
{
    [Fact]
    public void Looks_come_from_the_name_and_stay_the_same()
    {
        var a = SpriteLooks.Flat("btn_ok");
        Assert.Equal(a, SpriteLooks.Flat("btn_ok"));
        Assert.Equal(SpriteShape.RoundedBox, a.Shape);
        Assert.Equal("btn ok", a.Caption);
        Assert.NotEqual(SpriteLooks.Flat("icon_fire").Color, SpriteLooks.Flat("icon_water").Color);
        // A caption turns underscores into spaces and is cut to 10 characters, which here leaves
        // the space after "long" at its end.
        Assert.Equal("very long ", SpriteLooks.Caption("very_long_sprite_name"));
    }

    [Fact]
    public void Pixel_perfect_uses_the_registered_size_with_trimmed_margins_and_draws_inside_them()
    {
        var world = TestWorld.Create();
        var atlas = Atlas.Load("Atlas/Test/Trimmed");
        atlas.Register("icon_trim", 40, 20, paddingLeft: 10, paddingRight: 0, paddingTop: 5, paddingBottom: 5);
        var sprite = new SceneObject("S").AddComponent<Sprite>();
        sprite.Atlas = atlas;
        sprite.SpriteName = "icon_trim";
        sprite.MakePixelPerfect();
        // The size counts the trimmed margins: 40 + 10 + 0 = 50 wide and 20 + 5 + 5 = 30 high.
        Assert.Equal((50, 30), (sprite.Width, sprite.Height));

        var command = Assert.Single(world.BuildDrawList().Commands);
        // Only the 40 by 20 picture is drawn, moved by half the difference of opposite margins:
        // (10 - 0) / 2 = 5 to the right, and (5 - 5) / 2 = 0 vertically.
        Assert.Equal((new Vector2(5f, 0f), new Vector2(40f, 20f)), (command.Center, command.Size));

        sprite.SpriteName = "never_registered";
        sprite.MakePixelPerfect();
        Assert.Equal((Atlas.DefaultSpriteSize, Atlas.DefaultSpriteSize), (sprite.Width, sprite.Height));
        Assert.Same(atlas, Atlas.Load("Atlas/Test/Trimmed"));
    }

    /// <summary>
    /// Paints for one atlas path and answers null for others, because the test leaves it registered
    /// and other atlases must keep their looks.
    /// </summary>
    private sealed class LateFamily : Engine.Drawing.Pictures.IPictureFamily
    {
        public Engine.Drawing.Pictures.PictureRecipe? Paint(string atlasPath, string spriteName, float width, float height) =>
            atlasPath == "Atlas/Test/EntryLate"
                ? new Engine.Drawing.Pictures.PictureBuilder(width, height).Circle(width / 2f, height / 2f, width / 3f, Engine.Drawing.Pictures.Paint.Solid(Color.White)).Build($"{atlasPath}/{spriteName}")
                : null;
    }

    [Fact]
    public void A_sprite_s_entry_follows_its_name_its_atlas_a_new_registration_and_a_new_picture_family()
    {
        var first = Atlas.Load("Atlas/Test/EntryA");
        var second = Atlas.Load("Atlas/Test/EntryB");
        first.Register("bg_entry", 40, 20);
        second.Register("bg_entry", 30, 10);
        var sprite = new SceneObject("S", TestWorld.Create()).AddComponent<Sprite>();
        sprite.Atlas = first;
        sprite.SpriteName = "bg_entry";
        Assert.Equal(40, sprite.Info!.Width);
        // Repeated reads give the same object, so the entry is kept; the steps below each change
        // one thing that must make the sprite look it up again.
        Assert.Same(sprite.Info, sprite.Info);

        first.Register("bg_entry", 44, 20);
        Assert.Equal(44, sprite.Info!.Width);

        sprite.Atlas = second;
        Assert.Equal(30, sprite.Info!.Width);

        sprite.SpriteName = "bg_other";
        Assert.Equal(("bg_other", Atlas.DefaultSpriteSize), (sprite.Info!.Name, sprite.Info.Width));

        sprite.SpriteName = string.Empty;
        Assert.Null(sprite.Info);

        // A family registered after the look was first read paints it from then on.
        var late = Atlas.Load("Atlas/Test/EntryLate");
        sprite.Atlas = late;
        sprite.SpriteName = "icon_late";
        // This read has to come before the registration, since the case under test is a look
        // already resolved without a picture.
        Assert.Null(sprite.Info!.Look.Picture);
        Engine.Drawing.Pictures.PictureFamilies.Register(new LateFamily());
        Assert.NotNull(sprite.Info!.Look.Picture);
    }

    [Theory]
    [InlineData(FillMethod.Horizontal, 0.25f, true)]
    [InlineData(FillMethod.Radial360, 0.6f, false)]
    public void Filled_sprites_carry_their_fill_and_an_empty_one_draws_nothing(FillMethod method, float amount, bool invert)
    {
        var world = TestWorld.Create();
        var sprite = new SceneObject("Gauge").AddComponent<Sprite>();
        sprite.Atlas = Atlas.Load("Atlas/Test");
        sprite.SpriteName = "gauge";
        sprite.Type = SpriteType.Filled;
        sprite.FillDirection = method;
        sprite.FillAmount = amount;
        sprite.Invert = invert;
        Assert.Equal(new SpriteFill(method, amount, invert), Assert.Single(world.BuildDrawList().Commands).Fill);
        // An amount below zero counts as empty, so the sprite gives no draw command at all.
        sprite.FillAmount = -1f;
        Assert.Empty(world.BuildDrawList().Commands);
    }
}
