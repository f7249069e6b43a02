/*
 * Checks the texts and lists that one monster form holds: skill names and descriptions per
 * language, seal lists, and the trip through XML. Language arrays start out absent, so a length
 * has to be set before entries can be stored, and WithNames does this in that order for languages
 * 0 and 1. Some getters and setters fall back to the current language, which is why the class runs
 * in the text-table collection.
 */
using System.Xml;
using Game.Data;
using Game.Platform;
using Game.Tests.Text;

namespace Game.Tests.Data;

[Collection(TextTableCollection.Name)]
public class MonsterRevolutionTests : TextTableTestBase
{
    /// <summary>
    /// The two lengths are separate so that a test can make the languages disagree. Entries read
    /// "en0", "en1" and "ko0", "ko1", which reveals both the language and the position returned.
    /// </summary>
    private static MonsterRevolution WithNames(int lengthLanguage0, int lengthLanguage1)
    {
        var form = new MonsterRevolution(1, 1, 1);
        form.setSkillNameLength(0, lengthLanguage0);
        form.setSkillNameLength(1, lengthLanguage1);
        for (var o = 0; o < lengthLanguage0; o++)
        {
            form.setSkillName(o, 0, "en" + o);
        }

        for (var o = 0; o < lengthLanguage1; o++)
        {
            form.setSkillName(o, 1, "ko" + o);
        }

        return form;
    }

    /// <summary>
    /// An order must fit both lengths. With 4 and 2, order 3 exists in language 0 but is refused,
    /// while order 1 fits both. A negative order or unknown language 25 gives the empty text.
    /// </summary>
    [Theory]
    [InlineData(3, 3, 2, 1, "ko2")]
    [InlineData(3, 3, 3, 1, "")]
    [InlineData(4, 2, 3, 0, "")] // the language-1 length bounds every language
    [InlineData(4, 2, 1, 0, "en1")]
    [InlineData(3, 3, 0, 25, "")]
    [InlineData(3, 3, -1, 0, "")]
    public void Skill_names_are_guarded_by_both_first_languages(int len0, int len1, int order, int lc, string expected) =>
        Assert.Equal(expected, WithNames(len0, len1).getSkillName(order, lc));

    [Fact]
    public void Current_language_is_used_for_minus_one()
    {
        CS_OS_Support.LANGUAGE = CS_OS_Support.LANGUAGE_TYPE.KOR;
        Assert.Equal("ko1", WithNames(3, 3).getSkillName(1));
    }

    [Fact]
    public void An_absent_entry_reads_and_stays_as_the_empty_text()
    {
        var form = new MonsterRevolution(1, 1, 1);
        form.setSkillInfoLength(0, 2);
        Assert.Equal(string.Empty, form.getSkillInfo(0, 0));
        // Reading has a side effect: the null entry is replaced by the empty text. Entry 1 was not
        // read and is still null.
        Assert.Equal(string.Empty, form.skillInfo_0![0]);
        Assert.Null(form.skillInfo_0[1]);
    }

    [Fact]
    public void Setters_ignore_unknown_languages_and_length_minus_one_means_language_zero()
    {
        CS_OS_Support.LANGUAGE = CS_OS_Support.LANGUAGE_TYPE.JPN;
        var form = WithNames(3, 3);
        form.setSkillName(0, 25, "x");
        Assert.Equal("en0", form.getSkillName(0, 0));
        // For a length, −1 means language 0, whereas in the name getter it means the current
        // language. JPN is current here, so the two meanings cannot be confused.
        form.setSkillNameLength(-1, 5);
        Assert.Equal(5, form.skillName_0!.Length);
        Assert.Null(form.skillName_2);
    }

