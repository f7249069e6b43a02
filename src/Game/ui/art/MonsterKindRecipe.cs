/*
 * Reads the monster figure recipes from a JSON content file into a dictionary by kind code, which
 * MonsterForm.All uses to find the recipe for a sprite name's kind. Load opens the file and walks
 * its "kinds" object, Read checks and builds one recipe, and ReadFeatures turns a list of names
 * into flags. A null from either helper means the entry is unusable, while missing optional values
 * get defaults. The problems handled here are logged, and the caller gets a dictionary that may be
 * empty.
 */
using System.Text.Json;

namespace Game.Ui;

/// <summary>The drawn body plans; every plan has its rig of parts.</summary>
public enum BodyPlan
{
    /// <summary>
    /// Member names are also the words accepted in the content file, in any letter case, so
    /// renaming one makes entries with the old word unusable.
    /// </summary>
    Biped,
    Quadruped,
    Bird,
    Fish,
    Serpent,
    Blob,
    Golem,
    Dragon,
    Spirit,
}

/// <summary>The features a figure may carry besides its eyes.</summary>
[Flags]
public enum FigureFeatures
{
    /// <summary>
    /// Values must stay separate powers of two because they are joined with a bitwise or: Horns and
    /// Tail give 1 | 8 = 9.
    /// </summary>
    None = 0,
    Horns = 1,
    Ears = 2,
    Wings = 4,
    Tail = 8,
    Fins = 16,
    Shell = 32,
    Crest = 64,
    Claws = 128,
}

/// <summary>A kind's figure recipe: plan, features (and the evolved form's extra ones), shade of its element and build.</summary>
public sealed record MonsterKindRecipe(string Code, BodyPlan Plan, FigureFeatures Features, FigureFeatures Evolved, int Shade, float BodyWidth, float BodyHeight, float HeadSize)
{
    public const string ContentFile = "art/monster-figures.json";

    /// <summary>The recipes by kind code ("1_001"); a bad entry is skipped with a log line, a missing file gives none.</summary>
    public static IReadOnlyDictionary<string, MonsterKindRecipe> Load()
    {
        var result = new Dictionary<string, MonsterKindRecipe>(StringComparer.Ordinal);
        if (!ContentFolder.TryResolve(ContentFile, out var path) || !File.Exists(path))
        {
            Log.Warning($"[MonsterKindRecipe] -> Load : no figure recipes at '{ContentFile}'; monsters are drawn as flat shapes");
            return result;
        }

        try
        {
            using var doc = JsonDocument.Parse(File.ReadAllText(path));
            foreach (var kind in doc.RootElement.GetProperty("kinds").EnumerateObject())
            {
                if (Read(kind.Name, kind.Value) is { } recipe)
                {
                    // If a code occurs twice, the later usable entry replaces the earlier one.
                    result[kind.Name] = recipe;
                }
                else
                {
                    Log.Warning($"[MonsterKindRecipe] -> Load : kind '{kind.Name}' has an unusable recipe; skipped");
                }
            }
        }
        catch (Exception e) when (e is JsonException or KeyNotFoundException or InvalidOperationException or IOException)
        {
            Log.Warning($"[MonsterKindRecipe] -> Load : '{ContentFile}' unreadable ({e.Message}); monsters are drawn as flat shapes");
        }

        return result;
    }

    private static MonsterKindRecipe? Read(string code, JsonElement e)
    {
        // Plan is required. The feature lists are tested against null, not None, so a kind without
        // features still passes.
        if (e.ValueKind != JsonValueKind.Object || !e.TryGetProperty("plan", out var plan) ||
            !Enum.TryParse<BodyPlan>(plan.GetString(), ignoreCase: true, out var bodyPlan) ||
            ReadFeatures(e, "features") is not { } features || ReadFeatures(e, "evolved") is not { } evolved)
        {
            return null;
        }

        // A missing shade, a fraction or a number outside 0 to 2 becomes 0 without rejecting the
        // kind.
        var shade = e.TryGetProperty("shade", out var s) && s.TryGetInt32(out var n) && n is >= 0 and <= 2 ? n : 0;
        // The three numbers are body width, body height and head size, in that order, each held to
        // 0.6 to 1.4: [2, 1, 0.5] becomes 1.4, 1, 0.6. A missing build or another length gives 1
        // for all three.
        var build = e.TryGetProperty("build", out var b) && b.ValueKind == JsonValueKind.Array && b.GetArrayLength() == 3
            ? b.EnumerateArray().Select(x => x.TryGetSingle(out var f) ? Math.Clamp(f, 0.6f, 1.4f) : 1f).ToArray()
            : new[] { 1f, 1f, 1f };
        return new MonsterKindRecipe(code, bodyPlan, features, evolved, shade, build[0], build[1], build[2]);
    }

    private static FigureFeatures? ReadFeatures(JsonElement e, string name)
    {
        var result = FigureFeatures.None;
        if (!e.TryGetProperty(name, out var list))
        {
            return result;
        }

        if (list.ValueKind != JsonValueKind.Array)
        {
            return null;
        }

        foreach (var item in list.EnumerateArray())
        {
            // One unknown word, or "None" itself, rejects the whole list and with it the kind, so
            // a misspelt feature shows up in the log.
            if (!Enum.TryParse<FigureFeatures>(item.GetString(), ignoreCase: true, out var f) || f == FigureFeatures.None)
            {
                return null;
            }

            result |= f;
        }

        return result;
    }
}
