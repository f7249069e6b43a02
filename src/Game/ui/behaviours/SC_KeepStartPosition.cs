using System.Numerics;

namespace Game.Ui;

/// <summary>Tells where its object stands now.</summary>
public sealed class SC_KeepStartPosition : Component
{
    public Vector3 getStartPositoin() => Transform.LocalPosition;
}
