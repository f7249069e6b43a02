using System.Globalization;
using System.Numerics;

namespace Game.Battle;

// Skill effects: copies of a template placed on the targets, on the fighter or under it, each
// handed the targets it delivers to.
public partial class MonsterAnimation
{
    public const string EffectErrorTitle = "에러";

    /// <summary>Makes the effect copies of <paramref name="template"/> where <see cref="useTarget"/> says; nothing without a template.</summary>
    public void EffectCreate(Template? template)
    {
        var bm = BM;
        var m = monster;
        if (template == null || bm == null || m == null)
        {
            return;
        }

        if (m.stunLevel > 0)
        {
            LogLine("EffectCreate() - the fighter is stunned");
        }

        var s = m.team == Team.LEFT || noScaleMult ? 1f : -1f;
        switch (useTarget)
        {
            case UseTarget.TARGET:
                if (!CreateOnTargets(bm, template, s))
                {
                    return;
                }

                break;
            case UseTarget.SELF:
                spawn = CreateOnSelf(bm, m, template, s);
                break;
            case UseTarget.SELF_PARENT:
            case UseTarget.SELF_IMG:
                spawn = CreateUnder(useTarget == UseTarget.SELF_PARENT ? m.Transform : Transform, m, template);
                break;
            default:
                spawn = null;
                break;
        }

        noScaleMult = false;
    }

    /// <summary>One copy per chosen target; false (a dialog, nothing made) when an entry names no fighter.</summary>
    private bool CreateOnTargets(SC_BattleMain bm, Template template, float s)
    {
        var targets = bm.targetMonsterIndex;
        if (targets.Count >= bm.monster.Length)
        {
            spawn = null;
            return true;
        }

        foreach (var t in targets)
        {
            if (t != -1 && (t < 0 || t >= bm.monster.Length))
            {
                PopupMessage.Open(EffectErrorTitle, "에러코드(500) \n (" + t.ToString(CultureInfo.InvariantCulture) + ")", PopupButtonOption.ONE_BUTTON);
                return false;
            }
        }

        SceneObject? last = null;
        foreach (var t in targets)
        {
            if (t == -1 || bm.monster[t] == null)
            {
                continue;
            }

            var copy = Place(template, bm.effectPannel, out var scale);
            var p = bm.monster[t].Transform.LocalPosition;
            copy.Transform.LocalPosition = new Vector3(p.X, p.Y + centerValue, copy.Transform.LocalPosition.Z);
            Orient(copy, scale, s, mirrored: true);
            TargetInit(copy);
            last = copy;
        }

        spawn = last;
        return true;
    }

    private SceneObject CreateOnSelf(SC_BattleMain bm, Monster m, Template template, float s)
    {
        var copy = Place(template, bm.effectPannel, out var scale);
        var p = m.Transform.LocalPosition;
        var fighterScale = m.Transform.LocalScale;
        copy.Transform.LocalPosition = new Vector3(
            p.X + (fighterScale.X * (effectPosition.X * s)),
            p.Y + (fighterScale.Y * (effectPosition.Y + centerValue)),
            copy.Transform.LocalPosition.Z);
        Orient(copy, scale, s, mirrored: true);
        TargetInit(copy);
        return copy;
    }

    private SceneObject CreateUnder(Transform parent, Monster m, Template template)
    {
        var copy = template.Instantiate(parent);
        var x = m.team == Team.RIGHT ? -effectPosition.X : effectPosition.X;
        copy.Transform.LocalPosition = new Vector3(x, effectPosition.Y + centerValue, copy.Transform.LocalPosition.Z);
        copy.Transform.LocalEulerAngles = new Vector3(0f, 0f, effectAngle);
        TargetInit(copy);
        return copy;
    }

    /// <summary>A copy made in the scene and moved under the panel with its place kept; the template's own scale is returned.</summary>
    private static SceneObject Place(Template template, Transform? panel, out Vector3 scale)
    {
        var copy = template.Instantiate();
        scale = copy.Transform.LocalScale;
        if (panel != null)
        {
            copy.Transform.SetParent(panel, keepWorldPosition: true);
        }

        return copy;
    }

    private void Orient(SceneObject copy, Vector3 scale, float s, bool mirrored)
    {
        copy.Transform.LocalEulerAngles = new Vector3(0f, 0f, effectAngle * s);
        copy.Transform.LocalScale = mirrored ? scale with { X = scale.X * s } : scale;
    }

    /// <summary>
    /// Hands the effect's delivery parts their targets: all skill targets, or on target-placed
    /// copies of a skill with several targets one target each, in turn.
    /// </summary>
    public void TargetInit(SceneObject obj)
    {
        var bm = BM;
        if (bm == null)
        {
            return;
        }

        var all = bm.SKILL_TARGETS;
        int[] list;
        if (useTarget != UseTarget.TARGET || all.Count < 2)
        {
            list = all.ToArray();
        }
        else
        {
            if (targetInx >= all.Count)
            {
                targetInx = 0;
            }

            list = new[] { all[targetInx] };
            targetInx++;
        }

        foreach (var receiver in obj.GetComponents<ISkillEffectTargets>())
        {
            receiver.SetAttackTargets(list);
        }
    }
}

/// <summary>A part of a skill effect that delivers hits or spawns further effects at fighters named by index.</summary>
public interface ISkillEffectTargets
{
    void SetAttackTargets(int[] targets);
}
