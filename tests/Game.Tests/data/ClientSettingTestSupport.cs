using System.Reflection;
using System.Text.Json;
using Engine.Diagnostics;
using Game.Data;
using Game.Platform;

namespace Game.Tests.Data;

/// <summary>
/// Takes every assignable static field of Config and the platform switches as they are, and puts
/// them back on dispose: references of replaced fields and the contents of every array.
/// </summary>
internal sealed class SettingsSnapshot : IDisposable
{
    private readonly List<(FieldInfo Field, object? Value, Array? Contents)> saved = new();
    private readonly IClientSettingTargets? targets = ClientSettingReader.Targets;

    public SettingsSnapshot()
    {
        foreach (var type in new[] { typeof(Config), typeof(CS_OS_Support) })
            foreach (var field in type.GetFields(BindingFlags.Public | BindingFlags.Static))
            {
                if (field.IsLiteral) continue;
                if (type == typeof(CS_OS_Support) && field.FieldType != typeof(bool)) continue;
                var value = field.GetValue(null);
                saved.Add((field, value, (value as Array)?.Clone() as Array));
            }
    }

    public void Dispose()
    {
        foreach (var (field, value, contents) in saved)
        {
            if (!field.IsInitOnly) field.SetValue(null, value);
            if (value is Array array && contents is not null) Array.Copy(contents, array, contents.Length);
        }

        ClientSettingReader.Targets = targets;
    }
}

/// <summary>Collects the log lines written while it lives; the log is switched on meanwhile.</summary>
internal sealed class SettingLog : IDisposable
{
    private readonly IDisposable sink;
    private readonly bool wasEnabled = Log.Enabled;

    public SettingLog()
    {
        Log.Enabled = true;
        sink = Log.AddSink((level, message) =>
        {
            lock (Lines) Lines.Add((level, message));
        });
    }

    public List<(LogLevel Level, string Message)> Lines { get; } = new();

    public bool Any(string fragment) => Lines.Any(l => l.Message.Contains(fragment, StringComparison.Ordinal));

    public void Dispose()
    {
        sink.Dispose();
        Log.Enabled = wasEnabled;
    }
}

/// <summary>A global state object and catalogues that record what the reader writes.</summary>
public sealed class FakeTargets : IClientSettingTargets
{
    public long RESTORE_TIME_ACTION_POINT { get; set; } = 120;
    public long RESTORE_TIME_LEAGUE_POINT { get; set; } = 3600;
    public float rate_same_elemental_monster_upgrade { get; set; } = 1.1f;
    public float fChatRefreshTimeShort { get; set; } = 6.5f;
    public float fChatRefreshTimeLong { get; set; } = 11.5f;
    public float fGameMainCheckAllRefreshTime { get; set; } = 5f;
    public Attendance[] attendance { get; set; } = [];

    public Dictionary<int, (string CostType, int Cost)> Characters { get; } = new();
    public Dictionary<(int Character, int Type, int Item), (int CostType, int Cost)> Dresses { get; } = new();
    public Dictionary<(int Chapter, int Stage), int> StageActionPoints { get; } = new();
    public IReadOnlyList<NewMonsterWindow>? NewMonsters { get; private set; }

    /// <summary>Characters the database holds; costumes exist for every part item of these.</summary>
    public HashSet<int> KnownCharacters { get; } = [1, 2, 3];

    /// <summary>Dress entries that the database lacks.</summary>
    public HashSet<(int, int, int)> MissingDresses { get; } = new();

    /// <summary>Stage counts of difficulty 1 by relic chapter (entry 0 is chapter 0); null: no chapter set 6.</summary>
    public int[]? RelicStageCounts { get; set; } = [7, 7, 7, 5];

    public bool SetCharacterPrice(int id, string costType, int cost)
    {
        if (!KnownCharacters.Contains(id)) return false;
        Characters[id] = (costType, cost);
        return true;
    }

    public bool SetDressPrice(int characterIndex, int typeIndex, int itemIndex, int costType, int cost)
    {
        if (MissingDresses.Contains((characterIndex, typeIndex, itemIndex))) return false;
        Dresses[(characterIndex, typeIndex, itemIndex)] = (costType, cost);
        return true;
    }

    public IReadOnlyList<int>? RelicDungeonStageCounts() => RelicStageCounts;

    public void SetRelicStageActionPoint(int chapter, int stage, int actionPoint) => StageActionPoints[(chapter, stage)] = actionPoint;

    public void ReplaceNewMonsterList(IReadOnlyList<NewMonsterWindow> windows) => NewMonsters = windows;
}

internal static class SampleSettings
{
    public static string Text() =>
        File.ReadAllText(Path.Combine(Engine.Storage.ContentFolder.Path, "settings", "client-settings.json"));

    /// <summary>The sample object with some keys changed (a null value removes the key).</summary>
    public static string With(params (string Key, object? Value)[] changes)
    {
        var members = JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(Text())!;
        foreach (var (key, value) in changes)
        {
            if (value is null) members.Remove(key);
            else members[key] = JsonSerializer.SerializeToElement(value);
        }

        return JsonSerializer.Serialize(members);
    }

    public static ClientSettingValues Values(string json) => new(JsonDocument.Parse(json).RootElement.Clone());
}
