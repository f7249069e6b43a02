namespace Game.Platform;

/// <summary>
/// Built-in resources by path: scene templates registered with the world, and data files under
/// the content folder. A path is accepted only when it is a plain relative path (no rooted
/// path, no "." or ".." part, no control character) that names a registered template or a file
/// inside the content folder; everything else is refused with a log line.
/// </summary>
public static class MV_ResourceLoader
{
    /// <summary>The registered template at <paramref name="path"/>, or null.</summary>
    public static Template? GetTemplate(string? path)
    {
        if (!HasValidShape(path, nameof(GetTemplate)))
        {
            return null;
        }

        var resources = World.Current?.Resources;
        if (resources is null || !resources.Exists(path!))
        {
            Log.Error($"[MV_ResourceLoader] -> GetTemplate : no template at '{path}'");
            return null;
        }

        return resources.Load(path!);
    }

    /// <summary>
    /// The atlas at a path such as "Atlas/Menu/nMenu0". Atlases are generated looks, so every
    /// well-formed path names one; a malformed path is refused.
    /// </summary>
    public static Engine.Ui.Atlas? GetAtlas(string? path) =>
        HasValidShape(path, nameof(GetAtlas)) ? Engine.Ui.Atlas.Load(path!) : null;

    /// <summary>The font style at a path such as "Font/Damage_Fire" (a generated style of the loaded fonts).</summary>
    public static Engine.Ui.Text.UiFont? GetFont(string? path) =>
        HasValidShape(path, nameof(GetFont)) ? Engine.Ui.Text.UiFont.Load(path!) : null;

    /// <summary>Builds the template at <paramref name="path"/> under <paramref name="parent"/>; null when there is none.</summary>
    public static SceneObject? Instantiate(string? path, Transform? parent = null) => GetTemplate(path)?.Instantiate(parent);

    /// <summary>The full path of the content file <paramref name="path"/> names, or null when refused or missing.</summary>
    public static string? GetContentFilePath(string? path)
    {
        if (!HasValidShape(path, nameof(GetContentFilePath)))
        {
            return null;
        }

        if (!ContentFolder.TryResolve(path!, out var full))
        {
            Log.Error($"[MV_ResourceLoader] -> GetContentFilePath : refused '{path}', it does not stay inside the content folder");
            return null;
        }

        if (!File.Exists(full))
        {
            Log.Error($"[MV_ResourceLoader] -> GetContentFilePath : no content file at '{path}'");
            return null;
        }

        return full;
    }

    /// <summary>The UTF-8 text of a content file, or null (logged) when refused, missing or unreadable.</summary>
    public static string? ReadContentText(string? path) => Read(path, File.ReadAllText);

    public static byte[]? ReadContentBytes(string? path) => Read(path, File.ReadAllBytes);

    /// <summary>True when <paramref name="path"/> names a registered template or an existing content file.</summary>
    public static bool IsValidPath(string? path)
    {
        if (!IsPlainRelative(path))
        {
            return false;
        }

        if (World.Current?.Resources.Exists(path!) == true)
        {
            return true;
        }

        return ContentFolder.TryResolve(path!, out var full) && File.Exists(full);
    }

    /// <summary>
    /// Not empty, not rooted, parts separated by "/" only (a backslash or a drive colon means a
    /// different thing on each system), no "." or ".." part, no empty part, no control character.
    /// </summary>
    internal static bool IsPlainRelative(string? path)
    {
        if (string.IsNullOrWhiteSpace(path) || path.Any(char.IsControl) || path.Contains('\\') || path.Contains(':') ||
            Path.IsPathRooted(path))
        {
            return false;
        }

        return path.Split('/').All(p => p != "." && p != ".." && p.Trim().Length > 0);
    }

    private static bool HasValidShape(string? path, string method)
    {
        if (IsPlainRelative(path))
        {
            return true;
        }

        var shown = path is null ? "(none)" : new string(path.Take(120).Select(c => char.IsControl(c) ? '?' : c).ToArray());
        Log.Error($"[MV_ResourceLoader] -> {method} : refused '{shown}', a resource path is a plain relative path");
        return false;
    }

    private static T? Read<T>(string? path, Func<string, T> read)
        where T : class
    {
        var full = GetContentFilePath(path);
        if (full is null)
        {
            return null;
        }

        try
        {
            return read(full);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"[MV_ResourceLoader] -> Read : cannot read '{path}' ({e.GetType().Name})");
            return null;
        }
    }
}
