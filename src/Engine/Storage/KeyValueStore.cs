using System.Globalization;
using System.Text.Json;
using Engine.Diagnostics;

namespace Engine.Storage;

/// <summary>
/// The device's key-value settings store (ints, floats and texts under fixed keys). Values live in
/// memory and reach the disk on <see cref="Save"/>, written atomically to one owner-only file; the
/// world saves the device store at the end of every frame in which keys changed, and the keys
/// named in <see cref="FlushAtOnce"/> are written the moment they change.
/// A key holds one value of one kind; setting another kind replaces it.
/// </summary>
public sealed partial class KeyValueStore
{
    public const string DefaultFileName = "settings.json";

    private static readonly HashSet<string> ImmediateKeys = new(StringComparer.Ordinal);
    private static KeyValueStore? device;
    private readonly Dictionary<string, Entry> entries = new(StringComparer.Ordinal);
    private bool dirty;
    private int together;
    private bool writeAfterTogether;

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

    /// <summary>
    /// Keys whose loss a crash must never cause (those that identify the player): a change to
    /// one of them is written at once instead of at the end of the frame.
    /// </summary>
    public static void FlushAtOnce(params string[] keys)
    {
        lock (ImmediateKeys)
        {
            ImmediateKeys.UnionWith(keys);
        }
    }

    /// <summary>
    /// Makes <paramref name="changes"/> and writes what of them is written at once in one write
    /// at the end, so that keys which only mean something together never reach the disk apart.
    /// </summary>
    public void Together(Action changes)
    {
        ArgumentNullException.ThrowIfNull(changes);
        together++;
        try
        {
            changes();
        }
        finally
        {
            together--;
            if (together == 0 && writeAfterTogether)
            {
                writeAfterTogether = false;
                Save();
            }
        }
    }

    /// <summary>The end-of-frame write of the device store, when one was created and keys changed.</summary>
    public static void SaveDeviceIfChanged() => device?.Save();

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

    public void DeleteKey(string key)
    {
        if (entries.Remove(key))
        {
            Changed(key);
        }
    }

    /// <summary>Removes every key; written at once, since the identifying keys go with them.</summary>
    public void DeleteAll()
    {
        if (entries.Count == 0)
        {
            return;
        }

        entries.Clear();
        dirty = true;
        Save();
    }

    private void Put(string key, Entry entry)
    {
        ArgumentNullException.ThrowIfNull(key);
        if (entries.TryGetValue(key, out var old) && old == entry)
        {
            return;
        }

        entries[key] = entry;
        Changed(key);
    }

    private void Changed(string key)
    {
        dirty = true;
        bool immediate;
        lock (ImmediateKeys)
        {
            immediate = ImmediateKeys.Contains(key);
        }

        if (immediate && together > 0)
        {
            writeAfterTogether = true;
        }
        else if (immediate)
        {
            Save();
        }
    }

    private enum Kind
    {
        Int,
        Float,
        Text,
    }

    private readonly record struct Entry(Kind Kind, double Number, string? Text);
}
