/*
 * Fills four cells of the widget gallery with working controls: buttons, bars, input fields and
 * drop-down lists. GalleryScene passes each Build the content transform of its cell, and positions
 * are measured from that centre. The private helpers assemble background, label or gauge, collider
 * and component, and Build then sets values and attaches handlers that capture local labels. The
 * input and drop-down sections each start a routine that opens one control after a yield, so
 * opening isn't part of building the cell.
 */
using System.Globalization;
using Engine.Drawing;
using Engine.Scene;
using Engine.Ui;
using Engine.Ui.Input;
using static Desktop.Gallery.GalleryKit;

namespace Desktop.Gallery;

/// <summary>A button in each state, and one that counts its clicks.</summary>
public static class ButtonSection
{
    public static void Build(Transform parent)
    {
        var states = new[] { ButtonState.Normal, ButtonState.Hover, ButtonState.Pressed, ButtonState.Disabled };
        for (var i = 0; i < states.Length; i++)
        {
            // Lays the four states out two by two: an even index goes left, an odd one right, and
            // the first two stand in the upper row. Pressed, index 2, lands at (-62, 6).
            var button = Button(parent, states[i].ToString(), i % 2 == 0 ? -62f : 62f, i < 2 ? 48f : 6f, 110, 34);
            if (states[i] == ButtonState.Disabled)
            {
                // Disabled is shown through IsEnabled, while the other three looks are set
                // directly as states.
                button.IsEnabled = false;
            }
            else
            {
                button.SetState(states[i]);
            }
        }

        var counter = Label(parent, "clicks: 0", 0f, -64f, 15);
        // The handler below captures this local, so the count lasts as long as the handler and
        // starts at 0 for each Build.
        var clicks = 0;
        var live = Button(parent, "Click me", 0f, -34f, 140, 34);
        live.Clicked += pressed =>
        {
            clicks++;
            // Label text is read as markup, so the name is escaped before it is joined in; a
            // bracket in it would otherwise act as a tag.
            counter.Text = "clicks: " + clicks.ToString(CultureInfo.InvariantCulture) + " (" + Engine.Ui.Text.Markup.Escape(pressed.Name) + ")";
        };
    }
}

/// <summary>A progress bar, a slider with a thumb and stepped values, a horizontal scroll bar.</summary>
public static class BarSection
{
    public static void Build(Transform parent)
    {
        var progress = Bar(parent, "Progress", 50f, new ProgressBarFactory(o => o.AddComponent<ProgressBar>()));
        progress.Value = 0.6f;

        // The factory adds a Slider but hands it back as a ProgressBar, so both samples share the
        // same assembly in Bar.
        var slider = Bar(parent, "Slider", 0f, new ProgressBarFactory(o => o.AddComponent<Slider>()));
        var thumb = Sprite(parent, "icon_thumb", 0f, 0f, 22, 22, 4);
        slider.Thumb = thumb.Transform;
        var readout = Label(parent, "0.30", 104f, 0f, 13, Pivot.Left);
        // The readout is created with the text 0.30, which matches the value set next, so it is
        // right even before the first change arrives. The format keeps two decimals: 0.5 gives
        // 0.50.
        slider.Changed += v => readout.Text = v.ToString("0.00", CultureInfo.InvariantCulture);
        slider.Value = 0.3f;

        var bg = Sprite(parent, "bar_h_bg", 0f, -50f, 190, 14);
        bg.Color = Color.FromBytes(80, 80, 80);
        var handle = Sprite(parent, "bar_h_thumb", 0f, -50f, 40, 14, 2);
        // The component sits on the track's own object, which also gets the collider; the handle
        // is a separate sprite at depth 2, above the track's depth 1.
        var scroll = bg.AddComponent<ScrollBar>();
        scroll.Background = bg;
        scroll.Foreground = handle;
        scroll.BarSize = 0.3f;
        scroll.Value = 0.75f;
        BoxCollider.AddTo(bg);
        // This caption is fixed text and doesn't follow the bar, so change it together with the
        // Value set above.
        Label(parent, "scroll bar 0.75", 0f, -70f, 12).Color = Color.Gray;
    }

