/*
 * Checks the arithmetic and numbering behind guild grades and guild passives, without building a
 * screen. Tests go through the SC_Global of a ShellWorld that is created per test and disposed
 * afterwards, so a level written to its guild record stays within one test. A passive's number is
 * a hundred per line plus its place in that line, and the code, level and per-level value are
 * looked up from it.
 */
using Game.Battle;
using Game.Data;
using Game.League.Guild;
using Game.Shell;
using Game.Tests.Shell;
using P = Game.Shell.SC_Global.GUILD_PASSIVE_SKILL_TYPE;

namespace Game.Tests.League.Guild;

public sealed class GuildPassiveCatalogueTests : IDisposable
{
    private readonly ShellWorld shell = new();

    private SC_Global G => shell.Global;

    public void Dispose() => shell.Dispose();

    [Theory]
    [InlineData(-1, 0)]
    [InlineData(0, 0)]
    [InlineData(1, 112)]
    [InlineData(2, 226)]
    [InlineData(9, 1102)]
    [InlineData(10, 1217)]
    [InlineData(11, 1355)]
    [InlineData(20, 2721)]
    public void The_grade_threshold_follows_the_single_precision_formula(int grade, int threshold) =>
        Assert.Equal(threshold, G.getGuildGradeLevelUpExp(grade));

    /// <summary>
    /// The span is the difference of two thresholds and the current part is what exceeds the lower
    /// one. For 300 at grade 2, 300 - 112 = 188 and 226 - 112 = 114. Grade 0 has no lower
    /// threshold, so its span is 0.
    /// </summary>
    [Theory]
    [InlineData(50, 0, 50, 0)]
    [InlineData(50, 1, 50, 112)]
    [InlineData(300, 2, 188, 114)]
    [InlineData(1300, 11, 83, 138)]
    public void The_grade_shows_the_experience_within_it_over_its_span(int exp, int grade, int current, int span)
    {
        Assert.Equal(current, G.getGuildGradeCurrentExp(exp, grade));
        Assert.Equal(span, G.getGuildGradeExpSpan(grade));
    }

    [Theory]
    [InlineData(0, P.POWER1, 0, "p1")]
    [InlineData(3, P.POWER4, 3, "p4")]
    [InlineData(102, P.HEALTH3, 2, "d3")]
    [InlineData(203, P.INT4, 3, "i4")]
    [InlineData(7, P.HEALTH1, 0, "")]
    [InlineData(-1, P.HEALTH1, 0, "")]
    [InlineData(204, P.HEALTH1, 0, "")]
    public void A_number_names_its_passive_its_place_in_the_line_and_its_request_code(int number, P passive, int place, string code)
    {
        Assert.Equal(passive, G.getGuildPassiveSkillType(number));
        Assert.Equal(place, G.getGuildPassiveSkillArrayIndex((P)number));
        Assert.Equal(code, GuildPassives.Code(number));
    }

    [Fact]
    public void Levels_come_from_the_own_guild_record_and_values_from_the_settings()
    {
        G.getGuild_Info.guildTechDefense3 = 6;
        G.getGuild_Info.guildTechIntelligence4 = 2;

        Assert.Equal(6, G.getGuildPassiveSkill(P.HEALTH3));
        Assert.Equal(2, G.getGuildPassiveSkill(P.INT4));
        Assert.Equal(0, G.getGuildPassiveSkill((P)999));
        Assert.Equal(Config.guild_tech_efficiency_defense_3, G.guildPassive_SettingValue(P.HEALTH3));
        Assert.Equal(0f, G.guildPassive_SettingValue((P)999));

        // The battle adds the same per-level values.
        Assert.Equal(Config.guild_tech_efficiency_intelligence_2, StatBonusSource.Guild(P.INT2));
    }

    /// <summary>
    /// Positions must run from 0 to 11 in list order because they index the text tables, and the
    /// request side must accept each code as a key.
    /// </summary>
    [Fact]
    public void Every_passive_has_its_own_code_and_text_position()
    {
        Assert.Equal(12, GuildPassives.All.Select(p => p.Code).Distinct().Count());
        Assert.Equal(Enumerable.Range(0, 12), GuildPassives.All.Select(p => p.Position));
        Assert.All(GuildPassives.All, p => Assert.True(Game.Net.Api.GuildTech.IsKey(p.Code)));
    }
}
