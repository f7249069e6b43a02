using Engine.Audio;

namespace Game.Platform;

/// <summary>One playing sound: its voice and the fades the music code asks for.</summary>
public sealed class AudioClipSource
{
    private Voice? voice;

    public AudioClipSource(Voice? voice)
    {
        this.voice = voice;
    }

    /// <summary>The engine's voice; null once released (or when nothing could play).</summary>
    public Voice? source => voice is { IsPlaying: true } ? voice : null;

    public float volume
    {
        get => voice?.Volume ?? 0f;
        set
        {
            if (voice is not null)
            {
                voice.Volume = value;
            }
        }
    }

    /// <summary>Restarts a fade from the current volume towards <paramref name="targetVolume"/>.</summary>
    public void VolumeFade(float targetVolume, float fadeTime) => source?.Fade(targetVolume, fadeTime);

    /// <summary>Fades to silence and releases the voice once silent.</summary>
    public void VolumeFadeDestroy(float fadeTime)
    {
        source?.FadeOut(fadeTime);
        if (fadeTime <= 0f)
        {
            voice = null;
        }
    }
}
