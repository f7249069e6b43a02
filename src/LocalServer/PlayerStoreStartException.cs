namespace LocalServer;

/// <summary>Why the player database could not be opened at start.</summary>
public enum StoreStartFault
{
    /// <summary>A newer version of the server wrote it; this one must not touch it.</summary>
    NewerVersion,

    /// <summary>A folder stands where the database file should be.</summary>
    PathIsFolder,

    /// <summary>The disk has no room for the database's first writes.</summary>
    DiskFull,

    /// <summary>Anything else the system reported (no rights, a read error).</summary>
    CannotOpen,

    /// <summary>Another running process owns the data folder (see <see cref="DataFolderLock"/>).</summary>
    InUse,

    /// <summary>The data folder itself cannot be made or written (a file in its place, no rights).</summary>
    FolderUnusable,
}

/// <summary>
/// The player database cannot be used: one line for the operator, and the fault and path for a
/// host that words it in the player's language. Thrown by the store's constructor and by the
/// data folder's lock; <see cref="FilePath"/> is the folder for the folder's own faults.
/// </summary>
public sealed class PlayerStoreStartException : Exception
{
    public PlayerStoreStartException(StoreStartFault fault, string filePath, string detail, Exception? inner = null)
        : base(Line(fault, filePath, detail), inner)
    {
        Fault = fault;
        FilePath = filePath;
        Detail = detail;
    }

    public StoreStartFault Fault { get; }

    public string FilePath { get; }

    /// <summary>What the system said, or the schema steps for a newer database.</summary>
    public string Detail { get; }

    private static string Line(StoreStartFault fault, string path, string detail) => fault switch
    {
        StoreStartFault.NewerVersion => $"The player database {path} was written by a newer version ({detail}); start that version, or move the file away to start afresh.",
        StoreStartFault.PathIsFolder => $"The player database {path} is a folder, not a file; move it away and start again.",
        StoreStartFault.DiskFull => $"There is no room on the disk for the player database {path}; free some space and start again.",
        StoreStartFault.InUse => $"The data folder {path} is in use by another running game or server; close that one, or start this one with another data folder.",
        StoreStartFault.FolderUnusable => $"The data folder {path} cannot be used: {detail}",
        _ => $"The player database {path} cannot be opened: {detail}",
    };
}
