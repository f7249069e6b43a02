using System.Numerics;

namespace Game.Battle;

/// <summary>Side of a fighter.</summary>
public enum Team
{
    LEFT = 0,
    RIGHT = 1,
}

/// <summary>
/// The fighter's values that scripts read and write by path. The battle's <c>Monster</c>
/// implements it with fields of the same names, so battle code and scripts share one copy.
/// A new fighter starts with the values given in the comments.
/// </summary>
public interface IScriptFighter
{
    Team team { get; }
    int indexPosition { get; }
    int sequence { get; }

    double hp { get; set; }
    double hpMax { get; set; }
    int mp { get; set; }
    float activePoint { get; set; }
    int getCoin { get; }

    /// <summary>-1 none; 0-5 fire, water, land, wind, light, dark.</summary>
    int seal { get; set; }

    /// <summary>Element mark 0-5, -1 none.</summary>
    int Element_Mark { get; set; }

    int standPhase { get; set; }

    float recoveryPercent { get; set; }   // 1
    float dmgMult { get; set; }           // 1
    float dmgAdd { get; set; }
    float criRateMult { get; set; }       // 1
    float criRateAdd { get; set; }
    float criDmgMultMult { get; set; }    // 1
    float criDmgMultAdd { get; set; }
    float maxHpMult { get; set; }         // 1
    float maxHpAdd { get; set; }
    float dmgRegMult { get; set; }        // -1
    float dmgRegAdd { get; set; }
    float defMult { get; set; }           // 1
    float defAdd { get; set; }
    float resMult { get; set; }           // 1
    float resAdd { get; set; }
    float avoidMult { get; set; }         // 1
    float avoidAdd { get; set; }
    float accuracyMult { get; set; }      // 1
    float accuracyAdd { get; set; }
    float hpAbsorbMult { get; set; }
    float hpAbsorbAdd { get; set; }
    float attackSpdMult { get; set; }     // 1
    float attackSpdAdd { get; set; }
    float targetDefMult { get; set; }     // 1
    float targetDefAdd { get; set; }
    float criRateDef { get; set; }

    int stunLevel { get; set; }
    float agrroLevel { get; set; }

    /// <summary>Taunt target, -1 none.</summary>
    int agrroTarget { get; set; }

    int confuseLevel { get; set; }

    /// <summary>Below 0: not fascinated (starts at -1).</summary>
    int fascinationLevel { get; set; }

    int nextSkillIndex { get; set; }      // -1
    int latestTarget { get; set; }
    float latestDmg { get; set; }
    bool latestAvoid { get; set; }
    bool latestCritical { get; set; }

    List<Buff> buff { get; }

    /// <summary>Cool-down per active skill slot.</summary>
    List<int> skillCooltime { get; }

    /// <summary>The fighter's elements as positions in the element catalogue.</summary>
    IReadOnlyList<int> elemental { get; }

    Vector3 startLocalPosition { get; }

    /// <summary>The fighter object's current local position.</summary>
    Vector3 localPosition { get; }

    /// <summary>The fighter's monster record; absent while records are not loaded.</summary>
    IScriptMonsterRecord? ins { get; }

    /// <summary>The catalogue row of the fighter's monster kind.</summary>
    IScriptMonsterKind? info { get; }

    /// <summary>The fighter's current monster form.</summary>
    IScriptMonsterForm? monsterRevolution { get; }

    /// <summary>
    /// Hands a buff to the fighter, which may refuse it; otherwise the buff joins <see cref="buff"/>
    /// and each of its add-ons is resolved and runs its "생성시" (on creation) handler.
    /// </summary>
    void AddBuff(Buff addBuff);

    /// <summary>Drops the empty entries of <see cref="buff"/> and every buff the engine's run-time buff list no longer holds.</summary>
    void SortBuff();
}

/// <summary>What scripts use of a fighter's monster record: six stat modifiers, base stats and derived values.</summary>
public interface IScriptMonsterRecord
{
    float statAttMult { get; set; }
    float statAttAdd { get; set; }
    float statDefMult { get; set; }
    float statDefAdd { get; set; }
    float statIntMult { get; set; }
    float statIntAdd { get; set; }

    float baseAtt { get; }
    float baseDef { get; }
    float baseInt { get; }

    int LV { get; }
    int EVOLUTION { get; }
    int TRANSCENDENCE { get; }

    float GetDmg();
    float GetDef();
    float GetRes();
    float GetAvoid();
    float GetAccuracy();
    float GetCriticalRate();
    float GetCriticalMult();
    float GetDmgReg();
    float GetAbsorption();
    float GetAttackSpd();
    double GetMaxHp();
}

/// <summary>What scripts use of a monster kind's catalogue row.</summary>
public interface IScriptMonsterKind
{
    int grade { get; }
    int index { get; }

    /// <summary>The kind's elements as positions in the element catalogue.</summary>
    IReadOnlyList<int> elemental { get; }
}

/// <summary>What scripts use of a monster form: mana costs and the skill seal lists (element ids, 0 none).</summary>
public interface IScriptMonsterForm
{
    IReadOnlyList<int> manaCost { get; }
    IReadOnlyList<int> ActiveSkillSeal1 { get; }
    IReadOnlyList<int> ActiveSkillSeal2 { get; }
    IReadOnlyList<int> ActiveSkillSeal3 { get; }
    IReadOnlyList<int> ActiveSkillSeal4 { get; }
    IReadOnlyList<int> PassiveSkillSeal1 { get; }
    IReadOnlyList<int> PassiveSkillSeal2 { get; }
    IReadOnlyList<int> PassiveSkillSeal3 { get; }
    IReadOnlyList<int> PassiveSkillSeal4 { get; }
}
