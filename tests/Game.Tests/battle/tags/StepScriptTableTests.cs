/*
 * Checks the step script table, in which a tag class name maps to a list of skills, each a pair of
 * step and frame arrays, plus move times and an arm path. One theory runs over the table's own
 * keys and derives what it expects from the name: the last digit is the stage, the rest is the
 * form. A second test compares those keys with the classes found by reflection, so a class and its
 * entry must be added together. The rest pin irregular entries and the parser's refusal of bad
 * text.
 */
using Game.Battle;
using Xunit;
using Status = Game.Battle.QB_Tier3_MonsterAnimation.SKILL_ANI_STATUS;

namespace Game.Tests.Battle.Tags;

public sealed class StepScriptTableTests
{
    /// <summary>Move-in and move-back times by form (the class name without its stage digit); the three
    /// stage-specific exceptions are listed by full name.</summary>
    private static readonly Dictionary<string, (float? Attack, float? Back)> Moves = new()
    {
        ["RZTag501"] = (null, null), ["RZTag502"] = (0.267f, 0.63f), ["RZTag503"] = (0.33f, 0.5f),
        ["RZTag504"] = (null, 0.5f), ["RZTag505"] = (0.33f, 0.3f), ["RZTag506"] = (0.33f, 0.5f),
        ["RZTag507"] = (0.05f, 0.05f), ["RZTag508"] = (0.23f, 0.23f), ["RZTag509"] = (0.05f, 0.3f),
        ["RZTag602"] = (0.325f, 0.3f), ["QBTag1701"] = (0.325f, 0.3f), ["QBTag17012"] = (0.325f, 0.5f),
        ["QBTag1702"] = (0.1f, 0.5f), ["QBTag1801"] = (0.325f, 0.3f), ["QBTag1802"] = (0.325f, 0.3f),
        ["QBTag1803"] = (0.325f, 0.3f), ["QBTag1804"] = (0.325f, 0.3f), ["QBTag1805"] = (0.325f, 0.3f),
        ["QBTag510"] = (0.05f, 0.05f), ["QBTag511"] = (null, null), ["QBTag512"] = (0.325f, 0.3f),
        ["QBTag513"] = (0.325f, 0.3f), ["QBTag5132"] = (0.5f, 0.33f), ["QBTag514"] = (0.325f, 0.3f),
    };

    /// <summary>
    /// Taken from the table itself, so a new entry is tested without being named here, but it also
    /// needs a row in Moves or the lookup throws.
    /// </summary>
    public static TheoryData<string> Members => new(StepScriptTable.Scripts.Keys);

    [Theory]
    [MemberData(nameof(Members))]
    public void Every_member_lists_whole_rising_frames_for_its_stage_with_its_move_times_and_arm(string member)
    {
        var script = StepScriptTable.Scripts[member];
        // The last character less '0' gives the stage: RZTag5072 gives 2, so four skills are
        // expected.
        var stage = member[^1] - '0';
        // Stage s scripts s + 2 skills, but for type 18050 (one) and the stage-0 members of forms 513 and 514 (three).
        Assert.Equal(member switch { "QBTag18050" => 1, "QBTag5130" or "QBTag5140" => 3, _ => stage + 2 }, script.Skills.Count);
        for (var k = 0; k < script.Skills.Count; k++)
        {
            var (steps, frames) = script.Skills[k];
            Assert.NotEmpty(steps);
            // Steps and frames pair up by index. Only the fourth skill of RZTag5072 carries one
            // frame more than it has steps.
            Assert.Equal(steps.Length + (member == "RZTag5072" && k == 3 ? 1 : 0), frames.Length);
            Assert.All(frames, f => Assert.Equal(MathF.Floor(f), f));
            // Sorting must change nothing, so frames may repeat but not go back.
            Assert.Equal(frames.Order(), frames);
        }

        // The full name is tried before the form, because both can be present: QBTag17012 finds
        // its own 0.5 back time, while QBTag17010 falls back to QBTag1701 and 0.3.
        var moves = Moves.TryGetValue(member, out var own) ? own : Moves[member[..^1]];
        Assert.Equal(moves, (script.AttackMovingSec, script.BackMoingSec));
        var arm = member switch { "RZTag5010" => "Root/Body/HandL", "RZTag5011" or "RZTag5012" => "Root/Body/ArmL", _ => null };
        Assert.Equal(arm, script.ArmPath);
    }

    [Fact]
    public void Each_type_code_has_its_own_class_and_only_the_empty_members_lack_a_script()
    {
        // Filtered by name rather than by base class, so that the members without a script are in
        // the list too.
        var tags = typeof(StepListTag).Assembly.GetTypes().Where(t => t.Name.StartsWith("RZTag", StringComparison.Ordinal) || t.Name.StartsWith("QBTag", StringComparison.Ordinal)).ToList();
        var listed = tags.Where(t => t.IsSubclassOf(typeof(StepListTag))).Select(t => t.Name).Order();
        Assert.Equal(StepScriptTable.Scripts.Keys.Order(), listed);
        // Ten RZTag forms in three stages make 30. Twelve QBTag forms would make 36, less the two
        // empty members checked below, which leaves 34.
        Assert.Equal(30, listed.Count(n => n.StartsWith("RZTag", StringComparison.Ordinal)));
        Assert.Equal(34, listed.Count(n => n.StartsWith("QBTag", StringComparison.Ordinal)));
        foreach (var empty in new[] { "QBTag5141", "QBTag5142" })
        {
            var type = Assert.Single(tags, t => t.Name == empty);
            Assert.False(type.IsSubclassOf(typeof(StepListTag)));
        }
    }

    [Fact]
    public void The_members_off_the_pattern_keep_their_own_shape()
    {
        var s = StepScriptTable.Scripts;

        // The stage-0 member of form 514 borrows form 513's steps.
        var borrowed = s["QBTag5140"].Skills.SelectMany(k => k.Steps).Where(st => st.ToString().StartsWith("MONSTER_", StringComparison.Ordinal));
        Assert.All(borrowed, st => Assert.StartsWith("MONSTER_513_", st.ToString(), StringComparison.Ordinal));

        // Form 508 repeats its second skill as its third.
        foreach (var m in new[] { "RZTag5081", "RZTag5082" })
        {
            Assert.Equal(s[m].Skills[1].Steps, s[m].Skills[2].Steps);
            Assert.Equal(s[m].Skills[1].Frames, s[m].Skills[2].Frames);
        }

        // Type 5072's fourth skill ends on a frame without a step; type 18012's releases twelve birds.
        Assert.Equal((Status.BACK, 81f, 103f), (s["RZTag5072"].Skills[3].Steps[^1], s["RZTag5072"].Skills[3].Frames[^2], s["RZTag5072"].Skills[3].Frames[^1]));
        Assert.Equal(12, s["QBTag18012"].Skills[3].Steps.Count(st => st.ToString().StartsWith("MONSTER_1801_SKILL_3_EFFECT_", StringComparison.Ordinal)));
        Assert.Equal(Status.MONSTER_17012_SKILL_0_EFFECT, s["QBTag17012"].Skills[0].Steps[0]);
    }

    /// <summary>
    /// The three texts break an entry in different ways: a frame that is no number, a step without
    /// a frame, and an unknown step name. The exception's type is left open.
    /// </summary>
    [Theory]
    [InlineData("STANDBY 20, MOVE x")]
    [InlineData("STANDBY")]
    [InlineData("NOT_A_STEP 4")]
    public void A_broken_table_entry_is_refused(string text) =>
        Assert.ThrowsAny<Exception>(() => StepScript.Parse(text));
}
