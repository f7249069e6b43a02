/*
 * Exports the catalogues to a temporary folder, loads that folder as content and compares the two
 * databases. The constructor redirects only the data folder, so the first load still reads the
 * normal content; the test switches the content folder once the export is complete. Dispose
 * restores both paths and removes the temporary folder.
 */
using System.Text;
using Game.Data;

namespace Game.Tests.Data;

// Exports go to the data folder, which is process-wide; it is put back afterwards.
[Collection(ConfigStateCollection.Name)]
public sealed class CatalogueExportTests : IDisposable
{
    /// <summary>
    /// Field initialisers run before the constructor body, so this holds the path as it was before
    /// the redirect.
    /// </summary>
    private readonly string previousData = DataFolder.Path;
    private readonly string previousContent = ContentFolder.Path;
    private readonly string folder = Directory.CreateTempSubdirectory("export").FullName;

    public CatalogueExportTests()
    {
        DataFolder.Path = folder;
    }

    [Fact]
    public void Exported_catalogues_import_again_unchanged()
    {
        var db = new SC_DataBase();
        Assert.Empty(db.LoadCatalogues());
        // The exporters are static and take no database, so db has to be the current one while
        // they run.
        using var scope = new CatalogueScope(db);
        // Quotes, an ampersand and angle brackets must be escaped to survive, the apostrophe in
        // particular because attributes are written in single quotes.
        db.monsterInformation[0].dictionaryInformation = "It's <hot> & \"spicy\"";
        Assert.True(MonsterInformation.GetXml());
        Assert.True(ItemInformation.GetXml());
        Assert.True(ChapterSet.GetXml());
        Assert.True(CharacterSet.GetXml());
        Assert.True(Dress.GetXml());
        Assert.True(Game.Battle.MonsterTalk.GetXml_PreSet());

        var exported = Path.Combine(folder, "DataBase");
        var monsterFile = File.ReadAllBytes(Path.Combine(exported, MonsterInformation.xmlFileName));
        // 0xEF is the first byte of the UTF-8 byte-order mark.
        Assert.NotEqual(0xEF, monsterFile[0]); // no byte-order mark
        Assert.StartsWith("<DataBase_Monster length='40'>\n", Encoding.UTF8.GetString(monsterFile));

        // Tables other subsystems register are not exported here; they come along unchanged.
        var story = Path.Combine(exported, Path.GetDirectoryName(Game.Story.ScenarioXml.FileName)!);
        Directory.CreateDirectory(story);
        File.Copy(ContentFolder.File(Game.Story.ScenarioXml.FileName), Path.Combine(exported, Game.Story.ScenarioXml.FileName));

        ContentFolder.Path = exported;
        var again = new SC_DataBase();
        Assert.Empty(again.LoadCatalogues());
        Assert.Equal("It's <hot> & \"spicy\"", again.monsterInformation[0].dictionaryInformation);
        Assert.Equal(db.monsterInformation.Length, again.monsterInformation.Length);
        Assert.Equal(db.dress.Length, again.dress.Length);
        // Comparing the generated text row by row covers the exported fields without naming them.
        Assert.Equal(db.monsterTalk.Select(t => t.GetXml("")), again.monsterTalk.Select(t => t.GetXml("")));
        Assert.Equal(db.chapter.SelectMany(c => c.chapter).Count(), again.chapter.SelectMany(c => c.chapter).Count());
        Assert.Equal(db.characterSet[2].talkSet[11].getTalk(1, 0), again.characterSet[2].talkSet[11].getTalk(1, 0));

        Assert.Equal(db.chapter.Select(c => c.GetXml("    ")), again.chapter.Select(c => c.GetXml("    ")));
        Assert.Equal(db.dress.Select(d => d.GetXml_Dress("")), again.dress.Select(d => d.GetXml_Dress("")));
        Assert.Equal(db.monsterInformation.Select(m => m.GetXml("")), again.monsterInformation.Select(m => m.GetXml("")));
    }

    public void Dispose()
    {
        DataFolder.Path = previousData;
        ContentFolder.Path = previousContent;
        Directory.Delete(folder, true);
    }
}
