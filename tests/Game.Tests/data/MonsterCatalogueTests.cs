/*
 * Checks how catalogue rows are found by grade and code, counted for the book, listed by skill,
 * and written to and read from XML. A test that needs a table opens a CatalogueScope on its own
 * rows, while ThreeForms and Parse supply a row with known skills and an XML element. Fallbacks
 * are checked through a LogCapture, which has to be open before the call whose message it should
 * catch. The lookups and the visibility hook are static, so the class joins a shared collection,
 * whose tests xUnit does not run in parallel.
 */
using System.Xml;
using Game.Data;

namespace Game.Tests.Data;

[Collection(ConfigStateCollection.Name)]
public class MonsterCatalogueTests
{
    [Fact]
    public void Lookup_takes_the_first_matching_row()
    {
        var rows = Enumerable.Range(0, 41).Select(i => CatalogueScope.Row(1, i + 1)).ToArray();
        // Rows 10 and 40 carry the same grade and code, so only a search that stops at the first
        // match answers 10.
        rows[10] = CatalogueScope.Row(2, 5);
        rows[40] = CatalogueScope.Row(2, 5);
        using var scope = CatalogueScope.WithMonsters(rows);
        Assert.Equal(10, MonsterInformation.GetMonsterIndex(2, 5));
        Assert.Same(rows[10], MonsterInformation.GetMonsterInfo(2, 5));
    }

    [Fact]
    public void An_unknown_kind_has_no_row_instead_of_the_first_one()
    {
        using var scope = CatalogueScope.WithMonsters(CatalogueScope.Row(1, 1));
        using var log = new LogCapture();
        Assert.Equal(-1, MonsterInformation.GetMonsterIndex(9, 1));
        Assert.Null(MonsterInformation.GetMonsterInfo(9, 1));
        Assert.True(log.Has("no monster of grade 9 with code 1"));
    }

    [Fact]
    public void Book_size_counts_only_listed_rows_of_the_grade()
    {
        // Grade 3 has three rows, but code 2 is unlisted through dictionary 0, which leaves codes
        // 1 and 3. The grade 4 row must not count either.
        using var scope = CatalogueScope.WithMonsters(
            CatalogueScope.Row(3, 1), CatalogueScope.Row(3, 2, dictionary: 0), CatalogueScope.Row(3, 3), CatalogueScope.Row(4, 1));
        Assert.Equal(2, MonsterInformation.GetGradeCount(3));
        Assert.Equal(0, MonsterInformation.GetGradeCount(9));
    }

    /// <summary>
    /// Gives each form a different number of skills, so an expected list shows exactly which forms
    /// were joined. Only the first two forms get passives here.
    /// </summary>
    private static MonsterInformation ThreeForms()
    {
        var row = CatalogueScope.Row(3, 1);
        row.rev = new[] { new MonsterRevolution(3, 1, 1), new MonsterRevolution(3, 1, 2), new MonsterRevolution(3, 1, 3) };
        row.rev[0].activeSkill = new[] { 1, 2 };
        row.rev[1].activeSkill = new[] { 3 };
        row.rev[2].activeSkill = new[] { 4, 5, 6 };
        row.rev[0].passiveSkill = new[] { 11, 12 };
        row.rev[1].passiveSkill = new[] { 13 };
        return row;
    }

    /// <summary>
    /// The level is the index of the last form included: 1 joins forms 0 and 1 into 1, 2, 3. Below
    /// zero nothing is taken, and 9 stops at the last form instead of running past the array.
    /// </summary>
    [Theory]
    [InlineData(1, MonsterInformation.InsSkillType.ACTIVE, new[] { 1, 2, 3 })]
    [InlineData(2, MonsterInformation.InsSkillType.ACTIVE, new[] { 1, 2, 3, 4, 5, 6 })]
    [InlineData(-1, MonsterInformation.InsSkillType.ACTIVE, new int[0])]
    [InlineData(1, MonsterInformation.InsSkillType.PASSIVE, new[] { 11, 12, 13 })]
    [InlineData(9, MonsterInformation.InsSkillType.ACTIVE, new[] { 1, 2, 3, 4, 5, 6 })]
    public void Skill_lists_run_over_the_forms_in_order(int revLevel, MonsterInformation.InsSkillType type, int[] expected) =>
        Assert.Equal(expected, ThreeForms().GetSkillList(revLevel, type));

