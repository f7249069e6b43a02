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
        string aside;
        using (var transaction = connection.BeginTransaction())
        {
            aside = FreeWorldName(transaction, name);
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

    /// <summary>
    /// Keeps each of <paramref name="parts"/> (entries of the stored document <paramref name="name"/>
    /// that do not read) under a name of its own with one line, and stores <paramref name="rest"/>
    /// as the document, in one transaction: the parts leave the document once and are never lost.
    /// </summary>
    public void KeepWorldPartsAside(string name, IReadOnlyList<(string Text, string What, string Reason)> parts, string rest)
    {
        var lines = new List<StoreNotice>();
        using (var transaction = connection.BeginTransaction())
        {
            foreach (var (text, what, reason) in parts)
            {
                var aside = FreeWorldName(transaction, name);
                Execute(transaction, "INSERT INTO world (name, value) VALUES ($a, $v)", ("$a", aside), ("$v", text));
                var line = $"The {what} in the world document '{name}' of {FilePath} does not read ({reason}); it was kept as '{aside}' and the rest plays on.";
                lines.Add(new StoreNotice(StoreNoticeKind.WorldDocumentKeptAside, aside, line));
            }

            Execute(transaction, "INSERT OR REPLACE INTO world (name, value) VALUES ($n, $v)", ("$n", name), ("$v", rest));
            transaction.Commit();
        }

        foreach (var notice in lines)
        {
            Log.Error("[PlayerStore] -> World : " + notice.Line);
            AddNotice(notice);
        }
    }

    /// <summary>The texts kept aside from the document <paramref name="name"/> so far, in any run.</summary>
    public List<string> KeptWorldCopies(string name)
    {
        using var command = Command("SELECT value FROM world WHERE name = $d OR substr(name, 1, length($d) + 1) = $d || '.'", null);
        command.Parameters.AddWithValue("$d", name + DamagedSuffix);
        using var reader = command.ExecuteReader();
        var texts = new List<string>();
        while (reader.Read())
        {
            if (!reader.IsDBNull(0) && reader.GetValue(0) is string text)
            {
                texts.Add(text);
            }
        }

        return texts;
    }

    // "name.damaged", then "name.damaged.2", "name.damaged.3" …: the first not stored yet.
    private string FreeWorldName(SqliteTransaction transaction, string name)
    {
        var aside = name + DamagedSuffix;
        for (var n = 2; Scalar(transaction, "SELECT 1 FROM world WHERE name = $a", ("$a", aside)) is not null; n++)
        {
            aside = $"{name}{DamagedSuffix}.{n.ToString(System.Globalization.CultureInfo.InvariantCulture)}";
        }

        return aside;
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
