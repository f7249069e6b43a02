using System.Numerics;

namespace Game.Battle;

// Hit delivery: the fighter's damage routine on every target, the targets' hit motion and sparks.
public partial class MonsterAnimation
{
    /// <summary>
    /// Delivers one hit to the chosen targets and shakes the camera; with an unchosen slot left
    /// nothing is hit and the fighter goes back to its standby step.
    /// </summary>
    public void Attack(int hitAnimate)
    {
        var bm = BM;
        if (bm == null)
        {
            return;
        }

        if (!bm.targetMonsterIndex.Contains(-1))
        {
            Attack_(bm.targetMonsterIndex.ToArray(), hitAnimate);
            bm.Shake(0.5f);
            return;
        }

        var owner = bm.TURN_OWNER >= 0 && bm.TURN_OWNER < bm.monster.Length ? bm.monster[bm.TURN_OWNER] : null;
        if (owner != null && owner.imageBoneAnimation != null)
        {
            NoMove();
        }
        else
        {
            StanbyStart(0f);
        }
    }

    /// <summary>
    /// One hit on the listed fighters: the first-hit trigger, then per target the damage routine,
    /// the skill's first-hit scripts, the hit motion (opponents only, when <paramref name="hitAnimate"/>
    /// is 0) and a spark.
    /// </summary>
    public void Attack_(int[] target, int hitAnimate)
    {
        var bm = BM;
        var m = monster;
        if (target.Length == 0 || bm == null || m == null)
        {
            return;
        }

        bm.SELF = m.indexPosition;
        attackCnt++;
        if (bm.firstAttack)
        {
            m.ExcuteAADT("첫 타격시", 0);
        }

        foreach (var t in target)
        {
            if (t < 0 || t >= bm.monster.Length || bm.monster[t] == null)
            {
                Log.Warning("[MonsterAnimation.cs] -> Attack_ : no fighter at " + t.ToString(System.Globalization.CultureInfo.InvariantCulture));
                continue;
            }

            var f = bm.monster[t];
            m.Attack(bm.usingActiveSkillIndex, f);
            f.GetDamage();
            if (bm.firstAttack && bm.SKILL != null)
            {
                bm.SKILL.AADTFirstAttack(t);
            }

            if (hitAnimate == 0 && f.team != m.team && f.monsterAnimation != null)
            {
                f.monsterAnimation.Hit();
            }

            Spark(bm, f);
        }

        bm.firstAttack = false;
    }

    /// <summary>The hit motion: the hit clip, or the bone figure's "Hit" clip.</summary>
    public void Hit()
    {
        if (bAnim == null)
        {
            _animation?.CrossFade(ClipHit, 0.2f);
            return;
        }

        _animation?.Stop();
        bAnim.CrossFade(BoneClipHit, 0.2f);
    }

    private void Spark(SC_BattleMain bm, Monster f)
    {
        if (bm.prefabHit == null || bm.effectPannel == null)
        {
            return;
        }

        var random = World.Random;
        var spark = bm.prefabHit.Instantiate(bm.effectPannel);
        var p = f.Transform.LocalPosition;
        spark.Transform.LocalPosition = new Vector3(p.X + random.Range(-30, 30), p.Y + 60f + random.Range(-30, 30), 0f);
        spark.Transform.LocalScale = Vector3.One;
        if (bm.SKILL is { elemental.Count: > 0 } skill && spark.GetComponent<Engine.Ui.Sprite>() is { } look)
        {
            look.SpriteName = Game.Ui.HitEffectPictureFamily.SparkOf(skill.elemental[0]);
        }
    }
}
