/*
 * Covers how stored stones are ordered, numbered and hidden in the storage grid. Each test fills
 * invenItem, itemCount and invenItemSize before opening the menu, which builds the tiles from
 * them, and then reads the sort key, the converted positions or the visible tiles.
 */
using Game.Data;
using Game.Monsters;

namespace Game.Tests.Monsters;

public sealed class StoneStorageTests : IDisposable
{
    private readonly MonsterMenuWorld w = new(withAddStorage: true);

    public void Dispose() => w.Dispose();

    private ItemInstance Stone(long no, int grade, int percent)
    {
        var kind = w.Global.dataBase!.itemInfo.First();
        return new ItemInstance(no, grade, kind.index, 1, percent) { GRADE = grade };
    }

    [Fact]
    public void A_stone_key_is_100_minus_grade_500_minus_percent_and_the_sprite_and_an_empty_stone_sorts_after()
    {
        var stone = Stone(3, 5, 120);
        // Both numbers are subtracted so that ascending text order puts strong stones first: 100 -
        // 5 gives 095 and 500 - 120 gives 380. The padding to three digits keeps text order equal
        // to number order.
        Assert.Equal("095380" + stone.info!.spriteName, SC_MenuMonster.StoneSortKey(stone));
        Assert.Equal(SC_MenuMonster.EMPTY_STONE_NAME, SC_MenuMonster.StoneSortKey(new ItemInstance()));
    }

    [Fact]
    public void Grid_positions_convert_both_ways_and_the_add_button_gives_the_icon_before_it()
    {
        w.Global.invenItem.AddRange(new[] { Stone(1, 2, 10), Stone(2, 5, 50), Stone(3, 3, 0) });
        w.Global.itemCount = 3;
        w.Global.invenItemSize = 3;
        w.Open();

        // Higher grades first: list 1 (grade 5), list 2 (grade 3), list 0 (grade 2), then the button.
        Assert.Equal(new[] { 1, 2, 0 }, Enumerable.Range(0, 3).Select(w.Menu.GetEquipmentIcon_Indexer));
        // This goes from list index to grid position, the reverse of the indexer above: list entry
        // 1 sits first and list entry 0 sits third.
        Assert.Equal(0, w.Menu.GetEquipmentIcon_Grid_Index(1));
        Assert.Equal(2, w.Menu.GetEquipmentIcon_Grid_Index(0));
        Assert.Equal(SC_MenuMonster.LAST_NAME, w.Menu.gridStorage_Equipment!.GetChildList()[3].GameObject.Name);
        // Position 3 is the add button, which has no stone, so the answer is that of position 2,
        // list entry 0.
        Assert.Equal(0, w.Menu.GetEquipmentIcon_Indexer(3));
        Assert.Equal("3/3", w.Menu.itemInvenCount!.Text);
    }

    [Fact]
    public void Empty_stone_tiles_past_the_storage_size_are_hidden()
    {
        w.Global.invenItem.AddRange(new[] { Stone(1, 2, 10), new ItemInstance(), new ItemInstance(), new ItemInstance() });
        w.Global.itemCount = 1;
        w.Global.invenItemSize = 4;
        w.Open();
        // The size shrinks after four tiles exist, so the refresh has to hide the two surplus
        // ones.
        w.Global.invenItemSize = 2;
        w.Menu.InvenEnchantResetting(0);

        Assert.Equal(2, w.Menu.arSoulStoneIcon.Count(i => i.GameObject.ActiveSelf));
        Assert.Equal("1/2", w.Menu.itemInvenCount!.Text);
    }
}
