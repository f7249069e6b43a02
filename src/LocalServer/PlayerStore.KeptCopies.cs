using Microsoft.Data.Sqlite;

namespace LocalServer;

/// <summary>
/// The database copies kept aside beside this one ("….damaged", "….damaged.2" …). A new database
/// started after one was set aside hands out user numbers past every number a copy gave, as far
/// as each copy still reads: a window keys what it keeps per player by user number, so a new
/// player must never meet an old one's device counters.
/// </summary>
public sealed partial class PlayerStore
{
    private long HighestKeptUserNo()
    {
        long highest = 0;
        foreach (var copy in KeptDatabaseCopies())
        {
            highest = Math.Max(highest, KeptUserNo(copy));
        }

        return highest;
    }

    private IEnumerable<string> KeptDatabaseCopies()
    {
        var folder = Path.GetDirectoryName(FilePath)!;
        var stem = Path.GetFileName(FilePath) + DamagedSuffix;
        return Directory.EnumerateFiles(folder, stem + "*").Where(path =>
        {
            var rest = Path.GetFileName(path).AsSpan(stem.Length);
            return rest.Length == 0 || (rest.Length > 1 && rest[0] == '.' && !rest[1..].ContainsAnyExcept("0123456789"));
        });
    }

    // The copy's counter and its highest account row, each as far as it reads; never written to.
    private static long KeptUserNo(string copy)
    {
        try
        {
            using var kept = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = copy, Mode = SqliteOpenMode.ReadOnly, Pooling = false }.ToString());
            kept.Open();
            return Math.Max(
                KeptNumber(kept, "SELECT value FROM counters WHERE name = 'last_user_no'"),
                KeptNumber(kept, $"SELECT MAX(user_no) FROM accounts WHERE user_no < {int.MaxValue}"));
        }
        catch (SqliteException)
        {
            return 0;
        }
    }

    private static long KeptNumber(SqliteConnection kept, string query)
    {
        try
        {
            using var command = kept.CreateCommand();
            command.CommandText = query;
            return command.ExecuteScalar() is long number && number < int.MaxValue ? number : 0;
        }
        catch (SqliteException)
        {
            return 0;
        }
    }
}
