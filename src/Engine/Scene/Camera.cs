using System.Numerics;
using Engine.Drawing;

namespace Engine.Scene;

/// <summary>
/// An orthographic camera over the user-interface space: 600 units high (half height 300), origin at
/// the centre, y up. Its position moves the view (screens shake it); its viewport is the part of the
/// window it draws into, in 0..1 window fractions from the lower-left corner.
/// </summary>
public sealed class Camera : Component
{
    public const string MainCameraTag = "MainCamera";
    public const float UiHalfHeight = 300f;

    public float HalfHeight { get; set; } = UiHalfHeight;

    public Rect Viewport { get; set; } = new(0f, 0f, 1f, 1f);

    public Color Background { get; set; } = Color.Black;

    /// <summary>The camera tagged as the main one, else the first camera; null when there is none.</summary>
    public static Camera? Main(World world)
    {
        Camera? first = null;
        foreach (var camera in world.FindObjectsOfType<Camera>())
        {
            if (!camera.IsActiveAndEnabled)
            {
                continue;
            }

            if (camera.GameObject.Tag == MainCameraTag)
            {
                return camera;
            }

            first ??= camera;
        }

        return first;
    }

    public DrawView View
    {
        get
        {
            var p = Transform.Position;
            return new DrawView(new Vector2(p.X, p.Y), HalfHeight, Viewport, Background);
        }
    }

    /// <summary>Window pixels (origin bottom-left, as input gives them) to world units.</summary>
    public Vector3 ScreenToWorld(Vector2 screen)
    {
        var size = World.Screen;
        var unitsPerPixel = 2f * HalfHeight / (Viewport.Height * size.Height);
        var centreX = (Viewport.X + (Viewport.Width / 2f)) * size.Width;
        var centreY = (Viewport.Y + (Viewport.Height / 2f)) * size.Height;
        var p = Transform.Position;
        return new Vector3(p.X + ((screen.X - centreX) * unitsPerPixel), p.Y + ((screen.Y - centreY) * unitsPerPixel), 0f);
    }

    /// <summary>World units to window pixels (origin bottom-left).</summary>
    public Vector2 WorldToScreen(Vector3 world)
    {
        var size = World.Screen;
        var pixelsPerUnit = Viewport.Height * size.Height / (2f * HalfHeight);
        var centreX = (Viewport.X + (Viewport.Width / 2f)) * size.Width;
        var centreY = (Viewport.Y + (Viewport.Height / 2f)) * size.Height;
        var p = Transform.Position;
        return new Vector2(centreX + ((world.X - p.X) * pixelsPerUnit), centreY + ((world.Y - p.Y) * pixelsPerUnit));
    }

    /// <summary>The width of the visible world in units (at least 1,000 for the layouts the screens assume).</summary>
    public float VisibleWidth => 2f * HalfHeight * (Viewport.Width * World.Screen.Width) / Math.Max(1f, Viewport.Height * World.Screen.Height);
}
