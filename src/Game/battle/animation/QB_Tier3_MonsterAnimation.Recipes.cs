/*
 * Turns one row of the step table into effect copies on the battlefield. RunEffect calls Place
 * after checking that the fighter exists and that a battle runs for the recipes that need one,
 * which is what the null-forgiving marks on monster and bm rest on. Most branches share one order:
 * create, attach to the parent whose space the offset is meant in, set the position, attach to the
 * effect panel, set the scale. Scale comes last so that the row's value holds in the final parent.
 * Target recipes may also hand target indices to the copy and start a delayed hit.
 */
using System.Numerics;

namespace Game.Battle;

// The placement recipes of the effect steps. "Attach" keeps the copy's place on screen; the
// position set after the first attach and the scale set last come from the step's row.
public sealed partial class QB_Tier3_MonsterAnimation
{
    private void Place(SKILL_ANI_STATUS status, SkillStep row, SC_BattleMain? bm)
    {
        var fighter = monster!.Transform;
        // Null without a battle; Attach then does nothing, so a caster effect simply stays under
        // the fighter.
        var panel = bm?.effectPannel;
        switch (row.Recipe)
        {
            case StepRecipe.EachTarget:
            case StepRecipe.SingleTarget:
                // A single target becomes a list of one, so both recipes share the same placement
                // and routine code.
                var targets = row.Recipe == StepRecipe.EachTarget ? bm!.SKILL_TARGETS.ToArray() : new[] { bm!.SKILL_TARGET };
                var made = OnTargets(status, row, bm, targets);
                // Started even when no copy was made, so a delayed hit does not depend on its
                // effect.
                StartRoutineOf(row, made, targets);
                break;
            case StepRecipe.ListedTargets:
            case StepRecipe.ListedTargetsTilted:
                OnListed(status, row, bm);
                break;
            case StepRecipe.Arm:
                OnArm(status, row);
                break;
            case StepRecipe.Caster:
                if (Create(row.Template, status) is { } onCaster)
                {
                    Attach(onCaster, fighter);
                    // The place comes from this animation object's own local position with z
                    // forced to -50; the row's Position is not used.
                    onCaster.Transform.LocalPosition = Transform.LocalPosition with { Z = -50f };
                    if (row.ToPanel)
                    {
                        Attach(onCaster, panel);
                    }

                    onCaster.Transform.LocalScale = ScaleOf(row);
                }

                break;
            case StepRecipe.FighterOffset:
                if (Create(row.Template, status) is { } offset)
                {
                    Attach(offset, fighter);
                    var at = row.Position ?? Vector3.Zero;
                    // The fighter's x scale is its facing, so multiplying by the sign cancels the
                    // mirroring: offset 40 at facing -1 becomes local -40, which the parent's -1
                    // scale turns back to +40. The offset thus falls on the same side whichever
                    // way the fighter looks.
                    offset.Transform.LocalPosition = at with { X = at.X * Sgn(Facing) };
                    Attach(offset, panel);
                    offset.Transform.LocalScale = ScaleOf(row);
                }

                break;
            case StepRecipe.PanelNearFighter:
            case StepRecipe.PanelOrigin:
                if (Create(row.Template, status) is { } inPanel)
                {
                    Attach(inPanel, panel);
                    var p = fighter.LocalPosition;
                    // The fighter's local numbers are used in the panel as they are, with no
                    // conversion between spaces. The 40 goes against the facing: a fighter at
                    // (100, 20) with facing 1 gives (60, 80, 0), with facing -1 (140, 80, 0).
                    inPanel.Transform.LocalPosition = row.Recipe == StepRecipe.PanelOrigin
                        ? Vector3.Zero
                        : new Vector3(p.X + (40f * Sgn(-Facing)), p.Y + 60f, 0f);
                    inPanel.Transform.LocalScale = ScaleOf(row);
                    if (row.Emitter == StepEmitter.Listed)
                    {
                        SetEmitterTargets(inPanel, bm!.targetMonsterIndex.ToArray());
                    }
                }

                break;
            case StepRecipe.TargetsUnturned:
                OnTargetsUnturned(status, row, bm!);
                break;
            case StepRecipe.BoneToPanel:
                OnBoneToPanel(status, row, bm!);
                break;
            case StepRecipe.CentreWorld:
                if (Centre(status) is { } centre && TemplateAt(row.Template, status) is { } template)
                {
                    // This copy is never moved to the panel: it stays under the caster and follows
                    // it, and only its starting place is taken from the centre bone.
                    template.AddChildTo(Transform).Transform.Position = centre.Position;
                }

                break;
            case StepRecipe.CentrePerTarget:
                OnCentre(status, row, bm!);
                break;
            case StepRecipe.Travelling:
                OnTravelling(status, row, panel);
                break;
            case StepRecipe.FlyToFirstTarget:
                FlyForward(status, row, bm!);
                break;
            case StepRecipe.Volley:
            case StepRecipe.SideVolley:
            case StepRecipe.Scattered:
                OnVolley(status, row, bm!);
                break;
            case StepRecipe.TextureSwap:
                if (row.StartsStoneSkin)
                {
                    monster.GetComponentInChildren<IStoneSkinTag>()?.startTransform();
                }

                // Both names are looked up in the same atlas, and the row must carry both. Without
                // an animation the swap is skipped.
                anim?.SwapTexture(SkillStepTable.StoneAtlas, row.SwapFrom!, SkillStepTable.StoneAtlas, row.SwapTo!);
                break;
            case StepRecipe.DestroyArm:
                // Takes away the copy that an arm step with Keep stored; arm effects placed
                // without Keep are not reached from here.
                if (effectObj != null)
                {
                    World.Destroy(effectObj);
                }

                break;
        }
    }

