namespace Game.Ui;

/// <summary>Gives its object a depth from its height in the world, times the time scale.</summary>
public sealed class SC_AutoYPosition : Component
{
    protected override void Update()
    {
        var z = Transform.Position.Y * 15f * World.Clock.TimeScale;
        Transform.LocalPosition = Transform.LocalPosition with { Z = z };
    }
}
