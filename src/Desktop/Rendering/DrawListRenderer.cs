using System.Numerics;
using Desktop.Rendering.Fonts;
using Engine.Drawing;
using Raylib_cs;

namespace Desktop.Rendering;

/// <summary>Executes the engine's draw list in its order, clipping each command to its rectangle; the only code that draws.</summary>
public sealed partial class DrawListRenderer
{
    private readonly FontChain fonts;
    private readonly FontTextures glyphs;
    private readonly LookCache looks = new();
    private readonly TextCache texts = new();
    private readonly List<Planned> plans = new();
    private readonly Stack<Rectangle?> clips = new();
    private Rectangle? scissor;
    private (int X0, int Y0, int X1, int Y1)? scissorBox;
    private DrawView view;
    private int width;
    private int height;
    private float scale;
    private bool premultiplied;
    private bool complete;

    public DrawListRenderer(FontChain fonts, FontTextures glyphs)
    {
        this.fonts = fonts;
        this.glyphs = glyphs;
    }

    /// <param name="complete">Whether every picture must be drawn finished (a frame that is photographed waits for all painting).</param>
    public void Draw(DrawList list, int width, int height, bool complete)
    {
        this.complete = complete;
        this.width = width;
        this.height = height;
        view = list.View;
        scale = view.PixelsPerUnit(height);

        // New code points are loaded, and looks worth caching and new texts drawn into their pages, before anything is drawn.
        plans.Clear();
        foreach (var command in list.Commands)
        {
            plans.Add(Plan(command));
        }

        glyphs.ReloadIfNeeded();
        ReleasePictures();
        looks.RenderPending(DrawLook);
        painted.RenderPending(complete);
        texts.RenderPending(fonts.Generation, MeasureBox, DrawLayers);
        premultiplied = false;
        SetScissor(null);
        var commands = list.Commands;
        FindHidden(commands);
        Engine.Drawing.Rect? activeClip = null;
        for (var i = ClearWindow(commands); i < commands.Count; i++)
        {
            var command = commands[i];
            if (hidden[i])
            {
                continue;
            }

            if (command.Clip != activeClip)
            {
                activeClip = command.Clip;
                SetScissor(activeClip is { } c ? ToPixels(c) : null);
            }

            if (scissor is { Width: <= 0 } or { Height: <= 0 })
            {
                continue;
            }

            if (pieces.TryGetValue(i, out var parts))
            {
                // Each piece lies inside the command's clip already; the clip is set again for the next command.
                foreach (var part in parts)
                {
                    SetScissor(new Rectangle(part.X0, part.Y0, part.X1 - part.X0, part.Y1 - part.Y0));
                    DrawCommand(command, plans[i]);
                }

                SetScissor(activeClip is { } again ? ToPixels(again) : null);
                continue;
            }

            DrawCommand(command, plans[i]);
        }

        SetScissor(null);
        Blend(premultiplied: false);
    }

    /// <summary>
    /// Copies from the cache pages blend as premultiplied colour, direct drawing as straight colour.
    /// An opaque direct drawing comes out the same either way, so it keeps whichever is set: each
    /// change of blending flushes the drawing batch.
    /// </summary>
    private void Blend(bool premultiplied)
    {
        if (this.premultiplied == premultiplied)
        {
            return;
        }

        this.premultiplied = premultiplied;
        Raylib.BeginBlendMode(premultiplied ? BlendMode.AlphaPremultiply : BlendMode.Alpha);
    }

    /// <summary>Sets straight blending for a direct drawing that has translucent colour.</summary>
    private void DrawDirect(Raylib_cs.Color colour)
    {
        if (colour.A < 255)
        {
            Blend(premultiplied: false);
        }
    }

    /// <summary>Works out once a frame what a command needs and notes it for the pages.</summary>
    private Planned Plan(DrawCommand command)
    {
        fonts.Require(command.Text);
        var r = PixelRect(command);
        if (command is not { Kind: DrawKind.Sprite, Look: { } look })
        {
            var text = TextKeyOf(command);
            if (text is { } t)
            {
                texts.Note(t);
            }

            return new Planned(r, null, text, default, null);
        }

        if (Engine.Ui.SpriteLooks.ShowNames)
        {
            fonts.Require(look.Caption);
        }

        var picture = PaintedKey(command, look, r);
        if (picture is { } p)
        {
            picture = painted.Note(p, look.Picture!, complete);
        }

        var key = picture is null ? CacheKey(command, look, r) : null;
        if (key is { } k)
        {
            looks.Note(k);
        }

        var caption = CaptionOf(command, look, r, out var pen);
        if (caption is { } c)
        {
            texts.Note(c);
        }

        return new Planned(r, key, caption, pen, picture);
    }

