/*
 * Creates the storage lists of the monster and stone tabs and stores their grids, scroll views and
 * counters on the menu. BuildStoneTab also prepares the empty button rows and the base sub-menu
 * that MonsterStoneBuilder.Build later fills and extends, so it has to run first.
 */
using Engine.Ui;

namespace Game.Monsters;

/// <summary>The monster tab's storage list with its counter, and the stone tab's storage list with its counter.</summary>
internal static class MonsterStorageBuilder
{
    /// <summary>
    /// Both lists use this position, so the storage keeps its place when the tab changes.
    /// </summary>
    public const float ListX = 170f;
    public const float ListY = -10f;

    public static void BuildMonsterTab(Transform layer, SC_MenuMonster menu)
    {
        var (grid, panel, scroll) = MonsterMenuKit.StorageList(layer, "MonsterStorage", ListX, ListY, 5);
        menu.gridStorage_Monster = grid;
        menu.panel_Monster_Storage = panel;
        menu.scrollView_Monster_Storage = scroll;
        panel.AddComponent<SC_MenuSliderLock>().rockType = SC_MenuSliderLock.ROCKTYPE.MONSTER_INVENTORY;
        menu.monsterInvenCount = MonsterMenuKit.Label(layer, "MonsterInvenCount", string.Empty, 420f, 172f, 20);
    }

    public static void BuildStoneTab(Transform layer, SC_MenuMonster menu)
    {
        var stones = MonsterMenuKit.Panel(layer, "EnhancePanel", 5);
        menu.EnhancePanel = stones.GameObject;

        // The storage stays while a sub-menu takes the left side; only the button rows go with it.
        var main = MonsterMenuKit.Child(stones.Transform, "EnhanceMain");
        menu.panel_main = main;
        // The list hangs from the stone panel and not from main, so hiding main leaves it visible.
        var (grid, _, scroll) = MonsterMenuKit.StorageList(stones.Transform, "StoneStorage", ListX, ListY, 5);
        menu.gridStorage_Equipment = grid;
        menu.scrollView_SoulStone_Storage = scroll;
        menu.itemInvenCount = MonsterMenuKit.Label(stones.Transform, "ItemInvenCount", string.Empty, 420f, 172f, 20);
        var buttons = MonsterMenuKit.Child(main.Transform, "EnhanceButtons_Stone", -330f, -215f);
        var socket = MonsterMenuKit.Child(main.Transform, "EnhanceButtons_Socket", -330f, -215f);
        // Both rows occupy the same spot, so one must be hidden; the stored stone's row shows
        // first.
        socket.SetActive(false);
        menu.enhanceButtonPannel = new SceneObject?[] { buttons, socket };
        // A one-entry start: MonsterStoneBuilder.Build keeps this object as entry 0 and adds
        // fusion and upgrade.
        menu.enhanceSubMenu = new SceneObject?[] { MonsterMenuKit.Child(main.Transform, "SubMenu_Base") };
    }
}
