using System.Collections;
using Engine.Ui;

namespace Game.Net;

/// <summary>
/// The overlay over the screen while the client waits for the server. It counts overlapping
/// shows, catches touches at once with a nearly transparent backdrop, turns visible only after a
/// pre-delay (so quick answers cause no flicker), stays for an after-delay once the last show was
/// dismissed, and gives itself up 10 seconds after it turned visible.
/// </summary>
public class CS_ProgressBarServer : Component
{
    public const float WAITING_ALPHA = 0.004f;
    public const float VISIBLE_ALPHA = 0.43f;
    public const float VISIBLE_LIMIT_SEC = 10f;

    /// <summary>The overlay is active; screens read it to ignore some presses during a server wait.</summary>
    public static bool showServerConnect;

    public Sprite? spriteBackShadow;
    public SceneObject? Obj_BG;
    public SceneObject? Obj_PAW;
    public SceneObject? Obj_progressBarLabel;
    public Label? Label_progressBarMessage;
    public float fPreDealy;
    public float fAfterDealy;
    public float fLimitDealy;
    public int iLockCnt;
    public bool bOneTimeShow;

    /// <summary>Registers one show; the routine takes effect in its first step.</summary>
    public IEnumerator showProgressBar(float preDelay, string message)
    {
        if (iLockCnt < 1)
        {
            SetBackdropAlpha(WAITING_ALPHA);
        }

        iLockCnt++;
        GameObject.SetActive(true);
        fPreDealy = preDelay;
        showServerConnect = true;
        setText(message);
        yield break;
    }

    /// <summary>Releases one show; never counts below 0.</summary>
    public IEnumerator dismiss(float afterDelay)
    {
        fAfterDealy = afterDelay;
        iLockCnt = Math.Max(0, iLockCnt - 1);
        NetLog.Info(NetLog.Server, $"[CS_ProgressBarServer] -> dismiss : after {afterDelay.ToString("G7", System.Globalization.CultureInfo.InvariantCulture)} s, {iLockCnt} left");

        yield break;
    }

    /// <summary>An empty text hides the message line.</summary>
    public void setText(string? text)
    {
        var show = !string.IsNullOrEmpty(text);
        if (Obj_progressBarLabel != null)
        {
            Obj_progressBarLabel.SetActive(show);
        }

        if (show && Label_progressBarMessage != null)
        {
            Label_progressBarMessage.SetPlainText(text);
        }
    }

    protected override void Update()
    {
        var dt = GControl.deltaTime_UI;
        fAfterDealy -= dt;
        if (fAfterDealy < 0f && iLockCnt < 1)
        {
            iLockCnt = 0;
            GameObject.SetActive(false);
            SetActive(Obj_BG, false);
            SetActive(Obj_PAW, false);
            showServerConnect = false;
            bOneTimeShow = false;
        }

        if (showServerConnect)
        {
            fPreDealy -= dt;
            if (fPreDealy <= 0f && !bOneTimeShow)
            {
                fLimitDealy = 0f;
                bOneTimeShow = true;
                SetBackdropAlpha(VISIBLE_ALPHA);
                SetActive(Obj_BG, true);
                SetActive(Obj_PAW, true);
            }
        }

        if (bOneTimeShow)
        {
            fLimitDealy += dt;
            if (fLimitDealy >= VISIBLE_LIMIT_SEC)
            {
                iLockCnt = 0;
            }
        }
    }

    private void SetBackdropAlpha(float value)
    {
        if (spriteBackShadow != null)
        {
            spriteBackShadow.Alpha = value;
        }
    }

    private static void SetActive(SceneObject? target, bool active)
    {
        if (target != null)
        {
            target.SetActive(active);
        }
    }
}
