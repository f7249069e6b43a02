/*
 * Drives the parts of a turn that a player or a special skill controls, from the choice of skill
 * and target to the end of the action. The first test presses the battle's own handlers with auto
 * fight off, the second has the tamer spawner build from character indexes, and the third prepares
 * a healer by hand and fires its support skill. Frame limits on RunUntil turn a stalled battle
 * into a failed assertion.
 */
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
        // One icon per skill, the first named with the count of skills and the last "1".
        var icons = b.skillIconGrid!.Transform.Children.Select(c => c.GameObject).ToList();
        Assert.Equal(new[] { "2", "1" }, icons.Select(i => i.Name));
        var icon = icons[0];

        // A press on the skill takes it again: the markers go and come back with the new motion.
        b.Press_SkillSelectEnd(icon);
        Assert.Empty(b.targetSelectIns);
        Assert.True(kit.RunUntil(() => b.targetSelectIns.Count > 0, 300));
        // Entry 0 of subIndex names the fighter marked by entry 0 of selectButton, so the enemy
        // whose health is noted is the one pressed below. Both are read after the markers have
        // come back.
        var enemy = kit.Fighters[b.subIndex[0]];
        var hp = enemy.hp;
        b.TargetSelectPress(b.selectButton[0].GameObject);
        Assert.False(b.skillSelect);
        kit.Step();
        Assert.Empty(b.skillIconGrid.Transform.Children);
        var turn = b.turn;
        Assert.True(kit.RunUntil(() => b.turn > turn, 600), "the turn never ended");
        // An avoided attack leaves hp unchanged, so a dodge counts as having acted too.
        Assert.True(enemy.hp < hp || enemy.latestAvoid);
    }

    [Fact]
    public void The_tamers_come_from_the_templates_their_character_sets_name()
    {
        using var kit = BattleKit.Start(KitMode.Adventure, 52, new[] { BattleKit.Simple(0) }, new[] { BattleKit.Simple(4) });
        var spawner = new SceneObject("Tamers", kit.World).AddComponent<SC_PlayerContains>();
        kit.G.characterSelectIndex = 2;
        var tamer = spawner.AllyReset();
        Assert.NotNull(tamer);
        Assert.Same(tamer, spawner.target);
        Assert.Equal("Tamer_2(Clone)", spawner.Transform.Children.Single().GameObject.Name);
        Assert.Equal(2, Assert.IsType<Game.Shop.Character>(tamer).characterIndex);

        // Index 0 yields no tamer and adds no child, so the ally made from index 2 remains the
        // single one.
        kit.G.pvp_characterIndex = 0;
        Assert.Null(spawner.EnumyReset());
        Assert.Single(spawner.Transform.Children);
    }

    [Fact]
    public void An_own_side_skill_plays_its_support_clip_on_an_ally_and_closes_the_turn()
    {
        using var kit = BattleKit.Start(KitMode.Adventure, 53,
            new[] { BattleKit.Simple(0), BattleKit.Simple(1) },
            new[] { BattleKit.Simple(6), BattleKit.Simple(5) }).UntilFightStarts();
        kit.Hold(true);
        // The second side starts at index 5 whatever the size of the first, so this is the fighter
        // built from Simple(6).
        var healer = kit.Fighters[5];
        // Raising the evolution by hand means its dependants must follow: the form row, a
        // cool-down entry for the added skill, full mana, the clip names and the clips themselves.
        // Without them skill 1 could not be paid for or played.
        healer.ins!.EVOLUTION = 1;
        healer.monsterRevolution = healer.info!.rev[1];
        healer.skillCooltime.Add(0);
        healer.mp = healer.mpMax;
        var names = healer.monsterRevolution.animationPath;
        healer.monsterAnimation!.animationName = names.ToArray<string?>();
        foreach (var name in names)
        {
            healer.imageAnimation!.AddClip(Engine.Animation.ClipLibrary.Load(Monster.SkillClipFolder + name)!, name);
        }

        kit.Own(5);
        Assert.Equal("SupportSkill", names[1]);
        kit.Battle.SkillSelectEnd_Int(1);
        Assert.True(healer.imageAnimation!.IsPlaying("SupportSkill"));
        Assert.True(kit.RunUntil(() => kit.Battle.isTurnEnd, 300), "the support action never ended");
        // Fighter 5 belongs to the right side, so a support skill must have picked its one target
        // from that same side.
        Assert.All(kit.Battle.SKILL_TARGETS, t => Assert.Equal(Team.RIGHT, kit.Fighters[t].team));
        Assert.Single(kit.Battle.SKILL_TARGETS);
        Assert.True(kit.RunUntil(() => !healer.monsterAnimation.isDoingAction, 120));
        Assert.Equal(healer.startLocalPosition.X, healer.Transform.LocalPosition.X);
    }
}
