/*
 * Checks how SC_Global keeps elemental stones, either in the box (invenItem, counted by itemCount)
 * or in the three sockets of a monster, and how the menu follows each change. Tests build a
 * PlayerStateShell through Stones, feed it records with AddStone and AddMonster, then call the
 * equip, release, reset or delete methods. With a menu, the fakes behind p.M record batches, panel
 * resets and calls. An empty box place or socket has itemNo -1, and socket numbers start at 1
 * while the item array starts at 0.
 */
using Game.Data;
using Game.Shell;
using Game.Tests.Data;

namespace Game.Tests.Shell;

public class StoneBoxTests
{
    /// <summary>
    /// Sets the storage sizes first and then adds the stones in the given order, which is the order
    /// StoneNumbers() reports. The size is the number of places at the start, not a hard limit: the
    /// ten-stone test ends with 11 stones in a box of 2. The caller disposes the result.
    /// </summary>
    private static PlayerStateShell Stones(bool withMenu, int size, params long[] numbers)
    {
        var p = new PlayerStateShell(withMenu);
        p.Global.setUserMonsterStorage(4);
        p.Global.setUserMonsterItemStorage(size);
        foreach (var n in numbers)
        {
            p.AddStone(n);
        }

        return p;
    }

    [Fact]
    public void At_login_monsters_take_their_fitted_stones_out_of_the_box()
    {
        using var p = Stones(false, 5, 101, 102, 103, 104);
        p.AddMonster(11, 1, 1, stone1: 102, stone3: 104);
        // Stone 999 was never added, so this socket has nothing to take and stays empty.
        p.AddMonster(12, 1, 2, stone2: 999);

        // Stones 102 and 104 have left, 103 has moved up to close the gap, and the box still has
        // five places.
        Assert.Equal(new long[] { 101, 103, -1, -1, -1 }, p.StoneNumbers());
        Assert.Equal(2, p.Global.itemCount);
        var m = p.Global.GetMonsterInstance(11);
        Assert.Equal(new long[] { 102, -1, 104 }, m.item.Select(s => s.itemNo));
        Assert.Equal(-1, p.Global.GetMonsterInstance(12).item[1].itemNo);
    }

    [Fact]
    public void A_record_for_a_held_stone_updates_it_in_place()
    {
        using var p = Stones(false, 3, 101, 102);
        // 101 is already in the box, so the record changes that stone and itemCount stays 2.
        p.AddStone(101, upgrade: 4, percent: 40);

        Assert.Equal(new long[] { 101, 102, -1 }, p.StoneNumbers());
        Assert.Equal((2, 4, 40), (p.Global.itemCount, p.Global.invenItem[0].UPGRADE, p.Global.invenItem[0].PERCENT));
        Assert.NotNull(p.Global.invenItem[0].ability);
        // The result follows the order of the numbers asked for, with an empty stone standing in
        // for the unknown 7, so positions match the request.
        Assert.Equal(new long[] { 102, -1, 101 }, p.Global.IIGetIDIns(new List<long> { 102, 7, 101 }).Select(s => s.itemNo));
        // The free third place also carries -1, yet that must not count as a held stone.
        Assert.False(p.Global.IIExists(-1));
    }

    [Fact]
    public void A_ten_stone_summon_hands_its_batch_over_once_and_logs_extra_stones()
    {
        using var p = Stones(true, 2);
        using var log = new LogCapture();
        // The batch counter starts from 0, so the tenth stone completes the batch.
        p.Global.iAddMonsterItemToStorageCnt = 0;
        for (var n = 1; n <= 11; n++)
        {
            p.AddStone(200 + n, SC_Global.MONSTER_ITEM_ADD_TYPE.SPAWN10);
            // Nothing is handed over for stones 1 to 9, the tenth sends the batch, and the
            // eleventh must not send another.
            Assert.Equal(n < 10 ? 0 : 1, p.M.Rooting.Batches.Count);
        }

        Assert.Equal(Enumerable.Range(201, 10).Select(n => (long)n), p.M.Rooting.Batches[0].Select(s => s.itemNo));
        // The eleventh stone is logged as outside the batch but is still stored.
        Assert.Equal(11, p.Global.itemCount);
        Assert.True(log.Has("does not fit a ten-stone batch"));
    }

    [Theory]
    [InlineData(SC_Global.MONSTER_ITEM_ADD_TYPE.SPAWN, 1, 0)]
    [InlineData(SC_Global.MONSTER_ITEM_ADD_TYPE.EVENT_DURATION_COLLECTION, 1, 0)]
    [InlineData(SC_Global.MONSTER_ITEM_ADD_TYPE.JOURNEY_REWARD, 0, 1)]
    [InlineData(SC_Global.MONSTER_ITEM_ADD_TYPE.STAGE_REWARD, 0, 0)]
    public void Added_stones_reach_the_screen_that_asked(SC_Global.MONSTER_ITEM_ADD_TYPE caller, int batches, int panelResets)
    {
        using var p = Stones(true, 2);
        p.AddStone(301, caller);

        // A single summon or event stone is handed over at once as a batch, a journey reward
        // resets the stone panel, and a stage reward touches neither.
        Assert.Equal((batches, panelResets), (p.M.Rooting.Batches.Count, p.M.Social.StonePanel.Resets));
    }

