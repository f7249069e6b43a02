using Desktop.Layout;
using Engine.Animation;
using Engine.Drawing;
using Engine.Scene;
using Engine.Ui;
using Engine.Ui.Scroll;
using Raylib_cs;

namespace Desktop.Rendering;

public sealed partial class DrawListRenderer
{
    /// <summary>
    /// The last drawn list as the layout rules see it: each command where it landed in window
    /// pixels, texts measured with the fonts they were drawn with, and the captions this renderer
    /// added to sprites by <see cref="CaptionOf"/>.
    /// </summary>
    public IReadOnlyList<LayoutItem> LayoutItems(DrawList list)
    {
        var items = new List<LayoutItem>();
        var scrolled = new Dictionary<Engine.Scene.Transform, bool>();
        for (var i = 0; i < list.Commands.Count && i < plans.Count; i++)
        {
            var command = list.Commands[i];
            var plan = plans[i];
            var clip = command.Clip is { } c ? ToBox(ToPixels(c)) : (Box?)null;
            var (overlay, root) = DeliberateOverlays.Of(command.Source);
            var (figure, role, row) = SceneRoles.Of(command.Source);
            var screen = SceneRoles.ScreenOf(command.Source);
            LayoutItem Item(LayoutKind kind, Box rect, Engine.Drawing.Color colour, string text, string by) =>
                new(kind, rect, clip, colour, text, by, Overlay: overlay, OverlayRoot: root, Figure: figure, Role: role, Row: row, Screen: screen,
                    Formation: SceneRoles.InFormation(figure));

            switch (command.Kind)
            {
                case DrawKind.Text or DrawKind.TextRun when plan.Text is { } key:
                    var width = MeasurePixels(key.Text, key.Size, key.Spacing);
                    var pen = command.Kind == DrawKind.Text
                        ? new System.Numerics.Vector2(plan.Rect.X + (plan.Rect.Width / 2f) - (width / 2f), plan.Rect.Y + (plan.Rect.Height / 2f) - (key.Size / 2f))
                        : new System.Numerics.Vector2(plan.Rect.X, plan.Rect.Y);
                    if (InkOf(key, pen) is not { } rect)
                    {
                        break;
                    }

                    var kind = command.Source is BoneAnimation ? LayoutKind.Caption : LayoutKind.Text;
                    items.Add(Item(kind, rect, command.Color, key.Text, PathOf(command.Source)) with
                    {
                        Outline = command.Outline,
                        Owner = OwnerBox(command.Source),
                        ScrolledClip = clip is not null && InScrollList(command.Source, scrolled),
                        Source = command.Source,
                        Lineage = SceneRoles.LineageOf(command.Source),
                        Undrawn = fonts.Undrawn(key.Text),
                    });
                    break;
                case DrawKind.Rect or DrawKind.Texture:
                    items.Add(Item(LayoutKind.Shape, ToBox(plan.Rect), command.Color, string.Empty, PathOf(command.Source)));
                    break;
                case DrawKind.Ellipse:
                    items.Add(Item(LayoutKind.Round, ToBox(plan.Rect), command.Color, string.Empty, PathOf(command.Source)));
                    break;
                case DrawKind.Sprite when command.Look is { } look:
                    AddSprite(items, Item, command, look, plan);
                    break;
            }
        }

        return items;
    }

    private delegate LayoutItem ItemMaker(LayoutKind kind, Box rect, Engine.Drawing.Color colour, string text, string by);

