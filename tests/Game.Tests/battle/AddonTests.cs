/*
 * Checks add-ons, which attach a script to something by name. GetAADT searches the lists of
 * AADT_Data.Ins, copies the script found and applies the value changes to that copy; the caller
 * stores it in target, and only then can Excute run it. The Data helper swaps AADT_Data.Ins for a
 * component with chosen lists, so it must be called after the kit is created and before the
 * lookup.
 */
using Game.Battle;
using static Game.Tests.Battle.X;

namespace Game.Tests.Battle;

[Collection(ScriptEngineCollection.Name)]
public sealed class AddonTests
{
    /// <summary>
    /// Builds a script whose '턴 시작' handler returns the given text joined with varPower, which
    /// starts at 1: 'active' gives 'active1'. The result thus shows both which script was found and
    /// which value it held.
    /// </summary>
    private static AADT Named(string name, string result) =>
        AADT.ToClass($"<AADT name='{name}'>\n\t<ActionData type='숫자' data='varPower'><ActionData type='숫자' data='1'></ActionData></ActionData>\n\n"
            + $"<ActionEvent name='턴 시작'><Action type='루트'>{Return(F("텍스트 연결", V(result), V("varPower")))}</Action></ActionEvent></AADT>")!;

    /// <summary>A data component holding only the given lists, sharing the content palette.</summary>
    private static AADT_Data Data(Action<AADT_Data> fill)
    {
        // Taken before Ins is replaced below, since the palette lists come from the current
        // content.
        var content = AADT_Data.Ins!;
        var data = new AADT_Data { dataType = content.dataType, actionType = content.actionType, function = content.function };
        fill(data);
        AADT_Data.Ins = data;
        return data;
    }

    [Fact]
    public void The_last_list_holding_the_name_wins_and_the_duplicate_is_reported()
    {
        using var kit = new ScriptTestKit();
        Data(d =>
        {
            d.skillActive.Add(Named("s", "active"));
            // The buff list is searched after skillActive, so its script replaces the earlier
            // match.
            d.buff.Add(Named("s", "buff"));
        });

        var copy = new AADTAddon { aadt = "s" }.GetAADT();

        Assert.Equal("buff1", copy!.GetResult("턴 시작"));
        Assert.Single(kit.Lines, l => l.message == "[AADT_Data] -> GetAADT() - aadt : s");
        // The number at the end of the message is the count of matches, here 2.
        Assert.Equal(50, kit.Lines.Count(l => l.message.StartsWith("[AADT_Data] -> GetAADT() -> aadt : s\n", StringComparison.Ordinal)
            && l.message.EndsWith("중복 : 2", StringComparison.Ordinal)));
    }

    [Fact]
    public void Within_one_list_the_add_on_takes_the_first_and_the_tag_lookup_the_last()
    {
        using var kit = new ScriptTestKit();
        Data(d =>
        {
            d.buff.Add(Named("s", "first"));
            d.buff.Add(Named("s", "last"));
        });

        Assert.Equal("first1", new AADTAddon { aadt = "s" }.GetAADT()!.GetResult("턴 시작"));
        // The two lookups differ inside one list: the add-on stops at the first match, while the
        // lookup by tag ends with the last.
        Assert.Equal("last1", AADT.GetAADT("s", "buff")!.GetResult("턴 시작"));
        Assert.Null(AADT.GetAADT("s", "item"));
        Assert.True(kit.Logged("'item' tag is invalid."));
    }

    [Fact]
    public void Overrides_apply_in_order_to_a_private_copy()
    {
        using var kit = new ScriptTestKit();
        var data = Data(d => d.item.Add(Named("s", "v")));
        // Changes run in list order, so Power becomes 2 and then 3. The last one names no variable
        // of the script and is only logged.
        var addon = new AADTAddon
        {
            aadt = "s",
            valueChange = { new AADTValueChange { name = "Power", value = "2" }, new AADTValueChange { name = "Power", value = "3" }, new AADTValueChange { name = "None", value = "9" } },
        };

        addon.target = addon.GetAADT();

        Assert.Equal("v3", addon.target!.GetResult("턴 시작"));
        // The stored script still returns its initial 1, so the changes reached the copy alone.
        Assert.Equal("v1", data.item[0].GetResult("턴 시작"));
        Assert.True(kit.Logged("s/ChangeValue : 'varNone' value is not exists."));
    }

    /// <summary>
    /// The caller number selects the label in the message: 200, 300 and 500 have one, while 10000
    /// has none and is printed as it is.
    /// </summary>
    [Theory]
    [InlineData(200, ")  Error -> target == null\n CALLER : Passive   - - -  Critical !! - - -    target == null")]
    [InlineData(300, ")  Error -> target == null\n CALLER : Buff   - - -  Critical !! - - -    target == null")]
    [InlineData(500, ")  Error -> target == null\n CALLER : Equipment Item  - - -  Critical !! - - -    target == null")]
    [InlineData(10000, ")  Error -> target == null\n CALLER : 10000   - - -  Critical !! - - -    target == null")]
    public void An_unresolved_add_on_runs_nothing_and_logs_by_caller(int caller, string ending)
    {
        using var kit = new ScriptTestKit();

        // Target was never set, and Excute does not look the script up by itself, so it can only
        // log.
        new AADTAddon { aadt = "없는 스크립트" }.Excute("턴 시작", caller);

        Assert.Contains(kit.Lines, l => l.message == "[ AADT_Data ] -> Excute(\"턴 시작\" -> 없는 스크립트" + ending);
    }

    [Fact]
    public void A_resolved_add_on_runs_its_copy_and_a_clone_is_unresolved()
    {
        using var kit = new ScriptTestKit();
        var battle = kit.Battle(1, 0);
        var addon = new AADTAddon { aadt = "기본/공격력 n 증가" };
        addon.target = addon.GetAADT();
        // The amount comes from the battle's ITEM at run time: the 25 here is what the script
        // writes.
        battle.ITEM = new FakeStone(0, 25f);
        var written = new List<string>();
        // The hook captures the write together with monsterEdit, which at that moment holds the
        // path being written.
        ScriptKinds.FieldWrite = (run, text) => written.Add(AADT_ActionData.monsterEdit + "=" + text);

        addon.Excute(AADT.AADT_EXCUTE_BATTLE_START, 500);

        Assert.Equal(new[] { "varM0.dmgAdd=25" }, written);
        // A clone keeps no resolved script, so it needs its own GetAADT before it can run.
        Assert.Null(addon.Clone().target);
    }

    [Fact]
    public void The_element_form_is_written_exactly_and_read_back()
    {
        var addon = new AADTAddon
        {
            aadt = "s&'t",
            valueChange = { new AADTValueChange { name = "A", value = "1" }, new AADTValueChange { name = "B", value = "<2>" } },
        };

        var text = addon.GetXml("");
        var read = new AADTAddon(System.Xml.Linq.XElement.Parse(text));

        // Values are escaped for single quotes, and each change is followed by an empty line.
        Assert.Equal("<AADTAddon aadt='s&amp;&apos;t'>\n    <AADTValueChange name='A' value='1'/>\n\n    <AADTValueChange name='B' value='&lt;2&gt;'/>\n\n</AADTAddon>", text);
        Assert.Equal("s&'t", read.aadt);
        Assert.Equal(new[] { ("A", "1"), ("B", "<2>") }, read.valueChange.Select(c => (c.name, c.value)));
        // An element without children gives an empty list, not null.
        Assert.Empty(new AADTAddon(System.Xml.Linq.XElement.Parse("<AADTAddon aadt='x'/>")).valueChange);
    }
}
