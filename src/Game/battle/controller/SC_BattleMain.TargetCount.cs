namespace Game.Battle;

// The target side and slot count of the chosen skill.
public partial class SC_BattleMain
{
    /// <summary>Target slots per target kind (the player may pick up to the same number, one for a self skill).</summary>
    public static int SlotCount(ActiveSkillInfo.Opponent kind) => kind switch
    {
        ActiveSkillInfo.Opponent.ENEMY_1 or ActiveSkillInfo.Opponent.ALLY_1 => 1,
        ActiveSkillInfo.Opponent.ENEMY_2 or ActiveSkillInfo.Opponent.ALLY_2 => 2,
        ActiveSkillInfo.Opponent.ENEMY_3 or ActiveSkillInfo.Opponent.ALLY_3 => 3,
        ActiveSkillInfo.Opponent.ENEMY_4 or ActiveSkillInfo.Opponent.ALLY_4 => 4,
        _ => 5,
    };

    public static int ManualLimit(ActiveSkillInfo.Opponent kind) => kind == ActiveSkillInfo.Opponent.SELF ? 1 : SlotCount(kind);

    /// <summary>Enemy kinds (ENEMY_1 … ENEMY_ALL) aim at the other side, the rest at the own side.</summary>
    public static bool IsEnemyKind(ActiveSkillInfo.Opponent kind) => kind <= ActiveSkillInfo.Opponent.ENEMY_ALL;

    /// <summary>
    /// Works out the target side (drawn anew for a confused attacker, swapped for a fascinated one),
    /// narrows a 2-4 target kind by one step to the living count, lists the selectable fighters and
    /// prepares one empty slot per target.
    /// </summary>
    public void TargetCountReset()
    {
        var attacker = TurnOwnerFighter;
        if (attacker == null)
        {
            return;
        }

        var own = attacker.team;
        if (attacker.confuseLevel >= 1)
        {
            own = G!.Random(0, 2) == 0 ? Team.LEFT : Team.RIGHT;
        }

        var other = own == Team.LEFT ? Team.RIGHT : Team.LEFT;
        var enemySide = attacker.fascinationLevel < 0 ? other : own;
        var ownSide = attacker.fascinationLevel < 0 ? own : other;
        var nE = LivingCount(enemySide);
        var nO = LivingCount(ownSide);

        opponent = (nE, opponent) switch
        {
            (3, ActiveSkillInfo.Opponent.ENEMY_4) => ActiveSkillInfo.Opponent.ENEMY_3,
            (2, ActiveSkillInfo.Opponent.ENEMY_3) => ActiveSkillInfo.Opponent.ENEMY_2,
            (1, ActiveSkillInfo.Opponent.ENEMY_2) => ActiveSkillInfo.Opponent.ENEMY_1,
            _ => opponent,
        };
        opponent = (nO, opponent) switch
        {
            (3, ActiveSkillInfo.Opponent.ALLY_4) => ActiveSkillInfo.Opponent.ALLY_3,
            (2, ActiveSkillInfo.Opponent.ALLY_3) => ActiveSkillInfo.Opponent.ALLY_2,
            (1, ActiveSkillInfo.Opponent.ALLY_2) => ActiveSkillInfo.Opponent.ALLY_1,
            _ => opponent,
        };

        targetTeamAlly = !IsEnemyKind(opponent);
        targetSelectable = LivingIndexes(targetTeamAlly ? ownSide : enemySide).ToArray();
        targetMonsterIndex.Clear();
        for (var s = SlotCount(opponent); s > 0; s--)
        {
            targetMonsterIndex.Add(-1);
        }
    }

    /// <summary>Fighters of a side with HP above 0.</summary>
    public int LivingCount(Team side) => LivingIndexes(side).Count();

    /// <summary>Fighter indexes of a side's members with HP above 0, in the side's list order.</summary>
    public IEnumerable<int> LivingIndexes(Team side)
    {
        var members = side == Team.LEFT ? monsterLeft : monsterRight;
        var indexes = side == Team.LEFT ? monsterLeftIndex : monsterRightIndex;
        for (var k = 0; k < members.Count && k < indexes.Count; k++)
        {
            if (members[k] != null && members[k].hp > 0)
            {
                yield return indexes[k];
            }
        }
    }
}
