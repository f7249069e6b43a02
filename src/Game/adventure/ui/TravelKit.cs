using System.Numerics;
using Engine.Ui;
using Engine.Ui.Input;
using Engine.Ui.Scroll;

namespace Game.Adventure;

/// <summary>Short ways to lay out the travel screens: panels, clipped lists, pressable boxes and captions.</summary>
internal static class TravelKit
{
    public const string NodeAtlas1 = "Atlas/nMenu_Adventure_1";
    public const string NodeAtlas2 = "Atlas/nMenu_Adventure_2";
    public static readonly Color Frame = Color.FromBytes(44, 50, 74, 235);
    public static readonly Color Row = Color.FromBytes(70, 78, 110);
    public static readonly Color Locked = Color.FromBytes(52, 54, 62);

    public static SceneObject Child(Transform parent, string name, float x = 0f, float y = 0f) => WidgetKit.Child(parent, name, x, y);

    public static Label Label(Transform parent, string name, string text, float x, float y, int size = 18, int depth = 6, Pivot pivot = Pivot.Center) =>
        WidgetKit.Label(parent, name, text, x, y, size, pivot, depth);

    public static Label Block(Transform parent, string name, string text, float x, float y, int width, int height, int size = 16, int depth = 6) =>
        WidgetKit.Block(parent, name, text, x, y, width, height, size, depth);

    public static Sprite Box(Transform parent, string name, float x, float y, int width, int height, Color tint, int depth = 2) =>
        WidgetKit.Box(parent, name, WidgetKit.PanelSprite, x, y, width, height, tint, depth);

    /// <summary>A button whose press hands its own object to <paramref name="onPress"/>; its caption is returned.</summary>
    public static Label Button(Transform parent, string name, string text, float x, float y, int width, int height, string look, Action<SceneObject> onPress, int depth = 4, int size = 17)
    {
        var button = WidgetKit.Button(parent, name, text, x, y, width, height, look, out var caption, depth, size);
        button.Clicked += o => onPress(o);
        return caption;
    }

    /// <summary>A panel that draws its children above the ones before it.</summary>
    public static Panel Panel(Transform parent, string name, int depth, float x = 0f, float y = 0f)
    {
        var panel = Child(parent, name, x, y).AddComponent<Panel>();
        panel.Depth = depth;
        panel.SortingOrder = WaitingRoomScreens.SortingOrder;
        return panel;
    }

    /// <summary>
    /// A clipped, dragged list holding a grid, with its cells down (vertical) or across. The list's
    /// panel rests at its holder's origin, since resetting a list puts its panel back at zero.
    /// </summary>
    public static Grid List(Transform parent, string name, float x, float y, int width, int height, int depth, bool vertical, float cell)
    {
        var holder = Child(parent, name + " Holder", x, y);
        var panel = Panel(holder.Transform, name, depth);
        panel.Clipping = true;
        panel.SetClipRegion(Vector2.Zero, new Vector2(width, height));
        var scroll = panel.AddComponent<ScrollView>();
        scroll.Movement = vertical ? ScrollMovement.Vertical : ScrollMovement.Horizontal;
        var grid = Child(panel.Transform, "Grid", vertical ? 0f : (-width / 2f) + (cell / 2f), vertical ? (height / 2f) - (cell / 2f) : 0f).AddComponent<Grid>();
        if (vertical)
        {
            grid.CellHeight = cell;
            grid.MaxPerLine = 1;
        }
        else
        {
            grid.CellWidth = cell;
        }

        grid.Sorting = GridSorting.Alphabetic;
        return grid;
    }

    /// <summary>A full-size shade that keeps presses from reaching what lies under it.</summary>
    public static Sprite Shade(Transform parent, string name, int depth, float alpha = 0.55f)
    {
        var shade = WidgetKit.Box(parent, name, WidgetKit.BackdropSprite, 0f, 0f, 2400, 700, Color.Black with { A = alpha }, depth);
        BoxCollider.AddTo(shade);
        return shade;
    }
}
