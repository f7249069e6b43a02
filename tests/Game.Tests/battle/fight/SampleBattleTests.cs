/*
 * Drives the sample battle scene in a world that advances only when a test steps it, and checks
 * the field, the widgets and the target markers. The constructor replaces the shared global and
 * key-value store, builds the scene and lets it run briefly. Each test then reaches the scene
 * through Owner, raises an action directly or by a simulated touch, and steps frames before it
 * asserts. Dispose resets the statics, because they outlive the test instance.
 */
using Engine.Scene;
using Engine.Storage;
using Engine.Timing;
using Game.Battle;
using Game.Shell;
using Game.Tests.Shell;
using Engine.Ui;

namespace Game.Tests.Battle.Fight;

public sealed class SampleBattleTests : IDisposable
{
    private readonly World world;

    public SampleBattleTests()
    {
        SC_Global._G = null;
        KeyValueStore.Device = KeyValueStore.InMemory();
        // The fixed seed 5 makes the world's random draws repeat from run to run.
        world = World.CreateCurrent(new Clock(() => ShellWorld.Start), new Randomness(5));
        world.RethrowExceptions = true;
        SampleBattleScene.Build(world);
        Run(0.1);
    }

    private SampleBattleOwner Owner => world.FindObjectOfType<SampleBattleOwner>()!;

    private void Run(double seconds)
    {
        // A partial frame is rounded up: Run(0.01) makes one step, Run(0) none.
        for (var t = 0.0; t < seconds; t += 1.0 / 60)
        {
            world.Step(1.0 / 60);
        }
    }

    public void Dispose() => ShellWorld.ResetStatics();

    private bool RunUntil(Func<bool> done, int maxFrames)
    {
        for (var i = 0; i < maxFrames && !done(); i++)
        {
            world.Step(1.0 / 60);
        }

        // Asked again after the loop, so a condition met by the very last step still counts. The
        // condition must therefore be harmless to call repeatedly.
        return done();
    }

    // A press as a touch makes it: at the button's place, through the hit test.
    private void Press(string name) => TouchKit.PressAt(world, input => world.Step(1.0 / 60, input), world.Find(name)!);

    [Fact]
    public void A_fight_puts_the_seeded_team_and_enemies_on_the_field_with_their_widgets()
    {
        var battle = Owner.battle!;
        Assert.Equal(4, battle.monsterLeft.Count(m => !m.dead));
        Assert.Equal(SampleTeams.FirstNumber, battle.monsterLeft[0].ins!.pid);

        Owner.Fight(auto: false);
        Run(1.5);

        Assert.True(Owner.teamsReady!.ActiveSelf);
        var enemies = battle.monsterRight.Where(m => !m.dead).ToList();
        Assert.InRange(enemies.Count, 3, 5);
        Assert.All(enemies, m => Assert.NotEqual(SpawnGrids.Off, m.Transform.LocalPosition));
        Assert.All(battle.monsterLeft.Concat(enemies).Where(m => !m.dead), m => Assert.True(battle.StateOf(m)!.GameObject.ActiveSelf));

        // With the turn loop the fight is under way: its outcome is written when it ends.
        Assert.Empty(Owner.outcomes);
    }

    [Fact]
    public void New_teams_draw_from_the_next_seed_and_rebuild_the_widgets()
    {
        // Copied to an array now, so replacing the teams cannot change the side being compared
        // against.
        var before = Owner.battle!.monsterLeft.Select(m => m.ins!.INVEN_INDEX).ToArray();

        Owner.NewTeams();
        Run(0.1);

        Assert.Equal(2, Owner.seed);
        Assert.NotEqual(before, Owner.battle!.monsterLeft.Select(m => m.ins!.INVEN_INDEX).ToArray());
        // The state list is static; widgets left over from the old fight would make its count too
        // high.
        Assert.Equal(Owner.battle.monster.Length, MonsterState.stateList.Count);
        Assert.All(Owner.battle.monsterState, s => Assert.True(s != null));
    }

    [Fact]
    public void New_teams_during_the_players_target_choice_take_its_markers_and_prompt_with_the_old_fight()
    {
        var battle = Owner.battle!;
        Press("Bt_Fight");
        Assert.True(RunUntil(() => battle.targetSelect && battle.targetSelectIns.Count > 0, 3000), "no manual choice opened");
        // The list is copied because the markers are still needed after the fight that owns them
        // is gone.
        var markers = battle.targetSelectIns.ToList();

        Press("Bt_New_Teams");
        world.Step(1.0 / 60);

        var list = world.BuildDrawList().Commands;
        Assert.DoesNotContain(list, c => c.Source != null && markers.Any(m => DrawnBounds.IsUnder(c.Source.Transform, m.Transform)));
        Assert.DoesNotContain(list, c => c.Source is Sprite { SpriteName: SC_BattleMain.MarkerSpriteOff or SC_BattleMain.MarkerSpriteOn });
        Assert.DoesNotContain(list, c => ReferenceEquals(c.Source, battle.targetLabel));
        Assert.Empty(battle.skillIconGrid!.Transform.Children);
    }
}
