/*
 * Checks which summon draws the facade lets start, and which single dialog explains a refusal. The
 * Draws table feeds two theories: each fills the inventory with Storage, sets a balance with Hold,
 * calls Draw, and reads the dialogs, toast and popup flag left in the world. Expected shortage
 * texts come from Shortage, so a change in the wording or the price list shows up there or in
 * Draws. Lack of room is reported ahead of lack of money, and the other tests cover the room rule
 * itself and kinds given to a draw that does not sell them.
 */
using Game.Data;
using Game.Net;
using Game.Shell;
using BUY_TYPE = Game.Shop.SC_BuyEffect.BUY_TYPE;
using static Game.Tests.Net.Facade.FacadeWorld;

namespace Game.Tests.Net.Facade;

/// <summary>
/// Classes in the same xUnit collection do not run in parallel with each other, which matters
/// because Hold writes the static DKServerConnect.QuestEventCount.
/// </summary>
[Collection(NetCollection.Name)]
public sealed class SummonCheckTests : IDisposable
{
    /// <summary>
    /// The balance a row of Draws spends. The two ticket values serve monster and stone draws
    /// alike, and None marks a draw without a price.
    /// </summary>
    public enum Cost
    {
        None,
        Gold,
        Honor,
        Gem,
        TicketBasic,
        TicketPremium,
        Piece3,
        Piece4,
        Piece5,
        EventItem,
    }

    /// <summary>
    /// xUnit creates a new instance of the class for each theory row, so balances and dialogs do
    /// not carry over between rows.
    /// </summary>
    private readonly FacadeWorld w = new();

    public void Dispose() => w.Dispose();

    /// <summary>Every draw with its storage need and its one cost, as the price list says.</summary>
    public static TheoryData<BUY_TYPE, bool, int, Cost, int> Draws => new()
    {
        { BUY_TYPE.EGG_PREMIUM_10, false, 10, Cost.Gem, Config.shop_monsterPremium_10 },
        { BUY_TYPE.EGG_PREMIUM, false, 1, Cost.Gem, Config.shop_monsterPremium },
        { BUY_TYPE.EGG_PREMIUM_DISCOUNT, false, 1, Cost.Gem, Config.shop_monsterPremiumChain },
        { BUY_TYPE.EGG_PREMIUM_TICKET, false, 1, Cost.TicketPremium, 1 },
        { BUY_TYPE.EGG_HONOR, false, 1, Cost.Honor, Config.shop_monsterNormal },
        { BUY_TYPE.EGG_BASIC_TICKET, false, 1, Cost.TicketBasic, 1 },
        { BUY_TYPE.EGG_PREMIUM_60, false, 1, Cost.Gem, Config.spawn_event_new_monster_1 },
        { BUY_TYPE.EGG_PREMIUM_600, false, 10, Cost.Gem, Config.spawn_event_new_monster_10 },
        { BUY_TYPE.EGG_PREMIUM_TICKET_10, false, 10, Cost.TicketPremium, 10 },
        { BUY_TYPE.EGG_BASIC_TICKET_10, false, 10, Cost.TicketBasic, 10 },
        { BUY_TYPE.EST_PREMIUM_10, true, 10, Cost.Gem, Config.shop_itemPremium_10 },
        { BUY_TYPE.EST_PREMIUM, true, 1, Cost.Gem, Config.shop_itemPremium },
        { BUY_TYPE.EST_PREMIUM_TICKET, true, 1, Cost.TicketPremium, 1 },
        { BUY_TYPE.EST_GOLD, true, 1, Cost.Gold, Config.shop_itemNormal },
        { BUY_TYPE.EST_BASIC_TICKET, true, 1, Cost.TicketBasic, 1 },
        { BUY_TYPE.EST_PREMIUM_DISCOUNT, true, 1, Cost.Gem, Config.shop_itemPremiumChain },
        { BUY_TYPE.EST_PIECE_3, true, 1, Cost.Piece3, Config.equipment_piece_3_creating_cost },
        { BUY_TYPE.EST_PIECE_4, true, 1, Cost.Piece4, Config.equipment_piece_4_creating_cost },
        { BUY_TYPE.EST_PIECE_5, true, 1, Cost.Piece5, Config.equipment_piece_5_creating_cost },
        { BUY_TYPE.EST_PIECE_6, true, 1, Cost.None, 0 },
        { BUY_TYPE.QUEST_EVENT, true, 1, Cost.EventItem, Config.event_duration_collection_box_open_cost },
        { BUY_TYPE.EST_PREMIUM_TICKET_10, true, 10, Cost.TicketPremium, 10 },
        { BUY_TYPE.EST_BASIC_TICKET_10, true, 10, Cost.TicketBasic, 10 },
    };

    /// <summary>
    /// The flag alone picks the entry point and the kind is passed on unchecked, which lets the
    /// last theory hand a stone kind to the monster draw.
    /// </summary>
    private bool Draw(BUY_TYPE type, bool stones) => stones ? w.Facade.BuyRandomEquipment(type) : w.Facade.BuyRandomEgg(type);

