using System.Xml;
using Engine.Diagnostics;
using Engine.Storage;
using Game.Data;

namespace LocalServer;

/// <summary>One stage row of the chapter table and where it stands.</summary>
public sealed record StageRow(int Set, int Level, int Diff, int Row, StageLeveling Stage);

/// <summary>
/// The chapter table and the monster catalogue as the server reads them from the content folder,
/// the same files the client reads. Unreadable files leave them empty, so every stage is refused.
/// </summary>
public sealed class StageCatalog
{
    public const int ElementSets = 6;
    public const int SetRaidRelic = 6;
    public const int SetDaily = 7;
    public const int SetSealed = 8;

    /// <summary>The element words of stage codes, in chapter-set order.</summary>
    public static readonly string[] ElementWords = { "FIRE", "WATER", "LAND", "WIND", "LIGHT", "DARK" };

    /// <summary>Chapter set of each sealed-stone element (land, water, fire, wind, light, dark).</summary>
    public static readonly int[] StoneElementSet = { 2, 1, 0, 3, 4, 5 };

    private static readonly Lazy<StageCatalog> shared = new(() => new StageCatalog(ReadAll(ChapterSet.xmlFileName, "ChapterSet", e => new ChapterSet(e)),
        ReadAll(MonsterInformation.xmlFileName, nameof(MonsterInformation), e => new MonsterInformation(e))));

    private readonly Dictionary<string, StageRow> rows = new(StringComparer.Ordinal);

    public StageCatalog(IReadOnlyList<ChapterSet> sets, IReadOnlyList<MonsterInformation> monsters)
    {
        Sets = sets;
        Monsters = monsters;
        for (var s = 0; s < sets.Count; s++)
        {
            for (var l = 0; l < sets[s].chapter.Length; l++)
            {
                for (var d = 0; d < sets[s].chapter[l].difficulty.Length; d++)
                {
                    var stages = sets[s].chapter[l].difficulty[d].stage;
                    for (var r = 0; r < stages.Length; r++)
                    {
                        rows.TryAdd(stages[r].stageCode, new StageRow(s, l, d, r, stages[r]));
                    }
                }
            }
        }
    }

    public static StageCatalog Shared => shared.Value;

    public IReadOnlyList<ChapterSet> Sets { get; }

    public IReadOnlyList<MonsterInformation> Monsters { get; }

    public StageRow? Find(string code) => rows.TryGetValue(code, out var row) ? row : null;

    /// <summary>The element stage number of a code such as "FIRE_12"; 0 for any other code.</summary>
    public static int StageNumber(string code)
    {
        var cut = code.LastIndexOf('_');
        return cut > 0 && int.TryParse(code.AsSpan(cut + 1), System.Globalization.NumberStyles.None,
            System.Globalization.CultureInfo.InvariantCulture, out var n) ? n : 0;
    }

    /// <summary>Catalogue rows of a grade, for stages that name their enemies by grade.</summary>
    public IReadOnlyList<int> RowsOfGrade(int grade) =>
        Enumerable.Range(0, Monsters.Count).Where(i => Monsters[i].grade == grade).ToList();

    private static List<T> ReadAll<T>(string file, string element, Func<XmlElement, T> read)
    {
        var path = ContentFolder.File(file);
        try
        {
            var doc = new XmlDocument { XmlResolver = null };
            using (var reader = XmlReader.Create(path, new XmlReaderSettings { DtdProcessing = DtdProcessing.Prohibit }))
            {
                doc.Load(reader);
            }

            return doc.DocumentElement?.ChildNodes.OfType<XmlElement>().Where(e => e.Name == element).Select(read).ToList() ?? new List<T>();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or XmlException)
        {
            Log.Error($"[StageCatalog] -> ReadAll : {file} not read ({e.GetType().Name}); its stages are refused");
            return new List<T>();
        }
    }
}
