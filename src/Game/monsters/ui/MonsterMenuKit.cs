using System.Numerics;
using Engine.Ui;
using Engine.Ui.Scroll;

namespace Game.Monsters;

/// <summary>Short ways to lay out the monster menu: panels, clipped storage lists, boxes, captions and buttons.</summary>
internal static class MonsterMenuKit
{
    public const float Cell = 96f;
    public const int Columns = 6;
    // Opaque: the dimmed field behind a menu showed through it at about one part in a hundred, and drawing the
    // field under it cost the software rasteriser a screenful a frame.
    public static readonly Color Frame = Color.FromBytes(44, 50, 74);
    public static readonly Color Inner = Color.FromBytes(34, 38, 58, 235);

    /// <summary>Where a storage list's clipped window sits, in its panel's space, around the grid at <see cref="SC_MenuMonster.MonsterGridOrigin"/>.</summary>
    public static readonly Vector2 ClipCentre = new(10f, -40f);
    public static readonly Vector2 ClipSize = new(590f, 420f);

    public static SceneObject Child(Transform parent, string name, float x = 0f, float y = 0f) => WidgetKit.Child(parent, name, x, y);

    public static Label Label(Transform parent, string name, string text, float x, float y, int size = 18, int depth = 6, Pivot pivot = Pivot.Center) =>
        WidgetKit.Label(parent, name, text, x, y, size, pivot, depth);

    public static Sprite Box(Transform parent, string name, float x, float y, int width, int height, Color tint, int depth = 1) =>
        WidgetKit.Box(parent, name, WidgetKit.PanelSprite, x, y, width, height, tint, depth);

    /// <summary>A button whose press hands its own object to <paramref name="onPress"/>; its caption label is named <paramref name="captionName"/>.</summary>
    public static Button Button(Transform parent, string name, string captionName, string text, float x, float y, int width, int height, string look, Action<SceneObject> onPress, int depth = 4, int size = 18)
    {
        var button = WidgetKit.Button(parent, name, text, x, y, width, height, look, out var caption, depth, size);
        caption.GameObject.Name = captionName;
        button.Clicked += o => onPress(o);
        return button;
    }

    /// <summary>A panel that draws its children above the ones before it, in the menu screens' order.</summary>
    public static Panel Panel(Transform parent, string name, int depth, float x = 0f, float y = 0f) => TravelKit.Panel(parent, name, depth, x, y);

    /// <summary>A thin vertical scroll bar with its thumb, driven by and driving <paramref name="scroll"/>.</summary>
    public static ScrollBar VerticalScrollBar(Transform parent, float x, float y, int height, int thumbHeight, ScrollView scroll)
    {
        var bar = WidgetKit.Box(parent, "ScrollBar", WidgetKit.InputSprite, x, y, 8, height, Color.FromBytes(90, 96, 120), 2);
        var thumb = WidgetKit.Box(bar.Transform, "Thumb", WidgetKit.InputSprite, 0f, 0f, 8, thumbHeight, Color.White, 3);
        var scrollBar = bar.AddComponent<ScrollBar>();
        scrollBar.Background = bar;
        scrollBar.Foreground = thumb;
        scrollBar.Direction = BarDirection.TopToBottom;
        scroll.VerticalScrollBar = scrollBar;
        return scrollBar;
    }

    /// <summary>A clipped, dragged storage list holding a name-sorted grid of six columns.</summary>
    public static (Grid Grid, Panel Panel, ScrollView Scroll) StorageList(Transform parent, string name, float x, float y, int depth, float cell = Cell)
    {
        var holder = Child(parent, name + " Holder", x, y);
        var panel = Panel(holder.Transform, name, depth);
        panel.Clipping = true;
        panel.SetClipRegion(ClipCentre, ClipSize);
        var scroll = panel.AddComponent<ScrollView>();
        scroll.Movement = ScrollMovement.Vertical;
        var o = Child(panel.Transform, "Grid", SC_MenuMonster.MonsterGridOrigin.X, SC_MenuMonster.MonsterGridOrigin.Y);
        var grid = o.AddComponent<Grid>();
        grid.CellWidth = cell;
        grid.CellHeight = cell;
        grid.MaxPerLine = Columns;
        grid.Sorting = GridSorting.Alphabetic;
        grid.HideInactive = true;
        return (grid, panel, scroll);
    }
}
