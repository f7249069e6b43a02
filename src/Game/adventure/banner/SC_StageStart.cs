/*
 * Plays the stage's opening banner and signals when the walk may begin. Update does nothing until
 * action is set; it then runs Enter while time is below HoldTime and Leave once endAction is set
 * after it. Both phases work on the same position, scale and alpha values, which Init puts back to
 * their starting state. A tap, the end of inputWait or AnimationPass calls Released, which is
 * separate from the banner's own departure.
 */
using System.Numerics;
using Engine.Ui;

namespace Game.Adventure;

/// <summary>
/// The start banner: two lines fly in, the stage's name tag spins and swells, and the walk is
/// released by a tap or after five seconds; the banner then leaves by itself.
/// </summary>
public sealed class SC_StageStart : Component
{
    public const float HoldTime = 1.5f;
    public const float LeaveTime = 2.8f;

    public Transform? line0;
    public Transform? line1;
    public Transform? ntag;
    public Sprite? backFade;
    public float time;
    public float position = -1000f;
    public float addPos = 102.5f;
    public float angle;
    public float scale = 1f;
    public float alpha;
    public float backAlpha;
    public bool action;
    public bool inputActive;
    public float inputWait = 5f;
    public bool endAction;
    public Label? label_start_adventure_text_in;
    public Label? label_start_adventure_text_out;
    public Label? label_start_adventure_text_back;
    public Label? stageName;
    public float framePerSec;

    /// <summary>Where the release goes: the stage's start signal (and the league's input flag).</summary>
    public Action? Released;

    private SC_Global? _G;

    private SC_Global G => SC_Global.IsLinked(_G) ? _G! : _G = SC_Global.Ins;

    public void Init()
    {
        backAlpha = 0f;
        inputActive = false;
        scale = 1f;
        alpha = 0f;
        inputWait = 5f;
        time = 0f;
        position = -1000f;
        addPos = 102.5f;
        angle = 0f;
        endAction = false;
    }

    /// <summary>
    /// Moving the clock to HoldTime makes the next Update skip Enter, and endAction lets Leave run
    /// even while inputActive is still set.
    /// </summary>
    public void AnimationPass()
    {
        endAction = true;
        time = HoldTime;
        Released?.Invoke();
    }

    protected override void OnEnable()
    {
        var g = G;
        if (g.stageType == SC_Global.STAGE_TYPE.NORMAL && stageName != null)
        {
            // StageAt gives null for an index outside the table or a missing database, and the
            // label then reads "--".
            var row = TravelRules.StageAt(g.dataBase?.chapter ?? Array.Empty<ChapterSet>(), g.chapter, g.chapterLevel, g.chapterDiff, g.stageIndex);
            stageName.Text = "-" + (row is null ? string.Empty : TravelRules.Localised(row.nameTag)) + "-";
        }
    }

    protected override void Update()
    {
        if (!action)
        {
            return;
        }

        var dt = GControl.deltaTime;
        framePerSec = dt;
        // While inputActive is set the clock stops at HoldTime, which keeps the banner up until
        // the release below clears the flag.
        if (!(time >= HoldTime && inputActive))
        {
            time += dt;
        }

        if (line0 != null)
        {
            line0.LocalPosition = line0.LocalPosition with { X = position };
        }

        if (line1 != null)
        {
            line1.LocalPosition = line1.LocalPosition with { X = -position };
        }

        inputWait -= dt;
        // Once inputWait has run out this holds on every frame until the banner is switched off,
        // so Released can be called many times and its handler must bear that.
        if (World.Input.PrimaryTouch is { Phase: Engine.Input.TouchPhase.Began } || inputWait <= 0f)
        {
            inputActive = false;
            Released?.Invoke();
        }

        if (time < HoldTime)
        {
            Enter(dt);
        }
        else
        {
            if (!inputActive)
            {
                endAction = true;
            }

            if (endAction)
            {
                Leave(dt);
            }
        }

        if (backFade != null)
        {
            backFade.Color = new Color(0f, 0f, 0f, backAlpha);
        }

        position += addPos;
        // Both conditions count: after an early tap the faded banner stays active until the five
        // seconds are over. If the clock was held at 1.5 s, it ends about 1.3 s after them.
        if (time >= LeaveTime && inputWait <= 0f)
        {
            GameObject.SetActive(false);
        }
    }

    private void Enter(float dt)
    {
        // The step shrinks per frame, not per second: 97.5, 92.5 and so on down to 2.5 add up to
        // 1000 in 20 frames, which brings position from -1000 to exactly 0.
        addPos = MathF.Max(0f, addPos - 5f);
        if (time > 0.5f)
        {
            angle = MathF.Min(180f, angle + (360f * dt));
            var tagScale = ntag != null ? ntag.LocalScale.X : 1f;
            // The cap is the tag's scale as last drawn, swell included, so scale rises only while
            // the tag stands larger than it.
            scale = MathF.Min(tagScale, scale + (1.6f * dt));
            alpha = MathF.Min(1f, alpha + (3f * dt));
            if (ntag != null)
            {
                // The swell peaks at 1.25 times when angle is 90 and is back to 1 at 180, half a
                // second after it began.
                var s = scale * (1f + (0.25f * MathF.Sin(angle * MathF.PI / 180f)));
                ntag.LocalScale = new Vector3(s, s, 1f);
            }

            Tint(label_start_adventure_text_back, Color.White);
            if (ntag != null && ntag.ChildCount > 1)
            {
                Tint(label_start_adventure_text_in, Color.White);
                Tint(label_start_adventure_text_out, Color.White);
            }

            Fade(stageName, alpha);
        }

        backAlpha = MathF.Min(0.75f, backAlpha + 0.1f);
    }

    private void Leave(float dt)
    {
        // The speed jumps back to at least 102.5 and grows by 5 a frame, so the lines leave on the
        // side opposite to where they came in.
        addPos = MathF.Max(102.5f, addPos + 5f);
        scale += 3f * dt;
        alpha -= 5f * dt;
        if (ntag != null)
        {
            ntag.LocalScale = new Vector3(scale, scale, 1f);
        }

        Fade(label_start_adventure_text_in, alpha);
        Fade(label_start_adventure_text_out, alpha);
        Fade(label_start_adventure_text_back, alpha);
        Fade(stageName, alpha);
        backAlpha = MathF.Max(0f, backAlpha - 0.1f);
    }

    private static void Tint(Label? label, Color c)
    {
        if (label != null)
        {
            label.Color = new Color(c.R, c.G, c.B, label.Color.A);
        }
    }

    /// <summary>
    /// Leave keeps lowering alpha below 0, so the value is clamped here before it reaches the
    /// label.
    /// </summary>
    private static void Fade(Label? label, float a)
    {
        if (label != null)
        {
            label.Alpha = Math.Clamp(a, 0f, 1f);
        }
    }
}
