/*
 * Supplies in-memory implementations of the battle, fighter and monster record interfaces that
 * scripts are written against, nested privately inside the benchmark class. The battle holds the
 * fighter list and the indices that say who is acting; a fighter owns its buffs, cooldowns and one
 * record of base stats. Settable members are plain auto-properties with no clamping or
 * notification, so a written value stays until the next write, also across runs on the same
 * instance.
 */
using System.Numerics;
using Game.Battle;

namespace Benchmarks;

/// <summary>The battle controller and fighters the benchmark runs its scripts against.</summary>
public partial class ScriptTurnBenchmark
{
    private sealed class BenchBattle : IScriptBattle
    {
        public bool exists => true;
        /// <summary>
        /// The same list is exposed as monster through the covariant IReadOnlyList, so a fighter
        /// added here is visible there at once and at the same index.
        /// </summary>
        public List<BenchFighter> fighters { get; } = new();
        public IReadOnlyList<IScriptFighter> monster => fighters;
        public int SELF { get; set; }
        public int TURN_OWNER { get; set; }
        public IScriptSkill? SKILL => null;
        public int SKILL_TARGET { get; set; }
        public List<int> SKILL_TARGETS { get; } = new();
        public int BUFF_OWNER { get; set; }
        public Buff? THIS_BUFF { get; set; }
        public int attackMonsterSelectSkillIndex { get; set; }
        public bool firstAttack { get; set; }
        public IScriptStone? ITEM { get; set; }
        public int ITEM_ABILITY_INDEX { get; set; }
        public int DIED_INDEX { get; set; }
    }

    /// <summary>
    /// Factors start at 1 and addends at 0, the values that leave a base stat unchanged. The Get
    /// methods return constants and do not read these modifiers: setting statAttMult to 2 still
    /// gives 200 from GetDmg().
    /// </summary>
    private sealed class BenchRecord : IScriptMonsterRecord
    {
        public float statAttMult { get; set; } = 1;
        public float statAttAdd { get; set; }
        public float statDefMult { get; set; } = 1;
        public float statDefAdd { get; set; }
        public float statIntMult { get; set; } = 1;
        public float statIntAdd { get; set; }
        public float baseAtt => 50;
        public float baseDef => 40;
        public float baseInt => 30;
        public int LV => 10;
        public int EVOLUTION => 0;
        public int TRANSCENDENCE => 0;
        public float GetDmg() => 200;
        public float GetDef() => 20;
        public float GetRes() => 0.1f;
        public float GetAvoid() => 0.05f;
        public float GetAccuracy() => 0.9f;
        public float GetCriticalRate() => 0.1f;
        public float GetCriticalMult() => 1.5f;
        public float GetDmgReg() => 0;
        public float GetAbsorption() => 0;
        public float GetAttackSpd() => 10;
        public double GetMaxHp() => 1000;
    }

    private sealed class BenchFighter : IScriptFighter
    {
        public Team team { get; set; }
        public int indexPosition { get; set; }
        public int sequence { get; set; }
        /// <summary>
        /// Starts at half of hpMax, so a script that tests for hp below the maximum takes its true
        /// branch until one of the two is written.
        /// </summary>
        public double hp { get; set; } = 500;
        public double hpMax { get; set; } = 1000;
        public int mp { get; set; }
        public float activePoint { get; set; }
        public int getCoin { get; set; }
        public int seal { get; set; } = -1;
        public int Element_Mark { get; set; } = -1;
        public int standPhase { get; set; }
        public float recoveryPercent { get; set; } = 1;
        public float dmgMult { get; set; } = 1;
        public float dmgAdd { get; set; }
        public float criRateMult { get; set; } = 1;
        public float criRateAdd { get; set; }
        public float criDmgMultMult { get; set; } = 1;
        public float criDmgMultAdd { get; set; }
        public float maxHpMult { get; set; } = 1;
        public float maxHpAdd { get; set; }
        /// <summary>
        /// Starts at -1, unlike the other Mult properties here, which start at 1 or, for
        /// hpAbsorbMult, at 0.
        /// </summary>
        public float dmgRegMult { get; set; } = -1;
        public float dmgRegAdd { get; set; }
        public float defMult { get; set; } = 1;
        public float defAdd { get; set; }
        public float resMult { get; set; } = 1;
        public float resAdd { get; set; }
        public float avoidMult { get; set; } = 1;
        public float avoidAdd { get; set; }
        public float accuracyMult { get; set; } = 1;
        public float accuracyAdd { get; set; }
        public float hpAbsorbMult { get; set; }
        public float hpAbsorbAdd { get; set; }
        public float attackSpdMult { get; set; } = 1;
        public float attackSpdAdd { get; set; }
        public float targetDefMult { get; set; } = 1;
        public float targetDefAdd { get; set; }
        public float criRateDef { get; set; }
        public int stunLevel { get; set; }
        public float agrroLevel { get; set; }
        public int agrroTarget { get; set; } = -1;
        public int confuseLevel { get; set; }
        public int fascinationLevel { get; set; } = -1;
        public int nextSkillIndex { get; set; } = -1;
        public int latestTarget { get; set; }
        public float latestDmg { get; set; }
        public bool latestAvoid { get; set; }
        public bool latestCritical { get; set; }
        public List<Buff> buff { get; } = new();
        /// <summary>
        /// Four slots, indices 0 to 3; reading or writing index 4 throws.
        /// </summary>
        public List<int> skillCooltime { get; } = new() { 0, 0, 0, 0 };
        public IReadOnlyList<int> elemental { get; } = new[] { 3 };
        public Vector3 startLocalPosition => Vector3.Zero;
        public Vector3 localPosition => Vector3.Zero;
        /// <summary>
        /// Created once per fighter, so stat modifiers written to it persist and are not shared
        /// with other fighters.
        /// </summary>
        public IScriptMonsterRecord? ins { get; } = new BenchRecord();
        public IScriptMonsterKind? info => null;
        public IScriptMonsterForm? monsterRevolution => null;

        public void AddBuff(Buff addBuff) => buff.Add(addBuff);

        /// <summary>
        /// Filters and does not reorder: null entries and buffs whose listId is not in the buff
        /// list are dropped, and the rest keep their relative order. The null test comes first so
        /// that listId is not read on a null entry. With [A, null, B] and only B listed, [B]
        /// remains.
        /// </summary>
        public void SortBuff() => buff.RemoveAll(b => b is null || !AADT_Data.BuffListContains(b.listId));
    }
}
