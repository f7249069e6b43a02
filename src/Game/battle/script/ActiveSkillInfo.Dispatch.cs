/*
 * Runs a skill's script add-ons for the battle events of turn start, turn end, hit, first hit and
 * last hit. Each event has a method that takes a target index and an overload that reuses the
 * battle's current target; both end in Dispatch, which sets the shared SKILL_TARGET before any
 * add-on runs. The events differ only in the event name and caller code handed to the add-ons and
 * in how they are traced.
 */
namespace Game.Battle;

public sealed partial class ActiveSkillInfo
{
    public const string EventTurnStart = "턴 시작";
    public const string EventTurnEnd = "턴 종료";
    public const string EventAttack = "타격시";
    public const string EventFirstAttack = "첫 타격시";
    public const string EventLastAttack = "최종 타격시";

    /// <summary>Caller code of the last-hit dispatch; every other dispatch runs with 0.</summary>
    public const int CALLER_LAST_ATTACK = 10000;

    /// <summary>
    /// Log switches a trace needs: Aadt asks for LOG_AADT alone, Both for LOG_AADT and LOG
    /// together.
    /// </summary>
    private enum Gate
    {
        Aadt,
        Both,
    }

    public void AADTTurnStart(int index) => Dispatch(index, EventTurnStart, 0, Gate.Both, LogLevel.Warning, _ => "SC_DataBase -> [턴 시작] index : " + ScriptText.Of(index));

    public void AADT_TurnStart() => AADTTurnStart(CurrentTarget());

    public void AADTTurnEnd(int index) => Dispatch(index, EventTurnEnd, 0, Gate.Aadt, LogLevel.Warning, _ => "SC_DataBase -> [턴 종료] index : " + ScriptText.Of(index));

    public void AADT_TurnEnd() => AADTTurnEnd(CurrentTarget());

    public void AADTAttack(int index)
    {
        // Logged once per call, even when the skill has no add-ons and the trace in Dispatch
        // therefore writes nothing.
        if (ScriptLog.LOG_AADT)
        {
            Log.Info("[ SC_Database ] -> AADTAttack() - - - index : " + ScriptText.Of(index) + "\n");
        }

        Dispatch(index, EventAttack, 0, Gate.Aadt, LogLevel.Warning, addon => "SC_DataBase -> [타격시] " + addon.aadt + " -> Target Index : "
            + ScriptText.Of(index) + "\n" + "스킬의 Process Skill 개수 : " + ScriptText.Of(aadt.Count));
    }

    public void AADT_Attack() => AADTAttack(CurrentTarget());

    public void AADTFirstAttack(int index) => Dispatch(index, EventFirstAttack, 0, Gate.Both, LogLevel.Error, _ => "SC_DataBase -> [첫 타격시] index : " + ScriptText.Of(index));

    public void AADT_FirstAttack() => AADTFirstAttack(CurrentTarget());

    public void AADT_LastAttack(int index) =>
        Dispatch(index, EventLastAttack, CALLER_LAST_ATTACK, Gate.Both, LogLevel.Warning, _ => "SC_DataBase -> [최종 타격시] index : " + ScriptText.Of(index));

    public void AADT_LastAttack() => AADT_LastAttack(CurrentTarget());

    /// <summary>
    /// Falls back to index 0 when there is no battle, which callers cannot tell from a real target
    /// 0.
    /// </summary>
    private int CurrentTarget() => BM?.SKILL_TARGET ?? 0;

    /// <summary>
    /// Makes <paramref name="index"/> the skill target and runs the event on every add-on in order.
    /// The target is not restored afterwards: scripts and the battle read it after the dispatch.
    /// </summary>
    private void Dispatch(int index, string eventName, int caller, Gate gate, LogLevel level, Func<AADTAddon, string> trace)
    {
        // Without a battle the target is left unset, yet the add-ons still run.
        if (BM is { } battle)
        {
            battle.SKILL_TARGET = index;
        }

        // Decided once, so a log switch changed by a script takes effect from the next dispatch.
        var traced = ScriptLog.LOG_AADT && (gate == Gate.Aadt || ScriptLog.LOG);
        // Loops over a snapshot, because changing the list during a foreach would throw; an add-on
        // added by a script first runs at the next event, and one removed still runs in this one.
        foreach (var addon in aadt.ToArray())
        {
            if (traced)
            {
                // The message is built only here, so untraced dispatches do not pay for the text,
                // and it is written before the add-on runs.
                Write(level, trace(addon));
            }

            addon.Excute(eventName, caller);
        }
    }

    private static void Write(LogLevel level, string message)
    {
        switch (level)
        {
            case LogLevel.Error:
                Log.Error(message);
                break;
            case LogLevel.Warning:
                Log.Warning(message);
                break;
            default:
                Log.Info(message);
                break;
        }
    }
}
