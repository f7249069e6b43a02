/*
 * Checks how Config turns a currency type and a language into one price row, and how each price
 * getter then reads its own table at that row. The prices live in static Config state, so the
 * constructor copies that state before a test and Dispose writes it back after it; xUnit builds a
 * new instance for every test case. The shared collection keeps these tests from running in
 * parallel with other classes that belong to it. Tests that go through the getters set the
 * currency type and the language hook first, because the getters take neither as an argument.
 */
using Game.Data;

namespace Game.Tests.Data;

[Collection(ConfigStateCollection.Name)]
public sealed class RegionalPriceTests : IDisposable
{
    /// <summary>
    /// The same numbers serve as currency type, language index and price row. Only rows 0 to 4
    /// exist, so THA (6) is a language without a row.
    /// </summary>
    private const int ENG = 0, KOR = 1, JPN = 2, CHN = 3, TWN = 4, THA = 6;

    private readonly int savedCurrencyType = Config.currencyType;
    private readonly Func<int>? savedHook = Config.LanguageIndexHook;
    /// <summary>
    /// The reference is enough here, because set_price_event_attendance swaps the whole array. The
    /// other tables are overwritten in place by a test and need real copies.
    /// </summary>
    private readonly float[] savedAttendance = Config.fArEventAttendanceMoneyValues;
    private readonly float[][] savedRows;
    private readonly float[,] savedGemCash = (float[,])Config.buyGemCash.Clone();

    public RegionalPriceTests()
    {
        savedRows = PriceArrays().Select(a => (float[])a.Clone()).ToArray();
    }

    public void Dispose()
    {
        Config.currencyType = savedCurrencyType;
        Config.LanguageIndexHook = savedHook;
        Config.fArEventAttendanceMoneyValues = savedAttendance;
        var arrays = PriceArrays();
        // Values are copied back into the existing arrays, so Config keeps the same array objects.
        // This relies on PriceArrays listing them in the same order as when savedRows was filled.
        for (int i = 0; i < arrays.Length; i++) savedRows[i].CopyTo(arrays[i], 0);
        // Array.Copy treats a two-dimensional array as one run of elements, so Length covers every
        // row and pack.
        Array.Copy(savedGemCash, Config.buyGemCash, savedGemCash.Length);
    }

    /// <summary>
    /// The order matters: the getter test derives its expected hundreds from an array's position in
    /// this list.
    /// </summary>
    private static float[][] PriceArrays() =>
    [
        Config.blackcard_cash, Config.platinum_cash, Config.spwan_daily_monster_cash,
        Config.spwan_daily_elemental_stone_cash,
    ];

    private static void SetPlayer(int currencyType, int language)
    {
        Config.currencyType = currencyType;
        Config.LanguageIndexHook = () => language;
    }

    [Theory]
    [InlineData(KOR, KOR, 1)]
    [InlineData(JPN, JPN, 2)]
    [InlineData(TWN, TWN, 4)]
    [InlineData(ENG, ENG, 0)]
    [InlineData(ENG, CHN, 0)]
    // A language without a currency row of its own gives dollars whatever the currency type.
    [InlineData(KOR, THA, 0)]
    [InlineData(TWN, 7, 0)]
    // A currency type past the last row gives dollars.
    [InlineData(7, KOR, 0)]
    [InlineData(5, ENG, 0)]
    // -1 follows the language.
    [InlineData(-1, KOR, 1)]
    [InlineData(-1, TWN, 4)]
    [InlineData(-1, THA, 0)]
    // The platform reads an unknown language index as English.
    [InlineData(-1, 9, 0)]
    [InlineData(-1, -3, 0)]
    // No row exists below -1; dollars instead of a failed lookup.
    [InlineData(-2, KOR, 0)]
    public void Row_follows_currency_type_and_language(int currencyType, int language, int row)
    {
        Config.currencyType = currencyType;
        Assert.Equal(row, Config.PriceRow(language));
    }

