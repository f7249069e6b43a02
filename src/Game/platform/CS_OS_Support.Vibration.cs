namespace Game.Platform;

public partial class CS_OS_Support
{
    /// <summary>A vibration the game asked for: pattern type, repeat count and delay between repeats.</summary>
    public readonly record struct VibrationRequest(int Type, int Loop, float LoopDelay);

    /// <summary>The last vibration asked for; the desktop cannot vibrate.</summary>
    public static VibrationRequest? LastVibration { get; private set; }

    public static int VibrationCount { get; private set; }

    /// <summary>Plays a haptic pattern (type 1: light impact) <paramref name="loop"/> times: recorded only here.</summary>
    public static void DoVibration(int type, int loop, float loopDelay)
    {
        LastVibration = new VibrationRequest(type, loop, loopDelay);
        VibrationCount++;
    }
}
