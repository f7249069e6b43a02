using System.Numerics;
using Engine.Input;
using Engine.Scene;
using Engine.Ui.Input;
using Game.Tests.Shell;

namespace Game.Tests.Ui;

/// <summary>Presses as a touch does: down and up at the object's place on screen, so whatever covers it takes the press.</summary>
internal static class HitPress
{
    /// <summary>The object the hit test finds at <paramref name="target"/>'s place.</summary>
    public static SceneObject? Under(World world, SceneObject target)
    {
        var p = target.Transform.Position;
        return HitTest.Find(world, new Vector2(p.X, p.Y));
    }

    public static void Press(ShellWorld shell, SceneObject target)
    {
        var camera = Camera.Main(shell.World)!;
        var at = camera.WorldToScreen(target.Transform.Position);
        shell.Step(input: InputState.TouchAt(at, TouchPhase.Began));
        shell.Step(input: InputState.TouchAt(at, TouchPhase.Ended));
    }

    public static void Key(ShellWorld shell, Key key, int framesAfter = 2)
    {
        shell.Step(input: InputState.KeyPress(key));
        for (var i = 0; i < framesAfter; i++)
        {
            shell.Step();
        }
    }
}
