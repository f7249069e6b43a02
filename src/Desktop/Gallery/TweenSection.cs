/*
 * Builds a gallery panel of sprites and labels under the given parent, each animated by its own
 * tween component. Build sets the end values, and Loop then gives four of the five repeating
 * tweens their shared timing. The spin and the delayed label bypass Loop and set their own.
 */
using System.Numerics;
using Engine.Drawing;
using Engine.Scene;
using Engine.Ui;
using Engine.Ui.Tweens;
using static Desktop.Gallery.GalleryKit;

namespace Desktop.Gallery;

/// <summary>Tweens of position, scale, rotation, alpha and colour, looping so they keep showing.</summary>
public static class TweenSection
{
    public static void Build(Transform parent)
    {
        var move = Sprite(parent, "icon_move", -80f, 50f, 30, 30);
        var position = move.AddComponent<TweenPosition>();
        position.From = new Vector3(-100f, 50f, 0f);
        position.To = new Vector3(100f, 50f, 0f);
        Loop(position, Easing.EaseInOut);

        var grow = Sprite(parent, "star_scale", -80f, -10f, 40, 40);
        var scale = grow.AddComponent<TweenScale>();
        scale.From = new Vector3(0.6f, 0.6f, 1f);
        scale.To = new Vector3(1.2f, 1.2f, 1f);
        Loop(scale, Easing.Linear);

        var spin = Sprite(parent, "bg_spin", -20f, -10f, 36, 36);
        var rotation = spin.AddComponent<TweenRotation>();
        rotation.To = new Vector3(0f, 0f, 360f);
        // A full turn ends at the angle where it began, so restarting shows no jump; ping-pong
        // would unwind it.
        rotation.Style = TweenStyle.Loop;
        rotation.Duration = 2f;

        var fade = Label(parent, "fading", 40f, -10f, 18);
        var alpha = fade.AddComponent<TweenAlpha>();
        alpha.From = 1f;
        alpha.To = 0.2f;
        Loop(alpha, Easing.Linear);

        var tint = Sprite(parent, "icon_colour", 100f, -10f, 36, 36);
        var colour = tint.AddComponent<TweenColor>();
        colour.From = Color.White;
        colour.To = Color.FromBytes(255, 80, 80);
        Loop(colour, Easing.Linear);

        var delayed = Label(parent, "after 1 s delay", 0f, -62f, 14);
        // Hidden up front, so the label does not show during the one-second delay.
        delayed.Alpha = 0f;
        var once = delayed.AddComponent<TweenAlpha>();
        once.From = 0f;
        once.To = 1f;
        once.Delay = 1f;
        once.Duration = 0.5f;
        // Comes about 1.5 s in: 1 s of delay plus 0.5 s of fading.
        once.Finished += _ => delayed.Text = "finished after delay";
    }

    private static void Loop(Tweener tween, Easing easing)
    {
        // Running back from To to From avoids a jump between unequal ends, such as x 100 and -100.
        tween.Style = TweenStyle.PingPong;
        tween.Method = easing;
        tween.Duration = 1.5f;
        tween.IgnoreTimeScale = true;
    }
}
