/*
 * Keeps the collection event's banner in step with the shared counters in SC_Global. Reset is the
 * single redraw: showing the banner, a language change noticed by the routine, and Plus or Sub all
 * go through it. It also registers the banner as the current event control and hides it when no
 * event time is left. PressEvent moves on to the summon menu.
 */
using System.Collections;
using System.Globalization;
using Engine.Ui;

namespace Game.Ui;

/// <summary>The collection-event banner: title, picture, items held; a press opens the event's draw.</summary>
public sealed class QB_MainEvent_Ctrl : Component, IQuestEventControl
{
    public enum RoomType
    {
        ETC = 0,
        WAITINGROOM = 1,
    }

    public const string SPRITE_WAITINGROOM = "icon_baner";
    public const string SPRITE_OTHER = "event_x_mas_socks";

    public SC_Global? G;
    public Sprite? EventSprite;
    public Label? Label_EventName;
    public Label? Label_Count;
    public Grid? grid;
    public string spriteName = string.Empty;
    public int lc = -1;
    public RoomType roomType;

    private SC_Global Global => G ??= SC_Global.Ins;

    // Hiding the banner ends its once-a-second check, so each showing starts it again.
    protected override void OnEnable()
    {
        Reset();
        // Reset may just have switched the object off, and then no routine is started.
        if (GameObject.ActiveInHierarchy)
        {
            StartRoutine(LanguageCheck());
        }
    }

    private IEnumerator LanguageCheck()
    {
        while (true)
        {
            // Reset stores the current code in lc, so a language change causes one redraw, within
            // about a second.
            if (lc != CS_OS_Support.LANGUAGE_CODE)
            {
                Reset();
            }

            yield return new WaitForSecondsRealtime(1f);
        }
    }

    public void Reset()
    {
        var g = Global;
        lc = CS_OS_Support.LANGUAGE_CODE;
        if (Label_EventName != null)
        {
            Label_EventName.Text = TD.Ins.EVENTQUEST;
        }

        g.QuestEvent_Ctrl = this;
        if (g.QuestEventEndSec < 1)
        {
            // The rest still runs so that the banner is current when an event starts.
            GameObject.SetActive(false);
        }

        spriteName = roomType == RoomType.WAITINGROOM ? SPRITE_WAITINGROOM : SPRITE_OTHER;
        if (EventSprite != null)
        {
            EventSprite.SpriteName = spriteName;
        }

        if (Label_Count == null)
        {
            return;
        }

        if (g.QuestEventCount < 1)
        {
            WidgetKit.Activate(Label_Count.Transform.Parent?.GameObject, false);
        }
        else
        {
            Label_Count.Text = "x " + g.QuestEventCount.ToString(CultureInfo.InvariantCulture);
            Label_Count.GameObject.SetActive(true);
        }
    }

    public void Plus(int ItemCount)
    {
        // The shared count is changed first because Reset reads it to write the label.
        Global.QuestEventCount += ItemCount;
        Reset();
    }

    public void Sub()
    {
        Global.QuestEventCount -= Config.event_duration_collection_box_open_cost;
        Reset();
    }

    public void PressEvent()
    {
        if (SC_MenuMain.Find() is not { } mm)
        {
            return;
        }

        mm.MenuPress_Start((int)SC_MenuMain.MENU_TYPE.SUMMON);
        AudioManager.ins?.playSound("sound_close_scroll_1");
        // MR may hold a component behind an interface, where a plain null test misses a destroyed
        // one; going through Component brings in the engine's own comparison.
        if (mm.MR is { } summon && (summon is not Component c || c != null))
        {
            summon.RootQuestEvent();
        }
        else
        {
            MissingLink.Report("QB_MainEvent_Ctrl", "the summon screen (SC_MenuMain.MR)");
        }
    }
}
