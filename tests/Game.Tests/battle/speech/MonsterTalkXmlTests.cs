/*
 * Checks how sets of monster lines are written to XML, read back, copied and loaded from the
 * catalogues. GetXml and the MonsterTalk constructor are tested as a pair, so that a set survives
 * the round trip with its special characters. Damaged input must not throw: the reader fills in
 * defaults, keeps what it could read and logs what it dropped, which the tests see through
 * LogCapture. PresetXml and ReadPresets do the same for a whole file of sets.
 */
using System.Xml;
using Game.Battle;
using Game.Data;
using Game.Tests.Data;
using Xunit;

namespace Game.Tests.Battle.Speech;

// The catalogue test reads the content folder, which another test of the collection moves.
[Collection(ConfigStateCollection.Name)]
public sealed class MonsterTalkXmlTests
{
    /// <summary>
    /// The fragment is wrapped in a root and its first child is returned. Text in front of the
    /// element would make the cast fail, so callers trim the output of GetXml first.
    /// </summary>
    private static XmlElement Element(string xml)
    {
        var document = new XmlDocument();
        document.LoadXml("<Root>" + xml + "</Root>");
        return (XmlElement)document.DocumentElement!.FirstChild!;
    }

    /// <summary>
    /// Fills only the first two columns, the second with Korean text to show that it survives the
    /// round trip.
    /// </summary>
    private static MonsterTalkSet Line(string english, bool needMaster = false)
    {
        var line = new MonsterTalkSet { needMaster = needMaster };
        line.talk[0] = english;
        line.talk[1] = "안녕 " + english;
        return line;
    }

    [Fact]
    public void A_set_reads_back_with_apostrophes_ampersands_and_brackets_and_without_line_breaks()
    {
        var set = new MonsterTalk { name = "  Brave & 'bold'  ", talksRate = 0.25f, skillCount = 3 };
        // Line breaks are removed without a space in their place, so the second line comes back as
        // "Twolineshere". Spaces at the ends of names and lines are trimmed.
        set.battleStart = new[] { Line("Let's go, <master> & friends!"), Line("Two\r\nlines\nhere", needMaster: true) };
        set.attack5 = new[] { Line("Six") };
        set.dead = new[] { Line("  So long  ") };

        var text = set.GetXml("    ");
        Assert.Contains("Let&apos;s go, &lt;master&gt; &amp; friends!", text, StringComparison.Ordinal);
        var back = new MonsterTalk(Element(text.Trim()));

        Assert.Equal(("Brave & 'bold'", 0.25f, 3), (back.name, back.talksRate, back.skillCount));
        Assert.Equal(new[] { "Let's go, <master> & friends!", "Twolineshere" }, back.battleStart.Select(l => l.talk[0]));
        Assert.Equal(new[] { false, true }, back.battleStart.Select(l => l.needMaster));
        Assert.Equal("안녕 Six", back.attack5[0].talk[1]);
        Assert.Equal("So long", back.dead[0].talk[0]);
        // A line read back has the full number of columns, even where only two were filled.
        Assert.Equal(MonsterTalkSet.Columns, back.dead[0].talk.Count);
        Assert.Empty(back.hit);
        // Writing, reading and writing again must give the same text, whichever indent was used in
        // between.
        Assert.Equal(back.GetXml("    "), new MonsterTalk(Element(back.GetXml("").Trim())).GetXml("    "));
    }

    [Fact]
    public void A_copy_has_its_own_lists_whose_lines_share_their_columns()
    {
        var set = new MonsterTalk { name = "n", talksRate = 0.5f, skillCount = 2, hit = new[] { Line("Ow", needMaster: true) } };
        var copy = set.Clone();
        Assert.Equal(("n", 0.5f, 2), (copy.name, copy.talksRate, copy.skillCount));
        Assert.NotSame(set.hit, copy.hit);
        Assert.NotSame(set.hit[0], copy.hit[0]);
        // The copy goes two levels deep: the arrays and line objects are new, but the list of
        // columns is shared. Changing a text through the copy therefore changes it in the source
        // set too.
        Assert.Same(set.hit[0].talk, copy.hit[0].talk);
        Assert.True(copy.hit[0].needMaster);
    }

