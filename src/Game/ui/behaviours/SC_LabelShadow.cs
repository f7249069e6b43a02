using Engine.Ui;

namespace Game.Ui;

/// <summary>A shadow label: takes the text of the nearest label above it on its first frame.</summary>
public sealed class SC_LabelShadow : Component
{
    protected override void Start()
    {
        var own = GetComponent<Label>();
        if (own == null)
        {
            Log.Warning($"[SC_LabelShadow] -> Start : no label on '{GameObject.Name}'");
            return;
        }

        // The search starts above the shadow: its own label is the one being written.
        var parent = Transform.Parent;
        var source = parent == null ? null : parent.GameObject.GetComponentInParent<Label>();
        if (source == null)
        {
            Log.Warning($"[SC_LabelShadow] -> Start : no label above '{GameObject.Name}'");
            return;
        }

        own.Text = source.Text;
    }
}
