using System.Globalization;
using System.Numerics;

namespace Game.Ui;

/// <summary>Switches the spawner on its object on only while the object is near the middle of the screen.</summary>
public sealed class SC_EffectMakerHandler : Component
{
    /// <summary>Far enough in the future that an entry never comes due.</summary>
    public const float InactiveDelay = 1_000_000f;

    public SC_EffectMaker? target;
    public Vector3 baseScale = Vector3.One;
    public bool effActive;
    public bool testDebug;

    private OnceLog missingTarget;

    /// <summary>Sets the wait before the next spawn of every entry of <see cref="target"/> to <paramref name="delay"/> seconds.</summary>
    public void SetDelay(float delay)
    {
        if (target == null)
        {
            missingTarget.Warn(this, "SetDelay", "no spawner");
            return;
        }

        foreach (var e in target.effectMaker)
        {
            e.delay = -delay;
        }
    }

    protected override void Start()
    {
        baseScale = FirstRootScale();
        target = GetComponent<SC_EffectMaker>();
        SetDelay(InactiveDelay);
    }

    protected override void Update()
    {
        var world = Transform.Position;
        var sx = world.X / baseScale.X;
        var sy = world.Y / baseScale.Y;
        if (testDebug && CS_OS_Support.LOG)
        {
            Log.Warning("[SC_EffectMakerHandler.cs] -> Update : " + Text(world.X) + " / " + Text(baseScale.X) + " = " + Text(sx) + ", " + Text(world.Y) + " / " + Text(baseScale.Y) + " = " + Text(sy));
        }

        var inside = MathF.Abs(sx) < 500f && MathF.Abs(sy) < 300f;
        if (inside && !effActive)
        {
            effActive = true;
            SetDelay(0f);
        }
        else if (!inside && effActive)
        {
            effActive = false;
            SetDelay(InactiveDelay);
        }
    }

    // The interface space's root: the first root object that carries a panel. Zero parts count as 1.
    private Vector3 FirstRootScale()
    {
        foreach (var root in World.Roots)
        {
            if (root.GetComponent<Engine.Ui.Panel>() != null)
            {
                var s = root.Transform.LocalScale;
                return new Vector3(s.X == 0f ? 1f : s.X, s.Y == 0f ? 1f : s.Y, s.Z == 0f ? 1f : s.Z);
            }
        }

        return Vector3.One;
    }

    private static string Text(float v) => v.ToString("G7", CultureInfo.InvariantCulture);
}
