/*
 * Tests SC_ScenarioMain without loading the scenario screen: how a stage name becomes a clear
 * number, what ending a scenario requests, where the player is found and what a music step
 * changes. The tests that need a world create their own ShellWorld and attach the player to a
 * scene object by hand. scenarioIndex and ScenarioClearHook are static and outlive a test, so
 * Dispose resets them.
 */
using Engine.Scene;
using Game.Data;
using Game.Shell;
using Game.Story;
using Game.Tests.Data;
using Game.Tests.Shell;

namespace Game.Tests.Story;

public sealed class ScenarioMainTests : IDisposable
{
    public void Dispose()
    {
        SC_ScenarioMain.scenarioIndex = -1;
        SC_ScenarioMain.ScenarioClearHook = SC_ScenarioMain.DefaultScenarioClear;
    }

    /// <summary>
    /// Only S followed by nothing but digits counts, so S26 gives 27. A bare S, a sign, a trailing
    /// letter, another prefix and null give -1, which means no clear.
    /// </summary>
    [Theory]
    [InlineData("S0", 1)]
    [InlineData("S9", 10)]
    [InlineData("S26", 27)]
    [InlineData("Tutorial_MockBattle", -1)]
    [InlineData("S", -1)]
    [InlineData("S-1", -1)]
    [InlineData("S1a", -1)]
    [InlineData("X3", -1)]
    [InlineData(null, -1)]
    public void A_story_stage_clears_as_its_number_plus_one(string? name, int number) =>
        Assert.Equal(number, SC_ScenarioMain.ClearNumber(name));

    /// <summary>
    /// Both kinds of stage carry the same two reward paths; the tutorials still list 0 items,
    /// because no clear is asked for them.
    /// </summary>
    [Theory]
    [InlineData("S3", 4, 2)]
    [InlineData("Tutorial_EssenceCombo", -1, 0)]
    [InlineData("Tutorial_MockBattle", -1, 0)]
    public void The_end_of_a_story_stage_asks_for_its_clear_and_lists_its_items(string name, int clear, int items)
    {
        using var shell = new ShellWorld();
        using var scope = new CatalogueScope(new SC_DataBase
        {
            scenario = new[]
            {
                // One long step: the player is still playing it when the test ends the scenario itself.
                new Scenario { name = name, resultItemPath = { "Prefab/Item/Reward_Gold", "Prefab/Item/Reward_Gem" }, part = { new ScenarioPart { delay = 60f } } },
            },
        });
        var asked = new List<int>();
        SC_ScenarioMain.ScenarioClearHook = asked.Add;
        // Catalogue, hook and index are all set before the step below, during which the player
        // picks up its scenario from entry 0.
        SC_ScenarioMain.scenarioIndex = 0;
        var player = new SceneObject(SC_ScenarioMain.ObjectName, shell.World).AddComponent<SC_ScenarioMain>();
        player.clearEvent = new SceneObject("Items", shell.World).AddComponent<Game.Adventure.ClearEvent_Scenario>();
        shell.Step();

        Assert.Same(scope.Db.scenario[0], player.scenario);
        Assert.Equal(clear, player.ScenarioEnd());
        // A clear number of -1 must leave the hook uncalled, not call it with -1.
        Assert.Equal(clear < 0 ? Array.Empty<int>() : new[] { clear }, asked);
        Assert.Equal(items, player.clearEvent.itemCount);
    }

    /// <summary>
    /// Both conditions are needed: without a battle controller nothing is found even in the
    /// SCENARIO stage, and in MAIN or LOGIN a controller does not help.
    /// </summary>
    [Theory]
    [InlineData(SC_Global.STAGE_TYPE.SCENARIO, true, true)]
    [InlineData(SC_Global.STAGE_TYPE.SCENARIO, false, false)]
    [InlineData(SC_Global.STAGE_TYPE.MAIN, true, false)]
    [InlineData(SC_Global.STAGE_TYPE.LOGIN, true, false)]
    public void The_player_is_found_on_Battle_Main_only_beside_a_battle_outside_the_menus(SC_Global.STAGE_TYPE stage, bool battle, bool found)
    {
        using var shell = new ShellWorld();
        var holder = new SceneObject(SC_ScenarioMain.ObjectName, shell.World);
        var player = holder.AddComponent<SC_ScenarioMain>();
        if (battle)
        {
            // The controller goes on the same scene object as the player, since the lookup starts
            // from what BattleMainFind returns and searches beside it.
            var controller = holder.AddComponent<FakeMenu>();
            SC_Global.BattleMainFind = () => controller;
        }

        shell.Global.stageType = stage;
        // SC_Global reaches the player through this delegate, so ScM below should give the same
        // instance as Ins.
        SC_Global.ScenarioMainIns = () => SC_ScenarioMain.Ins;
        Assert.Equal(found ? player : null, SC_ScenarioMain.Ins);
        if (found)
        {
            Assert.Same(player, shell.Global.ScM);
        }
    }

    [Fact]
    public void A_music_step_sets_the_track_the_global_music_step_plays()
    {
        using var shell = new ShellWorld();
        var g = shell.Global;
        SC_ScenarioMain.PlayBgmStep(g, new ScenarioPart { type = ScenarioPart.ScenarioType.BGM, inner = { bgmIndex = 5 } });
        Assert.Equal(5, g.bgmPlayIndex);
        // The type decides, not the index: a STORY part that carries bgmIndex 2 leaves track 5 in
        // place.
        SC_ScenarioMain.PlayBgmStep(g, new ScenarioPart { type = ScenarioPart.ScenarioType.STORY, inner = { bgmIndex = 2 } });
        Assert.Equal(5, g.bgmPlayIndex);
    }
}
