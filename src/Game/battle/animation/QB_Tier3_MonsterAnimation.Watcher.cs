namespace Game.Battle;

// The frame watcher: after every frame's updates it compares each playing skill clip with the
// next listed frame and runs at most one step per clip per frame.
public sealed partial class QB_Tier3_MonsterAnimation
{
    protected override void LateUpdate()
    {
        if (InWaitingRoom() || monster == null || anim == null || monster.stunLevel > 0)
        {
            return;
        }

        for (var p = FirstSkillClip; p < aniLength; p++)
        {
            if (!anim.IsPlaying(p) || anim.GetClip(p) is not { } clip)
            {
                continue;
            }

            if (AnimationInfoSet)
            {
                AnimationInfoSet = false;
                AnimationInfoReset(p);
                continue;
            }

            var c = temp_AnimationTriggerCount;
            if (c < Active_Skill_Freme.Length && clip.Frame >= Active_Skill_Freme[c])
            {
                // Pulled back to the threshold: a clip that ran past several steps runs them one per frame.
                clip.Frame = Active_Skill_Freme[c];
                if (c < Active_Skill.Count)
                {
                    UserTrigger(Active_Skill[c]);
                    temp_AnimationTriggerCount++;
                }
            }
        }
    }
}
