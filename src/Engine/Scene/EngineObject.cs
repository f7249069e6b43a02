namespace Engine.Scene;

/// <summary>
/// Base of every object the engine owns (scene objects and components). Once destroyed it
/// compares equal to null and converts to false, so game code tests it with <c>== null</c>
/// or <c>if (obj)</c>; <c>?.</c>, <c>??</c> and <c>is null</c> bypass this and must not be used.
/// </summary>
public abstract class EngineObject
{
    private static int nextId;

    protected EngineObject()
    {
        InstanceId = Interlocked.Increment(ref nextId);
    }

    public int InstanceId { get; }

    /// <summary>True once the object has been destroyed (end of frame or immediately).</summary>
    public bool IsDestroyed { get; internal set; }

    public static bool IsAlive(EngineObject? value) => value is not null && !value.IsDestroyed;

    public static implicit operator bool(EngineObject? value) => IsAlive(value);

    public static bool operator ==(EngineObject? left, EngineObject? right)
    {
        var leftAlive = IsAlive(left);
        var rightAlive = IsAlive(right);

        // A destroyed object equals null, so two dead references are equal as well.
        return leftAlive && rightAlive ? ReferenceEquals(left, right) : leftAlive == rightAlive;
    }

    public static bool operator !=(EngineObject? left, EngineObject? right) => !(left == right);

    public override bool Equals(object? obj) => obj is EngineObject other ? this == other : obj is null && !IsAlive(this);

    public override int GetHashCode() => InstanceId;
}
