using System.Numerics;
using Engine.Ui;

namespace Game.Shell;

/// <summary>Short ways for the shell's screen builders to put widgets under a parent.</summary>
internal static class ShellUiKit
{
    public static Atlas ShellAtlas => Atlas.Load("Atlas/Shell");

    public static SceneObject Child(Transform parent, string name, float x = 0f, float y = 0f)
    {
        var o = new SceneObject(name, parent.GameObject.World);
        parent.AddChild(o.Transform);
        o.Transform.LocalPosition = new Vector3(x, y, 0f);
        return o;
    }

    /// <summary>A sliced background of the given size in about the given colour (its caption stays in a corner).</summary>
    public static Sprite Back(Transform parent, string name, string spriteName, int width, int height, Color tint, int depth = 0, float x = 0f, float y = 0f)
    {
        var sprite = Child(parent, name, x, y).AddComponent<Sprite>();
        sprite.Atlas = ShellAtlas;
        sprite.SpriteName = spriteName;
        sprite.Type = SpriteType.Sliced;
        sprite.Width = width;
        sprite.Height = height;
        sprite.Color = TintFor(spriteName, tint);
        sprite.Depth = depth;
        return sprite;
    }

    // The generated look's own colour is multiplied by the tint; the tint that brings it nearest
    // the wanted colour.
    private static Color TintFor(string spriteName, Color wanted)
    {
        var look = SpriteLooks.Flat(spriteName).Color;
        static float Part(float want, float has) => has <= 0f ? 1f : Math.Clamp(want / has, 0f, 1f);
        return new Color(Part(wanted.R, look.R), Part(wanted.G, look.G), Part(wanted.B, look.B), wanted.A);
    }

    public static Label Text(Transform parent, string name, string text, int size, float x = 0f, float y = 0f, int depth = 5, int wrapWidth = 0)
    {
        var label = Child(parent, name, x, y).AddComponent<Label>();
        label.Text = text;
        label.FontSize = size;
        label.Depth = depth;
        label.OutlineColor = Color.FromBytes(16, 16, 24);
        if (wrapWidth > 0)
        {
            label.Overflow = Overflow.ResizeHeight;
            label.Width = wrapWidth;
            label.Alignment = TextAlignment.Center;
        }

        return label;
    }

    public static Panel PanelOn(SceneObject o, int sortingOrder, int depth = 0)
    {
        var panel = o.AddComponent<Panel>();
        panel.SortingOrder = sortingOrder;
        panel.Depth = depth;
        return panel;
    }
}
