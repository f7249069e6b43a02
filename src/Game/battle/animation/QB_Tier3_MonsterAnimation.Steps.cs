/*
 * Runs a single animation step for a monster, either as a movement of the fighter or as an effect
 * placed on the field. UserTrigger looks up the step's row: Motion rows go to the fighter's motion
 * engine through RunMotion, other rows with a recipe go through RunEffect to Place. The delayed
 * routines come back in through UserTrigger to raise the hit and the return. The small helpers at
 * the end are shared by the placement methods; those that look something up log a miss and return
 * null, leaving the caller to skip or carry on.
 */
using System.Globalization;
using System.Numerics;

namespace Game.Battle;

// Running one step: the generic steps call the motion engine, every other step is a row of the
// step table run by the placement recipes. A step that lacks what it places on creates nothing
// and says so in the log.
public sealed partial class QB_Tier3_MonsterAnimation
{
    /// <summary>Runs one step; values without a row (106 and above 128) do nothing.</summary>
    public void UserTrigger(SKILL_ANI_STATUS status)
    {
        // The row alone decides the route, so giving a status a new effect means changing the
        // table, not this switch.
        var row = SkillStepTable.Row(status);
        switch (row.Recipe)
        {
            case StepRecipe.None:
                return;
            case StepRecipe.Motion:
                RunMotion(status);
                return;
            default:
                RunEffect(status, row);
                return;
        }
    }

    private void RunMotion(SKILL_ANI_STATUS status)
    {
        // Both a missing fighter and a fighter without a usable engine end in the same log line,
        // and the step is dropped.
        var motion = monster == null ? null : Alive.Of(monster.monsterAnimation);
        if (motion == null)
        {
            Missing(status, "the fighter's motion engine");
            return;
        }

        switch (status)
        {
            case SKILL_ANI_STATUS.STANDBY:
                motion.NoStanby();
                motion.TargetSelect();
                break;
            case SKILL_ANI_STATUS.STANDBY_NOMOVE:
                motion.NoStanby();
                motion.NoMove();
                break;
            case SKILL_ANI_STATUS.MOVE:
                motion.GoTargetInstant(attackMovingSec);
                // Dash reads the fighter's position after the move has been ordered, so the dust
                // lies where the fighter stands at that moment.
                Dash(status);
                break;
            case SKILL_ANI_STATUS.HIT_ANIM:
                // The delayed routines raise this status for their hit, so a late hit takes the
                // same path as one on its own frame.
                motion.Attack(0);
                break;
            case SKILL_ANI_STATUS.HIT:
                motion.Attack(1);
                break;
            case SKILL_ANI_STATUS.BACK:
                motion.Back(backMoingSec);
                break;
            case SKILL_ANI_STATUS.IMMEDIATE_BACK:
                // The same return as BACK, with a travel time of zero.
                motion.Back(0f);
                break;
        }
    }

    // The dust of the run, left where the fighter set off.
    private void Dash(SKILL_ANI_STATUS status)
    {
        var bm = Battle();
        // Create stands last in the test, so no copy is made when there is no battle or fighter to
        // place it by. Template 0 is fixed as the dust, so the first slot of the effect list must
        // hold it.
        if (bm == null || monster == null || Create(0, status) is not { } copy)
        {
            return;
        }

        Attach(copy, bm.effectPannel);
        var p = monster.Transform.LocalPosition;
        copy.Transform.LocalPosition = new Vector3(p.X, p.Y, 0f);
        // The x scale is the facing negated, size included: facing 1 gives -1.
        copy.Transform.LocalScale = new Vector3(-Facing, 1f, 1f);
    }

    private void RunEffect(SKILL_ANI_STATUS status, SkillStep row)
    {
        var bm = Battle();
        // Set before the checks below, so the battle learns of a continuous attack even when the
        // effect itself cannot be placed. An automatic fight leaves both fields untouched.
        if (row.Continuous && bm != null && !bm.autoFight)
        {
            bm.continuousAttack = true;
            bm.continuousAttackMonster = bm.TurnOwnerFighter;
        }

        if (monster == null)
        {
            Missing(status, "its fighter");
            return;
        }

        // Place uses bm without a null test for the recipes stopped here, so this check has to
        // come before it.
        if (bm == null && !WorksWithoutBattle(row.Recipe))
        {
            Missing(status, "a battle");
            return;
        }

        Place(status, row, bm);
    }

