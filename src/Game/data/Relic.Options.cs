namespace Game.Data;

// What a relic raises besides its stat, and its values at a level.
public partial class Relic
{
    public const int MAX_LEVEL = 20;

    public enum MainOption
    {
        POWER = 0,
        HEALTH = 1,
        INTELLIGENCE = 2,
    }

    public enum SubOption
    {
        GOLD_DROP_ADD = 0,
        MONSTER_DROP_RATE = 1,
        ACTION_POINT_INCREASE = 2,
        ACTION_POINT_RECOVERY_TIME_DECREASE = 3,
        EXP_INCREASE = 4,
        ESSENCE_DROP_RATE = 5,
        ELEMENTAL_STONE_DROP_RATE = 6,
        ADD_SUBJUGATION_TICKET = 7,
        ADD_ADVENTURE_TIME_TICKET = 8,
    }

    public enum SubOptionType
    {
        NONE = 0,
        SECOND = 1,
        PERSENT = 2,
    }

    /// <summary>The unit of each of the six sub options relics use.</summary>
    public static readonly SubOptionType[] subOptionTypeArray =
    {
        SubOptionType.PERSENT, SubOptionType.PERSENT, SubOptionType.NONE,
        SubOptionType.SECOND, SubOptionType.PERSENT, SubOptionType.PERSENT,
    };

    public MainOption _mainOption { get; }

    public SubOption _subOption { get; }

    /// <summary>Sub value at level 0.</summary>
    public float _subOption_Base_Value { get; }

    /// <summary>Sub value added per level.</summary>
    public float _subOption_LevelUp_Value { get; }

    public SubOptionType _subOptionType { get; }

    public MainOption mainOption => _mainOption;

    public SubOption subOption => _subOption;

    public float subOptionBaseValue => _subOption_Base_Value;

    public float subOptionLevelUpValue => _subOption_LevelUp_Value;

    public SubOptionType subOptionType => _subOptionType;

    public int MainValueAt(int level) => _mainOption_Base_Value + _mainOption_LevelUp_Value * level;

    public float SubValueAt(int level) => _subOption_Base_Value + _subOption_LevelUp_Value * level;
}
