using System.Collections.Concurrent;
using System.Reflection;

namespace Engine.Scene;

/// <summary>
/// Which per-frame callbacks a component type overrides, found once per type, so that each
/// frame phase only visits the components that take part in it.
/// </summary>
[Flags]
internal enum Callbacks
{
    None = 0,
    FixedUpdate = 1,
    Update = 2,
    Animate = 4,
    LateUpdate = 8,
}

internal static class CallbackTable
{
    private static readonly ConcurrentDictionary<Type, Callbacks> cache = new();

    public static Callbacks Of(Type type) => cache.GetOrAdd(type, Find);

    private static Callbacks Find(Type type)
    {
        var result = Callbacks.None;
        if (Overrides(type, nameof(Component.FixedUpdate)))
        {
            result |= Callbacks.FixedUpdate;
        }

        if (Overrides(type, nameof(Component.Update)))
        {
            result |= Callbacks.Update;
        }

        if (Overrides(type, nameof(Component.Animate)))
        {
            result |= Callbacks.Animate;
        }

        if (Overrides(type, nameof(Component.LateUpdate)))
        {
            result |= Callbacks.LateUpdate;
        }

        return result;
    }

    private static bool Overrides(Type type, string name)
    {
        var method = type.GetMethod(name, BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public, Type.EmptyTypes);
        return method is not null && method.GetBaseDefinition().DeclaringType != method.DeclaringType;
    }
}
