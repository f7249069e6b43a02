/*
 * Covers the ways a monster grows in the menu: levelling with sage stones, the experience gauge
 * that plays the gain, the stat reset and the rules for a fusion partner. OpenWith sets up one
 * monster and a spare and opens the menu on it. Many tests then write the menu's state fields
 * directly and let frames run, so that one step of an animation can be checked without the whole
 * flow. Anything that eases towards a target is read only after enough frames for it to settle.
 */
using System.Numerics;
using Engine.Scene;
using Game.Data;
using Game.Monsters;
using Game.Text;
using static Game.Monsters.SC_MenuMonster;

namespace Game.Tests.Monsters;

public sealed class MonsterGrowthTests : IDisposable
{
    private readonly MonsterMenuWorld w = new();

    public void Dispose() => w.Dispose();

    private MonsterInstance OpenWith(int grade, int level = 1, int exp = 0)
    {
        // The monster takes inventory index 0 and the spare level 1 monster index 1, which the
        // level-up test relies on when it presses index 1.
        var m = w.Own(w.Kind(grade, 1), level: level);
        m.exp = exp;
        w.Own(w.Kind(1, 2));
        w.Storage(6);
        w.Open();
        return m;
    }

    /// <summary>
    /// Gives the experience that leaves a monster shortBy points below the full amount; a negative
    /// number puts it past that amount.
    /// </summary>
    private static int ShortOfThirty(MonsterInstance m, int shortBy) => m.GetMaxLevelFullExp() - shortBy;

    /// <summary>
    /// The angles are 360 divided by the number of stones apart, so five stones stand 72 degrees
    /// from one another: 126, 198, 270, 342 and then 414, written as 54. A single stone sits in the
    /// centre with radius 0.
    /// </summary>
    public static TheoryData<int, float, float[]> Rings => new()
    {
        { 1, 0f, new[] { 0f } },
        { 2, 35f, new[] { 180f, 360f } },
        { 3, 49.5f, new[] { 270f, 30f, 150f } },
        { 4, 60.6f, new[] { 45f, 135f, 225f, 315f } },
        { 5, 70f, new[] { 126f, 198f, 270f, 342f, 54f } },
    };

    [Theory]
    [MemberData(nameof(Rings))]
    public void The_stone_fusion_slots_settle_on_their_ring(int stones, float radius, float[] angles)
    {
        w.Open();
        var slots = Enumerable.Range(0, 5).Select(i => new SceneObject("Slot" + i, w.Shell.World)).ToArray();
        w.Menu.enhanceFusionSlot = slots;
        w.Menu.enhanceFusion = Enumerable.Range(1, stones).Select(i => (long)i).ToList();
        // The slots start at the origin and move a little with each call, so 80 calls bring them
        // within the 0.1 tolerance below.
        for (var i = 0; i < 80; i++)
        {
            w.Menu.SubMenu_1_Control();
        }

        for (var i = 0; i < 5; i++)
        {
            Assert.Equal(i < stones, slots[i].ActiveSelf);
            var expected = i < stones
                ? new Vector2(radius * MathF.Cos(angles[i] * MathF.PI / 180f), radius * MathF.Sin(angles[i] * MathF.PI / 180f))
                : Vector2.Zero;
            var at = slots[i].Transform.LocalPosition;
            Assert.Equal(expected.X, at.X, 0.1f);
            Assert.Equal(expected.Y, at.Y, 0.1f);
        }

        w.Menu.enhanceFusion.Clear();
        w.Menu.SubMenu_1_Control();
        Assert.All(slots, s => Assert.False(s.ActiveSelf));
    }

    /// <summary>
    /// The tenth is rounded and then held at one or more: 26 gives 2.6 and counts 3, 14 gives 1.4
    /// and counts 1, and 9 gives 0.9 and counts 1. Without the minimum, a small gain would never
    /// run out.
    /// </summary>
    [Theory]
    [InlineData(26, 3)]
    [InlineData(14, 1)]
    [InlineData(9, 1)]
    public void The_gauge_counts_a_tenth_of_the_gain_a_frame_and_at_least_one(int gain, int step)
    {
        OpenWith(2, level: 5);
        (w.Menu.nowLevel, w.Menu.nowExp, w.Menu.maxExp, w.Menu.addExp) = (5, 0, 1000, gain);
        w.Frames(1);
        Assert.Equal((step, gain - step), (w.Menu.nowExp, w.Menu.addExp));
    }

