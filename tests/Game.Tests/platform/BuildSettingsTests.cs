/*
 * Checks how build settings are read and passed on to CS_OS_Support and the game version. Lookups
 * take a default and return it when a file is absent or damaged or a key is missing or mistyped,
 * logging the problem without the value. Current settings, the edition and the bundle version are
 * static, so tests that change them restore them in a finally block: the settings first, then
 * ApplyBuildSettings to carry them over.
 */
using Game.Net;
using Game.Platform;

namespace Game.Tests.Platform;

[Collection(PlatformStateCollection.Name)]
public sealed class BuildSettingsTests
{
    /// <summary>
    /// A marker placed in settings text so that the tests can search the log for leaked values.
    /// </summary>
    private const string Secret = "s3cr3t-value";

    [Fact]
    public void The_project_settings_file_holds_the_edition_defaults()
    {
        var settings = BuildSettings.LoadFromContent();

        // The defaults passed here differ from the expected values, so a silent fallback would
        // fail the test.
        Assert.Equal(CS_OS_Support.PUBLISHER_TYPE.HARROWBY, settings.GetEnum(BuildSettingKeys.PUBLISHER_TYPE, CS_OS_Support.PUBLISHER_TYPE.DEV));
        Assert.Equal(CS_OS_Support.SERVER_TYPE.DEV, settings.GetEnum(BuildSettingKeys.SERVER_TYPE, CS_OS_Support.SERVER_TYPE.WX1));
        Assert.Equal("VORPA", settings.GetString(BuildSettingKeys.GUEST_PASSWORD, string.Empty));
        Assert.NotEqual(string.Empty, NetSettings.Current.GameVersion);
        foreach (var key in new[] { BuildSettingKeys.SUB_COMMUNITY_URL_KOR, BuildSettingKeys.SUB_COMMUNITY_URL_JPN, BuildSettingKeys.SUB_COMMUNITY_URL_ENG })
        {
            Assert.True(settings.HasKey(key), key);
        }
    }

    [Fact]
    public void A_missing_file_gives_every_default_with_a_log_line()
    {
        using var folder = new TempFolder();
        using var log = new LogCapture();

        // The log capture is opened before this call because the line about the missing file is
        // written during the load.
        var settings = BuildSettings.Load(folder.File("absent.json"));

        Assert.Equal(0, settings.Count);
        Assert.Equal("VORPA", settings.GetString(BuildSettingKeys.GUEST_PASSWORD, "VORPA"));
        Assert.Equal(7, settings.GetInt("ANY", 7));
        Assert.True(log.Any("no settings file"));
    }

    [Theory]
    [InlineData("{ not json")]
    [InlineData("[1, 2]")]
    [InlineData("\"text\"")]
    public void A_damaged_file_gives_every_default_without_showing_its_content(string text)
    {
        using var folder = new TempFolder();
        // The marker goes into the file itself, so an error message that quoted the content would
        // be caught below.
        File.WriteAllText(folder.File("bad.json"), text + Secret);
        using var log = new LogCapture();

        var settings = BuildSettings.Load(folder.File("bad.json"));

        Assert.Equal(CS_OS_Support.SERVER_TYPE.DEV, settings.GetEnum("SERVER_TYPE", CS_OS_Support.SERVER_TYPE.DEV));
        Assert.Contains(log.Lines, l => l.Level == LogLevel.Error);
        Assert.DoesNotContain(log.Lines, l => l.Message.Contains(Secret, StringComparison.Ordinal));
    }

