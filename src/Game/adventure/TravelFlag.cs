using System.Numerics;

namespace Game.Adventure;

/// <summary>The map flag that bobs between heights 0 and 10, half a turn per second at the interface frame rate.</summary>
public sealed class TravelFlag : Component
{
    public float angle;

    protected override void Update()
    {
        angle += 180f / GControl.FPS_UI;
        Transform.LocalPosition = new Vector3(0f, (5f * MathF.Cos(angle * MathF.PI / 180f)) + 5f, 0f);
    }
}
