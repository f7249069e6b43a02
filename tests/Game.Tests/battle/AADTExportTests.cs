/*
 * Pins the exported texts to the character and checks that they can be read again. The flat form
 * lists each node beside the others with its id and links them by id, so reading must restore ids
 * and insId as well as content, unlike the nested form of ToXML, which numbers afresh. ReadFlat is
 * the way back for scripts and LoadPalette for the palette. The last test writes real files and
 * for that redirects the static DataFolder.Path, which it must put back.
 */
using Game.Battle;

namespace Game.Tests.Battle;

[Collection(ScriptEngineCollection.Name)]
public sealed class AADTExportTests
{
    /// <summary>
    /// Takes the AADT elements under the root whatever the root is called, so it serves every list
    /// name, and builds each script through the element constructor.
    /// </summary>
    private static List<AADT> ReadFlat(string text) =>
        ScriptXml.Parse(text).Root!.Elements("AADT").Select(e => new AADT(e)).ToList();

    [Fact]
    public void An_empty_list_is_one_line()
    {
        // With no scripts there is no line break between the tags.
        Assert.Equal("<skillActive length = '0'></skillActive>", AADT_Data.FlatXml(new List<AADT>(), "skillActive"));
    }

    [Fact]
    public void A_script_is_written_node_by_node_with_its_ids()
    {
        var aadt = new AADT { name = "s" };
        // Creating an event also adds its head statement to the script, which uses up an id. The
        // two events therefore take 0 and 1, the argument below gets 2, and insId ends at 3.
        var root = new AADT_ActionEvent(aadt) { name = "타격시" };
        aadt.actionEvent.Add(root);
        aadt.actionEvent.Add(new AADT_ActionEvent(aadt) { name = "턴 종료" });
        var data = aadt.DataAdd();
        data.target.type = "숫자";
        // The flat form writes '<' in data as '[' and reading does not turn it back, so 'a<b'
        // comes back as 'a[b'.
        data.target.data = "a<b";
        // The link is only an id in the head's data list; it appears in the text as data0='2'.
        aadt.GetAction(root.headAction)!.data.Add(data.id);

        var text = AADT_Data.FlatXml(new List<AADT> { aadt }, "buff");

        Assert.Equal(
            "<buff length = '1'>\n    <AADT name='s'  id='0'  insId='3'  value_length='0' >\n"
            + "        <AADT_ActionEvent name='타격시'  headAction='0' />\n"
            + "        <AADT_ActionEvent name='턴 종료'  headAction='1' />\n"
            + "        <AADTLink_Action id='0' >\n              <AADT_Action type='루트'  data_length ='1'  data0='2'  childAction_length ='0' />\n        </AADTLink_Action>\n"
            + "        <AADTLink_Action id='1' >\n              <AADT_Action type='루트'  data_length ='0'  childAction_length ='0' />\n        </AADTLink_Action>\n"
            + "        <AADTLink_ActionData id='2' >\n              <AADT_ActionData type='숫자'  data ='a[b'  parameter_length ='0' />\n        </AADTLink_ActionData>\n"
            + "    </AADT>\n</buff>",
            text);
        Assert.Equal("a[b", ReadFlat(text).Single().GetData(2)!.data);
    }

    [Fact]
    public void The_content_scripts_read_back_from_the_flat_form_with_the_same_ids_and_results()
    {
        using var kit = new ScriptTestKit();
        var battle = kit.Battle(2, 0);
        battle.SKILL_TARGET = 1;
        // A low starting value makes the effect visible: running '회복' must bring this fighter from
        // 10 to 310.
        battle.fighters[1].hp = 10;
        // Scripts of two lists go into one export; the list name passed along only becomes the
        // root tag.
        var original = AADT_Data.Ins!.skillActive.Concat(AADT_Data.Ins.buff).ToList();
        var text = AADT_Data.FlatXml(original, "skillActive");

        var read = ReadFlat(text);

        // Writing what was read must give the same text, which covers the ids and links that the
        // summary below does not compare.
        Assert.Equal(text, AADT_Data.FlatXml(read, "skillActive"));
        Assert.Equal(original.Select(a => (a.name, a.insId, a.action.Count, a.actionData.Count)), read.Select(a => (a.name, a.insId, a.action.Count, a.actionData.Count)));
        Assert.Null(read[0].xml);
        // Running a script follows its links from node to node, so a wrongly restored id would
        // show here.
        read.Single(a => a.name == "회복").GetResult("타격시");
        Assert.Equal(310, battle.fighters[1].hp);
    }

    [Fact]
    public void Texts_that_would_break_their_quotes_are_escaped()
    {
        // Names stand in single quotes, so the apostrophe must be escaped while the double quote
        // may stay. The line break is written as a character reference because an XML reader turns
        // a raw one inside an attribute into a space.
        var aadt = new AADT { name = "it's & \"q\"\nline" };
        var text = AADT_Data.FlatXml(new List<AADT> { aadt }, "item");

        Assert.Contains("name='it&apos;s &amp; \"q\"&#10;line'", text);
        Assert.Equal(aadt.name, ReadFlat(text).Single().name);
    }

