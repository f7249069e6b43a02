/*
 * Checks the input field, popup list, button and slider by driving a UiScene as a player would.
 * Each test builds the controls, steps the world once so that they start, then sends taps, drags
 * or typed text and reads back both the control's value and what its label or sprites show.
 * Positions are in interface units around the centre, with Y pointing up, so expected hits follow
 * from sizes and offsets.
 */
using Engine.Drawing;
using Engine.Input;
using Engine.Ui;
using Engine.Ui.Input;

namespace Engine.Tests.Ui;

public class ControlTests
{
    /// <summary>
    /// Input for a single frame; the next step needs its own state, or the text would be typed
    /// again.
    /// </summary>
    private static InputState Typed(string text, params Key[] keys) => new() { TypedText = text, KeysPressed = keys.ToHashSet() };

    private static (UiScene Scene, InputField Field, Label Label) NewField()
    {
        var scene = new UiScene();
        var sprite = scene.Sprite("bg_input", null, 0f, 0f, 100);
        BoxCollider.AddTo(sprite);
        var field = sprite.AddComponent<InputField>();
        var label = scene.Add("Text", sprite.Transform).AddComponent<Label>();
        field.Label = label;
        // Lets the components start before a test sends input.
        scene.World.Step(TestWorld.Frame);
        return (scene, field, label);
    }

    [Fact]
    public void Input_field_takes_typed_text_while_focused_and_submits_on_enter()
    {
        var (scene, field, label) = NewField();
        var submitted = new List<string>();
        field.Submitted += submitted.Add;
        scene.World.Step(TestWorld.Frame, Typed("ignored"));
        Assert.Equal(string.Empty, field.Value);

        scene.Tap(Vector2.Zero);
        Assert.True(field.IsFocused);
        scene.World.Step(TestWorld.Frame, Typed("Kim[ff0000]"));
        // An opening bracket is shown as "[[]" so the label does not read "[ff0000]" as a colour
        // tag; the bar at the end is the caret. The field's value stays unescaped.
        Assert.Equal("Kim[[]ff0000]|", label.Text);
        scene.World.Step(TestWorld.Frame, Typed(string.Empty, Key.Backspace));
        // Backspace removed the closing bracket. Text and Enter arrive in the same frame, and the
        // text is taken first, so the submitted value includes it.
        scene.World.Step(TestWorld.Frame, Typed("몬", Key.Enter));

        Assert.Equal(new[] { "Kim[ff0000몬" }, submitted);
        Assert.False(field.IsFocused);
        Assert.Equal("Kim[[]ff0000몬", label.Text);
    }

    [Fact]
    public void Digits_only_and_max_length_filter_what_is_typed_and_a_touch_elsewhere_closes_the_entry()
    {
        var (scene, field, _) = NewField();
        field.DigitsOnly = true;
        field.MaxLength = 4;
        field.Open();
        // Filtering comes before the length limit: the digits are 12345, cut to 1234. Cutting
        // first would leave "1a2-" and give 12.
        scene.World.Step(TestWorld.Frame, Typed("1a2-3 45"));
        Assert.Equal("1234", field.Value);
        scene.Tap(new Vector2(400f, 0f));
        Assert.False(field.IsFocused);
        scene.World.Step(TestWorld.Frame, Typed("9"));
        Assert.Equal("1234", field.Value);
    }

    [Fact]
    public void Popup_list_opens_selects_an_item_reports_the_change_and_closes()
    {
        var scene = new UiScene();
        var sprite = scene.Sprite("btn_popup", null, 0f, 100f, 100);
        BoxCollider.AddTo(sprite);
        var popup = sprite.AddComponent<PopupList>();
        popup.Items.AddRange(new[] { "English", "한국어" });
        popup.ItemHeight = 30;
        popup.Value = "English";
        var changes = new List<string>();
        // Subscribed after the initial value is set, so the list holds only changes made by
        // tapping.
        popup.Changed += changes.Add;
        scene.World.Step(TestWorld.Frame);

        scene.Tap(new Vector2(0f, 100f));
        Assert.True(popup.IsOpen);
        // Items sit below the field: the second one's centre is 30 + 4 + 45 units lower.
        scene.Tap(new Vector2(0f, 100f - 30f - 4f - 45f));
        Assert.False(popup.IsOpen);
        Assert.Equal("한국어", popup.Value);
        Assert.Equal(new[] { "한국어" }, changes);

        scene.Tap(new Vector2(0f, 100f));
        // A tap away from the list closes it without choosing, so no further change is reported.
        scene.Tap(new Vector2(400f, -200f));
        Assert.False(popup.IsOpen);
        Assert.Single(changes);
    }

