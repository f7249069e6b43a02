/*
 * Builds an AnimationClip from JSON text: Parse reads the header values, then hands each curve to
 * ReadCurve and each event entry to ReadEvent, in file order. A bad curve, key or event costs only
 * itself and a warning, and an unusable frame rate or length is passed over without one.
 * ClipLibrary calls Parse, catches what it throws and caches the outcome.
 */
using System.Numerics;
using System.Text.Json;
using Engine.Diagnostics;

namespace Engine.Animation;

/// <summary>
/// Reads a clip from its JSON form:
/// <code>
/// { "name": "DmgLabel", "frameRate": 30, "length": 30, "wrap": "Once",
///   "curves": { "position.y": [[0, 0], [30, 60]], "alpha": [[0, 1], [30, 0]] },
///   "events": [ { "frame": 12, "function": "Attack", "int": 0 } ] }
/// </code>
/// Channels: position.x, position.y, scale.x, scale.y, rotation.z, alpha. An event carries at most
/// one of "float", "int", "vector" ([x, y]), "template", "enum", "sound" or "text". Bad keys and
/// events are skipped with a log line; the rest of the clip is kept.
/// </summary>
public static class ClipJson
{
    /// <summary>
    /// Lookup is exact and case sensitive, so "Position.X" is dropped as unknown. A new channel can
    /// be read from files only once it has an entry here.
    /// </summary>
    private static readonly Dictionary<string, ClipChannel> ChannelNames = new(StringComparer.Ordinal)
    {
        ["position.x"] = ClipChannel.PositionX,
        ["position.y"] = ClipChannel.PositionY,
        ["scale.x"] = ClipChannel.ScaleX,
        ["scale.y"] = ClipChannel.ScaleY,
        ["rotation.z"] = ClipChannel.RotationZ,
        ["alpha"] = ClipChannel.Alpha,
    };

    /// <summary>
    /// The order is a precedence: ReadEvent takes the first of these keys that is present.
    /// </summary>
    private static readonly (string Key, EventArgumentKind Kind)[] TextArguments =
    {
        ("template", EventArgumentKind.Template),
        ("enum", EventArgumentKind.Enumeration),
        ("sound", EventArgumentKind.Sound),
        ("text", EventArgumentKind.Text),
    };

    /// <summary>Parses a clip; <paramref name="fallbackName"/> names it when the text has no name.</summary>
    public static AnimationClip Parse(string json, string fallbackName)
    {
        // Broken text throws JsonException and a root that is not an object throws
        // InvalidOperationException. These are not handled here; ClipLibrary logs them and caches
        // null for the path.
        using var document = JsonDocument.Parse(json);
        var root = document.RootElement;
        var name = root.TryGetProperty("name", out var n) && n.ValueKind == JsonValueKind.String ? n.GetString()! : fallbackName;
        var rate = root.TryGetProperty("frameRate", out var r) && Number(r, out var rv) ? rv : AnimationClip.DefaultFrameRate;
        var clip = new AnimationClip(name, rate);
        // A length of 0 is set; a negative or unreadable one leaves ExplicitLength as the
        // constructor left it.
        if (root.TryGetProperty("length", out var l) && Number(l, out var lv) && lv >= 0f)
        {
            clip.ExplicitLength = lv;
        }

        if (root.TryGetProperty("wrap", out var w) && w.ValueKind == JsonValueKind.String)
        {
            // Case matters, so "loop" is unknown and the clip keeps the mode it was built with.
            // Numeric text parses as well: "2" is Loop.
            if (Enum.TryParse<WrapMode>(w.GetString(), ignoreCase: false, out var mode))
            {
                clip.WrapMode = mode;
            }
            else
            {
                Log.Warning($"[ClipJson] -> Parse : clip '{name}' has unknown wrap '{w.GetString()}'");
            }
        }

        if (root.TryGetProperty("curves", out var curves) && curves.ValueKind == JsonValueKind.Object)
        {
            foreach (var curve in curves.EnumerateObject())
            {
                ReadCurve(clip, curve);
            }
        }

        if (root.TryGetProperty("events", out var events) && events.ValueKind == JsonValueKind.Array)
        {
            foreach (var e in events.EnumerateArray())
            {
                // ReadEvent reports a bad entry as null and does not log, because the clip's name
                // is known only here.
                if (ReadEvent(e) is { } clipEvent)
                {
                    clip.AddEvent(clipEvent);
                }
                else
                {
                    Log.Warning($"[ClipJson] -> Parse : clip '{name}' drops a bad event {e.GetRawText()}");
                }
            }
        }

        return clip;
    }

