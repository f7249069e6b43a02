namespace Game.Platform;

/// <summary>
/// Whether the build settings file can be used at all: read before anything else starts, so a
/// damaged file ends the start with one line that names the file and what is wrong.
/// </summary>
public static class BuildSettingsCheck
{
    /// <summary>The exit code of a start ended by unusable build settings.</summary>
    public const int ExitCode = 2;

    /// <summary>The line to show, or null when the settings can be used.</summary>
    public static string? Failure()
    {
        var path = ContentFolder.TryResolve(BuildSettings.RelativePath, out var full) ? full : BuildSettings.RelativePath;
        return Game.Net.NetSettings.Problem(path) is { } problem
            ? $"The build settings file {path} cannot be used: {problem}."
            : null;
    }
}
