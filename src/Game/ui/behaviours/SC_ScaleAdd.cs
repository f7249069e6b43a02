using System.Numerics;

namespace Game.Ui;

/// <summary>
/// Grows, shrinks or pulses the scale of its target with game time, uniformly or per axis
/// ("subtle" mode), and destroys the object once a scale reaches 0. A mirrored object can keep
/// its mirror: its x growth changes sign and the zero test watches x rising to 0.
/// </summary>
public sealed class SC_ScaleAdd : Component
{
    public Transform? target;
    public bool Loop;

    /// <summary>Upper turning point, compared with the target's actual scale.</summary>
    public float Loop_Target_Scale = 1f;

    public float Loop_Velocity = 1f;

    /// <summary>Start factor in uniform mode; the lower turning point.</summary>
    public float startScale = 1f;

    public float startScaleRandomAdd;

    /// <summary>Growth of the factor per second of game time in uniform mode.</summary>
    public float scaleAdd = 1f;

    public float scaleRandomAdd;
    public bool setSubtle;
    public float startScaleX = 1f;
    public float startScaleY = 1f;
    public float startScaleXRandomAdd;
    public float startScaleYRandomAdd;
    public float scaleXAdd = 1f;
    public float scaleYAdd = 1f;
    public float scaleXRandomAdd;
    public float scaleYRandomAdd;
    public bool removeZeroScale = true;

    /// <summary>The growth accumulated in uniform mode.</summary>
    public float scale;

    public float defaultX;
    public float defaultY;
    public float scaleX;
    public float scaleY;
    public bool autoXRescaling;
    public bool xRescale;

    protected override void Start()
    {
        if (target == null)
        {
            target = Transform;
        }

        if (autoXRescaling && Transform.LocalScale.X < 0f)
        {
            xRescale = true;
            scaleRandomAdd = -scaleRandomAdd;
            startScaleX = -startScaleX;
            startScaleXRandomAdd = -startScaleXRandomAdd;
            scaleXAdd = -scaleXAdd;
            scaleXRandomAdd = -scaleXRandomAdd;
        }

        var s = target.LocalScale;
        defaultX = s.X;
        defaultY = s.Y;
        startScale += Draw.Between(World, 0f, startScaleRandomAdd);
        scaleX = scaleY = startScale;
        scaleAdd += Draw.Between(World, 0f, scaleRandomAdd);
        if (setSubtle)
        {
            startScaleX += Draw.Between(World, 0f, startScaleXRandomAdd);
            startScaleY += Draw.Between(World, 0f, startScaleYRandomAdd);
            scaleX = startScaleX;
            scaleY = startScaleY;
            scaleXAdd += Draw.Between(World, 0f, scaleXRandomAdd);
            scaleYAdd += Draw.Between(World, 0f, scaleYRandomAdd);
        }

        target.LocalScale = new Vector3(defaultX * scaleX, defaultY * scaleY, 1f);
    }

    protected override void Update()
    {
        if (target == null)
        {
            return;
        }

        var dt = GControl.deltaTime;
        if (Loop)
        {
            var now = target.LocalScale;
            if (now.X >= Loop_Target_Scale && now.Y >= Loop_Target_Scale)
            {
                Loop_Velocity = -1f;
            }

            if (now.X <= startScale && now.Y <= startScale)
            {
                Loop_Velocity = 1f;
            }
        }

        target.LocalScale = new Vector3(defaultX * (scaleX + scale), defaultY * (scaleY + scale), 1f);
        var s = target.LocalScale;
        var xAtZero = xRescale ? s.X >= 0f : s.X <= 0f;
        if (removeZeroScale && (xAtZero || s.Y <= 0f))
        {
            World.Destroy(GameObject);
        }

        if (setSubtle)
        {
            scaleX += scaleXAdd * dt * Loop_Velocity;
            scaleY += scaleYAdd * dt * Loop_Velocity;
        }
        else
        {
            scale += scaleAdd * dt * Loop_Velocity;
        }
    }
}
