namespace Game.Battle;

// Defeat and the end of a raid battle.
public partial class SC_BattleMain
{
    public const string LeagueDefeatSound = "UI/League/Rpg_A5_06175 1";
    public const string ScenarioDefeatSound = "UI/Battle/Rpg_A5_06179";

    /// <summary>Passes a territory battle's damage to the guild service, which starts such battles and sets it.</summary>
    public static Action<int>? TerritoryDamageHook { get; set; }

    public void StageOver_Defeat()
    {
        SkillIconDestroy();
        Destroy_Target_Select_Icons_ALL_DATA(3);
        var g = G;

        // The story player's index outlives its story, so it names the scripted fight only in a story battle.
        if (g != null && g.stageType == SC_Global.STAGE_TYPE.SCENARIO && SC_ScenarioMain.scenarioIndex == 2)
        {
            // The scripted story fight cannot be lost: both sides fall and the victory completes the step.
            foreach (var m in monster)
            {
                if (m != null)
                {
                    m.hp = 0;
                }
            }

            return;
        }

        if (defeatStart)
        {
            var stage = stageMain;
            if (stage != null)
            {
                stage.bBattleTimeChecking = false;
            }

            defeatStart = false;
            battleStartTime = battleStartTimeDefault;
            if (g != null && g.stageType == SC_Global.STAGE_TYPE.PVP)
            {
                AudioManager.ins?.playSound(LeagueDefeatSound);
                ResultServer?.PvPDefeat();
                character[1]?.WinPlay();
                isConnectServer = true;
            }
        }

        if (defeatDelay > 0f)
        {
            defeatDelay -= GControl.deltaTime;
            return;
        }

        if (g == null)
        {
            return;
        }

        if (g.stageType == SC_Global.STAGE_TYPE.SCENARIO)
        {
            AudioManager.ins?.playSound(ScenarioDefeatSound);
            g.LoadLevel("Main");
        }
        else if (g.stageType == SC_Global.STAGE_TYPE.NORMAL)
        {
            ShowAdventureLosePanel(g);
        }
    }

    public void StageOver_Raid()
    {
        if (!winStart && !defeatStart)
        {
            return;
        }

        winStart = false;
        defeatStart = false;
        ReportRaidDamage();
    }

    /// <summary>This battle's raid damage (the boss's HP at the start less its HP now), passed on once.</summary>
    private void ReportRaidDamage()
    {
        var g = G;
        if (raidDamageReported || g == null)
        {
            return;
        }

        raidDamageReported = true;
        var boss = monsterRight.Count > 0 ? monsterRight[0] : null;
        var dmg = RaidDamage(g.getRaidBattleBoss().hpMyOriginal, boss == null ? 0 : boss.hp);
        if (g.RM is IRaidDamageHolder raid)
        {
            raid.raidDmg = dmg;
        }

        if (g.raidType != SC_Global.RAID_TYPE.BASIC_RAID)
        {
            if (TerritoryDamageHook is { } territory)
            {
                territory(dmg);
            }
            else
            {
                Log.Info("[SC_BattleMain.cs] -> StageOver_Raid : territory damage " + dmg.ToString(System.Globalization.CultureInfo.InvariantCulture));
            }

            return;
        }

        ResultServer?.RadeAddDmg(dmg);
    }

    /// <summary>
    /// The hit points a battle took off the boss, each side cut to a whole number. The two are
    /// subtracted in 64 bits before the result goes into an int, saturating: a boss of more than
    /// 2^31 hit points would otherwise saturate both sides to the same value and report nothing.
    /// </summary>
    public static int RaidDamage(double hpAtStart, double hpNow)
    {
        var taken = (long)hpAtStart - (long)hpNow;
        return (int)Math.Clamp(taken, int.MinValue, int.MaxValue);
    }
}
