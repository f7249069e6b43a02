/*
 * Builds the gold page and the guild-diamond page as rows of cards with a gem mark over each buy
 * button. Both methods store the amount and cost labels in the shop's arrays by card index and
 * leave their texts empty, so those arrays must already have a slot for each card. The gold page
 * also gets one event badge, which carries its own component and needs no reference in the shop.
 */
using System.Globalization;
using Engine.Ui;

namespace Game.Shop;

/// <summary>Tabs 2 and 7: the six gold packs and the three guild-diamond packs, priced in gems.</summary>
internal static class ShopGoldPage
{
    public static void Build(Transform page, SC_MenuShop shop)
    {
        for (var i = 0; i < 6; i++)
        {
            var n = (i + 1).ToString(CultureInfo.InvariantCulture);
            var card = ShopKit.Box(page, "Card_Gold_" + n, string.Empty, -400f + (i * 160f), 0f, 150, 300, ShopKit.Card);
            WidgetKit.Box(card, "Sprite_Gold", "icon_gold_pack_" + n, 0f, 70f, 80, 80, ShopKit.Gold, 3);
            shop.cost_goldGet[i] = ShopKit.Text(card, "Label_GoldGet", 0f, 125f, 18);
            shop.cost_goldBonus[i] = ShopKit.Text(card, "Label_GoldBonus", 0f, 0f, 16);
            ShopKit.GemIcon(card, -120f);
            // Keys run from "Gold1" to "Gold6", one above the array index.
            shop.cost_goldCost[i] = ShopKit.Buy(card, shop, "Gold" + n, 0f, -120f);
        }

        // The server's gold rate-up event, counted down while it is announced or running.
        ShopKit.Badge(page, "Badge_Gold_Event", QB_Event_Chance_Up.chanceupEventState.GOLD, 400f, 190f, 150, 30, Color.FromBytes(200, 160, 60));
    }

    public static void BuildDiamonds(Transform page, SC_MenuShop shop)
    {
        // The key names the card and the button, but the picture follows the position:
        // "Diamond100" uses "icon_guild_diamond_3".
        var keys = new[] { "Diamond1", "Diamond10", "Diamond100" };
        for (var i = 0; i < keys.Length; i++)
        {
            var card = ShopKit.Box(page, "Card_" + keys[i], string.Empty, -200f + (i * 200f), 0f, 170, 300, ShopKit.Card);
            WidgetKit.Box(card, "Sprite_Diamond", "icon_guild_diamond_" + (i + 1).ToString(CultureInfo.InvariantCulture), 0f, 70f, 80, 80, Color.FromBytes(170, 230, 255), 3);
            shop.cost_DiamondGet[i] = ShopKit.Text(card, "Label_DiamondGet", 0f, -10f, 17, 150, 50);
            ShopKit.GemIcon(card, -120f);
            shop.cost_DiamondCost[i] = ShopKit.Buy(card, shop, keys[i], 0f, -120f);
        }
    }
}
