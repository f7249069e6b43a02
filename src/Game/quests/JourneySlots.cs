namespace Game.Quests;

/// <summary>
/// Reading the journey slots of the global state object: a slot's monster and start time, the
/// empty markers (<see cref="SC_Global.journeymonsterEmpty"/>, <see cref="SC_Global.journeytimeEmpty"/>)
/// and the moment a running journey ends (its start plus the destination's duration).
/// </summary>
public static class JourneySlots
{
    /// <summary>Marks every slot of every destination empty: no monster, no start time.</summary>
    public static void Clear(SC_Global g)
    {
        ArgumentNullException.ThrowIfNull(g);
        for (var kind = 0; kind < SC_Global.JOURNEY_KIND_COUNT; kind++)
        {
            for (var slot = 0; slot < SC_Global.JOURNEY_SLOT_COUNT; slot++)
            {
                g.journryMonsterSelectID[kind, slot] = g.journeymonsterEmpty;
                g.journeyTimer[kind, slot] = g.journeytimeEmpty;
            }
        }
    }

    public static bool IsValid(int kind, int slot) =>
        kind is >= 0 and < SC_Global.JOURNEY_KIND_COUNT && slot is >= 0 and < SC_Global.JOURNEY_SLOT_COUNT;

    /// <summary>A slot runs a journey when its start time is neither the empty marker nor unset.</summary>
    public static bool IsRunning(SC_Global g, int kind, int slot) =>
        IsValid(kind, slot) && g.journeyTimer[kind, slot] != g.journeytimeEmpty && g.journeyTimer[kind, slot] > 0;

    /// <summary>The server second the slot's journey ends, or null when it runs none or the destination has no settings.</summary>
    public static long? EndTime(SC_Global g, int kind, int slot)
    {
        if (!IsRunning(g, kind, slot) || Config.arJourneySetting[kind] is not { } setting)
        {
            return null;
        }

        return g.journeyTimer[kind, slot] + setting.cooltime;
    }

    /// <summary>Seconds left at server second <paramref name="now"/> (0 once over), or null when the slot runs none.</summary>
    public static long? Remaining(SC_Global g, int kind, int slot, long now) =>
        EndTime(g, kind, slot) is { } end ? Math.Max(0, end - now) : null;
}
