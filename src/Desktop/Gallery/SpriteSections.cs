/*
 * Fills two gallery cells with sprite samples: plain, sliced, trimmed and tinted pictures with a
 * whole texture, and sprites that are only partly filled. Both sections create sprites through
 * GalleryKit and then change the properties on show. The fill section adds a local helper for its
 * horizontal gauges. Depth matters where samples are stacked: background or icon first, then the
 * fill, then the text.
 */
using Engine.Drawing;
using Engine.Scene;
using Engine.Ui;
using static Desktop.Gallery.GalleryKit;

namespace Desktop.Gallery;

/// <summary>Generated looks, slicing, pixel-perfect sizes with trimmed margins, and a whole texture.</summary>
public static class SpriteSection
{
    public static void Build(Transform parent)
    {
        Sprite(parent, "btn_ok", -90f, 50f, 64, 40);
        Sprite(parent, "icon_fire", -22f, 50f, 48, 48);
        Sprite(parent, "star_gold", 36f, 50f, 44, 44);
        Sprite(parent, "frame_gold", 96f, 50f, 52, 44);

        var sliced = Sprite(parent, "bg_popup", -60f, -2f, 120, 44, 1, SpriteType.Sliced);
        // The captions stand under their samples, beside them rather than inside them.
        Label(parent, "sliced", -60f, -32f, 13).Color = Color.Gray;
        // The entry with its margins is registered before the sprite that uses it, because
        // MakePixelPerfect below takes its size from the atlas entry.
        GalleryAtlas.Register("icon_trimmed", 40, 40, paddingLeft: 8, paddingRight: 8, paddingTop: 4, paddingBottom: 4);
        var perfect = Sprite(parent, "icon_trimmed", 60f, -2f, 10, 10);
        // Replaces the 10 by 10 given at creation. The caption is built after this call, so it
        // shows the resulting size.
        perfect.MakePixelPerfect();
        Label(parent, $"{perfect.Width}x{perfect.Height}", 60f, -33f, 13).Color = Color.Gray;

        // A texture is named by its own path and not looked up in the gallery atlas, so it needs
        // its own component and can't come from the Sprite helper.
        var texture = Child(parent, "Texture", -60f, -58f).AddComponent<UiTexture>();
        texture.TextureName = "Texture/Field_Forest";
        texture.Width = 120;
        texture.Height = 36;
        var tinted = Sprite(parent, "icon_tinted", 60f, -58f, 36, 36);
        // White leaves the picture's colours as they are; only the alpha of 0.45 has an effect.
        tinted.Color = new Color(1f, 1f, 1f, 0.45f);
    }
}

/// <summary>Filled sprites: gauges and a cool-down pie over an icon.</summary>
public static class FillSection
{
    public static void Build(Transform parent)
    {
        Bar(parent, "gauge_hp", -30f, 58f, 0.7f, FillMethod.Horizontal, false, "70%");
        Bar(parent, "gauge_ap", -30f, 30f, 0.35f, FillMethod.Horizontal, true, "35% rev");
        var vertical = Sprite(parent, "gauge_exp", -96f, -30f, 30, 80, 1, SpriteType.Filled);
        vertical.FillDirection = FillMethod.Vertical;
        vertical.FillAmount = 0.4f;
        // One unit larger than the gauge on each side and one depth above it, so the border stays
        // visible at any fill amount.
        Sprite(parent, "frame_exp", -96f, -30f, 32, 82, 2);

        Sprite(parent, "icon_skill", -10f, -30f, 70, 70);
        // Covers the icon exactly, at the same centre and size but one depth higher. Black at 0.6
        // alpha darkens the filled part and lets the icon show through. The amount of 0.65 and the
        // "65%" label are written separately, so change them together.
        var pie = Sprite(parent, "cooldown", -10f, -30f, 70, 70, 2, SpriteType.Filled);
        pie.Color = new Color(0f, 0f, 0f, 0.6f);
        pie.FillDirection = FillMethod.Radial360;
        pie.FillAmount = 0.65f;
        // The share still cooling is read on the shade itself, as over a skill that waits.
        Label(parent, "65%", -10f, -30f, 14, depth: 3);
        Label(parent, "cool-down", -10f, -74f, 12).Color = Color.Gray;
        var clockwise = Sprite(parent, "icon_radial", 80f, -30f, 60, 60, 1, SpriteType.Filled);
        clockwise.FillDirection = FillMethod.Radial360;
        clockwise.FillAmount = 0.3f;
        // Same radial method as the pie above, but with the direction of the fill reversed.
        clockwise.Invert = true;
    }

    /// <summary>
    /// Draws a grey track of full length with the fill over it, so the empty part stays visible.
    /// The amount is a share from 0 to 1, and the caption is passed in as text, not derived from
    /// it. With a bar 180 wide, x + 96 starts the caption 6 units past its right end.
    /// </summary>
    private static void Bar(Transform parent, string name, float x, float y, float amount, FillMethod method, bool invert, string caption)
    {
        Sprite(parent, "bg_" + name, x, y, 180, 20, 1).Color = Color.FromBytes(90, 90, 90);
        var fill = Sprite(parent, name, x, y, 180, 20, 2, SpriteType.Filled);
        fill.FillDirection = method;
        fill.FillAmount = amount;
        fill.Invert = invert;
        Label(parent, caption, x + 96f, y, 13, Pivot.Left, 3);
    }
}
