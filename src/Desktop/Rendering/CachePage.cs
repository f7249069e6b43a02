using System.Numerics;
using Engine.Diagnostics;
using Raylib_cs;

namespace Desktop.Rendering;

/// <summary>
/// An off-screen texture page that pictures are drawn into once and copied from many times. The
/// page holds premultiplied colour, and copies are blended as premultiplied: a picture made of
/// several translucent layers (an outline under its text) then lands on the window as those
/// layers would, instead of being blended twice. The page lives as long as the window's drawing
/// context, which takes it along when the window closes.
/// </summary>
internal sealed class CachePage(string owner)
{
    public const int Size = 2048;

    private const int GlOne = 1;
    private const int GlSrcAlpha = 0x0302;
    private const int GlOneMinusSrcAlpha = 0x0303;
    private const int GlFuncAdd = 0x8006;

    private RenderTexture2D? target;
    private bool unavailable;

    public Texture2D Texture => target!.Value.Texture;

    /// <summary>Starts drawing into the page (made on first use); false when the page cannot exist, and then never again.</summary>
    public bool Begin()
    {
        if (unavailable)
        {
            return false;
        }

        var fresh = target is null;
        if (fresh)
        {
            var loaded = Raylib.LoadRenderTexture(Size, Size);
            if (loaded.Id == 0 || loaded.Texture.Id == 0)
            {
                // Without an off-screen page everything is drawn directly, as before there was a cache.
                Log.Warning($"[{owner}] -> Begin : no {Size}x{Size} render texture; drawn directly");
                unavailable = true;
                return false;
            }

            target = loaded;
        }

        Raylib.BeginTextureMode(target!.Value);

        // Colour is multiplied by its coverage on the way in, and coverage adds up as layers pile on.
        Rlgl.SetBlendFactorsSeparate(GlSrcAlpha, GlOneMinusSrcAlpha, GlOne, GlOneMinusSrcAlpha, GlFuncAdd, GlFuncAdd);
        Raylib.BeginBlendMode(BlendMode.CustomSeparate);
        if (fresh)
        {
            Clear();
        }

        return true;
    }

    public void End()
    {
        Raylib.EndBlendMode();
        Raylib.EndTextureMode();
    }

    /// <summary>Empties the page (between <see cref="Begin"/> and <see cref="End"/>).</summary>
    public void Clear()
    {
        // What was queued for the page so far is still in the batch: draw it before the clear, or it
        // would land after it, over the slots handed out anew.
        Rlgl.DrawRenderBatchActive();
        Raylib.ClearBackground(new Color(0, 0, 0, 0));
    }

    /// <summary>Copies the page box at (<paramref name="x"/>, <paramref name="y"/>) (top-down) to a window box of the same size.</summary>
    public void CopyTo(float x, float y, int windowX, int windowY, int width, int height)
    {
        if (width <= 0 || height <= 0)
        {
            return;
        }

        // Render textures are stored bottom-up: the source runs upwards from the box's bottom row.
        var source = new Rectangle(x, Size - y - height, width, -height);
        Raylib.DrawTexturePro(Texture, source, new Rectangle(windowX, windowY, width, height), Vector2.Zero, 0f, Color.White);
    }
}
