using Engine.Diagnostics;

namespace LocalServer;

/// <summary>
/// What another hand removed while the server runs: the database file (or its whole folder), or
/// a logged-in player's row. Each is said once, in one line that names it; the requests that
/// need it are refused instead of failing (or, for a removed file, saving where nothing keeps it).
/// </summary>
public sealed partial class PlayerStore
{
    private readonly HashSet<int> toldRowsGone = new();
    private bool toldFileGone;

    /// <summary>
    /// Whether the database file is still where it was opened. One that is gone cannot keep what
    /// is saved from now on (the open file lives on without a name until the server stops).
    /// </summary>
    public bool FileStillThere()
    {
        if (File.Exists(FilePath))
        {
            return true;
        }

        if (!toldFileGone)
        {
            toldFileGone = true;
            var folder = Path.GetDirectoryName(FilePath)!;
            var what = Directory.Exists(folder) ? "the file was removed" : $"its folder {folder} was removed";
            Missing($"The player database {FilePath} is gone ({what} while the server ran); requests are refused from now on, since nothing they save would be kept. Put it back and start the server again.");
        }

        return false;
    }

    /// <summary>
    /// Whether the row of <paramref name="userNo"/> is still stored. A row removed by another tool
    /// is forgotten here too, so no later save writes it back or fails on it.
    /// </summary>
    public bool RowStillStored(int userNo)
    {
        if (RowExists("user_no = $v", userNo))
        {
            return true;
        }

        if (loaded.Remove(userNo, out var tracked))
        {
            handedOut.Remove(tracked);
        }

        if (toldRowsGone.Add(userNo))
        {
            Missing($"The row of user number {userNo.ToString(System.Globalization.CultureInfo.InvariantCulture)} was removed from the player database {FilePath} while the player was logged in; the player's requests are refused as a login to an unknown account is.");
        }

        return false;
    }

    private void Missing(string line)
    {
        Log.Error("[PlayerStore] -> Missing : " + line);
        AddNotice(new StoreNotice(StoreNoticeKind.DataMissing, FilePath, line));
    }
}
