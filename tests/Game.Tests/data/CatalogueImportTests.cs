/*
 * Loads catalogues from small, deliberately faulty XML files and checks what is kept and what is
 * reported. The constructor points the content folder at an empty temporary folder, each test
 * writes just the files it needs, and LoadCatalogues returns its complaints as a list of texts.
 * Bad input is expected to cost only the affected table, row or entry, not to throw.
 */
using Game.Data;

namespace Game.Tests.Data;

// Import from a scratch content folder; the content folder is process-wide, so it is put back.
[Collection(ConfigStateCollection.Name)]
public sealed class CatalogueImportTests : IDisposable
{
    private readonly string previousContent = ContentFolder.Path;
    private readonly string folder = Directory.CreateTempSubdirectory("catalogue").FullName;

    public CatalogueImportTests()
    {
        ContentFolder.Path = folder;
    }

    /// <summary>
    /// The file name may contain a subfolder, but that folder must already exist, since
    /// WriteAllText does not create it.
    /// </summary>
    private void Write(string file, string text) => File.WriteAllText(Path.Combine(folder, file), text);

    /// <summary>
    /// Three kinds of failure in one load: the monster file breaks off inside a tag, the item file
    /// is well formed but has the wrong root element, and the chapter file was not written at all.
    /// </summary>
    [Fact]
    public void Missing_and_malformed_files_leave_their_tables_empty()
    {
        Write("DataBase_Monster.xml", "<DataBase_Monster length='1'><MonsterInformation");
        Write("DataBase_Item.xml", "<Something/>");
        using var log = new LogCapture();
        var db = new SC_DataBase();
        var issues = db.LoadCatalogues();

        Assert.Empty(db.monsterInformation);
        Assert.Empty(db.itemInfo);
        Assert.Contains(issues, i => i.Contains("DataBase_Monster.xml is not well-formed XML"));
        Assert.Contains(issues, i => i.Contains("DataBase_Item.xml does not hold a DataBase_Item element"));
        Assert.Contains(issues, i => i.Contains("DataBase_Chapter.xml is not in the content folder"));
        Assert.Contains(issues, i => i.Contains("fewer than the 9"));
        // The same complaints also go to the log, not just into the returned list.
        Assert.True(log.Has("DataBase_DressDB.xml is not in the content folder"));
    }

    [Fact]
    public void Indexes_outside_their_tables_are_dropped()
    {
        // Two rows are announced but one is present, so 0 is the only monster index the other
        // tables may refer to. This is the 0..0 in the message checked below.
        Write("DataBase_Monster.xml", "<DataBase_Monster length='2'><MonsterInformation grade='1' gradeCode='1' index='0' elemental='3' atlasPath='' iconAtlasPath='' dictionary='1' dictionaryInformation=''/></DataBase_Monster>");
        // Each list mixes a valid entry with an invalid one: elemental 4 with 99, spawn row 0 with
        // 7, stage monster 0 with -1. The invalid entry is removed and the list gets shorter; no
        // default takes its place.
        Write("DataBase_Chapter.xml",
            "<DataBase_Chapter length='1'><ChapterSet elementalTag='FIRE' recommandElementalLength='2' recommandElemental_0='4' recommandElemental_1='99'>"
            + "<Chapter spawnType='MONSTER' spawnIndexLength='2' spawnIndex_0='0' spawnIndex_1='7' info=''><ChapterDiff>"
            + "<StageLeveling stageCode='A' actionPoint='1' monsterLength='2' monster_0='-1' monster_1='0'/></ChapterDiff></Chapter></ChapterSet></DataBase_Chapter>");
        Write("DataBase_CharacterSet.xml", "<DataBase_CharacterSet length='1'><CharacterSet id='2' PrefabPath='' BaseAtlas=''/></DataBase_CharacterSet>");
        // Of the three dresses only the first survives: the second repeats its key 1/1/1 and the
        // third names character 5. The survivor also loses slot type 8 and keeps 1.
        Write("DataBase_DressDB.xml", "<DataBase_DressDB length='3'>"
            + "<Dress characterIndex='1' typeIndex='1' itemIndex='1'><types><type type='1'/><type type='8'/></types></Dress>"
            + "<Dress characterIndex='1' typeIndex='1' itemIndex='1'/>"
            + "<Dress characterIndex='5' typeIndex='1' itemIndex='1'/></DataBase_DressDB>");

        var db = new SC_DataBase();
        var issues = db.LoadCatalogues();
        var chapter = db.chapter[0].chapter[0];
        Assert.Equal(new[] { 4 }, db.chapter[0].recommandElemental);
        Assert.Equal(new[] { 0 }, chapter.spawnIndex);
        Assert.Equal(new[] { 0 }, chapter.difficulty[0].stage[0].monster);
        var dress = Assert.Single(db.dress);
        Assert.Equal(new[] { 1 }, dress.type);
        Assert.Contains(issues, i => i.Contains("announces 2 rows but holds 1"));
        Assert.Contains(issues, i => i.Contains("set 0 chapter 0 monster row 7 lies outside 0..0"));
        Assert.Contains(issues, i => i.Contains("character row 0 has id 2"));
        Assert.Contains(issues, i => i.Contains("is listed twice"));
        Assert.Contains(issues, i => i.Contains("dress 5/1/1 names no character"));
        Assert.Contains(issues, i => i.Contains("slot type 8"));
    }

    [Fact]
    public void Registered_tables_are_read_with_the_catalogues()
    {
        Directory.CreateDirectory(Path.Combine(folder, "battle"));
        Write("battle/DataBase_Test.xml", "<Rows><Row id='4'/><Row id='9'/></Rows>");
        var seen = new List<int>();
        SC_DataBase.RegisterTable("battle/DataBase_Test.xml", (_, root) => seen.AddRange(root.ChildNodes.Count == 2 ? new[] { 4, 9 } : Array.Empty<int>()));
        // This callback would add -1 to the list, so finding exactly 4 and 9 afterwards also
        // proves that a missing file does not invoke its reader.
        SC_DataBase.RegisterTable("battle/DataBase_Missing.xml", (_, _) => seen.Add(-1));
        try
        {
            var issues = new SC_DataBase().LoadCatalogues();
            Assert.Equal(new[] { 4, 9 }, seen);
            Assert.Contains(issues, i => i.Contains("battle/DataBase_Missing.xml is not in the content folder"));
        }
        finally
        {
            // Registration is static and outlives the database object, so both tables are removed
            // even when an assertion fails; otherwise later loads would look for them too.
            SC_DataBase.UnregisterTable("battle/DataBase_Test.xml");
            SC_DataBase.UnregisterTable("battle/DataBase_Missing.xml");
        }
    }

    public void Dispose()
    {
        ContentFolder.Path = previousContent;
        Directory.Delete(folder, true);
    }
}
