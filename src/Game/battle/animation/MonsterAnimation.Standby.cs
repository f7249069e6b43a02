using System.Numerics;

namespace Game.Battle;

// The stand motion and the first step of a skill: the step forward and the skill-name banner.
public partial class MonsterAnimation
{
    /// <summary>Plays the idle motion (the stand clip of a bone form, stand or fly on a clip form) and restarts the effect-target cursor.</summary>
    public void Stand()
    {
        var m = monster;
        if (bAnim != null && m != null)
        {
            var stand = m.GetStandName();
            if (!bAnim.IsPlaying(stand))
            {
                if (!IsPlaying(ClipBind))
                {
                    _animation?.Stop();
                }

                bAnim.Play(stand);
            }
        }
        else if (_animation is { } ani)
        {
            var fly = m != null && m.monsterRevolution != null && m.monsterRevolution.monsterType == MonsterRevolution.MonsterType.FLY;
            ani.CrossFade(fly ? ClipFly : ClipStand, 0f);
        }

        targetInx = 0;
    }

    /// <summary>A clip form's first step: a short step forward over <paramref name="time"/> seconds; once per action.</summary>
    public void StanbyStart(float time)
    {
        if (!BeginStandby())
        {
            return;
        }

        var m = monster;
        var step = m != null && m.team == Team.LEFT ? 64f : -64f;
        targetPosition = startPosition + new Vector2(step, 0f);
        moveTime = time;
        AimSpeeds(time);
        EndStandby();
    }

    /// <summary>A bone form's first step: stays in place; once per action.</summary>
    public void NoStanby()
    {
        if (!BeginStandby())
        {
            return;
        }

        targetPosition = startPosition;
        moveTime = 0f;
        xSpeed = 0f;
        ySpeed = 0f;
        EndStandby();
    }

    // The standby latch: false when this action has taken its first step already.
    private bool BeginStandby()
    {
        if (isAnimationStandby)
        {
            return false;
        }

        isAnimationStandby = true;
        positionReset = false;
        Stanby();
        effectAngle = 0f;
        return true;
    }

    private void EndStandby()
    {
        if (BM is { } bm)
        {
            bm.targetSelectComplete = false;
        }
    }

    /// <summary>Marks the fighter busy and shows the skill-name banner.</summary>
    public void Stanby()
    {
        var m = monster;
        if (m != null && m.stunLevel > 0)
        {
            LogLine("Stanby() - the fighter is stunned");
        }

        if (!resetStanby)
        {
            isDoingAction = true;
        }

        ShowSkillName();
    }

    // The banner widget comes with the skill widgets; until the scene carries its template, no banner shows.
    private void ShowSkillName()
    {
        var bm = BM;
        var m = monster;
        if (bm == null || m == null || bm.prefabSkillName == null || bm.effectTextPannel == null)
        {
            return;
        }

        var label = bm.prefabSkillName.Instantiate(Transform.Position);
        label.Transform.LocalEulerAngles = Vector3.Zero;
        var scale = label.Transform.LocalScale;
        label.Transform.SetParent(bm.effectTextPannel, keepWorldPosition: true);
        label.Transform.LocalScale = scale;
        var p = label.Transform.LocalPosition;
        label.Transform.LocalPosition = new Vector3(p.X, p.Y + 128f, -15f);
        var text = IsPlaying(ClipBind)
            ? TD.Ins.SKILL_CANNOT_ACTION
            : m.monsterRevolution?.getSkillName(bm.attackMonsterSelectSkillIndex) ?? string.Empty;
        if (label.GetComponentInChildren<ISkillNameBanner>() is { } banner)
        {
            banner.moveDirection = m.team == Team.RIGHT ? -1 : 1;
            banner.Reset(Elemental.GetElemental(TargetScore.FirstElement(m.elemental)), text);
        }
    }
}

/// <summary>The floating skill-name banner of the skill widgets, started with the skill's element and text.</summary>
public interface ISkillNameBanner
{
    int moveDirection { get; set; }

    void Reset(Elemental? element, string text);
}
