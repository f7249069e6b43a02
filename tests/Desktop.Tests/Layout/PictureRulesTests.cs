using Desktop.Layout;
using Engine.Drawing;

namespace Desktop.Tests.Layout;

public class PictureRulesTests
{
    private static readonly Box Screen = new(0f, 0f, 400f, 300f);

    private static LayoutItem Shape(float x, float y, float w, float h, string by = "panel", Color? colour = null) =>
        new(LayoutKind.Shape, new Box(x, y, w, h), null, colour ?? Color.Black, string.Empty, by);

    private static LayoutItem Flat(float x, float y, float w, float h, string by = "sprite mt_00") => Shape(x, y, w, h, by) with { Flat = true };

    private static LayoutItem Text(string text, float x, float y, float w = 40f, float h = 16f) =>
        new(LayoutKind.Text, new Box(x, y, w, h), null, Color.White, text, "label");

    private static LayoutItem Part(object figure, float x, float y, float w, float h, object? row = null) =>
        Shape(x, y, w, h, "figure") with { Figure = figure, Role = FigureRole.Part, Row = row };

    // A fighter of the player's team, whose formation keeps its team mates off its figure.
    private static LayoutItem Mate(object figure, float x, float y, float w, float h) => Part(figure, x, y, w, h) with { Formation = true };

    private static StageLayout Check(params LayoutItem[] items) => LayoutRules.Check("stage", items, Screen, Color.Black);

    public static TheoryData<string, LayoutItem[], int> FlatCases => new()
    {
        { "an empty mark with nothing on it", new[] { Flat(100, 100, 64, 64) }, 1 },
        { "a plate with its caption drawn on it", new[] { Flat(100, 100, 120, 40), Text("Start", 120, 110) }, 0 },
        { "a socket with an icon on it", new[] { Flat(100, 100, 60, 60), Shape(110, 110, 40, 40) }, 0 },
        { "a text drawn before the plate does not count", new[] { Text("Start", 120, 110), Flat(100, 100, 120, 40) }, 1 },
        { "a larger panel over it is no content", new[] { Flat(100, 100, 60, 60), Shape(0, 0, 400, 300) }, 1 },
        { "a painted sprite", new[] { Shape(100, 100, 64, 64) }, 0 },
        { "a faded-out plate", new[] { Flat(100, 100, 64, 64) with { Colour = Color.Black with { A = 0f } } }, 0 },
        { "a plate off the screen", new[] { Flat(500, 100, 64, 64) }, 0 },
    };

    [Theory]
    [MemberData(nameof(FlatCases))]
    public void A_flat_sprite_is_a_finding_only_while_nothing_is_drawn_on_it(string _, LayoutItem[] items, int flat)
    {
        var result = Check(items);
        Assert.Equal(flat, result.Flat.Count);
        Assert.All(result.Flat, f => Assert.Equal("sprite mt_00", f.Text));
    }

