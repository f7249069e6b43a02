using System.Collections;

namespace Game.Adventure;

/// <summary>A countdown label with warning colours by the time left (the main menu's watch).</summary>
public interface ICS_Watch
{
    void LabelUpdate(long time, string timer);
}

/// <summary>An event-dungeon entry of the map: shown while its dungeon is open, counting down to its close.</summary>
public sealed class SC_EventStage : Component
{
    /// <summary>The event dungeon's number, 1 to 10.</summary>
    public int eventStageIndex = 1;

    /// <summary>The countdown label; without one the entry shows no countdown.</summary>
    public ICS_Watch? watch;

    public bool bTimer;

    /// <summary>
    /// The part that is shown while the dungeon is open. It sits under this component's object, which
    /// stays active, so an entry hidden while its dungeon was closed shows again once it opens.
    /// </summary>
    public SceneObject? entry;

    private Routine? countdown;

    protected override void OnEnable()
    {
        var open = SC_Global.Ins.eventStageOpen;
        var at = eventStageIndex - 1;
        var shown = at >= 0 && at < open.Length && open[at];
        Hide(!shown);
        if (shown)
        {
            countdown = StartRoutine(Countdown());
        }
    }

    protected override void OnDisable() => bTimer = false;

    private void Hide(bool hidden)
    {
        if (entry != null)
        {
            SC_MenuTravel.Show(entry, !hidden);
            if (hidden)
            {
                bTimer = false;
                StopRoutine(countdown);
            }
        }
        else if (hidden)
        {
            GameObject.SetActive(false);
        }
    }

    public IEnumerator Countdown()
    {
        bTimer = true;
        if (watch == null)
        {
            yield break;
        }

        while (bTimer)
        {
            var g = SC_Global.Ins;
            var close = g.getEventStageOpenDisplay(eventStageIndex);
            if (g.Timer(close) is not { } text)
            {
                Hide(true);
                yield break;
            }

            watch.LabelUpdate(close - g.getTimeNowSec(), text);
            yield return new WaitForSecondsRealtime(1f);
        }
    }
}