    [Fact]
    public void A_gain_over_two_levels_raises_the_level_once_a_frame_and_ends_at_the_new_experience()
    {
        OpenWith(1, level: 3);
        var grade = 1;
        // The gain fills levels 3 and 4 completely and leaves 5 points over, so the gauge must end
        // at level 5 with 5 experience.
        var gain = MonsterInstance.GetMaxExp(3, grade) + MonsterInstance.GetMaxExp(4, grade) + 5;
        (w.Menu.nowLevel, w.Menu.nowExp, w.Menu.maxExp, w.Menu.addExp) = (3, 0, MonsterInstance.GetMaxExp(3, grade), gain);
        w.Menu.expApplyPhase = ExpApplyPhase.ANIMATION;
        var levels = new List<int>();
        // The limit of 200 frames keeps a gauge that never finishes from hanging the test; the
        // assertion on addExp then reports it.
        for (var i = 0; i < 200 && w.Menu.addExp > 0; i++)
        {
            w.Frames(1);
            levels.Add(w.Menu.nowLevel);
        }

        Assert.Equal((5, 5, 0), (w.Menu.nowLevel, w.Menu.nowExp, w.Menu.addExp));
        // Neighbouring frames are compared in pairs, so a jump of two levels within one frame
        // fails.
        Assert.All(levels.Zip(levels.Skip(1)), p => Assert.InRange(p.Second - p.First, 0, 1));
        Assert.Equal("5 / " + MonsterInstance.GetMaxExp(5, grade), w.Menu.monsterExpLabel!.Text);
        Assert.Equal("5", w.Menu.monsterLevel!.Text);
        Assert.Equal(ExpApplyPhase.NOTHING, w.Menu.expApplyPhase);
    }

    [Fact]
    public void Reaching_level_thirty_reads_max_with_a_full_gauge()
    {
        OpenWith(1, level: 29);
        (w.Menu.nowLevel, w.Menu.nowExp, w.Menu.maxExp, w.Menu.addExp) = (29, 0, 10, 12);
        for (var i = 0; i < 20; i++)
        {
            w.Frames(1);
        }

        Assert.Equal(("MAX", 1f), (w.Menu.monsterExpLabel!.Text, w.Menu.monsterExp!.fillrate));
    }

    [Fact]
    public void The_back_shade_rises_to_its_cap_while_the_gain_shows_and_lifts_after()
    {
        OpenWith(1);
        w.Menu.expApplyPhase = ExpApplyPhase.ANIMATION;
        w.Frames(40);
        // The alpha is compared exactly, so the shade has to stop at the cap itself and not just
        // near it.
        Assert.Equal(BACK_FADE_MAX, w.Menu.backFadeAlpha);
        Assert.Equal(BACK_FADE_MAX, w.Menu.effectBackFade!.Color.A, 4);

        w.Menu.expApplyPhase = ExpApplyPhase.NOTHING;
        w.Frames(40);
        Assert.Equal(0f, w.Menu.backFadeAlpha);
    }

    [Fact]
    public void The_useful_count_rounds_the_experience_short_of_thirty_up_to_whole_stones()
    {
        var m = OpenWith(1, level: 29);
        m.exp = ShortOfThirty(m, 2500);
        // One stone gives 1000 experience, so 2500 short needs 3 stones and 2000 needs exactly 2.
        // Experience past the full amount gives 0, not a negative count.
        Assert.Equal(3, UsefulSageStones(m));
        m.exp = ShortOfThirty(m, 2000);
        Assert.Equal(2, UsefulSageStones(m));
        m.exp = ShortOfThirty(m, -10);
        Assert.Equal(0, UsefulSageStones(m));
    }

