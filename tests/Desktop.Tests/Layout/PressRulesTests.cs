/*
 * Builds a small scene with one button in a 1200 by 600 window, puts covers over it and checks
 * which list PressRules.Check files the button in. Every test starts from Scene, adds sprites
 * through Widget and passes the world to Check, which steps one frame before judging. The tests
 * separate covers that take the touch from those that merely hide the button, and a screen's own
 * covers from those of another screen or a dialog. An unintended block lands in Unpressable, an
 * intended one in Deliberate.
 */
using System.Numerics;
using Desktop.Layout;
using Engine.Scene;
using Engine.Ui;
using Engine.Ui.Input;

namespace Desktop.Tests.Layout;

public class PressRulesTests
{
    /// <summary>A 1200 by 600 window, one unit a pixel, with a screen panel holding a button at (-200, 0).</summary>
    private static (World World, Panel Screen, SceneObject Button) Scene()
    {
        var world = World.CreateCurrent();
        world.Screen = new ScreenInfo(1200, 600);
        var camera = new SceneObject("Main Camera") { Tag = Camera.MainCameraTag };
        camera.AddComponent<Camera>();
        camera.AddComponent<UiInput>();
        var screen = new SceneObject("Screen").AddComponent<Panel>();
        var button = Widget(screen.Transform, "Button_Start", -200f, 100, 2);
        BoxCollider.AddTo(button);
        button.AddComponent<Button>();
        return (world, screen, button.GameObject);
    }

    /// <summary>
    /// Attaches the object to its parent before setting the local position, so x is an offset from
    /// the parent's centre. The size is used for both width and height. No collider is added here;
    /// a test that wants the widget to take touches adds one itself.
    /// </summary>
    private static Sprite Widget(Transform parent, string name, float x, int size, int depth)
    {
        var o = new SceneObject(name);
        parent.AddChild(o.Transform);
        o.Transform.LocalPosition = new Vector3(x, 0f, 0f);
        var sprite = o.AddComponent<Sprite>();
        sprite.Atlas = Atlas.Load("Atlas/Test");
        sprite.SpriteName = name;
        (sprite.Width, sprite.Height, sprite.Depth) = (size, size, depth);
        return sprite;
    }

    /// <summary>
    /// Steps the world by one sixtieth of a second first, so that the rules judge the scene after a
    /// frame has run with whatever the test has just added.
    /// </summary>
    private static StageLayout Check(World world)
    {
        world.Step(1.0 / 60.0);
        var result = new StageLayout { Stage = "stage" };
        PressRules.Check(result, world);
        return result;
    }

    [Fact]
    public void A_button_a_touch_reaches_is_no_finding()
    {
        var (world, _, _) = Scene();
        Assert.Empty(Check(world).Unpressable);
    }

    [Fact]
    public void A_button_under_its_own_screens_touchable_backdrop_is_unpressable()
    {
        var (world, screen, _) = Scene();
        // Depth 5 puts the backdrop over the button's depth 2 in the same panel, and its 1200
        // units cover the whole window, so the collider takes the button's touch.
        BoxCollider.AddTo(Widget(screen.Transform, "Sprite_Back", 0f, 1200, 5));

        var finding = Assert.Single(Check(world).Unpressable);
        Assert.Equal("Screen/Button_Start", finding.Text);
        Assert.Contains("Sprite_Back", finding.By);
        // The rectangle is in window pixels from the top left: the centre is 600 - 200 = 400
        // across and 300 down, and half of the button's 100 units comes off each.
        Assert.Equal(new Box(350f, 250f, 100f, 100f), finding.Rect);
    }

    [Fact]
    public void A_button_drawn_wholly_under_an_opaque_later_panel_of_its_screen_is_unpressable_though_the_touch_passes_through()
    {
        var (world, screen, _) = Scene();
        var over = new SceneObject("Over").AddComponent<Panel>();
        screen.Transform.AddChild(over.Transform);
        over.Depth = 4;
        // The cover spans -350 to -50 across and the button -250 to -150, so the button is wholly
        // hidden. Without a collider on the cover, only the drawing order can produce this
        // finding.
        Widget(over.Transform, "Sprite_Cover", -200f, 300, 0);

        Assert.StartsWith("drawn under", Assert.Single(Check(world).Unpressable).By);
    }

    /// <summary>
    /// After the description, each row gives whether the cover is on the button's own panel, its
    /// alpha, and the expected counts of Unpressable and Deliberate. An opaque cover from another
    /// panel expects zero in both lists, so it is no finding at all.
    /// </summary>
    [Theory]
    [InlineData("another screen's opaque window", false, 1f, 0, 0)]
    [InlineData("another screen's dim", false, 0.5f, 0, 1)]
    [InlineData("its own screen's popup dim drawn over it", true, 0.5f, 0, 1)]
    public void A_button_under_a_touchable_cover_is_judged_by_whose_cover_it_is(string _, bool ownScreen, float alpha, int unpressable, int deliberate)
    {
        var (world, screen, _) = Scene();
        var other = new SceneObject("Other").AddComponent<Panel>();
        other.Depth = 4;
        var cover = Widget(ownScreen ? screen.Transform : other.Transform, "Sprite_Shade", 0f, 1200, 8);
        cover.Color = Engine.Drawing.Color.Black with { A = alpha };
        BoxCollider.AddTo(cover);

        var result = Check(world);
        Assert.Equal((unpressable, deliberate), (result.Unpressable.Count, result.Deliberate.Count));
    }

    [Fact]
    public void A_dialog_over_the_screen_takes_the_touch_on_purpose_and_hidden_or_disabled_buttons_are_not_judged()
    {
        var (world, screen, button) = Scene();
        var dialog = new SceneObject("Dialog");
        dialog.AddComponent<Panel>().Depth = 9;
        dialog.AddComponent<Game.Shell.PopupMessage>();
        var dim = Widget(dialog.Transform, "Sprite_Dim", 0f, 1200, 0);
        dim.Color = Engine.Drawing.Color.Black with { A = 0.6f };
        BoxCollider.AddTo(dim);
        // Centred at 600 + 700 = 1300, this button spans 1260 to 1340 and lies wholly past the
        // window's right edge at 1200.
        var off = Widget(screen.Transform, "Button_Off", 700f, 80, 2);
        BoxCollider.AddTo(off);
        off.AddComponent<Button>();
        // This one lies inside the window and under the dim, so being disabled is what must keep
        // it out of both lists.
        var disabled = Widget(screen.Transform, "Button_Disabled", 400f, 80, 2);
        BoxCollider.AddTo(disabled);
        world.Step(1.0 / 60.0);
        disabled.AddComponent<Button>().IsEnabled = false;

        var result = Check(world);
        Assert.Empty(result.Unpressable);
        // Comparing the whole sequence proves that neither of the other two buttons was filed
        // beside Button_Start, and that the dialog is recorded as the overlay.
        Assert.Equal(new (string, string?)[] { ("Screen/Button_Start", "dialogs") }, result.Deliberate.Select(f => (f.Text, f.Overlay)));
        Assert.True(button.ActiveSelf);
    }
}
