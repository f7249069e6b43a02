namespace Game.Ui;

/// <summary>
/// A spin about z (and y) by a fixed step per frame, after all other behaviours: the rates given
/// per second at the interface frame rate are turned into steps once, so the spin follows the
/// frame rate, not the clock or the game speed.
/// </summary>
public sealed class SC_Angle : Component
{
    public bool randomAngleAdd;

    /// <summary>Degrees per second at the interface frame rate; degrees per frame after the first frame.</summary>
    public float angleAdd;

    public float minAngleAdd;
    public float maxAngleAdd;
    public bool randomAngle;

    /// <summary>The random start angle replaces the current one (else it is added).</summary>
    public bool setAngle = true;

    public float minAngle;
    public float maxAngle = 360f;

    /// <summary>Reverse the spin of a mirrored object.</summary>
    public bool scaleAngleInvert;

    public float yAngldAdd;

    protected override void Start()
    {
        if (randomAngle)
        {
            var e = Transform.LocalEulerAngles;
            var r = Draw.Between(World, minAngle, maxAngle);
            Transform.LocalEulerAngles = e with { Z = setAngle ? r : e.Z + r };
        }

        if (randomAngleAdd)
        {
            angleAdd = Draw.Between(World, minAngleAdd, maxAngleAdd);
        }

        if (scaleAngleInvert && Transform.LocalScale.X < 0f)
        {
            angleAdd = -angleAdd;
        }

        yAngldAdd /= GControl.FPS_UI;
        angleAdd /= GControl.FPS_UI;
    }

    protected override void LateUpdate()
    {
        var e = Transform.LocalEulerAngles;
        Transform.LocalEulerAngles = e with { Y = e.Y + yAngldAdd, Z = e.Z + angleAdd };
    }
}
