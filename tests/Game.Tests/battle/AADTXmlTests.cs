/*
 * Fixes the nested text form of a script: ToXML writes it and ToClass reads it. The two must be
 * inverse, so that text read and written again is unchanged, whatever characters the names and
 * data hold. Reading is all or nothing: a script lacking something required gives null and a log
 * line, while surplus elements and attributes are passed over.
 */
using Game.Battle;

namespace Game.Tests.Battle;

[Collection(ScriptEngineCollection.Name)]
public sealed class AADTXmlTests
{
    [Fact]
    public void An_empty_script_is_the_opening_tag_an_empty_line_and_the_closing_tag()
    {
        // The empty line separates variables from handlers and is written even when there are none
        // of either.
        Assert.Equal("<AADT name='x'>\n\n</AADT>", new AADT { name = "x" }.ToXML());
    }

    [Fact]
    public void The_writer_lays_out_variables_handlers_and_leaves_exactly()
    {
        using var kit = new ScriptTestKit();
        // One statement with an argument and one without show both forms: content goes on lines of
        // its own, one tab deeper, while a node without content closes on the same line.
        var aadt = ScriptTestKit.Script(X.S("반환", X.V("1")) + X.S("반환"), ("A", "1"), ("B", "2"), ("C", "3"));

        var expected = "<AADT name='테스트 스크립트'>\n"
            + "\t<ActionData type='숫자' data='varA'>\n\t\t<ActionData type='숫자' data='1'></ActionData>\n\t</ActionData>\n"
            + "\t<ActionData type='숫자' data='varB'>\n\t\t<ActionData type='숫자' data='2'></ActionData>\n\t</ActionData>\n"
            + "\t<ActionData type='숫자' data='varC'>\n\t\t<ActionData type='숫자' data='3'></ActionData>\n\t</ActionData>\n"
            + "\n"
            + "\t<ActionEvent name='테스트'>\n"
            + "\t\t<Action type='루트'>\n"
            + "\t\t\t<Action type='반환'>\n\t\t\t\t<ActionData type='숫자' data='1'></ActionData>\n\t\t\t</Action>\n"
            + "\t\t\t<Action type='반환'></Action>\n"
            + "\t\t</Action>\n"
            + "\t</ActionEvent>\n"
            + "</AADT>";
        Assert.Equal(expected, aadt.ToXML());
        // Only the variables count here, not the three nodes that hold their values.
        Assert.Equal(3, aadt.value.Count);
    }

    /// <summary>
    /// Each text is used both as a name and as data. Line breaks and tabs belong here because an
    /// XML reader would turn raw ones inside an attribute into spaces, so the writer has to escape
    /// them.
    /// </summary>
    [Theory]
    [InlineData("it's", "a & b")]
    [InlineData("<tag>", "'&'")]
    [InlineData("line\nbreak\ttab", "x > y")]
    [InlineData("이름", "참")]
    public void Names_types_and_data_with_markup_characters_survive_a_round_trip(string name, string data)
    {
        using var kit = new ScriptTestKit();
        var aadt = new AADT { name = name };
        var entry = aadt.DataAdd();
        entry.target.type = data;
        entry.target.data = "var" + data;
        var holder = aadt.DataAdd();
        holder.target.data = data;
        entry.target.parameter.Add(holder.id);
        aadt.value.Add(entry.id);
        var handler = new AADT_ActionEvent(aadt) { name = name };
        aadt.actionEvent.Add(handler);
        // The event's constructor created this head statement; only its type is replaced.
        aadt.GetAction(handler.headAction)!.type = data;

        var text = aadt.ToXML();
        var read = AADT.ToClass(text);

        Assert.NotNull(read);
        Assert.Equal(name, read!.name);
        // Follows the ids from the first variable to its first parameter, the node with the value.
        Assert.Equal(data, read.GetData(read.GetData(read.value[0])!.parameter[0])!.data);
        Assert.Equal(name, read.actionEvent[0].name);
        Assert.Equal(text, read.ToXML());
        // Reading does not keep the source text; a caller that needs it must set xml itself.
        Assert.Null(read.xml);
    }

    [Fact]
    public void Arguments_are_numbered_before_children_whatever_their_order_in_the_text()
    {
        var written = AADT.ToClass("<AADT name='s'><ActionEvent name='e'><Action type='루트'><ActionData type='t' data='a'></ActionData><Action type='c'></Action></Action></ActionEvent></AADT>")!;
        // The same nodes as above with statement and argument swapped. The reader takes arguments
        // first, so both texts give the same script and the order of the source is lost on
        // writing.
        var swapped = AADT.ToClass("<AADT name='s'><ActionEvent name='e'><Action type='루트'><Action type='c'></Action><ActionData type='t' data='a'></ActionData></Action></ActionEvent></AADT>")!;

        Assert.Equal(written.ToXML(), swapped.ToXML());
        var head = swapped.GetAction(swapped.actionEvent[0].headAction)!;
        Assert.True(head.data[0] < head.childAction[0]);
    }

    /// <summary>
    /// Each row breaks one rule: an event needs exactly one Action, so two, none or another element
    /// in its place fail; script name, argument data and statement type are required; the root must
    /// be AADT; an unescaped quote or an empty text isn't XML; and a document type declaring an
    /// entity is refused.
    /// </summary>
    [Theory]
    [InlineData("<AADT name='s'><ActionEvent name='e'><Action type='루트'></Action><Action type='루트'></Action></ActionEvent></AADT>")]
    [InlineData("<AADT name='s'><ActionEvent name='e'></ActionEvent></AADT>")]
    [InlineData("<AADT name='s'><ActionEvent name='e'><Other/></ActionEvent></AADT>")]
    [InlineData("<AADT><ActionEvent name='e'><Action type='루트'></Action></ActionEvent></AADT>")]
    [InlineData("<AADT name='s'><ActionData type='t'></ActionData></AADT>")]
    [InlineData("<AADT name='s'><ActionEvent name='e'><Action></Action></ActionEvent></AADT>")]
    [InlineData("<Script name='s'></Script>")]
    [InlineData("<AADT name='it's'></AADT>")]
    [InlineData("")]
    [InlineData("<!DOCTYPE AADT [<!ENTITY x 'y'>]><AADT name='&x;'></AADT>")]
    public void A_malformed_script_is_abandoned_whole_and_logged(string text)
    {
        using var kit = new ScriptTestKit();

        Assert.Null(AADT.ToClass(text));
        Assert.True(kit.Logged("[AADT] -> ToClass"));
    }

    [Fact]
    public void Unknown_elements_and_extra_attributes_are_ignored()
    {
        // Note, Foo and the extra attributes are skipped without failing the script, and they are
        // gone when it is written again.
        var read = AADT.ToClass("<AADT name='s' extra='1'><Note/><ActionEvent name='e' x='y'><Action type='루트' z='1'><Foo/></Action></ActionEvent></AADT>");

        Assert.NotNull(read);
        Assert.Equal("<AADT name='s'>\n\n\t<ActionEvent name='e'>\n\t\t<Action type='루트'></Action>\n\t</ActionEvent>\n</AADT>", read!.ToXML());
    }
}
