using System.Globalization;

namespace Game.Adventure;

// Leaving after a clear or a defeat, and the paid revive.
public sealed partial class SC_StageMain
{
    public void BackToMain()
    {
        var td = TD.Ins;
        PopupMessage.Open(td.BACK_TO, td.ADVENTURE_BACK_TO_MAIN, G.GoToMain, PopupButtonOption.OKAY_CANCEL);
    }

    /// <summary>The defeat panel's way out; the marks choose the defeat hint the waiting room shows.</summary>
    public void StageLose()
    {
        var g = G;
        if (g.nowDungeonType == SC_Global.DUNGEON_TYPE.SEALROCK)
        {
            g.SealRockDefeatCheck = true;
            g.adventureDefeatCheck = false;
            g.GoToMain(true);
            return;
        }

        g.SealRockDefeatCheck = false;
        g.adventureDefeatCheck = true;
        BackToMain();
    }

    public void Revive()
    {
        var td = TD.Ins;
        // Every language's two halves are written around the price, so the price stands between them.
        var text = td.STAGE_MONSTER_RESURRECTION_1 + Config.adventure_reviveCost.ToString(CultureInfo.InvariantCulture) + td.STAGE_MONSTER_RESURRECTION_2;
        PopupMessage.Open(td.STAGE_MONSTER_RESURRECTION, text, ReviveCheck, PopupButtonOption.OKAY_CANCEL);
    }

    public void ReviveCheck(bool chk)
    {
        if (!chk)
        {
            return;
        }

        var g = G;
        if (g.GetCash < Config.adventure_reviveCost)
        {
            g.NeedGem(Config.adventure_reviveCost);
            return;
        }

        g.ServerFacade()?.StartEndpoint(s => s.stage_use_resurrection());
    }

    /// <summary>After an accepted resurrection: the team is rebuilt and the fight of this step goes on.</summary>
    public void DoRevive()
    {
        var battle = BM;
        if (battle == null)
        {
            Log.Warning("[SC_StageMain] -> DoRevive : no battle; nothing revived");
            return;
        }

        MonsterState.stateList.Clear();
        foreach (var state in battle.monsterState)
        {
            if (state != null)
            {
                World.DestroyImmediate(state.GameObject);
            }
        }

        battle.Init();
        battle.MyTeamReset();
        character?.Revive();
        foreach (var ally in battle.monsterLeft)
        {
            if (ally == null)
            {
                continue;
            }

            ally.GameObject.SetActive(true);
            ally.SimpleReset();
            StartRoutine(ally.BattleStart());
            ally.PlaceAnimationAt(battle.startAnimationPosition);
            ally.activePoint = 0f;
        }

        foreach (var enemy in battle.monsterRight)
        {
            if (enemy != null)
            {
                enemy.activePoint = 0f;
            }
        }

        foreach (var state in battle.monsterState)
        {
            if (state != null)
            {
                state.GameObject.SetActive(true);
                state.Reset();
            }
        }

        battle.character[0]?.Reset();
        Show(losePanel, false);
        bBattleTimeChecking = true;
        G.WaitingRoom_UI_Control(false);
    }
}
