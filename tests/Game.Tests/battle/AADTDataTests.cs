/*
 * Exercises the script data component: its run-time lists, how it loads and rebuilds scripts from
 * text, and the shipped content with its palette. The run-time lists, their counters and
 * AADT_Data.Ins are static, so each test creates a ScriptTestKit before touching them, and the
 * shared collection keeps these classes from running in parallel. The kit also supplies the battle
 * controller and captures the log lines that tests search. Content tests read AADT_Data.Ins, while
 * loading and rebuilding tests fill an AADT_Data of their own.
 */
using Game.Battle;
using static Game.Tests.Battle.X;

namespace Game.Tests.Battle;

[Collection(ScriptEngineCollection.Name)]
public sealed class AADTDataTests
{
    [Fact]
    public void Run_time_lists_number_from_zero_until_cleared()
    {
        using var kit = new ScriptTestKit();
        // The preset 42 shows that adding overwrites listId: the buff comes out numbered 0.
        var first = new Buff { listId = 42 };
        var second = new Buff();
        AADT_Data.BuffListAdd(first);
        AADT_Data.BuffListAdd(second);
        var script = new AADT();
        AADT_Data.AADTListAdd(new AADT());
        AADT_Data.AADTListAdd(script);

        // buffListId is the next number to hand out, so after 0 and 1 it stands at 2.
        Assert.Equal((0, 1, 2), (first.listId, second.listId, AADT_Data.buffListId));
        AADT_Data.BuffListRemove(0);
        // No buff has number 7; removing it must leave entry 1 findable.
        AADT_Data.BuffListRemove(7);
        Assert.False(AADT_Data.BuffListContains(0));
        Assert.Same(second, AADT_Data.BuffListGetBuff(1));
        Assert.Null(AADT_Data.BuffListGetBuff(0));
        // Removal goes by instance. This new script was never listed, so both entries stay.
        AADT_Data.AADTListRemove(new AADT());
        Assert.Equal(2, AADT_Data.aadtList.Count);
        AADT_Data.AADTListRemove(script);
        Assert.DoesNotContain(script, AADT_Data.aadtList);

        // One clear empties both lists and restarts both counters: the next buff gets 0 again, and
        // the combined count of 1 is that buff alone.
        AADT_Data.AADTListClear();
        var third = new Buff();
        AADT_Data.BuffListAdd(third);
        Assert.Equal((0, 0, 1), (third.listId, AADT_Data.aadtListId, AADT_Data.aadtList.Count + AADT_Data.buffList.Count));
    }

    [Fact]
    public void Fighters_come_from_the_current_battle_controller()
    {
        using var kit = new ScriptTestKit();
        Assert.Empty(AADT_Data.monster);
        kit.Battle(1, 1);
        Assert.Equal(2, AADT_Data.monster.Count);

        // A second battle replaces the first. The count goes from 2 to 3 and not to 5, so the
        // fighters are those of the current controller, not accumulated.
        kit.Battle(2, 1);

        Assert.Equal(3, AADT_Data.monster.Count);
    }

    [Fact]
    public void A_list_file_keeps_readable_scripts_with_their_text_and_drops_the_rest()
    {
        using var kit = new ScriptTestKit();
        var data = new AADT_Data();
        // Three candidates, one readable: the second has no name, and the third has two Action
        // elements directly under its event, where one is required. Hence a return value of 1 and
        // two logged drops.
        var file = "<skillActive>\n<AADT name='ok'>\n\n</AADT>\n<AADT><ActionEvent name='e'></ActionEvent></AADT>\n"
            + "<AADT name='two'><ActionEvent name='e'><Action type='루트'></Action><Action type='루트'></Action></ActionEvent></AADT>\n</skillActive>";

        Assert.Equal(1, data.LoadScripts("skillActive", new StringReader(file)));
        // The kept xml is the script's own slice of the source, line breaks included.
        Assert.Equal("<AADT name='ok'>\n\n</AADT>", data.skillActive.Single().xml);
        Assert.Equal(2, kit.Lines.Count(l => l.message.StartsWith("[AADT_Data] -> LoadScripts : skillActive script", StringComparison.Ordinal)));
        // An unknown list name is a caller's error and throws, unlike an unreadable script, which
        // is logged and skipped.
        Assert.Throws<ArgumentException>(() => data.LoadScripts("nothing", new StringReader(file)));
    }

