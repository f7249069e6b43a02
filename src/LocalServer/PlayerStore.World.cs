using System.Text.Json;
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

        using var command = Command("SELECT value FROM world WHERE name = $n", null);
        command.Parameters.AddWithValue("$n", name);
        return command.ExecuteScalar() is string json ? JsonSerializer.Deserialize<T>(json, JsonOptions) : null;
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
