/*
 * Keeps the monster book's grid in step with G.monsterDictionary. DictionaryResetting compares the
 * book's texts with the copy in prevDictionary and, when they differ, clears the old entries,
 * builds one for each eligible catalogue row and hands the number built to the drag area and the
 * counters. Filtering is separate: a button press stores dictionaryElement, then
 * Dictionary_Element_Sort shows or hides the existing grid children by name without rebuilding
 * them.
 */
using System.Globalization;
using System.Numerics;
using Engine.Ui;

namespace Game.Monsters;

// The monster book: its rebuild when a book digit changed, the element filter and the counters.
public sealed partial class SC_MenuMonster
{
    /// <summary>Entries per book row, and the height of one row of the drag area.</summary>
    public const int BOOK_COLUMNS = 6;
    public const float BOOK_ROW_HEIGHT = 90f;

    public static readonly Color FilterOff = new(0.5f, 0.5f, 0.5f, 1f);
    public static readonly Vector3 BookPanelOrigin = new(0f, -40f, 0f);

    public void DictionaryResetting(int CALLER)
    {
        var book = G.monsterDictionary;
        // An unchanged book skips the counters as well as the entries. An empty first text in
        // prevDictionary means there is nothing to compare with yet, so the rebuild goes ahead.
        if (prevDictionary.Length > 0 && prevDictionary[0].Length > 0 && !BookChanged(book))
        {
            return;
        }

        for (var i = 0; i < book.Length && i < prevDictionary.Length; i++)
        {
            prevDictionary[i] = book[i] ?? string.Empty;
        }

        foreach (var old in arDictionaryLocked)
        {
            if (old != null)
            {
                // Renamed before it is destroyed because EntryShown refuses LAST_NAME under every
                // filter, so an old entry still found among the grid's children is not switched on
                // again.
                old.GameObject.Name = LAST_NAME;
                old.GameObject.World.Destroy(old.GameObject);
            }
        }

        var rows = MonsterBook.Catalogue(G);
        // Indexed by catalogue row, not by position in the grid: a skipped row leaves a null, so
        // readers must test each element.
        arDictionaryLocked = new SC_DictionaryLocked?[rows.Length];
        var entries = 0;
        for (var r = 0; r < rows.Length; r++)
        {
            var info = rows[r];
            // Without the template or the grid every row is skipped, and the counters below are
            // then written for 0 entries.
            if (info.dictionary != 1 || info.grade == 0 || info.gradeCode == 0 || prefabDictionaryLocked == null || gridDictionary == null)
            {
                continue;
            }

            var o = prefabDictionaryLocked.Instantiate(gridDictionary.Transform);
            o.Transform.LocalPosition = Vector3.Zero;
            o.Transform.LocalScale = Vector3.One;
            var entry = o.GetComponent<SC_DictionaryLocked>();
            // Every entry comes from this one template, so a missing component would recur for
            // each row; the loop ends after one log line instead of repeating it.
            if (entry == null)
            {
                Log.Error("[SC_MenuMonster] -> DictionaryResetting : the book entry template carries no SC_DictionaryLocked");
                o.World.Destroy(o);
                break;
            }

            entry.dragScrollView = scrollView_Monster_Dictionary;
            entry.Reset(r);
            arDictionaryLocked[r] = entry;
            entries++;
        }

        if (gridDictionary != null)
        {
            gridDictionary.Reposition();
        }

        SizeDragArea(entries);
        WriteBookCounters(entries);
    }

    /// <summary>Applies the element filter to the filter buttons and the book entries.</summary>
    public void Dictionary_Element_Sort()
    {
        var filter = (int)dictionaryElement;
        for (var i = 0; i < Sprite_Dictionary_Element_Button.Length; i++)
        {
            if (Sprite_Dictionary_Element_Button[i] is not { } spr || spr == null)
            {
                continue;
            }

            // Filter 0 lights every button. Filter 3 leaves only button 3 white and dims the rest,
            // button 0 included; the light moves to the button whose index is the filter.
            var on = filter == 0 || i == filter;
            spr.Color = on ? Color.White : FilterOff;
            if (i == filter && Obj_Dictionary_Light != null)
            {
                Obj_Dictionary_Light.Position = spr.Transform.Position;
            }
        }

        if (gridDictionary != null)
        {
            foreach (var child in gridDictionary.Transform.Children)
            {
                child.GameObject.SetActive(EntryShown(child.GameObject.Name, filter));
            }

            gridDictionary.RepositionNow = true;
        }

        if (scrollView_Monster_Dictionary != null)
        {
            // The clip offset and the panel position are reset together, so a shorter filtered
            // list starts from its beginning and not from the old scroll position.
            scrollView_Monster_Dictionary.Panel.ClipOffset = Vector2.Zero;
            scrollView_Monster_Dictionary.Transform.LocalPosition = BookPanelOrigin;
        }
    }

