/*
 * Pins how ClientSettingValues turns one loosely typed JSON value into a whole number, long,
 * float, flag, text or price. Each case goes through One, which wraps a raw JSON fragment as the
 * value of key "k", and then reads that key with the method under test. Numeric readers accept a
 * JSON number or a string holding one and answer 0 for anything they cannot read, while Price and
 * the constructor throw ClientSettingFailure instead.
 */
using System.Text.Json;
using Game.Data;

namespace Game.Tests.Data;

// Pure readings of one value; no Config state involved.
public class ClientSettingValueTests
{
    /// <summary>
    /// The argument is raw JSON, so a string value needs its own quotes: 12 is a number and "12" in
    /// quotes is text. Clone detaches the element from its JsonDocument, so the values do not
    /// depend on the document's lifetime.
    /// </summary>
    private static ClientSettingValues One(string jsonValue) =>
        new(JsonDocument.Parse("{\"k\":" + jsonValue + "}").RootElement.Clone());

    private static readonly ClientSettingValues Empty = new(JsonDocument.Parse("{}").RootElement.Clone());

    /// <summary>
    /// 2147483648 is int.MaxValue + 1, so it overflows to 0 rather than wrapping. 1e3 is integral
    /// in value but not in plain digits, and also reads as 0.
    /// </summary>
    [Theory]
    [InlineData("12", 12)]
    [InlineData("\"12\"", 12)]
    [InlineData("-1", -1)]
    [InlineData("2.5", 0)]
    [InlineData("\"2.5\"", 0)]
    [InlineData("\" 7\"", 0)]
    [InlineData("\"7a\"", 0)]
    [InlineData("1e3", 0)]
    [InlineData("true", 0)]
    [InlineData("null", 0)]
    [InlineData("\"\"", 0)]
    [InlineData("2147483648", 0)]
    [InlineData("{\"a\":1}", 0)]
    public void Whole_reads_base_ten_integers_only(string json, int expected)
    {
        var v = One(json);
        Assert.Equal(expected, v.Whole("k"));
        Assert.Equal((float)expected, v.WholeAsDecimal("k"));
        Assert.Equal((long)expected, v.WholeAsLong("k"));
    }

    [Theory]
    [InlineData("5000000000", 5000000000L)]
    [InlineData("\"-42\"", -42L)]
    [InlineData("4.0", 0L)]
    [InlineData("\"x\"", 0L)]
    public void Long_reads_64_bit_integers(string json, long expected)
    {
        Assert.Equal(expected, One(json).Long("k"));
        // Past the 32-bit range the whole reading fails, and so does its widened form.
        if (expected > int.MaxValue) Assert.Equal(0L, One(json).WholeAsLong("k"));
    }

    [Theory]
    [InlineData("12.5", 12.5f)]
    [InlineData("\"0.2\"", 0.2f)]
    [InlineData("-3", -3f)]
    [InlineData("1e2", 100f)]
    [InlineData("\"abc\"", 0f)]
    // Values that are not finite floats would defeat every clamp and timer; they read as 0.
    [InlineData("\"NaN\"", 0f)]
    [InlineData("\"Infinity\"", 0f)]
    [InlineData("1e50", 0f)]
    public void Decimal_reads_invariant_floats(string json, float expected) =>
        Assert.Equal(expected, One(json).Decimal("k"));

    /// <summary>
    /// The value must be spelled exactly 1, as a number or a string; JSON true and 1.0 both read as
    /// false.
    /// </summary>
    [Theory]
    [InlineData("1", true)]
    [InlineData("\"1\"", true)]
    [InlineData("0", false)]
    [InlineData("2", false)]
    [InlineData("true", false)]
    [InlineData("1.0", false)]
    public void Flag_is_true_only_for_one(string json, bool expected) => Assert.Equal(expected, One(json).Flag("k"));

    [Theory]
    [InlineData("\"GOL:5000\"", "GOL:5000")]
    [InlineData("12", "12")]
    [InlineData("2.50", "2.50")]
    [InlineData("\"퀘스트\"", "퀘스트")]
    public void Text_is_the_value_unchanged(string json, string expected) => Assert.Equal(expected, One(json).Text("k"));

    [Fact]
    public void Absent_keys_read_as_the_absent_value_of_their_kind()
    {
        Assert.Equal(0, Empty.Whole("k"));
        Assert.Equal(0L, Empty.Long("k"));
        Assert.Equal(0f, Empty.Decimal("k"));
        Assert.False(Empty.Flag("k"));
        Assert.Equal("", Empty.Text("k"));
    }

    /// <summary>
    /// The first three characters are the code and everything after the fourth is the amount, so
    /// "HOR-50" gives 50, not -50.
    /// </summary>
    [Theory]
    [InlineData("GOL:5000", "GOL", 5000)]
    [InlineData("GEM:300", "GEM", 300)]
    // The fourth character is skipped unread, whatever it is.
    [InlineData("HOR-50", "HOR", 50)]
    [InlineData("XYZ:0", "XYZ", 0)]
    public void Price_text_splits_code_and_amount(string text, string code, int amount) =>
        Assert.Equal((code, amount), One(JsonSerializer.Serialize(text)).Price("k"));

    /// <summary>
    /// "GEM:" has a separator but no digits after it, and "GEM:3.5" fails because the amount must
    /// be whole. The key in the failure tells which setting was malformed.
    /// </summary>
    [Theory]
    [InlineData("GEM")]
    [InlineData("GEM:")]
    [InlineData("GEM:3.5")]
    [InlineData("GEM:abc")]
    [InlineData("")]
    public void Malformed_price_text_fails_with_its_key(string text)
    {
        var failure = Assert.Throws<ClientSettingFailure>(() => One(JsonSerializer.Serialize(text)).Price("k"));
        Assert.Equal("k", failure.Key);
    }

    [Fact]
    public void Absent_price_text_fails()
    {
        Assert.Equal("k", Assert.Throws<ClientSettingFailure>(() => Empty.Price("k")).Key);
    }

    /// <summary>
    /// JsonElement.GetProperty matches the last duplicate, so a lookup built directly on it would
    /// return 2 here.
    /// </summary>
    [Fact]
    public void A_repeated_key_keeps_its_first_value()
    {
        var v = new ClientSettingValues(JsonDocument.Parse("{\"k\":1,\"k\":2}").RootElement.Clone());
        Assert.Equal(1, v.Whole("k"));
    }

    [Theory]
    [InlineData("[]")]
    [InlineData("\"text\"")]
    [InlineData("3")]
    public void Only_an_object_is_a_client_setting_object(string json) =>
        Assert.Throws<ClientSettingFailure>(() => new ClientSettingValues(JsonDocument.Parse(json).RootElement.Clone()));
}
