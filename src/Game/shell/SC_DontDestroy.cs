namespace Game.Shell;

/// <summary>Keeps its object through scene loads.</summary>
public sealed class SC_DontDestroy : Component
{
    protected override void Awake() => World.DontDestroyOnLoad(GameObject);
}
