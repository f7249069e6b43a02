namespace Game.Battle;

/// <summary>
/// The engine data component: the palette and the seven lists of stored scripts, plus the
/// class-wide run-time lists of scripts and buffs that scripts create during a battle.
/// </summary>
public sealed partial class AADT_Data : Component
{
    /// <summary>The component the engine's lookups use (the global state object's link to it).</summary>
    public static AADT_Data? Ins { get; set; }

    public List<AADT_DataType> dataType = new();
    public List<AADT_ActionType> actionType = new();
    public List<AADT_Function> function = new();

    /// <summary>Function scripts: the ones scripts create at run time; add-ons may name them too.</summary>
    public List<AADT> AADTFunction = new();
    public List<AADT> elemental = new();
    public List<AADT> skillActive = new();
    public List<AADT> skillPassive = new();
    public List<AADT> buff = new();
    public List<AADT> item = new();
    public List<AADT> avata = new();

    public bool reset;
    public bool test;

    /// <summary>The names of the stored lists, in lookup order; also their file names.</summary>
    public static readonly string[] ListNames =
        { "AADTFunction", "elemental", "skillActive", "skillPassive", "buff", "item", "avata" };

    /// <summary>The seven stored lists in lookup order.</summary>
    public IEnumerable<List<AADT>> StoredLists()
    {
        yield return AADTFunction;
        yield return elemental;
        yield return skillActive;
        yield return skillPassive;
        yield return buff;
        yield return item;
        yield return avata;
    }

    public List<AADT>? GetList(string listName) => listName switch
    {
        "AADTFunction" => AADTFunction,
        "elemental" => elemental,
        "skillActive" => skillActive,
        "skillPassive" => skillPassive,
        "buff" => buff,
        "item" => item,
        "avata" => avata,
        _ => null,
    };

    /// <summary>Rebuilds every stored script from its nested text; unreadable entries are dropped.</summary>
    public void AADT_RESET()
    {
        foreach (var list in StoredLists())
        {
            Reset_AADT(list);
        }
    }

    public void Reset_AADT(List<AADT> aadt)
    {
        for (var i = aadt.Count - 1; i >= 0; i--)
        {
            var rebuilt = AADT.ToClass(aadt[i].xml ?? "");
            if (rebuilt is null)
            {
                Log.Warning("[AADT_Data] -> Reset_AADT : '" + aadt[i].name + "' could not be read back and was dropped");
                aadt.RemoveAt(i);
            }
            else
            {
                aadt[i] = rebuilt;
            }
        }
    }
}