    private void AddSprite(List<LayoutItem> items, ItemMaker item, DrawCommand command, SpriteLook look, in Planned plan)
    {
        var tint = look.Color * command.Color;
        if (command.GradientBottom is { } bottom)
        {
            tint = Engine.Drawing.Color.Lerp(tint, look.Color * bottom, 0.5f);
        }

        // A frame's inside is drawn at a third of its colour, and a hollow picture (a ring) is seen through the
        // same way; a partly filled sprite covers only its filled part.
        if (look.Picture is { Hollow: true } || look.Shape == SpriteShape.Frame)
        {
            tint = tint with { A = tint.A * 0.3f };
        }

        var rect = command.Fill is { Method: FillMethod.Horizontal or FillMethod.Vertical } fill ? FilledPart(plan.Rect, fill) : plan.Rect;
        var shape = look.Shape == SpriteShape.Ellipse && command.Border <= 0f ? LayoutKind.Round : LayoutKind.Shape;
        items.Add(item(shape, ToBox(rect), tint, string.Empty, $"sprite {(command.Source as Sprite)?.SpriteName ?? look.Caption} ({PathOf(command.Source)})") with
        {
            Flat = look.Picture is null && command.Source is Sprite sprite && !Engine.Ui.SpriteLooks.NamesItsShape(sprite.SpriteName)
                && !HasShownChild(command.Source),
            Lineage = SceneRoles.LineageOf(command.Source),
        });
        if (plan.Text is { } caption)
        {
            if (InkOf(caption, plan.Pen) is { } ink)
            {
                items.Add(item(LayoutKind.Caption, ink, TextKey.Unpack(caption.Fill).ToEngine(), caption.Text, "sprite caption") with { Undrawn = fonts.Undrawn(caption.Text) });
            }
        }
    }

    /// <summary>Whether a widget carries a shown child (a caption, an icon, a part): its body is a shape, not an empty plate.</summary>
    private static bool HasShownChild(Component? source)
    {
        foreach (var child in source?.Transform.Children ?? Enumerable.Empty<Engine.Scene.Transform>())
        {
            if (child.GameObject.ActiveInHierarchy)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>
    /// Where a text's glyphs land from a pen, null when it draws no ink (only spaces). The outline
    /// and shadow are left out: neighbouring runs and lines touch with them by design.
    /// </summary>
    private Box? InkOf(in TextKey key, System.Numerics.Vector2 pen)
    {
        var box = MeasureBox(key with { Outline = null, Shadow = null });
        if (box.Width <= 2 || box.Height <= 2)
        {
            return null;
        }

        // The measured box keeps a pixel to spare on each side.
        return new Box(MathF.Round(pen.X) + box.Left + 1, MathF.Round(pen.Y) + box.Top + 1, box.Width - 2, box.Height - 2);
    }

    private static Box ToBox(Rectangle r) => new(r.X, r.Y, r.Width, r.Height);

    /// <summary>
    /// The rectangle a label belongs to, in window pixels: the nearest picture it sits on (a badge,
    /// a tile), or the button it is the caption of (the widget the button tints, or its background).
    /// </summary>
    private Box? OwnerBox(Component? source)
    {
        if (source is not Label label)
        {
            return null;
        }

        for (var t = label.Transform; t is not null; t = t.Parent)
        {
            var own = t.GameObject.GetComponent<Sprite>();
            if (t.GameObject.GetComponent<Button>() is { } button)
            {
                var widget = button.Target is { } target and not Label ? target : own;
                return widget is null ? null : ToBox(ToPixels(widget.WorldRect));
            }

            if (own is not null && !ReferenceEquals(t, label.Transform))
            {
                return ToBox(ToPixels(own.WorldRect));
            }
        }

        return null;
    }

    /// <summary>Whether a text lies in a scroll list whose content is larger than its view, so that scrolling cuts rows.</summary>
    private static bool InScrollList(Component? source, Dictionary<Engine.Scene.Transform, bool> known)
    {
        for (var t = source?.Transform; t is not null; t = t.Parent)
        {
            if (t.GameObject.GetComponent<ScrollView>() is not { } scroll)
            {
                continue;
            }

            if (!known.TryGetValue(t, out var moves))
            {
                var content = scroll.ContentBounds;
                var view = scroll.Panel.LocalClipRect;
                moves = scroll.IsDragging || scroll.Velocity != System.Numerics.Vector2.Zero
                    || content.Width > view.Width + 1f || content.Height > view.Height + 1f;
                known[t] = moves;
            }

            return moves;
        }

        return false;
    }

    /// <summary>The emitting object's place in the tree, its last three names, for the report.</summary>
    private static string PathOf(Component? source)
    {
        var names = new List<string>();
        for (var t = source?.Transform; t is not null && names.Count < 3; t = t.Parent)
        {
            names.Insert(0, t.GameObject.Name);
        }

        return names.Count == 0 ? "?" : string.Join('/', names);
    }
}