    [Fact]
    public void The_palette_export_keeps_its_layout_and_reads_back()
    {
        using var kit = new ScriptTestKit();
        var palette = new AADT_Data();
        palette.dataType.Add(new AADT_DataType { name = "숫자", refTypeExists = true });
        // Info text is treated differently from names: its apostrophe is written as a double
        // quote, giving 'it"s'.
        palette.actionType.Add(new AADT_ActionType { name = "루트", id = 1, functionName = "Root", info = "it's", childActionType = { "a" } });
        var withSlot = new AADT_ActionType { name = "반환", id = 2, functionName = "Return" };
        // Two custom types are needed to see the separator between them. In a statement's slot the
        // first is indented and the second starts at the line's beginning, whereas both in the
        // function below are indented.
        withSlot.data.Add(new AADT_DataTypeClass("숫자", "0") { custom = { new AADT_CustomDataType { name = "x", type = "숫자" }, new AADT_CustomDataType { name = "y", type = "숫자", readOnly = true } } });
        palette.actionType.Add(withSlot);
        var function = new AADT_Function { name = "최소값", functionName = "Math_Min", returnType = "숫자", info = "작은 값" };
        function.data.Add(new AADT_DataTypeClass("숫자", "1") { custom = { new AADT_CustomDataType { name = "z", type = "숫자" }, new AADT_CustomDataType { name = "w", type = "숫자" } } });
        palette.function.Add(function);

        var text = palette.PaletteXml();

        Assert.StartsWith("<MetaInfoXml length = '1'>\n\n    <AADT_DataType name='숫자'  refTypeExists='True' /> \n\n    <AADT_ActionType name='루트'  id='1'  functionName='Root'  sequence=''  info='it\"s' ", text);
        // An entry without slots closes on the same line after four spaces; one with slots breaks
        // the line first.
        Assert.Contains("childActionType_length='1'  childActionType0='a'  forcedChildActionType_length='0' >    </AADT_ActionType>", text);
        Assert.Contains("useCustom='False'>  \n            <AADT_CustomDataType name='x'  type='숫자'  readOnly='False'/>  \n<AADT_CustomDataType name='y'  type='숫자'  readOnly='True'/>  \n        </AADT_DataTypeClass>    </AADT_ActionType>", text);
        Assert.Contains("indentLevel='0' > \n        <AADT_DataTypeClass", text);
        Assert.Contains("            <AADT_CustomDataType name='z'", text);
        Assert.Contains("            <AADT_CustomDataType name='w'", text);
        Assert.EndsWith("</AADT_DataTypeClass>\n    </AADT_Function>\n</MetaInfoXml>", text);

        var back = new AADT_Data();
        // Reading sorts the elements back into the three lists by kind, and the custom types keep
        // their order and readOnly flag.
        back.LoadPalette(new StringReader(text));
        Assert.Equal((1, 2, 1), (back.dataType.Count, back.actionType.Count, back.function.Count));
        Assert.Equal(new[] { "x", "y" }, back.actionType[1].data.Single().custom.Select(c => c.name));
        Assert.True(back.actionType[1].data[0].custom[1].readOnly);
    }

    [Fact]
    public void Exports_go_to_the_data_folder_readable_by_their_owner_only()
    {
        using var kit = new ScriptTestKit();
        var folder = Directory.CreateTempSubdirectory("aadt-export");
        // The path is static, so it is restored in the finally block even when an assertion fails;
        // otherwise later exports would aim at the deleted folder.
        var previous = DataFolder.Path;
        DataFolder.Path = folder.FullName;
        try
        {
            AADT_Data.Ins!.Save_GameInfoXml();
            AADT_Data.Ins.Save_MetaInfoXml();
            ActiveSkillInfo.GetXml();
            PassiveSkillInfo.GetXml();
            BuffType.GetXml();

            // The file system promises no order, so both sides are sorted and paths are taken
            // relative to the temporary folder.
            var files = Directory.GetFiles(folder.FullName, "*.xml", SearchOption.AllDirectories).Select(f => Path.GetRelativePath(folder.FullName, f)).Order();
            Assert.Equal(
                new[] { "DataBase/AADT/AADTFunction.xml", "DataBase/AADT/MetaInfoXml.xml", "DataBase/AADT/avata.xml", "DataBase/AADT/buff.xml",
                    "DataBase/AADT/elemental.xml", "DataBase/AADT/item.xml", "DataBase/AADT/skillActive.xml", "DataBase/AADT/skillPassive.xml",
                    "DataBase/DataBase_ActiveSkill.xml", "DataBase/DataBase_Buff.xml", "DataBase/DataBase_PassiveSkill.xml" }.Order(),
                files);
            var active = File.ReadAllBytes(Path.Combine(folder.FullName, "DataBase/DataBase_ActiveSkill.xml"));
            // 0xEF would be the first byte of a UTF-8 byte order mark; the export must start with
            // the markup itself.
            Assert.NotEqual(0xEF, active[0]);
            Assert.Equal(48, SkillCatalogue.LoadActive(new StringReader(System.Text.Encoding.UTF8.GetString(active))).Count);
            // Unix file modes can't be read on Windows.
            if (!OperatingSystem.IsWindows())
            {
                foreach (var file in Directory.GetFiles(folder.FullName, "*", SearchOption.AllDirectories))
                {
                    // Equality, not a flag test: any group, other or execute bit fails.
                    Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(file));
                }
            }

            // A list name becomes part of a file name, so one that climbs out of the folder is
            // refused with an exception.
            Assert.Throws<ArgumentException>(() => AADT_Data.Save_AADT_Xml(new List<AADT>(), "../escape"));
        }
        finally
        {
            DataFolder.Path = previous;
            folder.Delete(recursive: true);
        }
    }
}
