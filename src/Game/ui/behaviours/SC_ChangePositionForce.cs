using System.Numerics;
using Engine.Ui;

namespace Game.Ui;

/// <summary>Keeps a scroll panel's position and clip offset within bounds (x and y).</summary>
public sealed class SC_ChangePositionForce : Component
{
    public Vector3 minPos;
    public Vector3 maxPos;
    public Transform? thisTrs;
    public Panel? thisPanel;

    protected override void Start()
    {
        thisTrs = Transform;
        thisPanel = GetComponent<Panel>();
    }

    protected override void Update()
    {
        if (thisTrs == null)
        {
            return;
        }

        var p = thisTrs.LocalPosition;
        thisTrs.LocalPosition = new Vector3(Clamp(p.X, minPos.X, maxPos.X), Clamp(p.Y, minPos.Y, maxPos.Y), p.Z);
        if (thisPanel != null)
        {
            var o = thisPanel.ClipOffset;
            thisPanel.ClipOffset = new Vector2(Clamp(o.X, minPos.X, maxPos.X), Clamp(o.Y, minPos.Y, maxPos.Y));
        }
    }

    // Bounds given the wrong way round do not throw: the lower one is tested first.
    private static float Clamp(float v, float min, float max) => v < min ? min : v > max ? max : v;
}
