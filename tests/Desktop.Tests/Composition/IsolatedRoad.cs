using System.Reflection;
using System.Runtime.Loader;

namespace Desktop.Tests.Composition;

/// <summary>
/// The player's road: scripted runs of the scripted runs' list, each on the data folder the list
/// gives it. Each run loads the game afresh in a load context of its own, so it starts with the
/// static state a new process has, as each scripted run of the window does.
/// </summary>
internal sealed class IsolatedRoad : IDisposable
{
    private static readonly string[] Isolated = { "Game", "Engine", "Desktop", "LocalServer", "Desktop.Tests" };

    private readonly string root = RepositoryRoot();
    private readonly string dataRoot = Path.Combine(Path.GetTempPath(), "composition-" + Guid.NewGuid().ToString("N"));

    /// <summary>The full names of the component types that lived in any run.</summary>
    public HashSet<string> SeenComponents { get; } = new(StringComparer.Ordinal);

    /// <summary>Each link's absence in the runs: empty once any run left it set by the product.</summary>
    public Dictionary<string, string> Links { get; } = new(StringComparer.Ordinal);

    /// <summary>The instance links of the components that lived, each true once any run saw it set.</summary>
    public Dictionary<string, bool> InstanceLinks { get; } = new(StringComparer.Ordinal);

    /// <summary>The missing links the product reported in any run, each with its run.</summary>
    public List<string> Missing { get; } = new();

    /// <summary>The value labels that shared their looked-up name with another live object, each with its run.</summary>
    public List<string> NameClashes { get; } = new();

    /// <summary>The product methods any run executed, by assembly and metadata token.</summary>
    public HashSet<(string Assembly, int Token)> Ran { get; } = new();

    public List<string> Played { get; } = new();

    public static string RepositoryRoot()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
        {
            if (File.Exists(Path.Combine(dir.FullName, "MonsterClient.sln")))
            {
                return dir.FullName;
            }
        }

