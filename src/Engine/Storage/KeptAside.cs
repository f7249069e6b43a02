using System.Globalization;

namespace Engine.Storage;

/// <summary>
/// Names for files kept aside (a damaged copy, an imported file): each keeps its own name, so a
/// later one never replaces an earlier one that may hold what the player needs. The first is
/// "name.suffix", the next ones "name.suffix.2", "name.suffix.3" …, as the world documents are.
/// </summary>
public static class KeptAside
{
    /// <summary>
    /// The first of those names under which neither the file nor any of its companions
    /// (<paramref name="companionSuffixes"/>, a database's journals) exists yet.
    /// </summary>
    public static string FreeName(string path, string suffix, params string[] companionSuffixes)
    {
        var candidate = path + suffix;
        for (var n = 2; Taken(candidate, companionSuffixes); n++)
        {
            candidate = path + suffix + "." + n.ToString(CultureInfo.InvariantCulture);
        }

        return candidate;
    }

    /// <summary>Moves <paramref name="path"/> to a free name (see <see cref="FreeName"/>) and gives that name.</summary>
    public static string Move(string path, string suffix)
    {
        var aside = FreeName(path, suffix);
        File.Move(path, aside, overwrite: false);
        return aside;
    }

    private static bool Taken(string candidate, string[] companionSuffixes) =>
        File.Exists(candidate) || Directory.Exists(candidate) || companionSuffixes.Any(s => File.Exists(candidate + s));
}
