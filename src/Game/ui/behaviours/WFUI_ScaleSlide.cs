using Engine.Ui;

namespace Game.Ui;

/// <summary>
/// A gauge: eases the width of a sprite towards <c>maxScale</c> × the fill rate, covering
/// <see cref="bounce"/> of the remaining distance each frame (growth at least 0.01 a frame). It
/// counts frames, so neither the frame time nor the game speed changes its pace.
/// </summary>
public sealed class WFUI_ScaleSlide : Component
{
    public Sprite? _sprite;

    /// <summary>The width of a full gauge.</summary>
    public float maxScale;

    /// <summary>The fraction of the remaining distance covered in one frame.</summary>
    public float bounce = 0.1f;

    /// <summary>The last fill rate given; written directly by one caller, which leaves the target alone.</summary>
    public float fill = 1f;

    public float targetScale;
    public float scale;

    private OnceLog missingSprite;

    public float fillrate
    {
        get => fill;
        set
        {
            fill = value;
            targetScale = maxScale * value;
        }
    }

    public bool full => scale >= maxScale;

    /// <summary>The sprite of the gauge: the linked one, else the one on this object, taken on first use and kept.</summary>
    public Sprite? sprite
    {
        get
        {
            if (_sprite == null)
            {
                _sprite = GetComponent<Sprite>();
            }

            return _sprite;
        }
    }

    public static WFUI_ScaleSlide? Find(SceneObject? target) => target == null ? null : target.GetComponent<WFUI_ScaleSlide>();

    public static WFUI_ScaleSlide? Find(Transform? target) => target == null ? null : Find(target.GameObject);

    /// <summary>Shows the target width on the next frame, without easing.</summary>
    public void InstantScale() => scale = targetScale;

    /// <summary>The fill rate shown now; 0 for a gauge without width.</summary>
    public float GetScaleRate() => maxScale == 0f ? 0f : scale / maxScale;

    protected override void Start()
    {
        var s = sprite;
        if (s == null)
        {
            missingSprite.Warn(this, "Start", "no sprite");
            return;
        }

        targetScale = s.Width;
        scale = s.Width;
    }

    protected override void Update()
    {
        var s = sprite;
        if (s == null)
        {
            missingSprite.Warn(this, "Update", "no sprite");
            return;
        }

        var step = (targetScale - scale) * bounce;
        if (step > 0f)
        {
            step = MathF.Max(step, 0.01f);
        }

        scale = MathF.Min(maxScale, scale + step);
        s.Width = (int)MathF.Max(0.00001f, scale);
    }
}
