/*
 * Resets the left side's fighters for a fight, then takes the side's HP sum and resets its status
 * widgets. A seat's place in monsterLeft decides its record: the first
 * Config.BATTLE_TEAM_MONSTER_COUNT seats take story allies or the usual team, later ones the
 * guest. The sum must come after the resets, because the frame loop reads allMonsterHP[0] to
 * detect defeat.
 */
namespace Game.Battle;

// The player's side: the battle team, the scenario's story allies and the guest seat.
public partial class SC_BattleMain
{
    /// <summary>Caller codes of the team set-up; they only label the fighters' log lines.</summary>
    public const int CALLER_TEAM = 3;
    public const int CALLER_GUEST_OR_EMPTY = 4;
    public const int CALLER_SCENARIO_GUEST = 5;

    public void MyTeamReset()
    {
        BattleLog.Write("[ 내 몬스터 팀 REST 하기 ] --- SC_BattleMain.cs -> MyTeamReset()");
        var n = Config.BATTLE_TEAM_MONSTER_COUNT;
        var scenario = scenarioMain?.scenario;
        var allies = scenario?.allyMonster;
        for (var k = 0; k < monsterLeft.Count; k++)
        {
            var fighter = monsterLeft[k];
            // With n = 3 and two allies, seats 0 and 1 take the allies, seat 2 a blank record and
            // seat 3 the scenario's assist.
            if (k >= n)
            {
                if (scenarioMain != null)
                {
                    fighter.Reset(scenario?.assists ?? new MonsterSimple(), CALLER_SCENARIO_GUEST);
                }
                else
                {
                    fighter.Reset(CALLER_GUEST_OR_EMPTY);
                }
            }
            else if (scenarioMain == null || allies == null || allies.Count == 0)
            {
                // A scenario whose ally list is null or empty also uses the usual team.
                fighter.Reset(CALLER_TEAM);
            }
            else if (k < allies.Count)
            {
                BattleLog.Write("SC_BattleMain.cs -> MyTeamReset() \n Scenario My Monster - INDEX : " + allies[k].index.ToString(System.Globalization.CultureInfo.InvariantCulture));
                fighter.Reset(allies[k], CALLER_TEAM);
                fighter.mp = fighter.mpMax;
            }
            else
            {
                BattleLog.Write("SC_BattleMain.cs -> MyTeamReset() - Empty Monster");
                fighter.Reset(new MonsterSimple(), CALLER_GUEST_OR_EMPTY);
            }

            // Fighters and widgets are left hidden; nothing in this method shows them again.
            fighter.GameObject.SetActive(false);
        }

        allMonsterHP[0] = SideHp(monsterLeft);
        // Maximum equals current, so the side starts at full HP; negative HPs count as 0.
        allMonsterMAXHP[0] = allMonsterHP[0];
        foreach (var fighter in monsterLeft)
        {
            if (StateOf(fighter) is { } state)
            {
                state.Reset();
                state.GameObject.SetActive(false);
            }
        }
    }

    /// <summary>The sum of the side's positive HPs.</summary>
    public static double SideHp(IEnumerable<Monster> side) => side.Sum(m => Math.Max(0, m.hp));

    /// <summary>The status widget of a fighter, or none.</summary>
    public MonsterState? StateOf(Monster fighter) =>
        fighter.index >= 0 && fighter.index < monsterState.Length && monsterState[fighter.index] is { } s && s != null ? s : null;
}