    /// <summary>
    /// Makes one copy per usable target and returns those made, for the routine that follows. A
    /// target without a fighter is logged and skipped, and the others still get theirs.
    /// </summary>
    private List<SceneObject> OnTargets(SKILL_ANI_STATUS status, SkillStep row, SC_BattleMain bm, int[] targets)
    {
        var made = new List<SceneObject>();
        foreach (var t in targets)
        {
            // The fighter is looked up before the copy is created, so a missing target leaves no
            // stray copy in the scene.
            if (FighterAt(bm, t, status) is not { } target || Create(row.Template, status) is not { } copy)
            {
                continue;
            }

            Attach(copy, target.Transform);
            copy.Transform.LocalPosition = row.Position ?? Vector3.Zero;
            Attach(copy, bm.effectPannel);
            copy.Transform.LocalScale = ScaleOf(row);
            if (row.AniCount is { } count && copy.GetComponentInChildren<IEffectBirdCounter>() is { } bird)
            {
                bird.aniCount = count;
            }

            if (row.Emitter != StepEmitter.None)
            {
                // ThisTarget gives each copy only the target it stands on; otherwise each copy
                // gets the whole list of hit targets.
                SetEmitterTargets(copy, row.Emitter == StepEmitter.ThisTarget ? new[] { t } : bm.targetMonsterIndex.ToArray());
            }

            made.Add(copy);
        }

        return made;
    }

    /// <summary>
    /// Works with or without a battle. In a battle it makes one copy per entry of
    /// targetMonsterIndex; without one it makes a single copy at a default place, so the effect can
    /// still be shown. The row's Position is not used.
    /// </summary>
    private void OnListed(SKILL_ANI_STATUS status, SkillStep row, SC_BattleMain? bm)
    {
        var tilted = row.Recipe == StepRecipe.ListedTargetsTilted;
        var n = bm != null ? bm.targetMonsterIndex.Count : 1;
        var container = monster!.Transform.Parent;
        for (var i = 0; i < n; i++)
        {
            // This default stands when no battle runs or when the listed fighter is missing; in
            // that last case the copy is still made, unlike in OnTargets.
            var p = tilted ? new Vector3(0f, 70f, 0f) : Vector3.Zero;
            if (Create(row.Template, status) is not { } copy)
            {
                return;
            }

            Attach(copy, container);
            if (bm != null)
            {
                Attach(copy, bm.effectPannel);
                if (FighterAt(bm, bm.targetMonsterIndex[i], status) is { } target)
                {
                    p = target.Transform.LocalPosition + (tilted ? new Vector3(0f, 70f, 0f) : Vector3.Zero);
                }

                // A tilted copy that carries a damage component gets the targets there, and its
                // emitter is then left alone; otherwise the row's Emitter decides.
                if (tilted && copy.GetComponentInChildren<SC_GiveDmg>() is { } hit)
                {
                    hit.target = bm.targetMonsterIndex.ToArray();
                }
                else if (row.Emitter == StepEmitter.Listed)
                {
                    SetEmitterTargets(copy, bm.targetMonsterIndex.ToArray());
                }
            }
            else if (tilted)
            {
                Attach(copy, World.Find(EffectPanelName)?.Transform);
            }

            // Set after the last attach, so these are coordinates in the final parent. A tilted
            // copy for a fighter at (120, 30) ends at (120, 100, -50).
            copy.Transform.LocalPosition = new Vector3(p.X, p.Y, -50f);
            var s = Sgn(Facing);
            copy.Transform.LocalScale = tilted ? new Vector3(s, 1f, 1f) : ScaleOf(row);
            if (tilted)
            {
                // The tilt follows the mirrored scale: 20 degrees for a fighter facing 1, -20 for
                // one facing -1.
                copy.Transform.LocalEulerAngles = new Vector3(0f, 0f, 20f * s);
            }
        }
    }

    /// <summary>
    /// The copy stays under the arm bone and moves with it, as it is never attached to the panel.
    /// Position, scale and the optional rotation are therefore all in the bone's space.
    /// </summary>
    private void OnArm(SKILL_ANI_STATUS status, SkillStep row)
    {
        if (arm == null)
        {
            Missing(status, "arm bone");
            return;
        }

        if (Create(row.Template, status) is not { } copy)
        {
            return;
        }

        Attach(copy, arm);
        copy.Transform.LocalPosition = row.Position ?? Vector3.Zero;
        copy.Transform.LocalScale = ScaleOf(row);
        if (row.Rotation is { } turn)
        {
            copy.Transform.LocalEulerAngles = turn;
        }

        if (row.Keep)
        {
            // An older arm effect stays in the scene: only the reference moves on.
            effectObj = copy;
        }
    }
}
