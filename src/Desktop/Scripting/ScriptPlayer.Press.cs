using System.Numerics;
using Engine.Input;
using Engine.Scene;
using Engine.Ui.Input;

namespace Desktop.Scripting;

// The presses of the script: held until a touch at the target would reach it, then checked where they landed.
public sealed partial class ScriptPlayer
{
    /// <summary>Presses the named object when a touch at its position would reach it; otherwise says what stands in the way.</summary>
    private string? PressObject(ScriptAction action, World world, ScriptFrame result)
    {
        var target = FindFirst(world, action.Argument);
        if (target is null)
        {
            return "no object of that name is active";
        }

        var screen = ToScreen(world, target.Transform.Position);
        if (PressCheck.Obstacle(world, target, screen) is { } obstacle)
        {
            return obstacle;
        }

        Press(screen, result);
        pressed = (action, target, UiInput.Of(world)!);
        return null;
    }

    // The press went down in the frame before; the input component tells what took it.
    private string? Landing()
    {
        if (pressed is not { } p)
        {
            return null;
        }

        pressed = null;
        var landed = p.Input.PressedObject;
        return PressCheck.Reaches(landed, p.Target)
            ? null
            : $"line {p.Action.Line}: the press on '{p.Action.Argument}' landed on {PressCheck.Describe(landed)}";
    }

    /// <summary>
    /// The first active object of the names given, in order: "1|0" stands for the object "1" or,
    /// when none is active, "0" (a fight's turn owner may have fewer skills than the script hoped).
    /// </summary>
    private static SceneObject? FindFirst(World world, string names)
    {
        foreach (var name in names.Split('|', StringSplitOptions.RemoveEmptyEntries))
        {
            if (world.Find(name) is { } found)
            {
                return found;
            }
        }

        return null;
    }

    private void Press(Vector2 screen, ScriptFrame result)
    {
        result.Touches.Add(new Touch(0, TouchPhase.Began, screen));
        release = screen;
    }

    private static Vector2 ToScreen(World world, Vector3 point)
    {
        var camera = Camera.Main(world);
        if (camera is not null)
        {
            return camera.WorldToScreen(point);
        }

        return new Vector2((world.Screen.Width / 2f) + point.X, (world.Screen.Height / 2f) + point.Y);
    }
}