    /// <summary>
    /// Builds a track and a filled gauge of the same size and place, the gauge one depth higher,
    /// then lets the factory add the component to the track's object. Background and Foreground are
    /// linked before the bar is returned, so callers can set Value at once.
    /// </summary>
    private static ProgressBar Bar(Transform parent, string name, float y, ProgressBarFactory make)
    {
        var bg = Sprite(parent, "bg_" + name, 0f, y, 190, 18);
        bg.Color = Color.FromBytes(70, 70, 70);
        var fg = Sprite(parent, "gauge_" + name, 0f, y, 190, 18, 2, SpriteType.Filled);
        var bar = make.Create(bg.GameObject);
        bar.Background = bg;
        bar.Foreground = fg;
        BoxCollider.AddTo(bg);
        Label(parent, name, -95f, y + 18f, 13, Pivot.Left).Color = Color.Gray;
        return bar;
    }

    /// <summary>
    /// Create receives the track's object and must return the component it added there.
    /// </summary>
    private sealed record ProgressBarFactory(Func<SceneObject, ProgressBar> Create);
}

/// <summary>Input fields: with text (escaped), digits only with a placeholder, and one taking text (focused).</summary>
public static class InputSection
{
    public static void Build(Transform parent)
    {
        Field(parent, "Name", 50f, f => f.Value = "Player[ff0000]1");
        Field(parent, "Digits", 6f, f =>
        {
            f.DigitsOnly = true;
            f.MaxLength = 6;
            // The placeholder carries its own colour tags, so it is written as markup and not as
            // plain text.
            f.DefaultText = "[b0b0b0]digits only, 6 max[-]";
        });
        var focused = Field(parent, "Focused", -38f, f => f.Value = "typing");
        Label(parent, "Enter submits", 0f, -68f, 12).Color = Color.Gray;
        focused.StartRoutine(FocusLater(focused));
    }

    /// <summary>
    /// The iterator stops at its yield before it reaches Open, so the field takes focus only when
    /// the routine is resumed.
    /// </summary>
    private static System.Collections.IEnumerator FocusLater(InputField field)
    {
        yield return null;
        field.Open();
    }

    /// <summary>
    /// The label is linked before setUp runs, so a Value or DefaultText set there already has a
    /// label to work with. The text starts at -92 in a box 200 wide, 8 units inside the left edge.
    /// </summary>
    private static InputField Field(Transform parent, string name, float y, Action<InputField> setUp)
    {
        var bg = Sprite(parent, "bg_input", 0f, y, 200, 32, 1, SpriteType.Sliced);
        bg.Color = Color.FromBytes(200, 200, 210);
        // Sprite names the object after its picture, which all three fields share; this gives each
        // its own name.
        bg.GameObject.Name = name;
        var text = Label(bg.Transform, string.Empty, -92f, 0f, 16, Pivot.Left, 2);
        BoxCollider.AddTo(bg);
        var field = bg.AddComponent<InputField>();
        field.Label = text;
        setUp(field);
        return field;
    }
}

/// <summary>A closed drop-down showing its value, and an open one.</summary>
public static class PopupSection
{
    public static void Build(Transform parent)
    {
        var closed = Popup(parent, -62f, "English");
        var status = Label(parent, "changed: -", -62f, -20f, 13);
        // Popup has already assigned the starting value by now, so that assignment can't reach
        // this handler and the status stays at "changed: -" until a later change.
        closed.Changed += v => status.Text = "changed: " + Engine.Ui.Text.Markup.Escape(v);
        var open = Popup(parent, 62f, "한국어");
        open.StartRoutine(OpenLater(open));
    }

    private static System.Collections.IEnumerator OpenLater(PopupList list)
    {
        yield return null;
        list.Open();
    }

    /// <summary>
    /// The entries are added before Value is set, and both callers pass a value that is among them.
    /// ListWidth repeats the 110 of the closed box, so change the two together.
    /// </summary>
    private static PopupList Popup(Transform parent, float x, string value)
    {
        var bg = Sprite(parent, "btn_popup", x, 52f, 110, 30, 1, SpriteType.Sliced);
        var text = Label(bg.Transform, string.Empty, 0f, 0f, 15, depth: 2);
        BoxCollider.AddTo(bg);
        var list = bg.AddComponent<PopupList>();
        list.Label = text;
        list.Atlas = GalleryAtlas;
        list.ListWidth = 110;
        list.ItemHeight = 26;
        list.FontSize = 15;
        list.Items.AddRange(new[] { "English", "한국어", "日本語", "繁體中文" });
        list.Value = value;
        return list;
    }
}
