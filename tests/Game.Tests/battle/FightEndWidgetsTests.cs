using Engine.Scene;
using Game.Battle;
using Game.Data;

namespace Game.Tests.Battle;

/// <summary>What of a won fight is left on the walk to the next one.</summary>
public sealed class FightEndWidgetsTests
{
    private static readonly MonsterSimple[] Strong = { BattleKit.Simple(0, 30, 400), BattleKit.Simple(1, 30, 400) };
    private static readonly MonsterSimple[] Weak = { BattleKit.Simple(2, 1, 5) };

    // The widget's parts that belong to its fighter: the stats button, the auto mark and the seal mark.
    private static SceneObject[] FighterParts(MonsterState state) =>
        new[] { state.GetComponentsInChildren<Engine.Ui.Button>(includeInactive: true).Single(b => b.GameObject.Name == "Info Button").GameObject, state.Obj_AutoMode!, state.sealObject! };

    private static bool OnScreen(SceneObject o) => o.ActiveInHierarchy && MathF.Abs(o.Transform.Position.X) < 700f;

    private static MonsterState[] LeftStates(BattleKit kit) =>
        kit.Side(Team.LEFT).Where(m => m.hp > 0).Select(m => kit.Battle.StateOf(m)!).ToArray();

    [Fact]
    public void After_a_won_fight_the_fighters_buttons_and_marks_leave_and_the_next_fight_starts_without_the_old_turn_count()
    {
        using var kit = BattleKit.Start(KitMode.Adventure, 7, Strong, Weak);
        kit.UntilFightStarts();
        // A sealed fighter shows its mark.
        foreach (var m in kit.Side(Team.LEFT))
        {
            m.seal = 0;
        }

        kit.RunUntil(() => false, 2);
        Assert.All(LeftStates(kit), s => Assert.All(FighterParts(s), p => Assert.True(OnScreen(p), p.Name + " shows in the fight")));

        Assert.True(kit.RunUntil(() => kit.Battle.allMonsterHP[1] <= 0, 6000));
        Assert.StartsWith("Turn : ", kit.Battle.turnCount!.Text);
        kit.RunUntil(() => false, 60);
        Assert.All(LeftStates(kit), s => Assert.All(FighterParts(s), p => Assert.False(OnScreen(p), p.Name + " stays after the fight")));

        // The hand-over to the walk leaves no count behind.
        Assert.True(kit.RunUntil(() => kit.HandOvers > 0, 600));
        Assert.Equal(string.Empty, kit.Battle.turnCount!.Text);

        kit.Battle.turnCount.Text = "Turn : 2";
        kit.Battle.StartRoutine(kit.Battle.Reset(SC_BattleMain.CALLER_FIGHT));
        kit.RunUntil(() => false, 10);
        Assert.Equal(string.Empty, kit.Battle.turnCount!.Text);

        // The next fight's enemies are alive again, so the parts come back with their bars.
        kit.RunUntil(() => false, 120);
        Assert.All(LeftStates(kit), s => Assert.True(OnScreen(FighterParts(s)[0])));
    }
}