    /// <summary>
    /// Replaces both inventories and fills just the chosen one: real records first, placeholders
    /// after them. With owned 3 and free 10 the list has 13 records, and indices 3 to 12 are
    /// placeholders. The order matters because room is judged by counting back from the end of the
    /// list.
    /// </summary>
    private void Storage(bool stones, int owned, int free)
    {
        w.G.invenMonster = new List<MonsterInstance>();
        w.G.invenItem = new List<ItemInstance>();
        for (var i = 0; i < owned + free; i++)
        {
            if (stones)
            {
                w.G.invenItem.Add(i < owned ? new ItemInstance(i + 1, 3, 0) : new ItemInstance());
            }
            else
            {
                // A second argument of -1 makes a monster record a placeholder; for stones the
                // parameterless constructor does the same.
                w.G.invenMonster.Add(new MonsterInstance(i + 1, i < owned ? 0 : -1, 1, 0, 0, 0, 0, 0, 0));
            }
        }
    }

    /// <summary>
    /// Sets the balance to the amount instead of adding to it, so a second call can lower it. Other
    /// balances stay as they are, and None changes nothing.
    /// </summary>
    private void Hold(Cost cost, int amount)
    {
        var g = w.G;
        switch (cost)
        {
            case Cost.Gold: g.setUserGold(amount); break;
            case Cost.Honor: g.setUserHonorPoint(amount); break;
            case Cost.Gem: g.setUserGem(amount); break;
            // Both counters are set because the same cost is used by monster and stone rows.
            case Cost.TicketBasic: g.ticket_monster_honor = amount; g.tk_item_gold = amount; break;
            case Cost.TicketPremium: g.tk_monster_premium = amount; g.tk_item_premium = amount; break;
            case Cost.Piece3: g.setUserElementalStonePiece3(amount); break;
            case Cost.Piece4: g.setUserElementalStonePiece4(amount); break;
            case Cost.Piece5: g.setUserElementalStonePiece5(amount); break;
            // The event item has no setter on the global object here; its count is read through a
            // delegate, and a later Hold replaces that delegate with one returning the new amount.
            case Cost.EventItem: DKServerConnect.QuestEventCount = () => amount; break;
        }
    }

    /// <summary>
    /// Builds the expected title and text for a shortage. The number is the full price, not the
    /// missing part: holding 9 of 10 tickets still names 10. Gold and gems add a selling text at
    /// the end, and the event item breaks the line before its bracket. None has no shortage and
    /// throws, so callers must leave before asking for it.
    /// </summary>
    private (string title, string text) Shortage(Cost cost, int need)
    {
        var td = w.Td;
        return cost switch
        {
            Cost.Gold => (td.GOLD_NOT_ENOUGH, td.GOLD_NOT_ENOUGH + " (" + td.M_NEED_GOLD + " : " + N(need) + ")" + td.NEEDGOLD_SELLING),
            Cost.Gem => (td.GEM_NOT_ENOUGH, td.GEM_NOT_ENOUGH + " (" + td.M_NEED_GEM + " : " + N(need) + ")" + td.NEEDGEM_SELLING),
            Cost.Honor => (td.T_MONSTER_SPAWN, td.M_HONOR_POINT_GA + " (" + td.M_NEED_HONOR + " : " + N(need) + ")"),
            Cost.TicketBasic => (td.T_MONSTER_SPAWN, td.M_TICKET_E + " (" + td.M_NEED_TICKET + " : " + N(need) + ")"),
            Cost.TicketPremium => (td.T_MONSTER_SPAWN, td.M_PREMIUM_TICKET_E + " (" + td.M_NEED_TICKET + " : " + N(need) + ")"),
            Cost.Piece3 => (td.EQUIPMENT_CREATING_FROM_PIECE, td.EQUIPMENT_CREATING_FROM_3_PIECE_NEED + " (" + td.EQUIPMENT_PIECE_3 + " : " + N(need) + ")"),
            Cost.Piece4 => (td.EQUIPMENT_CREATING_FROM_PIECE, td.EQUIPMENT_CREATING_FROM_4_PIECE_NEED + " (" + td.EQUIPMENT_PIECE_4 + " : " + N(need) + ")"),
            Cost.Piece5 => (td.EQUIPMENT_CREATING_FROM_PIECE, td.EQUIPMENT_CREATING_FROM_5_PIECE_NEED + " (" + td.EQUIPMENT_PIECE_5 + " : " + N(need) + ")"),
            Cost.EventItem => (td.MAIN_QUEST_EVENT, td.MAIN_QUEST_EVENT_ITEM_NEED + "\n(" + td.MAIN_QUEST_EVENT_ITEM + " : " + N(need) + ")"),
            _ => throw new ArgumentOutOfRangeException(nameof(cost)),
        };
    }

