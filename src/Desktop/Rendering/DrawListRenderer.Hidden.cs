using System.Numerics;
using System.Runtime.InteropServices;
using Engine.Drawing;
using Raylib_cs;

namespace Desktop.Rendering;

// Commands that later opaque drawing covers completely, or that fall outside the window or their clip, are not drawn.
public sealed partial class DrawListRenderer
{
    private readonly Occluders occluders = new();
    private readonly List<bool> hidden = new();

    /// <summary>Marks, from the last command back, each command none of whose pixels would remain visible.</summary>
    private void FindHidden(IReadOnlyList<DrawCommand> commands)
    {
        CollectionsMarshal.SetCount(hidden, commands.Count);
        CollectionsMarshal.AsSpan(hidden).Clear();
        occluders.Clear();
        var window = new InkBox(0, 0, width, height);
        for (var i = commands.Count - 1; i >= 0; i--)
        {
            var command = commands[i];
            var cut = command.Clip is { } clip ? Meet(window, ScissorBox(ToPixels(clip))) : window;
            if (Reach(command, plans[i]) is { } reach)
            {
                hidden[i] = occluders.Hide(Meet(cut, reach));
            }

            if (!hidden[i] && OpaqueBox(command, plans[i]) is { } opaque)
            {
                occluders.Add(Meet(cut, opaque));
            }
        }
    }

    /// <summary>The whole pixels a command can touch, generously; null when that is not known (it is then always drawn).</summary>
    private InkBox? Reach(DrawCommand command, in Planned plan)
    {
        var r = plan.Rect;
        switch (command.Kind)
        {
            case DrawKind.Rect:
                return Around(r, command.Rotation, 1f);
            case DrawKind.Ellipse:
                // Its centre is cut to whole pixels.
                return Around(r, 0f, 2f);
            case DrawKind.RectOutline:
                return Around(r, 0f, Math.Max(1f, command.Thickness * scale) + 1f);
            case DrawKind.Text or DrawKind.TextRun when plan.Text is { } key && texts.TryGet(key, out var slot):
                var pen = TextPen(command, key, r);
                return new InkBox((int)pen.X + slot.Box.Left, (int)pen.Y + slot.Box.Top, (int)pen.X + slot.Box.Left + slot.Box.Width, (int)pen.Y + slot.Box.Top + slot.Box.Height);
            case DrawKind.Sprite when command.Look is not null && plan.Text is null:
                // Outlines, edges and light fall at most a look's padding outside its rectangle.
                var pad = LookCache.Padding + Math.Max(1f, MathF.Round(Math.Min(r.Width, r.Height) / 24f)) + 1f;
                return Around(r, command.Rotation, pad);
            case DrawKind.Texture:
                return Around(r, command.Rotation, 1f);
            default:
                return null;
        }
    }

    /// <summary>The pixels a command surely leaves opaque, or null: unturned, untinted boxes and pictures painted opaque.</summary>
    private InkBox? OpaqueBox(DrawCommand command, in Planned plan)
    {
        if (command.Rotation != 0f || command.Fill is { Method: not FillMethod.None } || command.GradientBottom is not null || command.Color.ToRaylib().A < 255)
        {
            return null;
        }

        var r = plan.Rect;
        var inside = new InkBox((int)MathF.Ceiling(r.X), (int)MathF.Ceiling(r.Y), (int)MathF.Floor(r.X + r.Width), (int)MathF.Floor(r.Y + r.Height));
        if (command.Kind == DrawKind.Rect)
        {
            return inside;
        }

        if (command is not { Kind: DrawKind.Sprite, Look: { } look })
        {
            return null;
        }

        if (plan.Picture is { } picture && painted.TryGet(picture, out _, out var slot))
        {
            // A stretched picture's edge pixels blend with the clear border around it on its page,
            // as far in as one of its texels reaches.
            var (dx, dy) = ((int)MathF.Ceiling(r.Width / slot.Width), (int)MathF.Ceiling(r.Height / slot.Height));
            return painted.IsOpaque(picture) ? new InkBox(inside.X0 + dx, inside.Y0 + dy, inside.X1 - dx, inside.Y1 - dy) : null;
        }

        if (plan.Picture is { } unready && painted.IsPainting(unready))
        {
            // Not drawn until it is painted, so it hides nothing.
            return null;
        }

        // A plain box is filled edge to edge with its colour, lit and edged on top of that.
        var tint = (look.Color * command.Color).ToRaylib();
        return look.Shape == SpriteShape.Box && command.Border <= 0f && tint.A == 255 ? inside : null;
    }

    /// <summary>A rectangle grown by a margin, or the box around its turned corners when it is turned, in whole pixels.</summary>
    private static InkBox Around(Rectangle r, float rotation, float margin)
    {
        var half = rotation == 0f ? new Vector2(r.Width, r.Height) / 2f : new Vector2(MathF.Sqrt((r.Width * r.Width) + (r.Height * r.Height)) / 2f);
        var centre = new Vector2(r.X + (r.Width / 2f), r.Y + (r.Height / 2f));
        var (low, high) = (centre - half - new Vector2(margin), centre + half + new Vector2(margin));
        return new InkBox((int)MathF.Floor(low.X), (int)MathF.Floor(low.Y), (int)MathF.Ceiling(high.X), (int)MathF.Ceiling(high.Y));
    }

    private static InkBox Meet(InkBox a, (int X0, int Y0, int X1, int Y1) b) => Meet(a, new InkBox(b.X0, b.Y0, b.X1, b.Y1));

    private static InkBox Meet(InkBox a, InkBox b) =>
        new(Math.Max(a.X0, b.X0), Math.Max(a.Y0, b.Y0), Math.Min(a.X1, b.X1), Math.Min(a.Y1, b.Y1));
}
