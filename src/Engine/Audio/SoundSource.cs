using Engine.Diagnostics;
using Engine.Scene;

namespace Engine.Audio;

/// <summary>
/// The engine's sound source: plays effects by id (at once, after a delay, several times, or a list
/// in turn) and looping music with volume fades, and keeps the list of voices playing. Time here is
/// real time, so sounds keep their pace whatever the game speed. What is heard goes through
/// <see cref="AudioSystem.Output"/>; without a device nothing is heard and every call still works.
/// </summary>
public sealed partial class SoundSource : Component
{
    private readonly List<Voice> voices = new();

    public IReadOnlyList<Voice> Voices => voices;

    /// <summary>Plays a clip; the voice is returned (null only for a null clip).</summary>
    public Voice? Play(SoundClip? clip, bool loop = false, float volume = 1f, bool isMusic = false)
    {
        if (clip is null)
        {
            return null;
        }

        var voice = new Voice(clip, loop, volume, isMusic);
        try
        {
            voice.Handle = AudioSystem.Output.Play(clip, voice.EffectiveVolume, loop);
        }
        catch (Exception e)
        {
            // A failing device must not cost the game its flow: the voice runs on unheard.
            Log.Error($"[SoundSource] -> Play : the audio output failed on '{clip.Id}': {e.Message}");
        }

        voice.SentVolume = voice.EffectiveVolume;
        voices.Add(voice);
        return voice;
    }

    /// <summary>Plays the effect sound with this id once.</summary>
    public Voice PlayEffect(string id, float volume = 1f) => Play(SoundLibrary.Load(id), false, volume)!;

    /// <summary>Starts looping music with this id, fading in over <paramref name="fadeInSeconds"/>.</summary>
    public Voice PlayMusic(string id, float volume = 1f, float fadeInSeconds = 0f)
    {
        var voice = Play(SoundLibrary.LoadMusic(id), loop: true, fadeInSeconds > 0f ? 0f : volume, isMusic: true)!;
        if (fadeInSeconds > 0f)
        {
            voice.Fade(volume, fadeInSeconds);
        }

        return voice;
    }

    /// <summary>Fades every music voice out over <paramref name="seconds"/> (at once for 0).</summary>
    public void StopMusic(float seconds = 0f)
    {
        foreach (var voice in voices)
        {
            if (voice.IsMusic)
            {
                voice.FadeOut(seconds);
            }
        }
    }

    /// <summary>Stops every voice and every scheduled sound.</summary>
    public void StopAll()
    {
        CancelScheduled();
        foreach (var voice in voices)
        {
            voice.Stop();
        }

        Flush();
    }

    /// <summary>True while a voice of this id plays.</summary>
    public bool IsPlaying(string id) => voices.Exists(v => v.IsPlaying && v.Clip.Id == id);

    /// <summary>Advances voices and schedules by real seconds; the frame does this on its own.</summary>
    public void Tick(float seconds)
    {
        foreach (var voice in voices)
        {
            voice.Advance(seconds);
        }

        RunSchedules(seconds);
        Flush();
    }

    protected internal override void Update() => Tick(World.Clock.UnscaledDeltaTime);

    protected internal override void OnDestroy() => StopAll();

    /// <summary>Tells the output about ended voices and changed volumes.</summary>
    private void Flush()
    {
        var output = AudioSystem.Output;
        for (var i = voices.Count - 1; i >= 0; i--)
        {
            var voice = voices[i];
            try
            {
                if (!voice.IsPlaying)
                {
                    output.Stop(voice.Handle);
                    voices.RemoveAt(i);
                    continue;
                }

                var volume = voice.EffectiveVolume;
                if (MathF.Abs(volume - voice.SentVolume) > 1e-4f)
                {
                    output.SetVolume(voice.Handle, volume);
                    voice.SentVolume = volume;
                }
            }
            catch (Exception e)
            {
                Log.Error($"[SoundSource] -> Flush : the audio output failed on '{voice.Clip.Id}': {e.Message}");
                voices.RemoveAt(i);
            }
        }
    }
}
