/*
 * Turns the road's records and an allow-list into failure lines, and an empty list means that both
 * agree. Each of the three comparing methods works in two passes: it first walks what the game
 * has, reporting absences without an entry and entries no longer needed, then walks the allow-list
 * for keys that match nothing. They only return the lines; AssertNone prints them and fails the
 * test.
 */
namespace Desktop.Tests.Composition;

/// <summary>What the road left absent, against the allow-list: one line per link or component type.</summary>
internal static class CompositionCheck
{
    /// <summary>Fails with every line of <paramref name="failures"/>, each also written to the test's output.</summary>
    public static void AssertNone(IReadOnlyList<string> failures, Xunit.Abstractions.ITestOutputHelper output)
    {
        foreach (var failure in failures)
        {
            output.WriteLine(failure);
        }

        // All failures are joined into one message, so a single run shows the whole list and not
        // just the first line.
        Assert.True(failures.Count == 0, string.Join("\n", failures));
    }

    /// <summary>
    /// An empty absence text means the link is set; any other text says what is wrong with it and
    /// becomes the failure line.
    /// </summary>
    public static List<string> LinkFailures(IReadOnlyDictionary<string, string> links, IReadOnlyDictionary<string, string> allowed)
    {
        var failures = new List<string>();
        foreach (var (name, absence) in links)
        {
            if (absence.Length > 0 && !allowed.ContainsKey(name))
            {
                failures.Add($"{name}: {absence}");
            }
            else if (absence.Length == 0 && allowed.ContainsKey(name))
            {
                failures.Add($"{name}: set by the product now; drop its allow-list entry");
            }
        }

        failures.AddRange(allowed.Keys.Where(n => !links.ContainsKey(n)).Select(n => $"{n}: allow-listed but no such link"));
        return failures;
    }

    public static List<string> ComponentFailures(IReadOnlyCollection<string> seen, IReadOnlyDictionary<Type, string> added, IReadOnlyDictionary<string, string> allowed,
        IReadOnlyDictionary<string, string>? byChance = null)
    {
        var failures = new List<string>();
        var all = ComponentRules.All();
        foreach (var type in all)
        {
            var name = type.FullName!;
            // Skipped before placement is judged, since a drop may fall in one run and not in the
            // next.
            if (byChance?.ContainsKey(name) == true)
            {
                continue;
            }

            var placed = seen.Contains(name) || added.ContainsKey(type);
            if (!placed && !allowed.ContainsKey(name))
            {
                failures.Add($"{name}: no instance on the road and no product builder adds it");
            }
            else if (placed && allowed.ContainsKey(name))
            {
                // A live instance is named first because the type may be missing from added, where
                // the indexer would throw.
                var how = seen.Contains(name) ? "lives on the road" : "added by " + added[type];
                failures.Add($"{name}: {how} now; drop its allow-list entry");
            }
        }

        failures.AddRange(allowed.Keys.Concat(byChance?.Keys ?? Enumerable.Empty<string>())
            .Where(n => all.All(t => t.FullName != n)).Select(n => $"{n}: allow-listed but no such component type"));
        return failures;
    }

    /// <summary>
    /// The census against the allow-list, whose entries name one link or, ending in ".*", every
    /// link of one component type; a whole-type entry is stale once none of its links stays empty.
    /// </summary>
    public static List<string> InstanceLinkFailures(IReadOnlyDictionary<string, bool> links, IReadOnlyDictionary<string, string> allowed)
    {
        const string wholeType = ".*";
        // Cuts at the last dot, so Game.Shop.Character.motionLabel gives Game.Shop.Character.*; a
        // name without a dot would throw.
        static string TypeOf(string link) => link[..link.LastIndexOf('.')] + wholeType;
        var failures = new List<string>();
        foreach (var (name, set) in links.OrderBy(l => l.Key, StringComparer.Ordinal))
        {
            if (!set && !allowed.ContainsKey(name) && !allowed.ContainsKey(TypeOf(name)))
            {
                failures.Add($"{name}: never set on the road");
            }
            else if (set && allowed.ContainsKey(name))
            {
                failures.Add($"{name}: set on the road now; drop its allow-list entry");
            }
        }

        // One empty link keeps its type in this set: with nine captions set and one empty, the
        // ".*" entry still stands.
        var emptyTypes = links.Where(l => !l.Value).Select(l => TypeOf(l.Key)).ToHashSet(StringComparer.Ordinal);
        failures.AddRange(allowed.Keys.Where(n => n.EndsWith(wholeType, StringComparison.Ordinal) ? !emptyTypes.Contains(n) : !links.ContainsKey(n))
            .Select(n => $"{n}: allow-listed but no such empty instance link on the road"));
        return failures;
    }
}
