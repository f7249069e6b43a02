using Desktop.Layout;
using Engine.Drawing;

namespace Desktop.Tests.Layout;

public class LayoutRulesTests
{
    private static readonly Box Screen = new(0f, 0f, 400f, 300f);
    private static readonly DeliberateOverlay Dialog = new("dialogs", "a dialog lies over the screen", false, _ => false);
    private static readonly DeliberateOverlay Toast = new("toasts", "a toast slides and fades", true, _ => false);

    private static LayoutItem Text(string text, float x, float y, float w = 60f, float h = 20f, Color? colour = null) =>
        new(LayoutKind.Text, new Box(x, y, w, h), null, colour ?? Color.White, text, "label");

    private static LayoutItem Shape(float x, float y, float w, float h, Color? colour = null, LayoutKind kind = LayoutKind.Shape) =>
        new(kind, new Box(x, y, w, h), null, colour ?? Color.Black, string.Empty, "panel");

    private static StageLayout Check(params LayoutItem[] items) => LayoutRules.Check("stage", items, Screen, Color.Black);

    private static (int Covered, int Overlapping, int Outside, int Faint, int Captions, int Deliberate) Counts(StageLayout s) =>
        (s.Covered.Count, s.Overlapping.Count, s.Outside.Count, s.Faint.Count, s.Captions.Count, s.Deliberate.Count);

    public static TheoryData<string, LayoutItem[], int> CoverCases => new()
    {
        { "opaque panel drawn later over half the text", new[] { Text("Gold", 100, 100), Shape(130, 90, 100, 40) }, 1 },
        { "panel drawn before the text", new[] { Shape(90, 90, 100, 40), Text("Gold", 100, 100) }, 0 },
        { "translucent glaze over the text", new[] { Text("Gold", 100, 100), Shape(90, 90, 100, 40, Color.Black with { A = 0.3f }) }, 0 },
        { "a small opaque icon over all of the text", new[] { Text("Gold", 100, 100), Shape(95, 95, 70, 30) }, 1 },
        { "another screen's panel over all of it", new[] { Text("Gold", 100, 100), Shape(0, 0, 400, 300) }, 0 },
        { "another screen's panel, both placed", new[] { Text("Gold", 100, 100) with { Screen = "summon" }, Shape(0, 0, 400, 300) with { Screen = "travel" } }, 0 },
        { "a named overlay over all of it", new[] { Text("Gold", 100, 100) with { Screen = "summon" }, Shape(0, 0, 400, 300) with { Screen = "summon", Overlay = Toast } }, 0 },
        { "its own screen's backdrop drawn over it", new[] { Text("Gold", 100, 100) with { Screen = "summon" }, Shape(0, 0, 400, 300) with { Screen = "summon" } }, 1 },
        { "panel only touching the text's edge", new[] { Text("Gold", 100, 100), Shape(159, 90, 40, 40) }, 0 },
        { "ellipse whose curve misses the text's corner", new[] { Text("Gold", 100, 100), Shape(158, 118, 40, 40, kind: LayoutKind.Round) }, 0 },
        { "ellipse over the text's middle", new[] { Text("Gold", 100, 100), Shape(110, 95, 40, 30, kind: LayoutKind.Round) }, 1 },
    };

    [Theory]
    [MemberData(nameof(CoverCases))]
    public void A_text_is_covered_by_opaque_drawing_that_comes_later_over_it(string _, LayoutItem[] items, int covered)
    {
        var result = Check(items);
        Assert.Equal(covered, result.Covered.Count);
        Assert.All(result.Covered, f => Assert.Equal("panel", f.By));
    }

    public static TheoryData<string, LayoutItem[], int> OverlapCases => new()
    {
        { "two labels on top of each other", new[] { Text("0Rank", 100, 100), Text("Win", 120, 105) }, 1 },
        { "lines of one paragraph meeting", new[] { Text("first", 100, 100), Text("second", 100, 120) }, 0 },
        { "a drop shadow a pixel off", new[] { Text("Lv 3", 100, 100, colour: Color.Black), Text("Lv 3", 101, 101) }, 0 },
        { "the same text elsewhere", new[] { Text("Lv 3", 100, 100), Text("Lv 3", 110, 104) }, 1 },
        { "two runs of one label", new[] { Text("Gems. (", 100, 100) with { Source = "label" }, Text("Gems", 155, 100) with { Source = "label" } }, 0 },
    };

    [Theory]
    [MemberData(nameof(OverlapCases))]
    public void Texts_overlap_when_their_boxes_cross_beyond_touching(string _, LayoutItem[] items, int overlapping)
    {
        Assert.Equal(overlapping, Check(items).Overlapping.Count);
    }

    public static TheoryData<string, LayoutItem, string?> OutsideCases => new()
    {
        { "inside everything", Text("Shop", 100, 100) with { Clip = new Box(50, 50, 200, 200), Owner = new Box(90, 90, 80, 40) }, null },
        { "cut by the right edge", Text("Shop", 370, 100), "the screen edge" },
        { "cut by its clip", Text("Shop", 100, 100) with { Clip = new Box(50, 50, 80, 200) }, "its clip" },
        { "past its button", Text("Philosopher's Stone", 100, 100, w: 120) with { Owner = new Box(90, 90, 80, 40) }, "its widget" },
    };

    [Theory]
    [MemberData(nameof(OutsideCases))]
    public void A_text_is_outside_when_the_screen_its_clip_or_its_widget_cuts_it(string _, LayoutItem item, string? by)
    {
        var result = Check(item);
        Assert.Equal(by, result.Outside.SingleOrDefault()?.By);
    }

