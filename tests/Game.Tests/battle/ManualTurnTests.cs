using Engine.Scene;
using Game.Battle;
using Game.Data;
using Game.Shell;
using Xunit;

namespace Game.Tests.Battle;

public sealed class ManualTurnTests
{
    [Fact]
    public void The_player_picks_a_skill_and_a_marker_and_the_fighter_acts()
    {
        using var kit = BattleKit.Start(KitMode.Adventure, 51,
            new[] { BattleKit.Simple(0), BattleKit.Simple(1) },
            new[] { BattleKit.Simple(4), BattleKit.Simple(5) }, autoFight: false).UntilFightStarts();
        var b = kit.Battle;
        Assert.True(kit.RunUntil(() => b.targetSelect && b.targetSelectIns.Count > 0, 3000), "no manual choice opened");
        var owner = b.TurnOwnerFighter!;
        Assert.Equal(Team.LEFT, owner.team);
        Assert.True(b.skillSelect);
        var icon = b.skillIconGrid!.Transform.Children.Single().GameObject;
        Assert.Equal("1", icon.Name);

        // A press on the skill takes it again: the markers go and come back with the new motion.
        b.Press_SkillSelectEnd(icon);
        Assert.Empty(b.targetSelectIns);
        Assert.True(kit.RunUntil(() => b.targetSelectIns.Count > 0, 300));
        var enemy = kit.Fighters[b.subIndex[0]];
        var hp = enemy.hp;
        b.TargetSelectPress(b.selectButton[0].GameObject);
        Assert.False(b.skillSelect);
        kit.Step();
        Assert.Empty(b.skillIconGrid.Transform.Children);
        var turn = b.turn;
        Assert.True(kit.RunUntil(() => b.turn > turn, 600), "the turn never ended");
        Assert.True(enemy.hp < hp || enemy.latestAvoid);
    }

    [Fact]
    public void The_tamers_are_the_waiting_rooms_placeholders_until_the_tamer_templates_exist()
    {
        using var kit = BattleKit.Start(KitMode.Adventure, 52, new[] { BattleKit.Simple(0) }, new[] { BattleKit.Simple(4) });
        var spawner = new SceneObject("Tamers", kit.World).AddComponent<SC_PlayerContains>();
        kit.G.characterSelectIndex = 2;
        var tamer = spawner.AllyReset();
        Assert.NotNull(tamer);
        Assert.Same(tamer, spawner.target);
        Assert.Equal("Pref_Character_2(Clone)", spawner.Transform.Children.Single().GameObject.Name);

        kit.G.pvp_characterIndex = 0;
        Assert.Null(spawner.EnumyReset());
        Assert.Single(spawner.Transform.Children);
    }
}
