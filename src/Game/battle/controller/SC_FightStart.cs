/*
 * Plays a short banner from a clock that Update advances while action is true. Until 0.5 s only
 * the backdrop darkens, until 1.2 s the tag pops in, and after that tag and backdrop fade out.
 * Past 3 s Update clears action, calls Reset and deactivates the object, so the next run begins
 * from the starting values.
 */
using System.Numerics;
using Engine.Ui;

namespace Game.Battle;

/// <summary>The fight-start banner: it pops in with an overshoot, then grows and fades, and is gone after 3 s.</summary>
public class SC_FightStart : Component
{
    public Sprite? bg;
    public Sprite? tagBg;
    public Label? tagName_In;
    public Label? tagName_Out;
    public Transform? tagTransform;
    public float alpha = 1f;
    public float backAlpha;
    public float angle;
    public float scale = 0.0001f;
    public float time;
    /// <summary>
    /// Update idles while this is false. The class only clears it, so whoever shows the banner sets
    /// it.
    /// </summary>
    public bool action;

    public void Reset()
    {
        if (bg != null)
        {
            bg.Color = new Color(0f, 0f, 0f, 0f);
        }

        foreach (var w in Widgets())
        {
            w.Color = Color.White;
        }

        if (tagTransform != null)
        {
            tagTransform.LocalScale = new Vector3(0.01f, 0.01f, 1f);
        }

        time = 0f;
        alpha = 1f;
        backAlpha = 0f;
        angle = 0f;
        scale = 0.0001f;
    }

    protected override void Start() => Reset();

    protected override void Update()
    {
        if (!action)
        {
            return;
        }

        time += GControl.deltaTime_UI;
        var t = time;
        var f = (float)GControl.FPS_UI;
        if (t < 1.2f)
        {
            if (t > 0.5f)
            {
                // The sine peaks at 90 degrees and is back to 0 at 180, so a full-size tag swells
                // to 1.2 and settles at 1.
                angle = MathF.Min(180f, angle + (600f / f));
                scale = MathF.Min(1f, scale + (8f / f));
                var k = scale * (1f + (0.2f * MathF.Sin(angle * MathF.PI / 180f)));
                SetTagScale(k);
            }

            // A fixed step per update, not per second: 8 updates reach the 0.75 cap.
            backAlpha = MathF.Min(0.75f, backAlpha + 0.1f);
        }
        else
        {
            scale += 5f / f;
            alpha -= 5f / f;
            SetTagScale(scale);
            foreach (var w in Widgets())
            {
                w.Alpha = alpha;
            }

            backAlpha = MathF.Max(0f, backAlpha - 0.1f);
        }

        if (bg != null)
        {
            bg.Color = new Color(0f, 0f, 0f, backAlpha);
        }

        if (t > 3f)
        {
            action = false;
            Reset();
            GameObject.SetActive(false);
        }
    }

    private void SetTagScale(float k)
    {
        if (tagTransform != null)
        {
            tagTransform.LocalScale = new Vector3(k, k, 1f);
        }
    }

    private IEnumerable<Widget> Widgets()
    {
        foreach (var w in new Widget?[] { tagBg, tagName_In, tagName_Out })
        {
            if (w != null)
            {
                yield return w;
            }
        }
    }
}
