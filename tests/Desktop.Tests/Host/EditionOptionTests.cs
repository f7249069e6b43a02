/*
 * Pins down how a run's edition is chosen: the option's text is parsed strictly into an edition,
 * and a build setting can be replaced without touching the settings it came from.
 */
using Desktop.Host;
using Game.Platform;
using Xunit;

namespace Desktop.Tests.Host;

/// <summary>A run may play another edition than the build's: the option names it, the build settings carry it.</summary>
public sealed class EditionOptionTests
{
    [Theory]
    [InlineData("DEV", CS_OS_Support.PUBLISHER_TYPE.DEV)]
    [InlineData("HARROWBY", CS_OS_Support.PUBLISHER_TYPE.HARROWBY)]
    [InlineData("BRINDLE", CS_OS_Support.PUBLISHER_TYPE.BRINDLE)]
    public void The_option_names_an_edition(string text, CS_OS_Support.PUBLISHER_TYPE edition)
    {
        Assert.Equal(edition, HostOptions.Parse(new[] { "--edition", text }).Edition);
        // Without the option the edition is null, which differs from each named edition, DEV
        // included.
        Assert.Null(HostOptions.Parse(Array.Empty<string>()).Edition);
    }

    /// <summary>
    /// Case matters, and numbers are refused although Enum.Parse would accept them, so plain enum
    /// parsing would not pass these rows.
    /// </summary>
    [Theory]
    [InlineData("dev")]
    [InlineData("0")]
    [InlineData("7")]
    [InlineData("")]
    public void Anything_else_is_refused_with_the_choices(string text)
    {
        var refused = Assert.Throws<ArgumentException>(() => HostOptions.Parse(new[] { "--edition", text }));
        Assert.Contains("DEV, HARROWBY or BRINDLE", refused.Message);
    }

    [Fact]
    public void The_chosen_edition_replaces_the_files_and_keeps_every_other_setting()
    {
        var file = BuildSettings.Parse("{\"PUBLISHER_TYPE\": \"HARROWBY\", \"CHAT\": \"true\"}");
        var chosen = file.With(BuildSettingKeys.PUBLISHER_TYPE, "DEV");
        Assert.Equal("DEV", chosen.GetString(BuildSettingKeys.PUBLISHER_TYPE, string.Empty));
        Assert.Equal("true", chosen.GetString(BuildSettingKeys.CHAT, string.Empty));
        // With returns a changed copy: the settings parsed from the file still say HARROWBY.
        Assert.Equal("HARROWBY", file.GetString(BuildSettingKeys.PUBLISHER_TYPE, string.Empty));
    }
}
