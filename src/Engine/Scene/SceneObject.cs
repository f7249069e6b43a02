using System.Collections.Concurrent;
using System.Reflection;
using Engine.Diagnostics;

namespace Engine.Scene;

/// <summary>
/// An object of the scene tree: a name, tag, layer, active flag, a transform and components.
/// A new object is placed at the scene root of the current world.
/// </summary>
public sealed class SceneObject : EngineObject
{
    public const string Untagged = "Untagged";

    private readonly List<Component> components = new();
    private bool activeSelf = true;
    private bool beingBuilt;

    // Whether the object is active in its hierarchy, as of the world's hierarchy version below:
    // frames ask this thousands of times, while objects are switched or moved far less often.
    private int activeVersion = -1;
    private bool activeCached;

    public SceneObject(string name = "New Object", World? world = null)
    {
        World = world ?? World.Current ?? throw new InvalidOperationException("No world is current");
        Name = name;
        Transform = new Transform { GameObject = this };
        components.Add(Transform);
        World.AddRoot(this);
        World.Lifecycle.Register(Transform);
        Transform.Awoken = true;
    }

    public World World { get; }

    public string Name { get; set; }

    public string Tag { get; set; } = Untagged;

    public int Layer { get; set; }

    public Transform Transform { get; }

    public bool ActiveSelf => activeSelf;

    /// <summary>Active itself and every ancestor active; objects being built from a template are not.</summary>
    public bool ActiveInHierarchy
    {
        get
        {
            var version = World.HierarchyVersion;
            if (activeVersion != version)
            {
                activeCached = ComputeActiveInHierarchy();
                activeVersion = version;
            }

            return activeCached;
        }
    }

    public IReadOnlyList<Component> Components => components;

    private bool ComputeActiveInHierarchy()
    {
        for (var t = Transform; t is not null; t = t.Parent)
        {
            var o = t.GameObject;
            if (!o.activeSelf || o.IsDestroyed || o.beingBuilt)
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>Set while a template builds this object, so creation calls wait for the finished tree.</summary>
    internal bool BeingBuilt
    {
        get => beingBuilt;
        set
        {
            beingBuilt = value;
            World.HierarchyChanged();
        }
    }

    internal bool PendingDestroy { get; set; }

    internal bool Persistent { get; set; }

    public static SceneObject? Find(string name) => World.Current?.Find(name);

    public void SetActive(bool value)
    {
        if (activeSelf == value)
        {
            return;
        }

        var wasActive = ActiveInHierarchy;
        activeSelf = value;
        World.HierarchyChanged();
        World.Lifecycle.HierarchyActivityChanged(this, wasActive);
    }

    public bool CompareTag(string tag) => Tag == tag;

    public void SetLayerRecursively(int layer)
    {
        Layer = layer;
        foreach (var child in Transform.Children)
        {
            child.GameObject.SetLayerRecursively(layer);
        }
    }

    public T AddComponent<T>()
        where T : Component, new()
    {
        var component = new T();
        Attach(component);
        return component;
    }

    public Component AddComponent(Type type)
    {
        if (!typeof(Component).IsAssignableFrom(type) || type == typeof(Transform))
        {
            throw new ArgumentException($"{type.Name} cannot be added as a component", nameof(type));
        }

        var component = (Component)Activator.CreateInstance(type)!;
        Attach(component);
        return component;
    }

    public T? GetComponent<T>()
        where T : class
    {
        foreach (var c in components)
        {
            if (c is T match && !c.IsDestroyed)
            {
                return match;
            }
        }

        return null;
    }

    public T[] GetComponents<T>()
        where T : class => components.Where(c => !c.IsDestroyed).OfType<T>().ToArray();

    /// <summary>This object's component or the first one found depth-first in its descendants.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false)
        where T : class
    {
        foreach (var o in SelfAndDescendants(includeInactive))
        {
            var found = o.GetComponent<T>();
            if (found is not null)
            {
                return found;
            }
        }

        return null;
    }

    public T[] GetComponentsInChildren<T>(bool includeInactive = false)
        where T : class => SelfAndDescendants(includeInactive).SelectMany(o => o.GetComponents<T>()).ToArray();

    public T? GetComponentInParent<T>()
        where T : class
    {
        for (var t = Transform; t is not null; t = t.Parent)
        {
            var found = t.GameObject.GetComponent<T>();
            if (found is not null)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>Pre-order walk of this object and its descendants, skipping inactive branches unless asked.</summary>
    public IEnumerable<SceneObject> SelfAndDescendants(bool includeInactive = true)
    {
        if (IsDestroyed || (!includeInactive && !ActiveInHierarchy))
        {
            yield break;
        }

        yield return this;
        for (var i = 0; i < Transform.ChildCount; i++)
        {
            foreach (var o in Transform.GetChild(i).GameObject.SelfAndDescendants(includeInactive))
            {
                yield return o;
            }
        }
    }

    /// <summary>
    /// Calls the named method on every component of this object that has one (no parameter, or one
    /// parameter that accepts <paramref name="argument"/>). Only for code that really calls by name,
    /// such as animation events; returns whether any component received it.
    /// </summary>
    public bool SendMessage(string methodName, object? argument = null, bool requireReceiver = false)
    {
        var received = false;
        foreach (var component in components.ToArray())
        {
            if (component.IsDestroyed)
            {
                continue;
            }

            var (method, takesArgument) = MessageMethods.GetOrAdd((component.GetType(), methodName, argument?.GetType()), FindMessageMethod);
            if (method is null)
            {
                continue;
            }

            received = true;
            try
            {
                if (takesArgument)
                {
                    method.Invoke(component, argument);
                }
                else
                {
                    method.Invoke(component);
                }
            }
            catch (Exception e)
            {
                var cause = e is TargetInvocationException { InnerException: { } inner } ? inner : e;
                Log.Error($"[SceneObject] -> SendMessage : {methodName} on {component} failed: {cause.Message}");
            }
        }

        if (!received && requireReceiver)
        {
            Log.Warning($"[SceneObject] -> SendMessage : {methodName} has no receiver on '{Name}'");
        }

        return received;
    }

    public override string ToString() => Name;

    internal void RemoveComponent(Component component) => components.Remove(component);

    // What a message name finds on a type depends only on the argument's type; animation events send
    // the same few names every frame, so each search runs once.
    private static readonly ConcurrentDictionary<(Type Type, string Name, Type? Argument), (MethodInvoker? Method, bool TakesArgument)> MessageMethods = new();

    private static (MethodInvoker? Method, bool TakesArgument) FindMessageMethod((Type Type, string Name, Type? Argument) key)
    {
        var (type, name, argument) = key;
        const BindingFlags flags = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
        foreach (var method in type.GetMethods(flags))
        {
            if (method.Name != name)
            {
                continue;
            }

            var parameters = method.GetParameters();
            if (parameters.Length == 0 && argument is null)
            {
                return (MethodInvoker.Create(method), false);
            }

            if (parameters.Length == 1 && (argument is null ? !parameters[0].ParameterType.IsValueType : parameters[0].ParameterType.IsAssignableFrom(argument)))
            {
                return (MethodInvoker.Create(method), true);
            }
        }

        return (null, false);
    }

    private void Attach(Component component)
    {
        if (IsDestroyed)
        {
            throw new InvalidOperationException($"Cannot add {component.GetType().Name} to destroyed object '{Name}'");
        }

        component.GameObject = this;
        components.Add(component);
        World.Lifecycle.Register(component);
        if (ActiveInHierarchy)
        {
            World.Lifecycle.Activate(component);
        }
    }
}
