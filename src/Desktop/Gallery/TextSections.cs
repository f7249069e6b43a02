/*
 * Fills two gallery cells with text samples: markup and overflow handling in one, scripts and
 * fonts in the other. Each sample is a label from GalleryKit whose properties are changed after
 * creation. Samples with a fixed box also get a frame sprite of nearly the same size, so it can be
 * seen how the text keeps to it.
 */
using Engine.Drawing;
using Engine.Scene;
using Engine.Ui;
using Engine.Ui.Text;
using static Desktop.Gallery.GalleryKit;

namespace Desktop.Gallery;

/// <summary>Markup, escaping and the overflow modes.</summary>
public static class LabelSection
{
    public static void Build(Transform parent)
    {
        // A [-] ends the colour before it. The gold part is not closed that way: the next colour
        // tag simply takes over, which shows the second way to change colour.
        Label(parent, "[ff5050]red[-] [50ff50]green[-] [5090ff]blue[-] [FFD040]GOLD[ffffff] base", -120f, 66f, 16, Pivot.Left);
        var escaped = Label(parent, string.Empty, -120f, 44f, 16, Pivot.Left);
        // The label is created empty and filled through this call, so the brackets appear as
        // typed; passing the text to Label would have turned it red.
        escaped.SetPlainText("escaped: [ff0000]not red[-]");

        var wrap = Label(parent, "Wraps at its width and grows in height as needed.", -120f, 32f, 15, Pivot.TopLeft);
        wrap.Overflow = Overflow.ResizeHeight;
        // Only the width is fixed; in this mode the height follows from the wrapped lines. The
        // top-left pivot makes the text grow downwards from its place.
        wrap.Width = 120;
        var shrink = Label(parent, "Shrinks to fit this box", 62f, 14f, 20);
        shrink.Overflow = Overflow.ShrinkContent;
        shrink.Width = 110;
        shrink.Height = 40;
        // One unit larger than the label's box on each side and at depth 0, behind the text. The
        // box size is repeated here, so change both together.
        Sprite(parent, "frame_shrink", 62f, 14f, 112, 42, 0).Color = Color.FromBytes(120, 120, 120);
        var clamp = Label(parent, "Clamped: only the lines that fit are shown, the rest is cut", 62f, -40f, 14);
        clamp.Overflow = Overflow.ClampContent;
        clamp.Width = 110;
        clamp.Height = 34;
        Sprite(parent, "frame_clamp", 62f, -40f, 112, 36, 0).Color = Color.FromBytes(120, 120, 120);

        var fancy = Label(parent, "Gradient", -60f, -58f, 30);
        fancy.ApplyGradient = true;
        fancy.GradientTop = Color.FromBytes(255, 250, 200);
        fancy.GradientBottom = Color.FromBytes(255, 150, 40);
        // Replaces the dark edge that the Label helper gives to each caption, so that it suits the
        // gradient.
        fancy.OutlineColor = Color.FromBytes(60, 20, 0);
    }
}

/// <summary>Text in every language the game ships, drawn through the font fallback chain, and a named font style.</summary>
public static class FontSection
{
    public static void Build(Transform parent)
    {
        // The font is left as the label has it, and one line mixes scripts and a symbol, so glyphs
        // missing from one font must come from another.
        Label(parent, "English: Monster ★", -120f, 62f, 17, Pivot.Left);
        Label(parent, "한국어: 몬스터 소환 ★", -120f, 38f, 17, Pivot.Left);
        Label(parent, "日本語: モンスター召喚", -120f, 14f, 17, Pivot.Left);
        Label(parent, "中文: 怪獸召喚 简体 龍", -120f, -10f, 17, Pivot.Left);
        var damage = Label(parent, "12345", -120f, -46f, 20, Pivot.Left);
        // Only this label gets a named font. The caption beside it is anchored on its right edge
        // at 110, so it grows to the left, towards the sample.
        damage.Font = UiFont.Load("Font/Damage_Fire");
        Label(parent, "Font/Damage_Fire", 110f, -46f, 13, Pivot.Right).Color = Color.Gray;
    }
}
