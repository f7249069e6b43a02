using System.Globalization;
using System.Numerics;

namespace Game.Ui;

/// <summary>A tilt parallax: the object leans from its resting place with the smoothed device acceleration.</summary>
public sealed class SC_ViewMoving : Component
{
    public Vector3 start;
    public Vector3 gyroscope;

    /// <summary>How far a full tilt moves the object.</summary>
    public float moveDistance;

    /// <summary>Smoothing factor per frame.</summary>
    public float bounce = 0.5f;

    public bool test;

    protected override void Start() => start = Transform.LocalPosition;

    protected override void Update()
    {
        var raw = World.Input.Acceleration;
        var a = new Vector3(Math.Clamp(raw.X, -1f, 1f), Math.Clamp(raw.Y, -1f, 1f), 0f);
        if (test && CS_OS_Support.LOG)
        {
            Log.Warning("[SC_ViewMoving.cs] -> Update : " + raw.X.ToString("G7", CultureInfo.InvariantCulture) + ", " + raw.Y.ToString("G7", CultureInfo.InvariantCulture) + ", " + raw.Z.ToString("G7", CultureInfo.InvariantCulture));
        }

        gyroscope += (a - gyroscope) * bounce;
        Transform.LocalPosition = start + (gyroscope * moveDistance);
    }
}