    /// <summary>
    /// A recipe belongs in this list only if its branch in Place copes with a null battle; adding
    /// one that reads bm directly would fail there.
    /// </summary>
    private static bool WorksWithoutBattle(StepRecipe recipe) =>
        recipe is StepRecipe.ListedTargets or StepRecipe.ListedTargetsTilted or StepRecipe.Arm or StepRecipe.Caster
            or StepRecipe.TextureSwap or StepRecipe.DestroyArm or StepRecipe.CentreWorld;

    /// <summary>The caster's facing: the x scale of its fighter object.</summary>
    private float Facing => monster == null ? 1f : monster.Transform.LocalScale.X;

    /// <summary>
    /// Zero counts as positive, so a scale built from this sign never flattens the copy to nothing.
    /// </summary>
    private static float Sgn(float x) => x < 0f ? -1f : 1f;

    private Vector3 ScaleOf(SkillStep row)
    {
        var f = Facing;
        // The sign forms keep only the direction, the F forms also the size: facing -0.8 gives x
        // -1 for SignF and 0.8 for MinusF. An unlisted value leaves the copy at its plain size.
        return row.Scale switch
        {
            StepScale.Fixed => row.FixedScale,
            StepScale.SignF => new Vector3(Sgn(f), 1f, 1f),
            StepScale.MinusSignF => new Vector3(-Sgn(f), 1f, 1f),
            StepScale.F => new Vector3(f, 1f, 1f),
            StepScale.MinusF => new Vector3(-f, 1f, 1f),
            _ => Vector3.One,
        };
    }

    private Template? TemplateAt(int k, SKILL_ANI_STATUS status)
    {
        // An index outside the list and an empty slot are treated alike: both give null and one
        // log line.
        var template = k >= 0 && k < prefab_SkillEff.Count ? prefab_SkillEff[k] : null;
        if (template == null)
        {
            Missing(status, "effect template " + k.ToString(CultureInfo.InvariantCulture));
        }

        return template;
    }

    /// <summary>
    /// The copy starts without a parent, so the caller has to attach it.
    /// </summary>
    private SceneObject? Create(int k, SKILL_ANI_STATUS status) => TemplateAt(k, status)?.Instantiate(null, World);

    private static void Attach(SceneObject copy, Transform? parent)
    {
        // Without a parent the copy stays where it hangs, which lets callers pass a panel that may
        // not exist.
        if (parent != null)
        {
            copy.Transform.SetParent(parent, keepWorldPosition: true);
        }
    }

    private Monster? FighterAt(SC_BattleMain bm, int t, SKILL_ANI_STATUS status)
    {
        // The index comes from a target list, so both its range and an emptied slot are checked
        // before use.
        if (t >= 0 && t < bm.monster.Length && bm.monster[t] != null)
        {
            return bm.monster[t];
        }

        Missing(status, "a fighter at " + t.ToString(CultureInfo.InvariantCulture));
        return null;
    }

    private Transform? Centre(SKILL_ANI_STATUS status)
    {
        // A missing control component and a control without a centre both give null.
        var centre = GetComponent<SC_HighLevelControl>() is { } control ? control.center : null;
        if (centre == null)
        {
            Missing(status, "its centre bone");
        }

        return centre;
    }

    private static void SetEmitterTargets(SceneObject copy, int[] targets)
    {
        // Only the copy's own object is searched, not its children, and a copy without a maker is
        // skipped silently. Callers pass a fresh array, so later changes to the battle's list do
        // not reach the emitter.
        if (copy.GetComponent<SC_EffectMaker>() is { } maker)
        {
            maker.attackTarget = targets;
        }
    }

    /// <summary>
    /// Only writes the log; stopping or carrying on is up to the caller.
    /// </summary>
    private void Missing(SKILL_ANI_STATUS status, string what) =>
        Log.Warning("[QB_Tier3_MonsterAnimation] -> UserTrigger : " + status + " on '" + GameObject.Name + "' has no " + what + "; nothing is made");
}
