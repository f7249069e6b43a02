namespace Game.Battle;

/// <summary>
/// What the script engine reads and writes of the battle controller. The battle's controller
/// implements it; scripts address fighters by their position in <see cref="monster"/>.
/// </summary>
public interface IScriptBattle
{
    /// <summary>False once the controller has been destroyed; the engine then looks it up again.</summary>
    bool exists { get; }

    /// <summary>All fighters of the running battle; a fighter index is a position here.</summary>
    IReadOnlyList<IScriptFighter> monster { get; }

    /// <summary>The fighter the running script belongs to.</summary>
    int SELF { get; set; }

    /// <summary>The acting fighter (shown as ATTACKER in logs).</summary>
    int TURN_OWNER { get; set; }

    /// <summary>The battle's copy of the chosen skill, or none.</summary>
    IScriptSkill? SKILL { get; }

    int SKILL_TARGET { get; set; }

    List<int> SKILL_TARGETS { get; }

    int BUFF_OWNER { get; set; }

    Buff? THIS_BUFF { get; set; }

    /// <summary>Position of the chosen active skill in the acting fighter's skill list.</summary>
    int attackMonsterSelectSkillIndex { get; set; }

    bool firstAttack { get; set; }

    /// <summary>The equipped stone whose ability script runs, or none.</summary>
    IScriptStone? ITEM { get; set; }

    int ITEM_ABILITY_INDEX { get; set; }

    int DIED_INDEX { get; set; }
}

/// <summary>What a script reads of the skill in use.</summary>
public interface IScriptSkill
{
    string name { get; }
}

/// <summary>What a script reads of an equipped stone: its upgrade percent and the value of each ability.</summary>
public interface IScriptStone
{
    int PERCENT { get; }

    /// <summary>The <c>value</c> of the ability at <paramref name="index"/> of the stone's ability list.</summary>
    float AbilityValue(int index);
}
