namespace Game.Battle;

/// <summary>Kind of buff; written by name in the catalogue file.</summary>
public enum Form
{
    BENEFICIAL = 0,
    HATE = 1,
    NORMAL = 2,
    AURORA = 3,
}

/// <summary>An applied buff (also the record type of the buff templates).</summary>
public sealed class Buff
{
    public string? name;
    public int id;
    public float effectPower;
    public int effectCount = -1;

    /// <summary>The id of its buff type.</summary>
    public int buffTypeIndex;

    public int OpponentMonster = -1;
    public int intValue1;
    public float floatValue1;
    public List<int> elemental = new();

    /// <summary>Number of the buff on its fighter.</summary>
    public int innerId;

    /// <summary>Number in the engine's run-time buff list.</summary>
    public int listId;

    public List<AADTAddon> aadt = new();

    public Buff()
    {
        id = ScriptDataBase.lastBuffID;
        ScriptDataBase.lastBuffID = id + 1;
    }

    /// <summary>A new record (own id) with the same values, a copy of the elements and fresh add-ons.</summary>
    public Buff Clone() => new()
    {
        name = name,
        effectPower = effectPower,
        effectCount = effectCount,
        buffTypeIndex = buffTypeIndex,
        OpponentMonster = OpponentMonster,
        intValue1 = intValue1,
        floatValue1 = floatValue1,
        elemental = new List<int>(elemental),
        aadt = aadt.Select(addon => addon.Clone()).ToList(),
    };

    public static Buff? GetBuff(string buffName) => ScriptDataBase.buff.Find(b => b.name == buffName);

    public static Buff? GetBuff(int id) => ScriptDataBase.buff.Find(b => b.id == id);

    public static int GetBuffIndex(string buffName) => ScriptDataBase.buff.FindIndex(b => b.name == buffName);

    public static int GetBuffIndex(int id) => ScriptDataBase.buff.FindIndex(b => b.id == id);
}
