/*
 * Pads form 512's cell table into the grid that the frame loop reads, and carries out the triggers
 * that loop fires. Start copies one stage's plane of the grid; Update then loads its cells in
 * column order and passes the name before the underscore to UserTrigger, which drives the motion
 * engine, spawns effects or swaps textures. The third skill also sets bBuffOn, after which Update
 * polls Update_StoneSkin until the skin comes off.
 */
using System.Numerics;

namespace Game.Battle;

// Form 512's grid, its triggers and the stone-skin watch.
public sealed partial class RZTag512
{
    public const string StoneAtlas = SkillStepTable.StoneAtlas;

    /// <summary>The cells of each stage's rows from column 0; every other cell is "null".</summary>
    private static readonly string[][][] Cells =
    {
        new[]
        {
            new[] { "Standby_0", "Move1_25", "HitAnim_47", "Back_75" },
            new[] { "StandbyNM_0", "Skill1HitEffect_21", "HitAnim_30", "Back_45" },
        },
        new[]
        {
            new[] { "Standby_0", "Move1_17", "HitAnim_31", "Back_70" },
            new[] { "StandbyNM_0", "Skill1HitEffect_16", "HitAnim_23", "Back_40" },
            new[] { "StandbyNM_0", "Skill2Effect_12", "Hit_70", "Hit_78", "Hit_85", "Hit_93", "HitAnim_101", "Back0_112" },
        },
        new[]
        {
            new[] { "Standby_0", "Move1_25", "HitAnim_45", "Back_70" },
            new[] { "StandbyNM_0", "Skill1HitEffect_21", "HitAnim_30", "Back_45" },
            new[] { "StandbyNM_0", "Skill2Effect_12", "Hit_62", "Hit_72", "Hit_82", "Hit_92", "HitAnim_102", "Back0_112" },
            new[] { "StandbyNM_0", "Skill3Effect0_16", "Skill3Effect2_41", "Hit_46", "Skill3Effect4_68", "Back0_83" },
        },
    };

    /// <summary>Runs one named trigger; names not listed do nothing.</summary>
    public void UserTrigger(string trigger)
    {
        // Without a motion engine the trigger is dropped, not retried: Update goes on to the next
        // cell after this call.
        var motion = Motion;
        if (motion == null)
        {
            return;
        }

        switch (trigger)
        {
            case "Standby": motion.NoStanby(); motion.TargetSelect(); break;
            case "StandbyNM": motion.NoStanby(); motion.NoMove(); break;
            case "Move": motion.GoTargetInstant(0.5f); Dust(prefab_Dust); break;
            case "Move1": motion.GoTargetInstant(0.325f); Dust(prefab_Dust); break;
            case "HitAnim": motion.Attack(0); break;
            case "Hit": case "Skill3Effect3": motion.Attack(1); break;
            case "Back": motion.Back(0.3f); break;
            case "Back0": motion.Back(0f); break;
            case "Skill1HitEffect": OnEachSkillTarget(prefab_Skill1HitEff, HitEffectPlaced); break;
            case "Skill2Effect": SkillTwoEffect(); break;
            // The skin goes on in steps along one row: front legs at frame 16, legB at 41, head at
            // 68. This first step alone starts the watch, whose release undoes them together.
            case "Skill3Effect0": startTransform(); break;
            case "Skill3Effect1": break;
            case "Skill3Effect2": anim?.SwapTexture(StoneAtlas, "m512legB_empty", StoneAtlas, "m512legB"); break;
            case "Skill3Effect4": anim?.SwapTexture(StoneAtlas, "m512head_empty", StoneAtlas, "m512head"); break;
            default: Ignore(trigger); break;
        }
    }

    /// <summary>Puts the stone skin on: the front legs first; the watch holds it this turn and while a stone-skin buff lasts.</summary>
    public void startTransform()
    {
        var bm = BM;
        startTurn = bm == null ? 0 : bm.turn;
        bBuffOn = true;
        anim?.SwapTexture(StoneAtlas, "m512legF_empty", StoneAtlas, "m512legF");
    }

    /// <summary>Keeps the skin for the rest of its turn, then while the fighter carries either stone-skin buff.</summary>
    public void Update_StoneSkin()
    {
        // Clearing bBuffOn also stops Update from calling this again. Update returns early while
        // the fighter is stunned, so no check runs then.
        bBuffOn = StoneSkin.StillOn(BM, startTurn, monster, buffTypeId);
        if (!bBuffOn)
        {
            releaseStonrSkin();
        }
    }

    public void releaseStonrSkin() => anim?.RestoreTemplateTextures();

    /// <summary>
    /// Stage 0 lists two rows, so its rows 2 to 4 become "null" without an out-of-range read. The
    /// longest listed row has 8 cells, so column 8 stays "null" and the loader meets an end mark in
    /// each row.
    /// </summary>
    private static string[,,] Grid()
    {
        var grid = new string[Stages, Rows, Columns];
        for (var s = 0; s < Stages; s++)
        {
            for (var r = 0; r < Rows; r++)
            {
                for (var c = 0; c < Columns; c++)
                {
                    grid[s, r, c] = s < Cells.Length && r < Cells[s].Length && c < Cells[s][r].Length ? Cells[s][r][c] : NoTrigger;
                }
            }
        }

        return grid;
    }

    /// <summary>
    /// Runs while the copy is still the target's child, before it moves to the effect panel, so a
    /// zero local position means the target's own place.
    /// </summary>
    private void HitEffectPlaced(SceneObject copy)
    {
        copy.Transform.LocalPosition = Vector3.Zero;
        copy.Transform.LocalScale = Vector3.One;
        if (monster != null && monster.team == Team.RIGHT)
        {
            copy.Transform.LocalEulerAngles = new Vector3(0f, 180f, 0f);
        }
    }

    private void SkillTwoEffect()
    {
        var bm = BM;
        if (prefab_Skill2Eff == null || bm == null || bm.effectPannel == null || monster == null)
        {
            return;
        }

        var copy = prefab_Skill2Eff.Instantiate(bm.effectPannel);
        copy.Transform.LocalPosition = Vector3.Zero;
        // Just the sign of the fighter's X scale counts: -0.8 gives s = -1 and an effect scale of
        // 1; 0.8 gives -1.
        var s = monster.Transform.LocalScale.X < 0f ? -1f : 1f;
        copy.Transform.LocalScale = new Vector3(-s, 1f, 1f);
        if (copy.GetComponent<SC_EffectMaker>() is { } maker)
        {
            // An array of its own, so later changes to the battle's target list do not reach the
            // effect.
            maker.attackTarget = bm.targetMonsterIndex.ToArray();
        }
    }
}
