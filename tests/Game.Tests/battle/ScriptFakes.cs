using System.Numerics;
using Game.Battle;

namespace Game.Tests.Battle;

/// <summary>A fighter with the values of a new fighter.</summary>
internal sealed class FakeFighter : IScriptFighter
{
    public Team team { get; set; }
    public int indexPosition { get; set; }
    public int sequence { get; set; }
    public double hp { get; set; } = 100;
    /// <summary>
    /// Independent of the record's MaxHp, which starts at 1000: changing one leaves the other as it
    /// was, so a test must set the one its script reads.
    /// </summary>
    public double hpMax { get; set; } = 100;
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
    /// Starts at -1, unlike the multipliers around it, which start at 1; expected values for this
    /// field have to be worked out from -1.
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
    /// Four slots, indexes 0 to 3, the same length as manaCost and the active seal lists of
    /// FakeForm; a longer index throws.
    /// </summary>
    public List<int> skillCooltime { get; } = new() { 0, 0, 0, 0 };
    public IReadOnlyList<int> elemental { get; set; } = new List<int>();
    public Vector3 startLocalPosition { get; set; }
    public Vector3 localPosition { get; set; }
    /// <summary>
    /// Each fighter gets a new record, so changing one fighter's stats does not touch another's.
    /// info and monsterRevolution stay null until a test assigns them.
    /// </summary>
    public IScriptMonsterRecord? ins { get; set; } = new FakeRecord();
    public IScriptMonsterKind? info { get; set; }
    public IScriptMonsterForm? monsterRevolution { get; set; }

    /// <summary>When set, the fighter refuses every buff handed to it.</summary>
    public bool refuseBuffs { get; set; }

    /// <summary>
    /// Takes the buff into the list and then runs the creation event of each of its add-ons. With
    /// refuseBuffs set it returns first, so the buff is not listed and no script runs.
    /// </summary>
    public void AddBuff(Buff addBuff)
    {
        if (refuseBuffs)
        {
            return;
        }

        // Listed before the scripts run, so a creation script that looks through this fighter's
        // buffs already finds the new one.
        buff.Add(addBuff);
        foreach (var addon in addBuff.aadt)
        {
            // The script is looked up and stored in target before the event is started on the
            // add-on.
            addon.target = addon.GetAADT();
            addon.Excute("생성시", 0);
        }
    }

    /// <summary>
    /// Drops null entries and buffs whose listId is not in the AADT_Data list. The null test comes
    /// first because listId cannot be read from a null entry. AddBuff does not register a buff
    /// there itself, so one that nobody registered disappears here.
    /// </summary>
    public void SortBuff() => buff.RemoveAll(b => b is null || !AADT_Data.BuffListContains(b.listId));
}

/// <summary>
/// The getters do not calculate anything from the stat and base properties: raising baseAtt or
/// statAttMult leaves GetDmg at 200. To change a result, set Dmg, Def, CriticalRate or MaxHp; the
/// other getters return constants.
/// </summary>
internal sealed class FakeRecord : IScriptMonsterRecord
{
    public float statAttMult { get; set; } = 1;
    public float statAttAdd { get; set; }
    public float statDefMult { get; set; } = 1;
    public float statDefAdd { get; set; }
    public float statIntMult { get; set; } = 1;
    public float statIntAdd { get; set; }
    public float baseAtt { get; set; } = 50;
    public float baseDef { get; set; } = 40;
    public float baseInt { get; set; } = 30;
    public int LV { get; set; } = 7;
    public int EVOLUTION { get; set; } = 1;
    public int TRANSCENDENCE { get; set; }
    public float Dmg { get; set; } = 200;
    public float Def { get; set; } = 20;
    public float CriticalRate { get; set; } = 0.1f;
    public double MaxHp { get; set; } = 1000;
    public float GetDmg() => Dmg;
    public float GetDef() => Def;
    public float GetRes() => 0.2f;
    public float GetAvoid() => 0.05f;
    public float GetAccuracy() => 0.9f;
    public float GetCriticalRate() => CriticalRate;
    public float GetCriticalMult() => 1.5f;
    public float GetDmgReg() => 0;
    public float GetAbsorption() => 0;
    public float GetAttackSpd() => 10;
    public double GetMaxHp() => MaxHp;
}

/// <summary>
/// The element numbers come last as a params array, so leaving them out gives an empty list, not
/// null.
/// </summary>
internal sealed class FakeKind(int grade, int index, params int[] elements) : IScriptMonsterKind
{
    public int grade { get; } = grade;
    public int index { get; } = index;
    public IReadOnlyList<int> elemental { get; } = elements;
}

/// <summary>
/// Active lists hold four entries and passive seal lists two, so a replacement list should keep the
/// length that the script's index needs.
/// </summary>
internal sealed class FakeForm : IScriptMonsterForm
{
    public IReadOnlyList<int> manaCost { get; set; } = new[] { 0, 10, 20, 30 };
    public IReadOnlyList<int> ActiveSkillSeal1 { get; set; } = new[] { 0, 0, 0, 0 };
    public IReadOnlyList<int> ActiveSkillSeal2 { get; set; } = new[] { 0, 0, 0, 0 };
    public IReadOnlyList<int> ActiveSkillSeal3 { get; set; } = new[] { 0, 0, 0, 0 };
    public IReadOnlyList<int> ActiveSkillSeal4 { get; set; } = new[] { 0, 0, 0, 0 };
    public IReadOnlyList<int> PassiveSkillSeal1 { get; set; } = new[] { 0, 0 };
    public IReadOnlyList<int> PassiveSkillSeal2 { get; set; } = new[] { 0, 0 };
    public IReadOnlyList<int> PassiveSkillSeal3 { get; set; } = new[] { 0, 0 };
    public IReadOnlyList<int> PassiveSkillSeal4 { get; set; } = new[] { 0, 0 };
}

