/*
 * Checks docs/WIRING.md against the repository, so that renaming a file, type or member without
 * mending the note fails a test. Names are taken from between the note's backticks and split by
 * form. Those with a slash or a .cs ending are looked up on disk, across the whole note. The
 * others are looked up by reflection, but only in the stretch between two fixed headings.
 */
using System.Reflection;
using System.Text.RegularExpressions;
using Desktop.Tests.Composition;
using Xunit;

namespace Desktop.Tests.Docs;

/// <summary>
/// The wiring note is only worth reading while it is true: every path it names exists, and every
/// type and member its traced example and its section on links name is still there.
/// </summary>
public sealed class WiringNoteTests
{
    private static readonly string Root = IsolatedRoad.RepositoryRoot();
    /// <summary>
    /// Static fields are set in textual order, so this one must stay below the root it reads from.
    /// </summary>
    private static readonly string Note = File.ReadAllText(Path.Combine(Root, "docs", "WIRING.md"));

    private static readonly Assembly[] Searched = LinkRules.Product.Append(typeof(WiringNoteTests).Assembly).ToArray();

    /// <summary>
    /// Built on first use, so only a test that resolves names pays for listing the types.
    /// </summary>
    private static readonly Lazy<Type[]> Types = new(() => Searched.SelectMany(a => a.GetTypes()).ToArray());

    [Fact]
    public void Every_path_the_note_names_exists()
    {
        var missing = Backticked(Note)
            .Where(t => t.Contains('/') || t.EndsWith(".cs", StringComparison.Ordinal))
            .Where(t => !PathExists(t))
            .ToList();
        Assert.Empty(missing);
    }

    [Fact]
    public void Every_type_and_member_of_the_traced_example_and_the_links_exists()
    {
        // Both headings are matched literally. A reworded one gives -1 and fails the assertion
        // below, before the slice could throw.
        var start = Note.IndexOf("## From a button", StringComparison.Ordinal);
        var end = Note.IndexOf("## The answers' short keys", StringComparison.Ordinal);
        Assert.True(start >= 0 && end > start, "the note's traced example or its links section is gone");
        var names = Backticked(Note[start..end])
            .Where(t => !t.Contains('/') && !t.EndsWith(".cs", StringComparison.Ordinal))
            .ToList();
        // With no names at all, the check below would pass without testing anything.
        Assert.NotEmpty(names);
        var unknown = names.Where(n => !Resolves(n)).ToList();
        Assert.Empty(unknown);
    }

    [Fact]
    public void The_readme_points_to_the_note()
    {
        Assert.Contains("docs/WIRING.md", File.ReadAllText(Path.Combine(Root, "README.md")), StringComparison.Ordinal);
    }

    private static IEnumerable<string> Backticked(string text) =>
        Regex.Matches(text, "`([^`]+)`").Select(m => m.Groups[1].Value).Distinct(StringComparer.Ordinal);

    private static bool PathExists(string token)
    {
        // A token with a slash is taken from the repository root and may be a folder. A bare file
        // name may lie at any depth under src or tests.
        if (token.Contains('/'))
        {
            var full = Path.Combine(Root, token);
            return File.Exists(full) || Directory.Exists(full);
        }

        return Directory.EnumerateFiles(Path.Combine(Root, "src"), token, SearchOption.AllDirectories)
            .Concat(Directory.EnumerateFiles(Path.Combine(Root, "tests"), token, SearchOption.AllDirectories))
            .Any();
    }

    // "Type.Member" must name a member of that type; a single name must be a type or a member of one.
    private static bool Resolves(string name)
    {
        const BindingFlags all = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Static | BindingFlags.Instance;
        var dot = name.LastIndexOf('.');
        if (dot < 0)
        {
            return Types.Value.Any(t => t.Name == name) || Types.Value.Any(t => t.GetMember(name, all).Length > 0);
        }

        // Splitting at the last dot turns "World.Step" into "World" and "Step". Type.Name holds no
        // namespace, so a namespace-qualified name finds no type and is reported as unknown.
        var typeName = name[..dot];
        var member = name[(dot + 1)..];
        return Types.Value.Where(t => t.Name == typeName).Any(t => t.GetMember(member, all).Length > 0);
    }
}
