using Engine.Ui;

namespace Game.Ui;

/// <summary>Gives a sprite a depth from its height in the world, so that lower sprites draw over higher ones (or the reverse).</summary>
public sealed class SC_AutoDepth : Component
{
    public Sprite? spr;
    public bool reverse;

    /// <summary>Recompute every frame.</summary>
    public bool refresh;

    private OnceLog missingSprite;

    public void Reset()
    {
        if (spr == null)
        {
            missingSprite.Warn(this, "Reset", "no sprite");
            return;
        }

        var d = (int)(spr.Transform.Position.Y * 600f);
        spr.Depth = reverse ? d : -d;
    }

    protected override void Start() => Reset();

    protected override void Update()
    {
        if (refresh)
        {
            Reset();
        }
    }
}
