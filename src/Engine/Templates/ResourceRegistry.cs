/*
 * Maps paths to templates and scene names to scene builders, running no builder on registration: a
 * template's builder runs on each instantiation, and scene builders are only handed out by name.
 */
using Engine.Diagnostics;
using Engine.Scene;

namespace Engine.Templates;

/// <summary>
/// Built-in resources by path ("Prefab/BtMonsterIcon"): templates registered by the game's
/// builders, and scene builders by scene name.
/// </summary>
public sealed class ResourceRegistry
{
    private readonly Dictionary<string, Template> templates = new(StringComparer.Ordinal);
    private readonly Dictionary<string, Action<World>> scenes = new(StringComparer.Ordinal);
    /// <summary>
    /// Passed to each instantiation, so it takes precedence over the parent's world and the current
    /// one.
    /// </summary>
    private readonly World world;

    internal ResourceRegistry(World world)
    {
        this.world = world;
    }

    /// <summary>
    /// A live view of the keys, so registering a new path while enumerating it makes the
    /// enumeration throw.
    /// </summary>
    public IEnumerable<string> Paths => templates.Keys;

    public Template Register(string path, Action<SceneObject> build)
    {
        // "Prefab/BtMonsterIcon" gives "BtMonsterIcon", and its instances are named
        // "BtMonsterIcon(Clone)".
        var name = path.Contains('/') ? path[(path.LastIndexOf('/') + 1)..] : path;
        var template = new Template(name, build);
        templates[path] = template;
        return template;
    }

    /// <summary>
    /// Replaces any template at the path; the template keeps its own name, whatever the path says.
    /// </summary>
    public void Register(string path, Template template) => templates[path] = template;

    public void RegisterScene(string name, Action<World> build) => scenes[name] = build;

    public bool Exists(string path) => templates.ContainsKey(path);

    public Template? Load(string path)
    {
        if (templates.TryGetValue(path, out var template))
        {
            return template;
        }

        Log.Warning($"[ResourceRegistry] -> Load : no resource at '{path}'");
        return null;
    }

    /// <summary>Instantiates the template at <paramref name="path"/>; null when there is none.</summary>
    public SceneObject? Instantiate(string path, Transform? parent = null) => Load(path)?.Instantiate(parent, world);

    /// <summary>
    /// Unlike a failed Load, an unknown name gives null without a warning.
    /// </summary>
    internal Action<World>? FindScene(string name) => scenes.GetValueOrDefault(name);
}
