using Engine.Diagnostics;
using Engine.Storage;

namespace Engine.Audio;

/// <summary>
/// Sounds by id, from the built-in resources under "sound/": the file content/sound/&lt;id&gt;.wav when
/// there is one, otherwise a tone generated from the id. Each id is loaded once and kept.
/// </summary>
public static class SoundLibrary
{
    public const string Folder = "sound";

    private static readonly Dictionary<string, SoundClip> Effects = new(StringComparer.Ordinal);
    private static readonly Dictionary<string, SoundClip> MusicLoops = new(StringComparer.Ordinal);
    private static readonly object Gate = new();

    /// <summary>The effect sound with this id (never null: a missing file gives the id's tone).</summary>
    public static SoundClip Load(string id) => Get(Effects, id, ToneGenerator.Effect);

    /// <summary>The music with this id; without a file, a generated loop.</summary>
    public static SoundClip LoadMusic(string id) => Get(MusicLoops, id, ToneGenerator.Music);

    /// <summary>Forgets loaded sounds (the game frees a screen's sounds when it leaves it).</summary>
    public static void Unload(string id)
    {
        lock (Gate)
        {
            Effects.Remove(id);
            MusicLoops.Remove(id);
        }
    }

    private static SoundClip Get(Dictionary<string, SoundClip> cache, string id, Func<string, int, SoundClip> generate)
    {
        ArgumentNullException.ThrowIfNull(id);
        lock (Gate)
        {
            if (!cache.TryGetValue(id, out var clip))
            {
                clip = ReadFile(id) ?? generate(id, SoundClip.DefaultSampleRate);
                cache[id] = clip;
            }

            return clip;
        }
    }

    private static SoundClip? ReadFile(string id)
    {
        if (!ContentFolder.TryResolve($"{Folder}/{id}.wav", out var file) || !File.Exists(file))
        {
            return null;
        }

        try
        {
            return WavFile.Decode(File.ReadAllBytes(file), id);
        }
        catch (Exception e) when (e is InvalidDataException or IOException)
        {
            Log.Warning($"[SoundLibrary] -> Load : '{id}' is unreadable ({e.Message}); a tone stands in");
            return null;
        }
    }
}
