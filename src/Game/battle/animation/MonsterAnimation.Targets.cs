using System.Globalization;
using System.Numerics;

namespace Game.Battle;

// The hand-off of target choice to the controller and the run to the first target.
public partial class MonsterAnimation
{
    /// <summary>A clip's target step: asks for targets; the held clip runs on once they are chosen.</summary>
    public void TargetSelect() => TargetSelect(NoMoveNext);

    /// <summary>A bone form's target step without a run; the same hand-off as <see cref="TargetSelect()"/>.</summary>
    public void NoMove() => TargetSelect(NoMoveNext);

    /// <summary>Asks for targets, then runs to the first one in <paramref name="time"/> seconds.</summary>
    public void GoTarget(float time)
    {
        goPosTime = time;
        TargetSelect(GoTargetNext);
    }

    /// <summary>
    /// The player chooses (the clip is held meanwhile) for an unconfused, unfascinated fighter of the
    /// player's side outside auto battle and outside the adventure's guest seat; otherwise the
    /// controller chooses at once.
    /// </summary>
    public void TargetSelect(battleDelegate? method)
    {
        var m = monster;
        var bm = BM;
        if (m == null || bm == null)
        {
            return;
        }

        var g = G;
        var guestSeat = g != null && g.stageType == SC_Global.STAGE_TYPE.NORMAL && m.sequence == Config.BATTLE_TEAM_MONSTER_COUNT;
        if (m.confuseLevel < 1 && m.fascinationLevel < 0 && m.team == Team.LEFT && !bm.autoFight && !guestSeat)
        {
            AnimationSpeedControl(true);
            bm.TargetSelectStart(method);
        }
        else
        {
            bm.TargetAutoSelect(method);
        }
    }

    /// <summary>Releases the held skill clip.</summary>
    public void NoMoveNext() => AnimationSpeedControl(false);

    /// <summary>Holds (stop) or releases the turn owner's skill clip; other fighters are left alone.</summary>
    public void AnimationSpeedControl(bool isAnimationStop)
    {
        var m = monster;
        var bm = BM;
        if (m == null || bm == null || bm.TURN_OWNER != m.index)
        {
            return;
        }

        var speed = isAnimationStop ? HoldSpeed : World.Clock.TimeScale;

        // A bone figure's named clips are only the stand-ins for missing step scripts.
        if (_animation is { } ani)
        {
            foreach (var name in animationName)
            {
                if (!string.IsNullOrEmpty(name) && ani[name] is { } state)
                {
                    state.Speed = speed;
                }
            }
        }

        if (m.imageBoneAnimation != null && m.imageBoneAnimation.GetClip(BoneClipSkill + bm.attackMonsterSelectSkillIndex.ToString(CultureInfo.InvariantCulture)) is { } clip)
        {
            clip.Speed = speed;
        }
    }

    /// <summary>Runs to the first target at once, without a hand-off; the time is given in real seconds.</summary>
    public void GoTargetInstant(float time)
    {
        if (time != 0f)
        {
            goPosTime = time / World.Clock.TimeScale;
        }

        GoTargetNext();
    }

    /// <summary>Releases the clip and runs to the first target (choosing one when none is set).</summary>
    public void GoTargetNext()
    {
        AnimationSpeedControl(false);
        var bm = BM;
        if (bm == null)
        {
            return;
        }

        if (bm.targetMonsterIndex.Count == 0)
        {
            bm.TargetAutoSelect(null);
        }

        if (FirstTarget(bm) is not { } target)
        {
            return;
        }

        var p = target.Transform.LocalPosition;
        targetPosition = new Vector2(p.X, p.Y);
        moveTime = goPosTime;
        AimSpeeds(goPosTime);
    }

    /// <summary>Stores the time and runs towards the first target's place as seen from this object.</summary>
    public void GoCenter(float time)
    {
        goPosTime = time;
        GoCenterNext();
    }

    public void GoCenterNext()
    {
        AnimationSpeedControl(false);
        var bm = BM;
        if (bm == null || FirstTarget(bm) is not { } target)
        {
            return;
        }

        var d = Transform.Position - target.Transform.Position;
        targetPosition = new Vector2(d.X, d.Y);
        moveTime = goPosTime;
        AimSpeeds(goPosTime);
    }

    /// <summary>The fighter named by the first target entry, or none when there is no valid entry.</summary>
    private static Monster? FirstTarget(SC_BattleMain bm)
    {
        if (bm.targetMonsterIndex.Count == 0)
        {
            return null;
        }

        var t = bm.targetMonsterIndex[0];
        return t >= 0 && t < bm.monster.Length && bm.monster[t] != null ? bm.monster[t] : null;
    }
}
