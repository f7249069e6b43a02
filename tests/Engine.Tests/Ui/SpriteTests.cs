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
        Assert.Equal((50, 30), (sprite.Width, sprite.Height));

        var command = Assert.Single(world.BuildDrawList().Commands);
        Assert.Equal((new Vector2(5f, 0f), new Vector2(40f, 20f)), (command.Center, command.Size));

        sprite.SpriteName = "never_registered";
        sprite.MakePixelPerfect();
        Assert.Equal((Atlas.DefaultSpriteSize, Atlas.DefaultSpriteSize), (sprite.Width, sprite.Height));
        Assert.Same(atlas, Atlas.Load("Atlas/Test/Trimmed"));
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
        sprite.FillAmount = -1f;
        Assert.Empty(world.BuildDrawList().Commands);
    }
}
