/*
 * Builds statements on whatever connection the store holds at that moment, so commands made after
 * a damaged database is replaced reach the new one; Execute and Scalar dispose their command,
 * while direct callers of Command dispose theirs.
 */
using Microsoft.Data.Sqlite;

namespace LocalServer;

/// <summary>The store's one connection: commands with their parameters, in a transaction or not.</summary>
public sealed partial class PlayerStore
{
    /// <summary>
    /// Returns the affected row count; WriteRow treats an update that yields anything but 1 as a
    /// conflict.
    /// </summary>
    private int Execute(SqliteTransaction transaction, string sql, params (string Name, object Value)[] parameters)
    {
        using var command = Command(sql, transaction, parameters);
        return command.ExecuteNonQuery();
    }

    private object? Scalar(SqliteTransaction? transaction, string sql, params (string Name, object Value)[] parameters)
    {
        using var command = Command(sql, transaction, parameters);
        return command.ExecuteScalar();
    }

    private SqliteCommand Command(string sql, SqliteTransaction? transaction, (string Name, object Value)[] parameters)
    {
        var command = Command(sql, transaction);
        foreach (var (name, value) in parameters)
        {
            // SQL NULL must come as DBNull.Value, as WriteRow passes for a missing password.
            command.Parameters.AddWithValue(name, value);
        }

        return command;
    }

    private SqliteCommand Command(string sql, SqliteTransaction? transaction)
    {
        var command = connection.CreateCommand();
        command.CommandText = sql;
        // While the connection has an open transaction, the provider refuses to run a command not
        // carrying it.
        command.Transaction = transaction;
        return command;
    }
}
