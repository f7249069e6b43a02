/*
 * Pins down the buff catalogue: looking types up, writing and reading its XML form, and cloning
 * types and buffs. A test opens a ScriptTestKit first when it needs the script data or the log,
 * then either replaces ScriptDataBase.buffType with a small list or uses the content catalogue.
 * That list is static, as is the numbering of buffs, so the classes that touch them share one
 * xUnit collection and do not run in parallel with each other.
 */
using Game.Battle;

namespace Game.Tests.Battle;

[Collection(ScriptEngineCollection.Name)]
public sealed class BuffCatalogueTests
{
    private static BuffType Type(string name, int id, Form form = Form.BENEFICIAL) => new() { name = name, id = id, form = form };

    [Fact]
    public void Lookups_by_name_by_id_text_and_by_id_distinguish_ids_from_positions()
    {
        using var kit = new ScriptTestKit();
        // Ids differ from positions, the name "b" occurs twice and one name looks like an id, so
        // that a mix-up of the three kinds of key changes a result below.
        ScriptDataBase.buffType = new List<BuffType> { Type("a", 5), Type("b", 6), Type("b", 7), Type("7", 8) };

        // The overload taking text answers with an id (6, from the first "b"), while the one
        // taking a number turns id 6 into list position 1.
        Assert.Equal(6, BuffType.GetBuffTypeIndex("b"));
        Assert.Equal(1, BuffType.GetBuffTypeIndex(6));
        Assert.Equal(6, BuffType.GetBuffTypeId("b"));
        Assert.Equal(-1, BuffType.GetBuffTypeId(9));
        Assert.Equal(6, BuffType.GetBuffType("b")!.id);
        Assert.Equal(6, BuffType.GetBuffType("7")!.id); // "7" is an id: the name of the entry with id 7 is "b", whose first entry has id 6
        Assert.Null(BuffType.GetBuffType("9"));
        Assert.Null(BuffType.GetBuffType("없음"));
        Assert.Equal(-1, BuffType.GetBuffTypeIndex("없음"));
    }

    [Fact]
    public void New_buffs_take_running_ids_and_clones_copy_values_but_not_list_numbers()
    {
        using var kit = new ScriptTestKit();
        var first = new Buff();
        var second = new Buff { effectPower = 2.5f, effectCount = 3, buffTypeIndex = 1, listId = 9, innerId = 4 };
        second.elemental.Add(3);
        second.aadt.Add(new AADTAddon { aadt = "기절", target = new AADT() });

        var copy = second.Clone();

        // A new buff has no count and no opponent, both marked by -1. The id of 0 holds only while
        // the running counter starts fresh for this test.
        Assert.Equal((-1, -1, 0), (first.effectCount, first.OpponentMonster, first.id));
        Assert.Equal(first.id + 1, second.id);
        Assert.Equal(second.id + 1, copy.id);
        // The clone keeps power, count and type, but its listId and innerId go from 9 and 4 back
        // to 0, as it is not registered anywhere yet.
        Assert.Equal((2.5f, 3, 1, 0, 0), (copy.effectPower, copy.effectCount, copy.buffTypeIndex, copy.listId, copy.innerId));
        Assert.NotSame(second.elemental, copy.elemental);
        Assert.Equal("기절", copy.aadt.Single().aadt);
        Assert.Null(copy.aadt.Single().target);
    }

    [Fact]
    public void The_catalogue_file_form_is_written_escaped_and_reads_back()
    {
        using var kit = new ScriptTestKit();
        var hate = Type("O'Brien & <co>", 1, Form.HATE);
        hate.showName[1] = "독 '강'";
        hate.aadt.Add(new AADTAddon { aadt = "a&b", valueChange = { new AADTValueChange { name = "Turns", value = "2'" } } });
        ScriptDataBase.buffType = new List<BuffType> { Type("plain", 0), hate };

        var text = BuffType.CatalogueXml();
        var lines = text.Split('\n');
        var read = BuffType.Load(new StringReader(text));

        Assert.Equal("<DataBase_Buff length='2'>", lines[0]);
        Assert.Equal(30, lines.Count(l => l.StartsWith("     showName", StringComparison.Ordinal)));
        // The root line, one opening line and the 15 name lines of the first entry take indexes 0
        // to 16, which puts its id line at 17.
        Assert.Equal("     id='0' form='BENEFICIAL' iconName='' effectPrefabPath='' durationPrefabPath=''>", lines[17]);
        Assert.Equal(new[] { "plain", "O'Brien & <co>" }, read.Select(t => t.name));
        Assert.Equal(Form.HATE, read[1].form);
        Assert.Equal("독 '강'", read[1].showName[1]);
        Assert.Equal(("a&b", "Turns", "2'"), (read[1].aadt[0].aadt, read[1].aadt[0].valueChange[0].name, read[1].aadt[0].valueChange[0].value));
    }

    /// <summary>
    /// Form names are case-sensitive: "Hate" is logged and falls back to BENEFICIAL, but the entry
    /// stays. An id that is not a number, or an entry with only an id, drops the entry.
    /// </summary>
    [Theory]
    [InlineData("<DataBase_Buff><BuffInfo name='x' id='1' form='Hate'/></DataBase_Buff>", 1, Form.BENEFICIAL, true)]
    [InlineData("<DataBase_Buff><BuffInfo name='x' id='1' form='AURORA'/></DataBase_Buff>", 1, Form.AURORA, false)]
    [InlineData("<DataBase_Buff><BuffInfo name='x' id='one' form='HATE'/><BuffInfo id='2'/></DataBase_Buff>", 0, Form.BENEFICIAL, false)]
    public void Reading_tolerates_bad_entries(string text, int count, Form form, bool formLogged)
    {
        using var kit = new ScriptTestKit();

        var read = BuffType.Load(new StringReader(text));

        Assert.Equal(count, read.Count);
        if (count > 0)
        {
            Assert.Equal(form, read[0].form);
        }

        Assert.Equal(formLogged, kit.Logged("ERROR - Worng Form Type (BuffType XML -> buffType Obecjt)"));
        Assert.Equal(count == 0, kit.Logged("[BuffType] -> Load : entry skipped"));
    }

    [Fact]
    public void Clone_shares_display_names_and_copies_add_ons_unresolved()
    {
        var type = Type("t", 3);
        type.aadt.Add(new AADTAddon { aadt = "s", target = new AADT() });

        var copy = type.Clone();

        // The name array is shared, so changing a display name through a clone changes the source
        // type as well.
        Assert.Same(type.showName, copy.showName);
        Assert.NotSame(type.aadt[0], copy.aadt[0]);
        Assert.Null(copy.aadt[0].target);
    }

    [Fact]
    public void The_content_catalogue_holds_the_sample_buffs_and_the_resisted_type()
    {
        using var kit = new ScriptTestKit();

        var resisted = BuffType.GetBuffType(BuffType.ResistedTypeId);

        Assert.NotNull(resisted);
        Assert.Equal(Form.NORMAL, resisted!.form);
        Assert.Equal(Form.HATE, BuffType.GetBuffType("기절")!.form);
        Assert.All(ScriptDataBase.buffType.SelectMany(t => t.aadt), addon => Assert.NotNull(addon.GetAADT()));
    }
}
