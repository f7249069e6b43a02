/*
 * Turns the state fields that the class's other methods set, such as targetPosition, moveTime,
 * resetStanby and shakeTime, into positions, clip changes and the turn-end call, by polling them
 * once a frame. The order of steps matters because Move, the hold and the shake write the same
 * LocalPosition, and the last writer wins. Ending an action takes several frames: BackRoutine sets
 * resetStanby, the turn is reported, then positionReset is raised, and a later frame clears
 * isDoingAction.
 */
using System.Numerics;

namespace Game.Battle;

// The per-frame step, after every frame's updates: come-in end, movement, the hold on the start
// place and the turn end, the hit motion's end, shake, come-in restarts and the closing fade.
public partial class MonsterAnimation
{
    protected override void LateUpdate()
    {
        // Read monster before monsterTransform: its getter fills monsterTransform when it finds
        // the fighter.
        var m = monster;
        if (m == null || monsterTransform == null)
        {
            return;
        }

        var dt = GControl.deltaTime;
        if (m.dead)
        {
            _animation?.Stop();
        }
        else
        {
            ComeInEnd();
            Move(dt);
            HoldAndTurnEnd();
            HitEnd();
            ShakeStep(dt);
        }

        if (m.reset)
        {
            // Clearing the flag keeps this to one routine per request; left set, a new come-in
            // would start every frame.
            StartRoutine(Reset());
            m.reset = false;
        }

        FadeOut(dt);
    }

    private void ComeInEnd()
    {
        if (comeInAnimation && !IsPlaying(ClipComeIn))
        {
            comeInAnimation = false;
            Stand();
            // Zeroes the image object's own offset; the fighter's place is on monsterTransform.
            Transform.LocalPosition = Vector3.Zero;
        }
    }

    private void Move(float dt)
    {
        var t = monsterTransform!;
        if (moveTime >= 0f)
        {
            moveTime -= dt;
            var p = t.LocalPosition;
            // xSpeed is a step per frame, not per second, so dt only counts down moveTime. The
            // clamp stops an overshoot. With time 0, AimSpeeds gives the whole distance: a 64-unit
            // step lands in one pass, then moveTime drops below 0.
            var x = p.X + xSpeed;
            x = xSpeed >= 0f ? MathF.Min(x, targetPosition.X) : MathF.Max(x, targetPosition.X);
            var y = p.Y + ySpeed;
            y = ySpeed >= 0f ? MathF.Min(y, targetPosition.Y) : MathF.Max(y, targetPosition.Y);
            t.LocalPosition = new Vector3(x, y, 0f);
        }

        if (moveTime < 0f && !positionReset)
        {
            // Covers a move whose time ran out short of the target, and pulls the fighter back
            // after a shake.
            t.LocalPosition = new Vector3(targetPosition.X, targetPosition.Y, t.LocalPosition.Z);
        }
    }

    private void HoldAndTurnEnd()
    {
        if (positionReset && !IsPlaying(ClipComeIn) && !IsPlaying(ClipComeBack))
        {
            // True on the first held frame after an action; an idle fighter keeps positionReset
            // and stays pinned to its start place.
            if (isDoingAction)
            {
                LogLine("positionReset == true --- 위치값 이동 및 고정");
                isDoingAction = false;
                positionReset = false;
            }

            var home = startPosition;
            monsterTransform!.LocalPosition = new Vector3(home.X, home.Y, 0f);
            return;
        }

        var bm = BM;
        // Only BackRoutine sets resetStanby, so nothing below runs before the walk back has begun
        // and its time is used up.
        if (moveTime > 0f || !resetStanby || bm == null)
        {
            return;
        }

        if (bm.isTurnEnd && !isAnimationStandby && !isAnimationBack)
        {
            resetStanby = false;
            positionReset = true;
            useTarget = UseTarget.SELF;
            centerValue = 0f;
            effectPosition = new Vector2(1f, 1f);
            Stand();
        }
        else if (bm.isDamageEffectDoneAll() && !bm.isTurnEnd)
        {
            // resetStanby stays set here, so the branch above can still run once isTurnEnd reads
            // true.
            bm.turnIntegrityCheck = true;
            bm.TurnEnd("MonsterAnimation.cs");
        }
    }

    private void HitEnd()
    {
        var hitPlaying = IsPlaying(ClipHit) || (bAnim != null && bAnim.IsPlaying(BoneClipHit));
        if (hitPlaying)
        {
            hit = true;
            return;
        }

        if (hit)
        {
            // Stand would replace a skill clip already under way.
            if (!SkillClipPlaying())
            {
                Stand();
            }

            hit = false;
        }
    }

    /// <summary>Whether one of the fighter's skill clips plays: "Skill0"… on a bone form, the named clips on a clip form.</summary>
    public bool SkillClipPlaying()
    {
        if (bAnim != null)
        {
            // Reset fills activeSkillCount; a count of 3 checks Skill0 to Skill2, and 0 gives
            // false.
            for (var k = 0; k < activeSkillCount; k++)
            {
                if (bAnim.IsPlaying(BoneClipSkill + k.ToString(System.Globalization.CultureInfo.InvariantCulture)))
                {
                    return true;
                }
            }

            return false;
        }

        foreach (var name in animationName)
        {
            if (!string.IsNullOrEmpty(name) && IsPlaying(name))
            {
                return true;
            }
        }

        return false;
    }

    private void ShakeStep(float dt)
    {
        if (shakeTime <= 0f)
        {
            return;
        }

        shakeTime -= dt;
        var random = World.Random;
        var dx = random.Range(-shakePower, shakePower);
        var dy = random.Range(-shakePower, shakePower);
        var t = monsterTransform!;
        // Offsets from targetPosition, not the current place, so shakes don't add up.
        t.LocalPosition = new Vector3(targetPosition.X + dx, targetPosition.Y + dy, t.LocalPosition.Z);
    }

    private void FadeOut(float dt)
    {
        if (!comeBack)
        {
            return;
        }

        var m = monster!;
        if (bAnim != null)
        {
            // Alpha falls by 2 per second, so a full fade takes half a second.
            var alpha = MathF.Max(bAnim.Alpha - (2f * dt), 0f);
            bAnim.MeshColor = new Color(1f, 1f, 1f, alpha);
            if (alpha <= 0f)
            {
                bAnim.GameObject.SetActive(false);
            }
        }
        else if (m.sprite != null)
        {
            var alpha = MathF.Max(m.sprite.Color.A - (2f * dt), 0f);
            m.sprite.Color = new Color(1f, 1f, 1f, alpha);
            if (alpha <= 0f)
            {
                m.sprite.GameObject.SetActive(false);
            }
        }
    }
}
