namespace Game.Data;

/// <summary>
/// A compact monster spec for monsters the player does not hold: enemies, scenario teams and
/// other players' teams. An empty spec (index −1, level −1) is a free slot.
/// </summary>
public class MonsterSimple
{
    /// <summary>Row of the monster catalogue, not a grade code; −1 marks an empty slot.</summary>
    public int index = -1;
    public int evolution;
    public int transcendence;
    public int level = -1;
    /// <summary>Power, vitality, intelligence.</summary>
    public int[] stat = { 0, 0, 0 };
    public ItemInstance[] item = { new(), new(), new() };
    public int dropMoney;
    public bool dropEgg;
    public bool dropEventItem;
    public string dropEnchant = string.Empty;

    /// <summary>A monster record with number −1, experience 0, form 0 and empty sockets.</summary>
    public MonsterInstance GetInstance()
    {
        int Stat(int i) => i < stat.Length ? stat[i] : 0;
        return new MonsterInstance(-1, index, level, transcendence, 0, Stat(0), Stat(1), Stat(2), 0);
    }

    /// <summary>The first form's name, with " +N" for an upgrade level above 0; "" for an empty slot.</summary>
    public string GetName()
    {
        var rows = SC_DataBase.Live is { } db ? db.monsterInformation : null;
        var name = rows is not null && index >= 0 && index < rows.Length ? rows[index].FirstFormName() : string.Empty;
        return transcendence > 0 ? name + " +" + DataXml.Num(transcendence) : name;
    }

    /// <summary>The stat ceiling of a grade at a level and upgrade; 0 for a grade outside 1 to 7.</summary>
    public static int GetMaxStat(int grade, int level, int transcendence)
    {
        (int basis, int perLevel, int perUpgrade) = grade switch
        {
            1 => (100, 3, 6),
            2 => (222, 5, 10),
            3 => (439, 7, 14),
            4 => (770, 10, 20),
            5 => (1284, 13, 26),
            6 => (2026, 16, 32),
            7 => (2980, 20, 40),
            _ => (0, 0, 0),
        };
        return basis + perLevel * level + perUpgrade * transcendence;
    }
}