    /// <summary>The command's rectangle in window pixels.</summary>
    private Rectangle PixelRect(DrawCommand command)
    {
        var centre = view.WorldToWindow(command.Center, width, height);
        var size = command.Size * scale;
        return new Rectangle(centre.X - (size.X / 2f), centre.Y - (size.Y / 2f), size.X, size.Y);
    }

    private void DrawCommand(DrawCommand command, in Planned plan)
    {
        var centre = view.WorldToWindow(command.Center, width, height);
        var size = command.Size * scale;
        var rect = plan.Rect;
        var colour = command.Color.ToRaylib();
        switch (command.Kind)
        {
            case DrawKind.Rect:
                DrawDirect(colour);
                Raylib.DrawRectanglePro(new Rectangle(centre.X, centre.Y, size.X, size.Y), size / 2f, -command.Rotation, colour);
                break;
            case DrawKind.RectOutline:
                DrawDirect(colour);
                Raylib.DrawRectangleLinesEx(rect, Math.Max(1f, command.Thickness * scale), colour);
                break;
            case DrawKind.Ellipse:
                DrawDirect(colour);
                Raylib.DrawEllipse((int)centre.X, (int)centre.Y, size.X / 2f, size.Y / 2f, colour);
                break;
            case DrawKind.Text or DrawKind.TextRun when plan.Text is { } key:
                DrawTextCommand(command, key, rect);
                break;
            case DrawKind.Sprite when command.Look is { } look:
                DrawSprite(command, look, plan);
                break;
            case DrawKind.Texture when command.Texture is { IsDestroyed: false } picture:
                DrawPicture(command, picture, centre, size);
                break;
        }
    }

    private Rectangle ToPixels(Engine.Drawing.Rect r)
    {
        var topLeft = view.WorldToWindow(new Vector2(r.X, r.YMax), width, height);
        var bottomRight = view.WorldToWindow(new Vector2(r.XMax, r.Y), width, height);
        return new Rectangle(topLeft.X, topLeft.Y, bottomRight.X - topLeft.X, bottomRight.Y - topLeft.Y);
    }

    /// <summary>Narrows the clip to a pixel rectangle until the matching <see cref="PopClip"/>.</summary>
    private void PushClip(Rectangle r)
    {
        clips.Push(scissor);
        SetScissor(scissor is { } s ? Intersect(s, r) : r);
    }

    private void PopClip() => SetScissor(clips.Pop());

    /// <summary>The whole pixels a clip rectangle lets through (what the scissor test keeps).</summary>
    private static (int X0, int Y0, int X1, int Y1) ScissorBox(Rectangle c)
    {
        var x = (int)MathF.Floor(c.X);
        var y = (int)MathF.Floor(c.Y);
        return (x, y, Math.Max(x, (int)MathF.Ceiling(c.X + c.Width)), Math.Max(y, (int)MathF.Ceiling(c.Y + c.Height)));
    }

    /// <summary>A rectangle's whole pixels within the current scissor, as pushing it as a clip would leave.</summary>
    private (int X0, int Y0, int X1, int Y1) ClipBox(Rectangle r) => ScissorBox(scissor is { } s ? Intersect(s, r) : r);

    private void SetScissor(Rectangle? r)
    {
        // Every change of the scissor flushes the drawing batch, so an unchanged one is left alone.
        var box = r is { } c ? ScissorBox(c) : ((int X0, int Y0, int X1, int Y1)?)null;
        scissor = r;
        if (box == scissorBox)
        {
            return;
        }

        scissorBox = box;
        if (box is { } b)
        {
            // Beginning a scissor replaces the one before; ending it first would flush twice.
            Raylib.BeginScissorMode(b.X0, b.Y0, b.X1 - b.X0, b.Y1 - b.Y0);
        }
        else
        {
            Raylib.EndScissorMode();
        }
    }

    private static Rectangle Intersect(Rectangle a, Rectangle b)
    {
        var x = Math.Max(a.X, b.X);
        var y = Math.Max(a.Y, b.Y);
        var xMax = Math.Min(a.X + a.Width, b.X + b.Width);
        var yMax = Math.Min(a.Y + a.Height, b.Y + b.Height);
        return new Rectangle(x, y, Math.Max(0f, xMax - x), Math.Max(0f, yMax - y));
    }

    /// <summary>What the first pass worked out for one command: its rectangle in window pixels, its look's
    /// cache key (null: drawn directly), the text it draws (a sprite's caption, from <see cref="Pen"/>)
    /// and its painted picture's key (null: it has none).</summary>
    private readonly record struct Planned(Rectangle Rect, LookKey? Look, TextKey? Text, Vector2 Pen, Engine.Drawing.Pictures.PictureKey? Picture);
}
