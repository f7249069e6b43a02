using System.Numerics;

namespace Game.Battle;

/// <summary>How an effect step places its copies.</summary>
public enum StepRecipe
{
    /// <summary>Does nothing.</summary>
    None,

    /// <summary>The generic steps, which drive the fighter's motion engine.</summary>
    Motion,

    /// <summary>One copy at the origin of each skill target, inside the effect panel.</summary>
    EachTarget,

    /// <summary>As <see cref="EachTarget"/> for the single target.</summary>
    SingleTarget,

    /// <summary>One copy at each listed target's place; works without a battle too.</summary>
    ListedTargets,

    /// <summary>The listed-targets variant that tilts its copies and hands them their targets.</summary>
    ListedTargetsTilted,

    /// <summary>One copy on the arm bone.</summary>
    Arm,

    /// <summary>One copy on the caster at the bone object's place.</summary>
    Caster,

    /// <summary>One copy on the caster at a facing-dependent offset, then inside the effect panel.</summary>
    FighterOffset,

    /// <summary>One copy in the effect panel beside the caster.</summary>
    PanelNearFighter,

    /// <summary>One copy at the effect panel's origin.</summary>
    PanelOrigin,

    /// <summary>One copy added to each skill target, unturned in the world.</summary>
    TargetsUnturned,

    /// <summary>One copy from the bone object, then inside the effect panel.</summary>
    BoneToPanel,

    /// <summary>One copy under the bone object at the centre bone's place.</summary>
    CentreWorld,

    /// <summary>One copy per skill target, all at the same place at the centre bone.</summary>
    CentrePerTarget,

    /// <summary>The travelling object that a later step flies onto the first target.</summary>
    Travelling,

    /// <summary>Flies the travelling object onto the first skill target.</summary>
    FlyToFirstTarget,

    /// <summary>One flying copy per skill target above the caster, then a flight routine.</summary>
    Volley,

    /// <summary>As <see cref="Volley"/> beside the centre bone, mirrored by the caster's side.</summary>
    SideVolley,

    /// <summary>One copy per skill target at a random place left of the centre bone.</summary>
    Scattered,

    /// <summary>Replaces one texture of the figure by another.</summary>
    TextureSwap,

    /// <summary>Removes the latest arm-held effect.</summary>
    DestroyArm,
}

/// <summary>The last scale a step gives its copies; f is the caster's facing (its x scale).</summary>
public enum StepScale
{
    One,
    Fixed,
    SignF,
    MinusSignF,
    F,
    MinusF,
}

/// <summary>Which targets the effect maker on a copy is handed.</summary>
public enum StepEmitter
{
    None,

    /// <summary>The one target the copy stands on.</summary>
    ThisTarget,

    /// <summary>All listed targets, in list order.</summary>
    Listed,
}

/// <summary>The delayed or travelling hit a step starts after placing its copies.</summary>
public enum StepRoutine
{
    None,
    Flight,
    FlightWithDelays,
    DelayHit,
    DelayHitEnd,
}

/// <summary>One row of the step catalogue: the recipe, its template and the values that replace the recipe's defaults.</summary>
public sealed record SkillStep(StepRecipe Recipe, int Template = -1)
{
    public Vector3? Position { get; init; }

    public StepScale Scale { get; init; }

    public Vector3 FixedScale { get; init; } = Vector3.One;

    public Vector3? Rotation { get; init; }

    public StepEmitter Emitter { get; init; }

    /// <summary>The caster step moves its copy into the effect panel instead of leaving it on the caster.</summary>
    public bool ToPanel { get; init; }

    /// <summary>The arm step keeps its copy as the arm-held effect.</summary>
    public bool Keep { get; init; }

    /// <summary>Outside auto battle the step marks the battle's continuous attack.</summary>
    public bool Continuous { get; init; }

    public StepRoutine Routine { get; init; }

    public float StartDelay { get; init; }

    public float EndDelay { get; init; }

    /// <summary>For a position taken from the centre bone, the offset is added to the centre's place.</summary>
    public bool FromCentre { get; init; }

    /// <summary>The texture swapped out and the one swapped in (atlas "5122").</summary>
    public string? SwapFrom { get; init; }

    public string? SwapTo { get; init; }

    /// <summary>Starts the stone skin of the caster's tag before the swap.</summary>
    public bool StartsStoneSkin { get; init; }

    /// <summary>The animation counter handed to the bird effect on the copy.</summary>
    public int? AniCount { get; init; }

    /// <summary>The copy turns half round when the single target stands on the player's side.</summary>
    public bool TurnForLeftTarget { get; init; }

    public static SkillStep Fixed(StepRecipe recipe, int template, float x, float y, float z) =>
        new(recipe, template) { Scale = StepScale.Fixed, FixedScale = new Vector3(x, y, z) };
}
