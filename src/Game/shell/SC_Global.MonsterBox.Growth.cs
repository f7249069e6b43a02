/*
 * Writes the server's results for experience, transcendence and stat changes into the monster box,
 * then lets the monster menu react if it exists. Monsters are found by number, and the stats
 * received replace the old ones through SetStats. The menu is called even when the number is not
 * held, and whether it is called before or after the box is written differs between the methods.
 */
namespace Game.Shell;

// Growth results from the server applied to a held monster; a number not held changes nothing.
// DEFENSE is stored in VITAL and INTELLIGENCE in INT.
public partial class SC_Global
{
    /// <summary>The growth-result kind of an immediate stage clear, which keeps level and exp.</summary>
    public const int GROWTH_IMMEDIATE_CLEAR = 1;

    public void updateMonsterAddExp(long MON_NO, int TRANSCENDENCE, int LEVEL, int EXP, int POWER, int DEFENSE, int INTELLIGENCE, int TYPE)
    {
        var at = Get_MonsterInstance_ID(MON_NO);
        if (at < 0)
        {
            return;
        }

        var monster = invenMonster[at];
        // An immediate clear skips only these two writes; transcendence and stats below are still
        // replaced.
        if (TYPE != GROWTH_IMMEDIATE_CLEAR)
        {
            monster.SetExp(EXP);
            monster.LV = LEVEL;
        }

        monster.TRANSCENDENCE = TRANSCENDENCE;
        SetStats(monster, POWER, DEFENSE, INTELLIGENCE);
        // Tests the LEVEL passed in, not the stored one, so an immediate clear can also reach the
        // book step.
        if (LEVEL >= MonsterInstance.MAX_LEVEL)
        {
            int grade = monster.GetGrade(), code = monster.GetIndex();
            // Only '1', the digit addMonsterToStorage sets on arrival, moves up to '2'; any other
            // digit stays as it is.
            if (BookDigit(grade, code) == '1')
            {
                SetBookDigit(grade, code, '2');
            }
        }
    }

    public void updateMonsterAddExpBySageStone(long MON_NO, int TRANSCENDENCE, int LEVEL, int EXP, int POWER, int DEFENSE, int INTELLIGENCE)
    {
        // Any type other than GROWTH_IMMEDIATE_CLEAR, such as this 5, lets level and exp be
        // written.
        updateMonsterAddExp(MON_NO, TRANSCENDENCE, LEVEL, EXP, POWER, DEFENSE, INTELLIGENCE, 5);
        MonsterMenu?.ExpApplyCheckSuccess(LEVEL, EXP, POWER, DEFENSE, INTELLIGENCE);
    }

    public void monsterTranscendenceSuccess(long MonNo, int Transcendence, int POWER, int DEFENSE, int INTELLIGENCE)
    {
        if (HeldMonster(MonNo) is { } monster)
        {
            monster.TRANSCENDENCE = Transcendence;
            // Success resets the rate bonus that monsterTranscendenceFail stores.
            monster.transcendenceRateUp = 0;
            SetStats(monster, POWER, DEFENSE, INTELLIGENCE);
        }

        MonsterMenu?.EvolutionApplyCheckSuccess(MonNo, POWER, DEFENSE, INTELLIGENCE);
    }

    public void monsterTranscendenceFail(long MON_NO, int TRANSCENDENCE_RATE_UP)
    {
        // The menu runs first here, so during this call the box still holds the previous rate.
        MonsterMenu?.EvolutionApplyCheckFail();
        if (HeldMonster(MON_NO) is { } monster)
        {
            monster.transcendenceRateUp = TRANSCENDENCE_RATE_UP;
        }
    }

    public void monsterStatsChangeUpdate(long MON_NO, int POWER, int DEFENSE, int INTELLIGENCE)
    {
        MonsterMenu?.RestatAcceptSuccess(POWER, DEFENSE, INTELLIGENCE);
        if (HeldMonster(MON_NO) is { } monster)
        {
            SetStats(monster, POWER, DEFENSE, INTELLIGENCE);
        }
    }

    /// <summary>Changes nothing: the answers that call it carry no monster change.</summary>
    public void updateMonsterToStorate(long MON_NO)
    {
    }

    /// <summary>
    /// Hands out the box's own entry, so callers' writes reach the stored monster; null when the
    /// number is not held.
    /// </summary>
    private MonsterInstance? HeldMonster(long number)
    {
        var at = Get_MonsterInstance_ID(number);
        return at < 0 ? null : invenMonster[at];
    }

    private static void SetStats(MonsterInstance monster, int power, int defense, int intelligence)
    {
        monster.POWER = power;
        monster.VITAL = defense;
        monster.INT = intelligence;
    }
}
