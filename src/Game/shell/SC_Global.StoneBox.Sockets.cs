/*
 * Moves stones between the box and the monsters' sockets, and resets the upgrade of free or fitted
 * ones. Each move takes two calls, and their order matters. Fitting runs monsterItemEquip while
 * the stone is still in the box, then deleteMonsterItemFromStorage; releasing runs
 * releaseMonsterItem while the socket still holds the stone, then destroyMonsterItemAtMonster.
 * Methods that take a socket number check it through SocketOwner before indexing.
 */
namespace Game.Shell;

// Sockets and single-stone removal. The box and socket changes happen whether or not the monster
// menu is loaded (the answers arrive on any screen); only the menu's follow-ups need the menu.
public partial class SC_Global
{
    private const int MENU_TYPE_MONSTER = 2;

    /// <summary>Removes one stone (fitted or broken down) and moves the monster menu's upgrade target.</summary>
    public void deleteMonsterItemFromStorage(long MON_ITEM_NO)
    {
        var a = IIGetIDIndex(MON_ITEM_NO);
        if (a < 0)
        {
            return;
        }

        var menu = MonsterMenu;
        // Looked up before the removal, because IIRemove moves the last free stone into the gap:
        // with 5 stones, removing position 1 brings the stone from 4 to 1, so afterwards the same
        // position names another stone.
        var g = menu?.GetEquipmentIcon_Grid_Index(a) ?? -1;
        IIRemove(a);
        if (menu is null)
        {
            return;
        }

        menu.InvenEnchantResetting(4);
        menu.removeEquipment_After_Upgrade(a);
        if (menu.invenIndex_For_Upgrage_Target == a)
        {
            menu.invenIndex_For_Upgrage_Target = -1;
        }

        // Outside the stone tab of the monster menu the target is dropped and nothing is selected
        // in its place.
        if (MenuState?.Menu_Type_Before != MENU_TYPE_MONSTER || menu.topMenu != ISC_MenuMonsterState.TOP_MENU_ELEMENTAL_STONE)
        {
            menu.invenIndex_For_Upgrage_Target = -1;
            return;
        }

        switch (menu.Sub_Menu_Equipment_Index)
        {
            case ISC_MenuMonsterState.SUB_MENU_BASE:
                var target = menu.GetEquipmentIcon_Indexer(g);
                // Selection stays at the same grid place if a stone is there now, else steps back
                // one: after removing the last stone at place 4 it tries 3. Place 0 has none
                // before it, so the target becomes -1.
                if (!HoldsStone(target))
                {
                    target = g != 0 ? menu.GetEquipmentIcon_Indexer(g - 1) : -1;
                }

                menu.invenIndex_For_Upgrage_Target = target;
                menu.Select_Equipment_Set(target, 6);
                break;
            case ISC_MenuMonsterState.SUB_MENU_ENHANCE_TRANCENDENCE:
                // The whole upgrade offer is dropped, not just the removed stone: slots and both
                // lists start empty together.
                foreach (var slot in menu.itemUpgradeOffer)
                {
                    Live(slot)?.Reset_To_Empty();
                }

                menu.itemUpgradeSelectIndex = new List<int>();
                menu.itemUpgradeOffer_itemNo = new List<long>();
                break;
        }
    }

    /// <summary>Fits the box's stone into a socket (the equip answer then removes it from the box).</summary>
    public void monsterItemEquip(long MON_NO, long MON_ITEM_NO, int SOCKET_NO)
    {
        var monster = SocketOwner(MON_NO, SOCKET_NO, nameof(monsterItemEquip));
        if (monster is null)
        {
            return;
        }

        // Needed because IIGetIDIns answers an unknown number with a new empty stone, which would
        // overwrite the socket's content.
        if (!IIExists(MON_ITEM_NO))
        {
            Log.Warning($"[SC_Global] -> monsterItemEquip : stone {MON_ITEM_NO} is not in the box; socket {SOCKET_NO} of monster {MON_NO} left as it is");
            return;
        }

        var stone = IIGetIDIns(MON_ITEM_NO);
        // Box and socket now share one instance; IIRemove later replaces only the box entry, so
        // the fitted stone survives.
        monster.item[SOCKET_NO - 1] = stone;
        RaiseMonsterGridRebuild();
        RaiseStoneGridRebuild();
        if (MonsterMenu is { } menu)
        {
            ShowSocketPanels(menu, filled: true);
            menu.selectedEnhanceSlot = SOCKET_NO - 1;
            menu.SelectEnchantSetting(stone);
            menu.Select_Monster_Set(menu.invenMonsterSelectIndex, true, 2);
            menu.invenIndex_For_Upgrage_Target = -1;
        }
    }

