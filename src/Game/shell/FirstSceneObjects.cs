namespace Game.Shell;

/// <summary>
/// The objects of the first scene while it is being built. Everything here is created inactive;
/// the scene's extensions add their components and set their links, and only then does the
/// scene come to life, so every creation call sees a finished scene, as the editor's scene did.
/// </summary>
public sealed class FirstSceneObjects
{
    private readonly List<SceneObject> roots = new();

    internal FirstSceneObjects(World world)
    {
        World = world;
    }

    public World World { get; }

    /// <summary>The object that carries the global state object.</summary>
    public SceneObject GlobalObject { get; internal set; } = null!;

    public SC_Global Global { get; internal set; } = null!;

    public CS_OS_Support OsSupport { get; internal set; } = null!;

    public SC_DataBase DataBase { get; internal set; } = null!;

    /// <summary>The object "TD"; the text table's component is added to it by its extension.</summary>
    public SceneObject TD { get; internal set; } = null!;

    /// <summary>The persistent object "G": the game-speed controller, and the audio channels once they exist.</summary>
    public SceneObject G { get; internal set; } = null!;

    public Camera MainCamera { get; internal set; } = null!;

    /// <summary>The main camera's first child: every screen mode is placed under it.</summary>
    public Transform CameraAnchor { get; internal set; } = null!;

    /// <summary>"Panel - Fade", the interface panel that dialogs and notices are parented to.</summary>
    public SceneObject PanelFade { get; internal set; } = null!;

    internal IReadOnlyList<SceneObject> Roots => roots;

    /// <summary>A new root object of the first scene; it becomes active with the rest of the scene.</summary>
    public SceneObject AddRoot(string name)
    {
        var o = new SceneObject(name, World);
        o.SetActive(false);
        roots.Add(o);
        return o;
    }

    /// <summary>A new object under <paramref name="parent"/> (local values identity).</summary>
    public static SceneObject AddChild(Transform parent, string name)
    {
        var o = new SceneObject(name, parent.GameObject.World);
        o.Transform.SetParent(parent, keepWorldPosition: false);
        return o;
    }
}
