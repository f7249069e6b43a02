/*
 * Calls the operation that a frame event names on the components of a scene object. Fire turns the
 * event's stored value into an argument according to its Kind, then passes name and argument to
 * SendMessage. Enumerations take a detour through TryEnumeration, since the event holds only text
 * and the type must be found by reflection on the receiving components. If no type fits, a warning
 * is logged and no call is made.
 */
using System.Globalization;
using System.Reflection;
using Engine.Audio;
using Engine.Diagnostics;
using Engine.Scene;

namespace Engine.Animation;

/// <summary>Turns a frame event into a by-name call on the components of the player's object.</summary>
internal static class EventDispatcher
{
    public static void Fire(SceneObject target, ClipEvent clipEvent)
    {
        object? argument;
        switch (clipEvent.Kind)
        {
            case EventArgumentKind.None:
                argument = null;
                break;
            case EventArgumentKind.Float:
                argument = clipEvent.FloatValue;
                break;
            case EventArgumentKind.Int:
                argument = clipEvent.IntValue;
                break;
            case EventArgumentKind.Vector2:
                argument = clipEvent.VectorValue;
                break;
            case EventArgumentKind.Template:
                // A missing template arrives as null: the receiver decides what nothing means.
                argument = string.IsNullOrEmpty(clipEvent.TextValue) ? null : target.World.Resources.Load(clipEvent.TextValue);
                break;
            case EventArgumentKind.Sound:
                argument = string.IsNullOrEmpty(clipEvent.TextValue) ? null : SoundLibrary.Load(clipEvent.TextValue);
                break;
            case EventArgumentKind.Enumeration:
                if (!TryEnumeration(target, clipEvent, out argument))
                {
                    Log.Warning($"[Animation] -> Event : '{clipEvent.TextValue}' is no value of the parameter of {clipEvent.FunctionName} on '{target.Name}'");
                    return;
                }

                break;
            // Text lands here, along with any kind that has no case above, and is passed on as the
            // raw string.
            default:
                argument = clipEvent.TextValue;
                break;
        }

        target.SendMessage(clipEvent.FunctionName, argument, requireReceiver: true);
    }

    /// <summary>The enumeration value named by the event, typed as the receiving operation's parameter.</summary>
    private static bool TryEnumeration(SceneObject target, ClipEvent clipEvent, out object? value)
    {
        value = null;
        var text = clipEvent.TextValue ?? string.Empty;
        // NonPublic lets handlers be private. Reflection does not return private methods that a
        // base class of the component declares, so those are not found.
        const BindingFlags flags = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
        foreach (var component in target.Components)
        {
            foreach (var method in component.GetType().GetMethods(flags))
            {
                if (method.Name != clipEvent.FunctionName)
                {
                    continue;
                }

                var parameters = method.GetParameters();
                // Overloads that do not take exactly one enumeration are passed over, and the
                // search goes on.
                if (parameters.Length != 1 || !parameters[0].ParameterType.IsEnum)
                {
                    continue;
                }

                var type = parameters[0].ParameterType;
                // Numbers are tried before names and are not checked against the defined members:
                // "7" becomes value 7 of the first matching parameter type, even if no member has
                // it.
                if (int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var number))
                {
                    value = Enum.ToObject(type, number);
                    return true;
                }

                // A name must match a member in exact case. A miss does not end the search, so a
                // later overload or component with another enumeration may still accept the text.
                if (Enum.TryParse(type, text, ignoreCase: false, out var parsed) && Enum.IsDefined(type, parsed!))
                {
                    value = parsed;
                    return true;
                }
            }
        }

        return false;
    }
}
