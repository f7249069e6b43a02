/*
 * Checks the raid battle's controller: the boss panel that slides in, the retry, giving up and the
 * result panel. The constructor attaches SC_RadeMain to a bare object with a counting facade and a
 * panel transform, and each test adds only the parts it needs. The slide advances with each
 * Shell.Step and is driven by flags on the stage, while the retry and give-up tests call the
 * methods directly. The result test goes through the global state, which reaches the controller by
 * its RM field.
 */
using System.Numerics;
using Engine.Scene;
using Game.Adventure;
using Game.Data;
using Game.League.Raid;
using Game.Net.Api;
using Game.Shell;
using Game.Tests.Net;
using Game.Tests.Net.Facade;

namespace Game.Tests.League.Raid;

[Collection(NetCollection.Name)]
public sealed class SC_RadeMainTests : IDisposable
{
    private readonly FacadeWorld w = new();
    private readonly SC_RadeMain raid;
    private readonly CountingRaid facade = new();

    public SC_RadeMainTests()
    {
        var main = new SceneObject("Raid Main");
        raid = main.AddComponent<SC_RadeMain>();
        raid._dkServerConnect = facade;
        raid.bossState = new SceneObject("Boss State").Transform;
        // The start position has three different values, so a slide that touched y or z would be
        // noticed.
        raid.bossState.LocalPosition = new Vector3(900f, 270f, 5f);
        w.G.raidType = SC_Global.RAID_TYPE.BASIC_RAID;
    }

    public void Dispose() => w.Dispose();

    [Fact]
    public void The_boss_panel_waits_for_the_boss_fight_then_slides_toward_zero_keeping_y_and_z()
    {
        var stage = new SceneObject("Stage").AddComponent<SC_StageMain>();
        // The stage is switched off so that its own update does not run; the test sets its flags
        // by hand and the controller just reads them.
        stage.Enabled = false;
        raid.stage = stage;
        w.Shell.Step();
        stage.battleEvent = true;
        w.Shell.Step();
        // A battle event alone is not enough: the panel holds still until bossFight is set as
        // well.
        Assert.False(raid.UIControl);
        Assert.Equal(new Vector3(900f, 270f, 5f), raid.bossState!.LocalPosition);

        stage.bossFight = true;
        w.Shell.Step();
        Assert.True(raid.UIControl);
        // Each step keeps 70 percent of the distance to zero: 900 becomes 630, then 441, then
        // 308.7. The later values are compared to three decimals because the float products are
        // not exact.
        Assert.Equal(new Vector3(630f, 270f, 5f), raid.bossState.LocalPosition);
        w.Shell.Step();
        Assert.Equal(441f, raid.bossState.LocalPosition.X, 3);

        // Once begun the slide goes on whatever the stage says.
        stage.bossFight = false;
        w.Shell.Step();
        Assert.Equal(308.7f, raid.bossState.LocalPosition.X, 3);
    }

    [Fact]
    public void A_retry_waits_for_the_cool_time_and_otherwise_asks_the_server_without_other_checks()
    {
        // One second is still missing, so the retry answers with a toast and the facade is not
        // called.
        w.G.worldBossAttackDatetime = w.G.getTimeNowSec() - Config.worldBossAttackCooltime + 1;
        raid.TryAgain();
        Assert.Equal(0, facade.Starts);
        Assert.NotNull(w.Toast);

        w.G.worldBossAttackDatetime = 0;
        // Zero action points do not hold back a retry; only the cool time is looked at before the
        // server is asked.
        w.G.activePoint = 0;
        raid.TryAgain();
        Assert.Equal(1, facade.Starts);

        // The cool time is still over here, so it is the guardian type alone that keeps the count
        // at 1.
        w.G.raidType = SC_Global.RAID_TYPE.FIRE_GUILD_GUARDIAN;
        raid.TryAgain();
        Assert.Equal(1, facade.Starts);
    }

    [Fact]
    public void Giving_up_asks_first_and_cancel_stays_in_the_battle()
    {
        raid.GiveUp();
        var ask = Assert.Single(w.Dialogs);
        Assert.Equal((w.Td.GIVE_UP, w.Td.SCENE_GLOBAL_RAID_GIVE_UP, PopupButtonOption.OKAY_CANCEL), (ask.tag, ask.text, ask.buttonOption));
        // OK would run the way back to the main screen; the name is checked because calling it
        // with true would leave the battle.
        Assert.Equal(nameof(SC_RadeMain.Back_To_Main_GiveUp), ask.excuteMethod!.Method.Name);
        var before = w.G.rade_dmgAcc;
        // A cancelled question must change neither the accumulated damage nor the number of
        // attacks.
        ask.excuteMethod(false);
        Assert.Equal(before, w.G.rade_dmgAcc);
        Assert.Equal(0, facade.Starts);
    }

    [Fact]
    public void The_reported_damage_opens_the_result_panel_with_this_battles_damage()
    {
        var panel = new SceneObject("Result");
        raid.score = panel.AddComponent<Game.Battle.SC_EndScoreRade>();
        raid.score.hit = new SceneObject("hit").AddComponent<Engine.Ui.Label>();
        // The panel starts hidden, so finding it active later proves that the reported damage
        // opened it.
        panel.SetActive(false);
        // The global state finds the battle through this field, so it must be set before the
        // damage is reported.
        w.G.RM = raid;
        // The battle's damage is held as a negative number, while the label shows 1234 without the
        // sign.
        raid.raidDmg = -1234;
        w.G.global_raid_hpMax = 1_000_000;
        // A value other than 0 makes the reset visible that the report has to cause.
        w.G.rade_refresh = 100f;

        w.G.addRaidGlobalDamageAcc(1234);
        Assert.True(panel.ActiveSelf);
        Assert.Equal("1234", raid.score.hit.Text);
        Assert.Equal(0f, w.G.rade_refresh);
    }

    /// <summary>
    /// Only the number of calls matters to these tests, so the answer of a server is not imitated.
    /// </summary>
    private sealed class CountingRaid : IRaidFacade
    {
        public int Starts { get; private set; }

        public void RadeStart() => Starts++;
    }
}
