/*
 * Follows a buff on a fighter through what the player sees: its icon, arrival effect, lasting
 * effect and floating name. The tests add buffs to the first enemy of a running fight, step
 * frames, and compare the fighter's icon records, effect array and name queue with the scene
 * objects. Buffs are ended by taking them out of the fighter's list directly, so the display has
 * to notice the loss by itself on the next frames.
 */
using Engine.Scene;
using Engine.Ui;
using Game.Battle;
using Game.Tests.Battle.Fight;
using Game.Ui;

namespace Game.Tests.Battle.Ui;

public sealed class BuffDisplayTests
{
    private const int Helpful = 0;
    private const int Stun = 2;

    private static Buff Add(Monster fighter, int type)
    {
        // The count of 2 is what the icon's label must show later. The name takes the current
        // number of buffs, so buffs added one after another differ.
        var b = new Buff { name = "b" + fighter.buff.Count, buffTypeIndex = type, effectCount = 2 };
        fighter.resAdd = -10f;
        fighter.AddBuff(b);
        return b;
    }

    private static Sprite IconSprite(BuffIcon record) => record.icon!.GetComponent<SC_BuffIcon>()!.sprite!;

    [Fact]
    public void Three_enemy_icons_settle_in_their_slots_after_their_arrival_and_show_the_count()
    {
        using var w = BattleWorld.Fighting();
        var enemy = w.Right(0);
        for (var i = 0; i < 3; i++)
        {
            Add(enemy, Helpful);
        }

        // Long enough for the icons to finish their arrival and rest in their slots; earlier their
        // positions would still be changing.
        w.Frames(90);

        // On the right side x is 30 - 20 × slot, which gives 30, 10 and -10. The y of -25 is -20 ×
        // 1 - 5, so these icons stand in row 1.
        Assert.Equal(new[] { 30f, 10f, -10f }, enemy.buffIcon!.Select(r => MathF.Round(r.icon!.Transform.LocalPosition.X, 1)));
        Assert.All(enemy.buffIcon!, r => Assert.Equal(-25f, r.icon!.Transform.LocalPosition.Y, 1));
        Assert.All(enemy.buffIcon!, r => Assert.Equal("2", r.icon!.GetComponent<SC_BuffIcon>()!.label!.Text));
    }

    [Theory]
    [InlineData(false, 0f, 1f)]
    [InlineData(true, 4f, 0f)]
    [InlineData(false, 12f, 1f)]
    public void Slot_positions_follow_the_side_and_the_raid_boss_row(bool raidBoss, float x, float y)
    {
        var slot = new System.Numerics.Vector2(x, y);
        var left = Monster.IconSlotPosition(slot, raidBoss, Team.LEFT);
        var right = Monster.IconSlotPosition(slot, raidBoss, Team.RIGHT);
        if (raidBoss)
        {
            // Column 4, row 0 gives (485 - 80, 165 - 0) = (405, 165).
            Assert.Equal((485f - (20 * x), 165f - (20 * y)), (left.X, left.Y));
        }
        else
        {
            // Column 12, row 1 gives (240 - 30, -20 - 5) = (210, -25) on the left, and x = -210 on
            // the right: the sides mirror each other in x.
            Assert.Equal(((20 * x) - 30f, (-20 * y) - 5f), (left.X, left.Y));
            Assert.Equal(-left.X, right.X);
        }
    }

    [Fact]
    public void An_ended_buffs_icon_vanishes_at_once_and_is_gone_a_frame_later()
    {
        using var w = BattleWorld.Fighting();
        var enemy = w.Right(0);
        var first = Add(enemy, Helpful);
        Add(enemy, Helpful);
        w.Frames(90);
        var record = enemy.buffIcon![0];

        enemy.buff.Remove(first);
        w.Frames(1);
        // Removal takes two frames. In the first the sprite turns transparent while its record
        // stays in the list; in the second the record and the icon object go.
        Assert.Equal(0f, IconSprite(record).Color.A);
        Assert.Equal(2, enemy.buffIcon!.Count);

        w.Frames(1);
        Assert.Single(enemy.buffIcon!);
        Assert.False(record.icon != null);
    }

