/*
 * Runs the league fight scene on simulated time and checks SC_PvPMain around the battle: points,
 * standings, start, result, surrender and leaving. The nested Frame fills SC_Global first, then
 * instantiates the scene template and steps once, because the screen takes its names, points and
 * state from SC_Global as it starts. Tests then drive it with Step, Run and the shared Tap input.
 * Server calls go to the nested Reporter, which counts defeats. Language and ticket settings are
 * static, so the tests that change them put them back in a finally block.
 */
using System.Numerics;
using Engine.Input;
using Engine.Scene;
using Game.League;
using Game.Shell;
using Game.Tests.Shell;
using Game.Text;

namespace Game.Tests.League;

public class PvPFrameTests
{
    private static readonly InputState Tap = InputState.TouchAt(new Vector2(500, 300), TouchPhase.Began);

    private sealed class Frame : IDisposable
    {
        /// <summary>
        /// The order matters: the before hook runs after the defaults so that it can override them,
        /// and both come ahead of Instantiate. The timer starts at the present moment, which leaves
        /// a full refill period to run. The opponent's name holds a colour tag on purpose, to show
        /// whether it gets escaped.
        /// </summary>
        public Frame(int leaguePoints, SC_Global.PVP_STATE state = SC_Global.PVP_STATE.BASIC_PVP, Action<SC_Global>? before = null)
        {
            G.stageType = SC_Global.STAGE_TYPE.PVP;
            G.pvp_State = state;
            G.leaguePointMax = 5;
            G.leaguePoint = leaguePoints;
            G.leaguePointTimer = G.getTimeNowSec();
            G.setLeagueChallengeByGemNeedGem(2);
            (G.league_rank, G.league_score, G.pvp_rank, G.pvp_score, G.pvp_level, G.pvp_name) = (40, 12345, 7, 99, 33, "[ff0000]Foe");
            before?.Invoke(G);
            Root = PvPSceneTemplate.Create().Instantiate(null, W.Shell.World);
            // One frame lets the components start; SC_PvPMain is looked up and used after that.
            W.Shell.Step();
            Pvp = Root.Transform.Find(SC_PvPMain.ObjectName)!.GetComponent<SC_PvPMain>()!;
        }

        public PlayerStateWorld W { get; } = new();

        public SC_Global G => W.G;

        public SceneObject Root { get; }

        public SC_PvPMain Pvp { get; }

        public void Dispose() => W.Dispose();
    }

    /// <summary>
    /// Minutes appear from 60 seconds up, with padded seconds: 125 is 2 × 60 + 5 and reads 2:05.
    /// Negative time counts as zero, and full points hide the timer whatever remains.
    /// </summary>
    [Theory]
    [InlineData(125, false, "2:05")]
    [InlineData(60, false, "1:00")]
    [InlineData(59, false, "59s")]
    [InlineData(0, false, "0s")]
    [InlineData(-4, false, "0s")]
    [InlineData(0, true, "")]
    public void The_refill_timer_reads_minutes_seconds_or_nothing_when_full(long remaining, bool full, string text) =>
        Assert.Equal(text, SC_PvPMain.TimerText(remaining, full));

    [Theory]
    [InlineData(0, false, true)]
    [InlineData(5, true, false)]
    public void Pips_buttons_and_timer_follow_the_league_points(int points, bool normalShown, bool gemShown)
    {
        using var f = new Frame(points);
        var p = f.Pvp;

        Assert.Equal(5, p.leaguePointIcon.Length);
        // A filled pip is fully opaque, so counting alpha 1 counts the points in hand.
        Assert.Equal(points, p.leaguePointIcon.Count(i => i!.Color.A == 1f));
        Assert.Equal(new[] { "000", "001", "002", "003", "004" }, p.leaguePointGrid!.Transform.Children.Select(c => c.GameObject.Name));
        // With no points the gem button takes the place of the normal one, so the two are never on
        // together in these cases.
        Assert.Equal((normalShown, gemShown), (p.btnChallengeBtn_Normal!.ActiveSelf, p.btnChallengeBtn_Gem!.ActiveSelf));
        if (gemShown)
        {
            Assert.Equal(f.G.getLeagueChallengeByGemNeedGem().ToString(System.Globalization.CultureInfo.InvariantCulture), p.labelChallenge_GemCost!.Text);
        }

        // The refill started just now, so the whole 3600 seconds remain. The format has no hours,
        // hence 60:00.
        Assert.Equal(points == 5 ? string.Empty : "60:00", p.leaguePointTimer!.Text);
    }

