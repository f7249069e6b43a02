/*
 * Builds the book tab's widgets once and stores them in SC_MenuMonster's fields, through which the
 * menu works with them later. The list and filters go on the tab's own layer, while the counters
 * go on the monster side and start hidden. The list comes first because the drag area is placed
 * from the grid's position.
 */
using System.Globalization;
using System.Numerics;
using Engine.Ui;
using Engine.Ui.Input;

namespace Game.Monsters;

/// <summary>The book tab: the entry list with its drag area, the seven element filters and the completion figures.</summary>
internal static class MonsterBookBuilder
{
    /// <summary>
    /// The width and height of one entry cell; the list and the drag area both use it, so they stay
    /// aligned.
    /// </summary>
    public const float EntryCell = 90f;

    /// <summary>
    /// The order fixes each filter's index: 0 is "All" and 1 to 6 are the elements. The button
    /// names and the sprite array follow it.
    /// </summary>
    private static readonly string[] FilterWords = { "All", "Fire", "Water", "Land", "Wind", "Light", "Dark" };

    /// <summary>Builds the book's list and filters on its tab layer, and its counters on the monster side, where the stats stand on other tabs.</summary>
    public static void Build(Transform layer, Transform side, SC_MenuMonster menu)
    {
        var (grid, panel, scroll) = MonsterMenuKit.StorageList(layer, "MonsterBook", MonsterStorageBuilder.ListX, MonsterStorageBuilder.ListY, 5, EntryCell);
        menu.gridDictionary = grid;
        menu.scrollView_Monster_Dictionary = scroll;

        // The drag area lies under the entries so a drag between them still scrolls the book.
        var corner = grid.Transform.LocalPosition + new Vector3(-EntryCell / 2f, EntryCell / 2f, 0f);
        // The corner is half a cell, 45 units, left of and above the grid's origin, which is the
        // first entry's centre. With the top-left pivot set below, the box starts at that entry's
        // outer edge and spans all columns.
        var drag = MonsterMenuKit.Box(panel.Transform, "DictionaryDrag", corner.X, corner.Y, (int)(EntryCell * MonsterMenuKit.Columns), 90, Color.Clear, 0);
        drag.Pivot = Pivot.TopLeft;
        var collider = drag.AddComponent<BoxCollider>();
        collider.Size = new Vector2(EntryCell * MonsterMenuKit.Columns, 90f);
        menu.dictionaryDrag = collider;

        var filters = MonsterMenuKit.Child(layer, "Filters", 0f, 172f);
        menu.Sprite_Dictionary_Element_Button = new Sprite?[FilterWords.Length];
        for (var i = 0; i < FilterWords.Length; i++)
        {
            // The object's name is the filter's index, which tells the buttons apart in their
            // shared handler. They stand 66 apart, from -40 for "All" to 356 for "Dark".
            var b = MonsterMenuKit.Button(filters.Transform, i.ToString(CultureInfo.InvariantCulture), "Label", FilterWords[i], -40f + (i * 66f), 0f, 62, 34,
                WidgetKit.Neutral, menu.Press_Dictionary_Element, depth: 4, size: 14);
            menu.Sprite_Dictionary_Element_Button[i] = b.GetComponent<Sprite>();
        }

        // Starts behind "All" at -40. It is 4 units larger than a button each way and one depth
        // lower, so it shows as a 2-unit rim.
        var light = MonsterMenuKit.Box(filters.Transform, "Light", -40f, 0f, 66, 38, Color.FromBytes(255, 230, 120, 110), 3);
        menu.Obj_Dictionary_Light = light.Transform;

        var counters = MonsterMenuKit.Child(side, "BookCounters", 0f, -150f);
        menu.dictionaryCount = MonsterMenuKit.Label(counters.Transform, "DictionaryCount", string.Empty, -60f, 0f, 20, depth: 7);
        menu.dictionaryPer = MonsterMenuKit.Label(counters.Transform, "DictionaryPer", string.Empty, 80f, 0f, 20, depth: 7);
        var back = MonsterMenuKit.Box(counters.Transform, "BarBack", 0f, -30f, 240, 14, Color.FromBytes(30, 30, 40), 6);
        var front = MonsterMenuKit.Box(counters.Transform, "BarFront", 0f, -30f, 240, 14, Color.FromBytes(120, 220, 120), 7);
        // The front covers the back exactly, one depth higher, so the filled type is what lets the
        // bar show a part of its width.
        front.Type = SpriteType.Filled;
        var bar = counters.AddComponent<ProgressBar>();
        bar.Background = back;
        bar.Foreground = front;
        menu.dictionaryBar = bar;
        menu.dictionaryInfo = MonsterMenuKit.Label(counters.Transform, "DictionaryInfo", string.Empty, 0f, -60f, 16, depth: 7);
        // Hands the counters to the menu as the objects to switch with the book, since they lie
        // outside the tab layer and would not be hidden along with it.
        menu.dictionaryActive = new SceneObject?[] { counters };
        counters.SetActive(false);
    }
}
