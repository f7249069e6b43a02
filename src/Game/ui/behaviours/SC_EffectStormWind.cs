namespace Game.Ui;

/// <summary>A storm-wind piece: a random start turn about y, then rises by a fixed step per frame.</summary>
public sealed class SC_EffectStormWind : Component
{
    protected override void Start()
    {
        var e = Transform.LocalEulerAngles;
        Transform.LocalEulerAngles = e with { Y = e.Y + Draw.Int(World, -40, 40) };
    }

    protected override void Update() => Transform.LocalPosition += new System.Numerics.Vector3(0f, 6f, 0f);
}
