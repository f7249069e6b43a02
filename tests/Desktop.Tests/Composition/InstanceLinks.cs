using System.Reflection;
using System.Reflection.Emit;
using Engine.Scene;
using Engine.Templates;
using Game.Shell;

namespace Desktop.Tests.Composition;

/// <summary>
/// The census of instance links on the road. An instance link is a public field of a game
/// component whose type is a component, a template or an interface, that product code reads and
/// that only other code writes (a builder, the screen that links it): the door one screen reaches
/// another through. A field its own component writes is its state or a cache of a look-up, not a
/// link. A link counts as set once any live instance of its component held a live value in it
/// during any run; one that stays empty on the whole road is a door the product never opens.
/// </summary>
internal sealed class InstanceLinks
{
    private static readonly Lazy<(HashSet<(Module, int)> Read, HashSet<(Module, int)> OwnWrites)> Access = new(AccessByProduct);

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
        .Where(f => IsLinkType(f.FieldType) && Access.Value.Read.Contains((f.Module, f.MetadataToken)) && !Access.Value.OwnWrites.Contains((f.Module, f.MetadataToken)))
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

    // Every instance field some product method loads, and those a method of their own type (or of
    // a closure or routine inside it) stores to.
    private static (HashSet<(Module, int)>, HashSet<(Module, int)>) AccessByProduct()
    {
        const BindingFlags declared = BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        var read = new HashSet<(Module, int)>();
        var own = new HashSet<(Module, int)>();
        foreach (var type in LinkRules.Product.SelectMany(a => a.GetTypes()))
        {
            var outer = type;
            while (outer.DeclaringType is not null)
            {
                outer = outer.DeclaringType;
            }

            foreach (var method in type.GetMethods(declared).Cast<MethodBase>().Concat(type.GetConstructors(declared)))
            {
                foreach (var (op, member) in IlReader.Read(method))
                {
                    if (member is not FieldInfo field)
                    {
                        continue;
                    }

                    if (op == OpCodes.Ldfld || op == OpCodes.Ldflda)
                    {
                        read.Add((field.Module, field.MetadataToken));
                    }

                    // A field whose address its own type takes is filled through it (a cached look-up).
                    if ((op == OpCodes.Stfld || op == OpCodes.Ldflda) && (field.DeclaringType?.IsAssignableFrom(outer) ?? false))
                    {
                        own.Add((field.Module, field.MetadataToken));
                    }
                }
            }
        }

        return (read, own);
    }
}
