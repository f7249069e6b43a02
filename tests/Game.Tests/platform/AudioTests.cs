/*
 * Checks the sound bursts for gold and gems and the fading of music. GoldBurst and GemBurst turn
 * an amount into a clip count and a time window in seconds. The playback tests step a world at 60
 * frames a second, so step counts stand for time. AudioSystem.Output is static, so the burst test
 * swaps in a counting output and puts a silent one back.
 */
using Engine.Audio;
using Engine.Scene;
using Engine.Timing;
using Game.Platform;

namespace Game.Tests.Platform;

[Collection(PlatformStateCollection.Name)]
public class AudioTests
{
    /// <summary>
    /// Upper limits are inclusive: 100 still gives 3 clips while 101 gives 6, and 500,000 gives 100
    /// while 500,001 gives 120.
    /// </summary>
    [Theory]
    [InlineData(1, 3, 0.2f)]
    [InlineData(100, 3, 0.2f)]
    [InlineData(101, 6, 0.3f)]
    [InlineData(1_000, 10, 0.4f)]
    [InlineData(50_000, 60, 1f)]
    [InlineData(500_000, 100, 2f)]
    [InlineData(500_001, 120, 2.5f)]
    public void Gold_bursts_grow_with_the_amount(int gold, int clips, float window)
    {
        Assert.Equal((clips, window), AudioManager.GoldBurst(gold));
    }

    /// <summary>
    /// Up to 3 gems the clip count equals the gem count, with none for 0. At 4 it jumps to 5.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0.5f)]
    [InlineData(3, 3, 0.5f)]
    [InlineData(4, 5, 0.6f)]
    [InlineData(10, 5, 0.6f)]
    [InlineData(90, 20, 1f)]
    [InlineData(1_000, 40, 1.6f)]
    [InlineData(1_001, 50, 1.8f)]
    public void Gem_bursts_play_one_clip_a_gem_below_four(int gems, int clips, float window)
    {
        Assert.Equal((clips, window), AudioManager.GemBurst(gems));
    }

    [Fact]
    public void A_burst_plays_its_clips_within_its_window_after_the_delay()
    {
        // The fixed seed makes the random choices repeat from run to run.
        var world = World.CreateCurrent(random: new Randomness(7));
        var output = new CountingOutput();
        AudioSystem.Output = output;
        try
        {
            var manager = new SceneObject(DKAudioHandler.ObjectName).AddComponent<AudioManager>();
            manager.playSoundGoldDrop(2_000, 0.5f);

            // 29 steps are about 0.48 s, just short of the 0.5 s delay.
            for (var i = 0; i < 29; i++)
            {
                world.Step(1.0 / 60);
            }

            Assert.Equal(0, output.Played); // still inside the start delay

            // Together with the first loop this makes 60 steps, or 1 s: the 0.5 s delay plus the
            // 0.5 s window.
            for (var i = 0; i < 31; i++)
            {
                world.Step(1.0 / 60);
            }

            Assert.Equal(20, output.Played); // 2,000 gold: 20 clips within half a second
        }
        finally
        {
            AudioSystem.Output = new SilentAudioOutput();
        }
    }

    [Fact]
    public void Music_fades_and_is_released_once_silent()
    {
        var world = World.CreateCurrent();
        var handler = new SceneObject(DKAudioHandler.ObjectName).AddComponent<DKAudioHandler>();
        Assert.Same(handler, DKAudioHandler.Find());

        var music = handler.Play(SoundLibrary.LoadMusic("BGM/town"), loop: true, volume: 0f, isSound: false);
        music.VolumeFade(1f, 0.5f);
        // 40 steps are about 0.67 s, enough for the 0.5 s fade to end. The 30 steps further down
        // give 0.5 s for a fade of 0.25 s.
        for (var i = 0; i < 40; i++)
        {
            world.Step(1.0 / 60);
        }

        Assert.Equal(1f, music.volume, 2);
        music.VolumeFadeDestroy(0.25f);
        for (var i = 0; i < 30; i++)
        {
            world.Step(1.0 / 60);
        }

        // The source is dropped once the fade-out has ended, so code holding the music object must
        // expect null here.
        Assert.Null(music.source);
    }

    /// <summary>
    /// Counts Play calls without making a sound. The running count doubles as the handle, so
    /// handles differ.
    /// </summary>
    private sealed class CountingOutput : IAudioOutput
    {
        public int Played { get; private set; }

        public bool IsSilent => true;

        public int Play(SoundClip clip, float volume, bool loop) => ++Played;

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
}
