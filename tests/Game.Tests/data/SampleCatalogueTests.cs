/*
 * Loads the shipped catalogue into a new SC_DataBase for each test and checks that its tables
 * agree with each other and with the code that indexes them. Load is the common first step and
 * also hands back the loader's list of issues. Tests that call static lookups such as
 * MonsterInformation.GetMonsterIndex or Dress.GetDress first open a CatalogueScope on the loaded
 * database, since those lookups take no database argument. Many expectations are exact counts or
 * ranges, so an edit to the content can require an edit here.
 */
using Game.Battle;
using Game.Data;

namespace Game.Tests.Data;

// Checks the built-in catalogue in content/ as the game loads it at start-up.
[Collection(ConfigStateCollection.Name)]
public class SampleCatalogueTests
{
    /// <summary>
    /// Kept in ascending order, because one test compares it with a sorted list.
    /// </summary>
    private static readonly int[] ElementIds = { 3, 4, 5, 6, 13, 14 };

    private static (SC_DataBase db, IReadOnlyList<string> issues) Load()
    {
        var db = new SC_DataBase();
        var issues = db.LoadCatalogues();
        return (db, issues);
    }

    [Fact]
    public void The_catalogue_loads_without_a_warning()
    {
        // The capture has to be open before Load runs, or warnings logged during loading would be
        // missed.
        using var log = new LogCapture();
        var (db, issues) = Load();
        Assert.Empty(issues);
        Assert.DoesNotContain(log.Lines, l => l.level != LogLevel.Info);
        // These exact totals change whenever a monster row or a stone is added or removed.
        Assert.Equal(40, db.monsterInformation.Length);
        Assert.Equal(36, db.itemInfo.Count);
    }

    [Fact]
    public void Every_skill_a_form_names_is_in_the_skill_catalogues()
    {
        var (db, _) = Load();
        // The skill catalogues are separate from SC_DataBase and are filled by their own call,
        // which must come before the Missing checks.
        SkillCatalogue.LoadContent();
        // Flattens every monster row's forms into one list, so each later assertion reports all
        // the unknown skill ids at once.
        var forms = db.monsterInformation.SelectMany(r => r.rev).ToList();

        Assert.Empty(SkillCatalogue.MissingActive(forms.SelectMany(f => f.activeSkill)));
        Assert.Empty(SkillCatalogue.MissingPassive(forms.SelectMany(f => f.passiveSkill)));
    }

    [Fact]
    public void Monster_kinds_cover_the_elements_grades_and_fixed_positions()
    {
        var (db, _) = Load();
        using var scope = new CatalogueScope(db);
        var rows = db.monsterInformation;
        Assert.Equal(ElementIds, rows.Select(r => r.elemental[0]).Distinct().Order());
        Assert.Equal(Enumerable.Range(1, 7), rows.Select(r => r.grade).Distinct().Order());
        // A kind is looked up by its grade and grade code together. A duplicated pair would make
        // the distinct count smaller than the row count.
        Assert.Equal(rows.Length, rows.Select(r => (r.grade, r.gradeCode)).Distinct().Count());

        // Territory war base guardians (grade 7) and the two default new-monster slots.
        foreach (var code in new[] { 2, 4, 11, 9, 14, 16, 18, 12 })
        {
            Assert.True(MonsterInformation.GetMonsterIndex(7, code) >= 0, $"grade 7 code {code}");
        }

        Assert.Equal(14, MonsterInformation.GetMonsterInfo(7, 18)!.elemental[0]);
        Assert.Equal(6, MonsterInformation.GetMonsterInfo(7, 12)!.elemental[0]);
        // Within grades 1 to 6 the codes must run from 1 without gaps or repeats: if GetGradeCount
        // gives 5, the sorted codes must be 1, 2, 3, 4, 5. Grade 7 is left out, and only the codes
        // listed above are required of it.
        for (var grade = 1; grade <= 6; grade++)
        {
            var codes = rows.Where(r => r.grade == grade).Select(r => r.gradeCode).Order();
            Assert.Equal(Enumerable.Range(1, MonsterInformation.GetGradeCount(grade)), codes);
        }
    }

