using System.Collections;
using System.Globalization;
using System.Numerics;

namespace Game.Battle;

// The start of one fight: the left survivors readied, the enemies spawned on their grid, the
// widgets reset, the battle-start scripts started, the tamers re-armed and the HP sums taken.
public partial class SC_BattleMain
{
    /// <summary>Caller code of the fighters' spawn from the fight start.</summary>
    public const int CALLER_FIGHT = 2;

    public IEnumerator Reset(int CALLER)
    {
        BattleLog.Write("[SC_BattleMain.cs] -> Reset() - CALLER : " + CALLER.ToString(CultureInfo.InvariantCulture));
        winStart = true;
        battleStart = false;
        turn = 0;
        // The count is written again at this fight's first target choice; until then the last fight's stays off.
        if (turnCount != null)
        {
            turnCount.Text = string.Empty;
        }

        battleEndAnimation = true;
        eventEndTime = 1.3f;
        foreach (var fighter in monsterLeft)
        {
            if (fighter.hp > 0)
            {
                fighter.GameObject.SetActive(true);
                fighter.SimpleReset();
                fighter.PlaceAnimationAt(startAnimationPosition);
            }
        }

        foreach (var fighter in monsterRight)
        {
            fighter.Reset(CALLER_FIGHT);
            fighter.PlaceAnimationAt(startAnimationPosition);
        }

        PlaceEnemies();
        yield return new WaitForSeconds(0.1f);

        foreach (var fighter in monsterLeft)
        {
            if (StateOf(fighter) is { } state)
            {
                state.GameObject.SetActive(true);
                state.SimpleReset();
            }
        }

        foreach (var fighter in monsterRight)
        {
            if (StateOf(fighter) is { } state)
            {
                state.GameObject.SetActive(true);
                state.Reset();
            }
        }

        foreach (var fighter in monster)
        {
            if (fighter.hp > 0)
            {
                fighter.StartRoutine(fighter.BattleStart());
            }
        }

        yield return new WaitForSeconds(0.1f);

        Alive.Of(character[0])?.Reset();
        if (G.stageType == SC_Global.STAGE_TYPE.PVP || (G.stageType == SC_Global.STAGE_TYPE.SCENARIO && Alive.Of(character[1]) != null))
        {
            Alive.Of(character[1])?.Reset();
        }

        yield return new WaitForSeconds(0.1f);

        allMonsterHP[1] = SideHp(monsterRight);
        allMonsterMAXHP[1] = allMonsterHP[1];
        if (CS_OS_Support.MONSTER_TALK)
        {
            foreach (var fighter in monster)
            {
                if (MaySpeakAtStart(fighter, G.stageType))
                {
                    SpeakAtBattleStart(fighter);
                }
            }
        }

        yield return new WaitForSeconds(0.5f);
        isHpCheck = true;
        yield return null;
    }

    /// <summary>Fighters of level 30 or more may speak at the start: the player's, and in the league the enemies too.</summary>
    public static bool MaySpeakAtStart(Monster fighter, SC_Global.STAGE_TYPE stage) =>
        fighter.ins is { LV: > 29 } && fighter.hp > 0 && (fighter.team == Team.LEFT || stage == SC_Global.STAGE_TYPE.PVP);

    /// <summary>
    /// Puts every enemy at its spawn position. A living enemy takes the column of its rank among
    /// the living, so a lone survivor in a later seat still stands in view; the fallen and the empty
    /// seats stand off the field. Without a living enemy no row is read.
    /// </summary>
    public void PlaceEnemies()
    {
        var living = monsterRight.Count(m => !m.dead);
        var rank = 0;
        foreach (var fighter in monsterRight)
        {
            var at = SpawnGrids.Off;
            if (!fighter.dead && living > 0)
            {
                at = SpawnPosition(monsterBasePosition, living, rank);
                rank++;
            }

            fighter.Transform.LocalPosition = at;
            fighter.startLocalPosition = at;
            fighter.PositionReset();
        }
    }

    /// <summary>The grid entry for that many living enemies at that rank; off the field outside the grid.</summary>
    public static Vector3 SpawnPosition(Vector3[,] grid, int living, int rank)
    {
        var row = living - 1;
        if (row < 0 || row >= grid.GetLength(0) || rank < 0 || rank >= grid.GetLength(1))
        {
            return SpawnGrids.Off;
        }

        return grid[row, rank];
    }

    /// <summary>Recounts the element census over every fighter, fallen ones included.</summary>
    public void MonsterElementalCheck()
    {
        elementalCount_Fire = elementalCount_Water = elementalCount_Land = 0;
        elementalCount_Air = elementalCount_Light = elementalCount_Dark = 0;
        foreach (var fighter in monster)
        {
            foreach (var id in fighter.elemental)
            {
                switch (id)
                {
                    case 3: elementalCount_Fire++; break;
                    case 4: elementalCount_Water++; break;
                    case 5: elementalCount_Land++; break;
                    case 6: elementalCount_Air++; break;
                    case 13: elementalCount_Light++; break;
                    case 14: elementalCount_Dark++; break;
                }
            }
        }
    }

    /// <summary>A fighter died: every other fighter, fallen ones included, hears of it.</summary>
    public void OtherDied(int index)
    {
        DIED_INDEX = index;
        foreach (var fighter in monster)
        {
            if (fighter.indexPosition != index)
            {
                fighter.ExcuteAADT(Monster.EVENT_OTHER_DIED);
            }
        }
    }
}
