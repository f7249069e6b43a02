/*
 * Replaces the process-wide audio output while it lives: the constructor remembers the current one
 * and installs itself, and Dispose puts that one back, so hold it in a using. Both also set the
 * master volumes to 1, so a test must choose its own volumes after creating it.
 */
using Engine.Audio;

namespace Engine.Tests.Audio;

/// <summary>An output that records what the engine asked of it; installed for one test and removed after.</summary>
internal sealed class RecordingOutput : IAudioOutput, IDisposable
{
    private readonly IAudioOutput previous;
    private int next;

    public RecordingOutput(bool failing = false)
    {
        Failing = failing;
        previous = AudioSystem.Output;
        AudioSystem.Output = this;
        AudioSystem.MusicVolume = 1f;
        AudioSystem.EffectVolume = 1f;
    }

    public bool Failing { get; }

    public List<(int Handle, string Id, float Volume, bool Loop)> Started { get; } = new();

    public Dictionary<int, float> Volumes { get; } = new();

    public List<int> Stopped { get; } = new();

    public bool IsSilent => false;

    public int Play(SoundClip clip, float volume, bool loop)
    {
        // Throws before anything is recorded, so a failing output leaves Started empty.
        if (Failing)
        {
            throw new InvalidOperationException("device lost");
        }

        var handle = ++next;
        Started.Add((handle, clip.Id, volume, loop));
        // Started keeps the volume at the start; Volumes holds the latest one per handle.
        Volumes[handle] = volume;
        return handle;
    }

    public void SetVolume(int handle, float volume) => Volumes[handle] = volume;

    public void Stop(int handle) => Stopped.Add(handle);

    public void StopAll()
    {
    }

    public void Update()
    {
    }

    public void Dispose()
    {
        AudioSystem.Output = previous;
        AudioSystem.MusicVolume = 1f;
        AudioSystem.EffectVolume = 1f;
    }
}
