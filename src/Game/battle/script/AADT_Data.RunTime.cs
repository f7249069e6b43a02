namespace Game.Battle;

public sealed partial class AADT_Data
{
    private static IScriptBattle? cachedBattle;
    private static List<AADT>? _aadtList;
    private static int _aadtListId;
    private static List<Buff>? _buffList;
    private static int _buffListId;

    /// <summary>The battle controller, cached until it no longer exists.</summary>
    public static IScriptBattle? BM => ScriptHooks.Resolve(ref cachedBattle);

    /// <summary>The fighters of the running battle; empty outside a battle.</summary>
    public static IReadOnlyList<IScriptFighter> monster => BM?.monster ?? Array.Empty<IScriptFighter>();

    public static List<AADT> aadtList => _aadtList ??= new List<AADT>();

    public static int aadtListId
    {
        get => _aadtListId;
        set => _aadtListId = value;
    }

    public static List<Buff> buffList => _buffList ??= new List<Buff>();

    public static int buffListId
    {
        get => _buffListId;
        set => _buffListId = value;
    }

    /// <summary>Appends a script; the creator numbers it.</summary>
    public static void AADTListAdd(AADT aadt) => aadtList.Add(aadt);

    /// <summary>Removes that very script object.</summary>
    public static void AADTListRemove(AADT aadt)
    {
        var index = aadtList.FindIndex(entry => ReferenceEquals(entry, aadt));
        if (index >= 0)
        {
            aadtList.RemoveAt(index);
        }
    }

    /// <summary>Registers a buff under the next list id, overwriting whatever it carried.</summary>
    public static void BuffListAdd(Buff buff)
    {
        buff.listId = _buffListId++;
        buffList.Add(buff);
    }

    public static void BuffListRemove(int listId)
    {
        var index = buffList.FindIndex(entry => entry.listId == listId);
        if (index >= 0)
        {
            buffList.RemoveAt(index);
        }
    }

    public static bool BuffListContains(int listId) => buffList.Exists(entry => entry.listId == listId);

    public static Buff? BuffListGetBuff(int listId)
    {
        var found = buffList.Find(entry => entry.listId == listId);
        if (found is null)
        {
            ScriptLog.Error("BuffList not contain listId " + ScriptText.Of(listId) + ".");
        }

        return found;
    }

    /// <summary>Empties both run-time lists and restarts their ids at 0 (at every scene switch).</summary>
    public static void AADTListClear()
    {
        ScriptLog.Error("[ AADT_Data ]  - AADTListClear()");
        aadtList.Clear();
        _aadtListId = 0;
        buffList.Clear();
        _buffListId = 0;
    }
}
