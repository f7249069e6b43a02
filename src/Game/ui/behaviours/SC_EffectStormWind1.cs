using System.Numerics;

namespace Game.Ui;

/// <summary>A tilted storm-wind ring: a random tilt and start turn, then a fixed turn about its own z axis per frame.</summary>
public sealed class SC_EffectStormWind1 : Component
{
    public Transform? anchor;

    private OnceLog missingAnchor;

    protected override void Start()
    {
        if (anchor == null)
        {
            missingAnchor.Warn(this, "Start", "no anchor");
            return;
        }

        anchor.LocalEulerAngles = new Vector3(Draw.Int(World, -30, 30), 60f, Draw.Int(World, 0, 360));
    }

    protected override void Update()
    {
        if (anchor == null)
        {
            return;
        }

        // The z turn is applied first, so a turn about the own z axis adds to it whatever the tilt.
        var e = anchor.LocalEulerAngles;
        anchor.LocalEulerAngles = e with { Z = e.Z - 50f };
    }
}
