/*
 * Turns the JSON text of a bone template into a BoneTemplateData in one pass: parts first, then
 * clips with their triggers, then the settings of the whole figure. Parse drives the work, and the
 * small readers below it either throw InvalidDataException or answer with a fallback, depending on
 * whether the figure can do without the value. No state is kept between calls. BoneTemplateLibrary
 * calls Parse and turns its exceptions into a log line and a null template.
 */
using System.Numerics;
using System.Text.Json;
using Engine.Drawing;

namespace Engine.Animation;

/// <summary>
/// Reads a bone template from its JSON form:
/// <code>
/// { "name": "BoneMon_Generic", "renderQueue": 3000, "caption": "Monster", "color": "a0a0a0", "shape": "Ellipse",
///   "motionPart": "Root",
///   "parts": [ { "name": "Root", "position": [0, 0] },
///              { "name": "Body", "parent": "Root", "position": [0, 60], "size": [110, 100], "shape": "Body",
///                "atlas": "Generic", "texture": "body" } ],
///   "clips": [ { "name": "Stand", "frames": 60, "loop": true, "motion": "Idle" },
///              { "name": "Skill0", "frames": 90, "motion": "Attack", "triggers": [[0, "Standby"], [30, "HitAnim"]] } ] }
/// </code>
/// Unlike clips, a template is refused whole when it is malformed: a figure with missing parts or
/// clips would break the clip numbering its users rely on.
/// </summary>
public static class BoneTemplateJson
{
    public static BoneTemplateData Parse(string json, string fallbackName)
    {
        // Text that is not JSON throws JsonException here, and a root that is not an object throws
        // InvalidOperationException at the first property lookup. The document is disposed on
        // return, so the result may hold strings and numbers read from it but no JsonElement.
        using var document = JsonDocument.Parse(json);
        var root = document.RootElement;
        var name = OptionalString(root, "name") ?? fallbackName;
        var parts = new List<BonePartData>();
        // Paths of the parts accepted so far. Parents are looked up here, so a file must list a
        // parent before its children; the match is case sensitive.
        var paths = new HashSet<string>(StringComparer.Ordinal);
        foreach (var p in Array(root, "parts", name))
        {
            var part = new BonePartData(RequiredString(p, "name", name), OptionalString(p, "parent"), Vector(p, "position"))
            {
                Size = Vector(p, "size"),
                Shape = Enumeration(p, "shape", PartShape.None, name),
                Tint = Colour(p, "tint", Color.White, name),
                Atlas = OptionalString(p, "atlas") ?? string.Empty,
                Texture = OptionalString(p, "texture") ?? string.Empty,
            };
            // A part without a parent passes. The part's own path is added only after this test,
            // so a part cannot serve as its own parent. The parent text is compared with whole
            // Path values, not with bare part names.
            if (part.Parent is { } parent && !paths.Contains(parent))
            {
                throw new InvalidDataException($"Part '{part.Name}' of '{name}' names a parent '{parent}' that comes later or not at all");
            }

            if (!paths.Add(part.Path))
            {
                throw new InvalidDataException($"'{name}' has two parts at '{part.Path}'");
            }

            parts.Add(part);
        }

        var clips = new List<BoneClipData>();
        foreach (var c in Array(root, "clips", name))
        {
            var clipName = RequiredString(c, "name", name);
            // The length is mandatory: a missing, non-numeric or negative value refuses the
            // template, while 0 is accepted.
            if (!c.TryGetProperty("frames", out var f) || !Number(f, out var frames) || frames < 0f)
            {
                throw new InvalidDataException($"Clip '{clipName}' of '{name}' has no length in frames");
            }

            var triggers = new List<BoneTrigger>();
            // A clip may leave its triggers out, but one malformed entry in the list refuses the
            // whole template.
            if (c.TryGetProperty("triggers", out var ts) && ts.ValueKind == JsonValueKind.Array)
            {
                foreach (var t in ts.EnumerateArray())
                {
                    if (t.ValueKind != JsonValueKind.Array || t.GetArrayLength() != 2 || !Number(t[0], out var at) || t[1].ValueKind != JsonValueKind.String)
                    {
                        throw new InvalidDataException($"Clip '{clipName}' of '{name}' has a bad trigger {t.GetRawText()}");
                    }

                    triggers.Add(new BoneTrigger(at, t[1].GetString()!));
                }
            }

            // OrderBy is stable, so triggers on one frame keep their file order: [30, a], [0, b],
            // [30, c] becomes b, a, c. A frameRate of 0 or less counts as missing, and only a JSON
            // true turns looping on, not 1 or the text "true".
            clips.Add(new BoneClipData(clipName, frames)
            {
                FrameRate = c.TryGetProperty("frameRate", out var r) && Number(r, out var rate) && rate > 0f ? rate : AnimationClip.DefaultFrameRate,
                Loop = c.TryGetProperty("loop", out var l) && l.ValueKind == JsonValueKind.True,
                Motion = Enumeration(c, "motion", BoneMotion.None, name),
                Triggers = triggers.OrderBy(t => t.Frame).ToArray(),
            });
        }

        // The body is drawn as Rect or Ellipse only: another defined DrawKind becomes Ellipse, but
        // an unknown name throws. A renderQueue such as 2500.5 is not whole and gives 3000.
        return new BoneTemplateData(name, parts, clips)
        {
            MotionPart = OptionalString(root, "motionPart"),
            RenderQueue = root.TryGetProperty("renderQueue", out var q) && Whole(q, out var queue) ? queue : 3000,
            Caption = OptionalString(root, "caption") ?? string.Empty,
            BodyColor = Colour(root, "color", Color.Gray, name),
            BodyShape = Enumeration(root, "shape", DrawKind.Ellipse, name) == DrawKind.Rect ? DrawKind.Rect : DrawKind.Ellipse,
        };
    }

