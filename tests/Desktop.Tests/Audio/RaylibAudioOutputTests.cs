/*
 * Drives one audio output through play, volume, update and stop calls, and passes when the handles
 * are in order and no call throws.
 */
using Desktop.Audio;
using Engine.Audio;

namespace Desktop.Tests.Audio;

public class RaylibAudioOutputTests
{
    [Fact]
    public void The_device_output_or_its_silent_fallback_takes_every_call()
    {
        var output = RaylibAudioOutput.Open();
        try
        {
            var effect = output.Play(ToneGenerator.Effect("UI/Battle/Card Flip"), 0.5f, loop: false);
            var again = output.Play(ToneGenerator.Effect("UI/Battle/Card Flip"), 0.5f, loop: false);
            var music = output.Play(ToneGenerator.Music("bgm"), 0.3f, loop: true);
            // Handles are positive and grow with each play, even when the same effect is played
            // twice.
            Assert.True(effect > 0 && again > effect && music > again);

            output.SetVolume(music, 0.1f);
            output.Update();
            output.Stop(effect);
            // Stopping a handle that was already stopped must not throw.
            output.Stop(effect);
            output.StopAll();
            output.Update();
        }
        finally
        {
            (output as IDisposable)?.Dispose();
        }
    }
}
