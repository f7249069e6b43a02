using System.Numerics;
using Engine.Scene;
using Engine.Ui;
using Engine.Ui.Input;
using Game.Shell;

namespace Desktop.Scripting;

/// <summary>
/// Whether a scripted press on an object would reach it, asked as a touch would be answered: the
/// object is there and enabled, no touch block is on, and the hit test at the press point answers
/// the object or one of its children (for a caption, the control holding it). A press that is sent without these checks can fall on a
/// cover and be lost without a word; the run then fails much later at a screen that never came.
/// </summary>
public static class PressCheck
{
    /// <summary>Frames a press waits for its target to take it: ten seconds of game time at the fixed step.</summary>
    public const int Timeout = 600;

    /// <summary>Null when a press at <paramref name="screen"/> (pixels) reaches <paramref name="target"/>; otherwise what stands in its way.</summary>
    public static string? Obstacle(World world, SceneObject target, Vector2 screen)
    {
        if (target.GetComponent<Button>() is { } button && !button.IsEnabled)
        {
            return $"{Describe(target)} is disabled";
        }

        // A touch lands on the window only: a button slid below the edge (a bottom bar of another
        // mode) answers the hit test, but no finger can reach it until it has slid in.
        if (screen.X < 0f || screen.Y < 0f || screen.X >= world.Screen.Width || screen.Y >= world.Screen.Height)
        {
            return $"{Describe(target)} is outside the screen";
        }

        var g = SC_Global._G;
        if (g != null && g.uiButton_TouchBlock != null && g.uiButton_TouchBlock.ActiveInHierarchy)
        {
            return $"the touch block {Describe(g.uiButton_TouchBlock)} is on";
        }

        var camera = Camera.Main(world);
        if (camera is null || UiInput.Of(world) is null)
        {
            return "the scene takes no touches (no camera or no input component)";
        }

        var point = camera.ScreenToWorld(screen);
        var answer = HitTest.Find(world, new Vector2(point.X, point.Y));
        return Reaches(answer, target) ? null : $"{Describe(answer)} answers the hit test at its position";
    }

    /// <summary>
    /// Whether a touch that <paramref name="hit"/> takes is a touch on <paramref name="target"/>: the
    /// target or an object below it, or, for a target that takes no touches itself (a caption, an
    /// icon), the nearest control above it, whose part it is.
    /// </summary>
    public static bool Reaches(SceneObject? hit, SceneObject target)
    {
        if (IsWithin(hit, target))
        {
            return true;
        }

        if (target.GetComponent<BoxCollider>() is not null)
        {
            return false;
        }

        for (var t = target.Transform.Parent; t is not null; t = t.Parent)
        {
            if (t.GameObject.GetComponent<BoxCollider>() is not null)
            {
                return ReferenceEquals(t.GameObject, hit);
            }
        }

        return false;
    }

    private static bool IsWithin(SceneObject? hit, SceneObject target)
    {
        for (var t = hit?.Transform; t is not null; t = t.Parent)
        {
            if (ReferenceEquals(t.GameObject, target))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>An object by its path from its root ("Root/Panel/Button"), or "nothing".</summary>
    public static string Describe(SceneObject? o)
    {
        if (o is null)
        {
            return "nothing";
        }

        var names = new List<string>();
        for (var t = o.Transform; t is not null; t = t.Parent)
        {
            names.Add(t.GameObject.Name);
        }

        names.Reverse();
        return "'" + string.Join("/", names) + "'";
    }
}