    // The battle's target prompt stands under the point panel: a re-challenge button reaching down to it hid
    // the prompt's first line at every manual choice of a league fight.
    [Theory]
    [InlineData(0)]
    [InlineData(5)]
    public void The_re_challenge_buttons_stay_clear_of_the_battle_target_prompt(int points)
    {
        using var f = new Frame(points);
        // Inactive objects are searched too, so the prompt is found even while the battle hides
        // it.
        var prompt = f.Root.GetComponentInChildren<Game.Battle.SC_BattleMain>(includeInactive: true)!.targetLabel!;
        prompt.Text = "Select a target (Enemy : 1)";
        // Takes whichever button is on: the gem one at 0 points, the normal one at 5.
        var button = (f.Pvp.btnChallengeBtn_Normal!.ActiveSelf ? f.Pvp.btnChallengeBtn_Normal : f.Pvp.btnChallengeBtn_Gem)!.GetComponent<Engine.Ui.Widget>()!;

        var both = prompt.WorldRect.Intersect(button.WorldRect);
        // Two rectangles overlap when the intersection has both width and height, so shared edges
        // still pass.
        Assert.True(both.Width <= 0f || both.Height <= 0f, $"prompt {prompt.WorldRect} meets the button {button.WorldRect}");
    }

    [Fact]
    public void Both_players_show_their_names_escaped_and_standings_in_hundreds()
    {
        using var f = new Frame(3);
        var td = TD.Ins;

        // The opening bracket is escaped as "[[]", so the tag in the name is printed as text and
        // does not colour the label.
        Assert.Equal("Lv.33 [[]ff0000]Foe", f.Pvp.userName[1]!.Text);
        Assert.StartsWith(td.PREFIX_RANK + "40" + td.LEAGUE_RANK + "\n123 ", f.Pvp.userRank[0]!.Text);
        // The score is rounded to hundreds here, so 99 reads 1, whereas SC_MenuPvp.ScoreText cuts
        // it to 0. The player's 12345 gives 123 either way.
        Assert.StartsWith(td.PREFIX_RANK + "7" + td.LEAGUE_RANK + "\n1 ", f.Pvp.userRank[1]!.Text);
        Assert.True(f.Pvp.BasicLeaguePoint!.ActiveSelf);
        Assert.False(f.Pvp.ChampsPoint!.ActiveSelf);
        Assert.Same(f.Pvp, SC_PvPMain.Ins);
    }

    [Theory]
    [InlineData("ENG")]
    [InlineData("KOR")]
    [InlineData("TWN")]
    public void The_fights_captions_are_the_tables_and_the_start_caption_goes_with_the_first_tap(string language)
    {
        // Chosen before the frame is built, since the captions are filled from TD.Ins while the
        // scene starts.
        TD.Ins.resetLanguage(language);
        try
        {
            using var f = new Frame(3);
            f.W.Shell.Step();
            var td = TD.Ins;
            var text = f.Root.GetComponentInChildren<Game.Text.LanguageManager_League>()!;

            // The standing's score word stands one blank after its number.
            Assert.EndsWith("\n123 " + td.LEAGUE_SCORE, f.Pvp.userRank[0]!.Text, StringComparison.Ordinal);
            Assert.DoesNotContain("  ", f.Pvp.userRank[0]!.Text, StringComparison.Ordinal);
            Assert.Equal(td.GAME_SPEED, text.GameSpeedButton?.Text);
            Assert.True(text.GameSpeedButton!.GameObject.ActiveInHierarchy);
            Assert.Equal(td.SCENE_LEAGUE_START_BATTLE, text.Start_Battle?.Text);
            Assert.True(text.Start_Battle!.GameObject.ActiveInHierarchy);

            f.W.Shell.Step(input: Tap);
            Assert.False(text.Start_Battle.GameObject.ActiveInHierarchy);
        }
        finally
        {
            // TD.Ins is shared between tests, so the language goes back to English even when an
            // assertion fails.
            TD.Ins.resetLanguage("ENG");
        }
    }

