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

/// <summary>What the engine uses of an equipped stone: grade, information text, upgrade percent and its abilities.</summary>
public interface IScriptStone
{
    /// <summary>Below 1: an empty slot.</summary>
    int GRADE { get; }

    /// <summary>The stone's information text; a stone without one has no ability scripts.</summary>
    string? info { get; }

    int PERCENT { get; }

    /// <summary>Number of entries of the stone's ability list.</summary>
    int AbilityCount { get; }

    /// <summary>The add-on of the ability at <paramref name="index"/> (the stone's own object, not a copy).</summary>
    AADTAddon? AbilityAddon(int index);

    /// <summary>The <c>value</c> of the ability at <paramref name="index"/> of the stone's ability list.</summary>
    float AbilityValue(int index);
}
