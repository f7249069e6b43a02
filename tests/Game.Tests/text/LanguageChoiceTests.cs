/*
 * Covers how the text table picks its language and when it is filled. The first access to TD.Ins
 * takes the stored code or, if there is none, the device's, stores it, sets CS_OS_Support.LANGUAGE
 * and fills the table; resetLanguage and StartInit fill it again later. All of this is static
 * state, so each test prepares the store, culture or flags before touching TD.Ins.
 */
using Game.Platform;
using Game.Text;

namespace Game.Tests.Text;

[Collection(TextTableCollection.Name)]
public sealed class LanguageChoiceTests : TextTableTestBase
{
    /// <summary>
    /// The stored code and the language in use can differ: fr-FR stores FRA but runs as ENG. CHN
    /// and IDN keep their own index and are still filled with English texts.
    /// </summary>
    [Theory]
    [InlineData("fr-FR", "FRA", CS_OS_Support.LANGUAGE_TYPE.ENG)]
    [InlineData("zh-CN", "CHN", CS_OS_Support.LANGUAGE_TYPE.CHN)]
    [InlineData("id-ID", "IDN", CS_OS_Support.LANGUAGE_TYPE.IDN)]
    [InlineData("en-US", "ENG", CS_OS_Support.LANGUAGE_TYPE.ENG)]
    [InlineData("", "ENG", CS_OS_Support.LANGUAGE_TYPE.ENG)]
    public void First_start_stores_the_device_language_and_fills_English(string culture, string code, CS_OS_Support.LANGUAGE_TYPE index)
    {
        UseDeviceCulture(culture);

        var td = TD.Ins;

        Assert.Equal(code, Store.GetString(TD.LANGUAGE_KEY, TD.NOTHING_STORED));
        Assert.Equal(index, CS_OS_Support.LANGUAGE);
        Assert.Equal((int)index, CS_OS_Support.LANGUAGE_CODE);
        Assert.Equal("Log Out", td.LOGOUT);
        Assert.Equal(TextFill.Filled, TD.LastFill);
    }

    [Fact]
    public void Later_starts_read_the_stored_code_instead_of_the_device()
    {
        // The device disagrees with the store on purpose, so VNM can only have come from the
        // stored code.
        UseDeviceCulture("ja-JP");
        Store.SetString(TD.LANGUAGE_KEY, "VNM");

        _ = TD.Ins;

        Assert.Equal("VNM", Store.GetString(TD.LANGUAGE_KEY));
        Assert.Equal(CS_OS_Support.LANGUAGE_TYPE.VNM, CS_OS_Support.LANGUAGE);
    }

    [Fact]
    public void The_global_connector_is_asked_first_when_present()
    {
        UseDeviceCulture("en-US");
        // With an en-US device, THA can only come from this delegate, which shows that it is asked
        // before the culture.
        TD.GlobalDeviceLanguage = () => "THA";

        _ = TD.Ins;

        Assert.Equal("THA", Store.GetString(TD.LANGUAGE_KEY));
    }

    [Fact]
    public void Forced_language_is_stored_and_filled_in_its_own_texts()
    {
        // Must be set before the first access. No culture or stored code is given, so Korean
        // follows from the flag alone.
        CS_OS_Support.FORCE_LANGUAGE = true;

        var td = TD.Ins;

        Assert.Equal("로그아웃", td.LOGOUT);
        Assert.Equal("KOR", Store.GetString(TD.LANGUAGE_KEY));
        Assert.Equal(CS_OS_Support.LANGUAGE_TYPE.KOR, CS_OS_Support.LANGUAGE);
        Assert.Equal(TextFill.Filled, TD.LastFill);
    }

    /// <summary>
    /// Index 0 is both English and the fallback, so lower case, unknown, empty and null codes all
    /// end there without an error.
    /// </summary>
    [Theory]
    [InlineData("ENG", 0)]
    [InlineData("KOR", 1)]
    [InlineData("JPN", 2)]
    [InlineData("CHN", 3)]
    [InlineData("TWN", 4)]
    [InlineData("IDN", 5)]
    [InlineData("THA", 6)]
    [InlineData("VNM", 7)]
    [InlineData("eng", 0)]
    [InlineData("FRA", 0)]
    [InlineData("", 0)]
    [InlineData(null, 0)]
    public void Codes_map_exactly_to_their_index(string? code, int index) =>
        Assert.Equal((CS_OS_Support.LANGUAGE_TYPE)index, TD.LanguageOf(code));

