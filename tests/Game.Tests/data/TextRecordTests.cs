/*
 * Checks records that build display text or choose it by language: enchant stones, dresses, talk
 * sets and character names. Where the language matters, a test sets CS_OS_Support.LANGUAGE before
 * it touches the record, because the members called afterwards take no language argument. That
 * setting and the text table are shared static state, which is why the class sits in the text
 * table collection.
 */
using Game.Data;
using Game.Text;
using Game.Platform;
using Game.Tests.Text;

namespace Game.Tests.Data;

// Records whose texts depend on the language or the text table.
[Collection(TextTableCollection.Name)]
public class TextRecordTests : TextTableTestBase
{
    [Fact]
    public void Enchant_text_form_gives_options_icon_and_name()
    {
        // The text is a run of option_value pieces, each closed by a slash. Critical rate is kept
        // in hundredths of a percent, so 350 prints as 3.5%, while power prints as the plain
        // number.
        var enc = EnchantInstance.GetInstance(7, 3, "pwr_120/criRat_350/");
        Assert.Equal((7L, 3), (enc.id, enc.grade));
        Assert.Equal(new[] { ("pwr", 120f), ("criRat", 350f) }, enc.ability.Select(a => (a.option, a.power)));
        Assert.Equal("j00", EnchantInstance.GetEnchantImageName(enc));
        Assert.Equal("기사의 집중 강화석", EnchantInstance.GetEnchantItemName(enc));
        Assert.Equal(TD.Ins.CRITICAL_CAHNGE + " +3.5%", EnchantAbility.GetAbilityInfo(enc.ability[1]));
        Assert.Equal(TD.Ins.POWER + " +120", EnchantAbility.GetAbilityInfo(enc.ability[0]));
    }

    /// <summary>
    /// Icon and name are found separately: an option can have an icon at a grade and still give an
    /// empty name, as hp and the unknown zzz do here.
    /// </summary>
    [Theory]
    [InlineData(2, "hp_10/", "j42", "")]
    [InlineData(6, "hp_10/", "j2", "")]
    [InlineData(1, "all_5/", "j33", "여신의 강화석")]
    [InlineData(1, "zzz_5/", "j33", "")]
    public void Enchant_icons_and_names_by_grade_and_option(int grade, string text, string icon, string name)
    {
        var enc = EnchantInstance.GetInstance(1, grade, text);
        Assert.Equal(icon, EnchantInstance.GetEnchantImageName(enc));
        Assert.Equal(name, EnchantInstance.GetEnchantItemName(enc));
    }

    [Fact]
    public void Enchant_edge_texts()
    {
        // An empty text gives the blank instance, with -1 for both id and grade, whatever id and
        // grade were passed in.
        var empty = EnchantInstance.GetInstance(9, 4, "");
        Assert.Equal((-1L, -1), (empty.id, empty.grade));
        Assert.Equal(string.Empty, EnchantInstance.GetEnchantImageName(empty));
        using var log = new LogCapture();
        // Of the three pieces only the last is usable: x is not a number and hp has no value. Bad
        // pieces are dropped one by one and do not spoil the rest.
        var bad = EnchantInstance.GetInstance(9, 4, "atk_x/hp/criPwr_200/");
        Assert.Equal(new[] { "criPwr" }, bad.ability.Select(a => a.option));
        Assert.True(log.Has("option 'atk_x'"));
        Assert.False(EnchantAbility.GetPercent("atk"));
        Assert.True(EnchantAbility.GetPercent("hpAbs"));
        Assert.Equal(string.Empty, EnchantAbility.GetAbilityName("zzz"));
    }

    [Fact]
    public void Dress_information_lists_the_present_effects()
    {
        CS_OS_Support.LANGUAGE = CS_OS_Support.LANGUAGE_TYPE.ENG;
        var dress = new Dress();
        dress.info[0] = "A coat.";
        // The colour tag follows the description even when no effect is present. Each effect that
        // has text then adds its own bracketed line, and the empty effectB adds none.
        Assert.Equal("A coat.[55ff55]", dress.info_effect);
        dress.effectA[0] = "HP +5";
        dress.effectB[0] = "";
        dress.effectC[0] = "Speed +1";
        Assert.Equal("A coat.[55ff55]\n(HP +5)\n(Speed +1)", dress.info_effect);
    }

    [Fact]
    public void Talk_sets_fill_holes_and_ignore_unknown_columns()
    {
        CS_OS_Support.LANGUAGE = CS_OS_Support.LANGUAGE_TYPE.JPN;
        var talk = new TalkSet();
        talk.setTalkLength(2, 2);
        talk.setTalk(1, "こんにちは");
        Assert.Equal("こんにちは", talk.getTalk(1));
        Assert.Equal(2, talk.getTalkArray().Length);
        // An index past the end and a column that does not exist both give an empty string instead
        // of throwing.
        Assert.Equal(string.Empty, talk.getTalk(5, 2));
        Assert.Equal(string.Empty, talk.getTalk(0, 30));
        talk.setTalkResize(1);
        Assert.Single(talk.talk_2!);
        Assert.Single(talk.talk_19!);
        Assert.Equal(string.Empty, talk.getTalk(0, 19));
    }

    [Fact]
    public void Character_names_are_listed_in_the_current_language()
    {
        CS_OS_Support.LANGUAGE = CS_OS_Support.LANGUAGE_TYPE.KOR;
        var elly = new CharacterSet { id = 1 };
        elly.name[1] = "엘리";
        using var scope = new CatalogueScope(new SC_DataBase { characterSet = new[] { elly } });
        Assert.Equal(new[] { "엘리" }, elly.GetNameList());
        // Clone shares the talk set with its source, so a change to the talks through one is seen
        // through the other.
        Assert.Same(elly.talkSet, elly.Clone().talkSet);
    }
}
