/*
 * Checks the result panels of a league match and of a raid through the labels, icons and objects
 * they show. Match sets the league values in the global state, starts the panel's Reset as a
 * routine and waits until the panel is visible, so its callers only assert. The raid test instead
 * supplies a damage source through a static delegate, calls Reset itself and steps the world until
 * the panel has settled.
 */
using Engine.Scene;
using Game.Battle;
using Game.Shell;
using Game.Tests.Data;
using Game.Tests.Shell;

namespace Game.Tests.Battle.Results;

[Collection(ConfigStateCollection.Name)]
public sealed class LeagueRaidPanelTests : IDisposable
{
    private readonly ShellWorld shell = new();

    public void Dispose() => shell.Dispose();

    private SC_Global G => shell.Global;

    /// <summary>
    /// Gives the raid panel a damage figure without a battle having to run.
    /// </summary>
    private sealed class Raid : Component, IRaidResultSource
    {
        public int raidDmg { get; set; }
    }

    /// <summary>
    /// The rank goes from 8 to 5, which shows as (+3), and 3 action points are always won. Honour
    /// is always 0, so its label stays hidden.
    /// </summary>
    private SC_EndScorePvP Match(bool win, int points, int gems, int streak)
    {
        G.pvp_State = SC_Global.PVP_STATE.BASIC_PVP;
        // League points are held in hundredths, so this shows as 1234.
        G.league_score = 123456;
        G.league_winStreak = streak;
        var fighters = new SceneObject("Fighters", shell.World);
        var auto = new SceneObject("Auto", shell.World);
        var panel = PvPResultTemplates.PvP(new SceneObject("Scene", shell.World).Transform, fighters, auto, 10);
        G.StartRoutine(panel.Reset(5, 8, win, points, 3, gems, 0));
        shell.Step();
        // After the first step the automatic control is already gone, but the panel waits; the 2.1
        // seconds below outlast that wait.
        Assert.False(auto.ActiveSelf);
        Assert.False(panel.GameObject.ActiveSelf);
        shell.Run(2.1);
        return panel;
    }

    [Fact]
    public void A_won_match_shows_its_marks_rank_rise_points_and_rewards_and_hides_the_fighters()
    {
        var panel = Match(true, 250, 40, 0);

        Assert.True(panel.GameObject.ActiveSelf);
        Assert.Equal((true, false), (panel.WIN_TAG!.ActiveSelf, panel.LOSE_TAG!.ActiveSelf));
        Assert.Equal(("(+3)", false), (panel.ranking_up!.Text, panel.ranking_down!.GameObject.ActiveSelf));
        Assert.Equal("1234 [55ff55](+2)", panel.ladderPoint!.Text);
        Assert.Equal(("+3", "+40", false), (panel.actionPoint!.Text, panel.gem!.Text, panel.honorPoint!.GameObject.ActiveSelf));
        Assert.False(panel.winStreakObject!.ActiveSelf);
        // The fighters are still there when the panel appears and go within the next half second.
        Assert.True(panel.monsterLayer!.ActiveSelf);
        shell.Run(0.5);
        Assert.False(panel.monsterLayer.ActiveSelf);
    }

    [Fact]
    public void A_lost_match_shows_no_gems_and_its_standing_unchanged_without_points()
    {
        // A streak of 4 is passed with a defeat, so the streak display must be hidden because of
        // the result and not for want of a number.
        var panel = Match(false, 0, 0, 4);

        Assert.Equal((false, true), (panel.WIN_TAG!.ActiveSelf, panel.LOSE_TAG!.ActiveSelf));
        Assert.False(panel.gem!.GameObject.ActiveSelf);
        Assert.Equal((true, "1234 [55ff55](0)"), (panel.ladderPoint!.GameObject.ActiveSelf, panel.ladderPoint.Text));
        Assert.False(panel.winStreakObject!.ActiveSelf);
    }

    public static TheoryData<int, bool> GemCases => new()
    {
        // gems won → the gem row (amount and icon) shown
        { 40, true },
        { 0, false },
    };

    [Theory]
    [MemberData(nameof(GemCases))]
    public void A_reward_row_shows_its_icon_only_beside_an_amount_won(int gems, bool shown)
    {
        var panel = Match(true, 250, gems, 0);

        var icons = panel.GetComponentsInChildren<Engine.Ui.Sprite>(includeInactive: true).Where(s => s.SpriteName == "topm_gem").ToList();
        Assert.Equal(shown, panel.gem!.GameObject.ActiveInHierarchy);
        // Comparing with a list of one also demands that exactly one gem icon exists, hidden or
        // not.
        Assert.Equal([shown], icons.Select(i => i.GameObject.ActiveInHierarchy));
        // The honour row holds no amount here: its icon is gone with it.
        Assert.DoesNotContain(panel.GetComponentsInChildren<Engine.Ui.Sprite>(includeInactive: true), s => s.SpriteName == "topm_honor" && s.GameObject.ActiveInHierarchy);
    }

    [Fact]
    public void A_winning_streak_is_shown_after_a_win()
    {
        var panel = Match(true, 250, 40, 4);

        Assert.True(panel.winStreakObject!.ActiveSelf);
        // Only the number and the space after it are checked, which leaves the wording free.
        Assert.StartsWith("4 ", panel.winStreak!.Text, StringComparison.Ordinal);
    }

    [Fact]
    public void The_raid_result_shows_this_battle_s_damage_and_the_accumulated_share_and_asks_for_fresh_raid_data()
    {
        var raid = new SceneObject("Raid", shell.World).AddComponent<Raid>();
        // The damage arrives negative and the panel shows it without its sign, as 4321.
        raid.raidDmg = -4321;
        SC_Global.RadeMainIns = () => raid;
        G.rade_dmgAcc = 123456;
        // 123456 of 1,000,000 is 12.3456 percent, shown as 12.35.
        G.global_raid_hpMax = 1_000_000;
        // Starts well above zero, so the later check for zero or less cannot pass on the starting
        // value.
        G.rade_refresh = 120f;
        var panel = PvPResultTemplates.Raid(new SceneObject("Scene", shell.World).Transform, 10);

        panel.Reset();
        for (var i = 0; i < 60; i++)
        {
            shell.Step();
        }

        Assert.Equal(("4321", "123456 (12.35%)"), (panel.hit!.Text, panel.hitAll!.Text));
        Assert.True(G.rade_refresh <= 0f);
        // By now the panel has slid to its place near x = 0 and the fade stands at half.
        Assert.InRange(panel.Transform.LocalPosition.X, 0f, 1f);
        Assert.Equal(0.5f, panel.fade!.Alpha, 3);
    }
}
