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
/// product hands over) and whose body does more than log, show a toast or give back a constant; a
/// service counts when every member of its interface does (or is allow-listed).
/// </summary>
internal static class LinkRules
{
    public static readonly Assembly[] Product =
    {
        typeof(SC_Global).Assembly, typeof(World).Assembly, typeof(GameStart).Assembly, typeof(LocalServer.LocalGameServer).Assembly,
    };

    private const BindingFlags DeclaredStatic = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    // The only calls a stub's body makes: logging, a toast, and building the text they show.
    private static readonly Type[] StubCallees =
    {
        typeof(Engine.Diagnostics.Log), typeof(string), typeof(Console), typeof(DefaultInterpolatedStringHandler), typeof(Array), typeof(Enumerable),
        typeof(ToastMessage), typeof(Game.Ui.LoginScreenUi),
    };

    // Calls of these members only reach a toast or a text: the shell's toasts and the text table.
    private static bool IsToastOrText(MethodBase callee) =>
        (callee.DeclaringType == typeof(SC_Global) && callee.Name is "showToast" or "get_Ins")
        || (callee.DeclaringType == typeof(Game.Text.TD) && callee.IsSpecialName && callee.Name.StartsWith("get_", StringComparison.Ordinal));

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

    /// <summary>
    /// A body that calls nothing but the log, a toast and text building, and touches no field or
    /// object but the values a closure captured.
    /// </summary>
    public static bool IsStub(MethodBase method)
    {
        foreach (var (op, member) in IlReader.Read(method))
        {
            if (op == OpCodes.Call || op == OpCodes.Callvirt)
            {
                if (member is not MethodBase callee || !(StubCallees.Contains(callee.DeclaringType) || IsToastOrText(callee) || (callee.Name == nameof(ToString) && callee.DeclaringType!.IsPrimitive)))
                {
                    return false;
                }
            }
            else if ((op == OpCodes.Ldfld || op == OpCodes.Ldflda) && member is FieldInfo read
                     && (IsCompilerMade(read.DeclaringType!) || read.DeclaringType == typeof(Game.Text.TD)))
            {
                // A closure reading what it captured (the logged value, the shell it toasts on), or a text of the table.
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

    // A service counts when it is a product type and every member of the link's interface (and of
    // the interfaces it extends) does real work or is allow-listed.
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

        var stubs = StubMembers(type, declared).Where(m => !CompositionAllowList.ServiceMembers.ContainsKey(MemberName(m))).ToList();
        return stubs.Count == 0 ? null : "a stub (" + string.Join(", ", stubs.Select(m => type.Name + "." + m.Name)) + " only logs, toasts or gives a constant)";
    }

    /// <summary>The members of <paramref name="type"/> that stand for <paramref name="declared"/>'s and are stubs.</summary>
    public static IEnumerable<MethodInfo> StubMembers(Type type, Type declared) =>
        new[] { declared }.Concat(declared.GetInterfaces())
            .SelectMany(i => type.GetInterfaceMap(i).TargetMethods)
            .Where(m => m.DeclaringType == type || Product.Contains(m.DeclaringType?.Assembly))
            .Where(IsStub)
            .Distinct();

    /// <summary>A method as the allow-list names it: its type's full name, a dot, its own name.</summary>
    public static string MemberName(MethodInfo method) => method.DeclaringType!.FullName!.Replace('+', '.') + "." + method.Name;

    private static bool IsFramework(Assembly? assembly) =>
        assembly?.GetName().Name is { } name && (name.StartsWith("System.", StringComparison.Ordinal) || name.StartsWith("Microsoft.", StringComparison.Ordinal));

    private static bool IsLinkType(Type type) => typeof(Delegate).IsAssignableFrom(type) || type.IsInterface;

    private static bool IsCompilerMade(MemberInfo member) =>
        member.Name.Contains('<') || member.IsDefined(typeof(CompilerGeneratedAttribute), inherit: false);
}
