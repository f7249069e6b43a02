/*
 * Runs the countdown on an event or buff badge and the toast shown when it is pressed. OnEnable
 * picks the routine by kind: server events count to their start and then hand over to the end
 * countdown, while own buffs begin with the end countdown. Both routines ask SC_Global.Timer for
 * the remaining time once a second and take null as "this time has passed". The flags isStartTimer
 * and isEndTimer keep the loops going, and isStartTimer also decides which toast text a press
 * gives.
 */
using System.Collections;
using System.Globalization;
using Engine.Ui;

namespace Game.Shop;

/// <summary>
/// A badge counting down a server rate-up event (first to its start, then to its end) or one of
/// the player's own timed buffs (to its end); it hides itself when the event or buff is over and
/// explains itself in a toast when pressed. Times are re-read every second, so a buff bought while
/// the badge runs lengthens its countdown at once.
/// </summary>
public sealed class QB_Event_Chance_Up : Component
{
    public const float TOAST_SECONDS = 3f;

    /// <summary>
    /// The order matters: IsServerEvent tests the range EGG to ElEMENTAL_STONE and OnEnable the
    /// range MY_EGG to MY_GAMESPEED, so a new kind must be placed inside the range it belongs to.
    /// </summary>
    public enum chanceupEventState
    {
        EGG = 0,
        GOLD = 1,
        EXP = 2,
        ElEMENTAL_STONE = 3,
        MY_EGG = 4,
        MY_GOLD = 5,
        MY_EXP = 6,
        MY_GAMESPEED = 7,
    }

    public SC_Global? _G;

    /// <summary>The countdown text; may be absent, the countdowns and the hiding still run.</summary>
    public Label? Label_Event_Timer;

    public long startSec;
    public long endSec;
    public chanceupEventState eventState;
    public bool isStartTimer;
    public bool isEndTimer;
    public string startTimer = string.Empty;
    public string endTimer = string.Empty;

    private SC_Global G => _G != null ? _G : _G = SC_Global.Ins;

    /// <summary>A server event kind (counted to its start first) rather than an own buff.</summary>
    public static bool IsServerEvent(chanceupEventState kind) => kind is >= chanceupEventState.EGG and <= chanceupEventState.ElEMENTAL_STONE;

    /// <summary>
    /// Own buffs give 0 because they have no start to wait for; the start countdown is begun for
    /// server events alone.
    /// </summary>
    public static long StartOf(chanceupEventState kind) => kind switch
    {
        chanceupEventState.EGG => Config.event_chance_up_egg_start_sec,
        chanceupEventState.GOLD => Config.event_chance_up_gold_start_sec,
        chanceupEventState.EXP => Config.event_chance_up_exp_start_sec,
        chanceupEventState.ElEMENTAL_STONE => Config.event_chance_up_equipment_start_sec,
        _ => 0,
    };

    /// <summary>
    /// Covers all eight kinds, since server events and own buffs share the end countdown.
    /// </summary>
    public static long EndOf(chanceupEventState kind) => kind switch
    {
        chanceupEventState.EGG => Config.event_chance_up_egg_end_sec,
        chanceupEventState.GOLD => Config.event_chance_up_gold_end_sec,
        chanceupEventState.EXP => Config.event_chance_up_exp_end_sec,
        chanceupEventState.ElEMENTAL_STONE => Config.event_chance_up_equipment_end_sec,
        chanceupEventState.MY_EGG => Config.buff_monster_get_end_sec,
        chanceupEventState.MY_GOLD => Config.buff_gold_end_sec,
        chanceupEventState.MY_EXP => Config.buff_exp_end_sec,
        chanceupEventState.MY_GAMESPEED => Config.buff_game_speed_end_sec,
        _ => 0,
    };

