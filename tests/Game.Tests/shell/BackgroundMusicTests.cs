/*
 * Checks which background track the global object starts for each screen and how tracks fade, by
 * stepping a shell world against a recording audio output. The constructor puts the FakeOutput
 * into the static AudioSystem.Output before it builds the world, so every start is recorded;
 * Dispose ends the world first and only then puts the previous output back. A test sets the screen
 * type and controllers, runs some seconds of frames, and compares bgmPlayIndex, the volumes in the
 * bgm slots and the Started and Stopped lists.
 */
using Engine.Audio;
using Game.Platform;
using Game.Shell;

namespace Game.Tests.Shell;

public sealed class BackgroundMusicTests : IDisposable
{
    private readonly IAudioOutput previousOutput = AudioSystem.Output;
    private readonly FakeOutput output = new();
    private readonly ShellWorld shell;
    private readonly FakeController stage;
    private readonly FakeController battle;

    public BackgroundMusicTests()
    {
        AudioSystem.Output = output;
        shell = new ShellWorld();
        stage = shell.Scene.PanelFade.AddComponent<FakeController>();
        battle = shell.Scene.PanelFade.AddComponent<FakeController>();
    }

    private SC_Global G => shell.Global;

    public void Dispose()
    {
        shell.Dispose();
        AudioSystem.Output = previousOutput;
    }

    /// <summary>
    /// Links both controllers along with the type, because a field type alone selects no track, as
    /// the last test shows.
    /// </summary>
    private void EnterField(SC_Global.STAGE_TYPE type = SC_Global.STAGE_TYPE.NORMAL)
    {
        G.stageType = type;
        G.SM = stage;
        G.BM = battle;
    }

    [Fact]
    public void The_main_screen_track_rises_from_silence_while_the_battle_track_falls_and_is_released()
    {
        EnterField();
        shell.Run(3);
        Assert.Equal(new[] { "BGM/battle_04_loop" }, output.Started.Select(s => s.Id));
        Assert.Equal(1f, G.bgm[SC_Global.BGM_STAGE]!.volume, 3);

        G.stageType = SC_Global.STAGE_TYPE.MAIN;
        shell.Step();
        Assert.Equal("BGM/BGM Town", output.Started[^1].Id);
        Assert.Equal(0f, output.Started[^1].Volume);
        // One second into the change both volumes are near 0.5, so the two fades run side by side
        // and take about two seconds each.
        shell.Run(1);
        Assert.InRange(G.bgm[SC_Global.BGM_TOWN]!.volume, 0.45f, 0.55f);
        Assert.InRange(G.bgm[SC_Global.BGM_STAGE]!.volume, 0.45f, 0.55f);

        // By now 2.2 seconds have passed since the change, which is past the two-second fade: the
        // new track is full and the old one's handle has been stopped.
        shell.Run(1.2);
        Assert.Equal(1f, G.bgm[SC_Global.BGM_TOWN]!.volume, 3);
        Assert.Null(G.bgm[SC_Global.BGM_STAGE]!.source);
        Assert.Contains(output.Started[0].Handle, output.Stopped);
        Assert.Equal(2, output.Started.Count);
    }

    /// <summary>
    /// The boss flag moves a normal field from track 8 to 9, while PVP gets 9 even without it.
    /// </summary>
    [Theory]
    [InlineData(SC_Global.STAGE_TYPE.NORMAL, false, 8)]
    [InlineData(SC_Global.STAGE_TYPE.NORMAL, true, 9)]
    [InlineData(SC_Global.STAGE_TYPE.SCENARIO, false, 8)]
    [InlineData(SC_Global.STAGE_TYPE.PVP, false, 9)]
    [InlineData(SC_Global.STAGE_TYPE.RAID, true, 9)]
    public void A_field_plays_the_stage_track_and_a_boss_league_or_raid_the_boss_track(SC_Global.STAGE_TYPE type, bool boss, int track)
    {
        EnterField(type);
        stage.bossFight = boss;

        shell.Step();

        Assert.Equal(track, G.bgmPlayIndex);
        Assert.Equal("BGM/" + G.bgmPath[track], Assert.Single(output.Started).Id);
    }

    [Fact]
    public void After_a_battle_ends_its_track_fades_out_and_none_starts_until_the_screen_changes()
    {
        EnterField();
        shell.Run(1);
        battle.win = true;

        shell.Run(2.5);

        Assert.Equal(-1, G.bgmPlayIndex);
        Assert.Single(output.Started);
        Assert.Null(G.bgm[SC_Global.BGM_STAGE]!.source);

        // Withdrawing the win lets the field choose again. The same track is started a second time
        // from near silence, since its earlier source was released.
        battle.win = false;
        shell.Step();
        Assert.Equal(2, output.Started.Count);
        Assert.Equal("BGM/battle_04_loop", output.Started[^1].Id);
        Assert.InRange(G.bgm[SC_Global.BGM_STAGE]!.volume, 0f, 0.02f);
    }

    [Fact]
    public void The_login_and_idle_screens_keep_whatever_plays_and_a_story_choice_lasts()
    {
        G.stageType = SC_Global.STAGE_TYPE.LOGIN;
        shell.Run(1);
        Assert.Empty(output.Started);

        // The login screen makes no choice of its own, so an index written from outside stays and
        // is played.
        G.bgmPlayIndex = 4;
        shell.Run(1);
        Assert.Equal("BGM/BGM Haru", Assert.Single(output.Started).Id);

        // A field without its stage controller does not choose either.
        G.stageType = SC_Global.STAGE_TYPE.NORMAL;
        shell.Run(1);
        Assert.Equal(4, G.bgmPlayIndex);
        Assert.Single(output.Started);
    }

    private sealed class FakeOutput : IAudioOutput
    {
        private int next;

        public List<(string Id, int Handle, float Volume)> Started { get; } = new();

        public List<int> Stopped { get; } = new();

        public bool IsSilent => false;

        public int Play(SoundClip clip, float volume, bool loop)
        {
            // Handles count up from 1, so a stopped handle identifies exactly one entry of
            // Started.
            next++;
            Started.Add((clip.Id, next, volume));
            return next;
        }

        public void SetVolume(int handle, float volume)
        {
        }

        public void Stop(int handle) => Stopped.Add(handle);

        public void StopAll()
        {
        }

        public void Update()
        {
        }
    }
}
