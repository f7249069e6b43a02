namespace Game.Battle;

// The auto-battle toggle and the removal of target markers and skill icons.
public partial class SC_BattleMain : Game.Net.IBattleDefeatControl
{
    /// <summary>Turns auto battle on or off and stores the choice under the stage type's key.</summary>
    public void AutoBattle()
    {
        autoFight = !autoFight;
        continuousAttack = continuousAttack && !autoFight;
        var kind = G == null ? -1 : (int)G.stageType;
        if (kind >= 0 && kind < autoBattleKey.Length)
        {
            BattleSettings.SetFlag(autoBattleKey[kind], autoFight);
        }

        if (autoFight)
        {
            Destroy_Target_Select_Icons(2);
        }

        foreach (var state in monsterState)
        {
            if (state != null && state.Obj_AutoMode != null)
            {
                state.Obj_AutoMode.SetActive(autoFight);
            }
        }
    }

    /// <summary>Destroys the target markers on screen; the number only labels a log line.</summary>
    public void Destroy_Target_Select_Icons(int caller)
    {
        foreach (var marker in targetSelectIns)
        {
            if (marker != null)
            {
                World.Destroy(marker);
            }
        }

        targetSelectIns.Clear();
    }

    /// <summary>Destroys the markers and their buttons and forgets which fighter each one stood on.</summary>
    public void Destroy_Target_Select_Icons_ALL_DATA(int caller)
    {
        Destroy_Target_Select_Icons(100);
        Destroy_Target_Select_Button_Transforms(100);
        subIndex.Clear();
    }

    /// <summary>Destroys the skill bar's icons.</summary>
    public void SkillIconDestroy()
    {
        if (skillIconGrid == null)
        {
            return;
        }

        foreach (var child in skillIconGrid.Transform.Children.ToArray())
        {
            World.Destroy(child.GameObject);
        }
    }

    /// <summary>The attack line of the chosen skill position, offered to the speech balloons.</summary>
    private void AttackLine(Monster owner, int k)
    {
        var pvp = G != null && G.stageType == SC_Global.STAGE_TYPE.PVP;
        if (!CS_OS_Support.MONSTER_TALK || owner.ins == null || owner.ins.LV <= 29 || (owner.team != Team.LEFT && !pvp))
        {
            return;
        }

        if (owner.info?.talk is IBattleTalkLines talk && k >= 0 && k <= 5)
        {
            MonsterTalkOpen(TURN_OWNER, talk.AttackLines(k));
        }
    }
}
