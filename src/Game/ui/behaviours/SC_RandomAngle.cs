namespace Game.Ui;

/// <summary>Gives the chosen axes of its object a random whole-degree turn in the world on the first frame.</summary>
public sealed class SC_RandomAngle : Component
{
    public bool x;
    public bool y;
    public bool z = true;

    protected override void Start()
    {
        var e = Transform.WorldEulerAngles;
        if (x)
        {
            e.X = Draw.Int(World, 0, 360);
        }

        if (y)
        {
            e.Y = Draw.Int(World, 0, 360);
        }

        if (z)
        {
            e.Z = Draw.Int(World, 0, 360);
        }

        Transform.WorldEulerAngles = e;
    }
}
