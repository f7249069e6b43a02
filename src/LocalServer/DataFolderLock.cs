namespace LocalServer;

/// <summary>
/// The one owner of a data folder: an operating-system lock on a file in it, held for the life of
/// the process that took it. The system drops the lock when that process ends, however it ends, so
/// a crash leaves nothing locked; a second process that asks while the owner lives is refused at
/// once instead of opening the same player database beside it.
/// </summary>
public sealed class DataFolderLock : IDisposable
{
    public const string FileName = "data-folder.lock";

    // What the system says when another open file holds the lock (EWOULDBLOCK on Linux, EAGAIN
    // elsewhere; a sharing or lock violation on Windows).
    private static readonly int[] HeldElsewhere = [11, 35, unchecked((int)0x80070020), unchecked((int)0x80070021)];

    private readonly FileStream held;

    private DataFolderLock(FileStream held)
    {
        this.held = held;
    }

    public string FilePath => held.Name;

    /// <summary>Creates <paramref name="folder"/> when missing and takes its lock; a folder that cannot be used or is owned by another process throws the one line that says so.</summary>
    public static DataFolderLock Take(string folder) => Take(folder, FileName);

    /// <summary>As above for the lock file <paramref name="fileName"/>, which guards one part of the folder (a window's settings).</summary>
    public static DataFolderLock Take(string folder, string fileName)
    {
        var path = Path.Combine(folder, fileName);
        try
        {
            if (File.Exists(folder))
            {
                throw new IOException("it is a file, not a folder");
            }

            Directory.CreateDirectory(folder);
            var options = new FileStreamOptions { Mode = FileMode.OpenOrCreate, Access = FileAccess.ReadWrite, Share = FileShare.None };
            if (!OperatingSystem.IsWindows())
            {
                options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
            }

            return new DataFolderLock(new FileStream(path, options));
        }
        catch (IOException e) when (HeldElsewhere.Contains(e.HResult) && File.Exists(path))
        {
            throw new PlayerStoreStartException(StoreStartFault.InUse, folder, e.Message, e);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new PlayerStoreStartException(StoreStartFault.FolderUnusable, folder, e.Message, e);
        }
    }

    public void Dispose() => held.Dispose();
}
