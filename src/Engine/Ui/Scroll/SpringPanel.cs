using System.Numerics;
using Engine.Scene;

namespace Engine.Ui.Scroll;

/// <summary>
/// Springs a scrolling panel's local position to a target on unscaled time, moving its clip offset
/// back by the same amount so the visible window stays in place. Disables itself on arrival.
/// </summary>
public sealed class SpringPanel : Component
{
    public Vector3 Target { get; set; }

    /// <summary>How fast it closes in (per second, exponential).</summary>
    public float Strength { get; set; } = 10f;

    public event Action<SpringPanel>? Arrived;

    public static SpringPanel Begin(SceneObject target, Vector3 localPosition, float strength)
    {
        var spring = target.GetComponent<SpringPanel>() ?? target.AddComponent<SpringPanel>();
        spring.Target = localPosition;
        spring.Strength = strength;
        spring.Enabled = true;
        return spring;
    }

    public static void Stop(SceneObject target)
    {
        var spring = target.GetComponent<SpringPanel>();
        if (spring is not null)
        {
            spring.Enabled = false;
        }
    }

    protected internal override void Animate()
    {
        var dt = World.Clock.UnscaledDeltaTime;
        var before = Transform.LocalPosition;
        var after = Vector3.Lerp(before, Target, 1f - MathF.Exp(-Strength * dt));
        var arrived = Vector3.Distance(after, Target) < 0.5f;
        if (arrived)
        {
            after = Target;
        }

        ScrollView.MovePanel(this, after - before);
        if (arrived)
        {
            Enabled = false;
            Arrived?.Invoke(this);
        }
    }
}
