using Engine.Input;
using Engine.Ui;
using Engine.Ui.Input;

namespace Engine.Tests.Ui;

public class HitTestTests
{
    private static Sprite Touchable(UiScene scene, string name, Transform? parent, float x, int depth, List<string> clicks)
    {
        var sprite = scene.Sprite(name, parent, x, 0f, 100, depth);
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

        Assert.Equal("front_low_depth", HitTest.Find(scene.World, new Vector2(30f, 0f))?.Name);
        Assert.Equal("back_higher", HitTest.Find(scene.World, new Vector2(80f, 0f))?.Name);
        scene.Tap(new Vector2(30f, 0f));
        Assert.Equal(new[] { "front_low_depth" }, clicks);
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
        Touchable(scene, "item", list.Transform, 80f, 0, clicks);
        var disabled = Touchable(scene, "disabled", null, -300f, 0, clicks);
        scene.World.Step(TestWorld.Frame);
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
        scene.Drag(Vector2.Zero, new Vector2(30f, 0f));
        scene.Tap(new Vector2(400f, 0f));

        Assert.Equal(new[] { "button down", "button up", "button click", "tap 0", "button down", "button up", "tap 400" }, events);
        Assert.False(scene.Input.IsPointerHeld);
    }
}