    /// <summary>
    /// The list must be present but may be empty. This is no iterator, so the exception comes at
    /// the call and not at the first step of the loop.
    /// </summary>
    private static IEnumerable<JsonElement> Array(JsonElement e, string key, string name) =>
        e.TryGetProperty(key, out var a) && a.ValueKind == JsonValueKind.Array
            ? a.EnumerateArray().ToArray()
            : throw new InvalidDataException($"Bone template '{name}' has no '{key}' list");

    /// <summary>
    /// A value of the wrong kind counts as absent. An empty string is returned as it is, so the
    /// defaults that callers add with ?? do not replace it.
    /// </summary>
    private static string? OptionalString(JsonElement e, string key) =>
        e.TryGetProperty(key, out var v) && v.ValueKind == JsonValueKind.String ? v.GetString() : null;

    private static string RequiredString(JsonElement e, string key, string name) =>
        OptionalString(e, key) is { Length: > 0 } s ? s : throw new InvalidDataException($"An entry of '{name}' has no '{key}'");

    /// <summary>
    /// Never refuses an array for its contents: [10] and [10, "a"] both give (0, 0), with no
    /// half-read vector.
    /// </summary>
    private static Vector2 Vector(JsonElement e, string key) =>
        e.TryGetProperty(key, out var v) && v.ValueKind == JsonValueKind.Array && v.GetArrayLength() == 2 && Number(v[0], out var x) && Number(v[1], out var y)
            ? new Vector2(x, y)
            : Vector2.Zero;

    /// <summary>
    /// Only an absent or non-string value takes the fallback; text that does not parse as a colour
    /// refuses the template.
    /// </summary>
    private static Color Colour(JsonElement e, string key, Color fallback, string name)
    {
        if (OptionalString(e, key) is not { } text)
        {
            return fallback;
        }

        return Color.TryParseHex(text, out var colour) ? colour : throw new InvalidDataException($"'{name}' has a bad colour '{text}'");
    }

    private static T Enumeration<T>(JsonElement e, string key, T fallback, string name)
        where T : struct, Enum
    {
        if (OptionalString(e, key) is not { } text)
        {
            return fallback;
        }

        // Enum.TryParse also accepts numeric text, so "99" would parse without naming a member;
        // IsDefined rejects it.
        return Enum.TryParse<T>(text, ignoreCase: false, out var value) && Enum.IsDefined(value)
            ? value
            : throw new InvalidDataException($"'{name}' has an unknown {key} '{text}'");
    }

    /// <summary>
    /// The kind is tested first because TryGetSingle throws on anything but a number. The finite
    /// test stops values too large for a float, such as 1e99, from entering as infinity.
    /// </summary>
    private static bool Number(JsonElement e, out float value)
    {
        value = 0f;
        return e.ValueKind == JsonValueKind.Number && e.TryGetSingle(out value) && float.IsFinite(value);
    }

    private static bool Whole(JsonElement e, out int value)
    {
        value = 0;
        return e.ValueKind == JsonValueKind.Number && e.TryGetInt32(out value);
    }
}
