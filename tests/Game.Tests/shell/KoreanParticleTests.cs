/*
 * Checks that Add_ul_lel picks the Korean object particle by the last character of a word, places
 * a colour code, and adds no particle in English. The choice rests on IsHaveSupport, which is
 * tested on single syllables.
 */
using Game.Text;
using Game.Platform;
using Game.Shell;

namespace Game.Tests.Shell;

public class KoreanParticleTests
{
    /// <summary>
    /// Latin letters and digits go through the same arithmetic: 'H' is 72 - 44032 = -43960, a
    /// multiple of 28, hence 를, while 'A' leaves a remainder, hence 을.
    /// </summary>
    [Theory]
    [InlineData("책", "책을")]
    [InlineData("사과", "사과를")]
    [InlineData("ABH", "ABH를")]
    [InlineData("HA", "HA을")]
    [InlineData("몬스터", "몬스터를")]
    [InlineData("골드 100", "골드 100을")]
    public void In_korean_the_object_particle_follows_the_last_syllable(string word, string expected)
    {
        CS_OS_Support.LANGUAGE = CS_OS_Support.LANGUAGE_TYPE.KOR;
        using var shell = new ShellWorld();

        Assert.Equal(expected, shell.Global.Add_ul_lel(word));
    }

    [Fact]
    public void The_colour_code_goes_before_the_particle_in_korean_and_before_the_word_elsewhere()
    {
        using var shell = new ShellWorld();
        var g = shell.Global;
        CS_OS_Support.LANGUAGE = CS_OS_Support.LANGUAGE_TYPE.ENG;

        Assert.Equal("[ffffff]word", g.Add_ul_lel("word", "[ffffff]"));
        CS_OS_Support.LANGUAGE = CS_OS_Support.LANGUAGE_TYPE.KOR;
        Assert.Equal("책[ffffff]을", g.Add_ul_lel("책", "[ffffff]"));
    }

    /// <summary>
    /// Counted from 가, 각 has offset 1 and 힣 has 11171, which leaves 27.
    /// </summary>
    [Theory]
    [InlineData('가', false)]
    [InlineData('각', true)]
    [InlineData('힣', true)]
    public void A_syllable_has_a_final_consonant_unless_its_offset_is_a_multiple_of_28(char syllable, bool final)
    {
        using var shell = new ShellWorld();

        Assert.Equal(final, shell.Global.IsHaveSupport(syllable));
        Assert.False(shell.Global.IsHaveSupport(string.Empty));
    }
}
