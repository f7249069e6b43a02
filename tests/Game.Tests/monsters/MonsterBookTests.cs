/*
 * Checks the monster book inside the monster menu: entry names, the marks drawn for each progress
 * digit, the counters, the grid's drag height and the element filter. A digit string per grade in
 * monsterDictionary drives the marks, with grade 1 at index 0 and one character per entry. Opening
 * the menu builds the entries, so the tests prepare monsters and digits first. The filter then
 * reads the element back from an entry's name, which ties the naming rule to what the grid shows.
 */
using Engine.Drawing;
using Game.Data;
using Game.Monsters;

namespace Game.Tests.Monsters;

public sealed class MonsterBookTests : IDisposable
{
    private readonly MonsterMenuWorld w = new();

    public void Dispose() => w.Dispose();

    /// <summary>
    /// Grade 3, element 4 and code 12 give band 2, element digit 1, code 012 and grade 3, so
    /// 210123. Grade 1 ends in 0 and not 1, element 99 gets digit 0, and grade 9 has no name at
    /// all.
    /// </summary>
    [Theory]
    [InlineData(1, 5, 7, "120070")]
    [InlineData(6, 14, 105, "351056")]
    [InlineData(3, 4, 12, "210123")]
    [InlineData(8, 99, 1, "300018")]
    [InlineData(9, 3, 1, "")]
    public void Entries_are_named_band_element_code_and_grade(int grade, int element, int code, string name)
    {
        var info = new MonsterInformation { grade = grade, gradeCode = code, elemental = new[] { element } };
        Assert.Equal(name, SC_DictionaryLocked.EntryName(info));
    }

    public static TheoryData<string, bool, bool, bool, bool, bool, float> Digits => new()
    {
        // digit, lock, button, effect, reward, complete, icon grey level (1 white)
        { "0", true, true, false, false, false, 60f / 255f },
        { "1", false, true, false, false, false, 0.5f },
        { "2", false, true, true, true, false, 1f },
        { "3", false, true, true, false, true, 1f },
    };

    [Theory]
    [MemberData(nameof(Digits))]
    public void Marks_follow_the_book_digit(string digit, bool locked, bool button, bool effect, bool reward, bool complete, float grey)
    {
        var row = w.Kind(2, 1, element: 4);
        // Index 1 is grade 2, and the single character belongs to its first entry.
        w.Global.monsterDictionary[1] = digit;
        w.Open();

        var entry = w.Menu.arDictionaryLocked[row]!;
        Assert.Equal("21001" + "2", entry.GameObject.Name);
        Assert.Equal((locked, button, effect, reward, complete),
            (entry.lockSpr!.ActiveSelf, entry.button!.ActiveSelf, entry.effect!.ActiveSelf, entry.reward!.ActiveSelf, entry.complete!.ActiveSelf));
        // Red stands for the grey level here, from 60 of 255 when locked to 1 once obtained.
        Assert.Equal(grey, entry.iconSpr!.Color.R, 3);
    }

    [Fact]
    public void Rows_outside_the_book_get_no_entry_and_a_short_digit_string_counts_as_locked()
    {
        var listed = w.Kind(1, 3);
        var unlisted = w.Kind(1, 1, dictionary: 0);
        // Only two digits, while the listed monster is number 3: reading past the end must count
        // as locked and not throw.
        w.Global.monsterDictionary[0] = "33";
        w.Open();

        Assert.Null(w.Menu.arDictionaryLocked[unlisted]);
        Assert.True(w.Menu.arDictionaryLocked[listed]!.lockSpr!.ActiveSelf);
        // The row outside the book is left out of the total too, so it is 1 and not 2.
        Assert.Equal("0/1", w.Menu.dictionaryCount!.Text);
    }