    /// <summary>The toast's name and rate: name + "( +" + rate + "%)", the game-speed buff without the sign.</summary>
    public static string NameAndRate(chanceupEventState kind)
    {
        var td = TD.Ins;
        // The last arm serves MY_GAMESPEED and also any value outside the enum.
        var (name, rate) = kind switch
        {
            chanceupEventState.EGG => (td.CHANCE_UP_EVENT_EGG, Config.event_chance_up_egg_rate),
            chanceupEventState.GOLD => (td.CHANCE_UP_EVENT_GOLD, Config.event_chance_up_gold_rate),
            chanceupEventState.EXP => (td.CHANCE_UP_EVENT_EXP, Config.event_chance_up_exp_rate),
            chanceupEventState.ElEMENTAL_STONE => (td.CHANCE_UP_EVENT_SOULSTONE, Config.event_chance_up_equipment_rate),
            chanceupEventState.MY_EGG => (td.BUFF_MONTER_GET_INCREASED, Config.buff_monster_get_up_rate),
            chanceupEventState.MY_GOLD => (td.BUFF_GOLD_INCREASED, Config.buff_gold_up_rate),
            chanceupEventState.MY_EXP => (td.BUFF_EXP_INCREASED, Config.buff_exp_up_rate),
            _ => (td.BUFF_GAMESPEED_INCREASED, Config.buff_game_speed_up_plus),
        };
        // A rate of 50 reads "( +50%)" after the name; for the game-speed buff a value of 2 reads
        // "( +2)".
        var sign = kind == chanceupEventState.MY_GAMESPEED ? string.Empty : "%";
        return name + "( +" + rate.ToString(CultureInfo.InvariantCulture) + sign + ")";
    }

    /// <summary>
    /// Empty for own buffs; Event_ToastMessage asks for this text only while a server event is
    /// still waiting to start.
    /// </summary>
    public static string StartText(chanceupEventState kind)
    {
        var td = TD.Ins;
        return kind switch
        {
            chanceupEventState.EGG => td.EVENT_EGG_CHANCE_UP_START_TIME,
            chanceupEventState.GOLD => td.EVENT_GOLD_CHANCE_UP_START_TIME,
            chanceupEventState.EXP => td.EVENT_EXP_CHANCE_UP_START_TIME,
            chanceupEventState.ElEMENTAL_STONE => td.EVENT_ELEMENTAL_STONE_CHANCE_UP_START_TIME,
            _ => string.Empty,
        };
    }

    /// <summary>
    /// Enabling the badge starts the countdown afresh, so an event that began while it was hidden
    /// moves on to its end countdown in the first pass.
    /// </summary>
    protected override void OnEnable()
    {
        if (IsServerEvent(eventState))
        {
            StartRoutine(eventChanceUp_StartTimer());
        }
        else if (eventState is >= chanceupEventState.MY_EGG and <= chanceupEventState.MY_GAMESPEED)
        {
            StartRoutine(eventChanceUp_ENDTimer());
        }
    }

    /// <summary>
    /// A loop that wakes after this finds its flag false and stops, and isStartTimer no longer
    /// claims that a start is pending.
    /// </summary>
    protected override void OnDisable()
    {
        isStartTimer = false;
        isEndTimer = false;
    }

    public IEnumerator eventChanceUp_StartTimer()
    {
        isStartTimer = true;
        while (isStartTimer)
        {
            startSec = StartOf(eventState);
            if (G.Timer(startSec) is not { } text)
            {
                // Cleared before the handover, so that a press from now on shows the name and rate
                // instead of a start time.
                isStartTimer = false;
                StartRoutine(eventChanceUp_ENDTimer());
                break;
            }

            // Kept so that a press can quote the same remaining time as the badge shows.
            startTimer = text;
            Show(text);
            yield return new WaitForSecondsRealtime(1f);
        }

        yield return null;
    }

    public IEnumerator eventChanceUp_ENDTimer()
    {
        isEndTimer = true;
        while (isEndTimer)
        {
            endSec = EndOf(eventState);
            if (G.Timer(endSec) is not { } text)
            {
                // The loop is left without clearing isEndTimer here; OnDisable resets it.
                GameObject.SetActive(false);
                break;
            }

            endTimer = text;
            Show(text);
            yield return new WaitForSecondsRealtime(1f);
        }

        yield return null;
    }

    /// <summary>The badge's button.</summary>
    public void Event_ToastMessage()
    {
        if (IsServerEvent(eventState))
        {
            // The start text carries the time as it stood at the last pass, up to a second old,
            // and does not count on inside the toast.
            var text = isStartTimer ? StartText(eventState) + startTimer : NameAndRate(eventState);
            // The float constant selects the overload that takes a duration; a whole number here
            // would bind to the long overload and be read as a server second to count down to.
            ToastMessage.Open(text, TOAST_SECONDS);
            return;
        }

        // The end time goes along as the timer, so this toast counts down by itself, with the
        // remaining time in brackets.
        ToastMessage.Open(NameAndRate(eventState), EndOf(eventState), true);
    }

    private void Show(string text)
    {
        if (Label_Event_Timer != null)
        {
            Label_Event_Timer.Text = text;
        }
    }
}
