/*
 * Puts skill effects under the caster, its centre bone or a target, then moves them into the
 * battle's effect panel without losing their place on screen. Place picks one of these methods
 * from the row's recipe. A travelling effect takes two steps: OnTravelling stores its copy in
 * forwardSkill, and a later FlyForward sends that copy to the first target. Volleys build their
 * copies and pass them, with the matching target indices, to StartRoutineOf, whose coroutines
 * later raise the hit and, for some routines, the return through UserTrigger.
 */
using System.Numerics;

namespace Game.Battle;

// The recipes that place on bones of the caster and the travelling and volley steps.
public sealed partial class QB_Tier3_MonsterAnimation
{
    /// <summary>The panel a target step uses when no battle runs.</summary>
    public const string EffectPanelName = "Panel - Effect";

    /// <summary>
    /// The copy is born under the target to take its place, moved to the panel, and only then has
    /// its world rotation zeroed, so a turned fighter does not turn the effect. Its scale is left
    /// as the move made it.
    /// </summary>
    private void OnTargetsUnturned(SKILL_ANI_STATUS status, SkillStep row, SC_BattleMain bm)
    {
        // The loop runs over a snapshot, so a change to the live target list while effects are
        // made cannot break the enumeration.
        foreach (var t in bm.SKILL_TARGETS.ToArray())
        {
            if (FighterAt(bm, t, status) is not { } target || TemplateAt(row.Template, status) is not { } template)
            {
                continue;
            }

            var copy = template.AddChildTo(target.Transform);
            Attach(copy, bm.effectPannel);
            copy.Transform.WorldEulerAngles = Vector3.Zero;
        }
    }

    private void OnBoneToPanel(SKILL_ANI_STATUS status, SkillStep row, SC_BattleMain bm)
    {
        if (Create(row.Template, status) is not { } copy)
        {
            return;
        }

        // The row's offset is read in the caster's space, so it is set while the copy hangs there;
        // the panel only takes over the resulting place.
        Attach(copy, Transform);
        copy.Transform.LocalPosition = row.Position ?? Vector3.Zero;
        Attach(copy, bm.effectPannel);
        if (row.TurnForLeftTarget)
        {
            // A missing target counts as not left: it is logged, and the copy stays unturned.
            var left = FighterAt(bm, bm.SKILL_TARGET, status) is { team: Team.LEFT };
            copy.Transform.WorldEulerAngles = left ? new Vector3(0f, 180f, 0f) : Vector3.Zero;
        }

        copy.Transform.LocalScale = Vector3.One;
    }

    private void OnCentre(SKILL_ANI_STATUS status, SkillStep row, SC_BattleMain bm)
    {
        if (Centre(status) is not { } centre)
        {
            return;
        }

        // Targets only set the number of copies here; with three targets, three copies are laid on
        // the same spot.
        foreach (var _ in bm.SKILL_TARGETS.ToArray())
        {
            if (Create(row.Template, status) is not { } copy)
            {
                return;
            }

            Attach(copy, centre);
            var at = row.Position ?? Vector3.Zero;
            // With FromCentre, the bone's own local position is added to the offset: bone (0, 50,
            // 0) and offset (10, 0, 0) give (10, 50, 0) under the bone.
            copy.Transform.LocalPosition = row.FromCentre ? centre.LocalPosition + at : at;
            Attach(copy, bm.effectPannel);
            copy.Transform.LocalScale = Vector3.One;
        }
    }

    private void OnTravelling(SKILL_ANI_STATUS status, SkillStep row, Transform? panel)
    {
        if (TemplateAt(row.Template, status) is not { } template)
        {
            return;
        }

        var copy = template.AddChildTo(Transform);
        // FlyForward reads this field, so the travelling step has to run before the flying one; a
        // second travelling step replaces the reference.
        forwardSkill = copy;
        copy.Transform.LocalPosition = row.Position ?? Vector3.Zero;
        Attach(copy, panel);
        copy.Transform.LocalScale = Vector3.One;
    }

