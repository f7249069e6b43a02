namespace Engine.Audio;

/// <summary>The process-wide audio settings: the output and the master volumes of music and effects.</summary>
public static class AudioSystem
{
    private static IAudioOutput output = new SilentAudioOutput();
    private static float musicVolume = 1f;
    private static float effectVolume = 1f;

    /// <summary>Where voices are heard; silent until the host installs its device output.</summary>
    public static IAudioOutput Output
    {
        get => output;
        set => output = value ?? new SilentAudioOutput();
    }

    /// <summary>Master volume of music voices, 0..1; playing music follows a change on the next frame.</summary>
    public static float MusicVolume
    {
        get => musicVolume;
        set => musicVolume = Clamp01(value);
    }

    /// <summary>Master volume of effect voices, 0..1.</summary>
    public static float EffectVolume
    {
        get => effectVolume;
        set => effectVolume = Clamp01(value);
    }

    internal static float Clamp01(float value) => float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f);
}
