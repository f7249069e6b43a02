namespace Engine.Storage;

/// <summary>
/// Writes files that only their owner may read, replacing the old content atomically:
/// the new content goes to a temporary file beside the target, is flushed to disk and then
/// renamed over the target, so a crash mid-write leaves the previous file whole.
/// </summary>
public static class OwnerOnlyFile
{
    public const string TempSuffix = ".tmp";

    /// <summary>Seam for tests: called with the open temporary stream after the content was written.</summary>
    internal static Action<Stream>? AfterWriteForTests { get; set; }

    public static void WriteAllBytesAtomic(string path, ReadOnlySpan<byte> content) => WriteAllBytesAtomic(path, content, null);

    /// <summary>
    /// As above; the file being replaced is kept as <paramref name="previousPath"/> (when given),
    /// and the target is never missing while that happens. A failed write removes its temporary file.
    /// </summary>
    public static void WriteAllBytesAtomic(string path, ReadOnlySpan<byte> content, string? previousPath)
    {
        var folder = System.IO.Path.GetDirectoryName(System.IO.Path.GetFullPath(path))!;
        Directory.CreateDirectory(folder);
        var temp = path + TempSuffix;
        try
        {
            using (var stream = OpenOwnerOnly(temp))
            {
                stream.Write(content);
                AfterWriteForTests?.Invoke(stream);
                stream.Flush(flushToDisk: true);
            }

            if (previousPath is not null && File.Exists(path))
            {
                File.Replace(temp, path, previousPath, ignoreMetadataErrors: true);
            }
            else
            {
                File.Move(temp, path, overwrite: true);
            }
        }
        catch
        {
            TryDelete(temp);
            throw;
        }
    }

    private static void TryDelete(string path)
    {
        try
        {
            if (File.Exists(path))
            {
                File.Delete(path);
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // The failure being reported matters more than the leftover.
        }
    }

    public static void WriteAllTextAtomic(string path, string text) =>
        WriteAllBytesAtomic(path, System.Text.Encoding.UTF8.GetBytes(text));

    private static FileStream OpenOwnerOnly(string path)
    {
        var options = new FileStreamOptions
        {
            Mode = FileMode.Create,
            Access = FileAccess.Write,
            Share = FileShare.None,
        };
        if (!OperatingSystem.IsWindows())
        {
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        }

        var stream = new FileStream(path, options);
        if (!OperatingSystem.IsWindows())
        {
            // UnixCreateMode only applies to new files; an older temp file keeps its mode otherwise.
            File.SetUnixFileMode(path, UnixFileMode.UserRead | UnixFileMode.UserWrite);
        }

        return stream;
    }
}