    /// <summary>
    /// The useful count here is 3, so the limit is the smaller of 3 and the held count: 10 typed
    /// with 50 held becomes 3, and 2 typed with 1 held becomes 1. A number too large for an int is
    /// cut to the limit as well, and an empty field stays empty so that it can be retyped.
    /// </summary>
    [Theory]
    [InlineData("10", 50, "3")]
    [InlineData("2", 1, "1")]
    [InlineData("99999999999", 50, "3")]
    [InlineData("7", 5, "3")]
    [InlineData("", 50, "")]
    public void The_typed_count_is_kept_within_the_useful_and_the_held_count(string typed, int held, string shown)
    {
        var m = OpenWith(1, level: 29);
        m.exp = ShortOfThirty(m, 2500);
        w.Global.setUserSageStone(held);
        w.Menu.SubMenuChange0();
        w.Menu.Input_SageStone!.Value = typed;
        w.Shell.Run(0.2);
        Assert.Equal(shown, w.Menu.Input_SageStone.Value);
    }

    /// <summary>
    /// The last value is above the int maximum of 2,147,483,647. Read on its own it counts as 0,
    /// although the input field above cuts the same text down to the limit.
    /// </summary>
    [Theory]
    [InlineData("12abc")]
    [InlineData("-4")]
    [InlineData("99999999999")]
    public void Unreadable_counts_read_as_none(string typed) => Assert.Equal(0, ReadSageStoneCount(typed));

    [Fact]
    public void Level_up_opens_for_a_monster_below_thirty_and_refuses_at_thirty()
    {
        OpenWith(1, level: 30);
        w.Menu.SubMenuChange0();
        Assert.Equal((TD.Ins.LEVEL_UP, TD.Ins.GUILD_PASSIVE_ISMAX), Assert.Single(w.Messages()));
        Assert.Equal(-1, w.Menu.subMenuIndex);

        // Moves from the monster at level 30 to the spare one, for which the level-up may open.
        w.Menu.PressMonsterIcon_INT(1);
        w.Global.setUserSageStone(7);
        w.Menu.SubMenuChange0();
        w.Frames(2);
        Assert.Equal(0, w.Menu.subMenuIndex);
        Assert.True(w.Menu.subPannel[0]!.ActiveSelf);
        Assert.False(w.Menu.mainPanel!.ActiveSelf);
        Assert.Equal("7", w.Menu.sageStoneLabel!.Text);
        Assert.Equal("0", w.Menu.Input_SageStone!.Value);

        w.Menu.SubMenuQuit();
        w.Frames(2);
        Assert.Equal((-1, false), (w.Menu.subMenuIndex, w.Menu.isApplyCheck));
        Assert.True(w.Menu.mainPanel.ActiveSelf);
    }

    [Fact]
    public void Using_no_stones_or_too_few_for_the_grade_is_refused()
    {
        var m = OpenWith(4, level: 1);
        w.Global.setUserSageStone(2);
        w.Menu.SubMenuChange0();
        w.Menu.ExpApply();
        Assert.Equal(TD.Ins.SAGE_CONSUMPTION_ZERO, w.Toast());

        w.Menu.Input_SageStone!.Value = "2";
        w.Menu.ExpApply();
        Assert.Contains(w.Messages(), d => d.Title == TD.Ins.T_MONSTER_SAGE_STONE && d.Text.Contains(TD.Ins.SAGE_STONE_USE + " : 2000"));
        // The confirmation is shown before the amount is judged, so the refusal only comes once it
        // is accepted. Two stones are worth 2000, which is too little here, and neither the gauge
        // nor the level may change.
        w.Menu.ExpApplyCheck(true);
        Assert.Contains(w.Messages(), d => d.Text == TD.Ins.M_MONSTER_SAGE_STONE_NEED_MORE);
        Assert.Equal(0, w.Menu.addExp);
        Assert.Equal(1, m.LV);
    }

    [Fact]
    public void The_success_reselects_the_monster_and_queues_the_gain_with_its_stat_changes()
    {
        var m = OpenWith(1, level: 2, exp: 0);
        w.Menu.SubMenuChange0();
        (w.Menu.nowLevel, w.Menu.nowExp, w.Menu.maxExp, w.Menu.addExp) = (2, 0, m.GetMaxExp(), -m.exp);
        m.exp = 700;
        w.Menu.ExpApplyCheckSuccess(3, 700, 14, 12, 10);

        Assert.Equal(700, w.Menu.addExp);
        Assert.Equal(ExpApplyPhase.ANIMATION, w.Menu.expApplyPhase);
        Assert.Equal(m.pid, w.Global.invenMonster[w.Menu.invenMonsterSelectIndex].pid);
        // Attack rises from 10 to the 14 passed in, which is the +4 written in green.
        Assert.Contains("[55FF55](+4)", w.Menu.statInfo[0]!.Text);
    }

