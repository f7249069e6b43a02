using System.Numerics;
using Engine.Drawing;
using Raylib_cs;

namespace Desktop.Rendering;

/// <summary>Executes the engine's draw list in its order; the only code that draws.</summary>
public sealed class DrawListRenderer
{
    private Font font;
    private bool fontLoaded;

    public void Draw(DrawList list, int width, int height)
    {
        if (!fontLoaded)
        {
            font = Raylib.GetFontDefault();
            fontLoaded = true;
        }

        var view = list.View;
        Raylib.ClearBackground(view.Background.ToRaylib());
        var scale = view.PixelsPerUnit(height);
        Engine.Drawing.Rect? activeClip = null;
        foreach (var command in list.Commands)
        {
            if (command.Clip != activeClip)
            {
                SetClip(command.Clip, view, width, height);
                activeClip = command.Clip;
            }

            var centre = view.WorldToWindow(command.Center, width, height);
            var size = command.Size * scale;
            var colour = command.Color.ToRaylib();
            switch (command.Kind)
            {
                case DrawKind.Rect:
                    Raylib.DrawRectanglePro(new Rectangle(centre.X, centre.Y, size.X, size.Y), size / 2f, -command.Rotation, colour);
                    break;
                case DrawKind.RectOutline:
                    Raylib.DrawRectangleLinesEx(new Rectangle(centre.X - (size.X / 2f), centre.Y - (size.Y / 2f), size.X, size.Y), Math.Max(1f, command.Thickness * scale), colour);
                    break;
                case DrawKind.Ellipse:
                    Raylib.DrawEllipse((int)centre.X, (int)centre.Y, size.X / 2f, size.Y / 2f, colour);
                    break;
                case DrawKind.Text when !string.IsNullOrEmpty(command.Text):
                    var fontSize = Math.Max(6f, command.FontSize * scale);
                    var measured = Raylib.MeasureTextEx(font, command.Text, fontSize, fontSize / 10f);
                    Raylib.DrawTextEx(font, command.Text, centre - (measured / 2f), fontSize, fontSize / 10f, colour);
                    break;
            }
        }

        if (activeClip is not null)
        {
            Raylib.EndScissorMode();
        }
    }

    private static void SetClip(Engine.Drawing.Rect? clip, DrawView view, int width, int height)
    {
        Raylib.EndScissorMode();
        if (clip is not { } c)
        {
            return;
        }

        var topLeft = view.WorldToWindow(new Vector2(c.X, c.YMax), width, height);
        var bottomRight = view.WorldToWindow(new Vector2(c.XMax, c.Y), width, height);
        Raylib.BeginScissorMode((int)topLeft.X, (int)topLeft.Y, (int)Math.Ceiling(bottomRight.X - topLeft.X), (int)Math.Ceiling(bottomRight.Y - topLeft.Y));
    }
}
