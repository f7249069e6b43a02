namespace Game.Battle;

// The maximum HP, the readying of a survivor between fights and the come-in.
public partial class Monster
{
    public void SetHpMax()
    {
        // An empty seat keeps its maximum of 1, which marks it for the death test.
        if (ins is not { } record || info == null)
        {
            return;
        }

        var old = hpMax;
        var baseHp = (int)record.hpFormula(record.GetFinalDef());
        hpMax = baseHp * (double)maxHpMult + maxHpAdd;
        if (team == Team.RIGHT && SM is { } stage)
        {
            var multipliers = G.adventure_boss_hp_increase_multi;
            if (stage.bossFight && multipliers != null && sequence >= 0 && sequence < multipliers.Length)
            {
                hpMax *= multipliers[sequence];
            }
            else
            {
                hpMax *= G.stageEnemyHpScale;
            }
        }

        if (isRaid && indexPosition == RAID_BOSS_INDEX)
        {
            hpMax = G.getRaidBattleBoss().hpMax;
        }

        if (old != 0 && old != hpMax)
        {
            hp += hpMax - old;
            hpPrev = hp;
            if (hp <= 0)
            {
                hp = hpPrev = 1;
            }
        }
    }

    /// <summary>Readies a fighter of the player's side for the next fight of the same stage.</summary>
    public void SimpleReset()
    {
        disable = false;
        AADTReset();
        StateReset();
        buff = new List<Buff>();
        for (var i = 0; i < skillCooltime.Count; i++)
        {
            skillCooltime[i] = 0;
        }

        if (hp > 0)
        {
            SetHpMax();
            if (!G.goldDungeonTry)
            {
                hp = Math.Min(hp + hpMax * 0.2, hpMax);
            }

            MakeBackgroundEffect();
            Alive.Show(backEff, true);
        }

        PositionReset();
    }

    /// <summary>Starts the fighter's come-in; without the motion engine's entrance the fighter stands at its home at once.</summary>
    public void PositionReset()
    {
        var started = false;
        StartComeIn(ref started);
        if (!started && GameObject.ActiveInHierarchy)
        {
            StartRoutine(StandAtHome());
        }
    }

    // The fight start moves the animation object to its waiting place after readying the fighter,
    // so the fighter takes its home on the next frame.
    private System.Collections.IEnumerator StandAtHome()
    {
        yield return null;
        PlaceAnimationAt(System.Numerics.Vector3.Zero);
        Transform.LocalPosition = startLocalPosition;
    }

    /// <summary>Starts the motion engine's come-in routine and sets <paramref name="started"/> (the motion adds it).</summary>
    private partial void StartComeIn(ref bool started);

    /// <summary>Puts the fighter's animation object where it waits before its entrance.</summary>
    public void PlaceAnimationAt(System.Numerics.Vector3 position)
    {
        if (monsterAnimation != null)
        {
            monsterAnimation.Transform.LocalPosition = position;
        }
    }
}
