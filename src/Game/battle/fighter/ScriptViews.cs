/*
 * Gives the battle scripts narrow views of live game objects. The record, kind and form views
 * forward each call to the object they wrap and store no values, so a script reads the object's
 * present state. Only the record view also accepts writes, for the stat modifiers. Stone views
 * come from StoneView.Of, which returns the same view for the same stone and keeps one add-on per
 * ability, so script state held in an add-on lasts from one event to the next.
 */
using System.Runtime.CompilerServices;

namespace Game.Battle;

/// <summary>A fighter's monster record as the scripts see it; reads and writes go to the record itself.</summary>
public sealed class MonsterRecordView : IScriptMonsterRecord
{
    public MonsterRecordView(MonsterInstance record) => Record = record;

    public MonsterInstance Record { get; }

    /// <summary>
    /// A write lands in the wrapped record, so it outlives this view and shows through another view
    /// of the same record.
    /// </summary>
    public float statAttMult { get => Record.statAttMult; set => Record.statAttMult = value; }
    public float statAttAdd { get => Record.statAttAdd; set => Record.statAttAdd = value; }
    public float statDefMult { get => Record.statDefMult; set => Record.statDefMult = value; }
    public float statDefAdd { get => Record.statDefAdd; set => Record.statDefAdd = value; }
    public float statIntMult { get => Record.statIntMult; set => Record.statIntMult = value; }
    public float statIntAdd { get => Record.statIntAdd; set => Record.statIntAdd = value; }

    /// <summary>
    /// Base stats have no setter; a script changes a stat through the Mult and Add properties
    /// above.
    /// </summary>
    public float baseAtt => Record.POWER;
    public float baseDef => Record.VITAL;
    public float baseInt => Record.INT;

    public int LV => Record.LV;
    public int EVOLUTION => Record.EVOLUTION;
    public int TRANSCENDENCE => Record.TRANSCENDENCE;

    public float GetDmg() => Record.GetDmg();
    public float GetDef() => Record.GetDef();
    public float GetRes() => Record.GetRes();
    public float GetAvoid() => Record.GetAvoid();
    public float GetAccuracy() => Record.GetAccuracy();
    public float GetCriticalRate() => Record.GetCriticalRate();
    public float GetCriticalMult() => Record.GetCriticalMult();
    public float GetDmgReg() => Record.GetDmgReg();
    public float GetAbsorption() => Record.GetAbsorption();
    public float GetAttackSpd() => Record.GetAttackSpd();
    public double GetMaxHp() => Record.GetMaxHp();
}

/// <summary>A monster kind's catalogue row as the scripts see it.</summary>
public sealed class MonsterKindView : IScriptMonsterKind
{
    public MonsterKindView(MonsterInformation row) => Row = row;

    public MonsterInformation Row { get; }

    public int grade => Row.grade;
    public int index => Row.index;
    public IReadOnlyList<int> elemental => Row.elemental;
}

/// <summary>A monster form as the scripts see it.</summary>
public sealed class MonsterFormView : IScriptMonsterForm
{
    public MonsterFormView(MonsterRevolution form) => Form = form;

    public MonsterRevolution Form { get; }

    public IReadOnlyList<int> manaCost => Form.manaCost;
    public IReadOnlyList<int> ActiveSkillSeal1 => Form.ActiveSkillSeal1;
    public IReadOnlyList<int> ActiveSkillSeal2 => Form.ActiveSkillSeal2;
    public IReadOnlyList<int> ActiveSkillSeal3 => Form.ActiveSkillSeal3;
    public IReadOnlyList<int> ActiveSkillSeal4 => Form.ActiveSkillSeal4;
    public IReadOnlyList<int> PassiveSkillSeal1 => Form.PassiveSkillSeal1;
    public IReadOnlyList<int> PassiveSkillSeal2 => Form.PassiveSkillSeal2;
    public IReadOnlyList<int> PassiveSkillSeal3 => Form.PassiveSkillSeal3;
    public IReadOnlyList<int> PassiveSkillSeal4 => Form.PassiveSkillSeal4;
}

/// <summary>
/// An equipped stone as the scripts see it. One view and one add-on per ability are kept for as
/// long as the stone lives, so a script resolved for an ability stays with that ability.
/// </summary>
public sealed class StoneView : IScriptStone
{
    /// <summary>
    /// The table compares keys by reference and does not keep them alive, so an entry goes once its
    /// stone is collected, even though the view refers back to the stone.
    /// </summary>
    private static readonly ConditionalWeakTable<ItemInstance, StoneView> Views = new();
    /// <summary>
    /// Keyed by the ability object and not by its position: an ability that moves in the list keeps
    /// its add-on, and a new ability object in the same place gets a new one.
    /// </summary>
    private static readonly ConditionalWeakTable<ItemAbility, AADTAddon> Addons = new();

    /// <summary>
    /// Private, so that a view is made only through Of and a stone does not end up with two.
    /// </summary>
    private StoneView(ItemInstance stone) => Stone = stone;

    public ItemInstance Stone { get; }

    public static StoneView Of(ItemInstance stone) => Views.GetValue(stone, s => new StoneView(s));

    public int GRADE => Stone.GRADE;

    /// <summary>
    /// A stone of grade 0 or below gives null here, even when it has an information text.
    /// </summary>
    public string? info => Stone.GRADE < 1 ? null : Stone.itemInfomation;

    public int PERCENT => Stone.PERCENT;

    /// <summary>
    /// A stone without an ability list counts as 0, so a loop over its abilities does not run.
    /// </summary>
    public int AbilityCount => Stone.ability?.Count ?? 0;

    /// <summary>
    /// Null means there is nothing to run: the index is out of range or the ability names no
    /// script.
    /// </summary>
    public AADTAddon? AbilityAddon(int index)
    {
        var ability = Ability(index);
        if (ability is null || string.IsNullOrEmpty(ability.aadt))
        {
            return null;
        }

        // The script name is taken only when the add-on is first made. Changing an ability's name
        // later still returns the old add-on, while emptying it gives null through the check
        // above.
        return Addons.GetValue(ability, a => new AADTAddon { aadt = a.aadt });
    }

    /// <summary>
    /// A missing ability and one worth 0 both give 0; compare the index with AbilityCount to tell
    /// them apart.
    /// </summary>
    public float AbilityValue(int index) => Ability(index)?.value ?? 0f;

    /// <summary>
    /// Turns a bad index into null and does not throw: with two abilities, 0 and 1 are found, while
    /// -1 and 2 give null.
    /// </summary>
    private ItemAbility? Ability(int index) =>
        Stone.ability is { } list && index >= 0 && index < list.Count ? list[index] : null;
}
