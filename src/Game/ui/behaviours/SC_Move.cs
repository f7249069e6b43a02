using System.Numerics;

namespace Game.Ui;

/// <summary>A constant drift by a step per frame, times the game's time scale unless it steps along the object's own axes.</summary>
public sealed class SC_Move : Component
{
    public Vector3 move;

    /// <summary>Step along the object's own turned axes, whatever the time scale.</summary>
    public bool goFront;

    public bool randomAdd;

    /// <summary>Bounds of the random part added on the first frame, per axis (from 0 to the bound).</summary>
    public Vector3 randomMove;

    /// <summary>A mirrored object (negative x scale) drifts the other way.</summary>
    public bool scaleSignMultMove;

    protected override void Start()
    {
        if (randomAdd)
        {
            move += new Vector3(Draw.Between(World, 0f, randomMove.X), Draw.Between(World, 0f, randomMove.Y), Draw.Between(World, 0f, randomMove.Z));
        }

        if (scaleSignMultMove)
        {
            move.X *= Transform.LocalScale.X;
        }
    }

    protected override void Update()
    {
        if (goFront)
        {
            var a = Transform.WorldEulerAngles * (MathF.PI / 180f);
            var turn = Quaternion.CreateFromYawPitchRoll(a.Y, a.X, a.Z);
            Transform.Position += Vector3.Transform(move, turn);
        }
        else
        {
            Transform.LocalPosition += move * World.Clock.TimeScale;
        }
    }
}
