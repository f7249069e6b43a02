/*
 * Turns the user triggers of form 601's clips into moves, hits and effects. Start registers the
 * receiver, finds the fighter when a battle exists, and walks the bone chain to the mouth once,
 * keeping the result for later. UserTrigger then needs both the battle and the motion engine, and
 * passes the battle on to the effect helpers that place copies in its panel.
 */
using System.Numerics;
using Engine.Animation;

namespace Game.Battle;

/// <summary>Plays form 601's skills from its clips' user triggers; only inside a battle.</summary>
public sealed class RZTag601 : NamedTriggerTag
{
    /// <summary>The bone chain from the figure down to the mouth, named level by level.</summary>
    public static readonly string[] MouthPath = { "Root", "Bounce", "Chest", "Back", "Neck", "Bone 22", "Bone 23", "Bone 24", "Mouse" };

    public Transform? mouse;
    public Template? eff1;
    public Template? eff2;
    public Template? eff3;
    public Template? eff4;

    public void UserTrigger(BoneTriggerEvent e)
    {
        var bm = BM;
        var motion = Motion;
        if (bm == null || motion == null)
        {
            return;
        }

        switch (e.Tag)
        {
            case "Standby":
                // This form's stand-by does not ask for targets; its clips do that with "Standby NM".
                motion.NoStanby();
                break;
            case "Standby NM":
                motion.NoStanby();
                motion.NoMove();
                break;
            // Times are matched as whole tags, because TimeOf reads from the sixth character and
            // would find "arget 0.5" here. A tag with another time, such as "MoveTarget 0.3",
            // falls through to Ignore and moves nothing.
            case "MoveTarget 0.5": motion.GoTarget(0.5f); break;
            case "MoveTarget 0.4": motion.GoTarget(0.4f); break;
            case "MoveTarget 0.375": motion.GoTarget(0.375f); break;
            case "MoveTarget 0.25": motion.GoTarget(0.25f); break;
            case "HitAnim": motion.Attack(0); break;
            case "Hit": motion.Attack(1); break;
            case "Back": motion.Back(0f); break;
            case "Back 0.375": motion.Back(0.375f); break;
            case "Back 0.5": motion.Back(0.5f); break;
            case "Back 0.75": motion.Back(0.75f); break;
            // Trigger and template numbers differ for the first two: Effect1 shows eff2, and
            // Effect2 shows eff1 in the mouth.
            case "Effect1": OnListedTargets(bm, eff2); break;
            case "Effect2": InMouth(); break;
            case "Effect3": OnListedTargets(bm, eff3); break;
            case "Effect4": OnSeat(bm); break;
            default: Ignore(e.Tag); break;
        }
    }

    protected override void Start()
    {
        if (InWaitingRoom)
        {
            return;
        }

        Listen(UserTrigger);
        if (BM != null)
        {
            monster = FindFighter();
        }

        var bone = Transform;
        foreach (var name in MouthPath)
        {
            // Looks among direct children for an exact name. Once a level is missing, bone stays
            // null through the remaining names, so mouse ends up null and InMouth logs instead of
            // showing its effect.
            bone = bone?.Children.FirstOrDefault(c => c.GameObject.Name == name);
        }

        mouse = bone;
    }

    private void OnListedTargets(SC_BattleMain bm, Template? template)
    {
        if (template == null || bm.effectPannel == null)
        {
            return;
        }

        // Loops over a copy of the list, so a change to it meanwhile cannot break the loop.
        // Indexes out of range and empty seats are skipped without a log line.
        foreach (var i in bm.targetMonsterIndex.ToArray())
        {
            if (i < 0 || i >= bm.monster.Length || bm.monster[i] == null)
            {
                continue;
            }

            var copy = template.Instantiate(bm.effectPannel);
            copy.Transform.LocalScale = Vector3.One;
            // The fighter's local position is used unchanged under the panel, with no conversion
            // between the two parents.
            copy.Transform.LocalPosition = bm.monster[i].Transform.LocalPosition;
        }
    }

    private void InMouth()
    {
        if (eff1 == null || monster == null)
        {
            return;
        }

        if (mouse == null)
        {
            Log.Warning("[RZTag601] -> UserTrigger : '" + GameObject.Name + "' has no mouth bone; Effect2 is not shown");
            return;
        }

        // As a child of the mouth bone the copy follows the bone's movement. Its X scale is
        // opposite in sign to the fighter's: 1 for a negative scale, otherwise -1.
        var copy = eff1.Instantiate(mouse);
        copy.Transform.LocalScale = new Vector3(monster.Transform.LocalScale.X < 0f ? 1f : -1f, 1f, 1f);
        copy.Transform.LocalPosition = Vector3.Zero;
    }

    private void OnSeat(SC_BattleMain bm)
    {
        if (eff4 == null || bm.effectPannel == null || monster == null)
        {
            return;
        }

        var copy = eff4.Instantiate(bm.effectPannel);
        copy.Transform.LocalScale = Vector3.One;
        copy.Transform.LocalPosition = monster.Transform.LocalPosition;
    }
}