    /// <summary>Empties a socket (after a release or a break-down of the fitted stone).</summary>
    public void destroyMonsterItemAtMonster(long MON_NO, int SOCKET_NUM)
    {
        var monster = SocketOwner(MON_NO, SOCKET_NUM, nameof(destroyMonsterItemAtMonster));
        if (monster is null)
        {
            return;
        }

        // The entry is replaced, not the stone altered, so a stone just released into the box
        // keeps its values.
        monster.item[SOCKET_NUM - 1] = new ItemInstance();
        if (MonsterMenu is { } menu)
        {
            menu.Select_Monster_Set(Get_MonsterInstance_ID(MON_NO), true, 3);
            menu.SelectEnchantSetting(new ItemInstance());
            menu.invenIndex_For_Upgrage_Target = -1;
            ShowSocketPanels(menu, filled: false);
        }
    }

    /// <summary>Puts the stone of socket SOCKET_NUM of monster MON_NO back into the box; the answer then empties the socket.</summary>
    public void releaseMonsterItem(long MON_NO, int SOCKET_NUM, long MON_ITEM_NO)
    {
        var monster = SocketOwner(MON_NO, SOCKET_NUM, nameof(releaseMonsterItem));
        var stone = monster?.item[SOCKET_NUM - 1];
        // A null stone can come from a refused monster or socket, which SocketOwner has already
        // logged; the inner test avoids a second warning.
        if (stone is null || stone.itemNo == -1)
        {
            if (monster is not null)
            {
                Log.Warning($"[SC_Global] -> releaseMonsterItem : socket {SOCKET_NUM} of monster {MON_NO} is empty; nothing released");
            }

            return;
        }

        IIAddItem(stone);
    }

    /// <summary>
    /// Finds free stones only; an unknown number changes no stone, yet a loaded monster menu is
    /// still refreshed.
    /// </summary>
    public void monsterItemUpgradeReset(long MON_ITEM_NO)
    {
        if (IIExists(MON_ITEM_NO))
        {
            var stone = IIGetIDIns(MON_ITEM_NO);
            stone.UPGRADE = 0;
            stone.PERCENT = 0;
        }

        if (MonsterMenu is { } menu)
        {
            menu.InvenEnchantResetting(3);
            menu.Select_Equipment_Set(menu.invenIndex_For_Upgrage_Target, 5);
        }
    }

    public void monsterItemUpgradeResetEquipped(long MON_NO, int SOCKET_NO, string? MONSTER_ITEM_INFO)
    {
        // The null-conditional skips the indexing too when SocketOwner refuses, so a bad socket
        // number never reaches the array.
        var stone = SocketOwner(MON_NO, SOCKET_NO, nameof(monsterItemUpgradeResetEquipped))?.item[SOCKET_NO - 1];
        if (stone is null)
        {
            return;
        }

        stone.UPGRADE = 0;
        stone.PERCENT = 0;
        if (MonsterMenu is { } menu)
        {
            menu.Select_Monster_Set(menu.invenMonsterSelectIndex, 8);
            menu.SelectEnchantSetting(stone);
        }
    }

    // The held monster whose socket (1 to 3) an answer names; none, logged, otherwise.
    private MonsterInstance? SocketOwner(long monNo, int socket, string method)
    {
        var monster = HeldMonster(monNo);
        // Sockets count from 1 and callers index with socket - 1: for three sockets, 1 to 3 pass
        // while 0 and 4 are refused.
        if (monster is null || socket < 1 || socket > monster.item.Length)
        {
            Log.Warning($"[SC_Global] -> {method} : no socket {socket} of a held monster {monNo}; nothing changes");
            return null;
        }

        return monster;
    }

    /// <summary>
    /// The range test must come first, since -1 stands for no position; a position within the list
    /// may still be empty padding, hence the number test.
    /// </summary>
    private bool HoldsStone(int position) => position >= 0 && position < invenItem.Count && invenItem[position].itemNo != -1;
}
