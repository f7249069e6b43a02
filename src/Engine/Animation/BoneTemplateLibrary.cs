using System.Text.Json;
using Engine.Diagnostics;
using Engine.Scene;
using Engine.Storage;
using Engine.Templates;

namespace Engine.Animation;

/// <summary>
/// Bone templates from content/bone/&lt;name&gt;.json, read once, and the scene templates that build
/// figures from them (registered under the resource paths the game's records name).
/// </summary>
public static class BoneTemplateLibrary
{
    public const string Folder = "bone";

    private static readonly Dictionary<string, BoneTemplateData?> Cache = new(StringComparer.Ordinal);
    private static readonly object Gate = new();

    /// <summary>The template data named <paramref name="name"/>, or null (with a log line).</summary>
    public static BoneTemplateData? Load(string name)
    {
        lock (Gate)
        {
            if (!Cache.TryGetValue(name, out var data))
            {
                data = Read(name);
                Cache[name] = data;
            }

            return data;
        }
    }

    /// <summary>
    /// A scene template that builds the figure: a root named <paramref name="objectName"/> (the
    /// template's own name by default) with the player on it and the parts below.
    /// </summary>
    public static Template CreateTemplate(BoneTemplateData data, string? objectName = null) =>
        new(objectName ?? data.Name, root => root.AddComponent<BoneAnimation>().Build(data));

    /// <summary>
    /// Registers a figure of the template file <paramref name="name"/> under
    /// <paramref name="resourcePath"/>; its objects are named after the path's last part.
    /// False (with a log line) when the file is missing or bad.
    /// </summary>
    public static bool Register(ResourceRegistry registry, string resourcePath, string name)
    {
        var data = Load(name);
        if (data is null)
        {
            return false;
        }

        registry.Register(resourcePath, root => root.AddComponent<BoneAnimation>().Build(data));
        return true;
    }

    /// <summary>Builds a figure directly under <paramref name="parent"/> (for code that has no resource path).</summary>
    public static SceneObject Instantiate(BoneTemplateData data, Transform? parent = null) => CreateTemplate(data).Instantiate(parent);

    private static BoneTemplateData? Read(string name)
    {
        if (!ContentFolder.TryResolve($"{Folder}/{name}.json", out var file) || !File.Exists(file))
        {
            Log.Warning($"[BoneTemplateLibrary] -> Load : no bone template '{name}'");
            return null;
        }

        try
        {
            return BoneTemplateJson.Parse(File.ReadAllText(file), name);
        }
        catch (Exception e) when (e is JsonException or InvalidDataException or IOException or InvalidOperationException)
        {
            Log.Error($"[BoneTemplateLibrary] -> Load : bone template '{name}' is unusable: {e.Message}");
            return null;
        }
    }
}
