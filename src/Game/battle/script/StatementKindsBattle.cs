/*
 * Carries out the script statements that act on the running battle, each registered under its
 * function name and answering with "". Buff statements look their record up by list id in the
 * shared buff list, point the battle's THIS_BUFF and BUFF_OWNER at it while they work, and put the
 * former values back afterwards. That restoring lets a removal handler run further buff statements
 * without losing its own context. Bad operands and missing records are logged or passed over, and
 * the script goes on.
 */
namespace Game.Battle;

/// <summary>
/// Statement kinds that change the battle: putting buffs on fighters and taking them off,
/// changing a variable of a running script and setting the element marks of a skill's targets.
/// </summary>
internal static class StatementKindsBattle
{
    public const string EventCreate = "생성시";
    public const string EventRemove = "제거시";

    // Buffs whose removal handlers are running; a handler that removes its own buff again would
    // otherwise undo the buff's effect once per nesting level.
    private static readonly HashSet<int> removing = new();

    public static void Register()
    {
        ScriptKinds.RegisterStatement("AddBuff", AddBuff);
        ScriptKinds.RegisterStatement("RemoveBuff", RemoveBuff);
        ScriptKinds.RegisterStatement("AADT_ChangeValue", ChangeValue);
        ScriptKinds.RegisterStatement("GetMarkCheck", MarkCheck);
    }

    /// <summary>
    /// A text that is not an integer is logged and comes back as 0, so callers carry on with index
    /// or id 0.
    /// </summary>
    private static int IntOrLogged(StatementRun run, string operand)
    {
        if (!ScriptText.TryInt(operand, out var value))
        {
            run.Error(operand + " is not int value.");
        }

        return value;
    }

    /// <summary>
    /// Script-supplied indexes can lie outside the fighter list; those give null instead of
    /// throwing.
    /// </summary>
    private static IScriptFighter? FighterAt(IScriptBattle battle, int index) =>
        index >= 0 && index < battle.monster.Count ? battle.monster[index] : null;

    /// <summary>
    /// Operand 0 is the fighter's index and operand 1 the list id of a buff that must already be in
    /// the shared list; no record is made here.
    /// </summary>
    private static string AddBuff(StatementRun run)
    {
        var listId = IntOrLogged(run, run.Operand(1));
        var buff = AADT_Data.buffList.Find(b => b.listId == listId);
        if (buff is null)
        {
            run.Error(run.Operand(1) + " id buff is not exists.");
            return "";
        }

        var index = IntOrLogged(run, run.Operand(0));
        var battle = AADT_Action.BM;
        if (battle is null)
        {
            ScriptLog.Warning("monster " + ScriptText.Of(index) + " is not exists.\nno battle is running");
            return "";
        }

        // Kept so that the finally block can restore them on every way out, early returns and
        // exceptions included.
        var keptBuff = battle.THIS_BUFF;
        var keptOwner = battle.BUFF_OWNER;
        battle.BUFF_OWNER = index;
        battle.THIS_BUFF = buff;
        try
        {
            var type = BuffType.GetBuffType(buff.buffTypeIndex);
            if (type is null)
            {
                // A buff whose type is gone can neither show nor act; it is not handed out.
                run.Error("buff type " + ScriptText.Of(buff.buffTypeIndex) + " of buff " + ScriptText.Of(listId) + " is not exists.");
                return "";
            }

            // The add-ons are cloned so that this buff gets its own set and not the type's. This
            // comes before the fighter receives the buff, which therefore arrives with its add-ons
            // in place.
            buff.aadt = type.aadt.Select(addon => addon.Clone()).ToList();
            var fighter = FighterAt(battle, index);
            if (fighter is null)
            {
                ScriptLog.Warning("monster " + ScriptText.Of(index) + " is not exists.\nBM.ATTACKER : " + ScriptText.Of(battle.TURN_OWNER)
                    + "\nBM.SELF : " + ScriptText.Of(battle.SELF) + "\nBM.SKILL_TARGET : " + ScriptText.Of(battle.SKILL_TARGET));
                return "";
            }

            fighter.AddBuff(buff);
            return "";
        }
        finally
        {
            battle.THIS_BUFF = keptBuff;
            battle.BUFF_OWNER = keptOwner;
        }
    }

    /// <summary>
    /// Runs the buff's removal handlers first, then takes it off the fighter and last out of the
    /// shared list, so handlers still find the buff in both.
    /// </summary>
    private static string RemoveBuff(StatementRun run)
    {
        var readIndex = ScriptText.TryInt(run.Operand(0), out var index);
        var readId = ScriptText.TryInt(run.Operand(1), out var listId);
        if (!readIndex || !readId)
        {
            run.Error(run.Operand(0) + " or " + run.Operand(1) + " is not int value.");
        }

        var battle = AADT_Action.BM;
        if (battle is null)
        {
            ScriptLog.Warning("monster " + ScriptText.Of(index) + " is not exists.\nno battle is running");
            return "";
        }

        var buff = AADT_Data.buffList.Find(b => b.listId == listId);
        if (buff is null)
        {
            return "";
        }

        // If a handler of buff 7 removes buff 7 again, Add returns false and the inner call ends
        // here. It returns before the try, so the outer call's entry stays in the set until that
        // call finishes.
        if (!removing.Add(listId))
        {
            run.Error("buff " + ScriptText.Of(listId) + " is already being removed.");
            return "";
        }

        var keptBuff = battle.THIS_BUFF;
        var keptOwner = battle.BUFF_OWNER;
        battle.BUFF_OWNER = index;
        try
        {
            battle.THIS_BUFF = buff;
            // Looping over a copy keeps the loop valid if a handler changes the buff's add-on
            // list.
            foreach (var addon in buff.aadt.ToArray())
            {
                addon.Excute(EventRemove, 0);
            }

            // The owner is read back from the battle, not from index, so a value left there by a
            // handler counts. Without such a fighter, only the shared list entry is dropped.
            if (FighterAt(battle, battle.BUFF_OWNER) is { } fighter)
            {
                fighter.buff.Remove(buff);
                fighter.SortBuff();
            }

            AADT_Data.BuffListRemove(buff.listId);
            return "";
        }
        finally
        {
            removing.Remove(listId);
            battle.THIS_BUFF = keptBuff;
            battle.BUFF_OWNER = keptOwner;
        }
    }

    /// <summary>
    /// Finds the running script by the id in operand 0 and hands it operands 1 and 2. An id that
    /// does not read as an integer is looked up as 0.
    /// </summary>
    private static string ChangeValue(StatementRun run)
    {
        var id = ScriptText.Int(run.Operand(0));
        var script = AADT_Data.aadtList.Find(s => s.id == id);
        if (script is null)
        {
            run.Error("Index " + ScriptText.Of(id) + " AADT is not exists.");
            return "";
        }

        script.ChangeValue(run.Operand(1), run.Operand(2));
        return "";
    }

    private static string MarkCheck(StatementRun run)
    {
        if (AADT_Action.BM is not { } battle)
        {
            return "";
        }

        // The copy keeps the loop valid if a mark check alters the target list. A target index
        // without a fighter is logged and the remaining targets are still checked.
        foreach (var index in battle.SKILL_TARGETS.ToArray())
        {
            if (FighterAt(battle, index) is { } target)
            {
                AADT_Action.Element_Mark_Check(target.seal, target);
            }
            else
            {
                run.Error("monster " + ScriptText.Of(index) + " is not exists.");
            }
        }

        return "";
    }
}
