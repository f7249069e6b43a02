/*
 * Creates the objects, labels, sprites and buttons that the gallery's sections and pages are made
 * of. Child is the base: it makes an object in the parent's world, attaches it and places it.
 * Label and Sprite add one component to such a child, and Button combines both with a collider.
 * Each returns what it made, so callers adjust it afterwards.
 */
using System.Numerics;
using Engine.Drawing;
using Engine.Scene;
using Engine.Ui;
using Engine.Ui.Input;

namespace Desktop.Gallery;

/// <summary>Short ways to put widgets under a parent, for the gallery's sections.</summary>
public static class GalleryKit
{
    public static Atlas GalleryAtlas => Atlas.Load("Atlas/Gallery");

    /// <summary>
    /// The position is set after attaching and is local, so x and y count from the parent's origin
    /// and follow its scale.
    /// </summary>
    public static SceneObject Child(Transform parent, string name, float x = 0f, float y = 0f)
    {
        var o = new SceneObject(name, parent.GameObject.World);
        parent.AddChild(o.Transform);
        o.Transform.LocalPosition = new Vector3(x, y, 0f);
        return o;
    }

    /// <summary>
    /// The default depth of 10 lies above the sprites' default of 1. The object's name is taken
    /// from the text given here and doesn't follow later changes to it.
    /// </summary>
    public static Label Label(Transform parent, string text, float x, float y, int size = 16, Pivot pivot = Pivot.Center, int depth = 10)
    {
        var label = Child(parent, "Label " + text, x, y).AddComponent<Label>();
        label.Text = text;
        label.FontSize = size;
        label.Pivot = pivot;
        label.Depth = depth;
        // The samples lie on light and dark pictures alike; a dark edge keeps every caption readable.
        label.OutlineColor = Color.FromBytes(20, 20, 30);
        return label;
    }

    /// <summary>
    /// The sprite name also becomes the object's name, so a caller that needs a distinct or
    /// sortable name must set it afterwards.
    /// </summary>
    public static Sprite Sprite(Transform parent, string spriteName, float x, float y, int width, int height, int depth = 1, SpriteType type = SpriteType.Simple)
    {
        var sprite = Child(parent, spriteName, x, y).AddComponent<Sprite>();
        sprite.Atlas = GalleryAtlas;
        sprite.SpriteName = spriteName;
        sprite.Width = width;
        sprite.Height = height;
        sprite.Depth = depth;
        sprite.Type = type;
        return sprite;
    }

    /// <summary>A button: a sliced sprite with a caption label and a collider.</summary>
    public static Button Button(Transform parent, string caption, float x, float y, int width = 100, int height = 34)
    {
        var sprite = Sprite(parent, "btn_" + caption.ToLowerInvariant(), x, y, width, height, 2, SpriteType.Sliced);
        sprite.Atlas = GalleryAtlas;
        // The name built from the caption stays on the object, while the picture is replaced by
        // one shared by all buttons: "Next page" gives an object named "btn_next page" that draws
        // btn_plain.
        sprite.SpriteName = "btn_plain";
        var label = Label(sprite.Transform, caption, 0f, 0f, 16, depth: 3);
        label.OutlineColor = Color.FromBytes(20, 20, 30);
        BoxCollider.AddTo(sprite);
        var button = sprite.AddComponent<Button>();
        button.HoverScale = 1.05f;
        button.PressedScale = 0.95f;
        return button;
    }
}