    [Fact]
    public void Switching_language_refills_the_table_and_the_same_language_does_not()
    {
        Store.SetString(TD.LANGUAGE_KEY, "ENG");
        var td = TD.Ins;
        // A marker: a fill would overwrite it, so its survival shows that no fill took place.
        td.LOGOUT = "stale";

        Assert.Equal(TextFill.AlreadyHeld, td.resetLanguage("ENG"));
        Assert.Equal("stale", td.LOGOUT);

        Assert.Equal(TextFill.Filled, td.resetLanguage("CHN"));
        // Chinese is filled with the English texts, yet the language and its code 3 below are
        // still those of CHN.
        Assert.Equal("Log Out", td.LOGOUT);
        Assert.Equal(CS_OS_Support.LANGUAGE_TYPE.CHN, TD.languageType);
        Assert.Equal(3, CS_OS_Support.LANGUAGE_CODE);

        td.LOGOUT = "stale";
        Assert.Equal(TextFill.Filled, td.resetLanguage("KOR"));
        Assert.Equal("로그아웃", td.LOGOUT);

        td.LOGOUT = "stale";
        Assert.Equal(TextFill.Filled, td.resetLanguage("ENG"));
        Assert.Equal("Log Out", td.LOGOUT);
    }

    [Fact]
    public void Waiting_room_refill_rewrites_the_table_in_the_same_language()
    {
        Store.SetString(TD.LANGUAGE_KEY, "ENG");
        var td = TD.Ins;
        td.GEM = "stale";

        // StartInit fills unconditionally, whereas resetLanguage would return AlreadyHeld for the
        // same language and keep the marker.
        td.StartInit();

        Assert.Equal("[f573d9]Gems[ffffff]", td.GEM);
    }

    [Fact]
    public void Unset_fields_stay_empty_across_fills()
    {
        Store.SetString(TD.LANGUAGE_KEY, "ENG");
        var td = TD.Ins;
        td.resetLanguage("KOR");
        td.resetLanguage("ENG");

        // Empty rather than null, even after passing through another language, so callers can join
        // these fields without a check.
        Assert.Equal("", td.MONSTER_STORAGE_INCREASED);
        Assert.Equal("", td.T_RELIC_INFO_STAT);
    }

    [Theory]
    [InlineData(CS_OS_Support.LANGUAGE_TYPE.JPN, 2)]
    [InlineData(CS_OS_Support.LANGUAGE_TYPE.VNM, 7)]
    [InlineData(CS_OS_Support.LANGUAGE_TYPE.NOT_INIT, 0)]
    public void LC_publishes_the_language_and_reads_unknown_values_as_English(CS_OS_Support.LANGUAGE_TYPE language, int expected)
    {
        CS_OS_Support.LANGUAGE = language;

        // LC does two things: it returns the index and writes it to LANGUAGE_CODE. NOT_INIT is
        // turned into 0, English.
        Assert.Equal(expected, CS_OS_Support.LC());
        Assert.Equal(expected, CS_OS_Support.LANGUAGE_CODE);
    }

    /// <summary>
    /// Chinese is split by script or region: zh-TW and zh-Hant-HK give TWN, zh-Hans gives CHN. The
    /// empty name creates the invariant culture, which counts as English. Codes without a language
    /// of their own, such as GER, are still returned as they are.
    /// </summary>
    [Theory]
    [InlineData("de-DE", "GER")]
    [InlineData("pt-BR", "POR")]
    [InlineData("es-MX", "SPA")]
    [InlineData("ru-RU", "RUS")]
    [InlineData("it-IT", "ITA")]
    [InlineData("vi-VN", "VNM")]
    [InlineData("th-TH", "THA")]
    [InlineData("ko-KR", "KOR")]
    [InlineData("zh-TW", "TWN")]
    [InlineData("zh-Hant-HK", "TWN")]
    [InlineData("zh-Hans", "CHN")]
    [InlineData("nl-NL", "DUT")]
    [InlineData("", "ENG")]
    public void Device_language_codes(string culture, string code) =>
        Assert.Equal(code, CS_OS_Support.LanguageCodeOf(new System.Globalization.CultureInfo(culture)));
}