    [Fact]
    public void Rebuilding_from_text_replaces_scripts_and_drops_unreadable_ones()
    {
        using var kit = new ScriptTestKit();
        var data = new AADT_Data();
        var good = ScriptTestKit.Script(Return(V("7")));
        // Rebuilding reads the stored xml, so the script needs its written form there before the
        // reset.
        good.xml = good.ToXML();
        data.buff.Add(good);
        // The text breaks off inside the opening tag, so it can't be parsed; the name is what the
        // log message identifies it by.
        data.buff.Add(new AADT { name = "broken", xml = "<AADT" });

        data.AADT_RESET();

        Assert.Single(data.buff);
        Assert.NotSame(good, data.buff[0]);
        // A rebuilt script does not carry its source text over; running it below shows that the
        // nodes themselves were restored.
        Assert.Null(data.buff[0].xml);
        Assert.Equal("7", data.buff[0].GetResult("테스트"));
        Assert.True(kit.Logged("'broken' could not be read back and was dropped"));
    }

    [Fact]
    public void The_content_palette_names_every_kind_and_the_fixed_statement_names()
    {
        using var kit = new ScriptTestKit();
        var data = AADT_Data.Ins!;

        // Several palette entries may share one function name, hence Distinct. The sorted sets
        // must match exactly, so a kind missing on either side fails.
        Assert.Equal(ScriptKinds.StatementFunctionNames.Order(), data.actionType.Select(t => t.functionName!).Distinct().Order());
        Assert.Equal(ScriptKinds.ExpressionFunctionNames.Order(), data.function.Select(f => f.functionName).Distinct().Order());
        Assert.Equal(("Root", "If", "Then", "Else"),
            (AADT_ActionType.GetFunction("루트"), AADT_ActionType.GetFunction("만약"), AADT_ActionType.GetFunction("참일경우"), AADT_ActionType.GetFunction("아닐경우")));
        // Lookups such as GetFunction go by display name, so a repeated name would make them
        // ambiguous.
        Assert.Equal(data.actionType.Count, data.actionType.Select(t => t.name).Distinct().Count());
        Assert.Equal(data.function.Count, data.function.Select(f => f.name).Distinct().Count());
    }

    [Fact]
    public void Content_scripts_use_only_palette_statements_and_known_paths()
    {
        using var kit = new ScriptTestKit();
        var data = AADT_Data.Ins!;
        var scripts = data.StoredLists().SelectMany(list => list).ToList();
        // A path may belong to a fighter or to a buff, so both name sets are accepted.
        var paths = FighterPaths.Names.Concat(BuffPaths.Names).ToHashSet();

        Assert.Equal(5, data.skillActive.Count);
        Assert.Equal(30, data.item.Count);
        foreach (var script in scripts)
        {
            Assert.All(script.action, link => Assert.True(AADT_ActionType.Exists(link.target.type), script.name + ": " + link.target.type));
            // Only nodes of type '경로' hold a path in data; other nodes hold values that would not
            // be in the set.
            foreach (var node in script.actionData.Select(l => l.target).Where(n => n.type == "경로"))
            {
                Assert.Contains(node.data, paths);
            }

            // Stored content must already be in the writer's exact layout: reading it and writing
            // it again has to give the same characters, whitespace included.
            Assert.Equal(script.xml, AADT.ToClass(script.xml!)!.ToXML());
        }
    }

