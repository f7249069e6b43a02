/*
 * Checks the skill icon, the skill name banner and the skill gauge of the battle screen. The icon
 * tests build an icon from its template, feed it through Reset with a monster instance and a skill
 * position, and read its parts back after a frame. The banner theory sets the battle's turn owner
 * and flags, then watches whether the banner starts to move. The gauge theories need no battle:
 * they call static functions that turn a difficulty level into zone widths and a pointer angle
 * into a score.
 */
using Engine.Scene;
using Engine.Ui;
using Game.Battle;
using Game.Data;
using Game.Shell;
using Game.Tests.Battle.Fight;
using static Game.Data.MonsterInformation;

namespace Game.Tests.Battle.Ui;

public sealed class SkillWidgetTests
{
    // A catalogue row whose second form adds a skill with the given cool-down.
    private static int RowWithSecondSkill(int cooltime) =>
        Array.FindIndex(SC_DataBase.Live!.monsterInformation, r =>
            r.rev.Length > 1 && r.GetSkillList(1, InsSkillType.ACTIVE) is { Length: 2 } ids
            && ActiveSkillInfo.GetSkillInfomation(ids[1])?.cooltime == cooltime);

    /// <summary>
    /// The template's parts are built while the holder is inactive, and only then is the holder
    /// switched on, so the icon does not become active half built. Callers still have to call Reset
    /// to give it a skill.
    /// </summary>
    private static SC_SkillIcon Icon(BattleWorld w)
    {
        var holder = new SceneObject("Icon Holder", w.Shell.World);
        holder.SetActive(false);
        SkillWidgetTemplates.BuildSkillIcon(holder);
        holder.SetActive(true);
        return holder.GetComponent<SC_SkillIcon>()!;
    }

    [Fact]
    public void The_battle_icon_shows_cool_down_pips_and_target_of_the_fighters_skill_and_calls_its_receiver()
    {
        using var w = BattleWorld.Fighting();
        var row = RowWithSecondSkill(3);
        Assert.True(row >= 0, "the sample catalogue has a second skill with cool-down 3");
        var fighter = w.Left(0);
        fighter.ins = new MonsterInstance(1, row, 10, 0, 0, 100, 100, 100, 0) { EVOLUTION = 1 };
        fighter.monsterRevolution = SC_DataBase.Live!.monsterInformation[row].rev[1];
        // The list runs parallel to the skill positions: position 1, the one shown below, has 2
        // turns left of its cool-down of 3, hence the fill of 2/3.
        fighter.skillCooltime = new List<int> { 0, 2 };
        var icon = Icon(w);

        icon.Reset(InsSkillType.ACTIVE, fighter.ins, 1, true, w.Battle, "Press_SkillSelectEnd", fighter);
        w.Frames(1);

        Assert.Equal(2f / 3f, icon.coolTime!.FillAmount, 4);
        // One child object stands for each point of mana cost, so the child count is compared with
        // the cost at the same skill position.
        Assert.Equal(fighter.monsterRevolution.manaCost[1], icon.skillCost!.GetChildList().Count);
        Assert.Equal(fighter.monsterRevolution.getSkillName(1), icon.skillName!.Text);
        Assert.True(icon.skillName.GameObject.ActiveSelf);
        Assert.False(icon.passiveIcon!.ActiveSelf);

        // The press reaches the receiver with the icon: the controller reads the icon's index.
        icon.GameObject.AddComponent<Indexer>().index = 0;
        fighter.mp = 0;
        // The fighter is made the turn owner before the click, as the press is handled by the
        // battle. The icon shows skill 1 but its Indexer says 0, so the expected 0 proves that the
        // Indexer's value is what the battle takes.
        w.Battle.TURN_OWNER = fighter.index;
        icon.GetComponent<Button>()!.OnClick();
        Assert.Equal(0, w.Battle.attackMonsterSelectSkillIndex);
    }

