using Engine.Audio;

namespace Game.Platform;

/// <summary>
/// The owner of the music and sound channels, on the persistent scene object "G". Every sound the
/// game plays through it gets its own <see cref="AudioClipSource"/>.
/// </summary>
public sealed class DKAudioHandler : Component
{
    public const string ObjectName = "G";

    private static readonly SceneCache<DKAudioHandler> found = new();
    private SoundSource? channels;

    /// <summary>Master music volume (0..1).</summary>
    public static float BGMVolume
    {
        get => AudioSystem.MusicVolume;
        set => AudioSystem.MusicVolume = value;
    }

    /// <summary>Master effect volume (0..1).</summary>
    public static float soundVolume
    {
        get => AudioSystem.EffectVolume;
        set => AudioSystem.EffectVolume = value;
    }

    /// <summary>The channel owner on "G": found once, then kept while it lives.</summary>
    public static DKAudioHandler? Find()
    {
        return found.Get(world => world.Find(ObjectName)?.GetComponent<DKAudioHandler>());
    }

    /// <summary>Plays a clip on a channel of its own; music starts with loop set, volume 0 and isSound false, then fades in.</summary>
    public AudioClipSource Play(SoundClip clip, bool loop, float volume, bool isSound)
    {
        var voice = Channels.Play(clip, loop, volume, isMusic: !isSound);
        return new AudioClipSource(voice);
    }

    /// <summary>Plays an effect once at full volume (scaled by the master and effect volumes).</summary>
    public AudioClipSource Play(SoundClip clip) => Play(clip, loop: false, volume: 1f, isSound: true);

    /// <summary>The volumes the channels start with: the player's stored ones once the options link them, else 0.3 and 0.7.</summary>
    public static Func<(float Music, float Effects)>? StartVolumes { get; set; }

    protected override void Awake()
    {
        (BGMVolume, soundVolume) = StartVolumes?.Invoke() ?? (0.3f, 0.7f);
    }

    private SoundSource Channels
    {
        get
        {
            if (channels == null)
            {
                channels = GetComponent<SoundSource>() ?? AddComponent<SoundSource>();
            }

            return channels;
        }
    }
}
