/*
 * Builds the sprites, labels, clipped panels and tweened widgets of the draw-stress scene under
 * the root it is given. Each Build method derives position, look and kind from the loop index
 * alone, so repeated builds lay out the same scene. What has to keep changing is added to the
 * ticker's Labels, Fills and Scrolled lists, which DrawStressTicker.Update walks; tweened widgets
 * are not handed to it. BuildSprites has to run before BuildSideLabels, because TextFor chooses a
 * label's wording by its place in the list.
 */
using System.Numerics;
using Engine.Drawing;
using Engine.Scene;
using Engine.Ui;
using Engine.Ui.Tweens;

namespace Engine.Diagnostics.DrawStress;

/// <summary>The parts of the draw-stress scene, each laid out in its own band of the screen.</summary>
internal static class StressParts
{
    // Names chosen so every generated shape appears: rounded, ellipse, diamond, frame, box and the hashed ones.
    private static readonly string[] SpriteNames =
    {
        "btn_attack", "icon_fire", "star_gold", "frame_slot", "bg_tile", "bar_hp",
        "monster_a", "monster_b", "gem_blue", "rune_c", "icon_water", "egg_d",
    };

    private static readonly FillMethod[] Fills = { FillMethod.Horizontal, FillMethod.Vertical, FillMethod.Radial360 };

    /// <summary>A 20 by 15 grid of sprites on the left; every other one carries a changing number, like hit points over a figure.</summary>
    public static void BuildSprites(Transform root, DrawStressTicker ticker)
    {
        const int columns = 20;
        for (var i = 0; i < DrawStressScene.SpriteCount; i++)
        {
            // Cells are 32 by 24 for sprites of 29 by 21, leaving gaps of 3. Sprite 47 is in
            // column 7, row 2, at x = -474 + 224 = -250 and y = 270 - 48 = 222.
            var x = -474f + ((i % columns) * 32f);
            var y = 270f - ((i / columns) * 24f);
            // The test for 5 comes first, so a multiple of both, such as 35, is Sliced and not
            // Filled.
            var type = i % 5 == 0 ? SpriteType.Sliced : i % 7 == 0 ? SpriteType.Filled : SpriteType.Simple;
            var sprite = Sprite(root, SpriteNames[i % SpriteNames.Length], x, y, 29, 21, 1, type);
            if (type == SpriteType.Filled)
            {
                // Dividing by 7 numbers the filled sprites so the directions rotate: 7 gives
                // Vertical, 14 Radial360, 21 Horizontal.
                sprite.FillDirection = Fills[(i / 7) % Fills.Length];
                ticker.Fills.Add(sprite);
            }

            // Even indexes give 150 labels, filling places 0 to 149 of the ticker's list. TextFor
            // uses the same SpriteCount / 2 as its limit for plain numbers, so change the two
            // together.
            if (i % 2 == 0)
            {
                // The ticker replaces a text of "0" at its next update without waiting for the
                // label's turn, so the placeholder does not linger.
                var label = Label(sprite.Transform, "0", 0f, -5f, 11, 2);
                label.OutlineColor = Color.FromBytes(10, 10, 20);
                ticker.Labels.Add(label);
            }
        }
    }

    /// <summary>Two columns of timers and counters on the right, some with gradients, to make up the 200 labels.</summary>
    public static void BuildSideLabels(Transform root, DrawStressTicker ticker)
    {
        // 200 - 150 leaves 50 labels, in 25 rows of two, from y = 262 down to -194.
        var count = DrawStressScene.LabelCount - (DrawStressScene.SpriteCount / 2);
        for (var i = 0; i < count; i++)
        {
            var label = Label(root, "0", 250f + ((i % 2) * 150f), 262f - ((i / 2) * 19f), 14, 3);
            label.Pivot = Pivot.Left;
            label.Width = 140;
            if (i % 3 == 0)
            {
                label.ApplyGradient = true;
                label.GradientTop = Color.FromBytes(255, 240, 170);
                label.GradientBottom = Color.FromBytes(230, 150, 60);
            }

            ticker.Labels.Add(label);
        }
    }

    /// <summary>A row of 20 clipped panels along the bottom whose content scrolls through the clip.</summary>
    public static void BuildClippedPanels(Transform root, DrawStressTicker ticker)
    {
        for (var i = 0; i < DrawStressScene.ClippedPanelCount; i++)
        {
            // Two rows of ten: panel 13 is in column 3 of the second row, at x = -150, y = -269.
            // The 92 by 40 clip region fits inside the 100 by 44 spacing, so neighbours do not
            // overlap.
            var x = -450f + ((i % 10) * 100f);
            var y = -225f - ((i / 10) * 44f);
            var panel = Child(root, "Clip " + i, x, y).AddComponent<Panel>();
            panel.Depth = 10 + i;
            panel.Clipping = true;
            panel.SetClipRegion(Vector2.Zero, new Vector2(92f, 40f));
            Sprite(panel.Transform, "frame_clip", 0f, 0f, 92, 40, 0, SpriteType.Sliced).Color = Color.FromBytes(90, 100, 140);
            // The scrolling parts hang from their own object because the ticker overwrites its
            // whole LocalPosition, swinging x between -30 and 30. The frame is a child of the
            // panel itself and stays put.
            var content = Child(panel.Transform, "Content", 0f, 0f);
            Sprite(content.Transform, SpriteNames[i % SpriteNames.Length], -20f, 0f, 60, 30, 1);
            // This label is not given to the ticker, so its text is constant and it comes on top
            // of the 200 changing ones.
            Label(content.Transform, "scrolling line " + i, 30f, 0f, 13, 2);
            ticker.Scrolled.Add(content.Transform);
        }
    }

