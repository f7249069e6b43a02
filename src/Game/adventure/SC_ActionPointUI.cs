/*
 * Keeps the action-point display current with a routine that starts on enable and calls Redraw
 * once a second until OnDisable clears bTimer. The countdown is written on each pass, the points
 * text and bar only when a value differs from the last one drawn.
 */
using System.Collections;
using System.Globalization;
using Engine.Ui;

namespace Game.Adventure;

/// <summary>The action-point bar: points over the maximum and the time to the next regenerated point.</summary>
public sealed class SC_ActionPointUI : Component
{
    public Label? Label_actionPointTimer;
    public ProgressBar? actionPointBar;
    public Label? Label_actionPointLabel;
    /// <summary>
    /// -1 marks that nothing has been drawn yet, so the first Redraw sees a difference and fills
    /// the label and bar.
    /// </summary>
    public int beforeActionPoint = -1;
    public int beforeActionPointMAX = -1;
    public bool bTimer;

    protected override void OnEnable() => StartRoutine(Tick());

    protected override void OnDisable() => bTimer = false;

    public void ShopQuickActionPoint()
    {
        if (SC_Global.Ins.MainMenu is SC_MenuMain mm && mm != null)
        {
            mm.ShopQuickActionPoint();
        }
    }

    /// <summary>The timer text: the countdown to the next point, "0" seconds once it is due, or full.</summary>
    public static string TimerText(SC_Global g)
    {
        if (g.activePoint >= g.activePointMax)
        {
            return TD.Ins.FULL;
        }

        // The + binds tighter than ??, so the seconds suffix belongs only to the "0" fallback and
        // a running countdown is returned unchanged.
        return g.Timer(g.actionPointTimer + Config.actionPointRestore) ?? "0" + TD.Ins.SECOND;
    }

    public void Redraw()
    {
        var g = SC_Global.Ins;
        if (g.activePoint != beforeActionPoint || g.activePointMax != beforeActionPointMAX)
        {
            beforeActionPoint = g.activePoint;
            beforeActionPointMAX = g.activePointMax;
            SC_MenuTravel.Write(Label_actionPointLabel, beforeActionPoint.ToString(CultureInfo.InvariantCulture) + " / "
                + beforeActionPointMAX.ToString(CultureInfo.InvariantCulture));
            if (actionPointBar != null)
            {
                // The cast keeps the fraction, so 3 of 10 gives 0.3 and not 0; a maximum of 0
                // gives an empty bar.
                actionPointBar.Value = beforeActionPointMAX > 0 ? (float)beforeActionPoint / beforeActionPointMAX : 0f;
            }
        }

        SC_MenuTravel.Write(Label_actionPointTimer, TimerText(g));
    }

    private IEnumerator Tick()
    {
        bTimer = true;
        while (bTimer)
        {
            Redraw();
            yield return new WaitForSecondsRealtime(1f);
        }
    }
}