    [Fact]
    public void A_first_form_icon_of_cost_zero_has_no_pips_and_a_set_up_again_replaces_the_old_ones()
    {
        using var w = BattleWorld.Fighting();
        var row = RowWithSecondSkill(3);
        var ins = new MonsterInstance(1, row, 10, 0, 0, 100, 100, 100, 0) { EVOLUTION = 1 };
        var fighter = w.Left(0);
        fighter.ins = ins;
        fighter.monsterRevolution = SC_DataBase.Live!.monsterInformation[row].rev[1];
        fighter.skillCooltime = new List<int> { 0, 0 };
        var icon = Icon(w);
        // This first set-up has to produce pips, or the empty list after the second one would
        // prove nothing about removal. Its remaining cool-down is 0, so the fill is 0 as well.
        icon.Reset(InsSkillType.ACTIVE, ins, 1, true, null, string.Empty, fighter);
        w.Frames(1);
        Assert.NotEmpty(icon.skillCost!.GetChildList());
        Assert.Equal(0f, icon.coolTime!.FillAmount);

        // Same icon, now at position 0 and without the optional arguments. The pips of position 1
        // must be gone a frame later, and the name label, shown in the test above where the fourth
        // argument was true, is hidden.
        icon.Reset(InsSkillType.ACTIVE, ins, 0);
        w.Frames(1);
        Assert.Empty(icon.skillCost.GetChildList());
        Assert.False(icon.skillName!.GameObject.ActiveSelf);
    }

    /// <summary>
    /// Only the side matters for the sprite, not the number of targets: ENEMY_1 and ENEMY_ALL share
    /// one mark, as do ALLY_1 and ALLY_ALL.
    /// </summary>
    [Theory]
    [InlineData(ActiveSkillInfo.Opponent.ENEMY_1, SC_SkillIcon.TargetEnemySprite)]
    [InlineData(ActiveSkillInfo.Opponent.ENEMY_ALL, SC_SkillIcon.TargetEnemySprite)]
    [InlineData(ActiveSkillInfo.Opponent.ALLY_1, SC_SkillIcon.TargetPartySprite)]
    [InlineData(ActiveSkillInfo.Opponent.ALLY_ALL, SC_SkillIcon.TargetPartySprite)]
    [InlineData(ActiveSkillInfo.Opponent.SELF, SC_SkillIcon.TargetSelfSprite)]
    public void The_target_mark_follows_the_skills_target_kind(ActiveSkillInfo.Opponent target, string sprite) =>
        Assert.Equal(sprite, SC_SkillIcon.TargetSprite(target));

    [Fact]
    public void Reset_without_a_monster_hides_only_and_a_position_past_the_lists_is_hidden()
    {
        using var w = BattleWorld.Fighting();
        var icon = Icon(w);
        var ins = new MonsterInstance(1, 0, 10, 0, 0, 100, 100, 100, 0);
        icon.Reset(InsSkillType.ACTIVE, ins, 0, true, null, string.Empty);
        var name = icon.skillName!.Text;

        // Reset without arguments switches the object off but clears nothing: the text and the
        // instance of the last set-up remain readable.
        icon.Reset();
        Assert.False(icon.GameObject.ActiveSelf);
        Assert.Equal(name, icon.skillName.Text);
        Assert.Same(ins, icon.ins);

        // This call does pass a monster, so it is position 5, beyond its skills, that hides the
        // icon instead of raising an index error.
        icon.Reset(InsSkillType.ACTIVE, ins, 5, true, null, string.Empty);
        Assert.False(icon.GameObject.ActiveSelf);
    }

    [Fact]
    public void Disable_greys_the_icon_and_a_click_parameter_must_have_its_type()
    {
        using var w = BattleWorld.Fighting();
        var icon = Icon(w);
        icon.Disable();
        Assert.True(icon.disableCover!.ActiveSelf);
        Assert.Same(icon.GameObject, SC_SkillIcon.MakeParameter(icon.GameObject, typeof(SceneObject)).Value);
        // A value of the wrong type is refused with an exception when the parameter is made, not
        // later when the receiver is called.
        Assert.Throws<ArgumentException>(() => SC_SkillIcon.MakeParameter("text", typeof(SceneObject)));
    }

