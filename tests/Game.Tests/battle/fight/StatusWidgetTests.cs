/*
 * Checks the status panel that accompanies each fighter: its pips and HP text, its slide in and
 * out, its collider, its overlap handling, and the taps that set an auto-battle focus. Nearly all
 * tests start a fight through BattleWorld, fetch a panel with StateOf, change the fighter or the
 * panel, and step frames so that the panel can follow. Calls such as AutoFightTargetSelect,
 * ShowInfo and PositionResetAll are checked directly, mostly without a frame in between. Each test
 * owns its BattleWorld and disposes it on leaving.
 */
using System.Numerics;
using Engine.Drawing;
using Engine.Ui;
using Game.Battle;
using Game.Data;
using Game.Shell;

namespace Game.Tests.Battle.Fight;

public sealed class StatusWidgetTests
{
    private static readonly int Row3 = BattleWorld.RowOf(3);

    [Fact]
    public void The_pips_show_the_mana_and_a_fallen_fighter_hides_its_panel_at_once()
    {
        using var w = BattleWorld.Fighting();
        var fighter = w.Right(0);
        var state = w.Battle.StateOf(fighter)!;
        Assert.Equal(3, state.mpSpr.Length);
        // One mana against three pips: the first must end up white and the other two in the empty
        // colour. The 60 frames below let the colours settle, and only the red channel is
        // compared.
        fighter.mp = 1;

        w.Frames(60);

        Assert.Equal(Color.White.R, state.mpSpr[0]!.Color.R, 3);
        Assert.All(state.mpSpr.Skip(1), pip => Assert.Equal(MonsterState.PipEmpty.R, pip!.Color.R, 2));
        // Both numbers are rounded up, so 12.3 HP of 40 would read "13/40".
        Assert.Equal(Math.Ceiling(fighter.hp) + "/" + Math.Ceiling(fighter.hpMax), state.hpLabel!.Text);

        fighter.hp = 0;
        w.Frames(1);
        Assert.False(state.GameObject.ActiveSelf);
    }

    [Fact]
    public void The_parts_slide_in_one_after_another_and_out_when_a_side_is_wiped()
    {
        using var w = BattleWorld.Fighting();
        var state = w.Battle.StateOf(w.Left(0))!;
        w.Frames(90);
        Assert.All(state.UITarget, part => Assert.InRange(part!.LocalPosition.X, -1f, 1f));

        state.SimpleReset();
        // The panel is on the left side, so its parts are parked at negative X.
        Assert.All(state.UITarget, part => Assert.Equal(-MonsterState.ParkDistance, part!.LocalPosition.X));
        w.Frames(1);
        // After a single frame the last part must still be parked, which shows that it waits for
        // its turn rather than starting with the reset.
        var last = state.UITarget[^1]!.LocalPosition.X;
        Assert.Equal(-MonsterState.ParkDistance, last);

        // The turn loop sums the sides' HP every frame, so the side is wiped through its fighters.
        foreach (var enemy in w.Battle.monsterRight)
        {
            enemy.hp = 0;
        }

        // The left panel is measured although the right side was wiped: the survivors' panels
        // slide out too, and stop at SlideOutX, within one unit.
        w.Frames(200);
        Assert.All(state.UITarget, part => Assert.InRange(part!.LocalPosition.X, -MonsterState.SlideOutX - 1, -MonsterState.SlideOutX + 1));
    }

    [Fact]
    public void Every_drawn_part_of_a_settled_panel_lies_inside_the_collider_the_overlap_test_uses()
    {
        using var w = BattleWorld.Fighting();
        w.Battle.autoFight = true;
        var state = w.Battle.StateOf(w.Right(0))!;
        state.ShowAutoMode(true);
        w.Frames(90);

        var local = state.stateCollider!.LocalRect;
        // The collider's rectangle is local while the widgets report world rectangles, so two
        // opposite corners are transformed and a world rectangle is rebuilt from them. This works
        // as long as the panel is neither rotated nor mirrored.
        var low = state.Transform.TransformPoint(new Vector3(local.X, local.Y, 0f));
        var high = state.Transform.TransformPoint(new Vector3(local.XMax, local.YMax, 0f));
        var area = new Rect(low.X, low.Y, high.X - low.X, high.Y - low.Y);
        var parts = state.GameObject.GetComponentsInChildren<Widget>().Where(p => p.IsActiveAndEnabled).ToList();
        // Guards the check below, which would pass on an empty list.
        Assert.Contains(state.hpLabel!, parts);
        Assert.All(parts, part =>
        {
            var r = part.WorldRect;
            Assert.True(r.X >= area.X - 0.5f && r.XMax <= area.XMax + 0.5f && r.Y >= area.Y - 0.5f && r.YMax <= area.YMax + 0.5f, $"{part.Name} at {r} leaves {area}");
        });
    }

