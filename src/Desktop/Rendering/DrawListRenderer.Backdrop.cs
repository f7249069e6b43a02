using Engine.Drawing;
using Raylib_cs;

namespace Desktop.Rendering;

public sealed partial class DrawListRenderer
{
    /// <summary>
    /// Starts the frame. When the first thing drawn is a cached backdrop with a box of one opaque
    /// colour, the window is cleared to that colour and only what lies around the box is drawn:
    /// the background colour outside it and the backdrop's own edges. The window ends up as
    /// clearing to the background and copying the whole backdrop would leave it, without
    /// blending a window's worth of pixels. Returns how many commands that drew.
    /// </summary>
    private int ClearWindow(IReadOnlyList<DrawCommand> commands)
    {
        var background = view.Background.ToRaylib();
        if (commands.Count == 0 || background.A < 255 || hidden[0] || commands[0] is not { Kind: DrawKind.Sprite, Clip: null, Look: not null } first ||
            first.Fill is { Method: not FillMethod.None } || plans[0] is not { Look: { } key } plan ||
            !looks.TryGet(key, out var slot, out var page) || !looks.TryFlat(key, out var flat))
        {
            Raylib.ClearBackground(background);
            return 0;
        }

        var (originX, originY) = key.Origin;
        var (x, y) = ((int)originX, (int)originY);
        var ink = looks.Ink(key, slot);
        var inkBox = new InkBox(x + ink.X0, y + ink.Y0, x + ink.X1, y + ink.Y1);
        var flatBox = new InkBox(x + flat.Box.X0, y + flat.Box.Y0, x + flat.Box.X1, y + flat.Box.Y1);

        Raylib.ClearBackground(TextKey.Unpack(flat.Rgba));
        foreach (var b in Around(new InkBox(0, 0, width, height), flatBox))
        {
            Raylib.DrawRectangle(b.X0, b.Y0, b.X1 - b.X0, b.Y1 - b.Y0, background);
        }

        Blend(premultiplied: true);
        foreach (var b in Around(inkBox, flatBox))
        {
            page.CopyTo(slot.X + (b.X0 - originX), slot.Y + (b.Y0 - originY), b.X0, b.Y0, b.X1 - b.X0, b.Y1 - b.Y0);
        }

        if (plan.Text is { } caption)
        {
            DrawText(caption, plan.Pen);
        }

        return 1;
    }

    /// <summary>The parts of <paramref name="outer"/> outside <paramref name="hole"/>: the rows above and below it, then the sides beside it.</summary>
    internal static IEnumerable<InkBox> Around(InkBox outer, InkBox hole)
    {
        var h = new InkBox(
            Math.Clamp(hole.X0, outer.X0, outer.X1),
            Math.Clamp(hole.Y0, outer.Y0, outer.Y1),
            Math.Clamp(hole.X1, outer.X0, outer.X1),
            Math.Clamp(hole.Y1, outer.Y0, outer.Y1));
        if (h.IsEmpty)
        {
            yield return outer;
            yield break;
        }

        InkBox[] parts =
        {
            new(outer.X0, outer.Y0, outer.X1, h.Y0),
            new(outer.X0, h.Y1, outer.X1, outer.Y1),
            new(outer.X0, h.Y0, h.X0, h.Y1),
            new(h.X1, h.Y0, outer.X1, h.Y1),
        };
        foreach (var part in parts)
        {
            if (!part.IsEmpty)
            {
                yield return part;
            }
        }
    }
}
