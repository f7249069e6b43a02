/*
 * Checks a fighter's buffs and its death inside a started fight. The buff tests call AddBuff,
 * SortBuff or TurnStart directly and read the fighter's lists and mana at once. The death tests
 * only set hp to 0 and then run frames, because the battle notices the fall during its own update.
 * What a fall leaves behind depends on the stage type and on whether a turn is open at that
 * moment.
 */
using Game.Battle;
using Game.Data;
using Game.Shell;

namespace Game.Tests.Battle.Fight;

public sealed class BuffAndDeathTests
{
    private const int Harmful = 1;
    private static readonly int Row3 = BattleWorld.RowOf(3);

    [Theory]
    [InlineData(0f, false)]
    [InlineData(1f, true)]
    [InlineData(1.5f, true)]
    public void A_harmful_buff_is_resisted_by_chance_below_the_resistance(float resistance, bool resisted)
    {
        using var w = BattleWorld.Fighting();
        var fighter = w.Right(0);
        fighter.resMult = 0f;
        fighter.resAdd = resistance;

        // Resistance is a matter of chance, so the cases use 0 and values from 1 upwards, where
        // the outcome is certain, and repeat it 20 times.
        for (var i = 0; i < 20; i++)
        {
            fighter.AddBuff(new Buff { name = "down", buffTypeIndex = Harmful, effectCount = 3 });
        }

        // A resisted buff is not dropped: it enters the list with the resisted type and an effect
        // count of 0. That is why 20 entries with inner ids 0 to 19 are expected in each case.
        Assert.All(fighter.buff, b => Assert.Equal(resisted ? (BuffType.ResistedTypeId, 0) : (Harmful, 3), (b.buffTypeIndex, b.effectCount)));
        Assert.Equal(20, fighter.buff.Count);
        Assert.Equal(Enumerable.Range(0, 20), fighter.buff.Select(b => b.innerId));
    }

    [Fact]
    public void A_buff_of_an_unknown_type_or_on_a_fighter_without_widget_is_refused()
    {
        using var w = BattleWorld.Fighting();
        var fighter = w.Right(0);
        fighter.AddBuff(new Buff { name = "strange", buffTypeIndex = 98765 });
        Assert.Empty(fighter.buff);

        // The widget is looked up by the fighter's index; without one, even a valid buff type is
        // refused.
        w.Battle.monsterState[fighter.index] = null;
        fighter.AddBuff(new Buff { name = "up", buffTypeIndex = 0 });
        Assert.Empty(fighter.buff);
    }

    [Fact]
    public void The_icons_arriving_in_one_event_lie_in_a_centred_row_and_the_scripts_end_buffs_in_one_pass()
    {
        using var w = BattleWorld.Fighting();
        var fighter = w.Right(0);
        for (var i = 0; i < 3; i++)
        {
            fighter.AddBuff(new Buff { name = "up", buffTypeIndex = 0 });
        }

        // No frame runs between the three adds, so the icons share one row: 70 apart and centred
        // on 0.
        Assert.Equal(new[] { -70f, 0f, 70f }, fighter.addBuffList.Select(t => t.LocalPosition.X));

        // Only this buff is registered through BuffListAdd. The two with unregistered ids stand on
        // either side of it, and one SortBuff call must remove both.
        var kept = new Buff { name = "kept" };
        AADT_Data.BuffListAdd(kept);
        fighter.buff = new List<Buff> { new() { listId = -5 }, kept, new() { listId = -6 } };
        fighter.SortBuff();
        Assert.Equal(new[] { kept }, fighter.buff);
    }

    [Theory]
    [InlineData(3, 3, 3)]
    [InlineData(1, 3, 2)]
    public void A_stunned_turn_owner_regains_one_mana(int mp, int mpMax, int after)
    {
        using var w = BattleWorld.Fighting();
        var fighter = w.Left(0);
        (fighter.mp, fighter.mpMax, fighter.stunLevel) = (mp, mpMax, 1);
        // The fighter must own the turn before TurnStart. Mana then goes from 1 to 2, while 3 of 3
        // stays at the maximum, and the turn is still counted.
        w.Battle.TURN_OWNER = fighter.indexPosition;

        fighter.TurnStart();

        Assert.Equal((after, 1), (fighter.mp, fighter.getMyTurnCount()));
    }

    /// <summary>
    /// An enemy built by BattleWorld.Enemy has three stats of 200, hence 600 for one kill.
    /// </summary>
    public static TheoryData<SC_Global.STAGE_TYPE, int, string[], int> DropCases => new()
    {
        // Stage type, turn owner, drops, the kill's stats added to the adventure's or the league's total.
        { SC_Global.STAGE_TYPE.NORMAL, 0, new[] { "coin 120", "egg " + BattleWorld.RowOf(3) }, 600 },
        { SC_Global.STAGE_TYPE.PVP, 0, Array.Empty<string>(), 600 },
        { SC_Global.STAGE_TYPE.NORMAL, -1, Array.Empty<string>(), 0 },
    };

    /// <summary>
    /// Adds both totals, so one number serves the adventure and the league cases.
    /// </summary>
    private static int StatsTotal(SC_Global g) => int.Parse(g.getStageMonsterTotalStats(), System.Globalization.CultureInfo.InvariantCulture) + g.leagueMatchConfirmAllMonsterStats;

    [Theory]
    [MemberData(nameof(DropCases))]
    public void A_fallen_enemy_drops_in_the_adventure_only_and_not_while_no_turn_is_open(SC_Global.STAGE_TYPE stage, int turnOwner, string[] drops, int stats)
    {
        using var w = BattleWorld.Fighting(stage, BattleWorld.Enemy(Row3, dropMoney: 120, dropEgg: true), BattleWorld.Enemy(Row3));
        var stageOwner = w.Stage;
        var enemy = w.Right(0);
        w.Frames(2);
        w.Battle.TURN_OWNER = turnOwner;
        var total = StatsTotal(w.G);

        enemy.hp = 0;
        w.Frames(1);

        Assert.True(enemy.dead);
        Assert.Equal(drops, stageOwner?.Drops.Select(d => d.kind + " " + d.amount).ToArray() ?? Array.Empty<string>());
        Assert.Equal(total + stats, StatsTotal(w.G));
        Assert.Equal(turnOwner == -1 ? -1 : enemy.indexPosition, w.Battle.DIED_INDEX);
    }

    [Fact]
    public void An_empty_seat_never_runs_its_death_and_a_fallen_focus_target_loses_its_marker()
    {
        using var w = BattleWorld.Fighting(SC_Global.STAGE_TYPE.NORMAL, BattleWorld.Enemy(Row3), new MonsterSimple(), BattleWorld.Enemy(Row3));
        w.Frames(2);
        // Both the index and the object mark the focus target; the fall has to clear both and take
        // 0.2 off the fighter's X scale.
        w.G.Auto_Select_monster_index = w.Right(0).index;
        w.Battle.Auto_Select_Obj = w.Right(0).GameObject;
        var scale = w.Right(0).Transform.LocalScale;

        w.Right(0).hp = 0;
        w.Frames(2);

        Assert.Equal(-1, w.G.Auto_Select_monster_index);
        Assert.Equal(scale.X - 0.2f, w.Right(0).Transform.LocalScale.X, 4);
        Assert.Null(w.Battle.Auto_Select_Obj);
        Assert.False(w.Right(1).disable);
        Assert.True(w.Right(0).disable);
    }
}
