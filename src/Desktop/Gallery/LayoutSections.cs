/*
 * Fills two gallery cells that show automatic layout: a sorted grid, and a clipped list with a
 * scroll bar. Both hang sprites under a Grid component and leave the positions to it, so the
 * sprites are created at zero. In the scroll section order matters: items are created and laid
 * out, the bar is linked, and only then is the scroll position set.
 */
using System.Numerics;
using Engine.Drawing;
using Engine.Scene;
using Engine.Ui;
using Engine.Ui.Scroll;
using static Desktop.Gallery.GalleryKit;

namespace Desktop.Gallery;

/// <summary>A grid sorted by name (ordinal: digits before capitals before small letters), skipping an inactive child.</summary>
public static class GridSection
{
    public static void Build(Transform parent)
    {
        var grid = Child(parent, "Grid", -90f, 50f).AddComponent<Grid>();
        grid.CellWidth = 60f;
        grid.CellHeight = 46f;
        grid.MaxPerLine = 4;
        grid.Sorting = GridSorting.Alphabetic;
        // The names are given out of order so that the sorting shows. In ordinal order the visible
        // ones are 1, 10, 2, A, then B, a, b on the second line.
        foreach (var name in new[] { "b", "10", "A", "2", "hidden", "B", "a", "1" })
        {
            // The generated caption shows the name.
            var cell = Sprite(grid.Transform, "icon_" + name, 0f, 0f, 50, 40);
            // Sorting goes by object name, and Sprite named the object with an "icon_" prefix;
            // this leaves the bare name as the key.
            cell.GameObject.Name = name;
            if (name == "hidden")
            {
                cell.GameObject.SetActive(false);
            }
        }

        Label(parent, "ordinal names; inactive skipped", 0f, -70f, 13).Color = Color.Gray;
    }
}

/// <summary>A clipped, scrolled list with a scroll bar showing the drag amount.</summary>
public static class ScrollSection
{
    public static void Build(Transform parent)
    {
        var view = Child(parent, "Scroll View", -20f, 0f);
        var panel = view.AddComponent<Panel>();
        panel.Depth = 10;
        panel.Clipping = true;
        // The visible window is 190 by 140, and the frame sprite below is 194 by 144, which leaves
        // a rim of 2 units on each side.
        panel.SetClipRegion(Vector2.Zero, new Vector2(190f, 140f));
        var scroll = view.AddComponent<ScrollView>();
        Sprite(parent, "frame_scroll", -20f, 0f, 194, 144, 0).Color = Color.FromBytes(150, 150, 170);

        var grid = Child(view.Transform, "Items", 0f, 50f).AddComponent<Grid>();
        // Twelve rows of 34 units make 408, well over the window's 140, so there is something to
        // scroll.
        grid.CellHeight = 34f;
        grid.MaxPerLine = 1;
        for (var i = 1; i <= 12; i++)
        {
            var item = Sprite(grid.Transform, $"list_item_{i % 4}", 0f, 0f, 180, 30, 1, SpriteType.Sliced);
            item.GameObject.Name = $"Item {i:00}";
            Label(item.Transform, $"Item {i}", 0f, 0f, 15, depth: 2);
            Engine.Ui.Input.BoxCollider.AddTo(item);
        }

        // Places the items now, so that the scroll calls below work on the finished list and not
        // on items stacked at zero.
        grid.Reposition();
        var bar = BuildBar(parent, 100f, 0f);
        scroll.VerticalScrollBar = bar;
        scroll.ResetPosition();
        scroll.SetDragAmount(0f, 0.35f);
        Label(parent, "drag 0.35", 100f, -78f, 12).Color = Color.Gray;
    }

    /// <summary>
    /// Track and thumb are siblings at the same centre, the thumb one depth higher; the component
    /// and the collider both go on the track.
    /// </summary>
    private static ScrollBar BuildBar(Transform parent, float x, float y)
    {
        var bg = Sprite(parent, "bar_scroll_bg", x, y, 14, 140);
        bg.Color = Color.FromBytes(80, 80, 80);
        var thumb = Sprite(parent, "bar_scroll_thumb", x, y, 14, 40, 2);
        thumb.Color = Color.FromBytes(230, 230, 230);
        var bar = bg.AddComponent<ScrollBar>();
        bar.Background = bg;
        bar.Foreground = thumb;
        bar.Direction = BarDirection.TopToBottom;
        Engine.Ui.Input.BoxCollider.AddTo(bg);
        return bar;
    }
}