    [Fact]
    public void The_booked_level_up_shows_its_stats_on_the_side_while_the_level_up_stays_open()
    {
        var m = OpenWith(1, level: 2, exp: 0);
        w.Menu.SubMenuChange0();
        var before = w.Menu.monsterState[0]!.Text;

        w.Global.updateMonsterAddExpBySageStone(m.pid, m.TRANSCENDENCE, 6, 700, 66, 64, 36);

        // The side labels may carry a bonus in brackets after the number, so only the part before
        // the bracket is compared, in the order attack, defence, int and health.
        var shown = w.Menu.monsterState.Select(l => l!.Text.Split('(')[0]).ToArray();
        Assert.Equal(new[] { (int)m.GetFinalAtt(), (int)m.GetFinalDef(), (int)m.GetFinalInt(), m.GetMaxHp() }.Select(v => v.ToString(System.Globalization.CultureInfo.InvariantCulture)), shown);
        Assert.NotEqual(before, w.Menu.monsterState[0]!.Text);
        Assert.Equal(0, w.Menu.subMenuIndex);
    }

    [Theory]
    [InlineData(3, 5)]
    [InlineData(6, 5)]
    [InlineData(7, 10)]
    public void A_stat_reset_costs_more_from_grade_seven(int grade, int cost)
    {
        OpenWith(grade);
        Assert.Equal(cost, w.Menu.RestatCost());
    }

    [Fact]
    public void A_reset_with_too_few_gems_opens_the_shortage_with_the_full_price()
    {
        OpenWith(7);
        // Nine gems are one short of the price of 10 at grade 7. Both windows must name the full
        // 10, not the missing 1.
        w.Global.setUserGem(9);
        w.Menu.SubMenuChange3();
        w.Menu.RestatConcept(2);
        w.Menu.RestatAcceptCheck();
        Assert.Contains(w.Messages(), d => d.Title == TD.Ins.T_MONSTER_STATS_REDISTRIBUTION && d.Text.Contains(TD.Ins.M_MONSTER_STATS_TYPE_DEFENSE) && d.Text.Contains(" : 10)"));
        w.Menu.RestatAccept(true);
        Assert.Contains(w.Messages(), d => d.Title == TD.Ins.GEM_NOT_ENOUGH && d.Text.Contains(" : 10)"));
    }

    [Fact]
    public void Pressing_the_chosen_concept_again_clears_it_until_a_reset_was_shown()
    {
        OpenWith(2);
        w.Menu.SubMenuChange3();
        w.Frames(2);
        Assert.False(w.Menu.gridStorage_Monster!.GameObject.ActiveSelf);
        Assert.True(w.Menu.subPannel[3]!.ActiveSelf);
        w.Menu.Press_RestatConcept(w.Menu.btConcept[1]!.GameObject);
        Assert.Equal(1, w.Menu.concept);
        w.Menu.Press_RestatConcept(w.Menu.btConcept[1]!.GameObject);
        Assert.Equal(-1, w.Menu.concept);
        w.Frames(1);
        // With the concept back at -1, the next frame disables the accept button's collider.
        Assert.False(w.Menu.btNOkayCol!.Enabled);

        // The flag that a reset result sets is written by hand here; with it, the second press
        // keeps the choice instead of clearing it.
        w.Menu.old = true;
        w.Menu.RestatConcept(1);
        w.Menu.RestatConcept(1);
        Assert.Equal(1, w.Menu.concept);
    }

