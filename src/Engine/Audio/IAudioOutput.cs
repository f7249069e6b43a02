namespace Engine.Audio;

/// <summary>
/// Where the engine's voices are heard: the host's audio device, or nothing. The engine decides
/// what plays and how loud; an output only renders it. Volumes are final (0..1), master volumes
/// already applied. Handles are positive and never reused.
/// </summary>
public interface IAudioOutput
{
    /// <summary>True when nothing is heard (no device); the calls still succeed.</summary>
    bool IsSilent { get; }

    /// <summary>Starts a voice playing the PCM of <paramref name="clip"/>; returns its handle.</summary>
    int Play(SoundClip clip, float volume, bool loop);

    /// <summary>Changes the volume of a playing voice (a music stream's fades arrive here).</summary>
    void SetVolume(int handle, float volume);

    void Stop(int handle);

    void StopAll();

    /// <summary>Called by the host once a frame (streams are fed here).</summary>
    void Update();
}

/// <summary>The output used when there is no audio device: it plays nothing and fails nothing.</summary>
public sealed class SilentAudioOutput : IAudioOutput
{
    private int nextHandle;

    public bool IsSilent => true;

    public int Play(SoundClip clip, float volume, bool loop) => Interlocked.Increment(ref nextHandle);

    public void SetVolume(int handle, float volume)
    {
    }

    public void Stop(int handle)
    {
    }

    public void StopAll()
    {
    }

    public void Update()
    {
    }
}