    /// <summary>50 small widgets over the middle, each moving, scaling, turning, fading or changing colour.</summary>
    public static void BuildTweens(Transform root)
    {
        for (var i = 0; i < DrawStressScene.TweenCount; i++)
        {
            var x = -470f + ((i % 10) * 72f);
            var y = -92f - ((i / 10) * 24f);
            var sprite = Sprite(root, i % 2 == 0 ? "icon_fx" : "star_fx", x, y, 22, 22, 5);
            // Five kinds over rows of ten put the same kind in a whole column: widgets 2, 12 and
            // 22 all rotate.
            Tweener tween = (i % 5) switch
            {
                0 => Position(sprite.GameObject, x, y),
                1 => Scale(sprite.GameObject),
                2 => sprite.AddComponent<TweenRotation>(),
                3 => Alpha(sprite.GameObject),
                _ => Colour(sprite.GameObject),
            };
            if (tween is TweenRotation rotation)
            {
                rotation.To = new Vector3(0f, 0f, 360f);
            }

            // Rotation starts over after each full turn, while the other kinds run back from To to
            // From and so do not jump.
            tween.Style = i % 5 == 2 ? TweenStyle.Loop : TweenStyle.PingPong;
            // The cast is unchecked and relies on Easing having members for 0 to 3. Cycles of 4
            // here and 7 for the duration (1 to 2.5) mix the easings and lengths across the kinds.
            tween.Method = (Easing)(i % 4);
            tween.Duration = 1f + ((i % 7) * 0.25f);
        }
    }

    /// <summary>
    /// Creates the object in its parent's world and attaches it before setting LocalPosition, so x
    /// and y are offsets from the parent whatever attaching does to the transform.
    /// </summary>
    public static SceneObject Child(Transform parent, string name, float x, float y)
    {
        var o = new SceneObject(name, parent.GameObject.World);
        parent.AddChild(o.Transform);
        o.Transform.LocalPosition = new Vector3(x, y, 0f);
        return o;
    }

    /// <summary>
    /// The name serves both as the scene object's name and as the key looked up in the stress
    /// atlas, so renaming an object here also changes its picture.
    /// </summary>
    public static Sprite Sprite(Transform parent, string name, float x, float y, int width, int height, int depth, SpriteType type = SpriteType.Simple)
    {
        var sprite = Child(parent, name, x, y).AddComponent<Sprite>();
        sprite.Atlas = DrawStressScene.StressAtlas;
        sprite.SpriteName = name;
        sprite.Width = width;
        sprite.Height = height;
        sprite.Depth = depth;
        sprite.Type = type;
        return sprite;
    }

    /// <summary>
    /// Does not register the label anywhere; a caller that wants its text to change must add it to
    /// the ticker.
    /// </summary>
    private static Label Label(Transform parent, string text, float x, float y, int size, int depth)
    {
        var label = Child(parent, "Label", x, y).AddComponent<Label>();
        label.Text = text;
        label.FontSize = size;
        label.Depth = depth;
        return label;
    }

    /// <summary>
    /// From repeats the widget's own place because the tween works on positions relative to the
    /// parent, not on offsets: widget 0 goes from (-470, -92) to (-410, -82).
    /// </summary>
    private static TweenPosition Position(SceneObject o, float x, float y)
    {
        var t = o.AddComponent<TweenPosition>();
        t.From = new Vector3(x, y, 0f);
        t.To = new Vector3(x + 60f, y + 10f, 0f);
        return t;
    }

    /// <summary>
    /// On a 22-unit sprite this runs from about 13 to 29 units, so at its largest it reaches past
    /// the 24-unit row spacing.
    /// </summary>
    private static TweenScale Scale(SceneObject o)
    {
        var t = o.AddComponent<TweenScale>();
        t.From = new Vector3(0.6f, 0.6f, 1f);
        t.To = new Vector3(1.3f, 1.3f, 1f);
        return t;
    }

    /// <summary>
    /// The far end is 0.15 and not 0, so the sprite is still faintly visible there.
    /// </summary>
    private static TweenAlpha Alpha(SceneObject o)
    {
        var t = o.AddComponent<TweenAlpha>();
        t.From = 1f;
        t.To = 0.15f;
        return t;
    }

    private static TweenColor Colour(SceneObject o)
    {
        var t = o.AddComponent<TweenColor>();
        t.From = Color.White;
        t.To = Color.FromBytes(255, 90, 90);
        return t;
    }
}