    /// <summary>Handler of the filter buttons: the pressed object's whole name is the filter (0 to 6).</summary>
    public void Press_Dictionary_Element(SceneObject target)
    {
        // "3" is accepted, while "btn3" or an undefined number leaves the current filter alone.
        // Enum.IsDefined throws if the enum's underlying type is not int, the type of the parsed
        // value.
        if (!int.TryParse(target.Name, NumberStyles.Integer, CultureInfo.InvariantCulture, out var value) || !Enum.IsDefined(typeof(dictionary_Element), value))
        {
            Log.Warning($"[SC_MenuMonster] -> Press_Dictionary_Element : '{target.Name}' names no filter; ignored");
            return;
        }

        dictionaryElement = (dictionary_Element)value;
        Dictionary_Element_Sort();
    }

    /// <summary>Whether a book entry with this name shows under the filter (0 all, else element digit + 1).</summary>
    public static bool EntryShown(string name, int filter)
    {
        if (name == LAST_NAME)
        {
            return false;
        }

        // The second character of the name is the element digit: "105" has 0 there, giving 1, so
        // it shows under filters 0 and 1 only.
        return filter == 0 || (name.Length > 1 && char.IsAsciiDigit(name[1]) && name[1] - '0' + 1 == filter);
    }

    /// <summary>The drag area's height for a number of entries: whole rows of six, 90 units each.</summary>
    public static float DragHeight(int entries) => (int)Math.Ceiling(entries / (double)BOOK_COLUMNS) * BOOK_ROW_HEIGHT;

    /// <summary>The completion figure: the whole part of collected / entries × 100.</summary>
    public static int BookPercent(int collected, int entries) => entries <= 0 ? 0 : (int)Math.Floor(collected * 100.0 / entries);

    private bool BookChanged(string?[] book)
    {
        // Only the characters present now are compared, with null read as empty: "0102" after
        // "0101" is a change, and so is an added character, but a text that merely lost its tail
        // is not.
        for (var i = 0; i < book.Length; i++)
        {
            var now = book[i] ?? string.Empty;
            var before = i < prevDictionary.Length ? prevDictionary[i] : string.Empty;
            for (var c = 0; c < now.Length; c++)
            {
                if (c >= before.Length || now[c] != before[c])
                {
                    return true;
                }
            }
        }

        return false;
    }

    private void SizeDragArea(int entries)
    {
        if (dictionaryDrag == null)
        {
            return;
        }

        var width = dictionaryDrag.Size.X;
        var height = DragHeight(entries);
        dictionaryDrag.Size = new Vector2(width, height);
        // The centre lies half the size right and down, which keeps the area's top left corner at
        // its own origin as it grows. For 13 entries the height is 3 rows, 270, and the centre's Y
        // is -135.
        dictionaryDrag.Center = new Vector2(width * 0.5f, -height * 0.5f);
        if (dictionaryDrag.GetComponent<Sprite>() is { } spr)
        {
            spr.Width = (int)width;
            spr.Height = (int)height;
        }
    }

    private void WriteBookCounters(int entries)
    {
        // The total is the number of entries built, not the catalogue's length. With 13 collected
        // of 40, the label reads "13/40", the percentage 32% (32.5 rounded down) and the bar
        // 0.325.
        var collected = G.dictionaryCount;
        var c = CultureInfo.InvariantCulture;
        if (dictionaryCount != null)
        {
            dictionaryCount.Text = collected.ToString(c) + "/" + entries.ToString(c);
        }

        if (dictionaryPer != null)
        {
            dictionaryPer.Text = BookPercent(collected, entries).ToString(c) + "%";
        }

        if (dictionaryBar != null)
        {
            dictionaryBar.Value = entries <= 0 ? 0f : collected / (float)entries;
        }
    }
}
