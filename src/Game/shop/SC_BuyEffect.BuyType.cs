/*
 * Gives each draw kind a fixed number. The facade sends these kinds, so changing an existing
 * number would change what is requested; a new kind takes an unused one, the next being 26.
 * Related kinds need not be neighbours: EST_PREMIUM is 7, EST_PREMIUM_DISCOUNT 12.
 */
namespace Game.Shop;

public partial class SC_BuyEffect
{
    /// <summary>The draw kinds of the summon menu; the server facade checks and sends them.</summary>
    public enum BUY_TYPE
    {
        EGG_PREMIUM_10 = 0,
        EGG_PREMIUM = 1,
        EGG_PREMIUM_DISCOUNT = 2,
        EGG_PREMIUM_TICKET = 3,
        EGG_HONOR = 4,
        EGG_BASIC_TICKET = 5,
        EST_PREMIUM_10 = 6,
        EST_PREMIUM = 7,
        EST_PREMIUM_TICKET = 8,
        EST_GOLD = 9,
        EST_BASIC_TICKET = 10,
        EVENT_48 = 11,
        EST_PREMIUM_DISCOUNT = 12,
        EGG_1000_EVENT = 13,
        EST_1000_EVENT = 14,
        EST_PIECE_4 = 15,
        EST_PIECE_5 = 16,
        QUEST_EVENT = 17,
        EGG_PREMIUM_60 = 18,
        EGG_PREMIUM_600 = 19,
        EST_PIECE_3 = 20,
        EGG_PREMIUM_TICKET_10 = 21,
        EST_PREMIUM_TICKET_10 = 22,
        EST_PIECE_6 = 23,
        EGG_BASIC_TICKET_10 = 24,
        EST_BASIC_TICKET_10 = 25,
    }
}