    [Fact]
    public void Every_form_names_its_template_and_skills()
    {
        var (db, _) = Load();
        foreach (var row in db.monsterInformation)
        {
            for (var f = 0; f < row.rev.Length; f++)
            {
                var form = row.rev[f];
                var active = row.GetSkillList(f, MonsterInformation.InsSkillType.ACTIVE);
                var passive = row.GetSkillList(f, MonsterInformation.InsSkillType.PASSIVE);
                // Checked separately because Assert.All passes on an empty array. A form must have
                // an active skill, while its passive list may be empty.
                Assert.NotEmpty(form.activeSkill);
                Assert.All(active, id => Assert.InRange(id, 1, 18));
                Assert.All(passive, id => Assert.InRange(id, 1, 6));
                // Clips and mana costs are parallel to the active skills: entry n of each belongs
                // to active skill n, so all three lengths must match.
                Assert.Equal(active.Length, form.animationPath.Length);
                // The spawn loads a form's skill clips from the skill-clip folder.
                Assert.All(form.animationPath, p => Assert.True(Engine.Animation.ClipLibrary.Exists(Game.Battle.Monster.SkillClipFolder + p), p));
                Assert.Equal(active.Length, form.manaCost.Length);
                // A form that uses bone animation must name one of these prefabs, the fixed three
                // or one made by the step form templates. A form that does not must leave the path
                // empty.
                var bonePaths = new[] { "Bone/PlaceholderFigure", "Bone/BoneMon_5122", "Bone/BoneMon_Mimic" }.Concat(StepFormTemplates.Forms.Select(f => StepFormTemplates.PathOf(f.Code)));
                Assert.Contains(form.BonePrefabPath, form.useBoneAnimation ? bonePaths : new[] { string.Empty });
                for (var o = 0; o < active.Length; o++)
                {
                    Assert.NotEqual(string.Empty, form.getSkillName(o, 0));
                }

                for (var o = 0; o < passive.Length; o++)
                {
                    Assert.NotEqual(string.Empty, form.getPassiveSkillName(o, 0));
                }
            }
        }
    }

    [Fact]
    public void Chapters_hold_every_region_and_dungeon()
    {
        var (db, _) = Load();
        Assert.Equal(SC_DataBase.CHAPTER_SETS, db.chapter.Length);
        // The first six chapter sets are the elemental regions, each with four levels. The relic,
        // daily and sealed sets are found by their constants further down.
        for (var s = 0; s < 6; s++)
        {
            Assert.Equal(4, db.chapter[s].chapter.Length);
            Assert.All(db.chapter[s].chapter, c => Assert.Equal(Chapter.SPAWNTYPE.MONSTER, c.spawnType));
            Assert.All(db.chapter[s].recommandElemental, e => Assert.Contains(e, ElementIds));

            // Levels of 10, 10, 20 and 10 stages in tiers of ten, numbered through the element.
            Assert.Equal(new[] { 1, 1, 2, 1 }, db.chapter[s].chapter.Select(c => c.difficulty.Length));
            // The tier counts 1, 1, 2 and 1 add up to five tiers of ten stages, which gives the 50
            // numbers expected below.
            Assert.All(db.chapter[s].chapter.SelectMany(c => c.difficulty), d => Assert.Equal(10, d.stage.Length));
            // Stage codes join the set's own tag and a number that keeps counting across levels,
            // from tag_1 to tag_50, rather than starting again in each level.
            var word = db.chapter[s].elementalTag;
            Assert.Equal(Enumerable.Range(1, 50).Select(n => word + "_" + n),
                db.chapter[s].chapter.SelectMany(c => c.difficulty).SelectMany(d => d.stage).Select(st => st.stageCode));
        }

        // The client settings overwrite difficulty 1 of relic chapters 1 and on from seven costs.
        var relic = db.chapter[SC_DataBase.CHAPTER_SET_RELIC].chapter;
        Assert.Equal(7, relic.Length);
        // The length test comes first, so a chapter without a difficulty 1 fails the assertion
        // instead of throwing on the index.
        Assert.All(relic.Skip(1), c => Assert.True(c.difficulty.Length >= 2 && c.difficulty[1].stage.Length <= 7));

        var daily = db.chapter[SC_DataBase.CHAPTER_SET_DAILY].chapter;
        // Compares the part of each code before the underscore, which also fixes the order of the
        // daily chapters.
        Assert.Equal(new[] { "ACP", "RSR", "MNG", "SGS", "EP" }, daily.Select(c => c.difficulty[0].stage[0].stageCode.Split('_')[0]));
        Assert.All(daily, c => Assert.Equal(5, c.difficulty[0].stage.Length));
        var sealRock = db.chapter[SC_DataBase.CHAPTER_SET_SEALED].chapter;
        Assert.Equal(6, sealRock.Length);
        Assert.All(sealRock, c => Assert.Equal(4, c.difficulty[0].stage.Length));

        // Gathers the codes of all sets, so a code reused in another region or dungeon fails as
        // well as one repeated within a chapter.
        var codes = db.chapter.SelectMany(s => s.chapter).SelectMany(c => c.difficulty).SelectMany(d => d.stage).Select(s => s.stageCode).ToList();
        Assert.Equal(codes.Count, codes.Distinct().Count());
        foreach (var chapter in db.chapter.SelectMany(s => s.chapter))
        {
            // Spawn numbers are positions in a table, and the chapter's spawn type decides which
            // one: monsters or stones. With 40 monsters and 36 stones the highest valid positions
            // are 39 and 35.
            var rows = chapter.spawnType == Chapter.SPAWNTYPE.MONSTER ? db.monsterInformation.Length : db.itemInfo.Count;
            Assert.All(chapter.spawnIndex.Concat(chapter.difficulty.SelectMany(d => d.stage).SelectMany(s => s.monster)), i => Assert.InRange(i, 0, rows - 1));
        }
    }

