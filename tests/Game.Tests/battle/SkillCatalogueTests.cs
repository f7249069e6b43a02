/*
 * Checks the active and passive skill catalogues: the sample content, lookups by id, name and
 * position, copying for battle, and writing and reading the XML form. The lists are static fields
 * of ScriptDataBase, which the ScriptTestKit constructor reloads, so tests that use them create a
 * kit first and may then replace a list freely. The copy tests work on entries they build
 * themselves and need no kit. Reading tests pass text straight to SkillCatalogue and look at both
 * the returned entries and the captured log.
 */
using Game.Battle;

namespace Game.Tests.Battle;

/// <summary>
/// Joins the collection that disables parallel runs, because the catalogues, hooks and log settings
/// are shared by the whole process.
/// </summary>
[Collection(ScriptEngineCollection.Name)]
public sealed class SkillCatalogueTests
{
    [Fact]
    public void The_sample_catalogues_hold_skills_1_to_48_and_passives_1_to_24_whose_scripts_exist()
    {
        using var kit = new ScriptTestKit();

        Assert.Equal(Enumerable.Range(1, 48), ScriptDataBase.activeSkillInfo.Select(s => s.id));
        Assert.Equal(Enumerable.Range(1, 24), ScriptDataBase.passiveSkillInfo.Select(s => s.id));
        var addons = ScriptDataBase.activeSkillInfo.SelectMany(s => s.aadt).Concat(ScriptDataBase.passiveSkillInfo.SelectMany(s => s.aadt));
        Assert.All(addons, addon => Assert.NotNull(addon.GetAADT()));
        Assert.Equal(48, ScriptDataBase.activeSkillInfo.Select(s => s.name).Distinct().Count());
        // Single also requires exactly one element per skill: an entry with none or two throws
        // here.
        Assert.All(ScriptDataBase.activeSkillInfo, s => Assert.Contains(s.elemental.Single(), new[] { 3, 4, 5, 6, 13, 14 }));
        // Has to follow the GetAADT calls above, since a message logged during those lookups is
        // only captured once they have run.
        Assert.False(kit.Logged("is not exists"));
    }

    /// <summary>
    /// The ids 48 and 49 test the end of the active catalogue, 24 and 25 that of the passive one.
    /// In the second row 49 comes first and twice, yet the result is 0, 49: duplicates are merged
    /// and the ids come out ascending.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1, 48, 2 }, new int[0], new[] { 48 })]
    [InlineData(new[] { 49, 0, 49, 7 }, new[] { 0, 49 }, new[] { 0, 49 })]
    [InlineData(new[] { 24, 25 }, new int[0], new[] { 25 })]
    public void Missing_skill_ids_are_reported_once_each_in_order(int[] referenced, int[] missingActive, int[] missingPassive)
    {
        using var kit = new ScriptTestKit();

        Assert.Equal(missingActive, SkillCatalogue.MissingActive(referenced));
        Assert.Equal(missingPassive, SkillCatalogue.MissingPassive(referenced));
    }

    [Fact]
    public void Lookups_search_the_catalogue_in_order()
    {
        using var kit = new ScriptTestKit();
        // Ids are out of order and the name "a" occurs twice, so position, id and first match can
        // be told apart. The passive list keeps its sample content.
        ScriptDataBase.activeSkillInfo = new List<ActiveSkillInfo>
        {
            new() { name = "a", id = 7 }, new() { name = "b", id = 3 }, new() { name = "a", id = 9 },
        };

        Assert.Equal(3, ActiveSkillInfo.GetSkillInfomation(3)!.id);
        Assert.Null(ActiveSkillInfo.GetSkillInfomation(4));
        // Id 3 sits at position 1, and "a" finds position 0, not the later entry with id 9. An
        // unknown id or name gives -1, where GetSkillInfomation gives null.
        Assert.Equal((1, -1, 0, -1, 9), (ActiveSkillInfo.GetSkillIndex(3), ActiveSkillInfo.GetSkillIndex(4),
            ActiveSkillInfo.GetSkillIndex("a"), ActiveSkillInfo.GetSkillIndex("c"), ActiveSkillInfo.GetIndexId(2)));
        Assert.Equal("선제 강화 5", PassiveSkillInfo.GetSkill(5)!.name);
        // Positions count from 0 and the sample ids from 1, so the skill with id 5 is at position
        // 4.
        Assert.Equal(4, PassiveSkillInfo.GetSkillIndex("선제 강화 5"));
        Assert.Null(PassiveSkillInfo.GetSkill("없음"));
    }