    [Fact]
    public void An_upgraded_stone_starts_the_menu_upgrade_routine()
    {
        using var p = Stones(true, 2);
        p.AddStone(301, SC_Global.MONSTER_ITEM_ADD_TYPE.UPGRADE_SUCCESS, upgrade: 2, percent: 20);
        // The upgrade runs as a routine, so a frame has to pass before its call is looked for.
        p.World.Step();

        Assert.Contains("ElementalStone_Upgrade True 301 -1 3 2 2 20", p.M.Monster.Calls);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Equipping_moves_a_stone_into_the_socket_with_or_without_the_menu(bool withMenu)
    {
        using var p = Stones(withMenu, 3, 101, 102);
        p.AddMonster(11, 1, 1);
        p.Global.monsterItemEquip(11, 102, 2);
        // The stone is fitted first and then deleted from the box by number. The deletion must
        // leave the fitted stone in its socket.
        p.Global.deleteMonsterItemFromStorage(102L);

        Assert.Equal(102, p.Global.GetMonsterInstance(11).item[1].itemNo);
        Assert.Equal(new long[] { 101, -1, -1 }, p.StoneNumbers());
        if (withMenu)
        {
            // The menu counts slots from 0, so socket 2 is slot 1.
            Assert.Equal(1, p.M.Monster.selectedEnhanceSlot);
            Assert.Contains("Select_Monster_Set 0 True 2", p.M.Monster.Calls);
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Releasing_takes_the_stone_from_the_named_monster_and_leaves_it_once_in_the_box(bool withMenu)
    {
        using var p = Stones(withMenu, 3, 101, 102);
        p.AddMonster(11, 1, 1, stone1: 101);
        p.AddMonster(12, 1, 2, stone3: 102);
        if (withMenu)
        {
            p.M.Monster.invenMonsterSelectIndex = 0; // the menu shows the other monster
        }

        // Release and destroy are called as a pair for the same socket. Together they must empty
        // it and put 102 into the box once, not twice, and they must act on monster 12 although
        // the menu has monster 11 selected.
        p.Global.releaseMonsterItem(12, 3, 102);
        p.Global.destroyMonsterItemAtMonster(12, 3);

        Assert.Equal(new long[] { 102, -1, -1 }, p.StoneNumbers());
        Assert.Equal(-1, p.Global.GetMonsterInstance(12).item[2].itemNo);
        Assert.Equal(101, p.Global.GetMonsterInstance(11).item[0].itemNo);
    }

    [Fact]
    public void Socket_numbers_outside_1_to_3_and_monsters_not_held_change_nothing()
    {
        using var p = Stones(false, 2, 101);
        p.AddMonster(11, 1, 1);
        p.Global.monsterItemEquip(11, 101, 4);
        p.Global.monsterItemEquip(99, 101, 1);
        p.Global.releaseMonsterItem(11, 0, 101);
        p.Global.destroyMonsterItemAtMonster(11, 4);

        // Sockets 4 and 0 are just outside the range and monster 99 is not held, so the sockets
        // stay empty and stone 101 stays in the box.
        Assert.All(p.Global.GetMonsterInstance(11).item, s => Assert.Equal(-1, s.itemNo));
        Assert.Equal(1, p.Global.itemCount);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Upgrade_resets_clear_upgrade_and_percent_and_keep_the_abilities(bool withMenu)
    {
        using var p = Stones(withMenu, 3, 101, 102);
        // Adding a held number again only updates it, which gives both stones values to clear. It
        // has to happen before AddMonster moves 102 out of the box.
        p.AddStone(101, upgrade: 5, percent: 40);
        p.AddStone(102, upgrade: 3, percent: 10);
        p.AddMonster(11, 1, 1, stone2: 102);
        // A free stone is found by its own number, a fitted one by monster and socket.
        p.Global.monsterItemUpgradeReset(101);
        p.Global.monsterItemUpgradeResetEquipped(11, 2, null);

        var free = p.Global.IIGetIDIns(101);
        var fitted = p.Global.GetMonsterInstance(11).item[1];
        Assert.Equal((0, 0, 0, 0), (free.UPGRADE, free.PERCENT, fitted.UPGRADE, fitted.PERCENT));
        Assert.NotEmpty(free.ability!);
    }

    [Theory]
    [InlineData(1, 1)] // the stone now shown at the same grid place
    [InlineData(2, 1)] // the last filled place: the one before it
    public void Removing_on_the_base_stone_tab_selects_a_neighbour(int removedPosition, int expectedTarget)
    {
        using var p = Stones(true, 4, 101, 102, 103);
        p.M.MenuType = 2;
        p.M.Monster.topMenu = ISC_MenuMonsterState.TOP_MENU_ELEMENTAL_STONE;
        // Position 1 removes 102, and 103 moves into place 1. Position 2 removes 103, the last
        // one, so the target steps back to 102 at place 1.
        p.Global.deleteMonsterItemFromStorage(101L + removedPosition);

        Assert.Equal(expectedTarget, p.M.Monster.invenIndex_For_Upgrage_Target);
        Assert.Contains($"Select_Equipment_Set {expectedTarget} 6", p.M.Monster.Calls);
    }

    [Fact]
    public void Removing_the_only_stone_leaves_no_target_and_other_tabs_clear_it()
    {
        using var p = Stones(true, 2, 101);
        p.M.MenuType = 2;
        p.M.Monster.topMenu = ISC_MenuMonsterState.TOP_MENU_ELEMENTAL_STONE;
        p.Global.deleteMonsterItemFromStorage(101L);
        // With no stone left there is no neighbour to choose, so the target becomes -1.
        Assert.Equal(-1, p.M.Monster.invenIndex_For_Upgrage_Target);

        p.AddStone(102);
        // An old target is planted so that the deletion on another tab has something to clear.
        p.M.Monster.invenIndex_For_Upgrage_Target = 5;
        p.M.Monster.topMenu = 0;
        p.Global.deleteMonsterItemFromStorage(102L);
        Assert.Equal(-1, p.M.Monster.invenIndex_For_Upgrage_Target);
        Assert.Equal(0, p.Global.itemCount);
    }
}
