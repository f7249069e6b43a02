/*
 * Checks the raid menu's rules without its full screen: the rank line, the hit point bar, the way
 * to an attack and the label texts. RadeEntry first looks at the cool time, then at the raid's
 * status, and asks the player; the answer goes through the team and the action points before
 * RadeStart is called on the facade. The constructor sets a state in which all of these pass, so
 * each test spoils just the condition it is about. CountingRaid stands in for the server call and
 * shows whether an attack was asked for.
 */
using Engine.Scene;
using Game.Data;
using Game.League.Raid;
using Game.Net.Api;
using Game.Shell;
using Game.Tests.Net;
using Game.Tests.Net.Facade;
using Game.Text;

namespace Game.Tests.League.Raid;

[Collection(NetCollection.Name)]
public sealed class SC_MenuRadeTests : IDisposable
{
    private readonly FacadeWorld w = new();
    private readonly SC_MenuRade menu;
    private readonly CountingRaid raid = new();

    public SC_MenuRadeTests()
    {
        menu = new SceneObject("Raid").AddComponent<SC_MenuRade>();
        menu._dkServerConnect = raid;
        w.G.raidType = SC_Global.RAID_TYPE.BASIC_RAID;
        // An attack time of 0 puts the end of the cool time far in the past, so RadeEntry goes
        // straight on to the status.
        w.G.worldBossAttackDatetime = 0;
        w.G.iRaidGlobalOpen = 1;
        // The attack costs 5 and the player has 5, just enough; one point less already tips the
        // check.
        w.G.raid_activePoint = 5;
        w.G.activePoint = 5;
        w.G.battleTeam = 0;
        // Fills the four slots of team 0 with the ids 100 to 103, and adds the same monsters to
        // the inventory so that each slot refers to one that exists.
        for (var slot = 0; slot < 4; slot++)
        {
            var pid = 100 + slot;
            w.G.invenMonster.Add(new MonsterInstance(pid, slot, 1, 0, 0, 10, 10, 10, 0));
            w.G.battleMonster[0, slot] = pid;
        }
    }

    public void Dispose() => w.Dispose();

    private TD Td => w.Td;

    /// <summary>
    /// Rank 150 of 1000 is the top 15 percent. Rank 101 of 3000 is 3.3666..., cut after five
    /// characters to 3.366 and not rounded to 3.367. With nobody ranked there is no share to
    /// compute, so a dash is shown.
    /// </summary>
    [Theory]
    [InlineData(100, 1000, "rank:100")]
    [InlineData(0, 1000, "rank:0")]
    [InlineData(150, 1000, "top:15")]
    [InlineData(101, 3000, "top:3.366")]
    [InlineData(150, 0, "none")]
    public void The_rank_line_shows_the_rank_up_to_100_and_a_five_character_top_percent_beyond(int rank, int ranked, string expected)
    {
        // The prefix in the row picks the form of the line, and the rest of the string is the
        // number put into it.
        var text = expected switch
        {
            "none" => Td.RAID_GLOBAL_RANK_HIGH + "-",
            _ when expected.StartsWith("rank:", StringComparison.Ordinal) => Td.PREFIX_RANK + expected[5..] + Td.RAID_GLOBAL_RANK,
            _ => Td.RAID_GLOBAL_RANK_HIGH + expected[4..] + "%",
        };
        Assert.Equal(text, SC_MenuRade.RankText(rank, ranked, Td));
    }

    /// <summary>
    /// Half the hit points give 502 * 0.5 = 251. A maximum of 0 and negative hit points both give
    /// width 0, so the bar has no division by zero and no negative width.
    /// </summary>
    [Theory]
    [InlineData(0, 1_000_000, 0)]
    [InlineData(500_000, 1_000_000, 251)]
    [InlineData(1_000_000, 1_000_000, 502)]
    [InlineData(100, 0, 0)]
    [InlineData(-5, 100, 0)]
    public void The_hit_point_bar_is_the_share_of_502(double hp, double max, int width)
    {
        Assert.Equal(width, SC_MenuRade.BarWidth(hp, max));
    }

    [Fact]
    public void A_running_cool_time_shows_its_toast_and_asks_nothing()
    {
        // One second of cool time is left, so the entry must stop before it looks at the status,
        // although the raid is open.
        w.G.worldBossAttackDatetime = w.G.getTimeNowSec() - Config.worldBossAttackCooltime + 1;
        menu.RadeEntry();
        Assert.Empty(w.Dialogs);
        Assert.NotNull(w.Toast);
        Assert.StartsWith(Td.RESET_TIME + " : ", w.Toast, StringComparison.Ordinal);

        // Once it has run out the status decides.
        w.G.worldBossAttackDatetime = w.G.getTimeNowSec() - Config.worldBossAttackCooltime;
        menu.RadeEntry();
        Assert.Single(w.Dialogs);
    }

