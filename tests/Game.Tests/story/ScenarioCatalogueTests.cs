/*
 * Checks the built-in story catalogue, the lookups over it, and the reader that turns its XML into
 * scenario records. Some tests load the whole catalogue into a fresh database, while others read a
 * small record or build a step by hand. The static lookups on Scenario need a database in place,
 * which CatalogueScope provides for the length of a test.
 */
using Game.Data;
using Game.Story;
using Game.Tests.Data;

namespace Game.Tests.Story;

public sealed class ScenarioCatalogueTests
{
    private static SC_DataBase LoadedDatabase(out IReadOnlyList<string> issues)
    {
        // The database's creation registers the story table; a bare database must do it itself,
        // or the table is read only when some earlier test happened to create one.
        SC_DataBase.RegisterTable(ScenarioXml.FileName, ScenarioXml.Read);
        var db = new SC_DataBase();
        issues = db.LoadCatalogues();
        return db;
    }

    [Fact]
    public void The_built_in_catalogue_has_the_tutorials_first_then_the_story_stages_in_order()
    {
        var db = LoadedDatabase(out var issues);
        // Only problems that name the story file count here; other catalogues may report their
        // own.
        Assert.DoesNotContain(issues, i => i.Contains(ScenarioXml.FileName, StringComparison.Ordinal));

        var names = db.scenario.Select(s => s.name).ToArray();
        // The range gives S0 to S26, so the list holds 2 + 27 = 29 records.
        var expected = new[] { "Tutorial_EssenceCombo", "Tutorial_MockBattle" }
            .Concat(Enumerable.Range(0, 27).Select(n => "S" + n)).ToArray();
        Assert.Equal(expected, names);
    }

    /// <summary>
    /// Two tutorials come first, so stage n sits at n + 2: S13 is at 15 and S26 at 28. S27 is past
    /// the last stage, and "s0" shows that case matters.
    /// </summary>
    [Theory]
    [InlineData("Tutorial_EssenceCombo", 0)]
    [InlineData("Tutorial_MockBattle", 1)]
    [InlineData("S0", 2)]
    [InlineData("S13", 15)]
    [InlineData("S26", 28)]
    [InlineData("S27", -1)]
    [InlineData("s0", -1)]
    [InlineData("", -1)]
    public void Lookups_by_name_and_position_agree(string name, int position)
    {
        using var scope = new CatalogueScope(LoadedDatabase(out _));
        Assert.Equal(position, Scenario.GetIndex(name));
        if (position < 0)
        {
            Assert.Null(Scenario.Get(name));
        }
        else
        {
            // Both ways must give the very same object, not an equal copy.
            Assert.Same(Scenario.Get(position), Scenario.Get(name));
        }
    }

    /// <summary>
    /// The valid positions are 0 to 28, so these are the nearest ones outside on either side.
    /// </summary>
    [Theory]
    [InlineData(-1)]
    [InlineData(29)]
    public void A_position_outside_the_list_gives_none(int position)
    {
        using var scope = new CatalogueScope(LoadedDatabase(out _));
        Assert.Null(Scenario.Get(position));
    }

    [Fact]
    public void Without_a_database_there_are_no_scenarios()
    {
        // Puts no database in place, so the lookups must answer with -1 and null instead of
        // throwing.
        using var scope = new CatalogueScope(null!);
        Assert.Equal(-1, Scenario.GetIndex("S0"));
        Assert.Null(Scenario.Get(0));
    }

