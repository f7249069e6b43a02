using System.Collections;
using System.Globalization;

namespace Game.Battle;

// The fighter's script add-ons and the trigger events it raises on them.
public partial class Monster
{
    public const string EVENT_BATTLE_START = AADT.AADT_EXCUTE_BATTLE_START;
    public const string EVENT_OWN_TURN_START_NOW = "자기턴 시작 즉시";
    public const string EVENT_OWN_TURN_START = "자기턴 시작";
    public const string EVENT_TURN_START = "턴 시작";
    public const string EVENT_TURN_END = "턴 종료";
    public const string EVENT_ATTACK = "타격시";
    public const string EVENT_FIRST_ATTACK = "첫 타격시";
    public const string EVENT_LAST_ATTACK = "최종 타격시";
    public const string EVENT_HIT = "피격시";
    public const string EVENT_ALLY_HIT = "아군 피격시";
    public const string EVENT_LAST_HIT = "최종 피격시";
    public const string EVENT_BEFORE_DEATH = "사망직전시";
    public const string EVENT_DEATH = "사망시";
    public const string EVENT_KILLED_BY_ATTACK = "공격으로 사망시";
    public const string EVENT_KILLED_TARGET = "자신의 공격으로 상대가 사망시";
    public const string EVENT_OTHER_DIED = "다른 대상 사망시";
    public const string EVENT_CREATED = "생성시";

    /// <summary>Caller codes of add-on runs: passive skills and avatar items, buffs, stones, the battle start.</summary>
    public const int CALLER_PASSIVE = PassiveSkillInfo.CALLER;
    public const int CALLER_BUFF = 300;
    public const int CALLER_STONE = ItemAADT.CALLER;
    public const int CALLER_BATTLE_START = 100;

    public void ExcuteAADT(string eventName) => ExcuteAADT(eventName, 0);

    /// <summary>
    /// Raises the event on this fighter: its passive and avatar add-ons, then its stones' abilities,
    /// then the buffs still alive, with the controller's context naming this fighter meanwhile.
    /// </summary>
    public void ExcuteAADT(string eventName, int CALLER)
    {
        BattleLog.Script("[AADT] Monster POS INDEX : " + Num(indexPosition) + " / ExcuteAADT: " + eventName + (CALLER != -1 ? "\n" + Num(CALLER) : ""));
        var battle = BM;
        if (battle == null)
        {
            return;
        }

        try
        {
            AsBuffOwner(battle, () => RunAddons(battle, eventName));
        }
        finally
        {
            addBuffList.Clear();
        }
    }

    /// <summary>
    /// Runs <paramref name="run"/> with the controller's context naming this fighter as the one
    /// whose scripts run, and puts the context back afterwards, so events may nest.
    /// </summary>
    public void AsBuffOwner(SC_BattleMain battle, Action run)
    {
        var savedSelf = battle.SELF;
        var savedOwner = battle.BUFF_OWNER;
        var savedBuff = battle.THIS_BUFF;
        battle.SELF = indexPosition;
        battle.BUFF_OWNER = indexPosition;
        try
        {
            run();
        }
        finally
        {
            battle.BUFF_OWNER = savedOwner;
            battle.SELF = savedSelf;
            battle.THIS_BUFF = savedBuff;
        }
    }

    private void RunAddons(SC_BattleMain battle, string eventName)
    {
        for (var i = 0; i < passiveAADT.Count; i++)
        {
            var addon = passiveAADT[i];
            if (addon != null && ScriptExists(addon.aadt))
            {
                addon.Excute(eventName, CALLER_PASSIVE);
            }
            else
            {
                BattleLog.Warning("passiveAADT[" + Num(i) + "] (" + addon?.aadt + ") is null");
            }
        }

        for (var i = 0; i < itemAADT.Count; i++)
        {
            var link = itemAADT[i];
            battle.ITEM = link.target;
            battle.ITEM_ABILITY_INDEX = link.abilityIndex;
            if (link.aadt != null)
            {
                link.aadt.Excute(eventName, CALLER_STONE);
            }
            else
            {
                BattleLog.Warning("itemAADT[" + Num(i) + "] has no add-on");
            }
        }

        // Read afresh each step: a buff a script adds during this pass runs in the same pass.
        for (var i = 0; i < buff.Count; i++)
        {
            var b = buff[i];
            if (b == null || !AADT_Data.BuffListContains(b.listId))
            {
                continue;
            }

            battle.THIS_BUFF = b;
            for (var k = 0; k < b.aadt.Count; k++)
            {
                b.aadt[k].Excute(eventName, CALLER_BUFF);
            }
        }
    }

    /// <summary>Whether a stored script of that name exists (the add-on can then be run).</summary>
    private static bool ScriptExists(string? name) =>
        name != null && AADT_Data.Ins is { } data && data.StoredLists().Any(list => list.Exists(s => s.name == name));

    /// <summary>The battle-start routine: fresh scripts, then the battle-start event a tenth of a second of real time later.</summary>
    public IEnumerator BattleStart()
    {
        ResetAADT();
        yield return new WaitForSecondsRealtime(0.1f);
        ExcuteAADT(EVENT_BATTLE_START, CALLER_BATTLE_START);
    }
}
