using System.Diagnostics;
using System.Reflection;
using System.Security.Cryptography;
using Engine.Storage;

namespace Tests.Shared;

/// <summary>
/// Plays part of the suite in a process of its own whose home holds a player's folders, and finds
/// them as they were: the test assembly started as a program (<c>dotnet X.Tests.dll TYPE METHOD</c>)
/// runs one static method of its own and ends, as a fresh test run would start it.
/// </summary>
internal static class OwnHome
{
    private const string PlayerGuest = "U24682468246824682468";
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(10);

    /// <summary>The test assembly as a program: runs TYPE.METHOD; 0 when it returned, 1 with its fault on the error output.</summary>
    public static int Main(string[] args)
    {
        if (args.Length != 2 || Assembly.GetExecutingAssembly().GetType(args[0])?.GetMethod(args[1], BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Static) is not { } method)
        {
            Console.Error.WriteLine("usage: dotnet TESTS.dll TYPE METHOD (a static method of this assembly)");
            return 2;
        }

        try
        {
            method.Invoke(null, null);
            return 0;
        }
        catch (TargetInvocationException e) when (e.InnerException is not null)
        {
            Console.Error.WriteLine(e.InnerException);
            return 1;
        }
    }

    /// <summary>
    /// Runs <paramref name="type"/>.<paramref name="method"/> in a child whose home holds the
    /// settings, device identifier and data of a player who has played, and asserts that nothing
    /// in that home changed: no file written, added or removed, no folder made.
    /// </summary>
    public static void RunLeavesThePlayersFoldersAlone(Type type, string method)
    {
        var home = RunFolders.NewHome();
        var player = Path.Combine(RunFolders.ConfigFolder(home), "MonsterClient");
        var settings = new KeyValueStore(Path.Combine(player, KeyValueStore.DefaultFileName));
        settings.SetString("GUEST_ID", PlayerGuest);
        settings.SetString("LANGUAGE", "KOR");
        settings.Save();
        File.WriteAllText(Path.Combine(player, "device-id"), "0123456789abcdef0123456789abcdef");
        var data = Directory.CreateDirectory(Path.Combine(home, ".local", "share", "MonsterClient")).FullName;
        File.WriteAllText(Path.Combine(data, "notes.txt"), "a player's own file");
        Directory.CreateDirectory(Path.Combine(home, ".cache"));
        var before = Snapshot(home);

        var start = RunFolders.Dotnet(type.Assembly.GetName().Name + ".dll", [type.FullName!, method], home);
        using var child = Process.Start(start)!;
        var output = child.StandardOutput.ReadToEndAsync();
        var errors = child.StandardError.ReadToEndAsync();
        if (!child.WaitForExit(Patience))
        {
            child.Kill(entireProcessTree: true);
        }

        child.WaitForExit();
        Assert.True(child.ExitCode == 0, $"the run in its own home failed ({child.ExitCode}): {errors.Result}\n{output.Result}");

        var after = Snapshot(home);
        var changed = before.Keys.Union(after.Keys)
            .Where(p => !before.TryGetValue(p, out var was) || !after.TryGetValue(p, out var now) || was != now)
            .Order(StringComparer.Ordinal).ToList();
        Assert.True(changed.Count == 0, "the run changed its home: " + string.Join(", ", changed));
    }

    // Every folder and file under the home but the cache (the desktop's font list may keep its
    // cache there; it is neither the player's settings nor data), each file with its content and time.
    private static Dictionary<string, string> Snapshot(string home)
    {
        var cache = Path.Combine(home, ".cache");
        return Directory.EnumerateFileSystemEntries(home, "*", SearchOption.AllDirectories)
            .Where(p => p != cache && !p.StartsWith(cache + Path.DirectorySeparatorChar, StringComparison.Ordinal))
            .ToDictionary(p => Path.GetRelativePath(home, p), p => Directory.Exists(p) ? "folder"
                : Convert.ToHexString(SHA256.HashData(File.ReadAllBytes(p))) + " " + File.GetLastWriteTimeUtc(p).Ticks.ToString(System.Globalization.CultureInfo.InvariantCulture));
    }
}