    /// <summary>
    /// Only status 1 leads to the question; 0 and 2 each have a message of their own, and 1000 is
    /// passed over silently.
    /// </summary>
    [Theory]
    [InlineData(0, "close")]
    [InlineData(2, "dead")]
    [InlineData(1000, "")]
    [InlineData(1, "ask")]
    public void The_status_picks_the_popup(int status, string expected)
    {
        w.G.iRaidGlobalOpen = status;
        menu.RadeEntry();
        var shown = w.Dialogs.Select(d => (d.tag, d.text, d.buttonOption)).ToList();
        var want = expected switch
        {
            "close" => new[] { (Td.RADE_GLOBAL, Td.MESSAGE_RADE_GLOBAL_CLOSE, PopupButtonOption.ONE_BUTTON) },
            "dead" => new[] { (Td.RADE_GLOBAL, Td.MESSAGE_RADE_GLOBAL_DIE, PopupButtonOption.ONE_BUTTON) },
            "ask" => new[] { (Td.RADE_GLOBAL, Td.MESSAGE_RAID_GLOBAL_TRY_1 + " (" + Td.ACTION_POINT + " : 5)", PopupButtonOption.OKAY_CANCEL) },
            _ => Array.Empty<(string, string, PopupButtonOption)>(),
        };
        Assert.Equal(want, shown);
        // Even for the open raid nothing has started yet, because the attack waits for the
        // player's answer.
        Assert.Equal(0, raid.Starts);
    }

    [Fact]
    public void The_answered_question_checks_four_team_slots_then_the_action_points_then_attacks()
    {
        menu.RadeEntry();
        // The dialog is kept and answered several times below, which runs the checks again on the
        // changed state each time.
        var ask = Assert.Single(w.Dialogs);
        ask.excuteMethod!(false);
        Assert.Equal(0, raid.Starts);

        // Three monsters: the team is asked for, and OK leads back to the waiting room.
        w.G.battleMonster[0, 3] = -1;
        // Emptying the queue leaves only what the next answer raises, so Assert.Single and
        // Assert.Empty speak about that answer alone.
        w.G.popupQueue.Clear();
        ask.excuteMethod(true);
        var team = Assert.Single(w.Dialogs);
        Assert.Equal((Td.RADE_GLOBAL, Td.NEED_SET_TEAM), (team.tag, team.text));
        // The callback is compared by method name, which checks where OK leads without really
        // leaving the screen.
        Assert.Equal(nameof(SC_MenuRade.GoBack), team.excuteMethod!.Method.Name);

        // One action point short: the shortage is said and nothing is asked of the server.
        w.G.battleMonster[0, 3] = 103;
        w.G.activePoint = 4;
        w.G.popupQueue.Clear();
        ask.excuteMethod(true);
        Assert.Equal(Td.RAID_GLOBAL_NEED_ACTION_POINT, Assert.Single(w.Dialogs).text);
        Assert.Equal(0, raid.Starts);

        // With team and points both in order the answer raises no dialog, and the count goes from
        // 0 to exactly one attack.
        w.G.activePoint = 5;
        w.G.popupQueue.Clear();
        ask.excuteMethod(true);
        Assert.Empty(w.Dialogs);
        Assert.Equal(1, raid.Starts);
    }

    [Fact]
    public void The_screen_fills_its_labels_from_the_raid_state_and_a_type_outside_the_table_keeps_the_boss()
    {
        menu.hp = new SceneObject("hp").AddComponent<Engine.Ui.Label>();
        menu.giveDmg = new SceneObject("dmg").AddComponent<Engine.Ui.Label>();
        menu.stat = new SceneObject("stat").AddComponent<Engine.Ui.Label>();
        // The fraction shows how the value is turned into text: 500000.7 appears as 500000, cut
        // off and not rounded up.
        w.G.global_raid_hp = 500_000.7;
        w.G.global_raid_hpMax = 1_000_000;
        w.G.rade_dmgAcc = 1234;
        (w.G.raid_statAtt, w.G.raid_statDef, w.G.raid_statInt) = (10, 20, 30);
        menu.Reset();
        Assert.Equal("500000 / 1000000", menu.hp.Text);
        Assert.Equal(Td.RAID_GLOBAL_ACC_DAMAGE + "1234", menu.giveDmg.Text);
        Assert.Equal("10\n20\n30", menu.stat.Text);

        // A fresh object serves as a marker: if Reset replaced the boss's data, the reference
        // would no longer be the same.
        var marker = new MonsterInformation();
        menu.mInfo = marker;
        // The cast makes a raid type that the menu's table has no entry for; Reset must leave the
        // present boss as it is.
        w.G.raidType = (SC_Global.RAID_TYPE)13;
        menu.Reset();
        Assert.Same(marker, menu.mInfo);
    }

    /// <summary>
    /// Counts the calls and sends nothing, so a count of 0 means that the checks stopped the attack
    /// before the server was asked.
    /// </summary>
    private sealed class CountingRaid : IRaidFacade
    {
        public int Starts { get; private set; }

        public void RadeStart() => Starts++;
    }
}
