using Engine.Ui;

namespace Game.Ui;

/// <summary>A blinking label: white, its opacity moving with game time, repeating a fade or going back and forth.</summary>
public sealed class SC_UIlabel_Font_Alpha : Component
{
    public Label? label;
    public bool isPingPong;
    public float fAlphaStart = 1f;
    public float fAlpha = 1f;

    /// <summary>Opacity change per second of game time.</summary>
    public float fSpeed = 0.1f;

    /// <summary>Direction, +1 or -1.</summary>
    public float arrow = 1f;

    private OnceLog missingLabel;

    protected override void Start() => fAlpha = fAlphaStart;

    protected override void Update()
    {
        if (label == null)
        {
            missingLabel.Warn(this, "Update", "no label");
            return;
        }

        // The colour shown is the one from before this frame's step.
        label.Color = new Color(1f, 1f, 1f, Math.Clamp(fAlpha, 0f, 1f));
        fAlpha += GControl.deltaTime * fSpeed * arrow;
        if (fAlpha > 1f)
        {
            if (isPingPong)
            {
                arrow = -1f;
            }
            else
            {
                fAlpha = 0f;
            }
        }
        else if (fAlpha < 0f)
        {
            if (isPingPong)
            {
                arrow = 1f;
            }
            else
            {
                fAlpha = 1f;
            }
        }
    }
}
