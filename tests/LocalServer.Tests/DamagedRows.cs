using Microsoft.Data.Sqlite;

namespace LocalServer.Tests;

/// <summary>Damages account rows on disk the way a broken write or a hand edit would.</summary>
internal static class DamagedRows
{
    /// <summary>Unreadable game state: cut short, a wrong type, nothing at all.</summary>
    public static readonly string[] Damages = ["{\"Gold\": 5, \"Monsters\": [", "{\"Gold\": \"lots\"}", "null"];

    public static void Damage(string databasePath, string loginId, string game)
    {
        using var connection = new SqliteConnection($"Data Source={databasePath};Pooling=False");
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = "UPDATE accounts SET game = $g WHERE login_id = $l";
        command.Parameters.AddWithValue("$g", game);
        command.Parameters.AddWithValue("$l", loginId);
        Assert.Equal(1, command.ExecuteNonQuery());
    }

    public static string Game(string databasePath, string loginId)
    {
        using var connection = new SqliteConnection($"Data Source={databasePath};Pooling=False;Mode=ReadOnly");
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = "SELECT game FROM accounts WHERE login_id = $l";
        command.Parameters.AddWithValue("$l", loginId);
        return (string)command.ExecuteScalar()!;
    }
}
