/*
 * Checks which object a touch reaches and which button events follow from it. Touchable and Window
 * build scenes of overlapping sprites and press areas; the tests then ask HitTest.Find for the
 * object at a point, or send touches through the scene and compare the logged events. Find works
 * in UI units, while raw input arrives in screen pixels and is converted through the camera. The
 * scene is stepped once after it is built and before it is probed.
 */
using Engine.Input;
using Engine.Ui;
using Engine.Ui.Input;

namespace Engine.Tests.Ui;

public class HitTestTests
{
    /// <summary>
    /// Makes a sprite with a collider and a button that logs its name when clicked. The width is
    /// set before AddTo, which receives only the sprite and has no other size to go by. Sprites are
    /// centred on x: x 20 with width 100 covers -30 to 70.
    /// </summary>
    private static Sprite Touchable(UiScene scene, string name, Transform? parent, float x, int depth, List<string> clicks, int width = 100)
    {
        var sprite = scene.Sprite(name, parent, x, 0f, 100, depth);
        sprite.Width = width;
        BoxCollider.AddTo(sprite);
        sprite.AddComponent<Button>().Clicked += o => clicks.Add(o.Name);
        return sprite;
    }

    [Fact]
    public void The_topmost_widget_by_draw_order_gets_the_touch()
    {
        var scene = new UiScene();
        var clicks = new List<string>();
        var front = scene.Add("Front").AddComponent<Panel>();
        front.Depth = 5;
        var back = scene.Add("Back").AddComponent<Panel>();
        Touchable(scene, "front_low_depth", front.Transform, 0f, 0, clicks);
        Touchable(scene, "back_high_depth", back.Transform, 20f, 99, clicks);
        Touchable(scene, "back_higher", back.Transform, 40f, 100, clicks);
        scene.World.Step(TestWorld.Frame);

        // All three sprites cover x = 30. The panel with Depth 5 wins although its sprite has the
        // lowest depth of the three.
        Assert.Equal("front_low_depth", HitTest.Find(scene.World, new Vector2(30f, 0f))?.Name);
        // Only back_higher reaches x = 80: it spans -10 to 90, while back_high_depth ends at 70.
        Assert.Equal("back_higher", HitTest.Find(scene.World, new Vector2(80f, 0f))?.Name);
        scene.Tap(new Vector2(30f, 0f));
        Assert.Equal(new[] { "front_low_depth" }, clicks);
    }

    /// <summary>
    /// A panel with its full-screen shade, a backdrop whose info button draws high, a button beside the info
    /// button on the backdrop, and a bare press area laid over a slot picture after the shade.
    /// </summary>
    private static UiScene Window(List<string> clicks)
    {
        var scene = new UiScene();
        var panel = scene.Add("Window").AddComponent<Panel>();
        // Spans along x at y = 0: shade -600 to 600, backdrop 50 to 350, info 290 to 310, day 140
        // to 180, press -240 to -160.
        Touchable(scene, "shade", panel.Transform, 0f, 0, clicks, 1200);
        var back = Touchable(scene, "backdrop", panel.Transform, 200f, 2, clicks, 300);
        // The x is relative to the backdrop, so this button stands at 200 + 100 = 300.
        Touchable(scene, "info", back.Transform, 100f, 9, clicks, 20);
        Touchable(scene, "day", panel.Transform, 160f, 4, clicks, 40);
        // A bare press area holding its own pictures, with a button among them.
        var card = scene.Add("card", panel.Transform, -400f, 150f);
        // Around (-400, 150) this area spans x -475 to -325 and y 100 to 200, so touches at y = 0
        // miss it.
        card.AddComponent<BoxCollider>().Size = new Vector2(150f, 100f);
        card.AddComponent<Button>().Clicked += o => clicks.Add(o.Name);
        scene.Sprite("card picture", card.Transform, 0f, 0f, 90, 1);
        var info = Touchable(scene, "card info", card.Transform, 40f, 1, clicks, 20);
        info.Transform.LocalPosition = new Vector3(40f, 0f, 0f);
        var slot = scene.Sprite("slot", panel.Transform, -200f, 0f, 100, 3);
        // The press object has no sprite; the picture belongs to its parent slot, which has no
        // collider.
        var press = scene.Add("press", slot.Transform);
        press.AddComponent<BoxCollider>().Size = new Vector2(80f, 80f);
        press.AddComponent<Button>().Clicked += o => clicks.Add(o.Name);
        scene.World.Step(TestWorld.Frame);
        return scene;
    }

    /// <summary>
    /// Rows without a third value use y = 0. At 160 both day, depth 4, and backdrop, depth 2, are
    /// hit; if backdrop ranked by its child info at depth 9, it would wrongly take the touch.
    /// </summary>
    [Theory]
    [InlineData(160f, "day")] // a sibling button on the backdrop, though the backdrop's child draws higher
    [InlineData(300f, "info")] // the child still takes its own touch
    [InlineData(250f, "backdrop")]
    [InlineData(-200f, "press")] // a bare press area laid after the shade ranks above it
    [InlineData(-450f, "shade")]
    [InlineData(-440f, "card", 150f)] // a press area under its own pictures, over the shade laid before it
    [InlineData(-360f, "card info", 150f)] // a button among them takes its own touch
    public void A_collider_ranks_by_its_own_picture_or_its_own_place_not_by_its_children(float x, string touched, float y = 0f)
    {
        var clicks = new List<string>();
        var scene = Window(clicks);
        Assert.Equal(touched, HitTest.Find(scene.World, new Vector2(x, y))?.Name);
        // The tap repeats the question through the input path, so the object found and the button
        // clicked have to agree, and only one button may fire.
        scene.Tap(new Vector2(x, y));
        Assert.Equal(new[] { touched }, clicks);
    }

