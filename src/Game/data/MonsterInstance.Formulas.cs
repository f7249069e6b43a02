/*
 * Derives a monster's battle values from its three stats in two steps. The GetFinal methods apply
 * the battle modifiers to POWER, VITAL and INT, then the Formula methods turn the result into
 * damage, HP, rates and speed. The getters chain both steps and store nothing, so a changed stat
 * or modifier shows in the next call. In most Plus variants the first bonus joins the stat before
 * the formula and the second is added to the finished value.
 */
namespace Game.Data;

// Battle values from the final stats. All arithmetic is single precision; the nine tuning
// constants are read from Config at every call.
public partial class MonsterInstance
{
    /// <summary>
    /// The addend is not multiplied: POWER 100 with multiplier 1.2 and addend 10 gives 130. The
    /// starting values 1 and 0 leave the stat unchanged.
    /// </summary>
    public float GetFinalAtt() => statAttMult * POWER + statAttAdd;

    public float GetFinalDef() => statDefMult * VITAL + statDefAdd;

    public float GetFinalInt() => statIntMult * INT + statIntAdd;

    public float DmgFormula(float a) => Config.monster_stat_power_attack * a + 250f;

    /// <summary>
    /// With a positive constant the rate climbs ever more slowly towards 1; an attack equal to the
    /// constant gives 0.5.
    /// </summary>
    public float CritacalRateFormula(float a) => a / (Config.monster_stat_power_critical_rate + a);

    /// <summary>
    /// Same curve as the critical rate, raised by 1.45: zero attack gives 1.45, and an attack equal
    /// to the constant gives 1.95.
    /// </summary>
    public float CriticalMultFormula(float a) => a / (Config.monster_stat_power_critical_power + a) + 1.45f;

    // The grade term is whole-number arithmetic turned into float before it is added.
    public float hpFormula(float d) => Config.monster_stat_defense_hp * d + (float)(750 * GetGrade() - 750);

    public float defFormula(float d) => d / Config.monster_stat_defense_defense;

    public float accuracyFormula(float d) => d / Config.monster_stat_defense_accuracy + 1f;

    public float attackSpdFormula(float i) => Config.monster_stat_intelligence_speed * i + 100f;

    public float resFormula(float i) => i / (Config.monster_stat_intelligence_register + i);

    public float avoidFormula(float i) => i / Config.monster_stat_intelligence_avoid + 0.05f;

    public float GetDmg() => DmgFormula(GetFinalAtt());

    /// <summary>
    /// plusAtt is scaled by the attack constant, while plusDmg counts one for one.
    /// </summary>
    public float GetDmgPlus(float plusAtt, float plusDmg) => DmgFormula(GetFinalAtt() + plusAtt) + plusDmg;

    public float GetCriticalRate() => CritacalRateFormula(GetFinalAtt());

    public float GetCriticalRatePlus(float plusAtt, float plusCriticalRate) => CritacalRateFormula(GetFinalAtt() + plusAtt) + plusCriticalRate;

    public float GetCriticalMult() => CriticalMultFormula(GetFinalAtt());

    public float GetCriticalMultPlus(float plusAtt, float plusCriticalMult) => CriticalMultFormula(GetFinalAtt() + plusAtt) + plusCriticalMult;

    /// <summary>Maximum HP, truncated toward zero.</summary>
    public int GetMaxHp() => (int)hpFormula(GetFinalDef());

    /// <summary>
    /// Truncates only after the sum, so fractions combine: 1000.6 HP plus 0.5 gives 1001.
    /// </summary>
    public int GetMaxHpPlus(float plusDef, float plusHp) => (int)(hpFormula(GetFinalDef() + plusDef) + plusHp);

    public float GetDef() => defFormula(GetFinalDef());

    public float GetDef(float plusDef, float plusDefence) => defFormula(GetFinalDef() + plusDef) + plusDefence;

    public float GetAccuracy() => accuracyFormula(GetFinalDef());

    public float GetAccuracyPlus(float plusDef, float plusDefence) => accuracyFormula(GetFinalDef() + plusDef) + plusDefence;

    public float GetAttackSpd() => attackSpdFormula(GetFinalInt());

    /// <summary>Action speed with an intelligence bonus and a speed factor (not an addend).</summary>
    public float GetAttackSpdMul(float plusInt, float plusSpd)
    {
        var s = attackSpdFormula(GetFinalInt() + plusInt);
        // plusSpd is a share of the speed that already includes plusInt: speed 120 with 0.25 gives
        // 150.
        return s + s * plusSpd;
    }

    public float GetRes() => resFormula(GetFinalInt());

    /// <summary>
    /// plusSpd is added to the resistance here, not to a speed.
    /// </summary>
    public float GetResPlus(float plusInt, float plusSpd) => resFormula(GetFinalInt() + plusInt) + plusSpd;

    public float GetAvoid() => avoidFormula(GetFinalInt());

    public float GetAvoidPlus(float plusInt, float plusAvoid) => avoidFormula(GetFinalInt() + plusInt) + plusAvoid;

    /// <summary>
    /// A constant; stats, stones and modifiers do not enter into it.
    /// </summary>
    public float GetAbsorption() => 0f;

    public float GetDmgReg() => 0f;
}
