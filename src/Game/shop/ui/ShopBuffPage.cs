/*
 * Lays out two rows of cards, six timed buffs above three action-point packs, and a separate panel
 * for the player's own running buffs. Build creates the cards through ShopKit, whose buy buttons
 * report clicks to the shop, and ends by calling MyBuffs. Buff price labels go into the price
 * manager's arrays, action-point labels into the shop's. Those arrays must exist and be long
 * enough beforehand, because the code only assigns their elements.
 */
using System.Globalization;
using Engine.Ui;

namespace Game.Shop;

/// <summary>Tab 5: the timed buffs, the action-point packs and the panel of the player's running buffs.</summary>
internal static class ShopBuffPage
{
    /// <summary>
    /// Order carries meaning: Build takes i / 2 as the kind and i % 2 as the duration, so pairs
    /// must stay together with the one-day offer first. Key names the card and buy button, Name the
    /// caption label.
    /// </summary>
    private static readonly (string Key, string Name)[] Buffs =
    {
        ("ExpBuff1", "Buff_Exp_1Day_Name"), ("ExpBuff2", "Buff_Exp_3Day_Name"), ("GoldBuff1", "Buff_Gold_1Day_Name"),
        ("GoldBuff2", "Buff_Gold_3Day_Name"), ("GameSpeedBuff1", "Buff_GameSpeed_1Day_Name"), ("GameSpeedBuff2", "Buff_GameSpeed_3Day_Name"),
    };

    // The picture of each pair of buff offers (exp, gold, game speed), and of the action-point packs.
    private static readonly string[] BuffIcons = { "icon_buff_exp", "icon_buff_gold", "icon_buff_speed" };

    private const string PointsIcon = "icon_action_point";

    private static readonly QB_Event_Chance_Up.chanceupEventState[] OwnBuffs =
    {
        QB_Event_Chance_Up.chanceupEventState.MY_EXP, QB_Event_Chance_Up.chanceupEventState.MY_GOLD,
        QB_Event_Chance_Up.chanceupEventState.MY_EGG, QB_Event_Chance_Up.chanceupEventState.MY_GAMESPEED,
    };

    public static void Build(Transform page, Transform screen, SC_MenuShop shop, SC_ValueManager prices)
    {
        // Same kind order as the pairs in Buffs and as BuffIcons; reordering one alone would put
        // prices or pictures on the wrong cards.
        var costs = new[] { prices.cost_expBuffCost, prices.cost_goldBuffCost, prices.cost_gameSpeedBuffCost };
        for (var i = 0; i < Buffs.Length; i++)
        {
            var card = ShopKit.Box(page, "Card_" + Buffs[i].Key, string.Empty, -400f + (i * 160f), 95f, 150, 150, ShopKit.Card);
            ShopKit.Text(card, Buffs[i].Name, 0f, 47f, 15, 140, 38);
            WidgetKit.Box(card, "Sprite_Icon", BuffIcons[i / 2], 0f, 2f, 44, 44, Color.White, 6);
            ShopKit.GemIcon(card, -45f);
            // GoldBuff2 has i = 3, which gives costs[1][1], the second gold price.
            costs[i / 2][i % 2] = ShopKit.Buy(card, shop, Buffs[i].Key, 0f, -45f);
        }

        var points = new[] { "ActivePoint30", "ActivePoint90", "ActivePoint270" };
        for (var i = 0; i < points.Length; i++)
        {
            var card = ShopKit.Box(page, "Card_" + points[i], string.Empty, -400f + (i * 160f), -85f, 150, 150, ShopKit.Card);
            shop.cost_actionPointGet[i] = ShopKit.Text(card, "Label_ActionPointGet", 0f, 45f, 15, 140, 42);
            WidgetKit.Box(card, "Sprite_Icon", PointsIcon, 0f, 2f, 40, 40, Color.White, 6);
            ShopKit.GemIcon(card, -45f);
            shop.cost_actionPointCost[i] = ShopKit.Buy(card, shop, points[i], 0f, -45f);
        }

        MyBuffs(screen, shop);
    }

    // The running buffs: one badge per own buff, each hiding itself when its buff is over.
    private static void MyBuffs(Transform screen, SC_MenuShop shop)
    {
        var panel = WidgetKit.Child(screen, "Obj_My_Buff_Check", 240f, -105f);
        WidgetKit.Box(panel.Transform, "Sprite_Frame", "bg_row", 0f, 0f, 460, 150, MenuWindowTemplates.Row, 2);
        // Four badges at two per line make two rows: 440 by 140 units of cells within the 460 by
        // 150 frame.
        var grid = WidgetKit.Child(panel.Transform, "Grid", -110f, 35f).AddComponent<Grid>();
        grid.MaxPerLine = 2;
        grid.CellWidth = 220f;
        grid.CellHeight = 70f;
        foreach (var kind in OwnBuffs)
        {
            ShopKit.Badge(grid.Transform, "Badge_" + kind.ToString(), kind, 0f, 0f, 200, 56, Color.FromBytes(90, 130, 90), 30f);
        }

        // Parented to the screen, not the page, so hiding the page does not hide it; the shop
        // keeps this reference to switch it.
        shop.Obj_My_Buff_Check = panel;
        panel.SetActive(false);
    }
}