    /// <summary>
    /// Each started row of six adds 90: 7 and 12 entries need two rows, 180, and the 13th opens a
    /// third, 270.
    /// </summary>
    [Theory]
    [InlineData(7, 180f)]
    [InlineData(12, 180f)]
    [InlineData(13, 270f)]
    public void The_drag_area_covers_whole_rows_of_six(int entries, float height)
    {
        for (var i = 1; i <= entries; i++)
        {
            w.Kind(2, i);
        }

        w.Open();
        Assert.Equal(height, SC_MenuMonster.DragHeight(entries));
        Assert.Equal(height, w.Menu.dictionaryDrag!.Size.Y);
        // The area hangs down from the top edge, so its centre lies half its height below zero.
        Assert.Equal(-height / 2f, w.Menu.dictionaryDrag.Center.Y);
    }

    [Fact]
    public void Counters_show_collected_of_entries_and_the_whole_percent()
    {
        for (var i = 1; i <= 30; i++)
        {
            w.Kind(2, i);
        }

        w.Global.dictionaryCount = 7;
        w.Open();
        Assert.Equal("7/30", w.Menu.dictionaryCount!.Text);
        // 7 of 30 is 23.33 percent; the text drops the fraction, while the bar keeps it.
        Assert.Equal("23%", w.Menu.dictionaryPer!.Text);
        Assert.Equal(7f / 30f, w.Menu.dictionaryBar!.Value, 4);
    }

    /// <summary>
    /// The second character is the element digit: 1 passes filter 2, and 0 does not. Filter 0 lets
    /// both elements through but still rejects a name such as zz.
    /// </summary>
    [Theory]
    [InlineData("21001" + "2", 2, true)]
    [InlineData("20001" + "2", 2, false)]
    [InlineData("20001" + "2", 0, true)]
    [InlineData("zz", 0, false)]
    public void The_filter_shows_entries_whose_element_digit_plus_1_is_the_filter(string name, int filter, bool shown)
    {
        Assert.Equal(shown, SC_MenuMonster.EntryShown(name, filter));
    }

    [Fact]
    public void A_filter_button_press_filters_the_grid_and_the_book_is_rebuilt_only_when_a_digit_changed()
    {
        var fire = w.Kind(1, 1, element: 3);
        var water = w.Kind(1, 2, element: 4);
        w.Global.monsterDictionary[0] = "10";
        w.Open();
        // Button 2 is water, which matches element digit 1 of the second monster.
        var filterButton = w.Menu.Sprite_Dictionary_Element_Button[2]!.GameObject;

        w.Menu.Press_Dictionary_Element(filterButton);
        Assert.False(w.Menu.arDictionaryLocked[fire]!.GameObject.ActiveSelf);
        Assert.True(w.Menu.arDictionaryLocked[water]!.GameObject.ActiveSelf);
        Assert.Equal(new Color(0.5f, 0.5f, 0.5f, 1f), w.Menu.Sprite_Dictionary_Element_Button[1]!.Color);

        var entry = w.Menu.arDictionaryLocked[fire];
        // No digit has changed since the menu opened, so the very same entry object must remain.
        w.Menu.DictionaryResetting(0);
        Assert.Same(entry, w.Menu.arDictionaryLocked[fire]);
        // Only the second monster's digit changes, yet the first one's entry is replaced as well:
        // the rebuild covers both.
        w.Global.monsterDictionary[0] = "12";
        w.Menu.DictionaryResetting(0);
        Assert.NotSame(entry, w.Menu.arDictionaryLocked[fire]);
        // The replaced entry is renamed, so a search by name cannot find it in place of the new
        // one.
        Assert.Equal(SC_MenuMonster.LAST_NAME, entry!.GameObject.Name);

        // This object is not one of the filter buttons, so the water filter stays, whatever the
        // object is called.
        w.Menu.Press_Dictionary_Element(new Engine.Scene.SceneObject("Fire", w.Shell.World));
        Assert.Equal(SC_MenuMonster.dictionary_Element.WATER, w.Menu.dictionaryElement);
    }
}
