using System.Numerics;
using Engine.Ui;
using Engine.Ui.Input;

namespace Game.Ui;

/// <summary>
/// Short ways to lay out every screen's widgets in code: objects, labels, sliced backgrounds,
/// buttons and text inputs, all in interface units under a parent. Its sprites live in the login
/// atlas, the first screen that used them.
/// </summary>
public static class WidgetKit
{
    public const string AtlasPath = "Atlas/Login";

    /// <summary>Dark text outline that keeps captions legible on every generated colour.</summary>
    public static readonly Color Outline = Color.FromBytes(16, 18, 28);

    // Generated looks take their hue from the sprite's name: these names give blue, green, red and
    // slate buttons, a slate panel and input, and a green tick.
    public const string Primary = "btn_blue_44";
    public const string Accept = "btn_green_49";
    public const string Warn = "btn_warn_79";
    public const string Neutral = "btn_neutral_138";
    public const string PanelSprite = "bg_panel_69";
    public const string InputSprite = "bg_input_83";
    public const string CheckSprite = "bg_check_182";
    public const string BackdropSprite = "bg_login";

    private static readonly string[] SlicedSprites =
    {
        BackdropSprite, PanelSprite, InputSprite, CheckSprite, Primary, Accept, Warn, Neutral, "bg_row", "button_new_2", "button_new_4",
    };

    /// <summary>The login atlas; its backgrounds are sliced so their generated captions keep to a corner.</summary>
    public static Atlas LoginAtlas
    {
        get
        {
            var atlas = Atlas.Load(AtlasPath);
            foreach (var name in SlicedSprites)
            {
                if (!atlas.IsRegistered(name))
                {
                    atlas.Register(name, 64, 64, border: 6);
                }
            }

            return atlas;
        }
    }

    /// <summary>Sets a linked object active or not; an unset or destroyed link is skipped.</summary>
    public static void Activate(SceneObject? o, bool active)
    {
        if (o != null)
        {
            o.SetActive(active);
        }
    }

    /// <summary>Writes text that must not act as markup (a server's or the player's) on a linked label.</summary>
    public static void WritePlain(Label? label, string text)
    {
        if (label != null)
        {
            label.SetPlainText(text);
        }
    }

    public static SceneObject Child(Transform parent, string name, float x = 0f, float y = 0f)
    {
        var o = new SceneObject(name, parent.GameObject.World);
        parent.AddChild(o.Transform);
        o.Transform.LocalPosition = new Vector3(x, y, 0f);
        return o;
    }

    public static Label Label(Transform parent, string name, string text, float x, float y, int size = 20, Pivot pivot = Pivot.Center, int depth = 10)
    {
        var label = Child(parent, name, x, y).AddComponent<Label>();
        label.Text = text;
        label.FontSize = size;
        label.Pivot = pivot;
        label.Depth = depth;
        label.OutlineColor = Outline;
        return label;
    }

    /// <summary>A label that wraps inside a box of the given width (and shrinks its text when the box is full).</summary>
    public static Label Block(Transform parent, string name, string text, float x, float y, int width, int height, int size = 18, int depth = 10)
    {
        var label = Label(parent, name, text, x, y, size, Pivot.Center, depth);
        label.Overflow = Overflow.ShrinkContent;
        label.Width = width;
        label.Height = height;
        label.Alignment = TextAlignment.Center;
        return label;
    }

    public static Sprite Box(Transform parent, string name, string sprite, float x, float y, int width, int height, Color tint, int depth = 1)
    {
        var s = Child(parent, name, x, y).AddComponent<Sprite>();
        s.Atlas = LoginAtlas;
        s.SpriteName = sprite;
        s.Type = SpriteType.Sliced;
        s.Width = width;
        s.Height = height;
        s.Color = tint;
        s.Depth = depth;
        return s;
    }

    /// <summary>A button: a sliced background with its caption label (returned through <paramref name="caption"/>) and a touch area.</summary>
    public static Button Button(Transform parent, string name, string text, float x, float y, int width, int height, string look, out Label caption, int depth = 4, int size = 20)
    {
        var bg = Box(parent, name, look, x, y, width, height, Color.White, depth);
        caption = Label(bg.Transform, "Label", text, 0f, 0f, size, Pivot.Center, depth + 1);
        caption.Overflow = Overflow.ShrinkContent;
        caption.Width = width - 12;
        caption.Height = height - 6;
        caption.Alignment = TextAlignment.Center;
        BoxCollider.AddTo(bg);
        var button = bg.AddComponent<Button>();
        button.HoverScale = 1.04f;
        button.PressedScale = 0.96f;
        return button;
    }

    public static Button Button(Transform parent, string name, string text, float x, float y, int width, int height, string look, Action onClick, int depth = 4, int size = 20)
    {
        var button = Button(parent, name, text, x, y, width, height, look, out _, depth, size);
        button.Clicked += _ => onClick();
        return button;
    }

    /// <summary>The ink of a caption's under layer: its drop shadow.</summary>
    public static readonly Color ShadowInk = Color.FromBytes(30, 20, 40);

    /// <summary>
    /// The under layer of a caption drawn in two layers: a dark copy of <paramref name="upper"/> beside it
    /// under the same parent, a unit right and two down and one depth below, so the pair reads as one
    /// caption with its shadow. It takes the upper's size and fitting, so both shrink and wrap alike.
    /// </summary>
    public static Label CaptionShadow(Label upper, string name)
    {
        var at = upper.Transform.LocalPosition;
        var shadow = Label(upper.Transform.Parent!, name, upper.Text, at.X + 1f, at.Y - 2f, upper.FontSize, upper.Pivot, upper.Depth - 1);
        shadow.Color = ShadowInk;
        shadow.Overflow = upper.Overflow;
        shadow.Width = upper.Width;
        shadow.Height = upper.Height;
        shadow.Alignment = upper.Alignment;
        shadow.SpacingX = upper.SpacingX;
        shadow.SpacingY = upper.SpacingY;
        return shadow;
    }

    /// <summary>A text input: a light box, a left-aligned text label (returned through <paramref name="text"/>) and the entry.</summary>
    public static InputField Input(Transform parent, string name, float x, float y, int width, out Label text, int depth = 4)
    {
        var bg = Box(parent, name, InputSprite, x, y, width, 40, Color.FromBytes(150, 150, 160), depth);
        text = Label(bg.Transform, "Text", string.Empty, (-width / 2f) + 12f, 0f, 19, Pivot.Left, depth + 1);
        BoxCollider.AddTo(bg);
        var field = bg.AddComponent<InputField>();
        field.Label = text;
        return field;
    }

    /// <summary>A full-screen block that catches touches meant for what lies under a modal panel.</summary>
    public static Sprite Shade(Transform parent, string name, int depth)
    {
        var shade = Box(parent, name, BackdropSprite, 0f, 0f, 2400, 700, Color.FromBytes(0, 0, 0, 170), depth);
        BoxCollider.AddTo(shade);
        return shade;
    }
}
