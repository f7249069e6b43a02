using System.Reflection;
using System.Reflection.Emit;
using System.Runtime.CompilerServices;
using Desktop.Host;
using Engine.Scene;
using Game.Shell;

namespace Desktop.Tests.Composition;

/// <summary>
/// The rule for links. A link is a static field or property of a game type that code may assign
/// (not read-only, not a constant, not compiler-made) and whose type is a delegate or an
/// interface, and that code outside the type can reach (not private): the hooks, links, service
/// and seam members through which one subsystem reaches another. A link counts as set when it
/// holds a value whose code lies in the product's assemblies (or is a framework method the
/// product hands over) and whose body does more than log or give back a constant.
/// </summary>
internal static class LinkRules
{
    public static readonly Assembly[] Product =
    {
        typeof(SC_Global).Assembly, typeof(World).Assembly, typeof(GameStart).Assembly, typeof(LocalServer.LocalGameServer).Assembly,
    };

    private const BindingFlags DeclaredStatic = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    // The only calls a stub's body makes: logging and building the logged text.
    private static readonly Type[] StubCallees =
    {
        typeof(Engine.Diagnostics.Log), typeof(string), typeof(Console), typeof(DefaultInterpolatedStringHandler), typeof(Array), typeof(Enumerable),
    };

    public static string Name(MemberInfo member) => member.DeclaringType!.FullName!.Replace('+', '.') + "." + member.Name;

    /// <summary>Every link of the game's types, in a stable order.</summary>
    public static IReadOnlyList<MemberInfo> All()
    {
        var links = new List<MemberInfo>();
        foreach (var type in typeof(SC_Global).Assembly.GetTypes().Where(t => !IsCompilerMade(t)))
        {
            links.AddRange(type.GetFields(DeclaredStatic)
                .Where(f => !f.IsPrivate && !f.IsInitOnly && !f.IsLiteral && !IsCompilerMade(f) && IsLinkType(f.FieldType)));
            links.AddRange(type.GetProperties(DeclaredStatic)
                .Where(p => p.SetMethod is { IsPrivate: false } && p.GetMethod is { IsPrivate: false } && p.GetIndexParameters().Length == 0 && IsLinkType(p.PropertyType)));
        }

        return links.OrderBy(Name, StringComparer.Ordinal).ToList();
    }

    public static object? Value(MemberInfo link) => link switch
    {
        FieldInfo f => f.GetValue(null),
        PropertyInfo p => p.GetValue(null),
        _ => throw new ArgumentException(link.Name),
    };

    public static void Set(MemberInfo link, object? value)
    {
        switch (link)
        {
            case FieldInfo f:
                f.SetValue(null, value);
                break;
            case PropertyInfo p:
                p.SetValue(null, value);
                break;
        }
    }

    /// <summary>Why the link does not count as set by the product; null when it does.</summary>
    public static string? Absence(MemberInfo link) => Value(link) switch
    {
        null => "unset",
        Delegate d => d.GetInvocationList().Select(e => Absence(e.Method)).FirstOrDefault(r => r is not null),
        var service => ServiceAbsence(service, link is FieldInfo f ? f.FieldType : ((PropertyInfo)link).PropertyType),
    };

    /// <summary>A body that calls nothing but the log and text building, and touches no field or object.</summary>
    public static bool IsStub(MethodBase method)
    {
        foreach (var (op, member) in IlReader.Read(method))
        {
            if (op == OpCodes.Call || op == OpCodes.Callvirt)
            {
                if (member is not MethodBase callee || !(StubCallees.Contains(callee.DeclaringType) || (callee.Name == nameof(ToString) && callee.DeclaringType!.IsPrimitive)))
                {
                    return false;
                }
            }
            else if (op == OpCodes.Newobj && member is MethodBase made && made.DeclaringType != typeof(DefaultInterpolatedStringHandler))
            {
                return false;
            }
            else if (op == OpCodes.Ldfld || op == OpCodes.Stfld || op == OpCodes.Ldsfld || op == OpCodes.Stsfld
                     || op == OpCodes.Ldflda || op == OpCodes.Ldsflda || op == OpCodes.Calli || op == OpCodes.Ldftn || op == OpCodes.Stind_Ref
                     || op == OpCodes.Stobj || op == OpCodes.Starg || op == OpCodes.Starg_S)
            {
                return false;
            }
        }

        return true;
    }

    private static string? Absence(MethodInfo method)
    {
        if (IsFramework(method.DeclaringType?.Assembly))
        {
            return null;
        }

        if (!Product.Contains(method.DeclaringType?.Assembly))
        {
            return "set by " + method.DeclaringType?.Assembly.GetName().Name + ", not by the product";
        }

        return IsStub(method) ? "a stub (" + method.DeclaringType!.Name + "." + method.Name + " only logs or gives a constant)" : null;
    }

    // A service counts when it is a product type and at least one of its members of the link's interface does real work.
    private static string? ServiceAbsence(object service, Type declared)
    {
        var type = service.GetType();
        if (!Product.Contains(type.Assembly))
        {
            return "set by " + type.Assembly.GetName().Name + ", not by the product";
        }

        if (!declared.IsInterface)
        {
            return null;
        }

        var map = type.GetInterfaceMap(declared);
        return map.TargetMethods.Length == 0 || map.TargetMethods.Any(m => !IsStub(m)) ? null : "a stub (" + type.Name + " only logs or gives constants)";
    }

    private static bool IsFramework(Assembly? assembly) =>
        assembly?.GetName().Name is { } name && (name.StartsWith("System.", StringComparison.Ordinal) || name.StartsWith("Microsoft.", StringComparison.Ordinal));

    private static bool IsLinkType(Type type) => typeof(Delegate).IsAssignableFrom(type) || type.IsInterface;

    private static bool IsCompilerMade(MemberInfo member) =>
        member.Name.Contains('<') || member.IsDefined(typeof(CompilerGeneratedAttribute), inherit: false);
}
