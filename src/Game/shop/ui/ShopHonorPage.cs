/*
 * Builds a card for each honour product and a balance bar that sits on the screen instead of the
 * page. Price labels are gathered in a local array and then assigned to separately named members
 * of the price manager, while the balance label and its bar go to the shop. No gem mark is drawn
 * on these buttons.
 */
using Engine.Ui;

namespace Game.Shop;

/// <summary>Tab 6: the six honour products and the honour balance.</summary>
internal static class ShopHonorPage
{
    /// <summary>
    /// The assignments after the loop pick labels by position, so reordering this list without them
    /// would show prices on the wrong products. Key also names the picture, as in
    /// "icon_HonorGold30000".
    /// </summary>
    private static readonly (string Key, string Name)[] Products =
    {
        ("HonorGrade4Item", "Honor_Equipment_Grade_4_20"), ("HonorUpgradeStone10", "Honor_Upgrade_Stone_10"), ("HonorSageStone30", "Honor_Sage_Stone_30"),
        ("HonorGrade5Monster", "Honor_Monster_Grade_5"), ("HonorGold30000", "Honor_Gold_30000"), ("HonorActionPoint35", "Honor_Action_Point_35"),
    };

    public static void Build(Transform page, Transform screen, SC_MenuShop shop, SC_ValueManager prices)
    {
        var labels = new Label?[Products.Length];
        for (var i = 0; i < Products.Length; i++)
        {
            var card = ShopKit.Box(page, "Card_" + Products[i].Key, string.Empty, -400f + (i * 160f), 0f, 150, 300, ShopKit.Card);
            // The product's name is one caption in two layers: the upper and its shadow under it.
            var name = ShopKit.Text(card, Products[i].Name + "_Up", 0f, 120f, 15, 140, 40);
            WidgetKit.CaptionShadow(name, Products[i].Name + "_Un");
            WidgetKit.Box(card, "Sprite_Product", "icon_" + Products[i].Key, 0f, 40f, 80, 80, Color.FromBytes(200, 150, 220), 3);
            labels[i] = ShopKit.Buy(card, shop, Products[i].Key, 0f, -120f);
        }

        (prices.VALUE_SHOP_HONOR_BUY_GRADE_4_ITEM, prices.VALUE_SHOP_HONOR_BUY_UPGRADE_STONE_10, prices.VALUE_SHOP_HONOR_BUY_SAGE_STONE_30) = (labels[0], labels[1], labels[2]);
        (prices.VALUE_SHOP_HONOR_BUY_GRADE_5_MONSTER, prices.VALUE_SHOP_HONOR_BUY_GOLD_30000, prices.VALUE_SHOP_HONOR_BUY_ACTION_POINT_35) = (labels[3], labels[4], labels[5]);

        var balance = WidgetKit.Box(screen, "Obj_HonorPoint", "bg_row", 230f, -212f, 200, 34, MenuWindowTemplates.Row, 3);
        WidgetKit.Label(balance.Transform, "Label_Caption", TD.Ins.HONOR_POINT_NO_COLOR, -60f, 0f, 15, depth: 4);
        // Shows "0" until the balance is written through the shop's reference.
        shop.Label_HonorPoint = WidgetKit.Label(balance.Transform, "Label_HonorPoint", "0", 50f, 0f, 18, depth: 4);
        shop.Obj_HonorPoint = balance.GameObject;
        // Starts hidden; being a child of the screen, it does not follow the page's visibility and
        // has to be switched through shop.Obj_HonorPoint.
        balance.GameObject.SetActive(false);
    }
}