    [Fact]
    public void Hidden_passives_are_left_out_of_the_shown_list()
    {
        using var scope = CatalogueScope.WithMonsters();
        MonsterInformation.PassiveSkillVisible = id => id switch { 11 => true, 12 => false, 13 => true, _ => null };
        Assert.Equal(new[] { 11, 13 }, ThreeForms().GetPassiveSkillList_NoVisable(1));
        Assert.Empty(ThreeForms().GetPassiveSkillList_NoVisable(-1));
        // The hook has three answers: true shows, false hides, and null means the id is unknown.
        // Now 12 and 13 are unknown, so they are dropped as hidden ones are, but with a log line.
        MonsterInformation.PassiveSkillVisible = id => id == 11 ? true : null;
        using var log = new LogCapture();
        Assert.Equal(new[] { 11 }, ThreeForms().GetPassiveSkillList_NoVisable(1));
        Assert.True(log.Has("passive skill 12 is not in the catalogue"));
    }

    [Fact]
    public void A_row_reads_back_its_forms_in_document_order()
    {
        var row = ThreeForms();
        // GetXml changes the row itself: an empty element list becomes a single 0 before it is
        // written, as the next assertions show.
        row.elemental = Array.Empty<int>();
        // Attributes are written in single quotes, so the apostrophe must be escaped as well as
        // the angle brackets and ampersand, or the text would not parse again.
        row.dictionaryInformation = "It's <big> & proud";
        var text = row.GetXml("    ");
        Assert.Equal(new[] { 0 }, row.elemental);
        Assert.Contains("elemental='0'", text);

        var back = new MonsterInformation(Parse(text));
        Assert.Equal(3, back.rev.Length);
        Assert.Equal(new[] { 4, 5, 6 }, back.rev[2].activeSkill);
        Assert.Equal("It's <big> & proud", back.dictionaryInformation);
        Assert.Equal((3, 1), (back.grade, back.gradeCode));
    }

    [Fact]
    public void A_speech_set_is_kept_until_its_reader_exists()
    {
        var text = "<MonsterInformation grade='1' gradeCode='2' index='0' elemental='3' atlasPath='a' iconAtlasPath='b' dictionary='1' dictionaryInformation=''>"
            + "<MonsterRevolution/><MonsterTalk name='talk' talksRate='1' skillCount='0'/></MonsterInformation>";
        // The speech-set reader is installed once the database type is first used, so the kept
        // element is checked on its own rather than through a row.
        var talk = Parse(text).GetElementsByTagName("MonsterTalk")[0] as System.Xml.XmlElement;
        var kept = new KeptMonsterTalkElement(talk!);
        // The input had single quotes and the output has double ones, so the element is serialised
        // again and not echoed as typed.
        Assert.Contains("<MonsterTalk name=\"talk\"", kept.GetXml(""));
    }

    [Fact]
    public void An_element_row_outside_the_element_table_is_replaced()
    {
        using var log = new LogCapture();
        // One element triggers three fallbacks: code 'x' becomes 0, element 40 becomes 0, and the
        // missing form is replaced by one placeholder. Each leaves its own log line.
        var row = new MonsterInformation(Parse("<MonsterInformation grade='1' gradeCode='x' elemental='40'/>"));
        Assert.Equal(new[] { 0 }, row.elemental);
        Assert.Equal(0, row.gradeCode);
        Assert.Single(row.rev);
        Assert.True(log.Has("holds 'x', not a whole number"));
        Assert.True(log.Has("element row 40"));
        Assert.True(log.Has("has no form"));
    }

    private static XmlElement Parse(string text)
    {
        var document = new XmlDocument();
        document.LoadXml(text.Trim());
        return document.DocumentElement!;
    }
}