    private static void ReadCurve(AnimationClip clip, JsonProperty curve)
    {
        if (!ChannelNames.TryGetValue(curve.Name, out var channel) || curve.Value.ValueKind != JsonValueKind.Array)
        {
            Log.Warning($"[ClipJson] -> Parse : clip '{clip.Name}' drops curve '{curve.Name}'");
            return;
        }

        var keys = new List<Keyframe>();
        foreach (var key in curve.Value.EnumerateArray())
        {
            // The array test must come before GetArrayLength, which throws on other kinds and
            // would lose the whole clip instead of one key. From [[0, 0], ["a", 5], [30, 60]] the
            // keys at 0 and 30 are kept.
            if (key.ValueKind == JsonValueKind.Array && key.GetArrayLength() == 2 && Number(key[0], out var f) && Number(key[1], out var v))
            {
                keys.Add(new Keyframe(f, v));
            }
            else
            {
                Log.Warning($"[ClipJson] -> Parse : clip '{clip.Name}' drops key {key.GetRawText()} of '{curve.Name}'");
            }
        }

        // Keys are passed on in file order, and the call is made even when none survived.
        clip.SetCurve(channel, keys);
    }

    private static ClipEvent? ReadEvent(JsonElement e)
    {
        // The object test comes first because TryGetProperty throws on other kinds. Frame 0 is
        // valid; a negative frame or an empty function name makes the entry bad.
        if (e.ValueKind != JsonValueKind.Object
            || !e.TryGetProperty("frame", out var fe) || !Number(fe, out var frame) || frame < 0f
            || !e.TryGetProperty("function", out var fn) || fn.ValueKind != JsonValueKind.String || string.IsNullOrEmpty(fn.GetString()))
        {
            return null;
        }

        var function = fn.GetString()!;
        // The first argument key found decides, in the order float, int, vector, then
        // TextArguments. If its value is unusable the event is dropped and later keys are not
        // tried: { "float": "x", "int": 3 } gives null, not an event with 3.
        if (e.TryGetProperty("float", out var fv))
        {
            return Number(fv, out var value) ? ClipEvent.WithFloat(frame, function, value) : null;
        }

        if (e.TryGetProperty("int", out var iv))
        {
            return Whole(iv, out var value) ? ClipEvent.WithInt(frame, function, value) : null;
        }

        if (e.TryGetProperty("vector", out var vv))
        {
            return vv.ValueKind == JsonValueKind.Array && vv.GetArrayLength() == 2 && Number(vv[0], out var x) && Number(vv[1], out var y)
                ? ClipEvent.WithVector(frame, function, new Vector2(x, y))
                : null;
        }

        foreach (var (key, kind) in TextArguments)
        {
            if (e.TryGetProperty(key, out var tv))
            {
                return tv.ValueKind == JsonValueKind.String ? ClipEvent.WithText(frame, function, kind, tv.GetString()!) : null;
            }
        }

        // With no argument key, Kind keeps its default None, and EventDispatcher sends a null
        // argument.
        return new ClipEvent(frame, function);
    }

    /// <summary>
    /// Accepts finite JSON numbers only; quoted numbers fail. The value is set up front because the
    /// &amp;&amp; chain may end before TryGetSingle assigns it.
    /// </summary>
    private static bool Number(JsonElement e, out float value)
    {
        value = 0f;
        return e.ValueKind == JsonValueKind.Number && e.TryGetSingle(out value) && float.IsFinite(value);
    }

    /// <summary>
    /// Fractions and numbers outside the int range fail, so "int": 2.5 drops its event and is not
    /// rounded.
    /// </summary>
    private static bool Whole(JsonElement e, out int value)
    {
        value = 0;
        return e.ValueKind == JsonValueKind.Number && e.TryGetInt32(out value);
    }
}