    [Theory]
    [InlineData(true, 250, "123 [55ff55](+2)")]
    [InlineData(false, 0, "123 [55ff55](0)")]
    public void The_result_s_points_caption_always_stands_over_the_standing_and_its_change(bool win, int points, string line)
    {
        using var f = new Frame(3);
        var text = f.Root.GetComponentInChildren<Game.Text.LanguageManager_League>()!;
        // ShowEndScore is a routine spread over frames, so it is started on SC_Global and given
        // three seconds to bring up the panel.
        f.G.StartRoutine(f.Pvp.ShowEndScore(win, 5, 8, points, 0, 0, 5));
        f.W.Shell.Run(3);

        var panel = f.Pvp.endScorePanel!;
        Assert.True(panel.GameObject.ActiveInHierarchy);
        Assert.Equal(TD.Ins.SCENE_LEAGUE_LADDER_POINT, text.End_Score_Ladder_Point_Title!.Text);
        Assert.Equal((true, true), (text.End_Score_Ladder_Point_Title.GameObject.ActiveInHierarchy, panel.ladderPoint!.GameObject.ActiveInHierarchy));
        // The change is in hundreds as well: 250 points show as +2. A change of 0 carries no sign
        // but is still printed, so the line is complete after a defeat too.
        Assert.Equal(line, panel.ladderPoint.Text);
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(3f)]
    public void The_fight_waits_for_a_tap_then_starts_one_interface_second_later(float speed)
    {
        using var f = new Frame(3);
        // The start delay must not follow the game speed. At speed 3 a scaled wait of one second
        // would be over after about 0.33 seconds, and the check at 0.9 would fail.
        f.W.Shell.World.Clock.TimeScale = speed;
        // Three seconds without a tap show that waiting alone does not start the fight.
        f.W.Shell.Run(3);
        Assert.False(f.Pvp.battleStart);

        f.W.Shell.Step(input: Tap);
        Assert.True(f.Pvp.inpCheck);
        f.W.Shell.Run(0.9);
        Assert.False(f.Pvp.battleStart);
        // 0.9 + 0.2 brings the time since the tap to about 1.1 seconds, just past the delay.
        f.W.Shell.Run(0.2);
        Assert.True(f.Pvp.battleStart);
    }

    [Fact]
    public void A_guild_war_shows_the_tickets_with_the_used_ones_grey_and_the_stored_count_untouched()
    {
        // Set before the frame is built so that the ticket row is made for two challenges.
        Game.Data.Config.guild_champs_available_challenge_cnt = 2;
        try
        {
            using var f = new Frame(3, SC_Global.PVP_STATE.GUILD_CHAMPS_PVP, g =>
            {
                g.My_Champs_Chllege = 1;
                (g.getGuild_Info.guild_name, g.enumyGuild_Info.guild_name) = ("Ours", "Theirs");
            });
            var tickets = f.Pvp.tickets.Select(t => t!.GetComponentInChildren<Engine.Ui.Sprite>()!.Color.R).ToArray();

            // One of two challenges is used and the last ticket turns grey, so tickets are spent
            // from the end of the row.
            Assert.True(tickets[1] < 1f);
            Assert.Equal(1f, tickets[0]);
            Assert.Equal(("Ours", "Theirs"), (f.Pvp.guildName[0]!.Text, f.Pvp.guildName[1]!.Text));
            Assert.True(f.Pvp.guildName[0]!.Transform.Parent!.GameObject.ActiveSelf);
            Assert.False(f.Pvp.challengeButtons!.ActiveSelf);
            // Drawing the tickets must leave the stored count as it was; it is still the 1 set in
            // the hook.
            Assert.Equal(1, f.G.My_Champs_Chllege);
            // The used count is capped at the available challenges, so 5 becomes 2.
            Assert.Equal(2, SC_PvPMain.UsedTickets(5));
        }
        finally
        {
            Game.Data.Config.guild_champs_available_challenge_cnt = 1;
        }
    }

