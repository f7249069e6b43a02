namespace Engine.Storage;

/// <summary>
/// The user's data folder: the key-value store and every other file the game writes live here.
/// The desktop host sets it from its command line; tests point it at a temporary folder.
/// </summary>
public static class DataFolder
{
    private static string? path;

    public static string Path
    {
        get => path ??= DefaultPath();
        set => path = System.IO.Path.GetFullPath(value);
    }

    public static string DefaultPath()
    {
        var root = Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.Create);
        if (string.IsNullOrEmpty(root))
        {
            root = System.IO.Path.Combine(AppContext.BaseDirectory, "userdata");
        }

        return System.IO.Path.Combine(root, "MonsterClient");
    }

    public static string Ensure()
    {
        Directory.CreateDirectory(Path);
        return Path;
    }

    /// <summary>A file inside the data folder; the name must not leave the folder.</summary>
    public static string File(string name)
    {
        var full = System.IO.Path.GetFullPath(System.IO.Path.Combine(Path, name));
        var root = System.IO.Path.GetFullPath(Path) + System.IO.Path.DirectorySeparatorChar;
        if (!full.StartsWith(root, StringComparison.Ordinal))
        {
            throw new ArgumentException($"'{name}' is not inside the data folder", nameof(name));
        }

        return full;
    }
}