    [Fact]
    public void The_battle_copy_of_an_active_skill_keeps_only_what_the_dispatch_reads()
    {
        // Every field checked below as dropped is given a non-default value here, so a copy that
        // kept it would fail.
        var source = new ActiveSkillInfo
        {
            name = "s", id = 7, skillType = ActiveSkillInfo.SkillType.HEAL, target = ActiveSkillInfo.Opponent.ALLY_ALL, cooltime = 3,
            noCritical = true, consumeHP = 30, consumeHP_Rate = 5, needMoreHP = 1, needUnderHP_Rate = 2, iconAtlasPath = "A", iconName = "I",
            elemental = new List<int> { 3, 13 },
        };
        source.aadt.Add(new AADTAddon { aadt = "회복", target = new AADT(), valueChange = { new AADTValueChange { name = "Rate", value = "0.5" } } });

        var copy = source.Clone();

        // These fall back to their defaults in the copy, so code holding a copy cannot find the
        // skill by id or read its type or HP conditions from it.
        Assert.Equal((0, ActiveSkillInfo.SkillType.ATTACK, 0, 0f, 0, 0f), (copy.id, copy.skillType, copy.consumeHP, copy.consumeHP_Rate, copy.needMoreHP, copy.needUnderHP_Rate));
        Assert.Equal(("s", ActiveSkillInfo.Opponent.ALLY_ALL, 3, true, "A", "I"), (copy.name, copy.target, copy.cooltime, copy.noCritical, copy.iconAtlasPath, copy.iconName));
        Assert.Equal(new[] { 3, 13 }, copy.elemental);
        // The list must be a new one, or changing the copy's elements during a battle would alter
        // the catalogue entry.
        Assert.NotSame(source.elemental, copy.elemental);
        var addon = Assert.Single(copy.aadt);
        Assert.NotSame(source.aadt[0], addon);
        // The add-on is copied with its name and value changes but without the script already
        // attached to the source, so the copy does not share that script object.
        Assert.Null(addon.target);
        Assert.Equal(("회복", "Rate", "0.5"), (addon.aadt, addon.valueChange[0].name, addon.valueChange[0].value));
    }

    [Fact]
    public void The_copy_of_a_passive_skill_is_shown_and_unnumbered()
    {
        var source = new PassiveSkillInfo { name = "p", id = 12, visable = false, iconAtlasPath = "A", iconName = "I" };
        source.aadt.Add(new AADTAddon { aadt = "선제 강화" });

        var copy = source.Clone();

        // The id goes from 12 to 0 and visable from false to true: a copy takes the default
        // visibility, not that of its source.
        Assert.Equal(("p", 0, true, "A", "I", "선제 강화"), (copy.name, copy.id, copy.visable, copy.iconAtlasPath, copy.iconName, copy.aadt.Single().aadt));
        Assert.NotSame(source.aadt[0], copy.aadt[0]);
    }

