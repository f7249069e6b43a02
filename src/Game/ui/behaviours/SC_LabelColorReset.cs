using Engine.Ui;

namespace Game.Ui;

/// <summary>
/// Makes colour and alpha changes that animations make to its label show at once. The toolkit here
/// draws every widget from its current colour each frame, so finding the label is all there is to do.
/// </summary>
public sealed class SC_LabelColorReset : Component
{
    public Label? label;

    protected override void Start()
    {
        label = GetComponent<Label>();
        if (label == null)
        {
            Log.Warning($"[SC_LabelColorReset] -> Start : no label on '{GameObject.Name}'");
        }
    }
}
