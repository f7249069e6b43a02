using System.Numerics;
using Engine.Scene;

namespace Engine.Templates;

/// <summary>
/// A named builder of an object tree: it stands for a saved object tree with the values its
/// editor set. The builder receives the root, already named, and adds children, components and
/// field values. While it runs the tree is not active, so creation and enable calls run once the
/// tree is finished and see the built values.
/// </summary>
public sealed class Template
{
    public const string CloneSuffix = "(Clone)";

    private readonly Action<SceneObject> build;

    public Template(string name, Action<SceneObject> build)
    {
        Name = name;
        this.build = build;
    }

    public string Name { get; }

    /// <summary>Builds the tree under <paramref name="parent"/> (local values as the builder left them).</summary>
    public SceneObject Instantiate(Transform? parent = null, World? world = null)
    {
        world ??= parent?.GameObject.World ?? World.Current ?? throw new InvalidOperationException("No world is current");
        var root = new SceneObject(Name + CloneSuffix, world) { BeingBuilt = true };
        try
        {
            build(root);
        }
        catch
        {
            world.DestroyImmediate(root);
            throw;
        }

        if (parent is not null)
        {
            root.Transform.SetParent(parent, keepWorldPosition: false);
        }

        var wasActive = root.ActiveInHierarchy;
        root.BeingBuilt = false;
        world.Lifecycle.HierarchyActivityChanged(root, wasActive);
        return root;
    }

    /// <summary>Builds the tree at a world position, under <paramref name="parent"/> if given.</summary>
    public SceneObject Instantiate(Vector3 worldPosition, Transform? parent = null)
    {
        var root = Instantiate(parent);
        root.Transform.Position = worldPosition;
        return root;
    }

    /// <summary>Builds the tree as a child added the user-interface way: identity local values and the parent's layer.</summary>
    public SceneObject AddChildTo(Transform parent)
    {
        var root = Instantiate(parent);
        parent.AddChild(root.Transform);
        return root;
    }

    public override string ToString() => Name;
}
