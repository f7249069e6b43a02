/*
 * Checks that the delegates and hooks connected while the first scene is composed really carry
 * data from one part of the game to another. Most tests build a ShellWorld, put values on its
 * global object, trigger one action and read the result at the far end: the wallet, a stage host,
 * a label or a static delegate. No test connects these links itself, so a link dropped from the
 * composition shows up here as a wrong or missing result. Static state that a test changes
 * directly is put back before it ends.
 */
using Engine.Scene;
using Engine.Ui;
using Game.Battle;
using Game.Data;
using Game.Net;
using Game.Shell;
using Game.Text;
using Game.Story;
using Game.Ui;

namespace Game.Tests.Shell;

/// <summary>The links the first scene's own composition sets, seen through their effects.</summary>
public sealed class FirstSceneLinkTests
{
    private sealed class Stage : Component, IStageProgressHost
    {
        /// <summary>
        /// Stays null until SetEndScore is called, so a stage clear that never reports fails the
        /// comparison instead of passing on zeros.
        /// </summary>
        public (int Level, long Now, long Max)? EndScore;

        public IScoreCard? ScoreCard => null;

        public void removeTrashUI()
        {
        }

        public void SetEndScore(int userLevel, long userNowExp, long userMaxExp) => EndScore = (userLevel, userNowExp, userMaxExp);

        public void DoRevive()
        {
        }
    }

    [Fact]
    public void The_reward_cards_gold_reaches_the_wallet()
    {
        using var w = new ShellWorld();
        w.Global.setUserGold(1000);
        w.Global.setGemcard1_Gold(300);
        w.Global.setGemcard_2_Gold(50);

        // The first card reports success and the second is only called; together they take the
        // wallet from 1000 over 1300 to 1350.
        Assert.True(w.Global.addGemcard1_Gold());
        w.Global.addGemcard_2_Gold();

        Assert.Equal(1350, w.Global.getUserGold());
    }

    // A level-up during the session (login at 1, level 2 now) moves the result's level and the base of its bar.
    [Theory]
    [InlineData(5, 5)]
    [InlineData(1, 2)]
    public void The_result_screen_counts_the_players_experience_within_the_current_level(int loginLevel, int level)
    {
        using var w = new ShellWorld();
        w.Global.setLoginUserLevel(loginLevel);
        w.Global.setUserLevel(level);
        // The player's experience is a running total over all levels. The total needed for the
        // levels before this one is the base of the bar, so 40 above it must be shown as 40, not
        // as the whole sum.
        var start = SC_DataBase.GetUserMaxExpAcc(level - 1);
        w.Global.setUserExp((int)start + 40);
        var stage = new SceneObject("Stage", w.World).AddComponent<Stage>();
        w.Global.SM = stage;

        w.Global.StageClear();

        // In the second row the login level is 1 and the present level 2. A result based on the
        // login level would report the wrong level, base and maximum.
        Assert.Equal((level, 40L, SC_DataBase.GetUserMaxExp(level)), stage.EndScore);
    }

    [Fact]
    public void Owned_relics_add_their_main_value_for_the_player_and_the_league_opponent()
    {
        using var w = new ShellWorld();
        // The position in the array is the relic's index and the value its level; those left at 0
        // are not owned.
        var levels = new int[Relic.COUNT];
        levels[0] = 2;  // strength
        levels[6] = 1;  // vitality
        w.Global.setMyRelics(levels);
        // The opponent's relics come as a list of index and level, here relic 12 at level 3.
        w.Global.enumyRelic_List = new List<Relic> { new(12, 3) };

        // Drops relics of level 0, then computes the base value plus the gain per level times the
        // level.
        static (int, int)[] Values(StatBonusSource s) =>
            s.relics.Where(r => r.relicLevel > 0).Select(r => (r.mainOption, r.mainOptionBaseValue + (r.mainOptionLevelUpValue * r.relicLevel))).ToArray();

        // One step serves all three relics and no base is added, so the expected values hold only
        // while these relics share the gain of entry 0 and have a base of 0.
        var step = Config.relicMainOptionLevelUpValue[0];
        Assert.Equal(new[] { (RelicBonus.POWER, 2 * step), (RelicBonus.HEALTH, step) }, Values(StatBonusSource.Player(w.Global, null)));
        Assert.Equal(new[] { (RelicBonus.INTELLIGENCE, 3 * step) }, Values(StatBonusSource.LeagueOpponent(w.Global)));
    }