    /// <summary>
    /// Stands in for the server connection. It reports no running request and ignores the calls
    /// that these tests do not examine.
    /// </summary>
    private sealed class Reporter : Component, IDKServerConnect, Game.Battle.IBattleResultServer
    {
        public int Defeats;

        public bool serverConnect => false;

        public ICS_ServerAction? SA => null;

        public void RadeInfo()
        {
        }

        public void GetFriendPushList()
        {
        }

        public void PvPWin()
        {
        }

        public void PvPDefeat() => Defeats++;

        public void RadeAddDmg(int dmg)
        {
        }

        public void GuildChampsMatchConfirm(int OPPONENT_USER_NO, int ALIVE_CNT, string NICKNAME_OPP)
        {
        }
    }

    [Fact]
    public void A_confirmed_surrender_hides_the_skill_panels_lowers_the_pause_flag_and_reports_one_defeat()
    {
        using var f = new Frame(3);
        var reporter = new SceneObject("Reporter", f.W.Shell.World).AddComponent<Reporter>();
        f.G.serverConnector = reporter;
        f.G.setLeagueBattlePlaying(true);
        var battle = f.Pvp.BM!;

        // A refusal must leave the fight as it is, so the flag is checked before the first
        // confirmation.
        f.Pvp.SurrenderCheck(false);
        Assert.False(f.Pvp.surrender);
        f.Pvp.SurrenderCheck(true);
        // The second confirmation must not report again; the count of 1 below depends on the
        // surrender flag or a like guard holding.
        f.Pvp.SurrenderCheck(true);

        Assert.Equal(1, reporter.Defeats);
        Assert.True(f.Pvp.surrender);
        Assert.False(f.G.isLeagueBattlePlaying());
        Assert.False(battle.skillInfo!.GameObject.ActiveSelf);
        // Monster slots can be empty, so the null ones are filtered out before the panels are
        // checked.
        Assert.All(battle.monsterState.Where(m => m != null), m => Assert.False(m!.GameObject.ActiveSelf));
    }

    [Fact]
    public void After_the_result_went_to_the_server_a_surrender_answer_goes_to_the_waiting_room()
    {
        using var f = new Frame(3);
        var reporter = new SceneObject("Reporter", f.W.Shell.World).AddComponent<Reporter>();
        f.G.serverConnector = reporter;
        // Marks the result as already sent. A surrender confirmed now must not report a second
        // outcome, so it just leads to the main scene.
        f.Pvp.BM!.isConnectServer = true;

        f.Pvp.SurrenderCheck(true);

        Assert.Equal(0, reporter.Defeats);
        Assert.False(f.Pvp.surrender);
        Assert.Equal(SceneNames.Main, f.G.nextScene);
    }

    [Fact]
    public void Leaving_the_scene_lowers_the_pause_flag()
    {
        using var f = new Frame(3);
        f.G.setLeagueBattlePlaying(true);

        f.W.Shell.World.Destroy(f.Root);
        // The frame after Destroy lets the removal finish; the pause flag and the static Ins are
        // read once the scene has gone.
        f.W.Shell.Step();

        Assert.False(f.G.isLeagueBattlePlaying());
        Assert.Null(SC_PvPMain.Ins);
    }
}