    [Fact]
    public void The_chosen_concept_grows_and_its_tag_settles_lower()
    {
        OpenWith(2);
        w.Menu.SubMenuChange3();
        w.Menu.RestatConcept(2);
        w.Frames(60);
        var tags = w.Menu.btConceptTag.Select(t => t!.LocalPosition.Y).ToArray();
        // After 60 frames the chosen tag rests at -68.75, a quarter further down than the -55 of
        // the others, and its button has grown to 1.2.
        Assert.Equal(-68.75f, tags[2], 0.01f);
        Assert.Equal(-55f, tags[0], 0.01f);
        Assert.Equal(1.2f, w.Menu.btConcept[2]!.LocalScale.X, 0.01f);
        Assert.True(w.Menu.btNOkayCol!.Enabled);
    }

    [Fact]
    public void The_reset_result_shows_final_stats_before_and_after()
    {
        var m = OpenWith(2);
        m.statAttMult = 2f;
        m.statAttAdd = 3f;
        w.Menu.SubMenuChange3();
        w.Menu.RestatAcceptSuccess(20, 5, 8);
        // The flash is read before another frame runs, while it is still at full strength.
        Assert.Equal(1f, w.Main.flashAlpha);
        w.Frames(1);

        // The multiplier and the addition apply to attack alone: 10 * 2 + 3 = 23 before and 20 * 2
        // + 3 = 43 after. The other two stats appear as they are.
        Assert.Equal("23\n10\n10", w.Menu.statOld!.Text);
        Assert.Equal("43\n5\n8", w.Menu.statNew!.Text);
        Assert.True(w.Menu.old);
        Assert.True(w.Menu.restatPannelOld!.ActiveSelf);
    }

    private MonsterInstance Maxed(int grade, params (int Grade, int Upgrade, int Percent)[] stones)
    {
        var m = w.Own(w.Kind(grade, 7), level: MonsterInstance.MAX_LEVEL, transcendence: Config.monster_fusion_need_upgrade[grade - 1]);
        for (var i = 0; i < stones.Length; i++)
        {
            m.item[i] = new ItemInstance(100 + i, stones[i].Grade, 1) { UPGRADE = stones[i].Upgrade, PERCENT = stones[i].Percent };
        }

        return m;
    }

    /// <summary>
    /// The second number is the stones' percent, with two special values: -1 gives no stones at
    /// all, and 3 gives two stones instead of three, so that row fails on their number.
    /// </summary>
    public static TheoryData<int, int, bool> Partners => new()
    {
        { 3, -1, true },
        { 4, 0, true },
        { 4, 3, false },
        { 6, 60, true },
        { 6, 59, false },
    };

    [Theory]
    [MemberData(nameof(Partners))]
    public void A_fusion_partner_is_maxed_and_from_grade_four_carries_three_good_stones(int grade, int percent, bool fits)
    {
        var need = FusionPartner.StoneNeed(grade);
        var m = percent == -1 || need is null
            ? Maxed(grade)
            : Maxed(grade, Enumerable.Repeat((need.Value.Grade, need.Value.Upgrade, percent), percent == 3 ? 2 : 3).ToArray());
        Assert.Equal(fits, FusionPartner.Fits(m, grade));
        // Dropping one level below the maximum must refuse the monster even where its stones are
        // good.
        m.LV = 29;
        Assert.False(FusionPartner.Fits(m, grade));
    }

    [Fact]
    public void The_fusion_menu_dims_every_monster_but_the_selected_one_and_its_partners()
    {
        Maxed(3);
        Maxed(3);
        w.Own(w.Kind(3, 8), level: 29);
        w.Own(w.Kind(2, 9), level: 30);
        w.Storage(6);
        w.Open();
        w.Menu.subMenuIndex = 2;
        // Requests a repaint of the tiles. The frame that does it clears the flag again, which the
        // last assertion checks.
        w.Menu.invenHighlight = true;
        w.Frames(1);

        var tints = Enumerable.Range(0, 4).Select(i => w.Menu.arMonsterIcon[i].monsterImg!.Color).ToArray();
        // The tiles follow the order of adding: the selected monster and its equal stay white,
        // while the one at level 29 and the one of grade 2 are dimmed.
        Assert.Equal(new[] { Engine.Drawing.Color.White, Engine.Drawing.Color.White, DimTint, DimTint }, tints);
        Assert.False(w.Menu.invenHighlight);
    }
}
