using System.Numerics;

namespace Game.Ui;

/// <summary>Eases its object towards a point, x by half and y by a fifth of the rest each frame.</summary>
public sealed class SC_BuyItem : Component
{
    public Vector2 targetPosition;

    protected override void Update()
    {
        var p = Transform.LocalPosition;
        p.X += (targetPosition.X - p.X) * 0.5f;
        p.Y += (targetPosition.Y - p.Y) * 0.2f;
        Transform.LocalPosition = p;
    }
}
