using System.Collections;
using System.Globalization;
using System.Reflection;

namespace Game.Net;

/// <summary>
/// Finds an endpoint routine of the server object by its name and the facade's arguments. The
/// facade names every routine it starts, and many are built by later issues: a routine that does
/// not exist yet is reported as such rather than silently skipped.
/// </summary>
public static class EndpointRoutine
{
    /// <summary>The routine built with these arguments, or null when no routine of that name and shape exists.</summary>
    public static IEnumerator? Find(object owner, string routine, object?[] args) =>
        Match(owner, routine, args, starters: false) is { } found ? (IEnumerator?)found.Method.Invoke(owner, found.Args) : null;

    /// <summary>
    /// Starts what the name stands for: a routine is returned for the caller to run; a fixed-argument
    /// starter (a method that returns nothing and runs its routine itself) is called here and
    /// <paramref name="routineToRun"/> stays null. False when neither exists.
    /// </summary>
    public static bool TryStart(object owner, string routine, object?[] args, out IEnumerator? routineToRun)
    {
        routineToRun = null;
        if (Match(owner, routine, args, starters: true) is not { } found)
        {
            return false;
        }

        var result = found.Method.Invoke(owner, found.Args);
        routineToRun = result as IEnumerator;
        return true;
    }

    private static (MethodInfo Method, object?[] Args)? Match(object owner, string routine, object?[] args, bool starters)
    {
        var methods = owner.GetType().GetMethods(BindingFlags.Public | BindingFlags.Instance).Where(m => m.Name == routine).ToList();
        foreach (var candidate in methods)
        {
            var shapeFits = typeof(IEnumerator).IsAssignableFrom(candidate.ReturnType) || (starters && candidate.ReturnType == typeof(void));
            var parameters = candidate.GetParameters();
            if (shapeFits && parameters.Length == args.Length && TryConvert(parameters, args, out var converted))
            {
                return (candidate, converted);
            }
        }

        if (methods.Count > 0)
        {
            Log.Error($"[EndpointRoutine] -> Find : {routine} exists but takes other arguments than the facade passes");
        }

        return null;
    }

    private static bool TryConvert(ParameterInfo[] parameters, object?[] args, out object?[] converted)
    {
        converted = new object?[args.Length];
        for (var i = 0; i < args.Length; i++)
        {
            var type = parameters[i].ParameterType;
            var arg = args[i];
            if (arg == null ? !type.IsValueType || Nullable.GetUnderlyingType(type) != null : type.IsInstanceOfType(arg))
            {
                converted[i] = arg;
                continue;
            }

            // Numbers widen (an int slot number into a long parameter); nothing else converts.
            if (arg is int or long or short && (type == typeof(long) || type == typeof(int)))
            {
                try
                {
                    converted[i] = Convert.ChangeType(arg, type, CultureInfo.InvariantCulture);
                    continue;
                }
                catch (OverflowException)
                {
                    return false;
                }
            }

            return false;
        }

        return true;
    }
}
