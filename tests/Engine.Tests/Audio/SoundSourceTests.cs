/*
 * Tests SoundSource mostly against a RecordingOutput, so that handles, volumes, starts and stops
 * can be read back without a device. Install the output before playing anything, then call Source,
 * which makes a new current world; RunUntil steps that world by TestWorld.Frame and counts the
 * seconds. It returns at its limit without failing, so callers check the result or the state
 * afterwards. A condition that is constantly false simply lets that much time go by.
 */
using Engine.Audio;

namespace Engine.Tests.Audio;

public class SoundSourceTests
{
    private const string Short = "UI/Battle/Card Flip";

    private static SoundSource Source()
    {
        TestWorld.Create();
        return new SceneObject("G").AddComponent<SoundSource>();
    }

    /// <summary>Runs frames of real time until the condition holds or the time runs out; returns the seconds taken.</summary>
    private static double RunUntil(Func<bool> done, double limit = 10)
    {
        var world = World.Current!;
        var elapsed = 0.0;
        while (!done() && elapsed < limit)
        {
            world.Step(TestWorld.Frame);
            elapsed += TestWorld.Frame;
        }

        return elapsed;
    }

    [Fact]
    public void An_effect_plays_at_once_and_leaves_the_voice_list_when_it_has_played_through()
    {
        using var output = new RecordingOutput();
        var source = Source();

        var voice = source.PlayEffect(Short, 0.5f);

        Assert.Single(output.Started);
        Assert.Equal(0.5f, output.Started[0].Volume);
        Assert.Contains(voice, source.Voices);
        var took = RunUntil(() => !voice.IsPlaying);
        // The allowance of 0.05 s covers an end that is noticed only on a world step.
        Assert.InRange(took, voice.Clip.Length, voice.Clip.Length + 0.05);
        Assert.Empty(source.Voices);
        Assert.Contains(voice.Handle, output.Stopped);
    }

    [Fact]
    public void A_delayed_effect_waits_its_delay_in_real_time_whatever_the_game_speed()
    {
        using var output = new RecordingOutput();
        var source = Source();
        // With game time stopped, only a delay counted in real time can run out.
        World.Current!.Clock.TimeScale = 0f;

        var scheduled = source.PlayEffectAfter(Short, 0.5f);
        var took = RunUntil(() => output.Started.Count > 0);

        Assert.InRange(took, 0.45, 0.55);
        RunUntil(() => scheduled.IsDone);
        Assert.True(scheduled.IsDone);
    }

    [Fact]
    public void Repeats_and_sequences_start_each_sound_when_the_previous_has_ended()
    {
        using var output = new RecordingOutput();
        var source = Source();
        var ids = new[] { "UI/Battle/opening_treasure_chest_sound", "UI/Battle/Ancient_Game_Magic_Treasure_Collect_Deep_1" };

        var repeated = source.PlayRepeated(Short, 3);
        var sequence = source.PlaySequence(ids);
        // Checked before any step: both schedules start their first sound within the call.
        Assert.Equal(new[] { Short, ids[0] }, output.Started.Select(s => s.Id));

        RunUntil(() => repeated.IsDone && sequence.IsDone);

        Assert.Equal(3, output.Started.Count(s => s.Id == Short));
        Assert.Equal(ids, output.Started.Where(s => s.Id != Short).Select(s => s.Id));
        Assert.True(source.Voices.Count == 0);
    }

    [Fact]
    public void A_cancelled_schedule_starts_nothing_more()
    {
        using var output = new RecordingOutput();
        var source = Source();
        // The count is too high to run out here, so only Cancel can end it.
        var loop = source.PlayRepeated(Short, int.MaxValue);
        RunUntil(() => output.Started.Count == 2);

        loop.Cancel();
        RunUntil(() => false, 2);

        Assert.Equal(2, output.Started.Count);
    }

    [Fact]
    public void Music_loops_fades_to_a_target_and_fades_out_to_its_end()
    {
        using var output = new RecordingOutput();
        var source = Source();

        var music = source.PlayMusic("UI/Login/Rpg_A5_06199", volume: 0.8f, fadeInSeconds: 1f);
        Assert.True(output.Started[0].Loop);
        Assert.Equal(0f, output.Started[0].Volume);

        RunUntil(() => false, 0.5);
        // Half of a one-second fade to 0.8 gives 0.4.
        Assert.InRange(output.Volumes[music.Handle], 0.35f, 0.45f);
        RunUntil(() => !music.IsFading);
        Assert.Equal(0.8f, output.Volumes[music.Handle], 3);

        // Longer than the loop itself: music does not end on its own.
        RunUntil(() => false, 5);
        Assert.True(music.IsPlaying);

        // The voice plays on through its fade, so it ends about 0.5 s later and not at the call.
        source.StopMusic(0.5f);
        var took = RunUntil(() => !music.IsPlaying);
        Assert.InRange(took, 0.45, 0.55);
        Assert.Contains(music.Handle, output.Stopped);
    }

    [Fact]
    public void Master_volumes_scale_their_kind_of_voice_and_follow_changes()
    {
        using var output = new RecordingOutput();
        var source = Source();
        AudioSystem.MusicVolume = 0.3f;
        AudioSystem.EffectVolume = 0.7f;

        var music = source.PlayMusic("bgm", 1f);
        var effect = source.PlayEffect("UI/Battle/opening_treasure_chest_sound", 0.5f);
        // The music's own volume 1 times 0.3 is 0.3; the effect's 0.5 times 0.7 is 0.35.
        Assert.Equal(0.3f, output.Volumes[music.Handle], 3);
        Assert.Equal(0.35f, output.Volumes[effect.Handle], 3);

        AudioSystem.MusicVolume = 0f;
        // The step lets running voices take up the new music volume; the effect keeps 0.35 because
        // its own master is untouched.
        World.Current!.Step(TestWorld.Frame);
        Assert.Equal(0f, output.Volumes[music.Handle]);
        Assert.Equal(0.35f, output.Volumes[effect.Handle], 3);
    }

    [Fact]
    public void Without_a_device_or_with_a_failing_one_every_call_still_succeeds()
    {
        // No RecordingOutput is installed at this point, so the first half runs on the silent
        // output already in place.
        Assert.True(AudioSystem.Output.IsSilent);
        var silent = Source();
        var voice = silent.PlayEffect(Short);
        Assert.True(voice.Handle > 0);
        silent.PlayMusic("bgm");
        RunUntil(() => !voice.IsPlaying);
        Assert.False(voice.IsPlaying);

        using var failing = new RecordingOutput(failing: true);
        var source = Source();
        // The output throws from Play, yet the caller gets a voice that counts as playing, so game
        // code need not handle a lost device.
        var lost = source.PlayEffect(Short);
        Assert.True(lost.IsPlaying);
        source.StopAll();
        Assert.Empty(source.Voices);
    }
}
