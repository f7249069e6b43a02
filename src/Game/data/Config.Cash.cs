namespace Game.Data;

// Real-money prices by currency row (0 US dollar, 1 Korean won, 2 Japanese yen, 3 Chinese yuan,
// 4 New Taiwan dollar), the gem packs and what the monthly cards grant.
public static partial class Config
{
    // The player's currency row; the client-setting reader sets it from the interface language.
    // -1 makes the price getters use the language index as the row.
    public static int currencyType = 0;

    // Highest valid currency row.
    public const int currencyTypeMax = 4;

    // The black card (a monthly gem card) and the platinum card.
    public static readonly float[] blackcard_cash = { 9.99f, 11000f, 1111f, 66.66f, 299f };
    public static readonly float[] platinum_cash = { 9.99f, 11000f, 1111f, 66.66f, 299f };

    // The once-a-day premium monster and premium stone summon packs.
    public static readonly float[] spwan_daily_monster_cash = { 0.99f, 1100f, 111f, 6.66f, 29f };
    public static readonly float[] spwan_daily_elemental_stone_cash = { 0.99f, 1100f, 111f, 6.66f, 29f };

    // Price of each of the six gem packs: [currency row, pack].
    public static readonly float[,] buyGemCash =
    {
        { 2.99f, 4.99f, 9.99f, 29.99f, 49.99f, 99.99f },
        { 3300f, 5500f, 11000f, 33000f, 55000f, 110000f },
        { 333f, 555f, 1111f, 3333f, 5555f, 11111f },
        { 19.99f, 33.33f, 66.66f, 199.99f, 333.33f, 666.66f },
        { 89f, 149f, 299f, 888f, 1499f, 2999f },
    };

    // Gems and bonus gems of each gem pack.
    public static int[] buyGemGet = { 27, 45, 90, 270, 450, 900 };
    public static int[] buyGemBonus = { 0, 0, 0, 50, 100, 250 };

    // What the platinum card gives each day, quoted in the shop texts.
    public static int platinum_card_day_action_point = 30;
    public static int platinum_card_day_stage_clear_ticket = 10;
    public static int platinum_card_day_subjugation_ticket = 10;

    // Gems the black card gives at purchase and each day.
    public static int blackcard_gem_first = 100;
    public static int blackcard_gem_day = 10;

    // Price of the paid event attendance by currency row; replaced as a whole by
    // set_price_event_attendance when the event-attendance answer arrives.
    public static float[] fArEventAttendanceMoneyValues = { 9.99f, 11000f, 1111f, 66.66f, 299f };

    // VIP points the event attendance adds, taken from the same answer.
    public static int event_attendance_vip_point_add = 1;
}
