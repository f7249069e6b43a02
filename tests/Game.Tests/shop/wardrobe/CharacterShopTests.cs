/*
 * Checks what a touch on a dress cell does in the character shop, and how a purchase runs. An
 * owned item changes the clothes and sends a request, while an item not owned is only previewed
 * and dropped again when the menu is left. A purchase starts with BuyItem, which checks the wallet
 * and asks, and ends with BuyItemSuccess, which takes the answer and sends. The tests build the
 * owned records through CharacterShopKit and compare the requests, the character set and the
 * textures on the figure.
 */
using Game.Data;
using Game.Net;
using Game.Shop;
using Game.Text;

namespace Game.Tests.Shop.Wardrobe;

public sealed class CharacterShopTests
{
    [Fact]
    public void Touching_the_worn_first_costume_changes_nothing_and_sends_nothing()
    {
        using var k = new CharacterShopKit();
        Assert.True(k.Set.IsEquip(1, 1));
        var before = k.Shown("costume");
        k.Press(1, 1);
        k.Step();
        Assert.Empty(k.Facade.Sent);
        Assert.True(k.Set.IsEquip(1, 1));
        Assert.Equal(before, k.Shown("costume"));
        // The touch still selects the cell, even though nothing is worn, removed or sent.
        Assert.Equal((1, 1, 1), (k.Shop.characterIndex, k.Shop.typeIndex, k.Shop.itemIndex));
    }

    [Fact]
    public void Touching_an_owned_worn_head_takes_it_off_and_asks_the_server_to_unequip()
    {
        using var k = new CharacterShopKit((2, 1, true));
        // Confirms that the recorded head is on the figure from the start, so the base texture
        // below is the result of the touch.
        Assert.NotEqual("head", k.Shown("head"));
        k.Press(2, 1);
        Assert.Equal(new[] { "unequip 1 2 1" }, k.Facade.Sent);
        Assert.False(k.Set.IsEquip(2, 1));
        Assert.Equal("head", k.Shown("head"));
    }

    [Fact]
    public void Touching_an_owned_worn_second_costume_puts_the_first_back_and_asks_to_equip_it()
    {
        using var k = new CharacterShopKit((1, 2, true));
        Assert.True(k.Set.IsEquip(1, 2));
        k.Press(1, 2);
        // A costume is not simply taken off: type 1 falls back to item 1, so the request is an
        // equip of the first costume and not an unequip of the second.
        Assert.Equal(new[] { "equip 1 1 1" }, k.Facade.Sent);
        Assert.True(k.Set.IsEquip(1, 1));
        Assert.Equal(Dress.GetDress(1, 1, 1)!.part[0].texturePath, k.Shown("costume"));
    }

    [Fact]
    public void An_owned_item_not_worn_is_put_on_through_the_server()
    {
        // The false marks the head-to-toe record as owned but not worn, which separates this case
        // from the preview of an item that has no record.
        using var k = new CharacterShopKit((3, 1, false));
        k.Press(3, 1);
        Assert.Equal(new[] { "equip 1 3 1" }, k.Facade.Sent);
        Assert.True(k.Set.IsEquip(3, 1));
    }

    [Fact]
    public void An_item_not_owned_is_only_previewed_and_a_second_touch_takes_the_preview_off()
    {
        using var k = new CharacterShopKit();
        // The kit was given no records, so item 2 of type 2 is not owned and nothing may reach the
        // server.
        k.Press(2, 2);
        Assert.Empty(k.Facade.Sent);
        Assert.True(k.Set.IsEquip(2, 2));
        Assert.Equal(Dress.GetDress(1, 2, 2)!.part[0].texturePath, k.Shown("head"));

        k.Press(2, 2);
        Assert.False(k.Set.IsEquip(2, 2));
        Assert.Equal("head", k.Shown("head"));
    }

    [Fact]
    public void Touches_and_previews_do_nothing_while_a_request_is_running()
    {
        using var k = new CharacterShopKit((2, 1, true));
        // The flag is static, so the finally block clears it even after a failure; otherwise shop
        // touches in later tests would be ignored.
        CS_ProgressBarServer.showServerConnect = true;
        try
        {
            k.Press(2, 1);
            // Calls the preview directly as well, since a block in the touch handler alone would
            // not cover this path.
            k.Shop.DressWear(1, 3, 1);
        }
        finally
        {
            CS_ProgressBarServer.showServerConnect = false;
        }

        Assert.Empty(k.Facade.Sent);
        Assert.True(k.Set.IsEquip(2, 1));
        Assert.False(k.Set.IsEquip(3, 1));
    }

