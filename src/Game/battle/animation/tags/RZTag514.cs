/*
 * Maps the user triggers of a bone figure's clips to calls on the fighter's motion engine, plus
 * one hit effect per skill target. Start registers UserTrigger as the receiver and finds the
 * fighter; until both are done, no trigger has an effect.
 */
using Engine.Animation;

namespace Game.Battle;

/// <summary>Plays a bone form's skills from the user triggers its clips carry: stand-by, moves, hits, the hit effect and the return.</summary>
public sealed class RZTag514 : NamedTriggerTag
{
    public Template? prefab_Skill0HitEff;

    public void UserTrigger(BoneTriggerEvent e)
    {
        var tag = e.Tag;
        var motion = Motion;
        if (motion == null)
        {
            return;
        }

        if (tag == "Standby NM")
        {
            motion.NoStanby();
            motion.NoMove();
        }
        else if (tag == "Standby")
        {
            motion.NoStanby();
            motion.TargetSelect();
        }
        else if (tag == "HitAnim")
        {
            motion.Attack(0);
        }
        else if (tag == "Hit")
        {
            motion.Attack(1);
        }
        else if (tag.StartsWith("Move", StringComparison.Ordinal))
        {
            // The time is read from the tag itself: "Move 0.3" gives 0.3 s and a bare "Move" gives
            // 0; an unreadable number is logged and counts as 0.
            motion.GoTargetInstant(TimeOf(tag));
        }
        else if (tag.StartsWith("Back", StringComparison.Ordinal))
        {
            motion.Back(TimeOf(tag));
        }
        else if (tag == "Skill0HitEffect")
        {
            // Set after the copy has moved to the effect panel, so the scale is relative to the
            // panel, not to the target.
            OnEachSkillTarget(prefab_Skill0HitEff, moved: copy => copy.Transform.LocalScale = System.Numerics.Vector3.One);
        }
        else
        {
            Ignore(tag);
        }
    }

    protected override void Start()
    {
        if (InWaitingRoom)
        {
            return;
        }

        Listen(UserTrigger);
        monster = FindFighter();
    }
}
