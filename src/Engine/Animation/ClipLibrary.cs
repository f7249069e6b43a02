using System.Text.Json;
using Engine.Diagnostics;
using Engine.Storage;

namespace Engine.Animation;

/// <summary>
/// Clips by resource path: "SkillAnimation/GenericSkill" is the file
/// content/anim/SkillAnimation/GenericSkill.json. A clip is read once and then shared.
/// </summary>
public static class ClipLibrary
{
    public const string Folder = "anim";

    private static readonly Dictionary<string, AnimationClip?> Cache = new(StringComparer.Ordinal);
    private static readonly object Gate = new();

    /// <summary>The clip at <paramref name="path"/>, or null (with a log line) when there is none or it is unreadable.</summary>
    public static AnimationClip? Load(string path)
    {
        lock (Gate)
        {
            if (Cache.TryGetValue(path, out var cached))
            {
                return cached;
            }

            var clip = Read(path);
            Cache[path] = clip;
            return clip;
        }
    }

    public static bool Exists(string path) => ContentFolder.Exists($"{Folder}/{path}.json");

    /// <summary>Forgets what was read (for tests that change the content folder).</summary>
    public static void Clear()
    {
        lock (Gate)
        {
            Cache.Clear();
        }
    }

    private static AnimationClip? Read(string path)
    {
        if (string.IsNullOrWhiteSpace(path) || !ContentFolder.TryResolve($"{Folder}/{path}.json", out var file) || !File.Exists(file))
        {
            Log.Warning($"[ClipLibrary] -> Load : no clip at '{path}'");
            return null;
        }

        try
        {
            var name = path.Contains('/') ? path[(path.LastIndexOf('/') + 1)..] : path;
            return ClipJson.Parse(File.ReadAllText(file), name);
        }
        catch (Exception e) when (e is JsonException or IOException or InvalidOperationException)
        {
            Log.Error($"[ClipLibrary] -> Load : clip '{path}' is unreadable: {e.Message}");
            return null;
        }
    }
}
