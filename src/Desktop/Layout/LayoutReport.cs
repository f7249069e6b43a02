/*
 * Collects the layout findings of each stage and keeps them on disk as one indented JSON array.
 * Add appends a stage and rewrites the file from the whole list; Finish, called after the last
 * stage, writes only if nothing was added. Both go through the parameterless Write, which
 * serialises with the static ToJson, so the JSON can also be had without touching the disk.
 */
using System.Text;
using System.Text.Json;

namespace Desktop.Layout;

/// <summary>
/// The layout report of a scripted run: one object per screenshot stage, rewritten whole after
/// each stage so that a run that stops early still leaves the stages it reached.
/// </summary>
public sealed class LayoutReport
{
    private readonly string path;
    private readonly List<StageLayout> stages = new();

    public LayoutReport(string path)
    {
        this.path = path;
    }

    /// <summary>
    /// A live view of the list: stages added later show up in it.
    /// </summary>
    public IReadOnlyList<StageLayout> Stages => stages;

    public void Add(StageLayout stage)
    {
        stages.Add(stage);
        Write();
    }

    private void Write()
    {
        var folder = Path.GetDirectoryName(path);
        // A bare file name gives an empty folder, which CreateDirectory would reject with an
        // exception.
        if (!string.IsNullOrEmpty(folder))
        {
            Directory.CreateDirectory(folder);
        }

        File.WriteAllText(path, ToJson(stages), new UTF8Encoding(false));
    }

    /// <summary>Leaves an empty report for a run that reached no screenshot stage, so that it reads as checked.</summary>
    public void Finish()
    {
        if (stages.Count == 0)
        {
            Write();
        }
    }

    public static string ToJson(IEnumerable<StageLayout> stages)
    {
        using var buffer = new MemoryStream();
        using (var json = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true, Encoder = System.Text.Encodings.Web.JavaScriptEncoder.UnsafeRelaxedJsonEscaping }))
        {
            json.WriteStartArray();
            foreach (var stage in stages)
            {
                json.WriteStartObject();
                json.WriteString("stage", stage.Stage);
                json.WriteNumber("texts", stage.Texts);
                Write(json, "covered", stage.Covered);
                Write(json, "overlapping", stage.Overlapping);
                Write(json, "outside", stage.Outside);
                Write(json, "faint", stage.Faint);
                Write(json, "captions", stage.Captions);
                Write(json, "undrawn", stage.Undrawn);
                Write(json, "flat", stage.Flat);
                Write(json, "figures", stage.Figures);
                // When false, empty "figures" and "misplaced" arrays mean not checked, not free of
                // findings.
                json.WriteBoolean("figuresJudged", stage.FiguresJudged);
                Write(json, "misplaced", stage.Misplaced);
                Write(json, "unpressable", stage.Unpressable);
                Write(json, "deliberate", stage.Deliberate);
                json.WriteEndObject();
            }

            json.WriteEndArray();
        }

        return Encoding.UTF8.GetString(buffer.ToArray());
    }

    private static void Write(Utf8JsonWriter json, string name, IEnumerable<LayoutFinding> findings)
    {
        json.WriteStartArray(name);
        foreach (var f in findings)
        {
            json.WriteStartObject();
            json.WriteString("text", f.Text);
            json.WriteStartArray("rect");
            foreach (var v in new[] { f.Rect.X, f.Rect.Y, f.Rect.W, f.Rect.H })
            {
                // Rounds to whole pixels, halves to the even number: 2.5 becomes 2 and 3.5 becomes
                // 4.
                json.WriteNumberValue(MathF.Round(v));
            }

            json.WriteEndArray();
            json.WriteString("by", f.By);
            // The key is left out, not written as null, when no overlay excuses the finding.
            if (f.Overlay is { } overlay)
            {
                json.WriteString("overlay", overlay);
            }

            json.WriteEndObject();
        }

        json.WriteEndArray();
    }
}
