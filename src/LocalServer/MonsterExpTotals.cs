using System.Text.Json.Nodes;
using Microsoft.Data.Sqlite;

namespace LocalServer;

/// <summary>
/// Rewrites the monsters of every stored player from the experience inside their level to the
/// total since level 1. Only the monsters' "Exp" members change; the rest of each document keeps
/// its text as it was parsed.
/// </summary>
internal static class MonsterExpTotals
{
    public static void Convert(SqliteConnection connection, SqliteTransaction transaction)
    {
        var rewritten = new List<(long UserNo, string Game)>();
        using (var read = connection.CreateCommand())
        {
            read.Transaction = transaction;
            read.CommandText = "SELECT user_no, game FROM accounts";
            using var reader = read.ExecuteReader();
            while (reader.Read())
            {
                if (Rewrite(reader.GetString(1)) is { } game)
                {
                    rewritten.Add((reader.GetInt64(0), game));
                }
            }
        }

        foreach (var (userNo, game) in rewritten)
        {
            using var write = connection.CreateCommand();
            write.Transaction = transaction;
            write.CommandText = "UPDATE accounts SET game = $g WHERE user_no = $u";
            write.Parameters.AddWithValue("$g", game);
            write.Parameters.AddWithValue("$u", userNo);
            write.ExecuteNonQuery();
        }
    }

    // A document that is not readable is left for the store's own reading to report.
    private static string? Rewrite(string game)
    {
        JsonNode? root;
        try
        {
            root = JsonNode.Parse(game);
        }
        catch (System.Text.Json.JsonException)
        {
            return null;
        }

        if (root is not JsonObject state || state["Monsters"] is not JsonArray monsters || monsters.Count == 0)
        {
            return null;
        }

        foreach (var monster in monsters.OfType<JsonObject>())
        {
            monster["Exp"] = MonsterExp.FromInLevel(Whole(monster, "Level", 1), Whole(monster, "Grade", 1), Whole(monster, "Exp", 0));
        }

        return state.ToJsonString();
    }

    private static int Whole(JsonObject monster, string name, int fallback) =>
        monster[name] is JsonValue v && v.TryGetValue(out int n) ? n : fallback;
}
