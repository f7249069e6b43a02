/*
 * Fills one cost panel according to its draw type and stores the labels that change at run time in
 * the matching SC_BuyEffect fields. BuyEffectBuilder calls Fill once for each row of its draw
 * table, with a fresh, empty panel. Amounts known at build time are written straight away, while
 * stored labels start empty and wait for the effect to write them.
 */
using System.Globalization;
using Engine.Ui;
using BUY_TYPE = Game.Shop.SC_BuyEffect.BUY_TYPE;

namespace Game.Shop;

/// <summary>The production's cost panel of each draw kind: what it costs and, for tickets and pieces, how many the player has.</summary>
internal static class BuyEffectCosts
{
    /// <summary>
    /// A type without a case gets an empty panel and no error, so a new draw type needs a case here
    /// as well as a row in the table.
    /// </summary>
    public static void Fill(Transform panel, BUY_TYPE type, SC_BuyEffect e)
    {
        switch (type)
        {
            case BUY_TYPE.EGG_PREMIUM_10: e.cost_monsterPrimium_10 = Cost(panel, "icon_gem"); break;
            case BUY_TYPE.EGG_PREMIUM: e.cost_monsterPrimium = Cost(panel, "icon_gem"); break;
            case BUY_TYPE.EGG_PREMIUM_DISCOUNT: e.cost_monsterPrimiumDiscount = Cost(panel, "icon_gem"); break;
            // For tickets the stored label is the player's count, not the price: the price is the
            // fixed last argument, 1 here and 10 for the tenfold draws.
            case BUY_TYPE.EGG_PREMIUM_TICKET: e.tkmp = Owned(panel, "icon_ticket_monster", 1); break;
            case BUY_TYPE.EGG_PREMIUM_TICKET_10: e.tkmp10 = Owned(panel, "icon_ticket_monster", 10); break;
            case BUY_TYPE.EGG_HONOR: e.cost_monsterHonor = Cost(panel, "icon_honor"); break;
            case BUY_TYPE.EGG_BASIC_TICKET: e.tkme = Owned(panel, "icon_ticket_monster_basic", 1); break;
            case BUY_TYPE.EGG_BASIC_TICKET_10: e.tkme10 = Owned(panel, "icon_ticket_monster_basic", 10); break;
            case BUY_TYPE.EST_PREMIUM_10: e.cost_itemPrimium_10 = Cost(panel, "icon_gem"); break;
            case BUY_TYPE.EST_PREMIUM: e.cost_itemPrimium = Cost(panel, "icon_gem"); break;
            case BUY_TYPE.EST_PREMIUM_DISCOUNT: e.cost_itemPrimiumDiscount = Cost(panel, "icon_gem"); break;
            case BUY_TYPE.EST_PREMIUM_TICKET: e.tkep = Owned(panel, "icon_ticket_stone", 1); break;
            case BUY_TYPE.EST_PREMIUM_TICKET_10: e.tkep10 = Owned(panel, "icon_ticket_stone", 10); break;
            case BUY_TYPE.EST_GOLD: e.cost_itemGold = Cost(panel, "icon_gold"); break;
            case BUY_TYPE.EST_BASIC_TICKET: e.tkee = Owned(panel, "icon_ticket_stone_basic", 1); break;
            case BUY_TYPE.EST_BASIC_TICKET_10: e.tkee10 = Owned(panel, "icon_ticket_stone_basic", 10); break;
            // Piece draws store both labels, cost first and owned second, because neither number
            // is fixed here. Swapping the pair would compile and show the numbers in each other's
            // place.
            case BUY_TYPE.EST_PIECE_3: (e.coat_equipment_peice_3_creating, e.equipment_piece_3) = Piece(panel, "icon_piece_3"); break;
            case BUY_TYPE.EST_PIECE_4: (e.coat_equipment_peice_4_creating, e.equipment_piece_4) = Piece(panel, "icon_piece_4"); break;
            case BUY_TYPE.EST_PIECE_5: (e.coat_equipment_peice_5_creating, e.equipment_piece_5) = Piece(panel, "icon_piece_5"); break;
            case BUY_TYPE.EGG_PREMIUM_60: e.cost_newmonster_60 = Cost(panel, "icon_gem"); break;
            case BUY_TYPE.EGG_PREMIUM_600: e.cost_newmonster_600 = Cost(panel, "icon_gem"); break;
            case BUY_TYPE.QUEST_EVENT:
                // Read from Config once, at build time. No field keeps the label, so a later
                // change of the value does not reach it.
                Cost(panel, "icon_event_item").Text = Config.event_duration_collection_box_open_cost.ToString(CultureInfo.InvariantCulture);
                break;
            case BUY_TYPE.EGG_1000_EVENT:
            case BUY_TYPE.EST_1000_EVENT:
                // These two draws show a plain word instead of an icon and amount, and leave no
                // label in the effect.
                WidgetKit.Label(panel, "Label_Store", "Store", 0f, 0f, 20, depth: 22);
                break;
        }
    }

    /// <summary>
    /// The icon spans -39 to -9 and the text starts at -4, growing rightwards from its left pivot,
    /// so longer amounts do not run into the icon.
    /// </summary>
    private static Label Cost(Transform panel, string icon)
    {
        BuyEffectBuilder.Picture(panel, "Icon_Cost", icon, -24f, 0f, 30, 30, 22);
        return WidgetKit.Label(panel, "Label_Cost", string.Empty, -4f, 0f, 24, Pivot.Left, 22);
    }

    // A ticket draw: the tickets it takes and the tickets the player has.
    private static Label Owned(Transform panel, string icon, int need)
    {
        // Writes the needed count into the cost label and lets go of it; only the owned label is
        // returned.
        Cost(panel, icon).Text = need.ToString(CultureInfo.InvariantCulture);
        return WidgetKit.Label(panel, "Label_Owned", string.Empty, 110f, 0f, 18, Pivot.Left, 22);
    }

    /// <summary>
    /// Lays out the same row as Owned but leaves the cost empty and returns it too, for the effect
    /// to fill.
    /// </summary>
    private static (Label Cost, Label Owned) Piece(Transform panel, string icon) =>
        (Cost(panel, icon), WidgetKit.Label(panel, "Label_Owned", string.Empty, 110f, 0f, 18, Pivot.Left, 22));
}
