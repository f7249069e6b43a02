using System.Globalization;

namespace Game.Battle;

// The chosen skill's clip: a legacy clip of a clip form, the bone figure's skill clip with its
// step scripts, or, for a bone figure still without them, its form's legacy clip.
public partial class SC_BattleMain
{
    private bool PlaySkillClip(Monster owner, int k)
    {
        var bones = owner.imageBoneAnimation;
        if (bones == null)
        {
            return PlayLegacySkillClip(owner, k);
        }

        var clip = "Skill" + k.ToString(CultureInfo.InvariantCulture);
        var steps = bones.GetComponentInChildren<ISkillStepInterpreter>();
        if (steps == null)
        {
            // Without its step scripts a bone figure acts through its form's skill clip, so the fight goes on.
            bones.CrossFade(clip, 0.1f);
            return LoadFormSkillClip(owner, k) && PlayLegacySkillClip(owner, k);
        }

        steps.ResetAnimation();
        if (!bones.CrossFade(clip, 0.1f))
        {
            return false;
        }

        if (bones.GetClip(clip) is { } state)
        {
            state.Speed = World.Clock.TimeScale;
        }

        return true;
    }

    private static bool PlayLegacySkillClip(Monster owner, int k)
    {
        var player = SkillClipPlayer(owner);
        var names = owner.monsterAnimation == null ? Array.Empty<string?>() : owner.monsterAnimation.animationName;
        var name = k >= 0 && k < names.Length ? names[k] : null;
        return player != null && !string.IsNullOrEmpty(name) && player.CrossFade(name, 0.1f);
    }

    /// <summary>Puts the form's skill clip at position <paramref name="k"/> on the fighter's clip player and its name in the motion's list.</summary>
    private static bool LoadFormSkillClip(Monster owner, int k)
    {
        var motion = owner.monsterAnimation;
        var player = SkillClipPlayer(owner);
        var form = owner.info != null && owner.info.rev.Length > 0 ? owner.info.rev[0] : null;
        var path = form != null && k >= 0 && k < form.animationPath.Length ? form.animationPath[k] : null;
        if (motion == null || player == null || string.IsNullOrEmpty(path))
        {
            return false;
        }

        if (player[path] == null)
        {
            if (Engine.Animation.ClipLibrary.Load(Monster.SkillClipFolder + path) is not { } clip)
            {
                return false;
            }

            player.AddClip(clip, path);
            Log.Warning("[SC_BattleMain.cs] -> SkillSelectEnd : the bone figure of fighter " + owner.index.ToString(CultureInfo.InvariantCulture) + " has no skill steps; it acts through \"" + path + "\"");
        }

        if (motion.animationName.Length <= k)
        {
            Array.Resize(ref motion.animationName, k + 1);
        }

        motion.animationName[k] = path;
        return true;
    }

    private static Engine.Animation.Animation? SkillClipPlayer(Monster owner)
    {
        if (owner.imageAnimation != null)
        {
            return owner.imageAnimation;
        }

        return owner.monsterAnimation == null ? null : owner.monsterAnimation._animation;
    }
}

/// <summary>The scripted skill steps of a bone figure, rewound before a skill clip starts.</summary>
public interface ISkillStepInterpreter
{
    void ResetAnimation();
}
