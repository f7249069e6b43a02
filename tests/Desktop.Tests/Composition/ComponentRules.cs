using System.Reflection;
using System.Reflection.Emit;
using System.Runtime.CompilerServices;
using Engine.Scene;
using Game.Shell;

namespace Desktop.Tests.Composition;

/// <summary>
/// The rule for components. A component type of the game is placed when an instance of it lived
/// during the headless road, or when product code outside the gallery that ran on the road adds
/// it to an object: a call of <c>AddComponent&lt;T&gt;</c>, a generic helper that adds its type
/// argument, or a type token in a class that adds components by type. A name in the source alone
/// places nothing, nor does a builder nothing calls.
/// </summary>
internal static class ComponentRules
{
    public const string GalleryNamespace = "Desktop.Gallery";

    private const BindingFlags Declared = BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>Every concrete component type of the game.</summary>
    public static IReadOnlyList<Type> All() => typeof(SC_Global).Assembly.GetTypes()
        .Where(t => t.IsSubclassOf(typeof(Component)) && !t.IsAbstract && !t.IsGenericTypeDefinition && !t.IsDefined(typeof(CompilerGeneratedAttribute)))
        .OrderBy(t => t.FullName, StringComparer.Ordinal)
        .ToList();

    /// <summary>The component types that product code adds, each with one method that adds it; the gallery's or the rest's; with <paramref name="ran"/>, only methods that ran.</summary>
    public static Dictionary<Type, string> AddedBy(bool gallery, IReadOnlySet<(string Assembly, int Token)>? ran = null)
    {
        var added = new Dictionary<Type, string>();
        foreach (var outer in LinkRules.Product.SelectMany(a => a.GetTypes()).Where(t => t.DeclaringType is null))
        {
            if ((outer.Namespace?.StartsWith(GalleryNamespace, StringComparison.Ordinal) ?? false) != gallery)
            {
                continue;
            }

            var family = Family(outer).ToList();
            var byType = false;
            var tokens = new List<(Type Type, string Where)>();
            foreach (var method in family.SelectMany(t => t.GetMethods(Declared).Cast<MethodBase>().Concat(t.GetConstructors(Declared))))
            {
                if (ran is not null && !ran.Contains(RoadMethods.Key(method)))
                {
                    continue;
                }

                var where = outer.Name + "." + method.Name;
                foreach (var (op, member) in IlReader.Read(method))
                {
                    if (op == OpCodes.Ldtoken && member is Type token && IsGameComponent(token))
                    {
                        tokens.Add((token, where));
                    }

                    if (member is not MethodInfo callee || (op != OpCodes.Call && op != OpCodes.Callvirt))
                    {
                        continue;
                    }

                    if (callee.Name == "AddComponent" && !callee.IsGenericMethod)
                    {
                        byType = true;
                    }

                    foreach (var argument in AddedArguments(callee).Where(IsGameComponent))
                    {
                        added.TryAdd(argument, where);
                    }
                }
            }

            if (byType)
            {
                foreach (var (type, where) in tokens)
                {
                    added.TryAdd(type, where);
                }
            }
        }

        return added;
    }

    // AddComponent<T> itself, or a generic helper whose own body adds one of its type parameters.
    private static IEnumerable<Type> AddedArguments(MethodInfo callee)
    {
        if (!callee.IsGenericMethod)
        {
            return Array.Empty<Type>();
        }

        if (callee.Name == "AddComponent")
        {
            return callee.GetGenericArguments();
        }

        var definition = callee.GetGenericMethodDefinition();
        if (!LinkRules.Product.Contains(definition.Module.Assembly))
        {
            return Array.Empty<Type>();
        }

        var parameters = definition.GetGenericArguments();
        var addedParameters = IlReader.Read(definition)
            .Select(i => i.Member)
            .OfType<MethodInfo>()
            .Where(m => m.Name == "AddComponent" && m.IsGenericMethod)
            .SelectMany(m => m.GetGenericArguments())
            .Where(a => a.IsGenericParameter)
            .Select(a => Array.IndexOf(parameters, a))
            .Where(k => k >= 0);
        var arguments = callee.GetGenericArguments();
        return addedParameters.Select(k => arguments[k]);
    }

    private static IEnumerable<Type> Family(Type type) => new[] { type }.Concat(type.GetNestedTypes(Declared).SelectMany(Family));

    private static bool IsGameComponent(Type type) =>
        type.Assembly == typeof(SC_Global).Assembly && type.IsSubclassOf(typeof(Component)) && !type.IsAbstract;
}
