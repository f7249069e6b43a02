using System.Numerics;
using Engine.Input;
using Engine.Scene;

namespace Engine.Ui.Input;

/// <summary>
/// Reads the frame's input, turns touch pixels into interface units with the main camera and sends
/// press, release, click, drag and hover to the touched objects' handlers. Put one in a scene.
/// The focused <see cref="InputField"/> receives the typed text.
/// </summary>
public sealed partial class UiInput : Component
{
    /// <summary>How far (in units) a touch moves before it is a drag and no longer a click.</summary>
    public const float DragThreshold = 8f;

    private readonly Dictionary<int, TouchRecord> touches = new();
    private SceneObject? hovered;
    private Vector2? lastPointer;

    /// <summary>Any touch going down, whatever it hits (the point is in interface units).</summary>
    public event Action<Vector2>? PressedAnywhere;

    /// <summary>Any touch coming up without a drag, whatever it hit.</summary>
    public event Action<Vector2>? TappedAnywhere;

    /// <summary>Whether a touch is held down now.</summary>
    public bool IsPointerHeld => touches.Count > 0;

    /// <summary>The object the first held touch went down on.</summary>
    public SceneObject? PressedObject => touches.Values.FirstOrDefault()?.Target;

    public SceneObject? HoveredObject => hovered;

    /// <summary>The last touch or pointer position, in interface units.</summary>
    public Vector2 LastPoint { get; private set; }

    /// <summary>The input field receiving typed text, if any.</summary>
    public InputField? Focused { get; private set; }

    /// <summary>The scene's input component, if it has one.</summary>
    public static UiInput? Of(World world)
    {
        // The shell asks every frame; the scene has one input component, so the walk runs only
        // when the last one found has gone or left the active scene.
        var known = lastFound;
        if (known != null && ReferenceEquals(known.World, world) && known.GameObject.ActiveInHierarchy)
        {
            return known;
        }

        lastFound = world.FindObjectOfType<UiInput>();
        return lastFound;
    }

    private static UiInput? lastFound;

    protected internal override void Update()
    {
        var input = World.Input;
        var pointerMoved = input.Pointer is { } moved && moved != lastPointer && input.Touches.Count == 0;

        // Finding the camera walks the scene; a frame without pointer, touches or a focused field needs none.
        if (!pointerMoved && input.Touches.Count == 0 && input.Scroll == 0f && !EngineObject.IsAlive(Focused))
        {
            Focused = null;
            return;
        }

        var camera = Camera.Main(World);
        if (camera is null)
        {
            return;
        }

        if (pointerMoved && input.Pointer is { } pointer)
        {
            lastPointer = pointer;
            var p = ToUi(camera, pointer);
            LastPoint = p;
            SetHovered(HitTest.Find(World, p));
        }

        foreach (var touch in input.Touches)
        {
            HandleTouch(touch, ToUi(camera, touch.Position));
        }

        if (input.Scroll != 0f && input.Pointer is { } wheelAt && HitTest.Find(World, ToUi(camera, wheelAt)) is { } under)
        {
            FindScrollView(under)?.OnWheel(input.Scroll);
        }

        if (EngineObject.IsAlive(Focused))
        {
            Focused!.ReceiveKeys(input);
        }
        else
        {
            Focused = null;
        }
    }

    /// <summary>Gives the typed text to a field (null: to none); the previous one is told it lost focus.</summary>
    public void Focus(InputField? field)
    {
        if (ReferenceEquals(field, Focused))
        {
            return;
        }

        var previous = Focused;
        Focused = field;
        if (EngineObject.IsAlive(previous))
        {
            previous!.OnFocusChanged(false);
        }

        field?.OnFocusChanged(true);
    }

    private static Vector2 ToUi(Camera camera, Vector2 pixels)
    {
        var w = camera.ScreenToWorld(pixels);
        return new Vector2(w.X, w.Y);
    }

    private void SetHovered(SceneObject? target)
    {
        if (ReferenceEquals(target, hovered))
        {
            return;
        }

        var old = hovered;
        hovered = target;
        if (EngineObject.IsAlive(old))
        {
            Send<IHoverHandler>(old!, h => h.OnHover(false));
        }

        if (target is not null)
        {
            Send<IHoverHandler>(target, h => h.OnHover(true));
        }
    }

    internal static void Send<T>(SceneObject target, Action<T> call)
        where T : class
    {
        foreach (var handler in target.GetComponents<T>())
        {
            if (handler is Component c && !c.IsActiveAndEnabled)
            {
                continue;
            }

            call(handler);
        }
    }

    private sealed class TouchRecord(SceneObject? target, Vector2 start)
    {
        public SceneObject? Target { get; } = target;

        public Vector2 Start { get; } = start;

        public Vector2 Last { get; set; } = start;

        public IDragHandler? Drag { get; set; }

        public bool Dragging { get; set; }
    }
}
