namespace Game.Monsters;

// The storage filter: which storage icons show for the menu's mode, read back from their keys.
public sealed partial class SC_MenuMonster
{
    /// <summary>
    /// Shows the monsters of at least the given grade, upgrade and level of one kind of place
    /// (ALL: every slot, the add-storage button included) and returns how many it counted.
    /// </summary>
    public int MonsterDisplay(int GRADE, int TRANCENDENCE, int LV, MonsterType TYPE)
    {
        if (gridStorage_Monster == null)
        {
            return 0;
        }

        // In the grid's own name order, so the add-storage button is always the last child.
        var children = gridStorage_Monster.Transform.Children.Where(t => !t.IsDestroyed && !t.GameObject.IsDestroyed)
            .OrderBy(t => t.GameObject.Name, StringComparer.Ordinal).ToList();
        var c = children.Count;
        if ((TYPE == MonsterType.NON || GRADE != 0) && c > 0 && children[c - 1].GameObject.Name == LAST_NAME)
        {
            children[c - 1].GameObject.SetActive(false);
            c--;
        }

        var size = G.invenMonsterSize;
        var keep = size <= ADD_STORAGE_MAX_SLOTS ? size + 1 : size;
        var changing = JourneySlotMonster();
        var counted = 0;
        for (var p = 0; p < c; p++)
        {
            var o = children[p].GameObject;
            if (o.Name == LAST_NAME)
            {
                o.SetActive(true);
                continue;
            }

            if (o.Name == EMPTY_MONSTER_NAME && c > keep)
            {
                // Surplus empty tiles past the storage size are dropped; their icon entries then
                // refer to destroyed objects and are skipped everywhere.
                o.World.Destroy(o);
                children.RemoveAt(p);
                p--;
                c--;
                gridStorage_Monster.RepositionNow = true;
                continue;
            }

            var shown = KeyPasses(o.Name, GRADE, TRANCENDENCE, LV, TYPE);
            if (!shown && changing != -1 && ReadMonsterKey(o.Name) is { Place: 0 } && IconPid(o) == changing)
            {
                shown = true;
            }

            o.SetActive(shown);
            if (shown)
            {
                counted++;
            }
        }

        gridStorage_Monster.RepositionNow = true;
        MonsterPanelReset();
        return counted;
    }

    private static bool KeyPasses(string name, int grade, int transcendence, int level, MonsterType type)
    {
        // An empty slot reads as place 9 and so shows only with ALL.
        // A name that is no key is never shown.
        var key = ReadMonsterKey(name) ?? (9, int.MinValue, int.MinValue, int.MinValue);
        return key.Grade >= grade && key.Transcendence >= transcendence && key.Level >= level
            && (type == MonsterType.ALL || key.Place == (int)type);
    }

    // In journey-change mode the monster of the place being changed stays listed.
    private long JourneySlotMonster()
    {
        if (Menu?.changeMenu_UI != SC_MenuMain.UI_TYPE.JOURNEY_MONSTER_CHANGE)
        {
            return -1;
        }

        var j = G.journryMonsterSelectID;
        var row = G.Slot_Order_TYPE;
        var col = G.Slot_Order_Select;
        return row >= 0 && row < j.GetLength(0) && col >= 0 && col < j.GetLength(1) ? j[row, col] : -1;
    }

    private static long IconPid(SceneObject o) => o.GetComponent<SC_MonsterIcon>()?.ins?.pid ?? -1;
}
