namespace Game.Data;

// The price getters: which currency row of a cash price the current player sees.
public static partial class Config
{
    /// <summary>
    /// Index of the language in use (ENG 0, KOR 1, JPN 2, CHN 3, TWN 4, IDN 5, THA 6, VNM 7) as
    /// the platform layer reports it. While no platform layer is linked, English (0) is assumed,
    /// which is also what that layer answers before a language has been chosen.
    /// </summary>
    public static Func<int>? LanguageIndexHook;

    public static float get_price_gem_cash(int GEM_TYPE) => buyGemCash[PriceRow(), GEM_TYPE];

    public static float get_price_blackcard_cash() => blackcard_cash[PriceRow()];

    public static float get_price_platinumcard_cash() => platinum_cash[PriceRow()];

    public static float get_price_daily_monster() => spwan_daily_monster_cash[PriceRow()];

    public static float get_price_daily_elemental_stone() => spwan_daily_elemental_stone_cash[PriceRow()];

    public static float get_price_event_attendance() => fArEventAttendanceMoneyValues[PriceRow()];

    /// <summary>
    /// Takes the paid event-attendance prices of the event-attendance answer, one per currency
    /// row. The array itself becomes the field; it is not copied.
    /// </summary>
    public static void set_price_event_attendance(float[] values)
    {
        ArgumentNullException.ThrowIfNull(values);
        // A short row set would make every later price lookup fail, so refuse it here.
        if (values.Length <= currencyTypeMax)
            throw new ArgumentException(
                $"needs {currencyTypeMax + 1} prices, one per currency row, got {values.Length}", nameof(values));
        fArEventAttendanceMoneyValues = values;
    }

    private static int PriceRow() => PriceRow(LanguageIndexHook?.Invoke() ?? 0);

    /// <summary>
    /// The currency row for the given language index: a currency type past the last row, or a
    /// language without a currency row of its own, gives the US-dollar row; -1 follows the
    /// language.
    /// </summary>
    internal static int PriceRow(int languageIndex)
    {
        // The platform layer reads any index past the known languages as English.
        int language = languageIndex is >= 0 and <= 7 ? languageIndex : 0;
        if (currencyType > currencyTypeMax) return 0;
        if (language > currencyTypeMax) return 0;
        if (currencyType == -1) return language;
        // Below -1 there is no row at all; the US-dollar row keeps the shop working.
        if (currencyType < -1) return 0;
        return currencyType;
    }
}
