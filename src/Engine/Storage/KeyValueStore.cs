using System.Globalization;
using System.Text.Json;
using Engine.Diagnostics;

namespace Engine.Storage;

/// <summary>
/// The device's key-value settings store (ints, floats and texts under fixed keys). Values live in
/// memory and reach the disk on <see cref="Save"/>, written atomically to one owner-only file.
/// A key holds one value of one kind; setting another kind replaces it.
/// </summary>
public sealed class KeyValueStore
{
    public const string DefaultFileName = "settings.json";

    private static KeyValueStore? device;
    private readonly Dictionary<string, Entry> entries = new(StringComparer.Ordinal);
    private bool dirty;

    public KeyValueStore(string? filePath)
    {
        FilePath = filePath;
        Load();
    }

    /// <summary>The store the game uses; created on first use in the data folder.</summary>
    public static KeyValueStore Device
    {
        get => device ??= new KeyValueStore(DataFolder.File(DefaultFileName));
        set => device = value;
    }

    /// <summary>Null for a store that lives in memory only (tests).</summary>
    public string? FilePath { get; }

    public int Count => entries.Count;

    public static KeyValueStore InMemory() => new(null);

    public bool HasKey(string key) => entries.ContainsKey(key);

    public int GetInt(string key, int defaultValue = 0) =>
        entries.TryGetValue(key, out var e) && e.Kind == Kind.Int ? (int)e.Number : defaultValue;

    public float GetFloat(string key, float defaultValue = 0f) =>
        entries.TryGetValue(key, out var e) && e.Kind == Kind.Float ? (float)e.Number : defaultValue;

    public string GetString(string key, string defaultValue = "") =>
        entries.TryGetValue(key, out var e) && e.Kind == Kind.Text ? e.Text! : defaultValue;

    public void SetInt(string key, int value) => Put(key, new Entry(Kind.Int, value, null));

    public void SetFloat(string key, float value) => Put(key, new Entry(Kind.Float, value, null));

    public void SetString(string key, string value) => Put(key, new Entry(Kind.Text, 0, value ?? string.Empty));

    public void DeleteKey(string key) => dirty |= entries.Remove(key);

    public void DeleteAll()
    {
        dirty |= entries.Count > 0;
        entries.Clear();
    }

    public void Save()
    {
        if (FilePath is null || !dirty)
        {
            return;
        }

        using var buffer = new MemoryStream();
        using (var writer = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true }))
        {
            writer.WriteStartObject();
            foreach (var (key, entry) in entries)
            {
                writer.WritePropertyName(key);
                writer.WriteStartObject();
                switch (entry.Kind)
                {
                    case Kind.Int:
                        writer.WriteNumber("i", (int)entry.Number);
                        break;
                    case Kind.Float:
                        writer.WriteString("f", ((float)entry.Number).ToString("R", CultureInfo.InvariantCulture));
                        break;
                    default:
                        writer.WriteString("s", entry.Text);
                        break;
                }

                writer.WriteEndObject();
            }

            writer.WriteEndObject();
        }

        OwnerOnlyFile.WriteAllBytesAtomic(FilePath, buffer.ToArray());
        dirty = false;
    }

    private void Put(string key, Entry entry)
    {
        ArgumentNullException.ThrowIfNull(key);
        if (entries.TryGetValue(key, out var old) && old == entry)
        {
            return;
        }

        entries[key] = entry;
        dirty = true;
    }

    private void Load()
    {
        if (FilePath is null || !File.Exists(FilePath))
        {
            return;
        }

        try
        {
            using var doc = JsonDocument.Parse(File.ReadAllBytes(FilePath));
            foreach (var property in doc.RootElement.EnumerateObject())
            {
                if (!TryReadEntry(property.Value, out var entry))
                {
                    Log.Warning($"[KeyValueStore] -> Load : dropped unreadable value of '{property.Name}'");
                    continue;
                }

                entries[property.Name] = entry;
            }
        }
        catch (Exception e) when (e is JsonException or IOException or InvalidOperationException)
        {
            // A damaged settings file must not stop the game; it starts with defaults and the
            // next save replaces the file.
            Log.Error($"[KeyValueStore] -> Load : unreadable settings file, starting empty ({e.Message})");
            entries.Clear();
        }
    }

    private static bool TryReadEntry(JsonElement value, out Entry entry)
    {
        entry = default;
        if (value.ValueKind != JsonValueKind.Object)
        {
            return false;
        }

        if (value.TryGetProperty("i", out var i) && i.TryGetInt32(out var number))
        {
            entry = new Entry(Kind.Int, number, null);
            return true;
        }

        if (value.TryGetProperty("f", out var f) && f.ValueKind == JsonValueKind.String &&
            float.TryParse(f.GetString(), NumberStyles.Float, CultureInfo.InvariantCulture, out var single))
        {
            entry = new Entry(Kind.Float, single, null);
            return true;
        }

        if (value.TryGetProperty("s", out var s) && s.ValueKind == JsonValueKind.String)
        {
            entry = new Entry(Kind.Text, 0, s.GetString());
            return true;
        }

        return false;
    }

    private enum Kind
    {
        Int,
        Float,
        Text,
    }

    private readonly record struct Entry(Kind Kind, double Number, string? Text);
}
