using System.Collections;

namespace Game.Ui;

// The countdown to the daily reset, redrawn once a second while the panel is shown.
public sealed partial class SC_Option
{
    // The countdown text carries its own colours.
    public IEnumerator DailyResetCountdown()
    {
        bTimer = true;
        var g = Global;
        if (g.DailyResetSec == 0)
        {
            BinderLinks.Set(Daily_Reset_Sec, string.Empty);
            yield break;
        }

        while (bTimer)
        {
            var left = g.Timer(g.DailyResetSec);
            if (left != null)
            {
                BinderLinks.Set(Daily_Reset_Sec, TD.Ins.DAILY_RESET_TIME + left);
            }
            else
            {
                // A reset time already passed moves on one day per step until it lies ahead again.
                g.DailyResetSec += g.ONE_DAY_SECOND;
            }

            yield return new WaitForSeconds(1f);
        }
    }
}
