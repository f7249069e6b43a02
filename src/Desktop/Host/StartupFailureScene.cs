using System.Numerics;
using Engine.Drawing;
using Engine.Input;
using Engine.Scene;

namespace Desktop.Host;

/// <summary>
/// The one dialog of a start that cannot go on (unusable build settings): what is wrong, and a
/// key or click that quits. The host then ends with a non-zero exit code.
/// </summary>
internal static class StartupFailureScene
{
    public const string Name = "startup-failure";
    public const string Title = "The game cannot start";
    public const string Hint = "Press Enter or Escape, click, or close the window to quit.";
    private const int LineLength = 64;

    public static void Register(World world, string message) => world.Resources.RegisterScene(Name, w => Build(w, message));

    /// <summary>
    /// Ends the game that was already running (a start that failed beside it) and shows the dialog
    /// alone: the game's objects kept through scene loads go too, so nothing it still had to
    /// tell (a dialog posted for a later frame) opens over the one true dialog.
    /// </summary>
    public static void Replace(World world, string message)
    {
        foreach (var root in world.Roots.ToList())
        {
            world.Destroy(root);
        }

        Register(world, message);
        world.LoadScene(Name);
    }

    /// <summary>The message broken into lines that fit the dialog (a long path stays whole).</summary>
    public static IReadOnlyList<string> Lines(string message)
    {
        var lines = new List<string>();
        var line = string.Empty;
        foreach (var word in message.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            if (line.Length > 0 && line.Length + 1 + word.Length > LineLength)
            {
                lines.Add(line);
                line = word;
            }
            else
            {
                line = line.Length == 0 ? word : line + " " + word;
            }
        }

        if (line.Length > 0)
        {
            lines.Add(line);
        }

        return lines;
    }

    private static void Build(World world, string message)
    {
        var cameraObject = new SceneObject("Main Camera", world) { Tag = Camera.MainCameraTag };
        cameraObject.AddComponent<Camera>().Background = Color.FromBytes(20, 20, 28);
        new SceneObject("Camera Anchor", world).Transform.SetParent(cameraObject.Transform, keepWorldPosition: false);

        var lines = Lines(message);
        var height = 170 + (lines.Count * 34);
        var panel = new SceneObject("Dialog", world).AddComponent<RectShape>();
        panel.Size = new Vector2(960, height);
        panel.Color = Color.FromBytes(60, 40, 48);
        panel.GameObject.AddComponent<QuitOnAnswer>();

        var top = (height / 2f) - 45;
        Scenes.Text(world, "Title", new Vector2(0, top), Title, 34);
        for (var i = 0; i < lines.Count; i++)
        {
            Scenes.Text(world, "Line " + i, new Vector2(0, top - 60 - (i * 34)), lines[i], 24);
        }

        Scenes.Text(world, "Hint", new Vector2(0, -(height / 2f) + 35), Hint, 20);
    }

    private sealed class QuitOnAnswer : Component
    {
        protected override void Update()
        {
            var input = World.Input;
            if (input.WasPressed(Key.Enter) || input.WasPressed(Key.Escape) || input.Touches.Any(t => t.Phase == TouchPhase.Began))
            {
                World.RequestQuit();
            }
        }
    }
}
