/*
 * Maps a step value to a fixed description of what that step places and how; nothing is created in
 * the scene here. Small factory methods build the combinations of recipe, scale and flags that
 * recur, and Build lists their results in step-value order, using "with" for the rows that differ.
 * The array is built once, during static initialisation, and Row is a range-checked lookup into
 * it. Rows hold no running state, so several clips or monsters can use the same one. Some rows
 * only make sense as a sequence in a script, such as an arm effect that is kept and then
 * destroyed.
 */
using System.Numerics;
using static Game.Battle.StepRecipe;

namespace Game.Battle;

/// <summary>
/// The step catalogue: for every value of the step enumeration, the recipe that places its effect
/// copies, the template index and the values that replace the recipe's defaults. One engine
/// (<see cref="QB_Tier3_MonsterAnimation.UserTrigger"/>) runs every row.
/// </summary>
public static class SkillStepTable
{
    public const string StoneAtlas = "5122";

    /// <summary>
    /// These shared rows must stay declared above Rows: static fields initialise in textual order,
    /// so Build would otherwise copy nulls into the table. The enum member is written in full
    /// because the field's own name hides the imported one.
    /// </summary>
    private static readonly SkillStep Motion = new(StepRecipe.Motion);
    /// <summary>
    /// Serves both as the listed row 106 and as the answer for values outside the table.
    /// </summary>
    private static readonly SkillStep Nothing = new(None);
    private static readonly SkillStep DestroyArmEffect = new(DestroyArm);

    /// <summary>The rows by step value, 0 to 128.</summary>
    public static readonly IReadOnlyList<SkillStep> Rows = Build();

    /// <summary>The row of a step value; values without a row do nothing.</summary>
    public static SkillStep Row(QB_Tier3_MonsterAnimation.SKILL_ANI_STATUS status)
    {
        // With 129 rows, 128 is the last value found; 129 or -1 gives the row that does nothing
        // instead of an index exception.
        var v = (int)status;
        return v >= 0 && v < Rows.Count ? Rows[v] : Nothing;
    }

    /// <summary>
    /// Position stays null and scale stays One, so the recipe's own placement applies unless a row
    /// overrides it, as row 32 does.
    /// </summary>
    private static SkillStep Each(int k) => new(EachTarget, k);

    private static SkillStep Single(int k) => new(SingleTarget, k);

    /// <summary>
    /// One factor s scales all three axes. Keep records the copy as the arm-held effect so that the
    /// destroy row listed next, 8 after 7 for example, has something to remove; row 22 also uses
    /// the arm but is not kept.
    /// </summary>
    private static SkillStep ArmKept(int k, float x, float y, float s) =>
        SkillStep.Fixed(Arm, k, s, s, s) with { Position = new Vector3(x, y, 0), Keep = true };

    private static SkillStep Listed(int k) => new(ListedTargets, k) { Scale = StepScale.SignF };

    /// <summary>
    /// Scaled against the sign of the caster's facing, the reverse of Listed, and its effect maker
    /// receives the whole target list.
    /// </summary>
    private static SkillStep ListedMarked(int k) =>
        new(ListedTargets, k) { Scale = StepScale.MinusSignF, Emitter = StepEmitter.Listed, Continuous = true };

    /// <summary>
    /// The x scale is a constant -1, so this row's own scale does not vary with the caster's
    /// facing, unlike CasterFacing.
    /// </summary>
    private static SkillStep CasterStays(int k) => SkillStep.Fixed(Caster, k, -1, 1, 1);

    private static SkillStep CasterFacing(int k) => new(Caster, k) { Scale = StepScale.F };

    /// <summary>
    /// Uses the negated facing value itself, not just its sign, so a facing of 0.8 gives -0.8 where
    /// MinusSignF would give -1.
    /// </summary>
    private static SkillStep SingleAgainst(int k) => new(SingleTarget, k) { Scale = StepScale.MinusF };

    /// <summary>
    /// Template 1 and height 90 are common to these rows; only the sideways distance varies, -40 or
    /// -60.
    /// </summary>
    private static SkillStep Offset(float x) => new(FighterOffset, 1) { Position = new Vector3(x, 90, 0), Scale = StepScale.MinusSignF };

    /// <summary>
    /// "with" copies the row, so values set earlier survive: row 87 keeps its listed-targets
    /// emitter as well as gaining the mark.
    /// </summary>
    private static SkillStep Marked(SkillStep row) => row with { Continuous = true };

    /// <summary>
    /// No template is given, so the index stays -1: this recipe exchanges textures and places no
    /// copy.
    /// </summary>
    private static SkillStep Swap(string from, string to) => new(TextureSwap) { SwapFrom = from, SwapTo = to };

    /// <summary>
    /// Rows 108 to 111 differ only in this count, 0 to 3.
    /// </summary>
    private static SkillStep Bird(int count) => Single(3) with { Position = new Vector3(0, 2000, 0), AniCount = count };

    /// <summary>
    /// Rows 95 to 97 differ only in the starting place. Row 98 flies the object they leave behind,
    /// so a script needs one of them first; resetting the animation destroys that object.
    /// </summary>
    private static SkillStep Travel(float x, float y) => new(Travelling, 0) { Position = new Vector3(x, y, 0) };

