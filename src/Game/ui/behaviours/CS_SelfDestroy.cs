namespace Game.Ui;

/// <summary>Lets a scene event destroy the object at once.</summary>
public sealed class CS_SelfDestroy : Component
{
    /// <summary>Destroys the object now, not at the end of the frame.</summary>
    public void selfDestroy() => World.DestroyImmediate(GameObject);
}