    [Fact]
    public void A_fighter_at_zero_HP_loses_its_buffs_and_icons()
    {
        using var w = BattleWorld.Fighting();
        var enemy = w.Right(0);
        var icon = Add(enemy, Helpful);
        _ = icon;
        var record = enemy.buffIcon![0];
        enemy.hp = 0;
        // The fighter's own update runs with hp at 0, and the frame after it lets the icon objects
        // go.
        enemy.UpdateSelf();
        w.Frames(1);
        Assert.Empty(enemy.buff);
        Assert.Empty(enemy.buffIcon!);
        Assert.False(record.icon != null);
    }

    [Fact]
    public void An_arrival_effect_that_carries_a_follower_follows_the_fighter_it_arrived_on()
    {
        using var w = BattleWorld.Fighting();
        // The prefab is registered before the buff is added, so it is there when the arrival
        // effect is made.
        var path = Monster.BuffEffectFolder + BuffType.GetBuffType(Helpful)!.effectPrefabPath;
        w.Shell.World.Resources.Register(path, o => o.AddComponent<SC_EffectFollow>());

        var enemy = w.Right(0);
        Add(enemy, Helpful);

        var follower = Assert.Single(w.Battle.effectPannel!.GameObject.GetComponentsInChildren<SC_EffectFollow>());
        Assert.Same(enemy.Transform, follower.target);
    }

    [Fact]
    public void Two_buffs_of_one_kind_share_one_lasting_effect_which_goes_with_the_last()
    {
        using var w = BattleWorld.Fighting();
        var path = Monster.BuffEffectFolder + BuffType.GetBuffType(Stun)!.durationPrefabPath;
        // Registers an empty prefab only where none exists, so that the lasting effect can be made
        // in either case.
        if (!w.Shell.World.Resources.Exists(path))
        {
            w.Shell.World.Resources.Register(path, _ => { });
        }

        var enemy = w.Right(0);
        var a = Add(enemy, Stun);
        var b = Add(enemy, Stun);
        w.Frames(1);
        // The effect array is indexed by the type's position in the buff table, not by the type
        // number itself.
        var position = BuffType.GetBuffTypeIndex(Stun);
        var effect = enemy.buffDurationEffect[position];
        Assert.NotNull(effect);
        Assert.Single(enemy.GetComponentsInChildren<SC_EffectFollow>(), f => f.GameObject == effect);

        enemy.buff.Remove(a);
        w.Frames(1);
        // The second buff still needs the effect, so it must stay the very same object and not be
        // made again.
        Assert.Same(effect, enemy.buffDurationEffect[position]);

        enemy.buff.Remove(b);
        w.Frames(1);
        Assert.Null(enemy.buffDurationEffect[position]);
        // The variable still holds a reference; a destroyed scene object compares equal to null,
        // which Assert.Null would not see.
        Assert.False(effect != null);
    }

    [Fact]
    public void Arriving_buffs_show_their_names_in_order_after_the_delay()
    {
        using var w = BattleWorld.Fighting();
        var enemy = w.Right(0);
        Add(enemy, Helpful);
        Add(enemy, Stun);
        w.Frames(10);
        // Names wait in a queue first: none is up after 10 frames, and both are after 45, in order
        // of arrival.
        Assert.Empty(w.Battle.GUIPanel!.GetComponentsInChildren<SC_BuffName>());

        w.Frames(35);
        var names = w.Battle.GUIPanel!.GetComponentsInChildren<SC_BuffName>();
        Assert.Equal(new[] { Form.BENEFICIAL, Form.HATE }, names.Select(n => n.formType));
        Assert.Equal(BuffType.GetBuffType(Helpful)!.showName[0], names[0].label!.Text);
        Assert.Empty(enemy.buffNameQueue!);
    }
}
