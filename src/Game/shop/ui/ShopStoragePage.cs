/*
 * Builds one row of cards: two storage expansions, the nickname change, two monthly cards and one
 * card shared by both daily offers. Build makes the plain cards directly and calls Card for the
 * monthly ones, which also carry a MonthPaymentManager. Storage prices are kept in the shop, cash
 * and daily prices in the price manager, and the nickname price is identified only by its object
 * name. The remaining captions are empty labels identified by name as well.
 */
using Engine.Ui;

namespace Game.Shop;

/// <summary>Tab 0: storage expansions, the nickname ticket, the two monthly cards and the two daily offers.</summary>
internal static class ShopStoragePage
{
    public static void Build(Transform page, SC_MenuShop shop, SC_ValueManager prices)
    {
        var monster = ShopKit.Box(page, "Card_Storage_Monster", string.Empty, -400f, 0f, 150, 300, ShopKit.Card);
        ShopKit.Text(monster, "Storage_Monster", 0f, 120f);
        // The amount is a fixed text set here, separate from whatever the purchase grants, so the
        // two have to be kept in step.
        ShopKit.Text(monster, "Label_Amount", 0f, 20f, 22).Text = "+6";
        ShopKit.GemIcon(monster, -120f);
        shop.cost_monsterStorageCost = ShopKit.Buy(monster, shop, "MonsterInven1", 0f, -120f);

        var stone = ShopKit.Box(page, "Card_Storage_Equipment", string.Empty, -240f, 0f, 150, 300, ShopKit.Card);
        ShopKit.Text(stone, "Storage_Equipment", 0f, 120f);
        ShopKit.Text(stone, "Label_Amount", 0f, 20f, 22).Text = "+6";
        ShopKit.GemIcon(stone, -120f);
        shop.cost_monsterItemStorageCost = ShopKit.Buy(stone, shop, "EnhanceInven1", 0f, -120f);

        var name = ShopKit.Box(page, "Card_Nickname", string.Empty, -80f, 0f, 150, 300, ShopKit.Card);
        ShopKit.Text(name, "Special_Nickname_Change_Card", 0f, 110f, 16, 140, 50);
        ShopKit.GemIcon(name, -120f);
        var price = ShopKit.Buy(name, shop, "NameChange", 0f, -120f);
        // Buy names its label "Label_Price"; this price is stored in no field, so the distinct
        // name is what identifies it.
        price.GameObject.Name = "Special_Nickname_Change_Card_Price";

        // Card returns the cash amount label, not the caption of the buy button, which reads as a
        // plain buy text.
        prices.Blackcard_Cash_Price = Card(page, shop, "Blackcard", "Scecial_Black_Card_MoneySign", "Special_Black_Card_Notice", 80f, MonthPaymentManager.CardType.BlackCard);
        prices.Platinum_Cash_Price = Card(page, shop, "Platinum", "Special_PlatinumCard_MoneySign", "Special_PlatinumCard_Notice", 240f, MonthPaymentManager.CardType.PlatinumCard);

        var daily = ShopKit.Box(page, "Card_Daily", string.Empty, 400f, 0f, 150, 300, ShopKit.Card);
        ShopKit.Text(daily, "Special_Daily_Monster_Upper", 0f, 125f);
        ShopKit.Text(daily, "Special_Daily_Monster_Notice", 0f, 95f, 14, 140, 36);
        // The space is part of the key, so the button is named "BtBuy_Event1000 1"; the number
        // after it tells the monster offer from the equipment offer below.
        prices.Spawn_E_Daily_Monster_Price = ShopKit.Buy(daily, shop, "Event1000 1", 0f, 55f);
        ShopKit.Text(daily, "Special_Daily_Equipment_Upper", 0f, -15f);
        ShopKit.Text(daily, "Special_Daily_Equipment_Notice", 0f, -45f, 14, 140, 36);
        prices.Spawn_E_Daily_Item_Price = ShopKit.Buy(daily, shop, "Event1000 2", 0f, -85f);
    }

    // A monthly card: its panel switches between the offer and the running look by the days left.
    private static Label Card(Transform page, SC_MenuShop shop, string key, string signName, string noticeName, float x, MonthPaymentManager.CardType type)
    {
        var card = ShopKit.Box(page, "Card_" + key, string.Empty, x, 0f, 150, 300, ShopKit.Card);
        var panel = card.GameObject.AddComponent<MonthPaymentManager>();
        panel.cardType = type;
        // The base position matches where the days label is created, at y = 115; the active one
        // lies 10 units higher.
        panel.CardPosBase = new System.Numerics.Vector3(0f, 115f, 0f);
        panel.CardPosActive = new System.Numerics.Vector3(0f, 125f, 0f);
        panel.labelRestDays = ShopKit.Text(card, "Label_RestDays", 0f, 115f, 15, 140, 40);
        panel.labelMessage = ShopKit.Text(card, noticeName, 0f, 40f, 14, 140, 80);
        panel.labelTimer = ShopKit.Text(card, "Label_Timer", 0f, 80f, 14);
        // Starts hidden, as the card is first laid out in its offer look.
        panel.labelTimer.GameObject.SetActive(false);
        // Sign and amount share this holder, so the panel can show or hide the whole price through
        // labelPrice.
        var priceHolder = WidgetKit.Child(card, "Price", 0f, -80f);
        ShopKit.Text(priceHolder.Transform, signName, -40f, 0f, 18, 30);
        panel.labelPrice = priceHolder;
        var price = ShopKit.Text(priceHolder.Transform, "Label_Cash", 15f, 0f, 18, 80);
        var buy = ShopKit.Buy(card, shop, key, 0f, -120f, caption: TD.Ins.BUY);
        // Buy returns the caption label, so the button object is reached through its parent. This
        // relies on the label being a direct child of the button.
        panel.buyButton = buy.Transform.Parent!.GameObject;
        // Any type other than BlackCard gets the elite trainer text, so a further card type would
        // need its own case.
        panel.labelRestDays.Text = type == MonthPaymentManager.CardType.BlackCard ? TD.Ins.BLACK_CARD_30_DAYS : TD.Ins.SHOP_SPECIAL_ELITE_TRAINER_30_DAY;
        return price;
    }
}