internal sealed class FakeSkill(string name) : IScriptSkill
{
    public string name { get; } = name;
}

/// <summary>
/// Ability values and ability add-ons are stored separately. FakeStone(20, 0f, 0.05f) answers
/// AbilityValue(1) with 0.05 while AbilityCount is still 0, because the count follows the abilities
/// list that a test fills itself. An index outside the matching collection throws.
/// </summary>
internal sealed class FakeStone(int percent, params float[] values) : IScriptStone
{
    public int GRADE { get; set; } = 1;
    public string? info { get; set; } = "stone";
    public int PERCENT { get; } = percent;
    public List<AADTAddon> abilities { get; } = new();
    public int AbilityCount => abilities.Count;
    public AADTAddon? AbilityAddon(int index) => abilities[index];
    public float AbilityValue(int index) => values[index];
}

internal sealed class FakeBattle : IScriptBattle
{
    /// <summary>
    /// ScriptTestKit sets this to false when the test makes a newer battle and when the kit is
    /// disposed, which marks the battle as destroyed.
    /// </summary>
    public bool exists { get; set; } = true;
    public List<FakeFighter> fighters { get; } = new();
    /// <summary>
    /// The same list object as fighters, seen through the interface, so fighters added later show
    /// up here at once.
    /// </summary>
    public IReadOnlyList<IScriptFighter> monster => fighters;
    public int SELF { get; set; }
    public int TURN_OWNER { get; set; }
    public IScriptSkill? SKILL { get; set; }
    public int SKILL_TARGET { get; set; }
    public List<int> SKILL_TARGETS { get; } = new();
    public int BUFF_OWNER { get; set; }
    public Buff? THIS_BUFF { get; set; }
    public int attackMonsterSelectSkillIndex { get; set; }
    public bool firstAttack { get; set; }
    public IScriptStone? ITEM { get; set; }
    public int ITEM_ABILITY_INDEX { get; set; }
    public int DIED_INDEX { get; set; }

    /// <summary>A battle of <paramref name="left"/> LEFT fighters followed by <paramref name="right"/> RIGHT ones.</summary>
    public static FakeBattle Of(int left, int right)
    {
        var battle = new FakeBattle();
        for (var i = 0; i < left + right; i++)
        {
            // Positions run on across both teams: Of(2, 1) gives LEFT at 0 and 1 and RIGHT at 2,
            // so indexPosition equals the index in the list.
            battle.fighters.Add(new FakeFighter { team = i < left ? Team.LEFT : Team.RIGHT, indexPosition = i });
        }

        return battle;
    }
}

/// <summary>
/// The kit leaves ScriptHooks.Game null, so a test that needs a game has to assign one. The level
/// and count properties start at different numbers, which makes a script that reads the wrong one
/// visible in its result.
/// </summary>
internal sealed class FakeGame : IScriptGame
{
    public int stageType { get; set; }
    public int userLevel { get; set; } = 12;
    public int getUserLevel() => userLevel;
    public int pvp_level { get; set; } = 34;
    public int dictionaryCount { get; set; } = 56;
    public int pvp_collectionCount { get; set; } = 78;
    public bool? bossFight { get; set; }
    public int bossCount { get; set; }
    public double global_raid_hpMax { get; set; } = 900000;
    public double global_raid_hp { get; set; } = 450000;
    public IReadOnlyList<float>? adventure_boss_hp_increase_multi { get; set; }
    public bool test_dmgDebug { get; set; }
    /// <summary>
    /// The fixed seed makes the draws repeat from run to run. Whole-number and fractional draws
    /// share this generator, so an extra draw of either kind shifts those after it.
    /// </summary>
    public Random random { get; set; } = new(7);
    /// <summary>
    /// Follows Random.Next: min can be drawn, max cannot unless both are equal, and min above max
    /// throws.
    /// </summary>
    public int Random(int min, int max) => random.Next(min, max);

    /// <summary>Draws handed out by <see cref="Random(float, float)"/> before the generator is used.</summary>
    public Queue<float> floats { get; } = new();

    /// <summary>
    /// A queued value is returned as it is, without a range check, and does not advance the
    /// generator. Otherwise the bounds may come in either order: for 5 and 2 the draw is 2 plus a
    /// fraction of 3.
    /// </summary>
    public float Random(float a, float b) =>
        floats.Count > 0 ? floats.Dequeue() : MathF.Min(a, b) + (float)random.NextDouble() * MathF.Abs(b - a);
    public List<(string title, string text)> popups { get; } = new();
    /// <summary>
    /// Only records the call, so a test can check the titles and texts in the order they were
    /// opened.
    /// </summary>
    public void OpenPopup(string title, string text) => popups.Add((title, text));
}
