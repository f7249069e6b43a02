/*
 * Checks the countdown that restarts a stage during automatic adventure, and the button that stops
 * it. The countdown object is built inactive, wired, and switched on by the test; from then on
 * stepping the kit drives it. A restart is recognised by the dialog asking for a battle team, as
 * the team is empty. Watch gathers the numbers shown and the moment of the restart, while the stop
 * tests look at the flags, the objects and the toast left behind.
 */
using Engine.Scene;
using Engine.Ui;
using Game.Adventure;
using Game.Data;
using Game.Shell;
using Game.Text;
using Game.Tests.Data;
using Game.Tests.Shell;

namespace Game.Tests.Adventure.Stage;

/// <summary>
/// Classes in one xUnit collection do not run in parallel with each other, which matters because
/// these tests change a static Config value.
/// </summary>
[Collection(ConfigStateCollection.Name)]
public sealed class AutoAdventureRestartTests : IDisposable
{
    /// <summary>
    /// Read when the instance is created, before a test can change it, and written back in Dispose.
    /// </summary>
    private readonly int delay = Config.adventure_autoadventure_delay_sec_additional;

    // The team is empty, so a restart shows up as the team dialog the restart's first check opens.
    private readonly StageKit k = new("EN:/C1:GL:9:EXM:4/EXP:2");

    public AutoAdventureRestartTests()
    {
        k.G.SM = k.Stage;
        k.Step();
    }

    public void Dispose()
    {
        Config.adventure_autoadventure_delay_sec_additional = delay;
        k.Dispose();
    }

    /// <summary>
    /// The message may be open or still waiting in the queue, depending on what else is on screen,
    /// so both places count. A dialog already on its way out does not.
    /// </summary>
    private bool Restarted => DialogTestKit.Dialogs(k.Shell).Any(d => !d.exit && DialogTestKit.Body(d) == TD.Ins.MESSAGE_NEED_SET_BATTLE_TEAM)
        || k.G.popupQueue.Any(q => q.text == TD.Ins.MESSAGE_NEED_SET_BATTLE_TEAM);

    private CS_Button_AutoAdventure Countdown(out Label seconds)
    {
        var o = new SceneObject("Restart", k.World);
        // Inactive while it is wired, so the countdown cannot start before its label and delay
        // object are set. The caller switches it on.
        o.SetActive(false);
        var countdown = o.AddComponent<CS_Button_AutoAdventure>();
        var shown = new SceneObject("Shown", k.World);
        shown.Transform.SetParent(o.Transform, keepWorldPosition: false);
        countdown.restart_delay_object = shown;
        seconds = shown.AddComponent<Label>();
        countdown.restart_delay_sec = seconds;
        return countdown;
    }

    // Runs until the restart or the limit; the texts the label showed, and the time of the restart.
    private (List<string> Shown, float? At) Watch(CS_Button_AutoAdventure countdown, Label seconds, float limit)
    {
        var shown = new List<string>();
        countdown.GameObject.SetActive(true);
        var t = 0f;
        while (t < limit && !Restarted)
        {
            // The label keeps its text for many frames, so a text is stored when it differs from
            // the last one stored. Empty text is skipped, which is why a countdown that shows
            // nothing yields an empty list.
            if (seconds.Text.Length > 0 && (shown.Count == 0 || shown[^1] != seconds.Text))
            {
                shown.Add(seconds.Text);
            }

            k.Step();
            // Time is counted in frames stepped, so the result does not depend on how fast the
            // machine is.
            t += StageKit.Frame;
        }

        return (shown, Restarted ? t : null);
    }

    // Setting, the numbers shown, and when the restart comes.
    [Theory]
    [InlineData(5, "5,4,3,2,1,0", 6.1f)]
    [InlineData(0, "0", 1.1f)]
    [InlineData(-1, "", 0.1f)]
    public void The_countdown_shows_each_second_then_restarts_the_stage(int setting, string numbers, float at)
    {
        Config.adventure_autoadventure_delay_sec_additional = setting;
        k.G.AutoAdventure_Set(true);
        var countdown = Countdown(out var seconds);

        var (shown, restart) = Watch(countdown, seconds, 10f);

        Assert.Equal(numbers, string.Join(",", shown));
        Assert.NotNull(restart);
        // The restart is noticed after a whole frame, so up to three frames of lateness are
        // allowed but hardly any earliness.
        Assert.InRange(restart!.Value, at - 0.01f, at + (3 * StageKit.Frame));
        Assert.True(countdown.isRestart);
    }

    [Fact]
    public void Without_automatic_adventure_nothing_counts_and_nothing_restarts()
    {
        var countdown = Countdown(out var seconds);

        // With no restart to end the loop, the full eight seconds are watched.
        var (shown, restart) = Watch(countdown, seconds, 8f);

        Assert.Empty(shown);
        Assert.Null(restart);
        Assert.False(countdown.restart_delay_object!.ActiveSelf);
    }

    [Fact]
    public void A_stop_during_the_countdown_ends_it_without_a_restart()
    {
        k.G.AutoAdventure_Set(true);
        var countdown = Countdown(out var seconds);
        var stopObject = new SceneObject("Stop", k.World);
        var stop = stopObject.AddComponent<CS_Button_AutoAdventureStop>();
        stop.lable_buttin = stopObject.AddComponent<Label>();
        countdown.GameObject.SetActive(true);
        // The stop comes mid-countdown; this test leaves the delay as Config holds it, so that
        // delay must outlast these 2.5 seconds.
        k.Run(2.5f);
        Assert.Equal(TD.Ins.ADVENTURE_AUTO_STOP_BUTTON, stop.lable_buttin.Text);

        stop.EventClick();
        // Six more seconds give a countdown that was merely hidden, and not ended, the time to
        // restart the stage.
        k.Run(6f);

        Assert.False(Restarted);
        Assert.False(countdown.isRestart);
        Assert.False(stopObject.ActiveSelf);
        Assert.False(countdown.restart_delay_object!.ActiveSelf);
        Assert.False(k.G.checkAutoAdventure || k.G.getAutoAdventure);
        Assert.Equal(TD.Ins.ADVENTURE_AUTO_STOP, k.G.toastPopUp!.label!.Text);
    }

    [Fact]
    public void The_stop_button_hides_when_automatic_adventure_is_off_and_turns_auto_battle_on_when_it_runs()
    {
        // The button acts on a battle, so an inert one is added for it to find and switch.
        k.AddInertBattle();
        var battle = Game.Battle.SC_BattleMain.Find()!;
        battle.autoFight = false;
        var off = new SceneObject("Off", k.World).AddComponent<CS_Button_AutoAdventureStop>();
        off.battle = battle;
        k.Step();
        Assert.False(off.GameObject.ActiveSelf);
        Assert.False(battle.autoFight);

        k.G.AutoAdventure_Set(true);
        // The first button has switched itself off, so a second one is made after the setting
        // changed, and its first frame sees automatic adventure on.
        var on = new SceneObject("On", k.World).AddComponent<CS_Button_AutoAdventureStop>();
        on.battle = battle;
        k.Step();
        Assert.True(on.GameObject.ActiveSelf);
        Assert.True(battle.autoFight);
    }
}
