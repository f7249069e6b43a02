using Desktop.Layout;
using Engine.Drawing;

namespace Desktop.Tests.Layout;

public class MarkRulesTests
{
    private static readonly Box Screen = new(0f, 0f, 400f, 300f);

    private static LayoutItem Part(object figure, float x, float y, float w, float h) =>
        new(LayoutKind.Shape, new Box(x, y, w, h), null, Color.Black, string.Empty, "figure " + figure) { Figure = figure, Role = FigureRole.Part };

    private static LayoutItem Mark(object figure, FigureRole role, float x, float y, float w, float h, float alpha = 1f) =>
        new(LayoutKind.Shape, new Box(x, y, w, h), null, Color.White with { A = alpha }, string.Empty, "mark") { Figure = figure, Role = role };

    public static TheoryData<string, LayoutItem[], int> Cases
    {
        get
        {
            object a = "a", b = "b";
            return new()
            {
                { "a bar over its own fighter's head", new[] { Part(a, 100, 100, 60, 80), Mark(a, FigureRole.Status, 100, 90, 60, 12) }, 0 },
                { "a bar across the head of the fighter behind", new[] { Part(b, 130, 60, 60, 80), Part(a, 100, 100, 60, 80), Mark(a, FigureRole.Status, 100, 90, 60, 12) }, 1 },
                { "a bar over its own figure where it stands in front of the other", new[] { Part(b, 130, 60, 60, 80), Part(a, 100, 80, 60, 80), Mark(a, FigureRole.Status, 100, 90, 60, 12) }, 0 },
                { "a bar that only grazes the other figure", new[] { Part(b, 158, 60, 60, 80), Part(a, 100, 100, 60, 80), Mark(a, FigureRole.Status, 100, 90, 60, 12) }, 0 },
                { "a reticle over two fighters", new[] { Part(a, 100, 100, 60, 80), Part(b, 160, 100, 60, 80), Mark(a, FigureRole.Reticle, 90, 90, 100, 100) }, 1 },
                { "a reticle inside its own figure", new[] { Part(a, 100, 100, 60, 80), Part(b, 160, 100, 60, 80), Mark(a, FigureRole.Reticle, 105, 110, 50, 50) }, 0 },
                { "a faded-out bar", new[] { Part(b, 130, 60, 60, 80), Mark(a, FigureRole.Status, 100, 90, 60, 12, alpha: 0f) }, 0 },
                { "two parts of one widget over the other fighter count once", new[] { Part(b, 100, 60, 60, 80), Mark(a, FigureRole.Status, 100, 90, 60, 12), Mark(a, FigureRole.Status, 100, 104, 60, 6) }, 1 },
                { "a bar over a figure drawn after it", new[] { Mark(a, FigureRole.Status, 100, 90, 60, 12), Part(b, 100, 60, 60, 80) }, 0 },
            };
        }
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_status_widget_or_reticle_where_another_fighters_figure_shows_is_misplaced(string _, LayoutItem[] items, int misplaced)
    {
        Assert.Equal(misplaced, LayoutRules.Check("stage", items, Screen, Color.Black).Misplaced.Count);
        Assert.Empty(LayoutRules.Check("stage", items, Screen, Color.Black, figuresAtRest: false).Misplaced);
    }

    [Fact]
    public void The_report_writes_the_misplaced_marks()
    {
        var items = new[] { Part("b", 100, 60, 60, 80), Mark("a", FigureRole.Status, 100, 90, 60, 12) };
        var json = LayoutReport.ToJson(new[] { LayoutRules.Check("stage", items, Screen, Color.Black) });
        using var doc = System.Text.Json.JsonDocument.Parse(json);
        var found = Assert.Single(doc.RootElement[0].GetProperty("misplaced").EnumerateArray());
        Assert.Equal("status of a", found.GetProperty("text").GetString());
        Assert.Contains("over the figure figure b", found.GetProperty("by").GetString(), StringComparison.Ordinal);
    }
}
