using System.Numerics;
using Engine.Input;
using Engine.Scene;
using Engine.Ui.Input;

namespace LocalServer.Tests;

/// <summary>
/// Presses a screen's button in a fixture player's client as a touch does: at the centre of its
/// touch area, through the hit test, with the server answering while the frames run.
/// </summary>
internal static class LoopbackTouch
{
    /// <summary>Checks that a touch at the target's centre reaches it, then touches down and up there.</summary>
    public static void Press(FixturePlayer w, SceneObject target)
    {
        var world = w.Kit.World;
        var camera = Camera.Main(world) ?? AddCamera(world);
        if (UiInput.Of(world) is null)
        {
            camera.GameObject.AddComponent<UiInput>();
            world.Step(0.02);
        }

        var collider = target.GetComponent<BoxCollider>() ?? throw new InvalidOperationException($"{target.Name} has no touch area");
        var at = target.Transform.TransformPoint(new Vector3(collider.Center, 0f));
        var reached = HitTest.Find(world, new Vector2(at.X, at.Y));
        Assert.True(ReferenceEquals(reached, target), $"a touch at {target.Name}'s centre reaches {reached?.Name ?? "nothing"}");
        var pixels = camera.WorldToScreen(at);
        world.Step(0.02, InputState.TouchAt(pixels, TouchPhase.Began));
        world.Step(0.02, InputState.TouchAt(pixels, TouchPhase.Ended));
    }

    /// <summary>Whether a touch at the target's centre reaches it now.</summary>
    public static bool Reaches(FixturePlayer w, SceneObject target) =>
        ReferenceEquals(HitTest.Find(w.Kit.World, Flat(Centre(target))), target);

    /// <summary>
    /// Drags a finger from the centre of <paramref name="start"/>'s touch area by <paramref name="by"/>
    /// units, in small steps, as a player scrolls a list.
    /// </summary>
    public static void Drag(FixturePlayer w, SceneObject start, Vector2 by, int steps = 24)
    {
        var world = w.Kit.World;
        var camera = Camera.Main(world)!;
        var from = Centre(start);
        Assert.True(Reaches(w, start), $"a touch at {start.Name}'s centre reaches it");
        world.Step(0.02, InputState.TouchAt(camera.WorldToScreen(from), TouchPhase.Began));
        for (var i = 1; i <= steps; i++)
        {
            world.Step(0.02, InputState.TouchAt(camera.WorldToScreen(from + new Vector3(by * i / steps, 0f)), TouchPhase.Moved));
        }

        world.Step(0.02, InputState.TouchAt(camera.WorldToScreen(from + new Vector3(by, 0f)), TouchPhase.Ended));
    }

    private static Vector3 Centre(SceneObject target)
    {
        var collider = target.GetComponent<BoxCollider>() ?? throw new InvalidOperationException($"{target.Name} has no touch area");
        return target.Transform.TransformPoint(new Vector3(collider.Center, 0f));
    }

    private static Vector2 Flat(Vector3 v) => new(v.X, v.Y);

    /// <summary>The shown object of that name under <paramref name="root"/>.</summary>
    public static SceneObject Named(SceneObject root, string name) =>
        root.Transform.GetComponentsInChildren<Transform>(includeInactive: false).Select(t => t.GameObject).First(o => o.Name == name);

    // The loopback world has no first scene: a main camera, to which the interface input is added, as the first scene has.
    private static Camera AddCamera(World world)
    {
        var o = new SceneObject("Main Camera", world) { Tag = Camera.MainCameraTag };
        return o.AddComponent<Camera>();
    }
}