    /// <summary>
    /// Each row holds the XML, a part of the expected log message and a check of the result. In the
    /// last two, the announced length is compared with the lines present: 3 announced with 2
    /// present keeps both, while 1 announced with 2 present keeps only the first.
    /// </summary>
    public static TheoryData<string, string, Action<MonsterTalk>> Damaged => new()
    {
        {
            "<MonsterTalk talksRate='0.5'><hit length='1'><MonsterTalkSet needMaster='true' talk0='Ow'/></hit></MonsterTalk>",
            "attribute 'name' is missing",
            t =>
            {
                // A missing name becomes "new talk set" and a missing skillCount becomes 0, while
                // the list that is present is still read in full.
                Assert.Equal(("new talk set", 0.5f, 0), (t.name, t.talksRate, t.skillCount));
                Assert.True(t.hit[0].needMaster);
                Assert.Equal(new[] { "Ow", string.Empty }, t.hit[0].talk.Take(2));
            }
        },
        {
            "<MonsterTalk name='n' talksRate='x' skillCount='1'/>",
            "list 'dead' is missing",
            t =>
            {
                // A rate that is not a number falls back to 1, and missing lists become empty, not
                // null.
                Assert.Equal(1f, t.talksRate);
                Assert.Empty(t.battleStart);
                Assert.Empty(t.dead);
            }
        },
        {
            "<MonsterTalk name='n' talksRate='1' skillCount='0'><dead length='3'><MonsterTalkSet needMaster='False' talk0='a'/><MonsterTalkSet talk0='b'/></dead></MonsterTalk>",
            "announces 3 lines but holds 2",
            t => Assert.Equal(new[] { "a", "b" }, t.dead.Select(l => l.talk[0]))
        },
        {
            "<MonsterTalk name='n' talksRate='1' skillCount='0'><dead length='1'><MonsterTalkSet needMaster='False' talk0='a'/><MonsterTalkSet talk0='b'/></dead></MonsterTalk>",
            "attribute 'talk1' is missing",
            t => Assert.Equal(new[] { "a" }, t.dead.Select(l => l.talk[0]))
        },
    };

    [Theory]
    [MemberData(nameof(Damaged))]
    public void An_incomplete_set_reads_with_defaults_and_says_what_it_dropped(string xml, string logged, Action<MonsterTalk> check)
    {
        // The capture has to begin before the set is built, because the constructor itself writes
        // the messages.
        using var log = new LogCapture();
        check(new MonsterTalk(Element(xml)));
        Assert.True(log.Has(logged), string.Join("\n", log.Lines.Select(l => l.message)));
    }

    [Fact]
    public void A_preset_file_that_breaks_off_keeps_the_sets_before_the_fault()
    {
        var good = new MonsterTalk { name = "One", battleWin = new[] { Line("Yes!") } };
        var file = MonsterTalk.PresetXml(new[] { good, new MonsterTalk { name = "Two" } });
        // The line endings differ on purpose of the check: a bare line feed follows the opening
        // tag, and a carriage return with line feed precedes the closing one.
        Assert.StartsWith("<DataBase_MonsterTalksSet length='2'>\n", file, StringComparison.Ordinal);
        Assert.EndsWith("\r\n</DataBase_MonsterTalksSet>", file, StringComparison.Ordinal);
        Assert.Equal(new[] { "One", "Two" }, MonsterTalk.ReadPresets(file, "presets").Select(p => p.name));

        using var log = new LogCapture();
        // Cuts the file just before the second set and adds a copy that stops inside a tag, so the
        // first set is intact and the fault lies in the second.
        var cut = file[..file.LastIndexOf("<MonsterTalk name='Two'", StringComparison.Ordinal)] + "<MonsterTalk name='Two' talksRate='1'><stand length='1'><MonsterTalkSet";
        var kept = MonsterTalk.ReadPresets(cut, "presets");
        Assert.Equal("Yes!", Assert.Single(kept).battleWin[0].talk[0]);
        Assert.True(log.Has("presets stops reading after 1 sets"));

        // A wrong root element or text that is not XML gives an empty list instead of an
        // exception.
        Assert.Empty(MonsterTalk.ReadPresets("<Other/>", "presets"));
        Assert.Empty(MonsterTalk.ReadPresets("not xml", "presets"));
    }

    [Fact]
    public void The_catalogue_rows_carry_their_sets_and_the_database_its_presets()
    {
        var db = new SC_DataBase();
        Assert.Empty(db.LoadCatalogues());
        Assert.Equal(new[] { "Brave", "Shy" }, db.monsterTalk.Select(p => p.name));
        var lord = Assert.IsType<MonsterTalk>(db.monsterInformation[22].talk);
        Assert.Equal("You'll regret that.", lord.hit[0].talk[0]);
        Assert.Contains(lord.battleWin, l => l.needMaster);
        // From row 24 on, each record must have a set with at least one line for the start of a
        // battle.
        Assert.All(db.monsterInformation.Skip(24), r => Assert.NotEmpty(Assert.IsType<MonsterTalk>(r.talk).battleStart));
        // The starter monsters speak only while standing in the waiting room; a row without a set has none.
        Assert.Equal("My tail is warm, want to feel?", Assert.IsType<MonsterTalk>(db.monsterInformation[0].talk).stand[0].talk[0]);
        Assert.Empty(Assert.IsType<MonsterTalk>(db.monsterInformation[0].talk).battleStart);
        Assert.Null(db.monsterInformation[4].talk);
    }
}
