using System.Collections.Concurrent;
using System.Text;

namespace Game.Platform;

/// <summary>
/// The bad-word filter behind chat lines, names and guild notices. Word lists are data files
/// under content/badwords/ named by their source ("default" reads badwords/default.txt); a word
/// matches anywhere in the text, whatever its case, and is replaced by mask characters of the same length.
/// </summary>
public static class BadWordFilter
{
    /// <summary>Which checks to run; the game uses the word-list check alone.</summary>
    [Flags]
    public enum Checks
    {
        None = 0,
        All = 1,
        WordList = 2,
        Domains = 4,
        Capitals = 8,
        Punctuation = 16,
    }

    public const char MaskCharacter = '*';
    public const string DefaultSource = "default";

    private static readonly ConcurrentDictionary<string, string[]> lists = new(StringComparer.Ordinal);

    /// <summary>True when the text holds a word of the given sources.</summary>
    public static bool Contains(string? text, Checks mask, IReadOnlyList<string>? sources) =>
        !string.IsNullOrEmpty(text) && RunsWordList(mask) && FindWords(text, sources).Any();

    /// <summary>The text with every filtered word replaced by mask characters.</summary>
    public static string ReplaceAll(string? text, Checks mask, IReadOnlyList<string>? sources)
    {
        if (string.IsNullOrEmpty(text) || !RunsWordList(mask))
        {
            return text ?? string.Empty;
        }

        var result = new StringBuilder(text);
        foreach (var (start, length) in FindWords(text, sources))
        {
            for (var i = start; i < start + length; i++)
            {
                result[i] = MaskCharacter;
            }
        }

        return result.ToString();
    }

    /// <summary>Forgets the loaded lists, so edited files are read again.</summary>
    public static void Reload() => lists.Clear();

    private static bool RunsWordList(Checks mask) => (mask & (Checks.All | Checks.WordList)) != 0;

    private static IEnumerable<(int Start, int Length)> FindWords(string text, IReadOnlyList<string>? sources)
    {
        var names = sources is { Count: > 0 } ? sources : new[] { DefaultSource };
        foreach (var name in names)
        {
            foreach (var word in Words(name))
            {
                for (var at = text.IndexOf(word, StringComparison.OrdinalIgnoreCase); at >= 0; at = text.IndexOf(word, at + word.Length, StringComparison.OrdinalIgnoreCase))
                {
                    yield return (at, word.Length);
                }
            }
        }
    }

    private static string[] Words(string source) => lists.GetOrAdd(source, Load);

    private static string[] Load(string source)
    {
        var path = "badwords/" + source + ".txt";
        if (source.Contains('/') || source.Contains('\\') || !ContentFolder.Exists(path))
        {
            Log.Warning($"[BadWordFilter] -> Load : no word list named '{source}'");
            return Array.Empty<string>();
        }

        return File.ReadAllLines(ContentFolder.File(path))
            .Select(line => line.Trim())
            .Where(line => line.Length > 0 && !line.StartsWith('#'))
            .ToArray();
    }
}
