/*
 * Checks how automatic targeting ranks fighters, from the single score terms up to the whole
 * choice. The first tests call TargetScore's functions with plain numbers and need no battle. The
 * rest hold a three-on-three battle, name the acting fighter, shape hp, agrroLevel, baseTarget or
 * AI_Level, and let TargetAutoSelect fill SKILL_TARGETS in order of preference. Opponent kinds are
 * relative to the owner, so ENEMY for fighter 5 means the player's side.
 */
using Game.Battle;
using Xunit;
using Kind = Game.Battle.ActiveSkillInfo.Opponent;

namespace Game.Tests.Battle;

public sealed class TargetScoreTests
{
    /// <summary>
    /// A bare form for the combo term. Lists a test leaves out are empty, so looking up a position
    /// in them has to be handled as no match and not as an error.
    /// </summary>
    private sealed class Form : IScriptMonsterForm
    {
        public IReadOnlyList<int> manaCost { get; init; } = Array.Empty<int>();
        public IReadOnlyList<int> ActiveSkillSeal1 { get; init; } = Array.Empty<int>();
        public IReadOnlyList<int> ActiveSkillSeal2 { get; init; } = Array.Empty<int>();
        public IReadOnlyList<int> ActiveSkillSeal3 { get; init; } = Array.Empty<int>();
        public IReadOnlyList<int> ActiveSkillSeal4 { get; init; } = Array.Empty<int>();
        public IReadOnlyList<int> PassiveSkillSeal1 => Array.Empty<int>();
        public IReadOnlyList<int> PassiveSkillSeal2 => Array.Empty<int>();
        public IReadOnlyList<int> PassiveSkillSeal3 => Array.Empty<int>();
        public IReadOnlyList<int> PassiveSkillSeal4 => Array.Empty<int>();
    }

    /// <summary>
    /// Hurt grows with lost health as 20 × (1 − hp/hpMax): 25 of 100 gives 15 and 50 gives 10. Zero
    /// hp gives 0 instead of 20, so a fallen fighter does not look like the one most in need. Fool
    /// is 20 at full and at zero hp, and the plain ratio in between, which puts an unhurt fighter
    /// far above a hurt one.
    /// </summary>
    [Theory]
    [InlineData(100, 100, 0, 20)]
    [InlineData(25, 100, 15, 0.25)]
    [InlineData(0, 100, 0, 20)]
    [InlineData(50, 100, 10, 0.5)]
    public void The_hurt_and_careless_terms(double hp, double hpMax, double hurt, double fool)
    {
        Assert.Equal(hurt, TargetScore.Hurt(hp, hpMax), 6);
        Assert.Equal(fool, TargetScore.Fool(hp, hpMax), 6);
    }

    /// <summary>
    /// Mark 0 is matched to fire's element id 3, and mark 1 at position 1 to water's id 4, giving
    /// 20 each. Seal 3 at position 0 gives 0 although the first list holds a 3, because there 3 is
    /// the wind mark and not an element id. Id 14 is compared directly and found in the second
    /// list. No seal, an unknown seal and a position past the end all give 0.
    /// </summary>
    [Theory]
    [InlineData(-1, 0, 0f)]
    [InlineData(0, 0, 20f)]
    [InlineData(3, 0, 0f)]
    [InlineData(1, 1, 20f)]
    [InlineData(14, 0, 20f)]
    [InlineData(13, 1, 0f)]
    [InlineData(0, 5, 0f)]
    [InlineData(99, 0, 0f)]
    public void The_combo_term_reads_marks_and_stamped_element_ids(int seal, int position, float expected)
    {
        // Position 0: fire in the first list, dark in the second; position 1: water in the fourth.
        // Seals 0-5 are marks (0 fire, 1 water, 3 wind); 6 and above are element ids a skill end stamped.
        var form = new Form { ActiveSkillSeal1 = new[] { 3, 0 }, ActiveSkillSeal2 = new[] { 14, 0 }, ActiveSkillSeal4 = new[] { 0, 4 } };
        Assert.Equal(expected, TargetScore.Combo(seal, position, form));
    }

    /// <summary>
    /// The two arrays are read in parallel: the attacker's element is found in the first, and the
    /// same place in the second names the element it beats. Attacker 3 sits at place 0, which holds
    /// 6, so target 6 earns 15 and target 4 nothing. Team mates, and an attacker whose element is
    /// not in the list, get 0.
    /// </summary>
    [Theory]
    [InlineData(false, 3, 6, 15f)]
    [InlineData(false, 3, 4, 0f)]
    [InlineData(false, 14, 13, 15f)]
    [InlineData(true, 3, 6, 0f)]
    [InlineData(false, -1, 6, 0f)]
    public void The_element_term(bool sameTeam, int attacker, int target, float expected)
    {
        Assert.Equal(expected, TargetScore.Element(sameTeam, attacker, target, new[] { 3, 4, 5, 6, 13, 14 }, new[] { 6, 3, 4, 5, 14, 13 }));
    }

