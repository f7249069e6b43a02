using System.Numerics;

namespace Engine.Scene;

/// <summary>
/// Position, rotation and scale of a scene object relative to its parent, and the object's place
/// among its siblings. Rotation is kept as Euler angles in degrees (z, then x, then y), which is
/// what 2D screens use: a turn about z, and a half turn about y to mirror a figure.
/// </summary>
public sealed class Transform : Component
{
    private readonly List<Transform> children = new();
    private Vector3 localScale = Vector3.One;

    private Transform? parent;

    public Transform? Parent
    {
        get => parent;
        private set
        {
            parent = value;
            GameObject?.World.HierarchyChanged();
        }
    }

    public Vector3 LocalPosition { get; set; }

    public Vector3 LocalEulerAngles { get; set; }

    public Vector3 LocalScale
    {
        get => localScale;
        set => localScale = value;
    }

    public int ChildCount => children.Count;

    public IReadOnlyList<Transform> Children => children;

    public Transform Root => Parent is null ? this : Parent.Root;

    public Matrix4x4 LocalMatrix =>
        Matrix4x4.CreateScale(localScale) *
        Matrix4x4.CreateFromYawPitchRoll(ToRadians(LocalEulerAngles.Y), ToRadians(LocalEulerAngles.X), ToRadians(LocalEulerAngles.Z)) *
        Matrix4x4.CreateTranslation(LocalPosition);

    public Matrix4x4 LocalToWorld => Parent is null ? LocalMatrix : LocalMatrix * Parent.LocalToWorld;

    public Matrix4x4 WorldToLocal => Matrix4x4.Invert(LocalToWorld, out var inverse) ? inverse : Matrix4x4.Identity;

    /// <summary>The world position; setting it keeps the parent and changes the local position.</summary>
    public Vector3 Position
    {
        get => Vector3.Transform(Vector3.Zero, LocalToWorld);
        set => LocalPosition = Parent is null ? value : Vector3.Transform(value, Parent.WorldToLocal);
    }

    /// <summary>The product of the scales up the hierarchy (rotation ignored), as 2D code expects.</summary>
    public Vector3 LossyScale => Parent is null ? localScale : localScale * Parent.LossyScale;

    /// <summary>The z turn in the world, in degrees.</summary>
    public float WorldRotationZ => LocalEulerAngles.Z + (Parent?.WorldRotationZ ?? 0f);

    /// <summary>
    /// The turn in the world, per axis the sum of the turns up the hierarchy (exact for the z turns
    /// and half turns of 2D screens); setting it changes the local angles to match.
    /// </summary>
    public Vector3 WorldEulerAngles
    {
        get => Parent is null ? LocalEulerAngles : LocalEulerAngles + Parent.WorldEulerAngles;
        set => LocalEulerAngles = Parent is null ? value : value - Parent.WorldEulerAngles;
    }

    public Transform GetChild(int index) => children[index];

    public Transform? FirstChild => children.Count > 0 ? children[0] : null;

    public Transform? LastChild => children.Count > 0 ? children[^1] : null;

    public int GetSiblingIndex() => Parent?.children.IndexOf(this) ?? GameObject.World.RootIndex(GameObject);

    public void SetSiblingIndex(int index)
    {
        if (Parent is null)
        {
            return;
        }

        Parent.children.Remove(this);
        Parent.children.Insert(Math.Clamp(index, 0, Parent.children.Count), this);
    }

    public void SetAsLastSibling() => SetSiblingIndex(int.MaxValue);

    public void SetAsFirstSibling() => SetSiblingIndex(0);

    /// <summary>A direct child by name, or a descendant by a path of names ("Panel/Grid/Icon").</summary>
    public Transform? Find(string path)
    {
        var current = this;
        foreach (var name in path.Split('/'))
        {
            Transform? next = null;
            foreach (var child in current.children)
            {
                if (!child.IsDestroyed && child.GameObject.Name == name)
                {
                    next = child;
                    break;
                }
            }

            if (next is null)
            {
                return null;
            }

            current = next;
        }

        return current;
    }

    public bool IsChildOf(Transform other)
    {
        for (var t = this; t is not null; t = t.Parent)
        {
            if (ReferenceEquals(t, other))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>
    /// Moves this object under <paramref name="parent"/> (null: to the scene root). With
    /// <paramref name="keepWorldPosition"/> the world position, turn and scale are kept;
    /// otherwise the local values stay as they are.
    /// </summary>
    public void SetParent(Transform? parent, bool keepWorldPosition = true)
    {
        if (ReferenceEquals(parent, Parent))
        {
            return;
        }

        if (parent is not null && parent.IsChildOf(this))
        {
            throw new InvalidOperationException($"'{GameObject.Name}' cannot become a child of its own descendant '{parent.GameObject.Name}'");
        }

        var worldPosition = Position;
        var worldScale = LossyScale;
        var worldTurn = WorldRotationZ;
        var wasActive = GameObject.ActiveInHierarchy;

        Detach();
        Parent = parent;
        if (parent is null)
        {
            GameObject.World.AddRoot(GameObject);
        }
        else
        {
            parent.children.Add(this);
        }

        if (keepWorldPosition)
        {
            Position = worldPosition;
            var parentScale = parent?.LossyScale ?? Vector3.One;
            localScale = new Vector3(SafeDivide(worldScale.X, parentScale.X), SafeDivide(worldScale.Y, parentScale.Y), SafeDivide(worldScale.Z, parentScale.Z));
            LocalEulerAngles = LocalEulerAngles with { Z = worldTurn - (parent?.WorldRotationZ ?? 0f) };
        }

        GameObject.World.Lifecycle.HierarchyActivityChanged(GameObject, wasActive);
    }

    /// <summary>Adding a child as user-interface code does: identity local values and the parent's layer.</summary>
    public void AddChild(Transform child)
    {
        child.SetParent(this, keepWorldPosition: false);
        child.LocalPosition = Vector3.Zero;
        child.LocalEulerAngles = Vector3.Zero;
        child.LocalScale = Vector3.One;
        child.GameObject.SetLayerRecursively(GameObject.Layer);
    }

    /// <summary>Converts a point from this object's local space to world space.</summary>
    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, LocalToWorld);

    /// <summary>Converts a world point into this object's local space.</summary>
    public Vector3 InverseTransformPoint(Vector3 world) => Vector3.Transform(world, WorldToLocal);

    internal void Detach()
    {
        if (Parent is not null)
        {
            Parent.children.Remove(this);
            Parent = null;
        }
        else
        {
            GameObject.World.RemoveRoot(GameObject);
        }
    }

    private static float ToRadians(float degrees) => degrees * (MathF.PI / 180f);

    private static float SafeDivide(float value, float by) => by == 0f ? value : value / by;
}