    [Fact]
    public void Rows_a_scroll_list_cuts_and_a_sliding_toast_are_named_and_kept_out_of_the_counts()
    {
        var row = Text("Row 9", 100, 240) with { Clip = new Box(50, 50, 200, 200), ScrolledClip = true };
        var toast = Text("Saved", 380, 20, colour: Color.Black) with { Overlay = Toast };
        // A sliding overlay's own parts may cross while it moves.
        var second = Text("Sent", 390, 25) with { Overlay = Toast };
        var result = Check(row, toast, second);
        Assert.Equal((0, 0, 0, 0, 0, 5), Counts(result));
        Assert.Equal(
            new[] { "scrolled rows", "toasts", "toasts", "toasts", "toasts" },
            result.Deliberate.Select(f => f.Overlay).ToArray());
    }

    public static TheoryData<string, Color, Color?, Color?, bool> FaintCases => new()
    {
        { "white on black", Color.White, null, null, false },
        { "pink on pink", Color.FromBytes(255, 170, 200), Color.FromBytes(240, 150, 180), null, true },
        { "pink on pink with a dark outline", Color.FromBytes(255, 170, 200), Color.FromBytes(240, 150, 180), Color.Black, false },
        { "grey on the black window", Color.FromBytes(70, 70, 70), null, null, true },
        { "white at a tenth of its alpha on black", Color.White with { A = 0.1f }, null, null, true },
    };

    [Theory]
    [MemberData(nameof(FaintCases))]
    public void A_text_is_faint_below_three_to_one_against_what_lies_under_its_centre(string _, Color ink, Color? under, Color? outline, bool faint)
    {
        var items = new List<LayoutItem>();
        if (under is { } u)
        {
            items.Add(Shape(0, 0, 400, 300, u));
            items.Add(Shape(150, 0, 250, 300, Color.White with { A = 0.2f }));
        }

        items.Add(Text("Gems", 100, 100, colour: ink) with { Outline = outline });
        Assert.Equal(faint, LayoutRules.Check("stage", items, Screen, Color.Black).Faint.Count == 1);
    }

    [Fact]
    public void A_dark_shadow_copy_under_a_text_is_not_read_for_contrast()
    {
        var result = Check(Text("Premium", 100, 100, colour: Color.FromBytes(30, 20, 40)), Text("Premium", 99, 98), Text("Lone", 200, 200, colour: Color.FromBytes(30, 20, 40)));
        Assert.Equal("Lone", Assert.Single(result.Faint).Text);
    }

    [Fact]
    public void Captions_are_listed_apart_and_not_judged_as_texts()
    {
        var caption = new LayoutItem(LayoutKind.Caption, new Box(100, 100, 60, 20), null, Color.White, "mon_1001", "sprite caption");
        var result = Check(caption, Text("Lv 3", 110, 104), Shape(100, 100, 60, 20));
        Assert.Equal(2, result.Texts);
        Assert.Equal("mon_1001", Assert.Single(result.Captions).Text);
        Assert.Equal((1, 0, 0, 0, 1, 0), Counts(result));
    }

    [Fact]
    public void A_dialog_over_the_screen_is_meant_but_its_own_texts_still_may_not_clash()
    {
        var root = new object();
        LayoutItem Own(LayoutItem item) => item with { Overlay = Dialog, OverlayRoot = root };
        var result = Check(
            Text("League", 100, 100),
            Own(Shape(0, 0, 400, 300, Color.Black with { A = 0.6f })),
            Own(Text("OK", 150, 150)),
            Own(Text("Cancel", 170, 155)),
            Own(Text("Behind", 90, 95) with { Rect = new Box(95, 95, 60, 20) }));
        // The screen's text under the dim and under the dialog's own text: both meant.
        Assert.Equal(new (string, string?)[] { ("League", "dialogs"), ("League", "dialogs") }, result.Deliberate.Select(f => (f.Text, f.Overlay)));
        Assert.Empty(result.Covered);
        Assert.Equal(new[] { "OK" }, result.Overlapping.Select(f => f.Text));
    }

    [Fact]
    public void What_a_window_draws_after_its_dim_may_lie_over_the_dimmed_screen_but_not_over_its_own_texts()
    {
        var result = Check(
            Text("Mail", 100, 100),
            Shape(0, 0, 400, 300, Color.Black with { A = 0.7f }),
            Shape(120, 80, 200, 100, Color.FromBytes(20, 30, 60)),
            Text("Reward", 90, 110),
            Text("Goal", 300, 150),
            Text("Goal 13", 320, 155));
        // Under the dim: the dim and the window's frame over it, the window's text over it.
        Assert.Equal(new[] { ("Mail", "panel"), ("Mail", "\"Reward\" (label)") }, result.Deliberate.Select(f => (f.Text, f.By)));
        Assert.Equal("Goal", Assert.Single(result.Overlapping).Text);
        Assert.Equal((0, 1, 0, 0, 0, 2), Counts(result));
    }

    [Fact]
    public void Unseen_texts_are_counted_but_not_judged()
    {
        var result = Check(Text("gone", 100, 100, colour: Color.White with { A = 0f }), Text("off", 500, 100), Shape(90, 90, 100, 40));
        Assert.Equal(2, result.Texts);
        Assert.Equal((0, 0, 0, 0, 0, 0), Counts(result));
    }
}
