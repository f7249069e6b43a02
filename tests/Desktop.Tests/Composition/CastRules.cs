using System.Reflection;
using System.Reflection.Emit;

namespace Desktop.Tests.Composition;

/// <summary>
/// The rule for interface doors. Code that asks an object whether it answers an interface
/// (<c>is</c>, <c>as</c>, a cast: <c>isinst</c> and <c>castclass</c> in its body) opens a door only
/// when some product type implements that interface; otherwise the branch behind it never runs,
/// whatever the road does. Closures, iterators and async bodies are read with the methods they
/// belong to.
/// </summary>
internal static class CastRules
{
    private const BindingFlags Declared = BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>Every concrete product type, the implementers the rule asks about.</summary>
    public static IEnumerable<Type> ProductTypes() => LinkRules.Product.SelectMany(a => a.GetTypes()).Where(t => !t.IsInterface);

    /// <summary>The product's interfaces that at least one of <paramref name="implementers"/> implements (generic ones by definition).</summary>
    public static HashSet<Type> Implemented(IEnumerable<Type> implementers) =>
        implementers.SelectMany(t => t.GetInterfaces()).Select(Definition).ToHashSet();

    /// <summary>One line per cast to a product interface none of <paramref name="implementers"/> implements, unless allow-listed.</summary>
    public static List<string> Failures(IEnumerable<Type> implementers, IReadOnlyDictionary<string, string> allowed)
    {
        var implemented = Implemented(implementers);
        var failures = new List<string>();
        var used = new HashSet<string>(StringComparer.Ordinal);
        foreach (var (where, target) in Casts())
        {
            if (implemented.Contains(target))
            {
                continue;
            }

            var name = target.FullName!.Replace('+', '.');
            used.Add(name);
            if (!allowed.ContainsKey(name))
            {
                failures.Add($"{where}: casts to {name}, which no product type implements");
            }
        }

        failures.AddRange(allowed.Keys.Where(n => !used.Contains(n)).Select(n => $"{n}: allow-listed but no product code casts to it unanswered"));
        return failures.Distinct().ToList();
    }

    /// <summary>Every cast to a product interface in product code, with the method it sits in.</summary>
    public static IEnumerable<(string Where, Type Target)> Casts()
    {
        foreach (var outer in LinkRules.Product.SelectMany(a => a.GetTypes()).Where(t => t.DeclaringType is null))
        {
            foreach (var type in Family(outer))
            {
                foreach (var method in type.GetMethods(Declared).Cast<MethodBase>().Concat(type.GetConstructors(Declared)))
                {
                    foreach (var (op, member) in IlReader.Read(method))
                    {
                        if ((op == OpCodes.Isinst || op == OpCodes.Castclass) && member is Type { IsInterface: true } target
                            && LinkRules.Product.Contains(target.Assembly))
                        {
                            yield return (outer.FullName + "." + method.Name, Definition(target));
                        }
                    }
                }
            }
        }
    }

    private static Type Definition(Type type) => type.IsGenericType && !type.IsGenericTypeDefinition ? type.GetGenericTypeDefinition() : type;

    private static IEnumerable<Type> Family(Type type) => new[] { type }.Concat(type.GetNestedTypes(Declared).SelectMany(Family));
}
