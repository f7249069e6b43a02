namespace Engine.Audio;

/// <summary>One sound playing on a <see cref="SoundSource"/>: an effect, or a looping music voice.</summary>
public sealed class Voice
{
    private float volume;
    private float fadeFrom;
    private float fadeTarget;
    private float fadeTime;
    private float fadeElapsed;
    private bool stopWhenFaded;

    internal Voice(SoundClip clip, bool loop, float volume, bool isMusic)
    {
        Clip = clip;
        Loop = loop;
        IsMusic = isMusic;
        this.volume = AudioSystem.Clamp01(volume);
        IsPlaying = true;
    }

    public SoundClip Clip { get; }

    public bool Loop { get; }

    /// <summary>Music voices follow the master music volume, others the master effect volume.</summary>
    public bool IsMusic { get; }

    /// <summary>The output's handle for this voice.</summary>
    public int Handle { get; internal set; }

    /// <summary>False once the voice has ended, faded out or been stopped.</summary>
    public bool IsPlaying { get; private set; }

    /// <summary>Seconds played (real time).</summary>
    public float Elapsed { get; private set; }

    public bool IsFading => fadeTime > 0f;

    /// <summary>The voice's own volume, 0..1; setting it cancels a running fade.</summary>
    public float Volume
    {
        get => volume;
        set
        {
            volume = AudioSystem.Clamp01(value);
            fadeTime = 0f;
        }
    }

    /// <summary>The volume the output hears: own volume times the master volume of its kind.</summary>
    public float EffectiveVolume => volume * (IsMusic ? AudioSystem.MusicVolume : AudioSystem.EffectVolume);

    internal float SentVolume { get; set; } = -1f;

    /// <summary>Moves the volume from where it is now to <paramref name="target"/> over <paramref name="seconds"/>.</summary>
    public void Fade(float target, float seconds) => StartFade(target, seconds, stop: false);

    /// <summary>Fades to silence over <paramref name="seconds"/>, then stops the voice.</summary>
    public void FadeOut(float seconds) => StartFade(0f, seconds, stop: true);

    public void Stop() => IsPlaying = false;

    public override string ToString() => $"{Clip.Id} {(IsPlaying ? "playing" : "ended")} at {volume:0.##}";

    /// <summary>Advances the voice by real seconds; an effect ends when its sound has played through.</summary>
    internal void Advance(float seconds)
    {
        if (!IsPlaying)
        {
            return;
        }

        Elapsed += seconds;
        if (fadeTime > 0f)
        {
            fadeElapsed += seconds;
            var t = Math.Clamp(fadeElapsed / fadeTime, 0f, 1f);
            volume = fadeFrom + ((fadeTarget - fadeFrom) * t);
            if (t >= 1f)
            {
                fadeTime = 0f;
                if (stopWhenFaded)
                {
                    IsPlaying = false;
                }
            }
        }

        if (!Loop && Elapsed >= Clip.Length)
        {
            IsPlaying = false;
        }
    }

    private void StartFade(float target, float seconds, bool stop)
    {
        target = AudioSystem.Clamp01(target);
        stopWhenFaded = stop;
        if (seconds <= 0f || !float.IsFinite(seconds))
        {
            volume = target;
            fadeTime = 0f;
            if (stop)
            {
                IsPlaying = false;
            }

            return;
        }

        fadeFrom = volume;
        fadeTarget = target;
        fadeTime = seconds;
        fadeElapsed = 0f;
    }
}
