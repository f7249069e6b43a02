/*
 * Runs two countdowns as coroutines started by OnEnable, and handles the presses that open the
 * relic window and the new-monster tab. The attendance loop runs while bTimer is set, and
 * OnDisable clears that flag. The new-monster loop ends by itself once RunningSale finds no sale.
 * Both refresh once a second and write straight to the stand's labels and objects.
 */
using System.Collections;

namespace Game.Monsters;

// The event-attendance and new-monster countdowns, and the relic and new-monster buttons.
public sealed partial class SC_MenuStand
{
    /// <summary>The summon menu's new-monster tab.</summary>
    public const int NEW_MONSTER_TAB = 4;

    /// <summary>
    /// Shows the button when the event is purchased or open but does not hide it otherwise; hiding
    /// is left to Event_Attendace_Timer. The glow follows the condition both ways.
    /// </summary>
    public void resetEventAttendance()
    {
        var shown = G.getEventAttendance_Purchased() || G.getEventAttendance_Open();
        if (shown)
        {
            WidgetKit.Activate(button_event_attendance, true);
        }

        WidgetKit.Activate(shining_event_attendance, shown);
    }

    public IEnumerator Event_Attendace_Timer()
    {
        // Set here because OnDisable clears it. The loop reads it only after a one-second wait, so
        // a stop is not noticed at once.
        bTimer = true;
        while (bTimer)
        {
            if (G.Timer(G.getEventAttendance_DurationDate()) is { } text)
            {
                SetText(Label_Duration_Event_Attendce, text);
            }
            else
            {
                WidgetKit.Activate(button_event_attendance, false);
            }

            yield return new WaitForSeconds(1f);
        }
    }

    public IEnumerator NewMOnsterTimerCheck()
    {
        // A list that is still null gets one frame to arrive. If it is null even then, the banner
        // stays hidden and the check ends until OnEnable starts it again.
        if (Config.NewMonsterList == null)
        {
            yield return null;
            if (Config.NewMonsterList == null)
            {
                WidgetKit.Activate(Obj_NewMonster_Event, false);
                yield break;
            }
        }

        WidgetKit.Activate(Obj_NewMonster_Event, false);
        isNewMonsterStartSelling = RunningSale() != null;
        WidgetKit.Activate(Obj_NewMonster_Event, isNewMonsterStartSelling);
        while (isNewMonsterStartSelling)
        {
            // Cleared first, so the loop goes on only if RunningSale finds an entry in this pass;
            // the sale's end therefore hides the banner within about a second.
            isNewMonsterStartSelling = false;
            if (RunningSale() is { } sale)
            {
                WidgetKit.Activate(Obj_NewMonster_Event, true);
                isNewMonsterStartSelling = true;
                SetText(Label_NewMonster_Evnet_RemainingTime, G.Timer(sale.monsterEndSellingSec) ?? string.Empty);
                // The title is rewritten only when the language code differs from the last one
                // used, while the remaining time is rewritten on every pass.
                if (CS_OS_Support.LANGUAGE_CODE != languageCodeNewMonsterEvent)
                {
                    languageCodeNewMonsterEvent = CS_OS_Support.LANGUAGE_CODE;
                    SetText(Label_NewMonster_Event, TD.Ins.NEW_MONSTEREVENT);
                }
            }

            yield return new WaitForSeconds(1f);
        }

        WidgetKit.Activate(Obj_NewMonster_Event, false);
        yield return null;
    }

    private NewMonster? RunningSale()
    {
        var now = G.getTimeNowSec();
        return Config.NewMonsterList?.FirstOrDefault(n => n != null && n.isNewMonsterStartSelling(now) && !n.isNewMonsterEndSelling(now));
    }

    /// <summary>Opens the relic window, made on first use under the windows' root and afterwards only shown.</summary>
    public void pressRelic()
    {
        // A window that someone else destroyed is made anew.
        Obj_Relic = Game.Shop.Pref_Relic.Show(Obj_Relic != null ? Obj_Relic : null);
    }

    /// <summary>Opens the summon menu on its new-monster tab (which runs its new-monster check).</summary>
    public void pressNewMonster()
    {
        if (MM is not { } mm)
        {
            return;
        }

        mm.MenuPress_Start((int)SC_MenuMain.MENU_TYPE.SUMMON);
        mm.MR?.PressTapIndex(NEW_MONSTER_TAB);
    }
}
