namespace Game.Shell;

// The capacities of the monster box and the stone box. Both boxes are slot lists: owned entries
// packed at the front, empty entries behind them up to the bought capacity. A capacity change
// pads the list and never shrinks it.
public partial class SC_Global
{
    public List<MonsterInstance> invenMonster = new();
    public int monsterCount;
    public int invenMonsterSize;

    public List<ItemInstance> invenItem = new();
    public int itemCount;
    public int invenItemSize;

    public void setUserMonsterStorage(int STORAGE)
    {
        invenMonsterSize = STORAGE;
        FillMonsterBox();
    }

    public void addUserMonsterStorage(int STORAGE)
    {
        invenMonsterSize += STORAGE;
        FillMonsterBox();
        RepriceShop();
    }

    public void setUserMonsterItemStorage(int STORAGE)
    {
        invenItemSize = STORAGE;
        FillStoneBox();
        RaiseStoneGridRebuild();
    }

    public void addUserMonsterItemStorage(int STORAGE)
    {
        invenItemSize += STORAGE;
        setUserMonsterItemStorage(invenItemSize);
        FillStoneBox();
        RaiseStoneGridRebuild();
        RepriceShop();
    }

    /// <summary>An empty entry of the monster box: number −1, no catalogue row.</summary>
    public static MonsterInstance EmptyMonster() => new(-1, -1, 0, 0, 0, 0, 0, 0, 0);

    private void FillMonsterBox()
    {
        while (invenMonster.Count < Math.Max(monsterCount, invenMonsterSize))
        {
            invenMonster.Add(EmptyMonster());
        }
    }

    private void FillStoneBox()
    {
        while (invenItem.Count < Math.Max(itemCount, invenItemSize))
        {
            invenItem.Add(new ItemInstance());
        }
    }
}
