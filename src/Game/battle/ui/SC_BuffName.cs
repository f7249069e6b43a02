using Engine.Ui;

namespace Game.Battle;

/// <summary>The name of an arriving buff, coloured by its kind, rising and fading for 100 frames.</summary>
public sealed class SC_BuffName : Component
{
    public string buffName = string.Empty;
    public Form formType = Form.NORMAL;
    public Label? label;
    public float alpha = 1f;

    /// <summary>The colour of a kind of buff: helpful green, harmful red, aura yellow, the rest white.</summary>
    public static Color ColourOf(Form form) => form switch
    {
        Form.BENEFICIAL => new Color(0f, 1f, 0f),
        Form.HATE => new Color(1f, 0f, 0f),
        Form.AURORA => new Color(1f, 1f, 0f),
        _ => Color.White,
    };

    public void Reset()
    {
        if (label != null)
        {
            label.Color = ColourOf(formType);
            label.Text = buffName;
        }
    }

    protected override void Update()
    {
        if (label != null)
        {
            label.Transform.LocalPosition += new System.Numerics.Vector3(0f, 20f / Math.Max(1, GControl.FPS), 0f);
        }

        alpha -= 0.01f;
        if (label != null)
        {
            label.Color = label.Color with { A = alpha };
            if (label.OutlineColor is { } outline)
            {
                label.OutlineColor = outline with { A = alpha };
            }
        }

        if (alpha <= 0f)
        {
            World.Destroy(GameObject);
        }
    }
}
