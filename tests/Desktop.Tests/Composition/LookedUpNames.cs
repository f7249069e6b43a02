using Engine.Scene;
using Game.Ui;

namespace Desktop.Tests.Composition;

/// <summary>
/// The labels whose value comes through a lookup by name: <see cref="SC_GetMessageValue"/> sends
/// its object's name, and the supplier writes to the first active object of that name. Another
/// active object holding the same name takes the value, and the label freezes. Each frame this
/// notes every such pair; a pair counts once it outlives a frame, since a label makes its name
/// unique only in its first frame.
/// </summary>
internal sealed class LookedUpNames
{
    public const string ClashLine = "N ";

    private readonly HashSet<string> clashes = new(StringComparer.Ordinal);
    private HashSet<string> previous = new(StringComparer.Ordinal);

    public IEnumerable<string> Lines(string script) => clashes.Select(c => ClashLine + script + ": " + c);

    public void Note(World world)
    {
        var active = world.AllObjects(includeInactive: false).ToList();
        var now = new HashSet<string>(StringComparer.Ordinal);
        foreach (var label in active.SelectMany(o => o.GetComponents<SC_GetMessageValue>()).Where(l => l.IsActiveAndEnabled))
        {
            foreach (var other in active.Where(o => o != label.GameObject && o.Name == label.GameObject.Name))
            {
                now.Add($"the value label {PathOf(label.GameObject)} shares its name with {PathOf(other)}");
            }
        }

        clashes.UnionWith(now.Where(previous.Contains));
        previous = now;
    }

    private static string PathOf(SceneObject o)
    {
        var names = new List<string>();
        for (var t = o.Transform; t is not null; t = t.Parent)
        {
            names.Add(t.GameObject.Name);
        }

        names.Reverse();
        return string.Join("/", names);
    }
}
