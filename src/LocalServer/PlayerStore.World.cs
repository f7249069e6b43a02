using System.Text.Json;
using Engine.Diagnostics;
using Microsoft.Data.Sqlite;

namespace LocalServer;

/// <summary>
/// Values the server keeps apart from any one player (the world raid's boss), one JSON document
/// under each name. A value written during a request is committed with that request's player
/// changes, in the same transaction, so a boss's hit points and the damage a player is credited
/// with never part.
/// </summary>
public sealed partial class PlayerStore
{
    private readonly Dictionary<string, string> worldChanges = new(StringComparer.Ordinal);

    /// <summary>The value stored under <paramref name="name"/> (with this request's change), or null.</summary>
    public T? ReadWorld<T>(string name)
        where T : class
    {
        if (worldChanges.TryGetValue(name, out var changed))
        {
            return JsonSerializer.Deserialize<T>(changed, JsonOptions);
        }

        if (ReadDocument(name) is not { } json)
        {
            return null;
        }

        try
        {
            var value = JsonSerializer.Deserialize<T>(json, JsonOptions) ?? throw new JsonException("the document is null");
            return StoredStateCheck.Holes(value, name) is { } hole ? throw new JsonException(hole) : value;
        }
        catch (JsonException e)
        {
            KeepWorldAside(name, e.Message);
            return null;
        }
    }

    /// <summary>
    /// Keeps the stored document <paramref name="name"/>, which does not read, under a new name
    /// with one line, so that the world starts that part afresh and nothing overwrites it.
    /// </summary>
    public void KeepWorldAside(string name, string reason)
    {
        var aside = name + DamagedSuffix;
        for (var n = 2; Scalar(null, "SELECT 1 FROM world WHERE name = $a", ("$a", aside)) is not null; n++)
        {
            aside = $"{name}{DamagedSuffix}.{n.ToString(System.Globalization.CultureInfo.InvariantCulture)}";
        }

        using (var transaction = connection.BeginTransaction())
        {
            Execute(transaction, "UPDATE world SET name = $a WHERE name = $n", ("$a", aside), ("$n", name));
            transaction.Commit();
        }

        if (documents.TryGetValue(name, out var tracked))
        {
            tracked.Stored = null;
        }

        var line = $"The world document '{name}' of {FilePath} does not read ({reason}); it was kept as '{aside}' and that part starts afresh.";
        Log.Error("[PlayerStore] -> World : " + line);
        AddNotice(new StoreNotice(StoreNoticeKind.WorldDocumentKeptAside, aside, line));
    }

    /// <summary>Replaces the value under <paramref name="name"/> at the next save.</summary>
    public void WriteWorld<T>(string name, T value) => worldChanges[name] = JsonSerializer.Serialize(value, JsonOptions);

    private void WriteWorld(SqliteTransaction transaction)
    {
        foreach (var (name, json) in worldChanges)
        {
            Execute(transaction, "INSERT OR REPLACE INTO world (name, value) VALUES ($n, $v)", ("$n", name), ("$v", json));
        }
    }
}
