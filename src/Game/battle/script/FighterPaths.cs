/*
 * Maps each path text a script can use on a fighter to a read function and, where assignment is
 * allowed, to the name of the field to write. The table is built once, when the type is first
 * used, from the stat rows of AddStats and the entries listed in Build. Read looks up a path and
 * runs its function, while WriteField only returns a name; the assignment itself is done by
 * FieldWrites. Values come back as text, with "" for whatever is absent. Reading is not always
 * free of side effects: the fascination path can clear the taunt target.
 */
using System.Globalization;
using System.Numerics;

namespace Game.Battle;

/// <summary>
/// The fighter values scripts name by path: how each path reads, and the field name an
/// assignment through it writes (none for read-only paths).
/// </summary>
public static partial class FighterPaths
{
    /// <summary>
    /// writeField must be a name FieldWrites accepts for fighters; any other would only log a
    /// warning there and change nothing.
    /// </summary>
    private sealed record Path(Func<IScriptFighter, IScriptBattle?, string> read, string? writeField);

    /// <summary>
    /// Build runs in the static initialiser, so an exception in it, such as one for a repeated
    /// path, makes every use of this class fail.
    /// </summary>
    private static readonly Dictionary<string, Path> paths = Build();

    /// <summary>Every listed path, in no particular order.</summary>
    public static IEnumerable<string> Names => paths.Keys;

    /// <summary>The value of <paramref name="path"/> for the fighter; "" for a path not listed.</summary>
    public static string Read(IScriptFighter fighter, string path, IScriptBattle? battle) =>
        paths.TryGetValue(path, out var entry) ? entry.read(fighter, battle) : "";

    /// <summary>The field an assignment through <paramref name="path"/> writes, or none for a read-only or unlisted path.</summary>
    public static string? WriteField(string path) => paths.TryGetValue(path, out var entry) ? entry.writeField : null;

    private static Dictionary<string, Path> Build()
    {
        // Ordinal comparison means a path must match exactly, including its spaces and any
        // question mark.
        var table = new Dictionary<string, Path>(StringComparer.Ordinal);
        AddStats(table);

        void Add(string path, Func<IScriptFighter, IScriptBattle?, string> read, string? write) => table.Add(path, new Path(read, write));
        // Record and Kind give "" when the fighter has no record or no catalogue row, so a script
        // can tell a missing value from a real 0.
        static string Record(IScriptFighter f, Func<IScriptMonsterRecord, int> value) => f.ins is { } ins ? ScriptText.Of(value(ins)) : "";
        static string Kind(IScriptFighter f, Func<IScriptMonsterKind, int> value) => f.info is { } info ? ScriptText.Of(value(info)) : "";
        // A slot beyond the list reads as "", matching SetCooltime in FieldWrites, which ignores
        // writes to such a slot.
        static string Cooltime(IScriptFighter f, int slot) => slot < f.skillCooltime.Count ? ScriptText.Of(f.skillCooltime[slot]) : "";

        Add("기본/생명력", (f, _) => ScriptText.Of(f.hp), "hp");
        Add("기본/마력", (f, _) => ScriptText.Of(f.mp), "mp");
        Add("기본/행동력", (f, _) => ScriptText.Of(f.activePoint), "activePoint");
        Add("기본/보유 코인", (f, _) => ScriptText.Of(f.getCoin), null);
        // The seal is read as an element word and FieldWrites expects a word back, so the number
        // never shows in a script.
        Add("기본/인장", (f, _) => ElementIds.WordOfMark(f.seal), "seal");
        Add("기본/회복률", (f, _) => ScriptText.Of(f.recoveryPercent), "recoveryPercent");
        Add("기본/스탠드 페이즈", (f, _) => ScriptText.Of(f.standPhase), "standPhase");
        Add("기본/레벨", (f, _) => Record(f, r => r.LV), null);
        Add("기본/진화", (f, _) => Record(f, r => r.EVOLUTION), null);
        Add("기본/초월", (f, _) => Record(f, r => r.TRANSCENDENCE), null);
        Add("기본/등급", (f, _) => Kind(f, k => k.grade), null);
        Add("기본/인덱스", (f, _) => Kind(f, k => k.index), null);
        // Uses the first element of the monster kind, not the fighter's own elemental list. No
        // row, an empty list or an unknown element all give "".
        Add("기본/엘리멘탈", (f, _) => f.info is { elemental.Count: > 0 } info ? Elemental.GetElemental(info.elemental[0])?.name ?? "" : "", null);
        Add("기본/아군인가", IsAlly, null);
        // A missing game object or an absent boss-fight flag reads as false. With bossCount 2,
        // sequences 0 and 1 are bosses.
        Add("기본/보스인가?", (f, _) => ScriptText.Of(ScriptHooks.Game is { } g && g.bossFight == true && f.sequence < g.bossCount), null);
        Add("스킬/쿨타임/평타", (f, _) => Cooltime(f, 0), "cooltime0");
        Add("스킬/쿨타임/1번 스킬", (f, _) => Cooltime(f, 1), "cooltime1");
        Add("스킬/쿨타임/2번 스킬", (f, _) => Cooltime(f, 2), "cooltime2");
        Add("스킬/쿨타임/3번 스킬", (f, _) => Cooltime(f, 3), "cooltime3");
        Add("저장값/피격받은 데미지", (f, _) => ScriptText.Of(f.latestDmg), "latestDmg");
        Add("저장값/자신을 공격한 상대", (f, _) => ScriptText.Of(f.latestTarget), "latestTarget");
        Add("저장값/회피 여부", (f, _) => ScriptText.Of(f.latestAvoid), "latestAvoid");
        Add("저장값/치명타 여부", (f, _) => ScriptText.Of(f.latestCritical), "latestCritical");
        // Counts every list entry, including empty ones not yet dropped by SortBuff; the two
        // counts by form below skip empty entries and buffs whose type is not found.
        Add("버프/적용중인 버프 수/전체", (f, _) => ScriptText.Of(f.buff.Count), null);
        Add("버프/적용중인 버프 수/이로움", (f, _) => ScriptText.Of(CountForm(f, Form.BENEFICIAL)), null);
        Add("버프/적용중인 버프 수/해로움", (f, _) => ScriptText.Of(CountForm(f, Form.HATE)), null);
        // VectorText uses the invariant culture, so the point (1.5, 0, -3) reads "(1.5, 0.0,
        // -3.0)" on any system.
        Add("좌표/기본", (f, _) => VectorText(f.startLocalPosition), null);
        Add("좌표/현재", (f, _) => VectorText(f.localPosition), null);
        Add("공격시/상대 방어/합", (f, _) => ScriptText.Of(f.targetDefAdd), "targetDefAdd");
        Add("공격시/상대 방어/곱", (f, _) => ScriptText.Of(f.targetDefMult), "targetDefMult");
        // Empty while the fighter is fascinated, the same state in which FieldWrites refuses a new
        // taunt target.
        Add("어그로", (f, _) => f.fascinationLevel < 0 ? ScriptText.Of(f.agrroTarget) : "", "agrro");
        Add("어그로 레벨", (f, _) => ScriptText.Of(f.agrroLevel), "agrroLevel");
        Add("매혹 레벨", ReadFascination, "fascinationLevel");
        Add("혼란 레벨", (f, _) => ScriptText.Of(f.confuseLevel), "confuseLevel");
        Add("행동불능 레벨", (f, _) => ScriptText.Of(f.stunLevel), "stunLevel");
        Add("치명타 방어", (f, _) => ScriptText.Of(f.criRateDef), "criRateDef");
        Add("다음에 사용할 스킬 번호", (f, _) => ScriptText.Of(f.nextSkillIndex), "nextSkillIndex");
        return table;
    }

