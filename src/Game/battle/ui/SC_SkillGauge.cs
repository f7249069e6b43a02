using System.Numerics;
using Engine.Input;
using Engine.Ui;

namespace Game.Battle;

/// <summary>
/// A timing gauge: a pointer sweeps from its start angle to its end angle, and a press close to
/// the target angle scores 2 (narrow zone) or 1 (wide zone); a miss or no press scores 0. The
/// result goes to the receiver's method; the gauge then pulses and fades away.
/// </summary>
public sealed class SC_SkillGauge : Component
{
    /// <summary>Seconds the answered gauge holds before its half-second fade.</summary>
    public const float HoldTime = 0.6f;

    public SC_Global? _G;
    public float directionMin = -120f;
    public float directionMax = 0f;
    public float directionStart = 60f;
    public float directionEnd = -180f;
    public float scaleX;
    public float scaleY;
    public float scrollSpeed = 1f;
    public float difficultLevel;
    public float direction;
    public float pointDirection = 60f;
    public float pointSpd = 180f;
    public float spd;
    public Sprite? pointLenge0;
    public Sprite? pointLenge1;
    public Sprite? selectImg;
    public Sprite? bg;
    public Sprite? arrow;
    public Sprite? gauge;
    public Transform? point;
    public Transform? selectPoint;
    public bool input;
    public float angle;
    public float deleteTime;
    public Template? effect;
    public Template? effect1;
    public SceneObject? receiver;
    public string method = string.Empty;

    /// <summary>The wide zone's fill at a difficulty: 0.3 at level 0 down to 0.1 from level 10.</summary>
    public static float WideFill(float level) => Math.Clamp(((1f - (level / 10f)) * 0.2f) + 0.1f, 0.1f, 0.3f);

    /// <summary>The narrow zone's fill at a difficulty: 0.1 at level 0 down to 0.03 from level 10.</summary>
    public static float NarrowFill(float level) => Math.Clamp(((1f - (level / 10f)) * 0.07f) + 0.03f, 0.03f, 0.1f);

    /// <summary>The score of a press at the pointer angle: strictly inside a zone's half-width counts.</summary>
    public static int Score(float pointDirection, float direction, float level)
    {
        var off = Math.Abs(pointDirection - direction);
        if (off < NarrowFill(level) * 180f)
        {
            return 2;
        }

        return off < WideFill(level) * 180f ? 1 : 0;
    }

    protected override void Start()
    {
        if (Transform.ChildCount > 0)
        {
            var s = Transform.GetChild(0).LocalScale;
            scaleX = s.X;
            scaleY = s.Y;
        }

        Reset(difficultLevel);
    }

    public void Reset(float level)
    {
        difficultLevel = level;
        Turn(pointLenge0?.Transform, WideFill(level) * 180f);
        Turn(pointLenge1?.Transform, NarrowFill(level) * 180f);
        direction = World.Random.Range(directionMin, directionMax);
        Turn(point, direction);
        pointSpd = 180f;
        spd = 0f;
        pointDirection = directionStart;
        angle = 0f;
        deleteTime = HoldTime;
        if (gauge != null)
        {
            gauge.FillAmount = 0f;
        }

        SetAlphas(1f);
        input = false;
    }

    /// <summary>Reports the result to the receiver: 2 narrow zone, 1 wide zone, 0 miss or time out.</summary>
    public void GauseOver(int success)
    {
        if (receiver != null && !string.IsNullOrEmpty(method))
        {
            receiver.SendMessage(method, success);
        }
    }

    protected override void Update()
    {
        if (!input)
        {
            Sweep();
        }
        else
        {
            FadeAway();
        }
    }

    private void Sweep()
    {
        var fps = Math.Max(1, GControl.FPS);
        spd = scrollSpeed * pointSpd;
        var step = spd / fps;
        var low = Math.Min(directionStart, directionEnd);
        var high = Math.Max(directionStart, directionEnd);
        pointDirection = Math.Clamp(pointDirection + (directionEnd < directionStart ? -step : step), low, high);
        Turn(selectPoint, pointDirection);
        if (gauge != null)
        {
            gauge.FillAmount += step / 360f;
        }

        if (World.Input.Touches.Any(t => t.Phase == TouchPhase.Began))
        {
            var result = Score(pointDirection, direction, difficultLevel);
            Answer(result, result == 2 ? effect : result == 1 ? effect1 : null);
        }
        else if (pointDirection == directionEnd)
        {
            Answer(0, null);
        }
    }

    private void Answer(int result, Template? hit)
    {
        input = true;
        if (hit != null)
        {
            var copy = hit.Instantiate(Transform.Parent);
            copy.Transform.Position = Transform.Position;
            copy.Transform.LocalScale = new Vector3(scaleX, scaleY, 1f);
        }

        GauseOver(result);
    }

    private void FadeAway()
    {
        var fps = Math.Max(1, GControl.FPS);
        angle = Math.Min(180f, angle + (2 * (360 / fps)));
        var pulse = 1f + (0.2f * MathF.Sin(angle * MathF.PI / 180f));
        Transform.LocalScale = new Vector3(pulse, pulse, Transform.LocalScale.Z);
        deleteTime -= GControl.deltaTime;
        if (deleteTime > 0f)
        {
            return;
        }

        var a = (deleteTime * 2f) + 1f;
        SetAlphas(a);
        if (a <= 0f)
        {
            World.Destroy(GameObject);
        }
    }

    private void SetAlphas(float a)
    {
        foreach (var s in new[] { bg, pointLenge1, selectImg, arrow, gauge })
        {
            if (s != null)
            {
                s.Alpha = a;
            }
        }

        if (pointLenge0 != null)
        {
            pointLenge0.Alpha = a * 0.375f;
        }
    }

    private static void Turn(Transform? t, float degrees)
    {
        if (t != null)
        {
            t.LocalEulerAngles = new Vector3(0f, 0f, degrees);
        }
    }
}
