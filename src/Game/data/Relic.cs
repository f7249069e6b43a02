namespace Game.Data;

/// <summary>
/// One of the player's eighteen relics: which one and at what level, with the main and sub
/// options' base values and gains per level taken from the relic tables. Relics 0-5 raise
/// strength, 6-11 vitality and 12-17 intelligence; the sub option repeats every six relics. A
/// relic never changes after it is built; a new level builds a new one.
/// </summary>
public partial class Relic
{
    /// <summary>The number of relics a player can hold, numbered from 0.</summary>
    public const int COUNT = 18;

    public Relic(int index, int level)
    {
        _relicIndex = index;
        _relicLevel = level;
        if (index is >= 0 and < COUNT)
        {
            _mainOption = (MainOption)(index / 6);
            _subOption = (SubOption)(index % 6);
        }

        // The value tables repeat every six relics; a negative number reads no table and keeps 0.
        if (index < 0)
        {
            return;
        }

        var entry = index % 6;
        _mainOption_Base_Value = Config.relicMainOptionBaseValue[entry];
        _mainOption_LevelUp_Value = Config.relicMainOptionLevelUpValue[entry];
        _subOption_Base_Value = Config.relicSubOptionBaseValue[entry];
        _subOption_LevelUp_Value = Config.relicSubOptionLevelUpValue[entry];
        _subOptionType = subOptionTypeArray[entry];
    }

    /// <summary>A relic whose main values come from another table than the built-in one.</summary>
    public Relic(int index, int level, int mainBaseValue, int mainLevelUpValue)
    {
        _relicIndex = index;
        _relicLevel = level;
        _mainOption_Base_Value = mainBaseValue;
        _mainOption_LevelUp_Value = mainLevelUpValue;
    }

    /// <summary>Relic number 0-17.</summary>
    public int _relicIndex { get; }

    /// <summary>Level 0 (not owned) to 20.</summary>
    public int _relicLevel { get; }

    /// <summary>Main value at level 0.</summary>
    public int _mainOption_Base_Value { get; }

    /// <summary>Main value added per level.</summary>
    public int _mainOption_LevelUp_Value { get; }

    public int relicIndex => _relicIndex;

    public int relicLevel => _relicLevel;

    public int mainOptionBaseValue => _mainOption_Base_Value;

    public int mainOptionLevelUpValue => _mainOption_LevelUp_Value;
}
