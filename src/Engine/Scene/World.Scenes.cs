using Engine.Diagnostics;

namespace Engine.Scene;

public sealed partial class World
{
    private string? pendingScene;

    /// <summary>The name of the scene that was loaded last.</summary>
    public string? SceneName { get; private set; }

    /// <summary>Keeps an object (a root) and its children through scene loads.</summary>
    public void DontDestroyOnLoad(SceneObject target)
    {
        target.Transform.Root.GameObject.Persistent = true;
    }

    /// <summary>
    /// Loads a scene at the end of the current frame (at once outside a frame): every root not
    /// kept through loads is destroyed, then the scene's builder (a template registered under
    /// with <see cref="Templates.ResourceRegistry.RegisterScene"/>) creates the new objects.
    /// </summary>
    public void LoadScene(string name)
    {
        pendingScene = name;
        if (!InFrame)
        {
            ApplyPendingSceneLoad();
        }
    }

    private void ApplyPendingSceneLoad()
    {
        if (pendingScene is null)
        {
            return;
        }

        var name = pendingScene;
        pendingScene = null;
        foreach (var root in roots.ToList())
        {
            if (!root.Persistent)
            {
                Lifecycle.DestroyNow(root);
            }
        }

        Lifecycle.EndOfFrame();
        SceneName = name;
        var scene = Resources.FindScene(name);
        if (scene is null)
        {
            Log.Error($"[World] -> LoadScene : no scene named '{name}'");
            return;
        }

        var previous = Current;
        Current = this;
        scene(this);
        Current = previous ?? this;
    }
}