    public static TheoryData<string, LayoutItem[], int> FigureCases
    {
        get
        {
            object a = "fighter a", b = "fighter b";
            return new()
            {
                { "an opaque mark over the whole fighter", new[] { Part(a, 100, 100, 60, 80), Shape(95, 95, 70, 90) }, 1 },
                { "a ring around the fighter", new[] { Part(a, 100, 100, 60, 80), Shape(95, 95, 70, 90, colour: Color.Black with { A = 0.3f }) }, 0 },
                { "its own status bar over its feet", new[] { Part(a, 100, 100, 60, 80), Shape(100, 160, 60, 20) with { Figure = a, Role = FigureRole.Status } }, 0 },
                { "a neighbour's status bar over half of it", new[] { Part(a, 100, 100, 60, 80), Shape(100, 140, 60, 40) with { Figure = b, Role = FigureRole.Status, Colour = Color.Black with { A = 0.2f } } }, 1 },
                { "another figure over a fifth of it", new[] { Part(a, 100, 100, 60, 80), Part(b, 148, 100, 60, 80) }, 0 },
                { "another figure over half of it", new[] { Part(a, 100, 100, 60, 80), Part(b, 130, 100, 60, 80) }, 1 },
                { "drawing under the figure", new[] { Shape(95, 95, 70, 90), Part(a, 100, 100, 60, 80) }, 0 },
                { "another screen opened over it", new[] { Part(a, 100, 100, 60, 80) with { Screen = "stand" }, Shape(0, 0, 400, 300) with { Screen = "summon" } }, 0 },
                { "its own screen's backdrop over it", new[] { Part(a, 100, 100, 60, 80) with { Screen = "stand" }, Shape(0, 0, 400, 300) with { Screen = "stand" } }, 1 },
                { "the name plate of its own row over its feet", new[] { Part(a, 100, 100, 60, 80, row: "slot a"), Shape(95, 130, 70, 50) with { Lineage = new object[] { "plate", "slot a" } } }, 0 },
                { "a window's dim and the window over it", new[] { Part(a, 100, 100, 60, 80) with { Screen = "stand" }, Shape(0, 0, 400, 300, colour: Color.Black with { A = 0.6f }) with { Screen = "stand" }, Shape(90, 90, 200, 150) with { Screen = "stand" } }, 0 },
                { "an opaque panel over it before a dim", new[] { Part(a, 100, 100, 60, 80), Shape(95, 95, 70, 90), Shape(0, 0, 400, 300, colour: Color.Black with { A = 0.6f }) }, 1 },
                { "the name plate of the next row over it", new[] { Part(a, 100, 100, 60, 80, row: "slot a"), Shape(95, 130, 70, 50) with { Lineage = new object[] { "plate", "slot b" } } }, 1 },
                { "a team mate over a fifth of it", new[] { Mate(a, 100, 100, 60, 80), Mate(b, 148, 100, 60, 80) }, 1 },
                { "a team mate's status bar over its head", new[] { Mate(a, 100, 100, 60, 80), Shape(140, 90, 60, 14) with { Figure = b, Role = FigureRole.Status, Formation = true } }, 1 },
                { "a team mate beside it", new[] { Mate(a, 100, 100, 60, 80), Mate(b, 161, 100, 60, 80) }, 0 },
                { "a team mate's shadow edge within the slack", new[] { Mate(a, 100, 100, 60, 80), Mate(b, 159, 100, 60, 80) }, 0 },
                { "an enemy over a fifth of a team mate", new[] { Mate(a, 100, 100, 60, 80), Part(b, 148, 100, 60, 80) }, 0 },
                { "a team mate drawn under it", new[] { Mate(b, 148, 100, 60, 80), Mate(a, 100, 100, 60, 80) }, 1 },
            };
        }
    }

    [Theory]
    [MemberData(nameof(FigureCases))]
    public void A_figure_at_rest_more_than_a_quarter_covered_by_another_fighter_or_an_opaque_picture_is_a_finding(string _, LayoutItem[] items, int figures)
    {
        Assert.Equal(figures, Check(items).Figures.Count);
    }

    [Fact]
    public void A_figure_over_its_own_rows_name_is_a_finding_and_figures_in_motion_are_not_judged()
    {
        object figure = "fighter", row = "column 2", other = "column 3";
        var items = new[]
        {
            Text("Lv 12", 110, 170) with { Lineage = new[] { row } },
            Text("Lv 30", 150, 170) with { Lineage = new[] { other } },
            Part(figure, 100, 100, 80, 90, row),
        };

        Assert.Equal("Lv 12", Assert.Single(Check(items).Figures).Text);
        var moving = LayoutRules.Check("stage", items, Screen, Color.Black, figuresAtRest: false);
        Assert.Empty(moving.Figures);
        Assert.False(moving.FiguresJudged);
    }

    [Fact]
    public void A_deliberate_overlay_over_a_figure_is_named_and_kept_out_of_the_counts()
    {
        var banner = new DeliberateOverlay("stage banners", "they zoom in and fade", true, _ => false);
        var result = Check(Part("fighter", 100, 100, 60, 80), Shape(0, 80, 400, 120) with { Overlay = banner });
        Assert.Empty(result.Figures);
        Assert.Equal("stage banners", Assert.Single(result.Deliberate).Overlay);
    }
}