    [Fact]
    public void A_bare_press_area_stays_under_a_panel_drawn_over_its_own()
    {
        var clicks = new List<string>();
        var scene = Window(clicks);
        var cover = scene.Add("Cover").AddComponent<Panel>();
        cover.Depth = 3;
        // Spans x -250 to -150 and so covers the whole width of the press area, -240 to -160.
        Touchable(scene, "cover", cover.Transform, -200f, 0, clicks);
        var below = scene.Add("Below").AddComponent<Panel>();
        below.Depth = -3;
        var early = scene.Add("early press", below.Transform, 200f, 0f);
        // Spans x -100 to 500 and includes 160, but its panel has Depth -3, so the day button in
        // the window keeps that touch.
        early.AddComponent<BoxCollider>().Size = new Vector2(600f, 50f);
        scene.World.Step(TestWorld.Frame);

        Assert.Equal("cover", HitTest.Find(scene.World, new Vector2(-200f, 0f))?.Name);
        Assert.Equal("day", HitTest.Find(scene.World, new Vector2(160f, 0f))?.Name);
    }

    [Fact]
    public void Clipped_away_parts_and_disabled_colliders_are_not_touched()
    {
        var scene = new UiScene();
        var clicks = new List<string>();
        var list = scene.Add("List").AddComponent<Panel>();
        list.Depth = 1;
        list.Clipping = true;
        list.SetClipRegion(Vector2.Zero, new Vector2(100f, 100f));
        Touchable(scene, "below", null, 80f, 0, clicks);
        // Both sprites span x 30 to 130. The list's window ends at 50, so item can be touched from
        // 30 to 50 and below takes over from there.
        Touchable(scene, "item", list.Transform, 80f, 0, clicks);
        var disabled = Touchable(scene, "disabled", null, -300f, 0, clicks);
        scene.World.Step(TestWorld.Frame);
        // Disabling the button is enough to take its sprite out of hit testing. Nothing else lies
        // at x = -300, so Find returns null there.
        disabled.GetComponent<Button>()!.IsEnabled = false;

        Assert.Equal("item", HitTest.Find(scene.World, new Vector2(40f, 0f))?.Name);
        Assert.Equal("below", HitTest.Find(scene.World, new Vector2(60f, 0f))?.Name);
        Assert.Null(HitTest.Find(scene.World, new Vector2(-300f, 0f)));
        scene.Tap(new Vector2(-300f, 0f));
        Assert.Empty(clicks);
    }

    [Fact]
    public void Touch_pixels_become_units_through_the_main_camera()
    {
        var scene = new UiScene();
        scene.World.Screen = new ScreenInfo(2400, 1200);
        var clicks = new List<string>();
        Touchable(scene, "right", null, 200f, 0, clicks);
        // The centre of a 2400 by 1200 screen is pixel (1200, 600). The touch is 400 pixels right
        // of it and has to land at 200 units, two pixels to the unit; the sprite spans 150 to 250.
        scene.World.Step(TestWorld.Frame, InputState.TouchAt(new Vector2(1200f + 400f, 600f), TouchPhase.Began));
        scene.World.Step(TestWorld.Frame, InputState.TouchAt(new Vector2(1200f + 400f, 600f), TouchPhase.Ended));
        Assert.Equal(new[] { "right" }, clicks);
        Assert.Equal(new Vector2(200f, 0f), scene.Input.LastPoint);
    }

    [Fact]
    public void Press_release_click_and_taps_anywhere_are_reported_and_a_drag_is_no_click()
    {
        var scene = new UiScene();
        var events = new List<string>();
        var sprite = scene.Sprite("button", null, 0f, 0f);
        var button = sprite.AddComponent<Button>();
        button.Pressed += (o, down) => events.Add($"{o.Name} {(down ? "down" : "up")}");
        button.Clicked += o => events.Add($"{o.Name} click");
        scene.Input.TappedAnywhere += p => events.Add($"tap {p.X}");
        scene.World.Step(TestWorld.Frame);

        scene.Touch(Vector2.Zero, TouchPhase.Began);
        Assert.True(scene.Input.IsPointerHeld);
        Assert.Equal(ButtonState.Pressed, button.State);
        scene.Touch(Vector2.Zero, TouchPhase.Ended);
        // A press that moves 30 units still reports down and up, but neither a click nor a tap.
        scene.Drag(Vector2.Zero, new Vector2(30f, 0f));
        // Nothing lies at x = 400, so TappedAnywhere is the only event raised.
        scene.Tap(new Vector2(400f, 0f));

        // The order is part of the check: release comes before click, and the button's click
        // before the general tap.
        Assert.Equal(new[] { "button down", "button up", "button click", "tap 0", "button down", "button up", "tap 400" }, events);
        Assert.False(scene.Input.IsPointerHeld);
    }
}
