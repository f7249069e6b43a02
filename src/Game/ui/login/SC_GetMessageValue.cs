using System.Globalization;
using Engine.Ui;

namespace Game.Ui;

/// <summary>
/// A label that pulls its value from the global object every frame: it sends its object's name to
/// the named supplier, which finds the object by that name and calls <see cref="Reset(string)"/>.
/// The name is made unique at start so the supplier finds this label and no other.
/// </summary>
public sealed class SC_GetMessageValue : Component
{
    /// <summary>Suffixes tried after a taken name: 0 to this bound, exclusive.</summary>
    public const int NAME_SUFFIX_BOUND = 100_000;

    private SC_Global? _g;
    private bool missingReported;

    public Label? text;

    /// <summary>The supplier on the global object, such as "GetActivePointLable".</summary>
    public string method = string.Empty;

    public SC_Global G => _g ??= SC_Global.Ins;

    protected override void Start() => UniqueName();

    protected override void Update() => CallValue();

    /// <summary>Renames this object until no other scene object holds its name.</summary>
    public void UniqueName()
    {
        var baseName = GameObject.Name;
        var candidate = baseName;
        GameObject.Name = string.Empty;
        while (World.Find(candidate) != null)
        {
            candidate = baseName + G.Random(0, NAME_SUFFIX_BOUND).ToString(CultureInfo.InvariantCulture);
        }

        GameObject.Name = candidate;
    }

    public void CallValue()
    {
        if (G == null)
        {
            return;
        }

        // A supplier the global object lacks is reported once, not every frame; the label keeps its text.
        var received = G.GameObject.SendMessage(method, GameObject.Name, requireReceiver: !missingReported);
        missingReported |= !received;
    }

    public void Reset(string receive)
    {
        if (text != null)
        {
            text.Text = receive;
        }
    }

    public void Reset(int receive) => Reset(receive.ToString(CultureInfo.InvariantCulture));
}