    private static string IsAlly(IScriptFighter fighter, IScriptBattle? battle)
    {
        // For a fascinated fighter the answer depends on its side alone, and SELF is not
        // consulted: LEFT reads as false and RIGHT as true.
        if (fighter.fascinationLevel >= 0)
        {
            return fighter.team switch
            {
                Team.LEFT => ScriptText.False,
                Team.RIGHT => ScriptText.True,
                _ => "",
            };
        }

        var self = SelfOf(battle);
        // Otherwise an ally is a fighter on the team of SELF; without a valid SELF the answer is
        // false.
        return ScriptText.Of(self is not null && fighter.team == self.team);
    }

    // Reading the fascination level drops a taunt target of 1 or more, as the battle expects.
    private static string ReadFascination(IScriptFighter fighter, IScriptBattle? battle)
    {
        // Writing the level in FieldWrites does the same clearing. With agrroTarget 3, reading
        // this path leaves -1, so the order in which a script reads the taunt and fascination
        // paths matters.
        if (fighter.agrroTarget >= 1)
        {
            fighter.agrroTarget = -1;
        }

        return ScriptText.Of(fighter.fascinationLevel);
    }

    /// <summary>Beneficial or harmful buffs, their type looked up by id.</summary>
    private static int CountForm(IScriptFighter fighter, Form form) =>
        fighter.buff.Count(b => b is not null && BuffType.GetBuffType(b.buffTypeIndex)?.form == form);

    /// <summary>
    /// Shared by IsAlly and CriticalRate. The range check lets both run outside a battle or with an
    /// unset SELF, and each must handle the null result.
    /// </summary>
    internal static IScriptFighter? SelfOf(IScriptBattle? battle) =>
        battle is not null && battle.SELF >= 0 && battle.SELF < battle.monster.Count ? battle.monster[battle.SELF] : null;

    /// <summary>"(x, y, z)" with one decimal each.</summary>
    public static string VectorText(Vector3 v) =>
        "(" + v.X.ToString("F1", CultureInfo.InvariantCulture) + ", " + v.Y.ToString("F1", CultureInfo.InvariantCulture)
        + ", " + v.Z.ToString("F1", CultureInfo.InvariantCulture) + ")";
}
