using BUY_TYPE = Game.Shop.SC_BuyEffect.BUY_TYPE;

namespace Game.Shop;

/// <summary>
/// What the summon screen needs to know of each draw kind: the button that opens it, the card
/// face the production shows, its side (monster card or stone chest) and how many results it
/// brings. Costs and requests are the facade's table.
/// </summary>
public static class SummonBuyTypes
{
    /// <param name="Card">Card face; null leaves the face as it is.</param>
    public sealed record Row(BUY_TYPE Type, string Handler, string? Card, bool Monster, int Count);

    public const string CardBasic = "gahca_mon_1";
    public const string CardPremium = "gahca_mon_2";
    public const string CardTen = "gahca_mon_3";
    public const string ChestBasic = "gacha_met_1";
    public const string ChestPremium = "gacha_met_2";
    public const string ChestTen = "gacha_met_3";

    /// <summary>One row per buy-type value, in value order.</summary>
    public static readonly Row[] Rows =
    {
        new(BUY_TYPE.EGG_PREMIUM_10, "RootEggPremium10", CardTen, true, 10),
        new(BUY_TYPE.EGG_PREMIUM, "RootEggPremium", CardPremium, true, 1),
        new(BUY_TYPE.EGG_PREMIUM_DISCOUNT, "RootEggPremium", CardPremium, true, 1),
        new(BUY_TYPE.EGG_PREMIUM_TICKET, "RootEggPremiumTicket", CardPremium, true, 1),
        new(BUY_TYPE.EGG_HONOR, "RootEggHonor", CardBasic, true, 1),
        new(BUY_TYPE.EGG_BASIC_TICKET, "RootEggHonorTicket", CardBasic, true, 1),
        new(BUY_TYPE.EST_PREMIUM_10, "RootEnhPremium10", ChestTen, false, 10),
        new(BUY_TYPE.EST_PREMIUM, "RootEnhPremium", ChestPremium, false, 1),
        new(BUY_TYPE.EST_PREMIUM_TICKET, "RootEnhPremiumTicket", ChestPremium, false, 1),
        new(BUY_TYPE.EST_GOLD, "RootEnhGold", ChestBasic, false, 1),
        new(BUY_TYPE.EST_BASIC_TICKET, "RootEnhGoldTicket", ChestBasic, false, 1),
        new(BUY_TYPE.EVENT_48, "Event48h", CardPremium, true, 1),
        new(BUY_TYPE.EST_PREMIUM_DISCOUNT, "RootEnhPremium", ChestPremium, false, 1),
        new(BUY_TYPE.EGG_1000_EVENT, "RootEgg1000Event", CardPremium, true, 1),
        new(BUY_TYPE.EST_1000_EVENT, "RootEnh1000Event", ChestPremium, false, 1),
        new(BUY_TYPE.EST_PIECE_4, "Creating_Equipment_Piece_4", string.Empty, false, 1),
        new(BUY_TYPE.EST_PIECE_5, "Creating_Equipment_Piece_5", string.Empty, false, 1),
        new(BUY_TYPE.QUEST_EVENT, "RootQuestEvent", null, false, 1),
        new(BUY_TYPE.EGG_PREMIUM_60, "RootEggPremium60", CardPremium, true, 1),
        new(BUY_TYPE.EGG_PREMIUM_600, "RootEggPremium600", CardTen, true, 10),
        new(BUY_TYPE.EST_PIECE_3, "Creating_Equipment_Piece_3", string.Empty, false, 1),
        new(BUY_TYPE.EGG_PREMIUM_TICKET_10, "RootEggPremiumTicket10", CardTen, true, 10),
        new(BUY_TYPE.EST_PREMIUM_TICKET_10, "RootEnhPremiumTicket10", ChestTen, false, 10),
        new(BUY_TYPE.EST_PIECE_6, string.Empty, null, false, 1),
        new(BUY_TYPE.EGG_BASIC_TICKET_10, "RootEggHonorTicket10", CardBasic, true, 10),
        new(BUY_TYPE.EST_BASIC_TICKET_10, "RootEnhGoldTicket10", ChestBasic, false, 10),
    };

    public static Row Of(BUY_TYPE type) => Rows[(int)type];

    /// <summary>The premium monster draws, which show the monster rate table.</summary>
    public static bool ShowsMonsterRate(BUY_TYPE type) => type is BUY_TYPE.EGG_PREMIUM_10 or BUY_TYPE.EGG_PREMIUM or BUY_TYPE.EGG_PREMIUM_DISCOUNT
        or BUY_TYPE.EGG_PREMIUM_TICKET or BUY_TYPE.EGG_PREMIUM_60 or BUY_TYPE.EGG_PREMIUM_600 or BUY_TYPE.EGG_PREMIUM_TICKET_10;

    /// <summary>The premium stone draws, which show the stone rate table.</summary>
    public static bool ShowsStoneRate(BUY_TYPE type) => type is BUY_TYPE.EST_PREMIUM_10 or BUY_TYPE.EST_PREMIUM or BUY_TYPE.EST_PREMIUM_TICKET
        or BUY_TYPE.EST_PREMIUM_DISCOUNT or BUY_TYPE.EST_PREMIUM_TICKET_10;

    /// <summary>Draws that close the production at the end of their reveal instead of offering Again.</summary>
    public static bool IsOneOff(BUY_TYPE type) => type is BUY_TYPE.EVENT_48 or BUY_TYPE.EGG_1000_EVENT or BUY_TYPE.EST_1000_EVENT;

    /// <summary>The new-monster draws, which show the element of the monster on sale.</summary>
    public static bool IsNewMonster(BUY_TYPE type) => type is BUY_TYPE.EGG_PREMIUM_60 or BUY_TYPE.EGG_PREMIUM_600;
}
