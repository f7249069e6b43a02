namespace Game.Battle;

// The bone fight: both teams of bone-animated forms and projectile forms, played automatically.
public sealed partial class SampleBattleOwner
{
    /// <summary>Seats the bone team and starts an automatic fight against bone enemies; ignored while a fight runs.</summary>
    public void BoneFight()
    {
        if (battle == null || battleEvent)
        {
            return;
        }

        var g = SC_Global.Ins;
        var team = SampleBoneTeams.Team();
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
        Fight(auto: true, SampleBoneTeams.Enemies());
    }
}