    [Fact]
    public void Every_record_carries_the_fields_the_screens_read()
    {
        var db = LoadedDatabase(out _);
        foreach (var s in db.scenario)
        {
            Assert.Equal(15, s.showName.Length);
            Assert.All(s.showName, title => Assert.NotEqual(string.Empty, title));
            Assert.NotEqual(string.Empty, s.mapPath);
            Assert.NotEmpty(s.part);
            Assert.InRange(s.characterIndex, 0, 4);
        }

        var monsterRows = db.monsterInformation.Length;
        // Gathers monsters from all three places: the record's allies, and each step's enemies and
        // allies.
        var monsters = db.scenario.SelectMany(s => s.allyMonster.Concat(s.part.SelectMany(p => p.inner.monster.Concat(p.inner.allyMonster))));
        // A monster's index is a row of monsterInformation, so it must lie below the row count.
        Assert.All(monsters, m => Assert.InRange(m.index, 0, monsterRows - 1));

        // Position 1 is Tutorial_MockBattle; position 2, used below, is S0.
        var mock = db.scenario[1];
        Assert.Equal(4, mock.allyMonster.Count);
        Assert.Contains(mock.part, p => p.type == ScenarioPart.ScenarioType.BATTLE && p.inner.monster.Count > 0);

        // The first story sets its own allies and guest, then fights the battle they win.
        var first = db.scenario[2].part.Select(p => p.type).ToList();
        var allies = first.IndexOf(ScenarioPart.ScenarioType.BATTLE_TEAM_SET_ALLY);
        // IndexOf gives -1 for a missing step, so the lower bound fails without an ally step, and
        // the upper one fails if that step comes after the battle.
        Assert.InRange(allies, 0, first.IndexOf(ScenarioPart.ScenarioType.BATTLE) - 1);
        Assert.Equal(2, db.scenario[2].part[allies].inner.allyMonster.Count);
        Assert.NotNull(db.scenario[2].part[allies].inner.assists);
    }

    [Fact]
    public void A_record_reads_its_steps_and_a_bad_step_type_becomes_a_story_step()
    {
        // The record holds the odd cases on purpose: an empty item path, which is dropped; only
        // two titles, so the third reads as empty; no allies or guest; and the unknown type DANCE,
        // which becomes STORY.
        var root = SC_DataBase.ParseRoot(
            "<DataBase_Scenario><Scenario name='S5' mapPath='Field_Dark_1' characterIndex='1' showName0='Night' showName1='밤'>" +
            "<ResultItem path='Prefab/Item/Reward_Gold'/><ResultItem path=''/>" +
            "<ScenarioPart type='BGM' bgmIndex='6'/>" +
            "<ScenarioPart type='BATTLE' delay='1'><Monster index='3' level='9' stat_0='1' stat_1='2' stat_2='3'/></ScenarioPart>" +
            "<ScenarioPart type='DANCE'/></Scenario></DataBase_Scenario>", "test", ScenarioXml.RootName)!;
        var db = new SC_DataBase();
        // Called directly on a bare database, so only this record is in the result.
        ScenarioXml.Read(db, root);

        var s = Assert.Single(db.scenario);
        Assert.Equal(("S5", "Field_Dark_1", 1), (s.name, s.mapPath, s.characterIndex));
        Assert.Equal(("Night", "밤", ""), (s.showName[0], s.showName[1], s.showName[2]));
        Assert.Equal(new[] { "Prefab/Item/Reward_Gold" }, s.resultItemPath);
        Assert.Empty(s.allyMonster);
        Assert.Null(s.assists);
        Assert.Equal(new[] { ScenarioPart.ScenarioType.BGM, ScenarioPart.ScenarioType.BATTLE, ScenarioPart.ScenarioType.STORY }, s.part.Select(p => p.type));
        Assert.Equal(6, s.part[0].inner.bgmIndex);
        var enemy = Assert.Single(s.part[1].inner.monster);
        // The XML gives no transcendence, so it reads as 0.
        Assert.Equal((3, 9, 0), (enemy.index, enemy.level, enemy.transcendence));
        Assert.Equal(new[] { 1, 2, 3 }, enemy.stat);
        Assert.Equal(1f, s.part[1].delay);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    [InlineData(5)]
    public void A_battle_step_fills_five_seats(int enemies)
    {
        var inner = new ScenarioPartInner();
        for (var i = 0; i < enemies; i++)
        {
            inner.monster.Add(new MonsterSimple { index = i, level = 10 });
        }

        var seats = inner.GetMonster();
        Assert.Equal(ScenarioPartInner.ENEMY_SEATS, seats.Length);
        // Enemies fill the seats from the front and -1 marks an empty one: two enemies give 0, 1,
        // -1, -1, -1.
        Assert.Equal(Enumerable.Range(0, 5).Select(i => i < enemies ? i : -1), seats.Select(m => m.index));
    }
}
