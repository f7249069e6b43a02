using System.Text.Json;
using Desktop.Layout;

namespace Desktop.Tests.Layout;

public class LayoutReportTests
{
    [Fact]
    public void Each_stage_is_one_object_of_lists_of_text_rect_and_what_it_meets_and_the_file_is_rewritten_per_stage()
    {
        var path = Path.Combine(Path.GetTempPath(), $"layout-{Guid.NewGuid():N}", "run.layout.json");
        var report = new LayoutReport(path);
        var first = new StageLayout { Stage = "01-title", Texts = 3 };
        first.Covered.Add(new LayoutFinding("0 Rank", new Box(10.4f, 20f, 30f, 12f), "sprite chat_c (Chat/Handle)"));
        first.Deliberate.Add(new LayoutFinding("OK", new Box(1f, 2f, 3f, 4f), "\"Cancel\" (label)", "dialogs"));
        report.Add(first);
        report.Add(new StageLayout { Stage = "02-map" });

        using var doc = JsonDocument.Parse(File.ReadAllText(path));
        var stages = doc.RootElement.EnumerateArray().ToArray();
        Assert.Equal(new[] { "01-title", "02-map" }, stages.Select(s => s.GetProperty("stage").GetString()));
        Assert.Equal(
            new[] { "stage", "texts", "covered", "overlapping", "outside", "faint", "captions", "undrawn", "flat", "figures", "figuresJudged", "misplaced", "unpressable", "deliberate" },
            stages[0].EnumerateObject().Select(p => p.Name));
        var covered = stages[0].GetProperty("covered")[0];
        Assert.Equal("0 Rank", covered.GetProperty("text").GetString());
        Assert.Equal(new[] { 10f, 20f, 30f, 12f }, covered.GetProperty("rect").EnumerateArray().Select(v => v.GetSingle()));
        Assert.Equal("sprite chat_c (Chat/Handle)", covered.GetProperty("by").GetString());
        Assert.Equal("dialogs", stages[0].GetProperty("deliberate")[0].GetProperty("overlay").GetString());
        Directory.Delete(Path.GetDirectoryName(path)!, recursive: true);
    }

    [Fact]
    public void A_run_without_stages_leaves_an_empty_array_and_a_run_with_stages_keeps_them()
    {
        var folder = Path.Combine(Path.GetTempPath(), $"layout-{Guid.NewGuid():N}");
        var empty = Path.Combine(folder, "none.layout.json");
        new LayoutReport(empty).Finish();
        Assert.Equal("[]", File.ReadAllText(empty));

        var kept = Path.Combine(folder, "one.layout.json");
        var report = new LayoutReport(kept);
        report.Add(new StageLayout { Stage = "01" });
        report.Finish();
        using var doc = JsonDocument.Parse(File.ReadAllText(kept));
        Assert.Equal(1, doc.RootElement.GetArrayLength());
        Directory.Delete(folder, recursive: true);
    }
}
