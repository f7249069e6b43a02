using System.Globalization;
using Engine.Ui;
using Engine.Ui.Scroll;

namespace Game.Shop;

/// <summary>Tabs 1 and 10: the six gem packs, bought for oneself or sent to a friend through the picker.</summary>
internal static class ShopGemPages
{
    public static readonly string[] Packs = { "27", "45", "90", "270", "450", "900" };

    public static void BuildGems(Transform page, SC_MenuShop shop, SC_ValueManager prices)
    {
        for (var i = 0; i < Packs.Length; i++)
        {
            var n = (i + 1).ToString(CultureInfo.InvariantCulture);
            var card = ShopKit.Box(page, "Card_Gem_" + Packs[i], string.Empty, -400f + (i * 160f), 0f, 150, 300, ShopKit.Card);
            LoginKit.Box(card, "Sprite_Gem", "icon_gem_pack_" + n, 0f, 70f, 80, 80, ShopKit.Gem, 3);
            shop.cost_gemGet[i] = ShopKit.Text(card, "Label_GemGet", 0f, 125f, 18);
            shop.cost_gemBonus[i] = ShopKit.Text(card, "Label_GemBonus", 0f, 0f, 16);
            var mark = LoginKit.Box(card, "Obj_Event_Double", "mark_double", 55f, 125f, 40, 24, Color.FromBytes(255, 90, 90), 6);
            LoginKit.Label(mark.Transform, "Label", "x2", 0f, 0f, 14, depth: 7);
            shop.event_double[i] = mark.GameObject;
            var gemEvent = card.GameObject.AddComponent<SC_GemEvent>();
            gemEvent.eventObject = new SceneObject?[] { mark.GameObject };
            shop.gemEvent[i] = gemEvent;
            if (i >= 4)
            {
                ShopKit.Text(card, "Gem_Bonus_" + Packs[i], 0f, -35f, 14);
                ShopKit.Text(card, "Gem_Bonus_" + Packs[i] + "_Gift", 0f, -60f, 13);
            }

            ShopKit.Text(card, "Price_Gem_" + Packs[i] + "_MoneySign", -45f, -120f, 16, 24).Depth = 7;
            prices.SHOP_CURRENCY_GEM[i] = ShopKit.Buy(card, shop, "Gem" + n, 10f, -120f, 100);
        }
    }

    public static void BuildGifts(Transform page, SC_MenuShop shop, SC_ValueManager prices)
    {
        for (var i = 0; i < Packs.Length; i++)
        {
            var n = (i + 1).ToString(CultureInfo.InvariantCulture);
            var card = ShopKit.Box(page, "Card_Gem_Gift_" + Packs[i], string.Empty, -400f + (i * 160f), 0f, 150, 300, ShopKit.Card);
            LoginKit.Box(card, "Sprite_Gem", "icon_gem_gift_" + n, 0f, 70f, 80, 80, ShopKit.Gem, 3);
            shop.cost_gemGiftGet[i] = ShopKit.Text(card, "Label_GemGet", 0f, 125f, 16);
            shop.cost_gemGiftBonus[i] = ShopKit.Text(card, "Label_GemBonus", 0f, 0f, 16);
            if (i >= 4)
            {
                ShopKit.Text(card, "Gem_Gift_Self_Bonus_" + Packs[i], 0f, -35f, 14);
                ShopKit.Text(card, "Gem_Gift_Self_Bonus_" + Packs[i] + "_Gift", 0f, -60f, 13);
            }

            ShopKit.Text(card, "Price_Gem_Gift_" + Packs[i] + "_MoneySign", -45f, -120f, 16, 24).Depth = 7;
            prices.SHOP_CURRENCY_GEM_GIFT[i] = ShopKit.Buy(card, shop, "GemGift" + n, 10f, -120f, 100);
        }

        FriendPicker(page, shop);
    }

    private static void FriendPicker(Transform page, SC_MenuShop shop)
    {
        var picker = LoginKit.Child(page, "Obj_FriendList");
        LoginKit.Shade(picker.Transform, "Sprite_Shade", 20);
        LoginKit.Box(picker.Transform, "Sprite_Frame", LoginKit.PanelSprite, 0f, 0f, 520, 420, MenuWindowTemplates.Frame, 21);
        LoginKit.Label(picker.Transform, "Label_Title", TD.Ins.GIFT_SEND, 0f, 180f, 22, depth: 22);
        var grid = TravelKit.List(picker.Transform, "FriendList", 0f, 0f, 480, 320, 22, vertical: true, cell: 60f);
        var scroll = grid.Transform.Parent!.GameObject.GetComponent<ScrollView>()!;
        shop.friendList = picker;
        shop.friendListGrid = grid;
        shop.friendListScrollView = scroll;
        shop.friendListEase = scroll.GameObject;
        shop.friendRowTemplate = new Template("Pref_GiftToFriend", ShopFriendRow.Build);
        LoginKit.Button(picker.Transform, "Button_Close", TD.Ins.CANCEL, 0f, -180f, 140, 40, LoginKit.Neutral, shop.CloseFriendList, depth: 23);
        picker.SetActive(false);
    }
}
