using System.Globalization;
using System.Text.Json;
using Engine.Diagnostics;

namespace Engine.Storage;

/// <summary>
/// The store's file: each write replaces it atomically and keeps the file it replaced as the
/// previous good copy. A file that does not read is kept aside as "….damaged" (numbered after the first) and the previous
/// copy is loaded, so a damaged file never costs the key that identifies the player. A file that
/// cannot be written is reported once; the store then goes on in memory.
/// </summary>
public sealed partial class KeyValueStore
{
    public const string PreviousSuffix = ".previous";
    public const string DamagedSuffix = ".damaged";

    /// <summary>
    /// Told once per store when its file cannot be written (no room, no rights, a directory in
    /// its place), with a sentence that says so; the host or game shows it to the player.
    /// </summary>
    public static Action<string>? WriteFailedHook { get; set; }

    /// <summary>Why the file could not be written, once that happened; null while writes succeed.</summary>
    public string? WriteFailure { get; private set; }

    private string? resetKeptAs;

    public void Save()
    {
        if (FilePath is null || !dirty || WriteFailure is not null)
        {
            return;
        }

        try
        {
            OwnerOnlyFile.WriteAllBytesAtomic(FilePath, Serialize(), FilePath + PreviousSuffix);
            dirty = false;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            WriteFailure = $"The settings file {Path.GetFileName(FilePath)} cannot be written ({e.Message}). The game goes on, but changes made from now on are lost when it closes.";
            Log.Error($"[KeyValueStore] -> Save : {WriteFailure}");
            WriteFailedHook?.Invoke(WriteFailure);
        }
    }

    private byte[] Serialize()
    {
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

        return buffer.ToArray();
    }

    private void Load()
    {
        if (FilePath is null)
        {
            return;
        }

        var previous = FilePath + PreviousSuffix;
        string? keptAs = null;
        if (File.Exists(FilePath))
        {
            if (TryLoad(FilePath))
            {
                return;
            }

            // Kept for inspection under a name of its own; the next write makes a new file from the previous copy.
            keptAs = TryMove(FilePath);
        }
        else if (!File.Exists(previous))
        {
            return;
        }
        else
        {
            // A stop between the two steps of a write leaves the previous copy only.
            Log.Warning("[KeyValueStore] -> Load : no settings file, loading the previous copy");
        }

        if (File.Exists(previous) && TryLoad(previous))
        {
            dirty = true;
            return;
        }

        // Neither copy reads: the settings start from their defaults, and the player is told once.
        // An unreadable previous copy is kept too, before the next write replaces it.
        var kept = keptAs ?? FilePath;
        if (File.Exists(previous))
        {
            kept = TryMove(previous) ?? previous;
        }

        resetKeptAs = kept;
        Log.Error("[KeyValueStore] -> Load : no readable previous copy, starting empty");
    }

    /// <summary>Where the damaged file was kept when neither copy read and the settings were reset; told once, then null.</summary>
    public string? TakeReset()
    {
        var kept = resetKeptAs;
        resetKeptAs = null;
        return kept;
    }

    // The damaged file under the first free "….damaged" name (never over an earlier kept copy); null when it could not be moved.
    private static string? TryMove(string from)
    {
        try
        {
            var aside = KeptAside.Move(from, DamagedSuffix);
            Log.Error($"[KeyValueStore] -> Load : unreadable {Path.GetFileName(from)} kept as {Path.GetFileName(aside)}");
            return aside;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"[KeyValueStore] -> Load : unreadable {Path.GetFileName(from)} could not be kept aside ({e.GetType().Name})");
            return null;
        }
    }

    private bool TryLoad(string path)
    {
        var read = new Dictionary<string, Entry>(StringComparer.Ordinal);
        try
        {
            using var doc = JsonDocument.Parse(File.ReadAllBytes(path));
            if (doc.RootElement.ValueKind != JsonValueKind.Object)
            {
                return false;
            }

            foreach (var property in doc.RootElement.EnumerateObject())
            {
                if (!TryReadEntry(property.Value, out var entry))
                {
                    Log.Warning($"[KeyValueStore] -> Load : dropped unreadable value of '{property.Name}'");
                    continue;
                }

                read[property.Name] = entry;
            }
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException)
        {
            Log.Warning($"[KeyValueStore] -> Load : {Path.GetFileName(path)} does not read ({e.GetType().Name})");
            return false;
        }

        entries.Clear();
        foreach (var (key, entry) in read)
        {
            entries[key] = entry;
        }

        return true;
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
}
