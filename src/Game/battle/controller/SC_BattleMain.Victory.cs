using System.Collections;

namespace Game.Battle;

// Victory: once per fight the result goes to the server where the mode needs it and the
// fighters come back; after the delay the owner screen takes over.
public partial class SC_BattleMain
{
    public const string ItemTag = "Item";

    /// <summary>Set once this scene's raid damage has been passed on, so it is reported once.</summary>
    public bool raidDamageReported;

    /// <summary>The battle's link to the server facade; tests put a recorder in its place.</summary>
    public IBattleResultServer? ResultServer => G?.serverConnector as IBattleResultServer;

    public void StageOver_Win()
    {
        if (pvpMain is { surrender: true })
        {
            return;
        }

        if (winStart)
        {
            isHpCheck = false;
            winStart = false;
            CloseOpenChoice(5);
            battleStartTime = battleStartTimeDefault;
            character[0]?.WinPlay();
            VictorySpeech();
            ReportVictory();
            isConnectServer = true;
        }

        if (battleEndAnimation)
        {
            battleEndAnimation = false;
            StartRoutine(BattleEnd());
        }

        if (eventEndTime > 0f)
        {
            eventEndTime -= GControl.deltaTime;
        }
        else
        {
            HandOverVictory();
        }

        var stage = stageMain;
        if (!frameChange && (G?.stageType == SC_Global.STAGE_TYPE.PVP || (stage != null && stage.bossFight)))
        {
            frameChange = true;
            StartRoutine(SlowFrame(1.5f));
        }
    }

    private void ReportVictory()
    {
        var g = G;
        if (g == null)
        {
            return;
        }

        if (g.stageType == SC_Global.STAGE_TYPE.PVP)
        {
            if (g.pvp_State == SC_Global.PVP_STATE.BASIC_PVP)
            {
                ResultServer?.PvPWin();
            }
            else if (g.pvp_State == SC_Global.PVP_STATE.GUILD_CHAMPS_PVP)
            {
                var alive = monsterLeft.Count(m => m != null && !m.dead);
                ResultServer?.GuildChampsMatchConfirm(g.getLeagueMatchUserNo(), alive, g.pvp_name);
            }
        }
        else if (g.stageType == SC_Global.STAGE_TYPE.RAID)
        {
            // A boss beaten before the team falls still took damage, and the raid must hear of it.
            ReportRaidDamage();
        }
    }

    // Every call after the delay: the adventure walks on once the drops are collected, a story step is won.
    private void HandOverVictory()
    {
        var g = G;
        var stage = stageMain;
        if (g != null && g.stageType == SC_Global.STAGE_TYPE.NORMAL && stage != null && stage.playEvent && !World.AnyWithTag(ItemTag))
        {
            // The walk to the next step carries no count of the fight it left.
            if (turnCount != null)
            {
                turnCount.Text = string.Empty;
            }

            stage.EventEnd();
        }

        var scenario = scenarioMain;
        if (g != null && g.stageType == SC_Global.STAGE_TYPE.SCENARIO && scenario != null && scenario.stepType == ScenarioPart.ScenarioType.BATTLE)
        {
            scenario.BattleEnd();
        }
    }

    private void VictorySpeech()
    {
        if (!CS_OS_Support.MONSTER_TALK)
        {
            return;
        }

        var pvp = G?.stageType == SC_Global.STAGE_TYPE.PVP;
        for (var i = 0; i < monster.Length; i++)
        {
            var m = monster[i];
            if (m == null || m.ins == null || m.ins.LV <= 29 || m.hp <= 0 || (m.team != Team.LEFT && !pvp) || m.info?.talk is not IBattleTalkLines talk)
            {
                continue;
            }

            if (talk.talksRate <= World.Random.Value)
            {
                MonsterTalkOpen(i, talk.battleWin);
            }
        }
    }

    /// <summary>The fighters' come-back after a victory: after 0.8 s the player's fighters fade out (not after a boss fight).</summary>
    public IEnumerator BattleEnd()
    {
        yield return new WaitForSeconds(0.8f);
        var stage = stageMain;
        if ((stage != null && !stage.bossFight) || scenarioMain != null)
        {
            foreach (var m in monsterLeft)
            {
                if (m == null)
                {
                    continue;
                }

                var motion = m.monsterAnimation;
                motion?._animation?.CrossFade(MonsterAnimation.ClipComeBack, 0.2f);
                if (motion != null)
                {
                    motion.comeBack = true;
                }

                if (m.backEff != null)
                {
                    World.Destroy(m.backEff);
                }
            }
        }
    }

    /// <summary>
    /// The slow-motion finish: the game runs at 0.008 for <paramref name="delayTime"/> seconds of real
    /// time, then the speed the player had chosen comes back.
    /// </summary>
    public IEnumerator SlowFrame(float delayTime)
    {
        var control = GControl.ins;
        var chosen = GControl.MULTIPLE;
        control.setGameSpeed(0.008f);
        yield return new WaitForSeconds(delayTime * 0.008f);
        control.setGameSpeed(chosen);
        QB_GameSpeed.ReapplyChosenStep(World);
        yield return null;
    }
}
