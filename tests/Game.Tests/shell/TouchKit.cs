using System.Numerics;
using Engine.Input;
using Engine.Scene;
using Engine.Ui.Input;

namespace Game.Tests.Shell;

/// <summary>Presses a touch target as a player does: at the centre of its touch area, through the hit test.</summary>
internal static class TouchKit
{
    /// <summary>The centre of the object's touch area in world units.</summary>
    public static Vector2 Centre(SceneObject target)
    {
        var collider = target.GetComponent<BoxCollider>() ?? throw new InvalidOperationException($"{target.Name} has no touch area");
        var p = target.Transform.TransformPoint(new Vector3(collider.Center, 0f));
        return new Vector2(p.X, p.Y);
    }

    /// <summary>
    /// Checks that a touch at the target's centre reaches it (naming what it reaches instead), then touches down
    /// and up there in two frames through <paramref name="step"/>.
    /// </summary>
    public static void PressAt(World world, Action<InputState> step, SceneObject target)
    {
        var at = Centre(target);
        var reached = HitTest.Find(world, at);
        Assert.True(ReferenceEquals(reached, target), $"a touch at {target.Name}'s centre reaches {reached?.Name ?? "nothing"}");
        var camera = Camera.Main(world) ?? throw new InvalidOperationException("no main camera");
        var pixels = camera.WorldToScreen(new Vector3(at, 0f));
        step(InputState.TouchAt(pixels, TouchPhase.Began));
        step(InputState.TouchAt(pixels, TouchPhase.Ended));
    }

    public static void PressAt(ShellWorld shell, SceneObject target) => PressAt(shell.World, i => shell.Step(input: i), target);
}
