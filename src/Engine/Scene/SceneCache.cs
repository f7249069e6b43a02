namespace Engine.Scene;

/// <summary>
/// A component found once in the current world and kept while it lives there. One that belongs
/// to an earlier world (a finished test, a restarted run) does not count and is looked up again.
/// </summary>
public sealed class SceneCache<T>
    where T : Component
{
    private T? cached;

    public T? Get(Func<World, T?> find)
    {
        var world = World.Current;
        if (world is null)
        {
            return null;
        }

        if (cached == null || !ReferenceEquals(cached.World, world))
        {
            cached = find(world);
        }

        return cached == null ? null : cached;
    }

    public void Set(T? value) => cached = value;
}
