namespace Game.Battle;

// The bone fights, played automatically: bone-animated and projectile forms, or the type-coded
// forms of the step scripts at level 30 with monster speech switched on.
public sealed partial class SampleBattleOwner
{
    /// <summary>Seats the bone team and starts an automatic fight against bone enemies; ignored while a fight runs.</summary>
    public void BoneFight() => SeatAndFight(SampleBoneTeams.Team(), SampleBoneTeams.Enemies());

    /// <summary>Seats the type-coded team at level 30, switches speech on and fights type-coded enemies; ignored while a fight runs.</summary>
    public void StepFight()
    {
        if (battle == null || battleEvent)
        {
            return;
        }

        CS_OS_Support.MONSTER_TALK = true;
        SeatAndFight(SampleBoneTeams.Team(SampleBoneTeams.StepPlayerRows, SampleBoneTeams.StepLevel),
            SampleBoneTeams.Enemies(SampleBoneTeams.StepEnemyRows, SampleBoneTeams.StepLevel));
    }

    private void SeatAndFight(List<MonsterInstance> team, MonsterSimple[] enemies)
    {
        if (battle == null || battleEvent)
        {
            return;
        }

        var g = SC_Global.Ins;
        for (var s = 0; s < g.battleMonster.GetLength(1); s++)
        {
            g.battleMonster[0, s] = s < team.Count ? team[s].pid : 0;
        }

        foreach (var monster in team)
        {
            if (g.isInventoryMonsterExists(monster.pid))
            {
                g.invenMonster[g.Get_MonsterInstance_ID(monster.pid)] = monster;
            }
            else
            {
                g.addMonsterToInventory(monster);
            }
        }

        g.battleTeam = 0;
        ReadyTeam();
        Fight(auto: true, enemies);
    }
}