    [Fact]
    public void An_active_entry_writes_one_element_and_reads_back_escaped_texts()
    {
        using var kit = new ScriptTestKit();
        var entry = new ActiveSkillInfo { name = "it's <a> & b", id = 3, elemental = { 4, 13 }, skillType = ActiveSkillInfo.SkillType.DEBUFF, target = ActiveSkillInfo.Opponent.SELF, cooltime = 2 };
        entry.aadt.Add(new AADTAddon { aadt = "방어력 약화" });
        var bare = new ActiveSkillInfo { name = "bare", id = 4 };
        // CatalogueXml takes no argument and writes whatever this static list holds, so the
        // entries must be put there first.
        ScriptDataBase.activeSkillInfo = new List<ActiveSkillInfo> { entry, bare };

        var text = ActiveSkillInfo.CatalogueXml();

        // Only the first of the elements 4 and 13 is written, and the enums appear as numbers. The
        // apostrophe in the name has to be escaped because attributes are quoted with apostrophes.
        Assert.StartsWith("<DataBase_ActiveSkill length='2'>\n    <ActiveSkillInfo name='it&apos;s &lt;a&gt; &amp; b' id='3' elemental='4' skillType='4' target='10' cooltime='2' noCritical='False'", text);
        Assert.EndsWith("    <ActiveSkillInfo name='bare' id='4' elemental='0' skillType='0' target='0' cooltime='0' noCritical='False' iconAtlasPath='' iconName=''>\n    </ActiveSkillInfo>\n</DataBase_ActiveSkill>", text);
        // Writing changes the entry: its empty element list now holds the 0 that was written out.
        Assert.Equal(new[] { 0 }, bare.elemental);
        var read = SkillCatalogue.LoadActive(new StringReader(text));
        Assert.Equal(("it's <a> & b", 3, ActiveSkillInfo.SkillType.DEBUFF, ActiveSkillInfo.Opponent.SELF, 2), (read[0].name, read[0].id, read[0].skillType, read[0].target, read[0].cooltime));
        // Element 13 is lost on the round trip, as only 4 was written.
        Assert.Equal(new[] { 4 }, read[0].elemental);
        Assert.Equal("방어력 약화", read[0].aadt.Single().aadt);
    }

    [Fact]
    public void A_passive_entry_without_add_ons_writes_its_tags_around_the_indent()
    {
        using var kit = new ScriptTestKit();
        ScriptDataBase.passiveSkillInfo = new List<PassiveSkillInfo> { new() { name = "p", id = 2, visable = false } };

        // Without add-ons the closing tag still gets its own indented line instead of a
        // self-closing element.
        Assert.Equal("<DataBase_PassiveSkill length='1'>\n    <PassiveSkillInfo name='p' id='2' visable='False' iconAtlasPath='' iconName=''>\n    </PassiveSkillInfo>\n</DataBase_PassiveSkill>",
            PassiveSkillInfo.CatalogueXml());
    }

    /// <summary>
    /// In the first row the entry without a name and the one whose id is not a number are skipped,
    /// and reading goes on to "c". In the second the root is never closed, so the result is empty,
    /// even without "d", and the error is logged, not thrown.
    /// </summary>
    [Theory]
    [InlineData("<r><ActiveSkillInfo id='1'/><ActiveSkillInfo name='b' id='x'/><ActiveSkillInfo name='c' id='3' target='42' noCritical='TRUE'/></r>", "c", "skipped")]
    [InlineData("<r><ActiveSkillInfo name='d' id='4' skillType='3'/>", "", "unexpected end")]
    public void Unreadable_entries_are_skipped_with_a_log_line(string text, string kept, string logged)
    {
        using var kit = new ScriptTestKit();

        var read = SkillCatalogue.LoadActive(new StringReader(text));

        Assert.Equal(kept, string.Concat(read.Select(r => r.name)));
        Assert.True(kit.Lines.Any(l => l.message.Contains(logged, StringComparison.OrdinalIgnoreCase)), logged);
        if (kept == "c")
        {
            // The unknown target 42 becomes ENEMY_1, a missing skillType becomes ATTACK, and TRUE
            // is accepted in capitals. Only the first row has an entry to check.
            Assert.Equal((ActiveSkillInfo.Opponent.ENEMY_1, true, ActiveSkillInfo.SkillType.ATTACK), (read[0].target, read[0].noCritical, read[0].skillType));
        }
    }

    [Fact]
    public void Passive_entries_read_visibility_in_any_letter_case()
    {
        using var kit = new ScriptTestKit();

        var read = SkillCatalogue.LoadPassive(new StringReader(
            "<r><PassiveSkillInfo name='a' id='1' visable='false'><AADTAddon aadt='철벽'/></PassiveSkillInfo><PassiveSkillInfo name='b' id='2' visable='TRUE'/><PassiveSkillInfo name='c' id='3'/></r>"));

        // The third entry has no visable attribute and counts as visible, so only an explicit
        // false hides a skill here.
        Assert.Equal(new[] { false, true, true }, read.Select(r => r.visable));
        Assert.Equal("철벽", read[0].aadt.Single().aadt);
    }
}
