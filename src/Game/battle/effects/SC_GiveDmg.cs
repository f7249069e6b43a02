using System.Collections;
using System.Globalization;

namespace Game.Battle;

/// <summary>
/// Delivers one hit of the acting fighter to its target list, after a delay or when another part
/// of the effect (a projectile on arrival) tells it to. While it has not delivered, the battle
/// counts it as a pending hit, so the fighter's return and the end of the turn wait for it.
/// </summary>
public sealed class SC_GiveDmg : Component, IHitDelivery, ISkillEffectTargets
{
    /// <summary>Seconds of game time after which a hit that never delivered gives up its pending mark.</summary>
    public const float PendingTimeout = 10f;

    public SC_Global? _G;
    public SC_BattleMain? _BM;
    public MonsterAnimation? monsterAnimation;

    public bool delayDmg;
    public float delay;
    public bool bAttacked;

    private bool registered;

    /// <summary>Slots of the fighters hit, set by the motion engine, an effect maker or a volley spawner.</summary>
    public int[]? target { get; set; }

    private SC_BattleMain? BM
    {
        get
        {
            if (!SC_Global.IsLinked(_BM))
            {
                _BM = SC_BattleMain.Find();
            }

            return SC_Global.IsLinked(_BM) ? _BM : null;
        }
    }

    public bool isAttacked() => bAttacked;

    public void SetAttackTargets(int[] targets) => target = targets;

    /// <summary>Delivers the hit; a list naming an empty seat (-1) delivers nothing but still ends the wait for it.</summary>
    public void Attack()
    {
        var bm = BM;
        var list = target ?? Array.Empty<int>();
        if (list.Length > 0 && bm != null)
        {
            if (Array.IndexOf(list, -1) >= 0)
            {
                if (CS_OS_Support.LOG)
                {
                    Log.Info("[ SC_GiveDmg.cs ] -> Attack( BM.targetMonsterIndex : -1 ERROR");
                }
            }
            else if (monsterAnimation != null)
            {
                monsterAnimation.Attack_(list, 0);
            }
        }

        Release(bm);
        bAttacked = true;
    }

    protected override void Start()
    {
        var bm = BM;
        if (bm != null && target is { Length: > 0 })
        {
            bm.addGiveDmgCnt();
            registered = true;
            StartRoutine(GiveUpLater());
        }

        if (bm != null && bm.TurnOwnerFighter is { } owner)
        {
            monsterAnimation = Alive.Of(owner.monsterAnimation);
        }

        if (delayDmg)
        {
            StartRoutine(DelayAttack());
        }
    }

    // An effect removed before it hit must not hold the turn.
    protected override void OnDestroy()
    {
        if (registered)
        {
            Log.Warning("[SC_GiveDmg] -> OnDestroy : '" + GameObject.Name + "' was removed before its hit; its pending hit is released");
            Release(BM);
        }
    }

    private void Release(SC_BattleMain? bm)
    {
        if (!registered)
        {
            return;
        }

        registered = false;
        bm?.subGiveDmgCnt();
    }

    private IEnumerator DelayAttack()
    {
        yield return new WaitForSeconds(delay);
        Attack();
        yield return null;
    }

    private IEnumerator GiveUpLater()
    {
        yield return new WaitForSeconds(PendingTimeout);
        if (registered)
        {
            Log.Warning("[SC_GiveDmg] -> '" + GameObject.Name + "' has not hit after " + PendingTimeout.ToString(CultureInfo.InvariantCulture) + " s; its pending hit is released");
            Release(BM);
        }
    }
}
