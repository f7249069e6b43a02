using Game.Platform;
using Game.Shell;
using Game.Tests.Ui;
using Game.Text;
using Game.Ui;

namespace Game.Tests.League.Raid;

/// <summary>The World Raid button of the real waiting room: the state the login gave, and a cost only once a raid answer gave it.</summary>
[Collection(LoginStateCollection.Name)]
public sealed class WorldRaidButtonTests : RealWaitingRoomTest
{
    private SC_Global G => w.Shell.Global;

    private Scene_Manager_Main Hook => w.Shell.World.FindObjectOfType<Scene_Manager_Main>()!;

    // What the login answer applies before the room is built: the raid is open.
    private void LoggedInWithTheRaidOpen()
    {
        var switchedOn = CS_OS_Support.UPDATE_WORLD_RAID_OPEN;
        CS_OS_Support.UPDATE_WORLD_RAID_OPEN = true;
        try
        {
            G.setRaidGlobalOpen(1);
        }
        finally
        {
            CS_OS_Support.UPDATE_WORLD_RAID_OPEN = switchedOn;
        }
    }

    [Fact]
    public void The_button_shows_no_cost_until_a_raid_answer_gives_it_and_its_state_follows_the_language()
    {
        LoggedInWithTheRaidOpen();
        w.EnterWaitingRoom();
        w.Step(2);
        var cost = Hook.label_raid_global_need_action_point!;
        var state = Hook.label_raid_global_live_status!;

        // The starting value is no cost: neither the number nor its caption shows.
        Assert.False(cost.GameObject.ActiveInHierarchy);
        Assert.DoesNotContain(cost.Transform.GetComponentsInChildren<Engine.Ui.Label>(true), l => l.GameObject.ActiveInHierarchy);
        Assert.Equal(TD.Ins.OPEN, state.Text);

        try
        {
            TD.Ins.resetLanguage("JPN");
            w.Step(2);
            Assert.Equal(TD.Ins.OPEN, state.Text);
            Assert.NotEqual("Open", state.Text);
        }
        finally
        {
            TD.Ins.resetLanguage("ENG");
        }

        w.Step(2);
        Assert.Equal("Open", state.Text);

        // The raid status answer stores the boss, then shows its cost on the button.
        G.setRaidGlobalBossInfo(1, 1, 9_000_000, 8_000_000, 6, 1, 50, 0, 300, 100, 200, 10);
        Hook.setRaidGlobalNeedActionPoint(G.raid_activePoint);
        w.Step(1);
        Assert.True(cost.GameObject.ActiveInHierarchy);
        Assert.Equal("10", cost.Text);
        Assert.Contains(cost.Transform.GetComponentsInChildren<Engine.Ui.Label>(true), l => l.Text == TD.Ins.ACTION_POINT && l.GameObject.ActiveInHierarchy);
    }

    [Fact]
    public void A_status_change_while_the_room_shows_reaches_the_state_label()
    {
        LoggedInWithTheRaidOpen();
        w.EnterWaitingRoom();
        w.Step(2);
        var switchedOn = CS_OS_Support.UPDATE_WORLD_RAID_OPEN;
        CS_OS_Support.UPDATE_WORLD_RAID_OPEN = true;
        try
        {
            // The main screen's refresh reports the boss dead.
            G.setRaidGlobalOpen(2);
        }
        finally
        {
            CS_OS_Support.UPDATE_WORLD_RAID_OPEN = switchedOn;
        }

        Assert.Equal(TD.Ins.DEAD, Hook.label_raid_global_live_status!.Text);
    }
}
