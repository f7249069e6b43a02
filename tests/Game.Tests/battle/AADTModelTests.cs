/*
 * Checks the in-memory script, where statements and arguments live in two lists and refer to one
 * another by id. Both kinds draw from one counter, insId, which only rises, so an id left behind
 * after a removal can't come to mean another node. The tests build small graphs by hand or through
 * ScriptTestKit.Script, then look at what removal, running, ChangeValue and Clone do to them.
 */
using Game.Battle;

namespace Game.Tests.Battle;

[Collection(ScriptEngineCollection.Name)]
public sealed class AADTModelTests
{
    [Fact]
    public void Ids_are_shared_by_both_kinds_rise_and_are_never_reused()
    {
        var aadt = new AADT();
        Assert.Equal(0, aadt.DataAdd().id);
        Assert.Equal(1, aadt.ActionAdd().id);
        // This takes id 2. After its removal the next node gets 3, not 2.
        var last = aadt.DataAdd().id;
        aadt.DataRemove(last);
        Assert.Equal(3, aadt.ActionAdd().id);
        Assert.False(aadt.GetDataExists(last));
    }

    [Fact]
    public void Removing_a_statement_removes_its_arguments_and_subtree_but_parent_keeps_the_id()
    {
        var aadt = new AADT();
        // Ids follow creation order: parent 0, child 1, grandchild 2, argument 3 and its parameter
        // 4. Removing 1 takes 2, 3 and 4 along and leaves the parent alone.
        var parent = aadt.ActionAdd();
        var child = aadt.ActionAdd();
        var grandChild = aadt.ActionAdd();
        var argument = aadt.DataAdd();
        var argumentParameter = aadt.DataAdd();
        argument.target.parameter.Add(argumentParameter.id);
        child.target.data.Add(argument.id);
        child.target.childAction.Add(grandChild.id);
        parent.target.childAction.Add(child.id);

        aadt.ActionRemove(child.id);

        Assert.Single(aadt.action);
        Assert.Empty(aadt.actionData);
        // The parent's list is not tidied: it still names the removed id, for which GetAction now
        // gives null.
        Assert.Equal(new[] { child.id }, parent.target.childAction);
        Assert.Null(aadt.GetAction(child.id));
        aadt.ActionRemove(12345); // an id the script does not hold changes nothing
        Assert.Single(aadt.action);
    }

    [Fact]
    public void Only_the_first_of_two_handlers_with_one_name_runs_and_an_unhandled_event_gives_empty()
    {
        using var kit = new ScriptTestKit();
        var aadt = AADT.ToClass("<AADT name='s'>\n\n" +
            "<ActionEvent name='턴 시작'><Action type='루트'><Action type='반환'><ActionData type='' data='first'></ActionData></Action></Action></ActionEvent>" +
            "<ActionEvent name='턴 시작'><Action type='루트'><Action type='반환'><ActionData type='' data='second'></ActionData></Action></Action></ActionEvent>" +
            "</AADT>")!;

        Assert.Equal("first", aadt.GetResult("턴 시작"));
        // An event without a handler gives an empty string, not null.
        Assert.Equal("", aadt.GetResult("턴 종료"));
    }

    /// <summary>
    /// The name is given without its prefix: 'Power' matches the entry 'varPower', while 'varPower'
    /// would need an entry 'varvarPower' and so changes nothing, just like 'Missing'.
    /// </summary>
    [Theory]
    [InlineData("Power", "12", "12", "0")]
    [InlineData("varPower", "12", "5", "0")]
    [InlineData("Missing", "12", "5", "0")]
    public void ChangeValue_overwrites_the_first_entry_named_var_plus_the_name(string name, string value, string expectedFirst, string expectedSecond)
    {
        using var kit = new ScriptTestKit();
        var aadt = ScriptTestKit.Script("", ("Power", "5"), ("Other", "0"));
        // A variable is a data node holding its name, with the value in its first parameter node.
        // This second 'varPower' comes later in the value list, so it must keep its 0.
        var twin = aadt.DataAdd();
        twin.target.data = "varPower";
        var twinHolder = aadt.DataAdd();
        twinHolder.target.data = "0";
        twin.target.parameter.Add(twinHolder.id);
        aadt.value.Add(twin.id);

        aadt.ChangeValue(name, value);

        Assert.Equal(expectedFirst, ScriptTestKit.Var(aadt, "Power"));
        Assert.Equal(expectedSecond, twinHolder.target.data);
        Assert.Equal(name == "Power", !kit.Logged("value is not exists."));
    }

    [Fact]
    public void Clone_numbers_afresh_keeps_shape_and_shares_no_state_with_the_source()
    {
        using var kit = new ScriptTestKit();
        var source = ScriptTestKit.Script(X.Return(X.Calc(X.V("varPower"), "＋", X.V("1"))), ("Power", "5"));
        source.xml = source.ToXML();
        // A non-zero id shows that Clone does not carry it over.
        source.id = 9;
        // The source's own value node is fetched beforehand, to check later that changing the copy
        // leaves it at 5.
        var holder = source.Holder(source.FindVariable("varPower")!)!;

        var copy = source.Clone();

        Assert.Equal(0, copy.id);
        Assert.Equal(source.name, copy.name);
        Assert.Equal(source.xml, copy.xml);
        Assert.Equal(source.ToXML(), copy.ToXML());
        // Copying starts with the variables, so the first one gets id 0, and numbering has no
        // gaps: insId equals the node count.
        Assert.Equal(0, copy.value[0]);
        Assert.Equal(copy.action.Count + copy.actionData.Count, copy.insId);
        copy.ChangeValue("Power", "8");
        Assert.Equal("5", holder.data);
        // The script returns varPower + 1: 8 + 1 in the copy, 5 + 1 in the source.
        Assert.Equal("9", copy.GetResult("테스트"));
        Assert.Equal("6", source.GetResult("테스트"));
    }

    [Fact]
    public void A_node_referred_to_twice_is_copied_twice()
    {
        var aadt = new AADT();
        var handler = new AADT_ActionEvent(aadt) { name = "e" };
        aadt.actionEvent.Add(handler);
        var shared = aadt.DataAdd();
        var head = aadt.GetAction(handler.headAction)!;
        // One id is listed twice on purpose. Clone copies once per reference, so the copy holds
        // two separate nodes.
        head.data.Add(shared.id);
        head.data.Add(shared.id);

        var copy = aadt.Clone();
        var copiedHead = copy.GetAction(copy.actionEvent[0].headAction)!;

        Assert.NotEqual(copiedHead.data[0], copiedHead.data[1]);
        Assert.NotSame(copy.GetData(copiedHead.data[0]), copy.GetData(copiedHead.data[1]));
    }
}
