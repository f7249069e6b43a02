namespace Game.Battle;

// The end of a turn and the count of hit effects still on their way.
public partial class SC_BattleMain
{
    /// <summary>Closes the current turn: once its action has begun, the skill's turn-end scripts, 100 points off the owner and every fighter's turn end.</summary>
    public void TurnEnd(string caller)
    {
        if (CS_OS_Support.LOG)
        {
            Log.Info("TuenEnd - A - 턴 종료 -> CALLER : " + caller);
        }

        if (G != null)
        {
            G.Attack_Total_Count = 0;
        }

        if (turnIntegrityCheck)
        {
            SKILL?.AADT_TurnEnd();
            if (TurnOwnerFighter is { } owner && owner.activePoint >= -100f)
            {
                // The guard is -100: a script may push an owner far below zero, and it then keeps its points.
                owner.activePoint -= 100f;
            }

            foreach (var m in monster)
            {
                if (m != null && !m.dead)
                {
                    m.TurnEnd();
                }
            }
        }

        turnStart = true;
        isTurnEnd = true;
        turnIntegrityCheck = false;
    }

    /// <summary>A hit effect was launched.</summary>
    public void addGiveDmgCnt()
    {
        if (G != null)
        {
            G.Attack_Total_Count += 1;
        }

        SC_GiveDmg_Cnt += 1;
        fDmgCntEnd = 0f;
    }

    /// <summary>A hit effect has delivered.</summary>
    public void subGiveDmgCnt()
    {
        SC_GiveDmg_Cnt = Math.Max(0, SC_GiveDmg_Cnt - 1);
        fDmgCntEnd = 0f;
    }

    /// <summary>True once no hit effect is pending and 0.2 s of real time have passed quietly; each false answer counts one frame.</summary>
    public bool isDamageEffectDoneAll()
    {
        if (SC_GiveDmg_Cnt < 1 && fDmgCntEnd > 0.2f * World.Clock.TimeScale)
        {
            return true;
        }

        fDmgCntEnd += GControl.deltaTime;
        return false;
    }
}
