using System.Reflection;
using System.Reflection.Emit;
using Engine.Scene;
using Engine.Templates;
using Game.Shell;

namespace Desktop.Tests.Composition;

/// <summary>
/// The census of instance links on the road. An instance link is a public field of a game
/// component whose type is a component, a template or an interface, and that product code reads:
/// the door one screen reaches another through. A link counts as set once any live instance of
/// its component held a live value in it during any run; one that stays empty on the whole road is
/// a door the product never opens.
/// </summary>
internal sealed class InstanceLinks
{
    private static readonly Lazy<HashSet<(Module, int)>> Read = new(ReadByProduct);

    private readonly Dictionary<Type, List<FieldInfo>> pending = new();

    /// <summary>The links of the component types seen so far, each with whether it was ever set.</summary>
    public Dictionary<string, bool> Links { get; } = new(StringComparer.Ordinal);

    public static string Name(FieldInfo field) => field.DeclaringType!.FullName!.Replace('+', '.') + "." + field.Name;

    /// <summary>Notes the links of one live component.</summary>
    public void Note(Component component)
    {
        var type = component.GetType();
        if (!pending.TryGetValue(type, out var fields))
        {
            fields = type.Assembly == typeof(SC_Global).Assembly ? Of(type) : new List<FieldInfo>();
            pending[type] = fields;
            foreach (var field in fields)
            {
                Links.TryAdd(Name(field), false);
            }
        }

        for (var i = fields.Count - 1; i >= 0; i--)
        {
            if (IsLive(fields[i].GetValue(component)))
            {
                Links[Name(fields[i])] = true;
                fields.RemoveAt(i);
            }
        }
    }

    /// <summary>The instance links of a component type: public fields of link type that product code reads.</summary>
    public static List<FieldInfo> Of(Type type) => type.GetFields(BindingFlags.Instance | BindingFlags.Public)
        .Where(f => IsLinkType(f.FieldType) && Read.Value.Contains((f.Module, f.MetadataToken)))
        .ToList();

    private static bool IsLinkType(Type type) =>
        type.IsInterface || type == typeof(Template) || typeof(Component).IsAssignableFrom(type);

    // Destroyed engine objects compare equal to null through their own operator.
    private static bool IsLive(object? value) => value switch
    {
        null => false,
        EngineObject o => o != null,
        _ => true,
    };

    // Every instance field some product method loads: a field only its builder writes is no door.
    private static HashSet<(Module, int)> ReadByProduct()
    {
        const BindingFlags declared = BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        var read = new HashSet<(Module, int)>();
        foreach (var type in LinkRules.Product.SelectMany(a => a.GetTypes()))
        {
            foreach (var method in type.GetMethods(declared).Cast<MethodBase>().Concat(type.GetConstructors(declared)))
            {
                foreach (var (op, member) in IlReader.Read(method))
                {
                    if ((op == OpCodes.Ldfld || op == OpCodes.Ldflda) && member is FieldInfo field)
                    {
                        read.Add((field.Module, field.MetadataToken));
                    }
                }
            }
        }

        return read;
    }
}