    private static BattleKit Kit() => BattleKit.Start(KitMode.Adventure, 13,
        new[] { BattleKit.Simple(0), BattleKit.Simple(1), BattleKit.Simple(2) },
        new[] { BattleKit.Simple(3), BattleKit.Simple(4), BattleKit.Simple(5) }).UntilFightStarts();

    // Fighters 0-2 stand on the player's side (3-4 empty), 5-7 on the enemy side.
    [Fact]
    public void A_careless_attacker_hits_the_unhurt_first_then_the_healthiest()
    {
        using var kit = Kit();
        kit.Hold(true);
        // Fighters 0, 1 and 2 stand at 50%, 100% and 10%, so the unhurt fighter 1 scores 20
        // against 0.5 and 0.1.
        kit.Own(5).AI_Level = SC_BattleMain.AI_LEVEL.FOOL;
        kit.Fighters[0].hp = kit.Fighters[0].hpMax * 0.5;
        kit.Fighters[2].hp = kit.Fighters[2].hpMax * 0.1;
        kit.Battle.opponent = Kind.ENEMY_1;
        kit.Battle.TargetAutoSelect(null);
        Assert.Equal(new[] { 1 }, kit.Battle.SKILL_TARGETS);

        // With nobody unhurt the ratios decide, and 0.5 beats 0.3 and 0.1.
        kit.Fighters[1].hp = kit.Fighters[1].hpMax * 0.3;
        kit.Battle.TargetAutoSelect(null);
        Assert.Equal(new[] { 0 }, kit.Battle.SKILL_TARGETS);
    }

    [Fact]
    public void A_hard_healer_picks_the_most_hurt_living_ally_unless_aggro_outweighs_it()
    {
        using var kit = Kit();
        kit.Hold(true);
        kit.Own(0).AI_Level = SC_BattleMain.AI_LEVEL.HARD;
        // By the Hurt term, fighter 1 at 20% is worth 16 and fighter 2 at 60% is worth 8.
        kit.Fighters[1].hp = kit.Fighters[1].hpMax * 0.2;
        kit.Fighters[2].hp = kit.Fighters[2].hpMax * 0.6;
        kit.Battle.opponent = Kind.ALLY_1;
        kit.Battle.TargetAutoSelect(null);
        Assert.Equal(new[] { 1 }, kit.Battle.SKILL_TARGETS);

        // Aggro of 20 is more than the 8 points fighter 2 trails by, so the order turns round.
        kit.Fighters[2].agrroLevel = 20;
        kit.Battle.TargetAutoSelect(null);
        Assert.Equal(new[] { 2 }, kit.Battle.SKILL_TARGETS);
    }

    [Fact]
    public void A_taunter_goes_first_and_a_fallen_fighter_is_never_chosen()
    {
        using var kit = Kit();
        kit.Hold(true);
        kit.Own(5).AI_Level = SC_BattleMain.AI_LEVEL.EASY;
        kit.Fighters[0].agrroLevel = 50;
        kit.Fighters[1].agrroLevel = 40;
        // Its hp is untouched, so the dead flag alone must keep it out.
        kit.Fighters[2].dead = true;
        kit.Battle.opponent = Kind.ENEMY_2;
        // The taunter comes before a higher score: fighter 1 leads with aggro 40 against 50, and
        // fighter 0 takes the second slot.
        kit.Battle.baseTarget = 1;
        kit.Battle.TargetAutoSelect(null);
        Assert.Equal(new[] { 1, 0 }, kit.Battle.SKILL_TARGETS);

        // -1 stands for no taunter. ENEMY_ALL then returns just the two living fighters and leaves
        // no entry for the dead one.
        kit.Battle.baseTarget = -1;
        kit.Battle.opponent = Kind.ENEMY_ALL;
        kit.Battle.TargetAutoSelect(null);
        Assert.Equal(new[] { 0, 1 }, kit.Battle.SKILL_TARGETS);
    }

    [Fact]
    public void The_tapped_enemy_is_hit_first_in_auto_battle()
    {
        using var kit = Kit();
        kit.Hold(true);
        kit.Own(0).AI_Level = SC_BattleMain.AI_LEVEL.EASY;
        // The tapped fighter leads although both others carry aggro, and the choice is also
        // written to baseTarget, where it acts like a taunt. The second slot goes to fighter 6.
        kit.G.Auto_Select_monster_index = 7;
        kit.Fighters[5].agrroLevel = 30;
        kit.Fighters[6].agrroLevel = 20;
        kit.Battle.opponent = Kind.ENEMY_2;
        kit.Battle.TargetAutoSelect(null);
        Assert.Equal(new[] { 7, 6 }, kit.Battle.SKILL_TARGETS);
        Assert.Equal(7, kit.Battle.baseTarget);
    }

    [Fact]
    public void Self_skills_aim_at_the_owner_alone()
    {
        using var kit = Kit();
        kit.Hold(true);
        // The owner stands on the enemy side, which shows that SELF follows the acting fighter and
        // not a fixed team.
        kit.Own(6);
        kit.Battle.opponent = Kind.SELF;
        kit.Battle.TargetAutoSelect(null);
        Assert.Equal(new[] { 6 }, kit.Battle.SKILL_TARGETS);
    }
}