    private void FlyForward(SKILL_ANI_STATUS status, SkillStep row, SC_BattleMain bm)
    {
        // Without something to fly, or somewhere to fly it, the hit and the return still come, at
        // once: a step that only logged would leave the fighter out on the field and the turn unended.
        if (forwardSkill == null)
        {
            Missing(status, "travelling effect");
            StartRoutine(Delay_Hit_End(0f));
            return;
        }

        // The count is tested first, so an empty list never reaches index 0. Only the first target
        // is flown at.
        if (bm.SKILL_TARGETS.Count == 0 || FighterAt(bm, bm.SKILL_TARGETS[0], status) is not { } target)
        {
            Missing(status, "skill target");
            StartRoutine(Delay_Hit_End(0f));
            return;
        }

        // Template names the hit effect here, not the flying object. An index past the list gives
        // null, and the flight then hits without leaving an effect.
        var hitEffect = row.Template < prefab_SkillEff.Count ? prefab_SkillEff[row.Template] : null;
        StartRoutine(Monster_Skill_Forward_Active(forwardSkill.Transform, target.Transform, hitEffect));
    }

    private void OnVolley(SKILL_ANI_STATUS status, SkillStep row, SC_BattleMain bm)
    {
        Transform? centre = null;
        // A plain volley starts from the caster itself and needs no centre bone; the other two
        // recipes stop here without one.
        if (row.Recipe != StepRecipe.Volley && (centre = Centre(status)) == null)
        {
            return;
        }

        // A turn without an owner counts as left, since only a RIGHT owner fails this test.
        var left = bm.TurnOwnerFighter is not { team: Team.RIGHT };
        var c = centre == null ? Vector3.Zero : centre.LocalPosition;
        var targets = bm.SKILL_TARGETS.ToArray();
        var made = new List<SceneObject>();
        foreach (var _ in targets)
        {
            if (Create(row.Template, status) is not { } copy)
            {
                // Leaving the loop rather than the method keeps the copies already made and still
                // starts the routine, so the hit comes even when no copy exists.
                break;
            }

            Attach(copy, Transform);
            // With the centre at x 30, a side volley starts at -70 for a left caster and at 130
            // for a right one. Scattered copies shift towards lower x and higher y for both sides.
            copy.Transform.LocalPosition = row.Recipe switch
            {
                StepRecipe.Volley => new Vector3(0f, 200f, 0f),
                StepRecipe.SideVolley => new Vector3(left ? c.X - 100f : c.X + 100f, c.Y, c.Z),
                _ => new Vector3(c.X - World.Random.Range(100, 120), c.Y + World.Random.Range(100, 250), c.Z),
            };
            Attach(copy, bm.effectPannel);
            copy.Transform.LocalScale = row.Recipe == StepRecipe.Volley || !left ? new Vector3(-1f, 1f, 1f) : Vector3.One;
            made.Add(copy);
        }

        StartRoutineOf(row, made, targets);
    }

    /// <summary>
    /// Flight and DelayHit only hit, leaving the return to a later step; the other two also bring
    /// the fighter back. StartDelay is the wait before take-off for FlightWithDelays, but the wait
    /// before the hit for the delay routines, which do not touch the copies. A row with another
    /// routine value starts nothing.
    /// </summary>
    private void StartRoutineOf(SkillStep row, List<SceneObject> made, int[] targets)
    {
        switch (row.Routine)
        {
            case StepRoutine.Flight:
                StartRoutine(Monster_Skills_Forward_Active(made.ToArray(), targets));
                break;
            case StepRoutine.FlightWithDelays:
                StartRoutine(Monster_Skills_Forward_Active_End(made.ToArray(), targets, row.StartDelay, row.EndDelay));
                break;
            case StepRoutine.DelayHit:
                StartRoutine(Delay_Hit(row.StartDelay));
                break;
            case StepRoutine.DelayHitEnd:
                StartRoutine(Delay_Hit_End(row.StartDelay));
                break;
        }
    }
}

/// <summary>A monster tag whose stone skin a skill step starts.</summary>
public interface IStoneSkinTag
{
    /// <summary>
    /// Called just before the texture swap of the same step, on a tag found among the fighter's
    /// children.
    /// </summary>
    void startTransform();
}

/// <summary>A bird effect whose animation a skill step picks.</summary>
public interface IEffectBirdCounter
{
    /// <summary>
    /// Set once the copy is placed and scaled, and only when the row carries a count.
    /// </summary>
    int aniCount { get; set; }
}
