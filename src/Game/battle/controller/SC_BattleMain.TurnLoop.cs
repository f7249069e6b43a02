namespace Game.Battle;

// The per-frame battle loop: turn and end checks, then HP sums and interface easing, then the
// fighters' own updates, then the panel and focus-marker housekeeping.
public partial class SC_BattleMain
{
    protected override void Update()
    {
        InUpdate();
        OutUpdate();
        foreach (var m in monsterLeft)
        {
            if (m != null)
            {
                m.UpdateSelf();
            }
        }

        foreach (var m in monsterRight)
        {
            if (m != null)
            {
                m.UpdateSelf();
            }
        }

        Battle_Monster_Position_Update();
        Battle_Auto_Select_Mob_Violence_Monster();
    }

    /// <summary>Whether the owner screen reports a running fight; the loop does nothing otherwise.</summary>
    public bool FightIsRunning()
    {
        var pvp = pvpMain;
        if (pvp != null && pvp.battleStart)
        {
            return true;
        }

        var stage = stageMain;
        if (stage != null && stage.battleEvent && stage.eventIndex == IBattleStageOwner.EVENT_FIGHT)
        {
            return true;
        }

        var scenario = scenarioMain;
        return scenario != null && scenario.stepType == ScenarioPart.ScenarioType.BATTLE;
    }

    public void InUpdate()
    {
        if (!FightIsRunning())
        {
            return;
        }

        if (!battleStart)
        {
            if (battleStartTime <= 0f)
            {
                battleStart = true;
                turnStart = true;
                MonsterElementalCheck();
                turnIntegrityCheck = false;
            }

            battleStartTime -= GControl.deltaTime;
        }
        else if (turnStart && isDamageEffectDoneAll() && isAllMonsterDone())
        {
            if (CountLiving(monsterLeft) > 0 && CountLiving(monsterRight) > 0)
            {
                TurnStart();
            }
        }

        if (allMonsterHP[1] <= 0)
        {
            if (HoldWhileOneStands(monsterRight, 1))
            {
                return;
            }

            foreach (var m in monster)
            {
                if (m != null && m.monsterAnimation != null)
                {
                    m.monsterAnimation.setActionDoing(false);
                }
            }

            StageOver_Win();
        }

        var raid = G != null && G.stageType == SC_Global.STAGE_TYPE.RAID;
        if (raid ? allMonsterHP[0] <= 0 || allMonsterHP[1] <= 0 : allMonsterHP[0] <= 0)
        {
            if (HoldWhileOneStands(monsterLeft, 0))
            {
                return;
            }

            if (raid)
            {
                StageOver_Raid();
            }
            else
            {
                StageOver_Defeat();
            }
        }

        if (pvpMain is { surrender: true } && targetLabel != null)
        {
            targetLabel.GameObject.SetActive(false);
        }
    }

    /// <summary>
    /// A side whose HP sum is gone but one of whose fighters is not yet marked dead keeps a sum of 1
    /// for this frame, so the end waits until every fighter has gone through its death.
    /// </summary>
    private bool HoldWhileOneStands(List<Monster> side, int sum)
    {
        foreach (var m in side)
        {
            if (m != null && !m.dead)
            {
                allMonsterHP[sum] = 1;
                return true;
            }
        }

        return false;
    }

    private static int CountLiving(List<Monster> side)
    {
        var count = 0;
        foreach (var m in side)
        {
            if (m != null && m.hp > 0)
            {
                count++;
            }
        }

        return count;
    }

    /// <summary>True unless a living fighter is still busy with its action.</summary>
    public bool isAllMonsterDone()
    {
        foreach (var m in monster)
        {
            if (m != null && m.hp > 0 && m.monsterAnimation != null && m.monsterAnimation.getActionDoing())
            {
                return false;
            }
        }

        return true;
    }
}
