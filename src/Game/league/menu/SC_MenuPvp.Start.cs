/*
 * Starts a league challenge, follows the configured challenge mode, fills the two reward tables
 * and runs the countdowns. PvPStart sends challengeMode and isPvPAuto to the server, so
 * setChallengeMode and the auto toggle must have settled them first. OnEnable raises bPointTimer
 * and bLeagueTimer and starts both timer routines; OnDisable clears the flags, which ends each
 * loop at its next check. LeagueInfoReset runs with every ResetAll and builds the reward rows
 * anew.
 */
using System.Collections;
using Engine.Storage;
using Engine.Ui;

namespace Game.League;

// The challenge start, the challenge mode with its auto toggle, the reward tables and the countdowns.
public sealed partial class SC_MenuPvp
{
    /// <summary>The refill time that stands for "never".</summary>
    public const long NeverRefill = 32503680000;

    public bool isPvPAuto = true;
    public int challengeMode;
    public SceneObject? LeagueChallengeBtn_Big;
    public SceneObject? LeagueChallengeBtn_Small;
    public SceneObject? LeagueAutoCheck;
    public SceneObject? LeagueAutoCheckMark;
    public Grid? infoWeekGrid;
    public Grid? infoFinalGrid;
    public Template? rewardWeekTag;
    public Template? rewardFinalTag;
    public Label? leaguePointTimer;
    public Label? Label_timerWeek;
    public Label? Label_timerFanal;
    public bool bLeagueTimer;
    public SceneObject? Obj_League_Weekly_Lock;
    /// <summary>
    /// Keeps LeaguePointTimer looping. It has to be true before the routine starts, because unlike
    /// LeagueTimer the routine does not raise its own flag.
    /// </summary>
    public bool bPointTimer;

    public void PvPStart()
    {
        var g = G;
        var td = TD.Ins;
        switch (g.getLeagueOpen())
        {
            case 0:
                PopupMessage.Open(td.LEAGUE, td.LEAGUE_CLOSE, PopupButtonOption.ONE_BUTTON);
                return;
            case 2:
                PopupMessage.Open(td.LEAGUE, td.LEAGUE_END, PopupButtonOption.ONE_BUTTON);
                return;
            // Just state 1 lets a challenge through; 0 and 2 explain themselves in a popup, and
            // other values stop silently.
            case not 1:
                return;
        }

        for (var s = 0; s < Config.BATTLE_TEAM_MONSTER_COUNT; s++)
        {
            // A slot value below 1 counts as empty. The first one found stops the start and sends
            // the player to the waiting room, so the server is asked only with a full team.
            if (g.battleMonster[g.battleTeam, s] < 1)
            {
                PopupMessage.Open(td.T_LEAGUE_CHALLENGE_START, td.M_LEAUGE_NEED_FULL_TEAM, PopupButtonOption.ONE_BUTTON);
                (g.MainMenu as SC_MenuMain)?.ChangeMenu_Enum(SC_MenuMain.MENU_TYPE.WAITINGROOM);
                return;
            }
        }

        g.ServerFacade()?.PvPStart(challengeMode, isPvPAuto);
    }

    public void setChallengeMode(int mode)
    {
        if (mode is < 0 or > 2)
        {
            Log.Info("League Challenge Button Error");
            return;
        }

        challengeMode = mode;
        var small = mode == 1;
        WidgetKit.Activate(LeagueChallengeBtn_Big, !small);
        WidgetKit.Activate(LeagueChallengeBtn_Small, small);
        WidgetKit.Activate(LeagueAutoCheck, small);
        // The stored auto choice is loaded for mode 1, the one mode that shows the toggle; modes 0
        // and 2 keep the current isPvPAuto.
        if (small)
        {
            isPvPAuto = Game.Ui.OptionStore.Bool(KeyValueStore.Device, AutoKey, true);
            WidgetKit.Activate(LeagueAutoCheckMark, isPvPAuto);
        }
    }

    public void PvPCheckAutoOrManual()
    {
        var td = TD.Ins;
        // The toast is chosen before the flip and so announces the new state: while auto is on, it
        // shows the manual text and isPvPAuto then becomes false.
        ToastMessage.Open(isPvPAuto ? td.M_LEAGUE_CHALLENGE_MANUAL : td.M_LEAGUE_CHALLENGE_AUTO, 2f);
        isPvPAuto = !isPvPAuto;
        WidgetKit.Activate(LeagueAutoCheckMark, isPvPAuto);
        Game.Ui.OptionStore.SetBool(KeyValueStore.Device, AutoKey, isPvPAuto);
    }

    public void LeagueInfoReset()
    {
        Fill(infoWeekGrid, rewardWeekTag, G.leagueWeekReward);
        Fill(infoFinalGrid, rewardFinalTag, G.leagueFinalReward);
    }

    public IEnumerator LeaguePointTimer()
    {
        var g = G;
        if (g.leaguePointTimer == NeverRefill)
        {
            Write(leaguePointTimer, string.Empty);
            yield break;
        }

        while (bPointTimer)
        {
            // The refill ends at its start time plus leaguePointRestore. When Timer gives null,
            // "0s" shows while points are missing and nothing once they are full.
            Write(leaguePointTimer, g.Timer(g.leaguePointTimer + Config.leaguePointRestore) ?? (g.leaguePoint < g.leaguePointMax ? "0s" : string.Empty));
            yield return new WaitForSeconds(1f);
        }
    }

    public IEnumerator LeagueTimer()
    {
        var g = G;
        bLeagueTimer = true;
        WidgetKit.Activate(Obj_League_Weekly_Lock, true);
        while (bLeagueTimer)
        {
            ShowSeasonCountdowns(g);
            yield return new WaitForSeconds(1f);
        }
    }

    /// <summary>In the season's last week the weekly countdown is empty and the weekly part locked.</summary>
    public void ShowSeasonCountdowns(SC_Global g)
    {
        // A season end exactly one week away, or already past, counts as the last week: six days
        // left locks the weekly part, eight days left does not.
        var lastWeek = g.league_timer_final <= g.getTimeNowSec() + g.ONE_WEEK_SECOND;
        Write(Label_timerWeek, lastWeek ? string.Empty : g.Timer(g.league_timer_week) ?? string.Empty);
        WidgetKit.Activate(Obj_League_Weekly_Lock, lastWeek);
        Write(Label_timerFanal, g.Timer(g.league_timer_final) ?? string.Empty);
    }

    private void Fill(Grid? grid, Template? row, List<LeagueRewardTag> tiers)
    {
        if (grid == null || row == null)
        {
            return;
        }

        // The children are copied to an array first, because destroying them changes the
        // collection being walked. They go at once so that Reposition below lays out only the new
        // rows.
        foreach (var old in grid.Transform.Children.ToArray())
        {
            World.DestroyImmediate(old.GameObject);
        }

        foreach (var tier in tiers)
        {
            var o = row.Instantiate(grid.Transform);
            o.Transform.LocalPosition = System.Numerics.Vector3.Zero;
            o.Transform.LocalScale = System.Numerics.Vector3.One;
            o.SetActive(true);
            o.GetComponent<LeagueRewardTagInfo>()?.Reset(tier);
        }

        grid.Reposition();
    }
}
