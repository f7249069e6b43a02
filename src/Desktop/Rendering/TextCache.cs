namespace Desktop.Rendering;

/// <summary>
/// Texts drawn once per change into a texture page and then copied as one textured rectangle each:
/// an outlined label costs one quad instead of nine passes over its glyphs. The page holds
/// premultiplied colour, so the outline's and the text's translucent edges reach the window as
/// they would drawn there directly, give or take the rounding of one blend.
/// </summary>
internal sealed class TextCache
{
    private readonly CachePage page = new(nameof(TextCache));
    private readonly TextSlots slots = new(CachePage.Size);

    public CachePage Page => page;

    public void Note(in TextKey key) => slots.Note(key);

    public bool TryGet(in TextKey key, out TextSlot slot) => slots.TryGet(key, out slot);

    /// <summary>Draws the frame's new texts into the page before the frame's drawing starts; <paramref name="draw"/> draws one text from a pen.</summary>
    public void RenderPending(int fontGeneration, Func<TextKey, TextBox> measure, Action<TextKey, System.Numerics.Vector2> draw)
    {
        if (!slots.HasWork(fontGeneration) || !page.Begin())
        {
            slots.Skip();
            return;
        }

        slots.PlacePending(
            fontGeneration,
            measure,
            page.Clear,
            (key, slot) => draw(key, new System.Numerics.Vector2(slot.Page.X - slot.Box.Left, slot.Page.Y - slot.Box.Top)));
        page.End();
    }
}
