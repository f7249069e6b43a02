namespace Game.Ui;

/// <summary>
/// A relay that buttons and animation events call by name: it passes a message on to another
/// scene object, and ends its own object at its second deactivation.
/// </summary>
public sealed class SC_SendMessage : Component
{
    public const int DISABLES_BEFORE_END = 2;

    public SceneObject? target;
    public string targetName = string.Empty;
    public string method = string.Empty;
    public int cnt;

    protected override void Start()
    {
        if (!string.IsNullOrEmpty(targetName))
        {
            target = World.Find(targetName);
        }
    }

    protected override void OnDisable()
    {
        cnt++;
        if (cnt == DISABLES_BEFORE_END)
        {
            Active();
        }
    }

    public void Send() => Relay(null);

    public void SendInt(int val) => Relay(val);

    public void SendString(string val) => Relay(val);

    public void SendSelf() => Relay(GameObject);

    public void SetMethod(string methodName) => method = methodName ?? string.Empty;

    /// <summary>Ends the relay's object at the end of the frame; also its answer to the scenario player's "Active".</summary>
    public void Active() => World.Destroy(GameObject);

    // A relay without a receiver (none set, or the named one was not found) sends nothing.
    private void Relay(object? argument)
    {
        if (target == null)
        {
            Log.Warning($"[SC_SendMessage] -> Send : '{Name}' has no receiver, {method} is not sent");
            return;
        }

        target.SendMessage(method, argument, requireReceiver: true);
    }
}
