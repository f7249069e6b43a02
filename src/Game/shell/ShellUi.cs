using System.Numerics;
using Engine.Ui;
using Engine.Ui.Input;

namespace Game.Shell;

/// <summary>
/// Short ways for the shell's template builders to place widgets: a child object, a label, a
/// sprite of the shell's atlas and a captioned button. Positions are interface units.
/// </summary>
internal static class ShellUi
{
    /// <summary>The atlas of the shell's dialogs, toasts and overlays.</summary>
    public static Atlas Atlas => Atlas.Load("Atlas/Common/Popup");

    /// <summary>A backdrop wide and tall enough for every window ratio the layout allows.</summary>
    public static readonly Vector2 FullScreen = new(4000f, 1200f);

    public static SceneObject Child(Transform parent, string name, float x = 0f, float y = 0f)
    {
        var o = new SceneObject(name, parent.GameObject.World);
        o.Transform.SetParent(parent, keepWorldPosition: false);
        o.Transform.LocalPosition = new Vector3(x, y, 0f);
        return o;
    }

    public static Label Label(Transform parent, string name, float x, float y, int size, int depth, int width = 0)
    {
        var label = Child(parent, name, x, y).AddComponent<Label>();
        label.FontSize = size;
        label.Depth = depth;
        if (width > 0)
        {
            label.Overflow = Overflow.ResizeHeight;
            label.Width = width;
        }

        label.Alignment = TextAlignment.Center;
        label.OutlineColor = Color.FromBytes(16, 16, 24);
        return label;
    }

    public static Sprite Sprite(Transform parent, string spriteName, float x, float y, int width, int height, int depth, SpriteType type = SpriteType.Sliced)
    {
        var sprite = Child(parent, spriteName, x, y).AddComponent<Sprite>();
        sprite.Atlas = Atlas;
        sprite.SpriteName = spriteName;
        sprite.Type = type;
        sprite.Width = width;
        sprite.Height = height;
        sprite.Depth = depth;
        return sprite;
    }

    /// <summary>A full-screen sprite with a collider, so touches behind it do not reach other controls.</summary>
    public static Sprite Backdrop(Transform parent, string spriteName, Color color, int depth)
    {
        var sprite = Sprite(parent, spriteName, 0f, 0f, (int)FullScreen.X, (int)FullScreen.Y, depth, SpriteType.Simple);
        sprite.Color = color;
        BoxCollider.AddTo(sprite);
        return sprite;
    }

    /// <summary>A button: a sliced sprite with its caption label; the label is returned for captions set later.</summary>
    public static (Button Button, Label Caption) Button(Transform parent, string name, string caption, float x, float y, int depth, int width = 180, int height = 56)
    {
        var sprite = Sprite(parent, name, x, y, width, height, depth);
        var label = Label(sprite.Transform, "Label", 0f, 0f, 24, depth + 1);
        label.Text = caption;
        BoxCollider.AddTo(sprite);
        var button = sprite.AddComponent<Button>();
        button.HoverScale = 1.05f;
        button.PressedScale = 0.95f;
        return (button, label);
    }

    /// <summary>An interface root with its own panel, drawn above the panels of lower sorting order.</summary>
    public static Panel PanelRoot(SceneObject root, int sortingOrder)
    {
        var panel = root.AddComponent<Panel>();
        panel.SortingOrder = sortingOrder;
        return panel;
    }
}
