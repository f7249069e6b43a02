/*
 * Checks that chapter records survive the trip to XML text and back, and how they treat bad input.
 * Tree builds a sample chapter set, GetXml writes it, Parse turns text into an element, and the
 * record constructors read that element. The last test leaves XML aside and checks how ChapterCopy
 * names the stages.
 */
using System.Xml;
using Game.Data;

namespace Game.Tests.Data;

[Collection(ConfigStateCollection.Name)]
public class ChapterRecordTests
{
    /// <summary>
    /// The sample covers what is easily lost: markup characters, an apostrophe, Korean text in the
    /// second name slot, and two difficulties with one stage each. The second stage sets no names
    /// and no monsters, so defaults are written as well.
    /// </summary>
    private static ChapterSet Tree()
    {
        var stage = new StageLeveling { stageCode = "FIRE_1_1_1", actionPoint = 6, monster = new[] { 5, 9 } };
        stage.nameTag[0] = "Ash & <Plains> 1";
        stage.nameTag[1] = "재의 평원 1";
        stage.info[0] = "Don't stop";
        var second = new StageLeveling { stageCode = "FIRE_1_2_1", actionPoint = 7 };
        var chapter = new Chapter
        {
            spawnType = Chapter.SPAWNTYPE.ELEMENTAL_STONE,
            spawnIndex = new[] { 1, 2, 3 },
            info = "The first chapter",
            difficulty = new[] { new ChapterDiff { stage = new[] { stage } }, new ChapterDiff { stage = new[] { second } } },
        };
        chapter.chapterName[0] = "Ash Plains";
        return new ChapterSet { elementalTag = "FIRE", recommandElemental = new[] { 4 }, chapter = new[] { chapter } };
    }

    [Fact]
    public void The_data_text_reads_back_into_the_same_tree()
    {
        var text = Tree().GetXml("    ");
        // Lists are stored as numbered attributes, one for each entry, beside a length attribute.
        Assert.Contains("' monster_0='5' monster_1='9'/>", text);
        Assert.Contains("\n\t\t\t</ChapterDiff>", text);

        var back = new ChapterSet(Parse(text));
        Assert.Equal("FIRE", back.elementalTag);
        Assert.Equal(new[] { 4 }, back.recommandElemental);
        var chapter = Assert.Single(back.chapter);
        Assert.Equal((Chapter.SPAWNTYPE.ELEMENTAL_STONE, "The first chapter", "Ash Plains"), (chapter.spawnType, chapter.info, chapter.chapterName[0]));
        Assert.Equal(new[] { 1, 2, 3 }, chapter.spawnIndex);
        Assert.Equal(2, chapter.difficulty.Length);
        var stage = Assert.Single(chapter.difficulty[0].stage);
        Assert.Equal(("FIRE_1_1_1", 6, "Ash & <Plains> 1", "재의 평원 1", "Don't stop"),
            (stage.stageCode, stage.actionPoint, stage.nameTag[0], stage.nameTag[1], stage.info[0]));
        Assert.Equal(new[] { 5, 9 }, stage.monster);
        // A name slot that was not filled comes back as an empty string, not null.
        Assert.Equal(string.Empty, stage.nameTag[14]);
        // Writing the tree again must give identical text, which also covers the second difficulty
        // and other values not compared above.
        Assert.Equal(text, back.GetXml("    "));
    }

    /// <summary>
    /// The length is written even when it is 0, and with no chapters the element still gets a line
    /// break and a closing tag. Reading it back gives an empty list.
    /// </summary>
    [Fact]
    public void Empty_lists_are_written_with_length_zero()
    {
        var text = new ChapterSet { elementalTag = "X" }.GetXml("");
        Assert.Equal("<ChapterSet elementalTag='X' recommandElementalLength='0'>\n</ChapterSet>", text);
        Assert.Empty(new ChapterSet(Parse(text)).recommandElemental);
    }

    /// <summary>
    /// MONSTR matches no spawn type and falls back to MONSTER without an exception, while ITEM
    /// shows that a correct name is really mapped and not just defaulted.
    /// </summary>
    [Theory]
    [InlineData("MONSTR", Chapter.SPAWNTYPE.MONSTER)]
    [InlineData("ITEM", Chapter.SPAWNTYPE.ITEM)]
    public void Spawn_type_names_map_and_a_misspelt_one_reads_as_monster(string name, Chapter.SPAWNTYPE expected)
    {
        using var log = new LogCapture();
        Assert.Equal(expected, new Chapter(Parse($"<Chapter spawnType='{name}' spawnIndexLength='0' info=''/>")).spawnType);
    }

    /// <summary>
    /// The announced length decides the size: with length 2, a missing or unreadable second entry
    /// becomes 0 and the list stays { 5, 0 }. A length of -3 is refused and gives an empty list.
    /// </summary>
    [Theory]
    [InlineData("monsterLength='2' monster_0='5'", new[] { 5, 0 }, "attribute 'monster_1' is missing")]
    [InlineData("monsterLength='-3'", new int[0], "out of range")]
    [InlineData("monsterLength='2' monster_0='5' monster_1='nine'", new[] { 5, 0 }, "not a whole number")]
    public void Bad_stage_lists_take_defaults_and_are_logged(string attributes, int[] expected, string logged)
    {
        using var log = new LogCapture();
        var stage = new StageLeveling(Parse($"<StageLeveling stageCode='A' actionPoint='1' {attributes}/>"));
        Assert.Equal(expected, stage.monster);
        Assert.True(log.Has(logged));
    }

    [Fact]
    public void Stage_names_are_numbered_across_the_difficulties()
    {
        var chapter = new Chapter { difficulty = Enumerable.Range(0, 3).Select(_ => new ChapterDiff { stage = Enumerable.Range(0, 5).Select(_ => new StageLeveling()).ToArray() }).ToArray() };
        // Names are held in one slot per language, so the test writes and reads the slot that LC
        // returns for the current one.
        var lc = Game.Platform.CS_OS_Support.LC();
        chapter.chapterName[lc] = "Reef";
        var db = new SC_DataBase { chapter = new[] { new ChapterSet { chapter = new[] { chapter } } } };
        db.ChapterCopy();
        var names = chapter.difficulty.SelectMany(d => d.stage).Select(s => s.nameTag[lc]).ToArray();
        // Three difficulties of five stages give Reef 1 to Reef 15. The count runs on between
        // difficulties, so the first stage of the second one is Reef 6, not Reef 1.
        Assert.Equal(Enumerable.Range(1, 15).Select(n => "Reef " + n), names);
        Assert.All(chapter.difficulty.SelectMany(d => d.stage), s => Assert.Equal(string.Empty, s.info[lc]));
    }

    /// <summary>
    /// Returns the root element, which is what the record constructors take; text that is not well
    /// formed makes LoadXml throw and so fails the test.
    /// </summary>
    private static XmlElement Parse(string text)
    {
        var document = new XmlDocument();
        document.LoadXml(text.Trim());
        return document.DocumentElement!;
    }
}
