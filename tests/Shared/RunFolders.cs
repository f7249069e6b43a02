using System.Diagnostics;
using System.Runtime.CompilerServices;
using Engine.Storage;

namespace Tests.Shared;

/// <summary>
/// The test run's own folders. Before any test of the assembly runs, the game's data folder is a
/// temporary folder of the run's own, so that a test that never sets it, or one that puts back the
/// folder it found, writes there and never into the player's folder. Each process a test starts
/// gets a home of its own beside it (its configuration and data folders inside), so that a child
/// that falls back to its default folder does not reach the player's either.
/// </summary>
internal static class RunFolders
{
    // Shared through the process's application data, so that a copy of the test assembly loaded
    // in a load context of its own (a composition road) finds the same folder.
    private const string RootKey = "MonsterClient.Tests.RunFolder";

    /// <summary>The folder of this test run: the data folder and the children's homes live inside.</summary>
    public static string Root
    {
        get
        {
            lock (AppDomain.CurrentDomain)
            {
                if (AppContext.GetData(RootKey) is string root)
                {
                    return root;
                }

                root = Directory.CreateTempSubdirectory("monsterclient-tests-").FullName;
                AppContext.SetData(RootKey, root);
                AppDomain.CurrentDomain.ProcessExit += (_, _) => Forget(root);
                return root;
            }
        }
    }

    /// <summary>The data folder every test starts with.</summary>
    public static string Data => Path.Combine(Root, "data");

#pragma warning disable CA2255 // A test assembly is the application here: its folders must be set before any test runs.
    [ModuleInitializer]
#pragma warning restore CA2255
    internal static void PointTheDataFolderAtTheRun() => DataFolder.Path = Directory.CreateDirectory(Data).FullName;

    /// <summary>A new home for a child process, under the run's folder.</summary>
    public static string NewHome() => Directory.CreateDirectory(Path.Combine(Root, "home-" + Guid.NewGuid().ToString("N"))).FullName;

    /// <summary>
    /// <c>dotnet DLL ARGS</c> for a program of the test's output folder, its output and errors read
    /// by the test, with <paramref name="home"/> (a new one when not given) as its home.
    /// </summary>
    public static ProcessStartInfo Dotnet(string dll, IEnumerable<string> arguments, string? home = null)
    {
        var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        start.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, dll));
        foreach (var argument in arguments)
        {
            start.ArgumentList.Add(argument);
        }

        return WithHome(start, home ?? NewHome());
    }

    /// <summary>Points the home and the folders the platform derives from it (configuration, data) at <paramref name="home"/>.</summary>
    public static ProcessStartInfo WithHome(ProcessStartInfo start, string home)
    {
        start.Environment["HOME"] = home;
        start.Environment["XDG_CONFIG_HOME"] = ConfigFolder(home);
        start.Environment["XDG_DATA_HOME"] = Path.Combine(home, ".local", "share");
        start.Environment["APPDATA"] = Path.Combine(home, "AppData", "Roaming");
        start.Environment["LOCALAPPDATA"] = Path.Combine(home, "AppData", "Local");
        return start;
    }

    /// <summary>Where the platform keeps a program's settings for a child with home <paramref name="home"/>.</summary>
    public static string ConfigFolder(string home) =>
        OperatingSystem.IsWindows() ? Path.Combine(home, "AppData", "Roaming") : Path.Combine(home, ".config");

    private static void Forget(string root)
    {
        try
        {
            Directory.Delete(root, recursive: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // A file still held at exit stays in the temporary folder; nothing of the player's is touched.
        }
    }
}
