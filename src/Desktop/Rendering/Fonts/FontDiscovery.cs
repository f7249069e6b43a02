namespace Desktop.Rendering.Fonts;

/// <summary>One face a font file offers, and whether it has a code point (asked without reading the file where the font list knows).</summary>
public sealed record FontCandidate(string Path, int Index, Func<int, bool>? Covers);

/// <summary>The faces this machine offers, in the order they serve a code point, and what keeps them readable.</summary>
public sealed class FontSet : IDisposable
{
    private readonly IDisposable? owner;

    public FontSet(IReadOnlyList<FontCandidate> faces, string source, IDisposable? owner = null)
    {
        Faces = faces;
        Source = source;
        this.owner = owner;
    }

    public IReadOnlyList<FontCandidate> Faces { get; }

    /// <summary>Where the faces came from, for the log.</summary>
    public string Source { get; }

    public void Dispose() => owner?.Dispose();
}

/// <summary>
/// Finds the fonts through the desktop's font list (fontconfig), so that a font installed wherever
/// it looks serves and <c>FONTCONFIG_FILE</c> chooses another set; without it, the standard font
/// folders. NanumGothic then Droid Sans Fallback come first where present (they hold the game's
/// Korean, Japanese and Chinese between them); every other face follows in the list's order.
/// </summary>
public static class FontDiscovery
{
    /// <summary>The preferred files, by name, in their order; the full Droid face makes the short one unneeded.</summary>
    private static readonly string[][] Preferred =
    {
        new[] { "NanumGothic.ttf" },
        new[] { "DroidSansFallbackFull.ttf", "DroidSansFallback.ttf" },
    };

    private static readonly string[] FontExtensions = { ".ttf", ".otf", ".ttc" };

    /// <summary>The faces of the configuration <c>FONTCONFIG_FILE</c> names (else the machine's).</summary>
    public static FontSet Discover() => Discover(Environment.GetEnvironmentVariable("FONTCONFIG_FILE") is { Length: > 0 } file ? file : null);

    public static FontSet Discover(string? configFile)
    {
        var (list, faces, error) = FontConfigList.Load(configFile);
        if (list is not null)
        {
            return new FontSet(Prefer(faces), configFile is null ? "the desktop's font list" : $"the font list of {configFile}", list);
        }

        Engine.Diagnostics.Log.Warning($"[FontDiscovery] -> Discover : {error}; looking in the standard font folders");
        return new FontSet(Prefer(FolderFaces(StandardFolders())), "the standard font folders");
    }

    /// <summary>The folders a desktop keeps fonts in: the user's own first, then the machine's.</summary>
    public static IEnumerable<string> StandardFolders()
    {
        var home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        var dataHome = Environment.GetEnvironmentVariable("XDG_DATA_HOME") is { Length: > 0 } d ? d : Path.Combine(home, ".local", "share");
        yield return Path.Combine(dataHome, "fonts");
        yield return Path.Combine(home, ".fonts");
        var dataDirs = Environment.GetEnvironmentVariable("XDG_DATA_DIRS") is { Length: > 0 } dirs ? dirs : "/usr/local/share:/usr/share";
        foreach (var dir in dataDirs.Split(':', StringSplitOptions.RemoveEmptyEntries))
        {
            yield return Path.Combine(dir, "fonts");
        }
    }

    /// <summary>Every font file under the folders, folder by folder in name order; its coverage is read when first asked.</summary>
    public static IReadOnlyList<FontCandidate> FolderFaces(IEnumerable<string> folders)
    {
        var faces = new List<FontCandidate>();
        var seen = new HashSet<string>(StringComparer.Ordinal);
        foreach (var folder in folders.Where(Directory.Exists))
        {
            IEnumerable<string> files;
            try
            {
                files = Directory.EnumerateFiles(folder, "*", new EnumerationOptions { RecurseSubdirectories = true, IgnoreInaccessible = true })
                    .Where(f => FontExtensions.Contains(Path.GetExtension(f).ToLowerInvariant()))
                    .Order(StringComparer.Ordinal)
                    .ToList();
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                continue;
            }

            faces.AddRange(files.Where(seen.Add).Select(f => new FontCandidate(f, 0, null)));
        }

        return faces;
    }

    /// <summary>The preferred faces first (one of each kind), then the rest in their order.</summary>
    public static IReadOnlyList<FontCandidate> Prefer(IReadOnlyList<FontCandidate> faces)
    {
        var first = new List<FontCandidate>();
        foreach (var names in Preferred)
        {
            var found = names.Select(n => faces.FirstOrDefault(f => f.Index == 0 && Path.GetFileName(f.Path) == n)).FirstOrDefault(f => f is not null);
            if (found is not null)
            {
                first.Add(found);
            }
        }

        return first.Concat(faces.Where(f => !first.Contains(f))).ToList();
    }
}
