using System.Xml;

namespace Game.Quests;

/// <summary>
/// The achievement catalogue: per achievement the counts its grades need (ascending) and the
/// stat bonus a grade grants. A missing or bad file leaves every achievement without grades.
/// </summary>
public sealed class AchievementTable
{
    public const string FileName = "quests/DataBase_Achievement.xml";
    public const string RootName = "DataBase_Achievement";

    private static AchievementTable? current;

    public string[] StatInfo { get; } = Enumerable.Repeat(string.Empty, Achievement.COUNT).ToArray();

    public bool[] StatInfoPer { get; } = new bool[Achievement.COUNT];

    public float[] StatMult { get; } = new float[Achievement.COUNT];

    public int[][] Thresholds { get; } = Enumerable.Range(0, Achievement.COUNT).Select(_ => Array.Empty<int>()).ToArray();

    /// <summary>The catalogue in use, read from the content folder on first use.</summary>
    public static AchievementTable Current
    {
        get => current ??= Load();
        set => current = value;
    }

    public static AchievementTable Load()
    {
        if (!ContentFolder.Exists(FileName))
        {
            Log.Warning($"[AchievementTable] -> Load : {FileName} is not in the content folder; no achievement has grades");
            return new AchievementTable();
        }

        return Parse(File.ReadAllText(ContentFolder.File(FileName)), FileName);
    }

    /// <summary>Reads the catalogue text; rows name their achievement by code, unknown codes are skipped.</summary>
    public static AchievementTable Parse(string xml, string source)
    {
        var table = new AchievementTable();
        if (SC_DataBase.ParseRoot(xml, source, RootName) is not { } root)
        {
            return table;
        }

        foreach (var row in DataXml.Children(root, "Achievement"))
        {
            var code = DataXml.Str(row, "code");
            var index = Array.IndexOf(Achievement.Codes, code);
            if (index < 0)
            {
                DataXml.Report("AchievementTable", "Parse", $"{source}: the achievement code \"{code}\" is unknown; the row is skipped");
                continue;
            }

            table.StatInfo[index] = DataXml.Str(row, "statInfo");
            table.StatInfoPer[index] = DataXml.Bool(row, "statInfoPer");
            table.StatMult[index] = DataXml.Float(row, "statMult");
            table.Thresholds[index] = Ascending(DataXml.IntList(row, "levelLength", "level_"), code, source);
        }

        return table;
    }

    // Grades are reached in order, so a threshold below the one before it is a data mistake.
    private static int[] Ascending(int[] thresholds, string code, string source)
    {
        for (var i = 1; i < thresholds.Length; i++)
        {
            if (thresholds[i] < thresholds[i - 1])
            {
                DataXml.Report("AchievementTable", "Parse", $"{source}: the grades of {code} stop at {i}, where the count falls");
                return thresholds[..i];
            }
        }

        return thresholds;
    }
}
