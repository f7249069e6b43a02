using Engine.Diagnostics;
using Engine.Scene;
using Game.Platform;

namespace Desktop.Host;

/// <summary>What the host checks before it starts the game: the build settings must be usable.</summary>
internal static class StartupCheck
{
    public const int ExitCode = BuildSettingsCheck.ExitCode;

    /// <summary>The line that names the file and what is wrong with it, or null when the game can start.</summary>
    public static string? Failure()
    {
        var failure = BuildSettingsCheck.Failure();
        if (failure is not null)
        {
            Log.Error("[StartupCheck] -> Failure : " + failure);
            Console.Error.WriteLine(failure);
        }

        return failure;
    }

    public static void Register(World world, string? failure)
    {
        if (failure is not null)
        {
            StartupFailureScene.Register(world, failure);
        }
    }
}
