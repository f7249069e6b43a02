/*
 * Checks how transforms convert between local and world space, how reparenting treats positions
 * and paths, and which objects the world's searches return. The expected coordinates are worked
 * out by hand and compared with a small tolerance.
 */
namespace Engine.Tests.Scene;

public class TransformTests
{
    [Fact]
    public void World_and_local_conversions_with_rotation_scale_and_mirror()
    {
        TestWorld.Create();
        var parent = new SceneObject("p");
        parent.Transform.LocalPosition = new Vector3(100, 0, 0);
        parent.Transform.LocalEulerAngles = new Vector3(0, 0, 90);
        parent.Transform.LocalScale = new Vector3(2, 2, 1);
        var child = new SceneObject("c");
        child.Transform.SetParent(parent.Transform, keepWorldPosition: false);
        child.Transform.LocalPosition = new Vector3(10, 0, 0);

        // Scale, then rotation, then translation: (10, 0, 0) doubles to (20, 0, 0), turns 90
        // degrees about Z to (0, 20, 0), and moves by 100 to (100, 20, 0).
        AssertNear(new Vector3(100, 20, 0), child.Transform.Position);
        AssertNear(new Vector3(10, 0, 0), parent.Transform.InverseTransformPoint(child.Transform.Position));

        var mirrored = new SceneObject("m");
        mirrored.Transform.LocalEulerAngles = new Vector3(0, 180, 0);
        AssertNear(new Vector3(-5, 0, 0), mirrored.Transform.TransformPoint(new Vector3(5, 0, 0)));
    }

    [Fact]
    public void Reparenting_keeps_world_position_when_asked_and_finds_by_path()
    {
        TestWorld.Create();
        var a = new SceneObject("A");
        a.Transform.LocalPosition = new Vector3(50, 50, 0);
        var b = new SceneObject("B");
        b.Transform.LocalPosition = new Vector3(10, 10, 0);
        b.Transform.SetParent(a.Transform, keepWorldPosition: true);
        AssertNear(new Vector3(10, 10, 0), b.Transform.Position);
        // The world position stays at 10, so the local one becomes 10 - 50 = -40 on both axes.
        AssertNear(new Vector3(-40, -40, 0), b.Transform.LocalPosition);

        var c = new SceneObject("C");
        c.Transform.SetParent(b.Transform);
        // A transform's path starts at its children, while the world's path below starts with the
        // root's own name.
        Assert.Same(c.Transform, a.Transform.Find("B/C"));
        Assert.Null(a.Transform.Find("B/X"));
        Assert.Same(c, World.Current!.Find("A/B/C"));
        // C is already below A, so this would close a loop.
        Assert.Throws<InvalidOperationException>(() => a.Transform.SetParent(c.Transform));
    }

    [Fact]
    public void Queries_find_active_objects_by_name_tag_and_component()
    {
        var world = TestWorld.Create();
        var shown = new SceneObject("Target") { Tag = "Enemy" };
        var hidden = new SceneObject("Hidden") { Tag = "Enemy" };
        hidden.SetActive(false);
        hidden.AddComponent<Camera>();

        Assert.Same(shown, world.Find("Target"));
        Assert.Null(world.Find("Hidden"));
        Assert.Single(world.FindObjectsWithTag("Enemy"));
        Assert.True(world.AnyWithTag("Enemy"));
        Assert.Null(world.FindObjectOfType<Camera>());
        Assert.NotNull(world.FindObjectOfType<Camera>(includeInactive: true));
        // The object has no children, so the search must include the object itself.
        Assert.NotNull(shown.GetComponentInChildren<Transform>());
    }

    /// <summary>
    /// Rotations computed in floats rarely land on exact values, so a distance below 0.001 counts
    /// as equal.
    /// </summary>
    private static void AssertNear(Vector3 expected, Vector3 actual)
    {
        Assert.True(Vector3.Distance(expected, actual) < 1e-3f, $"expected {expected}, got {actual}");
    }
}
