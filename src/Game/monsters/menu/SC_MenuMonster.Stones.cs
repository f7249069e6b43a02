namespace Game.Monsters;

// The stone storage grid, and the conversions between list positions and grid positions.
public sealed partial class SC_MenuMonster
{
    public void InvenEnchantResetting(int CALLER)
    {
        var list = G.invenItem;
        var n = Math.Max(list.Count, G.invenItemSize);
        if (equipmentStorage_Max_Before < n)
        {
            equipmentStorage_Max_Before = n;
            MakeIcons(n, prefabBtItemIcon, gridStorage_Equipment, arSoulStoneIcon, o => o.GetComponent<SC_ItemIcon>());
            if (n <= ADD_STORAGE_MAX_SLOTS && equipmentAddStorage == null)
            {
                equipmentAddStorage = MakeAddStorage(gridStorage_Equipment);
            }
        }

        for (var i = 0; i < n && i < arSoulStoneIcon.Count; i++)
        {
            if (arSoulStoneIcon[i] is not { } icon || icon == null)
            {
                continue;
            }

            var stone = i < list.Count ? list[i] : null;
            icon.GameObject.Name = StoneSortKey(stone);
            if (icon.GetComponent<Indexer>() is { } ix)
            {
                ix.index = i;
            }

            icon.dragScrollView = scrollView_SoulStone_Storage;
            icon.Reset(stone);
        }

        HideSurplusStones(n);
        if (gridStorage_Equipment != null)
        {
            gridStorage_Equipment.Enabled = true;
            gridStorage_Equipment.Reposition();
        }

        if (itemInvenCount != null)
        {
            itemInvenCount.Text = StoneCounterText(G.itemCount, G.invenItemSize);
        }
    }

    // Empty tiles past the storage size are hidden (never destroyed), last first.
    private void HideSurplusStones(int n)
    {
        if (gridStorage_Equipment == null)
        {
            return;
        }

        var k = gridStorage_Equipment.Transform.Children.Count(t => !t.GameObject.IsDestroyed) - (n <= ADD_STORAGE_MAX_SLOTS ? 1 : 0);
        for (var i = Math.Min(n, arSoulStoneIcon.Count) - 1; i >= 0 && G.invenItemSize < k; i--)
        {
            if (arSoulStoneIcon[i] is { } icon && icon != null && icon.GameObject.Name == EMPTY_STONE_NAME && icon.GameObject.ActiveSelf)
            {
                icon.GameObject.SetActive(false);
                k--;
            }
        }
    }

    /// <summary>The grid position of the monster icon at list position <paramref name="ARRAY_POS"/>; −1 when it is not laid out.</summary>
    public int GetMonster_Icon_Grid_Index(int ARRAY_POS) =>
        GridIndexOf(gridStorage_Monster, ARRAY_POS >= 0 && ARRAY_POS < arMonsterIcon.Count ? arMonsterIcon[ARRAY_POS] : null);

    public int GetEquipmentIcon_Grid_Index(int ARRAY_POS) =>
        GridIndexOf(gridStorage_Equipment, ARRAY_POS >= 0 && ARRAY_POS < arSoulStoneIcon.Count ? arSoulStoneIcon[ARRAY_POS] : null);

    /// <summary>The list position held by the monster icon at grid position <paramref name="GRID_POS"/>; −1 outside the grid.</summary>
    public int GetMonsterIcon_Indexer(int GRID_POS)
    {
        var children = Sorted(gridStorage_Monster);
        if (GRID_POS < 0 || GRID_POS >= children.Count)
        {
            return -1;
        }

        return children[GRID_POS].Children.FirstOrDefault()?.GameObject.GetComponent<Indexer>() is { } ix ? ix.index : -1;
    }

    /// <summary>
    /// The list position held by the stone icon at <paramref name="GRID_POS"/>, stepping back over
    /// the add-storage button (and anything else named last) to the icon sorted before it.
    /// </summary>
    public int GetEquipmentIcon_Indexer(int GRID_POS)
    {
        var children = Sorted(gridStorage_Equipment);
        var p = Math.Min(GRID_POS, children.Count - 1);
        while (p >= 0 && children[p].GameObject.Name == LAST_NAME)
        {
            p--;
        }

        return p >= 0 && children[p].GameObject.GetComponent<Indexer>() is { } ix ? ix.index : -1;
    }

    private static List<Transform> Sorted(Engine.Ui.Grid? grid) => grid != null ? grid.GetChildList() : new List<Transform>();

    private static int GridIndexOf(Engine.Ui.Grid? grid, Component? icon) =>
        icon == null || grid == null ? -1 : Sorted(grid).IndexOf(icon.Transform);
}
