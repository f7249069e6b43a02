/*
 * Exercises TextSlots, which keeps drawn texts in slots on one page so that an unchanged text need
 * not be drawn again. A frame notes the keys it shows and then calls PlacePending once, which
 * measures, clears and draws through callbacks. The nested Page supplies those callbacks and logs
 * them, so the tests compare strings such as "clear 1234@0,0" instead of pixels. Frames plays
 * several frames in a row against the same slots.
 */
using Desktop.Rendering;

namespace Desktop.Tests.Rendering;

public class TextSlotsTests
{
    /// <summary>
    /// Any fixed number will do: the tests only compare it with a different one, which stands for
    /// changed fonts.
    /// </summary>
    private const int Fonts = 1;

    /// <summary>
    /// The key the other keys are varied from. Static fields are initialised in textual order, so
    /// it must stay above Changed.
    /// </summary>
    private static readonly TextKey Label = new("1234", 13.2f, 0f, 0xFFFFFFFF, null, 0x0A0A14FF, null);

    /// <summary>A page fake: records what was drawn into it and when it was emptied.</summary>
    private sealed class Page
    {
        public List<string> Log { get; } = new();

        /// <summary>
        /// The measuring callback ignores the text and gives each one the same box, which makes
        /// slot positions predictable: with 40 by 40 boxes the second text lands at 40,0.
        /// </summary>
        public void Place(TextSlots slots, int fonts, int width = 40, int height = 40) =>
            slots.PlacePending(fonts, _ => new TextBox(-2, -2, width, height, 30f), () => Log.Add("clear"), (key, slot) => Log.Add($"{key.Text}@{slot.Page.X},{slot.Page.Y}"));
    }

    /// <summary>Plays frames of notes, each followed by placing; returns what each frame drew.</summary>
    private static List<string> Frames(TextSlots slots, Page page, params TextKey[][] frames)
    {
        var drawn = new List<string>();
        foreach (var frame in frames)
        {
            // The log is emptied per frame, so each returned string holds that frame's work alone,
            // and an empty string means nothing was drawn.
            page.Log.Clear();
            foreach (var key in frame)
            {
                slots.Note(key);
            }

            page.Place(slots, Fonts);
            drawn.Add(string.Join(" ", page.Log));
        }

        return drawn;
    }

    /// <summary>
    /// Each entry differs from Label in one property, so a property left out of the key comparison
    /// fails under its own name.
    /// </summary>
    private static readonly Dictionary<string, TextKey> Changed = new()
    {
        ["text"] = Label with { Text = "1235" },
        ["size"] = Label with { Size = 14f },
        ["spacing"] = Label with { Spacing = 1f },
        ["colour"] = Label with { Fill = 0xFF0000FF },
        ["outline colour"] = Label with { Outline = 0x000000FF },
        ["no outline"] = Label with { Outline = null },
        ["gradient"] = Label with { Bottom = 0xE6963CFF },
        ["shadow"] = Label with { Shadow = 0x000000A0 },
    };

    public static TheoryData<string> Changes => new(Changed.Keys);

    [Theory]
    [MemberData(nameof(Changes))]
    public void A_text_is_drawn_once_and_again_only_when_something_it_is_drawn_from_changes(string change)
    {
        var changed = Changed[change];
        var slots = new TextSlots(256);
        // The last frame shows both keys and draws neither, as the changed text took the slot at
        // 40,0 and left Label in its own.
        var drawn = Frames(slots, new Page(), new[] { Label }, new[] { Label }, new[] { changed }, new[] { Label, changed });

        // The first frame empties the new page; an unchanged label is copied, not drawn again.
        Assert.Equal(new[] { "clear 1234@0,0", string.Empty, $"{changed.Text}@40,0", string.Empty }, drawn);
        Assert.True(slots.TryGet(changed, out var slot), change);
        Assert.Equal(new TextBox(-2, -2, 40, 40, 30f), slot.Box);
    }

    [Fact]
    public void A_change_of_the_fonts_draws_every_text_of_the_frame_again_on_an_emptied_page()
    {
        var slots = new TextSlots(256);
        var page = new Page();
        Frames(slots, page, new[] { Label, Label with { Text = "7" } });

        page.Log.Clear();
        slots.Note(Label);
        // The new font number empties the page although it has room. Only Label was noted this
        // time, so "7" is not drawn again and the count falls to 1.
        page.Place(slots, Fonts + 1);

        Assert.Equal(new[] { "clear", "1234@0,0" }, page.Log);
        Assert.Equal(1, slots.PlacedCount);
    }

    [Fact]
    public void A_full_page_starts_again_with_only_the_texts_the_frame_draws()
    {
        // Room for four 40 by 40 slots: two shelves of two.
        var slots = new TextSlots(80);
        var keys = Enumerable.Range(0, 5).Select(i => Label with { Text = i.ToString() }).ToArray();
        // Frame one fills three slots, and frame two adds text 3 in the last one while text 0 is
        // already there. Frame three needs a fifth slot, which forces the restart.
        var drawn = Frames(slots, new Page(), keys[..3], new[] { keys[3], keys[0] }, new[] { keys[4], keys[3] });

        Assert.Equal("clear 0@0,0 1@40,0 2@0,40", drawn[0]);
        Assert.Equal("3@40,40", drawn[1]);

        // The fifth text finds no room: the page is emptied and refilled with this frame's two.
        Assert.Equal(2, drawn[2].Split(' ').Length - 1);
        Assert.StartsWith("clear ", drawn[2]);
        Assert.True(slots.TryGet(keys[4], out _) && slots.TryGet(keys[3], out _));
        Assert.False(slots.TryGet(keys[0], out _));
    }

    [Fact]
    public void A_frame_needing_more_than_a_page_and_a_text_no_page_holds_are_drawn_directly()
    {
        var slots = new TextSlots(80);
        var page = new Page();
        var keys = Enumerable.Range(0, 5).Select(i => Label with { Text = i.ToString() }).ToArray();
        var drawn = Frames(slots, page, keys);

        // One restart at most: four fit, the fifth is left to direct drawing.
        Assert.Equal(4, drawn[0].Split(' ').Count(s => s.Contains('@')));
        Assert.Equal(4, slots.PlacedCount);

        page.Log.Clear();
        slots.Note(Label with { Text = "wide" });
        // A box 81 wide cannot fit a page of 80. The empty log shows that not even a clear was
        // made for it, so the texts already placed are not thrown away in vain.
        page.Place(slots, Fonts, width: 81);
        Assert.Empty(page.Log);
        Assert.False(slots.TryGet(Label with { Text = "wide" }, out _));
    }
}
