/*
 * Registers the scenes the host can load by name and builds the engine check itself. Register
 * hands the world the first scene, the engine check, the gallery and the sample battle, and
 * Default names the one from FirstScene. The engine check is put together from two small helpers,
 * Shape and Text, each of which creates one object with one drawing component.
 */
using System.Numerics;
using Engine.Drawing;
using Engine.Scene;
using Game.Shell;

namespace Desktop.Host;

/// <summary>The scenes the host can start with <c>--scene</c>.</summary>
internal static class Scenes
{
    public const string EngineCheck = "engine-check";

    public static string Default => FirstScene.Name;

    /// <summary>
    /// A scene must be registered here before its name can be used to load it; BuildEngineCheck is
    /// passed as the builder and is not run by this method.
    /// </summary>
    public static void Register(World world)
    {
        FirstScene.Register(world);
        world.Resources.RegisterScene(EngineCheck, BuildEngineCheck);
        world.Resources.RegisterScene(Gallery.GalleryScene.Name, Gallery.GalleryScene.Build);
        Game.Battle.SampleBattleScene.Register(world);
    }

    /// <summary>A plain scene that shows the engine running: a camera, shapes and text.</summary>
    private static void BuildEngineCheck(World world)
    {
        var cameraObject = new SceneObject("Main Camera", world) { Tag = Camera.MainCameraTag };
        cameraObject.AddComponent<Camera>().Background = Color.FromBytes(24, 28, 40);
        new SceneObject("Camera Anchor", world).Transform.SetParent(cameraObject.Transform, keepWorldPosition: false);

        Shape(world, "Banner", new Vector2(0, 200), new Vector2(900, 90), Color.FromBytes(60, 90, 160));
        Text(world, "Title", new Vector2(0, 200), "Monster client", 44);
        string[] elements = { "Fire", "Water", "Land", "Wind", "Light", "Dark" };
        // Paired with the element names by index, so a name added without a colour would throw in
        // the loop below.
        Color[] colours =
        {
            Color.FromBytes(220, 70, 50), Color.FromBytes(60, 130, 230), Color.FromBytes(150, 110, 60),
            Color.FromBytes(90, 200, 120), Color.FromBytes(240, 220, 120), Color.FromBytes(120, 70, 160),
        };
        for (var i = 0; i < elements.Length; i++)
        {
            // Six columns 150 apart are centred on zero: x runs from -375 for i = 0 to 375 for i =
            // 5. Shapes 120 wide leave gaps of 30.
            var x = -375 + (i * 150);
            Shape(world, elements[i], new Vector2(x, 0), new Vector2(120, 120), colours[i], round: true);
            Text(world, elements[i] + " Label", new Vector2(x, -90), elements[i], 24);
        }

        Text(world, "Footer", new Vector2(0, -220), "engine running", 22);
    }

    private static void Shape(World world, string name, Vector2 at, Vector2 size, Color colour, bool round = false)
    {
        var o = new SceneObject(name, world);
        o.Transform.LocalPosition = new Vector3(at, 0);
        var shape = o.AddComponent<RectShape>();
        shape.Size = size;
        shape.Color = colour;
        shape.Round = round;
    }

    private static void Text(World world, string name, Vector2 at, string text, float size)
    {
        var o = new SceneObject(name, world);
        o.Transform.LocalPosition = new Vector3(at, 0);
        var label = o.AddComponent<TextShape>();
        label.Text = text;
        label.FontSize = size;
        // Shapes keep their default key; texts get 1 because some, like the title on the banner,
        // share a shape's position and must stay readable over it.
        label.SortKey = 1;
    }
}