    [Fact]
    public void The_scenario_cover_names_the_running_tutorial()
    {
        using var w = new ShellWorld();
        w.Global.MainMenu = new SceneObject("Menu", w.World).AddComponent<FakeMenuState>();
        // The running scenario is static state, hence the reset to -1 in the finally block even
        // when the assertion fails.
        SC_ScenarioMain.scenarioIndex = Game.Story.Scenario.GetIndex("Tutorial_MockBattle");
        try
        {
            Assert.Equal(TD.Ins.ENCYCLOPEDIA_MOCK_BATTLE, w.Global.ScenarioCoverTitle());
        }
        finally
        {
            SC_ScenarioMain.scenarioIndex = -1;
        }
    }

    [Fact]
    public void The_main_screen_hook_shows_the_raids_action_point_cost()
    {
        using var w = new ShellWorld();
        w.Global.setRaidGlobalBossInfo(1, 1, 9_000_000, 9_000_000, 6, 1, 50, 0, 300, 100, 200, 7);
        var hook = new SceneObject(Scene_Manager_Main.ObjectName, w.World).AddComponent<Scene_Manager_Main>();
        hook.label_raid_global_need_action_point = new SceneObject("Need", w.World).AddComponent<Label>();
        // The label is filled during a frame, not when it is linked, so one step is needed before
        // reading it.
        w.World.Step(ShellWorld.Frame);

        Assert.Equal("7", hook.label_raid_global_need_action_point.Text);
    }

    [Fact]
    public void An_event_box_needs_the_players_event_items()
    {
        using var w = new ShellWorld();
        w.Global.QuestEventCount = 4;
        // The delegate is static and was set by the composition; it must read the count at the
        // time of the call, since 4 was stored after the world was built.
        Assert.Equal(4, Game.Net.DKServerConnect.QuestEventCount!());
    }

    [Fact]
    public void A_link_absent_on_purpose_is_logged_once()
    {
        var lines = new List<string>();
        var wasEnabled = Log.Enabled;
        Log.Enabled = true;
        using (Log.AddSink((_, m) => lines.Add(m)))
        {
            // The same name is noted twice and only the first call may write a line. The filter on
            // the name keeps unrelated log lines out of the count.
            AbsentLink.Note("Test.Link", "a test");
            AbsentLink.Note("Test.Link", "a test");
        }

        Log.Enabled = wasEnabled;
        Assert.Single(lines, l => l.Contains("Test.Link", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("field")]
    [InlineData("league")]
    [InlineData("scenario")]
    [InlineData("raid")]
    public void Each_battle_screen_template_carries_its_scene_hook(string screen)
    {
        using var w = new ShellWorld();
        var g = w.Global;
        // The raid screen uses the same hook type as the field, and "scenario" is taken by the
        // default arm.
        var (template, hook) = screen switch
        {
            "field" => (g.Pref_Battle_Normal, typeof(SceneManager_Field)),
            "league" => (g.Pref_Battle_Pvp, typeof(SceneManager_League)),
            "raid" => (g.Pref_Raid, typeof(SceneManager_Field)),
            _ => (g.Pref_Scenario, typeof(SceneManager_Scenario)),
        };

        var root = template!.Instantiate(w.Scene.CameraAnchor);
        // Compares the exact type, so a derived hook would not count, and looks through inactive
        // children as well.
        Assert.Contains(root.GetComponentsInChildren<Component>(includeInactive: true), c => c.GetType() == hook);
    }
}