    /// <summary>
    /// An entry's position is its step value, so inserting or removing one in the middle shifts
    /// every later step onto the wrong row. Add new values at the end, and keep the trailing ranges
    /// true: they are the only guide to the numbering. Reusing one instance in several places, as
    /// rows 0 to 6 do, is harmless because its properties are set only at creation.
    /// </summary>
    private static SkillStep[] Build() => new[]
    {
        Motion, Motion, Motion, Motion, Motion, Motion, Motion,                                     // 0-6
        ArmKept(0, -10, -10, 0.5f), DestroyArmEffect, Listed(1), CasterStays(2), ListedMarked(3),   // 7-11
        ArmKept(0, 20, -10, 0.7f), DestroyArmEffect, Listed(1), CasterStays(2), ListedMarked(3),    // 12-16
        ArmKept(0, 8, -29, 1f), DestroyArmEffect, Listed(1), CasterStays(2), ListedMarked(3),       // 17-21
        SkillStep.Fixed(Arm, 4, -1, 1, 1) with { Position = new Vector3(0, -100, -50), Rotation = new Vector3(0, 0, -150) }, // 22
        new(ListedTargetsTilted, 5),                                                                // 23
        CasterFacing(1), SingleAgainst(2), CasterFacing(1), SingleAgainst(2), CasterFacing(3),      // 24-28
        CasterFacing(1), SingleAgainst(2), CasterFacing(3),                                         // 29-31
        Each(4) with { Position = new Vector3(0, 0, -50), Scale = StepScale.F, Emitter = StepEmitter.ThisTarget }, // 32
        Each(1), Each(1), Each(1), new(PanelNearFighter, 2),                                        // 33-36
        Each(0), Each(1), Each(0), Each(1), Each(2), Each(0), Each(1), Each(2),                     // 37-44
        Each(3) with { Emitter = StepEmitter.ThisTarget },                                          // 45
        Each(1), Each(1), Each(2), Each(1), Each(2), Each(3),                                       // 46-51
        Each(1), Each(1), Each(2), Each(1), Each(2),                                                // 52-56
        new(Caster, 3) { ToPanel = true },                                                          // 57
        Offset(-40), Each(2), Offset(-40), Each(2), Each(3), Offset(-40), Each(2), Each(3),         // 58-65
        Offset(-60), Offset(-60), Offset(-60),                                                      // 66-68
        Each(1), Each(1), Each(2),                                                                  // 69-71
        Each(1), Each(2), Each(3), Each(3),                                                         // 72-75
        Each(0), Each(1), Each(2) with { Emitter = StepEmitter.Listed }, Each(3),                   // 76-79
        new(TargetsUnturned, 1),                                                                    // 80
        new(PanelOrigin, 2) { Scale = StepScale.MinusSignF, Emitter = StepEmitter.Listed },         // 81
        Swap("m512legF_empty", "m512legF") with { StartsStoneSkin = true },                         // 82
        Swap("m512legB_empty", "m512legB"), Swap("m512head_empty", "m512head"),                     // 83-84
        Marked(Each(1)), Marked(Each(2)), Marked(Each(3) with { Emitter = StepEmitter.Listed }), Marked(Each(4)), // 85-88
        Each(0), Each(0), Each(1), Each(0), Each(1), Each(2),                                       // 89-94
        Travel(-36, -32), Travel(-30, 0), Travel(-130, 24),                                         // 95-97
        new(FlyToFirstTarget, 1),                                                                   // 98
        Each(2), Each(3), new(CentreWorld, 4), Each(0),                                             // 99-102
        new(CentrePerTarget, 1) { Position = new Vector3(-100, 0, 0), FromCentre = true },          // 103
        new(CentrePerTarget, 2) { Position = Vector3.Zero },                                        // 104
        Each(3), Nothing, Single(2), Bird(0), Bird(1), Bird(2), Bird(3),                            // 105-111
        Single(1), Single(2) with { Position = new Vector3(0, 80, 0) }, Single(3) with { Position = new Vector3(0, 80, 0) }, // 112-114
        new(BoneToPanel, 4) { Position = new Vector3(0, 94, 0), TurnForLeftTarget = true },         // 115
        Single(1), Single(2) with { Position = new Vector3(0, 100, 0) },                            // 116-117
        new(BoneToPanel, 3) { Position = Vector3.Zero },                                            // 118
        new(Volley, 4) { Routine = StepRoutine.Flight },                                            // 119
        new(Volley, 4) { Routine = StepRoutine.FlightWithDelays, StartDelay = 0.1f },               // 120
        Each(0), Each(1), Single(2),                                                                // 121-123
        new(SideVolley, 0) { Routine = StepRoutine.Flight },                                        // 124
        new(SideVolley, 0) { Routine = StepRoutine.FlightWithDelays, StartDelay = 0.02f },          // 125
        new(Scattered, 1),                                                                          // 126
        Each(2) with { Routine = StepRoutine.DelayHit, StartDelay = 0.2f },                         // 127
        Each(2) with { Routine = StepRoutine.DelayHitEnd, StartDelay = 0.2f },                      // 128
    };
}
