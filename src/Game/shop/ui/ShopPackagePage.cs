/*
 * Builds six package cards whose text labels are left empty and identified by object name. Only
 * the price labels and the VIP point objects are stored by reference, in the price manager and the
 * shop.
 */
using System.Globalization;
using Engine.Ui;

namespace Game.Shop;

/// <summary>Tab 4: the six real-money packages with their contents and purchase limits.</summary>
internal static class ShopPackagePage
{
    /// <summary>
    /// Each word becomes part of the label names, as in "Pakage_First_Name", while the product key
    /// uses the number: "Package1".
    /// </summary>
    private static readonly string[] Order = { "First", "Second", "Third", "Fourth", "Fifth", "Sixth" };

    public static void Build(Transform page, SC_MenuShop shop, SC_ValueManager prices)
    {
        var vip = new SceneObject?[Order.Length];
        for (var i = 0; i < Order.Length; i++)
        {
            var n = (i + 1).ToString(CultureInfo.InvariantCulture);
            // This spelling belongs to the object names the screen's binder looks for, so changing
            // it here alone would leave the labels unbound.
            var name = "Pakage_" + Order[i] + "_";
            var card = ShopKit.Box(page, "Card_Package_" + n, string.Empty, -400f + (i * 160f), 0f, 150, 320, ShopKit.Card);
            ShopKit.Text(card, name + "Name", 0f, 140f, 16);
            var points = ShopKit.Text(card, name + "VIP_Point", 50f, 115f, 13, 40);
            points.Color = Color.FromBytes(255, 220, 120);
            vip[i] = points.GameObject;
            ShopKit.Text(card, name + "Infomation", 0f, 45f, 13, 140, 110);
            ShopKit.Text(card, name + "Purchase_Limit", 0f, -60f, 13, 140, 44);
            ShopKit.Text(card, name + "Money_Sign", -45f, -125f, 16, 24).Depth = 7;
            prices.SHOP_PAKAGE_PRICE[i] = ShopKit.Buy(card, shop, "Package" + n, 10f, -125f, 100);
        }

        // The VIP points show only in builds with the VIP system.
        shop.Obj_Vip = vip;
    }
}
