namespace Game.Shop;

/// <summary>Switches a gem pack's double-bonus decoration: one group shows while the bonus is open, the other while it is not.</summary>
public sealed class SC_GemEvent : Component
{
    public SceneObject?[] eventObject = Array.Empty<SceneObject?>();
    public SceneObject?[] notEventObject = Array.Empty<SceneObject?>();

    public void SetEventObject(bool on)
    {
        foreach (var o in eventObject)
        {
            if (o != null)
            {
                o.SetActive(on);
            }
        }

        foreach (var o in notEventObject)
        {
            if (o != null)
            {
                o.SetActive(!on);
            }
        }
    }
}
