using System.Collections;
using System.Text;
using Engine.Ui;

namespace Game.Shell;

/// <summary>
/// The one toast of the game: a short message that shows at once, holds, fades out by itself and
/// can count down to a server time. A new toast replaces the text of a showing one, and its own
/// timing and countdown replace the earlier ones.
/// </summary>
public class ToastMessage : Component
{
    public const float DEFAULT_DURATION = 3f;
    public const long NO_TIMER = -1;

    /// <summary>Hold and fade are counted per frame, not in elapsed time.</summary>
    public const float FRAME_STEP = 1f / 30f;

    public static SC_Global? _G;

    /// <summary>A countdown is running.</summary>
    public static bool bTimer;

    public Label? label;
    public Sprite? background;
    public bool open;
    public float alpha = 1f;
    public float delay = DEFAULT_DURATION;
    public string? timer;
    public StringBuilder countMessage = new();

    internal static void ResetStatics()
    {
        _G = null;
        bTimer = false;
    }

    public static void Open(string MESSAGE) => Open(MESSAGE, DEFAULT_DURATION, NO_TIMER, false);

    public static void Open(string message, float duration_time) => Open(message, duration_time, NO_TIMER, false);

    /// <summary>A 3-second toast counting down to server second <paramref name="timer"/>.</summary>
    public static void Open(string message, long timer) => Open(message, DEFAULT_DURATION, timer, false);

    public static void Open(string message, long timer, bool bracket) => Open(message, DEFAULT_DURATION, timer, bracket);

    /// <summary>
    /// Shows the toast for <paramref name="duration_time"/> nominal seconds; with a timer other than
    /// -1 it counts down to that server second, in brackets with the remaining-time caption when
    /// <paramref name="bracket"/> is true.
    /// </summary>
    public static void Open(string message, float duration_time, long timer, bool bracket) =>
        Dialogs.Service.Toast(message, duration_time, timer, bracket);

    internal static void Show(SC_Global global, string message, float duration_time, long timer, bool bracket)
    {
        _G = global;
        var toast = global.toastPopUp;
        if (toast == null)
        {
            Log.Warning($"[ToastMessage] -> Open : no toast object, not shown: {message}");
            return;
        }

        toast.Show(message ?? string.Empty, duration_time, timer, bracket);
    }

    private void Show(string message, float duration, long countDown, bool bracket)
    {
        GameObject.SetActive(true);
        alpha = 1f;
        open = true;
        if (label != null)
        {
            label.Text = message;
        }

        // An earlier toast's countdown would keep writing its own text over this one.
        StopAllRoutines();
        bTimer = false;
        if (countDown != NO_TIMER)
        {
            Timer(countDown, bracket);
        }

        alpha = 1f;
        delay = duration;
        SetAlpha(1f);
        if (label != null && background != null)
        {
            background.Width = label.Width + 5;
            background.Height = label.Height + 25;
        }
    }

    /// <summary>Stops every routine on the toast and starts a countdown whose first step runs at once.</summary>
    public void Timer(long countDown, bool bracket)
    {
        StopAllRoutines();
        StartRoutine(CountDown(countDown, bracket));
    }

    protected override void Update()
    {
        if (delay > 0f)
        {
            delay -= FRAME_STEP;
        }
        else if (alpha > 0f)
        {
            alpha -= FRAME_STEP;
            SetAlpha(alpha);
        }
        else
        {
            open = false;
            bTimer = false;
            GameObject.SetActive(false);
            return;
        }

        if (label != null && background != null)
        {
            var target = Math.Max(label.Width + 50, 100);
            background.Width = (int)(background.Width + ((target - background.Width) * 0.8f));
        }
    }

    private IEnumerator CountDown(long countDown, bool bracket)
    {
        bTimer = true;
        var text = label != null ? label.Text : string.Empty;
        while (bTimer)
        {
            timer = SC_Global.Ins.Timer(countDown);
            if (timer == null)
            {
                bTimer = false;
                yield break;
            }

            countMessage.Clear().Append(text);
            if (bracket)
            {
                countMessage.Append("\n(").Append(TD.Ins.TIMEREMAINING).Append(" : ");
            }

            countMessage.Append(timer);
            if (bracket)
            {
                countMessage.Append(')');
            }

            if (label != null)
            {
                label.Text = countMessage.ToString();
            }

            yield return new WaitForSecondsRealtime(1f);
        }
    }

    private void SetAlpha(float value)
    {
        if (label != null)
        {
            label.Alpha = value;
        }

        if (background != null)
        {
            background.Alpha = value;
        }
    }
}
