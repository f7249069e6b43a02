namespace Game.Data;

/// <summary>One elemental stone: number, kind, upgrade and its abilities.</summary>
public partial class ItemInstance
{
    public long itemNo = -1;
    public int GRADE;
    public int INDEX;
    /// <summary>The element from the server's stone record; set only by the stone box.</summary>
    public int ELEMENTAL;
    public int UPGRADE;
    /// <summary>Upgrade strength in percent; scales every ability.</summary>
    public int PERCENT;
    /// <summary>Main stat first, then the sub-abilities; absent for a stone shown by icon only.</summary>
    public List<ItemAbility>? ability = new();

    /// <summary>An empty socket or slot.</summary>
    public ItemInstance()
    {
    }

    public ItemInstance(long id, int grade, int index)
    {
        itemNo = id;
        GRADE = grade;
        INDEX = index;
    }

    /// <summary>A stone shown by icon and name, a record without abilities.</summary>
    public ItemInstance(long id, int grade, int index, int strengthen, float strengthenForce)
    {
        itemNo = id;
        GRADE = grade;
        INDEX = index;
        UPGRADE = strengthen;
        PERCENT = (int)strengthenForce;
        ability = null;
    }

    /// <summary>As the previous form, with the given list itself (not a copy).</summary>
    public ItemInstance(long id, int grade, int index, int strengthen, float strengthenForce, List<ItemAbility> ability)
        : this(id, grade, index, strengthen, strengthenForce)
    {
        this.ability = ability;
    }

    /// <summary>A stone with the same number, kind and upgrade sharing this stone's ability list.</summary>
    public ItemInstance Clone() =>
        new() { itemNo = itemNo, GRADE = GRADE, INDEX = INDEX, UPGRADE = UPGRADE, PERCENT = PERCENT, ability = ability };

    /// <summary>The stone's catalogue row, or none (logged) when the catalogue lacks its kind.</summary>
    public ItemInformation? info
    {
        get
        {
            var rows = SC_DataBase.Live is { } db ? db.itemInfo : null;
            if (rows is not null)
            {
                foreach (var row in rows)
                {
                    if (row.grade == GRADE && row.index == INDEX)
                    {
                        return row;
                    }
                }
            }

            Log.Warning("Can't find information.\n" + DataXml.Num(GRADE) + ":" + DataXml.Num(INDEX));
            return null;
        }
    }
}