    /// <summary>
    /// With no flag set, owner 3 keeps the banner and owner 4 sends it away, which places the
    /// boundary between them. For owners 0 and 1, either chosen targets or auto fight is enough on
    /// its own. The picked flag is false in each row.
    /// </summary>
    [Theory]
    // index, targets chosen, auto, skill picked, leaves the frame after it is made
    [InlineData(4, false, false, false, true)]
    [InlineData(3, false, false, false, false)]
    [InlineData(0, true, false, false, true)]
    [InlineData(1, false, true, false, true)]
    public void The_banner_leaves_by_the_turn_owners_index_and_the_battles_flags(int owner, bool targets, bool auto, bool picked, bool leaves)
    {
        using var w = new BattleWorld();
        w.Battle.TURN_OWNER = owner;
        w.Battle.targetSelectComplete = targets;
        w.Battle.autoFight = auto;
        w.Battle.skillSelectFlag = picked;
        var banner = SkillWidgetTemplates.SkillName().Instantiate(w.Battle.effectTextPannel).GetComponent<SC_SkillName>()!;
        // The battle and the direction are assigned before Reset, which puts the banner at its
        // starting X of 600; the move itself is decided in the frames run afterwards.
        banner._BM = w.Battle;
        banner.moveDirection = -1;
        banner.Reset(null, "Blaze");
        Assert.Equal(600f, banner.Transform.LocalPosition.X);

        w.Frames(3);
        Assert.Equal(leaves, banner.move);
        Assert.Equal("Blaze", banner.label!.Text);
    }

    /// <summary>
    /// The rows fit wide = 0.3 - 0.02 * level and narrow = 0.1 - 0.007 * level, with the level
    /// capped at 10. Level 5 gives 0.2 and 0.065, and level 14 gives the same as level 10.
    /// </summary>
    [Theory]
    [InlineData(0f, 0.3f, 0.1f)]
    [InlineData(5f, 0.2f, 0.065f)]
    [InlineData(10f, 0.1f, 0.03f)]
    [InlineData(14f, 0.1f, 0.03f)]
    public void The_gauge_zones_narrow_with_the_difficulty(float level, float wide, float narrow)
    {
        Assert.Equal(wide, SC_SkillGauge.WideFill(level), 4);
        Assert.Equal(narrow, SC_SkillGauge.NarrowFill(level), 4);
    }

    /// <summary>
    /// The target is at -60, so -77 is 17 away and scores 2, -79 is 19 away and scores 1, and -115
    /// is 55 away and scores 0. The row at -5 is also 55 away, on the other side.
    /// </summary>
    [Theory]
    // At level 0 the zones reach 18 and 54 degrees each side of the target.
    [InlineData(-60f, 2)]
    [InlineData(-77f, 2)]
    [InlineData(-79f, 1)]
    [InlineData(-113f, 1)]
    [InlineData(-115f, 0)]
    [InlineData(-5f, 0)]
    public void A_gauge_press_scores_by_its_distance_from_the_target(float pointer, int score) =>
        Assert.Equal(score, SC_SkillGauge.Score(pointer, -60f, 0f));

    /// <summary>
    /// A fill times 180 is the reach in degrees to each side: 18 and 54 at level 0, 5.4 and 18 at
    /// level 10. The pointer is computed from the fill functions themselves, so it lands on the
    /// edge and a comparison that included the edge would fail here.
    /// </summary>
    [Theory]
    [InlineData(0f)]
    [InlineData(10f)]
    public void A_press_exactly_on_a_zones_edge_counts_as_outside(float level)
    {
        Assert.Equal(1, SC_SkillGauge.Score(SC_SkillGauge.NarrowFill(level) * 180f, 0f, level));
        Assert.Equal(0, SC_SkillGauge.Score(-SC_SkillGauge.WideFill(level) * 180f, 0f, level));
    }
}
