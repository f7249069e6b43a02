/*
 * Builds two pages over the same six packs, one for buying gems and one for gifting them. Both run
 * through Card, which creates the shared layout, stores the price label in the array it is given
 * and hands back the amount and bonus labels for the caller to store in the shop. The gem page
 * adds a double mark to each card, while the gift page adds the hidden friend picker. Pack index i
 * links the card, its labels and its product key, so the target arrays need a slot for each pack.
 */
using System.Globalization;
using Engine.Ui;
using Engine.Ui.Scroll;

namespace Game.Shop;

/// <summary>Tabs 1 and 10: the six gem packs, bought for oneself or sent to a friend through the picker.</summary>
internal static class ShopGemPages
{
    /// <summary>
    /// These strings become parts of object names, while the product keys use the one-based
    /// position: the first gem pack is card "Card_Gem_27" with button "BtBuy_Gem1".
    /// </summary>
    public static readonly string[] Packs = { "27", "45", "90", "270", "450", "900" };

    public static void BuildGems(Transform page, SC_MenuShop shop, SC_ValueManager prices)
    {
        for (var i = 0; i < Packs.Length; i++)
        {
            var card = Card(page, shop, prices.SHOP_CURRENCY_GEM, i, "Card_Gem_", "Gem", "Gem_Bonus_", "Price_Gem_", out var get, out var bonus);
            (shop.cost_gemGet[i], shop.cost_gemBonus[i]) = (get, bonus);
            var mark = WidgetKit.Box(card, "Obj_Event_Double", "mark_double", 55f, 125f, 40, 24, Color.FromBytes(255, 90, 90), 6);
            WidgetKit.Label(mark.Transform, "Label", "x2", 0f, 0f, 14, depth: 7);
            shop.event_double[i] = mark.GameObject;
            var gemEvent = card.GameObject.AddComponent<SC_GemEvent>();
            // The same object is also in shop.event_double, so a change of visibility through
            // either reference affects the one mark.
            gemEvent.eventObject = new SceneObject?[] { mark.GameObject };
            shop.gemEvent[i] = gemEvent;
        }
    }

    public static void BuildGifts(Transform page, SC_MenuShop shop, SC_ValueManager prices)
    {
        for (var i = 0; i < Packs.Length; i++)
        {
            Card(page, shop, prices.SHOP_CURRENCY_GEM_GIFT, i, "Card_Gem_Gift_", "GemGift", "Gem_Gift_Self_Bonus_", "Price_Gem_Gift_", out var get, out var bonus);
            (shop.cost_gemGiftGet[i], shop.cost_gemGiftBonus[i]) = (get, bonus);
        }

        // Built on the gift page with depths from 20 up, above the cards, whose highest depth here
        // is 7.
        FriendPicker(page, shop);
    }

    // One pack's card: amount, bonus, the two largest packs' extra lines, the sign and the price on the buy button.
    private static Transform Card(Transform page, SC_MenuShop shop, Label?[] priceLabels, int i, string cardName, string key, string extraName, string signName,
        out Label get, out Label bonus)
    {
        var n = (i + 1).ToString(CultureInfo.InvariantCulture);
        var card = ShopKit.Box(page, cardName + Packs[i], string.Empty, -400f + (i * 160f), 0f, 150, 300, ShopKit.Card);
        WidgetKit.Box(card, "Sprite_Gem", "icon_" + key.ToLowerInvariant() + "_" + n, 0f, 70f, 80, 80, ShopKit.Gem, 3);
        get = ShopKit.Text(card, "Label_GemGet", 0f, 125f, 17);
        bonus = ShopKit.Text(card, "Label_GemBonus", 0f, 0f, 16);
        // Indices 4 and 5 are packs "450" and "900"; on the gift page their lines are named like
        // "Gem_Gift_Self_Bonus_450" and "Gem_Gift_Self_Bonus_450_Gift".
        if (i >= 4)
        {
            ShopKit.Text(card, extraName + Packs[i], 0f, -35f, 14);
            ShopKit.Text(card, extraName + Packs[i] + "_Gift", 0f, -60f, 13);
        }

        // The sign spans x from -57 to -33 and the button starts at -40, so they overlap; the
        // raised depth keeps the sign in front of the button.
        ShopKit.Text(card, signName + Packs[i] + "_MoneySign", -45f, -120f, 16, 24).Depth = 7;
        priceLabels[i] = ShopKit.Buy(card, shop, key + n, 10f, -120f, 100);
        return card;
    }

    private static void FriendPicker(Transform page, SC_MenuShop shop)
    {
        var picker = WidgetKit.Child(page, "Obj_FriendList");
        WidgetKit.Shade(picker.Transform, "Sprite_Shade", 20);
        WidgetKit.Box(picker.Transform, "Sprite_Frame", WidgetKit.PanelSprite, 0f, 0f, 520, 420, MenuWindowTemplates.Frame, 21);
        WidgetKit.Label(picker.Transform, "Label_Title", TD.Ins.GIFT_SEND, 0f, 180f, 22, depth: 22);
        var grid = TravelKit.List(picker.Transform, "FriendList", 0f, 0f, 480, 320, 22, vertical: true, cell: 60f);
        // TravelKit.List returns the grid, and the ScrollView is expected on its direct parent.
        // The null-forgiving marks do not check this, so a different nesting there would fail here
        // or leave a null scroll view.
        var scroll = grid.Transform.Parent!.GameObject.GetComponent<ScrollView>()!;
        shop.friendList = picker;
        shop.friendListGrid = grid;
        shop.friendListScrollView = scroll;
        shop.friendListEase = scroll.GameObject;
        // Hands over the build method without calling it, so no friend rows are made here.
        shop.friendRowTemplate = new Template("Pref_GiftToFriend", ShopFriendRow.Build);
        shop.friendListEmpty = WidgetKit.Block(picker.Transform, "Label_NoFriend", TD.Ins.FRIEND_M_NO_FRIEND_FOR_SEDING_GIFT, 0f, 20f, 440, 60, 18, 23).GameObject;
        WidgetKit.Button(picker.Transform, "Button_Close", TD.Ins.CANCEL, 0f, -180f, 140, 40, WidgetKit.Neutral, shop.CloseFriendList, depth: 23);
        // Hidden last, once the shop holds the references it needs to open and fill the picker.
        picker.SetActive(false);
    }
}
