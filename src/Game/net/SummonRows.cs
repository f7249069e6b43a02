using BUY_TYPE = Game.Shop.SC_BuyEffect.BUY_TYPE;

namespace Game.Net;

/// <summary>What one draw costs and fills, and the summon starter that sends it; prices are read from <see cref="Config"/> at draw time.</summary>
public sealed record SummonRow(
    int Slots,
    Action<CS_ServerAction> Routine,
    int Gold = 0,
    int HonorPoint = 0,
    int Gem = 0,
    int TicketBasic = 0,
    int TicketPremium = 0,
    int Piece3 = 0,
    int Piece4 = 0,
    int Piece5 = 0,
    int EventItem = 0);

/// <summary>The draw tables of the monster and the stone summons.</summary>
public static class SummonRows
{
    /// <summary>The row of a monster draw, or null for a kind the monster summon does not sell.</summary>
    public static SummonRow? Egg(BUY_TYPE buyType) => buyType switch
    {
        BUY_TYPE.EGG_PREMIUM_10 => new(10, s => s.monster_spawn_premium_10(), Gem: Config.shop_monsterPremium_10),
        BUY_TYPE.EGG_PREMIUM => new(1, s => s.monster_spawn_premium_1(), Gem: Config.shop_monsterPremium),
        BUY_TYPE.EGG_PREMIUM_DISCOUNT => new(1, s => s.monster_spawn_premium_1_discount(), Gem: Config.shop_monsterPremiumChain),
        BUY_TYPE.EGG_PREMIUM_TICKET => new(1, s => s.monster_spawn_premium_1_ticket(), TicketPremium: 1),
        BUY_TYPE.EGG_HONOR => new(1, s => s.monster_spawn_honor_1(), HonorPoint: Config.shop_monsterNormal),
        BUY_TYPE.EGG_BASIC_TICKET => new(1, s => s.monster_spawn_honor_1_ticket(), TicketBasic: 1),
        BUY_TYPE.EGG_PREMIUM_60 => new(1, s => s.monster_spawn_fire_1(), Gem: Config.spawn_event_new_monster_1),
        BUY_TYPE.EGG_PREMIUM_600 => new(10, s => s.monster_spawn_fire_10(), Gem: Config.spawn_event_new_monster_10),
        BUY_TYPE.EGG_PREMIUM_TICKET_10 => new(10, s => s.monster_spawn_premium_10_ticket(), TicketPremium: 10),
        BUY_TYPE.EGG_BASIC_TICKET_10 => new(10, s => s.monster_spawn_honor_10_ticket(), TicketBasic: 10),
        _ => null,
    };

    /// <summary>The row of a stone draw, or null for a kind the stone summon does not sell.</summary>
    public static SummonRow? Stone(BUY_TYPE buyType) => buyType switch
    {
        BUY_TYPE.EST_PREMIUM_10 => new(10, s => s.monster_item_spawn_premium_10(), Gem: Config.shop_itemPremium_10),
        BUY_TYPE.EST_PREMIUM => new(1, s => s.monster_item_spawn_premium_1(), Gem: Config.shop_itemPremium),
        BUY_TYPE.EST_PREMIUM_TICKET => new(1, s => s.monster_item_spawn_premium_1_ticket(), TicketPremium: 1),
        BUY_TYPE.EST_GOLD => new(1, s => s.monster_item_spawn_gold_1(), Gold: Config.shop_itemNormal),
        BUY_TYPE.EST_BASIC_TICKET => new(1, s => s.monster_item_spawn_gold_1_ticket(), TicketBasic: 1),
        BUY_TYPE.EST_PREMIUM_DISCOUNT => new(1, s => s.monster_item_spawn_premium_1_discount(), Gem: Config.shop_itemPremiumChain),
        BUY_TYPE.EST_PIECE_3 => new(1, s => s.monster_item_spawn_equipment_piece_3(), Piece3: Config.equipment_piece_3_creating_cost),
        BUY_TYPE.EST_PIECE_4 => new(1, s => s.monster_item_spawn_equipment_piece_4(), Piece4: Config.equipment_piece_4_creating_cost),
        BUY_TYPE.EST_PIECE_5 => new(1, s => s.monster_item_spawn_equipment_piece_5(), Piece5: Config.equipment_piece_5_creating_cost),
        // No shortage text exists for grade 6: the server alone checks those fragments.
        BUY_TYPE.EST_PIECE_6 => new(1, s => s.monster_item_spawn_equipment_piece_6()),
        BUY_TYPE.QUEST_EVENT => new(1, s => s.event_duration_collection_box_open_doing(), EventItem: Config.event_duration_collection_box_open_cost),
        BUY_TYPE.EST_PREMIUM_TICKET_10 => new(10, s => s.monster_item_spawn_premium_10_ticket(), TicketPremium: 10),
        BUY_TYPE.EST_BASIC_TICKET_10 => new(10, s => s.monster_item_spawn_gold_10_ticket(), TicketBasic: 10),
        _ => null,
    };
}
