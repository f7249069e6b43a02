using System.Xml;

namespace Game.Data;

// Start-up import of the built-in catalogues from the content folder.
public partial class SC_DataBase
{
    /// <summary>The record tables this component reads itself, by content file and root element.</summary>
    private static readonly (string file, string root, Action<SC_DataBase, XmlElement> read)[] OwnTables =
    {
        (MonsterInformation.xmlFileName, "DataBase_Monster",
            (db, root) => db.monsterInformation = Rows(root, "MonsterInformation", e => new MonsterInformation(e)).ToArray()),
        (ItemInformation.xmlFileName, "DataBase_Item",
            (db, root) => db.itemInfo = Rows(root, "ItemInformation", e => new ItemInformation(e)).ToList()),
        (ChapterSet.xmlFileName, "DataBase_Chapter",
            (db, root) => db.chapter = Rows(root, "ChapterSet", e => new ChapterSet(e)).ToArray()),
        (CharacterSet.xmlFileName, "DataBase_CharacterSet",
            (db, root) => db.characterSet = Rows(root, "CharacterSet", e => new CharacterSet(e)).ToArray()),
        (Dress.xmlFileName, "DataBase_DressDB",
            (db, root) => db.dress = Rows(root, "Dress", e => new Dress(e)).ToArray()),
    };

    private static readonly List<(string file, Action<SC_DataBase, XmlElement> read)> registered = new();

    /// <summary>
    /// Registers a table of another subsystem (skills, passives, buffs, scenarios …): at import
    /// the named content file is read and its root element handed to <paramref name="read"/>,
    /// which fills that subsystem's field of the database. A file registered twice is read once,
    /// by the latest reader.
    /// </summary>
    public static void RegisterTable(string contentFile, Action<SC_DataBase, XmlElement> read)
    {
        registered.RemoveAll(r => r.file == contentFile);
        registered.Add((contentFile, read));
    }

    private static readonly List<(string file, Action<SC_DataBase, string> read)> registeredText = new();

    /// <summary>
    /// Registers a table whose reader takes the file's text itself, for a reader that keeps what
    /// it read before a fault further on in the file.
    /// </summary>
    public static void RegisterText(string contentFile, Action<SC_DataBase, string> read)
    {
        registeredText.RemoveAll(r => r.file == contentFile);
        registeredText.Add((contentFile, read));
    }

    /// <summary>Forgets a registered table (tests).</summary>
    internal static void UnregisterTable(string contentFile) => registered.RemoveAll(r => r.file == contentFile);

    /// <summary>
    /// Fills the catalogues from the content folder's data files, then checks every index the
    /// rows hold. Nothing here throws: a missing or malformed file leaves its table empty, a bad
    /// value takes its default, an index outside its table is dropped; each is logged and listed
    /// in the answer.
    /// </summary>
    public IReadOnlyList<string> LoadCatalogues()
    {
        var issues = new List<string>();
        var previous = DataXml.Issues;
        DataXml.Issues = issues;
        try
        {
            foreach (var (file, root, read) in OwnTables)
            {
                if (ReadRoot(file, root) is { } element)
                {
                    read(this, element);
                }
            }

            foreach (var (file, read) in registered.ToArray())
            {
                if (ReadRoot(file, null) is { } element)
                {
                    Guarded(file, () => read(this, element));
                }
            }

            foreach (var (file, read) in registeredText.ToArray())
            {
                if (ReadText(file) is { } text)
                {
                    Guarded(file, () => read(this, text));
                }
            }

            CheckIndexes();
        }
        finally
        {
            DataXml.Issues = previous;
        }

        return issues;
    }

    /// <summary>Reads a table from a text instead of a content file (tools and tests).</summary>
    internal static XmlElement? ParseRoot(string xml, string source, string? expectedRoot)
    {
        try
        {
            var document = new XmlDocument { XmlResolver = null };
            using var reader = XmlReader.Create(new StringReader(xml), new XmlReaderSettings { DtdProcessing = DtdProcessing.Prohibit });
            document.Load(reader);
            var root = document.DocumentElement;
            if (root is null || (expectedRoot is not null && root.Name != expectedRoot))
            {
                DataXml.Report("SC_DataBase", "LoadCatalogues", $"{source} does not hold a {expectedRoot} element; the table stays empty");
                return null;
            }

            return root;
        }
        catch (XmlException ex)
        {
            DataXml.Report("SC_DataBase", "LoadCatalogues", $"{source} is not well-formed XML ({ex.Message}); the table stays empty");
            return null;
        }
    }

    private static XmlElement? ReadRoot(string file, string? expectedRoot) =>
        ReadText(file) is { } text ? ParseRoot(text, file, expectedRoot) : null;

    private static string? ReadText(string file)
    {
        if (!ContentFolder.Exists(file))
        {
            DataXml.Report("SC_DataBase", "LoadCatalogues", $"{file} is not in the content folder; the table stays empty");
            return null;
        }

        try
        {
            return File.ReadAllText(ContentFolder.File(file));
        }
        catch (IOException ex)
        {
            DataXml.Report("SC_DataBase", "LoadCatalogues", $"{file} could not be read ({ex.Message}); the table stays empty");
            return null;
        }
    }

    private static IEnumerable<T> Rows<T>(XmlElement root, string name, Func<XmlElement, T> read)
    {
        var rows = new List<T>();
        foreach (var element in DataXml.Children(root, name))
        {
            rows.Add(read(element));
        }

        var announced = root.GetAttribute("length");
        if (announced.Length > 0 && announced != DataXml.Num(rows.Count))
        {
            DataXml.Report("SC_DataBase", "LoadCatalogues", $"{root.Name} announces {announced} rows but holds {rows.Count}");
        }

        return rows;
    }

    private static void Guarded(string file, Action action)
    {
        try
        {
            action();
        }
        catch (Exception ex) when (ex is FormatException or InvalidOperationException or ArgumentException or IndexOutOfRangeException)
        {
            DataXml.Report("SC_DataBase", "LoadCatalogues", $"the reader of {file} failed ({ex.Message})");
        }
    }
}
