using System.Collections;
using System.Globalization;

namespace Game.Battle;

// Camera shake, the full-screen flash and the battle timer.
public partial class SC_BattleMain
{
    /// <summary>Shakes the camera for <paramref name="time"/> seconds; only story fights shake.</summary>
    public void Shake(float time)
    {
        if (G == null || G.stageType != SC_Global.STAGE_TYPE.SCENARIO)
        {
            return;
        }

        shake = MathF.Max(shake, time);
        StartRoutine(ShakeControl());
    }

    private IEnumerator ShakeControl()
    {
        var step = FrameStep();
        var random = World.Random;
        while (shake >= 0f)
        {
            if (cam != null)
            {
                cam.Viewport = new Engine.Drawing.Rect(random.Range(-shake, shake) * 0.01f, random.Range(-shake, shake) * 0.01f, 1f, 1f);
            }

            shake -= step;
            yield return new WaitForSeconds(step);
        }

        if (cam != null)
        {
            cam.Viewport = camBaseRect;
        }
    }

    /// <summary>Flashes the screen in the colour with the given strength, fading over <paramref name="time"/> seconds.</summary>
    public void Flash(float color_r, float color_g, float color_b, float color_a, float time, float power)
    {
        if (frontFade == null)
        {
            return;
        }

        frontFade.GameObject.SetActive(true);
        frontFade.Color = new Color(color_r, color_g, color_b, power);
        fadePower = MathF.Max(power, fadePower);
        fadeTime = time;
        StartRoutine(FlashControl());
    }

    private IEnumerator FlashControl()
    {
        var step = FrameStep();
        while (frontFade != null && frontFade.Color.A > 0f)
        {
            var c = frontFade.Color;
            // Any alpha above 0 fades by a step: a flash of strength 1 or less shows and then fades.
            var next = c.A > 0f ? Math.Clamp(c.A - (1f / (fadeTime * GControl.FPS)), 0f, 1f) * fadePower : 0f;
            frontFade.Color = c with { A = next };
            if (next <= 0f)
            {
                frontFade.GameObject.SetActive(false);
            }

            yield return new WaitForSeconds(step);
        }
    }

    // The frame time at a routine's start is its step; with the game paused the real frame time keeps it moving.
    private static float FrameStep()
    {
        var step = GControl.deltaTime;
        return step > 0f ? step : MathF.Max(GControl.deltaTime_UI, 1f / 60f);
    }

    /// <summary>Counts the adventure battle's seconds while its timer runs, once a second of game time.</summary>
    public IEnumerator ShowTimer()
    {
        while (true)
        {
            yield return new WaitForSeconds(1f);
            var stage = stageMain;
            if (timeLabel != null && stage != null && stage.bBattleTimeChecking && !stage.clear)
            {
                time += 1;
                timeLabel.Text = TimerText(time);
            }
        }
    }

    /// <summary>"59s", "1m : 15s", "1h : 0s", "1h : 2m : 5s": hours once there are any, minutes when not 0.</summary>
    public static string TimerText(int seconds)
    {
        var text = string.Empty;
        if (seconds > 3599)
        {
            text += (seconds / 3600).ToString(CultureInfo.InvariantCulture) + "h : ";
        }

        var minutes = (seconds / 60) % 60;
        if (minutes != 0)
        {
            text += minutes.ToString(CultureInfo.InvariantCulture) + "m : ";
        }

        return text + (seconds % 60).ToString(CultureInfo.InvariantCulture) + "s";
    }
}
