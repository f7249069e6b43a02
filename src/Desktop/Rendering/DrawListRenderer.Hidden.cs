using System.Numerics;
using System.Runtime.InteropServices;
using Engine.Drawing;
using Raylib_cs;

namespace Desktop.Rendering;

// Commands that later opaque drawing covers completely, or that fall outside the window or their clip, are not drawn;
// a large one that later drawing covers mostly is drawn only in the parts left uncovered.
public sealed partial class DrawListRenderer
{
    /// <summary>A command must reach this many pixels to be drawn in pieces: each piece's clip flushes the drawing batch.</summary>
    public const int MinPiecesArea = 256 * 256;

    /// <summary>At most this many pieces, and at most this share of the command's pixels, make drawing in pieces worth it.</summary>
    public const int MaxPieces = 4;

    public const float MaxPiecesShare = 0.7f;

    private readonly Occluders occluders = new();
    private readonly List<bool> hidden = new();
    private readonly Dictionary<int, InkBox[]> pieces = new();

    /// <summary>Marks, from the last command back, each command none of whose pixels would remain visible.</summary>
    private void FindHidden(IReadOnlyList<DrawCommand> commands)
    {
        CollectionsMarshal.SetCount(hidden, commands.Count);
        CollectionsMarshal.AsSpan(hidden).Clear();
        occluders.Clear();
        pieces.Clear();
        var window = new InkBox(0, 0, width, height);
        for (var i = commands.Count - 1; i >= 0; i--)
        {
            var command = commands[i];
            var cut = command.Clip is { } clip ? Meet(window, ScissorBox(ToPixels(clip))) : window;
            if (Reach(command, plans[i]) is { } reach)
            {
                var box = Meet(cut, reach);
                var seen = occluders.Visible(box);
                hidden[i] = seen.Count == 0;
                if (!hidden[i] && seen.Count > MaxPieces && box.Area >= MinPiecesArea)
                {
                    // Buttons about a dialog cut the frame around it into many pieces; the large covers alone
                    // leave few, which hold a few pixels the buttons will cover again.
                    seen = occluders.Visible(box, MinPiecesArea);
                }

                if (WorthPieces(box, seen))
                {
                    pieces[i] = seen.ToArray();
                }
            }

            if (!hidden[i] && OpaqueBox(command, plans[i]) is { } opaque)
            {
                occluders.Add(Meet(cut, opaque));
            }
        }
    }

    /// <summary>
    /// Whether a command is better drawn only in the parts later drawing leaves uncovered (a backdrop under a
    /// screen's panel): it is large, few pieces are left, and they hold much less than the whole. The software
    /// rasteriser's time grows with every pixel drawn, a backdrop's too.
    /// </summary>
    internal static bool WorthPieces(InkBox box, IReadOnlyList<InkBox> seen)
    {
        var whole = box.Area;
        if (seen.Count == 0 || seen.Count > MaxPieces || whole < MinPiecesArea)
        {
            return false;
        }

        long left = 0;
        foreach (var part in seen)
        {
            left += part.Area;
        }

        return left <= whole * MaxPiecesShare;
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

        var tint = (look.Color * command.Color).ToRaylib();
        return tint.A == 255 ? FlatOpaqueBox(look.Shape, command.Border, r) : null;
    }

    /// <summary>
    /// The pixels an opaque flat look surely covers, or null. A plain box is filled edge to edge with its colour,
    /// lit and edged on top of that; a sliced one (a panel), whatever shape its name gives it, is a rounded
    /// rectangle of its edge colour with its colour inside, opaque within its corners' reach; other shapes leave
    /// their corners clear.
    /// </summary>
    internal static InkBox? FlatOpaqueBox(SpriteShape shape, float border, Rectangle r)
    {
        var inside = new InkBox((int)MathF.Ceiling(r.X), (int)MathF.Ceiling(r.Y), (int)MathF.Floor(r.X + r.Width), (int)MathF.Floor(r.Y + r.Height));
        if (border > 0f)
        {
            var corner = (int)MathF.Ceiling(SlicedRoundness / 2f * Math.Min(r.Width, r.Height)) + 1;
            return new InkBox(inside.X0 + corner, inside.Y0 + corner, inside.X1 - corner, inside.Y1 - corner);
        }

        return shape == SpriteShape.Box ? inside : null;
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
