namespace Game.Adventure;

/// <summary>The kinds of reward card a stage hands out.</summary>
public enum CardItem
{
    NOTHING = 0,
    GOLD = 1,
    MONSTER = 2,
    ITEM = 3,
    TICKET_MONSTER_HONOR = 4,
    TICKET_MONSTER_PREMIUM = 5,
    TICKET_ITEM_GOLD = 6,
    TICKET_ITEM_PREMIUM = 7,
    UPGRADE_STONE = 8,
    SAGE_STONE = 9,
    EQUIPMENT_PIECE_3 = 10,
    EQUIPMENT_PIECE_4 = 11,
    EQUIPMENT_PIECE_5 = 12,
    FIRE_ESSENCE = 13,
    WATER_ESSENCE = 14,
    LAND_ESSENCE = 15,
    WIND_ESSENCE = 16,
    LIGHT_ESSENCE = 17,
    DARK_ESSENCE = 18,
    ACTION_POINT = 19,
    RELIC_COIN = 20,
}

/// <summary>One reward card: its kind and its count (an amount, or a catalogue row for a monster or a stone).</summary>
public sealed class EndReward
{
    public CardItem type;
    public int count;

    public EndReward(CardItem type, int count)
    {
        this.type = type;
        this.count = count;
    }
}

/// <summary>The contents of one chest step.</summary>
public sealed class ChestItem
{
    public int chestType;
    public int money;
    public int cash;
    public int stoneU;
    public int stoneS;
    public int moHTicket;
    public int moPTicket;
    public int enHTicket;
    public int enPTicket;
}