    [Fact]
    public void Stones_cover_grades_one_to_six()
    {
        var (db, _) = Load();
        Assert.Equal(Enumerable.Range(1, 6), db.itemInfo.Select(i => i.grade).Distinct().Order());
        Assert.All(db.itemInfo, i => Assert.False(string.IsNullOrEmpty(i.name[0])));
    }

    [Fact]
    public void Characters_and_dresses_match_the_costume_prices()
    {
        var (db, _) = Load();
        using var scope = new CatalogueScope(db);
        // The ids must also stand in this order, because the loop below takes characterSet[c - 1]
        // as the row of character c.
        Assert.Equal(new[] { 1, 2, 3 }, db.characterSet.Select(c => c.id));
        Assert.All(db.characterSet, c => Assert.Equal(CharacterSet.TALK_GROUPS, c.talkSet.Count));
        // The outer index is the character id minus 1 and the inner one the dress type minus 1, so
        // the order within each row must follow type indexes 1 to 5.
        var prices = new[]
        {
            new[] { Config.avata_ELLY_COSTUME, Config.avata_ELLY_HEAD, Config.avata_ELLY_TAIL, Config.avata_ELLY_BACK, Config.avata_ELLY_FACE },
            new[] { Config.avata_EUGENE_COSTUME, Config.avata_EUGENE_HEAD, Config.avata_EUGENE_TAIL, Config.avata_EUGENE_BACK, Config.avata_EUGENE_FACE },
            new[] { Config.avata_RAIN_COSTUME, Config.avata_RAIN_HEAD, Config.avata_RAIN_TAIL, Config.avata_RAIN_BACK, Config.avata_RAIN_FACE },
        };
        for (var c = 1; c <= 3; c++)
        {
            for (var t = 1; t <= 5; t++)
            {
                var items = db.dress.Where(d => d.characterIndex == c && d.typeIndex == t).Select(d => d.itemIndex).Order();
                // Each price array has one entry per item. Three prices therefore require items 1,
                // 2 and 3 of that character and type, with none missing and none extra.
                Assert.Equal(Enumerable.Range(1, prices[c - 1][t - 1].Length), items);
            }

            // Every tamer starts in its default costume, and every worn entry exists.
            Assert.All(db.characterSet[c - 1].clothes, w => Assert.NotNull(Dress.GetDress(c, w.typeIndex, w.itemIndex)));
        }
    }
}
