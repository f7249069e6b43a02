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
    public static IEnumerator? Find(object owner, string routine, object?[] args)
    {
        foreach (var candidate in owner.GetType().GetMethods(BindingFlags.Public | BindingFlags.Instance))
        {
            if (candidate.Name != routine || !typeof(IEnumerator).IsAssignableFrom(candidate.ReturnType))
            {
                continue;
            }

            var parameters = candidate.GetParameters();
            if (parameters.Length != args.Length || !TryConvert(parameters, args, out var converted))
            {
                continue;
            }

            return (IEnumerator?)candidate.Invoke(owner, converted);
        }

        if (owner.GetType().GetMethods(BindingFlags.Public | BindingFlags.Instance).Any(m => m.Name == routine))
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
