/*
 * Checks locally whether a monster or stone draw can be paid for and stored, then starts its
 * server routine. BuyRandomEgg and BuyRandomEquipment fetch a row from SummonRows and pass it to
 * CheckDraw with the ticket stocks that apply. CheckDraw copies the row's costs into the shared
 * need fields through LoadCosts and compares them with the global state. The row's routine is
 * started only if every check passes, and nothing is deducted here.
 */
using System.Globalization;
using BUY_TYPE = Game.Shop.SC_BuyEffect.BUY_TYPE;

namespace Game.Net;

// Monster and stone draws: room first, then gold, honour, gems, tickets, fragments and event
// items; the first shortage is shown and nothing is sent. The server repeats every check.
public partial class DKServerConnect
{
    /// <summary>The player's event items (the global state's count), checked before an event box opens; linked with the server object.</summary>
    public static Func<int>? QuestEventCount { get; set; }

    /// <summary>True when the monster draw's request was started.</summary>
    public bool BuyRandomEgg(BUY_TYPE buyType)
    {
        var g = G;
        var row = SummonRows.Egg(buyType);
        if (!CheckDraw(row, buyType, stones: false, g, g.ticket_monster_honor, g.tk_monster_premium))
        {
            return false;
        }

        // CheckDraw has already returned false for a null row, so the row exists here.
        if (!StartEndpoint(row!.Routine))
        {
            return false;
        }

        // Set only once the request has started, so a refused draw leaves the flag as it was.
        g.eventPopup = true;
        return true;
    }

    /// <summary>True when the stone draw's (or the event chest's) request was started.</summary>
    public bool BuyRandomEquipment(BUY_TYPE buyType)
    {
        var g = G;
        var row = SummonRows.Stone(buyType);
        // The short circuit keeps the routine from starting after a failed check. Stone draws pay
        // with the item tickets, not the monster tickets used above.
        return CheckDraw(row, buyType, stones: true, g, g.tk_item_gold, g.tk_item_premium) && StartEndpoint(row!.Routine);
    }