    [Fact]
    public void Missing_or_mistyped_keys_take_the_default_with_one_line_per_key_and_no_values()
    {
        // The doubled dollar sign makes single braces literal JSON, while double braces insert the
        // marker.
        var settings = BuildSettings.Parse($$"""
            {
              "TEXT_AS_NUMBER": 5,
              "NUMBER_AS_TEXT": "{{Secret}}",
              "HUGE": 99999999999,
              "FLAG": "{{Secret}}",
              "EDITION_NUMBER": "1",
              "EDITION_TYPO": "{{Secret}}",
              "GOOD": "{{Secret}}"
            }
            """);
        // Opened after parsing, so the count below covers the lookups alone.
        using var log = new LogCapture();

        // Types are not converted: the number 5 is no string. 99999999999 does not fit an int, and
        // "1" is not accepted as an edition name.
        Assert.Equal("d", settings.GetString("TEXT_AS_NUMBER", "d"));
        Assert.Equal(3, settings.GetInt("NUMBER_AS_TEXT", 3));
        Assert.Equal(3, settings.GetInt("HUGE", 3));
        Assert.True(settings.GetBool("FLAG", true));
        Assert.Equal(CS_OS_Support.PUBLISHER_TYPE.HARROWBY, settings.GetEnum("EDITION_NUMBER", CS_OS_Support.PUBLISHER_TYPE.HARROWBY));
        Assert.Equal(CS_OS_Support.PUBLISHER_TYPE.HARROWBY, settings.GetEnum("EDITION_TYPO", CS_OS_Support.PUBLISHER_TYPE.HARROWBY));
        Assert.Equal("d", settings.GetString("MISSING", "d"));
        Assert.Equal("d", settings.GetString("MISSING", "d"));
        Assert.Equal(Secret, settings.GetString("GOOD", "d"));

        // Seven keys fell back, one line each. MISSING was asked for twice but logged once, and
        // GOOD logs nothing.
        Assert.Equal(7, log.Lines.Count);
        Assert.All(log.Lines, l => Assert.Equal(LogLevel.Warning, l.Level));
        Assert.DoesNotContain(log.Lines, l => l.Message.Contains(Secret, StringComparison.Ordinal));
        Assert.Single(log.Lines, l => l.Message.Contains("'MISSING'", StringComparison.Ordinal));
    }

    [Fact]
    public void The_component_takes_the_edition_and_server_from_the_settings()
    {
        try
        {
            CS_OS_Support.ApplyBuildSettings(BuildSettings.Parse("""{ "PUBLISHER_TYPE": "DEV", "SERVER_TYPE": "QT1" }"""));
            Assert.Equal(CS_OS_Support.PUBLISHER_TYPE.DEV, CS_OS_Support.publisherType);
            Assert.Equal(CS_OS_Support.SERVER_TYPE.QT1, CS_OS_Support.server_type);

            // Empty settings set the defaults again instead of keeping the DEV and QT1 applied
            // above, so applying does not depend on what was there before.
            CS_OS_Support.ApplyBuildSettings(BuildSettings.Empty());
            Assert.Equal(CS_OS_Support.PUBLISHER_TYPE.HARROWBY, CS_OS_Support.publisherType);
            Assert.Equal(CS_OS_Support.SERVER_TYPE.DEV, CS_OS_Support.server_type);
        }
        finally
        {
            // Reload before applying, because the component copies its values from the settings it
            // is given.
            BuildSettings.Current = BuildSettings.LoadFromContent();
            CS_OS_Support.ApplyBuildSettings(BuildSettings.Current);
        }
    }

    [Fact]
    public void Reading_the_game_version_sets_the_bundle_version()
    {
        var real = NetSettings.Current;
        var cipher = real.VersionCipher;
        // The version is stored encrypted, so the test encrypts "2.0.1" with the real key and IV
        // and supplies the same pair for reading it back.
        NetSettings.Current = NetSettings.Parse($$"""{ "CipherVersionKey": "{{cipher.KEY}}", "CipherVersionIv": "{{cipher.IV}}", "GAME_VERSION": "{{cipher.encrypt("2.0.1")}}" }""");
        try
        {
            CS_OS_Support.ApplyBuildSettings(BuildSettings.Current);
            // Starting from 0 shows that the value below comes from reading the version.
            CS_OS_Support.bundleVersion = 0;

            // This call has to come before the bundle version is read, because it is what sets it.
            Assert.Equal("2.0.1", CS_OS_Support.getGameVersion());
            Assert.Equal(20108, CS_OS_Support.bundleVersion);
        }
        finally
        {
            NetSettings.Current = real;
            BuildSettings.Current = BuildSettings.LoadFromContent();
            CS_OS_Support.ApplyBuildSettings(BuildSettings.Current);
        }
    }
}