    [Fact]
    public void The_stone_scripts_carry_the_thirty_ability_keys_character_for_character()
    {
        using var kit = new ScriptTestKit();
        // Scripts are looked up by these names, so the spelling here is binding. Both sides are
        // sorted ordinally, which makes order irrelevant but lets a single changed, missing or
        // repeated key fail.
        var keys = new[]
        {
            "스탯/힘 n 증가", "스탯/건강 n 증가", "스탯/지능 n 증가", "기본/공격력 n 증가", "기본/치명타 확률 n% 증가", "기본/치명타 피해 n% 증가",
            "기본/공격력 n% 증가", "기본/생명력 n 증가", "기본/방어력 n 증가", "기본/명중률 n% 증가", "기본/생명력 n% 증가", "기본/행동력 회복량 n% 증가",
            "기본/회피율 n% 증가", "기본/저항력 n% 증가", "기본/피해량 n% 감소", "기본/흡혈 n%", "기본/피해 반사 n% 증가", "기본/피해 흡수 n% 증가",
            "아이템/불 속성 추가 타격 n%", "아이템/물 속성 추가 타격 n%", "아이템/땅 속성 추가 타격 n%", "아이템/바람 속성 추가 타격 n%",
            "아이템/빛 속성 추가 타격 n%", "아이템/어둠 속성 추가 타격 n%", "아이템/불 속성 피해 감소 n%", "아이템/뭃 속성 피해 감소 n%",
            "아이템/땅 속성 피해 감소 n%", "아이템/바람 속성 피해 감소 n%", "아이템/빛 속성 피해 감소 n%", "아이템/어둠 속성 피해 감소 n%",
        };

        Assert.Equal(keys.Order(StringComparer.Ordinal), AADT_Data.Ins!.item.Select(s => s.name!).Order(StringComparer.Ordinal));
    }

    [Fact]
    public void Palette_readers_take_indexed_lists_and_lookups_report_misses()
    {
        using var kit = new ScriptTestKit();
        // The length attribute rules an indexed list: with length 2, childActionType2 is ignored.
        // A list without a length reads as empty, 'TRUE' is accepted in any case, and
        // indentLevel='3' is not taken over, so it stays 0.
        var element = System.Xml.Linq.XElement.Parse("<AADT_ActionType name='n' id='4' functionName='If' addUnder='TRUE' indentLevel='3' "
            + "childActionType_length='2' childActionType0='a' childActionType1='b' childActionType2='c'>"
            + "<AADT_DataTypeClass name='s' type='숫자' typeRef='-1' useCustom='true'><AADT_CustomDataType name='x' readOnly='False'/></AADT_DataTypeClass></AADT_ActionType>");

        var kind = new AADT_ActionType(element);

        Assert.Equal((4, true, 0), (kind.id, kind.addUnder, kind.indentLevel));
        Assert.Equal(new[] { "a", "b" }, kind.childActionType);
        Assert.Empty(kind.forcedChildActionType);
        Assert.Equal(("s", true, "x"), (kind.data[0].name, kind.data[0].useCustom, kind.data[0].custom[0].name));
        Assert.Equal("", AADT_ActionType.GetFunction("없는 문장"));
        Assert.Null(AADT_ActionType.GetActionType("없는 문장"));
        Assert.True(kit.Logged("'없는 문장' is not exists"));
        // Lookup by object compares instances: a new entry with a familiar name gives -1, while
        // the very object returned by GetType(0) gives 0.
        Assert.Equal(-1, AADT_DataType.GetIndex(new AADT_DataType { name = "숫자" }));
        Assert.Equal(0, AADT_DataType.GetIndex(AADT_DataType.GetType(0)!));
        Assert.Equal(-1, AADT_DataType.GetIndex("없는 타입"));
        Assert.Null(AADT_DataType.GetType("없는 타입"));
        Assert.True(kit.Logged("Data type '없는 타입' is no exists"));
        Assert.Equal("", AADT_Function.Function("Anything", new List<string> { "1" }));
        Assert.Equal(("변수", "상수값", -1), (new AADT_DataTypeClass("숫자", "1").name, new AADT_DataTypeClass("숫자", "1").refType, new AADT_DataTypeClass("숫자", "1").typeRef));
    }
}
