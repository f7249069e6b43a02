using Engine.Ui;

namespace Game.Ui;

/// <summary>Fades a list of sprites by a fixed step per frame (a rate per second at the interface frame rate).</summary>
public sealed class SC_Alpha_Arr : Component
{
    public Sprite?[] sprite = Array.Empty<Sprite?>();
    public float alpha = 1f;

    /// <summary>Opacity change per second at the interface frame rate.</summary>
    public float addAlpha = -1f;

    public bool zeroDestroy = true;

    /// <summary>Seconds of unscaled time before the fade starts.</summary>
    public float activeDelay;

    protected override void Start() => Apply();

    protected override void Update()
    {
        if (activeDelay > 0f)
        {
            activeDelay -= GControl.deltaTime_UI;
            return;
        }

        alpha += addAlpha / GControl.FPS_UI;
        if (alpha <= 0f && zeroDestroy)
        {
            World.Destroy(GameObject);
        }

        Apply();
    }

    private void Apply()
    {
        foreach (var s in sprite)
        {
            if (s != null)
            {
                s.Alpha = alpha;
            }
        }
    }
}