    [Fact]
    public void Resize_keeps_the_first_entries_and_creates_absent_arrays()
    {
        var form = new MonsterRevolution(1, 1, 1);
        form.setSkillInfoLength(0, 5);
        form.setSkillInfo(2, 0, "kept");
        // Resizing reaches across languages: the five entries of language 0 are cut to three with
        // entry 2 kept, and the absent array of language 7 is created. A size of −1 changes
        // nothing.
        form.setSkillInfoResize(3);
        Assert.Equal(3, form.skillInfo_0!.Length);
        Assert.Equal("kept", form.skillInfo_0[2]);
        Assert.Equal(3, form.skillInfo_7!.Length);
        form.setSkillInfoResize(-1);
        Assert.Equal(3, form.skillInfo_0.Length);
    }

    [Fact]
    public void A_form_survives_its_element_with_grave_accents_for_apostrophes()
    {
        var form = WithNames(2, 2);
        // Gives the remaining languages arrays with room for two names but no text in them.
        for (var l = 2; l < CS_OS_Support.LANGUAGE_KIND; l++)
        {
            form.setSkillNameLength(l, 2);
        }

        // The apostrophe comes back as a grave accent, so this change is permanent after one round
        // trip. The brackets, ampersand and double quotes are escaped and return unchanged.
        form.setSkillName(1, 0, "Hero's <Cry> & \"Roar\"");
        form.activeSkill = new[] { 4, 9 };
        form.ActiveSkillSeal1 = new[] { 1, 2, 3, 0 };
        form.manaCost = new[] { 0, 3 };
        form.animationPath = new[] { "SkillAnimation/GenericSkill", "SkillAnimation/GenericSkill" };
        form.name[0] = "Fox & <Friend>";
        form.BonePrefabPath = "Bone/PlaceholderFigure";
        form.useBoneAnimation = true;
        // Both fractions are exact in binary, so the comparison after the text round trip needs no
        // tolerance.
        form.magicCharge = (0.25f, 0.75f);
        form.monsterType = MonsterRevolution.MonsterType.FLY;

        var text = form.GetXml("");
        Assert.StartsWith("\r\n\t\t<MonsterRevolution ", text);
        Assert.Contains("Hero`s", text);
        var back = new MonsterRevolution(Element(text));
        Assert.Equal("Hero`s <Cry> & \"Roar\"", back.getSkillName(1, 0));
        Assert.Equal("Fox & <Friend>", back.name[0]);
        Assert.Equal(new[] { 4, 9 }, back.activeSkill);
        Assert.Equal(new[] { 1, 2, 3, 0 }, back.ActiveSkillSeal1);
        Assert.Equal(new[] { 0, 3 }, back.manaCost);
        Assert.Equal(form.animationPath, back.animationPath);
        Assert.Equal((0.25f, 0.75f), back.magicCharge);
        Assert.Equal(MonsterRevolution.MonsterType.FLY, back.monsterType);
        Assert.True(back.useBoneAnimation);
        Assert.Equal("15", back.name[15]);
        // No text was set for this language, and its empty array comes back as no array at all.
        Assert.Null(back.skillName_15);
    }

    [Fact]
    public void Seal_lists_always_hold_four_entries()
    {
        // One list is too short and one too long: 5, 6, 7 is padded with 0, and a declared length
        // of 6 is cut to 4 with a log line.
        var element = Element("<MonsterRevolution ActiveSkillSeal1Length='3' ActiveSkillSeal1_0='5' ActiveSkillSeal1_1='6' ActiveSkillSeal1_2='7' PassiveSkillSeal2Length='6' />");
        using var log = new LogCapture();
        var form = new MonsterRevolution(element);
        Assert.Equal(new[] { 5, 6, 7, 0 }, form.ActiveSkillSeal1);
        Assert.Equal(4, form.PassiveSkillSeal2.Length);
        Assert.True(log.Has("only the first 4 are kept"));
        Assert.True(log.Has("attribute 'spriteName' is missing"));
    }

    private static XmlElement Element(string text)
    {
        var document = new XmlDocument();
        // The text from GetXml starts with a line break and tabs, which Trim removes before
        // parsing.
        document.LoadXml(text.Trim());
        return document.DocumentElement!;
    }
}