    [Theory]
    [MemberData(nameof(Draws))]
    public void Exactly_the_price_and_the_room_pass_and_one_less_shows_that_shortage_alone(BUY_TYPE type, bool stones, int slots, Cost cost, int price)
    {
        // Everything else at 0: a draw asks for nothing but its own cost.
        Storage(stones, owned: 3, free: slots);
        Hold(cost, price);

        // Every draw of the summon screen starts its request, the event chest's included.
        var started = Draw(type, stones);
        Assert.DoesNotContain(w.Dialogs, d => d.tag != w.Td.LOGOUT); // the request itself finds no login in this world
        Assert.True(started);
        Assert.Null(w.Toast);

        // Monster draws raise the popup flag and stone draws leave it down.
        Assert.Equal(started && !stones, w.G.eventPopup);

        // EST_PIECE_6 costs nothing, so there is no amount one below its price to try.
        if (cost == Cost.None)
        {
            return;
        }

        // Drops what the first draw recorded. The inventory is not refilled, so the second draw
        // relies on the placeholders still being there; otherwise the storage dialog would appear
        // instead.
        w.Dialogs.Clear();
        // A single ticket draw now holds 0 and a ten-ticket draw holds 9.
        Hold(cost, price - 1);
        Assert.False(Draw(type, stones));
        var dialog = Assert.Single(w.Dialogs, d => d.tag != w.Td.LOGOUT);
        Assert.Equal(Shortage(cost, price), (dialog.tag, dialog.text));
    }

    [Theory]
    [MemberData(nameof(Draws))]
    public void Without_room_only_the_storage_dialog_shows_naming_the_space_the_draw_needs(BUY_TYPE type, bool stones, int slots, Cost cost, int price)
    {
        // The shared table supplies these two values, but the room check must give the same result
        // whatever the draw costs.
        _ = cost;
        _ = price;
        Storage(stones, owned: 3, free: slots - 1); // short of one slot, and of every currency
        Assert.False(Draw(type, stones));

        var td = w.Td;
        // No logout filter is needed here, since a refused draw never gets as far as the request
        // that finds no login.
        var dialog = Assert.Single(w.Dialogs);
        Assert.Equal(stones ? td.T_MONSTER_ITEM_SPAWN : td.T_MONSTER_SPAWN, dialog.tag);
        // The text names the whole draw size: a draw of 10 with 9 free slots says 10, not 1.
        Assert.Equal((stones ? td.M_MONSTER_ITEM_NEED_MORE_INVENTORY : td.M_MONSTER_NEED_MORE_INVENTORY)
            + "\n" + td.INVENTORY_ADD_STORAGE + "\n(" + td.M_MONSTER_INVENTORY_SPACE_REQUIRED + " : " + N(slots) + ")", dialog.text);
        Assert.Equal(PopupButtonOption.OKAY_CANCEL, dialog.buttonOption);
        // Compares the name of the method behind the dialog's callback without running it.
        Assert.Equal(nameof(SC_Global.GoToShopExpansion), dialog.excuteMethod!.Method.Name);
        Assert.Null(w.Toast);
    }

    /// <summary>
    /// The deciding record is at the list length minus 10. With 1 owned and 9 free that is index 0,
    /// a real record, so there is no room; with 5 and 12 it is index 7 of 17, a placeholder.
    /// </summary>
    [Theory]
    [InlineData(0, 1, false)] // shorter than the draw
    [InlineData(0, 10, true)] // exactly the draw, all placeholders
    [InlineData(1, 9, false)]
    [InlineData(5, 12, true)]
    public void There_is_room_when_the_record_the_draw_size_from_the_end_is_a_placeholder(int owned, int free, bool room)
    {
        Storage(false, owned, free);
        Assert.Equal(room, DKServerConnect.HasRoom(w.G, false, 10));
        Storage(true, owned, free);
        Assert.Equal(room, DKServerConnect.HasRoom(w.G, true, 10));
    }

    [Fact]
    public void A_stone_draw_short_of_gems_and_fragments_reports_only_the_gems()
    {
        // One placeholder is enough for a single draw, so the room check passes and the cost check
        // decides.
        Storage(true, 0, 1);
        Assert.False(w.Facade.BuyRandomEquipment(BUY_TYPE.EST_PREMIUM)); // no gems, no fragments
        var dialog = Assert.Single(w.Dialogs);
        Assert.Equal(w.Td.GEM_NOT_ENOUGH, dialog.tag);
    }

    [Theory]
    [InlineData(BUY_TYPE.EVENT_48, false)]
    [InlineData(BUY_TYPE.EGG_1000_EVENT, false)]
    [InlineData(BUY_TYPE.EST_1000_EVENT, true)]
    [InlineData(BUY_TYPE.EST_PREMIUM, false)] // a stone kind given to the monster draw
    [InlineData(BUY_TYPE.EGG_HONOR, true)]
    public void A_kind_the_draw_does_not_sell_starts_nothing_and_says_so(BUY_TYPE type, bool stones)
    {
        // Ten free slots and plenty of gems rule out room and gems as the reason for the refusal.
        Storage(stones, 0, 10);
        Hold(Cost.Gem, 100000);
        Assert.False(Draw(type, stones));
        // The list is checked without the logout filter, so this also shows that no request was
        // started. The false return is the only report.
        Assert.Empty(w.Dialogs);
        Assert.Null(w.Toast);
        Assert.False(w.G.eventPopup);
    }
}
