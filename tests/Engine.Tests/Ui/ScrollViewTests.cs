/*
 * Checks that a ScrollView moves its content within bounds by code, wheel, drag and scroll bar.
 * NewList puts the panel and the view on one object with four sprites below it, so scrolling moves
 * that object and the panel's ClipOffset has to move the opposite way. WindowY adds the two up and
 * has to stay at 0 whenever the list is at rest. Positions run from 0 at the top to 300 at the
 * end: content of 400 less the window of 100.
 */
using Engine.Ui;
using Engine.Ui.Scroll;

namespace Engine.Tests.Ui;

/// <summary>A vertical list 400 high in a window 100 high centred on the origin.</summary>
public class ScrollViewTests
{
    private static (UiScene Scene, ScrollView View, Panel Panel) NewList()
    {
        var scene = new UiScene();
        var o = scene.Add("Scroll View");
        var panel = o.AddComponent<Panel>();
        panel.Clipping = true;
        panel.SetClipRegion(Vector2.Zero, new Vector2(100f, 100f));
        var view = o.AddComponent<ScrollView>();
        for (var i = 0; i < 4; i++)
        {
            // Items are centred at y = 0, -100, -200 and -300, each 100 high.
            var item = scene.Sprite($"item{i}", o.Transform, 0f, 0f - (i * 100f), 100);
            Engine.Ui.Input.BoxCollider.AddTo(item);
        }

        // Content spans y = -350..50: its top is level with the window's.
        scene.World.Step(TestWorld.Frame);
        return (scene, view, panel);
    }

    private static float WindowY(ScrollView view, Panel panel) => view.Transform.LocalPosition.Y + panel.ClipRegion.Center.Y + panel.ClipOffset.Y;

    [Fact]
    public void Scrolling_moves_the_content_and_the_clip_offset_keeps_the_window_in_place()
    {
        var (_, view, panel) = NewList();
        Assert.Equal(Vector2.Zero, view.DragAmount);
        view.SetDragAmount(0f, 0.5f);
        // Half of the 300 range. The clip offset is the exact negative, so the window does not
        // move.
        Assert.Equal(150f, view.Transform.LocalPosition.Y, 3);
        Assert.Equal(new Vector2(0f, -150f), panel.ClipOffset);
        Assert.Equal(0f, WindowY(view, panel), 3);
        Assert.Equal(0.5f, view.DragAmount.Y, 3);
        view.SetDragAmount(0f, 1f);
        Assert.Equal(300f, view.Transform.LocalPosition.Y, 3);
        view.ResetPosition();
        Assert.Equal((0f, Vector2.Zero), (view.Transform.LocalPosition.Y, panel.ClipOffset));
    }

    [Fact]
    public void The_mouse_wheel_over_an_item_scrolls_the_list_and_stops_at_its_ends()
    {
        var (scene, view, panel) = NewList();
        // Sends a pointer position and wheel notches with no touch, so hovering over the list is
        // enough to scroll it.
        void Wheel(float notches) => scene.World.Step(TestWorld.Frame, new Engine.Input.InputState { Pointer = UiScene.Pixels(Vector2.Zero), Scroll = notches });

        // A notch towards the player shows what lies below: the content moves up.
        Wheel(-1f);
        Assert.Equal(ScrollView.WheelStep, view.Transform.LocalPosition.Y, 3);
        Assert.Equal(0f, WindowY(view, panel), 3);

        // Past the last item the list stops; back past the first it stops too.
        Wheel(-10f);
        Assert.Equal(300f, view.Transform.LocalPosition.Y, 3);
        Wheel(20f);
        Assert.Equal(0f, view.Transform.LocalPosition.Y, 3);

        // A wheel away from the list leaves it alone.
        Wheel(-1f);
        // Were this notch taken, it would undo the one before and return the list to 0.
        scene.World.Step(TestWorld.Frame, new Engine.Input.InputState { Pointer = UiScene.Pixels(new Vector2(500f, 0f)), Scroll = 1f });
        Assert.Equal(ScrollView.WheelStep, view.Transform.LocalPosition.Y, 3);
    }

    [Fact]
    public void A_drag_past_the_top_springs_back_and_the_items_do_not_get_a_click()
    {
        var (scene, view, panel) = NewList();
        var clicked = false;
        scene.World.FindObjectOfType<Sprite>()!.AddComponent<Button>().Clicked += _ => clicked = true;
        // Dragging down at the top pulls the content below 0, but by less than the finger's 80
        // units.
        scene.Drag(Vector2.Zero, new Vector2(0f, -80f));
        Assert.True(view.Transform.LocalPosition.Y < -20f, "pulled down past the top, at half speed");
        Assert.True(view.Transform.LocalPosition.Y > -80f);

        // Ninety frames give the spring time to finish, so the position is checked against 0
        // itself.
        scene.World.Frames(90);
        Assert.Equal(0f, view.Transform.LocalPosition.Y, 3);
        Assert.Equal(0f, WindowY(view, panel), 3);
        Assert.False(clicked);
    }

    [Fact]
    public void Momentum_carries_on_after_release_and_dies_away_within_bounds()
    {
        var (scene, view, panel) = NewList();
        scene.Drag(new Vector2(0f, -40f), new Vector2(0f, 20f), steps: 3);
        // Taken right at release, so that movement after it can only come from momentum.
        var released = view.Transform.LocalPosition.Y;
        Assert.True(view.Velocity.Y > 0f);
        scene.World.Frames(120);
        Assert.True(view.Transform.LocalPosition.Y > released + 10f);
        // The slack of 0.01 allows for float rounding at the end of the range; the velocity below
        // has to be exactly zero.
        Assert.True(view.Transform.LocalPosition.Y <= 300.01f);
        Assert.Equal(Vector2.Zero, view.Velocity);
        Assert.Equal(0f, WindowY(view, panel), 3);
    }

    [Fact]
    public void The_scroll_bar_follows_the_view_and_moves_it()
    {
        var (scene, view, _) = NewList();
        var bar = scene.Add("Bar").AddComponent<ScrollBar>();
        view.VerticalScrollBar = bar;
        // The bar takes its size from the view while frames run: window 100 / content 400 = 0.25.
        scene.World.Frames(2);
        Assert.Equal(0.25f, bar.BarSize, 3);
        view.SetDragAmount(0f, 0.75f);
        Assert.Equal(0.75f, bar.Value, 3);
        // Setting the bar moves the view at once, with no frame between: 0.25 * 300 = 75.
        bar.Value = 0.25f;
        Assert.Equal(75f, view.Transform.LocalPosition.Y, 3);
    }
}