        throw new InvalidOperationException("the repository root was not found above " + AppContext.BaseDirectory);
    }

    /// <summary>The runs of the game itself: every listed run but those that start a developer page (<c>--scene</c>).</summary>
    public static string[] GameRuns() => Listed(RepositoryRoot()).Where(p => !p.Contains("--scene")).Select(p => p[0]).ToArray();

    /// <summary>Plays the named runs in the list's order; a tamper goes to the last of them.</summary>
    public void Play(IReadOnlyCollection<string> names, string? tamper = null)
    {
        var lines = Listed(root).Where(p => names.Contains(p[0])).ToList();
        Assert.Equal(names.Count, lines.Count);
        foreach (var parts in lines)
        {
            // "NAME=SCRIPT" plays SCRIPT under its own NAME (data folder).
            var name = parts[0].Split('=')[0];
            var script = parts[0].Split('=')[^1];
            var folder = Folder(name, parts[1]);
            var (report, ran) = PlayIsolated(script, folder, parts.Skip(2).ToArray(), parts == lines[^1] ? tamper : null);

            // The road's server has let go of its folder before a road that plays on or copies it starts.
            using (LocalServer.DataFolderLock.Take(folder))
            {
            }

            Merge(report);
            Ran.UnionWith(ran);
            Played.Add(parts[0]);
        }
    }

    private static List<string[]> Listed(string root) => File.ReadAllLines(Path.Combine(root, ".ci", "scripts.list"))
        .Select(l => l.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries))
        .Where(p => p.Length >= 2 && !p[0].StartsWith('#'))
        .ToList();

    public void Dispose()
    {
        if (Directory.Exists(dataRoot))
        {
            Directory.Delete(dataRoot, recursive: true);
        }
    }

    private static (string[] Report, IReadOnlyCollection<(string, int)> Ran) PlayIsolated(string script, string dataDir, string[] extra, string? tamper)
    {
        using var methods = new RoadMethods();
        return InContext(tests =>
        {
            var run = tests.GetType(typeof(HeadlessRun).FullName!)!;
            var report = (string[])run.GetMethod(nameof(HeadlessRun.Play))!.Invoke(null, new object?[] { script, dataDir, extra, tamper })!;
            run.GetMethod(nameof(HeadlessRun.Ended))!.Invoke(null, null);
            return (report, methods.Finish(typeof(HeadlessRun).GetMethod(nameof(HeadlessRun.Ended))!));
        });
    }

    /// <summary>Calls a static method of this test assembly in a load context of its own, as a run is played.</summary>
    public static object? InIsolation(Type type, string method, params object?[] arguments) =>
        InContext(tests => tests.GetType(type.FullName!)!.GetMethod(method)!.Invoke(null, arguments));

    private static T InContext<T>(Func<Assembly, T> body)
    {
        var context = new RunContext();
        try
        {
            return body(context.LoadFromAssemblyName(typeof(HeadlessRun).Assembly.GetName()));
        }
        catch (TargetInvocationException e) when (e.InnerException is not null)
        {
            System.Runtime.ExceptionServices.ExceptionDispatchInfo.Capture(e.InnerException).Throw();
            throw;
        }
    }

    private void Merge(string[] report)
    {
        foreach (var line in report)
        {
            if (line.StartsWith(HeadlessRun.ComponentLine, StringComparison.Ordinal))
            {
                SeenComponents.Add(line[HeadlessRun.ComponentLine.Length..]);
                continue;
            }

            if (line.StartsWith(HeadlessRun.MissingLine, StringComparison.Ordinal))
            {
                Missing.Add(line[HeadlessRun.MissingLine.Length..]);
                continue;
            }

            if (line.StartsWith(LookedUpNames.ClashLine, StringComparison.Ordinal))
            {
                NameClashes.Add(line[LookedUpNames.ClashLine.Length..]);
                continue;
            }

            if (line.StartsWith(HeadlessRun.InstanceLine, StringComparison.Ordinal))
            {
                var (field, set) = (line[HeadlessRun.InstanceLine.Length..line.IndexOf('=')], line.EndsWith("=set", StringComparison.Ordinal));
                InstanceLinks[field] = set || (InstanceLinks.TryGetValue(field, out var before) && before);
                continue;
            }

            var entry = line[HeadlessRun.LinkLine.Length..];
            var name = entry[..entry.IndexOf('=')];
            var absence = entry[(entry.IndexOf('=') + 1)..];
            Links[name] = (Links.TryGetValue(name, out var earlier) && earlier.Length == 0) || absence.Length == 0 ? string.Empty : absence;
        }
    }

    private string Folder(string name, string folder)
    {
        if (folder == "fresh")
        {
            return Path.Combine(dataRoot, name);
        }

        if (!folder.StartsWith("copy:", StringComparison.Ordinal))
        {
            return Path.Combine(dataRoot, folder);
        }

        var from = Path.Combine(dataRoot, folder["copy:".Length..]);
        var to = Path.Combine(dataRoot, name);
        foreach (var file in Directory.GetFiles(from, "*", SearchOption.AllDirectories))
        {
            var target = Path.Combine(to, Path.GetRelativePath(from, file));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(file, target, overwrite: true);
        }

        return to;
    }

    // The product and this test assembly load afresh; the framework and the test runner are shared.
    // A run's context is never unloaded: the runtime has faulted the test host (a segmentation
    // fault copying a string the game's next run used) when an earlier run's context was collected
    // while another run played. Kept loaded, each run costs its share of the host's memory instead.
    private sealed class RunContext() : AssemblyLoadContext("composition run", isCollectible: false)
    {
        protected override Assembly? Load(AssemblyName name) =>
            Isolated.Contains(name.Name) ? LoadFromAssemblyPath(Path.Combine(AppContext.BaseDirectory, name.Name + ".dll")) : null;
    }
}
