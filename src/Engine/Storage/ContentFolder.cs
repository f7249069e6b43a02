namespace Engine.Storage;

/// <summary>
/// The folder of built-in data (catalogues, scripts, texts, clips). A build carries a copy beside
/// its binaries; from a source tree the repository's own content/ folder is found by walking up.
/// </summary>
public static class ContentFolder
{
    public const string FolderName = "content";
    public const string OverrideVariable = "MONSTERCLIENT_CONTENT";

    private static string? path;

    public static string Path
    {
        get => path ??= Locate();
        set => path = System.IO.Path.GetFullPath(value);
    }

    /// <summary>
    /// A file under the content folder by its relative path ("battle/DataBase_Buff.xml").
    /// Rooted paths and paths that climb out of the folder are refused.
    /// </summary>
    public static string File(string relative)
    {
        if (!TryResolve(relative, out var full))
        {
            throw new ArgumentException($"'{relative}' does not name a file inside the content folder", nameof(relative));
        }

        return full;
    }

    public static bool TryResolve(string relative, out string full)
    {
        full = string.Empty;
        if (string.IsNullOrWhiteSpace(relative) || System.IO.Path.IsPathRooted(relative))
        {
            return false;
        }

        var parts = relative.Replace('\\', '/').Split('/');
        if (parts.Any(p => p == ".." || p == "."))
        {
            return false;
        }

        var root = System.IO.Path.GetFullPath(Path) + System.IO.Path.DirectorySeparatorChar;
        var candidate = System.IO.Path.GetFullPath(System.IO.Path.Combine(root, relative));
        if (!candidate.StartsWith(root, StringComparison.Ordinal))
        {
            return false;
        }

        full = candidate;
        return true;
    }

    public static bool Exists(string relative) => TryResolve(relative, out var full) && System.IO.File.Exists(full);

    private static string Locate()
    {
        var fromEnvironment = Environment.GetEnvironmentVariable(OverrideVariable);
        if (!string.IsNullOrEmpty(fromEnvironment) && Directory.Exists(fromEnvironment))
        {
            return System.IO.Path.GetFullPath(fromEnvironment);
        }

        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
        {
            var candidate = System.IO.Path.Combine(dir.FullName, FolderName);
            if (Directory.Exists(candidate))
            {
                return candidate;
            }
        }

        return System.IO.Path.Combine(AppContext.BaseDirectory, FolderName);
    }
}
