using System.Globalization;
using System.Text.Json;

namespace Game.Platform;

/// <summary>
/// The settings of the build: one flat JSON object in the content folder holding the values that
/// are fixed for a release (edition, server choice, game version, the shared guest password, store
/// and community links). Reading is tolerant: a missing or damaged file, a missing key or a value
/// of the wrong kind gives the caller's built-in default and one log line naming the key. Values
/// are never logged, since some of them are secrets.
/// </summary>
public sealed class BuildSettings
{
    public const string RelativePath = "settings/build-settings.json";

    private static BuildSettings? current;

    private readonly Dictionary<string, JsonElement> values;
    private readonly HashSet<string> reported = new(StringComparer.Ordinal);

    private BuildSettings(Dictionary<string, JsonElement> values, string source)
    {
        this.values = values;
        Source = source;
    }

    /// <summary>The settings the game uses: the content folder's file, read on first use. Settable for tests.</summary>
    public static BuildSettings Current
    {
        get => current ??= LoadFromContent();
        set => current = value;
    }

    /// <summary>Where the values came from (a file path, or a label for settings made in code).</summary>
    public string Source { get; }

    public int Count => values.Count;

    public static BuildSettings LoadFromContent()
    {
        if (!ContentFolder.TryResolve(RelativePath, out var path))
        {
            Log.Error($"[BuildSettings] -> LoadFromContent : '{RelativePath}' is not inside the content folder");
            return Empty("no file");
        }

        return Load(path);
    }

    public static BuildSettings Load(string path)
    {
        if (!File.Exists(path))
        {
            Log.Warning($"[BuildSettings] -> Load : no settings file at '{path}', every setting takes its built-in default");
            return Empty(path);
        }

        try
        {
            return Parse(File.ReadAllText(path), path);
        }
        catch (IOException e)
        {
            Log.Error($"[BuildSettings] -> Load : cannot read '{path}' ({e.GetType().Name}), every setting takes its built-in default");
            return Empty(path);
        }
        catch (UnauthorizedAccessException e)
        {
            Log.Error($"[BuildSettings] -> Load : cannot read '{path}' ({e.GetType().Name}), every setting takes its built-in default");
            return Empty(path);
        }
    }

    /// <summary>Settings from JSON text; text that is not one JSON object gives empty settings and an error line.</summary>
    public static BuildSettings Parse(string json, string source = "text")
    {
        try
        {
            using var doc = JsonDocument.Parse(json, new JsonDocumentOptions { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true });
            if (doc.RootElement.ValueKind != JsonValueKind.Object)
            {
                Log.Error($"[BuildSettings] -> Parse : '{source}' does not hold one JSON object, every setting takes its built-in default");
                return Empty(source);
            }

            var map = new Dictionary<string, JsonElement>(StringComparer.Ordinal);
            foreach (var property in doc.RootElement.EnumerateObject())
            {
                map[property.Name] = property.Value.Clone();
            }

            return new BuildSettings(map, source);
        }
        catch (JsonException e)
        {
            // The message names a line and position, never the text itself.
            Log.Error($"[BuildSettings] -> Parse : '{source}' is not valid JSON (line {e.LineNumber}), every setting takes its built-in default");
            return Empty(source);
        }
    }

    public static BuildSettings Empty(string source = "empty") => new(new Dictionary<string, JsonElement>(StringComparer.Ordinal), source);

    /// <summary>A copy of these settings with one text value replaced (a run's choice over the file's).</summary>
    public BuildSettings With(string key, string text)
    {
        var map = new Dictionary<string, JsonElement>(values, StringComparer.Ordinal)
        {
            [key] = JsonSerializer.SerializeToElement(text),
        };
        return new BuildSettings(map, Source + " with " + key);
    }

    public bool HasKey(string key) => values.ContainsKey(key);

    public string GetString(string key, string defaultValue)
    {
        if (TryGet(key, JsonValueKind.String, "a text", out var value))
        {
            return value.GetString() ?? defaultValue;
        }

        return defaultValue;
    }

    public int GetInt(string key, int defaultValue)
    {
        if (TryGet(key, JsonValueKind.Number, "a whole number", out var value))
        {
            if (value.TryGetInt32(out var number))
            {
                return number;
            }

            ReportOnce(key, $"'{key}' is not a whole number in range, using the built-in default");
        }

        return defaultValue;
    }

    public bool GetBool(string key, bool defaultValue)
    {
        if (values.TryGetValue(key, out var value) && value.ValueKind is JsonValueKind.True or JsonValueKind.False)
        {
            return value.GetBoolean();
        }

        ReportMissingOrWrong(key, "true or false");
        return defaultValue;
    }

    /// <summary>An enumeration value given by its exact member name ("HARROWBY"); numbers and combinations are refused, so a typo cannot pick another member.</summary>
    public TEnum GetEnum<TEnum>(string key, TEnum defaultValue)
        where TEnum : struct, Enum
    {
        if (TryGet(key, JsonValueKind.String, "a member name of " + typeof(TEnum).Name, out var value))
        {
            var text = value.GetString();
            if (text is not null && Enum.GetNames<TEnum>().Contains(text, StringComparer.Ordinal))
            {
                return Enum.Parse<TEnum>(text);
            }

            ReportOnce(key, $"'{key}' names no member of {typeof(TEnum).Name}, using the built-in default");
        }

        return defaultValue;
    }

    private bool TryGet(string key, JsonValueKind kind, string expected, out JsonElement value)
    {
        if (values.TryGetValue(key, out value) && value.ValueKind == kind)
        {
            return true;
        }

        ReportMissingOrWrong(key, expected);
        return false;
    }

    private void ReportMissingOrWrong(string key, string expected)
    {
        var message = values.ContainsKey(key)
            ? $"'{key}' is not {expected}, using the built-in default"
            : $"no '{key}' in {Source}, using the built-in default";
        ReportOnce(key, message);
    }

    private void ReportOnce(string key, string message)
    {
        if (reported.Add(key))
        {
            Log.Warning(string.Create(CultureInfo.InvariantCulture, $"[BuildSettings] -> Get : {message}"));
        }
    }
}
