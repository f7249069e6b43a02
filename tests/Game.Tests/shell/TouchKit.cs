using System.Numerics;
using Engine.Input;
using Engine.Scene;
using Engine.Ui.Input;

namespace Game.Tests.Shell;

/// <summary>Presses as a finger does: at the object's place on the screen, through the hit test.</summary>
internal static class TouchKit
{
    /// <summary>Checks that the hit test at the object's centre answers the object, then taps there.</summary>
    public static void Tap(ShellWorld shell, SceneObject target)
    {
        var at = target.Transform.Position;
        var found = HitTest.Find(shell.World, new Vector2(at.X, at.Y));
        Assert.True(found == target, $"a touch at {target.Name} reaches {(found == null ? "nothing" : found.Name)}");
        var pixels = Camera.Main(shell.World)!.WorldToScreen(at);
        shell.Step(input: InputState.TouchAt(pixels, TouchPhase.Began));
        shell.Step(input: InputState.TouchAt(pixels, TouchPhase.Ended));
        shell.Step();
    }
}