    [Fact]
    public void Overlapping_panels_of_fighters_at_one_height_push_one_up_until_they_clear()
    {
        using var w = BattleWorld.Fighting();
        var a = w.Battle.StateOf(w.Right(0))!;
        var b = w.Battle.StateOf(w.Right(1))!;
        // Both fighters get the same position, so neither height decides which panel belongs
        // above. The panels are then placed 30 units apart in X and 10 in Y, close enough to
        // overlap.
        w.Right(0).Transform.LocalPosition = w.Right(1).Transform.LocalPosition;
        a.Transform.LocalPosition = new Vector3(100, 50, 0);
        b.Transform.LocalPosition = new Vector3(130, 60, 0);

        void AssertCleared()
        {
            var ra = MonsterState.GetColliderRect(a.Transform.LocalPosition, a.stateCollider!);
            var rb = MonsterState.GetColliderRect(b.Transform.LocalPosition, b.stateCollider!);
            // Either panel may be the one that moved up, so both orders are accepted, but there
            // must be a real gap between them. The X check then shows that panel a was not pushed
            // sideways.
            Assert.True(ra.Y > rb.Y + rb.Height || rb.Y > ra.Y + ra.Height);
            Assert.Equal(100, a.Transform.LocalPosition.X);
        }

        MonsterState.PositionResetAll();
        AssertCleared();

        // Settled panels are not tested again each call, but a panel moved back onto the other is.
        var settled = a.Transform.LocalPosition;
        MonsterState.PositionResetAll();
        Assert.Equal(settled, a.Transform.LocalPosition);
        a.Transform.LocalPosition = new Vector3(100, 50, 0);
        b.Transform.LocalPosition = new Vector3(130, 60, 0);
        MonsterState.PositionResetAll();
        AssertCleared();
    }

    [Fact]
    public void A_tap_on_an_enemy_in_auto_battle_sets_moves_and_clears_the_focus()
    {
        using var w = BattleWorld.Fighting();
        w.Battle.autoFight = true;
        var first = w.Right(0);
        var second = w.Right(1);
        // Taken before the first tap, because a focused enemy is enlarged by 0.2 and must return
        // to this size.
        var size = first.Transform.LocalScale;

        w.Battle.StateOf(first)!.AutoFightTargetSelect();
        Assert.Equal((first.index, size.X + 0.2f), (w.G.Auto_Select_monster_index, first.Transform.LocalScale.X));
        var marker = w.Battle.Auto_Select_turnOwnerEff!;
        Assert.Same(first.Transform, marker.Transform.Parent);

        // Tapping another enemy moves the focus: the index changes, the first enemy shrinks back,
        // and the same marker object is re-parented rather than a second one made.
        w.Battle.StateOf(second)!.AutoFightTargetSelect();
        Assert.Equal((second.index, size.X), (w.G.Auto_Select_monster_index, first.Transform.LocalScale.X));
        Assert.Same(second.Transform, marker.Transform.Parent);

        // A second tap on the focused enemy clears the focus, and -1 stands for no selection.
        w.Battle.StateOf(second)!.AutoFightTargetSelect();
        Assert.Equal(-1, w.G.Auto_Select_monster_index);
        Assert.Null(w.Battle.Auto_Select_Obj);
        Assert.Equal(size.X, second.Transform.LocalScale.X, 4);
    }

    /// <summary>
    /// Each row breaks one condition of the working case above: the player's own panel is tapped,
    /// auto is off, or the stage is PVP.
    /// </summary>
    [Theory]
    [InlineData(SC_Global.STAGE_TYPE.NORMAL, true, true)]
    [InlineData(SC_Global.STAGE_TYPE.NORMAL, false, false)]
    [InlineData(SC_Global.STAGE_TYPE.PVP, false, true)]
    public void Taps_on_the_players_panels_with_auto_off_or_outside_the_adventure_change_nothing(SC_Global.STAGE_TYPE stage, bool playerPanel, bool auto)
    {
        using var w = BattleWorld.Fighting(stage);
        w.Battle.autoFight = auto;

        w.Battle.StateOf(playerPanel ? w.Left(0) : w.Right(0))!.AutoFightTargetSelect();

        Assert.Equal(-1, w.G.Auto_Select_monster_index);
    }

    /// <summary>
    /// 0 and 3 both lead to the fire icon, one read as a mark and the other as an element id. -1
    /// and 40 fit neither range and give no sprite name.
    /// </summary>
    [Theory]
    [InlineData(3, "Icon_Element_Fire")]
    [InlineData(13, "Icon_Element_Light")]
    [InlineData(0, "Icon_Element_Fire")]
    [InlineData(1, "Icon_Element_Water")]
    [InlineData(5, "Icon_Element_Land")]
    [InlineData(-1, "")]
    [InlineData(40, "")]
    public void The_seal_icon_reads_an_element_id_and_otherwise_a_mark(int seal, string sprite)
    {
        using var w = BattleWorld.Fighting();

        Assert.Equal(sprite, MonsterState.SealSprite(seal));
    }

    [Fact]
    public void The_stats_popup_opens_and_closes_with_the_final_stats()
    {
        using var w = BattleWorld.Fighting();
        var state = w.Battle.StateOf(w.Left(0))!;

        // ShowInfo is a toggle: this call opens the popup and the next one closes it. Only the
        // first text line is compared, formatted with the invariant culture so the machine's
        // decimal separator has no effect.
        state.ShowInfo();
        w.Frames(1);
        var record = w.Left(0).ins!;
        Assert.Equal($"STR {record.GetFinalAtt().ToString("G7", System.Globalization.CultureInfo.InvariantCulture)}", state.statLable!.Text.Split('\n')[0]);

        state.ShowInfo();
        Assert.False(state.statInfo!.ActiveSelf);
    }
}