    [Fact]
    public void Leaving_the_shop_returns_the_tamer_to_the_clothes_the_server_recorded()
    {
        using var k = new CharacterShopKit((2, 1, true));
        // Neither item is owned, so both touches are previews and the recorded clothes stay the
        // head and the first costume.
        k.Press(3, 2);
        k.Press(1, 3);
        Assert.True(k.Set.IsEquip(3, 2));

        k.LeaveMenu();
        k.Step();
        // The shop stops once it sees another menu, and the previews give way to the recorded
        // clothes on the figure too, where the tail is back at its base.
        Assert.False(k.Shop.start);
        Assert.True(k.Set.IsEquip(2, 1));
        Assert.False(k.Set.IsEquip(3, 2));
        Assert.True(k.Set.IsEquip(1, 1));
        Assert.Equal("tail", k.Shown("tail"));
        // The shop's charSet must be a different object from the database's set, which the
        // previews change.
        Assert.NotSame(k.Set, k.Shop.charSet);
    }

    /// <summary>
    /// Each currency is tried one short of the price and exactly at it: 149 gems fail for a price
    /// of 150 and 150 pass. In the failing rows the other wallets are full, and in the passing rows
    /// they hold less than the price, so reading the wrong wallet fails the test.
    /// </summary>
    [Theory]
    [InlineData(CostType.GEM, 150, 9999, 9999, 149, "gem")]
    [InlineData(CostType.GEM, 150, 100, 0, 150, "dialog")]
    [InlineData(CostType.GOLD, 500, 9999, 499, 9999, "gold")]
    [InlineData(CostType.GOLD, 500, 0, 500, 0, "dialog")]
    [InlineData(CostType.HONOR, 300, 299, 9999, 9999, "honour")]
    [InlineData(CostType.HONOR, 300, 300, 0, 0, "dialog")]
    public void A_purchase_checks_the_wallet_of_the_item_currency(CostType type, int cost, int honour, int gold, int gems, string expected)
    {
        using var k = new CharacterShopKit();
        var dress = Dress.GetDress(1, 2, 2)!;
        (dress.costType, dress.cost) = (type, cost);
        (k.G.honorPoint, k.G.money, k.G.cash) = (honour, gold, gems);
        var cell = CharacterShopKit.Cell(2, 2);
        // The cell carries the same catalogue item whose price was just set.
        cell.dress = dress;

        k.Shop.BuyItem(cell);
        var td = TD.Ins;
        var dialog = k.Dialogs.SingleOrDefault();
        switch (expected)
        {
            case "gem":
                Assert.Equal(td.GEM_NOT_ENOUGH, dialog?.tag);
                break;
            case "gold":
                Assert.Equal(td.GOLD_NOT_ENOUGH, dialog?.tag);
                break;
            case "honour":
                // Missing honour is reported by a toast, which needs a frame to appear, while
                // missing gems or gold queue a dialog at once.
                k.Step();
                Assert.Null(dialog);
                Assert.Equal(td.ERROR_ACTION_NOT_ENOUGH_HONOR_POINT, k.Toast);
                break;
            default:
                Assert.Equal(td.AVATAR_PURCHASE_CLOTH, dialog?.tag);
                Assert.StartsWith(cost.ToString(System.Globalization.CultureInfo.InvariantCulture), dialog!.text);
                break;
        }

        // Even with enough money BuyItem only asks, so no row sends anything.
        Assert.Empty(k.Facade.Sent);
    }

    [Fact]
    public void An_accepted_purchase_sends_it_and_keeps_the_item_on()
    {
        using var k = new CharacterShopKit();
        k.Shop.BuyItem(CharacterShopKit.Cell(4, 1));
        // A refusal sends nothing.
        k.Shop.BuyItemSuccess(false);
        Assert.Empty(k.Facade.Sent);

        // The answer names no item, so the shop has to remember the cell from BuyItem. The item is
        // worn at once, without a reply from the server.
        k.Shop.BuyItemSuccess(true);
        Assert.Equal(new[] { "buy 1 4 1" }, k.Facade.Sent);
        Assert.True(k.Set.IsEquip(4, 1));
    }
}
