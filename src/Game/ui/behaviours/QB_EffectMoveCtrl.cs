using System.Numerics;

namespace Game.Ui;

/// <summary>Scrolls the effects placed under it with the adventure field: 250 units a second of game time at speed factor 1.</summary>
public sealed class QB_EffectMoveCtrl : Component
{
    public IFieldScroller? FL;
    public Transform? thisTrs;

    protected override void Start()
    {
        FL = FieldScroller.Current();
        thisTrs = Transform;
    }

    protected override void Update()
    {
        // Without a field the effects stand until one exists.
        if (!SC_Global.IsLinked(FL))
        {
            FL = FieldScroller.Current();
            if (FL is null)
            {
                return;
            }
        }

        var dx = FL!.totalSpeed * -250f * GControl.deltaTime;
        var t = thisTrs == null ? Transform : thisTrs;
        for (var i = 0; i < t.ChildCount; i++)
        {
            t.GetChild(i).LocalPosition += new Vector3(dx, 0f, 0f);
        }
    }
}
