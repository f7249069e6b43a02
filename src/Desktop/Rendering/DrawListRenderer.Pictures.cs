using System.Numerics;
using Engine.Drawing;
using Raylib_cs;

namespace Desktop.Rendering;

// Run-time pictures (downloaded photos): decoded into a texture the first time they are drawn,
// unloaded once the game destroys them.
public sealed partial class DrawListRenderer
{
    private readonly Dictionary<RuntimeTexture, Texture2D?> pictures = new(ReferenceEqualityComparer.Instance);

    private void DrawPicture(DrawCommand command, RuntimeTexture picture, Vector2 centre, Vector2 size)
    {
        if (Decoded(picture) is not { } texture)
        {
            // Bytes the native decoder does not read still take their place, as a dim frame.
            var frame = new Raylib_cs.Color(90, 90, 110, (int)(255 * command.Color.A));
            DrawDirect(frame);
            Raylib.DrawRectangleLinesEx(new Rectangle(centre - (size / 2f), size), Math.Max(1f, scale), frame);
            return;
        }

        var colour = command.Color.ToRaylib();
        Blend(premultiplied: false);
        var source = new Rectangle(0, 0, texture.Width, texture.Height);
        Raylib.DrawTexturePro(texture, source, new Rectangle(centre.X, centre.Y, size.X, size.Y), size / 2f, -command.Rotation, colour);
    }

    private Texture2D? Decoded(RuntimeTexture picture)
    {
        if (pictures.TryGetValue(picture, out var known))
        {
            return known;
        }

        Texture2D? made = null;
        var image = Raylib.LoadImageFromMemory(picture.Format, picture.Bytes);
        if (Raylib.IsImageValid(image))
        {
            var texture = Raylib.LoadTextureFromImage(image);
            if (Raylib.IsTextureValid(texture))
            {
                Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
                made = texture;
            }
        }

        Raylib.UnloadImage(image);
        pictures[picture] = made;
        return made;
    }

    /// <summary>Unloads the decoded copies of pictures the game has destroyed.</summary>
    private void ReleasePictures()
    {
        if (pictures.Count == 0)
        {
            return;
        }

        foreach (var picture in pictures.Keys.Where(p => p.IsDestroyed).ToList())
        {
            if (pictures[picture] is { } texture)
            {
                Raylib.UnloadTexture(texture);
            }

            pictures.Remove(picture);
        }
    }
}