    [Fact]
    public void Popup_list_opened_from_a_clipped_list_opens_outside_it_above_its_panels()
    {
        var scene = new UiScene();
        var screen = new SceneObject("Screen", scene.World);
        screen.AddComponent<Panel>().SortingOrder = 10;
        var window = new SceneObject("Window", scene.World);
        screen.Transform.AddChild(window.Transform);
        var clip = window.AddComponent<Panel>();
        clip.Clipping = true;
        clip.SetClipRegion(Vector2.Zero, new Vector2(200f, 60f));
        var sprite = scene.Sprite("btn_popup", window.Transform, 0f, 0f, 100);
        BoxCollider.AddTo(sprite);
        var popup = sprite.AddComponent<PopupList>();
        popup.Items.AddRange(new[] { "one", "two", "three" });
        popup.ItemHeight = 30;
        // The list is attached to the screen instead of the clipped window, so the window's
        // clipping does not cut it off.
        popup.ListParent = screen.Transform;
        scene.World.Step(TestWorld.Frame);

        scene.Tap(Vector2.Zero);
        var list = screen.Transform.Find("Drop-down List")!;
        Assert.Equal(10, list.GameObject.GetComponent<Panel>()!.SortingOrder);
        // The list starts 30 units below the popup's centre; item offsets are measured from here.
        Assert.Equal(-30f, list.Position.Y);

        // The third item lies below the clipped window and is still pressed.
        scene.Tap(new Vector2(0f, -30f - 4f - 75f));
        Assert.Equal("three", popup.Value);
        Assert.False(popup.IsOpen);

        scene.Tap(Vector2.Zero);
        // The list was reopened and hangs under the screen, not under this sprite, so the popup
        // has to remove it when it is destroyed.
        scene.World.Destroy(sprite.GameObject);
        scene.World.Step(TestWorld.Frame);
        Assert.Null(screen.Transform.Find("Drop-down List"));
    }

    [Fact]
    public void Button_shows_its_states_in_colour_and_scale_and_disabled_takes_no_touch()
    {
        var scene = new UiScene();
        var sprite = scene.Sprite("btn", null, 0f, 0f);
        sprite.Color = new Color(1f, 1f, 1f, 1f);
        var button = sprite.AddComponent<Button>();
        button.PressedColor = new Color(0.5f, 0.5f, 0.5f);
        button.PressedScale = 0.9f;
        scene.World.Step(TestWorld.Frame);

        scene.Touch(Vector2.Zero, TouchPhase.Began);
        Assert.Equal((new Color(0.5f, 0.5f, 0.5f), 0.9f), (sprite.Color, sprite.Transform.LocalScale.X));
        // Released far from the button, which must still return to its normal colour and scale.
        scene.Touch(new Vector2(500f, 0f), TouchPhase.Ended);
        Assert.Equal((Color.White, 1f), (sprite.Color, sprite.Transform.LocalScale.X));

        button.IsEnabled = false;
        Assert.Equal(ButtonState.Disabled, button.State);
        // A disabled button is left out of hit testing altogether, so a touch finds nothing at its
        // place.
        Assert.Null(HitTest.Find(scene.World, Vector2.Zero));
        button.IsEnabled = true;
        Assert.Equal(sprite.GameObject, HitTest.Find(scene.World, Vector2.Zero));
    }

    [Fact]
    public void Slider_takes_the_value_under_the_touch_in_steps()
    {
        var scene = new UiScene();
        var bg = scene.Sprite("bar_bg", null, 0f, 0f);
        bg.Width = 200;
        bg.Height = 20;
        BoxCollider.AddTo(bg);
        var fg = scene.Sprite("bar_fg", null, 0f, 0f);
        // A filled sprite shows the slider's value through its FillAmount.
        fg.Type = SpriteType.Filled;
        var slider = bg.AddComponent<Slider>();
        slider.Background = bg;
        slider.Foreground = fg;
        // Five steps give the values 0, 0.25, 0.5, 0.75 and 1.
        slider.NumberOfSteps = 5;
        scene.World.Step(TestWorld.Frame);

        // The bar is 200 wide around 0, so 40 lies at (40 + 100) / 200 = 0.7, and the nearest step
        // is 0.75.
        scene.Tap(new Vector2(40f, 0f));
        Assert.Equal((0.75f, 0.75f), (slider.Value, fg.FillAmount));
        // The drag ends at (-90 + 100) / 200 = 0.05, which rounds to 0.
        scene.Drag(new Vector2(40f, 0f), new Vector2(-90f, 0f));
        Assert.Equal(0f, slider.Value);
    }
}
