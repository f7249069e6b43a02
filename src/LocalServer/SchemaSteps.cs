using Microsoft.Data.Sqlite;

namespace LocalServer;

/// <summary>
/// The player database's schema, as numbered steps run in order when the database opens. A step
/// runs once, in its own transaction, and the database records the number of the last one
/// (SQLite's user version). A later table is a new step at the end; a step is never edited
/// once it shipped, since databases already past it would not see the change.
/// </summary>
internal static class SchemaSteps
{
    public static readonly IReadOnlyList<SchemaStep> Steps =
    [
        // 1: accounts, each player's game state as one JSON document, nominations and counters.
        """
        CREATE TABLE accounts (
            user_no INTEGER PRIMARY KEY,
            login_id TEXT NOT NULL,
            nickname TEXT NOT NULL,
            nickname_key TEXT NOT NULL,
            login_type TEXT NOT NULL,
            language TEXT NOT NULL,
            password TEXT,
            game TEXT NOT NULL);
        CREATE INDEX accounts_login_id ON accounts (login_id);
        CREATE INDEX accounts_nickname_key ON accounts (nickname_key);
        CREATE TABLE nominations (
            user_no INTEGER NOT NULL,
            position INTEGER NOT NULL,
            device TEXT NOT NULL,
            PRIMARY KEY (user_no, position));
        CREATE INDEX nominations_device ON nominations (device);
        CREATE TABLE counters (name TEXT PRIMARY KEY, value INTEGER NOT NULL);
        """,

        // 2: what the server keeps apart from any one player (the world raid's boss), one JSON document per name.
        """
        CREATE TABLE world (name TEXT PRIMARY KEY, value TEXT NOT NULL);
        """,

        // 3: monster experience was stored as the part inside the level; it is the total since level 1.
        new SchemaStep(MonsterExpTotals.Convert),
    ];

    /// <summary>The number of the last step the database has run.</summary>
    public static long Version(SqliteConnection connection) => Scalar(connection, "PRAGMA user_version");

    /// <summary>Runs the steps the database has not run yet; a newer database than this program is refused.</summary>
    public static void Apply(SqliteConnection connection)
    {
        var version = Version(connection);
        if (version > Steps.Count)
        {
            throw new PlayerStoreStartException(StoreStartFault.NewerVersion, connection.DataSource, $"schema step {version}, this version knows {Steps.Count}");
        }

        for (var step = (int)version; step < Steps.Count; step++)
        {
            using var transaction = connection.BeginTransaction();
            using var command = connection.CreateCommand();
            command.Transaction = transaction;
            Steps[step].Code?.Invoke(connection, transaction);
            command.CommandText = Steps[step].Sql + $"\nPRAGMA user_version = {step + 1};";
            command.ExecuteNonQuery();
            transaction.Commit();
        }
    }

    private static long Scalar(SqliteConnection connection, string sql)
    {
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        return Convert.ToInt64(command.ExecuteScalar(), System.Globalization.CultureInfo.InvariantCulture);
    }
}

/// <summary>One schema step: SQL text, or code for a change that SQL cannot state (such as rewriting stored documents).</summary>
internal sealed class SchemaStep
{
    public SchemaStep(Action<SqliteConnection, SqliteTransaction> code)
    {
        Code = code;
    }

    private SchemaStep(string sql)
    {
        Sql = sql;
    }

    public string Sql { get; } = string.Empty;

    public Action<SqliteConnection, SqliteTransaction>? Code { get; }

    public static implicit operator SchemaStep(string sql) => new(sql);
}