    [Theory]
    [InlineData(KOR, KOR, 1)]
    [InlineData(TWN, TWN, 4)]
    [InlineData(KOR, THA, 0)]
    [InlineData(-1, JPN, 2)]
    public void Every_getter_reads_its_own_array_at_the_chosen_row(int currencyType, int language, int row)
    {
        // Give every array distinct values so that a getter reading the wrong one is caught.
        var arrays = PriceArrays();
        // Array 2, row 4 gets 100 * 3 + 4 = 304, for example. The gem table below runs from 1000
        // to 1045 and attendance from 500 to 504, so no two cells share a value.
        for (int a = 0; a < arrays.Length; a++)
            for (int r = 0; r < arrays[a].Length; r++) arrays[a][r] = 100 * (a + 1) + r;
        for (int r = 0; r < 5; r++)
            for (int pack = 0; pack < 6; pack++) Config.buyGemCash[r, pack] = 1000 + 10 * r + pack;
        Config.set_price_event_attendance([500, 501, 502, 503, 504]);
        SetPlayer(currencyType, language);

        Assert.Equal(100 + row, Config.get_price_blackcard_cash());
        Assert.Equal(200 + row, Config.get_price_platinumcard_cash());
        Assert.Equal(300 + row, Config.get_price_daily_monster());
        Assert.Equal(400 + row, Config.get_price_daily_elemental_stone());
        Assert.Equal(500 + row, Config.get_price_event_attendance());
        for (int pack = 0; pack < 6; pack++)
            Assert.Equal(1000 + 10 * row + pack, Config.get_price_gem_cash(pack));
    }

    /// <summary>
    /// These expectations are the values Config starts with, so they hold only if every test that
    /// overwrites a table puts it back.
    /// </summary>
    [Fact]
    public void Built_in_prices_by_language()
    {
        SetPlayer(JPN, JPN);
        Assert.Equal(3333f, Config.get_price_gem_cash(3));
        SetPlayer(TWN, TWN);
        Assert.Equal(299f, Config.get_price_blackcard_cash());
        SetPlayer(ENG, THA);
        Assert.Equal(9.99f, Config.get_price_platinumcard_cash());
        Assert.Equal(0.99f, Config.get_price_daily_monster());
    }

    /// <summary>
    /// With no hook, currency type 1 still picks the won row, since English has a row of its own.
    /// Type -1 follows the language and lands on row 0.
    /// </summary>
    [Fact]
    public void Without_a_platform_layer_the_language_is_english()
    {
        Config.LanguageIndexHook = null;
        Config.currencyType = KOR;
        Assert.Equal(11000f, Config.get_price_blackcard_cash());
        Config.currencyType = -1;
        Assert.Equal(9.99f, Config.get_price_blackcard_cash());
    }

    [Fact]
    public void Event_attendance_prices_take_the_answers_array_itself()
    {
        float[] prices = [8.99f, 11000f, 999f, 55.55f, 249f];
        Config.set_price_event_attendance(prices);
        SetPlayer(KOR, KOR);

        Assert.Same(prices, Config.fArEventAttendanceMoneyValues);
        Assert.Equal(11000f, Config.get_price_event_attendance());
    }

    /// <summary>
    /// One price is needed for each of the five rows, so four are refused. Assert.Throws wants the
    /// exact exception type, and the last assertion shows that a refused call leaves the old array
    /// in place.
    /// </summary>
    [Fact]
    public void Event_attendance_prices_refuse_a_short_or_missing_row_set()
    {
        var before = Config.fArEventAttendanceMoneyValues;

        Assert.Throws<ArgumentNullException>(() => Config.set_price_event_attendance(null!));
        Assert.Throws<ArgumentException>(() => Config.set_price_event_attendance([1f, 2f, 3f, 4f]));
        Assert.Same(before, Config.fArEventAttendanceMoneyValues);
    }
}
