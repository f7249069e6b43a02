/*
 * Checks how SceneRoles ties a sprite to the figure it belongs to, and when it counts the figures
 * as standing still. Of returns a figure, a role and a row object; the first two tests build small
 * hierarchies and compare that triple, then pass the figure on to InFormation. The last test
 * changes one animation and one battle object step by step and asks FiguresAtRest after each
 * change. No test steps the world, so the answers come from the state as it was just set.
 */
using Desktop.Layout;
using Engine.Scene;
using Engine.Ui;
using Game.Battle;

namespace Desktop.Tests.Layout;

public class SceneRolesTests
{
    /// <summary>
    /// The object and sprite names are the same for every picture, so a differing role must come
    /// from the atlas or from the place in the hierarchy.
    /// </summary>
    private static Sprite Picture(Transform parent, string atlas)
    {
        var o = new SceneObject("Sprite_Monster");
        parent.AddChild(o.Transform);
        var sprite = o.AddComponent<Sprite>();
        sprite.Atlas = Atlas.Load(atlas);
        sprite.SpriteName = "3_001_2";
        return sprite;
    }

    private static SceneObject Child(Transform parent, string name)
    {
        var o = new SceneObject(name);
        parent.AddChild(o.Transform);
        return o;
    }

    [Fact]
    public void A_monster_picture_is_a_figure_whose_row_holds_its_name_and_a_fighters_picture_belongs_to_the_fighter()
    {
        World.CreateCurrent();
        var slot = new SceneObject("Slot_Monster0");
        Child(slot.Transform, "Label_Name").AddComponent<Label>();
        var result = Picture(Child(slot.Transform, "Picture").Transform, "Atlas/MonsterTex atlas");
        // Without a fighter above it, the picture's own object is the figure. The row is the slot
        // two levels up, which holds the name label.
        Assert.Equal(((object)result.GameObject, FigureRole.Part, (object)slot), SceneRoles.Of(result));

        var seat = new SceneObject("Seat");
        var body = Child(seat.Transform, "Monster_L0");
        // The body stays inactive for the rest of the test, so the fighter has to be found through
        // an inactive parent.
        body.SetActive(false);
        var fighter = body.AddComponent<Monster>();
        var fought = Picture(Child(body.Transform, "Image").Transform, "Atlas/MonsterTex atlas");
        // Here the figure is the Monster component rather than a scene object, and the row is the
        // seat that holds the fighter's body.
        Assert.Equal(((object)fighter, FigureRole.Part, (object)seat), SceneRoles.Of(fought));

        // The player's fighters stand in the team's formation; the enemies and the result column's figure do not.
        fighter.team = Team.LEFT;
        Assert.True(SceneRoles.InFormation(SceneRoles.Of(fought).Figure));
        fighter.team = Team.RIGHT;
        Assert.False(SceneRoles.InFormation(SceneRoles.Of(fought).Figure));
        Assert.False(SceneRoles.InFormation(SceneRoles.Of(result).Figure));

        // The same sprite name from another atlas, placed directly in the slot, is no part of a
        // figure.
        var plate = Picture(slot.Transform, "Atlas/Login");
        Assert.Equal(FigureRole.None, SceneRoles.Of(plate).Role);
    }

    [Fact]
    public void A_target_reticle_belongs_to_the_fighter_it_picks_and_a_button_of_no_choice_to_none()
    {
        World.CreateCurrent();
        var battle = new SceneObject("Battle").AddComponent<SC_BattleMain>();
        // Two fighters are needed so that picking index 1 can be told from simply taking the
        // first.
        var fighters = new[] { new SceneObject("Monster_R0").AddComponent<Monster>(), new SceneObject("Monster_R1").AddComponent<Monster>() };
        battle.monster = fighters;
        var marker = new SceneObject("Pref_TargetSelect(Clone)");
        marker.AddComponent<Button>();
        var ring = Child(marker.Transform, "Marker").AddComponent<Sprite>();
        // The two lists are read in parallel: entry 0 of selectButton is this marker and entry 0
        // of subIndex is 1, so the ring below the marker leads to monster[1].
        battle.selectButton.Add(marker.Transform);
        battle.subIndex.Add(1);
        Assert.Equal(((object)fighters[1], FigureRole.Reticle, (object?)null), SceneRoles.Of(ring));

        // Both lists are emptied together to keep them in step. The marker still has its Button,
        // which alone does not make a reticle.
        battle.selectButton.Clear();
        battle.subIndex.Clear();
        Assert.Equal(FigureRole.None, SceneRoles.Of(ring).Role);
    }

    [Fact]
    public void A_fighter_at_home_is_at_rest_with_skills_at_hand_or_awaiting_a_choice_and_one_acting_off_its_seat_or_moving_is_not()
    {
        var world = World.CreateCurrent();
        var motion = new SceneObject("Image").AddComponent<MonsterAnimation>();
        motion.monsterTransform = new SceneObject("Position").Transform;
        (motion.moveTime, motion.activeSkillCount, motion.comeBack) = (-1f, 3, false);
        Assert.True(SceneRoles.FiguresAtRest(world));

        var holder = new SceneObject("Battle");
        holder.SetActive(false);
        var battle = holder.AddComponent<SC_BattleMain>();
        holder.SetActive(true);
        motion.isDoingAction = true;
        Assert.False(SceneRoles.FiguresAtRest(world));
        // The action flag is still set, so it is the open skill choice that turns the answer back
        // to at rest.
        battle.skillSelect = true;
        Assert.True(SceneRoles.FiguresAtRest(world));
        (battle.skillSelect, battle.targetSelect) = (false, true);
        // During a target choice even a fighter 60 units off its seat, with its action flag set,
        // counts as at rest.
        motion.monsterTransform.LocalPosition = new System.Numerics.Vector3(60f, 0f, 0f);
        Assert.True(SceneRoles.FiguresAtRest(world));
        (battle.targetSelect, motion.isDoingAction) = (false, false);

        // With no choice open and no action running, the 40 units from home are the only thing
        // left to deny rest.
        motion.monsterTransform.LocalPosition = new System.Numerics.Vector3(40f, 0f, 0f);
        Assert.False(SceneRoles.FiguresAtRest(world));
        motion.monsterTransform.LocalPosition = System.Numerics.Vector3.Zero;
        // The fighter is home again, so the positive move time alone must deny rest; the resting
        // state above used -1.
        motion.moveTime = 0.2f;
        Assert.False(SceneRoles.FiguresAtRest(world));
    }
}
