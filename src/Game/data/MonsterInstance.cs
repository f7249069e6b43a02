namespace Game.Data;

/// <summary>
/// One monster as the client holds it: the server's number, its catalogue row, level, form,
/// upgrade, experience, stats, stones and the battle's stat modifiers.
/// </summary>
public partial class MonsterInstance
{
    public long pid;
    public bool isLock;
    /// <summary>Row of the monster catalogue; −1 marks an empty record.</summary>
    public int INVEN_INDEX;
    public int LV;
    public int EVOLUTION;
    public int TRANSCENDENCE;
    public int transcendenceRateUp;
    /// <summary>Total experience since level 1; never reset on level-up.</summary>
    public int exp;
    public int POWER;
    public int VITAL;
    public int INT;
    public int baseAtt;
    public int baseDef;
    public int baseInt;
    public ItemInstance[] item;
    public float statAttMult = 1f;
    public float statAttAdd;
    public float statDefMult = 1f;
    public float statDefAdd;
    public float statIntMult = 1f;
    public float statIntAdd;
    private MonsterInformation? _info;

    public MonsterInstance(long _pid, int _index, int _level, int _transcendence, int _exp, int _statAtt, int _statDef, int _statInt, int _transcendenceRateUp)
    {
        pid = _pid;
        INVEN_INDEX = _index;
        LV = _level;
        TRANSCENDENCE = _transcendence;
        exp = _exp;
        transcendenceRateUp = _transcendenceRateUp;
        POWER = baseAtt = _statAtt;
        VITAL = baseDef = _statDef;
        INT = baseInt = _statInt;
        item = new[] { new ItemInstance(), new ItemInstance(), new ItemInstance() };
    }

    /// <summary>A copy keeping form, upgrade bonus and modifiers; the stone array is shared.</summary>
    public MonsterInstance(MonsterInstance previousMonsterInstance)
    {
        var p = previousMonsterInstance;
        pid = p.pid;
        INVEN_INDEX = p.INVEN_INDEX;
        LV = p.LV;
        EVOLUTION = p.EVOLUTION;
        TRANSCENDENCE = p.TRANSCENDENCE;
        transcendenceRateUp = p.transcendenceRateUp;
        exp = p.exp;
        POWER = p.POWER;
        VITAL = p.VITAL;
        INT = p.INT;
        baseAtt = p.baseAtt;
        baseDef = p.baseDef;
        baseInt = p.baseInt;
        statAttMult = p.statAttMult;
        statAttAdd = p.statAttAdd;
        statDefMult = p.statDefMult;
        statDefAdd = p.statDefAdd;
        statIntMult = p.statIntMult;
        statIntAdd = p.statIntAdd;
        item = p.item;
    }

    /// <summary>
    /// A battle fighter's own copy: current stats become its base stats, form, upgrade bonus and
    /// modifiers start afresh, and every stone is cloned.
    /// </summary>
    public MonsterInstance Clone()
    {
        var copy = new MonsterInstance(pid, INVEN_INDEX, LV, TRANSCENDENCE, exp, POWER, VITAL, INT, 0);
        copy.item = new ItemInstance[item.Length];
        for (var i = 0; i < item.Length; i++)
        {
            copy.item[i] = item[i].Clone();
        }

        return copy;
    }

    public static bool IsExists(MonsterInstance? ins) => ins is not null && ins.INVEN_INDEX != -1;
}