    /// <summary>
    /// The order of the checks decides which dialog the player sees when several things are short.
    /// The ticket counts are parameters because the two kinds of draw use different stocks.
    /// </summary>
    private bool CheckDraw(SummonRow? row, BUY_TYPE buyType, bool stones, SC_Global g, int ticketsBasic, int ticketsPremium)
    {
        if (row == null)
        {
            // Not a draw of this summon: nothing can be sent for it.
            Log.Error($"[DKServerConnect] -> {(stones ? nameof(BuyRandomEquipment) : nameof(BuyRandomEgg))} : wrong buy type {buyType}, nothing is sent");
            return false;
        }

        // This only logs; the draw still goes through all the checks below.
        if (buyType == BUY_TYPE.EST_PIECE_6)
        {
            Log.Warning("[DKServerConnect] -> BuyRandomEquipment : EST_PIECE_6 has no local fragment check");
        }

        // Must run before the comparisons, which read the fields and not the row. Every cost is
        // overwritten, zeros included, so nothing remains from an earlier draw, and the fields
        // keep the new costs even after a refusal.
        LoadCosts(row);
        var td = TD.Ins;
        if (!HasRoom(g, stones, row.Slots))
        {
            PopupMessage.Open(
                stones ? td.T_MONSTER_ITEM_SPAWN : td.T_MONSTER_SPAWN,
                (stones ? td.M_MONSTER_ITEM_NEED_MORE_INVENTORY : td.M_MONSTER_NEED_MORE_INVENTORY) + "\n" + td.INVENTORY_ADD_STORAGE
                    + "\n(" + td.M_MONSTER_INVENTORY_SPACE_REQUIRED + " : " + Num(row.Slots) + ")",
                g.GoToShopExpansion,
                PopupButtonOption.OKAY_CANCEL);
            return false;
        }

        // Here and below the comparison is strict, so the exact amount is enough and a cost of 0
        // passes for any balance that is not negative.
        if (g.GetMoney < needGold)
        {
            g.NeedGold(needGold);
            return false;
        }

        if (g.honorPoint < needHonorPoint)
        {
            return Refuse(td.T_MONSTER_SPAWN, td.M_HONOR_POINT_GA + " (" + td.M_NEED_HONOR + " : " + Num(needHonorPoint) + ")");
        }

        if (g.GetCash < needGem)
        {
            g.NeedGem(needGem);
            return false;
        }

        if (ticketsBasic < needTkN)
        {
            return Refuse(td.T_MONSTER_SPAWN, td.M_TICKET_E + " (" + td.M_NEED_TICKET + " : " + Num(needTkN) + ")");
        }

        if (ticketsPremium < needTkP)
        {
            return Refuse(td.T_MONSTER_SPAWN, td.M_PREMIUM_TICKET_E + " (" + td.M_NEED_TICKET + " : " + Num(needTkP) + ")");
        }

        // Monster draws end here; fragment and event item costs are compared only for stone draws.
        if (!stones)
        {
            return true;
        }

        if (g.getUserElementalStonePiece3() < needEquipmentPiece3)
        {
            return Refuse(td.EQUIPMENT_CREATING_FROM_PIECE, td.EQUIPMENT_CREATING_FROM_3_PIECE_NEED + " (" + td.EQUIPMENT_PIECE_3 + " : " + Num(needEquipmentPiece3) + ")");
        }

        if (g.getUserElementalStonePiece4() < needEquipmentPiece4)
        {
            return Refuse(td.EQUIPMENT_CREATING_FROM_PIECE, td.EQUIPMENT_CREATING_FROM_4_PIECE_NEED + " (" + td.EQUIPMENT_PIECE_4 + " : " + Num(needEquipmentPiece4) + ")");
        }

        if (g.getUserElementalStonePiece5() < needEquipmentPiece5)
        {
            return Refuse(td.EQUIPMENT_CREATING_FROM_PIECE, td.EQUIPMENT_CREATING_FROM_5_PIECE_NEED + " (" + td.EQUIPMENT_PIECE_5 + " : " + Num(needEquipmentPiece5) + ")");
        }

        // The count is asked for only when the row costs event items. While QuestEventCount is
        // unset, this check is passed over and the draw goes on.
        if (needEventQuestItem > 0 && QuestEventCount is { } count && count() < needEventQuestItem)
        {
            return Refuse(td.MAIN_QUEST_EVENT, td.MAIN_QUEST_EVENT_ITEM_NEED + "\n(" + td.MAIN_QUEST_EVENT_ITEM + " : " + Num(needEventQuestItem) + ")");
        }

        return true;
    }

    private void LoadCosts(SummonRow row)
    {
        needGold = row.Gold;
        needHonorPoint = row.HonorPoint;
        needGem = row.Gem;
        needTkN = row.TicketBasic;
        needTkP = row.TicketPremium;
        needEquipmentPiece3 = row.Piece3;
        needEquipmentPiece4 = row.Piece4;
        needEquipmentPiece5 = row.Piece5;
        needEventQuestItem = row.EventItem;
    }

    /// <summary>The storage lists hold the owned records first, then empty placeholders up to the storage size.</summary>
    public static bool HasRoom(SC_Global g, bool stones, int slots)
    {
        if (stones)
        {
            var items = g.invenItem;
            // Since empty places come last, one look at the slots-th entry from the end is enough:
            // with 10 entries and 3 slots, index 7 being empty means 8 and 9 are too. Slots must
            // be at least 1, as 0 would index past the end.
            return items.Count >= slots && items[items.Count - slots].itemNo < 1;
        }

        var monsters = g.invenMonster;
        // Same test as for stones, but an empty monster place is marked by an INVEN_INDEX of -1.
        return monsters.Count >= slots && monsters[monsters.Count - slots].INVEN_INDEX == -1;
    }

    /// <summary>
    /// The constant false lets a check show its dialog and refuse the draw in one return statement.
    /// </summary>
    private static bool Refuse(string title, string text)
    {
        PopupMessage.Open(title, text, PopupButtonOption.ONE_BUTTON);
        return false;
    }

    /// <summary>
    /// The invariant culture keeps the digits and sign the same whatever the device's language.
    /// </summary>
    private static string Num(int value) => value.ToString(CultureInfo.InvariantCulture);
}
