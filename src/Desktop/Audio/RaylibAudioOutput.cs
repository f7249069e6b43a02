using System.Runtime.InteropServices;
using Engine.Audio;
using Engine.Diagnostics;
using Raylib_cs;

namespace Desktop.Audio;

/// <summary>
/// Plays the engine's voices on the machine's audio device. Effects are sounds decoded once per
/// clip and played through an alias per voice, so one clip can overlap itself; looping voices are
/// music streams fed from a WAV image in native memory, refilled by <see cref="Update"/>.
/// </summary>
public sealed unsafe class RaylibAudioOutput : IAudioOutput, IDisposable
{
    private readonly Dictionary<SoundClip, Sound> decoded = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<int, Sound> effects = new();
    private readonly Dictionary<int, (Music Music, IntPtr Data)> loops = new();
    private readonly List<int> finished = new();
    private int nextHandle;
    private bool closed;

    private RaylibAudioOutput()
    {
    }

    public bool IsSilent => false;

    /// <summary>Opens the audio device; when it cannot be opened, a silent output (and a log line).</summary>
    public static IAudioOutput Open()
    {
        try
        {
            Raylib.InitAudioDevice();
            if (Raylib.IsAudioDeviceReady())
            {
                return new RaylibAudioOutput();
            }

            Log.Warning("[RaylibAudioOutput] -> Open : no audio device; sound is off");
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException or TypeInitializationException or BadImageFormatException)
        {
            Log.Warning($"[RaylibAudioOutput] -> Open : audio is unavailable ({e.GetType().Name}: {e.Message}); sound is off");
        }

        return new SilentAudioOutput();
    }

    public int Play(SoundClip clip, float volume, bool loop)
    {
        var handle = ++nextHandle;
        if (closed)
        {
            return handle;
        }

        if (loop)
        {
            StartLoop(handle, clip, volume);
        }
        else
        {
            var alias = Raylib.LoadSoundAlias(Decoded(clip));
            Raylib.SetSoundVolume(alias, volume);
            Raylib.PlaySound(alias);
            effects[handle] = alias;
        }

        return handle;
    }

    public void SetVolume(int handle, float volume)
    {
        if (effects.TryGetValue(handle, out var sound))
        {
            Raylib.SetSoundVolume(sound, volume);
        }
        else if (loops.TryGetValue(handle, out var loop))
        {
            Raylib.SetMusicVolume(loop.Music, volume);
        }
    }

    public void Stop(int handle)
    {
        if (effects.Remove(handle, out var sound))
        {
            Raylib.StopSound(sound);
            Raylib.UnloadSoundAlias(sound);
        }
        else if (loops.Remove(handle, out var loop))
        {
            Raylib.StopMusicStream(loop.Music);
            Raylib.UnloadMusicStream(loop.Music);
            NativeMemory.Free((void*)loop.Data);
        }
    }

    public void StopAll()
    {
        foreach (var handle in effects.Keys.Concat(loops.Keys).ToArray())
        {
            Stop(handle);
        }
    }

    /// <summary>Feeds the music streams and frees the aliases of effects that have ended.</summary>
    public void Update()
    {
        foreach (var (_, loop) in loops)
        {
            Raylib.UpdateMusicStream(loop.Music);
        }

        finished.Clear();
        foreach (var (handle, sound) in effects)
        {
            if (!Raylib.IsSoundPlaying(sound))
            {
                finished.Add(handle);
            }
        }

        foreach (var handle in finished)
        {
            Stop(handle);
        }
    }

    public void Dispose()
    {
        if (closed)
        {
            return;
        }

        StopAll();
        foreach (var sound in decoded.Values)
        {
            Raylib.UnloadSound(sound);
        }

        decoded.Clear();
        Raylib.CloseAudioDevice();
        closed = true;
    }

    private Sound Decoded(SoundClip clip)
    {
        if (!decoded.TryGetValue(clip, out var sound))
        {
            var bytes = WavFile.Encode(clip);
            fixed (byte* type = ".wav\0"u8)
            fixed (byte* data = bytes)
            {
                var wave = Raylib.LoadWaveFromMemory((sbyte*)type, data, bytes.Length);
                sound = Raylib.LoadSoundFromWave(wave);
                Raylib.UnloadWave(wave);
            }

            decoded[clip] = sound;
        }

        return sound;
    }

    private void StartLoop(int handle, SoundClip clip, float volume)
    {
        // The stream reads its WAV image while it plays, so the image lives in native memory until Stop.
        var bytes = WavFile.Encode(clip);
        var data = (byte*)NativeMemory.Alloc((nuint)bytes.Length);
        bytes.CopyTo(new Span<byte>(data, bytes.Length));
        Music music;
        fixed (byte* type = ".wav\0"u8)
        {
            music = Raylib.LoadMusicStreamFromMemory((sbyte*)type, data, bytes.Length);
        }

        music.Looping = true;
        Raylib.SetMusicVolume(music, volume);
        Raylib.PlayMusicStream(music);
        loops[handle] = (music, (IntPtr)data);
    }
}
