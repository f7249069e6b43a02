using Engine.Input;
using Engine.Ui;
using Engine.Ui.Input;

namespace Engine.Tests.Ui;

/// <summary>A world with a main camera and the interface input on a 1200 by 600 pixel window, so one pixel is one unit
/// and pixel (600, 300) is the origin.</summary>
internal sealed class UiScene
{
    public UiScene()
    {
        World = TestWorld.Create();
        World.Screen = new ScreenInfo(1200, 600);
        var camera = new SceneObject("Main Camera") { Tag = Camera.MainCameraTag };
        camera.AddComponent<Camera>();
        Input = camera.AddComponent<UiInput>();
    }

    public World World { get; }

    public UiInput Input { get; }

    public static Vector2 Pixels(Vector2 units) => units + new Vector2(600f, 300f);

    public SceneObject Add(string name, Transform? parent = null, float x = 0f, float y = 0f)
    {
        var o = new SceneObject(name);
        parent?.AddChild(o.Transform);
        o.Transform.LocalPosition = new Vector3(x, y, 0f);
        return o;
    }

    public Sprite Sprite(string name, Transform? parent = null, float x = 0f, float y = 0f, int size = 100, int depth = 0)
    {
        var sprite = Add(name, parent, x, y).AddComponent<Sprite>();
        sprite.Atlas = Atlas.Load("Atlas/Test");
        sprite.SpriteName = name;
        sprite.Width = size;
        sprite.Height = size;
        sprite.Depth = depth;
        return sprite;
    }

    public void Touch(Vector2 units, TouchPhase phase) => World.Step(TestWorld.Frame, InputState.TouchAt(Pixels(units), phase));

    /// <summary>Down in one frame, up in the next.</summary>
    public void Tap(Vector2 units)
    {
        Touch(units, TouchPhase.Began);
        Touch(units, TouchPhase.Ended);
    }

    /// <summary>Down, moved in steps over frames, up.</summary>
    public void Drag(Vector2 from, Vector2 to, int steps = 10)
    {
        Touch(from, TouchPhase.Began);
        for (var i = 1; i <= steps; i++)
        {
            Touch(Vector2.Lerp(from, to, i / (float)steps), TouchPhase.Moved);
        }

        Touch(to, TouchPhase.Ended);
    }
}
